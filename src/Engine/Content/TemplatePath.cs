using System.Text.RegularExpressions;

namespace Engine;

/// <summary>
/// Paths of objects inside a template: child names joined with "/" from the template's root (the
/// root itself is ""). A name shared by several siblings, or one that looks like an index, gets
/// "[k]": the k-th sibling of that name, counted from 0.
/// </summary>
public static partial class TemplatePath
{
    [GeneratedRegex(@"^(.*)\[(\d+)\]$")]
    private static partial Regex Indexed();

    /// <summary>Paths of every object of the tree under <paramref name="root"/>, the root included.</summary>
    public static Dictionary<SceneObject, string> All(SceneObject root)
    {
        var paths = new Dictionary<SceneObject, string>(ReferenceEqualityComparer.Instance) { [root] = "" };
        Walk(root, "", paths);
        return paths;
    }

    private static void Walk(SceneObject parent, string prefix, Dictionary<SceneObject, string> paths)
    {
        var children = parent.Transform.ChildList;
        for (int i = 0; i < children.Count; i++)
        {
            var child = children[i].GameObject;
            var path = prefix.Length == 0 ? Segment(children, i) : prefix + "/" + Segment(children, i);
            paths[child] = path;
            Walk(child, path, paths);
        }
    }

    private static string Segment(List<Transform> siblings, int index)
    {
        var name = siblings[index].GameObject.Name;
        if (name.Contains('/')) throw new InvalidOperationException($"The object name '{name}' contains '/', which template paths cannot address.");
        int same = 0, before = 0;
        for (int i = 0; i < siblings.Count; i++)
        {
            if (siblings[i].GameObject.Name != name) continue;
            same++;
            if (i < index) before++;
        }
        return same == 1 && !Indexed().IsMatch(name) ? name : $"{name}[{before}]";
    }

    /// <summary>The object at <paramref name="path"/> under <paramref name="root"/>, or null.</summary>
    public static SceneObject? Resolve(SceneObject root, string path)
    {
        var current = root;
        if (path.Length == 0) return current;
        foreach (var segment in path.Split('/'))
        {
            string name = segment;
            int wanted = 0;
            var m = Indexed().Match(segment);
            if (m.Success && int.TryParse(m.Groups[2].Value, System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out var k))
            {
                name = m.Groups[1].Value;
                wanted = k;
            }
            SceneObject? next = null;
            int seen = 0;
            foreach (var child in current.Transform.ChildList)
            {
                if (child.GameObject.Name != name) continue;
                if (seen++ == wanted) { next = child.GameObject; break; }
            }
            if (next == null) return null;
            current = next;
        }
        return current;
    }
}

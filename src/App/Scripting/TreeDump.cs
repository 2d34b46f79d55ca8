using System.Text;
using Engine;

namespace App.Scripting;

/// <summary>The active objects as indented paths, each with its text in quotes when it has one and the "#ID" of every language line that text is.</summary>
public static class TreeDump
{
    public static string Write(World world)
    {
        var text = new StringBuilder();
        foreach (var scene in world.LoadedScenes)
            foreach (var root in scene.GetRootObjects())
                Write(root, 0, text);
        return text.ToString();
    }

    private static void Write(SceneObject obj, int depth, StringBuilder text)
    {
        if (!obj.IsAlive || !obj.ActiveInHierarchy) return;
        text.Append(' ', depth * 2).Append(obj.Transform.Path);
        string own = SceneQuery.TextOf(obj);
        if (own.Length > 0) text.Append("  \"").Append(Escape(own)).Append('"');
        foreach (var id in TextIds.IdsOf(own)) text.Append(' ').Append(TextIds.Mark).Append(id);
        text.Append('\n');
        foreach (var child in obj.Transform.Children) Write(child.GameObject, depth + 1, text);
    }

    private static string Escape(string s) => s.Replace("\\", "\\\\").Replace("\"", "\\\"").Replace("\n", "\\n").Replace("\r", "\\r");
}

using Engine;

namespace App.Scripting;

/// <summary>What scripts and the tree dump ask of the scene: objects by path, whether a player sees them, and their texts.</summary>
public static class SceneQuery
{
    /// <summary>The active object at a path ("StartScene/PlayButton"); null when none is active there.</summary>
    public static SceneObject? Find(World world, string path)
    {
        var found = world.Find(path);
        return found != null && found.ActiveInHierarchy ? found : null;
    }

    /// <summary>
    /// Active and, where it draws something, not hidden: its graphic is enabled and neither it nor
    /// a canvas group above it is fully transparent.
    /// </summary>
    public static bool IsVisible(SceneObject obj)
    {
        if (obj == null || !obj.ActiveInHierarchy) return false;
        var graphic = obj.GetComponent<Graphic>();
        if (graphic == null) return true;
        return graphic.Enabled && graphic.Color.a * graphic.TintColor.a * GroupAlpha(obj) > 0f;
    }

    private static float GroupAlpha(SceneObject obj)
    {
        float alpha = 1f;
        for (var t = obj.Transform; t != null; t = t.Parent)
        {
            var group = t.GameObject.GetComponent<CanvasGroup>();
            if (group == null || !group.Enabled) continue;
            alpha *= group.Alpha;
            if (group.IgnoreParentGroups) break;
        }
        return alpha;
    }

    /// <summary>The text the object shows: its text's content without markup, or its placeholder picture's label; empty when none.</summary>
    public static string TextOf(SceneObject obj)
    {
        var text = obj.GetComponent<Text>();
        if (text != null) return text.ShownText;
        var image = obj.GetComponent<Image>();
        if (image == null) return "";
        var sprite = image.ActiveSprite;
        return sprite != null && sprite.Placeholder is { } p ? p.Label : "";
    }
}

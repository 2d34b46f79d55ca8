using App.Hosting;
using App.Scenes;
using Engine;

namespace App.Scripting;

/// <summary>
/// What scripts and the tree dump ask of the scene: objects by path, whether a player sees them,
/// their texts and where on the screen to touch them.
/// </summary>
public static class SceneQuery
{
    /// <summary>The active object at a path ("StartScene/PlayButton"); null when none is active there.</summary>
    public static SceneObject? Find(World world, string path)
    {
        var found = world.Find(path);
        return found != null && found.ActiveInHierarchy ? found : null;
    }

    /// <summary>Active and, where it draws something, not hidden (enabled and not transparent).</summary>
    public static bool IsVisible(SceneObject obj)
    {
        if (obj == null || !obj.ActiveInHierarchy) return false;
        var shape = obj.GetComponent<LabelledShape>();
        return shape == null || shape.IsShown;
    }

    /// <summary>The object's own text; empty when it shows none.</summary>
    public static string TextOf(SceneObject obj)
    {
        var shape = obj.GetComponent<LabelledShape>();
        return shape != null ? shape.Label : "";
    }

    /// <summary>The screen point (origin lower-left, y up) a finger touches the object at.</summary>
    public static Vector2 ScreenPoint(World world, SceneObject obj)
    {
        var shape = obj.GetComponent<LabelledShape>();
        var design = shape != null ? shape.DesignRect.Center : (Vector2)obj.Transform.Position;
        return DesignSpace.DesignToScreen(world.Screen, design);
    }
}

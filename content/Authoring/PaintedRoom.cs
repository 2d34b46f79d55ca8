using Engine;

namespace GameContent;

/// <summary>A placeholder scene's root: its script, a background painted in its sub-game's palette and its title, the room's name.</summary>
public static class PaintedRoom
{
    /// <summary>The root named <paramref name="name"/> with <typeparamref name="T"/>; its background "<paramref name="name"/>_Bg" in the layout <paramref name="layout"/>.</summary>
    public static Node Of<T>(PackageSource package, string name, ScenePalette palette, int layout, string title, out T scene) where T : Component, new()
    {
        var root = Node.Make(name).Stretch().With(out scene);
        return root.Add(
            Node.Make("Background").Stretch().Sprite(package.Sprite(name + "_Bg", Art.Scene("", palette, layout)), raycastTarget: false),
            RoomTitle.Of(title));
    }
}

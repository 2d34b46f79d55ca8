using Engine;

namespace GameContent;

/// <summary>A placeholder scene's root: its script, a background painted in its sub-game's palette and its title, the room's name.</summary>
public static class PaintedRoom
{
    /// <summary>The root named <paramref name="name"/> with <typeparamref name="T"/>; its background "<paramref name="name"/>_Bg" in the layout <paramref name="layout"/>.</summary>
    public static Node Of<T>(PackageSource package, string name, ScenePalette palette, int layout, string title, out T scene) where T : Component, new()
    {
        var root = Of(package, name, palette, layout, title, typeof(T), out var script);
        scene = (T)script;
        return root;
    }

    /// <summary>As <see cref="Of{T}"/>, with the script's type chosen at run time.</summary>
    public static Node Of(PackageSource package, string name, ScenePalette palette, int layout, string title, Type script, out Component scene)
    {
        var root = Node.Make(name).Stretch();
        scene = root.Object.AddComponent(script);
        return root.Add(
            Node.Make("Background").Stretch().Sprite(package.Sprite(name + "_Bg", Art.Scene("", palette, layout)), raycastTarget: false),
            RoomTitle.Of(title));
    }
}

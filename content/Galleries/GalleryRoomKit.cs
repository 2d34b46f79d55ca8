using Engine;

namespace GameContent;

/// <summary>The pictures and parts the rooms of the lock gallery share, made once in its package.</summary>
public sealed class GalleryRoomKit(PackageSource package)
{
    public PackageSource Package => package;
    public readonly Sprite PanelPicture = package.Sprite("Room_Panel", Art.Plain(new Color(0.26f, 0.30f, 0.36f), 1136, 640));
    public readonly Sprite PopPicture = package.Sprite("Room_Pop", Art.Plain(new Color(0.30f, 0.36f, 0.46f), 600, 340));
    private readonly Sprite _frame = package.Sprite("Room_Frame", Art.Panel("", 1136, 640));
    private readonly Sprite _button = package.Sprite("Room_Button", Art.Button("", 200, 72));

    /// <summary>The room's root: a gallery entry (a background that takes no taps, a title, a bar with Restart) whose root is the copy's scene base.</summary>
    public Node Room<TScene>(string name, LockGalleryCopy copy, out TScene scene) where TScene : Component, new()
    {
        var room = LockGallery.Room(package, name, copy);
        room.RestartButton();
        return room.Root.With(out scene);
    }

    public Node Frame() => Node.Make("Frame").Stretch().Sprite(_frame, raycastTarget: false);

    public Node Picture(string name, string label, float x, float y, int width, int height) =>
        Node.Spot(name, x, y, width, height).Sprite(package.Sprite("Room_" + name, Art.Spot(label, width, height)), raycastTarget: false);

    public Node Button(string name, string label, float x, float y, BoundCall call) =>
        Node.Spot(name, x, y, 200, 72).Sprite(_button).OnClick(call).Add(Node.Make("Label").Stretch().Label(label, 24));

    private readonly Dictionary<string, Sprite> _spots = new(StringComparer.Ordinal);

    /// <summary>A labelled spot of the room that opens a pop-up or panel; rooms share the picture of a spot name.</summary>
    public Node Spot(string name, string label, float x, float y, BoundCall call)
    {
        if (!_spots.TryGetValue(name, out var picture)) _spots[name] = picture = package.Sprite("Room_" + name, Art.Spot(label, 240, 160));
        return Node.Spot(name, x, y, 240, 160).Sprite(picture).OnClick(call);
    }
}

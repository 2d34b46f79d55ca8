using Engine;

namespace GameContent;

/// <summary>
/// The parts the toolkit rooms share: the room (its copy's scene base and the gallery entry, a
/// backdrop that takes no taps, a title), tappable spots, the done pictures they fade in, the
/// lids that animations move, and the frames of the gear and the lamp.
/// </summary>
public sealed class ToolkitKit(PackageSource package)
{
    public const int GearFrames = 8;

    private readonly Dictionary<string, Sprite> _pictures = new(StringComparer.Ordinal);

    public PackageSource Package => package;

    /// <summary>The package's sprite of that name, made once: the rooms share their spots' pictures.</summary>
    public Sprite Picture(string name, SpritePlaceholder art)
    {
        if (!_pictures.TryGetValue(name, out var sprite)) _pictures[name] = sprite = package.Sprite(name, art);
        return sprite;
    }

    /// <summary>The package's sprite of a PNG picture of that name, made once.</summary>
    public Sprite PngPicture(string name, Func<byte[]> png)
    {
        if (!_pictures.TryGetValue(name, out var sprite)) _pictures[name] = sprite = package.Sprite(name, png());
        return sprite;
    }

    /// <summary>The gear's frames: one picture per step of its turn.</summary>
    public readonly Sprite[] Gear = [.. Enumerable.Range(1, GearFrames).Select(i => package.Sprite(GearFrame(i), Art.Item("Gear " + i)))];

    /// <summary>The lamp's frames: off, dim, lit.</summary>
    public readonly Sprite[] Lamp = [package.Sprite("Toolkit_LampOff", Art.Item("Lamp off")), package.Sprite("Toolkit_LampDim", Art.Item("Lamp dim")), package.Sprite("Toolkit_LampOn", Art.Item("Lamp on"))];

    public static string GearFrame(int i) => "Toolkit_Gear" + i.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>The room's root: the copy's scene base and the gallery entry, a backdrop that takes no taps and a title.</summary>
    public Node Room<TScene>(string name, LockGalleryCopy copy, ScenePalette palette, out TScene scene) where TScene : Component, new()
    {
        var root = Room(name, copy, palette);
        root.With(out scene);
        return root;
    }

    /// <summary>A room shown as it is under the mission panel: the gallery entry, a backdrop that takes no taps and a title.</summary>
    public Node Room(string name, LockGalleryCopy copy, ScenePalette palette)
    {
        var root = Node.Make(name).Stretch().With<LockGalleryEntry>(entry => entry.m_Copy = copy);
        root.Add(Node.Make("Background").Stretch().Sprite(package.Sprite(name + "_Bg", Art.Scene(name, palette, 2)), raycastTarget: false),
            Node.Spot("Title", -150, 215, 600, 50).Label(name, 30));
        return root;
    }

    /// <summary>A tappable spot with its picture and a label under it.</summary>
    public Node Spot(string name, string label, float x, float y, int width = 150, int height = 130) =>
        Node.Spot(name, x, y, width, height).Sprite(Picture("Toolkit_" + name, Art.Spot(label, width, height)))
            .Add(Node.Spot("Label", 0, -height / 2f - 14, 220, 26).Label(label, 18));

    /// <summary>A picture of a spot's done look, on top of it, transparent until the look fades it in; it takes no taps.</summary>
    public Node DonePicture(string name, string label, int width = 150, int height = 130)
    {
        var node = Node.Spot(name, 0, 0, width, height).Sprite(Picture("Toolkit_" + name, Art.Spot(label, width, height)), raycastTarget: false);
        node.Get<Image>().Color = Color.White.WithAlpha(0f);
        return node;
    }

    /// <summary>A picture that takes no taps (a lid, an item lying on a shelf), opaque; its sprite is "Toolkit_" + <paramref name="picture"/> (the name when none is given).</summary>
    public Node Part(string name, string label, float x, float y, int width, int height, string? picture = null) =>
        Node.Spot(name, x, y, width, height).Sprite(Picture("Toolkit_" + (picture ?? name), Art.Spot(label, width, height)), raycastTarget: false);

    /// <summary>
    /// Wires a room's lock pop-up as the rooms wire theirs: its flag and triggers, a lid picture
    /// ("<paramref name="lid"/>Shut") hidden and an open one ("<paramref name="lid"/>Open") shown by
    /// the solve, which closes the pop-up a second later.
    /// </summary>
    public void WireLock(Node pop, MiddleLock contract, string flag, IEnumerable<Image> triggers, string lid)
    {
        var shut = Part(lid + "Shut", lid + ": shut", 0, -115, 200, 60);
        var open = Part(lid + "Open", lid + ": open", 0, -115, 200, 60);
        open.Get<Image>().Color = Color.White.WithAlpha(0f);
        pop.Add(shut, open);
        contract.m_OpreationName = flag;
        contract.m_Triggers = [.. triggers];
        contract.m_HideImages = [shut.Get<Image>()];
        contract.m_ShowImages = [open.Get<Image>()];
        contract.m_CompleteClose = true;
        contract.delayedTime = 1f;
        contract.timeClose = 1f;
    }

    /// <summary>A pointing arrow over a spot; it takes no taps, so the spot under it still does.</summary>
    public Node Arrow<TArrow>(float x, float y, Action<TArrow> point) where TArrow : Behaviour, new() =>
        Node.Spot("Arrow", x, y, 44, 44).Sprite(Picture("Toolkit_Arrow", Art.Item("Arrow")), raycastTarget: false).With(point);

    /// <summary>A round picture: an ellipse, so an irregular button answers only inside it.</summary>
    public Sprite Round(string name, string label, int side)
    {
        var art = Art.Spot(label, side, side);
        art.Shape = PlaceholderShape.Ellipse;
        return Picture("Toolkit_" + name, art);
    }

    /// <summary>A gear turning by itself: its frames at 5 a second, endlessly.</summary>
    public Node GearNode<TAnimation>(float x, float y) where TAnimation : ImageAnimationCore, new() =>
        GearNode<TAnimation>(x, y, gear =>
        {
            gear.SpriteFrames = [.. Gear];
            gear.FPS = 5f;
            gear.AutoPlay = true;
            gear.LoopTime = -1;
        });

    /// <summary>A gear turned by another player (<paramref name="turn"/> gives it the frames).</summary>
    public Node GearNode<TPlayer>(float x, float y, Action<TPlayer> turn) where TPlayer : Behaviour, new() =>
        Node.Spot("Gear", x, y, 96, 96).Sprite(Gear[0], raycastTarget: false).With(turn).Add(Node.Spot("Label", 0, -62, 160, 26).Label("Gear", 18));

    /// <summary>A lamp flickering by itself on the copy's sprite player: off, dim, lit and back, endlessly, 0.3 s a frame.</summary>
    public Node PingPongLamp<TPlayer, TPlay, TEnd>(float x, float y, TPlay pingPong) where TPlayer : FramePlayer<TPlay, TEnd>, new()
        where TPlay : struct, Enum where TEnd : struct, Enum => LampNode<TPlayer>(x, y, lamp =>
    {
        lamp.m_SpriteList = [.. Lamp];
        lamp.m_PlayType = pingPong;
        lamp.m_PlaySpd = 0.3f;
    });

    /// <summary>A lamp played by <paramref name="play"/>.</summary>
    public Node LampNode<TPlayer>(float x, float y, Action<TPlayer> pingPong) where TPlayer : Behaviour, new() =>
        Node.Spot("Lamp", x, y, 96, 96).Sprite(Lamp[0], raycastTarget: false).With<TPlayer>(lamp => pingPong(lamp))
            .Add(Node.Spot("Label", 0, -62, 160, 26).Label("Lamp", 18));
}

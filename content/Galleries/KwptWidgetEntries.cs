using Engine;

namespace GameContent;

/// <summary>
/// The lock gallery's KWPT widget rooms, each a room of the copy (<see cref="KwptWidgetRoom"/>):
/// "KWPT.GetItem" (room 3: the carvings 5 and 6, giving a hammer and a pebble; a crack and a seam
/// that need the hammer selected and keep it), "KWPT.RotateBase" (a disc that clicks into place when let go
/// between 170° and 190°) and "KWPT.UISwitch" (an ON/OFF switch counting its changes).
/// </summary>
public static class KwptWidgetEntries
{
    public const string Spots = "KWPT.GetItem", Disc = "KWPT.RotateBase", Switch = "KWPT.UISwitch";

    public const string Hammer = "Hammer", Pebble = "Pebble";

    /// <summary>What the top line says of each item the carvings give (its text is the room number, 3, followed by its name).</summary>
    public static readonly (string, string)[] Texts = [("3" + Hammer, "A small hammer."), ("3" + Pebble, "A smooth pebble.")];

    public const string Crack = "Crack", Seam = "Seam", CrackFlag = "GalleryCrackOpened", SeamFlag = "GallerySeamOpened";

    public const int MinAngle = 170, MaxAngle = 190;

    public static void Build(GalleryRoomKit kit)
    {
        kit.Package.Template(Spots, SpotRoom(kit));
        kit.Package.Template(Disc, DiscRoom(kit));
        kit.Package.Template(Switch, SwitchRoom(kit));
    }

    private static Text Caption(Node parent, string name, float x, float y, string text)
    {
        var caption = Node.Spot(name, x, y, 600, 50).Label(text, 26);
        parent.Add(caption);
        return caption.Get<Text>();
    }

    /// <summary>Two carvings that give an item each (their own picture going), and two spots the hammer opens.</summary>
    private static Node SpotRoom(GalleryRoomKit kit)
    {
        var root = kit.Room<KwptWidgetRoom>(Spots, LockGalleryCopy.KWPT, out _);
        foreach (var (stone, item, x) in new[] { ("Stone5", Hammer, -330f), ("Stone6", Pebble, -110f) })
        {
            var spot = Node.Spot(stone, x, 40, 180, 140).Sprite(kit.Package.Sprite("KwptGallery_" + stone, Art.Spot("A carving", 180, 140))).With(out KWPT.GetItem pick);
            var icon = kit.Package.Sprite("KwptGallery_" + item, Art.Item(item));
            (pick.m_ItemInfo, pick.m_operName, pick.m_HideImages, pick.m_RayCastFalseImages) =
                (new KWPT.ItemInfo(item, icon, KWPT.ItemType.Normal, null), stone, [spot.Get<Image>()], [spot.Get<Image>()]);
            pick.m_Mission = root.Get<KwptWidgetRoom>();
            root.Add(spot);
        }
        foreach (var (name, flag, x) in new[] { (Crack, CrackFlag, 110f), (Seam, SeamFlag, 330f) })
        {
            var spot = Node.Spot(name, x, 40, 180, 140).Sprite(kit.Package.Sprite("KwptGallery_" + name, Art.Spot("A " + name.ToLowerInvariant() + " to knock open", 180, 140))).With(out KWPT.GetItem1 use);
            (use.m_needItem, use.m_operName, use.m_HideImages, use.m_RayCastFalseImages) = (Hammer, flag, [spot.Get<Image>()], [spot.Get<Image>()]);
            root.Add(spot);
        }
        return root;
    }

    /// <summary>A disc with a mark to turn under the notch; let go between 170° and 190° it clicks into place.</summary>
    private static Node DiscRoom(GalleryRoomKit kit)
    {
        var root = kit.Room<KwptWidgetRoom>(Disc, LockGalleryCopy.KWPT, out var room);
        var disc = Node.Spot("Disc", 0, -30, 220, 220).Sprite(LockGalleryKit.Of(kit.Package).Sprite("Gallery_RouletteDial", () => Art.Plain(new Color(0.9f, 0.82f, 0.55f), 220, 220, PlaceholderShape.Ellipse)))
            .With(out KWPT.RotateBase rotate);
        // The mark starts at the bottom: half a turn brings it under the notch.
        var mark = Node.Spot("Mark", 0, -85, 12, 40).Sprite(LockGalleryKit.Of(kit.Package).Sprite("Gallery_RouletteNotch", () => Art.Plain(new Color(0.95f, 0.3f, 0.25f), 8, 36)), raycastTarget: false);
        disc.Add(mark);
        var notch = Node.Spot("Notch", 0, 100, 12, 40).Sprite(LockGalleryKit.Of(kit.Package).Sprite("Gallery_RouletteNotch", () => Art.Plain(new Color(0.95f, 0.3f, 0.25f), 8, 36)), raycastTarget: false);
        (rotate.m_MinAngle, rotate.m_MaxAngle) = (MinAngle, MaxAngle);
        root.Add(disc, notch);
        room.m_Opened = Caption(root, "Opened", 0, -180, "Turn the mark up to the notch");
        return root;
    }

    /// <summary>An ON/OFF switch: the button "Bg", the bar "Image", the state text; a caption counts the changes.</summary>
    private static Node SwitchRoom(GalleryRoomKit kit)
    {
        var root = kit.Room<KwptWidgetRoom>(Switch, LockGalleryCopy.KWPT, out var room);
        var gallery = LockGalleryKit.Of(kit.Package);
        var uiSwitch = Node.Spot("SoundSwitch", 0, 0, 140, 56).With(out KWPT.UISwitch logic);
        var bg = Node.Make("Bg").Stretch().Sprite(gallery.Sprite("Gallery_SwitchBg", () => Art.Plain(new Color(0.35f, 0.4f, 0.5f), 140, 56, PlaceholderShape.RoundedRectangle)));
        var bar = Node.Make("Image").Sprite(gallery.Sprite("Gallery_SwitchBar", () => Art.Plain(new Color(0.95f, 0.95f, 0.9f), 60, 48, PlaceholderShape.RoundedRectangle)), raycastTarget: false);
        // The bar's x runs from the switch's left edge: 4 when on, the far end when off.
        bar.Transform.AnchorMin = bar.Transform.AnchorMax = new Vector2(0f, 0.5f);
        bar.Transform.Pivot = new Vector2(0f, 0.5f);
        bar.Transform.SizeDelta = new Vector2(60, 48);
        var state = Node.Spot("State", 0, 60, 140, 40).Label("", 26);
        uiSwitch.Add(bg, bar, state);
        logic.uiText = state.Get<Text>();
        root.Add(uiSwitch);
        room.m_Count = Caption(root, "Changes", 0, -120, "Changes: 0");
        return root;
    }
}

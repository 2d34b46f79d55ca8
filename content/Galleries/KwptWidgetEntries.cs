using Engine;

namespace GameContent;

/// <summary>
/// The lock gallery's KWPT widget rooms, each a room of the copy (<see cref="KwptWidgetRoom"/>):
/// "KWPT.GetItem" (room 3: the carvings 5 and 6, giving a hammer and a pebble; a crack and a seam
/// that need the hammer selected and keep it), "KWPT.RotateBase" (a disc that clicks into place when let go
/// between 170° and 190°), "KWPT.UISwitch" (an ON/OFF switch counting its changes) and
/// "KWPT.UIDETB" (a picture to paint in, whose completions are counted, room 3's four carvings to
/// brush clean with the brush its spot gives, and room 7's painting drawn with the put-out torch)
/// and "KWPT.ShowTopTip" (a wall inscription whose tap reads it out on the top line).
/// </summary>
public static class KwptWidgetEntries
{
    public const string Spots = "KWPT.GetItem", Disc = "KWPT.RotateBase", Switch = "KWPT.UISwitch", Surfaces = "KWPT.UIDETB", TopTip = "KWPT.ShowTopTip";

    /// <summary>The draw area's size, and the stone carvings'.</summary>
    public const int AreaWidth = 240, AreaHeight = 120, StoneWidth = 110, StoneHeight = 90;

    public const string Hammer = "Hammer", Pebble = "Pebble";

    /// <summary>What the top line says of each item the carvings give (its text is the room number, 3, followed by its name).</summary>
    public static readonly (string, string)[] Texts = [("3" + Hammer, "A small hammer."), ("3" + Pebble, "A smooth pebble."), ("3" + KWPT.StoneEaser.Brush, "A stiff brush."),
        ("3" + KWPT.DrawPaint7.TorchOff, "A torch, put out: its charcoal end draws."), (InscriptionTip, "The inscription reads: who counts the stones finds the door.")];

    public const string Inscription = "Inscription", InscriptionTip = "GalleryInscription";

    public const string Crack = "Crack", Seam = "Seam", CrackFlag = "GalleryCrackOpened", SeamFlag = "GallerySeamOpened";

    public const int MinAngle = 170, MaxAngle = 190;

    public static void Build(GalleryRoomKit kit)
    {
        kit.Package.Template(Spots, SpotRoom(kit));
        kit.Package.Template(Disc, DiscRoom(kit));
        kit.Package.Template(Switch, SwitchRoom(kit));
        kit.Package.Template(Surfaces, SurfaceRoom(kit));
        kit.Package.Template(TopTip, TopTipRoom(kit));
    }

    /// <summary>A wall inscription: a tap shows what it reads on the top line.</summary>
    private static Node TopTipRoom(GalleryRoomKit kit)
    {
        var root = kit.Room<KwptWidgetRoom>(TopTip, LockGalleryCopy.KWPT, out _);
        var spot = Node.Spot(Inscription, 0, 0, 260, 160).Sprite(kit.Package.Sprite("KwptGallery_" + Inscription, Art.Spot("An inscription", 260, 160))).With(out KWPT.ShowTopTip tip);
        tip.m_TipID = InscriptionTip;
        root.Add(spot);
        Caption(root, "Hint", 0, -140, "Tap the inscription to read it");
        return root;
    }

    /// <summary>
    /// A 240 × 120 area that paints a picture in (its completions counted), four stone carvings
    /// under grime that need the brush, and the spot that gives the brush.
    /// </summary>
    private static Node SurfaceRoom(GalleryRoomKit kit)
    {
        var root = kit.Room<KwptWidgetRoom>(Surfaces, LockGalleryCopy.KWPT, out _);
        var area = Node.Spot("Painting", -200, 60, AreaWidth, AreaHeight).With<RawImage>(raw => raw.Texture = kit.Package.Texture("KwptGallery_Painting", SurfacePictures.MirrorPicture(AreaWidth, AreaHeight)))
            .With(out KwptGallerySurface paint);
        paint.m_DrawType = KWPT.UIDETB.DrawType.Draw;
        var frame = Node.Spot("PaintingFrame", -200, 60, AreaWidth + 8, AreaHeight + 8).Sprite(LockGalleryKit.Of(kit.Package).Sprite("Gallery_AreaFrame", () => Art.Plain(new Color(0.55f, 0.45f, 0.3f), AreaWidth + 8, AreaHeight + 8, PlaceholderShape.Frame)), raycastTarget: false);
        root.Add(frame, area);
        paint.m_Count = Caption(root, "Completions", -200, -20, "Paint the picture in");
        var grime = kit.Package.Texture("KwptGallery_Grime", SurfacePictures.Cover(StoneWidth, StoneHeight));
        for (int n = 1; n <= 4; n++)
        {
            string name = "Stone" + n.ToString(System.Globalization.CultureInfo.InvariantCulture);
            float x = -365 + 125 * (n - 1);
            var under = Node.Spot(name + "Carving", x, -140, StoneWidth, StoneHeight).Sprite(LockGalleryKit.Of(kit.Package).Sprite("KwptGallery_StoneCarving", () => Art.Spot("A carving", StoneWidth, StoneHeight)), raycastTarget: false);
            var cover = Node.Spot(name, x, -140, StoneWidth, StoneHeight).With<RawImage>(raw => raw.Texture = grime).With(out KWPT.StoneEaser stone);
            stone.m_operName = "Brush" + n.ToString(System.Globalization.CultureInfo.InvariantCulture);
            root.Add(under, cover);
        }
        var painting7 = Node.Spot("Painting7", 55, 60, 128, 96).With<RawImage>(raw => raw.Texture = kit.Package.Texture("KwptGallery_Painting7", SurfacePictures.MirrorPicture(128, 96)))
            .With(out KWPT.DrawPaint7 paint7);
        paint7.m_DrawType = KWPT.UIDETB.DrawType.Draw;
        var torch = Node.Spot("TorchSpot", 250, -140, 120, 120).Sprite(kit.Package.Sprite("KwptGallery_TorchSpot", Art.Spot("A put-out torch", 120, 120))).With(out KWPT.GetItem giveTorch);
        (giveTorch.m_ItemInfo, giveTorch.m_HideImages, giveTorch.m_RayCastFalseImages) =
            (new KWPT.ItemInfo(KWPT.DrawPaint7.TorchOff, kit.Package.Sprite("KwptGallery_TorchOff", Art.Item("Torch")), KWPT.ItemType.Normal, null), [torch.Get<Image>()], [torch.Get<Image>()]);
        giveTorch.m_Mission = root.Get<KwptWidgetRoom>();
        root.Add(torch);
        var brush = Node.Spot("BrushSpot", 250, 60, 120, 120).Sprite(kit.Package.Sprite("KwptGallery_BrushSpot", Art.Spot("A brush", 120, 120))).With(out KWPT.GetItem give);
        (give.m_ItemInfo, give.m_HideImages, give.m_RayCastFalseImages) =
            (new KWPT.ItemInfo(KWPT.StoneEaser.Brush, kit.Package.Sprite("KwptGallery_Brush", Art.Item("Brush")), KWPT.ItemType.Normal, null), [brush.Get<Image>()], [brush.Get<Image>()]);
        give.m_Mission = root.Get<KwptWidgetRoom>();
        var frame7 = Node.Spot("PaintingFrame7", 55, 60, 136, 104).Sprite(LockGalleryKit.Of(kit.Package).Sprite("Gallery_AreaFrame", () => Art.Plain(new Color(0.55f, 0.45f, 0.3f), AreaWidth + 8, AreaHeight + 8, PlaceholderShape.Frame)), raycastTarget: false);
        // Pictures drawn right after a raw image keep their shape: the frame and brush come after the painting.
        root.Add(painting7, frame7, brush);
        return root;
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

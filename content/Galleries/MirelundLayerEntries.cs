using Engine;
using Mirelund;

namespace GameContent;

/// <summary>
/// The lock-gallery entry "Mirelund.Layers": a Mirelund chapter of two panels opened by the gallery
/// host. The garden holds the flower bed "花丛" (a normal close-up the first guide keeps open), a
/// cat flap only the cat gets into (its refusal the tip "674"), a desk only the man uses (its refusal
/// first the dialogue <see cref="NoEnterChat"/>, then the tip "675") and a door to the long wall, a
/// scrolling panel whose first scroll completes <see cref="ScrollDone"/>. The bar's Cat makes the
/// player the cat.
/// </summary>
public static class MirelundLayerEntries
{
    public const string Name = "Mirelund.Layers";

    public const string Garden = "MainPanel", Wall = "LongWall";

    public const string Flowers = PopLayerMgr<PopMgr>.GuidePopName, CatFlap = "CatFlap", Desk = "Desk";

    /// <summary>The desk's no-entry dialogue for the cat, and the wall's scroll operation.</summary>
    public const string NoEnterChat = "Gallery_NoEnter", ScrollDone = "Gallery_WallScrolled";

    public const string Prefix = "MirLayers_";

    /// <summary>The garden's door to the wall and the wall's way back.</summary>
    public const string WallDoor = "Door_" + Wall, WallBack = "Btn_Back";

    /// <summary>The no-entry dialogue's paragraph, in the Mirelund chat tables.</summary>
    public static readonly ChatParagraphs.Paragraph NoEnterParagraph = new(NoEnterChat, [
        new(NoEnterChat + "_1", "A cat cannot reach the desk. The man will have to look."),
    ]);

    public static void Build(PackageSource package)
    {
        var room = LockGallery.Room(package, Name, LockGalleryCopy.Mirelund);
        room.Root.With(out MissionBase _);
        var buttons = new PicturedButtons(package, Prefix, package.Sprite(Prefix + "Button", Art.Button("", 240, 80)));
        var garden = Panel(package, Garden, "Layers · Garden", 2, out MPanelBase _);
        var wall = Panel(package, Wall, "Layers · Long wall", 4, out MSlidePanelBase slide);
        slide.m_EnterSound = EnterSoundName.EnterSoundOutdoor;

        var spots = new (string Spot, string Pop, string Caption, OpenType Form)[]
        {
            ("Spot_Flowers", Flowers, "A flower bed", OpenType.OpenTypeNone),
            ("Spot_CatFlap", CatFlap, "A cat flap", OpenType.OpenTypeCat),
            ("Spot_Desk", Desk, "A tall desk", OpenType.OpenTypeMan),
        };
        for (int i = 0; i < spots.Length; i++)
        {
            var (spotName, popName, caption, form) = spots[i];
            var pop = MirelundCloseUps.Pop(package, buttons, Prefix + popName, popName, caption, out PopBase script);
            script.m_OpenType = form;
            if (popName == Desk) script.m_NoEnterTips.m_NoEnterChatID = NoEnterChat;
            // A column left of the middle, clear of the title and of the bar at the left edge.
            garden.Add(MirelundCloseUps.Spot(buttons, spotName, -200, 100 - 100 * i, caption, script), pop);
        }
        garden.Add(MirelundCloseUps.Spot(buttons, WallDoor, 200, 100, "The long wall", Calls.To(slide, nameof(PanelBase.Btn_Open))));

        // The wall is wider than the screen: its scroll view moves a mural twice the screen's width.
        var mural = Node.Spot("Mural", 0, 0, 2 * ScreenFit.DesignWidth, 400).Sprite(package.Sprite(Prefix + "Mural", Art.Spot("A long mural of the town", 2 * (int)ScreenFit.DesignWidth, 400)));
        mural.Transform.AnchorMin = mural.Transform.AnchorMax = mural.Transform.Pivot = new Vector2(0f, 0.5f);
        var view = Node.Spot("View", 0, -60, ScreenFit.DesignWidth - 300, 400).With<RectMask>().Add(mural);
        view.With<ScrollView>(s => { s.Content = mural.Transform; s.Vertical = false; });
        var operation = Node.Make("WallOperation").With<OperationItem>(out var scrolled);
        scrolled.m_OperationName = ScrollDone;
        slide.m_handeItem = scrolled;
        wall.Add(view, operation, MirelundCloseUps.Spot(buttons, WallBack, 380, 200, "Back to the garden", Calls.To(slide, nameof(PanelBase.Btn_Close))));

        room.BarButton("Btn_Cat", "Cat", Calls.To(room.Entry, nameof(LockGalleryEntry.Btn_SaveFlag), MPanelBase.CatKey));
        room.RestartButton();
        room.Root.Add(garden, wall);
        room.Build();
    }

    private static Node Panel<T>(PackageSource package, string name, string title, int layout, out T script) where T : MPanelBase, new()
    {
        var panel = PaintedRoom.Of(package, Prefix + name, ScenePalette.Mirelund, layout, title, out script);
        panel.Object.Name = name;
        // A panel opens over the one the player left: its backdrop takes the taps meant for what it covers.
        panel.Find("Background").Get<Image>().RaycastTarget = true;
        return panel;
    }
}

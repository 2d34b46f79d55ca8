using Engine;

namespace GameContent;

/// <summary>
/// The lock gallery's Tolvann entries (and "tolvann.Boxes", see <see cref="BoxesRoom"/>, and "tolvann.Bag", see <see cref="BagRoom"/>). "tolvann.Canvas" shows the root canvas's stores on a scene
/// of the copy: the framed pop-up "PopA", whose button opens the unframed "PopB" (which closes
/// A); the panel "PanelP", whose spot opens "PanelQ" over it, each opening and closing inside the
/// cover's black blink; and a spot that shows the floating message.
/// </summary>
public static class TolvannEntries
{
    public const string Canvas = "tolvann.Canvas";

    public const string PopA = "PopA", PopB = "PopB", PanelP = "PanelP", PanelQ = "PanelQ";

    public const string OpenPopA = "Btn_OpenPopA", OpenPopB = "Btn_OpenPopB", OpenPanelP = "Btn_OpenPanelP", OpenPanelQ = "Btn_OpenPanelQ", Floating = "Btn_Floating";

    public const string Boxes = "tolvann.Boxes";

    public const string Skip = "Btn_Skip", Chat = "Btn_Chat", FreeGold = "Btn_FreeGold", Panel = "FreeGoldPanel";

    /// <summary>The gold of the skip the boxes room asks for.</summary>
    public const int SkipPrice = 3;

    public const string Hud = "tolvann.Hud";

    public const string TypedTitle = "Btn_TypedTitle", TitlePicture = "Btn_TitlePicture", HudFloating = "Btn_Message", Guide = "Btn_Guide", Lamp = "Btn_Lamp", DragGuide = "Btn_DragGuide";

    /// <summary>Where the lamp the guide aims at stands, and the flags the two guides save.</summary>
    public static readonly Vector2 LampPos = new(0, -130);
    public const string GuideFlag = "GalleryLampGuide", DragGuideFlag = "GalleryPagerGuide";

    /// <summary>The lines of the HUD room: the typed title, the message, the lamp's answer.</summary>
    public const string TitleLine = "9303", MessageLine = "9304", LitLine = "9305";

    public const string BagEntry = "tolvann.Bag";

    public const string Shelf = "Shelf", Chest = "Chest", ChestShut = "ChestShut", ChestOpen = "ChestOpen";

    /// <summary>The lines of the bag room: the chest's creak as its lid starts to lift, and the chest open.</summary>
    public const string CreakLine = "9306", OpenLine = "9307";

    /// <summary>Seconds the chest takes to open after its tap.</summary>
    public const float ChestDelay = 1f;

    public static void Build(GalleryRoomKit kit)
    {
        kit.Package.Template(Canvas, CanvasRoom(kit));
        kit.Package.Template(BagEntry, BagRoom(kit));
        kit.Package.Template(Boxes, BoxesRoom(kit));
        kit.Package.Template(Hud, HudRoom(kit));
        TolvannPuzzleEntries.Build(kit);
    }

    /// <summary>
    /// "tolvann.Hud": the HUD's black cover with a typed title and with a title picture, its
    /// floating message, a tap-here guide over the room's lamp and a drag guide over the hint
    /// pager's picture (see <see cref="TolvannHudSpots"/>).
    /// </summary>
    private static Node HudRoom(GalleryRoomKit kit)
    {
        var root = kit.Room<tolvann.MissionBase>(Hud, LockGalleryCopy.Tolvann, out _);
        root.With<TolvannHudSpots>(out var spots);
        (spots.m_TitleTextId, spots.m_TitlePicture, spots.m_FloatingTextId, spots.m_LitTextId) = (TitleLine, (int)tolvann.SpriteTextId.Ch1, MessageLine, LitLine);
        (spots.m_LampPos, spots.m_GuideFlag, spots.m_DragGuideFlag) = (LampPos, GuideFlag, DragGuideFlag);
        root.Add(
            kit.Spot(TypedTitle, "Typed title", -300, 60, Calls.To(spots, nameof(TolvannHudSpots.Btn_TypedTitle))),
            kit.Spot(TitlePicture, "Title picture", 0, 60, Calls.To(spots, nameof(TolvannHudSpots.Btn_TitlePicture))),
            kit.Spot(HudFloating, "Message", 300, 60, Calls.To(spots, nameof(TolvannHudSpots.Btn_Floating))),
            kit.Spot(Guide, "Guide to the lamp", -300, -130, Calls.To(spots, nameof(TolvannHudSpots.Btn_Guide))),
            kit.Spot(Lamp, "Lamp", LampPos.x, LampPos.y, Calls.To(spots, nameof(TolvannHudSpots.Btn_Lamp))),
            kit.Spot(DragGuide, "Drag the hint", 300, -130, Calls.To(spots, nameof(TolvannHudSpots.Btn_DragGuide))));
        return root;
    }

    /// <summary>
    /// "tolvann.Bag": the shelf gives the bandage and the ointment (the bandage the host of the
    /// ointment, so the compound panel combines them); the chest's spot opens it after
    /// <see cref="ChestDelay"/> with its early line at once, and gives the fox's note, whose bag
    /// tap opens its close-up (see <see cref="TolvannBagRoom"/>).
    /// </summary>
    private static Node BagRoom(GalleryRoomKit kit)
    {
        var root = kit.Room<TolvannBagRoom>(BagEntry, LockGalleryCopy.Tolvann, out var scene);
        (scene.m_CreakTextId, scene.m_OpenTextId) = (CreakLine, OpenLine);
        var shelf = Node.Spot(Shelf, -250, -40, 240, 160).Sprite(kit.Package.Sprite("Room_" + Shelf, Art.Spot("Shelf", 240, 160))).With<tolvann.ItemData>(out var shelfSpot);
        (shelfSpot.m_OperationName, shelfSpot.m_GetItemName) = ("GalleryShelf", [TolvannStory.Bandage, TolvannStory.Ointment]);
        (shelfSpot.m_HideImages, shelfSpot.m_RayCastFalseImages) = ([shelf.Get<Image>()], [shelf.Get<Image>()]);
        var shut = kit.Picture(ChestShut, "Chest", 0, 0, 240, 160);
        var open = kit.Picture(ChestOpen, "Open chest", 0, 0, 240, 160);
        open.Get<Image>().Color = Color.White.WithAlpha(0f);
        var chest = Node.Spot(Chest, 100, -40, 240, 160).With<Image>(i => i.Color = Color.Clear).With<tolvann.ItemData>(out var chestSpot).Add(shut, open);
        (chestSpot.m_OperationName, chestSpot.m_DelayStart, chestSpot.m_GetItemName) = (TolvannBagRoom.Chest, ChestDelay, [TolvannStory.Note]);
        (chestSpot.m_HideImages, chestSpot.m_ShowImages, chestSpot.m_RayCastFalseImages) = ([shut.Get<Image>()], [open.Get<Image>()], [chest.Get<Image>()]);
        return root.Add(shelf, chest);
    }

    /// <summary>
    /// "tolvann.Boxes": a puzzle's skip for 3 gold (the not-enough-gold box first when the gold is
    /// short, whose OK opens the gold window), the start of dialogue "6", and the HUD's free-gold
    /// panel behind its button (an advert for 1 gold, and the rate entry).
    /// </summary>
    private static Node BoxesRoom(GalleryRoomKit kit)
    {
        var root = kit.Room<tolvann.MissionBase>(Boxes, LockGalleryCopy.Tolvann, out _);
        root.With<TolvannBoxSpots>(out var spots);
        (spots.m_Price, spots.m_Paragraph) = (SkipPrice, TolvannChats.Meeting);
        spots.m_SkippedTextId = int.Parse(TolvannTexts.SkippedLine, System.Globalization.CultureInfo.InvariantCulture);
        var panel = Node.Spot(Panel, 0, -40, 560, 320).Sprite(kit.PopPicture).With<tolvann.FreeGoldPanel>(out var freeGold).Hidden();
        var rate = kit.Button(nameof(tolvann.FreeGoldPanel.Btn_AppriseGold), "Rate for 3 gold", 130, 20, Calls.To(freeGold, nameof(tolvann.FreeGoldPanel.Btn_AppriseGold)));
        panel.Add(kit.Frame(), Node.Spot("Title", 0, 120, 520, 50).Label("Free gold", 32),
            kit.Button(nameof(tolvann.FreeGoldPanel.Btn_AdFreeGold), "Video: +1 gold", -130, 20, Calls.To(freeGold, nameof(tolvann.FreeGoldPanel.Btn_AdFreeGold))),
            rate, kit.Button(nameof(tolvann.FreeGoldPanel.Btn_ClosePanel), "Close", 0, -100, Calls.To(freeGold, nameof(tolvann.FreeGoldPanel.Btn_ClosePanel))));
        freeGold.m_AppriseGo = rate.Object;
        root.Add(
            kit.Spot(Skip, "Skip puzzle", -300, -40, Calls.To(spots, nameof(TolvannBoxSpots.Btn_Skip))),
            kit.Spot(Chat, "Talk", 0, -40, Calls.To(spots, nameof(TolvannBoxSpots.Btn_Chat))),
            kit.Spot(FreeGold, "Free gold", 300, -40, Calls.To(freeGold, nameof(tolvann.FreeGoldPanel.Btn_OpenPanel))),
            panel);
        return root;
    }

    private static Node CanvasRoom(GalleryRoomKit kit)
    {
        const string open = nameof(tolvann.PopBase.Btn_Open), close = nameof(tolvann.MissionBase.Btn_ClosePanel);
        var root = kit.Room<tolvann.MissionBase>(Canvas, LockGalleryCopy.Tolvann, out var scene);

        Node Pop(string name, string title, bool framed, out tolvann.PopBase logic)
        {
            var pop = Node.Spot(name, 0, 0, 600, 340).Sprite(kit.PopPicture).With(out logic).Hidden();
            logic.m_ShowFg = framed;
            return pop.Add(Node.Spot("Title", 0, 110, 560, 60).Label(title, 30));
        }
        var popB = Pop(PopB, "An unframed pop-up", framed: false, out var popBLogic);
        var popA = Pop(PopA, "A framed pop-up", framed: true, out var popALogic);
        popA.Add(kit.Button(OpenPopB, "The other one", 0, -100, Calls.To(popBLogic, open)));

        Node Panel(string name, string title, out tolvann.PanelBase logic)
        {
            var panel = Node.Make(name).Stretch().Sprite(kit.PanelPicture).With(out logic).Hidden();
            return panel.Add(kit.Frame(), Node.Spot("Title", 0, 200, 800, 60).Label(title, 36),
                kit.Button("Btn_ClosePanel", "Close", 0, -200, Calls.To(scene, close)));
        }
        var panelQ = Panel(PanelQ, "The inner panel", out var panelQLogic);
        var panelP = Panel(PanelP, "The outer panel", out var panelPLogic);
        panelP.Add(kit.Spot(OpenPanelQ, "Inner panel", 0, 0, Calls.To(panelQLogic, open)));

        var floating = Node.Spot(Floating, 300, -40, 240, 160).Sprite(kit.Package.Sprite("Room_" + Floating, Art.Spot("Cold wind", 240, 160)))
            .With<TolvannFloatingSpot>(out var floatingLogic);
        floatingLogic.m_TextId = int.Parse(TolvannTexts.FloatingLine, System.Globalization.CultureInfo.InvariantCulture);
        floating.OnClick(floatingLogic, nameof(TolvannFloatingSpot.Btn_Show));

        root.Add(
            kit.Spot(OpenPopA, "Pop-up", -300, -40, Calls.To(popALogic, open)),
            kit.Spot(OpenPanelP, "Panel", 0, -40, Calls.To(panelPLogic, open)),
            floating, panelP, panelQ, popA, popB);
        scene.m_Pops = [popALogic, popBLogic];
        scene.m_Panels = [panelPLogic, panelQLogic];
        return root;
    }
}

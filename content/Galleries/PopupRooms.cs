using Engine;

namespace GameContent;

/// <summary>
/// The pop-up rooms of the lock gallery, each a scene of its copy opened alone on that copy's
/// managers by "--gallery NAME":
/// <list type="bullet">
/// <item>"Veskaro.Popups": the desk panel "VkInletDesk" (behind a black fade; "Solve" saves
/// "VkInletDeskSolved", fades the solved picture in and closes it), and the pop-ups
/// "VkInletDrawer" and "VkInletShelf", which have nothing left to do once the desk is solved: the
/// drawer then no longer opens, the shelf opens framed behind its blocker.</item>
/// <item>"Game02.Popups": an unframed pop-up, a framed one with a tip and a dialogue, a mission
/// panel with a top text on opening and a dialogue on closing, and a spot that starts a guide step
/// over the crate (a tap inside the hole opens it).</item>
/// <item>"Scrpts.Game01.Popups" and "Veskaro.ScenePopups": the scene pop-up stack of Quellin and
/// Veskaro: a panel that opens behind a black fade and closes by its button, the unframed pop-up
/// "PopA", from which the framed "PopB" opens over it, each with its own close button, and Escape
/// closing the top one (<see cref="GalleryBackKey"/>).</item>
/// </list>
/// </summary>
public static class PopupRooms
{
    public const string Veskaro = "Veskaro.Popups", Brasko = "Game02.Popups", QuellinStack = "Scrpts.Game01.Popups", VeskaroStack = "Veskaro.ScenePopups";

    /// <summary>The parts of the stack rooms: the panel, the two pop-ups and the spots and button that open them.</summary>
    public const string StackPanel = "Panel", PopA = "PopA", PopB = "PopB", OpenPanel = "Btn_OpenPanel", OpenPopA = "Btn_OpenPopA", OpenPopB = "Btn_OpenPopB";

    /// <summary>The Veskaro room's flags.</summary>
    public const string DeskSolved = "VkInletDeskSolved", ShelfOpened = "VkOpenInletShelf";

    /// <summary>The Brasko room's tip and top text ids and dialogue paragraphs.</summary>
    public const string FramedTip = "4101", CrateText = "4102", FramedChat = "2", CrateChat = "3";

    /// <summary>The English texts of the rooms' text ids.</summary>
    public static readonly IReadOnlyDictionary<string, string> Texts = new Dictionary<string, string>(StringComparer.Ordinal)
    {
        [FramedTip] = "A note is pinned inside the lid.",
        [CrateText] = "The crate is nailed shut.",
    };

    public static void Build(GalleryRoomKit kit)
    {
        kit.Package.Template(Veskaro, VeskaroRoom(kit));
        kit.Package.Template(Brasko, BraskoRoom(kit));
        kit.Package.Template(QuellinStack, StackRoom<Scrpts.Game01.MissionBase, Scrpts.Game01.PanelBase, Scrpts.Game01.PopBase>(kit, QuellinStack, LockGalleryCopy.Quellin,
            panel => panel.m_IsDrakOpenClose = [true], (pop, framed) => pop.m_ShowFg = framed,
            (scene, panel, pops) => { scene.m_Panels = [panel]; scene.m_Pops = [.. pops]; }));
        kit.Package.Template(VeskaroStack, StackRoom<global::Veskaro.MissionBase, global::Veskaro.PanelBase, global::Veskaro.PopBase>(kit, VeskaroStack, LockGalleryCopy.Veskaro,
            panel => panel.m_IsDrakOpenClose = [true], (pop, framed) => pop.m_ShowFg = framed,
            (scene, panel, pops) => { scene.m_Panels = [panel]; scene.m_Pops = [.. pops]; }));
    }

    /// <summary>
    /// A stack room on a copy whose scene, panel and pop-up bases are <typeparamref name="TScene"/>,
    /// <typeparamref name="TPanel"/> and <typeparamref name="TPop"/>: the copies name their open and
    /// close handlers alike, and <paramref name="fade"/>, <paramref name="frame"/> and
    /// <paramref name="register"/> set what each copy's own fields say.
    /// </summary>
    private static Node StackRoom<TScene, TPanel, TPop>(GalleryRoomKit kit, string name, LockGalleryCopy copy,
        Action<TPanel> fade, Action<TPop, bool> frame, Action<TScene, TPanel, TPop[]> register)
        where TScene : Component, new() where TPanel : Component, new() where TPop : Component, new()
    {
        const string open = nameof(global::Veskaro.PopBase.Btn_Open), close = nameof(global::Veskaro.PopBase.Btn_Close);
        var root = kit.Room<TScene>(name, copy, out var scene).With<GalleryBackKey>();
        var panel = Node.Make(StackPanel).Stretch().Sprite(kit.PanelPicture).With<TPanel>(out var panelLogic).Hidden();
        fade(panelLogic);
        panel.Add(kit.Frame(), Node.Spot("Title", 0, 200, 800, 60).Label("A panel behind a black fade", 36),
            kit.Button("Btn_ClosePanel", "Close", 0, -140, Calls.To(scene, nameof(global::Veskaro.MissionBase.Btn_ClosePanel))));

        Node Pop(string popName, string title, float x, float y, bool framed, out TPop logic)
        {
            var pop = Node.Spot(popName, x, y, 600, 340).Sprite(kit.PopPicture).With(out logic).Hidden();
            frame(logic, framed);
            return pop.Add(Node.Spot("Title", 0, 110, 560, 60).Label(title, 30), kit.Button("Btn_Close", "Close", 140, -100, Calls.To(logic, close)));
        }
        var framedPop = Pop(PopB, "A framed pop-up", 20, -20, framed: true, out var framedLogic);
        var firstPop = Pop(PopA, "A pop-up", 0, 0, framed: false, out var firstLogic);
        firstPop.Add(kit.Button(OpenPopB, "Framed one", -140, -100, Calls.To(framedLogic, open)));

        root.Add(
            kit.Spot(OpenPanel, "Panel", -330, -40, Calls.To(panelLogic, open)),
            kit.Spot(OpenPopA, "Pop-up", 0, -40, Calls.To(firstLogic, open)),
            kit.Spot(OpenPopB, "Framed pop-up", 330, -40, Calls.To(framedLogic, open)),
            panel, firstPop, framedPop);
        register(scene, panelLogic, [firstLogic, framedLogic]);
        return root;
    }

    private static Node VeskaroRoom(GalleryRoomKit kit)
    {
        var root = kit.Room<global::Veskaro.MissionBase>(Veskaro, LockGalleryCopy.Veskaro, out var scene);

        var locked = kit.Picture("DeskLocked", "Desk: locked", 0, 20, 320, 180);
        var solved = kit.Picture("DeskSolved", "Desk: solved", 0, 20, 320, 180);
        solved.Get<Image>().Color = Color.White.WithAlpha(0f);
        var desk = Node.Make("VkInletDesk").Stretch().Sprite(kit.PanelPicture).With<global::Veskaro.MissionPanelBase>(out var deskLogic).Hidden();
        desk.Add(kit.Frame(), Node.Spot("Title", 0, 250, 800, 60).Label("Desk", 36), locked, solved,
            kit.Button("Btn_Solve", "Solve", -140, -140, Calls.To(deskLogic, nameof(global::Veskaro.MissionPanelBase.SaveOperation))),
            kit.Button("Btn_ClosePanel", "Close", 140, -140, Calls.To(scene, nameof(global::Veskaro.MissionBase.Btn_ClosePanel))));
        deskLogic.m_IsDrakOpenClose = [true, false];
        deskLogic.m_OpreationName = DeskSolved;
        deskLogic.m_HideImages = [locked.Get<Image>()];
        deskLogic.m_ShowImages = [solved.Get<Image>()];
        deskLogic.m_isClosePane = true;

        var drawer = VeskaroPop(kit, "VkInletDrawer", "Drawer", "Papers, a pen, nothing else.", isClosePop: true, out var drawerLogic);
        var shelf = VeskaroPop(kit, "VkInletShelf", "Shelf", "Dusty books on a shelf.", isClosePop: false, out var shelfLogic);
        shelfLogic.m_OpenPopName = ShelfOpened;

        root.Add(
            kit.Spot("Spot_Desk", "Desk", -330, -40, Calls.To(deskLogic, nameof(global::Veskaro.PanelBase.Btn_Open))),
            kit.Spot("Spot_Drawer", "Drawer", 0, -40, Calls.To(drawerLogic, nameof(global::Veskaro.PopBase.Btn_Open))),
            kit.Spot("Spot_Shelf", "Shelf", 330, -40, Calls.To(shelfLogic, nameof(global::Veskaro.PopBase.Btn_Open))),
            desk, drawer, shelf);
        scene.m_Panels = [deskLogic];
        scene.m_Pops = [drawerLogic, shelfLogic];
        return root;
    }

    /// <summary>A pop-up of the desk's room: nothing left to do once the desk is solved.</summary>
    private static Node VeskaroPop(GalleryRoomKit kit, string name, string title, string text, bool isClosePop, out global::Veskaro.PopBase logic)
    {
        var pop = Node.Spot(name, 0, 0, 690, 380).Sprite(kit.PopPicture).With(out logic).Hidden();
        logic.m_notTipsCompleteName = [DeskSolved];
        logic.m_isClosePop = isClosePop;
        pop.Add(Node.Spot("Title", 0, 130, 600, 60).Label(title, 34), Node.Spot("Text", 0, 20, 600, 60).Label(text, 26),
            kit.Button("Btn_Close", "Close", 0, -120, Calls.To(logic, nameof(global::Veskaro.PopBase.Btn_Close))));
        return pop;
    }

    private static Node BraskoRoom(GalleryRoomKit kit)
    {
        var root = kit.Room<Game02.MissionBase>(Brasko, LockGalleryCopy.Brasko, out var scene);

        var plain = BraskoPop(kit, "WdPlainPop", "Unframed pop-up", framed: false, out var plainLogic);
        var framed = BraskoPop(kit, "WdFramedPop", "Framed pop-up", framed: true, out var framedLogic);
        framedLogic.m_OpenTipId = FramedTip;
        framedLogic.m_OpenChatId = FramedChat;

        var crate = Node.Make("WdCratePanel").Stretch().Sprite(kit.PanelPicture).With<Game02.MissionPanelBase>(out var crateLogic).Hidden();
        crate.Add(kit.Frame(), Node.Spot("Title", 0, 250, 800, 60).Label("Crate", 36), kit.Picture("Crate", "Crate", 0, 20, 320, 180),
            kit.Button("Btn_ClosePanel", "Close", 0, -140, Calls.To(scene, nameof(Game02.MissionBase.Btn_ClosePanel))));
        crateLogic.m_IsDrakOpenClose = [true, false];
        crateLogic.m_beginTextId = CrateText;
        crateLogic.m_closeDramaId = CrateChat;

        var crateSpot = kit.Spot("Spot_Crate", "Crate", 330, -40, Calls.To(crateLogic, nameof(Game02.PanelBase.Btn_Open)));
        var guide = Node.Make("Guide").With<LockGalleryGuide>(out var guideLogic);
        guideLogic.m_Target = crateSpot.Transform;
        root.Add(
            kit.Spot("Spot_Plain", "Plain", -330, -40, Calls.To(plainLogic, nameof(Game02.PopBase.Btn_Open))),
            kit.Spot("Spot_Framed", "Framed", 0, -40, Calls.To(framedLogic, nameof(Game02.PopBase.Btn_Open))),
            crateSpot,
            kit.Button("Btn_Guide", "Guide", -330, -200, Calls.To(guideLogic, nameof(LockGalleryGuide.Btn_StartGuide))),
            guide, crate, plain, framed);
        scene.m_Panels = [crateLogic];
        scene.m_Pops = [plainLogic, framedLogic];
        return root;
    }

    private static Node BraskoPop(GalleryRoomKit kit, string name, string title, bool framed, out Game02.PopBase logic)
    {
        var pop = Node.Spot(name, 0, 0, 600, 340).Sprite(kit.PopPicture).With(out logic).Hidden();
        logic.m_ShowFg = framed;
        pop.Add(Node.Spot("Title", 0, 100, 560, 60).Label(title, 30),
            kit.Button("Btn_Close", "Close", 0, -100, Calls.To(logic, nameof(Game02.PopBase.Btn_Close))));
        return pop;
    }
}

using Engine;

namespace GameContent;

/// <summary>
/// The Veskaro stand-in windows in "veskaroprefabs", until their own content replaces them: a
/// full-screen title with its start control and its chapter list (<see cref="ChapterSelect"/>), the
/// bag as a bottom row of item labels, the HUD as a row at the top (its root takes no taps): the
/// gold counter, the free-gold, lucky-wheel and settings buttons; the settings window with its
/// in-game row holding "Home"; and the chapter download windows (<see cref="VeskaroDownloadWindows"/>).
/// </summary>
public static class VeskaroWindows
{
    public const string Package = "veskaroprefabs";

    /// <summary>The windows built here; the generic placeholders skip them.</summary>
    public static readonly string[] Names =
        [nameof(Veskaro.WindowName.Window_Start), nameof(Veskaro.WindowName.Window_Bag), nameof(Veskaro.WindowName.Window_Common), nameof(Veskaro.WindowName.Window_Setting),
            .. VeskaroDownloadWindows.Names];

    public static void Build(ContentSet set)
    {
        var package = set.Package(Package);
        Title(package);
        Bag(package);
        Hud(package);
        Setting(package);
        VeskaroDownloadWindows.Build(package);
    }

    private static void Title(PackageSource package)
    {
        var window = Node.Spot(nameof(Veskaro.WindowName.Window_Start), 0, 0, 1136, 640)
            .Sprite(package.Sprite("Window_Start_Bg", Art.Background("Veskaro")));
        var logic = window.Object.AddComponent<Veskaro.Window_Start>();
        window.Add(
            Node.Spot("Title", 0, 160, 900, 90).Label("Veskaro", 64),
            Node.Spot("Btn_OpenMissionPanel", 0, -120, 260, 84).Sprite(package.Sprite("Window_Start_Btn", Art.Button("", 260, 84)))
                .OnClick(logic, nameof(Veskaro.Window_Start.Btn_OpenMissionPanel)).Add(Node.Make("Label").Stretch().Label("Start", 36)));
        var chapters = ChapterSelect.Add(package, window);
        window.Add(Node.Spot("Btn_Chapters", 0, -230, 260, 72).Sprite(package.Sprite("Window_Start_Chapters", Art.Button("", 260, 72)))
            .OnClick(chapters, nameof(Veskaro.Window_ChooseChapter.Open)).Add(Node.Make("Label").Stretch().Label("Chapters", 32)));
        chapters.Transform.SetAsLastSibling();
        package.Template(window.Object.Name, window);
    }

    private static void Bag(PackageSource package) => BagRow.Build<Veskaro.Window_Bag>(package, (bag, row, label) => (bag.m_ItemParent, bag.m_ItemLabel) = (row, label));

    private static void Hud(PackageSource package)
    {
        var window = Node.Spot(nameof(Veskaro.WindowName.Window_Common), 0, 0, 1136, 640);
        var logic = window.Object.AddComponent<Veskaro.Window_Common>();
        var button = package.Sprite("Window_Common_Button", Art.Button("", 180, 60));
        var buttons = new PicturedButtons(package, "Window_Common_", button);
        const string freeGold = HubCopyScenes.FreeGoldButton;
        var free = Node.Spot(freeGold, -70, 280, 180, 60).Sprite(buttons.For(freeGold, 180, 60)).With<Veskaro.FreeGoldControl>(out var control);
        free.OnClick(control, nameof(FreeGoldControlCore.Btn_FreeGold)).Add(buttons.Label(freeGold, "Free gold", 24, 180, 60));
        var gold = Node.Spot("Gold", -215, 280, 110, 50).Label("0", 30, TextAnchor.MiddleLeft);
        logic.m_GoldText = gold.Get<Text>();
        window.Add(
            Node.Spot("Caption", -480, 290, 200, 40).Label("HUD", 24),
            Node.Spot("Coin", -320, 280, 56, 56).Sprite(package.Sprite(HubCopyScenes.HudGoldPicture, Art.Item("")), raycastTarget: false),
            gold, free,
            Node.Spot("Btn_Lucky", 120, 280, 180, 60).Sprite(button).OnClick(logic, nameof(Veskaro.Window_Common.Btn_Lucky))
                .Add(Node.Make("Label").Stretch().Label("Lucky wheel", 24)),
            Node.Spot("Btn_BackToStart", 470, 280, 150, 60).Sprite(package.Sprite("Window_Common_Setting", Art.Button("", 150, 60)))
                .OnClick(logic, nameof(Veskaro.Window_Common.Btn_BackToStart)).Add(Node.Make("Label").Stretch().Label("Settings", 26)));
        package.Template(window.Object.Name, window);
    }

    private static void Setting(PackageSource package)
    {
        var window = Node.Spot(nameof(Veskaro.WindowName.Window_Setting), 0, 0, 640, 400).Sprite(package.Sprite("Window_Setting_Fill", Art.Background("", 640, 400)));
        var logic = window.Object.AddComponent<Veskaro.Window_Setting>();
        var row = Node.Spot("HorizontalGo", 0, 0, 560, 90).Hidden().Add(
            Node.Spot("Btn_Home", 0, 0, 200, 64).Sprite(package.Sprite("Window_Setting_Home", Art.Button("", 200, 64)))
                .OnClick(logic, nameof(Veskaro.Window_Setting.Btn_Home)).Add(Node.Make("Label").Stretch().Label("Home", 30)));
        window.Add(
            Node.Spot("Title", 0, 130, 580, 60).Label(window.Object.Name, 36),
            row,
            Node.Spot("Btn_Close", 0, -130, 200, 64).Sprite(package.Sprite("Window_Setting_Close", Art.Button("", 200, 64)))
                .OnClick(logic, WindowPackages.CloseHandler).Add(Node.Make("Label").Stretch().Label("Close")));
        logic.m_HorizontalGo = row.Object;
        package.Template(window.Object.Name, window);
    }
}

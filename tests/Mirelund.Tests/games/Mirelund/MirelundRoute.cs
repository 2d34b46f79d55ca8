using System.Text.Json;
using Engine;
using Game.Tests.Walkthrough;
using GameContent;
using Mir = global::Mirelund;

namespace Game.Tests.Games.Mirelund;

/// <summary>
/// The Mirelund road as a player walks it, for every Mirelund walkthrough: the legs "Enter" (the
/// Quellin title's Start, the list's Mirelund cell, the chapter the player left once its black
/// fade has run out), "Walk" (a panel's door and its way back, the door into the next chapter) and
/// "Home" (the door home, back to the list), a seeded save written before boot so a test starts at
/// any story point, and the player's steps: tap a path, wait out a black fade, read a store. Later
/// pieces of the story extend it in partial files beside it.
/// </summary>
public abstract partial class MirelundRoute : WalkthroughTest
{
    /// <summary>The Mirelund root in the game; a gallery room's lies under the gallery's hub.</summary>
    public const string GameRoot = "GameRoot/Mir_GameManager", GalleryRoot = "GameManager/" + GameRoot;

    [ThreadStatic] private static string? t_root;

    /// <summary>The Mirelund root of the run on this thread: the game's until a gallery room boots.</summary>
    public static string Root => t_root ?? GameRoot;
    public static string Region => Root + "/UIRoot(Clone)/RegionResolution";
    public static string Windows => Region + "/WindowPanel1";
    public static string Scenes => Region + "/MissionPanel";
    public const string Select = "PlatformRoot/UIRoot/RegionResolution/WindowPanel0/Window_Select(Clone)";
    public const string Cell = Select + "/View/Content/Mirelund";
    public const string QuellinStart = "GameRoot/PX_GameManager/UIRoot(Clone)/RegionResolution/WindowPanel0/Window_Start(Clone)/Btn_Start";

    public static string Chat => Windows + "/Window_Chat(Clone)";

    /// <summary>Taps the open dialogue through to its end: a tap completes each line, the next goes on.</summary>
    protected void TapChatThrough()
    {
        Play.WaitUntilTappable(Chat + "/Btn_Content", 3);
        for (int i = 0; i < 40 && Shows(Chat); i++)
        {
            Play.Wait(0.1);
            Tap(Chat + "/Btn_Content");
        }
        if (Shows(Chat)) throw new InvalidOperationException("The dialogue did not end.");
    }

    public static string Scene(Mir.MissionName chapter) => Scenes + "/" + chapter + "(Clone)";

    /// <summary>An open panel of the chapter, under the root canvas's panel parent.</summary>
    public static string Panel(Mir.MissionName chapter, string panel) => Region + "/PanelParent/" + panel;

    /// <summary>An object on a panel of the chapter: a door, a title, a way back.</summary>
    public static string On(Mir.MissionName chapter, string panel, string name) => Panel(chapter, panel) + "/" + name;

    // ---- the save ----

    /// <summary>Writes the stores before boot: the settings and game stores, the mission and bag stores of their chapter, the gold in the hub.</summary>
    protected void Seed(IReadOnlyList<(string Key, string Value)>? settings = null, IReadOnlyList<(string Key, string Value)>? game = null,
        (int Chapter, IReadOnlyList<(string Key, string Value)> Pairs)? mission = null, (int Chapter, IReadOnlyList<string> Items)? bag = null, int? gold = null) =>
        MirelundSeed.Write(DataFolder, settings, game, mission, bag, gold);

    private string StorePath(string file) => Path.Combine(MirelundSeed.Folder(DataFolder), file);

    /// <summary>The key-value store's entries as they lie on disk (Base64 or plain); empty when there is no file.</summary>
    protected IReadOnlyDictionary<string, string> Store(string file)
    {
        if (!File.Exists(StorePath(file))) return new Dictionary<string, string>();
        string text = File.ReadAllText(StorePath(file)).Trim();
        string json = text.StartsWith('{') ? text : TextCodec.FromBase64(text);
        using var document = JsonDocument.Parse(json);
        return document.RootElement.GetProperty("data").EnumerateObject()
            .ToDictionary(p => p.Name, p => p.Value.GetProperty("Value").GetString() ?? "", StringComparer.Ordinal);
    }

    /// <summary>A setting as "Mirelund_Setting" holds it; null when it does not.</summary>
    protected string? Setting(string key) => Store(MirelundSeed.SettingFile).TryGetValue(key, out var value) ? value : null;

    // ---- what the player sees ----

    protected static bool Shows(string path) => SceneObject.Find(path) is { } found && found.ActiveInHierarchy;

    protected static string? TextOf(string path) => SceneObject.Find(path) is { } found && found.GetComponent<Text>() is { } text ? text.Content : null;

    /// <summary>The chapter on screen; null while none is.</summary>
    protected static Mir.MissionName? Current => Mir.MissionManager.Instance is { } missions && missions.m_MissionNow is { } mission && mission.GameObject.ActiveInHierarchy
        ? mission.m_MissionName : null;

    /// <summary>Waits until neither the hub's overlay nor the black screen takes taps and the black has lifted.</summary>
    protected void WaitOutBlack() => Play.WaitUntil(() => GameLoading.Instance is not { } overlay || !overlay.m_CanvasGroup!.BlocksRaycasts
        && Mir.UIRoot.Instance is { } canvas && !canvas.m_LoadingBg!.RaycastTarget && canvas.m_LoadingBg.Color.a == 0f, "the black fade has run out", 10);

    /// <summary>The panel a chapter opens on first: chapter 1's ward, every other chapter's main panel.</summary>
    public static string FirstPanel(Mir.MissionName chapter) => chapter == Mir.MissionName.Mission1 ? MirelundStory.Ward : MirelundStory.MainPanel;

    /// <summary>Waits until the chapter shows on <paramref name="panel"/> (the panel it opens on first by default) and its fade has run out.</summary>
    protected void WaitForChapter(Mir.MissionName chapter, string? panel = null)
    {
        panel ??= FirstPanel(chapter);
        Play.WaitUntil(() => Current == chapter && Shows(Panel(chapter, panel)), chapter + " on " + panel, 15);
        WaitOutBlack();
    }

    // ---- legs ----

    /// <summary>A test that plays chapter 0's street from its start says so; every other begins past its cut-scene and tutorials unless its seed holds the stores.</summary>
    protected virtual bool PlaysStreet => false;

    /// <summary>The game store and chapter 0's mission store of a player past the street's cut-scene and tutorials, where the seed wrote none.</summary>
    private void SeedPastStreet()
    {
        if (PlaysStreet) return;
        string folder = MirelundSeed.Folder(DataFolder);
        if (!File.Exists(Path.Combine(folder, MirelundSeed.GameFile))) MirelundSeed.Store(DataFolder, MirelundSeed.GameFile, MirelundSeed.TutorialSteps);
        if (!File.Exists(Path.Combine(folder, MirelundSeed.MissionFile + "0"))) MirelundSeed.Store(DataFolder, MirelundSeed.MissionFile + "0", MirelundSeed.StreetSeen);
    }

    /// <summary>"Enter": boot, the Quellin title's Start, the list's Mirelund cell, until the chapter the player left shows.</summary>
    protected StepScript Enter(Mir.MissionName chapter, StepScript? before = null, string? panel = null)
    {
        SeedPastStreet();
        return EnterHub(chapter, before, panel);
    }

    private StepScript EnterHub(Mir.MissionName chapter, StepScript? before, string? panel) => InGame(ReadyHub(before))
        .Step("Enter: wait for the Quellin title", () => WaitUntil(QuellinStart, 20))
        .Step("Enter: wait for the hub's overlay", WaitForOverlay)
        .Step("Enter: tap Start", () => Tap(QuellinStart))
        .Step("Enter: tap the Mirelund cell", TapCell)
        .Step("Enter: wait for " + chapter, () => WaitForChapter(chapter, panel));

    /// <summary>Back in the list: the Mirelund cell continues into <paramref name="chapter"/> on the panel last entered.</summary>
    protected StepScript EnterAgain(StepScript script, Mir.MissionName chapter, string? panel = null) => script
        .Step("Enter: wait for the hub's overlay", WaitForOverlay)
        .Step("Enter: tap the Mirelund cell", TapCell)
        .Step("Enter: wait for " + chapter, () => WaitForChapter(chapter, panel));

    /// <summary>"Walk": the main panel's door into <paramref name="panel"/>, then its way back to the main panel (through black where the panel asks).</summary>
    protected StepScript Walk(StepScript script, Mir.MissionName chapter, string panel) => script
        .Step("Walk: tap the door to " + panel, () => Tap(On(chapter, MirelundStory.MainPanel, MirelundStory.DoorPrefix + panel)))
        .Check("Walk: " + panel + " shows over the main panel", () => Shows(Panel(chapter, panel)) && Covered(On(chapter, MirelundStory.MainPanel, MirelundStory.HubDoor)))
        .Step("Walk: the alley's dialogue on a first visit", () =>
        {
            if (panel == MirelundStory.AlleyPanel && !Store("Mirelund_Mission0").ContainsKey(MirelundTables.AlleyChat)) TapChatThrough();
        })
        .Step("Walk: tap the way back", () => Tap(On(chapter, panel, MirelundStory.BackButton)))
        .Step("Walk: wait until " + panel + " has closed", () => Play.WaitUntil(() => !Shows(Panel(chapter, panel)), panel + " closed", 5))
        .Step("Walk: wait out the black", WaitOutBlack)
        .Check("Walk: " + panel + " is closed and the main panel takes taps again", () => !Shows(Panel(chapter, panel)) && !Covered(On(chapter, MirelundStory.MainPanel, MirelundStory.HubDoor)));

    /// <summary>"Walk": the way into the next chapter, through its black fade: chapter 0's front door with its key (the player steps inside), a later chapter's door.</summary>
    protected StepScript WalkOn(StepScript script, Mir.MissionName from)
    {
        if (from == Mir.MissionName.Mission0) return ChatThrough(OpenDoor(script, withKey: true).Step("Walk: step inside", () => Answer("Step inside.")), Mir.MrKeys.Street.HouseEnd)
            .Step("Walk: wait for " + (from + 1), () => WaitForChapter(from + 1));
        return script
            .Step("Walk: tap the door on to the next chapter", () => Tap(On(from, MirelundStory.MainPanel, MirelundStory.NextChapterDoor)))
            .Step("Walk: wait for " + (from + 1), () => WaitForChapter(from + 1));
    }

    /// <summary>"Home": the door home (on the street, the settings window's Home) fades out to the game list; the sub-game's root is gone.</summary>
    protected StepScript Home(StepScript script, Mir.MissionName chapter)
    {
        if (chapter == Mir.MissionName.Mission0) return HomeBySettings(script);
        return script
            .Step("Home: tap the door home", () => Tap(On(chapter, MirelundStory.MainPanel, MirelundStory.HubDoor)))
            .Step("Home: wait for the list", WaitForHome);
    }

    /// <summary>The HUD's settings, then the window's Home.</summary>
    protected StepScript HomeBySettings(StepScript script) => script
        .Step("Home: wait for the settings button", () => Play.WaitUntilTappable(Hud + "/Btn_BackToStart", 5))
        .Step("Home: tap settings", () => Tap(Hud + "/Btn_BackToStart"))
        .Step("Home: wait for Home", () => Play.WaitUntilTappable(Settings + "/HomeRow/Btn_Home", 3))
        .Step("Home: tap Home", () => Tap(Settings + "/HomeRow/Btn_Home"))
        .Step("Home: wait for the list", WaitForHome);

    /// <summary>After Home: the list without the Mirelund root; in the gallery, its room built again.</summary>
    protected void WaitForHome()
    {
        if (t_root == GalleryRoot) Play.WaitUntil(() => Shows(Panel(Mir.MissionName.Mission0, MirelundStory.MainPanel)), "the samples room again", 20);
        else Play.WaitUntil(() => Shows(Cell) && SceneObject.Find(Root) == null, "the list without the Mirelund root", 10);
    }

    // ---- steps ----

    private void WaitForOverlay() => Play.WaitUntil(() => !GameLoading.Instance!.m_CanvasGroup!.BlocksRaycasts, "the hub's overlay has run out", 10);

    /// <summary>Moves the list on until it ends, then taps the Mirelund cell.</summary>
    protected void TapCell()
    {
        WaitUntil(Cell, 10);
        for (int i = 0; i < 40 && Shows(Select + "/Btn_Right"); i++) Tap(Select + "/Btn_Right");
        TapAt(Cell, 0, 40);
    }
}

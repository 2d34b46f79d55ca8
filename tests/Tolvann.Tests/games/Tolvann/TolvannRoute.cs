using System.Text;
using Engine;
using Game.Sdk.Helpers;
using Game.Tests.Walkthrough;
using GameContent;
using Tv = global::tolvann;

namespace Game.Tests.Games.Tolvann;

/// <summary>
/// The Tolvann road as a player walks it, for every Tolvann walkthrough: the legs "Download" (the
/// Quellin title's Start, the game list's Tolvann cell, the download), "Enter" (Go, into the scene
/// to continue in with every cover run out; Home back through Tolvann's title to the list) and
/// "Walk" (through the doors of the route table, <see cref="TolvannStory"/>), a seeded save of the
/// four files written before boot so a test starts at any story point, and the player's steps:
/// tap, drag, select a bag item, play a dialogue out. Later pieces of the story extend it.
/// </summary>
public abstract partial class TolvannRoute : WalkthroughTest
{
    public const string Root = "GameRoot/" + Tv.GameManager.RootName;
    public const string Region = Root + "/UIRoot(Clone)/RegionResolution";
    public const string Windows = Region + "/WindowPanel0";
    public const string Hud = Windows + "/Window_Common(Clone)";
    public const string Bag = Windows + "/Window_Bag(Clone)";
    public const string Title = Windows + "/Window_Start(Clone)";
    public const string Settings = Region + "/WindowPanel1/Window_Setting(Clone)", SettingPage = Settings + "/Scroll/Paper/SettingPage";
    public const string Tips = Region + "/WindowPanel1/Window_Tips(Clone)", TipsPanel = Tips + "/Panel";
    public const string Box = Region + "/WindowPanel2/Window_CW(Clone)";
    public const string BoxText = Box + "/Scroll/Paper/Text";
    public const string BoxOk = BoxText + "/OkRow/Btn_CWOk", BoxYes = BoxText + "/YesNoRow/Btn_CWYes", BoxNo = BoxText + "/YesNoRow/Btn_CWCancel";
    public const string Store = Region + "/WindowPanel1/Window_Store(Clone)";
    public const string Chat = Region + "/WindowPanel1/Window_Chat(Clone)";
    public const string Scenes = Region + "/MissionPanel";
    public const string Select = "PlatformRoot/UIRoot/RegionResolution/WindowPanel0/Window_Select(Clone)";
    public const string Cell = Select + "/View/Content/Tolvann";
    public const string Go = "PlatformRoot/UIRoot/RegionResolution/WindowPanel1/Window_Down(Clone)/Panel/Btn_GoGame";
    public const string QuellinStart = "GameRoot/PX_GameManager/UIRoot(Clone)/RegionResolution/WindowPanel0/Window_Start(Clone)/Btn_Start";

    /// <summary>The root canvas's regions in a gallery room, where the controller stands under the gallery's game manager.</summary>
    public const string GalleryRegion = "GameManager/" + Region;

    public static string Scene(Tv.MissionName scene) => Scenes + "/" + scene + "(Clone)";

    /// <summary>Boots the gallery room <paramref name="entry"/> (in developer mode with <paramref name="dev"/>) and waits until <paramref name="shown"/> (a path in the room) shows and the cover is clear.</summary>
    protected StepScript Gallery(string entry, string shown, bool dev = false) => Boot(options: new App.CommandLine.AppOptions { Gallery = entry, Dev = dev })
        .Until("the room shows", () => Shows(GalleryRegion + "/MissionPanel/" + entry + "/" + shown), 120)
        .Step("wait for the cover", () => Play.WaitUntil(() => !Cover.RaycastTarget && Cover.Color.a == 0f, "the cover is clear", 5));

    public static string Door(Tv.MissionName from, Tv.MissionName to) => Scene(from) + "/" + TolvannStory.DoorPrefix + to;

    // ---- the save ----

    /// <summary>
    /// Writes the four files before boot, as the game writes them: the mission values into
    /// "Missions_tolvann", the unlocks (all true) into "Purchases_tolvann", the bag into "Bags", the
    /// settings record into "Settings_tolvann". A file left out is not written.
    /// </summary>
    protected void Seed(IEnumerable<(string Key, int Value)>? missions = null, IEnumerable<string>? purchases = null,
        IEnumerable<string>? bag = null, Tv.SetttingData? settings = null)
    {
        if (missions is not null && !PlayOpening) missions = [.. missions, .. OpeningSeen.Where(o => !missions.Any(m => m.Key == o.Key))];
        if (missions is not null) Write(MissionFile, SaveText.Write(new Tv.SerializationDictionary<string, int>(new(missions.Select(m => KeyValuePair.Create(m.Key, m.Value))))));
        if (purchases is not null) Write(PurchaseFile, SaveText.Write(new Tv.SerializationDictionary<string, bool>(new(purchases.Select(p => KeyValuePair.Create(p, true))))));
        if (bag is not null) Write(Tv.AppConst.BagFile, SaveText.Write(new Serialization<string>([.. bag])));
        if (settings is not null) Write(SettingFile, FieldJson.ToJson(settings));
    }

    /// <summary>
    /// When false (the default), every seed, and a new game's empty folder at <see cref="Download"/>,
    /// has the courtyard's opening (typed title, first card, "2") behind the player; a test of
    /// the opening itself sets it.
    /// </summary>
    protected bool PlayOpening { get; set; }

    /// <summary>A new game without the courtyard's opening, unless <see cref="PlayOpening"/>.</summary>
    protected void SeedOpeningSeen()
    {
        if (!PlayOpening && !Exists(MissionFile)) Seed(missions: []);
    }

    public const string MissionFile = "Missions_tolvann", PurchaseFile = "Purchases_tolvann", SettingFile = "Settings_tolvann";

    /// <summary>Writes a save file's text with the byte-order mark, as the game's store does.</summary>
    protected void Write(string file, string text) => File.WriteAllText(Path.Combine(DataFolder, file), text, new UTF8Encoding(true));

    protected string Saved(string file) => Exists(file) ? File.ReadAllText(Path.Combine(DataFolder, file), Encoding.UTF8) : "";

    protected byte[] SavedBytes(string file) => File.ReadAllBytes(Path.Combine(DataFolder, file));

    protected bool Exists(string file) => File.Exists(Path.Combine(DataFolder, file));

    /// <summary>The saved value of a key in one of the data folder's key-value files, as the scripts' <c>expect-file</c> reads it; null when absent.</summary>
    protected string? SavedValue(string file, string key) => App.Scripting.SaveFileQuery.Read(Host.World, file, key, out _);

    /// <summary>The seed of a script (its NAME.data folder, copied beside the tests under Seeds/) into the data folder.</summary>
    protected void SeedFrom(string script)
    {
        foreach (var file in Directory.GetFiles(Path.Combine(AppContext.BaseDirectory, "Seeds", script + ".data")))
            File.Copy(file, Path.Combine(DataFolder, Path.GetFileName(file)), true);
    }

    // ---- what the player sees ----

    protected static bool Shows(string path) => SceneObject.Find(path) is { } found && found.ActiveInHierarchy;

    /// <summary>Shown and drawn: active, its graphic enabled and not fully clear.</summary>
    protected static bool Visible(string path) => SceneObject.Find(path) is { } found && App.Scripting.SceneQuery.IsVisible(found);

    /// <summary>The words the text at <paramref name="path"/> shows; a note of the path when there is no such text.</summary>
    protected static string TextOf(string path) => SceneObject.Find(path)?.GetComponent<Text>()?.Content ?? "(no text at " + path + ")";

    protected static Tv.GameDataManager Data => Tv.GameDataManager.Instance ?? throw new InvalidOperationException("Tolvann's save data is not there");

    protected static Tv.GameManager Controller => Tv.GameManager.Instance ?? throw new InvalidOperationException("Tolvann's controller is not there");

    protected static Tv.MissionManager Missions => Tv.MissionManager.Instance ?? throw new InvalidOperationException("Tolvann's mission manager is not there");

    /// <summary>The scene on screen; null while none is.</summary>
    protected static Tv.MissionName? Current => Tv.MissionManager.Instance is { } missions && missions.m_MissionNow is { } scene && scene.GameObject.ActiveInHierarchy
        ? scene.m_MissionName : null;

    /// <summary>The root canvas's black cover.</summary>
    protected static Image Cover => Tv.UIRoot.Instance!.m_LoadImage!;

    /// <summary>Waits until neither the hub's loading overlay nor Tolvann's cover takes taps or shows.</summary>
    protected void WaitForCovers() => Play.WaitUntil(() => !GameLoading.Instance!.m_CanvasGroup!.BlocksRaycasts
        && Tv.UIRoot.Instance is { } canvas && !canvas.m_LoadImage!.RaycastTarget && canvas.m_LoadImage.Color.a == 0f, "the covers have run out", 10);

    protected void WaitForOverlay() => Play.WaitUntil(() => !GameLoading.Instance!.m_CanvasGroup!.BlocksRaycasts, "the hub's overlay has run out", 10);

    /// <summary>The effects played since the test began, by clip name.</summary>
    protected string[] Effects => [.. ((RecordingAudioBackend)AudioSystem.Of(Host.World).Backend).Events.Where(e => e.Kind == AudioEventKind.Play).Select(e => e.Clip)];

    // ---- the player's steps ----

    /// <summary>Moves the list on until the Tolvann cell takes the tap, then taps it.</summary>
    protected void TapCell()
    {
        WaitUntil(Cell, 10);
        for (int i = 0; i < 40 && Covered(Cell) && Shows(Select + "/Btn_Right"); i++) Tap(Select + "/Btn_Right");
        TapAt(Cell, 0, 40);
    }

    protected void Drag(string from, string to) => Play.Drag(from, to);

    /// <summary>Taps the bag slot of the item, as a finger selects it.</summary>
    protected void SelectBagItem(string item) => Tap(Bag + "/Column/View/Content/" + item);

    /// <summary>Taps the dialogue window at <paramref name="chat"/> (the road's by default) on until it closes (40 taps at most).</summary>
    protected void PlayDialogueOut(string chat = Chat)
    {
        for (int taps = 0; Shows(chat); taps++)
        {
            if (taps >= 40) throw new InvalidOperationException("the dialogue did not end after 40 taps");
            Tap(chat);
        }
    }
}

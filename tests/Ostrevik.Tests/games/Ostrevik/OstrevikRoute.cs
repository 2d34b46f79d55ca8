using System.Text;
using Engine;
using Game.Tests.Framework.Ui;
using Game.Tests.Walkthrough;
using GameContent;
using Ov = global::Ostrevik;

namespace Game.Tests.Games.Ostrevik;

/// <summary>
/// The Ostrevik road as a player walks it, for every Ostrevik walkthrough: the legs "Download"
/// (the Quellin title's Start, the game list's Ostrevik cell, the download), "Enter" (Go, into the
/// last scene with every cover run out) and "Walk" (through the doors of the story's route table),
/// a seeded save written before boot so a test starts at any story point, and the player's steps:
/// tap, drag, select a bag item, play a dialogue out, Home. Later pieces of the story extend it.
/// </summary>
public abstract partial class OstrevikRoute : WalkthroughTest
{
    public const string Root = "GameRoot/" + Ov.AssetBundleManager.HostName;
    public const string Region = Root + "/UIRoot(Clone)/RegionResolution";
    public const string Windows = Region + "/WindowPanel0";
    public const string Hud = Windows + "/Window_Common(Clone)";
    public const string Bag = Windows + "/Window_Bag(Clone)";
    public const string Setting = Windows + "/Window_Setting(Clone)";
    public const string Scenes = Region + "/MissionPanel";
    public const string Select = "PlatformRoot/UIRoot/RegionResolution/WindowPanel0/Window_Select(Clone)";
    public const string Cell = Select + "/View/Content/Ostrevik";
    public const string Go = "PlatformRoot/UIRoot/RegionResolution/WindowPanel1/Window_Down(Clone)/Panel/Btn_GoGame";
    public const string QuellinStart = "GameRoot/PX_GameManager/UIRoot(Clone)/RegionResolution/WindowPanel0/Window_Start(Clone)/Btn_Start";

    public static string Scene(Ov.MissionName scene) => Scenes + "/" + scene + "(Clone)";

    public static string Door(Ov.MissionName from, Ov.MissionName to) => Scene(from) + "/" + OstrevikStory.DoorPrefix + to;

    // ---- the save ----

    /// <summary>Writes the one save before boot: the done flags into "MissionInlet", the bag into "MissionInletBag", the settings into "OV_Setting".</summary>
    protected void Seed(IEnumerable<string>? flags = null, IEnumerable<string>? bag = null, IEnumerable<(string Key, string Value)>? settings = null)
    {
        if (flags is not null) WriteDictionary(Ov.GameDataManager.MissionFileName, flags.Select(f => (f, "1")));
        if (bag is not null) Write(Ov.GameDataManager.MissionFileName + Ov.GameDataManager.BagSuffix, "{\"target\":" + List(bag) + "}");
        if (settings is not null) WriteDictionary(Ov.GameDataManager.settingStr, settings);
    }

    private void WriteDictionary(string file, IEnumerable<(string Key, string Value)> entries)
    {
        var all = entries.ToList();
        Write(file, "{\"keys\":" + List(all.Select(e => e.Key)) + ",\"values\":" + List(all.Select(e => e.Value)) + "}");
    }

    private static string List(IEnumerable<string> items) => "[" + string.Join(",", items.Select(i => "\"" + i + "\"")) + "]";

    private void Write(string file, string text) => File.WriteAllText(Path.Combine(DataFolder, file), text, new UTF8Encoding(true));

    protected string Saved(string file) => Exists(file) ? File.ReadAllText(Path.Combine(DataFolder, file), Encoding.UTF8) : "";

    protected byte[] SavedBytes(string file) => File.ReadAllBytes(Path.Combine(DataFolder, file));

    protected bool Exists(string file) => File.Exists(Path.Combine(DataFolder, file));

    // ---- what the player sees ----

    protected static bool Shows(string path) => SceneObject.Find(path) is { } found && found.ActiveInHierarchy;

    /// <summary>The scene on screen; null while none is.</summary>
    protected static Ov.MissionName? Current => Ov.MissionManager.Instance is { } missions && missions.m_MissionNow is { } scene && scene.GameObject.ActiveInHierarchy ? scene.m_MissionName : null;

    protected bool Logged(string line) => Host.Log.Texts.Contains(line);

    /// <summary>Waits until neither the hub's loading overlay nor the scene's loading cover takes taps.</summary>
    protected void WaitForCovers() => Play.WaitUntil(() => !GameLoading.Instance!.m_CanvasGroup!.BlocksRaycasts
        && Ov.UIRoot.Instance is { } canvas && !canvas.m_LoadingBg!.RaycastTarget && canvas.m_LoadingBg.Color.a == 0f, "the covers have run out", 10);

    private void WaitForOverlay() => Play.WaitUntil(() => !GameLoading.Instance!.m_CanvasGroup!.BlocksRaycasts, "the hub's overlay has run out", 10);

    // ---- legs ----

    /// <summary>"Download": boot, the Quellin title's Start, the list's Ostrevik cell, until the download window offers Go.</summary>
    protected StepScript Download(StepScript? before = null) => ReadyHub(before)
        .Step("Download: wait for the Quellin title", () => WaitUntil(QuellinStart, 20))
        .Step("Download: wait for the overlay", WaitForOverlay)
        .Step("Download: tap Start", () => Tap(QuellinStart))
        .Step("Download: tap the Ostrevik cell", TapCell)
        .Step("Download: wait for Go", () => WaitUntil(Go, 30));

    public const string Title = Windows + "/Window_Start(Clone)";

    /// <summary>Boots with Ostrevik featured, which downloads it; Go opens its title, every cover run out.</summary>
    protected StepScript TitleReady(StepScript? before = null) => ReadyHub(before, new App.CommandLine.AppOptions { Featured = "Ostrevik" })
        .Step("Title: wait for Go", () => WaitUntil(Go, 30))
        .Step("Title: tap Go", () => Tap(Go))
        .Step("Title: wait for the title", () => WaitUntil(Title + "/Btn_OpenMissionPanel", 15))
        .Step("Title: wait for the overlay", WaitForOverlay);

    /// <summary>"Enter": Go, the intro played through when it runs ("Intro"), then the last scene under the HUD and the bag with every cover gone.</summary>
    protected StepScript Enter(StepScript script) => Intro(script.Step("Enter: tap Go", () => Tap(Go)))
        .Step("Enter: wait for the scene", () => Play.WaitUntil(() => Current is not null && Shows(Hud) && Shows(Bag), "an Ostrevik scene under the HUD and bag", 15))
        .Step("Enter: wait for the covers", WaitForCovers);

    /// <summary>The paragraphs the intro and the endings played, in order, as the player tapped them through.</summary>
    protected readonly List<string> Played = [];

    /// <summary>"Intro": until a scene shows, every dialogue that plays (the first-start intro's) is tapped through and noted.</summary>
    protected StepScript Intro(StepScript script) => script.Step("Intro: tap through its dialogues until a scene shows", PlayIntro);

    /// <summary>Taps every dialogue through until a scene shows.</summary>
    protected void PlayIntro()
    {
        for (int i = 0; i < 10 && Current is null; i++)
        {
            Play.WaitUntil(() => Current is not null || Dialogues.Playing(MiddleCanvasHostTest.Ostrevik) is not null, "a scene or a dialogue", 30);
            PlayDialoguesOut(() => Current is not null);
        }
    }

    /// <summary>Taps every dialogue through as it comes, noting each paragraph, until <paramref name="done"/> (a dialogue that starts after it, the scene's own, is left playing).</summary>
    protected void PlayDialoguesOut(Func<bool> done, float seconds = 20)
    {
        while (!done() && Dialogues.Playing(MiddleCanvasHostTest.Ostrevik) is { } paragraph)
        {
            Played.Add(paragraph);
            PlayParagraphOut(paragraph);
            Play.WaitUntil(() => done() || Dialogues.Playing(MiddleCanvasHostTest.Ostrevik) is not null, "the next dialogue", seconds);
        }
    }

    /// <summary>Taps through the dialogue playing now and each one that follows it straight away, noting each paragraph.</summary>
    protected void PlayWhilePlaying()
    {
        while (Dialogues.Playing(MiddleCanvasHostTest.Ostrevik) is { } paragraph)
        {
            Played.Add(paragraph);
            PlayParagraphOut(paragraph);
            Play.Ui.Hold(2);
        }
    }

    /// <summary>Back in the list: the Ostrevik cell continues (no download any more) into the last scene.</summary>
    protected StepScript EnterAgain(StepScript script) => script
        .Step("Enter: wait for the overlay", WaitForOverlay)
        .Step("Enter: tap the Ostrevik cell", TapCell)
        .Step("Intro: tap through its dialogues until a scene shows", PlayIntro)
        .Step("Enter: wait for the scene", () => Play.WaitUntil(() => Current is not null && Shows(Hud), "an Ostrevik scene under the HUD", 15))
        .Step("Enter: wait for the covers", WaitForCovers);

    /// <summary>"Walk": through the doors from scene to scene, each scene waited for, what a door or an entry says played out.</summary>
    protected StepScript Walk(StepScript script, params Ov.MissionName[] scenes)
    {
        for (int i = 1; i < scenes.Length; i++)
        {
            var (from, to) = (scenes[i - 1], scenes[i]);
            script.Step("Walk: tap the door from " + from + " to " + to, () => TapWay(from, to))
                .Step("Walk: play out what the door says", () => PlayDialoguesOut(() => Current == to))
                .Step("Walk: wait for " + to, () => Play.WaitUntil(() => Current == to, to.ToString(), 5))
                .Step("Walk: wait for the cover", WaitForCovers)
                .Step("Walk: play out what " + to + " says on entry", PlayWhilePlaying);
        }
        return script;
    }

    /// <summary>The settings' Home: the sub-game goes and the list is back.</summary>
    protected StepScript Home(StepScript script) => script
        .Step("Home: tap the settings button", () => Tap(Hud + "/Btn_BackToStart"))
        .Step("Home: tap Home", () => Tap(Setting + "/HorizontalGo/Btn_Home"))
        .Step("Home: wait for the list", () => WaitUntil(Cell, 10));

    // ---- steps ----

    /// <summary>Moves the list on until it ends, then taps the Ostrevik cell.</summary>
    protected void TapCell()
    {
        WaitUntil(Cell, 10);
        for (int i = 0; i < 40 && Shows(Select + "/Btn_Right"); i++) Tap(Select + "/Btn_Right");
        TapAt(Cell, 0, 40);
    }

    protected void Drag(string from, string to) => Play.Drag(from, to);

    /// <summary>Taps the bag slot holding the item, as a finger selects it.</summary>
    protected void SelectBagItem(string item)
    {
        var bag = Ov.Window_Bag.GetWindow() ?? throw new InvalidOperationException("the bag is not open");
        if (!bag.GetItem(item, out var slot) || slot == null) throw new InvalidOperationException("the bag holds no " + item);
        string trigger = slot.Transform.Path + "/Trigger";
        ScrollBagTo(trigger);
        Tap(trigger);
    }

    /// <summary>Drags the bag's column, as a finger does, until the slot at <paramref name="trigger"/> is in view.</summary>
    protected void ScrollBagTo(string trigger) => ScrollIntoView(Bag + "/Column/View", trigger);

    /// <summary>Taps the dialogue on until <paramref name="paragraph"/> no longer plays (the next one, started at its close, is left playing).</summary>
    protected void PlayParagraphOut(string paragraph)
    {
        for (int taps = 0; Dialogues.Playing(MiddleCanvasHostTest.Ostrevik) == paragraph; taps++)
        {
            if (taps >= 40) throw new InvalidOperationException("the dialogue " + paragraph + " did not end after 40 taps");
            Tap(Dialogues.Window(MiddleCanvasHostTest.Ostrevik)!.Transform.Path + "/Btn_Content");
        }
    }

    /// <summary>Taps the dialogue on until it ends.</summary>
    protected void PlayDialogueOut() => Dialogues.TapThrough(MiddleCanvasHostTest.Ostrevik, Tap);
}

using System.Text;
using App.CommandLine;
using Engine;
using Game.Tests.Walkthrough;
using Vsk = global::Veskaro;

namespace Game.Tests.Games.Veskaro;

/// <summary>
/// The Veskaro walkthroughs' shared ground: the paths of its title, scenes, message box and the
/// hub's game list, seeded data folders (a copied seed, or a save written by the test), the files
/// on disk, and the boot with Veskaro featured up to its title with every cover run out.
/// </summary>
public abstract partial class VeskaroWalkthrough : WalkthroughTest
{
    protected const string Root = "GameRoot/VSK_GameManager";
    protected const string Region = Root + "/UIRoot(Clone)/RegionResolution";
    protected const string Title = Region + "/WindowPanel0/Window_Start(Clone)";
    protected const string Box = Region + "/WindowPanel2/Window_CW(Clone)/Panel";
    protected const string Scenes = Region + "/MissionPanel";
    protected const string Select = "PlatformRoot/UIRoot/RegionResolution/WindowPanel0/Window_Select(Clone)";

    /// <summary>Copies the seeded data folder <paramref name="name"/> into the test's data folder.</summary>
    protected void Seed(string name)
    {
        foreach (var file in Directory.GetFiles(Path.Combine(AppContext.BaseDirectory, "Seeds", name)))
            File.Copy(file, Path.Combine(DataFolder, Path.GetFileName(file)), true);
    }

    /// <summary>Writes a key-value save file as the game writes it.</summary>
    protected void SeedFile(string file, params (string Key, string Value)[] entries)
    {
        static string List(IEnumerable<string> items) => "[" + string.Join(",", items.Select(i => "\"" + i + "\"")) + "]";
        File.WriteAllText(Path.Combine(DataFolder, file), "{\"keys\":" + List(entries.Select(e => e.Key)) + ",\"values\":" + List(entries.Select(e => e.Value)) + "}", new UTF8Encoding(true));
    }

    protected string Saved(string file) => File.Exists(Path.Combine(DataFolder, file)) ? File.ReadAllText(Path.Combine(DataFolder, file), Encoding.UTF8) : "";

    protected bool Exists(string file) => File.Exists(Path.Combine(DataFolder, file));

    protected static string TextOf(string path) => App.Scripting.SceneQuery.TextOf(SceneObject.Find(path)!);

    protected static bool Shows(string path) => SceneObject.Find(path) is { } found && found.ActiveInHierarchy;

    protected static bool ShowsScene(Vsk.MissionName scene) => Vsk.MissionManager.Instance is { } missions && missions.m_MissionNow != null
        && missions.m_MissionNow.m_MissionName == scene && missions.m_MissionNow.GameObject.ActiveInHierarchy;

    protected bool Logged(string line) => Host.Log.Texts.Contains(line);

    /// <summary>Waits until neither the hub's loading overlay nor the sub-game's black screen covers anything.</summary>
    protected void WaitForCovers() => Play.WaitUntil(() => !GameLoading.Instance!.m_CanvasGroup!.BlocksRaycasts
        && Vsk.UIRoot.Instance is { } canvas && !canvas.m_LoadingBg!.RaycastTarget && canvas.m_LoadingBg.Color.a == 0f, "the covers have run out", 10);

    /// <summary>Boots with Veskaro featured (and developer mode with <paramref name="dev"/>) and waits for its title, every cover gone.</summary>
    protected StepScript TitleReady(StepScript? before = null, bool dev = false) => ReadyHub(before, new AppOptions { Featured = "Veskaro", Dev = dev })
        .Step("wait for the Veskaro title", () => WaitUntil(Title + "/Btn_Chapters", 20))
        .Step("wait for the covers", WaitForCovers);

    /// <summary>The title's Start, which opens the hub's game list, then the list's Veskaro cell (the list moved to its end first), which continues into the game.</summary>
    protected StepScript StartFromTitle(StepScript script) => ContinueFromList(script
        .Step("tap Start", () => Tap(Title + "/Btn_OpenMissionPanel")));

    /// <summary>The hub's game list, once it opens, moved to its end and its Veskaro cell tapped: the hub's continue into the game.</summary>
    protected StepScript ContinueFromList(StepScript script) => script
        .Step("wait for the game list", () => WaitUntil(Select + "/View/Content/Veskaro"))
        .Step("move the list on to the Veskaro cell and tap it", () =>
        {
            for (int i = 0; i < 40 && Shows(Select + "/Btn_Right"); i++) Tap(Select + "/Btn_Right");
            TapAt(Select + "/View/Content/Veskaro", 0, 40);
        });
}

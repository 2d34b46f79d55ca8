using Engine;
using Game.Tests.Framework.Core;

namespace Game.Tests.Framework.Ui;

/// <summary>
/// A headless host with a hub whose game root holds the sub-games of the middle framework
/// generation, their packages open, languages read and sounds on, the hub's root canvas (with the
/// event system) and one of the sub-games' placeholder root canvases made from its "UIRoot"
/// template under its sub-game root and initialised, as a sub-game controller does it.
/// </summary>
public abstract class MiddleCanvasHostTest : ContentHostTest
{
    public const string Quellin = "Quellin", Brasko = "Brasko", Ostrevik = "Ostrevik", Veskaro = "Veskaro";

    private static readonly Dictionary<string, string> Roots = new()
    {
        [Quellin] = "PX_GameManager",
        [Brasko] = "WD_GameManager",
        [Ostrevik] = global::Ostrevik.AssetBundleManager.HostName,
        [Veskaro] = global::Veskaro.AssetBundleManager.HostName,
    };

    public static TheoryData<string> Copies => [Ostrevik, Veskaro, Brasko, Quellin];

    protected MiddleCanvasHostTest() => GameContentTypes.Install(Host.World);

    protected RecordingAudioBackend Backend => (RecordingAudioBackend)AudioSystem.Of(Host.World).Backend;

    /// <summary>Effects started since the last <see cref="RecordingAudioBackend.Clear"/>, as "source/clip".</summary>
    protected string[] Played => [.. Backend.Events.Where(e => e.Kind == AudioEventKind.Play).Select(e => e.Source + "/" + e.Clip)];

    /// <summary>The hub's root canvas, under "Platform".</summary>
    protected UIRoot HubCanvas { get; private set; } = null!;

    /// <summary>The path of the placed canvas.</summary>
    protected string CanvasPath { get; private set; } = "";

    /// <summary>Starts the hub and every middle sub-game on a screen of that size, then places and initialises the canvas of <paramref name="copy"/>.</summary>
    protected Behaviour Place(string copy, int width = 1136, int height = 640)
    {
        Host.World.Screen.Width = width;
        Host.World.Screen.Height = height;
        var start = ContentPackage.Open(Path.Combine(BuiltInFolder, "startprefabs"))!;
        var hubRoot = EngineObject.Instantiate(start.LoadAsset<SceneObject>("UIRoot")!, new SceneObject("Platform").Transform);
        hubRoot.Name = "UIRoot";
        HubCanvas = hubRoot.GetComponent<UIRoot>()!;
        Host.Step();
        HubCanvas.Init();
        var hub = MakeHub([.. Roots.Values]);
        hub.GameRootHave(Roots[Quellin])!.AddComponent<QuellinHost>();
        hub.GameRootHave(Roots[Brasko])!.AddComponent<BraskoHost>();
        hub.GameRootHave(Roots[Ostrevik])!.AddComponent<Game.Tests.Framework.Core.Ostrevik.UnbootedGameManager>();
        hub.GameRootHave(Roots[Veskaro])!.AddComponent<Game.Tests.Framework.Core.Veskaro.UnbootedGameManager>();

        var shared = AssetBundleManager.Instance;
        shared.Init(GameName.None);
        foreach (var package in new[] { AssetBundleNames.startprefabs, AssetBundleNames.startsounds, AssetBundleNames.starttextures, AssetBundleNames.px_prefabs, AssetBundleNames.px_sounds,
                     AssetBundleNames.px_gamedata, AssetBundleNames.px_textures, AssetBundleNames.wd_prefabs, AssetBundleNames.wd_sounds, AssetBundleNames.wd_gamedata, AssetBundleNames.wd_textures })
            shared.LoadAssetBundle(package);
        var ostrevik = global::Ostrevik.AssetBundleManager.Instance!;
        ostrevik.Init();
        foreach (var package in Enum.GetValues<global::Ostrevik.AssetBundleNames>()) ostrevik.LoadAssetBundle(package);
        var veskaro = global::Veskaro.AssetBundleManager.Instance!;
        veskaro.Init();
        foreach (var package in Enum.GetValues<global::Veskaro.AssetBundleNames>()) veskaro.LoadAssetBundle(package);

        DataManager.IsOpenSound = true;
        SoundManager.Instance!.Init();
        Scrpts.Game01.SoundManager.Instance!.Init();
        Game02.SoundManager.Instance!.Init();
        global::Ostrevik.SoundManager.Instance!.Init();
        global::Veskaro.SoundManager.Instance!.Init();
        Scrpts.Game01.GameDataManager.InitSettingData();
        Game02.GameDataManager.InitSettingData();
        Scrpts.Game01.GameDataManager.InitChatsData();
        Game02.GameDataManager.InitChatsData();
        global::Ostrevik.GameDataManager.InitChatsData();
        Scrpts.Game01.LanguageManager.Instance!.Init();
        Game02.LanguageManager.Instance!.Init();
        global::Ostrevik.LanguageManager.Instance!.Init();
        global::Veskaro.LanguageManager.Instance!.Init();
        DataManager.GameType = copy == Quellin ? 1 : copy == Brasko ? 2 : 0;

        SceneObject? template = copy switch
        {
            Quellin => shared.LoadAsset<SceneObject>(AssetBundleNames.px_prefabs, "UIRoot"),
            Brasko => shared.LoadAsset<SceneObject>(AssetBundleNames.wd_prefabs, "UIRoot"),
            Ostrevik => ostrevik.LoadAsset<SceneObject>(global::Ostrevik.AssetBundleNames.ostrevikprefabs, "UIRoot"),
            _ => veskaro.LoadAsset<SceneObject>(global::Veskaro.AssetBundleNames.veskaroprefabs, "UIRoot"),
        };
        var root = hub.GameRootHave(Roots[copy])!;
        var canvasObject = EngineObject.Instantiate(template!, root.Transform);
        CanvasPath = $"GameManager/GameRoot/{Roots[copy]}/{canvasObject.Name}";
        Behaviour canvas = copy switch
        {
            Quellin => canvasObject.GetComponent<Scrpts.Game01.UIRoot>()!,
            Brasko => canvasObject.GetComponent<Game02.UIRoot>()!,
            Ostrevik => canvasObject.GetComponent<global::Ostrevik.UIRoot>()!,
            _ => canvasObject.GetComponent<global::Veskaro.UIRoot>()!,
        };
        Host.Step();
        switch (canvas)
        {
            case Scrpts.Game01.UIRoot quellin: quellin.Init(); break;
            case Game02.UIRoot brasko: brasko.Init(); break;
            case global::Ostrevik.UIRoot own: own.Init(); break;
            case global::Veskaro.UIRoot own: own.Init(); break;
        }
        Host.Step();
        Backend.Clear();
        return canvas;
    }

    protected T Place<T>(string copy, int width = 1136, int height = 640) where T : Behaviour => (T)Place(copy, width, height);

    /// <summary>True when a tap at the centre of <paramref name="path"/> is refused because something covers it.</summary>
    protected bool TapBlocked(string path) => Host.Ui().TapBlocked(path);

    /// <summary>A visible pop-up under the canvas's pop-up panel, on top of the Quellin mission manager's open list, that lets taps through to the mask.</summary>
    protected static SceneObject OpenPopUp(Transform popPanel, string name)
    {
        var pop = new SceneObject(name);
        pop.Transform.SetParent(popPanel, false);
        pop.Transform.SizeDelta = new Vector2(300, 200);
        pop.AddComponent<Image>().RaycastTarget = false;
        Scrpts.Game01.MissionManager.Instance!.m_OpenedPops.Add(pop.AddComponent<Scrpts.Game01.PopBase>());
        return pop;
    }
}

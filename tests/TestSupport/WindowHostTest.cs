using Engine;
using Game.Tests.Framework.Core;

namespace Game.Tests.Framework.Ui;

/// <summary>
/// A headless host for window tests: starts one copy of the window framework over the built
/// placeholder windows or over a fixture package, under a test root canvas "UIRoot" with three
/// window layers "Layer0" .. "Layer2" and, for Ostrevik and Veskaro, an idle finger hint that is
/// switched on.
/// </summary>
public abstract class WindowHostTest : ContentHostTest
{
    public const int LayerCount = 3;

    private static readonly ContentTypes Types = GameContentTypes.Create()
        .Add(typeof(HubProbe)).Add(typeof(OstrevikProbe)).Add(typeof(VeskaroProbe)).Add(typeof(BraskoProbe)).Add(typeof(QuellinProbe));

    protected WindowHostTest() => PackageLoader.Of(Host.World).Types = Types;

    /// <summary>The HUD, settings, pause and rating windows every middle copy builds itself.</summary>
    public static readonly string[] PlayWindows = ["Window_Common", "Window_Setting", "Window_Pause", "Window_Aprise"];

    /// <summary>The Veskaro windows whose templates are their own (stand-ins or built), not the generic placeholder.</summary>
    public static readonly string[] VeskaroStandIns = ["Window_Start", "Window_Bag", "Window_CW", "Window_Chat", "Window_Down", "Window_DownTip", "Window_Lucky", "Window_MoreGame", "Window_End", "Window_AlreadyBuyTip", "Window_GamesPlayed", .. PlayWindows];

    /// <summary>The Ostrevik windows whose templates are their own, not the generic placeholder.</summary>
    public static readonly string[] OstrevikWindows = ["Window_Start", "Window_Bag", "Window_CW", "Window_Chat", "Window_AlreadyBuyTip", .. PlayWindows];

    public static TheoryData<string> AllCopies => ["hub", "Ostrevik", "Veskaro", "Brasko", "Quellin"];

    /// <summary>The hub windows whose templates are their own, not the generic placeholder.</summary>
    public static readonly string[] HubWindows = ["Window_Select", "Window_Down", "Window_DownTip", "Window_NetWorkError", "Window_ReStartTip", "Window_EndTip", "Window_Start", "Window_Lucky"];

    /// <summary>The windows whose templates are their own: the title, the message box, the bag, the dialogue, the play windows and the hint windows.</summary>
    public static readonly string[] QuellinWindows = ["Window_Start", "Window_CW", "Window_Bag", "Window_Chat", "Window_Tips", "Window_AlreadyBuyTip", .. PlayWindows],
        BraskoWindows = ["Window_Start", "Window_CW", "Window_Bag", "Window_Chat", "Window_Tips", "Window_AlreadyBuyTip", .. PlayWindows];

    protected WindowCopy Copy { get; private set; } = null!;
    protected Transform[] Layers { get; private set; } = [];
    protected FingerHintCore? Finger { get; private set; }

    protected RecordingAudioBackend Backend => (RecordingAudioBackend)AudioSystem.Of(Host.World).Backend;

    /// <summary>Clips started since the last <see cref="RecordingAudioBackend.Clear"/>.</summary>
    protected string[] Played => [.. Backend.Events.Where(e => e.Kind == AudioEventKind.Play).Select(e => e.Clip)];

    /// <summary>The path of a created window on a layer of the test root canvas.</summary>
    protected static string PathOf(string window, int layer = 0) => $"UIRoot/Layer{layer}/{window}(Clone)";

    /// <summary>
    /// Starts the copy and its manager's preload. With <paramref name="fixture"/> its template
    /// package is replaced by one where the first two names carry the copy's counting probe (the
    /// second on layer 1), the third the plain window base, and the last name has no template.
    /// </summary>
    protected WindowCopy Start(string copy, bool fixture = false)
    {
        Copy = Of(copy);
        if (fixture) WriteFixture(Copy);
        Copy.Start();
        var canvas = Canvas.CreateScreenCanvas("UIRoot").GameObject;
        Layers = [.. Enumerable.Range(0, LayerCount).Select(i => Stretched("Layer" + i, canvas.Transform).Transform)];
        Finger = Copy.AttachRoot(canvas, Layers);
        if (Finger != null) Finger.setShowFinger();
        Copy.Init();
        return Copy;
    }

    /// <summary>True while the idle finger hint is switched on (its countdown runs).</summary>
    protected bool FingerOn => Finger!.isShowFinger;

    private void WriteFixture(WindowCopy copy)
    {
        var set = new ContentSet(Types);
        var source = set.Package(copy.Package);
        var frame = source.Sprite("Frame", new SpritePlaceholder { Width = 640, Height = 400, Shape = PlaceholderShape.Frame });
        var names = copy.Names;
        for (int i = 0; i < names.Length - 1; i++) source.Template(names[i], copy.Template(names[i], frame, probe: i < 2, depth: i == 1 ? 1 : 0));
        Write(set, BuiltInFolder);
    }

    private static SceneObject Stretched(string name, Transform parent)
    {
        var obj = new SceneObject(name);
        obj.Transform.SetParent(parent, false);
        obj.Transform.AnchorMin = Vector2.Zero;
        obj.Transform.AnchorMax = Vector2.One;
        obj.Transform.SizeDelta = Vector2.Zero;
        return obj;
    }

    private static T AddFinger<T>(SceneObject canvas) where T : FingerHintCore, new()
    {
        var hint = new SceneObject("FingerHint");
        hint.Transform.SetParent(canvas.Transform, false);
        var finger = new SceneObject("Finger");
        finger.Transform.SetParent(hint.Transform, false);
        finger.Transform.SizeDelta = new Vector2(80, 80);
        var image = finger.AddComponent<Image>();
        image.RaycastTarget = false;
        var component = hint.AddComponent<T>();
        component.fingerImage = image;
        return component;
    }

    /// <summary>A sub-game root under a new hub, with the sub-game's controller on it.</summary>
    private static void SubGame<TGameManager>(string root) where TGameManager : Behaviour, new() => MakeHub(root).GameRootHave(root)!.AddComponent<TGameManager>();

    /// <summary>Opens packages of the hub's package manager at once.</summary>
    private static void OpenShared(params AssetBundleNames[] packages)
    {
        AssetBundleManager.Instance!.Init(GameName.None);
        foreach (var package in packages) AssetBundleManager.Instance!.LoadAssetBundle(package);
    }

    private static WindowCopy Of(string copy) => copy switch
    {
        "hub" => new WindowCopy<WindowName, WindowBase, HubProbe>("hub", "startprefabs",
            () =>
            {
                MakeHub();
                OpenShared(AssetBundleNames.startprefabs, AssetBundleNames.startsounds, AssetBundleNames.starttextures);
                DataManager.IsOpenSound = true;
                SoundManager.Instance!.Init();
            },
            () => AssetBundleManager.Instance!.Unload(), () => WindowManager.Instance!,
            (canvas, layers) =>
            {
                var root = canvas.AddComponent<UIRoot>();
                root.m_WindowPanels = layers;
                root.Init();
                return null;
            }, null, HubWindows)
        { AlsoClosable = ["Window_Lucky", "Window_Select"] },
        "Ostrevik" => new WindowCopy<global::Ostrevik.WindowName, global::Ostrevik.WindowBase, OstrevikProbe>("Ostrevik", "ostrevikprefabs",
            () =>
            {
                SubGame<Game.Tests.Framework.Core.Ostrevik.UnbootedGameManager>(global::Ostrevik.AssetBundleManager.HostName);
                var packages = global::Ostrevik.AssetBundleManager.Instance!;
                packages.Init();
                packages.LoadAssetBundle(global::Ostrevik.AssetBundleNames.ostrevikprefabs);
                packages.LoadAssetBundle(global::Ostrevik.AssetBundleNames.ostreviksounds);
                global::Ostrevik.GameDataManager.IsOpenSound = true;
                global::Ostrevik.SoundManager.Instance!.Init();
            },
            () => global::Ostrevik.AssetBundleManager.Instance!.Unload(), () => global::Ostrevik.WindowManager.Instance!,
            (canvas, layers) =>
            {
                var root = canvas.AddComponent<global::Ostrevik.UIRoot>();
                root.m_WindowPanels = layers;
                root.m_fingerHint = AddFinger<global::Ostrevik.FingerHint>(canvas);
                root.Init();
                return root.m_fingerHint;
            },
            name => global::Ostrevik.WindowManager.Instance!.CloseWindow(name, true), OstrevikWindows)
        { AlsoClosable = ["Window_Pause"] },
        "Veskaro" => new WindowCopy<global::Veskaro.WindowName, global::Veskaro.WindowBase, VeskaroProbe>("Veskaro", "veskaroprefabs",
            () =>
            {
                SubGame<Game.Tests.Framework.Core.Veskaro.UnbootedGameManager>(global::Veskaro.AssetBundleManager.HostName);
                var packages = global::Veskaro.AssetBundleManager.Instance!;
                packages.Init();
                packages.LoadAssetBundle(global::Veskaro.AssetBundleNames.veskaroprefabs);
                packages.LoadAssetBundle(global::Veskaro.AssetBundleNames.veskarosounds);
                global::Veskaro.GameDataManager.IsOpenSound = true;
                global::Veskaro.SoundManager.Instance!.Init();
            },
            () => global::Veskaro.AssetBundleManager.Instance!.Unload(), () => global::Veskaro.WindowManager.Instance!,
            (canvas, layers) =>
            {
                var root = canvas.AddComponent<global::Veskaro.UIRoot>();
                root.m_WindowPanels = layers;
                root.m_fingerHint = AddFinger<global::Veskaro.FingerHint>(canvas);
                root.Init();
                return root.m_fingerHint;
            },
            name => global::Veskaro.WindowManager.Instance!.CloseWindow(name, true), VeskaroStandIns)
        { AlsoClosable = ["Window_GamesPlayed", "Window_Pause"] },
        "Brasko" => new WindowCopy<global::Game02.WindowName, global::Game02.WindowBase, BraskoProbe>("Brasko", "wd_prefabs",
            () =>
            {
                SubGame<BraskoHost>("WD_GameManager");
                OpenShared(AssetBundleNames.wd_prefabs, AssetBundleNames.wd_sounds, AssetBundleNames.wd_textures, AssetBundleNames.wd_gamedata);
                global::Game02.GameDataManager.InitSettingData();
                global::Game02.GameDataManager.IsOpenSound = true;
                global::Game02.SoundManager.Instance!.Init();
                global::Game02.LanguageManager.Instance!.Init();
            },
            () => AssetBundleManager.Instance!.Unload(), () => global::Game02.WindowManager.Instance!,
            (canvas, layers) =>
            {
                var root = canvas.AddComponent<global::Game02.UIRoot>();
                root.m_WindowPanels = layers;
                root.Init();
                return null;
            }, null, BraskoWindows)
        { AlsoClosable = ["Window_Tips", "Window_Pause"] },
        "Quellin" => new WindowCopy<Scrpts.Game01.WindowName, Scrpts.Game01.WindowBase, QuellinProbe>("Quellin", "px_prefabs",
            () =>
            {
                SubGame<QuellinHost>("PX_GameManager");
                OpenShared(AssetBundleNames.px_prefabs, AssetBundleNames.px_sounds, AssetBundleNames.px_textures, AssetBundleNames.px_gamedata);
                DataManager.IsOpenSound = true;
                Scrpts.Game01.SoundManager.Instance!.Init();
                Scrpts.Game01.GameDataManager.InitSettingData();
                Scrpts.Game01.LanguageManager.Instance.Init();
            },
            () => AssetBundleManager.Instance!.Unload(), () => Scrpts.Game01.WindowManager.Instance!,
            (canvas, layers) =>
            {
                var root = canvas.AddComponent<Scrpts.Game01.UIRoot>();
                root.m_WindowPanels = layers;
                root.Init();
                return null;
            }, null, QuellinWindows)
        { AlsoClosable = ["Window_Tips", "Window_Pause"] },
        _ => throw new ArgumentOutOfRangeException(nameof(copy)),
    };
}

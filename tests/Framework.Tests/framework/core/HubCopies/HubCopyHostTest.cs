using Engine;

namespace Game.Tests.Framework.Core;

/// <summary>
/// A headless hub for the Quellin and Brasko roads: the hub's canvas under "Platform" with its
/// windows, a hub controller with an empty game root, and every start, "px_*" and "wd_*" package
/// open (as after the hub's start-up launch of Quellin). <see cref="Launch{T}"/> does what a launcher does once the packages are in.
/// </summary>
public abstract class HubCopyHostTest : ContentHostTest
{
    public const string QuellinRoot = "PX_GameManager", BraskoRoot = "WD_GameManager";

    private static readonly AssetBundleNames[] Packages =
    [
        AssetBundleNames.startprefabs, AssetBundleNames.startsounds, AssetBundleNames.starttextures, AssetBundleNames.startgamedatas,
        AssetBundleNames.px_prefabs, AssetBundleNames.px_sounds, AssetBundleNames.px_gamedata, AssetBundleNames.px_textures, AssetBundleNames.px_other,
        AssetBundleNames.wd_prefabs, AssetBundleNames.wd_sounds, AssetBundleNames.wd_gamedata, AssetBundleNames.wd_textures, AssetBundleNames.wd_other,
    ];

    protected HubCopyHostTest() => GameContentTypes.Install(Host.World);

    protected GameManager Hub { get; private set; } = null!;

    /// <summary>
    /// Starts the hub on a 1136 x 640 screen, Quellin's opening and tutorial seeded as done
    /// (<see cref="QuellinSeed"/>; with guideSetting off, the steps without the setting
    /// "HasGuide"), so its first scene is free to play.
    /// </summary>
    protected void StartHub() => StartHub(guideSetting: true);

    /// <inheritdoc cref="StartHub()"/>
    protected void StartHub(bool guideSetting)
    {
        if (guideSetting) QuellinSeed.FinishedOpening(Host.World.Folders.PersistentData);
        else QuellinSeed.StepsWithoutGuideSetting(Host.World.Folders.PersistentData);
        Host.World.Screen.Width = 1136;
        Host.World.Screen.Height = 640;
        var platform = new SceneObject("Platform");
        var start = ContentPackage.Open(Path.Combine(BuiltInFolder, "startprefabs"))!;
        var canvas = EngineObject.Instantiate(start.LoadAsset<SceneObject>("UIRoot")!, platform.Transform);
        canvas.Name = "UIRoot";
        Host.Step();
        canvas.GetComponent<UIRoot>()!.Init();
        Hub = MakeHub();
        Hub.m_PlatformRoot = platform.Transform;
        foreach (var package in Packages) AssetBundleManager.Instance.LoadAssetBundle(package);
        DataManager.Init();
        SoundManager.Instance!.Init();
        WindowManager.Instance!.Init();
        Host.Step();
    }

    /// <summary>As a launcher: the sub-game's root under the game root, its game type, then its controller, which boots at once.</summary>
    protected T Launch<T>(string root, int gameType) where T : Behaviour, new()
    {
        DataManager.GameType = gameType;
        var host = new SceneObject(root);
        host.Transform.SetParent(Hub.m_GameRoot, false);
        var controller = host.AddComponent<T>();
        Host.Step();
        return controller;
    }

    /// <summary>A path inside the sub-game's root canvas.</summary>
    protected static string InCanvas(string root, string path) => $"GameManager/GameRoot/{root}/UIRoot(Clone)/RegionResolution/{path}";

    /// <summary>A built scene of the sub-game.</summary>
    protected static string Scene(string root, string scene) => InCanvas(root, $"MissionPanel/{scene}(Clone)");

    /// <summary>A window of the sub-game on its first layer.</summary>
    protected static string Window(string root, string window) => InCanvas(root, $"WindowPanel0/{window}(Clone)");

    protected bool Shows(string path) => Host.World.Find(path) is { ActiveInHierarchy: true };

    /// <summary>The settings value as the file in the data folder holds it (read as a script's expect-file reads it); null when absent.</summary>
    protected string? Saved(string file, string key) => global::App.Scripting.SaveFileQuery.Read(Host.World, file, key, out _);

    /// <summary>Error lines of the log, for a road that must run clean.</summary>
    protected string[] Errors => Lines(LogKind.Error);
}

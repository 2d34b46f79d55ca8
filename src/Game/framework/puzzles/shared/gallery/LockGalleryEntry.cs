using Engine;

/// <summary>
/// The root of a lock-gallery entry ("--gallery NAME"), which opens one room alone on its copy's
/// managers (minimal, until the lock gallery is built: rooms whose root is the copy's scene base,
/// on the Veskaro, Brasko and Quellin copies, Veskaro entries shown as they are under the mission
/// panel, and Ostrevik's canvas and bag with the room's operations). With its first frame it boots the copy as the game
/// does: the hub controller with its game root, the copy's packages, the copy's root
/// "GameRoot/<root name>" with its controller, which makes its canvas and managers; then it loads
/// the mission save of the copy's first scene, opens the bag and the HUD, moves the room under
/// the mission panel and, when it is a scene, initialises and opens it as the scene it is, its
/// pop-ups and panels opening by their spots.
/// </summary>
public sealed class LockGalleryEntry : Behaviour
{
    /// <summary>Veskaro's game type as its launcher sets it.</summary>
    public const int VeskaroGameType = 7;

    public LockGalleryCopy m_Copy;

    protected override void Start()
    {
        var hub = Hub();
        switch (m_Copy)
        {
            case LockGalleryCopy.Veskaro: OpenVeskaro(hub); break;
            case LockGalleryCopy.Brasko: OpenBrasko(hub); break;
            case LockGalleryCopy.Quellin: OpenQuellin(hub); break;
            case LockGalleryCopy.Ostrevik: OpenOstrevik(hub); break;
        }
    }

    /// <summary>The hub controller with its game root, its package manager set up first so that it only starts the SDK.</summary>
    private static Game.GameManager Hub()
    {
        var packages = AssetBundleManager.Instance;
        packages.Init(GameName.None);
        var hub = new SceneObject("GameManager").AddComponent<Game.GameManager>();
        var root = new SceneObject("GameRoot");
        root.Transform.SetParent(hub.Transform, false);
        hub.m_GameRoot = root.Transform;
        EventSystem.Ensure();
        return hub;
    }

    private static SceneObject CopyRoot(Game.GameManager hub, string name, int gameType)
    {
        Game.DataManager.GameType = gameType;
        var root = new SceneObject(name);
        root.Transform.SetParent(hub.m_GameRoot, false);
        return root;
    }

    private void OpenVeskaro(Game.GameManager hub)
    {
        var root = CopyRoot(hub, Veskaro.AssetBundleManager.HostName, VeskaroGameType);
        var packages = HostedInstance<Veskaro.AssetBundleManager>.OnLive(root);
        packages.Init();
        foreach (var bundle in Enum.GetValues<Veskaro.AssetBundleNames>()) packages.LoadAssetBundle(bundle);
        var controller = root.AddComponent<Veskaro.GameManager>();
        Veskaro.GameDataManager.GetMissionDatas((int)Veskaro.MissionName.VkPolice);
        var windows = HostedInstance<Veskaro.WindowManager>.OnLive(controller);
        var bag = windows.OpenWindow<Veskaro.Window_Bag>(Veskaro.WindowName.Window_Bag);
        if (bag != null) bag.ResetBagInfo();
        windows.OpenWindow<Veskaro.Window_Common>(Veskaro.WindowName.Window_Common);
        var canvas = Veskaro.UIRoot.Instance;
        if (canvas == null) return;
        Transform.SetParent(canvas.m_MissionPanel, false);
        var scene = GetComponent<Veskaro.MissionBase>();
        if (scene == null) return;
        scene.Init(Veskaro.MissionName.VkPolice);
        HostedInstance<Veskaro.MissionManager>.OnLive(controller).m_MissionNow = scene;
        scene.Open();
    }

    private void OpenBrasko(Game.GameManager hub)
    {
        var packages = AssetBundleManager.Instance;
        foreach (var bundle in new[] { AssetBundleNames.wd_prefabs, AssetBundleNames.wd_sounds, AssetBundleNames.wd_gamedata, AssetBundleNames.wd_textures })
            packages.LoadAssetBundle(bundle);
        var root = CopyRoot(hub, "WD_GameManager", HubReturnRootCanvas<Game02.UIRoot>.BraskoType);
        var controller = root.AddComponent<Game02.GameManager>();
        Game02.GameDataManager.GetMissionDatas(0);
        var windows = HostedInstance<Game02.WindowManager>.OnLive(controller);
        var bag = windows.OpenWindow<Game02.Window_Bag>(Game02.WindowName.Window_Bag);
        if (bag != null) bag.ResetBagInfo();
        windows.OpenWindow<Game02.Window_Common>(Game02.WindowName.Window_Common);
        var canvas = Game02.UIRoot.Instance;
        var scene = GetComponent<Game02.MissionBase>();
        if (canvas == null || scene == null) return;
        Transform.SetParent(canvas.m_MissionPanel, false);
        scene.Init(default);
        HostedInstance<Game02.MissionManager>.OnLive(controller).m_MissionNow = scene;
        scene.Open();
    }

    private void OpenQuellin(Game.GameManager hub)
    {
        var packages = AssetBundleManager.Instance;
        foreach (var bundle in new[] { AssetBundleNames.px_prefabs, AssetBundleNames.px_sounds, AssetBundleNames.px_gamedata, AssetBundleNames.px_textures })
            packages.LoadAssetBundle(bundle);
        var root = CopyRoot(hub, "PX_GameManager", HubReturnRootCanvas<Scrpts.Game01.UIRoot>.QuellinType);
        var controller = root.AddComponent<Scrpts.Game01.GameManager>();
        Scrpts.Game01.GameDataManager.GetMissionDatas(0);
        var windows = HostedInstance<Scrpts.Game01.WindowManager>.OnLive(controller);
        var bag = windows.OpenWindow<Scrpts.Game01.Window_Bag>(Scrpts.Game01.WindowName.Window_Bag);
        if (bag != null) bag.ResetBagInfo();
        windows.OpenWindow<Scrpts.Game01.Window_Common>(Scrpts.Game01.WindowName.Window_Common);
        var canvas = Scrpts.Game01.UIRoot.Instance;
        var scene = GetComponent<Scrpts.Game01.MissionBase>();
        if (canvas == null || scene == null) return;
        Transform.SetParent(canvas.m_MissionPanel, false);
        scene.Init(default);
        HostedInstance<Scrpts.Game01.MissionManager>.OnLive(controller).m_MissionNow = scene;
        scene.Open();
    }

    /// <summary>Ostrevik, whose controller comes later, boots by hand: its packages, sounds, language, canvas and bag; the room shows under the mission panel.</summary>
    private void OpenOstrevik(Game.GameManager hub)
    {
        var root = CopyRoot(hub, Ostrevik.AssetBundleManager.HostName, 0);
        root.AddComponent<Ostrevik.GameManager>();
        var packages = Ostrevik.AssetBundleManager.Instance;
        if (packages == null) return;
        packages.Init();
        foreach (var bundle in Enum.GetValues<Ostrevik.AssetBundleNames>()) packages.LoadAssetBundle(bundle);
        var sound = Ostrevik.SoundManager.Instance;
        if (sound != null) sound.Init();
        Ostrevik.LanguageManager.Instance.Init();
        var template = packages.LoadAsset<SceneObject>(Ostrevik.AssetBundleNames.ostrevikprefabs, "UIRoot");
        if (template == null) return;
        var canvas = Instantiate(template, root.Transform).GetComponent<Ostrevik.UIRoot>();
        if (canvas == null) return;
        canvas.Init();
        var windows = Ostrevik.WindowManager.Instance;
        if (windows != null)
        {
            var bag = windows.OpenWindow<Ostrevik.Window_Bag>(Ostrevik.WindowName.Window_Bag);
            if (bag != null) bag.ResetBagInfo();
        }
        Transform.SetParent(canvas.m_MissionPanel, false);
        foreach (var operation in GetComponentsInChildren<SceneOperation>(true)) operation.Init();
    }
}

/*
 * Runs a lock-gallery entry on the Game02 managers. Boot comes first: it loads the bundles, builds
 * the root with its controller and returns the mission panel, under which the entry is placed
 * before OpenAsScene is tried. Only when that returns false does the entry go on to its flags and
 * its lock's pop-up. Flags and bag items go through the static GameDataManager.
 */
using Engine;

/// <summary>A gallery entry on the Brasko copy: the hub's "wd_" packages, its controller, "Game2G2_Mission1".</summary>
internal sealed class BraskoGalleryHost : LockGalleryHost
{
    public override Transform? Boot(Game.GameManager hub)
    {
        var packages = global::AssetBundleManager.Instance;
        foreach (var bundle in new[] { AssetBundleNames.wd_prefabs, AssetBundleNames.wd_sounds, AssetBundleNames.wd_gamedata, AssetBundleNames.wd_textures })
            packages.LoadAssetBundle(bundle);
        var root = CopyRoot(hub, "WD_GameManager", HubReturnRootCanvas<Game02.UIRoot>.BraskoType);
        var controller = root.AddComponent<Game02.GameManager>();
        Game02.GameDataManager.GetMissionDatas((int)Game02.MissionName.G2_Mission1);
        var windows = HostedInstance<Game02.WindowManager>.OnLive(controller);
        var bag = windows.OpenWindow<Game02.Window_Bag>(Game02.WindowName.Window_Bag);
        if (bag != null) bag.ResetBagInfo();
        windows.OpenWindow<Game02.Window_Common>(Game02.WindowName.Window_Common);
        var canvas = Game02.UIRoot.Instance;
        // Null makes the entry stop here, with no scene or pop-up opened.
        return canvas == null ? null : canvas.m_MissionPanel;
    }

    public override bool OpenAsScene(LockGalleryEntry entry)
    {
        var scene = entry.GetComponent<Game02.MissionBase>();
        // False sends an entry whose root has no MissionBase down the pop-up path.
        if (scene == null) return false;
        scene.Init(Game02.MissionName.G2_Mission1);
        var missions = Game02.MissionManager.Instance;
        // Set before Open, so whatever Open runs finds this scene as the current one.
        if (missions != null) missions.m_MissionNow = scene;
        scene.Open();
        return true;
    }

    public override void OpenPop(Behaviour pop)
    {
        var missions = Game02.MissionManager.Instance;
        if (pop is Game02.PopBase own && missions != null) missions.OpenPop(own);
    }

    public override void Open(Behaviour pop)
    {
        if (pop is Game02.PopBase own) own.Btn_Open();
    }

    public override bool IsDone(string flag) => Game02.GameDataManager.GetOpreationData(flag);

    public override void Save(string flag) => Game02.GameDataManager.SaveOperationData(flag);

    public override void Give(string item)
    {
        // Saved first, so an existing bag window resets with the item already recorded.
        Game02.GameDataManager.SaveGetBagData(item);
        var windows = Game02.WindowManager.Instance;
        var bag = windows == null ? null : windows.Existing<Game02.Window_Bag>(Game02.WindowName.Window_Bag);
        if (bag != null) bag.ResetBagInfo();
    }

    /// <summary>
    /// Both names build on G2_Mission1, the second adding "Bag"; they must follow the mission Boot
    /// loads, or a restart would leave its saves behind.
    /// </summary>
    public override IEnumerable<string> SaveFiles => [Game02.GameDataManager.FilePrefix + nameof(Game02.MissionName.G2_Mission1), Game02.GameDataManager.FilePrefix + nameof(Game02.MissionName.G2_Mission1) + "Bag"];

    public override void Delete(string file) => global::FileManager.DeleteFile(file);
}

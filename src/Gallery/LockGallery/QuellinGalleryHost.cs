/*
 * Runs a gallery entry on the Quellin copy by turning the gallery's calls into calls on that
 * copy's managers. Boot must come first: it loads the packages, adds the controller, reads data
 * set 0 and opens the bag and HUD. Scenes and pop-ups then go through the mission manager, while
 * flags and items go through the static GameDataManager.
 */
using Engine;

/// <summary>A gallery entry on the Quellin copy: the hub's "px_" packages, its controller, "Misssion_PX" and "BagData_PX".</summary>
internal sealed class QuellinGalleryHost : LockGalleryHost
{
    public override Transform? Boot(Game.GameManager hub)
    {
        var packages = global::AssetBundleManager.Instance;
        foreach (var bundle in new[] { AssetBundleNames.px_prefabs, AssetBundleNames.px_sounds, AssetBundleNames.px_gamedata, AssetBundleNames.px_textures })
            packages.LoadAssetBundle(bundle);
        var root = CopyRoot(hub, "PX_GameManager", HubReturnRootCanvas<Scrpts.Game01.UIRoot>.QuellinType);
        var controller = root.AddComponent<Scrpts.Game01.GameManager>();
        Scrpts.Game01.GameDataManager.GetMissionDatas(0);
        var windows = HostedInstance<Scrpts.Game01.WindowManager>.OnLive(controller);
        var bag = windows.OpenWindow<Scrpts.Game01.Window_Bag>(Scrpts.Game01.WindowName.Window_Bag);
        // Comes after GetMissionDatas(0), so the bag is refreshed once that call has run.
        if (bag != null) bag.ResetBagInfo();
        windows.OpenWindow<Scrpts.Game01.Window_Common>(Scrpts.Game01.WindowName.Window_Common);
        var canvas = Scrpts.Game01.UIRoot.Instance;
        // Null when the root canvas does not exist, so the caller must allow for having no panel.
        return canvas == null ? null : canvas.m_MissionPanel;
    }

    /// <summary>
    /// Returns false, with nothing changed, when the entry's root has no MissionBase.
    /// </summary>
    public override bool OpenAsScene(LockGalleryEntry entry)
    {
        var scene = entry.GetComponent<Scrpts.Game01.MissionBase>();
        if (scene == null) return false;
        scene.Init(default);
        var missions = Scrpts.Game01.MissionManager.Instance;
        // Set before Open, so the manager already holds this scene while it opens; without a
        // manager the scene still opens.
        if (missions != null) missions.m_MissionNow = scene;
        scene.Open();
        return true;
    }

    /// <summary>
    /// A pop-up of another type, or a missing mission manager, is ignored silently.
    /// </summary>
    public override void OpenPop(Behaviour pop)
    {
        var missions = Scrpts.Game01.MissionManager.Instance;
        if (pop is Scrpts.Game01.PopBase own && missions != null) missions.OpenPop(own);
    }

    /// <summary>The mission manager opens it, as Quellin's pop-ups have no open button of their own.</summary>
    public override void Open(Behaviour pop) => OpenPop(pop);

    public override bool IsDone(string flag) => Scrpts.Game01.GameDataManager.GetOpreationData(flag);

    public override void Save(string flag) => Scrpts.Game01.GameDataManager.SaveOperationData(flag);

    /// <summary>
    /// Saves the item first, so it is kept even when no bag window exists to refresh.
    /// </summary>
    public override void Give(string item)
    {
        Scrpts.Game01.GameDataManager.SaveGetBagData(item);
        var windows = Scrpts.Game01.WindowManager.Instance;
        var bag = windows == null ? null : windows.Existing<Scrpts.Game01.Window_Bag>(Scrpts.Game01.WindowName.Window_Bag);
        if (bag != null) bag.ResetBagInfo();
    }

    public override IEnumerable<string> SaveFiles => [Scrpts.Game01.GameDataManager.MissionFile, Scrpts.Game01.GameDataManager.BagFile];

    /// <summary>
    /// Removes only the file; flags already loaded stay in memory until Forget.
    /// </summary>
    public override void Delete(string file) => global::FileManager.DeleteFile(file);

    /// <summary>Quellin reads its flag files only while none are loaded.</summary>
    public override void Forget() => Scrpts.Game01.GameDataManager.DeleteMissionDic();
}

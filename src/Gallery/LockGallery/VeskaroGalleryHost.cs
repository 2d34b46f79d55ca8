using Engine;

/// <summary>A gallery entry on the Veskaro copy: its own packages and controller, the first scene's chapter textures and templates, "MissionPolice".</summary>
internal sealed class VeskaroGalleryHost : LockGalleryHost
{
    /// <summary>Veskaro's game type as its launcher sets it.</summary>
    public const int GameType = 7;

    public override Transform? Boot(Game.GameManager hub)
    {
        var root = CopyRoot(hub, Veskaro.AssetBundleManager.HostName, GameType);
        var packages = HostedInstance<Veskaro.AssetBundleManager>.OnLive(root);
        packages.Init();
        foreach (var bundle in Enum.GetValues<Veskaro.AssetBundleNames>()) packages.LoadAssetBundle(bundle);
        var controller = root.AddComponent<Veskaro.GameManager>();
        Veskaro.GameDataManager.GetMissionDatas((int)Veskaro.MissionName.VkPolice);
        packages.LoadAssetBundleName(controller.GetChapterTexture());
        // The chapter's templates hold its items' close-ups.
        packages.LoadAssetBundleName(controller.GetChapterPrefab());
        var windows = HostedInstance<Veskaro.WindowManager>.OnLive(controller);
        var bag = windows.OpenWindow<Veskaro.Window_Bag>(Veskaro.WindowName.Window_Bag);
        if (bag != null) bag.ResetBagInfo();
        windows.OpenWindow<Veskaro.Window_Common>(Veskaro.WindowName.Window_Common);
        var canvas = Veskaro.UIRoot.Instance;
        return canvas == null ? null : canvas.m_MissionPanel;
    }

    public override bool OpenAsScene(LockGalleryEntry entry)
    {
        var scene = entry.GetComponent<Veskaro.MissionBase>();
        if (scene == null) return false;
        // A chapter builds its scene after the save is loaded; the entry was built before, so its
        // parts that read the save when enabled are enabled again now that it is loaded.
        scene.GameObject.SetActive(false);
        scene.GameObject.SetActive(true);
        scene.Init(Veskaro.MissionName.VkPolice);
        var missions = Veskaro.MissionManager.Instance;
        if (missions != null) missions.m_MissionNow = scene;
        scene.Open();
        return true;
    }

    public override void OpenPop(Behaviour pop)
    {
        var missions = Veskaro.MissionManager.Instance;
        if (pop is Veskaro.PopBase own && missions != null) missions.OpenPop(own);
    }

    public override void Open(Behaviour pop)
    {
        if (pop is Veskaro.PopBase own) own.Btn_Open();
    }

    public override bool IsDone(string flag) => Veskaro.GameDataManager.GetOpreationData(flag);

    public override void Save(string flag) => Veskaro.GameDataManager.SaveOperationData(flag);

    public override void Give(string item)
    {
        Veskaro.GameDataManager.SaveGetBagData(item);
        var bag = Veskaro.MissionBase.WindowOf<Veskaro.Window_Bag>(Veskaro.WindowName.Window_Bag);
        if (bag != null) bag.ResetBagInfo();
    }

    public override IEnumerable<string> SaveFiles => [Veskaro.GameDataManager.MissionFilePolice, Veskaro.GameDataManager.MissionFilePolice + Veskaro.GameDataManager.BagSuffix];

    public override void Delete(string file) => Veskaro.FileManager.DeleteFile(file);
}

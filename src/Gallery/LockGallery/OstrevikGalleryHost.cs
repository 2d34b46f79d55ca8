using Engine;

/// <summary>
/// A gallery entry on the Ostrevik copy: its own packages and controller (which boots the save
/// data, the root canvas and the services and opens its title, closed again here), the one save
/// "MissionInlet", then the bag and the HUD.
/// </summary>
internal sealed class OstrevikGalleryHost : LockGalleryHost
{
    /// <summary>Ostrevik's game type as its launcher sets it.</summary>
    public const int GameType = 6;

    public override Transform? Boot(Game.GameManager hub)
    {
        var root = CopyRoot(hub, Ostrevik.AssetBundleManager.HostName, GameType);
        var packages = HostedInstance<Ostrevik.AssetBundleManager>.OnLive(root);
        packages.Init();
        foreach (var bundle in Enum.GetValues<Ostrevik.AssetBundleNames>()) packages.LoadAssetBundle(bundle);
        var controller = root.AddComponent<Ostrevik.GameManager>();
        var windows = HostedInstance<Ostrevik.WindowManager>.OnLive(controller);
        windows.CloseWindow(Ostrevik.WindowName.Window_Start, true);
        Ostrevik.GameDataManager.GetMissionDatas(0);
        windows.OpenWindow<Ostrevik.Window_Bag>(Ostrevik.WindowName.Window_Bag);
        windows.OpenWindow<Ostrevik.Window_Common>(Ostrevik.WindowName.Window_Common);
        var canvas = Ostrevik.UIRoot.Instance;
        return canvas == null ? null : canvas.m_MissionPanel;
    }

    /// <summary>A room without a lock whose spots are scene operations is set up as a scene sets its spots up: its pop-ups initialised, then each operation in order.</summary>
    public override bool OpenAsScene(LockGalleryEntry entry)
    {
        if (entry.m_Lock != null) return false;
        var operations = entry.GetComponentsInChildren<SceneOperation>(true);
        if (operations.Length == 0) return false;
        foreach (var pop in entry.GetComponentsInChildren<Ostrevik.PopBase>(true)) pop.Init([]);
        foreach (var operation in operations) operation.Init();
        return true;
    }

    public override void OpenPop(Behaviour pop)
    {
        var missions = Ostrevik.MissionManager.Instance;
        if (pop is Ostrevik.PopBase own && missions != null) missions.OpenPop(own);
    }

    public override void Open(Behaviour pop)
    {
        if (pop is Ostrevik.PopBase own) own.Btn_Open();
    }

    public override bool IsDone(string flag) => Ostrevik.GameDataManager.GetOpreationData(flag);

    public override void Save(string flag) => Ostrevik.GameDataManager.SaveOperationData(flag);

    public override void Give(string item)
    {
        Ostrevik.GameDataManager.SaveGetBagData(item);
        var bag = Ostrevik.Window_Bag.GetWindow();
        if (bag != null) bag.ResetBagInfo();
    }

    public override IEnumerable<string> SaveFiles => [Ostrevik.GameDataManager.MissionFileName, Ostrevik.GameDataManager.MissionFileName + Ostrevik.GameDataManager.BagSuffix];

    public override void Delete(string file) => Ostrevik.FileManager.DeleteFile(file);
}

using Engine;

/// <summary>
/// A gallery entry on the Tolvann copy: the hub's "tv_" packages and the controller under
/// "GameRoot/TolvannGameManager" as the launcher makes them (the controller boots its canvas,
/// save data and managers and opens its title, closed again here), then the bag and the HUD. An
/// entry whose root is the copy's scene base opens as the courtyard (<c>Mission2</c>), where a new
/// game starts. Its saves are the mission values and the bag.
/// </summary>
internal sealed class TolvannGalleryHost : LockGalleryHost
{
    /// <summary>The scene an entry that is a scene stands for.</summary>
    public const tolvann.MissionName Scene = tolvann.MissionName.Mission2;

    /// <summary>Tolvann's game type as its launcher sets it.</summary>
    public const int GameType = 3;

    private static tolvann.CopyServices Services => tolvann.CopyServices.Shared;

    public override Transform? Boot(Game.GameManager hub)
    {
        var packages = global::AssetBundleManager.Instance;
        foreach (var bundle in new[] { AssetBundleNames.tv_prefabs, AssetBundleNames.tv_gamedatas, AssetBundleNames.tv_textures, AssetBundleNames.tv_sounds })
            packages.LoadAssetBundle(bundle);
        var root = CopyRoot(hub, tolvann.GameManager.RootName, GameType);
        root.AddComponent<tolvann.GameManager>();
        Services.CloseWindow(tolvann.WindowName.Window_Start);
        Services.OpenWindow<tolvann.Window_Bag>(tolvann.WindowName.Window_Bag);
        Services.OpenWindow<tolvann.Window_Common>(tolvann.WindowName.Window_Common);
        var canvas = Services.Root;
        return canvas == null ? null : canvas.m_MissionPanel;
    }

    public override bool OpenAsScene(LockGalleryEntry entry)
    {
        var scene = entry.GetComponent<tolvann.MissionBase>();
        var missions = Services.SceneManager;
        if (scene == null || missions == null) return false;
        scene.Init(missions, Scene);
        missions.m_MissionNow = scene;
        scene.Open();
        return true;
    }

    public override void OpenPop(Behaviour pop)
    {
        var missions = Services.SceneManager;
        if (pop is tolvann.PopBase own && missions != null) missions.OpenPop(own);
    }

    public override void Open(Behaviour pop)
    {
        if (pop is tolvann.PopBase own) own.Btn_Open();
    }

    public override bool IsDone(string flag) => Services.IsFlag(flag);

    public override void Save(string flag) => Services.SaveFlag(flag);

    public override void Give(string item)
    {
        Services.SaveGot(item);
        var bag = Services.Existing<tolvann.Window_Bag>(tolvann.WindowName.Window_Bag);
        if (bag != null) bag.ResetBagInfo();
    }

    public override IEnumerable<string> SaveFiles => [tolvann.AppConst.MissionFile, tolvann.AppConst.BagFile];

    public override void Delete(string file) => tolvann.FileManager.DeleteFile(file);
}

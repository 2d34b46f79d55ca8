using Engine;

/// <summary>
/// A gallery entry on an oldest copy (KWPT, ZFQ7): the copy's packages and its controller under
/// its root as the launcher makes them (the controller boots its canvas, save data and managers;
/// a title it opens is closed again), then an entry whose root is the copy's room base shows as a room does, with
/// the bag. Its saves are the copy's two files, the first room's.
/// </summary>
internal abstract class OldGenGalleryHost<TCopy> : LockGalleryHost where TCopy : IOldGenCopy
{
    /// <summary>Both copies' game type as their launchers set it.</summary>
    public const int GameType = 2;

    private protected abstract IEnumerable<AssetBundleNames> Packages { get; }

    /// <summary>Adds the copy's controller to <paramref name="root"/>, which boots it.</summary>
    private protected abstract void AddController(SceneObject root);

    /// <summary>What the copy's canvas does as a room starts.</summary>
    private protected virtual void RoomStarted() { }

    public override Transform? Boot(Game.GameManager hub)
    {
        var packages = global::AssetBundleManager.Instance;
        foreach (var bundle in Packages) packages.LoadAssetBundle(bundle);
        AddController(CopyRoot(hub, TCopy.Profile.RootName, GameType));
        TCopy.Services.CloseTitle();
        return TCopy.Services.RoomPanel;
    }

    public override bool OpenAsScene(LockGalleryEntry entry)
    {
        var scene = entry.GameObject.GetComponents<Behaviour>().OfType<IShownScene>().FirstOrDefault();
        if (scene is null) return false;
        RoomStarted();
        scene.Open();
        return true;
    }

    public override IEnumerable<string> SaveFiles => [TCopy.Profile.SettingFile, TCopy.Profile.MissionFile];

    public override void Delete(string file) => TCopy.Services.Files.DeleteFile(file);
}

/*
 * Fills in the KWPT steps of the shared old-generation host: the bundles, the root's controller
 * and the room start, with flags and bag items passed to the copy's static GameDataManager.
 */
using Engine;

/// <summary>A gallery entry on the KWPT copy (see <see cref="OldGenGalleryHost{TCopy}"/>); its close-ups open through their own <c>Open</c>.</summary>
internal sealed class KwptGalleryHost : OldGenGalleryHost<KWPT.CopyServices>
{
    private protected override IEnumerable<AssetBundleNames> Packages => [AssetBundleNames.kwpt_prefabs, AssetBundleNames.kwpt_gamedatas, AssetBundleNames.kwpt_sounds, AssetBundleNames.kwpt_textures];

    private protected override void AddController(SceneObject root) => root.AddComponent<KWPT.GameManager>();

    private protected override void RoomStarted()
    {
        // Without a canvas the mission start is skipped.
        var canvas = KWPT.CopyServices.Shared.Root;
        if (canvas != null) canvas.MissionStart();
    }

    /// <summary>
    /// No mission manager takes part: both routes end in PopBase.Open, and a behaviour of another
    /// type is ignored.
    /// </summary>
    public override void OpenPop(Behaviour pop) => Open(pop);

    public override void Open(Behaviour pop)
    {
        if (pop is KWPT.PopBase own) own.Open();
    }

    public override bool IsDone(string flag) => KWPT.GameDataManager.GetOpreationData(flag);

    public override void Save(string flag) => KWPT.GameDataManager.SaveOperationData(flag);

    public override void Give(string item) => KWPT.GameDataManager.SaveGetBagData(item);
}

using Engine;

/// <summary>A gallery entry on the ZFQ7 copy (see <see cref="OldGenGalleryHost{TCopy}"/>); ZFQ7 has no pop-up base, so its overlays open themselves.</summary>
internal sealed class ZfqGalleryHost : OldGenGalleryHost<ZFQ7.CopyServices>
{
    private protected override IEnumerable<AssetBundleNames> Packages => [AssetBundleNames.zfq7_prefabs, AssetBundleNames.zfq7_gamedatas, AssetBundleNames.zfq7_sounds, AssetBundleNames.zfq7_textures];

    private protected override void AddController(SceneObject root) => root.AddComponent<ZFQ7.GameManager>();

    public override void OpenPop(Behaviour pop) => pop.GameObject.SetActive(true);

    public override void Open(Behaviour pop) => pop.GameObject.SetActive(true);

    public override bool IsDone(string flag) => ZFQ7.GameDataManager.GetOpreationData(flag);

    /// <summary>ZFQ7's save data has no operation marks of its own to write yet.</summary>
    public override void Save(string flag) { }

    /// <summary>ZFQ7's bag keeps no items yet.</summary>
    public override void Give(string item) { }
}

using Engine;

namespace Ostrevik;

/// <summary>
/// What the shared cores reach in Ostrevik (see <see cref="MiddleCopyServices{TItem, TWindowName, TWindow, TSoundName}"/>):
/// the one place that names its singletons. Effects play on the music source; the settings
/// window is the game's own.
/// </summary>
public sealed class CopyServices : MiddleFileCopyServices<ItemInfo, WindowName, WindowBase, SoundName, GameManager, UIRoot, MissionManager, SoundManager>
{
    public static CopyServices Shared { get; } = new();

    private CopyServices() { }

    protected override MissionFile MissionSave => GameDataManager.MissionSave;
    protected override BagFile BagSave => GameDataManager.BagSave;
    protected override SettingsFile SettingsSave => GameDataManager.SettingFile;
    protected override WindowRegistry<WindowName, WindowBase>? Windows => WindowManager.Instance;
    protected override SoundManagerBase<SoundName>? Sounds => SoundManager.Instance;
    protected override IMiddleCanvas? Canvas => UIRoot.Instance;
    protected override CoroutineManagerBase? Routines => CoroutineManager.Instance;
    protected override IMiddleMissions? Scenes => MissionManager.Instance;
    protected override IMiddleGame? Game => GameManager.Instance;
    protected override INamedPackages? Packages => AssetBundleManager.Instance;
    protected override string TablePackage => nameof(AssetBundleNames.ostrevikgamedata);
    public override string TexturePackage => nameof(AssetBundleNames.ostreviktextures);
    public override string WindowPackage => nameof(AssetBundleNames.ostrevikprefabs);

    public override string LikeUrl => AppConst.LikeUrl;

    public override string MoreGameUrl => AppConst.MoreGameUrl;

    public override int? SkipPrice(string flag) =>
        GameDataManager.skipData is { } table ? table.GetSkipInfoByNameForGold(flag) : SkipPriceTable<SkipInfo>.UnlistedPrice;

    public override ItemInfo? ItemInfo(string name) => GameDataManager.GetItemInfo(name);

    public override string Text(string id) => LanguageManager.Instance.GetText(id);

    public override bool StartChat(string id, Action? finished, bool save) => Window_Chat.ChargeStartChat(id, finished, save);

    protected override SoundName SoundOf(BagSound sound) => sound == BagSound.Pickup ? SoundName.pickup : SoundName.button;

    /// <summary>A guide step is a setting "1", with a log line.</summary>
    public override void SaveGuideStep(string flag) => GameDataManager.SaveQuidData(flag);
}

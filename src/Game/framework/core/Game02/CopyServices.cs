using Engine;

namespace Game02;

/// <summary>
/// What the shared cores reach in Brasko (see <see cref="MiddleCopyServices{TItem, TWindowName, TWindow, TSoundName}"/>):
/// the one place that names its singletons. Its save data is the hub-kept copy data, its delays
/// run on the SDK's runner and its dialogue start takes no finish callback.
/// </summary>
public sealed class CopyServices : MiddleFileCopyServices<ItemInfo, WindowName, WindowBase, SoundName, GameManager, UIRoot, MissionManager, SoundManager>
{
    public static CopyServices Shared { get; } = new();

    private CopyServices() { }

    protected override MissionFile MissionSave => GameDataManager.MissionSave;
    protected override BagFile BagSave => GameDataManager.BagSave;
    protected override SettingsFile SettingsSave => GameDataManager.Settings;
    protected override WindowRegistry<WindowName, WindowBase>? Windows => WindowManager.Instance;
    protected override SoundManagerBase<SoundName>? Sounds => SoundManager.Instance;
    protected override IMiddleCanvas? Canvas => UIRoot.Instance;
    protected override CoroutineManagerBase? Routines => global::CoroutineManager.Instance;
    protected override bool SdkDelays => true;
    protected override IMiddleMissions? Scenes => MissionManager.Instance;
    protected override IMiddleGame? Game => GameManager.Instance;
    protected override INamedPackages? Packages => AssetBundleManager.Instance;
    protected override string TablePackage => nameof(AssetBundleNames.wd_gamedata);
    public override string TexturePackage => nameof(AssetBundleNames.wd_textures);
    public override string WindowPackage => nameof(AssetBundleNames.wd_prefabs);

    /// <summary>Brasko's gold setter also shows the gold on its HUD and hint list.</summary>
    public override int Gold { get => GameDataManager.Gold; set => GameDataManager.Gold = value; }

    public override string LikeUrl => AppConst.LikeUrl;

    public override string MoreGameUrl => AppConst.MoreGameUrl;

    public override ItemInfo? ItemInfo(string name) => GameDataManager.GetItemInfo(name);

    public override void SaveGot(string name) => GameDataManager.SaveGetBagData(name);

    public override void SaveUsed(string name) => GameDataManager.SaveUseBagData(name);

    public override string Text(string id) => LanguageManager.Instance.GetText(id);

    /// <summary>This copy's dialogue start takes no finish callback: <paramref name="finished"/> is not run.</summary>
    public override bool StartChat(string id, Action? finished, bool save) => Window_Chat.ChargeStartChat(id, save);

    protected override SoundName SoundOf(BagSound sound) => sound == BagSound.Pickup ? SoundName.pickup : SoundName.button;

    protected override WindowName GoldWindow => WindowName.Window_Tips;

    /// <summary>The help button's viewer of the bought hints, or the hint list while none is bought.</summary>
    public override void OpenHints() => TipManager.showTip();
}

using Engine;

namespace Scrpts.Game01;

/// <summary>
/// What the shared cores reach in Quellin (see <see cref="MiddleCopyServices{TItem, TWindowName, TWindow, TSoundName}"/>):
/// the one place that names its singletons. Its save data is the hub-kept copy data, its delays
/// run on the SDK's runner, a dialogue starts whether watched or not, and its settings window
/// opens with the in-game row.
/// </summary>
public sealed class CopyServices : MiddleFileCopyServices<ItemInfo, WindowName, WindowBase, SoundName, GameManager, UIRoot, MissionManager, SoundManager>
{
    public static CopyServices Shared { get; } = new();

    private CopyServices() { }

    /// <summary>The window manager, for its own closing rules; null while there is none.</summary>
    public WindowManager? Registry => Live(WindowManager.Instance);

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
    protected override string TablePackage => nameof(AssetBundleNames.px_gamedata);
    public override string TexturePackage => nameof(AssetBundleNames.px_textures);
    public override string WindowPackage => nameof(AssetBundleNames.px_prefabs);

    public override string LikeUrl => AppConst.LikeUrl;

    public override string MoreGameUrl => AppConst.MoreGameUrl;

    public override ItemInfo? ItemInfo(string name) => GameDataManager.GetItemInfo(name);

    public override void SaveGot(string name) => GameDataManager.SaveGetBagData(name);

    public override void SaveUsed(string name) => GameDataManager.SaveUseBagData(name);

    public override string Text(string id) => LanguageManager.Instance.GetText(id);

    public override bool StartChat(string id, Action? finished, bool save)
    {
        var chat = Window_Chat.GetWindow();
        return chat != null && chat.StartChat(id, finished is null ? null : _ => finished(), save) != null;
    }

    protected override SoundName SoundOf(BagSound sound) => sound == BagSound.Pickup ? SoundName.pickup : SoundName.button;

    protected override WindowName GoldWindow => WindowName.Window_Tips;

    /// <summary>As each dialogue starts: the tutorial's pointing finger hides and the other windows count as open.</summary>
    public void DialogueStarting()
    {
        var canvas = UIRoot.Instance;
        if (canvas != null && canvas.m_Guide != null) canvas.m_Guide.HideFinger();
        GameDataManager.OtherOpen = true;
    }
}

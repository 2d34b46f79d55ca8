using Engine;

namespace Game02;

/// <summary>
/// What the shared cores reach in Brasko (see <see cref="MiddleCopyServices{TItem, TWindowName, TWindow, TSoundName}"/>):
/// the one place that names its singletons. Its save data is the hub-kept copy data, its delays
/// run on the SDK's runner and its dialogues take their finish callback once started.
/// </summary>
public sealed class CopyServices : MiddleCopyServices<ItemInfo, WindowName, WindowBase, SoundName>
{
    public static CopyServices Shared { get; } = new();

    private CopyServices() { }

    protected override MissionFile MissionSave => GameDataManager.MissionSave;
    protected override BagFile BagSave => GameDataManager.BagSave;
    protected override SettingsFile SettingsSave => GameDataManager.Settings;
    protected override WindowRegistry<WindowName, WindowBase>? Windows => WindowManager.Instance;
    protected override SoundManagerBase<SoundName>? Sounds => SoundManager.Instance;
    protected override ITopMessage? Canvas => UIRoot.Instance;
    protected override CoroutineManagerBase? Routines => global::CoroutineManager.Instance;
    protected override bool SdkDelays => true;
    protected override IBagMissions? Scenes => MissionManager.Instance;
    protected override WindowName SettingsWindow => WindowName.Window_Setting;

    public override ItemInfo? ItemInfo(string name) => GameDataManager.GetItemInfo(name);

    public override void SaveGot(string name) => GameDataManager.SaveGetBagData(name);

    public override void SaveUsed(string name) => GameDataManager.SaveUseBagData(name);

    public override string Text(string id) => LanguageManager.Instance.GetText(id);

    public override bool StartChat(string id, Action? finished, bool save)
    {
        if (!Window_Chat.ChargeStartChat(id, save)) return false;
        if (finished is not null) Window_Chat.SetFinishCallBack(finished);
        return true;
    }

    protected override SoundName SoundOf(BagSound sound) => sound == BagSound.Pickup ? SoundName.pickup : SoundName.button;

    public override SceneObject? OpenSettings()
    {
        var setting = OpenWindow<Window_Setting>(WindowName.Window_Setting);
        return setting == null ? null : setting.m_HorizontalGo;
    }
}

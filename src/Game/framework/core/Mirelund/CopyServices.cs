using Engine;

namespace Mirelund;

/// <summary>
/// What the newest generation's framework reaches in Mirelund (see <see cref="INewestCopyServices"/>):
/// the one place that names the copy's platform facts, save hook, root canvas, windows, controller
/// the advert layer and the device's vibration; and what the shared lucky wheel reaches of it (see <see cref="ICopyServices"/>).
/// </summary>
public sealed class CopyServices : INewestCopyServices, ICopyServices
{
    public static CopyServices Shared { get; } = new();

    private CopyServices() { }

    public bool IsEditor => C_SDK.Platform.IsEditor;

    public void MissionSaved(string key) => GameAnalysis.SaveData(key);

    public void ShowFloatingText(string text)
    {
        var canvas = UIRoot.Instance;
        if (canvas != null) canvas.ShowFloatingText(text);
    }

    public void RefreshClueRedDot()
    {
        var hud = Window_Common.GetWindow();
        if (hud != null) hud.UpdateRedDot();
    }

    public void RefreshGold()
    {
        var viewer = Window_AlreadyBuyTip.GetWindow();
        if (viewer != null) viewer.RefreshTotalGold();
        var hud = Window_Common.GetWindow();
        if (hud != null) hud.RefreshTotalGold();
    }

    public void RefreshBag()
    {
        var bag = Window_Bag.GetWindow();
        if (bag != null) bag.ResetBagInfo();
    }

    public SystemLanguage DeviceLanguage => Application.SystemLanguage;

    public SceneObject? ControllerObject
    {
        get
        {
            var controller = GameManager.Instance;
            return controller == null ? null : controller.GameObject;
        }
    }

    public void Vibrate() => Handheld.Vibrate();

    public Action? AdCloseHandler { get => AdManager.OnAdClose; set => AdManager.OnAdClose = value; }

    // ---- what the shared lucky wheel reaches ----

    public int Gold { get => GameDataManager.Gold; set => GameDataManager.Gold = value; }

    public void PlayButton()
    {
        var sound = SoundManager.Instance;
        if (sound != null) sound.PlayButtonEffect();
    }

    public void ShowFloating(string text) => ShowFloatingText(text);

    /// <summary>Mirelund's root canvas has no idle finger hint.</summary>
    public void ShowFingerHint(bool shown) { }

    public Vector2? FullScreenSize
    {
        get
        {
            var canvas = UIRoot.Instance;
            return canvas == null ? null : canvas.m_FullScreenSize;
        }
    }

    public int SettingNumber(string key, int fallback) => DataMgr.GetSettingInt(key, fallback);

    public void SaveSetting(string key, string value) => GameDataManager.SaveSetting(key, value);

    public void SaveGuideStep(string flag) => DataMgr.SaveDoGame(flag);

    public string WindowPackage => nameof(AssetBundleNames.dv_prefabs);

    public SceneObject? Template(string package, string name) => AssetBundleManager.Instance.LoadAsset<SceneObject>(package, name);

    /// <summary>None: Mirelund's windows load through its own <see cref="WindowManager"/>.</summary>
    public LoadAssetOperationBase? TemplateAsync(string package, string name, LoadFinishCallBack done) => null;

    public Transform[]? WindowPanels
    {
        get
        {
            var canvas = UIRoot.Instance;
            return canvas == null ? null : canvas.m_WindowPanels;
        }
    }

    /// <summary>Mirelund downloads nothing.</summary>
    public IDownFile? Downloader => null;
}

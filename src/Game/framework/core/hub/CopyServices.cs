using Engine;

namespace Game;

/// <summary>
/// What the shared cores reach in the hub (see <see cref="ICopyServices"/>): the one place that
/// names the hub's singletons for its window registry, lucky wheel, guide and download window.
/// </summary>
public sealed class CopyServices : ICopyServices
{
    public static CopyServices Shared { get; } = new();

    private CopyServices() { }

    public int Gold { get => DataManager.Gold; set => DataManager.Gold = value; }

    public void PlayButton() => SoundManager.BtnEffect();

    public void ShowFloating(string text)
    {
        var canvas = UIRoot.Instance;
        if (canvas != null) canvas.ShowFloatingText(text, true);
    }

    /// <summary>Shows or hides the hub canvas's age badge (the hub shows it on its own screens).</summary>
    public void ShowAgeBadge(bool shown)
    {
        var canvas = UIRoot.Instance;
        if (canvas != null && canvas._AgeObj != null) canvas._AgeObj.SetActive(shown);
    }

    /// <summary>The hub's canvas has no idle finger hint.</summary>
    public void ShowFingerHint(bool shown) { }

    public Vector2? FullScreenSize => UIRoot.Instance == null ? null : UIRoot.Instance.m_FullScreenSize;

    public int SettingNumber(string key, int fallback) => DataManager.GetInt(key, fallback);

    public void SaveSetting(string key, string value) => DataManager.SaveSetting(key, value);

    /// <summary>The hub's guide is held by the Quellin and Brasko canvases: a step is saved in the running one's mission file.</summary>
    public void SaveGuideStep(string flag)
    {
        if (DataManager.GameType == HubReturnRootCanvas<Game02.UIRoot>.QuellinType) Scrpts.Game01.CopyServices.Shared.SaveFlag(flag);
        else if (BraskoRunning) Game02.CopyServices.Shared.SaveFlag(flag);
    }

    /// <summary>GameType 2 also marks other sub-games; the Brasko rules hold only while the Brasko controller exists.</summary>
    public bool BraskoRunning => DataManager.GameType == HubReturnRootCanvas<Game02.UIRoot>.BraskoType && Game02.GameManager.Instance != null;

    public string WindowPackage => nameof(AssetBundleNames.startprefabs);

    public SceneObject? Template(string package, string name) => ((INamedPackages)AssetBundleManager.Instance).Take<SceneObject>(package, name);

    public LoadAssetOperationBase? TemplateAsync(string package, string name, LoadFinishCallBack done) =>
        ((INamedPackages)AssetBundleManager.Instance).TakeAsync<SceneObject>(package, name, done);

    public Transform[]? WindowPanels => UIRoot.Instance == null ? null : UIRoot.Instance.m_WindowPanels;

    public IDownFile? Downloader => DownFile.Instance;

    /// <summary>The lucky buttons look again whether a spin is left.</summary>
    public static void SignalLuckyRefresh() => NotificationCenter.Instance.DoNotificationCenter(NotificationName.RefreshLucky);

    /// <summary>The gold displays of the hub and of the sub-games show the gold again.</summary>
    public static void SignalGold()
    {
        NotificationCenter.Instance.DoNotificationCenter(NotificationName.RefreshGlod);
        C_SDK.EventCenter.SendEvent(DataManager.RefreshGlod);
    }
}

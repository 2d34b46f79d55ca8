using System.Globalization;
using Engine;

namespace C_SDK;

/// <summary>
/// The SDK test scene's component: the template "SdkTestScene" binds its buttons by name to these
/// handlers, which run <see cref="Test"/>'s; "Btn_DebugPanel" opens the debug panel filled with
/// SDK facts and switches. A developer opens the scene with the program's "--sdk-test" switch.
/// </summary>
public sealed class SdkTestScene : Behaviour
{
    public const string SceneName = "SdkTest";
    public const string TemplatePath = "SdkTestScene";
    public const string CanvasName = "SdkTest";

    /// <summary>The status text.</summary>
    public Text? m_Text;

    /// <summary>Registers the scene: the template under a screen canvas.</summary>
    public static void Register(World world) => world.Scenes.Register(SceneName, _ => Build());

    /// <summary>Builds the scene in the active scene; null (and an error line) when the template is missing.</summary>
    public static SceneObject? Build()
    {
        var prototype = Resources.Load<SceneObject>(TemplatePath);
        if (prototype == null)
        {
            Log.e("The SDK test scene template '" + TemplatePath + "' is missing from the built-in resources.");
            return null;
        }
        var canvas = Canvas.CreateScreenCanvas(CanvasName);
        canvas.GetComponent<CanvasScaler>()!.MatchMode = ScreenMatchMode.Shrink;
        var made = Instantiate(prototype, canvas.Transform);
        made.Name = TemplatePath;
        return made;
    }

    protected override void Start() => Test.Start(m_Text);

    protected override void OnApplicationPause(bool paused) => Test.OnApplicationPause(paused);

    [Bindable] public void Btn_ShowBanner() => Test.Btn_ShowBanner();
    [Bindable] public void Btn_HideBanner() => Test.Btn_HideBanner();
    [Bindable] public void Btn_ShowInter() => Test.Btn_ShowInter();
    [Bindable] public void Btn_ShowCubeAd() => Test.Btn_ShowCubeAd();
    [Bindable] public void Btn_HideCubeAd() => Test.Btn_HideCubeAd();
    [Bindable] public void Btn_ShowRewardAd() => Test.Btn_ShowRewardAd();
    [Bindable] public void Btn_VungleRewardAd() => Test.Btn_VungleRewardAd();
    [Bindable] public void Btn_ShowFeedAd() => Test.Btn_ShowFeedAd();
    [Bindable] public void Btn_HideFeedAd() => Test.Btn_HideFeedAd();
    [Bindable] public void ShowPrivacy() => Test.ShowPrivacy();
    [Bindable] public void ShowWeb(string Url) => Test.ShowWeb(Url);
    [Bindable] public void Btn_IsNotificationOpen() => Test.Btn_IsNotificationOpen();
    [Bindable] public void Btn_OpenNotificationSetting() => Test.Btn_OpenNotificationSetting();
    [Bindable] public void Btn_InitBDTrack() => Test.Btn_InitBDTrack();
    [Bindable] public void Btn_loginEvent() => Test.Btn_loginEvent();
    [Bindable] public void Btn_updateLevelEvent() => Test.Btn_updateLevelEvent();
    [Bindable] public void Btn_questEvent() => Test.Btn_questEvent();
    [Bindable] public void Btn_EventV3() => Test.Btn_EventV3();
    [Bindable] public void Btn_GDTActionTrack(int index) => Test.Btn_GDTActionTrack(index);

    /// <summary>Opens the debug panel with one button per SDK fact or switch; each shows its answer in the status text.</summary>
    [Bindable]
    public void Btn_DebugPanel()
    {
        var panel = CorvaneDebugPanel.ShowCorvaneDebugPanel();
        if (panel == null) return;
        panel.SetInitAction(() =>
        {
            CorvaneDebugPanel.AddBtn("Device id", () => Test.Show("Device id: " + Tools.GetDeviceID()));
            CorvaneDebugPanel.AddBtn("Channel", () => Test.Show(Tools.GetChannelStr() + " (" + ((int)Tools.GetChannelID()).ToString(CultureInfo.InvariantCulture) + ")"));
            CorvaneDebugPanel.AddBtn("Version", () => Test.Show("Version: " + Tools.GetAppVersion() + "_" + Tools.GetAppVersionCode()));
            CorvaneDebugPanel.AddBtn("Install day", () => Test.Show("Install day: " + Tools.InstallDay().ToString(CultureInfo.InvariantCulture)));
            CorvaneDebugPanel.AddBtn("Network", () => Test.Show(CSDK_Factory.IsReachable ? "Network: reachable" : "Network: not reachable"));
            CorvaneDebugPanel.AddBtn("Info log", () =>
            {
                Log.ForceOpenLog = !Log.ForceOpenLog;
                Test.Show(Log.ForceOpenLog ? "Info log: on" : "Info log: off");
            });
        });
    }
}

using Engine;

namespace Mirelund;

/// <summary>
/// What the newest generation's framework reaches in Mirelund (see <see cref="INewestCopyServices"/>):
/// the one place that names the copy's platform facts, save hook, root canvas, windows, controller
/// the advert layer and the device's vibration.
/// </summary>
public sealed class CopyServices : INewestCopyServices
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
}

using Engine;

namespace Game02;

/// <summary>
/// The Brasko root canvas (see <see cref="HubReturnRootCanvas{TSelf}"/>): its loading ends with
/// a 2 s fade and the pop-up frame is always 700 x 400. It publishes its region's size to the hub,
/// restarts the HUD's hint timer after a pop-up closes, and frees the hub's unused packages on
/// the way back to the hub.
/// </summary>
public class UIRoot : HubReturnRootCanvas<UIRoot>
{
    private static readonly MiddleCanvasProfile Settings = new(2f, new Vector2(700, 400));

    private protected override MiddleCanvasProfile Profile => Settings;

    private protected override void Initialised()
    {
        if (RegionResolution != null) Game.DataManager.rSize = new Vector2(RegionResolution.Rect.width, RegionResolution.Rect.height);
    }

    private protected override void BraskoPopClosed()
    {
        var windows = WindowManager.Instance;
        var hud = windows == null ? null : windows.GetWindow<Window_Common>(WindowName.Window_Common);
        if (hud != null) hud.StartTimer();
    }

    private protected override void ReturnedToHub() => AssetBundleManager.Instance.UnloadAsset();
}

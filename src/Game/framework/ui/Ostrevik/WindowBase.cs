using Engine;

namespace Ostrevik;

/// <summary>
/// Base of the Ostrevik windows: the title, dialogue, settings, pause and hint windows stop the
/// idle finger hint when they open and start it again when their close button closes them, and
/// every close also hides the banner advert.
/// </summary>
public class WindowBase : FingerWindowBehaviour<WindowName>
{
    /// <summary>The close button: the button sound, <see cref="Close"/>, then the finger hint for the windows that paused it.</summary>
    [Bindable]
    public void Btn_CloseWindow() => CloseByButton();

    /// <summary>Deactivates the window when it is active, and hides the banner advert every time.</summary>
    public override void Close()
    {
        base.Close();
        var adverts = AdManager.Instance;
        if (adverts != null) adverts.HideBannerAd();
    }

    private protected override FingerHintCore? FingerHint => UIRoot.Instance == null ? null : UIRoot.Instance.m_fingerHint;

    private protected override void PlayButtonSound() => CopyServices.Shared.PlayEffect(SoundName.button);
}

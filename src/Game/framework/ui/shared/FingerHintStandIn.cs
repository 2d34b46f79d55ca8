using Engine;

/// <summary>
/// The least idle finger hint of a root canvas (minimal, until the finger hint itself is built):
/// switching it on shows the finger image and switching it off hides it; no countdown runs.
/// </summary>
public abstract class FingerHintStandIn : Behaviour
{
    /// <summary>The finger.</summary>
    public Image? fingerImage;

    /// <summary>The hint is switched on.</summary>
    public bool isShowFinger;

    /// <summary>Switches the hint on and shows the finger.</summary>
    public void setShowFinger()
    {
        isShowFinger = true;
        ShowFinger(true);
    }

    /// <summary>Switches the hint off and hides the finger.</summary>
    public void stopShowFinger()
    {
        isShowFinger = false;
        ShowFinger(false);
    }

    /// <summary>Restarts the idle countdown and hides the finger (minimal: there is no countdown yet, so only the finger hides).</summary>
    public void BeginFingerTime() => ShowFinger(false);

    private void ShowFinger(bool shown)
    {
        if (fingerImage != null) fingerImage.GameObject.SetActive(shown);
    }
}

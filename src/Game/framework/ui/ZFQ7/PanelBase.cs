using Engine;

namespace ZFQ7;

/// <summary>
/// A ZFQ7 panel: <see cref="Open"/> has the root canvas stack it and show its close button, then
/// shows it; the canvas's close button closes the top panel at once. <see cref="Close"/> hides it
/// and asks for the paced interstitial.
/// </summary>
public class PanelBase : Behaviour
{
    /// <summary>The room the panel belongs to; read by no base operation.</summary>
    public MissionBase? m_Mission;

    [Bindable]
    public virtual void Open()
    {
        var root = CopyServices.Shared.Root;
        if (root != null) root.ShowCloseButton(this);
        GameObject.SetActive(true);
    }

    public virtual void Close()
    {
        GameObject.SetActive(false);
        MiddlePops.Interstitial();
    }
}

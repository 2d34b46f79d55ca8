using Engine;

namespace KWPT;

/// <summary>
/// A KWPT panel (another wall, a corner): <see cref="Open"/> is the root canvas's
/// <c>OpenPanel</c>, which stacks and shows it, inside a dark blink when entry 0 of
/// <see cref="m_IsDrakOpenClose"/> asks; the canvas closes it inside one when entry 1 asks.
/// <see cref="Close"/> hides it and asks for the paced interstitial.
/// </summary>
public class PanelBase : Behaviour
{
    /// <summary>Entry 0: open inside the dark blink; entry 1: close inside it.</summary>
    public bool[] m_IsDrakOpenClose = [false, false];

    /// <summary>True while shown closes the root canvas's top panel; false, or while hidden, nothing.</summary>
    public bool m_IsOver
    {
        set
        {
            if (!value || !GameObject.ActiveInHierarchy) return;
            var root = CopyServices.Shared.Root;
            if (root != null) root.ClosePanel();
        }
    }

    [Bindable]
    public virtual void Open()
    {
        var root = CopyServices.Shared.Root;
        if (root != null) root.OpenPanel(this);
    }

    public virtual void Close()
    {
        GameObject.SetActive(false);
        MiddlePops.Interstitial();
    }

    /// <summary>The floating message of the text of <paramref name="ID"/>.</summary>
    public void ShowTip(int ID)
    {
        var root = CopyServices.Shared.Root;
        if (root != null) root.ShowFloatingText(ID, true);
    }
}

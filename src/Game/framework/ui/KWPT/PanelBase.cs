using Engine;

namespace KWPT;

/// <summary>
/// A KWPT panel (another wall, a corner): <see cref="Open"/> is the root canvas's
/// <c>OpenPanel</c>, which stacks and shows it, inside a dark blink when entry 0 of
/// <see cref="m_IsDrakOpenClose"/> asks; the canvas closes it inside one when entry 1 asks. A
/// finished panel sets <c>m_IsOver</c>, which closes the top panel while this one shows.
/// </summary>
public class PanelBase : ViewBase
{
    /// <summary>Entry 0: open inside the dark blink; entry 1: close inside it.</summary>
    public bool[] m_IsDrakOpenClose = [false, false];

    [Bindable]
    public virtual void Open()
    {
        var root = CopyServices.Shared.Root;
        if (root != null) root.OpenPanel(this);
    }

    private protected override void CloseTop(UIRoot root) => root.ClosePanel();
}

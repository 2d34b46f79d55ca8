using Engine;

namespace tolvann;

/// <summary>
/// A panel of a Tolvann scene (another wall, a corner), opened by its spot's <see cref="Btn_Open"/>
/// on the root canvas's panel stack, inside the black blink every Tolvann panel change runs; a
/// finished panel sets <see cref="m_IsOver"/>, which closes the top panel while this one shows.
/// </summary>
public class PanelBase : Behaviour, IMissionPanel
{
    /// <summary>Kept from the template; this copy never reads it (every panel change blinks).</summary>
    [KeptForTemplates("The panel templates carry it; Tolvann's root canvas blinks on every change.")]
    public bool[] m_IsDrakOpenClose = [false, false];

    /// <summary>Set to true by a finished panel: while it shows, the root canvas closes its top panel; false, or while hidden, nothing.</summary>
    public bool m_IsOver
    {
        set
        {
            if (!value || !GameObject.ActiveInHierarchy) return;
            var root = CopyServices.Shared.Root;
            if (root != null) root.ClosePanel();
        }
    }

    /// <summary>Every Tolvann panel opens and closes inside the blink.</summary>
    bool IMissionPanel.DarkOpenClose => true;

    /// <summary>Bound to the spot: the root canvas stacks and opens the panel.</summary>
    [Bindable]
    public virtual void Btn_Open()
    {
        var root = CopyServices.Shared.Root;
        if (root != null) root.OpenPanel(this);
    }

    public virtual void Init() { }

    public virtual void Open() => GameObject.SetActive(true);

    public virtual void Close() => GameObject.SetActive(false);
}

using Engine;

namespace KWPT;

/// <summary>
/// What KWPT's close-ups and panels share: <see cref="m_IsOver"/> set to true while shown closes
/// the root canvas's top one of their kind; <see cref="Close"/> hides and asks for the paced
/// interstitial; <see cref="ShowTip"/> shows a floating message.
/// </summary>
public abstract class ViewBase : Behaviour
{
    /// <summary>True while shown closes the root canvas's top one of this kind; false, or while hidden, nothing.</summary>
    public bool m_IsOver
    {
        set
        {
            if (!value || !GameObject.ActiveInHierarchy) return;
            var root = CopyServices.Shared.Root;
            if (root != null) CloseTop(root);
        }
    }

    /// <summary>The root canvas closes its top close-up or panel.</summary>
    private protected abstract void CloseTop(UIRoot root);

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

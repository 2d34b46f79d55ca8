using Engine;

namespace KWPT;

/// <summary>
/// A KWPT close-up: <see cref="Open"/> hands the root canvas an action that runs its own
/// <see cref="Close"/> and shows it, so the canvas's close button closes the newest close-up;
/// <see cref="Close"/> hides it and asks for the paced interstitial. A finished puzzle sets
/// <see cref="m_IsOver"/>, which closes the newest close-up while this one shows.
/// </summary>
public class PopBase : Behaviour
{
    /// <summary>True while shown closes the root canvas's newest close-up; false, or while hidden, nothing.</summary>
    public bool m_IsOver
    {
        set
        {
            if (!value || !GameObject.ActiveInHierarchy) return;
            var root = CopyServices.Shared.Root;
            if (root != null) root.ClosePop();
        }
    }

    [Bindable]
    public virtual void Open()
    {
        var root = CopyServices.Shared.Root;
        if (root != null) root.OpenPop(Close);
        GameObject.SetActive(true);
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

    /// <summary>Opens the bag window, which comes to the front, and returns it; null when it cannot be made.</summary>
    public Window_Bag? GetBag() => CopyServices.Shared.OpenWindow<Window_Bag>(WindowName.Window_Bag);
}

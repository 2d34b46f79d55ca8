using Engine;

namespace KWPT;

/// <summary>
/// A KWPT close-up: <see cref="Open"/> hands the root canvas an action that runs its own
/// <c>Close</c> and shows it, so the canvas's close button closes the newest close-up. A finished
/// puzzle sets <c>m_IsOver</c>, which closes the newest close-up while this one shows.
/// </summary>
public class PopBase : ViewBase
{
    [Bindable]
    public virtual void Open()
    {
        var root = CopyServices.Shared.Root;
        if (root != null) root.OpenPop(Close);
        GameObject.SetActive(true);
    }

    private protected override void CloseTop(UIRoot root) => root.ClosePop();

    /// <summary>Opens the bag window, which comes to the front, and returns it; null when it cannot be made.</summary>
    public Window_Bag? GetBag() => CopyServices.Shared.OpenWindow<Window_Bag>(WindowName.Window_Bag);
}

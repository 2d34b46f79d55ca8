using Engine;

namespace Mirelund;

/// <summary>The notice that more chapters are to come (minimal: its Home button leaves to the hub).</summary>
public class WindowAdvance : WindowBase
{
    /// <summary>Bound to the notice's Home button.</summary>
    [Bindable]
    public void Btn_Home()
    {
        var controller = GameManager.Instance;
        if (controller != null) controller.BackToStart();
    }
}

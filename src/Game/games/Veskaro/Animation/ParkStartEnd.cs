using Engine;

namespace Veskaro;

/// <summary>
/// The end hook of a cut-scene with a middle moment (see <see cref="EndHook"/>): its action event
/// calls <see cref="ActoinEnd"/>, which runs only <see cref="OnActionCall"/>, and its end event
/// <see cref="EndHook.AnimEnd"/>, which runs only <see cref="EndHook.OnEndCall"/>.
/// </summary>
public class ParkStartEnd : EndHook
{
    /// <summary>What the action event runs; kept after it ran.</summary>
    public Action? OnActionCall;

    public void PlayAction(Action? action) => OnActionCall = action;

    [Bindable]
    public void ActoinEnd() => OnActionCall?.Invoke();
}

using Engine;

/// <summary>
/// The end hook that content animations call: an animation made in a package calls
/// <see cref="AnimEnd"/> at its marked frame (an event key, or a tween's end hook) and the hook
/// runs the action the waiting code stored before. Storing starts nothing (the animation plays
/// when its object is switched on), and the action stays stored after it ran, so a second end
/// event runs it again. The copies' hooks (<c>EndAnim</c>, <c>PayMoneyAnim</c>, <c>ParkStartEnd</c>)
/// are thin leaves of it.
/// </summary>
public abstract class EndHook : Behaviour
{
    /// <summary>What the end runs; waiting code may also set it directly.</summary>
    public Action? OnEndCall;

    /// <summary>Stores the action the end runs.</summary>
    public void PlayAnim(Action? endcall) => OnEndCall = endcall;

    /// <summary>Called by the animation at its end frame: the stored action, when there is one.</summary>
    [Bindable]
    public void AnimEnd() => OnEndCall?.Invoke();
}

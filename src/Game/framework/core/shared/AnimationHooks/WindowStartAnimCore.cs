using Engine;

/// <summary>
/// The title animation's hook (Ostrevik, Veskaro): the holder plays <see cref="m_Anim"/> and sets
/// <see cref="OnAnimEndCall"/> directly; the animation's end calls <see cref="AnimEnd"/>, which
/// marks the animation as shown (for good) before it runs the stored action.
/// </summary>
public abstract class WindowStartAnimCore : Behaviour
{
    /// <summary>The title animation on the object.</summary>
    public AnimationPlayer? m_Anim;

    /// <summary>True from the animation's first end on.</summary>
    [NonSerialized] public bool isShow;

    /// <summary>What the end runs; kept after it ran.</summary>
    public Action? OnAnimEndCall;

    [Bindable]
    public void AnimEnd()
    {
        isShow = true;
        OnAnimEndCall?.Invoke();
    }
}

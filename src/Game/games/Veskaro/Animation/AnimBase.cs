using Engine;

namespace Veskaro;

/// <summary>
/// An animation that its holder plays with an end action: <see cref="PlayAnim"/> stores the action
/// and plays <see cref="m_anim"/>; the animation's end calls <see cref="AnimEnd"/>, which runs the
/// stored action (again at every later end).
/// </summary>
public class AnimBase : Behaviour
{
    public AnimationPlayer? m_anim;

    public Action? m_callback;

    public void PlayAnim(Action? callback)
    {
        m_callback = callback;
        if (m_anim != null) m_anim.Play();
    }

    [Bindable]
    public void AnimEnd() => m_callback?.Invoke();
}

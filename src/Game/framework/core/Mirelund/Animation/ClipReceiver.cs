using Engine;

namespace Mirelund;

/// <summary>
/// What the event keys of a clip call on <see cref="AnimBase"/> and <see cref="AnimatorBase"/>:
/// the end (<see cref="AnimEnd"/>), a screen shake and the two sound calls.
/// </summary>
public abstract class ClipReceiver : Behaviour
{
    /// <summary>The callback of the latest <c>PlayAnim</c>; kept until the next one.</summary>
    [NonSerialized] public CallBack? m_callback;

    /// <summary>Raised at every end after the callback.</summary>
    public EventTrigger? m_CompleteCall;

    /// <summary>The clip's end key: the remembered callback, then <see cref="m_CompleteCall"/>.</summary>
    [Bindable]
    public void AnimEnd()
    {
        m_callback?.Invoke();
        m_CompleteCall.Fire();
    }

    /// <summary>Shakes the scene for half a second.</summary>
    [Bindable]
    public void DoShake()
    {
        var canvas = UIRoot.Instance;
        if (canvas != null) canvas.DoShake(UIRoot.ShakeSeconds);
    }

    /// <summary>Plays the named sound effect.</summary>
    [Bindable]
    public void PlaySound(string name)
    {
        var sound = SoundManager.Instance;
        if (sound != null) sound.PlayEffect(name);
    }

    /// <summary>Plays the named sound effect only while no effect sounds.</summary>
    [Bindable]
    public void PlayEffectNoSuccession(string name)
    {
        var sound = SoundManager.Instance;
        if (sound != null) sound.PlayEffectNoSuccession(name);
    }
}

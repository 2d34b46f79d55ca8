namespace Mirelund;

/// <summary>Plays an <see cref="AnimBase"/> behind the UI blocker: taps on windows wait until its clip's end has run the callback.</summary>
public class EngineAnimComponent : GameBase
{
    public AnimBase? m_Anim;

    /// <summary>Blocks UI taps and plays <see cref="m_Anim"/>; at its end <paramref name="callback"/> runs, then UI taps are allowed again.</summary>
    public void PlayAnim(Action? callback)
    {
        CanUITouch = false;
        if (m_Anim == null)
        {
            callback?.Invoke();
            CanUITouch = true;
            return;
        }
        m_Anim.PlayAnim(() =>
        {
            callback?.Invoke();
            CanUITouch = true;
        });
    }
}

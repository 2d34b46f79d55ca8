using Engine;

namespace Mirelund;

/// <summary>An object driven by the state-machine animator: its clips' keys call the end, shake, sound and <see cref="AnimatormPlayCallback"/> handlers.</summary>
public class AnimatorBase : ClipReceiver
{
    /// <summary>The events the keys raise by index.</summary>
    public EventTrigger?[] m_PlayCall = [];

    /// <summary>Only remembers the callback: the animator plays by itself.</summary>
    public void PlayAnim(CallBack? callback) => m_callback = callback;

    /// <summary>Raises the entry of <see cref="m_PlayCall"/> at <paramref name="index"/>; an index outside the array does nothing.</summary>
    [Bindable]
    public void AnimatormPlayCallback(int index)
    {
        if (index >= 0 && index < m_PlayCall.Length) m_PlayCall[index].Fire();
    }
}

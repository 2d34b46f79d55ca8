using System.Collections;
using Engine;

namespace Mirelund;

/// <summary>
/// A legacy clip played with an end callback: <see cref="PlayAnim"/> remembers the callback and
/// plays the default clip of <see cref="m_anim"/> from its start; the clip's end key calls
/// <see cref="ClipReceiver.AnimEnd"/>. Without a clip, or with a clip that has no such key, the
/// clip's end (without a clip, the next frame) stands for the key, with a warning, so that a
/// caller waiting on it is never left waiting.
/// </summary>
public class AnimBase : ClipReceiver
{
    public AnimationPlayer? m_anim;

    private Routine? _standIn;

    /// <summary>Remembers <paramref name="callback"/> and plays the default clip from time 0 at speed 1.</summary>
    public void PlayAnim(CallBack? callback)
    {
        m_callback = callback;
        StopRoutine(_standIn);
        _standIn = null;
        var clip = m_anim == null ? null : m_anim.Clip;
        if (clip != null && m_anim![clip.Name] is { } state)
        {
            state.Time = 0f;
            state.Speed = 1f;
        }
        if (clip != null) m_anim!.Play();
        if (clip != null && clip.Events.Any(e => e.Function == nameof(AnimEnd))) return;
        EngineLog.Warning(clip == null
            ? "AnimBase " + GameObject.Name + " has no clip: its end counts from the next frame."
            : "The clip " + clip.Name + " of " + GameObject.Name + " has no AnimEnd key: its end counts as one.");
        _standIn = StartRoutine(EndStandIn(clip == null ? null : clip.Name));
        if (_standIn is null) AnimEnd();
    }

    /// <summary>Plays the clip on from where it stands (no reset, no new callback).</summary>
    public void Play()
    {
        if (m_anim != null) m_anim.Play();
    }

    private IEnumerator EndStandIn(string? clip)
    {
        yield return null;
        while (clip is not null && m_anim != null && m_anim.IsPlayingClip(clip)) yield return null;
        _standIn = null;
        AnimEnd();
    }
}

using Engine;

/// <summary>
/// The rules every sound manager plays by, on any of its sources: a track is switched, not
/// restarted; with the sound switch off a track is only put on its source, so a later resume
/// plays the newest one; effects and resumes need the switch on. A missing source or clip plays
/// nothing.
/// </summary>
public static class SoundPlayer
{
    /// <summary>A new source on <paramref name="host"/> that does not play by itself.</summary>
    public static AudioSource AddSource(SceneObject host, bool loop)
    {
        var source = host.AddComponent<AudioSource>();
        source.PlayOnAwake = false;
        source.Loop = loop;
        return source;
    }

    /// <summary>
    /// A playing source keeps a track it already plays and otherwise switches to the new one from
    /// its start; a silent source takes the track and plays it only when the switch is on.
    /// </summary>
    public static void PlayTrack(AudioSource? source, AudioClip? clip, bool soundOn)
    {
        if (source == null) return;
        if (source.IsPlaying)
        {
            if (source.Clip == clip) return;
            source.Clip = clip;
            source.Play();
            return;
        }
        source.Clip = clip;
        if (soundOn) source.Play();
    }

    /// <summary>
    /// A source that holds the clip already keeps it as it is, playing or paused (a paused track
    /// waits for a resume); otherwise it takes the clip and plays it from its start when the
    /// switch is on.
    /// </summary>
    public static void HoldTrack(AudioSource? source, AudioClip? clip, bool soundOn)
    {
        if (source == null || source.Clip == clip) return;
        source.Clip = clip;
        if (soundOn) source.Play();
    }

    /// <summary>Plays the source when the switch is on and it is silent: a paused track goes on, a playing one is left alone.</summary>
    public static void ResumeSilent(AudioSource? source, bool soundOn)
    {
        if (soundOn && source != null && !source.IsPlaying) source.Play();
    }

    /// <summary>Plays the source when the switch is on: a paused track goes on where it stopped.</summary>
    public static void Resume(AudioSource? source, bool soundOn)
    {
        if (soundOn && source != null) source.Play();
    }

    /// <summary>Plays the clip once over the source when the switch is on; pausing or stopping the source does the same to it.</summary>
    public static void PlayOnce(AudioSource? source, AudioClip? clip, bool soundOn)
    {
        if (soundOn && source != null) source.PlayOneShot(clip);
    }

    public static void Pause(AudioSource? source)
    {
        if (source != null) source.Pause();
    }

    public static void Stop(AudioSource? source)
    {
        if (source != null) source.Stop();
    }
}

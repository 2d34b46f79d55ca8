using Engine;

/// <summary>A sound manager that plays its effects once on the music source, with a stop and a button sound.</summary>
public abstract class MusicSourceSoundManager<TName>(Func<string, AudioClip?> loadClip, Func<bool> soundOn, TName button)
    : SoundManagerBase<TName>(loadClip, soundOn) where TName : struct, Enum
{
    public void StopBGM() => SoundPlayer.Stop(m_ASBGM);

    /// <summary>Plays the effect once on the music source when the switch is on; pausing the music pauses it too.</summary>
    public override void PlayEffect(TName name) => PlayOnMusic(name);

    public void PlayButtonEffect() => PlayEffect(button);
}

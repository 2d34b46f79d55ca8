/// <summary>The music side of the middle settings windows' sound switch.</summary>
public static class SettingsMusic
{
    /// <summary>The music plays on again when the switch turns on and pauses when it turns off.</summary>
    public static void Follow<TName>(SoundManagerBase<TName>? music, bool on) where TName : struct, Enum
    {
        if (music == null) return;
        if (on) music.PlayBGM();
        else music.PauseBGM();
    }
}

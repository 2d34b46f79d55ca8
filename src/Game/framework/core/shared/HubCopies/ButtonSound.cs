/// <summary>The button effect of a copy's sound manager, when the manager exists.</summary>
public static class ButtonSound
{
    public static void Play<TName>(MusicSourceSoundManager<TName>? sound) where TName : struct, Enum
    {
        if (sound != null) sound.PlayButtonEffect();
    }
}

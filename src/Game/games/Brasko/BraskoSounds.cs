namespace Game02;

/// <summary>The sound effects Brasko's mission pieces play: none for <see cref="SoundName.nullbgm"/> or without a sound manager.</summary>
public static class BraskoSounds
{
    public static void Effect(SoundName name)
    {
        var sound = SoundManager.Instance;
        if (sound != null && name != SoundName.nullbgm) sound.PlayEffect(name);
    }
}

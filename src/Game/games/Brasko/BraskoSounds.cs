namespace Game02;

/// <summary>The sound effects Brasko's mission pieces play: none for <see cref="SoundName.nullbgm"/> or without a sound manager.</summary>
public static class BraskoSounds
{
    public static void Effect(SoundName name)
    {
        if (name != SoundName.nullbgm) CopyServices.Shared.PlayEffect(name);
    }
}

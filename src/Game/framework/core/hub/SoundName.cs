namespace Game;

/// <summary>The hub's sounds; each value's name is its clip in "startsounds".</summary>
public enum SoundName
{
    bgm,
    button,
}

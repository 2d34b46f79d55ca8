namespace KWPT;

/// <summary>The sub-game's sounds, numbered from 0 in this order; each value's name is its clip in "kwpt_sounds".</summary>
public enum SoundName
{
    bgm,
    bgm2,
    button,
    pickup,
}

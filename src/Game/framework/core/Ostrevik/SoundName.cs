namespace Ostrevik;

/// <summary>The sub-game's sounds, numbered from 0 in this order; each value's name is its clip in "ostreviksounds".</summary>
public enum SoundName
{
    nullbgm,
    button,
    pickup,
    button2,
    manBgm,
    monitoring,
    touchPolice,
    tussle,
    washing,
    gameBg,
    gamePrisonBreakBg,
    shake_e,
}

/// <summary>A sound a lock asks its copy for; each copy's lock maps it to its own <c>SoundName</c>.</summary>
public enum LockSound
{
    None,
    /// <summary>The lock's <c>m_touchSoundName</c>.</summary>
    Touch,
    /// <summary>The copy's <c>button</c>.</summary>
    Button,
    /// <summary>Brasko's <c>missionButton</c>.</summary>
    MissionButton,
    /// <summary>Quellin's <c>gear</c>.</summary>
    Gear,
    /// <summary>Brasko's <c>rotateSwitch</c>.</summary>
    RotateSwitch,
}

/// <summary>The moments of the code locks at which a copy may play a sound (its <see cref="MiddleLockCopy.TapSounds"/>).</summary>
public enum LockTap
{
    Click,
    /// <summary>After the click lock's <c>LockOpen</c>.</summary>
    ClickSolved,
    SequenceTap,
    SequenceStart,
    Select,
    Slider,
    Swap,
    Text,
    Letter,
    Delete,
    Clear,
    /// <summary>A tap on a chess cell, free and blocked cells included.</summary>
    Chess,
    /// <summary>A press of a maze direction, a wall included.</summary>
    Maze,
    Move,
    Rotate,
    Sprite,
    /// <summary>After the sprite lock's <c>LockOpen</c>.</summary>
    SpriteSolved,
    SetItem,
    /// <summary>A symbol wheel of the equation lock.</summary>
    Equation,
    /// <summary>A piece of the exchange lock.</summary>
    Exchange,
    /// <summary>A dial of the rotating locks.</summary>
    Dial,
}

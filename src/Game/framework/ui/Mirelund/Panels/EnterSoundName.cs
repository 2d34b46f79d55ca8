namespace Mirelund;

/// <summary>The footstep a panel plays on entry.</summary>
public enum EnterSoundName
{
    EnterSoundNone = 0,
    EnterSoundIndoor = 1,
    EnterSoundOutdoor = 2,
    EnterSoundSnowfield = 3,
    EnterSoundStairs = 4,
}

public static class EnterSoundNames
{
    /// <summary>The sound effect of the footstep; empty for none.</summary>
    public static string SoundName(this EnterSoundName name) => name switch
    {
        EnterSoundName.EnterSoundIndoor => "IndoorStep",
        EnterSoundName.EnterSoundOutdoor => "OutdoorStep",
        EnterSoundName.EnterSoundSnowfield => "SnowStep",
        EnterSoundName.EnterSoundStairs => "Upstairs",
        _ => "",
    };
}

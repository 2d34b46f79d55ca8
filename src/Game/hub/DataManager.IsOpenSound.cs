using Engine;

namespace Game;

public static partial class DataManager
{
    /// <summary>The hub's sound switch, shared by the sub-games that forward to it; off until switched on (minimal: in memory until the hub settings are built).</summary>
    public static bool IsOpenSound
    {
        get => SoundSwitch.On;
        set => SoundSwitch.On = value;
    }

    private static class SoundSwitch
    {
        public static bool On;

        static SoundSwitch() => StaticState.OnReset(() => On = false);
    }
}

using Engine;

/// <summary>
/// The sound switch and language code of a sub-game's settings, kept in memory until the
/// sub-game's save data is built: the switch on, no language chosen (-1).
/// </summary>
public abstract class SettingsStandIn<TSelf> where TSelf : SettingsStandIn<TSelf>
{
    static SettingsStandIn() => StaticState.OnReset(() => { IsOpenSound = true; Language = -1; });

    /// <summary>The sound switch; on until switched off.</summary>
    public static bool IsOpenSound { get; set; } = true;

    /// <summary>The language code; -1 until one is chosen.</summary>
    public static int Language { get; set; } = -1;
}

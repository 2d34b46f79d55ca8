using Engine;

/// <summary>
/// The sound switch and language code of a sub-game's settings, kept in memory until the
/// sub-game's save data is built: the switch on, no language chosen (-1). Gold is the hub's.
/// </summary>
public abstract class SettingsStandIn<TSelf> where TSelf : SettingsStandIn<TSelf>
{
    static SettingsStandIn() => StaticState.OnReset(() => { IsOpenSound = true; Language = -1; });

    /// <summary>The sound switch; on until switched off.</summary>
    public static bool IsOpenSound { get; set; } = true;

    /// <summary>The language code; -1 until one is chosen.</summary>
    public static int Language { get; set; } = -1;

    /// <summary>The hub's gold; a change is saved in the hub's settings.</summary>
    public static int Gold { get => Game.DataManager.Gold; set => Game.DataManager.Gold = value; }
}

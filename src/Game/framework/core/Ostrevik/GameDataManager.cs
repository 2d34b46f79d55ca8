using Engine;

namespace Ostrevik;

/// <summary>The sub-game's save-data manager (minimal: the sound switch, the language code and the rated flag, in memory until the save data is built).</summary>
public class GameDataManager : SettingsStandIn<GameDataManager>
{
    static GameDataManager() => StaticState.OnReset(() => IsAppraise = false);

    /// <summary>The player has rated the game (minimal: kept in memory only).</summary>
    public static bool IsAppraise { get; set; }
}

namespace Veskaro;

/// <summary>The sub-game's save-data manager (minimal: the sound switch and the language code, in memory until the save data is built).</summary>
public partial class GameDataManager : SettingsStandIn<GameDataManager>;

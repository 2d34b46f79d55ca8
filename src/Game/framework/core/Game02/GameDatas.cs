namespace Game02;

/// <summary>A row table of the sub-game's configuration package.</summary>
public sealed class GameDatas : RowSheet<GameData>;

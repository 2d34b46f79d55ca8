namespace KWPT;

/// <summary>One row of a <see cref="GameDatas"/> table.</summary>
public sealed class GameData : SheetRow;

namespace KWPT;

/// <summary>A row table of the configuration package, {"Infos":[{"Texts":[…]}]}; this copy reads none.</summary>
public sealed class GameDatas : RowSheet<GameData>;

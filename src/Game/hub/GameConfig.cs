namespace Game;

/// <summary>The hub's game list, read from the built-in text resource "GameConfig": {"list":[...]}, in file order.</summary>
public sealed class GameConfig
{
    public List<GameItemData> list = [];

    /// <summary>The first entry with that <see cref="GameItemData.GameID"/>; null when none has it.</summary>
    public GameItemData? GetItemData(string GameID) => list.Find(item => item is not null && item.GameID == GameID);

    /// <summary>The first entry with that <see cref="GameItemData.GameName"/>; null when none has it.</summary>
    public GameItemData? GetItemByName(string gameName) => list.Find(item => item is not null && item.GameName == gameName);

    /// <summary>The first entry whose ID is 1; null when none is.</summary>
    public GameItemData? GetFirstItem() => list.Find(item => item is not null && item.ID == 1);
}

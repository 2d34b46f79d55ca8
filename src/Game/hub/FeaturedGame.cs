using Engine;

namespace Game;

/// <summary>
/// The sub-game a store edition features: the game-list entry, by its <see cref="GameItemData.GameName"/>,
/// whose title the hub opens at boot and after each return from a sub-game. A world service set
/// for the run; without it the entry with ID 1 is featured (Quellin).
/// </summary>
public sealed record FeaturedGame(string GameName)
{
    public static void Install(World world, string gameName) => world.SetService(new FeaturedGame(gameName));

    /// <summary>The featured game of the running world, or null when the run chose none.</summary>
    public static FeaturedGame? Chosen => World.Current?.FindService<FeaturedGame>();

    /// <summary>The featured entry of <paramref name="config"/>: the chosen game's, else the entry with ID 1; null when the list has none.</summary>
    public static GameItemData? EntryOf(GameConfig config) =>
        Chosen is { } chosen ? config.GetItemByName(chosen.GameName) : config.GetFirstItem();
}

namespace Game.Tests;

public static partial class MirelundSeed
{
    /// <summary>The baby store's stage reached in chapter 1 with its clues still to find, the third guide not done, 4 gold in the hub.</summary>
    public static void Book(string dataDirectory) => Write(dataDirectory, settings: Settings(1), mission: (1, [("C1BabyStore", "1")]), gold: 4);

    /// <summary>The same with the third guide done before.</summary>
    public static void BookGuided(string dataDirectory) => Write(dataDirectory, settings: Settings(1), game: [(Mirelund.GameDataManager.NoviceGuide3, "1")],
        mission: (1, [("C1BabyStore", "1")]), gold: 4);
}

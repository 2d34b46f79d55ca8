namespace Game.Tests;

public static partial class MirelundSeed
{
    /// <summary>Chapter 1 with a Communication of 12, the photo's clue found, the second guide done and 5 gold in the hub.</summary>
    public static void Negotiation(string dataDirectory) => Write(dataDirectory, settings: [.. Settings(1), ("Communication", "12")],
        game: [(Mirelund.GameDataManager.NoviceGuide2, "1")], mission: (1, [("M1_DM_PhotoFound", "1")]), gold: 5);
}

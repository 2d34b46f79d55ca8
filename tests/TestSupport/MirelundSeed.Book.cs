using K = Mirelund.MrKeys.Chapter1;
using S = GameContent.MirelundStory;

namespace Game.Tests;

public static partial class MirelundSeed
{
    /// <summary>Chapter 1's doll shop, its cut-scene seen and every clue but its last found, its book shuffled with the first and last cards swapped, 4 gold in the hub.</summary>
    public static void Book(string dataDirectory) => Write(dataDirectory, settings: Settings(1), game: [.. TutorialSteps, (Mirelund.GameDataManager.NoviceGuide3, "1")],
        mission: (1, [.. StagePairs(4), (K.DollShopChat, "1"), (K.BabyStore, "1"), .. S.StageRows(4).SkipLast(1).SelectMany(r => new[] { (r.Operation, "1"), (r.Picture, "1") }),
            .. WardShuffle, .. SnuffboxRoutes]),
        bag: (1, StageBag(4)), gold: 4);

    /// <summary>The snuffbox's two routes: up, left, right, down and right, left, down, up.</summary>
    public static readonly (string Key, string Value)[] SnuffboxRoutes = [("M1DSnuffboxLockm_Key0", "0231"), ("M1DSnuffboxLockm_Key1", "3210")];

    /// <summary>Chapter 1's ward with every clue found, the clue book's tutorial done, 4 gold in the hub.</summary>
    public static void BookGuided(string dataDirectory) => Write(dataDirectory, settings: Settings(1), game: [.. TutorialSteps, (Mirelund.GameDataManager.NoviceGuide3, "1")],
        mission: (1, [(K.BedRoomCG, "1"), (K.BedRoom, "1"), .. S.StageRows(0).Where(r => !r.IsFixed).SelectMany(r => new[] { (r.Operation, "1"), (r.Picture, "1") }),
            (Mirelund.MrKeys.ClueChat, "1"), (Mirelund.ClueManager.ClueComplete, "1"), ("ExitPanelName1", S.Ward)]),
        gold: 4);
}

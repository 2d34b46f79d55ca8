using GameContent;
using K = Mirelund.MrKeys.Chapter1;
using S = GameContent.MirelundStory;

namespace Game.Tests;

public static partial class MirelundSeed
{
    /// <summary>
    /// The stores a player leaves at the start of chapter 1's stage <paramref name="stage"/>: chapter 0
    /// done and chapter 1 the one to continue (the ward's book shuffle drawn); from stage 1 on the ward's cut-scene seen, the clue
    /// book's tutorial done, every earlier stage's panels complete, its spots and clues found and
    /// announced, its dialogues seen and its items in the bag, and the stage's first panel the one
    /// the book's travel left the player on.
    /// </summary>
    public static Action<string> Stage(int stage) => folder => Write(folder, settings: Settings(1),
        game: stage == 0 ? TutorialSteps : [.. TutorialSteps, (Mirelund.GameDataManager.NoviceGuide3, "1")],
        mission: (1, stage == 0 ? WardShuffle : StagePairs(stage)), bag: stage == 0 ? null : (1, StageBag(stage)));

    /// <summary>Stage 0 with the duty room's sliding box drawn as its first arrangement, the cupboard key's answer drawn as 3 1 4 2 and the bedside grid on solution 0 with cells 0 and 35 given: the window run's drags, taps and digits are fixed.</summary>
    public static Action<string> Stage0FirstBox => folder => Write(folder, settings: Settings(1), game: TutorialSteps,
        mission: (1, [.. WardShuffle, ("M1DRKlotskiLock" + Mirelund.M1DRKlotskiLock.RandomIndexSuffix, "0"), CupboardKey, CabinetStart, .. BedsideGrid("M1LCBedsideTableLock")]),
        bag: (1, [GameContent.SlotLocks.CabinetHook]));

    /// <summary>
    /// The doll shop open at its last clue: the start of stage 4 with the shop's cut-scene seen, its
    /// spots and every other clue found and announced, the music box drawn with its pieces out of
    /// place as the gallery's (one group turned, swaps in the other two), and the stage's book in order.
    /// </summary>
    public static Action<string> DollShopLastClue => folder =>
    {
        const string box = nameof(Mirelund.M1MusicBoxLock);
        var shop = S.StageEntry(4);
        var found = S.StageRows(4).Where(r => !r.IsFixed && r.Operation != box).SelectMany(r => new[] { r.Operation, r.Picture })
            .Concat(S.Chapter1Spots.Where(spot => S.RoadPanelOf(spot.Panel).Stage == 4 && spot.Operation != box).Select(spot => spot.Operation))
            .Concat(StageChats[4]).Append(shop.Operation).Distinct().Select(f => (f, "1"));
        Write(folder, settings: Settings(1), game: [.. TutorialSteps, (Mirelund.GameDataManager.NoviceGuide3, "1")],
            mission: (1, [.. StagePairs(4), .. found, (box + Mirelund.LockBase.MyKeySuffix, "1,2,3,0,5,4,7,6,9,8,10,11,12,13,15,14"),
                (Mirelund.Window_Clue.MyKeyPrefix + "1", string.Join(",", S.StageRows(4).Select((_, i) => i)))]),
            bag: (1, StageBag(5)));
    };

    /// <summary>The cupboard key's answer as the door plate shows it, 3 1 4 2, as if drawn so.</summary>
    public static readonly (string Key, string Value) CupboardKey = (Mirelund.M1BHDoorLock.KeyName, Mirelund.StoredText.Of(Chapter1ItemCloseUps.CupboardAnswer));

    /// <summary>The duty cabinet's start: the pushes at positions 1 and 3 from all up, which those two pushes undo (the script brings the roster's hook in the bag).</summary>
    public static readonly (string Key, string Value) CabinetStart = ("M1DRCabinetLock" + Mirelund.LockBase.MyKeySuffix, "1,1,1,0,1,0");

    /// <summary>A five-card book shuffled once with only its first and last cards out of place (the ward's: so the tutorial's one guided swap puts it right).</summary>
    public static readonly (string Key, string Value)[] WardShuffle = [(Mirelund.Window_Clue.MyKeyPrefix + "1", "4,1,2,3,0")];

    /// <summary>The seen dialogues of each stage a player has passed.</summary>
    private static readonly string[][] StageChats =
        [[Mirelund.MrKeys.ClueChat], [], [], [K.StrawHouseChat, K.StrawHouseAfterFire], [K.DollShopChat]];

    /// <summary>Items used up on a stage outside the road's spot tables, with the operation that takes them: the duty cabinet's hook, the chicken's food, the child's toy.</summary>
    private static readonly (int Stage, string Operation, string Item)[] UsedInCloseUps =
        [(0, DialLocks.HookUsed, SlotLocks.CabinetHook), (1, Chapter1ClueCloseUps.FoodUsed, Chapter1ClueCloseUps.Food), (4, DialLocks.ToyUsed, StrawHouseLocks.Toy)];

    /// <summary>Items a solved close-up of a stage gives, outside the road's spot tables: the straw house's loom thread and cabinet toy, the warren's necklace and axle.</summary>
    private static readonly (int Stage, string Item)[] GivenInCloseUps =
        [(3, StrawHouseLocks.Thread), (3, StrawHouseLocks.Toy), (3, RiceFieldLocks.Necklace), (3, RiceFieldLocks.Axle)];

    /// <summary>Chapter 1's mission store at the start of <paramref name="stage"/>.</summary>
    public static (string Key, string Value)[] StagePairs(int stage) =>
        [.. PassedFlags(stage).Select(f => (f, "1")), (Mirelund.ClueManager.ClueComplete, "1"), ("ExitPanelName1", S.StageEntry(stage).Name)];

    /// <summary>The flags every stage before <paramref name="stage"/> leaves: its panels, clues, spots, dialogues and the items its close-ups used.</summary>
    private static IEnumerable<string> PassedFlags(int stage)
    {
        var flags = new List<string> { K.BedRoomCG };
        for (int s = 0; s < stage; s++)
        {
            flags.AddRange(S.RoadPanels.Where(p => p.Stage == s).Select(p => p.Operation));
            flags.AddRange(S.StageRows(s).Where(r => !r.IsFixed).SelectMany(r => new[] { r.Operation, r.Picture }));
            flags.AddRange(S.Chapter1Spots.Where(spot => S.RoadPanelOf(spot.Panel).Stage == s).Select(spot => spot.Operation));
            flags.AddRange(StageChats[s]);
            flags.AddRange(UsedInCloseUps.Where(u => u.Stage == s).Select(u => u.Operation));
        }
        if (stage > 3) flags.Add(K.CardGameOpened);
        return flags.Distinct();
    }

    /// <summary>Chapter 1's bag at the start of <paramref name="stage"/>: what the passed stages gave and nothing took.</summary>
    public static string[] StageBag(int stage)
    {
        var given = S.Chapter1Spots.Where(spot => spot.Gives.Length > 0 && S.RoadPanelOf(spot.Panel).Stage < stage).Select(spot => spot.Gives)
            .Concat(S.RoadRows.Where(r => r.Gives.Length > 0 && r.Stage < stage).Select(r => r.Gives))
            .Concat(GivenInCloseUps.Where(g => g.Stage < stage).Select(g => g.Item));
        var taken = S.Chapter1Spots.Where(spot => spot.Needs.Length > 0 && S.RoadPanelOf(spot.Panel).Stage < stage).Select(spot => spot.Needs)
            .Concat(UsedInCloseUps.Where(u => u.Stage < stage).Select(u => u.Item));
        return [.. given.Except(taken)];
    }
}

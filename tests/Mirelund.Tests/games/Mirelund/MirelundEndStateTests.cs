/*
 * Checks the end-of-road listing from two sides: a short golden list written here against a seeded
 * folder, and the golden file against the full end-of-road seed. Both tests write the stores with
 * MirelundSeed, read them back through Listing and assert on what Differences returns. xUnit
 * builds a new instance for each test, so each has its own temporary folder, which Dispose
 * deletes.
 */
namespace Game.Tests.Games.Mirelund;

/// <summary>The golden listing of the road's end: what it masks, how a difference reads, and the seed that stands for it.</summary>
public sealed class MirelundEndStateTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory().FullName;

    public void Dispose() => Directory.Delete(_folder, true);

    private static readonly string[] Golden =
    [
        "Mirelund_Bag1 = MRL_1YC_Scissors,MRL_1YC_Bottle",
        "Mirelund_Mission1 M1DRLibLockm_MyKey = *",
        "Mirelund_Mission1 M1SPBoxLock = 1",
        "Mirelund_Setting InstallTime = *",
        "Setting Gold = 3",
    ];

    [Fact]
    public void A_masked_value_may_change_and_every_other_change_is_named_by_file_and_key()
    {
        // InstallTime and the lock's m_MyKey are masked, so their values raise no difference; the
        // reversed bag order, the 0 for M1SPBoxLock and the added M1SPCargoTankLock must each
        // raise one.
        MirelundSeed.Write(_folder, settings: [("InstallTime", "1798499999")], mission: (1, [("M1DRLibLockm_MyKey", "8,7,6,5,4,3,2,1,0"), ("M1SPBoxLock", "0"), ("M1SPCargoTankLock", "1")]),
            bag: (1, ["MRL_1YC_Bottle", "MRL_1YC_Scissors"]), gold: 3);
        var listing = MirelundEndState.Listing(_folder);

        // Differences reports golden lines first, in golden order, then the keys only the run has.
        Assert.Equal(
        [
            "Mirelund_Bag1: \"MRL_1YC_Bottle,MRL_1YC_Scissors\" (golden \"MRL_1YC_Scissors,MRL_1YC_Bottle\")",
            "Mirelund_Mission1 M1SPBoxLock: \"0\" (golden \"1\")",
            "Mirelund_Mission1 M1SPCargoTankLock: \"1\" not in the golden listing",
        ], MirelundEndState.Differences(Golden, listing));
        // Listing puts the gold last, so SkipLast(1) drops just that line; the prefix filter
        // leaves out the "Mirelund_" differences.
        Assert.Equal(["Setting Gold: missing (golden \"3\")"], MirelundEndState.Differences(Golden, [.. listing.SkipLast(1)]).Where(d => d.StartsWith("Setting", StringComparison.Ordinal)));
    }

    [Fact]
    public void The_end_of_road_seed_writes_what_the_golden_listing_holds()
    {
        MirelundSeed.EndOfRoad(_folder);
        Assert.Equal("", string.Join("\n", MirelundEndState.Differences(File.ReadAllLines(Path.Combine(AppContext.BaseDirectory, MirelundEndState.GoldenFile)),
            MirelundEndState.Listing(_folder))));
    }
}

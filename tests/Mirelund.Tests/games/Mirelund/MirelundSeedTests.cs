/*
 * Runs a seed method into an empty temporary folder and compares the outcome with the stored seed
 * folder of the same script, first by file names and then byte by byte. The dictionary drives the
 * test: its keys become the theory's cases and its values the writers. A changed seed method
 * therefore fails here until the stored files of every script mapped to it match again.
 */
namespace Game.Tests.Games.Mirelund;

/// <summary>Each Mirelund script seeded at a story point begins on the saves its seed method writes.</summary>
public sealed class MirelundSeedTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each case, so one case's files never turn up as extras in
    /// another's listing.
    /// </summary>
    private readonly string _folder = Directory.CreateTempSubdirectory().FullName;

    /// <summary>
    /// Runs after a failed assertion too, and deletes the folder with whatever the seed wrote.
    /// </summary>
    public void Dispose() => Directory.Delete(_folder, true);

    /// <summary>Each script's seed folder and the seed that writes the same files.</summary>
    private static readonly Dictionary<string, Action<string>> Seeds = new(StringComparer.Ordinal)
    {
        ["mirelund-chapter1"] = MirelundSeed.Stage0FirstBox,
        ["mirelund-chapters"] = MirelundSeed.DollShopLastClue,
        ["mirelund-featured"] = MirelundSeed.EndOfRoad,
        ["mirelund-bag"] = MirelundSeed.BagWindow,
        ["mirelund-hud"] = MirelundSeed.Hud,
        ["mirelund-hints"] = MirelundSeed.Hints,
        ["mirelund-operations"] = MirelundSeed.Operations,
        ["mirelund-book"] = MirelundSeed.Book,
        ["mirelund-clues"] = MirelundSeed.Book,
        ["gallery-Mirelund.Negotiation"] = MirelundSeed.Negotiation,
        ["mirelund-chat"] = MirelundSeed.Chat,
        ["mirelund-layers"] = MirelundSeed.Samples,
        ["mirelund"] = MirelundSeed.TutorialsDone,
        ["mirelund-walk"] = MirelundSeed.TutorialsDone,
        ["gallery-Mirelund.LockInputBase"] = MirelundSeed.GalleryGold,
        ["gallery-Mirelund.M2PegSolitaireLock"] = MirelundSeed.GalleryPegLayout0,
        ["gallery-Mirelund.FloorTileLock"] = MirelundSeed.GalleryTiles,
        ["gallery-Mirelund.M2SHDArrowLock"] = MirelundSeed.GalleryArrows,
        ["gallery-Mirelund.M3BedsideTableLock"] = MirelundSeed.GalleryBedside,
        ["gallery-Mirelund.M3RoomPadLock"] = MirelundSeed.GalleryPadStart,
        ["gallery-Mirelund.M3ChestOfDrawersLock"] = MirelundSeed.GalleryChestStart,
        ["gallery-Mirelund.M2RopeLock"] = MirelundSeed.GalleryRopeLayout0,
        ["gallery-Mirelund.M1BTetrisLock"] = MirelundSeed.GalleryBattery,
        ["gallery-Mirelund.M1DChineseCheckersLock"] = MirelundSeed.GalleryCheckersLayout0,
        ["gallery-Mirelund.WhacAMoleLock"] = MirelundSeed.GalleryMoles,
        ["gallery-Mirelund.BoxLightLock"] = MirelundSeed.GalleryLightsLevel2,
        ["gallery-Mirelund.M1RFSheepShearingLock"] = MirelundSeed.GalleryGold,
        ["gallery-Mirelund.M1SPCargoTankLock"] = MirelundSeed.GalleryFuse,
        ["gallery-Mirelund.M1SofaTableLock"] = MirelundSeed.GalleryQuiz,
        ["gallery-Mirelund.M1SPVendingMachineLock"] = MirelundSeed.GalleryCoin,
        ["gallery-Mirelund.M1MusicBoxLock"] = MirelundSeed.GalleryMusicBoxStart,
        ["gallery-Mirelund.M1LCBedsideTableLock"] = MirelundSeed.GallerySudoku,
    };

    /// <summary>
    /// Built from the keys, so a new pair in the dictionary is a new case without further wiring.
    /// </summary>
    public static TheoryData<string> Scripts => new(Seeds.Keys);

    [Theory]
    [MemberData(nameof(Scripts))]
    public void The_scripts_seed_holds_the_files_the_seed_writes(string script)
    {
        Seeds[script](_folder);
        string seed = Path.Combine(AppContext.BaseDirectory, "Seeds", script);
        // A script that boots a gallery room keeps its seed where the gallery keeps its data.
        if (Directory.Exists(Path.Combine(seed, "gallery"))) seed = Path.Combine(seed, "gallery");
        // Relative paths make the two roots comparable, and sorting is needed because the file
        // system promises no order.
        string[] Files(string root) => [.. Directory.GetFiles(root, "*", SearchOption.AllDirectories).Select(f => Path.GetRelativePath(root, f)).Order()];
        var written = Files(_folder);
        // A missing or extra file fails here, so the loop below opens only names that both folders
        // have.
        Assert.Equal(written, Files(seed));
        // Raw bytes are compared, so a different encoding, line ending or byte-order mark fails
        // even where the text reads the same.
        foreach (var file in written) Assert.Equal(File.ReadAllBytes(Path.Combine(_folder, file)), File.ReadAllBytes(Path.Combine(seed, file)));
    }
}

using Engine;

namespace GameContent;

/// <summary>
/// The lock gallery's KWPT puzzle-base entries: "KWPT.RockerBase" walking "5874",
/// "KWPT.RouletteBase" with four places for "2580" and "KWPT.BoxLockBase" with four wheels of ten
/// symbols from "0000" for "3141" (see <see cref="OldGenPuzzleEntries"/>).
/// </summary>
public static class KwptEntries
{
    public const string Rocker = "KWPT.RockerBase", Roulette = "KWPT.RouletteBase", Box = "KWPT.BoxLockBase";

    public const string RockerCode = "5874", RouletteCode = "2580", BoxCode = "3141";

    public static readonly int[] BoxStart = [0, 0, 0, 0];

    public static void Build(PackageSource package) =>
        OldGenPuzzleEntries.Build<KWPT.PopBase, KWPT.RockerBase, KWPT.RouletteBase, KWPT.BoxLockBase>(package, LockGalleryCopy.KWPT,
            new OldGenPuzzleFixture("KWPT", RockerCode, RouletteCode, BoxCode, BoxStart), box => box.m_CodeBox);
}

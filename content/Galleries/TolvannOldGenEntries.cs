using Engine;

namespace GameContent;

/// <summary>
/// Tolvann's joystick, roulette and code-box entries (see <see cref="OldGenPuzzleEntries"/>):
/// "tolvann.RockerBase" walking "5874", "tolvann.RouletteBase" with four places for "2718" and
/// "tolvann.BoxLockBase", a box from the bag with three wheels from "093" for "105".
/// </summary>
public static class TolvannOldGenEntries
{
    public const string Rocker = "tolvann.RockerBase", Roulette = "tolvann.RouletteBase", Box = "tolvann.BoxLockBase";

    public const string RockerCode = "5874", RouletteCode = "2718", BoxCode = "105";

    /// <summary>The code box's bag item, a fixture row of the copy's item table.</summary>
    public const string BoxItem = "Gallery_CodeBox";

    /// <summary>The code box's wheels start at "093": the middle wheel reaches its 0 by wrapping from 9.</summary>
    public static readonly int[] BoxStart = [0, 9, 3];

    public static void Build(PackageSource package) =>
        OldGenPuzzleEntries.Build<tolvann.PopBase, tolvann.RockerBase, tolvann.RouletteBase, tolvann.BoxLockBase>(package, LockGalleryCopy.Tolvann,
            new OldGenPuzzleFixture("tolvann", RockerCode, RouletteCode, BoxCode, BoxStart, nameof(tolvann.BoxLockBase.Btn_PasswordOver), (box, entry) =>
            {
                ((tolvann.BoxLockBase)box).m_BagItemName = BoxItem;
                entry.m_StartItems = [BoxItem];
            }),
            box => box.m_CodeBox);
}

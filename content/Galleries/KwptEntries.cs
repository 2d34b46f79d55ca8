using Engine;

namespace GameContent;

/// <summary>
/// The lock gallery's KWPT puzzle-base entries: the keypad "KWPT.PMBase" for "0417", the dial
/// "KWPT.SPMBase" of three digit wheels for "372", "KWPT.RockerBase" walking "5874",
/// "KWPT.RouletteBase" with four places for "2580" and "KWPT.BoxLockBase" with four wheels of ten
/// symbols from "0000" for "3141" (see <see cref="OldGenPuzzleEntries"/>).
/// </summary>
public static class KwptEntries
{
    public const string Rocker = "KWPT.RockerBase", Roulette = "KWPT.RouletteBase", Box = "KWPT.BoxLockBase";

    public const string RockerCode = "5874", RouletteCode = "2580", BoxCode = "3141";

    public static readonly int[] BoxStart = [0, 0, 0, 0];

    public const string Keypad = "KWPT.PMBase", Dial = "KWPT.SPMBase";

    public const string KeypadCode = "0417", DialCode = "372";

    /// <summary>The dial's digits in strip order, and its three wheels' start.</summary>
    public static readonly string[] Digits = [.. Enumerable.Range(0, 10).Select(d => d.ToString(System.Globalization.CultureInfo.InvariantCulture))];
    public static readonly int[] DialStart = [0, 0, 0];

    public static void Build(PackageSource package)
    {
        TolvannPuzzleEntries.KeypadRoom<KWPT.PMBase>(package, Keypad, LockGalleryCopy.KWPT, KeypadCode, pad => pad.m_Keypad);
        TolvannPuzzleEntries.DialRoom<KWPT.SPMBase>(package, Dial, LockGalleryCopy.KWPT, DialCode, Digits, DialStart, pad => pad.m_Dial);
        OldGenPuzzleEntries.Build<KWPT.PopBase, KWPT.RockerBase, KWPT.RouletteBase, KWPT.BoxLockBase>(package, LockGalleryCopy.KWPT,
            new OldGenPuzzleFixture("KWPT", RockerCode, RouletteCode, BoxCode, BoxStart), box => box.m_CodeBox);
    }
}

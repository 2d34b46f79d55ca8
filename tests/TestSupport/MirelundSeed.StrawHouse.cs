namespace Game.Tests;

public static partial class MirelundSeed
{
    /// <summary>The gallery's bedside grid on solution 0 with the given cells 0 and 35.</summary>
    public static void GallerySudoku(string dataDirectory) => Write(dataDirectory,
        mission: (0, [("Gallery_M1LCBedsideTableLockm_KeyIndex", "0"), ("Gallery_M1LCBedsideTableLockm_NoTouchIndex", "0,35")]));
}

namespace Game.Tests;

public static partial class MirelundSeed
{
    /// <summary>The gallery's bedside grid on solution 0 with the given cells 0 and 35.</summary>
    public static void GallerySudoku(string dataDirectory) => Write(dataDirectory, mission: (0, BedsideGrid("Gallery_M1LCBedsideTableLock")));

    /// <summary>A bedside grid under <paramref name="operation"/> on solution 0 with the given cells 0 and 35.</summary>
    public static (string Key, string Value)[] BedsideGrid(string operation) => [(operation + "m_KeyIndex", "0"), (operation + "m_NoTouchIndex", "0,35")];
}

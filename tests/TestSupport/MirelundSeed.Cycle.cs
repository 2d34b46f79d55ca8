namespace Game.Tests;

public static partial class MirelundSeed
{
    /// <summary>The gallery's floor tiles with the start 0, 1, 0, 0 stored.</summary>
    public static void GalleryTiles(string dataDirectory) => Write(dataDirectory, mission: (0, [("Gallery_FloorTileLockm_MyKey", "0,1,0,0")]));

    /// <summary>The gallery's arrows with the targets A, H, M, V and W stored.</summary>
    public static void GalleryArrows(string dataDirectory) => Write(dataDirectory, mission: (0, [("Gallery_M2SHDArrowLockm_Key", "0,1,2,4,5")]));

    /// <summary>The gallery's bedside table with the start 1, 0, 1, 2, 2 stored: its answer advanced by buttons 1 to 4.</summary>
    public static void GalleryBedside(string dataDirectory) => Write(dataDirectory, mission: (0, [("Gallery_M3BedsideTableLockm_MyKey", "1,0,1,2,2")]));
}

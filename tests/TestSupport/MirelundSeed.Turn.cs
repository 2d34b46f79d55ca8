namespace Game.Tests;

public static partial class MirelundSeed
{
    /// <summary>The dice pad's start kept as if drawn: the answer with column 1 turned up once and column 3 twice.</summary>
    public static void GalleryPadStart(string dataDirectory) =>
        Write(dataDirectory, mission: (0, [("Gallery_M3RoomPadLock" + "m_MyKey", "3,3,2,2,3,2,1,1,0,1,0,0,1,2,0,3")]));

    /// <summary>The chest's start kept as if drawn: the answer's top row turned right twice, its bottom row three times.</summary>
    public static void GalleryChestStart(string dataDirectory) =>
        Write(dataDirectory, mission: (0, [("Gallery_M3ChestOfDrawersLock" + "m_MyKey", "0,1,0,1,0,1,0,0,1,0,0,0,1,0,0,0,0,2,0,2,0,0,0,0,2,2,0,0")]));
}

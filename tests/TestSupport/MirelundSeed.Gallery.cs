namespace Game.Tests;

public static partial class MirelundSeed
{
    /// <summary>A lock-gallery entry with 5 gold in the hub: enough for a 2-gold skip.</summary>
    public static void GalleryGold(string dataDirectory) => Write(dataDirectory, gold: 5);
}

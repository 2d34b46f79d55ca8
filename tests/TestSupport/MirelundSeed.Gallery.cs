namespace Game.Tests;

public static partial class MirelundSeed
{
    /// <summary>A lock-gallery entry with 5 gold in the hub: enough for a 2-gold skip.</summary>
    public static void GalleryGold(string dataDirectory) => Write(dataDirectory, gold: 5);

    /// <summary>The peg solitaire entry on layout 0, as if that layout had been drawn.</summary>
    public static void GalleryPegLayout0(string dataDirectory) =>
        Write(dataDirectory, mission: (0, [("Gallery_M2PegSolitaireLock" + "m_RandomIndex", "0")]));
}

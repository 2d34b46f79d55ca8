namespace Game.Tests;

public static partial class MirelundSeed
{
    /// <summary>A lock-gallery entry with 5 gold in the hub: enough for a 2-gold skip.</summary>
    public static void GalleryGold(string dataDirectory) => Write(dataDirectory, gold: 5);

    /// <summary>The peg solitaire entry on layout 0, as if that layout had been drawn.</summary>
    public static void GalleryPegLayout0(string dataDirectory) =>
        Write(dataDirectory, mission: (0, [("Gallery_M2PegSolitaireLock" + "m_RandomIndex", "0")]));

    /// <summary>The cupboard key's answer 2 4 1 3, as if the cupboard key had drawn it before the door plate opened.</summary>
    public static readonly int[] GalleryCupboardAnswer = [2, 4, 1, 3];

    public static void GalleryCupboardKey(string dataDirectory) =>
        Write(dataDirectory, mission: (0, [(Mirelund.M1BHDoorLock.KeyName, Mirelund.StoredText.Of(GalleryCupboardAnswer))]));
}

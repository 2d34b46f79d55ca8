namespace Game.Tests;

public static partial class MirelundSeed
{
    /// <summary>The ropes entry on layout 0, as if that layout had been drawn.</summary>
    public static void GalleryRopeLayout0(string dataDirectory) =>
        Write(dataDirectory, mission: (0, [("Gallery_M2RopeLock" + "m_RandomIndex", "0")]));
}

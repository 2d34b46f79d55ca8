namespace Game.Tests;

public static partial class MirelundSeed
{
    /// <summary>The gallery's sliding box on a chosen arrangement.</summary>
    public static void GalleryKlotskiArrangement(string dataDirectory, int arrangement) =>
        Write(dataDirectory, mission: (0, [("Gallery_M1DRKlotskiLock" + "m_RandomIndex", arrangement.ToString(System.Globalization.CultureInfo.InvariantCulture))]));
}

namespace Game.Tests;

public static partial class MirelundSeed
{
    /// <summary>The falling-block machine's entry with its battery in.</summary>
    public static void GalleryBattery(string dataDirectory) => Write(dataDirectory, mission: (0, [("UseMRL_1YC_Battery", "1")]));

    /// <summary>The checkers entry on a start layout, as if it had been drawn.</summary>
    public static void GalleryCheckersLayout(string dataDirectory, int layout) =>
        Write(dataDirectory, mission: (0, [("Gallery_M1DChineseCheckersLock" + "m_KeyIndex", layout.ToString(System.Globalization.CultureInfo.InvariantCulture))]));

    public static void GalleryCheckersLayout0(string dataDirectory) => GalleryCheckersLayout(dataDirectory, 0);
}

using Engine;

namespace GameContent;

/// <summary>
/// The colours a sub-game's rooms are painted in: wall, floor and the light of its windows and
/// lamps, one palette per sub-game so a player knows at a glance which game a scene belongs to.
/// </summary>
public sealed record ScenePalette(string Game, Color Wall, Color Floor, Color Light)
{
    public static readonly ScenePalette Hub = new("Hub", Rgb(0x2e3440), Rgb(0x23272f), Rgb(0xffe2a8));
    /// <summary>Cold stone and warm lamplight.</summary>
    public static readonly ScenePalette Quellin = new("Quellin", Rgb(0x4a5a78), Rgb(0x3a2f2a), Rgb(0xffd48a));
    /// <summary>Concrete and green industrial light.</summary>
    public static readonly ScenePalette Brasko = new("Brasko", Rgb(0x4d6360), Rgb(0x34383b), Rgb(0xc8f0d8));
    public static readonly ScenePalette Tolvann = new("Tolvann", Rgb(0x5b4a78), Rgb(0x3b2f44), Rgb(0xe8c8ff));
    public static readonly ScenePalette Kwpt = new("KWPT", Rgb(0x7a5a3c), Rgb(0x4a3524), Rgb(0xfff0c0));
    public static readonly ScenePalette Zfq7 = new("ZFQ7", Rgb(0x2f5c6e), Rgb(0x1f3038), Rgb(0xa8f4ff));
    /// <summary>Grey-green prison walls under pale daylight.</summary>
    public static readonly ScenePalette Ostrevik = new("Ostrevik", Rgb(0x5a6652), Rgb(0x3e4039), Rgb(0xe6ecd8));
    /// <summary>Night-time city: navy walls and amber street light.</summary>
    public static readonly ScenePalette Veskaro = new("Veskaro", Rgb(0x2c3a5c), Rgb(0x2a2a33), Rgb(0xffbf6b));
    public static readonly ScenePalette Mirelund = new("Mirelund", Rgb(0x6e5a48), Rgb(0x3f3328), Rgb(0xffe6b8));

    /// <summary>One per sub-game, in the order of the game list.</summary>
    public static readonly IReadOnlyList<ScenePalette> Games = [Quellin, Brasko, Tolvann, Kwpt, Zfq7, Ostrevik, Veskaro, Mirelund];

    /// <summary>The palette of the sub-game a package belongs to, by its name ("px_prefabs", "ostrevikscenes", "mission3prefabs"); the hub's for the rest.</summary>
    public static ScenePalette OfPackage(string package) => package switch
    {
        _ when package.StartsWith("px_", StringComparison.Ordinal) => Quellin,
        _ when package.StartsWith("wd_", StringComparison.Ordinal) => Brasko,
        _ when package.StartsWith("ostrevik", StringComparison.Ordinal) => Ostrevik,
        _ when package.StartsWith("veskaro", StringComparison.Ordinal) || package.StartsWith("mission", StringComparison.Ordinal) => Veskaro,
        _ => Hub,
    };

    private static Color Rgb(int rgb) => Color.FromBytes((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);
}

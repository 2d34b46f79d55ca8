using Engine;

namespace Game02;

/// <summary>The laboratory's colour items and their colours, which the dish and the channels share.</summary>
public static class Pigments
{
    public const string Orange = "M3PigmentOrange", Yellow = "M3PigmentYellow", Magenta = "M3PigmentMagenta", Syringe = "M3Syringe",
        NullSyringe = "M3NullSyringe", Tape = "M3AdhesiveTape", FingerprintTape = "M3FingerprintAdhesiveTape",
        BeakerRed = "M3BeakerRed", BeakerViolet = "M3BeakerViolet", BeakerBlue = "M3BeakerBlue", BeakerGreen = "M3BeakerGreen";

    /// <summary>The four beakers, with the flag each saves once made.</summary>
    public static readonly (string Beaker, string Flag)[] Beakers =
    [
        (BeakerGreen, "PCM4PigmentGreenOver"), (BeakerViolet, "PCM4PigmentVioletOver"), (BeakerRed, "PCM4PigmentRedOver"), (BeakerBlue, "PCM4PigmentBlueOver"),
    ];

    /// <summary>The flag saved once all four beakers are made (with mission 4's prefix, in mission 3's file).</summary>
    public const string AllOver = "M4PigmentOver";

    /// <summary>The colour of a dish state; clear for the states without one.</summary>
    public static Color Of(ColorEffect state) => state switch
    {
        ColorEffect.UtensilColorOrange => Rgb(247, 169, 0),
        ColorEffect.UtensilColorYellow => Rgb(242, 233, 0),
        ColorEffect.UtensilColorMagenta => Rgb(201, 0, 194),
        ColorEffect.UtensilColorCyan => Rgb(0, 247, 232),
        ColorEffect.UtensilColorBlue => Rgb(0, 60, 212),
        ColorEffect.UtensilColorGreen => Rgb(53, 193, 0),
        ColorEffect.UtensilColorRed => Rgb(230, 0, 11),
        ColorEffect.UtensilColorPurple => Rgb(106, 0, 212),
        _ => Color.Clear,
    };

    /// <summary>The colour of a channel's water.</summary>
    public static Color Of(WaterColor water) => water switch
    {
        WaterColor.WaterColorRed => Rgb(230, 0, 11),
        WaterColor.WaterColorPurple => Rgb(106, 0, 212),
        WaterColor.WaterColorBlue => Rgb(0, 60, 212),
        WaterColor.WaterColorGreen => Rgb(53, 193, 0),
        _ => Color.Clear,
    };

    /// <summary>The water of a selected beaker; none for anything else.</summary>
    public static WaterColor WaterOf(string? item) => item switch
    {
        BeakerRed => WaterColor.WaterColorRed,
        BeakerViolet => WaterColor.WaterColorPurple,
        BeakerBlue => WaterColor.WaterColorBlue,
        BeakerGreen => WaterColor.WaterColorGreen,
        _ => WaterColor.WaterColorNone,
    };

    private static Color Rgb(int r, int g, int b) => new(r / 255f, g / 255f, b / 255f, 1f);
}

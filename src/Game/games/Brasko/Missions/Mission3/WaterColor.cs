namespace Game02;

/// <summary>The colours of the water channels, from 0; content stores them as ints.</summary>
public enum WaterColor
{
    WaterColorRed,
    WaterColorPurple,
    WaterColorBlue,
    WaterColorGreen,
    WaterColorNone,
}

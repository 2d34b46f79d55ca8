namespace Game02;

/// <summary>The states of the colour-mixing dish; content stores them as ints from 1.</summary>
public enum ColorEffect
{
    UtensilColorNone = 1,
    UtensilColorOrange,
    UtensilColorYellow,
    UtensilColorMagenta,
    UtensilColorCyan,
    UtensilColorBlue,
    UtensilColorGreen,
    UtensilColorRed,
    UtensilColorPurple,

    /// <summary>The result is already in the bag: the dish empties with a message.</summary>
    UtensilColorRepetition,

    /// <summary>The result went into the bag: the dish empties.</summary>
    UtensilColorEmpty,
}

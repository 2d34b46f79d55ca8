/// <summary>How a stack root canvas compares the screen's aspect with the design's.</summary>
public enum StackFitRule
{
    /// <summary>
    /// The aspect as a whole number (width / height, integer division), so every landscape screen
    /// narrower than 2:1 counts as 1 and matches width; a screen of 2:1 or wider matches height and
    /// gets the full-screen scale and size.
    /// </summary>
    WholeAspect,

    /// <summary>The aspect as a float, logged: below the design's it matches width, otherwise height; no full-screen size or scale.</summary>
    LoggedAspect,
}

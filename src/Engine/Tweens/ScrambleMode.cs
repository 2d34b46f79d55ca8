namespace Engine;

/// <summary>Which characters stand in for the not yet typed part of a text tween.</summary>
public enum ScrambleMode
{
    /// <summary>No stand-ins: the untyped part is blank (or the old text's tail).</summary>
    None,
    /// <summary>Upper- and lower-case letters and digits.</summary>
    All,
    Uppercase,
    Lowercase,
    Numerals,
    /// <summary>The characters the caller gives.</summary>
    Custom,
}

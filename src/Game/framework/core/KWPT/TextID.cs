namespace KWPT;

/// <summary>Text ids KWPT's own windows use; a member is looked up by its number, never by its name.</summary>
public enum TextID
{
    /// <summary>The message box's yes label.</summary>
    Yes = 1213,
}

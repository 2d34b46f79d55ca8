namespace Ostrevik;

/// <summary>Numbers of the language-dependent pictures; looked up by number, never by name. The windows that show them add their members.</summary>
public enum SpriteTextId
{
}

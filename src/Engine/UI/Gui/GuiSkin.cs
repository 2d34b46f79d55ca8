/*
 * Holds one GuiStyle per kind of control, created with the skin. The properties have no setters,
 * so a look is changed by writing to the style's public fields.
 */
namespace Engine;

/// <summary>The styles of the immediate-mode GUI's controls.</summary>
public sealed class GuiSkin
{
    /// <summary>
    /// GuiStyle.EffectiveFontSize falls back to this when a style's FontSize is 0 or less.
    /// </summary>
    public const int DefaultFontSize = 14;

    public GuiStyle Label { get; } = new() { Background = Color.Clear, Padding = 2f };
    /// <summary>
    /// Keeps GuiStyle's own field values: translucent dark grey background, padding 4.
    /// </summary>
    public GuiStyle Button { get; } = new();
    public GuiStyle Toggle { get; } = new() { Background = Color.Clear };
    public GuiStyle Window { get; } = new() { Background = new Color(0.1f, 0.1f, 0.1f, 0.85f), Padding = 6f };
    public GuiStyle HorizontalScrollbar { get; } = new() { FixedHeight = 15f, Background = new Color(0.2f, 0.2f, 0.2f, 0.9f) };
    public GuiStyle HorizontalScrollbarThumb { get; } = new() { FixedHeight = 15f, Background = new Color(0.55f, 0.55f, 0.55f, 1f) };
    public GuiStyle VerticalScrollbar { get; } = new() { FixedWidth = 15f, Background = new Color(0.2f, 0.2f, 0.2f, 0.9f) };
    public GuiStyle VerticalScrollbarThumb { get; } = new() { FixedWidth = 15f, Background = new Color(0.55f, 0.55f, 0.55f, 1f) };
}

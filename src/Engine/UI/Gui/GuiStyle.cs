namespace Engine;

/// <summary>How one kind of immediate-mode control looks: font size (0 for the default), fixed sizes (0 for none), colours, padding.</summary>
public sealed class GuiStyle
{
    public int FontSize;
    public float FixedWidth;
    public float FixedHeight;
    public Color TextColor = Color.White;
    public Color Background = new(0.25f, 0.25f, 0.25f, 0.9f);
    public float Padding = 4f;

    public float EffectiveFontSize => FontSize > 0 ? FontSize : GuiSkin.DefaultFontSize;
}

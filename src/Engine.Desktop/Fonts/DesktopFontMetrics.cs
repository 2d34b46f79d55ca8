namespace Engine.Desktop;

/// <summary>The UI's text measure from the window's real fonts, so laid-out texts fit what is drawn.</summary>
public sealed class DesktopFontMetrics(DesktopFonts fonts) : IFontMetrics
{
    public float Advance(int codePoint, float size, bool bold, bool italic) =>
        codePoint < 0x20 || codePoint == 0x7F ? 0f : fonts.Advance(codePoint, size);

    public float LineHeight(float size) => size * FixedAdvanceMetrics.LineHeightEm;
}

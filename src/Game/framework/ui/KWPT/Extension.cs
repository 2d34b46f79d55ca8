using System.Globalization;
using Engine;

namespace KWPT;

/// <summary>
/// The KWPT sub-game's UI helpers (see <see cref="UiFade"/>): images fade with <c>ShowImage</c>
/// and <c>HideImage</c>, labels with <c>ShowText</c> and <c>HideText</c>, each over 1 s; fades
/// and instant settings change only the alpha, so a tint stays. <see cref="SetText"/> reads the
/// language manager without making it. A missing target does nothing and gives no tween.
/// </summary>
public static class Extension
{
    public static ValueTween<float>? ShowImage(this Image? image) => UiFade.To(image, 1f);

    public static ValueTween<float>? HideImage(this Image? image) => UiFade.To(image, 0f);

    public static ValueTween<float>? ShowImage(this Image? image, bool raycastTarget) => UiFade.To(image, raycastTarget, 1f);

    public static ValueTween<float>? HideImage(this Image? image, bool raycastTarget) => UiFade.To(image, raycastTarget, 0f);

    public static void InVisiable(this Image? image) => UiFade.Set(image, 0f);

    public static void Visiable(this Image? image) => UiFade.Set(image, 1f);

    /// <summary>Fades the raw image out over 1 s, then deactivates its object.</summary>
    public static void HideRawImage(this RawImage? rawImage) => UiFade.HideRawImage(rawImage);

    public static ValueTween<float>? ShowText(this Text? text) => UiFade.To(text, 1f);

    public static ValueTween<float>? HideText(this Text? text) => UiFade.To(text, 0f);

    public static void InVisiable(this Text? text) => UiFade.Set(text, 0f);

    public static void Visiable(this Text? text) => UiFade.Set(text, 1f);

    /// <summary>Types "✓" over the label in 0.5 s, scrambling the rest; returns the tween.</summary>
    public static TextTween? PasswordRight(this Text? text) => UiFade.PasswordRight(text);

    /// <summary>The label shows the text whose id is the member's number.</summary>
    public static void SetText(this Text? text, TextID TextId) =>
        CopyServices.Shared.SetText(text, ((int)TextId).ToString(CultureInfo.InvariantCulture));
}

using System.Globalization;
using Engine;

namespace ZFQ7;

/// <summary>
/// The ZFQ7 sub-game's UI helpers (see <see cref="UiFade"/>): images fade with <c>ShowImage</c>
/// and <c>HideImage</c>, labels with <c>ShowText</c> and <c>HideText</c>, each over 1 s, changing
/// only the alpha; but <see cref="InVisiable"/> and <see cref="Visiable"/> set the image white, so
/// a tint is lost. <c>SetText</c> reads the language manager without making it. A missing target
/// does nothing and gives no tween.
/// </summary>
public static class Extension
{
    public static ValueTween<float>? ShowImage(this Image? image) => UiFade.To(image, 1f);

    public static ValueTween<float>? HideImage(this Image? image) => UiFade.To(image, 0f);

    public static ValueTween<float>? ShowImage(this Image? image, bool raycastTarget) => UiFade.To(image, raycastTarget, 1f);

    public static ValueTween<float>? HideImage(this Image? image, bool raycastTarget) => UiFade.To(image, raycastTarget, 0f);

    /// <summary>Transparent white at once.</summary>
    public static void InVisiable(this Image? image) => UiFade.SetColour(image, Color.White.WithAlpha(0f));

    /// <summary>Opaque white at once.</summary>
    public static void Visiable(this Image? image) => UiFade.SetColour(image, Color.White);

    /// <summary>Swaps the picture with a cross-fade of 0.5 s out and 0.5 s in, the image sized to the new sprite.</summary>
    public static void ExchangeSprite(this Image? image, Sprite? sprite) => UiFade.ExchangeSprite(image, sprite);

    /// <summary>Fades the raw image out over 1 s, then deactivates its object.</summary>
    public static void HideRawImage(this RawImage? rawImage) => UiFade.HideRawImage(rawImage);

    public static ValueTween<float>? ShowText(this Text? text) => UiFade.To(text, 1f);

    public static ValueTween<float>? HideText(this Text? text) => UiFade.To(text, 0f);

    /// <summary>Types "✓" over the label in 0.5 s, scrambling the rest, and runs <paramref name="action"/> when it ends; returns the tween.</summary>
    public static TextTween? PasswordRight(this Text? text, Action? action) => UiFade.PasswordRight(text)?.WhenDone(action);

    /// <summary>The label shows the text whose id is the member's number.</summary>
    public static void SetText(this Text? text, TextID TextId) => text.SetText((int)TextId);

    /// <summary>The label shows the text of that number.</summary>
    public static void SetText(this Text? text, int textId) => CopyServices.Shared.SetText(text, textId.ToString(CultureInfo.InvariantCulture));
}

using System.Globalization;
using Engine;

namespace tolvann;

/// <summary>
/// The Tolvann sub-game's UI helpers (see <see cref="UiFade"/>): a float given to <c>Show</c> or
/// <c>Hide</c> of an image is the fade's length. Fades change only the alpha, and the instant
/// forms keep the tint. The language helpers read the language tables through the copy's
/// services and never make them. A missing target does nothing and gives no tween.
/// </summary>
public static class Extension
{
    public static ValueTween<float>? Show(this Image? image) => UiFade.To(image, 1f);

    public static ValueTween<float>? Hide(this Image? image) => UiFade.To(image, 0f);

    /// <summary>Fades to 1 over <paramref name="time"/> seconds.</summary>
    public static ValueTween<float>? Show(this Image? image, float time) => UiFade.To(image, 1f, time);

    /// <summary>Fades to 0 over <paramref name="tiem"/> seconds.</summary>
    public static ValueTween<float>? Hide(this Image? image, float tiem) => UiFade.To(image, 0f, tiem);

    public static ValueTween<float>? Show(this Image? image, bool RaycastTarget) => UiFade.To(image, RaycastTarget, 1f);

    public static ValueTween<float>? Hide(this Image? image, bool RaycastTarget) => UiFade.To(image, RaycastTarget, 0f);

    public static void InVisiable(this Image? image) => UiFade.Set(image, 0f);

    public static void InVisiable(this Image? image, bool RaycastTarget) => UiFade.Set(image, 0f, RaycastTarget);

    public static void Visiable(this Image? image) => UiFade.Set(image, 1f);

    public static void Visiable(this Image? image, bool RaycastTarget) => UiFade.Set(image, 1f, RaycastTarget);

    public static ValueTween<float>? Show(this Text? text) => UiFade.To(text, 1f);

    public static ValueTween<float>? Hide(this Text? text) => UiFade.To(text, 0f);

    public static ValueTween<float>? Show(this Text? text, bool RaycastTarget) => UiFade.To(text, RaycastTarget, 1f);

    public static ValueTween<float>? Hide(this Text? text, bool RaycastTarget) => UiFade.To(text, RaycastTarget, 0f);

    public static void InVisiable(this Text? text) => UiFade.Set(text, 0f);

    public static void Visiable(this Text? text) => UiFade.Set(text, 1f);

    /// <summary>Types "✓" over the label in 0.5 s, scrambling the rest; returns the tween.</summary>
    public static TextTween? PasswordRight(this Text? text) => UiFade.PasswordRight(text);

    /// <summary>The label shows the text whose id is the member's number.</summary>
    public static void SetText(this Text? text, TextID TextId) => text.SetText(((int)TextId).ToString(CultureInfo.InvariantCulture));

    public static void SetText(this Text? text, string TextId)
    {
        if (text != null) text.Content = CopyServices.Shared.Text(TextId);
    }

    /// <summary>The image shows the title picture of that number in the current language (none while the tables are not read).</summary>
    public static void SetSpriteText(this Image? image, SpriteTextId SpriteId)
    {
        var language = CopyServices.Shared.Language;
        if (image != null && language != null) image.Sprite = language.GetSpriteText((int)SpriteId);
    }
}

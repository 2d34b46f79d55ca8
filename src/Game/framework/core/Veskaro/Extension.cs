using System.Globalization;
using Engine;

namespace Veskaro;

/// <summary>
/// The Veskaro sub-game's UI helpers (see <see cref="UiFade"/>): a float given to <c>Show</c> or
/// <c>Hide</c> is the fade's length. Also the language helpers and the blink. A missing target
/// does nothing and gives no tween.
/// </summary>
public static class Extension
{
    public static ValueTween<float>? Show(this Image? image) => UiFade.To(image, 1f);

    public static ValueTween<float>? Hide(this Image? image) => UiFade.To(image, 0f);

    /// <summary>Fades to 1 over <paramref name="time"/> seconds.</summary>
    public static ValueTween<float>? Show(this Image? image, float time) => UiFade.To(image, 1f, time);

    /// <summary>Fades to 0 over <paramref name="time"/> seconds.</summary>
    public static ValueTween<float>? Hide(this Image? image, float time) => UiFade.To(image, 0f, time);

    public static ValueTween<float>? Show(this Image? image, bool RaycastTarget) => UiFade.To(image, RaycastTarget, 1f);

    public static ValueTween<float>? Hide(this Image? image, bool RaycastTarget) => UiFade.To(image, RaycastTarget, 0f);

    /// <summary>Fades to alpha <paramref name="translucent"/> over one second.</summary>
    public static ValueTween<float>? ShowTranslucent(this Image? image, float translucent) => UiFade.To(image, translucent);

    public static void InVisiable(this Image? image) => UiFade.Set(image, 0f);

    public static void InVisiable(this Image? image, bool RaycastTarget) => UiFade.Set(image, 0f, RaycastTarget);

    public static void Visiable(this Image? image) => UiFade.Set(image, 1f);

    public static void Visiable(this Image? image, bool RaycastTarget) => UiFade.Set(image, 1f, RaycastTarget);

    /// <summary>Alpha <paramref name="shadow"/> at once: a dimmed look.</summary>
    public static void Shadow(this Image? image, float shadow) => UiFade.Set(image, shadow);

    public static void ShowColour(this Image? image, Color color) => UiFade.SetColour(image, color);

    /// <summary>True when the image's alpha is exactly 0; completes nothing.</summary>
    public static bool IsLucency(this Image? image) => image != null && image.Color.a == 0f;

    public static ValueTween<float>? Show(this Text? text, float time) => UiFade.To(text, 1f, time);

    public static ValueTween<float>? Hide(this Text? text, float time) => UiFade.To(text, 0f, time);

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

    /// <summary>The image shows the picture of that number in the current language.</summary>
    public static void SetSpriteText(this Image? image, SpriteTextId SpriteId)
    {
        if (image != null) image.Sprite = LanguageManager.Instance.GetSpriteText(((int)SpriteId).ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>Starts <paramref name="blinks"/> blinks over <paramref name="duration"/> seconds on the image's object, reusing its <see cref="BlinkAction"/>; returns it.</summary>
    public static BlinkAction? RunBlink(this Image? img, float duration, int blinks, Action? onEndAction) => Blink(img, duration, blinks, onEndAction);

    /// <summary>As the image form, on a label's object.</summary>
    public static BlinkAction? RunBlink(this Text? img, float duration, int blinks, Action? onEndAction) => Blink(img, duration, blinks, onEndAction);

    /// <summary>Stops the blink of the image's object, when it has one; returns it.</summary>
    public static BlinkAction? StopBlink(this Image? img)
    {
        if (img == null) return null;
        var blink = img.GetComponent<BlinkAction>();
        if (blink != null) blink.Stop();
        return blink;
    }

    private static BlinkAction? Blink(Graphic? graphic, float duration, int blinks, Action? onEndAction)
    {
        if (graphic == null) return null;
        var blink = graphic.GetComponent<BlinkAction>();
        if (blink == null) blink = graphic.GameObject.AddComponent<BlinkAction>();
        blink.StartBlink(duration, blinks, onEndAction);
        return blink;
    }
}

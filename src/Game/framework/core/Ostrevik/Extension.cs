using System.Globalization;
using Engine;

namespace Ostrevik;

/// <summary>
/// The Ostrevik sub-game's UI helpers (see <see cref="UiFade"/>). <c>Show</c> and <c>Hide</c> of an
/// image with a float wait that long before their one-second fade; a label's float is the fade's
/// length. This copy checks its targets: a missing image or label writes a warning and gives no
/// tween; the language helpers skip a missing label or image without one.
/// </summary>
public static class Extension
{
    public static ValueTween<float>? Show(this Image? image) => Missing(image, "Show Image Is NULL!") ? null : UiFade.To(image, 1f);

    public static ValueTween<float>? Hide(this Image? image) => Missing(image, "Hide Image Is NULL!") ? null : UiFade.To(image, 0f);

    /// <summary>The one-second fade to 1, after <paramref name="showTime"/> seconds.</summary>
    public static ValueTween<float>? Show(this Image? image, float showTime) =>
        Missing(image, "Show Image Is NULL!") ? null : UiFade.After(image, showTime, 1f);

    /// <summary>The one-second fade to 0, after <paramref name="showTime"/> seconds.</summary>
    public static ValueTween<float>? Hide(this Image? image, float showTime) =>
        Missing(image, "SetDelay Hide Image Is NULL!") ? null : UiFade.After(image, showTime, 0f);

    public static ValueTween<float>? Show(this Image? image, bool RaycastTarget) =>
        Missing(image, "Show Image Is NULL!->" + RaycastTarget) ? null : UiFade.To(image, RaycastTarget, 1f);

    public static ValueTween<float>? Hide(this Image? image, bool RaycastTarget) =>
        Missing(image, "Hide Image Is NULL!->" + RaycastTarget) ? null : UiFade.To(image, RaycastTarget, 0f);

    /// <summary>Fades to alpha <paramref name="translucent"/> over one second.</summary>
    public static ValueTween<float>? ShowTranslucent(this Image? image, float translucent) =>
        Missing(image, "ShowTranslucent Image Is NULL!") ? null : UiFade.To(image, translucent);

    public static void InVisiable(this Image? image)
    {
        if (!Missing(image, "InVisiable Hide Image Is NULL!")) UiFade.Set(image, 0f);
    }

    public static void InVisiable(this Image? image, bool RaycastTarget)
    {
        if (!Missing(image, "InVisiable Hide Image Is NULL! RaycastTarget")) UiFade.Set(image, 0f, RaycastTarget);
    }

    public static void Visiable(this Image? image)
    {
        if (!Missing(image, "Visiable Image Is NULL!")) UiFade.Set(image, 1f);
    }

    public static void Visiable(this Image? image, bool RaycastTarget)
    {
        if (!Missing(image, "Visiable Image Is NULL! RaycastTarget")) UiFade.Set(image, 1f, RaycastTarget);
    }

    /// <summary>Alpha <paramref name="shadow"/> at once: a dimmed look.</summary>
    public static void Shadow(this Image? image, float shadow)
    {
        if (!Missing(image, "Shadow Image Is NULL!")) UiFade.Set(image, shadow);
    }

    public static void ShowColour(this Image? image, Color color)
    {
        if (!Missing(image, "ShowColour Image Is NULL!")) UiFade.SetColour(image, color);
    }

    public static ValueTween<float>? Show(this Text? text, float duration) => Missing(text, "Show Text Is NULL!") ? null : UiFade.To(text, 1f, duration);

    public static ValueTween<float>? Hide(this Text? text, float duration) => Missing(text, "Hide Text Is NULL!") ? null : UiFade.To(text, 0f, duration);

    public static ValueTween<float>? Show(this Text? text, bool RaycastTarget) =>
        Missing(text, "Show Text Is NULL!") ? null : UiFade.To(text, RaycastTarget, 1f);

    public static ValueTween<float>? Hide(this Text? text, bool RaycastTarget) =>
        Missing(text, "Hide Text Is NULL! RaycastTarget") ? null : UiFade.To(text, RaycastTarget, 0f);

    public static void InVisiable(this Text? text)
    {
        if (!Missing(text, "InVisiable Text Is NULL!")) UiFade.Set(text, 0f);
    }

    public static void Visiable(this Text? text)
    {
        if (!Missing(text, "Visiable Text Is NULL!")) UiFade.Set(text, 1f);
    }

    /// <summary>Types "✓" over the label in 0.5 s, scrambling the rest; returns the tween.</summary>
    public static TextTween? PasswordRight(this Text? text) => Missing(text, "PasswordRight Text Is NULL!") ? null : UiFade.PasswordRight(text);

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

    private static bool Missing(EngineObject? target, string warning)
    {
        if (target != null) return false;
        EngineLog.Warning(warning);
        return true;
    }
}

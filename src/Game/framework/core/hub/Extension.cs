using Engine;

/// <summary>
/// The hub's UI helpers, also used by the Brasko and Quellin sub-games: fades and instant alpha
/// settings of images and labels (see <see cref="UiFade"/>) and the solved mark of code locks.
/// <c>Show (image, float)</c> waits that long before its one-second fade.
/// </summary>
public static class Extension
{
    public static ValueTween<float>? Show(this Image? image) => UiFade.To(image, 1f);

    public static ValueTween<float>? Hide(this Image? image) => UiFade.To(image, 0f);

    /// <summary>The one-second fade to 1, after <paramref name="showTime"/> seconds.</summary>
    public static ValueTween<float>? Show(this Image? image, float showTime) => UiFade.After(image, showTime, 1f);

    public static ValueTween<float>? Show(this Image? image, bool RaycastTarget) => UiFade.To(image, RaycastTarget, 1f);

    public static ValueTween<float>? Hide(this Image? image, bool RaycastTarget) => UiFade.To(image, RaycastTarget, 0f);

    public static void InVisiable(this Image? image) => UiFade.Set(image, 0f);

    public static void InVisiable(this Image? image, bool RaycastTarget) => UiFade.Set(image, 0f, RaycastTarget);

    public static void Visiable(this Image? image) => UiFade.Set(image, 1f);

    public static void Visiable(this Image? image, bool RaycastTarget) => UiFade.Set(image, 1f, RaycastTarget);

    /// <summary>Alpha <paramref name="shadow"/> at once: a dimmed look.</summary>
    public static void Shadow(this Image? image, float shadow) => UiFade.Set(image, shadow);

    public static ValueTween<float>? Show(this Text? text) => UiFade.To(text, 1f);

    public static ValueTween<float>? Hide(this Text? text) => UiFade.To(text, 0f);

    public static ValueTween<float>? Show(this Text? text, bool RaycastTarget) => UiFade.To(text, RaycastTarget, 1f);

    public static ValueTween<float>? Hide(this Text? text, bool RaycastTarget) => UiFade.To(text, RaycastTarget, 0f);

    public static void InVisiable(this Text? text) => UiFade.Set(text, 0f);

    public static void Visiable(this Text? text) => UiFade.Set(text, 1f);

    /// <summary>Types "✓" over the label in 0.5 s, scrambling the rest; returns the tween.</summary>
    public static TextTween? PasswordRight(this Text? text) => UiFade.PasswordRight(text);
}

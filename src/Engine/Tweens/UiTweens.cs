/*
 * Wraps UI properties in getter and setter closures and hands them to `Tweens`, which builds the
 * tween. The start value is read through the getter when the first pass begins, not when the
 * method is called, unless `From` captures it earlier. Tagging the target lets calls such as
 * `Tweens.Kill(label, false)` find the tween later.
 */
namespace Engine;

/// <summary>Tweens of UI components (each tween's target is the component it changes).</summary>
public static class UiTweens
{
    /// <summary>Fades the alpha of an image, a text or any graphic.</summary>
    public static ValueTween<float> FadeTo(this Graphic g, float alpha, float seconds) =>
        Tweens.To(() => g.Color.a, v => g.Color = g.Color.WithAlpha(v), alpha, seconds).WithTarget(g);

    /// <summary>
    /// Writes all four channels, alpha included, so it competes with a `FadeTo` running on the same
    /// graphic.
    /// </summary>
    public static ValueTween<Color> ColorTo(this Graphic g, Color end, float seconds) =>
        Tweens.To(() => g.Color, v => g.Color = v, end, seconds).WithTarget(g);

    /// <summary>
    /// The `Alpha` setter clamps to 0..1, so an overshooting ease that yields 1.1 shows as 1.
    /// `BlocksRaycasts` and `Interactable` stay as they were, even at alpha 0.
    /// </summary>
    public static ValueTween<float> FadeTo(this CanvasGroup group, float alpha, float seconds) =>
        Tweens.To(() => group.Alpha, v => group.Alpha = v, alpha, seconds).WithTarget(group);

    public static ValueTween<float> FillTo(this Image image, float amount, float seconds) =>
        Tweens.To(() => image.FillAmount, v => image.FillAmount = v, amount, seconds).WithTarget(image);

    /// <summary>Changes a label's content towards <paramref name="end"/> (typing or scrambling as the settings say).</summary>
    public static TextTween TextTo(this Text label, string end, float seconds, bool richText = true, ScrambleMode scramble = ScrambleMode.None) =>
        Tweens.Text(() => label.Content, v => label.Content = v, end, seconds, richText, scramble).WithTarget(label);

    /// <summary>Types <paramref name="text"/> at <paramref name="secondsPerChar"/>, markup counted but never shown half.</summary>
    public static TextTween TypeText(this Text label, string text, float secondsPerChar, bool richText = true) =>
        Tweens.Typing(() => label.Content, v => label.Content = v, text, secondsPerChar, richText).WithTarget(label);

    public static ValueTween<Vector2> AnchorMoveTo(this Transform t, Vector2 end, float seconds) =>
        Tweens.To(() => t.AnchoredPosition, v => t.AnchoredPosition = v, end, seconds).WithTarget(t);

    /// <summary>
    /// Rereads y at each write, so it can run beside `AnchorMoveYTo`: from x 10 to 110, eased
    /// progress 0.5 writes 60 and keeps the current y.
    /// </summary>
    public static ValueTween<float> AnchorMoveXTo(this Transform t, float x, float seconds) =>
        Tweens.To(() => t.AnchoredPosition.x, v => t.AnchoredPosition = new Vector2(v, t.AnchoredPosition.y), x, seconds).WithTarget(t);

    public static ValueTween<float> AnchorMoveYTo(this Transform t, float y, float seconds) =>
        Tweens.To(() => t.AnchoredPosition.y, v => t.AnchoredPosition = new Vector2(t.AnchoredPosition.x, v), y, seconds).WithTarget(t);

    public static ValueTween<Vector2> SizeTo(this Transform t, Vector2 end, float seconds) =>
        Tweens.To(() => t.SizeDelta, v => t.SizeDelta = v, end, seconds).WithTarget(t);

    /// <summary>
    /// The target is the view, not its `Transform`, so operations by target need the view itself.
    /// </summary>
    public static ValueTween<Vector2> ScrollTo(this ScrollView view, Vector2 normalized, float seconds) =>
        Tweens.To(() => view.NormalizedPosition, v => view.NormalizedPosition = v, normalized, seconds).WithTarget(view);
}

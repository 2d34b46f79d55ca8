using Engine;

/// <summary>
/// The fades and instant alpha settings behind every copy of <c>Extension</c>. Each first
/// completes the tweens still running on the graphic (they jump to their ends and run their end
/// callbacks, so a fade's caller still hears that it is over), then does its own work; fades
/// change only the alpha and return the new tween. A canvas group is faded and set the same way.
/// A missing target does nothing and gives no tween.
/// </summary>
public static class UiFade
{
    /// <summary>Length of the standard fade.</summary>
    public const float Seconds = 1f;

    /// <summary>Length of the solved mark's typing.</summary>
    public const float PasswordSeconds = 0.5f;

    /// <summary>The solved mark of a code lock.</summary>
    public const string PasswordMark = "✓";

    /// <summary>Completes the graphic's running tweens, then fades its alpha to <paramref name="alpha"/> over <paramref name="seconds"/>.</summary>
    public static ValueTween<float>? To(Graphic? graphic, float alpha, float seconds = Seconds)
    {
        if (graphic == null) return null;
        graphic.CompleteTweens(withCallbacks: true);
        return graphic.FadeTo(alpha, seconds);
    }

    /// <summary>As <see cref="To"/>, the fade starting after <paramref name="delay"/> seconds.</summary>
    public static ValueTween<float>? After(Graphic? graphic, float delay, float alpha, float seconds = Seconds) => To(graphic, alpha, seconds)?.Delayed(delay);

    /// <summary>Sets whether the graphic catches taps, then fades as <see cref="To"/> over the standard second.</summary>
    public static ValueTween<float>? To(Graphic? graphic, bool raycastTarget, float alpha)
    {
        if (graphic == null) return null;
        graphic.RaycastTarget = raycastTarget;
        return To(graphic, alpha);
    }

    /// <summary>Completes the graphic's running tweens, then sets its alpha at once.</summary>
    public static void Set(Graphic? graphic, float alpha)
    {
        if (graphic == null) return;
        graphic.CompleteTweens(withCallbacks: true);
        graphic.Color = graphic.Color.WithAlpha(alpha);
    }

    /// <summary>As <see cref="Set(Graphic?, float)"/>, then sets whether the graphic catches taps.</summary>
    public static void Set(Graphic? graphic, float alpha, bool raycastTarget)
    {
        if (graphic == null) return;
        Set(graphic, alpha);
        graphic.RaycastTarget = raycastTarget;
    }

    /// <summary>Completes the group's running tweens, then fades its alpha to <paramref name="alpha"/> over <paramref name="seconds"/>.</summary>
    public static ValueTween<float>? To(CanvasGroup? group, float alpha, float seconds = Seconds)
    {
        if (group == null) return null;
        group.CompleteTweens(withCallbacks: true);
        return group.FadeTo(alpha, seconds);
    }

    /// <summary>Completes the group's running tweens, then sets its alpha at once.</summary>
    public static void Set(CanvasGroup? group, float alpha)
    {
        if (group == null) return;
        group.CompleteTweens(withCallbacks: true);
        group.Alpha = alpha;
    }

    /// <summary>Completes the graphic's running tweens, then sets its whole colour at once.</summary>
    public static void SetColour(Graphic? graphic, Color color)
    {
        if (graphic == null) return;
        graphic.CompleteTweens(withCallbacks: true);
        graphic.Color = color;
    }

    /// <summary>Length of each half of a picture swap's cross-fade.</summary>
    public const float ExchangeSeconds = 0.5f;

    /// <summary>
    /// The picture swap: the image fades out in half a second, then shows <paramref name="sprite"/>
    /// at the sprite's own pixel size and fades back in over half a second (that fade completes nothing first).
    /// </summary>
    public static void ExchangeSprite(Image? image, Sprite? sprite)
    {
        if (image == null) return;
        To(image, 0f, ExchangeSeconds)!.WhenDone(() =>
        {
            if (image == null) return;
            image.Sprite = sprite;
            image.SetNativeSize();
            image.FadeTo(1f, ExchangeSeconds);
        });
    }

    /// <summary>Fades the raw image out over the standard second, then deactivates its object.</summary>
    public static void HideRawImage(RawImage? image)
    {
        if (image == null) return;
        To(image, 0f)!.WhenDone(() =>
        {
            if (image != null) image.GameObject.SetActive(false);
        });
    }

    /// <summary>Types the solved mark over the label's text in half a second, the untyped part scrambled with letters and digits.</summary>
    public static TextTween? PasswordRight(Text? label) =>
        label == null ? null : label.TextTo(PasswordMark, PasswordSeconds, richText: true, scramble: ScrambleMode.All);
}

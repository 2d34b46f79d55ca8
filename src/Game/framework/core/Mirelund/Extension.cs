using Engine;

namespace Mirelund;

/// <summary>
/// The Mirelund sub-game's UI helpers (see <see cref="UiFade"/>): a float given to <c>Show</c> or
/// <c>Hide</c> is the fade's length. An image whose object carries a <see cref="CanvasGroup"/>
/// is faded and shown or hidden through the group (its own alpha left as it is), except by
/// <see cref="SetAlpha"/> and <see cref="Shadow"/>, which always set the image. Also the language
/// helpers, the blink and three layout helpers. A missing target does nothing and gives no tween.
/// </summary>
public static class Extension
{
    /// <summary>Fades to 1 over <paramref name="time"/> seconds.</summary>
    public static ValueTween<float>? Show(this Image? image, float time) => Fade(image, 1f, time);

    /// <summary>Fades to 0 over <paramref name="time"/> seconds.</summary>
    public static ValueTween<float>? Hide(this Image? image, float time) => Fade(image, 0f, time);

    /// <summary>Sets whether the image catches taps, then fades it to 1 over one second.</summary>
    public static ValueTween<float>? Show(this Image? image, bool RaycastTarget) => Catching(image, RaycastTarget) ? image.Show(UiFade.Seconds) : null;

    /// <summary>Sets whether the image catches taps, then fades it to 0 over one second.</summary>
    public static ValueTween<float>? Hide(this Image? image, bool RaycastTarget) => Catching(image, RaycastTarget) ? image.Hide(UiFade.Seconds) : null;

    /// <summary>Fades to <paramref name="alpha"/> over <paramref name="time"/> seconds.</summary>
    public static ValueTween<float>? ShowAlpha(this Image? image, float time, float alpha) => Fade(image, alpha, time);

    public static void InVisiable(this Image? image) => Put(image, 0f);

    /// <summary>Sets whether the image catches taps, then hides it at once; a missing image writes an empty log line.</summary>
    public static void InVisiable(this Image? image, bool RaycastTarget)
    {
        if (image == null) EngineLog.Info("");
        else if (Catching(image, RaycastTarget)) image.InVisiable();
    }

    public static void Visiable(this Image? image) => Put(image, 1f);

    /// <summary>Sets whether the image catches taps, then shows it at once.</summary>
    public static void Visiable(this Image? image, bool RaycastTarget)
    {
        if (Catching(image, RaycastTarget)) image.Visiable();
    }

    /// <summary>The image's own alpha <paramref name="shadow"/> at once: a dimmed look.</summary>
    public static void Shadow(this Image? image, float shadow) => UiFade.Set(image, shadow);

    /// <summary>The image's own alpha at once.</summary>
    public static void SetAlpha(this Image? image, float alpha) => UiFade.Set(image, alpha);

    /// <summary>The picture of that name from "dv_textures"; the old one stays when there is none. Completes nothing.</summary>
    public static void SetSprite(this Image? obj, string srcImage)
    {
        if (obj == null) return;
        var sprite = AssetBundleManager.GetSprite(srcImage);
        if (sprite != null) obj.Sprite = sprite;
    }

    public static ValueTween<float>? Show(this Text? text) => UiFade.To(text, 1f);

    public static ValueTween<float>? Hide(this Text? text) => UiFade.To(text, 0f);

    public static ValueTween<float>? Show(this Text? text, float time) => UiFade.To(text, 1f, time);

    public static ValueTween<float>? Hide(this Text? text, float time) => UiFade.To(text, 0f, time);

    public static void InVisiable(this Text? text) => UiFade.Set(text, 0f);

    public static void Visiable(this Text? text) => UiFade.Set(text, 1f);

    /// <summary>Types "✓" over the label in 0.5 s, scrambling the rest; returns the tween.</summary>
    public static TextTween? PasswordRight(this Text? text) => UiFade.PasswordRight(text);

    /// <summary>The label shows the language text of the id.</summary>
    public static void SetText(this Text? text, string TextId)
    {
        if (text != null) text.Content = LanguageManager.GetText(TextId);
    }

    /// <summary>The language text of the id <paramref name="str"/>.</summary>
    public static string ToLanguage(this string str) => LanguageManager.GetText(str);

    /// <summary>Starts <paramref name="blinks"/> blinks over <paramref name="duration"/> seconds on the image's object, reusing its <see cref="Blink"/>; returns it.</summary>
    public static Blink? RunBlink(this Image? img, float duration, int blinks, Action? onEndAction)
    {
        if (img == null) return null;
        var blink = img.GetComponent<Blink>();
        if (blink == null) blink = img.GameObject.AddComponent<Blink>();
        blink.StartBlink(duration, blinks, onEndAction);
        return blink;
    }

    /// <summary>Destroys every child's object, the last child first.</summary>
    public static void RemoveAllChild(this Transform? tf)
    {
        if (tf == null) return;
        for (int i = tf.ChildCount - 1; i >= 0; i--) EngineObject.Destroy(tf.GetChild(i).GameObject);
    }

    /// <summary>Sets the x of the anchored position and keeps its y.</summary>
    public static void SetX(this Transform? rt, float x)
    {
        if (rt != null) rt.AnchoredPosition = new Vector2(x, rt.AnchoredPosition.y);
    }

    /// <summary>Sets the y of the anchored position and keeps its x.</summary>
    public static void SetY(this Transform? rt, float y)
    {
        if (rt != null) rt.AnchoredPosition = new Vector2(rt.AnchoredPosition.x, y);
    }

    /// <summary>The group-alpha rule for fades: the group of the image's object when it has one, else the image.</summary>
    private static ValueTween<float>? Fade(Image? image, float alpha, float time)
    {
        if (image == null) return null;
        var group = image.GetComponent<CanvasGroup>();
        return group != null ? UiFade.To(group, alpha, time) : UiFade.To(image, alpha, time);
    }

    /// <summary>The group-alpha rule for instant settings: the group of the image's object when it has one, else the image.</summary>
    private static void Put(Image? image, float alpha)
    {
        if (image == null) return;
        var group = image.GetComponent<CanvasGroup>();
        if (group != null) UiFade.Set(group, alpha);
        else UiFade.Set(image, alpha);
    }

    /// <summary>Sets whether a present image catches taps; false for a missing one.</summary>
    private static bool Catching([System.Diagnostics.CodeAnalysis.NotNullWhen(true)] Image? image, bool raycastTarget)
    {
        if (image == null) return false;
        image.RaycastTarget = raycastTarget;
        return true;
    }
}

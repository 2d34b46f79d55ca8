using Engine;

/// <summary>Helpers on UI graphics, rectangles and the animation player.</summary>
public static partial class EngineExtensions
{
    /// <summary>The lowest channel of <see cref="SetRandomColor"/>: 200 of 255.</summary>
    private const float PaleChannel = 200f / 255f;

    /// <summary>
    /// Makes the graphic's object's own flag <paramref name="value"/>: the effective state is
    /// checked first, then the own flag, so an object under an inactive parent still gets its flag.
    /// Nothing for no graphic.
    /// </summary>
    public static void SetActive(this Graphic? uiCom, bool value)
    {
        if (uiCom == null) return;
        SceneObject gameObject = uiCom.GameObject;
        if (gameObject.ActiveInHierarchy != value) gameObject.SetActive(value);
        if (gameObject.ActiveSelf != value) gameObject.SetActive(value);
    }

    /// <summary>Alpha from 0..255 (clamped); red, green and blue kept.</summary>
    public static void SetAlpha(this Graphic uiCom, int alpha) => uiCom.Color = uiCom.Color.WithAlpha(Math.Clamp(alpha, 0, 255) / 255f);

    /// <summary>A colour of 0..1 channels.</summary>
    public static void SetColor(this Graphic uiCom, float r, float g, float b, float a = 1f) => uiCom.Color = new Color(r, g, b, a);

    /// <summary>A colour of 0..255 channels, each divided by 255.</summary>
    public static void SetColor255(this Graphic uiCom, int r, int g, int b, int a = 255) => uiCom.Color = new Color(r / 255f, g / 255f, b / 255f, a / 255f);

    /// <summary>A colour from "#RRGGBB" or "#RRGGBBAA"; a text the parser rejects gives white.</summary>
    public static void SetColorHex(this Graphic uiCom, string strHexColor)
    {
        Color.TryParseHtml(strHexColor, out Color color);
        uiCom.Color = color;
    }

    /// <summary>
    /// Sets and returns a random light colour: one channel full, one at 200/255 and one between,
    /// in random order, alpha 1.
    /// </summary>
    public static Color SetRandomColor(this Image img)
    {
        float[] channels = [RandomSource.Shared.Range(PaleChannel, 1f), 1f, PaleChannel];
        var order = new List<float>(3);
        foreach (float channel in channels) order.Insert(RandomSource.Shared.Range(0, order.Count + 1), channel);
        var color = new Color(order[0], order[1], order[2], 1f);
        img.Color = color;
        return color;
    }

    public static void SetAnchoredPositionX(this Transform rect, float x) => rect.AnchoredPosition = new Vector2(x, rect.AnchoredPosition.y);

    public static void SetAnchoredPositionY(this Transform rect, float y) => rect.AnchoredPosition = new Vector2(rect.AnchoredPosition.x, y);

    /// <summary>Anchored position (0, 0); every transform of the engine is a UI rectangle.</summary>
    public static void SetAnchoredPositionZero(this Transform trans) => trans.AnchoredPosition = Vector2.Zero;

    /// <summary>Puts the default clip at its end (speed 1) and plays it, so the object shows the last frame. Nothing without a player or clip.</summary>
    public static void PlayLastFrame(this AnimationPlayer? anin)
    {
        if (anin == null || anin.Clip == null) return;
        AnimationState state = anin[anin.Clip.Name]!;
        state.Time = state.Length;
        state.Speed = 1f;
        anin.Play();
    }
}

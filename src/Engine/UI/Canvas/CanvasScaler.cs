namespace Engine;

/// <summary>How a canvas scaler chooses its scale factor.</summary>
public enum CanvasScaleMode { ConstantPixelSize, ScaleWithScreenSize }

/// <summary>How the screen is compared with the reference resolution.</summary>
public enum ScreenMatchMode { MatchWidthOrHeight, Expand, Shrink }

/// <summary>
/// Sets the scale factor of the canvas on its object. With a reference resolution (1136 x 640 by
/// default) the factor is the screen's width ratio, its height ratio, or a blend between them:
/// 2 ^ lerp(log2(W / refW), log2(H / refH), match). Match 0 fits the width, 1 the height.
/// </summary>
public sealed class CanvasScaler : Behaviour
{
    public CanvasScaleMode ScaleMode = CanvasScaleMode.ScaleWithScreenSize;
    public Vector2 ReferenceResolution = new(1136, 640);
    public ScreenMatchMode MatchMode = ScreenMatchMode.MatchWidthOrHeight;
    /// <summary>Factor of the constant-pixel-size mode.</summary>
    public float ConstantScaleFactor = 1f;
    public float ReferencePixelsPerUnit = 100f;
    [Serialized] private float _match;

    /// <summary>0 matches the width, 1 the height, values between blend them; clamped to 0..1.</summary>
    public float MatchWidthOrHeight
    {
        get => _match;
        set
        {
            _match = Maths.Clamp01(value);
            if (IsAttached && GetComponent<Canvas>() is { IsActiveAndEnabled: true } canvas && canvas.IsRootCanvas) canvas.Place();
        }
    }

    /// <summary>The factor for a screen of <paramref name="width"/> x <paramref name="height"/> pixels.</summary>
    public float ComputeScaleFactor(float width, float height)
    {
        if (ScaleMode == CanvasScaleMode.ConstantPixelSize || ReferenceResolution.x <= 0f || ReferenceResolution.y <= 0f) return ConstantScaleFactor;
        float wr = width / ReferenceResolution.x, hr = height / ReferenceResolution.y;
        return MatchMode switch
        {
            ScreenMatchMode.Expand => MathF.Min(wr, hr),
            ScreenMatchMode.Shrink => MathF.Max(wr, hr),
            _ => MathF.Pow(2f, Maths.LerpUnclamped(MathF.Log2(wr), MathF.Log2(hr), _match)),
        };
    }
}

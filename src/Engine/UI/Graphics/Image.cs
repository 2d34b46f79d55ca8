namespace Engine;

/// <summary>
/// Draws a sprite in its rectangle: simple (stretched), nine-sliced, tiled or filled (a part of
/// it, for bars and round timers). The override sprite, when set, is drawn instead of the
/// sprite (button state pictures use it). With an alpha hit threshold above 0, touches pass
/// through where the sprite's alpha is below it.
/// </summary>
public sealed class Image : Graphic, ILayoutElement
{
    [Serialized] private Sprite? _sprite;
    [Serialized] private float _fillAmount = 1f;
    private SpriteCommand? _drawn;
    private Rect _drawnRect;

    public ImageType Type = ImageType.Simple;
    public bool PreserveAspect;
    public bool FillCenter = true;
    public FillMethod FillMethod = FillMethod.Radial360;
    public bool FillClockwise = true;
    /// <summary>Where the fill starts; see <see cref="Engine.FillMethod"/>.</summary>
    public int FillOrigin;
    /// <summary>Touches pass where the sprite's alpha is below this (0: the whole rectangle takes touches).</summary>
    public float AlphaHitTestMinimumThreshold;
    /// <summary>Scales the sprite's pixels per unit for slicing and tiling.</summary>
    public float PixelsPerUnitMultiplier = 1f;

    public Sprite? Sprite { get => _sprite; set => _sprite = value; }

    /// <summary>Drawn instead of <see cref="Sprite"/> while set; not saved.</summary>
    public Sprite? OverrideSprite { get; set; }

    /// <summary>The sprite drawn now: the override sprite when set, else the sprite.</summary>
    public Sprite? ActiveSprite => OverrideSprite != null ? OverrideSprite : (_sprite != null ? _sprite : null);

    /// <summary>Part shown by a filled image, clamped to 0..1.</summary>
    public float FillAmount { get => _fillAmount; set => _fillAmount = Maths.Clamp01(value); }

    /// <summary>True when the sprite has a nine-slice border.</summary>
    public bool HasBorder => ActiveSprite != null && ActiveSprite.Border != Vector4.Zero;

    private float CanvasUnitsPerPixel(Sprite s)
    {
        var canvas = Canvas;
        float reference = canvas != null ? canvas.ReferencePixelsPerUnit : 100f;
        return reference / (s.PixelsPerUnit * Math.Max(1e-4f, PixelsPerUnitMultiplier));
    }

    /// <summary>Sizes the rectangle to the sprite's pixel size (in canvas units).</summary>
    public override void SetNativeSize()
    {
        var s = ActiveSprite;
        if (s == null) return;
        float k = CanvasUnitsPerPixel(s) * PixelsPerUnitMultiplier;
        Transform.AnchorMax = Transform.AnchorMin;
        Transform.SizeDelta = new Vector2(s.Rect.width * k, s.Rect.height * k);
    }

    public override bool IsRaycastLocationValid(Vector2 screenPoint, Camera? eventCamera)
    {
        if (AlphaHitTestMinimumThreshold <= 0f) return true;
        if (AlphaHitTestMinimumThreshold > 1f) return false;
        var s = ActiveSprite;
        if (s == null) return true;
        if (!RectUtility.ScreenPointToLocalPointInRectangle(Transform, screenPoint, eventCamera, out var local)) return false;
        var r = DrawnRect(s);
        if (r.width <= 0 || r.height <= 0) return false;
        float u = (local.x - r.x) / r.width, v = (local.y - r.y) / r.height;
        if (u < 0 || u > 1 || v < 0 || v > 1) return false;
        return SpriteAlpha.At(s, u * s.Rect.width, v * s.Rect.height) >= AlphaHitTestMinimumThreshold;
    }

    /// <summary>The local rectangle the sprite covers: the whole rectangle, or the aspect-kept part placed by the pivot.</summary>
    private Rect DrawnRect(Sprite? s)
    {
        var r = Transform.Rect;
        if (!PreserveAspect || s == null || Type is ImageType.Sliced or ImageType.Tiled || s.Rect.height <= 0 || r.height <= 0) return r;
        float spriteAspect = s.Rect.width / s.Rect.height, rectAspect = r.width / r.height;
        var pivot = Transform.Pivot;
        if (spriteAspect > rectAspect)
        {
            float h = r.width / spriteAspect;
            return new Rect(r.x, r.y + (r.height - h) * pivot.y, r.width, h);
        }
        float w = r.height * spriteAspect;
        return new Rect(r.x + (r.width - w) * pivot.x, r.y, w, r.height);
    }

    internal override void Emit(DrawListBuilder builder, in WalkState state)
    {
        var s = ActiveSprite;
        var color = DrawColor(state.Alpha);
        var shine = GameObject.MayHave(ComponentKinds.Shine) ? GetComponent<Shine>() : null;
        var toScreen = Transform.LocalToWorld;
        var rect = DrawnRect(s);
        var border = s != null && Type is ImageType.Sliced or ImageType.Tiled ? ScreenBorder(s) : Vector4.Zero;
        float fill = Type == ImageType.Filled ? _fillAmount : 1f;
        var outline = DrawListBuilder.OutlineOf(GameObject, color);
        var shineStyle = shine != null && shine.IsActiveAndEnabled ? shine.CurrentStyle() : null;
        // A still picture gives the command it gave last frame (commands never change once made).
        if (_drawn is { } last && Exact.Same(_drawnRect, rect) && Exact.Same(last.LocalToScreen, toScreen) && Exact.Same(last.Color, color)
            && ReferenceEquals(last.Sprite, s) && last.Type == Type && Exact.Same(last.Border, border) && last.FillCenter == FillCenter
            && last.FillMethod == FillMethod && Exact.Same(last.FillAmount, fill) && last.FillOrigin == FillOrigin && last.FillClockwise == FillClockwise
            && ReferenceEquals(last.Material, Material) && Exact.Same(last.Outline, outline) && Exact.Same(last.Shine, shineStyle))
        {
            builder.Add(last);
            return;
        }
        _drawnRect = rect;
        builder.Add(_drawn = new SpriteCommand
        {
            Owner = GameObject,
            LocalToScreen = toScreen,
            Corners = DrawListBuilder.Corners(toScreen, rect),
            Color = color,
            Sprite = s,
            Type = Type,
            Border = border,
            FillCenter = FillCenter,
            FillMethod = FillMethod,
            FillAmount = fill,
            FillOrigin = FillOrigin,
            FillClockwise = FillClockwise,
            Material = Material,
            Outline = outline,
            Shine = shineStyle,
        });
    }

    /// <summary>The sprite's border in screen pixels, shrunk evenly when it is wider or taller than the rectangle.</summary>
    private Vector4 ScreenBorder(Sprite s)
    {
        float k = CanvasUnitsPerPixel(s);
        var scale = Transform.LossyScale;
        var r = Transform.Rect;
        var b = s.Border;
        float sx = MathF.Abs(scale.x), sy = MathF.Abs(scale.y);
        float l = b.x * k, bottom = b.y * k, right = b.z * k, top = b.w * k;
        if (l + right > r.width && l + right > 0) { float f = r.width / (l + right); l *= f; right *= f; }
        if (bottom + top > r.height && bottom + top > 0) { float f = r.height / (bottom + top); bottom *= f; top *= f; }
        return new Vector4(l * sx, bottom * sy, right * sx, top * sy);
    }

    // ---- layout ----

    private float NativeSize(RectAxis axis)
    {
        var s = ActiveSprite;
        if (s == null) return 0f;
        float k = CanvasUnitsPerPixel(s);
        if (Type is ImageType.Sliced or ImageType.Tiled)
            return axis == RectAxis.Horizontal ? (s.Border.x + s.Border.z) * k : (s.Border.y + s.Border.w) * k;
        return (axis == RectAxis.Horizontal ? s.Rect.width : s.Rect.height) * k * PixelsPerUnitMultiplier;
    }

    public float MinWidth => 0f;
    public float PreferredWidth => NativeSize(RectAxis.Horizontal);
    public float FlexibleWidth => -1f;
    public float MinHeight => 0f;
    public float PreferredHeight => NativeSize(RectAxis.Vertical);
    public float FlexibleHeight => -1f;
    public int LayoutPriority => 0;
}

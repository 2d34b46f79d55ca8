using Engine;

/// <summary>
/// A rub surface on a scene image: the brush engine over the image's sprite, shown through the
/// image's own material as "_RendTex", and the stroke the pointer draws on it. The press stamps
/// the chosen shape; every frame of the stroke stamps squares at the pointer and at the midpoint
/// of its last step (also when it has not moved); the release measures the share.
/// </summary>
public sealed class BrushStroke
{
    /// <summary>The shader of a surface's own material: it draws the picture from "_RendTex".</summary>
    public const string ShaderName = "UI/RubSurface";

    private readonly Transform _trans;
    private readonly Vector2 _halfSize, _ratio;
    private readonly BrushShape _shape;

    private BrushStroke(Transform trans, Texture2D source, BrushShape shape, BrushMode mode, int brushScale, BrushRules rules)
    {
        _trans = trans;
        _shape = shape;
        var size = _trans.SizeDelta;
        _halfSize = size * 0.5f;
        _ratio = new Vector2(source.Width / size.x, source.Height / size.y);
        Surface = BrushSurface.Build(source, brushScale, mode, rules);
    }

    private BrushStroke(Image image, Texture2D source, BrushShape shape, BrushMode mode, int brushScale, BrushRules rules)
        : this(image.Transform, source, shape, mode, brushScale, rules)
    {
        // The image's own material copy: a template's shared material must not show another surface's strokes.
        var material = image.Material == null ? new Material(ShaderName) : new Material(image.Material);
        material.SetTexture(EffectProperties.RendTex, Surface.Work);
        image.Material = material;
    }

    /// <summary>The surface over a raw image's texture, which then shows the work texture in its place; null, logged, without a texture or a size.</summary>
    public static BrushStroke? OverRaw(RawImage raw, BrushShape shape, BrushMode mode, int brushScale, BrushRules rules, string owner)
    {
        var picture = raw.Texture;
        if (picture == null || raw.Transform.SizeDelta.x <= 0f || raw.Transform.SizeDelta.y <= 0f)
        {
            EngineLog.Error(owner + ": the rub surface has no texture or no size; it does not work.");
            return null;
        }
        var stroke = new BrushStroke(raw.Transform, picture, shape, mode, brushScale, rules);
        raw.Texture = stroke.Surface.Work;
        return stroke;
    }

    /// <summary>The surface over the image's sprite (or <paramref name="source"/>); null, logged, when the image has no picture.</summary>
    public static BrushStroke? Over(Image image, Texture2D? source, BrushShape shape, BrushMode mode, int brushScale, BrushRules rules, string owner)
    {
        var picture = source != null ? source : image.Sprite == null ? null : image.Sprite.ReadableTexture();
        if (picture == null || image.Transform.SizeDelta.x <= 0f || image.Transform.SizeDelta.y <= 0f)
        {
            EngineLog.Error(owner + ": the rub surface has no picture or no size; it does not work.");
            return null;
        }
        return new BrushStroke(image, picture, shape, mode, brushScale, rules);
    }

    public BrushSurface Surface { get; }

    /// <summary>The canvas whose camera converts the pointer; unset, the surface's own parent canvas.</summary>
    public Canvas? Canvas { get; set; }

    /// <summary>A stroke is in progress.</summary>
    public bool IsEnter { get; set; }

    public Vector2 StartPos { get; private set; }
    public Vector2 EndPos { get; private set; }

    /// <summary>
    /// Starts a stroke at the pointer with the press shape; a point off the surface's plane does
    /// nothing, unless <paramref name="entersAnyway"/> (one copy's form), which starts the stroke unstamped.
    /// </summary>
    public void Press(bool entersAnyway = false)
    {
        bool converted = Local(out var start);
        if (converted)
        {
            StartPos = start;
            Stamp(_shape, start);
        }
        if (converted || entersAnyway) IsEnter = true;
    }

    /// <summary>One frame of a stroke: squares at the pointer and halfway back to the last point.</summary>
    public void Step()
    {
        if (!IsEnter) return;
        bool converted = Local(out var end);
        EndPos = end;
        if (converted)
        {
            Stamp(BrushShape.Diamond, end);
            Stamp(BrushShape.Diamond, (StartPos + end) * 0.5f);
        }
        StartPos = EndPos;
    }

    /// <summary>Ends the stroke; true when the surface is now complete at <paramref name="rate"/>.</summary>
    public bool Release(float rate)
    {
        IsEnter = false;
        return Surface.Completes(rate);
    }

    private void Stamp(BrushShape shape, Vector2 local)
    {
        var (x, y) = BrushSurface.PixelOf(local, _halfSize, _ratio);
        Surface.Stamp(shape, x, y);
    }

    private bool Local(out Vector2 local)
    {
        var canvas = Canvas != null ? Canvas : _trans.GameObject.GetComponentInParent<Canvas>();
        var camera = canvas == null ? null : canvas.EventCamera;
        return RectUtility.ScreenPointToLocalPointInRectangle(_trans, Input.MousePosition, camera, out local);
    }

    /// <summary>
    /// The finished look: the image stops catching taps and the component stops; a drawn picture
    /// shows whole (its source in place of the work texture), an erased cover goes.
    /// </summary>
    public static void Finish(Behaviour surface, Image? image, BrushMode mode, BrushStroke? stroke)
    {
        surface.Enabled = false;
        if (image != null) image.RaycastTarget = false;
        ShowFinished(image, mode, stroke);
    }

    /// <summary>The picture's finished state alone: a drawn one whole, an erased cover gone.</summary>
    public static void ShowFinished(Image? image, BrushMode mode, BrushStroke? stroke)
    {
        if (image == null) return;
        if (mode == BrushMode.Eraser) image.Enabled = false;
        else if (stroke != null && image.Material != null) image.Material.SetTexture(EffectProperties.RendTex, stroke.Surface.Source);
    }
}

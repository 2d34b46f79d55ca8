using Engine;

/// <summary>
/// The brush engine of the rub surfaces: a work texture the size of the source picture, started as
/// a copy of it (eraser) or as the copy with every alpha 0 (draw); square and disc stamps that copy
/// the source pixel (draw) or write it with alpha 0 (eraser; transparent black under
/// <see cref="BrushRules.ErasesToBlack"/>), both idempotent; and the present share
/// of the picture's opacity, summed in single precision. Coordinates truncate toward zero.
/// </summary>
public sealed class BrushSurface
{
    private readonly Action<int, int, Color> _write;

    private BrushSurface(Texture2D source, int brushScale, BrushMode mode, BrushRules rules)
    {
        Source = source;
        Mode = mode;
        Rules = rules;
        HalfRadius = brushScale / 4;
        Radius = brushScale / 2;
        SqrtRadius = Radius * Radius;
        Work = new Texture2D(source.Width, source.Height, TextureFormat.RGBA32, rules.Mipmaps) { Name = source.Name + "_Work" };
        _write = mode == BrushMode.Draw ? Work.SetPixel : Erase;
        Action<int, int, Color> initial = mode == BrushMode.Draw ? Erase : Work.SetPixel;
        float max = 0f;
        for (int x = 0; x < source.Width; x++)
            for (int y = 0; y < source.Height; y++)
            {
                var pixel = source.GetPixel(x, y);
                max += pixel.a;
                initial(x, y, pixel);
            }
        MaxAlpha = max;
        Work.Apply(false);
    }

    /// <summary>Builds the work texture from the source: one read of every source pixel.</summary>
    public static BrushSurface Build(Texture2D source, int brushScale, BrushMode mode, BrushRules rules) => new(source, brushScale, mode, rules);

    public Texture2D Source { get; }
    public Texture2D Work { get; }
    public BrushMode Mode { get; }
    public BrushRules Rules { get; }
    public int Radius { get; }
    public int HalfRadius { get; }
    public int SqrtRadius { get; }

    /// <summary>The sum of the source's alpha; 0 for a picture with no opacity, which never completes.</summary>
    public float MaxAlpha { get; }

    /// <summary>The centre pixel of a point in the surface's local coordinates (centre pivot).</summary>
    public static (int X, int Y) PixelOf(Vector2 local, Vector2 halfSize, Vector2 ratio) =>
        ((int)((local.x + halfSize.x) * ratio.x), (int)((local.y + halfSize.y) * ratio.y));

    /// <summary>The square stamp: (2r + 1)² pixels, fewer at the borders; then one upload asked for.</summary>
    public void Square(int cx, int cy)
    {
        int r = Radius;
        for (int x = cx - r; x <= cx + r; x++)
            for (int y = cy - r; y <= cy + r; y++) Touch(x, y);
        Work.Apply(false);
    }

    /// <summary>The disc stamp: the offsets inside the radius under the rules; a negative radius touches nothing.</summary>
    public void Disc(int cx, int cy)
    {
        int r = Radius;
        for (int i = -r; i <= r; i++)
            for (int j = -r; j <= r; j++)
                if (Rules.InDisc(i, j, SqrtRadius)) Touch(cx + i, cy + j);
        Work.Apply(false);
    }

    public void Stamp(BrushShape shape, int cx, int cy)
    {
        if (shape == BrushShape.Circle) Disc(cx, cy);
        else Square(cx, cy);
    }

    /// <summary>The present share of the picture's opacity: 1 for an untouched eraser, 0 for an untouched draw surface.</summary>
    public float Share() => Work.AlphaSum() / MaxAlpha;

    /// <summary>Draw: share above the rate; eraser: below 1 − rate. A picture with no opacity never completes.</summary>
    public bool Completes(float rate)
    {
        if (MaxAlpha <= 0f) return false;
        float share = Share();
        return Mode == BrushMode.Draw ? share > rate : share < 1f - rate;
    }

    private void Touch(int x, int y)
    {
        if (Rules.Touches(x, y, Work.Width, Work.Height)) _write(x, y, Source.GetPixel(x, y));
    }

    private void Erase(int x, int y, Color c) => Work.SetPixel(x, y, Rules.ErasesToBlack ? Color.Clear : new Color(c.r, c.g, c.b, 0f));
}

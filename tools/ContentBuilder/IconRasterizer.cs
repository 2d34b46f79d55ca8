using Engine;
using SkiaSharp;
using Svg.Skia;

namespace ContentBuilder;

/// <summary>
/// Draws an SVG into a square PNG of a given side: the drawing's view box fitted and centred on
/// a transparent canvas, then recoloured (silhouettes painted in the tint) or multiplied by the
/// tint (colour pictures).
/// </summary>
public static class IconRasterizer
{
    /// <summary>Part of every cache key: bump it when the drawing changes, so cached pictures are drawn again.</summary>
    public const int Version = 1;

    /// <summary>The PNG; throws <see cref="InvalidDataException"/> when the bytes are no drawable SVG.</summary>
    public static byte[] Render(byte[] svg, int side, Color? tint, bool recolour)
    {
        if (side <= 0) throw new ArgumentOutOfRangeException(nameof(side), side, "A picture needs a positive side.");
        using var document = new SKSvg();
        using (var stream = new MemoryStream(svg, writable: false))
            if (document.Load(stream) is null) throw new InvalidDataException("the SVG does not read");
        var picture = document.Picture ?? throw new InvalidDataException("the SVG draws nothing");
        var bounds = picture.CullRect;
        if (bounds.Width <= 0 || bounds.Height <= 0) throw new InvalidDataException("the SVG has an empty view box");

        using var surface = SKSurface.Create(new SKImageInfo(side, side, SKColorType.Rgba8888, SKAlphaType.Premul))
            ?? throw new InvalidOperationException("Skia cannot make a drawing surface.");
        var canvas = surface.Canvas;
        canvas.Clear(SKColors.Transparent);
        float scale = side / Math.Max(bounds.Width, bounds.Height);
        canvas.Translate((side - bounds.Width * scale) / 2f, (side - bounds.Height * scale) / 2f);
        canvas.Scale(scale);
        canvas.Translate(-bounds.Left, -bounds.Top);
        using var paint = new SKPaint { IsAntialias = true };
        if (tint is { } t)
            paint.ColorFilter = SKColorFilter.CreateBlendMode(ToSkia(t), recolour ? SKBlendMode.SrcIn : SKBlendMode.Modulate);
        canvas.DrawPicture(picture, paint);
        canvas.Flush();
        using var image = surface.Snapshot();
        using var png = image.Encode(SKEncodedImageFormat.Png, 100) ?? throw new InvalidOperationException("Skia cannot encode a PNG.");
        return png.ToArray();
    }

    private static SKColor ToSkia(Color c) => new(Byte(c.r), Byte(c.g), Byte(c.b), 255);

    private static byte Byte(float v) => (byte)Math.Clamp(v * 255f + 0.5f, 0, 255);
}

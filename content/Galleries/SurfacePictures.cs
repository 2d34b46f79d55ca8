using Engine;

namespace GameContent;

/// <summary>
/// The rub surfaces' pictures, written as PNGs so their pixels can be read: a silver scratch-off
/// cover with a little grain, a misted mirror's hidden picture (a face drawn in the mist) and a
/// chalk smear on a blackboard.
/// </summary>
public static class SurfacePictures
{
    public static byte[] Cover(int width, int height) => Paint(width, height, (x, y) =>
    {
        float grain = ((x * 7 + y * 13) % 5) * 0.02f; // a steady grain, so the cover reads as foil
        return new Color(0.72f + grain, 0.74f + grain, 0.78f + grain, 1f);
    });

    public static byte[] MirrorPicture(int width, int height) => Paint(width, height, (x, y) =>
    {
        float cx = width / 2f, cy = height / 2f, r = MathF.Min(width, height) * 0.38f;
        float dx = x - cx, dy = y - cy, d = MathF.Sqrt(dx * dx + dy * dy);
        bool ring = MathF.Abs(d - r) < 3f;
        bool eye = Near(x, y, cx - r * 0.4f, cy + r * 0.3f, 5f) || Near(x, y, cx + r * 0.4f, cy + r * 0.3f, 5f);
        bool smile = MathF.Abs(MathF.Sqrt(dx * dx + (dy + r * 0.1f) * (dy + r * 0.1f)) - r * 0.55f) < 2.5f && dy < -r * 0.2f;
        return ring || eye || smile ? new Color(0.15f, 0.2f, 0.35f, 1f) : new Color(0.78f, 0.9f, 0.97f, 0.9f);
    });

    /// <summary>A chalk smear: pale dust thickest at its middle, fading out to clear at an oval's rim.</summary>
    public static byte[] ChalkStain(int width, int height) => Paint(width, height, (x, y) =>
    {
        float dx = (x - width / 2f) / (width / 2f), dy = (y - height / 2f) / (height / 2f);
        float d = MathF.Sqrt(dx * dx + dy * dy), grain = ((x * 5 + y * 11) % 7) * 0.015f;
        return d >= 1f ? new Color(0.9f, 0.9f, 0.88f, 0f) : new Color(0.86f + grain, 0.87f + grain, 0.85f + grain, 0.95f * (1f - d * d));
    });

    private static bool Near(int x, int y, float cx, float cy, float r) => (x - cx) * (x - cx) + (y - cy) * (y - cy) <= r * r;

    private static byte[] Paint(int width, int height, Func<int, int, Color> at)
    {
        var t = new Texture2D(width, height);
        for (int x = 0; x < width; x++)
            for (int y = 0; y < height; y++) t.SetPixel(x, y, at(x, y));
        return t.EncodeToPng();
    }
}

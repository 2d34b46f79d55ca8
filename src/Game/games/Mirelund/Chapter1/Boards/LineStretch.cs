using Engine;

namespace Mirelund;

/// <summary>A line picture stretched from one point to another: pivot at its left middle, turned by atan2.</summary>
public static class LineStretch
{
    public const float Degrees = 57.29578f;

    /// <summary>Takes the line under <paramref name="parent"/>: pivot (0, 0.5), scale 1, no pointer hits, sized <paramref name="size"/>.</summary>
    public static (Transform Rect, Image? Image) Adopt(SceneObject line, Transform parent, Vector2 size)
    {
        var rect = line.Transform;
        var image = line.GetComponent<Image>();
        rect.Pivot = new Vector2(0f, 0.5f);
        rect.LocalScale = Vector3.One;
        if (image != null) image.RaycastTarget = false;
        rect.SetParent(parent, false);
        rect.SizeDelta = size;
        return (rect, image);
    }

    /// <summary>The line at <paramref name="from"/>, as long as the way to <paramref name="to"/> plus <paramref name="extra"/>, <paramref name="height"/> high.</summary>
    public static void Draw(Transform rect, Vector2 from, Vector2 to, float extra, float height)
    {
        var d = to - from;
        rect.AnchoredPosition = from;
        rect.SizeDelta = new Vector2(MathF.Sqrt(d.x * d.x + d.y * d.y) + extra, height);
        rect.LocalRotationZ = MathF.Atan2(d.y, d.x) * Degrees;
    }
}

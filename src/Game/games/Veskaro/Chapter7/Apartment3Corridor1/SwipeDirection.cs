using Engine;

namespace Veskaro;

/// <summary>A swipe over the stick as a direction button: the longer axis decides, and only past <see cref="Threshold"/> screen pixels.</summary>
public static class SwipeDirection
{
    public const int Threshold = 20;

    /// <summary>The button (0 up, 1 down, 2 left, 3 right) for a movement of (<paramref name="dx"/>, <paramref name="dy"/>) pixels, y up; −1 for none.</summary>
    public static int Of(float dx, float dy)
    {
        int a = (int)Math.Abs(dy), b = (int)Math.Abs(dx);
        if (a < b)
        {
            if (dx > 0 && b > Threshold) return 3;
            if (dx < 0 && b > Threshold) return 2;
            return -1;
        }
        if (dy > 0 && a > Threshold) return 0;
        if (dy < 0 && a > Threshold) return 1;
        return -1;
    }
}

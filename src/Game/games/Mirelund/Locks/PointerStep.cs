using Engine;

namespace Mirelund;

/// <summary>A pointer step in a parent's own space, whatever the close-up's and the board's scale, so a dragged piece stays under the finger.</summary>
public static class PointerStep
{
    /// <summary>The movement from <paramref name="position"/> − <paramref name="delta"/> to <paramref name="position"/> (screen pixels) in <paramref name="parent"/>'s space.</summary>
    public static Vector2 In(Transform? parent, Vector2 position, Vector2 delta)
    {
        var root = UIRoot.Instance;
        if (parent == null)
        {
            float scale = root == null || root.m_screenMovescale <= 0 ? 1f : root.m_screenMovescale;
            return delta / scale;
        }
        var camera = root == null || root.m_Canvas == null ? null : root.m_Canvas.EventCamera;
        return MiddleDragBase.PointIn(parent, position, camera) - MiddleDragBase.PointIn(parent, position - delta, camera);
    }
}

namespace Engine;

/// <summary>Conversions between screen points and UI rectangles.</summary>
public static class RectUtility
{
    /// <summary>
    /// The point of the rectangle's plane under a screen point, in the rectangle's local units
    /// (measured from its pivot). False when the rectangle is degenerate (a zero scale) or the
    /// camera given is destroyed.
    /// </summary>
    public static bool ScreenPointToLocalPointInRectangle(Transform rect, Vector2 screenPoint, Camera? camera, out Vector2 localPoint)
    {
        localPoint = Vector2.Zero;
        if (!ScreenPointToWorldPointInRectangle(rect, screenPoint, camera, out var world)) return false;
        localPoint = rect.InverseTransformPoint(world);
        return true;
    }

    /// <summary>The world point of the rectangle's plane under a screen point.</summary>
    public static bool ScreenPointToWorldPointInRectangle(Transform rect, Vector2 screenPoint, Camera? camera, out Vector3 worldPoint)
    {
        worldPoint = Vector3.Zero;
        if (rect == null || (camera is not null && !camera.IsAlive)) return false;
        if (MathF.Abs(rect.LocalToWorld.Determinant) < 1e-12f) return false;
        var z = rect.Position.z;
        worldPoint = camera is null ? new Vector3(screenPoint.x, screenPoint.y, z) : camera.ScreenToWorldPoint(new Vector3(screenPoint.x, screenPoint.y, z - camera.Transform.Position.z));
        return true;
    }

    /// <summary>Whether a screen point lies inside the rectangle.</summary>
    public static bool RectangleContainsScreenPoint(Transform rect, Vector2 screenPoint, Camera? camera = null) =>
        ScreenPointToLocalPointInRectangle(rect, screenPoint, camera, out var local) && rect.Rect.Contains(local);

    /// <summary>The screen point of a world point; without a camera the world point is already on the screen.</summary>
    public static Vector2 WorldToScreenPoint(Camera? camera, Vector3 worldPoint) =>
        camera is null ? (Vector2)worldPoint : camera.WorldToScreenPoint(worldPoint);
}

namespace Engine;

/// <summary>The current world's 2D physics, for game code.</summary>
public static class Physics2D
{
    private static PhysicsWorld2D Current => PhysicsWorld2D.Of(World.Require());

    /// <summary>Acceleration of dynamic bodies in physics units per second squared.</summary>
    public static Vector2 Gravity
    {
        get => Current.Gravity;
        set => Current.Gravity = value;
    }

    /// <summary>The first active collider containing the world point, or null.</summary>
    public static Collider2D? OverlapPoint(Vector2 point, bool includeTriggers = true) =>
        Current.OverlapPoint(point, includeTriggers).FirstOrDefault();

    public static Collider2D[] OverlapPointAll(Vector2 point, bool includeTriggers = true) =>
        [.. Current.OverlapPoint(point, includeTriggers)];

    /// <summary>The first active collider overlapping the circle, or null.</summary>
    public static Collider2D? OverlapCircle(Vector2 center, float radius, bool includeTriggers = true) =>
        Current.OverlapCircle(center, radius, includeTriggers).FirstOrDefault();
}

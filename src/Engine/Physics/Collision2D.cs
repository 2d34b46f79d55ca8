namespace Engine;

/// <summary>A contact between two solid colliders as one of them sees it.</summary>
public sealed class Collision2D
{
    internal Collision2D(Collider2D self, Collider2D other, Vector2 point, Vector2 normal, Vector2 relativeVelocity) =>
        (Self, Other, Point, Normal, RelativeVelocity) = (self, other, point, normal, relativeVelocity);

    /// <summary>The receiver's own collider.</summary>
    public Collider2D Self { get; }

    /// <summary>The collider touched.</summary>
    public Collider2D Other { get; }

    /// <summary>The object of the collider touched.</summary>
    public SceneObject GameObject => Other.GameObject;

    /// <summary>The body of the collider touched; null for a static collider.</summary>
    public Rigidbody2D? Body => Other.AttachedBody;

    /// <summary>A point of the contact, in world (canvas) units.</summary>
    public Vector2 Point { get; }

    /// <summary>Unit normal pointing from the other collider toward the receiver's.</summary>
    public Vector2 Normal { get; }

    /// <summary>Velocity of the other body relative to the receiver's when they met, in physics units.</summary>
    public Vector2 RelativeVelocity { get; }
}

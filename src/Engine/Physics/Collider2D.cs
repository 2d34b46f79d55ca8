namespace Engine;

/// <summary>
/// A 2D collider: a shape placed by its object's transform, read afresh at every physics pass
/// (so tweened and teleported colliders are tracked). A trigger reports overlaps only; two
/// solid colliders of which at least one has a body report collisions, and dynamic bodies are
/// pushed apart. Sizes are in the object's local units (canvas units on a canvas).
/// </summary>
public abstract class Collider2D : Behaviour
{
    /// <summary>Overlaps are reported and nothing is pushed. Switching it ends the old kind of contact and starts the new one.</summary>
    public bool IsTrigger;

    /// <summary>Centre of the shape relative to the object's pivot, in local units.</summary>
    public Vector2 Offset;

    /// <summary>Restitution of contacts: 0 stops along the normal, 1 bounces back fully. A contact takes the larger of both.</summary>
    public float Bounciness;

    /// <summary>Coulomb friction; a contact takes the geometric mean of both.</summary>
    public float Friction = 0.4f;

    internal int Serial;

    /// <summary>The body that moves this collider: the nearest on this object or above it.</summary>
    public Rigidbody2D? AttachedBody => IsAlive && IsAttached ? GetComponentInParent<Rigidbody2D>(true) : null;

    /// <summary>World-space bounds of the shape now.</summary>
    public Rect Bounds => BuildShape().Bounds;

    /// <summary>True when the world point lies inside the shape or on its edge.</summary>
    public bool OverlapPoint(Vector2 worldPoint) => IsActiveAndEnabled && BuildShape().Contains(worldPoint);

    /// <summary>True when the last physics pass found this collider touching <paramref name="other"/>.</summary>
    public bool IsTouching(Collider2D other) =>
        IsAttached && other != null && PhysicsWorld2D.Of(World.Of(this)).AreTouching(this, other);

    /// <summary>The shape in world units, from the transform as it stands.</summary>
    internal abstract Shape2D BuildShape();

    protected override void OnEnable() => PhysicsWorld2D.Of(World.Of(this)).Register(this);
    protected override void OnDisable() => PhysicsWorld2D.Of(World.Of(this)).Unregister(this);
}

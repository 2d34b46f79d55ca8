namespace Engine;

/// <summary>
/// A 2D body: moves its object, and the colliders on it and below it, in the fixed step.
/// Velocities, forces and gravity are in physics units; one physics unit is
/// <see cref="PhysicsWorld2D.UnitScale"/> canvas units. Bodies do not rotate. A disabled body, like
/// one that is not simulated, neither moves nor lets its colliders touch anything.
/// </summary>
public sealed class Rigidbody2D : Behaviour
{
    public RigidbodyType2D BodyType = RigidbodyType2D.Dynamic;

    /// <summary>Mass in physics units; at least a tiny positive value is used.</summary>
    public float Mass = 1f;

    /// <summary>Multiplies the world's gravity for this body (0 floats, 0.5 falls at half the rate).</summary>
    public float GravityScale = 1f;

    /// <summary>Linear damping per second.</summary>
    public float LinearDrag;

    /// <summary>A body that is not simulated neither moves nor touches anything.</summary>
    public bool Simulated = true;

    [Serialized] private Vector2 _velocity;
    private Vector2 _force;

    /// <summary>Velocity in physics units per second.</summary>
    public Vector2 Velocity
    {
        get => _velocity;
        set { if (CheckAlive()) _velocity = Finite(value); }
    }

    /// <summary>Position of the body's object in world (canvas) units.</summary>
    public Vector2 Position => Transform.Position;

    public bool IsDynamic => BodyType == RigidbodyType2D.Dynamic;

    public void AddForce(Vector2 force, ForceMode2D mode = ForceMode2D.Force)
    {
        if (!CheckAlive() || !IsDynamic) return;
        force = Finite(force);
        if (mode == ForceMode2D.Impulse) _velocity += force * InverseMass;
        else _force += force;
    }

    internal float InverseMass => IsDynamic ? 1f / MathF.Max(Mass, 1e-4f) : 0f;

    /// <summary>Applies gravity, pending forces and drag for one step.</summary>
    internal void Accelerate(Vector2 gravity, float dt)
    {
        if (!IsDynamic) { _force = Vector2.Zero; return; }
        var v = _velocity + (gravity * GravityScale + _force * InverseMass) * dt;
        _force = Vector2.Zero;
        if (LinearDrag > 0f) v *= 1f / (1f + LinearDrag * dt);
        _velocity = Finite(v);
    }

    internal void SetVelocityRaw(Vector2 v) => _velocity = Finite(v);

    protected override void OnEnable() => PhysicsWorld2D.Of(World.Of(this)).Register(this);
    protected override void OnDisable() => PhysicsWorld2D.Of(World.Of(this)).Unregister(this);

    private static Vector2 Finite(Vector2 v) => float.IsFinite(v.x) && float.IsFinite(v.y) ? v : Vector2.Zero;
}

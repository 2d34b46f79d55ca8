namespace Engine;

/// <summary>
/// The 2D physics of a world: a small solver of boxes and circles run in every fixed step.
/// Each pass reads every collider's shape from its transform, moves bodies by their velocity
/// (in sub-steps when a body is fast for its size), pushes dynamic bodies out of solid colliders
/// with restitution and friction, then reports trigger and collision contacts that began,
/// went on or ended. Frames without a fixed step still refresh contacts (see
/// <see cref="RefreshBetweenSteps"/>), so a teleported collider is seen within one frame.
/// </summary>
public sealed class PhysicsWorld2D
{
    private readonly World _world;
    private readonly List<Collider2D> _colliders = [];
    private readonly List<Rigidbody2D> _bodies = [];
    // The colliders and bodies taking part in the pass that runs.
    private readonly List<Entry> _entries = [];
    private readonly List<Rigidbody2D> _simulated = [];
    private readonly List<Contact> _pendingExits = [];
    private Contacts _touching = new();
    private int _nextSerial;

    private PhysicsWorld2D(World world)
    {
        _world = world;
        world.AddPhaseHandler(FramePhase.Fixed, Step);
        // After the UI's pointer events, before Update: only frames that will run no fixed step.
        world.AddPhaseHandler(FramePhase.Input, RefreshIfNoStep, 1000);
    }

    /// <summary>The physics of <paramref name="world"/>, created on first use.</summary>
    public static PhysicsWorld2D Of(World world) => world.GetService(w => new PhysicsWorld2D(w));

    /// <summary>Acceleration of dynamic bodies in physics units per second squared.</summary>
    public Vector2 Gravity { get; set; } = new(0f, -9.81f);

    /// <summary>Canvas units per physics unit: a velocity of 1 moves a body this many canvas units per second.</summary>
    public float UnitScale { get; set; } = 100f;

    /// <summary>Solid colliders closer than this (canvas units) still count as touching.</summary>
    public float ContactSkin { get; set; } = 0.01f;

    /// <summary>Overlap left in place when bodies are pushed apart, so resting contacts stay touching.</summary>
    public float PenetrationSlop { get; set; } = 0.005f;

    /// <summary>Push-apart rounds per sub-step; stacked contacts settle better with more.</summary>
    public int SolverIterations { get; set; } = 4;

    /// <summary>Upper bound of the sub-steps a fast body asks for.</summary>
    public int MaxSubsteps { get; set; } = 8;

    /// <summary>Approach speeds (physics units per second) below this do not bounce.</summary>
    public float BounceThreshold { get; set; }

    /// <summary>
    /// In a frame that runs no fixed step, contacts are still refreshed (no motion, no stay
    /// reports) before Update, so a collider moved by a tween or teleported is seen in the
    /// next frame at any frame rate.
    /// </summary>
    public bool RefreshBetweenSteps { get; set; } = true;

    /// <summary>Physics passes run so far (fixed steps and refreshes).</summary>
    public int PassCount { get; private set; }

    // ---- registration ----

    internal void Register(Collider2D c)
    {
        c.Serial = ++_nextSerial;
        _colliders.Add(c);
    }

    /// <summary>A collider leaves the simulation: its contacts end and are reported at the next pass.</summary>
    internal void Unregister(Collider2D c)
    {
        _colliders.Remove(c);
        foreach (var contact in _touching.RemoveAll(c)) _pendingExits.Add(contact);
    }

    internal void Register(Rigidbody2D body) { if (!_bodies.Contains(body)) _bodies.Add(body); }
    internal void Unregister(Rigidbody2D body) => _bodies.Remove(body);

    internal bool AreTouching(Collider2D a, Collider2D b) =>
        _touching.Contains(new PairKey(a, b, true)) || _touching.Contains(new PairKey(a, b, false));

    // ---- queries ----

    /// <summary>Active colliders whose shape contains the world point, in the order they were enabled.</summary>
    public List<Collider2D> OverlapPoint(Vector2 point, bool includeTriggers = true)
    {
        var hits = new List<Collider2D>();
        foreach (var c in _colliders)
            if (c.IsActiveAndEnabled && (includeTriggers || !c.IsTrigger) && c.BuildShape().Contains(point)) hits.Add(c);
        return hits;
    }

    /// <summary>Active colliders overlapping the circle, in the order they were enabled.</summary>
    public List<Collider2D> OverlapCircle(Vector2 center, float radius, bool includeTriggers = true)
    {
        var probe = Shape2D.Circle(center, radius);
        var hits = new List<Collider2D>();
        foreach (var c in _colliders)
            if (c.IsActiveAndEnabled && (includeTriggers || !c.IsTrigger) && Collide2D.Test(probe, c.BuildShape(), 0f, out _)) hits.Add(c);
        return hits;
    }

    // ---- the passes ----

    private void Step() => Pass(simulate: true);

    private void RefreshIfNoStep()
    {
        var clock = _world.Clock;
        if (RefreshBetweenSteps && clock.FixedAccumulator < clock.FixedDeltaTicks) Pass(simulate: false);
    }

    private void Pass(bool simulate)
    {
        PassCount++;
        FlushPendingExits();
        Gather();
        var current = new Contacts();
        if (simulate) Simulate(current);
        else TestPairs(current, solve: false);
        Report(current, reportStays: simulate);
    }

    private void Gather()
    {
        _entries.Clear();
        _simulated.Clear();
        foreach (var b in _bodies)
            if (b.Simulated && b.IsActiveAndEnabled) _simulated.Add(b);
        foreach (var c in _colliders)
        {
            if (!c.IsActiveAndEnabled) continue;
            var body = c.AttachedBody;
            if (body != null && !_simulated.Contains(body)) continue;
            _entries.Add(new Entry { Collider = c, Body = body, Shape = c.BuildShape() });
        }
    }

    private void Simulate(Contacts current)
    {
        float dt = _world.Clock.FixedDeltaTime;
        foreach (var b in _simulated) b.Accelerate(Gravity, dt);
        int substeps = Substeps(dt);
        float h = dt / substeps;
        for (int s = 0; s < substeps; s++)
        {
            foreach (var b in _simulated)
                if (b.BodyType != RigidbodyType2D.Static && b.Velocity != Vector2.Zero) Move(b, b.Velocity * (h * UnitScale));
            for (int i = 0; i < SolverIterations; i++)
            {
                RebuildShapes();
                if (!TestPairs(current, solve: true)) break;
            }
            RebuildShapes();
            TestPairs(current, solve: false);
        }
    }

    /// <summary>Enough sub-steps that no body moves more than half its smallest extent in one.</summary>
    private int Substeps(float dt)
    {
        int n = 1;
        foreach (var e in _entries)
        {
            if (e.Body == null || e.Body.BodyType == RigidbodyType2D.Static) continue;
            float travel = e.Body.Velocity.Magnitude * dt * UnitScale;
            float extent = MathF.Min(e.Shape.Bounds.width, e.Shape.Bounds.height) * 0.5f;
            if (extent <= 1e-3f || travel <= extent) continue;
            n = Math.Max(n, (int)MathF.Ceiling(travel / extent));
        }
        return Math.Clamp(n, 1, Math.Max(1, MaxSubsteps));
    }

    private void RebuildShapes()
    {
        for (int i = 0; i < _entries.Count; i++)
        {
            var e = _entries[i];
            if (e.Body == null || !e.Collider.IsAlive) continue;
            e.Shape = e.Collider.BuildShape();
            _entries[i] = e;
        }
    }

    /// <summary>Tests every pair, records touching ones; with <paramref name="solve"/> pushes dynamic bodies apart. True when anything was pushed.</summary>
    private bool TestPairs(Contacts current, bool solve)
    {
        bool pushed = false;
        for (int i = 0; i < _entries.Count; i++)
        {
            for (int j = i + 1; j < _entries.Count; j++)
            {
                var a = _entries[i];
                var b = _entries[j];
                if (a.Body != null && ReferenceEquals(a.Body, b.Body)) continue;
                bool trigger = a.Collider.IsTrigger || b.Collider.IsTrigger;
                if (!trigger && a.Body == null && b.Body == null) continue;
                float skin = trigger ? 0f : ContactSkin;
                if (!Collide2D.Test(a.Shape, b.Shape, skin, out var m)) continue;
                if (trigger && m.Depth <= 0f) continue;
                var key = new PairKey(a.Collider, b.Collider, trigger);
                if (!current.Contains(key))
                {
                    var relative = (b.Body != null ? b.Body.Velocity : Vector2.Zero) - (a.Body != null ? a.Body.Velocity : Vector2.Zero);
                    current.Add(key, new Contact(a.Collider, b.Collider, trigger, m.Point, m.Normal, relative));
                }
                if (solve && !trigger && Solve(a, b, m)) pushed = true;
            }
        }
        return pushed;
    }

    /// <summary>Pushes the pair apart and corrects their velocities along the normal (from a to b).</summary>
    private bool Solve(in Entry a, in Entry b, in Manifold2D m)
    {
        float invA = a.Body != null ? a.Body.InverseMass : 0f;
        float invB = b.Body != null ? b.Body.InverseMass : 0f;
        float inv = invA + invB;
        if (inv <= 0f) return false;
        bool pushed = false;
        float correction = m.Depth - PenetrationSlop;
        if (correction > 0f)
        {
            if (invA > 0f) Move(a.Body!, m.Normal * (-correction * invA / inv));
            if (invB > 0f) Move(b.Body!, m.Normal * (correction * invB / inv));
            pushed = true;
        }
        var va = a.Body != null ? a.Body.Velocity : Vector2.Zero;
        var vb = b.Body != null ? b.Body.Velocity : Vector2.Zero;
        var rv = vb - va;
        float approach = Vector2.Dot(rv, m.Normal);
        if (approach >= 0f) return pushed;
        float e = -approach < BounceThreshold ? 0f : Maths.Clamp01(MathF.Max(a.Collider.Bounciness, b.Collider.Bounciness));
        float j = -(1f + e) * approach / inv;
        va -= m.Normal * (j * invA);
        vb += m.Normal * (j * invB);
        // Friction along the tangent, at most mu times the normal impulse.
        rv = vb - va;
        var tangent = rv - m.Normal * Vector2.Dot(rv, m.Normal);
        if (tangent.SqrMagnitude > 1e-12f)
        {
            tangent = tangent.Normalized;
            float mu = MathF.Sqrt(MathF.Max(0f, a.Collider.Friction) * MathF.Max(0f, b.Collider.Friction));
            float jt = Maths.Clamp(-Vector2.Dot(rv, tangent) / inv, -j * mu, j * mu);
            va -= tangent * (jt * invA);
            vb += tangent * (jt * invB);
        }
        if (invA > 0f) a.Body!.SetVelocityRaw(va);
        if (invB > 0f) b.Body!.SetVelocityRaw(vb);
        return true;
    }

    private static void Move(Rigidbody2D body, Vector2 delta)
    {
        var t = body.Transform;
        var p = t.Position;
        t.Position = new Vector3(p.x + delta.x, p.y + delta.y, p.z);
    }

    // ---- reports ----

    private void Report(Contacts current, bool reportStays)
    {
        var ended = _touching.Except(current);
        var previous = _touching;
        _touching = current;
        foreach (var c in ended) Deliver(c, ContactPhase.Exit);
        foreach (var c in current.All.ToArray())
        {
            if (!previous.Contains(c.Key)) Deliver(c, ContactPhase.Enter);
            else if (reportStays) Deliver(c, ContactPhase.Stay);
        }
    }

    private void FlushPendingExits()
    {
        if (_pendingExits.Count == 0) return;
        var batch = _pendingExits.ToArray();
        _pendingExits.Clear();
        foreach (var c in batch) Deliver(c, ContactPhase.Exit);
    }

    private static void Deliver(Contact c, ContactPhase phase)
    {
        if (c.Trigger)
        {
            ContactReceivers.Trigger(c.A, c.B, phase);
            ContactReceivers.Trigger(c.B, c.A, phase);
        }
        else
        {
            ContactReceivers.Collision(new Collision2D(c.A, c.B, c.Point, -c.Normal, c.RelativeVelocity), phase);
            ContactReceivers.Collision(new Collision2D(c.B, c.A, c.Point, c.Normal, -c.RelativeVelocity), phase);
        }
    }

    private struct Entry
    {
        public Collider2D Collider;
        public Rigidbody2D? Body;
        public Shape2D Shape;
    }
}

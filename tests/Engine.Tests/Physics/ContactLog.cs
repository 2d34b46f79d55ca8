/*
 * Provides the shared helpers for physics tests: a recorder of contact reports, a mover, and
 * builders for scene objects. A test builds colliders with Scene2D, adds a Body to those that
 * should be simulated, attaches ContactLog to one of them, and steps the host. It then compares
 * the recorded lines, which keep the order in which the reports arrived.
 */
using Engine;

namespace Engine.Tests.Physics;

/// <summary>Writes every contact report it receives as "kind:other" into its own list.</summary>
public class ContactLog : Behaviour, ITriggerEnter2D, ITriggerStay2D, ITriggerExit2D, ICollisionEnter2D, ICollisionStay2D, ICollisionExit2D
{
    public readonly List<string> Lines = [];
    public Collider2D? LastOther;
    /// <summary>
    /// Set on enter only, so it still holds the first moment of the latest collision while touch
    /// and part lines follow.
    /// </summary>
    public Collision2D? LastCollision;
    public Action<Collider2D>? OnEnter;

    /// <summary>
    /// The line is added before OnEnter runs, so a callback that reads Lines already finds its own
    /// entry.
    /// </summary>
    public void OnTriggerEnter2D(Collider2D other) { LastOther = other; Lines.Add("enter:" + other.Name); OnEnter?.Invoke(other); }
    public void OnTriggerStay2D(Collider2D other) => Lines.Add("stay:" + other.Name);
    public void OnTriggerExit2D(Collider2D other) => Lines.Add("exit:" + other.Name);
    public void OnCollisionEnter2D(Collision2D c) { LastCollision = c; Lines.Add("hit:" + c.Other.Name); }
    public void OnCollisionStay2D(Collision2D c) => Lines.Add("touch:" + c.Other.Name);
    public void OnCollisionExit2D(Collision2D c) => Lines.Add("part:" + c.Other.Name);

    /// <summary>
    /// Needs the full "kind:other" text, while Without filters by prefix, so "touch" drops the
    /// touch lines of every object.
    /// </summary>
    public int Count(string line) => Lines.Count(l => l == line);
    public IEnumerable<string> Without(string prefix) => Lines.Where(l => !l.StartsWith(prefix, StringComparison.Ordinal));
}

/// <summary>Moves its object at a constant velocity each frame, the way a linear tween would.</summary>
public class Mover : Behaviour
{
    public Vector2 PerSecond;

    protected override void Update()
    {
        var p = Transform.LocalPosition;
        // Writes the transform directly, so the object can end a frame inside a collider until
        // physics pushes it out.
        Transform.LocalPosition = new Vector3(p.x + PerSecond.x * Time.DeltaTime, p.y + PerSecond.y * Time.DeltaTime, p.z);
    }
}

/// <summary>
/// Builders for one-collider objects; positions and sizes are in canvas units.
/// </summary>
public static class Scene2D
{
    public static BoxCollider2D Box(string name, Vector2 at, Vector2 size, bool trigger = false, Transform? parent = null)
    {
        var o = new SceneObject(name);
        if (parent is not null) o.Transform.SetParent(parent, false);
        // Placed before the collider is added, so the collider does not first exist at the origin.
        o.Transform.LocalPosition = at;
        var box = o.AddComponent<BoxCollider2D>();
        box.Size = size;
        box.IsTrigger = trigger;
        return box;
    }

    public static CircleCollider2D Circle(string name, Vector2 at, float radius, bool trigger = false)
    {
        var o = new SceneObject(name);
        o.Transform.LocalPosition = at;
        var c = o.AddComponent<CircleCollider2D>();
        c.Radius = radius;
        c.IsTrigger = trigger;
        return c;
    }

    public static Rigidbody2D Body(Component on, float gravityScale = 1f, RigidbodyType2D type = RigidbodyType2D.Dynamic)
    {
        // Goes on the collider's own object, which makes that collider move with the body; objects
        // built without this call act as fixed scenery.
        var b = on.GameObject.AddComponent<Rigidbody2D>();
        b.GravityScale = gravityScale;
        b.BodyType = type;
        return b;
    }
}

namespace Engine;

/// <summary>
/// Delivers contact reports to the behaviours on a collider's object and, when different, on
/// its body's object. Disabled behaviours hear them too, so a handler can enable its owner.
/// Each call is isolated: one that throws is logged and the others still run.
/// </summary>
internal static class ContactReceivers
{
    public static void Trigger(Collider2D self, Collider2D other, ContactPhase phase)
    {
        foreach (var obj in Targets(self))
        {
            switch (phase)
            {
                case ContactPhase.Enter: foreach (var r in obj.GetComponents<ITriggerEnter2D>()) Run(() => r.OnTriggerEnter2D(other), r, nameof(ITriggerEnter2D.OnTriggerEnter2D)); break;
                case ContactPhase.Stay: foreach (var r in obj.GetComponents<ITriggerStay2D>()) Run(() => r.OnTriggerStay2D(other), r, nameof(ITriggerStay2D.OnTriggerStay2D)); break;
                default: foreach (var r in obj.GetComponents<ITriggerExit2D>()) Run(() => r.OnTriggerExit2D(other), r, nameof(ITriggerExit2D.OnTriggerExit2D)); break;
            }
        }
    }

    public static void Collision(Collision2D collision, ContactPhase phase)
    {
        foreach (var obj in Targets(collision.Self))
        {
            switch (phase)
            {
                case ContactPhase.Enter: foreach (var r in obj.GetComponents<ICollisionEnter2D>()) Run(() => r.OnCollisionEnter2D(collision), r, nameof(ICollisionEnter2D.OnCollisionEnter2D)); break;
                case ContactPhase.Stay: foreach (var r in obj.GetComponents<ICollisionStay2D>()) Run(() => r.OnCollisionStay2D(collision), r, nameof(ICollisionStay2D.OnCollisionStay2D)); break;
                default: foreach (var r in obj.GetComponents<ICollisionExit2D>()) Run(() => r.OnCollisionExit2D(collision), r, nameof(ICollisionExit2D.OnCollisionExit2D)); break;
            }
        }
    }

    private static IEnumerable<SceneObject> Targets(Collider2D c)
    {
        if (!c.IsAttached) yield break;
        var own = c.GameObject;
        if (own.IsAlive) yield return own;
        var body = own.IsAlive ? own.GetComponentInParent<Rigidbody2D>(true) : null;
        if (body != null && !ReferenceEquals(body.GameObject, own) && body.GameObject.IsAlive) yield return body.GameObject;
    }

    private static void Run(Action call, object receiver, string what) => Safe.Run(call, receiver as EngineObject, what);
}

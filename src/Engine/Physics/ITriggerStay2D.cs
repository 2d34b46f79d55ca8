namespace Engine;

/// <summary>
/// Implemented by a behaviour on a collider's object (or its body's object) to hear when
/// a trigger overlap goes on, once per fixed step. Delivered after the physics pass, disabled behaviours included.
/// </summary>
public interface ITriggerStay2D
{
    void OnTriggerStay2D(Collider2D other);
}

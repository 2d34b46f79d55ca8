namespace Engine;

/// <summary>
/// Implemented by a behaviour on a collider's object (or its body's object) to hear when
/// a trigger overlap ends (also when either collider is disabled or destroyed). Delivered after the physics pass, disabled behaviours included.
/// </summary>
public interface ITriggerExit2D
{
    void OnTriggerExit2D(Collider2D other);
}

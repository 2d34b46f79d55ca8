namespace Engine;

/// <summary>
/// Implemented by a behaviour on a collider's object (or its body's object) to hear when
/// another collider starts to overlap this trigger (or this collider overlaps a trigger). Delivered after the physics pass, disabled behaviours included.
/// </summary>
public interface ITriggerEnter2D
{
    void OnTriggerEnter2D(Collider2D other);
}

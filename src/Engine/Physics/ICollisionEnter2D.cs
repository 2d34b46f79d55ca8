namespace Engine;

/// <summary>
/// Implemented by a behaviour on a collider's object (or its body's object) to hear when
/// two solid colliders start to touch. Delivered after the physics pass, disabled behaviours included.
/// </summary>
public interface ICollisionEnter2D
{
    void OnCollisionEnter2D(Collision2D collision);
}

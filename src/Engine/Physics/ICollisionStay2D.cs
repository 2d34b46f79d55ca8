namespace Engine;

/// <summary>
/// Implemented by a behaviour on a collider's object (or its body's object) to hear when
/// two solid colliders go on touching, once per fixed step. Delivered after the physics pass, disabled behaviours included.
/// </summary>
public interface ICollisionStay2D
{
    void OnCollisionStay2D(Collision2D collision);
}

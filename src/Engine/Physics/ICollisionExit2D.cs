namespace Engine;

/// <summary>
/// Implemented by a behaviour on a collider's object (or its body's object) to hear when
/// two solid colliders stop touching (also when either is disabled or destroyed). Delivered after the physics pass, disabled behaviours included.
/// </summary>
public interface ICollisionExit2D
{
    void OnCollisionExit2D(Collision2D collision);
}

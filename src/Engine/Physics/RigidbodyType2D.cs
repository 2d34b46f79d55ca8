namespace Engine;

/// <summary>How a body moves.</summary>
public enum RigidbodyType2D
{
    /// <summary>Moved by its velocity, gravity and forces; pushed out of solid colliders.</summary>
    Dynamic,
    /// <summary>Moved by its velocity only; pushes dynamic bodies, is never pushed.</summary>
    Kinematic,
    /// <summary>Never moves; its colliders still report contacts as a body's.</summary>
    Static,
}

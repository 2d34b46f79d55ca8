namespace Engine;

/// <summary>How <see cref="Rigidbody2D.AddForce"/> applies its vector.</summary>
public enum ForceMode2D
{
    /// <summary>A force over the next fixed step: velocity += force / mass × step.</summary>
    Force,
    /// <summary>An instant change of momentum: velocity += impulse / mass.</summary>
    Impulse,
}

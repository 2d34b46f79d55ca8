namespace Engine;

/// <summary>How a rotation tween reads its angles.</summary>
public enum RotateMode
{
    /// <summary>To the given angles by the shortest turn on each axis (720° from 0° does not turn).</summary>
    Shortest,
    /// <summary>To the given angles exactly, turning beyond 360° (−360° from 0° is one full turn).</summary>
    Beyond360,
    /// <summary>By the given angles, added about the world axes.</summary>
    AddWorld,
    /// <summary>By the given angles, added about the object's local axes.</summary>
    AddLocal,
}

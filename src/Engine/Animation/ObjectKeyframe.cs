namespace Engine;

/// <summary>One key of an object curve (a sprite of a frame animation); it holds until the next key.</summary>
public readonly record struct ObjectKeyframe(float Time, EngineObject? Value);

namespace Engine;

/// <summary>The kind of an animator parameter.</summary>
public enum AnimatorParameterType { Bool, Int, Float, Trigger }

namespace Engine;

/// <summary>An event key of a skeletal animation as its listeners receive it.</summary>
public readonly record struct SkeletonEvent(string Name, int Int, float Float, string String, float Time);

namespace Engine;

/// <summary>What the groups and masks above an object say while a canvas is walked.</summary>
internal readonly record struct WalkState(float Alpha, bool BlocksRaycasts, Rect? Clip)
{
    public static readonly WalkState Root = new(1f, true, null);
}

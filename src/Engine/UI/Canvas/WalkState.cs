namespace Engine;

/// <summary>What the groups and masks above an object say while a canvas is walked.</summary>
internal readonly record struct WalkState(float Alpha, bool BlocksRaycasts, Rect? Clip)
{
    /// <summary>The nearest canvas on or above the object (what <see cref="Graphic.Canvas"/> finds), null outside canvases.</summary>
    public Canvas? Canvas { get; init; }

    public static readonly WalkState Root = new(1f, true, null);
}

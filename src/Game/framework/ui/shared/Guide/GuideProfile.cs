using Engine;

/// <summary>
/// What one copy's guide does differently: where a step's point moves, whether the radius is fixed,
/// whether the guide comes to the front and logs, the finger's path and which object a tap inside
/// the hole goes to; its services save a finished step and give the size the overlay takes.
/// </summary>
public sealed record GuideProfile
{
    /// <summary>The copy's services (an aimed guide's are a middle copy's).</summary>
    public required ICopyServices Services { get; init; }

    /// <summary>The point of a step as the copy uses it (the hub's moves 35 left while Brasko runs).</summary>
    public Func<Vector2, Vector2> Shift { get; init; } = point => point;

    /// <summary>The radius of every hole and hit circle, whatever a caller asks; null: the caller's.</summary>
    public float? ForcedRadius { get; init; }

    /// <summary>A step moves the guide to the last sibling position.</summary>
    public bool ToFront { get; init; }

    /// <summary>Steps and aimed points are logged.</summary>
    public bool Logs { get; init; }

    /// <summary>The finger first moves to the target plus this, then swings to the target plus <see cref="FingerSwing"/> and back without end.</summary>
    public Vector2 FingerFirst { get; init; }

    public Vector2 FingerSwing { get; init; }

    /// <summary>The guide's own image is switched on and the guide hidden by <c>Init</c>; off, the template's state stands.</summary>
    public bool PreparesImage { get; init; } = true;

    /// <summary>The size <c>Init</c> gives the guide's rectangle (null: it keeps the template's); by default the copy canvas's full-screen size.</summary>
    public Func<Vector2?>? FitSize { get; init; }

    /// <summary>True while a tap inside the hole goes to the second object under it, without the step search.</summary>
    public Func<bool> TapsSecondObject { get; init; } = () => false;
}

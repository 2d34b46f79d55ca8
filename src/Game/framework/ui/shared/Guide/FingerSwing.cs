using Engine;

/// <summary>The pointing finger of the guides and the scenes that point on their own: it goes to a place, then swings to a second place and back for good.</summary>
public static class FingerSwing
{
    /// <summary>
    /// Moves the finger to <paramref name="near"/> (anchored) in <paramref name="legSeconds"/>,
    /// then swings it linearly between there and <paramref name="far"/>, a leg each
    /// <paramref name="legSeconds"/>, without end.
    /// </summary>
    public static void SwingTo(this Transform finger, Vector2 near, Vector2 far, float legSeconds) =>
        finger.AnchorMoveTo(near, legSeconds)
            .WhenDone(() => finger.AnchorMoveTo(far, legSeconds).Eased(Ease.Linear).Looped(Tween.Endless, LoopKind.Yoyo));
}

using Engine;

/// <summary>
/// Tweens every root canvas builds once, pauses and replays for its whole life: the loading
/// sign's turn and the pop-up layer's scale-in. Each is paused at once and kept after its end.
/// </summary>
public static class CanvasTweens
{
    /// <summary>One turn of the loading sign.</summary>
    public const float SignTurnSeconds = 2f;

    /// <summary>Length of the pop-up layer's scale-in.</summary>
    public const float PopScaleSeconds = 0.3f;

    /// <summary>One full clockwise turn of the sign in 2 s, linear; the sign shows while it plays and hides when it is paused or ends.</summary>
    public static Tween SignTurn(Image sign) =>
        sign.Transform.RotateTo(new Vector3(0f, 0f, -360f), SignTurnSeconds, RotateMode.Beyond360).Eased(Ease.Linear)
            .WhenPlayed(() => sign.Enabled = true).WhenPaused(() => sign.Enabled = false)
            .KeepAfterEnd().Paused();

    /// <summary>The node grows to scale 1 in 0.3 s with an overshoot (out-back).</summary>
    public static Tween PopScale(Transform node) => node.ScaleTo(Vector3.One, PopScaleSeconds).Eased(Ease.OutBack).KeepAfterEnd().Paused();
}

namespace Engine;

/// <summary>What a <see cref="TweenAnimation"/> changes.</summary>
public enum TweenAnimationKind
{
    /// <summary>Local position to <c>Value</c>.</summary>
    LocalMove,
    /// <summary>World position to <c>Value</c>.</summary>
    Move,
    /// <summary>Local angles to (or by) <c>Value</c>, as <c>RotateMode</c> says.</summary>
    LocalRotate,
    /// <summary>World angles to (or by) <c>Value</c>, as <c>RotateMode</c> says.</summary>
    Rotate,
    /// <summary>Local scale to <c>Value</c>.</summary>
    Scale,
    PunchPosition,
    PunchRotation,
    PunchScale,
    /// <summary>Shake of the local position with strength <c>Value</c>.</summary>
    ShakePosition,
    ShakeRotation,
    ShakeScale,
    /// <summary>Jump of the local position to <c>Value</c>.</summary>
    LocalJump,
    /// <summary>The material's colour parameter to <c>Color</c>.</summary>
    MaterialColor,
    /// <summary>The alpha of the material's colour parameter to <c>Value.x</c>.</summary>
    MaterialFade,
    /// <summary>The material's float parameter to <c>Value.x</c>.</summary>
    MaterialFloat,
    /// <summary>The alpha of the target's UI graphic (image or text) to <c>Value.x</c>.</summary>
    GraphicFade,
}

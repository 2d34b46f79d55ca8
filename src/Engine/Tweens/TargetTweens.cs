namespace Engine;

/// <summary>
/// Operations on every tween (of its own, not inside a sequence) whose target is an engine
/// object: <c>image.CompleteTweens(withCallbacks: false)</c> before a new fade. Each answers how
/// many tweens it touched.
/// </summary>
public static class TargetTweens
{
    /// <summary>Jumps the playing tweens of the target to their ends; paused ones keep their place.</summary>
    public static int CompleteTweens(this EngineObject target, bool withCallbacks) => Runner?.Complete(target, withCallbacks) ?? 0;

    public static int KillTweens(this EngineObject target, bool complete) => Runner?.Kill(target, complete) ?? 0;
    public static int PauseTweens(this EngineObject target) => Runner?.Pause(target) ?? 0;
    public static int PlayTweens(this EngineObject target) => Runner?.Play(target) ?? 0;
    public static int RestartTweens(this EngineObject target) => Runner?.Restart(target) ?? 0;
    public static int RewindTweens(this EngineObject target) => Runner?.Rewind(target) ?? 0;
    public static int PlayingTweenCount(this EngineObject target) => Runner?.PlayingCount(target) ?? 0;

    private static TweenRunner? Runner => World.Current?.FindService<TweenRunner>();
}

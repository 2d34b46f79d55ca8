namespace Engine;

/// <summary>
/// Starting tweens over any getter and setter, sequences, and the operations by id or target on
/// the current world's tweens. Target-specific starts are extension methods
/// (<see cref="TransformTweens"/>, <see cref="MaterialTweens"/>).
/// </summary>
public static class Tweens
{
    public static TweenRunner Runner => TweenRunner.Of(World.Require());

    public static ValueTween<float> To(Func<float> get, Action<float> set, float end, float seconds) => new(get, set, end, seconds, TweenMaths.Float);
    public static ValueTween<int> To(Func<int> get, Action<int> set, int end, float seconds) => new(get, set, end, seconds, TweenMaths.Int);
    public static ValueTween<Vector2> To(Func<Vector2> get, Action<Vector2> set, Vector2 end, float seconds) => new(get, set, end, seconds, TweenMaths.Vector2);
    public static ValueTween<Vector3> To(Func<Vector3> get, Action<Vector3> set, Vector3 end, float seconds) => new(get, set, end, seconds, TweenMaths.Vector3);
    public static ValueTween<Color> To(Func<Color> get, Action<Color> set, Color end, float seconds) => new(get, set, end, seconds, TweenMaths.Color);

    /// <summary>A plain text typed towards <paramref name="end"/> (no markup, no scrambling).</summary>
    public static TextTween To(Func<string> get, Action<string> set, string end, float seconds) => Text(get, set, end, seconds, richText: false);

    /// <summary>Types <paramref name="end"/> over <paramref name="seconds"/> (see <see cref="TextTween"/>).</summary>
    public static TextTween Text(Func<string> get, Action<string> set, string end, float seconds, bool richText = true,
        ScrambleMode scramble = ScrambleMode.None, string? scrambleChars = null, RandomSource? random = null) =>
        new(get, set, end, seconds, richText, scramble, scrambleChars, random);

    /// <summary>Types <paramref name="text"/> at <paramref name="secondsPerChar"/> per UTF-16 unit, markup included.</summary>
    public static TextTween Typing(Func<string> get, Action<string> set, string text, float secondsPerChar, bool richText = true) =>
        new(get, set, text, TextTween.TypingSeconds(text, secondsPerChar), richText, ScrambleMode.None, null, null);

    public static Sequence Sequence() => new();

    /// <summary>Calls <paramref name="callback"/> after <paramref name="seconds"/>, as a tween (so it pauses, scales and kills like one).</summary>
    public static Sequence Call(float seconds, Action callback) => new Sequence().CallAt(seconds, callback);

    // ---- by id or target ----

    /// <summary>Completes the playing tweens whose id equals <paramref name="idOrTarget"/> or whose target it is.</summary>
    public static int Complete(object idOrTarget, bool withCallbacks) => Runner.Complete(idOrTarget, withCallbacks);
    public static int Kill(object idOrTarget, bool complete) => Runner.Kill(idOrTarget, complete);
    public static int Pause(object idOrTarget) => Runner.Pause(idOrTarget);
    public static int Play(object idOrTarget) => Runner.Play(idOrTarget);
    public static int Restart(object idOrTarget) => Runner.Restart(idOrTarget);
    public static int Rewind(object idOrTarget) => Runner.Rewind(idOrTarget);
    public static int PlayingCount(object idOrTarget) => Runner.PlayingCount(idOrTarget);
    public static void KillAll(bool complete) => Runner.KillAll(complete);
}

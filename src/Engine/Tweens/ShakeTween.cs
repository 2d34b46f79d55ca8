namespace Engine;

/// <summary>
/// Shakes a vector about its start: <c>vibrato</c> shakes per second, each to a random point
/// within <c>strength</c> (per axis). A new direction strays from the exact opposite of the last
/// one by up to <c>randomness</c> degrees either way. With <c>fadeOut</c> the shakes shrink to
/// nothing; <c>snap</c> rounds the offsets to whole units. Ends exactly at the start value. The
/// path is drawn from the random source when the shake starts.
/// </summary>
public sealed class ShakeTween : ValueTween<Vector3>
{
    private readonly Vector3 _strength;
    private readonly int _vibrato;
    private readonly float _randomness;
    private readonly bool _snap, _fadeOut;
    private readonly RandomSource? _random;
    private Vector3[] _points = [Vector3.Zero];

    public ShakeTween(Func<Vector3> get, Action<Vector3> set, float seconds, Vector3 strength, int vibrato, float randomness,
        bool snap, bool fadeOut, RandomSource? random)
        : base(get, set, Vector3.Zero, seconds, TweenMaths.Vector3, (start, _) => start)
    {
        _strength = strength;
        _vibrato = Math.Max(0, vibrato);
        _randomness = Maths.Clamp(randomness, 0f, 180f);
        _snap = snap;
        _fadeOut = fadeOut;
        _random = random;
    }

    /// <summary>The offsets the shake passes through, start and end (both zero) included.</summary>
    public IReadOnlyList<Vector3> Points => _points;

    protected override void OnCaptured()
    {
        var random = _random ?? Runner.Random;
        int segments = _vibrato == 0 ? 0 : Math.Max(2, (int)MathF.Round(_vibrato * Duration));
        _points = new Vector3[segments + 1];
        float angle = random.Range(0f, 360f);
        for (int k = 1; k < segments; k++)
        {
            if (k > 1) angle += 180f + random.Range(-_randomness, _randomness);
            float amplitude = _fadeOut ? 1f - k / (float)segments : 1f;
            float rad = angle * Maths.Deg2Rad;
            var offset = new Vector3(MathF.Cos(rad) * _strength.x, MathF.Sin(rad) * _strength.y, MathF.Cos(rad) * _strength.z) * amplitude;
            _points[k] = _snap ? new Vector3(MathF.Round(offset.x), MathF.Round(offset.y), MathF.Round(offset.z)) : offset;
        }
    }

    protected override Vector3 Evaluate(Vector3 start, Vector3 end, float eased, float progress)
    {
        int segments = _points.Length - 1;
        if (segments == 0 || eased <= 0f || eased >= 1f) return start;
        float s = eased * segments;
        int k = Math.Min(segments - 1, (int)MathF.Floor(s));
        return start + Vector3.LerpUnclamped(_points[k], _points[k + 1], s - k);
    }
}

namespace Engine;

/// <summary>
/// Kicks a vector away from its start by <c>punch</c> and lets it swing back to rest:
/// <paramref name="vibrato"/> swings over the duration (0: one bump out and back), each smaller
/// than the last; <paramref name="elasticity"/> (0..1) is how far the swings reach past the start.
/// Ends exactly at the start value.
/// </summary>
public sealed class PunchTween(Func<Vector3> get, Action<Vector3> set, Vector3 punch, float seconds, int vibrato, float elasticity)
    : ValueTween<Vector3>(get, set, Vector3.Zero, seconds, TweenMaths.Vector3, (start, _) => start)
{
    private readonly int _vibrato = Math.Max(0, vibrato);
    private readonly float _elasticity = Maths.Clamp01(elasticity);

    protected override Vector3 Evaluate(Vector3 start, Vector3 end, float eased, float progress)
    {
        if (eased <= 0f || eased >= 1f) return start;
        float swing = _vibrato == 0 ? MathF.Sin(MathF.PI * eased) : MathF.Sin(2f * MathF.PI * _vibrato * eased);
        if (swing < 0f) swing *= _elasticity;
        return start + punch * ((1f - eased) * swing);
    }
}

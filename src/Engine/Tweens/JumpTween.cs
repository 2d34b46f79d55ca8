namespace Engine;

/// <summary>
/// Moves a position to its end along <paramref name="jumps"/> arcs of height <paramref name="power"/>
/// (up the y axis). The ease shapes the travel; the arcs keep even time.
/// </summary>
public sealed class JumpTween(Func<Vector3> get, Action<Vector3> set, Vector3 end, float seconds, float power, int jumps)
    : ValueTween<Vector3>(get, set, end, seconds, TweenMaths.Vector3)
{
    private readonly int _jumps = Math.Max(1, jumps);

    protected override Vector3 Evaluate(Vector3 start, Vector3 end, float eased, float progress)
    {
        var along = base.Evaluate(start, end, eased, progress);
        float phase = progress * _jumps;
        float p = phase - MathF.Floor(phase);
        return along + new Vector3(0f, power * 4f * p * (1f - p), 0f);
    }
}

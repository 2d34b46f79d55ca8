namespace Engine;

/// <summary>
/// A change of state, taken at once (no blending) when every condition holds and, with
/// <see cref="HasExitTime"/>, once the state has run <see cref="ExitTime"/> of its length.
/// </summary>
public sealed class AnimatorTransition
{
    /// <summary>The state it leaves; empty for any state (never to the state itself).</summary>
    public string From = "";
    public string To = "";
    public List<AnimatorCondition> Conditions = [];
    public bool HasExitTime;
    /// <summary>Normalised time of the source state (1 = its end) from which the transition may be taken.</summary>
    public float ExitTime = 1f;
}

namespace Engine;

/// <summary>
/// The state machine an <see cref="Animator"/> runs (one layer): named states that play clips,
/// the default state, parameters and transitions. Shared by every animator that uses it.
/// </summary>
public sealed class AnimatorController : Asset
{
    public AnimatorController(string name) { Name = name; }

    public List<AnimatorStateDefinition> States { get; } = [];
    public List<AnimatorParameter> Parameters { get; } = [];
    public List<AnimatorTransition> Transitions { get; } = [];

    /// <summary>The state entered when the animator is enabled; the first state when empty.</summary>
    public string DefaultState { get; set; } = "";

    public AnimatorStateDefinition? FindState(string name) => States.Find(s => s.Name == name);

    public AnimatorController AddState(string name, AnimationClip? clip, float speed = 1f)
    {
        States.Add(new AnimatorStateDefinition { Name = name, Clip = clip, Speed = speed });
        return this;
    }

    public AnimatorController AddParameter(string name, AnimatorParameterType type, float defaultValue = 0f)
    {
        Parameters.Add(new AnimatorParameter { Name = name, Type = type, Default = defaultValue });
        return this;
    }

    public AnimatorController AddTransition(string from, string to, params AnimatorCondition[] conditions)
    {
        Transitions.Add(new AnimatorTransition { From = from, To = to, Conditions = [.. conditions] });
        return this;
    }

    public AnimatorController AddExitTransition(string from, string to, float exitTime = 1f)
    {
        Transitions.Add(new AnimatorTransition { From = from, To = to, HasExitTime = true, ExitTime = exitTime });
        return this;
    }

    public static AnimatorCondition When(string parameter, AnimatorConditionMode mode, float threshold = 0f) =>
        new() { Parameter = parameter, Mode = mode, Threshold = threshold };
}

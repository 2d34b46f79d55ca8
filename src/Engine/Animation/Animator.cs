namespace Engine;

/// <summary>
/// Runs an <see cref="AnimatorController"/> on its object (layer 0 only): enabling it enters the
/// default state from the start (at that frame's animation pass) with the parameters at their
/// defaults; <see cref="Play"/> enters a state by name; transitions are taken when their
/// conditions hold. <see cref="Speed"/> 0 holds the pose and fires no event keys until it is set
/// back. Event keys of the state's clip call [Bindable] handlers of this object's components.
/// </summary>
public sealed class Animator : Behaviour, IAnimationPlayer
{
    public AnimatorController? Controller;

    /// <summary>Runs on unscaled time (keeps playing while the game is paused by time scale 0).</summary>
    public bool UseUnscaledTime;

    private readonly Dictionary<string, (AnimatorParameterType Type, float Value)> _parameters = new(StringComparer.Ordinal);
    private AnimatorStateDefinition? _state;
    private ClipPlayhead? _head;
    private int _entered;
    private bool _enterDefault;

    /// <summary>Playback rate of the whole animator: 0 pauses, 1 resumes.</summary>
    public float Speed { get; set; } = 1f;

    public bool HasState(string name) => Controller != null && Controller.FindState(name) is not null;

    /// <summary>Enters <paramref name="stateName"/>; the state already playing goes on unless a normalised time is given.</summary>
    public void Play(string stateName, int layer = -1, float normalizedTime = float.NegativeInfinity)
    {
        if (!CheckAlive()) return;
        if (layer > 0) { EngineLog.Warning($"Animator on '{Name}' has one layer; layer {layer} is ignored."); return; }
        var state = Controller != null ? Controller.FindState(stateName) : null;
        if (state is null) { EngineLog.Warning($"Animator.Play: state '{stateName}' could not be found on '{Name}'."); return; }
        bool keepTime = float.IsNegativeInfinity(normalizedTime) || float.IsNaN(normalizedTime);
        if (ReferenceEquals(state, _state) && keepTime) return;
        Enter(state, keepTime ? 0f : normalizedTime);
    }

    public AnimatorStateInfo GetCurrentStateInfo(int layer = 0)
    {
        if (_state is null || _head is null) return new AnimatorStateInfo("", 0f, 0f, false, 0f);
        return new AnimatorStateInfo(_state.Name, (float)_head.NormalizedTime, _head.Clip.Length, _head.Wrap == ClipWrapMode.Loop, _state.Speed);
    }

    // ---- parameters ----

    public void SetBool(string name, bool value) => Set(name, AnimatorParameterType.Bool, value ? 1f : 0f);
    public bool GetBool(string name) => Get(name, AnimatorParameterType.Bool) != 0f;
    public void SetInteger(string name, int value) => Set(name, AnimatorParameterType.Int, value);
    public int GetInteger(string name) => (int)Get(name, AnimatorParameterType.Int);
    public void SetFloat(string name, float value) => Set(name, AnimatorParameterType.Float, value);
    public float GetFloat(string name) => Get(name, AnimatorParameterType.Float);
    public void SetTrigger(string name) => Set(name, AnimatorParameterType.Trigger, 1f);
    public void ResetTrigger(string name) => Set(name, AnimatorParameterType.Trigger, 0f);

    private void Set(string name, AnimatorParameterType type, float value)
    {
        if (!CheckAlive()) return;
        if (_parameters.Count == 0) ResetParameters();
        if (!_parameters.TryGetValue(name, out var p)) { EngineLog.Warning($"Animator on '{Name}': parameter '{name}' does not exist."); return; }
        if (p.Type != type) { EngineLog.Warning($"Animator on '{Name}': parameter '{name}' is a {p.Type}, not a {type}."); return; }
        _parameters[name] = (type, value);
    }

    private float Get(string name, AnimatorParameterType type)
    {
        if (_parameters.Count == 0) ResetParameters();
        return _parameters.TryGetValue(name, out var p) && p.Type == type ? p.Value : 0f;
    }

    private void ResetParameters()
    {
        _parameters.Clear();
        if (Controller == null) return;
        foreach (var p in Controller.Parameters) _parameters[p.Name] = (p.Type, p.Default);
    }

    // ---- playing ----

    protected override void OnEnable()
    {
        AnimationDriver.Of(World.Of(this)).Add(this);
        ResetParameters();
        _state = null;
        _head = null;
        // Entered at the frame's animation pass unless a state is played first.
        _enterDefault = true;
    }

    protected override void OnDisable() => AnimationDriver.Of(World.Of(this)).Remove(this);

    private void Enter(AnimatorStateDefinition state, float normalizedTime)
    {
        _state = state;
        _entered++;
        var clip = state.Clip ?? new AnimationClip(state.Name);
        _head = new ClipPlayhead(clip, clip.IsLooping ? ClipWrapMode.Loop : ClipWrapMode.ClampForever);
        _head.SetTime(normalizedTime * clip.Length);
    }

    void IAnimationPlayer.Tick(double deltaTime, double unscaledDeltaTime)
    {
        if (_enterDefault && _state is null && Controller != null && Controller.States.Count > 0)
        {
            if (_parameters.Count == 0) ResetParameters();
            Enter(Controller.FindState(Controller.DefaultState) ?? Controller.States[0], 0f);
        }
        _enterDefault = false;
        if (_state is null || _head is null || !IsActiveAndEnabled) return;
        var head = _head;
        int entered = _entered, version = head.Version;
        float rate = Speed * _state.Speed;
        if (rate > 0f)
        {
            head.Advance((UseUnscaledTime ? unscaledDeltaTime : deltaTime) * rate, e =>
            {
                AnimationEvents.Send(GameObject, e);
                // A handler that pauses the animator or plays another state ends the frame's keys.
                return Speed > 0f && _entered == entered && head.Version == version && IsActiveAndEnabled;
            });
        }
        if (!IsAlive || _entered != entered) return;
        head.Clip.SampleAnimation(GameObject, head.LocalTime);
        TakeTransition();
    }

    private void TakeTransition()
    {
        if (Controller == null || _state is null || _head is null) return;
        foreach (var t in Controller.Transitions)
        {
            bool fromAny = t.From.Length == 0;
            if (fromAny ? t.To == _state.Name : t.From != _state.Name) continue;
            // Within the playhead's tolerance, so that 30 frames of 1/60 s reach the end of a 0.5 s state.
            if (t.HasExitTime && _head.Time + ClipPlayhead.Tolerance < t.ExitTime * (double)_head.Clip.Length) continue;
            if (!t.Conditions.TrueForAll(Holds)) continue;
            var target = Controller.FindState(t.To);
            if (target is null) { EngineLog.Warning($"Animator on '{Name}': transition to unknown state '{t.To}'."); continue; }
            foreach (var c in t.Conditions)
                if (_parameters.TryGetValue(c.Parameter, out var p) && p.Type == AnimatorParameterType.Trigger) _parameters[c.Parameter] = (p.Type, 0f);
            Enter(target, 0f);
            _head.Clip.SampleAnimation(GameObject, 0f);
            return;
        }
    }

    private bool Holds(AnimatorCondition c)
    {
        if (!_parameters.TryGetValue(c.Parameter, out var p)) return false;
        return c.Mode switch
        {
            AnimatorConditionMode.If => p.Value != 0f,
            AnimatorConditionMode.IfNot => p.Value == 0f,
            AnimatorConditionMode.Equals => p.Value == c.Threshold,
            AnimatorConditionMode.NotEqual => p.Value != c.Threshold,
            AnimatorConditionMode.Greater => p.Value > c.Threshold,
            _ => p.Value < c.Threshold,
        };
    }
}

using System.Collections;

namespace Engine;

/// <summary>
/// A component with frame hooks. Order of hooks for one behaviour:
/// Awake (the first time its object is active in the hierarchy) → OnEnable → Start (before its
/// first Update) → FixedUpdate / Update / LateUpdate / OnGUI each frame → OnDisable → OnDestroy.
/// Routines and timed calls stop when the behaviour is disabled, deactivated or destroyed.
/// </summary>
public abstract class Behaviour : Component
{
    [Serialized] private bool _enabled = true;
    internal bool Awoken;
    internal bool LiveEnabled;
    internal bool Started;
    internal bool StartQueued;
    internal readonly HookSet Hooks;
    internal List<Routine>? RoutineList;

    protected Behaviour() { Hooks = HookSet.For(GetType()); }

    /// <summary>The behaviour's own switch; hooks run only while enabled and its object is active in the hierarchy.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (!CheckAlive() || _enabled == value) return;
            _enabled = value;
            if (!IsAttached || !GameObject.ActiveInHierarchy || !Awoken) return;
            if (value) Lifecycle.Enable(this); else Lifecycle.Disable(this);
        }
    }

    /// <summary>Enabled and on an object active in the hierarchy.</summary>
    public bool IsActiveAndEnabled => IsAlive && LiveEnabled;

    protected virtual void Awake() { }
    protected virtual void OnEnable() { }
    protected virtual void Start() { }
    protected virtual void FixedUpdate() { }
    protected virtual void Update() { }
    protected virtual void LateUpdate() { }
    protected virtual void OnGUI() { }
    protected virtual void OnDisable() { }
    protected virtual void OnDestroy() { }
    protected virtual void OnApplicationPause(bool paused) { }
    protected virtual void OnApplicationFocus(bool focused) { }
    protected virtual void OnApplicationQuit() { }

    internal void RunAwake() => Safe.Run(Awake, this, nameof(Awake));
    internal void RunOnEnable() => Safe.Run(OnEnable, this, nameof(OnEnable));
    internal void RunStart() => Safe.Run(Start, this, nameof(Start));
    // The per-frame hooks catch for themselves: no delegate made per call.
    internal void RunFixedUpdate() { try { FixedUpdate(); } catch (Exception ex) { Safe.Report(ex, this, nameof(FixedUpdate)); } }
    internal void RunUpdate() { try { Update(); } catch (Exception ex) { Safe.Report(ex, this, nameof(Update)); } }
    internal void RunLateUpdate() { try { LateUpdate(); } catch (Exception ex) { Safe.Report(ex, this, nameof(LateUpdate)); } }
    internal void RunOnGUI() { try { OnGUI(); } catch (Exception ex) { Safe.Report(ex, this, nameof(OnGUI)); } }
    internal void RunOnDisable() => Safe.Run(OnDisable, this, nameof(OnDisable));
    internal void RunOnDestroy() => Safe.Run(OnDestroy, this, nameof(OnDestroy));
    internal void RunOnApplicationPause(bool paused) => Safe.Run(() => OnApplicationPause(paused), this, nameof(OnApplicationPause));
    internal void RunOnApplicationFocus(bool focused) => Safe.Run(() => OnApplicationFocus(focused), this, nameof(OnApplicationFocus));
    internal void RunOnApplicationQuit() => Safe.Run(OnApplicationQuit, this, nameof(OnApplicationQuit));

    // ---- routines ----

    /// <summary>Starts a routine owned by this behaviour; it runs to its first wait at once.</summary>
    public Routine? StartRoutine(IEnumerator routine)
    {
        if (!CheckAlive()) return null;
        if (!LiveEnabled)
        {
            EngineLog.Warning($"Routine couldn't be started because the object '{Name}' is inactive or its behaviour is disabled.");
            return null;
        }
        return World.Of(this).Routines.Start(routine, this);
    }

    public void StopRoutine(Routine? routine)
    {
        if (routine is null) return;
        routine.Stop();
    }

    public void StopAllRoutines()
    {
        if (RoutineList is null) return;
        foreach (var r in RoutineList.ToArray()) r.Stop();
        RoutineList.Clear();
    }

    // ---- timed calls ----

    /// <summary>Calls <paramref name="method"/> once after <paramref name="delay"/> scaled seconds.</summary>
    public void Invoke(Action method, float delay)
    {
        if (!CheckAlive()) return;
        World.Of(this).TimedCalls.Add(this, method, delay, -1f);
    }

    /// <summary>Calls <paramref name="method"/> after <paramref name="delay"/>, then every <paramref name="rate"/> scaled seconds.</summary>
    public void InvokeRepeating(Action method, float delay, float rate)
    {
        if (!CheckAlive()) return;
        if (rate <= 0f) { EngineLog.Error("InvokeRepeating: the repeat rate must be greater than 0."); return; }
        World.Of(this).TimedCalls.Add(this, method, delay, rate);
    }

    public void CancelInvoke() { if (IsAttached) World.Of(this).TimedCalls.Cancel(this, null); }
    public void CancelInvoke(Action method) { if (IsAttached) World.Of(this).TimedCalls.Cancel(this, method); }
    public bool IsInvoking() => IsAttached && World.Of(this).TimedCalls.Has(this, null);
    public bool IsInvoking(Action method) => IsAttached && World.Of(this).TimedCalls.Has(this, method);

    internal override void DestroyInternal(bool objectGoing)
    {
        if (LiveEnabled) Lifecycle.Disable(this);
        if (Awoken) RunOnDestroy();
        StopAllRoutines();
        // A template's detached behaviour may be destroyed with no world running (tools, unloads).
        if (IsAttached && (GameObject.WorldRef ?? World.Current) is { } world) world.TimedCalls.Cancel(this, null);
        base.DestroyInternal(objectGoing);
    }
}

using System.Collections;
using Engine;

namespace C_SDK;

/// <summary>
/// The SDK's delayed-call runner on its own kept-alive object "[DelayCallAction]", made on the
/// first use of the class (<see cref="Create"/> is that use). Waits run on scaled game time.
/// </summary>
public sealed class DelayCallAction : Behaviour
{
    internal const string ObjectName = "[DelayCallAction]";

    private static DelayCallAction? _instance;
    private static bool _classReady;

    static DelayCallAction() => StaticState.OnReset(() => { _instance = null; _classReady = false; });

    private DelayRoutines? _routines;

    private DelayRoutines Routines => _routines ??= new DelayRoutines(this);

    /// <summary>The runner; writable.</summary>
    public static DelayCallAction Instance
    {
        get
        {
            EnsureClassReady();
            return _instance!;
        }
        set
        {
            EnsureClassReady();
            _instance = value;
        }
    }

    /// <summary>Makes sure the runner exists; it does nothing else.</summary>
    public static void Create() => EnsureClassReady();

    /// <summary>The class's one-time set-up: the runner object, kept across scene changes.</summary>
    private static void EnsureClassReady()
    {
        if (_classReady) return;
        _classReady = true;
        var host = new SceneObject(ObjectName);
        _instance = host.AddComponent<DelayCallAction>();
        EngineObject.KeepAcrossScenes(host);
    }

    public void AddCoroutine(string name, IEnumerator action) => Routines.Add(name, action);

    public void RemoveCoroutine(string name) => Routines.Remove(name);

    public void RemoveAllCoroutine() => Routines.RemoveAll();

    public void DelayStart(float Time, Action action) => Routines.AfterSeconds(Time, action);

    public void DelayAction(float Time, Action action) => Routines.AfterSeconds(Time, action);

    public void NextFrame(Action action) => Routines.NextFrame(action);
}

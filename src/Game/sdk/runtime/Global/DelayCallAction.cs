using System.Collections;
using Engine;

/// <summary>
/// The game's delayed-call runner, added to the advert manager's object on first use. Its frame
/// form waits exactly one frame whatever the count; callers that mean seconds pass a float.
/// </summary>
public sealed class DelayCallAction : Behaviour
{
    private static DelayCallAction? m_Instance;

    static DelayCallAction() => StaticState.OnReset(() => m_Instance = null);

    private C_SDK.DelayRoutines? _routines;

    private C_SDK.DelayRoutines Routines => _routines ??= new C_SDK.DelayRoutines(this);

    public static DelayCallAction Instance
    {
        get
        {
            if (m_Instance == null) m_Instance = AdManager.Instance.GameObject.AddComponent<DelayCallAction>();
            return m_Instance;
        }
    }

    public void AddCoroutine(string name, IEnumerator action) => Routines.Add(name, action);

    public void RemoveCoroutine(string name) => Routines.Remove(name);

    /// <summary>Calls the action in the next frame; the frame count is not used.</summary>
    public void DelayStart(int Frame, Action action) => Routines.NextFrame(action);

    public void DelayStart(float Time, Action action) => Routines.AfterSeconds(Time, action);

    public void DelayAction(float Time, Action action) => Routines.AfterSeconds(Time, action);
}

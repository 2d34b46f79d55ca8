using System.Collections;
using Engine;

namespace tolvann;

/// <summary>
/// The cross-fade between a scene being left and the next (minimal: no blend yet, only its hand
/// over: once the next scene is ready, the root canvas's cover lets touches through again; the
/// cross-fade issue brings the capture and the blend).
/// </summary>
public sealed class TransitionManager : Behaviour
{
    private static TransitionManager? _instance;

    static TransitionManager() => StaticState.OnReset(() => _instance = null);

    public static TransitionManager? Instance => _instance;

    /// <summary>Set by the mission manager once the next scene shows.</summary>
    [NonSerialized] public bool m_NextSceneReady;

    protected override void Awake() => _instance = this;

    /// <summary>Starts the change: waits for the next scene, then lets touches through the cover.</summary>
    public void Transation()
    {
        m_NextSceneReady = false;
        StartRoutine(Change());
    }

    private IEnumerator Change()
    {
        while (!m_NextSceneReady) yield return null;
        CopyServices.Shared.CoverTakesTouches(false);
    }
}

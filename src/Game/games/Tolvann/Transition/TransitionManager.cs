using System.Collections;
using Engine;

namespace tolvann;

/// <summary>
/// The cross-fade between a scene being left and the next, a component on the root canvas's
/// object: <see cref="Transation"/> captures the view being left, waits until the mission manager
/// says the next scene shows, captures that too and blends the old view into the new one over
/// about a second of game time (the engine's <see cref="CrossFade"/> draws it). Once done the
/// textures are let go, the progress is 0 and the cover lets touches through again. A change whose
/// scene never comes (<see cref="Abort"/>, or 5 s of waiting) ends the same way at once.
/// </summary>
public sealed class TransitionManager : Behaviour
{
    /// <summary>How long a change waits for its next scene before it gives up.</summary>
    public const float ReadySeconds = 5f;

    /// <summary>The error line of a change that waited for its scene in vain.</summary>
    public const string NeverReady = "TransitionManager: the next scene never showed; the cross-fade ends";

    private static TransitionManager? _instance;

    static TransitionManager() => StaticState.OnReset(() => _instance = null);

    public static TransitionManager? Instance => _instance;

    /// <summary>The blend's material ("_PrevTex", "_Progress"), the engine's cross-fade's own.</summary>
    [NonSerialized] public Material? m_Mat;

    /// <summary>The camera on this object, when it has one (the canvas draws without).</summary>
    [NonSerialized] public Camera? m_Camera;

    [NonSerialized] public Texture2D? m_PrevRender;
    [NonSerialized] public Texture2D? m_NextRender;
    [NonSerialized] public Texture2D? m_PrevTex;
    [NonSerialized] public Texture2D? m_NextTex;

    /// <summary>The blend's progress, 0 (the old view) to 1 (the new one).</summary>
    [NonSerialized] public float m_Progress;

    /// <summary>The blend is being drawn.</summary>
    [NonSerialized] public bool m_Transation;

    /// <summary>Set by the mission manager once the next scene shows.</summary>
    [NonSerialized] public bool m_NextSceneReady;

    private CrossFade? _fade;
    private Routine? _running;

    protected override void Awake() => _instance = this;

    protected override void Start()
    {
        _instance = this;
        m_Camera = GetComponent<Camera>();
        _fade = GetComponent<CrossFade>();
        if (_fade == null) _fade = GameObject.AddComponent<CrossFade>();
        // The progress is this manager's to advance; the effect only draws it.
        _fade.Seconds = float.PositiveInfinity;
        _fade.Enabled = false;
        m_Mat = _fade.Material;
        var captures = Captures;
        m_PrevRender = captures.CreateScreenTexture();
        m_NextRender = captures.CreateScreenTexture();
    }

    private ScreenCapture Captures => ScreenCapture.Of(GameObject.World ?? World.Require());

    /// <summary>A change is under way: from its start until its blend ended.</summary>
    public bool Running => _running != null;

    /// <summary>Starts the change: the view now is captured, and the blend waits for the next scene.</summary>
    public void Transation()
    {
        m_NextSceneReady = false;
        if (_running != null) StopRoutine(_running);
        _running = StartRoutine(Change());
    }

    private IEnumerator Change()
    {
        var captures = Captures;
        if (m_PrevRender == null) m_PrevRender = captures.CreateScreenTexture();
        if (m_NextRender == null) m_NextRender = captures.CreateScreenTexture();
        yield return captures.CaptureFrame(m_PrevRender);
        m_PrevTex = m_PrevRender;
        float waited = 0f;
        while (!m_NextSceneReady)
        {
            if (waited >= ReadySeconds)
            {
                EngineLog.Error(NeverReady);
                End();
                yield break;
            }
            waited += Time.DeltaTime;
            yield return null;
        }
        yield return captures.CaptureFrame(m_NextRender);
        m_NextTex = m_NextRender;
        m_Transation = true;
        Draw();
        while (m_Progress < 1f)
        {
            yield return null;
            m_Progress += Time.DeltaTime;
            Draw();
        }
        End();
    }

    /// <summary>Hands the blend's state to the effect that draws it over the live screen.</summary>
    private void Draw()
    {
        if (_fade == null) return;
        _fade.PreviousView = m_Transation ? m_PrevTex : null;
        _fade.Progress = MathF.Min(1f, m_Progress);
        _fade.Enabled = m_Transation;
    }

    /// <summary>Ends a change whose next scene will not come: the blend and its textures go and touches pass again.</summary>
    public void Abort()
    {
        if (_running != null) StopRoutine(_running);
        End();
    }

    private void End()
    {
        _running = null;
        m_Transation = false;
        m_NextTex = null;
        m_PrevTex = null;
        m_Progress = 0f;
        Draw();
        CopyServices.Shared.CoverTakesTouches(false);
    }
}

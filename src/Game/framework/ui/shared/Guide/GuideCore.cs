using Engine;

/// <summary>
/// The step-by-step guide of the middle generation: a full-screen dark layer (the engine's
/// <see cref="GuideHole"/> on the guide's own image) with a round hole over one target and a
/// pointing finger. While a step is shown the layer catches every tap: one outside the hole is
/// ignored; one inside is handed to the object under it that a <typeparamref name="TStep"/> names
/// for the step (or, by the copy's rule, to the second object under the pointer), the step's flag
/// is saved, the guide hides and the caller's finish callback runs. Coordinates are local points
/// of the guide's rectangle, measured from its centre; the finger is placed by its anchored
/// position in the same numbers. A copy is a thin subclass with its <see cref="Profile"/>.
/// </summary>
public abstract class GuideCore<TSelf, TStep> : Behaviour, IPointerClickHandler, ICanvasGuide
    where TSelf : GuideCore<TSelf, TStep> where TStep : GuideStepCore
{
    /// <summary>Radius and centre before the first step.</summary>
    public const float StartRadius = 100f;
    public static readonly Vector2 StartPos = new(65, 0);

    /// <summary>Length of the hole's shrink and of each finger leg.</summary>
    public const float LegSeconds = 0.5f;

    /// <summary>The finger picture, anchored at the guide's centre.</summary>
    public Transform? m_FingerTrans;

    /// <summary>The marker the aimed forms move onto their target.</summary>
    public Transform? mPos;

    /// <summary>The finger's image, taken from <see cref="m_FingerTrans"/> by <see cref="Init"/>.</summary>
    [NonSerialized] public Image? m_FingerImage;

    /// <summary>The guide's own full-screen rectangle.</summary>
    [NonSerialized] public Transform? m_Trans;

    /// <summary>The material of the guide's own image, which draws the dark layer and the hole.</summary>
    [NonSerialized] public Material? m_Material;

    public float m_TargetRadius = StartRadius;
    public Vector2 m_TargetPos = StartPos;

    /// <summary>The flag saved when the step completes.</summary>
    public string m_OperationName = "";

    [NonSerialized] public Action? m_FinishCallBack;

    /// <summary>An extra finger animation a caller may keep here; killed when the step completes.</summary>
    [NonSerialized] public Tween? m_Tweener;

    /// <summary>The step's name, matched against the <see cref="GuideStepCore.StepID"/> lists; always <see cref="m_OperationName"/>.</summary>
    public string m_GuideName = "";

    private GuideHole? _hole;

    /// <summary>The copy's guide made last; null before one.</summary>
    public static TSelf? Instance { get; private set; }

    static GuideCore() => StaticState.OnReset(() => Instance = null);

    private protected abstract GuideProfile Profile { get; }

    protected override void Awake() => Instance = (TSelf)this;

    /// <summary>
    /// Once, from the root canvas's own <c>Init</c>: the guide's image on, its material, rectangle
    /// and finger image kept, the rectangle sized to the copy's canvas, the hole made to catch
    /// every tap, then the guide hides (image and hiding by the profile's <see cref="GuideProfile.PreparesImage"/>).
    /// </summary>
    public void Init()
    {
        Instance = (TSelf)this;
        var profile = Profile;
        var image = GetComponent<Image>();
        if (image != null)
        {
            if (profile.PreparesImage) image.Enabled = true;
            m_Material = image.Material;
        }
        m_Trans = Transform;
        m_FingerImage = m_FingerTrans == null ? null : m_FingerTrans.GetComponent<Image>();
        var size = profile.FitSize != null ? profile.FitSize() : profile.Services.FullScreenSize;
        if (size is Vector2 fit) m_Trans.SizeDelta = fit;
        _hole = GetComponent<GuideHole>();
        if (_hole == null) _hole = GameObject.AddComponent<GuideHole>();
        if (m_Material != null) _hole.Material = m_Material;
        _hole.PassesTaps = false;
        if (profile.PreparesImage) GameObject.SetActive(false);
    }

    /// <summary>Repairs shader references inside the engine's editor; there is none on this platform.</summary>
    public void ShaderRecover(SceneObject obj) { }

    /// <summary>
    /// Starts a step: the point moved by the copy's rule, the hint finger hidden, the finger's
    /// tweens killed (and the guide to the front, by the rule), names and target kept, the hole
    /// opened to the whole screen and shrunk onto the target in 0.5 s, the guide shown, the finger
    /// moved in and swinging. A step shown before is replaced and its callback never runs.
    /// </summary>
    private protected void StartStep(Vector2 Pos, float Radius, string guideName, Action? FinishCallBack)
    {
        var profile = Profile;
        StepStarting();
        var point = profile.Shift(Pos);
        float radius = profile.ForcedRadius ?? Radius;
        HideHintFinger();
        KillFinger();
        if (profile.ToFront) Transform.SetAsLastSibling();
        m_OperationName = guideName;
        m_GuideName = guideName;
        m_TargetRadius = radius;
        m_TargetPos = point;
        if (_hole != null) _hole.Show(point, radius);
        m_FinishCallBack = FinishCallBack;
        GameObject.SetActive(true);
        MoveFinger(point);
        if (profile.Logs) EngineLog.Info("============" + guideName + "===============");
    }

    /// <summary>The copy's own first step of every <see cref="StartStep"/>.</summary>
    private protected virtual void StepStarting() { }

    /// <summary>The copy's own step of <see cref="Complete"/>, right after the flag is saved.</summary>
    private protected virtual void Completing() { }

    /// <summary>The copy's idle hint finger disappears at once when a step starts.</summary>
    private protected virtual void HideHintFinger() { }

    /// <summary>A step's line of text: invisible at once for an empty <paramref name="title"/>, else shown with the language text <paramref name="write"/> puts there.</summary>
    private protected static void ShowLine(Text? line, string title, Action<Text, string> write)
    {
        if (line == null) return;
        if (string.IsNullOrEmpty(title))
        {
            UiFade.Set(line, 0f);
            return;
        }
        UiFade.Set(line, 1f);
        write(line, title);
    }

    private void MoveFinger(Vector2 point)
    {
        var finger = m_FingerTrans;
        if (finger == null) return;
        if (m_FingerImage != null) m_FingerImage.Color = Color.White;
        finger.SwingTo(point + Profile.FingerFirst, point + Profile.FingerSwing, LegSeconds);
    }

    private protected void KillFinger()
    {
        if (m_FingerTrans != null) m_FingerTrans.KillTweens(complete: false);
    }

    /// <summary>True when the screen point lies in the hit circle (its edge included); a point that cannot be converted is outside.</summary>
    public bool ChargeEventIn(Vector2 Pos)
    {
        if (m_Trans == null) return false;
        var canvas = GetComponentInParent<Canvas>();
        var camera = canvas == null ? null : canvas.EventCamera;
        return RectUtility.ScreenPointToLocalPointInRectangle(m_Trans, Pos, camera, out var local)
            && Vector2.Distance(local, m_TargetPos) <= m_TargetRadius;
    }

    /// <summary>A tap: ignored outside the hole, handed on inside it.</summary>
    public virtual void OnPointerClick(PointerEventData eventData)
    {
        if (ChargeEventIn(eventData.Position)) PassClickEvent(eventData, UiEvents.PointerClick);
    }

    /// <summary>
    /// Hands an event to the object under the pointer: by the copy's rule to the second object
    /// under it (the first is the guide), then the step completes; otherwise to the first object
    /// below the guide whose step marker names this step, after the step completes. Nothing
    /// matching leaves the guide waiting.
    /// </summary>
    public void PassClickEvent<T>(PointerEventData data, EventFunction<T> function) where T : IEventHandler
    {
        var events = EventSystem.Current;
        if (events == null) return;
        var hits = events.RaycastAll(data.Position);
        if (Profile.TapsSecondObject())
        {
            if (hits.Count < 2) return;
            UiEvents.Execute(hits[1].GameObject, data, function);
            Complete();
            return;
        }
        var self = data.PointerCurrentRaycast.GameObject;
        foreach (var hit in hits)
        {
            var target = hit.GameObject;
            if (target == null || target == self) continue;
            var step = target.GetComponent<TStep>();
            if (step == null || !step.IsHaveStep(m_GuideName)) continue;
            Complete();
            UiEvents.Execute(target, data, function);
            return;
        }
    }

    /// <summary>Hides the guide without completing its step: nothing is saved and the step's callback never runs.</summary>
    public void Hide()
    {
        KillFinger();
        m_Tweener?.Kill();
        m_FinishCallBack = null;
        GameObject.SetActive(false);
    }

    /// <summary>Ends the step: its flag saved, the finger's tweens and the caller's animation killed, the guide hidden, then the callback.</summary>
    public void Complete()
    {
        Profile.Services.SaveGuideStep(m_OperationName);
        Completing();
        KillFinger();
        m_Tweener?.Kill();
        GameObject.SetActive(false);
        m_FinishCallBack?.Invoke();
    }
}

using Engine;

namespace Game;

/// <summary>
/// The hub copy of the step-by-step guide (see <see cref="GuideCore{TSelf, TStep}"/>), held by the
/// Quellin and Brasko root canvases and sized to the hub canvas. While Brasko runs a step's point
/// moves 35 units left and a tap inside the hole goes to the second object under it; otherwise
/// to the object a <see cref="GuideStep"/> names. A finished step is saved in the running
/// sub-game's mission file (Quellin or Brasko, by <see cref="DataManager.GameType"/>). It also
/// has the drag guide over a scroll view and the idle hint finger without the dark layer.
/// </summary>
public class Guide : GuideCore<Guide, GuideStep>, IDragHandler, IEndDragHandler, IBeginDragHandler
{
    /// <summary>A step that waits for a drag over a scroll view, not for a tap.</summary>
    public const int DragGuide = 1;

    /// <summary>Brasko's shift of every step's point.</summary>
    public static readonly Vector2 BraskoShift = new(-35, 0);

    /// <summary>Legs of the hint finger's swing before it fades.</summary>
    public const int HintLegs = 16;

    private static readonly GuideProfile Hub = new()
    {
        Services = CopyServices.Shared,
        Shift = point => CopyServices.Shared.BraskoRunning ? point + BraskoShift : point,
        ToFront = true,
        Logs = true,
        FingerFirst = new Vector2(10, 10),
        FingerSwing = Vector2.Zero,
        TapsSecondObject = () => CopyServices.Shared.BraskoRunning,
    };

    /// <summary>0 click guide, 1 drag guide.</summary>
    public int m_GuideType;

    /// <summary>The scroll view a running drag is handed to.</summary>
    [NonSerialized] public ScrollView? m_Scroll;

    /// <summary>The idle hint finger.</summary>
    public Transform? fingerInterval;

    private protected override GuideProfile Profile => Hub;

    /// <summary>Starts a step at <paramref name="Pos"/> with the hole's <paramref name="Radius"/>; <paramref name="GuideType"/> 1 waits for a drag.</summary>
    public void InitClick(Vector2 Pos, float Radius, string guideName, Action? FinishCallBack, int GuideType)
    {
        m_GuideType = GuideType;
        StartStep(Pos, Radius, guideName, FinishCallBack);
    }

    private protected override void HideHintFinger()
    {
        var hint = HintImage;
        if (hint != null) UiFade.Set(hint, 0f);
    }

    private Image? HintImage => fingerInterval == null ? null : fingerInterval.GetComponent<Image>();

    /// <summary>A drag that begins inside the hole is handed to the first scroll view under it.</summary>
    public virtual void OnBeginDrag(PointerEventData eventData)
    {
        if (m_GuideType != DragGuide || !ChargeEventIn(eventData.PressPosition)) return;
        var events = EventSystem.Current;
        if (events == null) return;
        foreach (var hit in events.RaycastAll(eventData.Position))
        {
            var scroll = hit.GameObject == null ? null : hit.GameObject.GetComponent<ScrollView>();
            if (scroll == null) continue;
            m_Scroll = scroll;
            UiEvents.Execute(scroll.GameObject, eventData, UiEvents.InitializePotentialDrag);
            UiEvents.Execute(scroll.GameObject, eventData, UiEvents.BeginDrag);
            return;
        }
    }

    public virtual void OnDrag(PointerEventData eventData)
    {
        if (m_Scroll != null) UiEvents.Execute(m_Scroll.GameObject, eventData, UiEvents.Drag);
    }

    /// <summary>The end of a handed-on drag completes the step; a drag that found no scroll view does not.</summary>
    public virtual void OnEndDrag(PointerEventData eventData)
    {
        var scroll = m_Scroll;
        if (scroll == null) return;
        UiEvents.Execute(scroll.GameObject, eventData, UiEvents.EndDrag);
        m_Scroll = null;
        Complete();
    }

    /// <summary>
    /// The idle hint finger at <paramref name="Pos"/> without the dark layer (the guide's image
    /// stays off until the next <see cref="GuideCore{TSelf, TStep}.Init"/>): it fades in, swings
    /// sixteen legs and fades out. Nothing without a hint finger image.
    /// </summary>
    public void TipFinger(Vector2 Pos)
    {
        var hint = HintImage;
        if (hint == null || fingerInterval == null) return;
        if (m_FingerImage != null) UiFade.Set(m_FingerImage, 0f);
        GameObject.SetActive(true);
        var finger = fingerInterval;
        finger.AnchoredPosition = Pos;
        var image = GetComponent<Image>();
        if (image != null) image.Enabled = false;
        UiFade.To(hint, 1f);
        finger.AnchorMoveTo(Pos + new Vector2(10, 10), LegSeconds)
            .WhenDone(() => finger.AnchorMoveTo(Pos, LegSeconds).Eased(Ease.Linear).Looped(HintLegs, LoopKind.Yoyo).WhenDone(HideFinger));
    }

    /// <summary>The hint finger fades out over a second.</summary>
    public void HideFinger() => UiFade.To(HintImage, 0f);
}

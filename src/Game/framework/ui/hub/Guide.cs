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
public class Guide : DragGuide<Guide, GuideStep>
{
    /// <summary>A step that waits for a drag over a scroll view, not for a tap.</summary>
    public const int DragGuide = DragGuideType;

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

    /// <summary>A drag is handed to the first scroll view under the pointer.</summary>
    private protected override ScrollView? ScrollUnder(IReadOnlyList<RaycastResult> hits) => hits.Select(ScrollOf).FirstOrDefault(scroll => scroll != null);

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

using Engine;

namespace tolvann;

/// <summary>
/// The Tolvann step-by-step guide (see <see cref="DragGuide{TSelf, TStep}"/>): it comes to the
/// front, its finger moves in below left of the target and swings back onto it, and a tap inside
/// the hole of a click step goes to the second object under the pointer; a drag step hands its
/// drag to the second object's scroll view. While a step is shown the current scene's story check
/// rests; a finished step is saved as a lasting flag of the unlock store and the check runs again.
/// <see cref="GuideCore{TSelf, TStep}.Init"/> keeps the template's image and visibility and sizes
/// the guide to the screen only when the root canvas matches height.
/// </summary>
public class Guide : DragGuide<Guide, GuideStepCore>
{
    private static readonly GuideProfile Tolvann = new()
    {
        Services = CopyServices.Shared,
        ToFront = true,
        FingerFirst = new Vector2(10, 10),
        FingerSwing = Vector2.Zero,
        TapsSecondObject = () => true,
        PreparesImage = false,
        FitSize = MatchedSize,
    };

    private protected override GuideProfile Profile => Tolvann;

    /// <summary>
    /// Starts a step at <paramref name="Pos"/> with the hole's <paramref name="Radius"/>; the flag
    /// <paramref name="OperationName"/> is saved when it completes. <paramref name="GuideType"/> 1
    /// waits for a drag. A step shown before is replaced and its callback never runs.
    /// </summary>
    public void InitClick(Vector2 Pos, float Radius, string OperationName, Action? FinishCallBack, int GuideType)
    {
        m_GuideType = GuideType;
        StartStep(Pos, Radius, OperationName, FinishCallBack);
    }

    /// <summary>Only a click step takes a tap.</summary>
    public override void OnPointerClick(PointerEventData eventData)
    {
        if (m_GuideType == 0) base.OnPointerClick(eventData);
    }

    /// <summary>The drag goes to the scroll view of the second object under the pointer (the first is the guide); none there, none at all.</summary>
    private protected override ScrollView? ScrollUnder(IReadOnlyList<RaycastResult> hits) => hits.Count < 2 ? null : ScrollOf(hits[1]);

    /// <summary>The story check of the current scene rests while the step is shown.</summary>
    private protected override void StepStarting() => SetStoryCheck(false);

    private protected override void Completing() => SetStoryCheck(true);

    private static void SetStoryCheck(bool on)
    {
        var missions = CopyServices.Shared.SceneManager;
        var scene = missions == null ? null : missions.m_MissionNow;
        if (scene != null) scene.m_ChargeChat = on;
    }

    private static Vector2? MatchedSize()
    {
        var root = CopyServices.Shared.Root;
        return root != null && root.m_MatchHeight ? root.m_FullScreenSize : null;
    }
}

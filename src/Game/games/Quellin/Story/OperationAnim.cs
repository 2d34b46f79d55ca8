using Engine;

namespace Scrpts.Game01;

/// <summary>
/// A spot whose steps move, punch, turn or fade its parts. A tap with the needed item (or none
/// needed) plays them forward, and 1.5 s later the items come and go and the state is saved, on the
/// sub-game's controller, so a close-up closed meanwhile still gets them (the spot, untappable for
/// the wait, stays unsaved only if the sub-game itself goes). A tap on a done one takes the items
/// back, saves 0 and plays backwards into the reverse look. A done one loads in its end pose.
/// </summary>
public class OperationAnim : OperationBase, IPointerClickHandler
{
    /// <summary>The wait between the tap and the items.</summary>
    public const float ItemSeconds = 1.5f;

    public List<AnimationInfo1> m_AnimInfos1 = [];

    private StepTimeline? _timeline;

    private StepTimeline Timeline => _timeline ??= new StepTimeline(this, StepRules.Quellin);

    /// <summary>The paused timeline built at <see cref="Init"/>; null before.</summary>
    public Sequence? m_Tweener => Timeline.Sequence;

    public override void Init()
    {
        base.Init();
        Timeline.Build([.. m_AnimInfos1.Select(i => i.ToStep())], CompleteTween, FlipTween);
        if (m_Value == 1) Timeline.CompleteNow();
    }

    public virtual void OnPointerClick(PointerEventData eventData)
    {
        var s = Services;
        if (ItemTap.NeedMissing(m_NeedSelectItemName, s))
        {
            s.Top(m_FailedTopTextId);
            return;
        }
        QuellinPlay.Tappable(GetComponent<Image>(), false);
        if (m_Value == 1)
        {
            s.RemoveAll(m_GetItemNames);
            s.GiveAll(m_DeleteItemNames, s.ShowTopItem);
            m_Value = 0;
            Timeline.PlayBackwards();
            return;
        }
        Timeline.PlayForward();
        var (give, take, op) = (m_GetItemNames, m_DeleteItemNames, this);
        QuellinPlay.Later(ItemSeconds, () =>
        {
            s.GiveAll(give, s.ShowTopItem);
            s.RemoveAll(take);
            op.m_Value = 1;
        });
    }
}

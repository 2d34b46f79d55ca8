using Engine;

namespace Game02;

/// <summary>
/// A spot that slides elements to their targets, optionally needing a selected item. A rewindable
/// one keeps one paused sequence (never killed at its end), jumped to its end on restore, and a
/// tap once moved plays it back; a non-rewindable one moves once and ignores later taps.
/// </summary>
public class MoveItem : OperationBase, IPointerClickHandler
{
    public MoveInfo[] m_MoveInfos = [];
    public bool m_CanRewind;
    [NonSerialized] public Sequence? m_Tweener;

    public override void Init()
    {
        if (m_CanRewind)
        {
            m_Tweener = Build().KeepAfterEnd().Paused();
            if (m_Value == 1) m_Tweener.Complete(withCallbacks: false);
        }
        else if (m_Value == 1)
            foreach (var move in m_MoveInfos)
                if (move.m_Trans != null) move.m_Trans.AnchoredPosition = move.m_TargetPos;
    }

    private Sequence Build()
    {
        var sequence = Tweens.Sequence();
        foreach (var move in m_MoveInfos)
            if (move.m_Trans != null) sequence.At(move.m_Delay, move.m_Trans.AnchorMoveTo(move.m_TargetPos, move.m_Time));
        return sequence;
    }

    public virtual void OnPointerClick(PointerEventData eventData)
    {
        if (!string.IsNullOrEmpty(m_NeedItemName))
        {
            if (!SpotServices.Services.Selected(m_NeedItemName))
            {
                SpotServices.Services.Top(m_FloatingTextId);
                return;
            }
            if (m_ItemDestroy) SpotServices.UseSelected();
        }
        if (m_Value != 1)
        {
            if (m_CanRewind && m_Tweener != null) m_Tweener.PlayForward();
            else Build();
            m_Value = 1;
        }
        else if (m_CanRewind && m_Tweener != null)
        {
            m_Tweener.PlayBackwards();
            m_Value = 0;
        }
    }
}

using Engine;

namespace ZFQ7;

/// <summary>
/// The study's calendar: its pages lie in two stacks, to flip on the right and flipped on the
/// left. A tap on the right's top page flips it over to the left; a tap on the left's top page
/// flips it back. A flip still running is completed before the next begins; the page under the
/// one that moved is hidden, and hiding a page past the eighth marks the late pages seen.
/// </summary>
public class ME5Calender : MissionExtendsBase
{
    public const float FlipSeconds = 1f, OutX = -550, FlippedX = -100, StackX = 0;

    /// <summary>The pages' tap targets, in page order; each page is its target's parent.</summary>
    public Image?[] m_MonthTriggers = [];

    /// <summary>The pages to flip (right) and the flipped (left).</summary>
    public Transform? m_NextTrans, m_PreTrans;

    [NonSerialized] public Transform?[] m_MonthTrans = [];

    [NonSerialized] public SceneObject?[] m_MonthGos = [];

    /// <summary>The page on top of the right-hand stack.</summary>
    [NonSerialized] public int m_nowSelect;

    [NonSerialized] public Sequence? m_sequence;

    [NonSerialized] private bool _made;

    protected override void OnEnable()
    {
        if (_made) return;
        _made = true;
        m_MonthTrans = [.. m_MonthTriggers.Select(t => t != null ? t.Transform.Parent : null)];
        m_MonthGos = [.. m_MonthTrans.Select(t => t != null ? t.GameObject : null)];
    }

    [Bindable]
    public void Btn_PieceClick(int index)
    {
        if (index < 0 || index >= m_MonthTrans.Length) return;
        if (m_sequence != null && m_sequence.IsAlive) m_sequence.Complete(withCallbacks: true);
        FixedAnswer.Tappable(m_MonthTriggers, false);
        bool forward = index == m_nowSelect;
        int reveal = forward ? index + 1 : index - 1;
        m_nowSelect = forward ? index + 1 : index;
        float endX = forward ? FlippedX : StackX;
        var parent = forward ? m_PreTrans : m_NextTrans;
        reveal = Math.Clamp(reveal, 0, m_MonthTrans.Length - 1);
        var shown = m_MonthGos[reveal];
        if (shown != null) shown.SetActive(true);
        if (m_MonthTriggers[reveal] != null) m_MonthTriggers[reveal]!.RaycastTarget = true;
        var page = m_MonthTrans[index];
        if (page == null) return;
        int under = forward ? index - 1 : index + 1;
        m_sequence = Tweens.Sequence()
            .Then(page.AnchorMoveXTo(OutX, FlipSeconds))
            .ThenCall(() => page.SetParent(parent, keepWorld: false))
            .Then(page.AnchorMoveXTo(endX, FlipSeconds))
            .ThenCall(() =>
            {
                FixedAnswer.Tappable(m_MonthTriggers, true);
                if (under < 0 || under >= m_MonthGos.Length || m_MonthGos[under] == null) return;
                m_MonthGos[under]!.SetActive(false);
                if (under > 8) SetOperData("5_1002");
            });
    }
}

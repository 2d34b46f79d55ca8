using Engine;

namespace Mirelund;

/// <summary>
/// The dart board: each dart is dragged onto the board; its entry in <c>m_MyKey</c> is the field
/// it touches (-1 none). Every dart in one of the answer fields (<c>m_Key</c>; two darts may share
/// one) solves it. The hint marks, in the close-up and in the scene, show the answer fields; those
/// at even places are black. The reset leaves the darts where they are.
/// </summary>
public class M1BSDartsLock : LockBase
{
    public M1BSDartsTarget?[] m_M1BSDartsTarget = [];
    public M1BSDartsItem?[] m_M1BSDartsItem = [];
    public Transform? m_DartsBg;
    public Image?[] m_HintImage = [];
    public Image?[] m_MainHintImage = [];

    public override void Init(string[] itemName)
    {
        base.Init(itemName);
        for (int i = 0; i < m_M1BSDartsTarget.Length; i++)
            if (m_M1BSDartsTarget[i] != null) m_M1BSDartsTarget[i]!.m_Index = i;
        foreach (var hints in new[] { m_HintImage, m_MainHintImage })
        {
            for (int i = 0; i < hints.Length; i += 2)
                if (hints[i] != null) hints[i]!.Color = new Color(0f, 0f, 0f, hints[i]!.Color.a);
            foreach (int k in m_Key)
            {
                var mark = SwapChoice.At(hints, k);
                if (mark != null) mark.Visiable();
            }
        }
    }

    /// <summary>A dart may be taken: unsolved, not busy, and the touch gate passes.</summary>
    public bool MayDrag => !m_LockOpend && !IsBusy && !m_Value && IsTouch();

    /// <summary>On the board: from its left edge (inclusive) to its right (exclusive), strictly between its bottom and top.</summary>
    public bool OnBoard(Vector2 at)
    {
        if (m_DartsBg == null) return false;
        var centre = m_DartsBg.AnchoredPosition;
        var half = m_DartsBg.SizeDelta / 2;
        return at.x >= centre.x - half.x && at.x < centre.x + half.x && at.y > centre.y - half.y && at.y < centre.y + half.y;
    }

    /// <summary>The field is one of the answer's.</summary>
    public bool IsHave(int field) => Array.IndexOf(m_Key, field) >= 0;

    /// <summary>Every dart in an answer field opens it.</summary>
    public void GameComplete()
    {
        if (m_MyKey.Length > 0 && m_MyKey.All(IsHave)) LockOpen();
    }

    /// <summary>A skip puts dart i on answer field i, thrown.</summary>
    public override void LockOpen()
    {
        if (m_IsSkip && MayOpen())
            for (int i = 0; i < m_M1BSDartsItem.Length && i < m_Key.Length; i++)
            {
                var field = SwapChoice.At(m_M1BSDartsTarget, m_Key[i]);
                var dart = m_M1BSDartsItem[i];
                if (dart != null && field != null) dart.SetPoint(field.Transform.AnchoredPosition.x, field.Transform.AnchoredPosition.y);
            }
        base.LockOpen();
    }
}

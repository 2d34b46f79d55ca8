using Engine;

namespace Mirelund;

/// <summary>
/// The move lock: trigger i steps piece i one notch of <see cref="m_Distance"/> further from its
/// rest place, back to rest after the last of the lock's <see cref="LockBase.m_MaxKey"/> notches;
/// it opens when every piece stands on its target notch. Every visit starts with the pieces at
/// rest (the entry zeroed), and the reset leaves them where they are.
/// </summary>
public class LockMoveBase : LockBase
{
    public const float SlideSeconds = 0.1f;

    /// <summary>The pieces; entry i is moved by trigger i.</summary>
    public Transform?[] m_MoveTrans = [];

    /// <summary>The offset of one notch, the same for every piece.</summary>
    public Vector2 m_Distance;

    /// <summary>Every piece's rest place, taken from its anchored position at set-up.</summary>
    public Vector2[] m_RegionPos = [];

    /// <summary>The wiring, then every notch at 0 and the rest places taken.</summary>
    public override void CloseInit()
    {
        base.CloseInit();
        m_MyKey = new int[m_Key.Length];
        m_RegionPos = [.. m_MoveTrans.Select(piece => piece == null ? Vector2.Zero : piece.AnchoredPosition)];
    }

    /// <summary>The solved look: each piece moved by its target notch from its template place.</summary>
    public override void OpenInit()
    {
        base.OpenInit();
        for (int i = 0; i < m_MoveTrans.Length && i < m_Key.Length; i++)
        {
            var piece = m_MoveTrans[i];
            if (piece != null) piece.AnchoredPosition = GridMath.Notch(piece.AnchoredPosition, m_Distance, m_Key[i]);
        }
    }

    public override void Btn_TriggerClick(int index)
    {
        base.Btn_TriggerClick(index);
        if (m_MaxKey < 1)
        {
            EngineLog.Warning("The move lock " + m_OpreationName + " has " + m_MaxKey + " notches; the tap is ignored");
            return;
        }
        if (index < 0 || index >= m_MyKey.Length) return;
        m_MyKey[index] = GridMath.Next(m_MyKey[index], m_MaxKey);
        var piece = Piece(index);
        if (piece != null) piece.AnchorMoveTo(GridMath.Notch(m_RegionPos[index], m_Distance, m_MyKey[index]), SlideSeconds).Eased(Ease.Linear);
        if (GridMath.Matches(m_MyKey, m_Key)) LockOpen();
    }

    /// <summary>A skip puts every piece on its target notch first.</summary>
    public override void LockOpen()
    {
        if (m_IsSkip && MayOpen())
        {
            MyKeyEqualKey();
            for (int i = 0; i < m_MyKey.Length; i++)
            {
                var piece = Piece(i);
                if (piece == null) continue;
                piece.CompleteTweens(withCallbacks: false);
                piece.AnchoredPosition = GridMath.Notch(m_RegionPos[i], m_Distance, m_MyKey[i]);
            }
        }
        base.LockOpen();
    }

    private Transform? Piece(int index) => index >= 0 && index < m_MoveTrans.Length && index < m_RegionPos.Length ? m_MoveTrans[index] : null;
}

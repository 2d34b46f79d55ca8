namespace Mirelund;

/// <summary>A disc of the Hanoi tower (see <see cref="HanoiPiece"/>); its drop goes to <see cref="m_Lock"/>.</summary>
public class HanoiTowerPart : DragBase, IHanoiPart
{
    /// <summary>The puzzle; set in the template.</summary>
    public LockHanoiTowerBase? m_Lock;

    public HanoiPiece m_Piece = new();

    protected override LockBase? Owner => m_Lock;

    protected override DragRole Role => m_Piece;

    HanoiPiece IHanoiPart.Piece => m_Piece;

    void IHanoiPart.Dropped()
    {
        if (m_Lock != null) m_Lock.ChargeMove(this);
    }
}

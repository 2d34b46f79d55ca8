/// <summary>A copy's Hanoi disc (<c>HanoiTowerPart</c>) as the tower sees it: its role and its drop report.</summary>
public interface IHanoiPart
{
    HanoiPiece Piece { get; }

    /// <summary>The drag ended: the piece's lock applies the drop (<c>ChargeMove</c>).</summary>
    void Dropped();
}

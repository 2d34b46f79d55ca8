namespace Mirelund;

/// <summary>A jigsaw piece (see <see cref="JigsawPiece"/>) on the board of <see cref="m_Controller"/>; set up by its puzzle.</summary>
public class JigsawPart : DragBase, IJigsawPart
{
    /// <summary>The puzzle; set in the template.</summary>
    public LockJigsawBase? m_Controller;

    public JigsawPiece m_Piece = new();

    protected override LockBase? Owner => m_Controller;

    protected override DragRole Role => m_Piece;

    JigsawPiece IJigsawPart.Piece => m_Piece;

    IJigsawBoard? IJigsawPart.Board => m_Controller == null ? null : m_Controller.m_Puzzle;
}

namespace Veskaro;

/// <summary>A piece of the clown jigsaw (see <see cref="JigsawPiece"/>) on the board of <see cref="m_Controller"/>.</summary>
public class VkJigsawPart : DragBase, IJigsawPart
{
    /// <summary>The jigsaw; set in the template.</summary>
    public VkClownJigsawLock? m_Controller;

    public JigsawPiece m_Piece = new();

    protected override DragRole Role => m_Piece;

    JigsawPiece IJigsawPart.Piece => m_Piece;

    IJigsawBoard? IJigsawPart.Board => m_Controller == null ? null : m_Controller.m_Puzzle;
}

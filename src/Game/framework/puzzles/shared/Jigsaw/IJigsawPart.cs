/// <summary>A copy's jigsaw piece (<c>JigsawPart</c>) as its board sees it: its role and its board.</summary>
public interface IJigsawPart
{
    JigsawPiece Piece { get; }

    /// <summary>The board of the piece's puzzle (<c>m_Controller</c>); none when unset.</summary>
    IJigsawBoard? Board { get; }
}

/// <summary>The jigsaw board as its pieces reach it.</summary>
public interface IJigsawBoard
{
    /// <summary>The piece's set-up: its key stem, then its saved state.</summary>
    void InitPiece(MiddleDragBase part);

    /// <summary>A drag of the piece ended.</summary>
    void DroppedPiece(MiddleDragBase part);
}

/// <summary>A copy's jigsaw lock: its puzzle test, which a drop runs (an override in a scene's subclass included).</summary>
public interface IJigsawLock
{
    void ChargeCorrect();
}

using Engine;

namespace Scrpts.Game01;

/// <summary>
/// The seven-piece jigsaw (mini-game 7 of the hall): the pieces, triggers 0 to 6 with a
/// <see cref="LockJigsawDragItem"/> each, lie on the board; a piece follows the finger's raw
/// movement within its bounds, and one dropped within <see cref="m_Tolerance"/> of its target on
/// both axes glides there in 0.25 s and locks. The puzzle opens when a glide ends with every piece
/// locked. Nothing of a visit is saved; the fixed flag "LockGame7" shows the pieces on their
/// targets from the first frame. Two glides ending together open it once (the contract's guard).
/// </summary>
public class LockJigsawBase : TargetDragLock
{
    /// <summary>The flag that shows the solved pieces from the first frame.</summary>
    public const string SolvedFlag = "LockGame7";

    public const int PieceCount = 7;

    /// <summary>How long a locking piece glides onto its target.</summary>
    public const float GlideSeconds = TargetDrag.GlideSeconds;

    /// <summary>
    /// The pieces' starting places, recorded before the first frame as anchored positions: world
    /// positions taken then would all be the pop-up's middle while its layer scales in from nothing.
    /// </summary>
    public Vector2[] beginPos = new Vector2[PieceCount];

    public override void Init(List<string> itemName)
    {
        base.Init(itemName);
        foreach (var item in Items())
            if (item != null) item.Init(this);
    }

    protected override void Start()
    {
        base.Start();
        var pieces = Pieces();
        for (int i = 0; i < pieces.Length && i < beginPos.Length; i++)
        {
            var piece = pieces[i];
            if (piece != null) beginPos[i] = piece.Transform.AnchoredPosition;
        }
        if (GameDataManager.GetOpreationData(SolvedFlag)) PlaceOnTargets();
    }

    public override void LockOpen()
    {
        if (!m_Lock.MayOpen()) return;
        base.LockOpen();
        PlaceOnTargets();
    }

    /// <summary>Every piece back on its recorded start, touchable again; a glide still running is dropped, so it cannot carry the piece off again.</summary>
    public override void LockReset()
    {
        var pieces = Pieces();
        for (int i = 0; i < pieces.Length && i < beginPos.Length; i++)
        {
            var piece = pieces[i];
            if (piece == null) continue;
            piece.Transform.KillTweens(complete: false);
            piece.Transform.AnchoredPosition = beginPos[i];
            piece.RaycastTarget = true;
        }
    }

    private void PlaceOnTargets()
    {
        foreach (var item in Items())
            if (item != null) item.Transform.AnchoredPosition = item.m_TargetPos;
    }

    /// <summary>The seven pieces: the first triggers.</summary>
    private Image?[] Pieces() => [.. m_Lock.m_Triggers.Take(PieceCount)];

    private LockJigsawDragItem?[] Items() => [.. Pieces().Select(p => p == null ? null : p.GetComponent<LockJigsawDragItem>())];
}

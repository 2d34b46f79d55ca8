using Engine;

namespace Scrpts.Game01;

/// <summary>
/// The running board of a laser lock: the pieces by cell, the occupancy of the sliding mirrors,
/// the drawn segments (made from the lock's three templates under its container) and the lit
/// cells. A drag clears the beam, a sliding mirror follows the finger up and down its column and
/// snaps by whole rows as the sliding blocks do, and every release traces the beam again
/// (<see cref="LaserTrace"/>). The lock says whether lit cells and the receiver count.
/// </summary>
public sealed class LaserGrid(ILaserLock owner, bool keepsLit)
{
    private readonly List<SceneObject> _clones = [];
    private LaserDragItem?[] _pieces = [];
    private SlideBoard _board = new(0, 0);
    private SlideDrag _drag;

    public LaserDragItem?[,] Items { get; private set; } = new LaserDragItem?[LaserTrace.Size, LaserTrace.Size];

    public bool[,] Lit { get; private set; } = new bool[LaserTrace.Size, LaserTrace.Size];

    public SlideBoard Board => _board;

    /// <summary>The segments the last trace drew.</summary>
    public IReadOnlyList<SceneObject> Clones => _clones;

    public int CurrentX { get; private set; }
    public int CurrentY { get; private set; }

    /// <summary>The pieces of the triggers, the board and <see cref="Items"/> built from their cells, the start cells noted.</summary>
    public void Init(int[] beginX, int[] beginY)
    {
        var triggers = owner.Triggers;
        _pieces = new LaserDragItem?[triggers.Length];
        for (int i = 0; i < triggers.Length; i++)
        {
            var trigger = triggers[i];
            _pieces[i] = trigger == null ? null : trigger.GetComponent<LaserDragItem>();
        }
        Rebuild();
        for (int i = 0; i < _pieces.Length && i < beginX.Length; i++)
        {
            var piece = _pieces[i];
            if (piece != null) (beginX[i], beginY[i]) = (piece.m_PosX, piece.m_PosY);
        }
    }

    public IReadOnlyList<LaserDragItem?> Pieces => _pieces;

    /// <summary>Every piece back on its start cell (the pictures stay where they are), the board rebuilt.</summary>
    public void BackToStartCells(int[] beginX, int[] beginY)
    {
        for (int i = 0; i < _pieces.Length && i < beginX.Length; i++)
        {
            var piece = _pieces[i];
            if (piece != null) (piece.m_PosX, piece.m_PosY) = (beginX[i], beginY[i]);
        }
        Rebuild();
    }

    /// <summary>Clears the beam and traces it anew from the source; true when the receiver opened.</summary>
    public bool Trace()
    {
        ClearBeam();
        var cells = new LaserPiece?[LaserTrace.Size, LaserTrace.Size];
        for (int x = 0; x < LaserTrace.Size; x++)
            for (int y = 0; y < LaserTrace.Size; y++)
            {
                var piece = Items[x, y];
                if (piece != null) cells[x, y] = new LaserPiece(piece.GetDirection(), Local(piece.Picture));
            }
        var start = owner.Start;
        var result = LaserTrace.Trace(cells, start == null ? Vector2.Zero : Local(start), keepsLit, hasReceiver: keepsLit);
        Lit = keepsLit ? result.Lit : new bool[LaserTrace.Size, LaserTrace.Size];
        foreach (var segment in result.Segments) Draw(segment);
        if (result.Capped) EngineLog.Error($"{owner.Name}: the beam stopped at {LaserTrace.MaxSegments} segments");
        return result.Opened;
    }

    /// <summary>Removes every drawn segment and clears the lit cells.</summary>
    public void ClearBeam()
    {
        foreach (var clone in _clones)
            if (clone != null) EngineObject.Destroy(clone);
        _clones.Clear();
        Lit = new bool[LaserTrace.Size, LaserTrace.Size];
    }

    public void DragBegin(LaserDragItem piece)
    {
        (CurrentX, CurrentY) = (piece.m_PosX, piece.m_PosY);
        Lit = new bool[LaserTrace.Size, LaserTrace.Size];
        var at = piece.Transform.AnchoredPosition;
        _drag = piece.m_MoveType == LaserDragItem.Sliding
            ? SlideDrag.Vertical(at, _board, piece.m_PosX, piece.m_PosY, piece.m_SizeY, owner.GridSize)
            : new SlideDrag { Start = at, MinX = at.x, MaxX = at.x, MinY = at.y, MaxY = at.y };
    }

    /// <summary>Every step clears the beam, whatever the piece; a sliding mirror follows the raw y delta.</summary>
    public void DragMove(LaserDragItem piece, float dx, float dy)
    {
        ClearBeam();
        if (piece.m_MoveType == LaserDragItem.Sliding) piece.Transform.AnchoredPosition = _drag.FollowY(piece.Transform.AnchoredPosition, dy);
    }

    /// <summary>A sliding mirror snaps by whole rows (or goes back under 10 units); any release traces the beam. True when it opened.</summary>
    public bool DragEnd(LaserDragItem piece)
    {
        if (piece.m_MoveType == LaserDragItem.Sliding)
        {
            var t = piece.Transform;
            var steps = _drag.Release(t.AnchoredPosition.y - _drag.Start.y, owner.GridSize);
            if (steps is int n)
            {
                t.AnchoredPosition = _drag.Start + new Vector2(0, owner.GridSize * n);
                Mark(piece, 0);
                piece.m_PosY -= n;
                Mark(piece, 1);
                if (Items[CurrentX, CurrentY] == piece) Items[CurrentX, CurrentY] = null;
                if (InBoard(CurrentX, piece.m_PosY)) Items[CurrentX, piece.m_PosY] = piece;
            }
            else t.AnchoredPosition = _drag.Start;
        }
        return Trace();
    }

    private void Rebuild()
    {
        _board = new SlideBoard(owner.SizeX, owner.SizeY);
        Items = new LaserDragItem?[LaserTrace.Size, LaserTrace.Size];
        foreach (var piece in _pieces)
        {
            if (piece == null) continue;
            piece.Owner = owner;
            if (InBoard(piece.m_PosX, piece.m_PosY)) Items[piece.m_PosX, piece.m_PosY] = piece;
            Mark(piece, 1);
        }
    }

    private void Draw(LaserSegment segment)
    {
        var template = owner.Template(segment.Template);
        var parent = owner.Parent;
        if (template == null || parent == null) return;
        var clone = EngineObject.Instantiate(template, parent);
        clone.SetActive(true);
        var t = clone.Transform;
        t.LocalEulerAngles = new Vector3(0, 0, segment.Rotation);
        var start = owner.Start;
        if (start != null) t.LocalScale = start.LocalScale;
        t.LocalPosition = new Vector3(segment.Position.x, segment.Position.y, 0);
        _clones.Add(clone);
    }

    private void Mark(LaserDragItem piece, int value) => _board.Mark(piece.m_PosX, piece.m_PosY, piece.m_SizeX, piece.m_SizeY, value);

    private static bool InBoard(int x, int y) => x >= 0 && y >= 0 && x < LaserTrace.Size && y < LaserTrace.Size;

    private static Vector2 Local(Transform t) => new(t.LocalPosition.x, t.LocalPosition.y);
}

/// <summary>What a laser lock gives its <see cref="LaserGrid"/>: its triggers, sizes, start marker, container and segment templates.</summary>
public interface ILaserLock
{
    string Name { get; }
    Image?[] Triggers { get; }
    int SizeX { get; }
    int SizeY { get; }
    float GridSize { get; }
    Transform? Start { get; }
    Transform? Parent { get; }
    SceneObject? Template(LaserTemplate kind);
    void DragBegin(LaserDragItem piece);
    void DragMove(LaserDragItem piece, float dx, float dy);
    void DragEnd(LaserDragItem piece);
}

using Engine;

namespace Scrpts.Game01;

/// <summary>
/// What both laser locks share: the board's fields set in the template (sizes, cell, the three
/// segment templates, their container, the start marker) and the <see cref="LaserGrid"/> that
/// plays them. The start cells and places live in memory only.
/// </summary>
public abstract class LaserLockBase : LockBase, ILaserLock
{
    /// <summary>A board holds at most this many pieces (the start arrays' length).</summary>
    public const int Capacity = 20;

    public int m_SizeX = LaserTrace.Size, m_SizeY = LaserTrace.Size;

    /// <summary>The slide's cell; the beam is laid at 60 per cell, so a level's cell is 60.</summary>
    public float m_GridSize = LaserTrace.Step;

    public SceneObject? VerticalLaser, CrosswiseLaser, SlantLaser;

    /// <summary>The container of every segment, in the pieces' coordinate space.</summary>
    public Transform? parent;

    /// <summary>The beam's start marker on cell (6, 0); every segment takes its scale.</summary>
    public Transform? LaserBeginPos;

    public Vector2[] BeginPos = new Vector2[Capacity];
    public int[] BeginX = new int[Capacity], BeginY = new int[Capacity];

    private LaserGrid? _grid;

    /// <summary>Whether the lit cells and the receiver count.</summary>
    private protected abstract bool KeepsLit { get; }

    public LaserGrid Grid => _grid ??= new LaserGrid(this, KeepsLit);

    /// <summary>The segments the last trace drew.</summary>
    public int kk => Grid.Clones.Count;

    public bool[,] RayPos => Grid.Lit;

    string ILaserLock.Name => GameObject.Name;
    Image?[] ILaserLock.Triggers => m_Lock.m_Triggers;
    int ILaserLock.SizeX => m_SizeX;
    int ILaserLock.SizeY => m_SizeY;
    float ILaserLock.GridSize => m_GridSize;
    Transform? ILaserLock.Start => LaserBeginPos;
    Transform? ILaserLock.Parent => parent;

    SceneObject? ILaserLock.Template(LaserTemplate kind) => kind switch
    {
        LaserTemplate.Vertical => VerticalLaser,
        LaserTemplate.Horizontal => CrosswiseLaser,
        _ => SlantLaser,
    };

    public override void Init(List<string> itemName)
    {
        if (itemName.Count > 0) m_BagItemName = itemName[0];
        Grid.Init(BeginX, BeginY);
        OwnPieces();
        base.Init([]);
    }

    protected override void Start()
    {
        base.Start();
        StartPlaces.Record(m_Lock.m_Triggers, BeginPos);
        Trace();
    }

    public void DragBegin(LaserDragItem piece) => Grid.DragBegin(piece);

    public void DragMove(LaserDragItem piece, float dx, float dy) => Grid.DragMove(piece, dx, dy);

    public void DragEnd(LaserDragItem piece)
    {
        if (Grid.DragEnd(piece)) LockOpen();
    }

    /// <summary>Every piece back at its start place and cell, the beam traced anew; nothing saved.</summary>
    public override void LockReset()
    {
        StartPlaces.Restore(m_Lock.m_Triggers, BeginPos);
        Grid.ClearBeam();
        Grid.BackToStartCells(BeginX, BeginY);
        OwnPieces();
        Trace();
    }

    /// <summary>Traces the beam; opens the lock when the receiver says so.</summary>
    public void Trace()
    {
        if (Grid.Trace()) LockOpen();
    }

    /// <summary>Each piece's own owner link, set again whenever the board is rebuilt.</summary>
    private protected virtual void OwnPieces() { }
}

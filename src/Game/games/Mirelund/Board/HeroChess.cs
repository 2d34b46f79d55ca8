using Engine;

namespace Mirelund;

/// <summary>
/// A piece of the Mirelund sliding-block board (<see cref="LockHuaRongDaoGame"/>): dragged one
/// cell of <see cref="m_interval"/> across or <see cref="m_interval_y"/> down at a time, the drag
/// adding the pointer's raw movement to <see cref="MiddleDragBase.m_NowPos"/>. <see cref="ResetInfo"/>
/// puts it back on its start cell; nothing calls it.
/// </summary>
public sealed class HeroChess : DragBase
{
    public LockHuaRongDaoGame? m_BagPop;
    public Vector2 m_RegionPos;
    public int m_RegionX;
    public int m_RegionY;
    public int m_Type;
    public int m_NowPosX;
    public int m_NowPosY;
    public int m_interval = 48;
    public int m_interval_y = 48;
    [NonSerialized] private readonly HeroMove _move = new();

    protected override LockBase? Owner => m_BagPop;

    private HeroCopy Copy => new(m_interval, m_interval_y);

    protected override void Start()
    {
        if (!m_Init) Init();
    }

    public override void OnBeginDrag(PointerEventData eventData)
    {
        base.OnBeginDrag(eventData);
        if (m_BagPop != null && m_Init) _move.BeginDrag(this, m_BagPop.m_Checkerboard, m_Type, m_NowPosX, m_NowPosY, Copy);
    }

    public override void OnDrag(PointerEventData eventData)
    {
        var shown = Transform.AnchoredPosition;
        base.OnDrag(eventData);
        if (m_Init) Transform.AnchoredPosition = _move.Shown(shown, m_NowPos);
    }

    public override void OnEndDrag(PointerEventData eventData)
    {
        base.OnEndDrag(eventData);
        if (m_BagPop != null && m_Init) _move.End(this, m_BagPop, m_Type, m_NowPosX, m_NowPosY, Copy, (x, y) => (m_NowPosX, m_NowPosY) = (x, y));
    }

    protected override void Grab(PointerEventData eventData) => m_NowPos = Transform.AnchoredPosition;

    protected override Vector2 Follow(PointerEventData eventData) => m_NowPos + eventData.Delta;

    /// <summary>Back on the start cell and shown at the start position at once.</summary>
    public void ResetInfo()
    {
        (m_NowPosX, m_NowPosY) = (m_RegionX, m_RegionY);
        _move.Begin = m_RegionPos;
        Transform.AnchoredPosition = m_RegionPos;
    }
}

/// <summary>The Mirelund sliding-block lock: the block over the exit runs the lock's success chain. Its board starts with (0, 2) and (1, 2) free.</summary>
public sealed class LockHuaRongDaoGame : LockBase, IHeroHost
{
    public HeroChess? m_KestorHero;
    [NonSerialized] public bool[,] m_Checkerboard = HeroBoard.New((0, 2), (1, 2));

    bool[,] IHeroHost.Board => m_Checkerboard;

    public void ChargeKestorEscape()
    {
        if (m_KestorHero != null && HeroBoard.IsGoal(m_KestorHero.m_NowPosX, m_KestorHero.m_NowPosY)) LockOpen();
    }

    public override void LockOpen() => base.LockOpen();
}

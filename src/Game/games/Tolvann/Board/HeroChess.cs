using Engine;

namespace tolvann;

/// <summary>A piece of the box close-up's sliding-block board (<see cref="M4Box"/>): dragged one cell at a time; <see cref="ResetInfo"/> puts it back on its start cell.</summary>
public sealed class HeroChess : DragBase
{
    public M4Box? m_BagPop;
    public Vector2 m_RegionPos;
    public int m_RegionX;
    public int m_RegionY;
    public int m_Type;
    public int m_NowPosX;
    public int m_NowPosY;
    [NonSerialized] private readonly HeroMove _move = new();

    /// <summary>The moves allowed when the current drag began: left, right, up, down.</summary>
    public (bool Left, bool Right, bool Up, bool Down) Moves => (_move.Left, _move.Right, _move.Up, _move.Down);

    public override void OnBeginDrag(PointerEventData eventData)
    {
        base.OnBeginDrag(eventData);
        if (m_BagPop != null) _move.BeginDrag(this, m_BagPop.m_Checkerboard, m_Type, m_NowPosX, m_NowPosY, HeroCopy.Tolvann);
    }

    public override void OnDrag(PointerEventData eventData)
    {
        var shown = Transform.AnchoredPosition;
        base.OnDrag(eventData);
        Transform.AnchoredPosition = _move.Shown(shown, m_MovePos);
    }

    public override void OnEndDrag(PointerEventData eventData)
    {
        base.OnEndDrag(eventData);
        if (m_BagPop != null) _move.End(this, m_BagPop, m_Type, m_NowPosX, m_NowPosY, HeroCopy.Tolvann, (x, y) => (m_NowPosX, m_NowPosY) = (x, y));
    }

    /// <summary>Back on the start cell and shown at the start position at once.</summary>
    public void ResetInfo()
    {
        (m_NowPosX, m_NowPosY) = (m_RegionX, m_RegionY);
        _move.Begin = m_RegionPos;
        Transform.AnchoredPosition = m_RegionPos;
    }
}

/// <summary>A piece of the extra scene's sliding-block board (<see cref="Mission15"/>): dragged one cell at a time.</summary>
public sealed class HeroChessExtra : DragBase
{
    public Mission15? m_Mission;
    public int m_Type;
    public int m_PosX;
    public int m_PosY;
    [NonSerialized] private readonly HeroMove _move = new();

    public override void OnBeginDrag(PointerEventData eventData)
    {
        base.OnBeginDrag(eventData);
        if (m_Mission != null) _move.BeginDrag(this, m_Mission.m_Checkerboard, m_Type, m_PosX, m_PosY, HeroCopy.Tolvann);
    }

    public override void OnDrag(PointerEventData eventData)
    {
        var shown = Transform.AnchoredPosition;
        base.OnDrag(eventData);
        Transform.AnchoredPosition = _move.Shown(shown, m_MovePos);
    }

    public override void OnEndDrag(PointerEventData eventData)
    {
        base.OnEndDrag(eventData);
        if (m_Mission != null) _move.End(this, m_Mission, m_Type, m_PosX, m_PosY, HeroCopy.Tolvann, (x, y) => (m_PosX, m_PosY) = (x, y));
    }
}

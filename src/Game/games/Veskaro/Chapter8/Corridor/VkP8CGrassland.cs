using Engine;

namespace Veskaro;

/// <summary>
/// The corridor's grass search: a piece dragged inside its bounds (one finger only), the tile shown
/// above it; within <see cref="m_pXY"/> of the target on both axes the lock opens.
/// </summary>
public class VkP8CGrassland : LockBase
{
    public const float TileRaise = 50f;

    public float minX, minY, maxX, maxY;
    public Transform? m_mahjongTrans;
    public Transform? m_trans;
    public Vector2 m_keyVector;
    public float m_pXY;

    public override void CloseInit()
    {
        base.CloseInit();
        var item = m_trans == null ? null : m_trans.GameObject.GetComponent<VkP8CMahjongItem>();
        if (item != null) item.Init(this);
    }

    /// <summary>The piece moves by the drag (in canvas units), clamped to the bounds; near enough the target it opens.</summary>
    public void DragMove(VkP8CMahjongItem item, Vector2 delta)
    {
        if (m_LockOpend || m_trans == null) return;
        var canvas = UIRoot.Instance;
        float scale = canvas != null && canvas.m_screenMovescale > 0f ? canvas.m_screenMovescale : 1f;
        var at = m_trans.AnchoredPosition + delta / scale;
        at = new Vector2(Math.Clamp(at.x, minX, maxX), Math.Clamp(at.y, minY, maxY));
        m_trans.AnchoredPosition = at;
        if (m_mahjongTrans != null) m_mahjongTrans.AnchoredPosition = at + new Vector2(0, TileRaise);
        if (Math.Abs(at.x - m_keyVector.x) <= m_pXY && Math.Abs(at.y - m_keyVector.y) <= m_pXY) LockOpen();
    }

    [Bindable]
    public override void LockOpen() => base.LockOpen();

    [Bindable]
    public override void LockReset()
    {
        var item = m_trans == null ? null : m_trans.GameObject.GetComponent<VkP8CMahjongItem>();
        if (item == null) return;
        item.InitPoint();
        if (m_mahjongTrans != null) m_mahjongTrans.AnchoredPosition = item.m_initPoint + new Vector2(0, TileRaise);
    }
}

using Engine;

namespace Veskaro;

/// <summary>
/// The second left room's projection screen, dragged down once the walking stick is used: the
/// screen follows the drag's y between <see cref="minY"/> and <see cref="maxY"/>; reaching the
/// bottom plays "unlocking" once and it stays down; released anywhere else it rolls back up at
/// 250 units a second. The scene's screen shows down or up to match.
/// </summary>
public class VkP9LR2_Screen : BagPopBase, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    public const float RollSpeed = 250f;

    public Transform? m_screenTrans;
    public Transform? m_mainScreenTrans;
    public float minY, maxY;
    public bool m_isAutoBack;
    [NonSerialized] public Vector2 m_initScreenPoint;
    [NonSerialized] public bool m_isBeginTouch;
    public Vector2 m_mainPoint;

    private static bool StickUsed => GameDataManager.GetOpreationData(VkKeys.Chapter9.WalkStickUsed);

    public override void Init(List<string> args)
    {
        base.Init(args);
        if (m_screenTrans != null) m_initScreenPoint = m_screenTrans.AnchoredPosition;
    }

    public void OnBeginDrag(PointerEventData eventData)
    {
        if (!StickUsed) return;
        m_isBeginTouch = true;
        if (m_screenTrans != null) m_screenTrans.KillTweens(complete: false);
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (!m_isBeginTouch || m_screenTrans == null) return;
        var canvas = UIRoot.Instance;
        float scale = canvas != null && canvas.m_screenMovescale > 0f ? canvas.m_screenMovescale : 1f;
        var at = m_screenTrans.AnchoredPosition;
        float y = Math.Clamp(at.y + eventData.Delta.y / scale, minY, maxY);
        m_screenTrans.AnchoredPosition = new Vector2(at.x, y);
        if ((int)y == (int)minY)
        {
            if (m_isAutoBack) CopyServices.Shared.PlayEffect(SoundName.unlocking);
            m_isAutoBack = false;
        }
        else m_isAutoBack = true;
    }

    public void OnEndDrag(PointerEventData eventData)
    {
        if (!StickUsed) return;
        m_isBeginTouch = false;
        if (m_isAutoBack && m_screenTrans != null)
        {
            float distance = Math.Abs(m_screenTrans.AnchoredPosition.y - m_initScreenPoint.y);
            m_screenTrans.AnchorMoveYTo(m_initScreenPoint.y, distance / RollSpeed);
            SetMainScreen(m_mainPoint.x);
        }
        else SetMainScreen(m_mainPoint.y);
    }

    private void SetMainScreen(float y)
    {
        if (m_mainScreenTrans != null) m_mainScreenTrans.AnchoredPosition = new Vector2(m_mainScreenTrans.AnchoredPosition.x, y);
    }
}

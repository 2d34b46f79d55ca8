using Engine;

namespace KWPT;

/// <summary>Room 10's wall: the nailed painting is hung once, then each tap turns it a quarter clockwise.</summary>
public class Pop10_WallPaint2 : PopBase
{
    public const string PaintNail = "PaintNail", Hung = "10002";

    /// <summary>Seconds of each quarter turn.</summary>
    public const float TurnSeconds = 0.1f;

    public Image? m_PaintMask;
    [System.NonSerialized] private Transform? m_PaintTrans;
    public Mission10? m_Mission;
    [System.NonSerialized] private bool m_Set;

    [System.NonSerialized] private Tween? _turn;

    protected override void OnEnable()
    {
        base.OnEnable();
        if (m_PaintTrans == null && m_PaintMask != null) m_PaintTrans = m_PaintMask.Transform;
    }

    [Bindable]
    public void Btn_SetMask()
    {
        if (!m_Set)
        {
            if (!CloseUpSteps.Requires(m_Mission, PaintNail)) return;
            CloseUpSteps.Use(m_Mission);
            m_PaintMask.ShowImage();
            if (m_Mission != null) m_Mission.m_PaintMask.ShowImage();
            m_Set = true;
            GameDataManager.SaveOperationData(Hung);
            return;
        }
        if (m_PaintTrans == null) return;
        _turn?.Complete(true);
        // Clockwise is a turn to a smaller angle.
        _turn = m_PaintTrans.RotateBy(new Vector3(0f, 0f, -90f), TurnSeconds);
    }
}

using Engine;

namespace ZFQ7;

/// <summary>
/// The bathroom's sink: three taps, each with a stream in the sink, in the water pipe and in the
/// room. A tap stops every stream, then runs its own unless it was marked open (then it is
/// marked closed), so at most one runs. The first time the panel hides, the room's shadow shows.
/// </summary>
public class Panel6_Sink : PanelBase
{
    public const float TubeLow = 0.8f;

    public Image?[] m_WaterImages = [];

    [NonSerialized] private readonly bool[] m_isOpen = new bool[3];
    [NonSerialized] private bool m_isShowShadow;
    [NonSerialized] private Mission6? m_mission;

    public bool IsOpen(int index) => index >= 0 && index < m_isOpen.Length && m_isOpen[index];

    protected override void OnEnable() => TakeRoom();

    private void TakeRoom()
    {
        if (m_mission == null) m_mission = m_Mission as Mission6;
    }

    private Image? Tube(int i) => m_mission != null && m_mission.m_WaterTubePanel != null && i < m_mission.m_WaterTubePanel.m_WaterImages.Length ? m_mission.m_WaterTubePanel.m_WaterImages[i] : null;

    private Image? RoomStream(int i) => m_mission != null && i < m_mission.m_WatertImages.Length ? m_mission.m_WatertImages[i] : null;

    [Bindable]
    public void Btn_OpenWater(int index)
    {
        TakeRoom();
        for (int i = 0; i < m_isOpen.Length; i++)
        {
            if (i < m_WaterImages.Length) m_WaterImages[i].InVisiable();
            RoomStream(i).InVisiable();
            var tube = Tube(i);
            if (tube == null) continue;
            tube.KillTweens(complete: false);
            tube.InVisiable();
            tube.RaycastTarget = false;
        }
        if (index < 0 || index >= m_isOpen.Length) return;
        var sink = index < m_WaterImages.Length ? m_WaterImages[index] : null;
        var stream = Tube(index);
        if (m_isOpen[index])
        {
            sink.HideImage();
            if (stream != null)
            {
                stream.KillTweens(complete: false);
                stream.InVisiable();
                stream.RaycastTarget = true;
            }
            m_isOpen[index] = false;
            return;
        }
        sink.ShowImage();
        if (stream != null)
        {
            stream.Visiable();
            ZfqItems.Pulse(stream, TubeLow, 1f);
        }
        RoomStream(index).Visiable();
        m_isOpen[index] = true;
    }

    public override void Close()
    {
        base.Close();
        if (m_isShowShadow) return;
        m_isShowShadow = true;
        if (m_mission != null && m_mission.m_ShadowGo != null) m_mission.m_ShadowGo.SetActive(true);
    }
}

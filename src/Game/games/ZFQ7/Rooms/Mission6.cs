using Engine;

namespace ZFQ7;

/// <summary>
/// The bathroom: the bin and the paper tube close-ups, two views of the toilet (the second finds
/// the shoe once: blood and chat "25"), and the door with its key hole.
/// </summary>
public class Mission6 : MissionBase
{
    public SceneObject? m_GarbageGo, m_PaperTubeGo, m_DoorGo;

    /// <summary>The toilet's views, shown over the room and closed by the canvas's close.</summary>
    public SceneObject?[] m_ToiletGos = [];

    public SceneObject? m_ShoeGo, m_BloodGo;

    public Image? m_DoorImage;

    /// <summary>The streams of the sink's three taps as the room shows them, in tap order.</summary>
    public Image?[] m_WatertImages = [];

    public Panel6_WaterTube? m_WaterTubePanel;

    /// <summary>The water pipe's lock as the room shows it.</summary>
    public Image? m_WaterTubeLockImage;

    /// <summary>The shadow that shows once the sink was first left.</summary>
    public SceneObject? m_ShadowGo;

    [NonSerialized] public bool m_IsOpenDoor;

    public override void Open()
    {
        base.Open();
        ZfqItems.Chat(this, "6");
    }

    [Bindable] public void Btn_GetGarbage() => ZfqItems.Open(m_GarbageGo, this);

    [Bindable] public void Btn_OpenPaperTube() => ZfqItems.Open(m_PaperTubeGo, this);

    [Bindable]
    public void Btn_OpenToiletGo(int index)
    {
        var view = index >= 0 && index < m_ToiletGos.Length ? m_ToiletGos[index] : null;
        var root = CopyServices.Shared.Root;
        if (view != null)
        {
            view.SetActive(true);
            if (root != null) root.OpenOther(() => view.SetActive(false));
        }
        if (index == 1 && m_ShoeGo != null && m_ShoeGo.ActiveSelf)
        {
            if (m_BloodGo != null) m_BloodGo.SetActive(true);
            m_ShoeGo.SetActive(false);
            ZfqItems.Chat(this, "25");
        }
        SetOperData(index == 0 ? "6_1008" : "6_1009");
    }

    [Bindable] public void Btn_OpenDoor() => ZfqItems.Door(m_IsOpenDoor, m_DoorGo, this, "6_1011");
}

using Engine;

namespace ZFQ7;

/// <summary>
/// The dining room: the cupboard and cake close-ups, a vase and a suitcase to take, the light and
/// the television flickering, and the door that leads on once the remote has brought its picture
/// past 0.7 alpha ("T1015" before).
/// </summary>
public class Mission4 : MissionBase
{
    public SceneObject? m_CupboardGo, m_CakeGo;

    public Image? m_LightImage, m_TVImage;

    /// <summary>The second television picture, shown once the cake is cut.</summary>
    public SceneObject? m_TVGo2;

    public Image? m_VaseImage, m_SuitCaseImage;

    /// <summary>The open door, faded in by the remote.</summary>
    public Image? m_DoorImage;

    public const float DoorShown = 0.7f;

    public override void Open()
    {
        base.Open();
        ZfqItems.Pulse(m_LightImage, 0.78f, 1f);
        ZfqItems.Pulse(m_TVImage, 1f, 0.15f);
        ZfqItems.Chat(this, "4");
    }

    [Bindable] public void Btn_OpenCupboard() => ZfqItems.Open(m_CupboardGo, this);

    [Bindable] public void Btn_OpenCake() => ZfqItems.Open(m_CakeGo, this);

    [Bindable] public void Btn_GetVase() => ZfqItems.Take(this, m_VaseImage, "Vase", ItemType.Combi, "");

    [Bindable] public void Btn_GetSuitCase() => ZfqItems.Take(this, m_SuitCaseImage, "SuitCase", ItemType.MissionExtension, "", step: 0);

    [Bindable]
    public void Btn_DoorClick()
    {
        if (ZfqItems.Alpha(m_DoorImage) > DoorShown) ZfqItems.Leave("4_1006");
        else ZfqItems.ShowTop("T1015");
    }
}

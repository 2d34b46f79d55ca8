using Engine;

namespace ZFQ7;

/// <summary>
/// The kitchen: the bucket, the eraser's tip and the gas stove close-ups, a rag to take, the
/// stove's napkin spot (the wet napkin laid there dries once the stove is set right, then is
/// taken with its clue) and the door with its keypad.
/// </summary>
public partial class Mission3 : MissionBase
{
    public SceneObject? m_BucketGo, m_EaserTipGo, m_GasGo, m_DoorGo;

    public Image? m_RagImage;

    public Image? m_DoorImage;

    [NonSerialized] public bool m_IsOpenDoor;

    public override void Open()
    {
        base.Open();
        ZfqItems.Chat(this, "3");
    }

    [Bindable] public void Btn_OpenBucketGo() => ZfqItems.Open(m_BucketGo, this);

    [Bindable] public void Btn_OpenEaserTip() => ZfqItems.Open(m_EaserTipGo, this);

    [Bindable] public void Btn_OpenGas() => ZfqItems.Open(m_GasGo, this);

    [Bindable] public void Btn_GetRag() => ZfqItems.Take(this, m_RagImage, "Rag", ItemType.Normal, "3_1003");

    [Bindable] public void Btn_OpenDoor() => ZfqItems.Door(m_IsOpenDoor, m_DoorGo, this, "43_1007");
}

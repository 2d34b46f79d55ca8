using Engine;

namespace ZFQ7;

/// <summary>The billboard room: a box to take (step 0), the billboard, cards and floor close-ups, and the door with its card reader and keypad.</summary>
public class Mission7 : MissionBase
{
    public SceneObject? m_BiliBoardGo, m_CardsGo, m_FloorGo, m_DoorGo;

    public Image? m_BoxImage;

    public Image? m_DoorOpenImage;

    /// <summary>The card on the first table as the room shows it.</summary>
    public Image? m_CardImage;

    [NonSerialized] public bool m_IsOpenDoor;

    public override void Open()
    {
        base.Open();
        ZfqItems.Chat(this, "7");
    }

    [Bindable] public void Btn_GetBox() => ZfqItems.Take(this, m_BoxImage, "Box", ItemType.MissionExtension, "", step: 0);

    [Bindable]
    public void Btn_OpenBiliBoard()
    {
        SetOperData("7_1002");
        ZfqItems.Open(m_BiliBoardGo, this);
    }

    [Bindable]
    public void Btn_OpenCards()
    {
        SetOperData("7_1005");
        ZfqItems.Open(m_CardsGo, this);
    }

    [Bindable] public void Btn_OpenFloor() => ZfqItems.Open(m_FloorGo, this);

    [Bindable] public void Btn_OpenDoor() => ZfqItems.Door(m_IsOpenDoor, m_DoorGo, this, "7_1006");
}

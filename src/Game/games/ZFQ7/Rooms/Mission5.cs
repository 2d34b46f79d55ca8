using Engine;

namespace ZFQ7;

/// <summary>The study: its table views (a panel of their own), and the door that is a keypad itself.</summary>
public class Mission5 : MissionBase
{
    /// <summary>The door's keypad.</summary>
    public SceneObject? m_DoorGo;

    public Image? m_DoorOpenImage;

    [NonSerialized] public bool m_IsOpenDoor;

    public override void Open()
    {
        base.Open();
        ZfqItems.Chat(this, "5");
    }

    [Bindable] public void Btn_DoorClick() => ZfqItems.Door(m_IsOpenDoor, m_DoorGo, this, "5_1008");
}

using Engine;

namespace ZFQ7;

/// <summary>The gym: the table and sandbag close-ups, the wall painting's clue, the light's slow pulse and the door with its keypad.</summary>
public class Mission8 : MissionBase
{
    public SceneObject? m_TableGo, m_SandBagGo, m_DoorGo;

    public Image? m_LightImage;

    public Sprite? m_WallPaintSprite;

    public Image? m_DoorImage;

    /// <summary>The room's dumbbell and box on the table, and its slit sandbag.</summary>
    public Image? m_DumbbellImage, m_BoxImage, m_SandBagOpenImage;

    [NonSerialized] public bool m_IsOpenDoor;

    /// <summary>The calories burnt so far.</summary>
    [NonSerialized] public int m_Caloriers;

    [NonSerialized] private bool _lit;

    protected override void OnEnable()
    {
        if (_lit) return;
        _lit = true;
        ZfqItems.Pulse(m_LightImage, 0.5f, 2f);
    }

    public override void Open()
    {
        base.Open();
        ZfqItems.Chat(this, "8");
    }

    [Bindable] public void Btn_OpenTable() => ZfqItems.Open(m_TableGo, this);

    [Bindable] public void Btn_OpenSandBag() => ZfqItems.Open(m_SandBagGo, this);

    [Bindable]
    public void Btn_OpenWallPaint()
    {
        SetOperData("8_1001");
        ZfqItems.Tip(m_WallPaintSprite, null);
    }

    [Bindable] public void Btn_OpenDoor() => ZfqItems.Door(m_IsOpenDoor, m_DoorGo, this, "8_1009");
}

using Engine;

namespace ZFQ7;

/// <summary>The study's computer: its password typed into the field and submitted; exactly "1211" unlocks its file.</summary>
public class ME5Computer : MissionExtendsBase
{
    private const string Answer = "1211";

    public static readonly Color Wrong = new(1f, 0f, 0f);

    public InputField? m_InputField;

    /// <summary>The field's text.</summary>
    public Text? m_Text;

    /// <summary>The file shown once unlocked, a tap target then.</summary>
    public Image? m_FileImage;

    /// <summary>The file's picture in the tip close-up.</summary>
    public Sprite? m_FileSprite;

    /// <summary>The room's own picture of the lit screen.</summary>
    public Image? m_RoomScreenImage;

    [NonSerialized] private Panel5_Table? m_table;

    public override void Init(object? o) => m_table = o as Panel5_Table;

    /// <summary>An edit: the text turns black.</summary>
    [Bindable]
    public void ValueChanged()
    {
        if (m_Text != null) m_Text.Color = Color.Black;
    }

    [Bindable]
    public void Btn_Sumbit()
    {
        if ((m_InputField != null ? m_InputField.Text : "") != Answer)
        {
            if (m_Text != null) m_Text.Color = Wrong;
            return;
        }
        m_FileImage.ShowImage(true);
        if (m_table != null && m_table.m_ScreenImage != null && m_table.m_ComputerSprites.Length > 1) m_table.m_ScreenImage.Sprite = m_table.m_ComputerSprites[1];
        m_RoomScreenImage.ShowImage();
        SetOperData("5_1003");
        ZfqItems.MarkStep(1);
    }

    [Bindable] public void Btn_OpenFile() => ZfqItems.Tip(m_FileSprite, null);
}

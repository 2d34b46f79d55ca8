using Engine;

namespace ZFQ7;

/// <summary>
/// The study's tables, one view each with a caption (the first table has none): the calendar,
/// the card with holes and the suitcase to take, and the computer whose screen lights, dims and
/// then shows its picture as a tap target opening the computer's close-up.
/// </summary>
public class Panel5_Table : PanelBase
{
    public SceneObject?[] m_TablesGo = [];

    public string[] m_Names = [];

    public SceneObject? m_NameGo;

    public Text? m_NameText;

    public Image? m_CalenderImage, m_BookMaskImage, m_SuitCaseImage, m_ComputerImage, m_ScreenImage;

    /// <summary>The computer's screen: 0 switched on, 1 unlocked.</summary>
    public Sprite?[] m_ComputerSprites = [];

    /// <summary>The room's own pictures of the calendar, the card with holes and the suitcase.</summary>
    public Image? m_RoomCalenderImage, m_RoomBookMaskImage, m_RoomSuitCaseImage;

    /// <summary>The computer's close-up.</summary>
    public SceneObject? m_ComputerGo;

    [Bindable]
    public void Btn_Open(int index)
    {
        Open();
        foreach (var table in m_TablesGo)
            if (table != null) table.SetActive(false);
        if (index >= 0 && index < m_TablesGo.Length && m_TablesGo[index] != null) m_TablesGo[index]!.SetActive(true);
        if (m_NameGo != null) m_NameGo.SetActive(index != 1);
        if (m_NameText != null && index >= 0 && index < m_Names.Length) m_NameText.Content = m_Names[index];
    }

    private void Get(Image? image, Image? roomImage, string item, ItemType type, string flag, int step = -1)
    {
        ZfqItems.Take(m_Mission, image, item, type, flag, step);
        roomImage.InVisiable();
    }

    [Bindable] public void Btn_GetCalender() => Get(m_CalenderImage, m_RoomCalenderImage, "Calender", ItemType.MissionExtension, "5_1001", 0);

    [Bindable] public void Btn_GetBookMask() => Get(m_BookMaskImage, m_RoomBookMaskImage, "BookMask", ItemType.Normal, "5_1006", 3);

    [Bindable] public void Btn_GetSuitCase() => Get(m_SuitCaseImage, m_RoomSuitCaseImage, "SuitCase", ItemType.MissionExtension, "5_1004");

    [Bindable]
    public void Btn_OpenComputer()
    {
        if (m_ComputerImage != null) m_ComputerImage.RaycastTarget = false;
        var screen = m_ScreenImage;
        if (screen == null) return;
        UiFade.To(screen, 1f)!.WhenDone(() => UiFade.To(screen, 0f)!.WhenDone(() =>
        {
            if (m_ComputerSprites.Length > 0) screen.Sprite = m_ComputerSprites[0];
            screen.ShowImage(true);
        }));
    }

    [Bindable] public void Btn_ScreenClick() => ZfqItems.Open(m_ComputerGo, this);
}

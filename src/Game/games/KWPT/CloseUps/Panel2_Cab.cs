using Engine;

namespace KWPT;

/// <summary>Room 2's cabinet, open once its keypad took the code: a box with the pliers, and the violets' close-up.</summary>
public class Panel2_Cab : PanelBase
{
    public const string Pliers = "Pliers", PliersTaken = "2007";

    /// <summary>The closed box, the open box with the pliers, the empty box.</summary>
    public Image?[] m_BoxImages = [];
    public Sprite? m_PliersSprite;
    public Mission2? m_Mission;
    public PopBase? m_PopCab;

    [Bindable]
    public void Btn_OpenBox()
    {
        Box(0).Clickable(false);
        Box(1).ShowImage(true);
    }

    [Bindable]
    public void Btn_GetPliers()
    {
        CloseUpSteps.Give(m_Mission, Pliers, m_PliersSprite);
        Box(2).ShowImage();
        Box(1).Clickable(false);
        GameDataManager.SaveOperationData(PliersTaken);
    }

    [Bindable]
    public void Btn_OpenCab() => RoomSteps.Open(m_PopCab);

    private Image? Box(int index) => m_BoxImages.ElementAtOrDefault(index);
}

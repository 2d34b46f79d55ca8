using Engine;

namespace KWPT;

/// <summary>Room 1's table: the magnifier set on its stand reads the joystick's code; the joystick opens the table's drawer with the door key.</summary>
public class Panel1_Table : PanelBase
{
    public const string Magnifier = "Magnifier", NeedsMagnifier = "T1003", MagnifierSet = "1_1004";

    public Image? m_MagnifierTrigger;
    public Image? m_MagnifierBigImage;
    public Image? m_MagnifierImage;
    public Image? m_TableLockTrigger;
    public Image? m_TableOpenImage;
    public Image? m_TableKeyImage;
    public MagnifierBase? m_Magnifier;
    public Mission1? m_Mission;

    [Bindable]
    public void Btn_SetMagnifier()
    {
        if (!CloseUpSteps.Requires(m_Mission, Magnifier, NeedsMagnifier)) return;
        CloseUpSteps.Use(m_Mission);
        m_MagnifierBigImage.ShowImage();
        m_MagnifierImage.ShowImage(true);
        m_MagnifierTrigger.Clickable(false);
        GameDataManager.SaveOperationData(MagnifierSet);
    }
}

using Engine;

namespace KWPT;

/// <summary>Room 4's grass: the knife cuts it away from what it hides.</summary>
public class Pop4_Rape : PopBase
{
    public const string Knife = "Knife", NeedsBlade = "T1013", Cut = "4004";

    public Image? m_GrassImage;
    public Mission4? m_Mission;

    [Bindable]
    public void Btn_RemoveGrass()
    {
        if (!CloseUpSteps.Requires(m_Mission, Knife, NeedsBlade)) return;
        CloseUpSteps.Use(m_Mission);
        m_GrassImage.HideImage(false);
        if (m_Mission != null) m_Mission.m_GrassImage.ShowImage();
        GameDataManager.SaveOperationData(Cut);
    }
}

using Engine;

namespace KWPT;

/// <summary>Room 4's look back at the carvings' room: it offers the wood when it was not taken there.</summary>
public class Panel4_M3 : PanelBase
{
    public const string PillarPiece = "PillarPiece", PieceTaken = "4001";

    public Image? m_WoodImage;
    public Sprite? m_WoodSprite;
    public Mission4? m_Mission;

    [System.NonSerialized] private bool _checked;

    protected override void OnEnable()
    {
        base.OnEnable();
        if (_checked) return;
        _checked = true;
        if (Mission3.WoodTaken)
        {
            m_WoodImage.InVisiable();
            m_WoodImage.Clickable(false);
        }
    }

    [Bindable]
    public void Btn_GetWood()
    {
        m_WoodImage.HideImage(false);
        CloseUpSteps.Give(m_Mission, PillarPiece, m_WoodSprite);
        Mission3.TakeWood();
        GameDataManager.SaveOperationData(PieceTaken);
    }

    [Bindable]
    public void Btn_Out() => m_IsOver = true;
}

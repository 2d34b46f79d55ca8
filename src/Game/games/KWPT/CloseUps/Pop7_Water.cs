using Engine;

namespace KWPT;

/// <summary>Room 7's water: the burning torch dipped in it is put out in the hand, the bag's torch becoming the charcoal that draws.</summary>
public class Pop7_Water : PopBase
{
    public const string PutOut = "7005";

    public Image? m_WaterImage;
    public Sprite? m_TorchOffSprite;
    public Mission7? m_Mission;

    [Bindable]
    public void Btn_TorchOff()
    {
        if (!CloseUpSteps.Requires(m_Mission, Mission7.Torch)) return;
        if (!CloseUpSteps.Rename(m_Mission, DrawPaint7.TorchOff, m_TorchOffSprite)) return;
        GameDataManager.SaveOperationData(PutOut);
    }
}

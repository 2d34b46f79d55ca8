using Engine;
using K = Veskaro.VkKeys.Chapter2;

namespace Veskaro;

/// <summary>Stage 4 (scene 19): with both stone-pillar puzzles done its way back turns into the way on; in chapter 3 the long stick shows.</summary>
public class P2Leve4 : MMissionBase
{
    public SceneObject? m_BackGo, m_NotBackGo;
    public Image? m_longStickImage;

    public override void Open()
    {
        base.Open();
        if (GameDataManager.GetOperationData(K.Stage4PillarsOk) && GameDataManager.GetOperationData(K.Stage5PillarsOk))
        {
            if (m_BackGo != null) m_BackGo.SetActive(false);
            if (m_NotBackGo != null) m_NotBackGo.SetActive(true);
        }
        if (GameDataManager.GetOperationData(K.PartOver) && m_longStickImage != null) m_longStickImage.GameObject.SetActive(true);
    }
}

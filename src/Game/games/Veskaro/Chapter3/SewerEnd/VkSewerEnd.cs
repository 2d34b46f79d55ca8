using Engine;

namespace Veskaro;

/// <summary>The sewer end (scene 28): the balloon rod lies there exactly while the well lid is moved.</summary>
public class VkSewerEnd : MissionBase
{
    public Image? m_balloonRodImage;

    public override void Open()
    {
        base.Open();
        if (m_balloonRodImage != null) m_balloonRodImage.GameObject.SetActive(GameDataManager.GetOperationData(VkKeys.Chapter3.WellLidMoved));
    }

    /// <summary>Bound by the template; it does nothing.</summary>
    [Bindable]
    public void WatchChat() { }
}

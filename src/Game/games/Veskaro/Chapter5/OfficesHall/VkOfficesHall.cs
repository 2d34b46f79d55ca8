namespace Veskaro;

/// <summary>Scene 39, the offices hall: its opening film once (touches caught, HUD and bag hidden), then its remark.</summary>
public class VkOfficesHall : MissionBase
{
    public AnimBase? m_StartAnim;

    public override void Open()
    {
        base.Open();
        if (m_StartAnim == null) return;
        if (GameDataManager.GetOpreationData(VkKeys.Chapter5.HallFilmShown))
        {
            m_StartAnim.GameObject.SetActive(false);
            return;
        }
        SetLoadingBgRaycastTarget(true);
        var canvas = UIRoot.Instance;
        if (canvas != null) canvas.HideUi();
        m_StartAnim.GameObject.SetActive(true);
        m_StartAnim.PlayAnim(FilmEnded);
    }

    private void FilmEnded()
    {
        SetLoadingBgRaycastTarget(false);
        GameDataManager.SaveOperationData(VkKeys.Chapter5.HallFilmShown);
        if (m_StartAnim != null) m_StartAnim.GameObject.SetActive(false);
        var canvas = UIRoot.Instance;
        if (canvas != null) canvas.ShowUi();
        Window_Chat.ChargeStartChatNoSave(VkKeys.Chapter5.HallChat);
    }
}

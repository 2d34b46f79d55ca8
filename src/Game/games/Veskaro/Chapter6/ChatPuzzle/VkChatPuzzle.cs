namespace Veskaro;

/// <summary>Scene 49: the opening film once (touches caught), then the chat with the child; the HUD and bag stay hidden for the whole of part 1.</summary>
public class VkChatPuzzle : MissionBase
{
    public VkChatPuzzleLock? m_lock;

    public AnimBase? m_StartAnim;

    public override void Open()
    {
        base.Open();
        var canvas = UIRoot.Instance;
        if (canvas != null) canvas.HideUi();
        if (GameDataManager.GetOpreationData(VkKeys.Chapter6.ChatFilmShown) || m_StartAnim == null)
        {
            if (m_StartAnim != null) m_StartAnim.GameObject.SetActive(false);
            if (m_lock != null) m_lock.ChildMove();
            return;
        }
        SetLoadingBgRaycastTarget(true);
        m_StartAnim.GameObject.SetActive(true);
        m_StartAnim.PlayAnim(FilmEnded);
    }

    private void FilmEnded()
    {
        SetLoadingBgRaycastTarget(false);
        GameDataManager.SaveOperationData(VkKeys.Chapter6.ChatFilmShown);
        if (m_StartAnim != null) m_StartAnim.GameObject.SetActive(false);
        if (m_lock != null) m_lock.ChildMove();
    }
}

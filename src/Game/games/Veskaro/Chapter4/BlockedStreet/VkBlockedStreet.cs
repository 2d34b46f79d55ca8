using Engine;

namespace Veskaro;

/// <summary>
/// Scene 32, the blocked street. Its code lock ends the chapter's first part
/// (<see cref="StarCdAnim"/>): the resume point moves to the side-scroller before the episode film
/// plays, whose end (<see cref="ParkEpisode4.EndAction"/>) opens it.
/// </summary>
public class VkBlockedStreet : MissionBase
{
    public const float Fade = 1.5f;

    /// <summary>The episode film; its object also carries a close-up pop-up.</summary>
    public AnimBase? m_StartAnim;

    /// <summary>The close-up shown during the film.</summary>
    public BagPopBase? m_cdAnim;

    /// <summary>Bound to the code lock's solve: "P4_1over", then "S10347", black, the film.</summary>
    [Bindable]
    public void StarCdAnim()
    {
        GameDataManager.LastMission = (int)MissionName.VkScene1;
        GameDataManager.SaveOverForChapter(VkKeys.Chapter4.Part1Over);
        Window_Chat.ChargeStartChatNoSave(VkKeys.Chapter4.StreetEndChat, () =>
        {
            var canvas = UIRoot.Instance;
            if (canvas == null) return;
            canvas.ShowBlackEx(Fade, () =>
            {
                CopyServices.Shared.PlayMusic(SoundName.p4_P2CGBg);
                if (GameManager.Instance != null) GameManager.Instance.ClearBag();
                canvas.HideUi();
                canvas.HideBlackEx(0f, null);
                var missions = MissionManager.Instance;
                if (m_cdAnim != null && missions != null) missions.OpenPop(m_cdAnim);
                if (m_StartAnim == null) return;
                var filmPop = m_StartAnim.GetComponent<BagPopBase>();
                if (filmPop != null && missions != null) missions.OpenPop(filmPop);
                else m_StartAnim.GameObject.SetActive(true);
                m_StartAnim.PlayAnim(null);
            });
        });
    }
}

using Engine;
using K = Veskaro.VkKeys.Chapter2;

namespace Veskaro;

/// <summary>
/// The amusement postern (scene 24). Its door ends the postern road: after its dialogue, behind a black
/// fade, the flag and setting "P2_1Over", the stages' music and an empty bag, then stage 1; the
/// second role, and in chapter 3 either role, walks through to the promenade untouched. In chapter 3 the crow sits here, the
/// close-ups change, and the first try to go back to the circus postern closes that way for good.
/// </summary>
public class VkAmusementPostern : MissionBase
{
    /// <summary>Seconds of each half of the black fade at the postern road's end.</summary>
    public const float Fade = 1.5f;

    public BagPopBase? m_circularPop, m_circularFallPop, m_electricFittingPop, m_crowPop;
    public SceneObject? m_crowObject, m_backObject;

    private static bool InChapter3 => GameDataManager.GetOperationData(K.PartOver);

    public override void Open()
    {
        base.Open();
        if (InChapter3)
        {
            Window_Chat.ChargeStartChat(K.CrowChat);
            if (m_crowObject != null) m_crowObject.SetActive(true);
        }
        if (GameDataManager.GetWatchChat(K.BackClosedChat) && m_backObject != null) m_backObject.SetActive(false);
    }

    [Bindable]
    public void OnClickDoor()
    {
        // In chapter 3 the gate leads either role to the promenade; the postern road's end stays behind.
        if (GameDataManager.RoleSwitching != 0 || InChapter3)
        {
            if (MissionManager.Instance != null) MissionManager.Instance.OpenMission(MissionName.VkThePromenade1);
            return;
        }
        Window_Chat.ChargeStartChatNoSave(K.DoorChat, () =>
        {
            var canvas = UIRoot.Instance;
            if (canvas == null) return;
            canvas.ShowBlackEx(Fade, () =>
            {
                GameDataManager.SaveOperationData(K.Part1Over);
                GameDataManager.SaveOverForChapter(K.Part1Over);
                CopyServices.Shared.PlayMusic(SoundName.p2_2Bg);
                if (GameManager.Instance != null) GameManager.Instance.ClearBag();
                if (MissionManager.Instance != null) MissionManager.Instance.OpenMission(MissionName.P2_2Level1);
                canvas.HideBlackEx(Fade, null);
            });
        });
    }

    [Bindable]
    public void OnClickCircularTruncated()
    {
        if (InChapter3)
        {
            if (m_circularFallPop != null) m_circularFallPop.Open();
        }
        else if (m_circularPop != null) m_circularPop.Btn_Open();
    }

    [Bindable]
    public void OnClickElectricFitting()
    {
        var pop = InChapter3 ? m_crowPop : m_electricFittingPop;
        if (pop != null) pop.Btn_Open();
    }

    /// <summary>In chapter 3 the way back to the circus postern only closes, after its dialogue.</summary>
    [Bindable]
    public override void Btn_OnClickOpenMission(string missionName)
    {
        if (InChapter3 && missionName == nameof(MissionName.VkCircusPostern))
        {
            Window_Chat.ChargeStartChat(K.BackClosedChat, () =>
            {
                if (m_backObject != null) m_backObject.SetActive(false);
            });
            return;
        }
        base.Btn_OnClickOpenMission(missionName);
    }
}

using Engine;

namespace Veskaro;

/// <summary>The closing animation's events: its pause for "S10783", the weight's sound, and the chapter end into chapter 10.</summary>
public class Vk9OverAnim : Behaviour
{
    public Animator? m_anim;

    /// <summary>The animation holds for "S10783" (never saved, so it always plays); its close plays the second state.</summary>
    [Bindable]
    public void PlayChat()
    {
        if (m_anim != null) m_anim.Speed = 0f;
        Window_Chat.ChargeStartChatNoSave(VkKeys.Chapter9.ClosingChat, () =>
        {
            if (m_anim == null) return;
            m_anim.Speed = 1f;
            m_anim.Play(VkKeys.Chapter9.ClosingSecondState);
        });
    }

    [Bindable]
    public void PlayWeightSound() => CopyServices.Shared.PlayEffect(SoundName.weight);

    /// <summary>
    /// The chapter over: both flags, the first role, empty bags, mission 80 loaded, recorded and
    /// started, and its music. The HUD the last door hid comes back before chapter 10 starts, so
    /// room 1's opening hides it again until its call ends.
    /// </summary>
    [Bindable]
    public void GoVkAdvance() => new HandOverSteps()
        .Flag(VkKeys.Chapter9.Over).Over(VkKeys.Chapter9.ChapterOver).Role(0).ClearBag()
        .Do(() => GameDataManager.GetMissionDatas(VkKeys.Chapter9.Chapter10Start)).Last(VkKeys.Chapter9.Chapter10Start).Reload()
        .Do(ShowHud).Start(VkKeys.Chapter9.Chapter10Start).Music(SoundName.P10_P1Bg).Run();

    private static void ShowHud()
    {
        var canvas = UIRoot.Instance;
        if (canvas != null) canvas.ShowUi();
    }
}

using Engine;

namespace Veskaro;

/// <summary>The end film's clip events: its pause for the remark, its sounds and the hand-over to chapter 6.</summary>
public class Vk5P2OverAnim : Behaviour
{
    public Animator? m_anim;

    /// <summary>The film freezes for "S10353" (not saved, so it always plays); its close plays the film's second state.</summary>
    [Bindable]
    public void PlayChat()
    {
        if (m_anim != null) m_anim.Speed = 0f;
        Window_Chat.ChargeStartChatNoSave(VkKeys.Chapter5.EndFilmChat, () =>
        {
            if (m_anim == null) return;
            m_anim.Speed = 1f;
            m_anim.Play(VkKeys.Chapter5.EndFilmSecondState);
        });
    }

    [Bindable]
    public void PlayGunSound() => CopyServices.Shared.PlayEffect(SoundName.snipeGun);

    [Bindable]
    public void PlayDoorSound() => CopyServices.Shared.PlayEffect(SoundName.open_door);

    /// <summary>The chapter over: both flags, the first role, an empty bag, chapter 6's first scene and its music.</summary>
    [Bindable]
    public void GoVkAdvance() => new HandOverSteps()
        .Flag(VkKeys.Chapter5.Part2Over).Over(VkKeys.Chapter5.Part2Over).Role(0).ClearBag()
        .Open(VkKeys.Chapter5.Chapter6Start).Reload().Music(SoundName.p6_P1Bg).Run();
}

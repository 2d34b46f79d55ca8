using Engine;

namespace Veskaro;

/// <summary>
/// The fishing game (see <see cref="FishhookPlayer"/>): a tap anywhere on the water shoots the
/// swinging hook; ordinary catches are thrown away, the bag ends the game after its dialogue. The
/// waves loop on the second effect channel while it is open; solved, it no longer opens and says
/// its top text instead. Only the solved flag is saved.
/// </summary>
public class VkGoFishingLock : LockBase
{
    public const string BagChat = VkKeys.MatchHook.FishingChat;

    public FishhookPlayer? m_fishhookPlayer;

    /// <summary>Every prop of the pop-up.</summary>
    public PropScript?[] m_propScripts = [];

    /// <summary>Solved: the top text instead of the pop-up; otherwise the pop-up and the waves.</summary>
    public override void Open()
    {
        if (GameDataManager.GetOpreationData(m_OpreationName))
        {
            ShowTop(m_noMoreThreadId);
            return;
        }
        base.Open();
        var sound = CopyServices.Shared.Sound;
        if (sound != null) sound.PlayEffect2(SoundName.seawaveBg, true);
    }

    public override void Close()
    {
        base.Close();
        var sound = CopyServices.Shared.Sound;
        if (sound != null) sound.StopEffect2();
    }

    /// <summary>Any trigger fires the hook.</summary>
    [Bindable]
    public override void Btn_TriggerClick(int index)
    {
        if (m_fishhookPlayer != null) m_fishhookPlayer.StartGame();
    }

    /// <summary>The hook home and every caught prop back.</summary>
    [Bindable]
    public override void LockReset()
    {
        if (m_fishhookPlayer != null)
        {
            m_fishhookPlayer.m_count = 0;
            m_fishhookPlayer.PlayStateRest();
        }
        foreach (var prop in m_propScripts)
            if (prop != null) prop.GameObject.SetActive(true);
    }

    /// <summary>The bag's dialogue (not saved as watched), then the contract's opening.</summary>
    [Bindable]
    public override void LockOpen()
    {
        if (!Window_Chat.ChargeStartChatNoSave(BagChat, () => base.LockOpen())) base.LockOpen();
    }
}

using Engine;

namespace Game02;

/// <summary>The green barrier lines, the second game: its pass switches the light on and brings the lighting close-up back; it can be skipped for gold.</summary>
public class GreenMgr : BarrierLineGame
{
    public const string Flag = "PCM12GreenMgr", PassDialogue = "265";

    /// <summary>Which entry of the skip prices this game takes.</summary>
    public const int SkipPrice = 4;

    public static readonly LineWidths Green = new(12f, [58.72f, 132.5f, 207.8f, 275.21f, 361.34f], [102.3f, 176.2f, 247.4f, 322.16f, 405.01f]);

    public PopBase? m_LightPop;
    public Image? m_Light;
    public Image? m_MyFixBut;

    public override LineWidths Widths => Green;

    [Bindable] public void ResetGreen() => Restart();

    /// <summary>Dialogue "265" once, the flag once, this pop-up closed, the lighting close-up open with the light on and its repair button off.</summary>
    public override void NextLevel()
    {
        Window_Chat.ChargeStartChat(PassDialogue, true);
        if (!GameDataManager.GetOpreationData(Flag)) GameDataManager.SaveOperationData(Flag);
        var canvas = CopyServices.Shared.Root;
        if (canvas != null) canvas.Btn_ClosePop();
        if (m_LightPop != null) m_LightPop.Btn_Open();
        UiFade.To(m_Light, 1f);
        if (m_MyFixBut != null) m_MyFixBut.RaycastTarget = false;
    }

    /// <summary>The HUD's skip: the hand-over first, then the base's opening.</summary>
    [Bindable]
    public override void LockOpen()
    {
        NextLevel();
        base.LockOpen();
    }

    /// <summary>The paid skip; nothing once the line has passed the last gate (the hand-over is already on its way).</summary>
    [Bindable]
    public void ICostGold()
    {
        BraskoSounds.Effect(SoundName.button);
        if (Passed) return;
        if (PaidSkip.TryPay(GameDataManager.breakGold[SkipPrice])) NextLevel();
    }
}

using Engine;

namespace Veskaro;

/// <summary>
/// The second role's alarm-clock pad: the switch rings the first clock; a ringing clock's growing
/// sound wave rings every clock of a higher number it reaches (<see cref="Vk5R2Clock"/>). The
/// player slides the movable clocks until the chain reaches the fifth, whose ringing ends in the
/// office picture and the solve. The reset button does nothing, and nothing but the solve is saved.
/// </summary>
public class Vk5R2Pad : LockBase
{
    /// <summary>The first clock's swing: its anchored y range and the seconds each way.</summary>
    public const float SwingLow = 35f, SwingHigh = 235f, SwingSeconds = 3f;

    /// <summary>Seconds from the switch to the first ring, and of the office picture's fade.</summary>
    public const float RingDelay = 0.1f, OfficeSeconds = 1f;

    /// <summary>The clocks; entry 0 is the one the switch rings.</summary>
    public Vk5R2Clock?[] m_clocks = [];

    public PlayFrameBySprites? m_birdFrame, m_switchFrame;

    [KeptForTemplates("Declared by the templates; not used.")]
    public bool m_isRunAction;

    /// <summary>Shown when the chain reaches the last clock.</summary>
    public Image? m_officeImage;

    public override void CloseInit()
    {
        base.CloseInit();
        var first = m_clocks.Length > 0 ? m_clocks[0] : null;
        if (first == null) return;
        var clock = first.Transform;
        clock.AnchorMoveYTo(SwingLow, SwingSeconds).WhenDone(() =>
            clock.AnchorMoveYTo(SwingHigh, SwingSeconds).Eased(Ease.Linear).Looped(Tween.Endless, LoopKind.Yoyo));
    }

    [Bindable]
    public override void LockReset() { }

    public override void ChargeDelete() { }

    [Bindable]
    public override void Btn_TriggerClick(int index)
    {
        base.Btn_TriggerClick(index);
        PlayTouchSound();
        if (m_switchFrame != null) m_switchFrame.Play();
    }

    /// <summary>The switch: ignored while a chain rings; else the bird, and the first clock rings.</summary>
    [Bindable]
    public void OnClickSwitch()
    {
        if (GetRunAction()) return;
        if (m_birdFrame != null) m_birdFrame.Play();
        DelayStart(RingDelay, () =>
        {
            var first = m_clocks.Length > 0 ? m_clocks[0] : null;
            if (first != null) first.PlaySoundWave();
        });
    }

    public bool GetRunAction() => m_clocks.Any(c => c != null && c.m_isAction);

    /// <summary>The last clock has rung: the office picture fades in, then the solve.</summary>
    public void GameOver()
    {
        var fade = m_officeImage.Show(OfficeSeconds);
        if (fade != null) fade.WhenDone(() => base.LockOpen());
        else base.LockOpen();
    }
}

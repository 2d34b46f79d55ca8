using Engine;

namespace Veskaro;

/// <summary>
/// The ending close-up ("VkP10GameOverCG"): behind the touch blocker the boss's picture fades in,
/// "S10803" plays, and at its end the closing animation, whose end (<see cref="Play"/>) turns the
/// screen black, finishes the chapter and opens the end scene with its credits.
/// </summary>
public class VkP10GameOverCG : BagPopBase
{
    public const float PauseSeconds = 1f, FadeSeconds = 1f, BlackHold = 1f, BlackSeconds = 1.5f;

    public Image? m_bossImage;

    /// <summary>The closing animation; its end hook calls <see cref="Play"/>.</summary>
    public SceneObject? m_overObejct;

    public override void Open()
    {
        CopyServices.Shared.PlayMusic(SoundName.P10GameCGBg);
        base.Open();
        var canvas = UIRoot.Instance;
        if (canvas != null)
        {
            canvas.HideUi();
            canvas.SetTouchRaycastTarget(true);
        }
        if (m_overObejct != null)
        {
            m_overObejct.SetActive(false);
            var end = m_overObejct.GetComponent<ParkStartEnd>();
            if (end != null) end.OnEndCall = Play;
        }
        var boss = m_bossImage;
        if (boss != null) UiFade.Set(boss, 0f);
        new Sequence().Wait(PauseSeconds).ThenCall(() => Fade(boss, 1f)).Wait(FadeSeconds).ThenCall(() =>
        {
            if (canvas != null) canvas.SetTouchRaycastTarget(false);
            Window_Chat.ChargeStartChatNoSave(VkKeys.Chapter10.EndingChat, () =>
            {
                if (m_overObejct != null) m_overObejct.SetActive(true);
            });
        }).Wait(PauseSeconds).ThenCall(() => Fade(boss, 0f));
    }

    private static void Fade(Image? image, float alpha)
    {
        if (image != null) image.FadeTo(alpha, FadeSeconds);
    }

    /// <summary>Black at once; a second later the chapter is over, the first role with empty bags, and the end scene opens out of the black.</summary>
    [Bindable]
    public void Play()
    {
        var canvas = UIRoot.Instance;
        if (canvas != null) canvas.ShowBlackEx(0f, null);
        new Sequence().Wait(BlackHold).ThenCall(() =>
        {
            new HandOverSteps().Flag(VkKeys.Chapter10.Part2Over).Last(VkKeys.Chapter10.EndScene).Role(0).ClearBag().Over(VkKeys.Chapter10.Part2Over)
                .Open(VkKeys.Chapter10.EndScene).Run();
            if (canvas != null) canvas.HideBlackEx(BlackSeconds, null);
        });
    }
}

using System.Collections;
using Engine;

namespace Veskaro;

/// <summary>
/// The pool bottom, visited on one breath while work is left there (<see cref="BreathBar"/>): the
/// bar empties over <see cref="m_countDownSecond"/> seconds, turns at half and blinks from a fifth;
/// bubbles rise and restart every 7.1 s. Out of breath, every pop-up closes and "S10735" plays.
/// </summary>
public class VkP8SwimmingPoolBottom : BagPopBase
{
    /// <summary>The bubbles' start scale, the height they rise to, their wait and rise ranges, their fade, and the restart period.</summary>
    public const float BubbleScale = 0.1f, BubbleTop = 178f, MaxWait = 2f, MinRise = 2f, MaxRise = 5f, BubbleFade = 1f, BubblePeriod = 7.1f, FadeSeconds = 1.5f;

    public Image? m_countDownImage;
    public int m_countDownSecond = 10;
    public Image?[] m_bubbleImage = [];
    [NonSerialized] public Vector2[] m_bubbleTrans = [];
    [NonSerialized] public Sequence?[] bubbleSeq = [];
    public Sprite?[] m_haemalSprite = [];
    public bool m_isChangeColor, m_isFlicker;
    public Image? m_flickerImage, m_flickerBgImage;

    /// <summary>The three blinks of the warning.</summary>
    private BlinkAction?[] Blinks => [Blink(m_flickerImage), Blink(m_flickerBgImage), Blink(m_countDownImage)];

    /// <summary>True while the breath runs out.</summary>
    public bool Timing => countDown is { IsPlaying: true };

    /// <summary>The bar's running fill.</summary>
    [NonSerialized] public Tween? countDown;

    public override void Init(List<string> args)
    {
        base.Init(args);
        m_bubbleTrans = [.. m_bubbleImage.Select(b => b == null ? Vector2.Zero : b.Transform.AnchoredPosition)];
        bubbleSeq = new Sequence?[m_bubbleImage.Length];
    }

    public override void Open()
    {
        base.Open();
        if (!BreathBar.Timed(m_notTipsCompleteName, GameDataManager.GetOpreationData)) return;
        StartCountDown();
        ShowBubble();
    }

    public override void Close()
    {
        StopCountDown();
        foreach (var blink in Blinks)
            if (blink != null) blink.Stop();
        base.Close();
        RemoveCoroutine(VkKeys.Chapter8.BubbleRoutine);
        ResetBubbles();
    }

    protected override void FixedUpdate()
    {
        if (m_countDownImage == null || !Timing) return;
        var (turn, blink) = BreathBar.Step(m_countDownImage.FillAmount, m_isChangeColor, m_isFlicker);
        if (turn)
        {
            m_isChangeColor = true;
            if (m_haemalSprite.Length > 1) m_countDownImage.Sprite = m_haemalSprite[1];
        }
        if (blink)
        {
            m_isFlicker = true;
            foreach (var b in Blinks)
                if (b != null) b.StartBlink(m_countDownSecond, 2 * m_countDownSecond, null);
        }
    }

    private void StartCountDown()
    {
        StopCountDown();
        foreach (var image in new[] { m_flickerImage, m_flickerBgImage, m_countDownImage }) image.Visiable();
        if (m_countDownImage == null) return;
        countDown = m_countDownImage.FillTo(0f, m_countDownSecond).Eased(Ease.Linear).WhenDone(OutOfBreath);
    }

    private void StopCountDown()
    {
        countDown?.Kill();
        countDown = null;
        if (m_countDownImage != null)
        {
            m_countDownImage.FillAmount = 1f;
            if (m_haemalSprite.Length > 0) m_countDownImage.Sprite = m_haemalSprite[0];
        }
        m_isChangeColor = false;
        m_isFlicker = false;
    }

    /// <summary>Every bubble from its start, each on its own rise; the named routine starts them again every 7.1 s while open.</summary>
    private void ShowBubble()
    {
        RiseBubbles();
        AddCoroutine(VkKeys.Chapter8.BubbleRoutine, Bubbles());
    }

    private IEnumerator Bubbles()
    {
        while (true)
        {
            yield return new WaitSeconds(BubblePeriod);
            RiseBubbles();
        }
    }

    /// <summary>Each bubble waits 0 to 2 s, then grows and rises over 2 to 5 s, fading for its last second from the sequence's start.</summary>
    private void RiseBubbles()
    {
        CopyServices.Shared.PlayEffect(SoundName.water_vacuole);
        ResetBubbles();
        var random = RandomSource.Shared;
        for (int i = 0; i < m_bubbleImage.Length; i++)
        {
            var bubble = m_bubbleImage[i];
            if (bubble == null) continue;
            float wait = random.Value * MaxWait, rise = MinRise + random.Value * (MaxRise - MinRise);
            var t = bubble.Transform;
            bubbleSeq[i] = new Sequence().Wait(wait).Then(t.ScaleTo(1f, rise)).With(t.AnchorMoveYTo(BubbleTop, rise))
                .At(rise - BubbleFade, bubble.FadeTo(0f, BubbleFade)).WithTarget(t);
        }
    }

    private void ResetBubbles()
    {
        for (int i = 0; i < m_bubbleImage.Length; i++)
        {
            if (i < bubbleSeq.Length) bubbleSeq[i]?.Kill();
            var bubble = m_bubbleImage[i];
            if (bubble == null) continue;
            bubble.Transform.KillTweens(false);
            if (i < m_bubbleTrans.Length) bubble.Transform.AnchoredPosition = m_bubbleTrans[i];
            bubble.Transform.LocalScale = new Vector3(BubbleScale, BubbleScale, 1f);
            bubble.Visiable();
        }
    }

    /// <summary>Black, every pop-up closed and the remark, then clear again.</summary>
    private void OutOfBreath()
    {
        var canvas = UIRoot.Instance;
        if (canvas == null) return;
        canvas.ShowBlackEx(FadeSeconds, () =>
        {
            var missions = MissionManager.Instance;
            if (missions != null) missions.CloseAllPop();
            Window_Chat.ChargeStartChatNoSave(VkKeys.Chapter8.OutOfBreath);
            canvas.HideBlackEx(FadeSeconds, null);
        });
    }

    private static BlinkAction? Blink(Image? image) => image == null ? null : image.GetComponent<BlinkAction>();
}

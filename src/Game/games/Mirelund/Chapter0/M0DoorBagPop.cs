using Engine;
using K = Mirelund.MrKeys.Street;

namespace Mirelund;

/// <summary>
/// The street door's close-up that ends chapter 0: its dialogue decides between the knife, which
/// bleeds out into the start window, and entering the house, which opens chapter 1.
/// </summary>
public class M0DoorBagPop : BagPopBase
{
    /// <summary>The knife's flash, the pause before its words, each blood drop's fade and the gap between the last four, the fall.</summary>
    public const float KnifeWait = 1f, DropFade = 0.5f, FirstDropDelay = 1f, DropGap = 0.5f, FallAt = 3f, FadeSeconds = 1f;

    public PlayFrameBySprites? m_Knifelight;
    public Image?[] m_BloodImage = [];

    public override void Open()
    {
        base.Open();
        InDoor();
    }

    /// <summary>The knife ending: the dialogue ended on one of its two paragraphs.</summary>
    public static bool IsKnifeEnd(string paragraph) => paragraph == K.KnifeEnd || paragraph == K.KnifeEndToo;

    /// <summary>The cinema bars, the door dialogue, then the ending its last paragraph chose.</summary>
    public void InDoor()
    {
        var canvas = UIRoot.Instance;
        if (canvas != null) canvas.ShowMovieBlack(MPanelBase.MovieSeconds, null);
        Window_Chat.StartChatNoSave(MrKeys.DoorChat, end =>
        {
            if (IsKnifeEnd(end.ChatId)) Knife();
            else Leave(knife: false);
        }, false, false);
    }

    private void Knife()
    {
        DoShake(UIRoot.ShakeSeconds);
        PlayEffect(MrKeys.Bladelight);
        if (m_Knifelight != null)
        {
            m_Knifelight.GameObject.SetActive(true);
            m_Knifelight.Play();
        }
        DelayStart(KnifeWait, () => Chat(K.KnifeChat1, () =>
        {
            // The delayed calls outlive the sub-game.
            if (this == null) return;
            PlayEffect(MrKeys.Blood);
            var first = Drop(0);
            if (first == null) Chat(K.KnifeChat2, Drops);
            else first.Eased(Ease.Linear).Delayed(FirstDropDelay).WhenDone(() => Chat(K.KnifeChat2, Drops));
        }));
    }

    /// <summary>Four drops half a second apart, each with its sound, then the fall and the last words.</summary>
    private void Drops()
    {
        for (int i = 1; i <= 4; i++)
        {
            int drop = i;
            DelayStart(DropGap * (drop - 1), () =>
            {
                if (this == null) return;
                PlayEffect(MrKeys.Blood);
                Drop(drop);
            });
        }
        DelayStart(FallAt, () =>
        {
            if (this == null) return;
            PlayEffect(MrKeys.Down);
            Chat(K.KnifeChat3, () => Leave(knife: true));
        });
    }

    private Tween? Drop(int index)
    {
        var image = index < m_BloodImage.Length ? m_BloodImage[index] : null;
        if (image == null) return null;
        image.GameObject.SetActive(true);
        return image.FadeTo(1f, DropFade);
    }

    /// <summary>Through black: the bars out, the HUD and bag away, then the start window or chapter 1.</summary>
    private void Leave(bool knife)
    {
        var canvas = UIRoot.Instance;
        if (canvas == null) return;
        canvas.ShowBlack(FadeSeconds, () =>
        {
            canvas.HideMovieBlack(MPanelBase.MovieSeconds, null);
            HideUI();
            var controller = GameManager.Instance;
            if (knife)
            {
                if (controller != null) controller.BackToStart();
            }
            else
            {
                GameDataManager.LastMission = (int)MissionName.Mission1;
                var missions = MissionManager.Instance;
                if (missions != null) missions.OpenMission(MissionName.Mission1);
            }
            canvas.HideBlack(FadeSeconds, null);
        });
    }

    private static void Chat(string id, Action then) => Window_Chat.StartChatNoSave(id, _ => then(), false, false);
}

using Engine;

namespace tolvann;

/// <summary>
/// The hall of memories, where the ending tour starts and ends: its painting trembles while the
/// scene shows; entered outside a running tour it shows the last chapter's card and starts the
/// tour; its own counter picks "32" (on to the courtyard), then "40", then the closing words of
/// the ending being played and the way to the epilogue.
/// </summary>
public class Mission12 : TolvannScene
{
    /// <summary>The painting's tremble: 10 s, x only, vibrato 1, randomness 180, back and forth for ever.</summary>
    public const float ShakeSeconds = 10f, ShakeRandomness = 180f;
    public const int ShakeVibrato = 1;

    /// <summary>The black curtain between the closing words and the next scene.</summary>
    public const float CurtainSeconds = 1f;

    public Image? m_PaintImage;
    [NonSerialized] public Transform? m_PaintTrans;
    [NonSerialized] public Tween? m_PaintShake;

    /// <summary>This scene's step in the ending tour (lives in the cached scene, never saved); not the save data's ending number.</summary>
    [NonSerialized] public int m_EndIndex;

    public override void Init(MissionManager manager, MissionName name)
    {
        base.Init(manager, name);
        m_PaintTrans = m_PaintImage == null ? null : m_PaintImage.Transform;
        if (m_PaintTrans != null)
            m_PaintShake = Loop(m_PaintTrans.ShakeScale(ShakeSeconds, new Vector3(1f, 0f, 0f), ShakeVibrato, ShakeRandomness, fadeOut: true)
                .Eased(Ease.Linear).Looped(Tween.Endless, LoopKind.Yoyo));
    }

    public override void Open()
    {
        base.Open();
        PlayMusic(SoundName.bgm_endmemory);
        SetRain(false);
        var data = Data;
        if (data == null || data.m_IsEndTime) return;
        m_ChargeChat = false;
        var hud = m_Common;
        if (hud != null) hud.ShowBlackScreen((int)SpriteTextId.Ch6);
        After(CardSeconds, () =>
        {
            if (hud != null) hud.HideBlackScreen(false);
            m_ChargeChat = true;
        });
        data.m_IsEndTime = true;
        if (data.m_EndIndex == 0) data.m_EndIndex = TolvannEnding.Which(data) == 1 ? 1 : 2;
    }

    public override void ChargeChat()
    {
        var data = Data;
        if (data == null) return;
        switch (m_EndIndex)
        {
            case 0:
                if (TryChat("32", false, () => GoTo(MissionName.Mission2))) m_EndIndex = 1;
                return;
            case 1:
                if (TryChat("40", false)) m_EndIndex = 2;
                return;
        }
        bool started = data.m_EndIndex switch
        {
            1 => TryChat("41", false, () => Curtain(() => GoTo(MissionName.Mission14))),
            2 => TryChat("42", false, () => Curtain(() => GoTo(MissionName.Mission2))),
            _ => TryChat("42", false, () =>
            {
                m_ChargeChat = false;
                TryChat("44", false, () => Curtain(() => TryChat("62", false, () => GoTo(MissionName.Mission14)), clearAtOnce: false));
            }),
        };
        if (started) m_EndIndex = 0;
    }

    /// <summary>The check rests, the curtain fades in, and 1 s later it clears (at once, or fading) before <paramref name="then"/>.</summary>
    private void Curtain(Action then, bool clearAtOnce = true)
    {
        m_ChargeChat = false;
        var hud = m_Common;
        if (hud != null) hud.ShowBlackScreen(false);
        After(CurtainSeconds, () =>
        {
            if (hud != null) hud.HideBlackScreen(clearAtOnce);
            then();
        });
    }

    private static void GoTo(MissionName scene)
    {
        var game = CopyServices.Shared.Controller;
        if (game != null) game.GoTo(scene, false, null);
    }
}

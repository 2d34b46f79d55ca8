using Engine;

namespace tolvann;

/// <summary>
/// Place 4's calm version, the shrine: a drifting butterfly, a bird that crosses at intervals (its
/// pause drawn once per scene object) and the hand the candle lowers. Its only dialogue is the
/// ending tour's visit.
/// </summary>
public class Mission4 : TolvannScene
{
    public const string Candle = "SetM5Candle";

    /// <summary>Where the candle lowers the hand to.</summary>
    public const float HandLowY = -120f, HandSeconds = 1f;

    public Transform? m_BirdTrans;
    public Transform? m_HandTrans;
    public Transform? m_ButterFlyTrans;
    [NonSerialized] public Sequence? m_BirdTweener;
    public SceneObject? m_MemoryGo;

    /// <summary>The bird's pause between two flights, whole seconds drawn once.</summary>
    [NonSerialized] public int m_BirdPause;

    public override void Init(MissionManager manager, MissionName name)
    {
        base.Init(manager, name);
        if (m_ButterFlyTrans != null) Loop(m_ButterFlyTrans.ShakePosition(10f, 5f, 1, 90f, fadeOut: true).Eased(Ease.Linear).Looped(Tween.Endless, LoopKind.Yoyo));
        if (m_BirdTrans == null) return;
        m_BirdPause = RandomSource.Shared.Range(6, 10);
        var bird = m_BirdTrans;
        m_BirdTweener = new Sequence()
            .Then(bird.AnchorMoveTo(new Vector2(445f, 155f), 2f))
            .At(0.5f, bird.LocalRotateTo(new Vector3(0f, 0f, 35f), 1f))
            .At(2f, bird.LocalRotateTo(new Vector3(0f, 0f, -35f), 0.5f))
            .At(2f, bird.AnchorMoveTo(new Vector2(660f, 105f), 2f));
        m_BirdTweener.Wait(m_BirdPause);
        Loop(m_BirdTweener.Looped(Tween.Endless, LoopKind.Restart));
    }

    public override void InitOperation()
    {
        base.InitOperation();
        if (Done(Candle) && m_HandTrans != null) m_HandTrans.AnchoredPosition = new Vector2(m_HandTrans.AnchoredPosition.x, HandLowY);
    }

    public override void Open()
    {
        base.Open();
        PlayMusic(m_ChapterIndex < SceneMusic.RealFromChapter ? SoundName.bgm_dreamscene : SoundName.bgm_realscene);
        SetRain(false);
    }

    public override void Close()
    {
        base.Close();
        if (m_MemoryGo != null) m_MemoryGo.SetActive(false);
    }

    /// <summary>The candle in the hand: the hand goes down.</summary>
    [Bindable]
    public void SetM5Candle()
    {
        if (m_HandTrans != null) m_HandTrans.AnchorMoveYTo(HandLowY, HandSeconds);
    }

    public override void ChargeChat()
    {
        var data = Data;
        if (data == null || !data.m_IsEndTime) return;
        if (m_MemoryGo != null) m_MemoryGo.SetActive(true);
        TryChat("34", false, () =>
        {
            var game = CopyServices.Shared.Controller;
            if (game != null) game.GoTo(MissionName.Mission3, false, null);
        });
    }
}

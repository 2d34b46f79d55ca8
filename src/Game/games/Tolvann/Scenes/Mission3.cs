using Engine;

namespace tolvann;

/// <summary>
/// Place 2's first version, the farmyard: the cart with its glinting points and light, the birds
/// crossing the sky, the wandering chicken that the bean powder sends to peck, and the shovel that
/// digs the two ground spots. Its story check plays "7" once the painter's three finds are
/// together, and in the ending tour the memory with "35" on to the bedroom.
/// </summary>
public class Mission3 : TolvannScene
{
    /// <summary>Where the powder sends the chicken: left of x 548 to the nearer heap, else to the farther one.</summary>
    public static readonly Vector2 PowderNear = new(458f, 106.5f), PowderFar = ChickenControl.PowderPlace;
    public const float PowderSplitX = 548f, WalkSeconds = 0.5f;

    /// <summary>The shovel's dig: its first stroke's end (and tilt), the second stroke's x, the whole motion.</summary>
    public static readonly Vector2 ShovelDown = new(17.4f, -174.9f);
    public const float ShovelTilt = 35f, ShovelBackX = -13.75f, ShovelSeconds = 0.6f;

    public Image? m_LightImage;
    public Image? m_WainLight;
    public Image? m_ShovelImage;
    public List<Transform?> m_WainPointTrans = [];
    public List<Transform?> m_BirdTrans = [];
    public ChickenControl? m_Chicken;
    [NonSerialized] public List<Sequence> m_BirdSequence = [];
    public SceneObject? m_MemoryGo;

    /// <summary>The running dig (kept for tests).</summary>
    [NonSerialized] public Sequence? m_Shovel;

    public override void Init(MissionManager manager, MissionName name)
    {
        base.Init(manager, name);
        var random = RandomSource.Shared;
        foreach (var bird in m_BirdTrans)
        {
            if (bird == null) continue;
            // Whole numbers drawn once per bird: three legs across the sky, a rest and a start delay.
            int a = random.Range(-316, -200), b = random.Range(220, 302), d1 = random.Range(2, 4);
            int c = random.Range(230, 300), e = random.Range(235, 302), d2 = random.Range(4, 10);
            int f = random.Range(378, 450), d3 = random.Range(1, 3), rest = random.Range(5, 10), delay = random.Range(1, 5);
            var flight = new Sequence()
                .Then(bird.AnchorMoveTo(new Vector2(a, b), d1).Eased(Ease.Linear))
                .Then(bird.AnchorMoveTo(new Vector2(c, e), d2).Eased(Ease.Linear))
                .Then(bird.AnchorMoveTo(new Vector2(f, 337), d3).Eased(Ease.Linear))
                .Wait(rest);
            flight.Delayed(delay).Looped(Tween.Endless, LoopKind.Restart).KeepAfterEnd();
            m_BirdSequence.Add(flight);
        }
        foreach (var point in m_WainPointTrans)
            if (point != null) Loop(point.ShakePosition(10f, 1f, 1, 90f, fadeOut: true).Eased(Ease.Linear).Looped(Tween.Endless, LoopKind.Yoyo));
        if (m_WainLight != null) Loop(m_WainLight.FadeTo(0.3f, 2f).Eased(Ease.InOutBounce));
        if (m_LightImage != null) Loop(m_LightImage.FadeTo(0.8f, 10f).Eased(Ease.InOutBounce).Looped(Tween.Endless, LoopKind.Yoyo));
    }

    public override void Open()
    {
        base.Open();
        foreach (var bird in m_BirdSequence) bird.Play();
        PlayMusic(m_ChapterIndex < SceneMusic.RealFromChapter ? SoundName.bgm_dreamscene : SoundName.bgm_realscene);
        SetRain(false);
    }

    public override void Close()
    {
        base.Close();
        foreach (var bird in m_BirdSequence) bird.Pause();
        if (m_MemoryGo != null) m_MemoryGo.SetActive(false);
    }

    public override void ChargeChat()
    {
        if (!Done(Mission1.Keys.WatchChat + "7"))
        {
            if (Mission1.Keys.ThreeFinds.All(Done)) TryChat("7", true);
            return;
        }
        var data = Data;
        if (data == null || !data.m_IsEndTime) return;
        if (m_MemoryGo != null) m_MemoryGo.SetActive(true);
        TryChat("35", false, () =>
        {
            var game = CopyServices.Shared.Controller;
            if (game != null) game.GoTo(MissionName.Mission1, false, null);
        });
    }

    // ---- the spots' handlers ----

    /// <summary>The powder is down: the chicken walks to the nearer heap and pecks there for good.</summary>
    [Bindable]
    public void SetM3BeanPowder()
    {
        if (m_Chicken == null) return;
        m_Chicken.Setup();
        var to = m_Chicken.Transform.AnchoredPosition.x < PowderSplitX ? PowderNear : PowderFar;
        m_Chicken.MoveAndEat(to.x, to.y, WalkSeconds);
    }

    /// <summary>The first ground spot: the chicken steps aside to peck beside it while the shovel digs.</summary>
    [Bindable]
    public void PreShovelM3Ground1()
    {
        if (m_Chicken != null) m_Chicken.MoveAndEat(ChickenControl.DugPlace.x, ChickenControl.DugPlace.y, WalkSeconds);
        Dig();
    }

    /// <summary>The second ground spot: only the shovel digs.</summary>
    [Bindable]
    public void PreShovelM3Ground2() => Dig();

    /// <summary>The shovel shows, strikes down tilted, pulls back upright and fades: 0.6 s in all.</summary>
    public void Dig()
    {
        var shovel = m_ShovelImage;
        if (shovel == null) return;
        var trans = shovel.Transform;
        m_Shovel = new Sequence()
            .At(0f, shovel.FadeTo(1f, 0.1f))
            .At(0f, trans.AnchorMoveTo(ShovelDown, 0.25f))
            .At(0f, trans.LocalRotateTo(new Vector3(0f, 0f, ShovelTilt), 0.25f))
            .At(0.25f, trans.AnchorMoveXTo(ShovelBackX, 0.25f))
            .At(0.25f, trans.LocalRotateTo(Vector3.Zero, 0.25f))
            .At(0.5f, shovel.FadeTo(0f, 0.1f));
    }
}

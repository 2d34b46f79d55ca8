using Engine;

namespace tolvann;

/// <summary>
/// Place 1's first version, the courtyard where every new game starts: the typed title and the
/// first chapter's card, the sink and the inkstone, the ink stick and the painting that ends
/// chapter 1, the bean mill, the birds, the tree with its key and its bow panel. Its story check
/// turns chapters 2 and 3 and carries the ending tour with its own counter.
/// </summary>
public class Mission2 : TolvannScene
{
    /// <summary>The typed title of a new game: its text, its wait and its fade before the chapter card.</summary>
    public const string TitleText = "2044";
    public const float TitleWait = 2f, TitleFade = 2f;

    /// <summary>The memory card once dialogue "15" was seen.</summary>
    public const string MeetSeen = "WatchMeet", MeetAfter = "WatchChat15";

    public const string DrawPaint = "DrawM2Paint", Broom = "M3Broom";
    public const float PaintChatAfter = 1f, TourBlack = 1f;

    /// <summary>The mill's turn: −720° over 3 s.</summary>
    public const float MillDegrees = -720f, MillSeconds = 3f;

    public static readonly Vector2 PenEnd = new(134, 53);
    public const float PenSeconds = 0.5f;

    // ---- fields, as the template sets them ----

    public Image? m_LightImage;
    public Image? m_PenImage;
    public List<Transform?> m_BirdTrans = [];
    public Transform? m_SinkLeaveTrans;
    public Transform? m_YanTaiTrans, m_InkStickTrans;
    public Transform? m_MillRotateTrans, m_MillHandleTrans, m_MillHoleTrans;
    public Transform? m_ButterFlyTrans;
    public SceneObject? m_MemoryBg;
    public PlayFrameBySprites? m_MillRotate;
    [NonSerialized] public List<Sequence> m_BirdSequence = [];

    /// <summary>This scene's visit counter in the ending tour (lives in the cached scene, never saved).</summary>
    [NonSerialized] public int m_EndIndex;

    /// <summary>The mill's running turn (kept for tests).</summary>
    [NonSerialized] public Tween? m_MillTurn;

    public override void Init(MissionManager manager, MissionName name)
    {
        base.Init(manager, name);
        if (m_ButterFlyTrans != null) Loop(m_ButterFlyTrans.ShakePosition(10f, 10f, 1, 90f, fadeOut: true).Eased(Ease.Linear).Looped(Tween.Endless, LoopKind.Yoyo));
        if (m_SinkLeaveTrans != null) Loop(m_SinkLeaveTrans.LocalRotateTo(new Vector3(0f, 0f, 5f), 3f).Eased(Ease.Linear).Looped(Tween.Endless, LoopKind.Yoyo));
        if (m_LightImage != null) Loop(m_LightImage.FadeTo(0.8f, 10f).Eased(Ease.InOutBounce).Looped(Tween.Endless, LoopKind.Yoyo));
        var random = RandomSource.Shared;
        foreach (var bird in m_BirdTrans)
        {
            if (bird == null) continue;
            int y = random.Range(162, 236), fly = random.Range(5, 10), rest = random.Range(5, 10), delay = random.Range(1, 5);
            var flight = new Sequence().Then(bird.AnchorMoveTo(new Vector2(540, y), fly)).Wait(rest);
            flight.Delayed(delay).Looped(Tween.Endless, LoopKind.Restart).KeepAfterEnd();
            m_BirdSequence.Add(flight);
        }
    }

    public override void Open()
    {
        base.Open();
        foreach (var bird in m_BirdSequence) bird.Play();
        PlayMusic(m_ChapterIndex < SceneMusic.RealFromChapter ? SoundName.bgm_dreamscene : SoundName.bgm_realscene);
        SetRain(false);
        if (!Done(WatchCh + 1)) TypedTitle();
        if (!Done(MeetSeen) && Done(MeetAfter)) MeetCard();
    }

    public override void Close()
    {
        base.Close();
        foreach (var bird in m_BirdSequence) bird.Pause();
        if (m_MemoryBg != null) m_MemoryBg.SetActive(false);
    }

    /// <summary>A new game: the title typed on the black cover, 2 s, a 2 s fade, then the first chapter's card.</summary>
    private void TypedTitle()
    {
        m_ChargeChat = false;
        PlayMusic(SoundName.bgm_stardream);
        var hud = m_Common;
        if (hud == null) return;
        hud.ShowBlackScreen(TitleText, () =>
        {
            var label = hud.m_TitleText;
            if (label == null) return;
            new Sequence().Wait(TitleWait).Then(label.FadeTo(0f, TitleFade)).WhenDone(() =>
            {
                label.Enabled = false;
                ChapterCard(1);
            });
        });
    }

    /// <summary>The memory picture and its card for 3 s, then "WatchMeet" and the cover clears.</summary>
    private void MeetCard()
    {
        m_ChargeChat = false;
        if (m_MemoryBg != null) m_MemoryBg.SetActive(true);
        PlayMusic(SoundName.bgm_normalmemory);
        var hud = m_Common;
        if (hud != null) hud.ShowBlackScreen((int)SpriteTextId.Meet);
        After(CardSeconds, () =>
        {
            var data = Data;
            if (data != null) data.SaveOperationData(MeetSeen);
            if (hud != null) hud.HideBlackScreen(false);
            m_ChargeChat = true;
        });
    }

    // ---- the story check ----

    public override void ChargeChat()
    {
        if (TryChat("2", true, () => GoTo(MissionName.Mission1, true)))
        {
            PlayMusic(SoundName.bgm_stardream);
            Memory(true);
            return;
        }
        if (TryChat("6", true)) return;
        if (!Done(Mission1.Keys.WatchChat + "7"))
        {
            if (Mission1.Keys.ThreeFinds.All(Done)) TryChat("7", true);
            return;
        }
        if (!Done(DrawPaint)) return;
        if (!Done(Mission1.Keys.WatchChat + "9"))
        {
            Scripted(end => After(PaintChatAfter, () =>
            {
                var root = CopyServices.Shared.Root;
                if (root != null) root.CloseAllPop();
                if (!TryChat("9", true, EnterChapter2)) end();
            }));
            return;
        }
        if (TryChat("17", true, () =>
        {
            CopyServices.Shared.PlayEffect(SoundName.effect_mandown);
            GoTo(MissionName.Mission1, true);
        }))
        {
            Memory(true);
            PlayMusic(SoundName.bgm_normalmemory);
            return;
        }
        if (TryChat("19", true)) return;
        if (TryChat("20", true, EnterChapter3)) return;
        var data = Data;
        if (data == null || !data.m_IsEndTime) return;
        Tour(data);
    }

    /// <summary>The ending tour's visits: "33" on to the hall, "39" on to the end room (again for ending 2), "43" into the last scene.</summary>
    private void Tour(GameDataManager data)
    {
        switch (m_EndIndex)
        {
            case 0:
                Memory(true);
                if (TryChat("33", false, () => GoTo(MissionName.Mission4, false))) m_EndIndex = 1;
                break;
            case 1:
                Memory(true);
                if (TryChat("39", false, () => GoTo(MissionName.Mission12, false))) m_EndIndex = data.m_EndIndex == 2 ? 2 : 0;
                break;
            default:
                Memory(false);
                if (!TryChat("43", false, () =>
                {
                    m_ChargeChat = false;
                    var hud = m_Common;
                    if (hud != null) hud.ShowBlackScreen(false);
                    After(TourBlack, () =>
                    {
                        if (hud != null) hud.HideBlackScreen(true);
                        GoTo(MissionName.Mission14, false);
                    });
                })) return;
                m_EndIndex = 0;
                break;
        }
    }

    private void Memory(bool on)
    {
        if (m_MemoryBg != null) m_MemoryBg.SetActive(on);
    }

    private static GameManager? Controller() => CopyServices.Shared.Controller;

    private static void EnterChapter2()
    {
        var game = Controller();
        if (game != null) game.EnterChapter2();
    }

    private static void EnterChapter3()
    {
        var game = Controller();
        if (game != null) game.EnterChapter3();
    }

    private static void GoTo(MissionName scene, bool save)
    {
        var game = Controller();
        if (game != null) game.GoTo(scene, save, null);
    }

    // ---- the spots' handlers ----

    [Bindable]
    public void CleanM1YanTai()
    {
        if (m_YanTaiTrans != null) m_YanTaiTrans.PunchPosition(new Vector3(50f, 20f, 0f), 1f, 10, 1f);
    }

    [Bindable]
    public void SetM3InkStick()
    {
        if (m_InkStickTrans != null) m_InkStickTrans.PunchPosition(new Vector3(5f, 5f, 0f), 1f, 5, 1f);
    }

    /// <summary>The brush turns white, slides to the paper in 0.5 s and fades in 0.5 s.</summary>
    [Bindable]
    public void DrawM2Paint()
    {
        if (m_PenImage == null) return;
        m_PenImage.Color = Color.White;
        new Sequence().Then(m_PenImage.Transform.AnchorMoveTo(PenEnd, PenSeconds)).Then(m_PenImage.FadeTo(0f, PenSeconds));
    }

    /// <summary>The key under the leaves: the broom that swept them leaves the bag.</summary>
    [Bindable]
    public void GetM2Key() => RemoveItem(Broom);

    /// <summary>The mill turns −720° in 3 s with its frames playing; its handle and hole stay upright on every update.</summary>
    [Bindable]
    public void PreMillM2BeanPowder()
    {
        var wheel = m_MillRotateTrans;
        if (m_MillRotate != null) m_MillRotate.Play();
        if (wheel == null) return;
        m_MillTurn = wheel.RotateBy(new Vector3(0f, 0f, MillDegrees), MillSeconds).Eased(Ease.InOutCirc).WhenUpdated(KeepMillUpright).WhenDone(() =>
        {
            if (m_MillRotate != null) m_MillRotate.Stop();
        });
    }

    /// <summary>The handle and the hole take the wheel's world angles mirrored in z, so they stand upright.</summary>
    public void KeepMillUpright()
    {
        if (m_MillRotateTrans == null) return;
        var world = m_MillRotateTrans.EulerAngles;
        var upright = new Vector3(world.x, world.y, -world.z);
        if (m_MillHandleTrans != null) m_MillHandleTrans.LocalEulerAngles = upright;
        if (m_MillHoleTrans != null) m_MillHoleTrans.LocalEulerAngles = upright;
    }
}

using Engine;

namespace tolvann;

/// <summary>
/// Place 0's first version, the bedroom: the tutorial's guides walk a new player through the bed
/// panel, the three close-ups, the bag and the hint window; the painting drawn with the brush
/// opens the way out, the room shakes and the chapter goes on. Its handlers are the spots' keys.
/// </summary>
public class Mission1 : TolvannScene
{
    /// <summary>The drawn brush slides to here in 0.5 s and fades in 0.5 s; 1 s after the call the way out opens.</summary>
    public static readonly Vector2 PenEnd = new(-121, 132);
    public const float PenSeconds = 0.5f, OpenWayAfter = 1f, FadeInSeconds = 1f, ShakeAfter = 1f;

    /// <summary>The gold the hint guide gives once per installation, and the engine-stored key that remembers it.</summary>
    public const int GuideGold = 3;
    public const string AddGoldKey = "TVaddGold";

    // ---- fields, as the template sets them ----

    public Image? m_ForeTrigger;
    public Image? m_LightMainImage, m_LightBedImage;
    public CursorMove? m_FGMoveCursor;
    public Image? m_DoorOpenImage;
    public Image? m_PenImage;
    public Image? m_RealBg;
    public Transform? m_LaternTrans, m_LeaveTrans, m_ModTrans, m_ButterFlyTrans;
    public PanelBase? m_PanelBed;
    public PopBase? m_PopVase, m_PopBoombo, m_PopTable;
    public SceneObject? m_MainMemoeyGo;

    /// <summary>The room's shake while the real background shows (kept for tests).</summary>
    [NonSerialized] public Tween? m_Shake;

    public override void Init(MissionManager manager, MissionName name)
    {
        base.Init(manager, name);
        if (m_ButterFlyTrans != null) Loop(m_ButterFlyTrans.ShakePosition(10f, 5f, 1, 90f, fadeOut: true).Eased(Ease.Linear).Looped(Tween.Endless, LoopKind.Yoyo));
        if (m_LaternTrans != null) Loop(m_LaternTrans.LocalRotateTo(new Vector3(0f, 0f, 3f), 3f).Eased(Ease.Linear).Looped(Tween.Endless, LoopKind.Yoyo));
        if (m_LeaveTrans != null) Loop(m_LeaveTrans.ShakeRotation(2f, 8f, 0, 90f, fadeOut: true).Looped(Tween.Endless, LoopKind.Yoyo));
        if (m_LightMainImage != null) Loop(m_LightMainImage.FadeTo(0.8f, 5f).Eased(Ease.InOutBounce).Looped(Tween.Endless, LoopKind.Yoyo));
        if (m_LightBedImage != null) Loop(m_LightBedImage.FadeTo(0.8f, 10f).Eased(Ease.InOutBounce).Looped(Tween.Endless, LoopKind.Yoyo));
        if (Done(Keys.DrawPaint)) WayOut(0f);
    }

    public override void Open()
    {
        base.Open();
        SetRain(false);
        if (Done(Keys.WatchChat + "16")) ChapterCard(3);
    }

    public override void Close()
    {
        base.Close();
        if (m_MainMemoeyGo != null) m_MainMemoeyGo.SetActive(false);
    }

    protected override void Update()
    {
        if (!m_ChargeChat) return;
        ChargeChat();
        if (m_ChargeChat) ChargeGuide();
    }

    // ---- handlers ----

    /// <summary>The brush turns white, slides onto the painting and fades; a second later the close-ups close and the way out opens.</summary>
    [Bindable]
    public void DrawM1Paint()
    {
        if (m_PenImage != null)
        {
            m_PenImage.Color = Color.White;
            new Sequence().Then(m_PenImage.Transform.AnchorMoveTo(PenEnd, PenSeconds)).Then(m_PenImage.FadeTo(0f, PenSeconds));
        }
        After(OpenWayAfter, () =>
        {
            var root = CopyServices.Shared.Root;
            if (root != null) root.CloseAllPop();
            WayOut(FadeInSeconds);
        });
    }

    /// <summary>The inked brush is put down: the bag's choice clears, so the next guide takes it up again.</summary>
    [Bindable]
    public void InkM1Brush()
    {
        var bag = CopyServices.Shared.Existing<Window_Bag>(WindowName.Window_Bag);
        if (bag != null) bag.Core.Deselect();
    }

    [Bindable]
    public void SetM1Vase()
    {
        if (m_ModTrans != null) m_ModTrans.PunchPosition(new Vector3(8f, 8f, 0f), 1f, 5, 1f);
    }

    [Bindable]
    public void GetM1Abacus()
    {
        if (Done(Keys.TableBox)) Step(Keys.AbacusStep);
    }

    [Bindable]
    public void GetM1PaintBlock3()
    {
        if (Done(Keys.PaintBlock4)) Step(Keys.PaintBlocksStep);
    }

    [Bindable]
    public void GetM1PaintBlock4()
    {
        if (Done(Keys.PaintBlock3)) Step(Keys.PaintBlocksStep);
    }

    /// <summary>The bed's close: every close-up closes, then the panel.</summary>
    [Bindable]
    public void Btn_CloseBed()
    {
        var root = CopyServices.Shared.Root;
        if (root != null) root.CloseAllPop();
        Btn_ClosePanel();
    }


    /// <summary>The foreground takes touches and its cursor and the open door show (faded in over <paramref name="seconds"/>).</summary>
    private void WayOut(float seconds)
    {
        if (m_ForeTrigger != null) m_ForeTrigger.RaycastTarget = true;
        var cursor = m_FGMoveCursor == null ? null : m_FGMoveCursor.GetComponent<Image>();
        foreach (var image in new[] { cursor, m_DoorOpenImage })
        {
            if (image == null) continue;
            if (seconds > 0f) image.FadeTo(1f, seconds);
            else image.Color = image.Color.WithAlpha(1f);
        }
    }

    // ---- the story check ----

    public override void ChargeChat()
    {
        var hud = m_Common;
        if (TryChat("3", true))
        {
            PlayMusic(SoundName.bgm_stardream);
            if (hud != null) hud.ShowBlackScreen(true);
            return;
        }
        PlayMusic(m_ChapterIndex < SceneMusic.RealFromChapter ? SoundName.bgm_dreamscene : SoundName.bgm_realscene);
        if (TryChat("4", true))
        {
            if (hud != null)
            {
                hud.ShowBlackScreen(true);
                hud.HideBlackScreen(false);
            }
            OpenBedPanel();
            return;
        }
        if (!Shown(m_PanelBed) && TryChat("45", true)) return;
        if (!Done(Keys.DrawPaint)) return;
        if (!Done(Keys.WatchChat + "5"))
        {
            Scripted(end => After(ShakeAfter, () => ShakeRoom(end)));
            return;
        }
        if (!Done(Keys.WatchChat + "7"))
        {
            if (Keys.ThreeFinds.All(Done)) TryChat("7", true);
            return;
        }
        if (Done(Keys.WatchChat + "17"))
        {
            if (TryChat("18", true, OpenMail))
            {
                OpenBedPanel();
                return;
            }
            var data = Data;
            if (data != null && data.m_IsEndTime)
            {
                if (m_MainMemoeyGo != null) m_MainMemoeyGo.SetActive(true);
                TryChat("36", false, () =>
                {
                    var game = CopyServices.Shared.Controller;
                    if (game != null) game.GoTo(MissionName.Mission5, false, null);
                });
            }
        }
    }

    /// <summary>The real room shows and takes touches while the scene shakes (0.25 s, strength 5, twice there and back); then dialogue "5".</summary>
    private void ShakeRoom(Action end)
    {
        Shown(m_RealBg, true);
        m_Shake = Transform.ShakePosition(0.25f, 5f, 100, 90f, fadeOut: false).Eased(Ease.Linear).Looped(2, LoopKind.Yoyo).WhenDone(() =>
        {
            Shown(m_RealBg, false);
            if (!TryChat("5", true)) end();
        });
    }

    private static void Shown(Image? image, bool on)
    {
        if (image == null) return;
        image.Enabled = on;
        image.RaycastTarget = on;
    }

    private static bool Shown(Behaviour? part) => part != null && part.GameObject.ActiveInHierarchy;

    private void OpenBedPanel()
    {
        if (m_PanelBed != null && !Shown(m_PanelBed)) m_PanelBed.Btn_Open();
    }

    private static void OpenMail() => CopyServices.Shared.OpenWindow<Window_Mail>(WindowName.Window_Mail);

    // ---- the tutorial ----

    /// <summary>One guide of a row: its lasting flag, its point on the 1136 x 640 canvas and its hole.</summary>
    public readonly record struct GuidePoint(string Name, float X, float Y, float Radius);

    /// <summary>A row of the tutorial: shown while <see cref="Until"/> is not set; what opens first, the prompt, then its guides one after the other.</summary>
    public sealed record GuideRow(string Until, string? Prompt, GuidePoint[] Guides, bool Bed = false, int Pop = -1);

    /// <summary>Where the bag column shows the brush, the tutorial's first find: its first row.</summary>
    public const float BagX = 505, BrushRowY = 162;

    /// <summary>Where the bed's and the close-ups' close buttons stand: right of the HUD's left column, which covers the left edge.</summary>
    public const float CloseX = -370, CloseY = -200;

    /// <summary>The close-ups a row opens, by index in the rows.</summary>
    public const int Vase = 0, Boombo = 1, Table = 2;

    /// <summary>The hint window's drag guide: a drag on the pager under its hole completes it.</summary>
    public static readonly GuidePoint HintGuide = new("Guide17", 0, 0, 250);

    public static readonly GuideRow[] Tutorial =
    [
        new("Guide1", "54", [new("Guide1", -332, 150, 51)], Bed: true),
        new("Guide2", null, [new("Guide2", -128, 15, 50)], Bed: true, Pop: Vase),
        new("Guide3", "55", [new("Guide3", 350, 0, 100)], Bed: true, Pop: Vase),
        new("Guide4", "56", [new("Guide4", CloseX, CloseY, 50)], Bed: true),
        new("Guide5", null, [new("Guide5", -353, -26.5f, 36)]),
        new("Guide6", null, [new("Guide6", -166, -71, 39)], Pop: Boombo),
        new("Guide7", null, [new("Guide7", CloseX, CloseY, 60)], Pop: Boombo),
        new("Guide8", null, [new("Guide8", -335, -130, 70)]),
        new("Guide9", null, [new("Guide9", -280, 133, 60)], Pop: Table),
        new("Guide11", "57", [new("Guide10", BagX, BrushRowY, 42), new("Guide11", -150, 96, 85)], Pop: Table),
        new("Guide13", null, [new("Guide12", BagX, BrushRowY, 42), new("Guide13", -112, 114, 33)], Pop: Table),
        new("Guide14", "58", [new("Guide14", -503.5f, 220, 30)]),
        new(HintGuide.Name, null, [HintGuide]),
        new("Guide18", null, [new("Guide18", -503.5f, 220, 30)]),
    ];

    /// <summary>The finger of the drag guide: up to y 200 in 1 s, fading from half-way, for ever.</summary>
    public const float FingerRiseY = 200f, FingerRiseSeconds = 1f;

    /// <summary>The first row whose flag is not set acts: its close-ups open, its prompt plays (never saved), then its guides.</summary>
    public void ChargeGuide()
    {
        if (!Done(Keys.WatchChat + "4")) return;
        foreach (var row in Tutorial)
        {
            if (Lasting(row.Until))
            {
                if (row.Until == "Guide4" && !Done(Keys.WatchChat + "45")) return;
                continue;
            }
            if (row.Bed) OpenBedPanel();
            var pop = row.Pop switch { Vase => m_PopVase, Boombo => m_PopBoombo, Table => m_PopTable, _ => null };
            if (pop != null && !Shown(pop)) pop.Btn_Open();
            if (row.Prompt is null || !TryChat(row.Prompt, false, () => ShowGuides(row.Guides, 0))) ShowGuides(row.Guides, 0);
            return;
        }
    }

    private void ShowGuides(GuidePoint[] guides, int index)
    {
        var guide = TheGuide;
        if (guide == null || index >= guides.Length) return;
        var point = guides[index];
        Action? next = index + 1 < guides.Length ? () => ShowGuides(guides, index + 1) : null;
        if (point.Name != HintGuide.Name)
        {
            guide.InitClick(new Vector2(point.X, point.Y), point.Radius, point.Name, next, 0);
            return;
        }
        if (EngineSettings.GetInt(AddGoldKey, 0) == 0)
        {
            GameDataManager.Gold += GuideGold;
            EngineSettings.SetInt(AddGoldKey, 1);
            CopyServices.Shared.RefreshHudGold();
        }
        // A not-enough-gold notice left by an earlier opening would lie over the pager the guide drags.
        var box = CopyServices.Shared.Existing<Window_CW>(WindowName.Window_CW);
        if (box != null && box.GameObject.ActiveInHierarchy) box.Close();
        CopyServices.Shared.OpenWindow<Window_Tips>(WindowName.Window_Tips);
        guide.InitClick(new Vector2(point.X, point.Y), point.Radius, point.Name, next, Guide.DragGuideType);
        RiseFinger(guide);
    }

    /// <summary>The drag guide's finger: its own motion completed and replaced by a rise that fades, restarting for ever; the guide stops it when done.</summary>
    private static void RiseFinger(Guide guide)
    {
        var finger = guide.m_FingerTrans;
        if (finger == null) return;
        finger.KillTweens(complete: true);
        var rise = new Sequence().Then(finger.AnchorMoveYTo(FingerRiseY, FingerRiseSeconds));
        if (guide.m_FingerImage != null) rise.At(FingerRiseSeconds / 2, guide.m_FingerImage.FadeTo(0f, FingerRiseSeconds / 2));
        guide.m_Tweener = rise.Looped(Tween.Endless, LoopKind.Restart);
    }

    /// <summary>The keys the bedroom reads and writes.</summary>
    public static class Keys
    {
        public const string WatchChat = "WatchChat", DrawPaint = "DrawM1Paint", TableBox = "GetM6TableBox",
            PaintBlock3 = "GetM1PaintBlock3", PaintBlock4 = "GetM1PaintBlock4";

        public const int AbacusStep = 51, PaintBlocksStep = 58;

        /// <summary>The three finds that make dialogue "7" due.</summary>
        public static readonly string[] ThreeFinds = ["GetM2YanTai", "GetM1XuanPaper", "GetM3InkStick"];
    }
}

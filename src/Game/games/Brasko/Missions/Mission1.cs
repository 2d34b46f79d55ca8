using Engine;

namespace Game02;

/// <summary>
/// The first Brasko room: the opening pictures once, then a fifteen-step tutorial on the hub's
/// guide overlay (each step a row of <see cref="Steps"/>: its dialogue, its hole, the name the
/// guide saves, the next step), a one-time gift of 3 gold, the spinning fans the broom stops, and
/// the door to mission 2. Its dialogues start without save-once, so a visit that reaches one
/// plays it again; each step waits for its dialogue to close.
/// </summary>
public class Mission1 : MissionBase
{
    /// <summary>The gift's amount and its floating text.</summary>
    public const int GiftGold = 3;
    public const string GiftText = "获得赠送金币x3";

    /// <summary>The saved step keys and settings the script reads.</summary>
    public const string OpeningFlag = "PlayIllustration", GiftFlag = "GetFreeGold", FanFlag = "UseBroomDoFan", TurnipFlag = "CutM1Turnip",
        FinishSetting = "Mission1Finish", Broom = "M1Broom", WrongItemText = "2001";

    /// <summary>Why these: a quarter turn of the close-up fan takes 0.1 s each way, its stop 0.5 s to 720°.</summary>
    public const float FanHalfTurn = 0.1f, FanStopSeconds = 0.5f, CoverFade = 1f;

    /// <summary>The broom's sweep against the close-up fan: its start, then each (place, seconds); the fan stops after the first leg.</summary>
    public static readonly Vector2 BroomStart = new(392, -598);
    public static readonly (Vector2 To, float Seconds)[] BroomSweep = [(new(150, -236), 0.5f), (new(203.6f, -316), 0.2f), (new(150, -236), 0.1f), (BroomStart, 0.5f)];

    public Image? m_fan_fanImage;
    [NonSerialized] public Sequence? m_featureFanSeq;
    public Image? m_fanGridsImage;
    public Image? m_fan_broomImage;
    public Image? m_fan_shoveImage;
    [NonSerialized] public Sequence? m_fanSeq;

    /// <summary>Not read by the script.</summary>
    public string[] dialogueId = [];

    public Image? m_fanImage;
    public Window_Illustration? m_IllustrationObject;

    /// <summary>Not read by the script.</summary>
    public Image? m_IllustrationImage, m_m_IllustrationBg;

    /// <summary>Not read by the script.</summary>
    public Text? m_IllustrationText;

    public Image? m_blackImage;
    public MissionPanelBase? m_fanPanel;

    /// <summary>
    /// The steps in their table: each a dialogue (hidden overlay first where asked), a hole, the saved name and the next step.
    /// The clock's, the fan's, the dresser's and the curtain's holes stand lower and further in than the first layout had
    /// them, with their spots: the HUD's strip covers the top 80 units and the bag column the right 130.
    /// </summary>
    public static readonly IReadOnlyList<GuideRow> Steps =
    [
        new("guid01_1", "", false, new(-160, 200), 40, "guid01", HoleEdge.Right, _ => "guid02"),
        new("guid01", "100", false, new(-160, 200), 40, "guid01", HoleEdge.Right, _ => GameDataManager.GetQuidData(GiftFlag) ? "guid2_1" : "guid02"),
        new("guid02", "101", true, new(60, -87.5f), 60, "guid02", HoleEdge.Centre, _ => "guid03"),
        new("guid2_1", "", false, new(60, -87.5f), 60, "guid02", HoleEdge.Centre, _ => "guid03"),
        new("guid03", "102", true, new(60, -272), 60, "guid03", HoleEdge.Centre, _ => "guid04"),
        new("guid04", "103", true, new(405, -130), 60, "guid04", HoleEdge.Centre,
            _ => !Saved("guid05") ? "guid05" : !Saved("guid06") ? "guid06" : null),
        new("guid05", "", false, new(99, -24), 60, "guid05", HoleEdge.Centre, _ => "guid06"),
        new("guid06", "", false, new(-226, -163), 60, "guid06", HoleEdge.Centre, _ => "guid07"),
        new("guid07", "104", true, new(110, -270), 60, "guid07", HoleEdge.Left, _ => "guid08"),
        new("guid08", "105", true, new(-160, 200), 40, "guid01", HoleEdge.Right, _ => "guid09"),
        new("guid09", "106", true, new(415, 10), 60, "guid09", HoleEdge.Centre, _ => "guid10"),
        new("guid10", "107", true, new(60, -272), 60, "guid10", HoleEdge.Centre, _ => "guid11"),
        new("guid11", "108", true, new(95, 172), 50, "guid11", HoleEdge.Centre, _ => Saved("guid13") ? "guid14" : "guid12"),
        new("guid12", "109", true, new(-10, 250), 45, "guid12", HoleEdge.Right, _ => "guid13"),
        new("guid13", "", false, new(100, 80), 100, "guid13", HoleEdge.Centre, _ => null),
        new("guid14", "110", true, new(60, -78), 60, "guid14", HoleEdge.Centre, _ => "guid15"),
    ];

    /// <summary>The row of a step name; null for <c>guid15</c>, which has no hole.</summary>
    public static GuideRow? Row(string name) => Steps.FirstOrDefault(r => r.Name == name);

    private static bool Saved(string key) => GameDataManager.GetOpreationData(key);

    private static Game.Guide? Guide
    {
        get
        {
            var canvas = CopyServices.Shared.Root;
            return canvas == null ? null : canvas.m_Guide;
        }
    }

    /// <summary>The canvas's full-screen width, the W of the step table.</summary>
    public static float CanvasWidth
    {
        get
        {
            var canvas = CopyServices.Shared.Root;
            return canvas == null ? ScreenFit.DesignWidth : canvas.m_FullScreenSize.x;
        }
    }

    /// <summary>The name of the step last started (for tests and the log).</summary>
    [NonSerialized] public string m_StepNow = "";

    public override void Init(MissionName Name)
    {
        base.Init(Name);
        if (Saved(OpeningFlag)) RunGuid();
        else if (m_IllustrationObject != null)
        {
            m_IllustrationObject.Open();
            m_IllustrationObject.m_completeAction = IllustrationOver;
        }
        bool running = !Saved(FanFlag);
        if (running) fanOpenAnimation();
        if (m_fanGridsImage != null) m_fanGridsImage.RaycastTarget = running;
    }

    /// <summary>After the opening pictures: dialogue "11", then play begins.</summary>
    public void IllustrationOver() => Chat("11", beginGame);

    /// <summary>The black cover fades; on the next frame dialogue "1", the bag and HUD shown, the opening saved; the tutorial follows the dialogue.</summary>
    public void beginGame()
    {
        if (m_blackImage != null) UiFade.To(m_blackImage, 0f, CoverFade);
        Invoke(BeginPlay, 0f);
    }

    private void BeginPlay()
    {
        Chat("1", guid01_1);
        CopyServices.Shared.ShowBagAndHud(true);
        GameDataManager.SaveQuidData(OpeningFlag);
    }

    /// <summary>Where a later entry picks the tutorial up.</summary>
    public void RunGuid()
    {
        if (!Saved("guid02")) guid01();
        else if (Saved("guid05") && Saved("guid06"))
        {
            if (!Saved("guid09")) guid08();
            else if (Saved("guid13") && Saved("guid14")) return;
            else guid11();
        }
        else guid04();
    }

    public void guid01_1() => RunStep("guid01_1");
    public void guid01() => RunStep("guid01");
    public void guid02() => RunStep("guid02");
    public void guid2_1() => RunStep("guid2_1");
    public void guid03() => RunStep("guid03");
    public void guid04() => RunStep("guid04");
    public void guid05() => RunStep("guid05");
    public void guid06() => RunStep("guid06");
    public void guid07() => RunStep("guid07");
    public void guid08() => RunStep("guid08");
    public void guid09() => RunStep("guid09");
    public void guid10() => RunStep("guid10");
    public void guid11() => RunStep("guid11");
    public void guid12() => RunStep("guid12");
    public void guid13() => RunStep("guid13");
    public void guid14() => RunStep("guid14");

    /// <summary>The end of the tutorial: the fan panel closes, the overlay hides, dialogue "111".</summary>
    public void guid15()
    {
        m_StepNow = "guid15";
        if (m_fanPanel != null && m_fanPanel.GameObject.ActiveSelf)
        {
            var missions = CopyServices.Shared.SceneManager;
            if (missions != null && missions.m_PanelCloseStacks.Contains(m_fanPanel)) missions.ClosePanel();
            else m_fanPanel.Close();
        }
        HideGuide();
        Chat("111", null);
    }

    /// <summary>A step of the table: the overlay off first where asked, its dialogue, then (the gift inside <c>guid02</c>) its hole.</summary>
    private void RunStep(string name)
    {
        var row = Row(name);
        if (row == null) return;
        m_StepNow = name;
        if (row.HideFirst) HideGuide();
        if (string.IsNullOrEmpty(row.Dialogue)) ShowHole(row);
        else Chat(row.Dialogue, () =>
        {
            if (name == "guid02") GiveGift();
            ShowHole(row);
        });
    }

    private void ShowHole(GuideRow row)
    {
        var guide = Guide;
        if (guide == null) return;
        guide.InitClick(row.HoleOn(CanvasWidth), row.Radius, row.Saved, () => Next(row), 0);
    }

    private void Next(GuideRow row)
    {
        if (!IsAlive) return;
        var next = row.Next(this);
        if (next == null) return;
        if (next == "guid15") guid15();
        else RunStep(next);
    }

    private static void HideGuide()
    {
        var guide = Guide;
        if (guide != null) guide.GameObject.SetActive(false);
    }

    /// <summary>Once per installation: 3 gold, the floating text, the step and the setting saved.</summary>
    private static void GiveGift()
    {
        if (!string.IsNullOrEmpty(GameDataManager.GetSetttingData(GiftFlag, ""))) return;
        GameDataManager.Gold += GiftGold;
        var canvas = CopyServices.Shared.Root;
        if (canvas != null) canvas.ShowFloatingText(GiftText, true);
        GameDataManager.SaveQuidData(GiftFlag);
        GameDataManager.SaveSetting(GiftFlag, "1");
    }

    /// <summary>A dialogue without save-once; <paramref name="then"/> runs when it closes, unless the room is gone by then.</summary>
    private void Chat(string paragraph, Action? then)
    {
        if (then != null) Window_Chat.SetFinishCallBack(() => { if (IsAlive) then(); });
        Window_Chat.ChargeStartChat(paragraph, false);
    }

    /// <summary>Both fans turn clockwise endlessly, a half turn every 0.1 s.</summary>
    public void fanOpenAnimation()
    {
        m_fanSeq = Spin(m_fanImage);
        m_featureFanSeq = Spin(m_fan_fanImage);
    }

    private static Sequence? Spin(Image? fan)
    {
        if (fan == null) return null;
        var turn = fan.Transform;
        return Tweens.Sequence()
            .Then(turn.LocalRotateTo(new Vector3(0, 0, -180), FanHalfTurn, RotateMode.Beyond360).Eased(Ease.Linear))
            .Then(turn.LocalRotateTo(new Vector3(0, 0, -360), FanHalfTurn, RotateMode.Beyond360).Eased(Ease.Linear))
            .Looped(Tween.Endless, LoopKind.Restart);
    }

    /// <summary>Both spins end; the close-up fan turns the shortest way to 720° in 0.5 s.</summary>
    public void fanStopAnimation()
    {
        m_fanSeq?.Kill();
        m_featureFanSeq?.Kill();
        if (m_fan_fanImage != null) m_fan_fanImage.Transform.LocalRotateTo(new Vector3(0, 0, 720), FanStopSeconds).Eased(Ease.Linear);
    }

    /// <summary>The grille: with the broom selected the broom sweeps and stops the fan, then <c>guid14</c>; otherwise "2001" while the fan runs.</summary>
    [Bindable]
    public void broomStopFan()
    {
        var bag = m_Bag;
        if (bag != null && bag.IsSelect(Broom))
        {
            CopyServices.Shared.PlayEffect(SoundName.fightFan);
            bag.UseItem(true);
            GameDataManager.SaveOperationData(FanFlag);
            if (m_fan_shoveImage != null) m_fan_shoveImage.RaycastTarget = false;
            if (m_fanGridsImage != null) m_fanGridsImage.RaycastTarget = false;
            Sweep();
        }
        else if (!Saved(FanFlag)) ShowTip(WrongItemText);
    }

    private void Sweep()
    {
        var broom = m_fan_broomImage;
        if (broom == null)
        {
            fanStopAnimation();
            SweepDone();
            return;
        }
        broom.GameObject.SetActive(true);
        var t = broom.Transform;
        t.AnchoredPosition = BroomStart;
        var sweep = Tweens.Sequence().Then(t.AnchorMoveTo(BroomSweep[0].To, BroomSweep[0].Seconds)).ThenCall(fanStopAnimation);
        for (int i = 1; i < BroomSweep.Length; i++) sweep.Then(t.AnchorMoveTo(BroomSweep[i].To, BroomSweep[i].Seconds));
        sweep.ThenCall(() =>
        {
            broom.GameObject.SetActive(false);
            SweepDone();
        });
    }

    private void SweepDone()
    {
        if (!IsAlive) return;
        if (m_fan_shoveImage != null) m_fan_shoveImage.RaycastTarget = true;
        guid14();
    }

    /// <summary>Called by the ink pad's spot: once the turnip is cut, the selected item (the stamp) is used up.</summary>
    [Bindable]
    public void CutM1Brand()
    {
        if (!Saved(TurnipFlag)) return;
        var bag = m_Bag;
        if (bag != null) bag.UseItem(true);
    }

    /// <summary>The open door: mission 2 opens with saving, then the setting "Mission1Finish".</summary>
    [Bindable]
    public void Btn_Next()
    {
        var game = CopyServices.Shared.Controller;
        if (game != null) game.GoTo(1, true);
        GameDataManager.SaveSetting(FinishSetting, "1");
    }
}

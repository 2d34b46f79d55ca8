using Engine;

namespace Ostrevik;

/// <summary>
/// The arrival hall, both the tutorial and the hub of the prison. <see cref="Init"/> puts a flown
/// gate key back and resumes an interrupted sign-in; <see cref="Open"/> recomputes everything the
/// hall shows from the saved flags (the guard room, the day-3 doors and blockers, the days-1-2
/// blockers, the first dialogue with its guide, the opposite cell once after the star), the scene
/// base last. Every tap answers through a ladder of <see cref="InletRemarks"/>; the guide chain is
/// <see cref="InletGuide.Steps"/>.
/// </summary>
public class MissionInlet : MissionBase
{
    /// <summary>The first dialogue of a new game; it leads into the sign-in guide.</summary>
    public const string FirstChat = "10001";

    /// <summary>The dialogue as the key lands; it leads into the key's guide steps.</summary>
    public const string KeyChat = "10002";

    /// <summary>Where the flown key lies, anchored beside the gate.</summary>
    public static readonly Vector2 KeyRest = new(-147, -139);

    /// <summary>The key's two jumps: (local end, height, seconds).</summary>
    public static readonly (Vector3 To, float Height, float Seconds)[] KeyJumps = [(new(17, -162, 0), 100, 1.3f), (new(-140, -5, 0), 50, 0.7f)];

    /// <summary>How long the cell door takes to fade in once the guard has the gate key.</summary>
    public const float DoorFade = 1f;

    public OsInletHandPanel? m_handPanel;
    public Image? m_roomDoorImage;
    public Image? m_missionInletKey;
    public Image? m_missionInletTouchKey;
    public Image? m_missionPanelTouchKey;
    public Image? m_comeUpEnterChat;
    public Image? m_diningEnterChat;
    public Image? m_policeRoom;

    /// <summary>The opposite-cell close-up; typed by its pop-up base so the opposite cell's own class can take its place.</summary>
    public BagPopBase? m_opposite;

    public Transform? m_penTrans;
    public Transform? m_notebookTrans;
    public Transform? m_signatureTrans;
    public OsMissionInletCodeCase? m_codeCase;
    public BagPopBase? m_prizeCodeCase;
    public Image? m_codesCaseOpenDoorImage;

    [NonSerialized] private Sequence? _keyFlight;

    private static StoryFlags Flags => StoryFlags.Saved;

    public override void Init(MissionName Name)
    {
        base.Init(Name);
        var f = Flags;
        if (f[OsKeys.KeyFly] && !f[OsKeys.GetGateKey]) PlaceKey();
        RunGuide();
    }

    public override void Open()
    {
        var f = Flags;
        GuardRoom(f);
        if (f.Day == 3) DayThree(f);
        else DaysOneAndTwo(f);
        Window_Chat.ChargeStartChat(FirstChat, PickupPenGuide, true);
        if (f[OsKeys.Star] && !f[OsKeys.OpenOpposite])
        {
            GameDataManager.SaveOperationData(OsKeys.OpenOpposite);
            OpenOpposite();
            Window_Chat.ChargeStartChat("10019", CloseTopPop, true);
        }
        base.Open();
    }

    private void GuardRoom(StoryFlags f)
    {
        if (m_policeRoom == null) return;
        if (f[OsKeys.SewingMachine])
        {
            m_policeRoom.InVisiable(false);
            m_policeRoom.GameObject.SetActive(false);
        }
        else m_policeRoom.RaycastTarget = f[OsKeys.UseKey];
    }

    private void DayThree(StoryFlags f)
    {
        if (f[OsKeys.PrizeDoor]) m_codesCaseOpenDoorImage.Visiable();
        else m_codesCaseOpenDoorImage.InVisiable();
        m_roomDoorImage.Visiable(true);
        Touchable(false, m_comeUpEnterChat, m_diningEnterChat);
        if (!f.Watched("10024"))
        {
            OpenOpposite();
            Window_Chat.ChargeStartChat("10024", () =>
            {
                InletRemarks.OppositeAfterShown.Run(Flags, _ => { });
                CloseTopPop();
            }, true);
        }
        if (f[OsKeys.RoomUseWorkshopKey]) m_roomDoorImage.Visiable(true);
        else Touchable(true, m_comeUpEnterChat, m_diningEnterChat);
    }

    private void DaysOneAndTwo(StoryFlags f)
    {
        if (f[OsKeys.HandPanel])
            Touchable((f[OsKeys.Blade] && !f[OsKeys.Star]) || (f[OsKeys.Star] && !f[OsKeys.SewingMachine]), m_comeUpEnterChat);
        else if (f.AllToiletries && f.Watched("10007")) m_roomDoorImage.Visiable(true);
        if (f[OsKeys.Star]) Touchable(false, m_diningEnterChat);
    }

    private static void Touchable(bool on, params Image?[] images)
    {
        foreach (var image in images)
            if (image != null) image.RaycastTarget = on;
    }

    /// <summary>A flown key lies beside the gate at once, its touch area taking taps.</summary>
    private void PlaceKey()
    {
        if (m_missionInletKey != null)
        {
            m_missionInletKey.Visiable();
            m_missionInletKey.Transform.AnchoredPosition = KeyRest;
        }
        if (m_missionInletTouchKey != null) m_missionInletTouchKey.RaycastTarget = true;
    }

    /// <summary>Resumes an interrupted sign-in: the pen step, else the notebook step while the signature is not saved.</summary>
    public void RunGuide()
    {
        switch (InletGuide.Resume(Flags, GameDataManager.GetQuidData))
        {
            case InletGuide.Pen: PickupPenGuide(); break;
            case InletGuide.Notebook: PickupNotebookGuide(); break;
        }
    }

    // ---- the guide chain ----

    [Bindable] public void PickupPenGuide() => Step(InletGuide.Pen);
    [Bindable] public void PickupNotebookGuide() => Step(InletGuide.Notebook);
    [Bindable] public void PickupChooseGoods() => Step(InletGuide.ChooseGoods);
    [Bindable] public void PickupSignature() => Step(InletGuide.Signature);
    [Bindable] public void PickupMainPanelKey() => Step(InletGuide.MainPanelKey);
    [Bindable] public void PickupPanelKey() => Step(InletGuide.PanelKey);
    [Bindable] public void PickupHint() => Step(InletGuide.Hint);

    /// <summary>A step at a target the caller gives; nothing follows it.</summary>
    public void PickupCloseHint(Transform target) => Step(InletGuide.CloseHint, target);

    /// <summary>Starts a step of the chain at its target; completing it starts what its row names.</summary>
    public void Step(string name, Transform? given = null)
    {
        var canvas = CopyServices.Shared.Root;
        var guide = canvas == null ? null : canvas.m_Guide;
        if (guide == null) return;
        var step = InletGuide.Step(name);
        var then = Then(step);
        if (step.Target == InletGuideTarget.BagBar)
        {
            if (BagBarPoint(guide) is Vector2 point) guide.InitClick(step.Title, point, InletGuide.Radius, step.Name, then, 0);
            return;
        }
        var target = Target(step.Target, given);
        if (target != null) guide.InitClick(step.Title, target, InletGuide.Radius, step.Name, then);
    }

    private Action? Then(InletGuideStep step) => step.Then switch
    {
        InletGuideThen.NextStep => () => Step(step.Next!),
        InletGuideThen.ChatThenNextStep => () => Window_Chat.ChargeStartChat(InletGuide.GateChat, () => Step(step.Next!), true),
        InletGuideThen.SaveFirstAnim => () => GameDataManager.SaveSetting(InletGuide.FirstAnim, "1"),
        _ => null,
    };

    private Transform? Target(InletGuideTarget target, Transform? given) => target switch
    {
        InletGuideTarget.Pen => m_penTrans,
        InletGuideTarget.Notebook => m_notebookTrans,
        InletGuideTarget.Signature => m_signatureTrans,
        InletGuideTarget.KeyTouch => m_missionInletTouchKey == null ? null : m_missionInletTouchKey.Transform,
        InletGuideTarget.KeyTarget => m_missionPanelTouchKey == null ? null : m_missionPanelTouchKey.Transform,
        InletGuideTarget.HudHint => m_Common != null && m_Common.m_magnifierImage != null ? m_Common.m_magnifierImage.Transform : null,
        _ => given,
    };

    /// <summary>The bag step's point: the first slot of the bag's scroll area (<see cref="AimedGuide{TSelf, TStep}.StripPoint"/>).</summary>
    private Vector2? BagBarPoint(Guide guide)
    {
        var scroll = m_Bag != null ? m_Bag.m_ScroolRect : null;
        return scroll == null ? null : guide.StripPoint(scroll.Transform, InletGuide.BagBarDrop);
    }

    // ---- the key ----

    /// <summary>
    /// Bound to the signature's completion, the only release of the signing's touch block: the key
    /// jumps twice to the gate, lies at <see cref="KeyRest"/> taking taps, the touches are freed and
    /// "10002" leads into the key's guide steps.
    /// </summary>
    [Bindable]
    public void KeyAnimation()
    {
        GameDataManager.SaveOperationData(OsKeys.KeyFly);
        var key = m_missionInletKey;
        if (key == null)
        {
            KeyLanded();
            return;
        }
        key.Visiable();
        _keyFlight?.Kill();
        var flight = new Sequence();
        foreach (var (to, height, seconds) in KeyJumps) flight.Then(key.Transform.LocalJumpTo(to, height, 1, seconds));
        _keyFlight = flight.WhenDone(KeyLanded);
    }

    private void KeyLanded()
    {
        _keyFlight = null;
        PlaceKey();
        InletTouches.Block(false);
        Window_Chat.ChargeStartChat(KeyChat, PickupMainPanelKey, true);
    }

    // ---- taps ----

    /// <summary>The guard in the hall.</summary>
    [Bindable]
    public void OnClickInletPolice() => InletRemarks.Police.Run(Flags, FollowUp);

    /// <summary>The cell door.</summary>
    [Bindable]
    public void OnClickInRoom() => InletRemarks.InRoom.Run(Flags, FollowUp);

    /// <summary>The code case on the wall.</summary>
    [Bindable]
    public void OnClickCodeCase() => InletRemarks.CodeCase.Run(Flags, FollowUp);

    /// <summary>The blocker over the way upstairs.</summary>
    [Bindable]
    public void ComeUpHint() => InletRemarks.ComeUp.Run(Flags, FollowUp);

    /// <summary>The blocker over the dining-room entrance.</summary>
    [Bindable]
    public void DiningRoomHint() => InletRemarks.DiningRoom.Run(Flags, FollowUp);

    /// <summary>The opposite cell's door.</summary>
    [Bindable]
    public void OnClickOppositeRoom() => InletRemarks.OppositeRoom.Run(Flags, FollowUp);

    /// <summary>The opposite cell's close-up, once "10024" was watched; before, the top text "531".</summary>
    [Bindable]
    public void OnClickOpenOppositeRoom()
    {
        if (Flags.Watched("10024")) OpenOpposite();
        else
        {
            CopyServices.Shared.ShowTop("531");
        }
    }

    private void FollowUp(RemarkFollowUp then)
    {
        switch (then)
        {
            case RemarkFollowUp.TakeGateKey:
                CopyServices.Shared.PlayEffect(SoundName.touchPolice);
                if (m_Bag != null) m_Bag.DeleteItem(OsKeys.GateKey);
                if (m_roomDoorImage != null)
                {
                    m_roomDoorImage.RaycastTarget = true;
                    m_roomDoorImage.FadeTo(1f, DoorFade);
                }
                break;
            case RemarkFollowUp.OpenHandPanel:
                if (m_handPanel != null) m_handPanel.Open();
                break;
            case RemarkFollowUp.OpenRoom:
                var missions = CopyServices.Shared.SceneManager;
                if (missions != null) missions.OpenMission(MissionName.MissionRoom);
                break;
            case RemarkFollowUp.OpenCodeCase:
                if (m_codeCase != null) m_codeCase.Btn_Open();
                break;
            case RemarkFollowUp.OpenPrizeCodeCase:
                if (m_prizeCodeCase != null) m_prizeCodeCase.Btn_Open();
                break;
        }
    }

    private void OpenOpposite()
    {
        if (m_opposite != null) m_opposite.Btn_Open();
    }

    private static void CloseTopPop()
    {
        var missions = CopyServices.Shared.SceneManager;
        if (missions != null) missions.ClosePop();
    }

    protected override void OnDestroy() => _keyFlight?.Kill();
}

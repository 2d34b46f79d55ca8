using Engine;
using K = Veskaro.VkKeys.Chapter1;

namespace Veskaro;

/// <summary>
/// Scene 0, the police station, where a new game begins after the opening: a forced guide
/// (<see cref="PoliceGuide"/>) teaches the hint window, the cabinet's close-up and its key, the
/// pick-ups and the bag's combining; the scene's own finger then points at the work permit and
/// the necktie, and the dressing panel (<see cref="VkApparelPanel"/>) ends the tutorial. The
/// root canvas's skip button ends it at any moment (<see cref="BreakPolice"/>). Progress lives
/// only in the saved flags, settings and watched dialogues; an unfinished tutorial is never
/// resumed (a new start wipes the save).
/// </summary>
public class VkPolice : MissionBase
{
    /// <summary>The analytics level of the pistol combination.</summary>
    public const string CombinationLevel = K.PistolLevel;

    /// <summary>The log line of the hint window's close reaching the scene.</summary>
    public const string CloseBuyTipLog = "VkPolice.PickupCloseBuyTip";

    /// <summary>Seconds between the cabinet's unlocking and its dialogue.</summary>
    public const float CabinetChatDelay = 0.8f;

    /// <summary>Length of the skip's fade to black.</summary>
    public const float ShadeSeconds = 1f;

    /// <summary>The scene finger's first move and its swing, from the anchored position of what it points at.</summary>
    public static readonly Vector2 FingerNear = new(40, -40), FingerFar = new(50, -50);

    public const float FingerLegSeconds = 0.5f;

    /// <summary>The cabinet door, with its frame player: it plays its opening frames when unlocked and shows the last one once open.</summary>
    public Image? m_doorImage;

    public VkApparelPanel? m_vkApparelPanel;

    public Transform? m_cabinetLockTrans;

    /// <summary>Where the key is used in the cabinet's close-up.</summary>
    public Transform? m_useKeyTrans;

    /// <summary>The scene's own pointing finger (not the guide's).</summary>
    public Transform? m_FingerTrans;

    public Transform? m_clipTrans;

    /// <summary>The pistol in the cabinet; its image takes taps only once its guide step shows.</summary>
    public Transform? m_gunTrans;

    public Transform? m_workCardTrans;

    public Transform? m_necktieTrans;

    /// <summary>The full-screen shade the skip fades in.</summary>
    public Image? m_shadeImage;

    private static bool Done(string flag) => GameDataManager.GetOpreationData(flag);

    private PlayFrameBySprites? DoorFrames => m_doorImage == null ? null : m_doorImage.GetComponent<PlayFrameBySprites>();

    private bool IsCurrent
    {
        get
        {
            var missions = CopyServices.Shared.SceneManager;
            return missions != null && missions.m_MissionNow == this;
        }
    }

    private static bool AllPickedUp => Done(K.GetNecktie) && Done(K.GetWorkPermit) && Done(K.GetAmmunition) && Done(K.GetPistolLack);

    /// <summary>
    /// The base's opening; the open cabinet, or the key put into the bag; the dressing panel on a
    /// return with all four things collected; the bag's combine hook; the greeting (once) that
    /// leads to the hint button's step; the root canvas's skip button.
    /// </summary>
    public override void Open()
    {
        base.Open();
        var door = DoorFrames;
        if (Done(K.UsePoliceKey))
        {
            if (door != null) door.ShowLastImage();
        }
        else if (m_Bag != null && !m_Bag.HasItem(K.PoliceKey)) m_Bag.GetItemId(K.PoliceKey, Floating: false, SaveData: true);
        if (AllPickedUp)
        {
            OpenApparelPanel();
            // A panel whose save is complete has moved play on to scene 1: nothing of the tutorial follows it there.
            if (!IsCurrent) return;
        }
        if (m_Bag != null) m_Bag.m_CombineAction = GoVkApparelPanel;
        StartChat(K.WelcomeChat, () =>
        {
            PickupHint();
            SDK_Init.SetLevel(K.FirstHintLevel);
        }, true);
        var canvas = CopyServices.Shared.Root;
        if (canvas != null) canvas.ShowGuidBreak(BreakPolice);
    }

    // ---- the guide steps (rows of PoliceGuide) ----

    [Bindable] public void PickupHint() => Guide(nameof(PickupHint));

    /// <summary>The hint window's close control (the argument is not read: the viewer's own tutorial points there itself).</summary>
    public void PickupCloseHint(Transform closeHintTrans) => Guide(nameof(PickupCloseHint));

    [Bindable] public void PickupCabinetLock() => Guide(nameof(PickupCabinetLock));

    [Bindable] public void PickupChooseGoods() => Guide(nameof(PickupChooseGoods));

    public void PickupUseKey(Transform signatureTrans) => Guide(nameof(PickupUseKey), signatureTrans);

    [Bindable] public void PickupGetGun() => Guide(nameof(PickupGetGun));

    [Bindable] public void PickupGetClip() => Guide(nameof(PickupGetClip));

    public void PickupGunItem(Transform guntrans) => Guide(nameof(PickupGunItem), guntrans);

    public void PickupClipItem(Transform cliptrans) => Guide(nameof(PickupClipItem), cliptrans);

    /// <summary>
    /// Shows the operation's step: the guide on its target (<paramref name="given"/> or the row's),
    /// its completion running the row's follow-up. The guide's own cover is the step's touch block:
    /// it takes every tap but the one in its hole on the marked target (the loading cover, which
    /// lies above the guide, would take that one too). A target that is not there shows nothing.
    /// </summary>
    private void Guide(string operation, Transform? given = null)
    {
        var row = PoliceGuide.Of(operation);
        var canvas = CopyServices.Shared.Root;
        var guide = canvas == null ? null : canvas.m_Guide;
        if (guide == null) return;
        if (row.Target == PoliceGuideTarget.BagStrip)
        {
            var strip = m_Bag != null ? m_Bag.m_ScroolRect : null;
            if (strip == null) return;
            guide.InitClick("", guide.StripPoint(strip.Transform, PoliceGuide.StripDrop), PoliceGuide.Radius, row.Step, () => Completed(row), 0);
            return;
        }
        var target = given != null ? given : Target(row.Target);
        if (target == null)
        {
            EngineLog.Warning("VkPolice: the guide step " + row.Step + " has no target; it is not shown.");
            return;
        }
        var image = target.GetComponent<Image>();
        if (row.Target == PoliceGuideTarget.Gun && image != null) image.RaycastTarget = true;
        guide.InitClick("", target, PoliceGuide.Radius, row.Step, () => Completed(row));
    }

    private void Completed(PoliceGuideStep row)
    {
        if (!row.KeepsBlocked) HoldsTouches = false;
        if (row.Chat.Length > 0) StartChat(row.Chat, () => FollowUp(row), true);
        else FollowUp(row);
    }

    private void FollowUp(PoliceGuideStep row)
    {
        if (row.Level.Length > 0) SDK_Init.SetLevel(row.Level);
        if (row.Next.Length > 0) Guide(row.Next);
    }

    private Transform? Target(PoliceGuideTarget target) => target switch
    {
        PoliceGuideTarget.HintButton => m_Common != null && m_Common.m_magnifierImage != null ? m_Common.m_magnifierImage.Transform : null,
        PoliceGuideTarget.HintClose => HintClose(),
        PoliceGuideTarget.CabinetLock => m_cabinetLockTrans,
        PoliceGuideTarget.KeyPoint => m_useKeyTrans,
        PoliceGuideTarget.Gun => m_gunTrans,
        PoliceGuideTarget.Clip => m_clipTrans,
        PoliceGuideTarget.PistolSlot => SlotIcon(K.PistolLack),
        PoliceGuideTarget.ClipSlot => SlotIcon(K.Ammunition),
        _ => null,
    };

    private static Transform? HintClose()
    {
        var viewer = WindowOf<Window_AlreadyBuyTip>(WindowName.Window_AlreadyBuyTip);
        return viewer != null && viewer.m_TipsPanelCloseButton != null ? viewer.m_TipsPanelCloseButton.Transform : null;
    }

    /// <summary>The icon of the bag slot holding the item; null while the bag has none.</summary>
    private Transform? SlotIcon(string item)
    {
        var slot = m_Bag != null ? m_Bag.GetChooseItemForName(item) : null;
        return slot != null && slot.m_Icon != null ? slot.m_Icon.Transform : null;
    }

    // ---- the cabinet ----

    /// <summary>The key-use spot's completion, naming its close-up (the template's call): <see cref="OpenLock(PopBase)"/> on that pop-up.</summary>
    [Bindable]
    public void OpenLock(string popName)
    {
        var missions = CopyServices.Shared.SceneManager;
        if (missions != null && missions.m_PopDic.TryGetValue(popName, out var pop) && pop != null) OpenLock(pop);
    }

    /// <summary>
    /// The key used on the cabinet: once only (nothing once "Vk_UsePoliceKey" is saved, which the
    /// content saves after this call). The close-up closes, touches are blocked, the door plays its
    /// opening frames with the unlocking sound, and 0.8 s later (on the sub-game's routines, so
    /// nothing of it is lost with the scene) its dialogue starts, touches are allowed, and its end
    /// guides to the pistol.
    /// </summary>
    public void OpenLock(PopBase pop)
    {
        if (Done(K.UsePoliceKey)) return;
        pop.Btn_Close();
        HoldsTouches = true;
        var door = DoorFrames;
        if (door != null) door.Play();
        CopyServices.Shared.PlayEffect(SoundName.unlocking);
        var routines = CopyServices.Shared.Coroutines;
        if (routines != null) routines.DelayStart(CabinetChatDelay, CabinetOpened);
        else CabinetOpened();
    }

    private void CabinetOpened()
    {
        StartChat(K.CabinetOpenChat, PickupGetGun, true);
        HoldsTouches = false;
    }

    // ---- the bag and the finger ----

    /// <summary>A combination closed in the bag: the finger moves on and the pistol's level is reported.</summary>
    public override void BagItemCompound(string itemName)
    {
        ShowFinger();
        SDK_Init.SetLevel(CombinationLevel);
    }

    /// <summary>The bag's combine hook while the scene is open: nothing.</summary>
    public void GoVkApparelPanel() { }

    /// <summary>
    /// The finger shows; with the pistol and the clip collected it points at the work permit, then
    /// at the necktie; with both it hides, "VkCompleteGetGoods" is saved and "S10057" (once) opens
    /// the dressing panel. Bound to the permit's and the necktie's pick-ups.
    /// </summary>
    [Bindable]
    public void ShowFinger()
    {
        if (m_FingerTrans == null) return;
        m_FingerTrans.GameObject.SetActive(true);
        if (!Done(K.GetAmmunition) || !Done(K.GetPistolLack)) return;
        if (!Done(K.GetWorkPermit))
        {
            if (m_workCardTrans != null) ShowFinger(m_workCardTrans);
        }
        else if (!Done(K.GetNecktie))
        {
            if (m_necktieTrans != null) ShowFinger(m_necktieTrans);
        }
        else
        {
            m_FingerTrans.KillTweens(complete: false);
            m_FingerTrans.GameObject.SetActive(false);
            GameDataManager.SaveOperationData(K.CompleteGetGoods);
            StartChat(K.GatheredChat, OpenApparelPanel, true);
        }
    }

    /// <summary>The finger goes to <paramref name="trans"/> and swings beside it for good; touches are left as they are.</summary>
    public void ShowFinger(Transform trans)
    {
        if (m_FingerTrans == null) return;
        m_FingerTrans.KillTweens(complete: false);
        var at = trans.AnchoredPosition;
        m_FingerTrans.SwingTo(at + FingerNear, at + FingerFar, FingerLegSeconds);
    }

    /// <summary>
    /// The hint window closed while this scene is open: the cabinet's dialogue the first time,
    /// leading to the cabinet's step; once the next hint was read, the pistol's bag slot; otherwise nothing.
    /// </summary>
    public void PickupCloseBuyTip()
    {
        EngineLog.Info(CloseBuyTipLog);
        if (!GameDataManager.GetWatchChat(K.CabinetHintChat))
        {
            StartChat(K.CabinetHintChat, PickupCabinetLock, true);
            return;
        }
        var pistol = SlotIcon(K.PistolLack);
        if (GameDataManager.GetWatchChat(K.NextHintChat) && pistol != null) PickupGunItem(pistol);
    }

    /// <summary>The scene's exit: with the pistol loaded and both pieces collected, "S10057" (unsaved, nothing once watched) opens the dressing panel; otherwise "S10056".</summary>
    [Bindable]
    public void OnClickBack()
    {
        if (Done(K.CombinePistol) && Done(K.GetNecktie) && Done(K.GetWorkPermit)) StartChat(K.GatheredChat, OpenApparelPanel, false);
        else StartChat(K.ExitChat, null, false);
    }

    private void OpenApparelPanel()
    {
        if (m_vkApparelPanel != null) m_vkApparelPanel.Open();
    }

    // ---- the skip ----

    /// <summary>
    /// The skip button: "Skip the guide?" (705); Yes runs <see cref="BreakAppare"/>. A guide step
    /// showing steps aside while the question is up (its cover lies above the box and would take
    /// the answer's tap) and comes back with Cancel.
    /// </summary>
    public void BreakPolice()
    {
        var box = CopyServices.Shared.OpenWindow<Window_CW>(WindowName.Window_CW);
        if (box == null) return;
        box.ShowGuidBreak(BreakAppare);
        var canvas = CopyServices.Shared.Root;
        var guide = canvas == null ? null : canvas.m_Guide;
        if (guide == null || !guide.GameObject.ActiveSelf) return;
        guide.GameObject.SetActive(false);
        box.m_CancelCallback = () => guide.GameObject.SetActive(true);
    }

    /// <summary>
    /// Ends the tutorial at once: every pop-up, the hint window, the guide, the skip button and the
    /// dialogue close, touches are blocked and the shade fades in over 1 s; then the cabinet's
    /// hint is bought, the key and the pistol are saved as used, the tutorial is over, the bag is
    /// emptied, scene 1 opens with the HUD and bag, the end is reported and touches are allowed.
    /// </summary>
    public void BreakAppare()
    {
        var missions = CopyServices.Shared.SceneManager;
        if (missions != null) missions.CloseAllPop();
        // A closed viewer is left alone: its close tells this scene the hint window closed.
        var viewer = WindowOf<Window_AlreadyBuyTip>(WindowName.Window_AlreadyBuyTip);
        if (viewer != null && viewer.GameObject.ActiveSelf) viewer.Close();
        var canvas = CopyServices.Shared.Root;
        if (canvas != null && canvas.m_Guide != null) canvas.m_Guide.Hide();
        HoldsTouches = true;
        if (canvas != null) canvas.CloseBreakButton();
        Window_Chat.CloseChat();
        if (m_shadeImage == null) Skipped();
        else m_shadeImage.FadeTo(1f, ShadeSeconds).WhenDone(Skipped);
    }

    private void Skipped()
    {
        SetTipsComplete();
        GameDataManager.SaveOperationData(K.UsePoliceKey);
        GameDataManager.SaveOperationData(K.CombinePistol);
        GameDataManager.SaveOverForChapter(K.TutorialOver);
        var game = CopyServices.Shared.Controller;
        if (game != null) game.ClearBag();
        var missions = CopyServices.Shared.SceneManager;
        if (missions != null) missions.OpenMission(MissionName.VkInlet);
        var canvas = CopyServices.Shared.Root;
        if (canvas != null) canvas.ShowUi();
        SDK_Init.customStatisticsTask1();
        HoldsTouches = false;
        // The scene is hidden now; a later visit must not open on black.
        UiFade.Set(m_shadeImage, 0f);
    }

    /// <summary>The cabinet's hint is marked bought and the hint data saved.</summary>
    public void SetTipsComplete()
    {
        var tips = GameDataManager.tipData;
        if (tips?.GetTipInfoByID(K.CabinetHint) is { } row) row.unlock = true;
        GameDataManager.SaveTipData(tips);
    }
}

using Engine;
using K = Mirelund.MrKeys.Street;

namespace Mirelund;

/// <summary>
/// Chapter 0's street: its opening cut-scene (played once), the first tutorial (the fire hydrant
/// and its scissors, the hint viewer, the plants, the net bag, the flowers and the flip into the
/// cat's view) and the second (two rubber bands combined), each guided tap one row of
/// <see cref="Steps"/>; the walk that leads nowhere and the door that ends the chapter. The
/// tutorials' state is the steps and flags in the stores, so a broken-off chain resumes at the
/// next opening.
/// </summary>
public class C0Street : MPanelBase
{
    /// <summary>The radius every step asks for (the guide applies its own).</summary>
    public const float GuideRadius = 40f;

    /// <summary>Where a step aims when its target is not set.</summary>
    public static readonly Vector2 FireHydrantPoint = new(278, -200), ScissorPoint = new(-18, -62), PlantsPoint = new(458, -255);

    /// <summary>The cut-scene's zoom on the background: its scale, its place, its legs and the pause between.</summary>
    public const float BgZoomScale = 2f, BgZoomSeconds = 1f, BgZoomHold = 2f;
    public static readonly Vector3 BgZoomPlace = new(100, 220, 0);

    /// <summary>The fades of the walks and the door, and the wait before a resumed tutorial.</summary>
    public const float FadeSeconds = 1f, ResumeDelay = 0.1f, ScissorUseBlock = 1.4f;

    /// <summary>The swipe hint: its two places, its legs and its rest.</summary>
    public const float HandFromX = 123f, HandToX = 223f, HandFadeSeconds = 0.5f, HandMoveSeconds = 1f, HandRestSeconds = 5f;

    public Transform? m_FireHydrant, m_ScissorTrans, m_PlantsTrans, m_UseScissorTrans, m_NetBagTrans, m_FlowersTrans, m_BgRect;
    public Image? m_HandImage;
    public PopBase? m_DoorPop, m_DoorInPop;

    /// <summary>A guided step: its line, its target, its step name and tutorial flag, what runs before the guide (it calls on, or ends the chain) and after the tap.</summary>
    public sealed record GuideRow(string Text, Func<C0Street, GuideAim?> Aim, string StepName, string Flag, Action<C0Street, Action>? Before, Action<C0Street>? After);

    /// <summary>Where a step aims: an interface element, or a point of the street.</summary>
    public readonly record struct GuideAim(Transform? Element, Vector2 Point);

    public override void Open()
    {
        base.Open();
        if (DataMgr.IsDo(K.OpeningSeen)) InNoviceGuide();
        else PlayOpening();
    }

    // ---- the opening cut-scene ----

    private void PlayOpening()
    {
        var canvas = UIRoot.Instance;
        if (canvas == null) return;
        canvas.ShowMovieBlack(MovieSeconds, null);
        Window_Chat.StartChatNoSave(K.Opening1, _ => ZoomBackground(() =>
            Window_Chat.StartChatNoSave(K.Opening2, _ => Walk(() =>
                Window_Chat.StartChatNoSave(K.Opening3, _ => Walk(() =>
                    StartChat(K.OpeningSeen, _ => OpeningEnd())), false, true)), false, true)), false, true);
    }

    /// <summary>The background zooms in on the street, holds and comes back.</summary>
    private void ZoomBackground(Action then)
    {
        if (m_BgRect == null)
        {
            then();
            return;
        }
        var zoom = new Sequence()
            .Then(m_BgRect.ScaleTo(BgZoomScale, BgZoomSeconds)).With(m_BgRect.LocalMoveTo(BgZoomPlace, BgZoomSeconds))
            .Wait(BgZoomHold)
            .Then(m_BgRect.ScaleTo(1f, BgZoomSeconds)).With(m_BgRect.LocalMoveTo(Vector3.Zero, BgZoomSeconds));
        zoom.WhenDone(then);
    }

    /// <summary>A few steps down the street: the zoom toward the tap, footsteps and black; the zoom undone and the black lifted.</summary>
    private void Walk(Action then)
    {
        var canvas = UIRoot.Instance;
        if (canvas == null) return;
        PopMgr.Instance.ScaleMoveAction(canvas.m_PanelParent);
        PlayEffect(MrKeys.OutdoorStep);
        canvas.ShowBlack(FadeSeconds, () =>
        {
            PopMgr.Instance.InitScaleAction();
            canvas.HideBlack(FadeSeconds, then);
        });
    }

    private void OpeningEnd()
    {
        var canvas = UIRoot.Instance;
        if (canvas != null) canvas.HideMovieBlack(MovieSeconds, null);
        ShowUI();
        Complete(true);
        InNoviceGuide();
    }

    // ---- the tutorials ----

    /// <summary>After 0.1 s, the tutorials go on where they stand.</summary>
    [Bindable]
    public void InNoviceGuide() => DelayStart(ResumeDelay, () =>
    {
        if (this == null) return;
        if (ResumeAt(DataMgr.IsDoGame, DataMgr.IsDo) is { } step) Run(step);
    });

    /// <summary>The step the tutorials resume at, from the steps and flags recorded (game store, mission store); none when both wait or are done.</summary>
    public static string? ResumeAt(Func<string, bool> gameDone, Func<string, bool> missionDone)
    {
        if (!gameDone(GameDataManager.NoviceGuide))
        {
            if (!gameDone(K.StepGetScissor)) return nameof(PickUpFireHydrantPop);
            if (!gameDone(K.StepHint)) return nameof(PickupHint);
            if (!gameDone(K.StepUseScissor) || !gameDone(K.StepNetBag)) return nameof(PickupOpenPlants);
            if (missionDone(GameDataManager.GetDuVChild) && gameDone(K.StepOverturn)) return null;
            return nameof(PickUpOpenFlowers);
        }
        if (!gameDone(GameDataManager.NoviceGuide2) && missionDone(K.GetRubberband)) return nameof(PickUpChooseBadRubberband);
        return null;
    }

    public void PickUpFireHydrantPop() => Run(nameof(PickUpFireHydrantPop));
    public void PickUpGetScissor() => Run(nameof(PickUpGetScissor));
    public void PickUpCloseScissorPop() => Run(nameof(PickUpCloseScissorPop));
    public void PickupHint() => Run(nameof(PickupHint));
    public void PickupCloseHint() => Run(nameof(PickupCloseHint));
    public void PickupOpenPlants() => Run(nameof(PickupOpenPlants));
    public void PickUpChooseScissor() => Run(nameof(PickUpChooseScissor));
    public void UseScissor() => Run(nameof(UseScissor));
    public void PickUpGetNetBag() => Run(nameof(PickUpGetNetBag));
    public void PickUpCloseNetBagPop() => Run(nameof(PickUpCloseNetBagPop));
    public void PickUpOpenFlowers() => Run(nameof(PickUpOpenFlowers));

    /// <summary>Bound to the flowers' drag: the cat's view unlocked and the flip button guided.</summary>
    [Bindable]
    public void PickUpOverturn() => Run(nameof(PickUpOverturn));

    public void PickUpChooseBadRubberband() => Run(nameof(PickUpChooseBadRubberband));
    public void PickUpChooseRubberband() => Run(nameof(PickUpChooseRubberband));
    public void PickUpCompound() => Run(nameof(PickUpCompound));

    /// <summary>Also the bag's call once its combination has ended, in chapter 0 until the second tutorial is done.</summary>
    public void PickUpCompoundConfirm() => Run(nameof(PickUpCompoundConfirm));

    private static readonly string First = GameDataManager.NoviceGuide, Second = GameDataManager.NoviceGuide2;

    /// <summary>The guided steps by their method, in chain order.</summary>
    public static readonly IReadOnlyDictionary<string, GuideRow> Steps = new Dictionary<string, GuideRow>(StringComparer.Ordinal)
    {
        [nameof(PickUpFireHydrantPop)] = new("0_004", s => Scene(s.m_FireHydrant, FireHydrantPoint), K.StepFireHydrant, First,
            (s, go) => { s.CanUITouch = true; Chat(K.HydrantChat, go); }, s => s.BlockPanelMove(s.PickUpGetScissor)),
        [nameof(PickUpGetScissor)] = new("0_005", s => Scene(s.m_ScissorTrans, ScissorPoint), K.StepGetScissor, First,
            null, s => s.StartChat(K.ScissorsChat, _ => s.PickUpCloseScissorPop())),
        [nameof(PickUpCloseScissorPop)] = new("0_006", _ => Element(CanvasPart(c => c.m_PopCloseButton)), K.StepCloseScissorPop, First,
            null, s => s.BlockPanelMove(s.PickupHint)),
        [nameof(PickupHint)] = new("0_007", _ => Element(HudPart(h => h.m_HelpTrans)), K.StepHint, First,
            // The tap goes on to open the hint viewer: the dialogue starts a frame later, over it.
            (_, go) => Chat(K.HintChat, go), s => s.DelayStart(0f, () =>
            {
                if (s != null) Chat(K.ScissorsChat, s.PickupCloseHint);
            })),
        [nameof(PickupCloseHint)] = new("0_008", _ => Element(HintClose()), K.StepCloseHint, First,
            null, s => s.PickupOpenPlants()),
        [nameof(PickupOpenPlants)] = new("0_009", s => Scene(s.m_PlantsTrans, PlantsPoint), K.StepPlants, First,
            null, s => s.BlockPanelMove(() =>
            {
                if (DataMgr.IsDoGame(K.StepUseScissor)) s.PickUpGetNetBag();
                else s.PickUpChooseScissor();
            })),
        [nameof(PickUpChooseScissor)] = new("0_010", _ => Slot(K.Scissors), K.StepChooseItem, First,
            (_, go) => Chat(K.ChooseScissorsChat, go), s => s.UseScissor()),
        [nameof(UseScissor)] = new("0_011", s => Scene(s.m_UseScissorTrans, PlantsPoint), K.StepUseScissor, First,
            null, s => BlockUI(s, ScissorUseBlock, s.PickUpGetNetBag)),
        [nameof(PickUpGetNetBag)] = new("0_019", s => Scene(s.m_NetBagTrans, PlantsPoint), K.StepNetBag, First,
            null, s => s.PickUpCloseNetBagPop()),
        [nameof(PickUpCloseNetBagPop)] = new("0_012", _ => Element(CanvasPart(c => c.m_PopCloseButton)), K.StepCloseNetBagPop, First,
            (_, go) => Chat(K.NetBagChat, go), s => s.BlockPanelMove(s.PickUpOpenFlowers)),
        [nameof(PickUpOpenFlowers)] = new("0_013", s => Scene(s.m_FlowersTrans, PlantsPoint), K.StepFlowers, First,
            null, s => Chat(K.FlowersChat, () =>
            {
                if (!DataMgr.IsDo(GameDataManager.GetDuVChild)) s.ShowFinger();
                else if (!CatForm) s.PickUpOverturn();
            })),
        [nameof(PickUpOverturn)] = new("0_015", _ => Element(HudPart(h => h.m_OverturnTrans)), K.StepOverturn, First,
            (s, go) => Chat(K.OverturnChat, () =>
            {
                s.CanUITouch = false;
                DataMgr.SaveDo(GameDataManager.GetDuVChild);
                s.ResetHandstand();
                s.DelayStart(PopMgr.Instance.m_PanelMoveTimes, () =>
                {
                    AllowUITouch(true);
                    if (s != null) go();
                });
            }), _ =>
            {
                CloseBreak();
                DataMgr.SaveDoGame(GameDataManager.NoviceGuide);
            }),
        [nameof(PickUpChooseBadRubberband)] = new("0_016", _ => Slot(K.BadRubberband), K.StepChooseItem, Second,
            (s, go) => Chat(K.BadBandChat, () =>
            {
                var bag = Window_Bag.GetWindow();
                if (bag == null || bag.GetChooseItemForName(K.BadRubberband) == null) return;
                s.CanUITouch = false;
                bag.SetShowArrow(1);
                s.DelayStart(PopMgr.Instance.m_PanelMoveTimes, () =>
                {
                    AllowUITouch(true);
                    if (s != null) go();
                });
            }), s => s.PickUpChooseRubberband()),
        [nameof(PickUpChooseRubberband)] = new("0_017", _ => Slot(K.Rubberband), K.StepChooseItem, Second,
            (_, go) => Chat(K.BandChat, go), s => s.PickUpCompound()),
        [nameof(PickUpCompound)] = new("691", _ => Element(BagPart(b => b.m_compoundButton)), K.StepCompound, Second, null, null),
        [nameof(PickUpCompoundConfirm)] = new("692", _ => Element(BagPart(b => b.m_compoundCompleteCloseButton)), K.StepCompoundConfirm, Second,
            null, s =>
            {
                EngineLog.Info(K.GuideDoneLog);
                DataMgr.SaveDoGame(GameDataManager.NoviceGuide2);
                CloseBreak();
                s.StartChat(K.CatapultChat);
            }),
    };

    /// <summary>
    /// Runs the step of that method: nothing once its tutorial is done; its before part, which may
    /// end the chain; then the guide, unless its target is missing (a bag item not held).
    /// </summary>
    public void Run(string step)
    {
        var row = Steps[step];
        if (DataMgr.IsDoGame(row.Flag)) return;
        if (row.Before is null) Show(row);
        else row.Before(this, () => Show(row));
    }

    private void Show(GuideRow row)
    {
        var canvas = UIRoot.Instance;
        if (this == null || canvas == null || canvas.m_Guide == null || row.Aim(this) is not { } aim) return;
        Action after = () => row.After?.Invoke(this);
        if (aim.Element != null) canvas.m_Guide.InitClick(row.Text, aim.Element, GuideRadius, row.StepName, after, row.Flag);
        else canvas.m_Guide.InitClick(row.Text, aim.Point, GuideRadius, row.StepName, after, row.Flag);
    }

    /// <summary>A scene target: its anchored position, or the fixed point when it is not set.</summary>
    public static GuideAim Scene(Transform? target, Vector2 fallback) => new(null, target != null ? target.AnchoredPosition : fallback);

    private static GuideAim? Element(Transform? element) => element == null ? null : new GuideAim(element, default);

    private static GuideAim? Slot(string item)
    {
        var bag = Window_Bag.GetWindow();
        var slot = bag == null ? null : bag.GetChooseItemForName(item);
        return slot == null || slot.m_Icon == null ? null : new GuideAim(slot.m_Icon.Transform, default);
    }

    private static Transform? CanvasPart(Func<UIRoot, Image?> part)
    {
        var canvas = UIRoot.Instance;
        var image = canvas == null ? null : part(canvas);
        return image == null ? null : image.Transform;
    }

    private static Transform? HudPart(Func<Window_Common, Transform?> part)
    {
        var hud = Window_Common.GetWindow();
        return hud == null ? null : part(hud);
    }

    private static Transform? BagPart(Func<Window_Bag, Transform?> part)
    {
        var bag = Window_Bag.GetWindow();
        return bag == null ? null : part(bag);
    }

    private static Transform? HintClose()
    {
        var windows = WindowManager.Instance;
        var hints = windows == null ? null : windows.Existing<Window_AlreadyBuyTip>(WindowName.Window_AlreadyBuyTip);
        return hints != null && hints.m_TipsPanelCloseButton != null ? hints.m_TipsPanelCloseButton.Transform : null;
    }

    private static void Chat(string id, Action then) => Window_Chat.StartChatNoSave(id, _ => then(), false, false);

    private static void CloseBreak()
    {
        var canvas = UIRoot.Instance;
        if (canvas != null) canvas.CloseBreakButton();
    }

    /// <summary>UI taps off for the pop-up layer's panel-move time, then on again and <paramref name="then"/>.</summary>
    public void BlockPanelMove(Action then) => BlockUI(this, PopMgr.Instance.m_PanelMoveTimes, then);

    /// <summary>UI taps off for <paramref name="seconds"/>, then on again and <paramref name="then"/>.</summary>
    public static void BlockUI(GameBase owner, float seconds, Action then)
    {
        owner.CanUITouch = false;
        owner.DelayStart(seconds, () =>
        {
            AllowUITouch(true);
            if (owner != null) then();
        });
    }

    /// <summary>The swipe hint over the flowers, looping for good; every call starts one more loop.</summary>
    public void ShowFinger()
    {
        var hand = m_HandImage;
        if (hand == null) return;
        new Sequence()
            .Then(hand.FadeTo(1f, HandFadeSeconds))
            .Then(hand.Transform.LocalMoveXTo(HandToX, HandMoveSeconds))
            .Then(hand.FadeTo(0f, HandFadeSeconds))
            .Then(hand.Transform.LocalMoveXTo(HandFromX, HandMoveSeconds))
            .Wait(HandRestSeconds)
            .Looped(Tween.Endless);
    }

    // ---- the street's two bound steps ----

    /// <summary>Bound: a walk down a street that leads nowhere, back in the street with a remark.</summary>
    [Bindable]
    public void OnClickGetLost()
    {
        var canvas = UIRoot.Instance;
        if (canvas == null) return;
        CanTouch = false;
        PopMgr.Instance.ScaleMoveAction(canvas.m_PanelParent);
        PlayEffect(MrKeys.OutdoorStep);
        canvas.ShowBlack(FadeSeconds, () =>
        {
            CanTouch = true;
            PopMgr.Instance.InitScaleAction();
            Window_Chat.StartChatNoSave(K.LostChat, null, false, false);
            canvas.HideBlack(FadeSeconds, null);
        });
    }

    /// <summary>Bound: through black, the shut door gives way to the door close-up, opened without the zoom.</summary>
    [Bindable]
    public void Btn_OpenDoor()
    {
        var canvas = UIRoot.Instance;
        if (canvas == null) return;
        canvas.ShowBlack(FadeSeconds, () =>
        {
            if (m_DoorPop != null) m_DoorPop.Btn_Close();
            var door = m_DoorInPop;
            if (door != null)
            {
                door.m_IsMoveScene = false;
                door.Btn_Open();
            }
            DelayStart(FadeSeconds, () =>
            {
                // The delayed call outlives the sub-game.
                if (this == null) return;
                if (door != null) door.m_IsMoveScene = true;
                canvas.HideBlack(FadeSeconds, null);
            });
        });
    }
}

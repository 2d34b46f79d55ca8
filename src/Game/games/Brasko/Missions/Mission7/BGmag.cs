using Engine;
using System.Collections.Immutable;

namespace Game02;

/// <summary>
/// Mission 7's wall climb, on the scrolling wall panel inside the climbing pop: ten brick
/// handlers, each acting at one layer only (<see cref="Holds"/>); a good grip scrolls the wall up
/// a layer, a cracked brick breaks (its target off until the reset), blocks every brick for a
/// second and, the third time, loses and resets the climb. At the top the window (or the 1-gold
/// skip) climbs in, saving "GoRoom". Every delayed step is a timed call of this component, so the
/// reset and the way in cancel them all at once.
/// </summary>
public class BGmag : Behaviour
{
    /// <summary>What a grip does.</summary>
    public enum Grip { Climb, Break }

    /// <summary>A handler's row: the layer it acts at, the brick it grips and what follows.</summary>
    public sealed record Hold(string Handler, int Layer, bool Left, int Brick, Grip Result);

    /// <summary>The handler numbers are not brick numbers: this table ties them.</summary>
    public static readonly ImmutableArray<Hold> Holds =
    [
        new(nameof(IClickLeftBut0), 0, true, 0, Grip.Climb),
        new(nameof(IClickRightBut2), 1, false, 0, Grip.Climb),
        new(nameof(IClickRightBut3), 2, false, 1, Grip.Climb),
        new(nameof(IClickLeftBut3), 2, true, 1, Grip.Break),
        new(nameof(IClickLeftBut4), 3, true, 2, Grip.Climb),
        new(nameof(IClickRightBut4), 3, false, 2, Grip.Break),
        new(nameof(IClickRightBut5), 4, false, 3, Grip.Climb),
        new(nameof(IClickLeftBut5), 4, true, 3, Grip.Break),
        new(nameof(IClickLeftBut6), 5, true, 4, Grip.Climb),
        new(nameof(IClickRightBut6), 5, false, 4, Grip.Break),
    ];

    /// <summary>The row of a handler at a layer; null when the tap does nothing there.</summary>
    public static Hold? At(string handler, int layer) => Holds.FirstOrDefault(h => h.Handler == handler && h.Layer == layer);

    /// <summary>The wall panel's height at a layer; null leaves it where it is (a penalty's layer among them).</summary>
    public static float? ScrollHeight(int layer) => layer switch
    {
        1 => -230f,
        2 => -531.7f,
        3 => -914.1f,
        4 => -1269f,
        5 => -1654.2f,
        6 => -1886f,
        _ => null,
    };

    /// <summary>The top layer, the penalty's drop, the losing count and the skip's price.</summary>
    public const int TopLayer = 6, Penalty = 8, LosingBreaks = 3, SkipGold = 1;

    /// <summary>Why these: a hand shows 0.6 s before its mark, the mark 0.6 s more; a cracked brick gives way 0.8 s in; the penalty lasts 1 s; the reset comes 1.2 s after a loss.</summary>
    public const float HandSeconds = 0.6f, BreakAfter = 0.8f, PenaltySeconds = 1f, ResetAfter = 1.2f, ShadowTapsAfter = 0.5f,
        ScrollWait = 1.3f, ScrollSeconds = 0.8f, BackHeight = -13f, BackSeconds = 0.5f;

    public const string WrongStartText = "2504", InsideDialogue = "201", LeftFirstLog = "点了左边第一个转", LayerUpLog = "层级加8";

    public Image? Righthand, RightHold, Lefthand, LeftHold;
    public Image?[] LeftBrick = [], RightBrick = [];
    public Image?[] LeftBut = [], RightBut = [];
    public Image? m_ShadowImage;
    public Text? m_GameOverText;
    [NonSerialized] public int NumberLayer;
    [NonSerialized] public int TouchBroken;

    /// <summary>The window's tap target, switched on at the top layer.</summary>
    public Image? window;

    /// <summary>The running scroll.</summary>
    [NonSerialized] public Tween? m_Tweener;

    /// <summary>Set when the player climbs in; not read.</summary>
    [NonSerialized] public bool IsArriveWindow;

    [NonSerialized] public Window_Bag? bag;
    [NonSerialized] public Window_Common? common;

    protected override void Awake()
    {
        bag = Window_Bag.GetWindow();
        common = LostScreen.Hud;
    }

    protected override void Start()
    {
        if (common != null) common.HidePrompt();
        if (bag != null) bag.Close();
    }

    [Bindable]
    public void IClickLeftBut0()
    {
        EngineLog.Info(LeftFirstLog);
        Grab(nameof(IClickLeftBut0));
    }

    /// <summary>At layer 0 (the wrong first brick) only the top text; at layer 1 a grip.</summary>
    [Bindable]
    public void IClickRightBut2()
    {
        if (NumberLayer == 0)
        {
            BraskoSounds.Effect(SoundName.button);
            CopyServices.Shared.ShowTop(WrongStartText);
            return;
        }
        Grab(nameof(IClickRightBut2));
    }

    [Bindable] public void IClickRightBut3() => Grab(nameof(IClickRightBut3));
    [Bindable] public void IClickLeftBut3() => Grab(nameof(IClickLeftBut3));
    [Bindable] public void IClickLeftBut4() => Grab(nameof(IClickLeftBut4));
    [Bindable] public void IClickRightBut4() => Grab(nameof(IClickRightBut4));
    [Bindable] public void IClickRightBut5() => Grab(nameof(IClickRightBut5));
    [Bindable] public void IClickLeftBut5() => Grab(nameof(IClickLeftBut5));
    [Bindable] public void IClickLeftBut6() => Grab(nameof(IClickLeftBut6));
    [Bindable] public void IClickRightBut6() => Grab(nameof(IClickRightBut6));

    private void Grab(string handler)
    {
        var hold = At(handler, NumberLayer);
        if (hold == null) return;
        BraskoSounds.Effect(SoundName.button);
        if (hold.Left) ShowLeftHand(hold.Brick);
        else ShowRightHand(hold.Brick);
        if (hold.Result == Grip.Break)
        {
            Break(hold.Left, hold.Brick);
            return;
        }
        BGMoveTo();
        NumberLayer++;
        if (NumberLayer == TopLayer && window != null) window.RaycastTarget = true;
    }

    /// <summary>A cracked brick: it gives way 0.8 s later, its target off at once; no brick answers for a second; the third loses.</summary>
    private void Break(bool left, int brick)
    {
        Invoke(left ? (brick == 1 ? HideBrick1 : HideBrick3) : (brick == 2 ? HideBrikcRight2 : HideRightBrick4), BreakAfter);
        var target = Of(left ? LeftBut : RightBut, brick);
        if (target != null) target.GameObject.SetActive(false);
        NumberLayer -= Penalty;
        TouchBroken++;
        if (TouchBroken == LosingBreaks)
        {
            YouLost();
            Invoke(ResetGame, ResetAfter);
        }
        Invoke(RecoverLayer, PenaltySeconds);
    }

    public void ShowLeftHand(int brick) => ShowHand(Lefthand, LeftHold, Of(LeftBrick, brick), HideLeftHand);
    public void ShowRightHand(int brick) => ShowHand(Righthand, RightHold, Of(RightBrick, brick), HideRightHand);

    /// <summary>The hand and its mark on the brick's centre; the hand shows, the mark begins to fade in while still off.</summary>
    private void ShowHand(Image? hand, Image? mark, Image? brick, Action handOff)
    {
        EngineLog.Info("NumberLayer " + NumberLayer.ToString(System.Globalization.CultureInfo.InvariantCulture));
        if (brick != null)
        {
            if (hand != null) hand.Transform.LocalPosition = brick.Transform.LocalPosition;
            if (mark != null) mark.Transform.LocalPosition = brick.Transform.LocalPosition;
        }
        if (hand != null)
        {
            hand.GameObject.SetActive(true);
            UiFade.Set(hand, 1f);
        }
        if (mark != null)
        {
            mark.GameObject.SetActive(false);
            UiFade.Set(mark, 0f);
            UiFade.To(mark, 1f);
        }
        Invoke(handOff, HandSeconds);
    }

    public void HideLeftHand() => HandOff(Lefthand, LeftHold, HideLeftImage);
    public void HideRightHand() => HandOff(Righthand, RightHold, HideRightImage);

    private void HandOff(Image? hand, Image? mark, Action markOff)
    {
        if (hand != null) hand.GameObject.SetActive(false);
        if (mark != null) mark.GameObject.SetActive(true);
        Invoke(markOff, HandSeconds);
    }

    public void HideLeftImage() => UiFade.To(LeftHold, 0f);
    public void HideRightImage() => UiFade.To(RightHold, 0f);

    public void HideBrick1() => Crumble(Of(LeftBrick, 1));
    public void HideBrick3() => Crumble(Of(LeftBrick, 3));
    public void HideBrikcRight2() => Crumble(Of(RightBrick, 2));
    public void HideRightBrick4() => Crumble(Of(RightBrick, 4));

    private static void Crumble(Image? brick)
    {
        UiFade.To(brick, 0f);
        BraskoSounds.Effect(SoundName.BrokenStone);
    }

    /// <summary>The scroll: the running one discarded, then 1.3 s later to the height of the layer found then.</summary>
    public void BGMoveTo()
    {
        KillScroll();
        Invoke(ScrollNow, ScrollWait);
    }

    private void ScrollNow()
    {
        if (ScrollHeight(NumberLayer) is not float height) return;
        KillScroll();
        m_Tweener = Transform.LocalMoveYTo(height, ScrollSeconds);
    }

    private void KillScroll()
    {
        if (m_Tweener != null) m_Tweener.Kill();
        m_Tweener = null;
    }

    public void RecoverLayer()
    {
        NumberLayer += Penalty;
        EngineLog.Info(LayerUpLog);
    }

    /// <summary>The window (and the paid skip): every delayed step cancelled, bag and prompt back, "GoRoom" saved, dialogue "201", the pop off.</summary>
    [Bindable]
    public void GoRoom()
    {
        BraskoSounds.Effect(SoundName.button);
        CancelInvoke();
        if (bag != null) bag.Open();
        if (common != null) common.ShowPrompt();
        IsArriveWindow = true;
        GameDataManager.SaveOperationData(Mission7.ClimbedIn);
        Window_Chat.ChargeStartChat(InsideDialogue, true);
        var pop = Transform.Parent;
        if (pop != null) pop.GameObject.SetActive(false);
    }

    /// <summary>The skip: 1 gold, else the not-enough-gold box and the climb as it was.</summary>
    [Bindable]
    public void ICostGold()
    {
        BraskoSounds.Effect(SoundName.button);
        if (PaidSkip.TryPay(SkipGold)) GoRoom();
    }

    public void TouchMuchBroken() => YouLost();

    public void YouLost() => LostScreen.Show(this, m_ShadowImage, m_GameOverText, ShadowTapsAfter);

    /// <summary>Bound to the lost screen.</summary>
    [Bindable]
    public void TouchShadow() => LostScreen.Hide(m_ShadowImage, m_GameOverText);

    /// <summary>Waits out the penalty.</summary>
    [KeptForTemplates("The templates name it; nothing in the code calls it.")]
    public void WaitOne() => Invoke(RecoverLayer, PenaltySeconds);

    /// <summary>Back to the bottom: pending steps and the scroll gone, hands and marks off, the wall down, the cracked bricks and their targets back.</summary>
    public void ResetGame()
    {
        CancelInvoke();
        foreach (var image in new[] { Lefthand, LeftHold, Righthand, RightHold })
            if (image != null) image.GameObject.SetActive(false);
        KillScroll();
        m_Tweener = Transform.LocalMoveYTo(BackHeight, BackSeconds);
        foreach (var (bricks, targets, cracked) in new[] { (LeftBrick, LeftBut, new[] { 1, 3 }), (RightBrick, RightBut, new[] { 2, 4 }) })
            foreach (int i in cracked)
            {
                UiFade.To(Of(bricks, i), 1f);
                var target = Of(targets, i);
                if (target != null) target.GameObject.SetActive(true);
            }
        NumberLayer = 0;
        TouchBroken = 0;
    }

    private static Image? Of(Image?[] images, int index) => index >= 0 && index < images.Length ? images[index] : null;
}

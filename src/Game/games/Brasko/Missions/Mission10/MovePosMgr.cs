using Engine;

namespace Game02;

/// <summary>
/// Mission 10's stealth game on its board (<see cref="StealthBoard"/>): one tap target per point,
/// the figure walks one point per tap, and standing on a bottle it must throw it onto a point of
/// the hearing list, where the noise draws the guards near enough. A lit point loses (dialogue
/// "272", then the lost screen over a board already reset); point 9 opens the door and the exit.
/// Every delayed step is a timed call of this component, so a retry cancels them all at once;
/// its tweens are killed by target.
/// </summary>
public class MovePosMgr : Behaviour
{
    /// <summary>Why these: a step walks 0.5 s and the taps return 0.6 s after it; a throw flies 0.5 s, breaks for 1 s and its ripple fades 0.3 s, and the taps return 2.5 s after it.</summary>
    public const float WalkSeconds = 0.5f, StepPause = 0.6f, ThrowPause = 2.5f, FlySeconds = 0.5f, BreakSeconds = 1f, RippleFade = 0.3f,
        LostAfter = 0.6f, SwaySeconds = 1f, SwayAngle = -6f, PulseSeconds = 1f, PulseScale = 0.9f, MarkerScale = 1.05f, DoorOpen = -90f;

    public const string LostDialogue = "272", LostLog = "你输了";

    public Image? Role;
    public PointAroundMe?[] m_IClickPos = [];
    public Image?[] m_IClickPosImage = [];
    public Image?[] m_BottleGoPoint = [];
    public Image? m_Bottle1, m_Bottle2;
    public Image?[] m_BottleBroken = [];
    public Image?[] m_SoundEffect = [];
    public Image? m_enemy1, m_enemy1Light, m_enemy2, m_enemy2Light, m_enemy3, m_enemy3Light;
    public Image?[] m_MyBotton = [];

    /// <summary>A glow on each guard's watched point, so the player sees where the lights fall.</summary>
    public Image?[] m_LitPoint = [];

    /// <summary>The exit, shown once the door has opened; what it does is the host's.</summary>
    public Image? GoNextLevel;
    public Image? m_Door;
    public SceneObject? m_Light1Father, m_Light2Father, m_Light3Father;
    public Image? m_ShadowImage;
    public Text? m_GameOverText;

    [NonSerialized] public bool[] m_RotateControl = new bool[12];
    [NonSerialized] public int x;
    [NonSerialized] private StealthBoard? _board;

    /// <summary>The board's state, built from the points' lists.</summary>
    public StealthBoard Board => _board ??= new StealthBoard(
        [.. m_IClickPos.Select(p => p == null ? [] : p.m_PointIdICanMove)],
        [.. m_IClickPos.Select(p => p == null ? [] : p.m_MyAroundPointId)]);

    public int id => Board.Id;

    /// <summary>The door has opened and the exit takes taps.</summary>
    public bool DoorOpened => GoNextLevel != null && GoNextLevel.GameObject.ActiveSelf;

    private Image?[] Guards => [m_enemy1, m_enemy2, m_enemy3];
    private Image?[] Lights => [m_enemy1Light, m_enemy2Light, m_enemy3Light];

    protected override void Start()
    {
        ResetRotate();
        foreach (var father in new[] { m_Light1Father, m_Light2Father, m_Light3Father })
            if (father != null) father.Transform.LocalRotateTo(new Vector3(0, 0, SwayAngle), SwaySeconds).Eased(Ease.Linear).Looped(Tween.Endless, LoopKind.Yoyo);
        Show(false);
    }

    protected override void Update()
    {
        x = (x + 20) % 360;
        if (x == 0) return;
        for (int i = 0; i < m_RotateControl.Length && i < m_IClickPosImage.Length; i++)
        {
            var image = m_IClickPosImage[i];
            if (m_RotateControl[i] && image != null) image.Transform.LocalRotationZ += 2f;
        }
    }

    /// <summary>A tap on point <paramref name="index"/>.</summary>
    [Bindable]
    public void IClickPoint(int index)
    {
        BraskoSounds.Effect(SoundName.button);
        int from = Board.Id;
        var tap = Board.TapPoint(index);
        if (tap == StealthBoard.Tap.Same) return;
        SetTargets(false);
        if (tap is StealthBoard.Tap.Throw or StealthBoard.Tap.NoThrow)
        {
            if (tap == StealthBoard.Tap.Throw)
            {
                BottleFall(from == StealthBoard.Bottle1Point ? 1 : 2, index);
                foreach (var marker in m_BottleGoPoint) Active(marker, false);
            }
            SetLightScale();
            Invoke(SetButton, ThrowPause);
        }
        else
        {
            if (tap == StealthBoard.Tap.Step)
            {
                if (Board.ThrowList != null)
                    foreach (int p in Board.ThrowList.Where(p => !Board.GuardOn(p)))
                        Pulse(At(m_BottleGoPoint, p));
                MoveToPoint(Role, index);
                StopRotate();
                Invoke(ResetRotate, WalkSeconds);
                ShowGuards(WalkSeconds);
                if (index == StealthBoard.Door) OpenTheDoorBut();
            }
            Invoke(SetButton, StepPause);
        }
        SeenCheck();
    }

    /// <summary>Throws bottle <paramref name="bottle"/> onto <paramref name="point"/>: it flies, breaks and ripples, then lands for the guards.</summary>
    private void BottleFall(int bottle, int point)
    {
        var image = bottle == 1 ? m_Bottle1 : m_Bottle2;
        BraskoSounds.Effect(SoundName.Throw);
        MoveToPoint(image, point, FlySeconds);
        var broken = At(m_BottleBroken, bottle - 1);
        var ripple = At(m_SoundEffect, bottle - 1);
        Invoke(() =>
        {
            BraskoSounds.Effect(SoundName.BottleBroken);
            Place(broken, point);
            Place(ripple, point);
            UiFade.To(broken, 1f, BreakSeconds);
            UiFade.To(image, 0f, BreakSeconds);
            UiFade.Set(ripple, 1f);
            if (ripple != null) ripple.Transform.ScaleTo(2f, BreakSeconds);
        }, FlySeconds);
        Invoke(() => UiFade.To(ripple, 0f, RippleFade), FlySeconds + BreakSeconds);
        Invoke(() =>
        {
            int found = Board.Land(point);
            ShowGuards(WalkSeconds);
            ResetRotate();
            for (int i = 0; i < found; i++) Lost();
        }, FlySeconds + BreakSeconds + RippleFade);
    }

    /// <summary>The seen check: a player on a guard's point or a lit point loses <see cref="LostAfter"/> seconds later.</summary>
    private void SeenCheck()
    {
        if (Board.Seen) Lost();
    }

    private void Lost()
    {
        EngineLog.Info(LostLog);
        Invoke(YouLost, LostAfter);
    }

    /// <summary>Dialogue "272" (never marked watched, so it plays on every loss), then the lost screen over a reset board.</summary>
    public void YouLost()
    {
        if (Window_Chat.ChargeStartChat(LostDialogue, false)) Window_Chat.SetFinishCallBack(AfterLostDialogue);
        else AfterLostDialogue();
    }

    private void AfterLostDialogue()
    {
        if (!IsAlive) return;
        GameOver();
        ResetBoard();
    }

    public void GameOver() => LostScreen.Show(this, m_ShadowImage, m_GameOverText);

    /// <summary>A tap on the lost screen: it fades, and the HUD comes back.</summary>
    [Bindable]
    public void TouchShadow() => LostScreen.Hide(m_ShadowImage, m_GameOverText);

    /// <summary>The retry: every pending walk, throw and tap return cancelled, the HUD shown, the board back at its start.</summary>
    [Bindable]
    public void IResetGame()
    {
        CancelInvoke();
        var hud = LostScreen.Hud;
        if (hud != null) hud.Open();
        ResetBoard();
        SetButton();
    }

    private void ResetBoard()
    {
        foreach (var image in new[] { Role, m_Bottle1, m_Bottle2, m_enemy1, m_enemy2, m_enemy3 }.Concat(m_BottleBroken).Concat(m_SoundEffect))
            if (image != null) image.KillTweens(false);
        Board.Reset();
        foreach (var broken in m_BottleBroken) UiFade.To(broken, 0f);
        foreach (var image in new[] { m_Bottle1, m_Bottle2 }.Concat(m_SoundEffect)) UiFade.To(image, 1f);
        foreach (var ripple in m_SoundEffect) if (ripple != null) ripple.Transform.ScaleTo(1f, 0.1f);
        foreach (var ripple in m_SoundEffect) UiFade.To(ripple, 0f);
        ShowGuards(WalkSeconds);
        MoveToPoint(Role, StealthBoard.Start);
        MoveToPoint(m_Bottle1, StealthBoard.Bottle1Point);
        MoveToPoint(m_Bottle2, StealthBoard.Bottle2Point);
        Show(false);
        foreach (var marker in m_BottleGoPoint) Active(marker, false);
        StopRotate();
        ResetRotate();
    }

    /// <summary>The guards walk to their points and their lights turn to their angles.</summary>
    private void ShowGuards(float seconds)
    {
        for (int i = 0; i < StealthBoard.Guards; i++)
        {
            MoveToPoint(Guards[i], Board.Enemies[i].Pos, seconds);
            MoveToPoint(At(m_LitPoint, i), Board.Enemies[i].CanSee, seconds);
            var light = Lights[i];
            if (light != null) light.Transform.LocalRotationZ = Board.Enemies[i].Light;
        }
    }

    /// <summary>Moves figure <paramref name="a"/> to point <paramref name="i"/>'s place in 0.5 s.</summary>
    public void MoveToPoint(Image? a, int i) => MoveToPoint(a, i, WalkSeconds);

    private void MoveToPoint(Image? a, int i, float seconds)
    {
        var point = At(m_IClickPos, i);
        if (a == null || point == null || point.m_MyPoint == null) return;
        a.KillTweens(false);
        a.Transform.LocalMoveTo(point.m_MyPoint.Transform.LocalPosition, seconds);
    }

    private void Place(Image? a, int i)
    {
        var point = At(m_IClickPos, i);
        if (a != null && point != null && point.m_MyPoint != null) a.Transform.LocalPosition = point.m_MyPoint.Transform.LocalPosition;
    }

    /// <summary>The highlights of the reachable points spin (none while a bottle must be thrown).</summary>
    public void ResetRotate()
    {
        foreach (int p in Board.Reachable) if (p < m_RotateControl.Length) m_RotateControl[p] = true;
        ShowHighlights();
    }

    public void StopRotate()
    {
        Array.Clear(m_RotateControl);
        ShowHighlights();
    }

    /// <summary>Only the spinning highlights show, so the player sees where a step may go.</summary>
    private void ShowHighlights()
    {
        for (int i = 0; i < m_IClickPosImage.Length; i++) Active(m_IClickPosImage[i], i < m_RotateControl.Length && m_RotateControl[i]);
    }

    public void SetLightScale()
    {
        foreach (var marker in m_BottleGoPoint)
            if (marker != null) marker.Transform.LocalScale = new Vector3(MarkerScale, MarkerScale, MarkerScale);
    }

    /// <summary>The point tap targets back on.</summary>
    public void SetButton() => SetTargets(true);

    private void SetTargets(bool on)
    {
        foreach (var target in m_MyBotton) if (target != null) target.RaycastTarget = on;
    }

    /// <summary>The door turns open with its sound; when it has, the exit shows.</summary>
    public void OpenTheDoorBut()
    {
        BraskoSounds.Effect(SoundName.openDoor);
        if (m_Door == null) { Show(true); return; }
        m_Door.Transform.LocalRotateTo(new Vector3(0, 0, DoorOpen), WalkSeconds).WhenDone(() => { if (IsAlive) Show(true); });
    }

    /// <summary>The exit on or off; the door closed with it off.</summary>
    private void Show(bool open)
    {
        Active(GoNextLevel, open);
        if (!open && m_Door != null)
        {
            m_Door.KillTweens(false);
            m_Door.Transform.LocalRotationZ = 0f;
        }
    }

    private static void Pulse(Image? marker)
    {
        if (marker == null) return;
        Active(marker, true);
        marker.KillTweens(false);
        marker.Transform.LocalScale = Vector3.One;
        marker.Transform.ScaleTo(new Vector3(PulseScale, PulseScale, 1f), PulseSeconds).Looped(Tween.Endless, LoopKind.Yoyo);
    }

    private static void Active(Image? image, bool on)
    {
        if (image != null) image.GameObject.SetActive(on);
    }

    private static T? At<T>(T?[] items, int i) where T : class => i >= 0 && i < items.Length ? items[i] : null;
}

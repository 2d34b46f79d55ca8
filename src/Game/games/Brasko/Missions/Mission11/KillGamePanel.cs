using Engine;

namespace Game02;

/// <summary>
/// Mission 11's shooting game: two soldiers pace a line while the crosshair sweeps it at another
/// speed; three bullets must hit both. The first shot starts the countdown (5 s after a hit, 8 s
/// after a miss). A win saves "IWin" and, after dialogue "246", goes on to mission 12; a loss
/// plays "245", shows the lost screen and starts the attempt again. The countdown is a timed call
/// of this component, so the win and the reset cancel it with <see cref="Behaviour.CancelInvoke()"/>.
/// </summary>
public class KillGamePanel : Behaviour
{
    /// <summary>What a shot leaves the attempt with.</summary>
    public enum Verdict { GoOn, Win, Lose }

    /// <summary>A shot's result: the soldier hit (0 for none), the verdict, and the countdown it starts (null after the first shot).</summary>
    public readonly record struct Shot(int Hit, Verdict Verdict, float? Countdown);

    /// <summary>A soldier is under the crosshair below this distance; a hit soldier's distance is parked above it.</summary>
    public const float HitDistance = 30f, FallenDistance = 50f;

    /// <summary>Where the soldiers and the crosshair turn back.</summary>
    public const float SoldierTurn = 269f, SightTurn = 279f;

    public const float CountdownAfterHit = 5f, CountdownAfterMiss = 8f, BarRefill = 0.1f;

    public const int Bullets = 3, SkipGold = 2, NextMission = 11;

    public const string WinFlag = "IWin", FinishFlag = "M11Finish", FinishSetting = "Mission1Finish", WinDialogue = "246", LostDialogue = "245";

    /// <summary>Where a reset puts soldier 1, soldier 2 and the crosshair.</summary>
    public static readonly Vector3 Soldier1Start = new(-421.2f, 178f), Soldier2Start = new(-421.2f, -178f), SightStart = new(-421.2f, 0f);

    public Image? Soldier1, Soldier2;
    public Image? m_Soldier1Body, m_Soldier2Body;
    public Image? Sight;

    /// <summary>The countdown bar, drawn by its fill amount.</summary>
    public Image? LastTime;
    public Image?[] m_Bullet = new Image?[Bullets];
    [NonSerialized] public int m_BulletNumb = Bullets;
    public int MoveSpeed = 200, SightMoveSpeed = 251;
    [NonSerialized] public bool Soldier1MoveUp, Soldier2MoveDown, SightMoveUp;
    [NonSerialized] public bool IsSoldier1Die, IsSoldier2Die, IKillOne;
    [NonSerialized] public int IShootTimes, IShootNumber;
    [NonSerialized] public Window_Bag? bag;
    [NonSerialized] public Window_Common? common;
    [NonSerialized] public float dis1, dis2;
    public Image? m_ShadowImage;
    public Text? m_GameOverText;

    /// <summary>Set by the shot (or skip) that decides the attempt, cleared by the reset: no shot counts meanwhile.</summary>
    [NonSerialized] public bool IsDecided;

    private Tween? _bar;

    /// <summary>
    /// The whole rule of a shot, given the distances and alive flags at its moment and the shots
    /// and hits before it: soldier 1 is tested first and one shot hits at most one soldier.
    /// </summary>
    public static Shot Decide(float dis1, float dis2, bool soldier1Alive, bool soldier2Alive, int shotsBefore, int hitsBefore)
    {
        int hit = soldier1Alive && dis1 < HitDistance ? 1 : soldier2Alive && dis2 < HitDistance ? 2 : 0;
        int shots = shotsBefore + 1, hits = hitsBefore + (hit > 0 ? 1 : 0);
        float? countdown = shots == 1 ? (hit > 0 ? CountdownAfterHit : CountdownAfterMiss) : null;
        var verdict = shots switch
        {
            2 when hits == 0 => Verdict.Lose,
            >= 2 when hits == 2 => Verdict.Win,
            >= 3 => Verdict.Lose,
            _ => Verdict.GoOn,
        };
        return new Shot(hit, verdict, countdown);
    }

    /// <summary>A direction after the turning rule: up below -<paramref name="turn"/>, down above it, else as it was.</summary>
    public static bool Turn(float y, float turn, bool up) => y < -turn || (y <= turn && up);

    protected override void Awake()
    {
        if (Sight != null) Sight.Color = Color.Green;
        bag = Window_Bag.GetWindow();
        common = LostScreen.Hud;
    }

    /// <summary>One step a frame: distances, the crosshair's colour, the turns, then the moves.</summary>
    protected override void Update() => SoldierMove(Time.DeltaTime);

    public void SoldierMove(float seconds)
    {
        if (!IsSoldier1Die) dis1 = Distance(Sight, Soldier1);
        if (!IsSoldier2Die) dis2 = Distance(Sight, Soldier2);
        if (Sight != null) Sight.Color = dis1 < HitDistance || dis2 < HitDistance ? Color.Red : Color.Green;
        Soldier1MoveUp = Turn(Y(Soldier1), SoldierTurn, Soldier1MoveUp);
        Soldier2MoveDown = !Turn(Y(Soldier2), SoldierTurn, !Soldier2MoveDown);
        SightMoveUp = Turn(Y(Sight), SightTurn, SightMoveUp);
        if (!IsSoldier1Die) Move(Soldier1, MoveSpeed * seconds * (Soldier1MoveUp ? 1 : -1));
        if (!IsSoldier2Die) Move(Soldier2, MoveSpeed * seconds * (Soldier2MoveDown ? -1 : 1));
        Move(Sight, SightMoveSpeed * seconds * (SightMoveUp ? 1 : -1));
    }

    /// <summary>The shoot button; refused once the attempt holds three shots or is decided (its dialogue pending).</summary>
    [Bindable]
    public void IShootSomeOne()
    {
        if (IShootTimes >= Bullets || IsDecided) return;
        BraskoSounds.Effect(SoundName.ShotWithSilencer);
        UiFade.To(m_Bullet[IShootTimes], 0f);
        m_BulletNumb = Bullets - 1 - IShootTimes;
        var shot = Decide(Distance(Sight, Soldier1), Distance(Sight, Soldier2), !IsSoldier1Die, !IsSoldier2Die, IShootTimes, IShootNumber);
        IShootTimes++;
        if (shot.Hit == 1) Fall(Soldier1, m_Soldier1Body, out IsSoldier1Die, out dis1);
        if (shot.Hit == 2) Fall(Soldier2, m_Soldier2Body, out IsSoldier2Die, out dis2);
        IKillOne = shot.Hit > 0;
        if (IKillOne) IShootNumber++;
        if (shot.Countdown is float seconds)
        {
            UiFade.To(LastTime, 1f);
            KillBar();
            if (LastTime != null) _bar = LastTime.FillTo(0f, seconds);
            Invoke(IsIKillAll, seconds);
        }
        if (shot.Verdict == Verdict.Win) IWin();
        else if (shot.Verdict == Verdict.Lose) YouLost();
        IKillOne = false;
    }

    /// <summary>The end of the countdown.</summary>
    public void IsIKillAll()
    {
        if (IsDecided) return;
        if (IShootNumber == 2) IWin();
        else YouLost();
    }

    /// <summary>The win: the countdown cancelled, both soldiers gone, "IWin" saved; when dialogue "246" closes, mission 12.</summary>
    public void IWin()
    {
        IsDecided = true;
        CancelInvoke();
        KillBar();
        foreach (var soldier in new[] { Soldier1, Soldier2 })
            if (soldier != null) soldier.GameObject.SetActive(false);
        UiFade.To(m_Soldier1Body, 0f);
        UiFade.To(m_Soldier2Body, 0f);
        GameDataManager.SaveOperationData(WinFlag);
        ChatThen.Start(this, WinDialogue, true, GoOn);
    }

    /// <summary>The loss: dialogue "245" every time, then the lost screen and a fresh attempt.</summary>
    public void YouLost()
    {
        IsDecided = true;
        ChatThen.Start(this, LostDialogue, false, () =>
        {
            GameOver();
            ResetAttempt();
        });
    }

    /// <summary>Everything of an attempt back: soldiers, crosshair, counts, directions, the bar full and out, three bullets.</summary>
    public void ResetAttempt()
    {
        CancelInvoke();
        foreach (var (soldier, at) in new[] { (Soldier1, Soldier1Start), (Soldier2, Soldier2Start), (Sight, SightStart) })
        {
            if (soldier == null) continue;
            soldier.GameObject.SetActive(true);
            soldier.Transform.LocalPosition = at;
        }
        UiFade.To(m_Soldier1Body, 1f);
        UiFade.To(m_Soldier2Body, 1f);
        (IShootTimes, IShootNumber, m_BulletNumb) = (0, 0, Bullets);
        (IsSoldier1Die, IsSoldier2Die, Soldier1MoveUp, Soldier2MoveDown, SightMoveUp, IKillOne) = (false, false, false, false, false, false);
        UiFade.To(LastTime, 0f);
        KillBar();
        if (LastTime != null) _bar = LastTime.FillTo(1f, BarRefill);
        foreach (var bullet in m_Bullet) UiFade.To(bullet, 1f);
        IsDecided = false;
    }

    public void GameOver() => LostScreen.Show(this, m_ShadowImage, m_GameOverText);

    /// <summary>Bound to the lost screen.</summary>
    [Bindable]
    public void TouchShadow() => LostScreen.Hide(m_ShadowImage, m_GameOverText);

    /// <summary>The paid skip: 2 gold win at once, else the not-enough-gold box; nothing once the attempt is decided.</summary>
    [Bindable]
    public void ICostGold()
    {
        BraskoSounds.Effect(SoundName.button);
        if (IsDecided) return;
        if (PaidSkip.TryPay(SkipGold)) IWin();
    }

    /// <summary>The bag and the prompt back, the game off, mission 12 with saving, then its "M11Finish" and "Mission1Finish" = "11".</summary>
    private void GoOn()
    {
        if (bag != null) bag.Open();
        if (common != null) common.ShowPrompt();
        GameObject.SetActive(false);
        var game = CopyServices.Shared.Controller;
        if (game != null) game.GoTo(NextMission, true);
        GameDataManager.SaveOperationData(FinishFlag);
        GameDataManager.SaveSetting(FinishSetting, NextMission.ToString(System.Globalization.CultureInfo.InvariantCulture));
    }

    private static void Fall(Image? soldier, Image? body, out bool dead, out float distance)
    {
        dead = true;
        distance = FallenDistance;
        if (soldier != null) soldier.GameObject.SetActive(false);
        UiFade.To(body, 0f);
    }

    private void KillBar()
    {
        if (_bar != null) _bar.Kill();
        _bar = null;
    }

    private static float Distance(Image? a, Image? b)
    {
        if (a == null || b == null) return float.MaxValue;
        var (p, q) = (a.Transform.LocalPosition, b.Transform.LocalPosition);
        float dx = p.x - q.x, dy = p.y - q.y;
        return MathF.Sqrt(dx * dx + dy * dy);
    }

    private static float Y(Image? image) => image == null ? 0f : image.Transform.LocalPosition.y;

    private static void Move(Image? image, float dy)
    {
        if (image == null) return;
        var at = image.Transform.LocalPosition;
        image.Transform.LocalPosition = at with { y = at.y + dy };
    }
}

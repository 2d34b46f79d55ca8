using System.Globalization;
using Engine;

namespace Mirelund;

/// <summary>
/// Whack-a-mole against the clock: for 100 seconds moles rise from the holes (the triggers) at a
/// pace that quickens as the clock runs down. A helmeted mole takes two hits, a hit cheese plays the
/// board's cheese animation and blocks taps until it ends, and a mole that goes down unhit costs a
/// heart; the fourth miss or the clock reaching 0 ends the game. The game-over panel restarts it,
/// continues it for 1 gold (the clock kept) or skips it for 4 gold. Nothing of a game is saved; no
/// game event solves the puzzle, only the skip or a control bound to <see cref="LockBase.LockOpen"/>.
/// </summary>
public class WhacAMoleLock : LockBase
{
    public const int ContinuePrice = 1, SkipPrice = 4, StartHearts = 3;

    /// <summary>The black cover's fade in and out around a game over, a restart, a continue and a skip.</summary>
    public const float CoverSeconds = 1f;

    /// <summary>The holes' rectangles; index = hole = trigger index.</summary>
    public Transform?[] m_MoleLocation = [];

    /// <summary>The mole templates by <see cref="MoleItem.MoleType"/>.</summary>
    public MoleItem?[] m_MoleItem = [];

    /// <summary>The hammer template, set to end itself.</summary>
    public PlayFrameBySprites? m_Hammer;

    /// <summary>The board's cheese animation; its end event calls <see cref="AttackCheeseOver"/>.</summary>
    public PlayFrameBySprites? m_Cheese;

    public Text? m_TimeText;
    public Image?[] m_HeartImage = [];
    public SceneObject? m_GameOver;

    /// <summary>Seconds of a game.</summary>
    public int m_MaxTime = 100;

    [NonSerialized] public int m_Times;
    [NonSerialized] public float m_SecondTime;
    [NonSerialized] public float m_CraetTime;
    [NonSerialized] public int m_Heart = StartHearts;
    [NonSerialized] public List<MoleItem> m_MoleList = [];
    [NonSerialized] public bool m_IsAttackCheese;
    [NonSerialized] public bool m_IsGameOver;

    // A restart, continue or skip cover runs: the game waits, and misses cost nothing.
    [NonSerialized] private bool _covered;

    /// <summary>The next mole: the wait before the one after it, its type, speed class and hole.</summary>
    public readonly record struct Pace(float Wait, MoleItem.MoleType Type, int Speed, int Hole);

    /// <summary>
    /// The mole due with <paramref name="secondsLeft"/> on the clock, drawn from <paramref name="random"/>
    /// in this order: the wait, the type, the hole. Above 80: 2-3 s, plain, speed 0; 71-80: 1-2 s, plain
    /// or capped, speed 1; 41-70: 1-1.5 s, any type, speed 1; 40 and below: 0.8-1 s, any type, speed 2.
    /// </summary>
    public static Pace NextMole(int secondsLeft, int holes, RandomSource random)
    {
        var (wait, types, speed) = secondsLeft switch
        {
            > 80 => (random.Range(2f, 3f), 1, 0),
            > 70 => (random.Range(1f, 2f), 2, 1),
            > 40 => (random.Range(1f, 1.5f), 3, 1),
            _ => (random.Range(0.8f, 1f), 3, 2),
        };
        var type = types == 1 ? MoleItem.MoleType.MoleNone : (MoleItem.MoleType)random.Range(0, types);
        return new Pace(wait, type, speed, random.Range(0, Math.Max(1, holes)));
    }

    public override void Init(string[] itemName)
    {
        base.Init(itemName);
        m_Times = m_MaxTime;
        ShowTime();
    }

    /// <summary>The game step, while the close-up is shown, unsolved, not over and not under a cover.</summary>
    protected override void Update()
    {
        if (!m_Init || !GameObject.ActiveInHierarchy || m_LockOpend || IsSolving || m_IsGameOver || _covered) return;
        Step(Time.DeltaTime);
    }

    // Closing the close-up pauses the game: the moles on the board wait with it, so none goes down unseen as a miss.
    protected override void OnDisable()
    {
        foreach (var mole in m_MoleList)
            if (mole != null) mole.Pause();
    }

    protected override void OnEnable()
    {
        foreach (var mole in m_MoleList)
            if (mole != null) mole.Resume();
    }

    /// <summary>One frame of the game: the next mole when its wait has run out, then the second tick.</summary>
    public void Step(float deltaTime)
    {
        m_CraetTime -= deltaTime;
        if (m_CraetTime < 0)
        {
            var pace = NextMole(m_Times, m_MoleLocation.Length, RandomSource.Shared);
            m_CraetTime = pace.Wait;
            CreatMole(pace.Hole, pace.Type, pace.Speed);
        }
        m_SecondTime -= deltaTime;
        if (m_SecondTime < 0)
        {
            m_SecondTime = 1;
            m_Times--;
            if (m_Times <= 0) GameOver();
            ShowTime();
        }
    }

    // The clock never shows below 0, also when a game continued after it ran out.
    private void ShowTime()
    {
        if (m_TimeText != null) m_TimeText.Content = Math.Max(0, m_Times).ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>A copy of the type's template under the hole, started and on the board.</summary>
    public void CreatMole(int index, MoleItem.MoleType type, int speed)
    {
        var template = LockParts.At(m_MoleItem, (int)type);
        var hole = LockParts.At(m_MoleLocation, index);
        if (template == null || hole == null) return;
        var mole = Instantiate(template, hole);
        mole.GameObject.SetActive(true);
        mole.Init(type, index, NoAttackMole, speed);
        m_MoleList.Add(mole);
    }

    /// <summary>The hit, in place of the base's (no tap count, no sound): every mole at least half up in the hole, ignored while the cheese plays.</summary>
    public override void Btn_TriggerClick(int index)
    {
        if (m_IsAttackCheese) return;
        foreach (var mole in m_MoleList.ToArray())
        {
            if (mole == null || mole.m_Index != index || !mole.IsAttack()) continue;
            if (mole.GetMoleType() == MoleItem.MoleType.MoleCheese) CreateCheese(index);
            else CreateHammer(index);
            mole.AttackMole(DeleteMole);
        }
    }

    /// <summary>A copy of the hammer under the hole, which plays and ends itself.</summary>
    public void CreateHammer(int index)
    {
        var hole = LockParts.At(m_MoleLocation, index);
        if (m_Hammer == null || hole == null) return;
        var hammer = Instantiate(m_Hammer, hole);
        hammer.GameObject.SetActive(true);
        hammer.Transform.LocalScale = Vector3.One;
        hammer.Transform.AnchoredPosition = Vector2.Zero;
    }

    /// <summary>The board's cheese animation at the hole; taps wait for its end.</summary>
    public void CreateCheese(int index)
    {
        m_IsAttackCheese = true;
        var hole = LockParts.At(m_MoleLocation, index);
        if (m_Cheese == null) return;
        if (hole != null) m_Cheese.Transform.AnchoredPosition = hole.AnchoredPosition;
        m_Cheese.GameObject.SetActive(true);
    }

    /// <summary>The cheese animation's end: taps count again.</summary>
    [Bindable]
    public void AttackCheeseOver() => m_IsAttackCheese = false;

    /// <summary>A beaten mole is gone.</summary>
    public void DeleteMole(MoleItem mole)
    {
        m_MoleList.Remove(mole);
        if (mole != null) Destroy(mole.GameObject);
    }

    /// <summary>
    /// A mole went down unhit: unless it was a cheese, a heart is lost (the fourth miss ends the game);
    /// while the game is over or under a cover a miss costs nothing. The mole is gone either way.
    /// </summary>
    public void NoAttackMole(MoleItem mole)
    {
        if (!m_IsGameOver && !_covered && m_Heart >= 0 && mole.GetMoleType() != MoleItem.MoleType.MoleCheese)
        {
            m_Heart--;
            if (m_Heart < 0) GameOver();
            else SetHeart(m_Heart, false);
        }
        DeleteMole(mole);
    }

    private void SetHeart(int index, bool shown)
    {
        var heart = LockParts.At(m_HeartImage, index);
        if (heart != null) heart.GameObject.SetActive(shown);
    }

    /// <summary>Three hearts again, all shown.</summary>
    public void ReseatHeart()
    {
        m_Heart = StartHearts;
        for (int i = 0; i < m_HeartImage.Length; i++) SetHeart(i, true);
    }

    /// <summary>Every mole off the board.</summary>
    public void ClearMoleList()
    {
        foreach (var mole in m_MoleList)
            if (mole != null) Destroy(mole.GameObject);
        m_MoleList.Clear();
    }

    /// <summary>
    /// Once per game: touch blocked, the black cover in over a second; then touch back, the game-over
    /// panel, the HUD shown and the bag hidden, and the cover out. Moles on the board go on moving.
    /// </summary>
    public void GameOver()
    {
        if (m_IsGameOver) return;
        m_IsGameOver = true;
        CanTouch = false;
        Cover(() =>
        {
            CanTouch = true;
            if (m_GameOver != null) m_GameOver.SetActive(true);
            var canvas = UIRoot.Instance;
            if (canvas != null)
            {
                canvas.ShowUI();
                canvas.HideBagUI();
            }
        }, null);
    }

    /// <summary>A new game: under the cover the moles go, three hearts, the full clock, the panel hidden.</summary>
    [Bindable]
    public void ReseatGame()
    {
        if (_covered) return;
        _covered = true;
        Cover(() =>
        {
            Restore();
            m_Times = m_MaxTime;
            ShowTime();
        }, Resume);
    }

    /// <summary>For 1 gold the game goes on with the seconds it had left; short of gold, the gold box and nothing else.</summary>
    [Bindable]
    public void ContinueGame()
    {
        if (_covered) return;
        if (GameDataManager.Gold < ContinuePrice)
        {
            ShowGoldNotEnough();
            return;
        }
        GameDataManager.Gold -= ContinuePrice;
        _covered = true;
        Cover(Restore, Resume);
    }

    /// <summary>
    /// For 4 gold the puzzle is solved as skipped and the moles go; the panel hides under the cover.
    /// Short of gold, the gold box; while the completion would be refused, nothing is taken and a
    /// warning is logged.
    /// </summary>
    [Bindable]
    public void SkipGame()
    {
        if (_covered || m_LockOpend || IsSolving) return;
        if (CompletionRefused)
        {
            EngineLog.Warning("SkipGame of " + GameObject.Name + " refused: " + m_completeLastOpreationNameComplete + " is not done");
            return;
        }
        if (GameDataManager.Gold <= SkipPrice - 1)
        {
            ShowGoldNotEnough();
            return;
        }
        GameDataManager.Gold -= SkipPrice;
        _covered = true;
        m_IsSkip = true;
        LockOpen();
        ClearMoleList();
        Cover(() =>
        {
            if (m_GameOver != null) m_GameOver.SetActive(false);
        }, () => _covered = false);
    }

    /// <summary>No game event solves the puzzle.</summary>
    public void IsLockOpen() { }

    // The moles gone, the hearts back and the panel hidden, as a restart and a continue leave it.
    private void Restore()
    {
        ClearMoleList();
        ReseatHeart();
        if (m_GameOver != null) m_GameOver.SetActive(false);
    }

    private void Resume()
    {
        _covered = false;
        m_IsGameOver = false;
    }

    // The black cover in over a second, then under it, then out over a second, then after.
    private static void Cover(Action under, Action? after)
    {
        var canvas = UIRoot.Instance;
        if (canvas == null)
        {
            under();
            after?.Invoke();
            return;
        }
        canvas.ShowBlack(CoverSeconds, () =>
        {
            under();
            canvas.HideBlack(CoverSeconds, after);
        });
    }

    private static void ShowGoldNotEnough()
    {
        var box = Window_CW.OpenWindow();
        if (box != null) box.ShowGoldNotEnough(null);
    }
}

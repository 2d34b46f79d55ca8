using Engine;

namespace Mirelund;

/// <summary>
/// The falling-block machine: once its battery is in ("UseMRL_1YC_Battery"), Start begins a game
/// on the engine's board and the pieces are steered by the five control buttons (0 and 4 turn,
/// 1 drops, 2 left, 3 right, each with "Bo") or the keyboard (arrows, space to pause). Ten lines
/// in one game solve it; a top-out shows the game-over picture and "D1_089", and Start plays
/// again. The tick is a repeating timed call on scaled time (0.01 s, first at 0.1 s); a piece
/// falls a row every <see cref="mSpeed"/> ticks, 50 at the start and 2 fewer per cleared line.
/// Closed, the machine stops its tick and gives its board back; a pause it made never outlives a
/// close, a loss, a solve or a reset.
/// </summary>
public class M1BTetrisLock : LockBase
{
    public const string BatteryKey = "UseMRL_1YC_Battery", NoBatteryTip = "1_110", NotStartedTip = "1_111", GameOverChat = "D1_089";
    public const int StartSpeed = 50, SpeedStep = 2, LinesToWin = 10, DropRows = 14;
    public const float TickSeconds = 0.01f, FirstTickSeconds = 0.1f, RepeatAfterSeconds = 0.2f, RepeatSeconds = 0.05f;

    [NonSerialized] public DataCenter_Main? dataCenter_Main;
    [NonSerialized] public int mSpeed = 10;
    public Transform? m_PanelLeft;
    public SceneObject? m_TetrisItem;
    public TetrisModelTipsPage? mTetrisModelTipsPage;
    public Image? m_EliminateUnitsNumber;
    public Image? m_EliminateDecadeNumber;
    public Sprite?[] m_NumberSprite = [];
    [NonSerialized] public bool m_IsGameOver;
    public Image? m_GameOver;
    [NonSerialized] public int m_UnitsNumber;
    [NonSerialized] public bool m_IsDropOut;
    [NonSerialized] public bool m_StarGame;
    [NonSerialized] public TetrisModel? _tetrisModel;
    [NonSerialized] public TetrisModel? _tetrisModelNext;
    [NonSerialized] public int mDownModelNum;
    [NonSerialized] public float keyDownTime;
    public float keyLongTouchTime = RepeatAfterSeconds;
    [NonSerialized] public float keyTime_down;
    [NonSerialized] public bool enable_KeyBoard;
    [NonSerialized] public bool pause;

    /// <summary>The next piece's kind (1-6) and its turns (0-3); uniform at random unless a test sets it.</summary>
    [NonSerialized] public Func<(int Kind, int Turns)> PieceSource = () => (RandomSource.Shared.Range(1, 7), RandomSource.Shared.Range(0, 4));

    private bool Solved => m_LockOpend || IsSolving || m_Value;

    private static float FixedNow => GameClock.Seconds(World.Require().Clock.FixedTicks);

    public override void Init(string[] itemName) => base.Init(itemName);

    /// <summary>The preview page set up and the board taken under <see cref="m_PanelLeft"/>.</summary>
    public override void Init()
    {
        base.Init();
        if (mTetrisModelTipsPage != null) mTetrisModelTipsPage.Init();
        if (m_TetrisItem != null) dataCenter_Main = DataCenter_Main.GetInstance(m_TetrisItem, m_PanelLeft);
    }

    /// <summary>Opened: the board taken again and the counter shown; a game started before and not won begins afresh.</summary>
    public override void Open()
    {
        base.Open();
        Init();
        ShowUnitsNumber();
        if (m_StarGame && !Solved)
        {
            SetGameOver(false);
            dataCenter_Main?.Reset();
            Begin();
        }
    }

    /// <summary>The machine's start button.</summary>
    [Bindable]
    public void StarGame()
    {
        if (!DataMgr.IsDo(BatteryKey))
        {
            ShowTop(NoBatteryTip);
            return;
        }
        if (m_StarGame)
        {
            if (!m_IsGameOver) return;
            SetGameOver(false);
        }
        else m_StarGame = true;
        dataCenter_Main?.Reset();
        Begin();
    }

    /// <summary>A new game: no piece, 0 lines, interval 50, the keyboard on, the tick running.</summary>
    public void Begin()
    {
        if (Solved) return;
        _tetrisModel = null;
        mDownModelNum = 0;
        enable_KeyBoard = true;
        mSpeed = StartSpeed;
        m_UnitsNumber = 0;
        ShowUnitsNumber();
        CancelInvoke(RefreshNormal);
        InvokeRepeating(RefreshNormal, FirstTickSeconds, TickSeconds);
    }

    public void RefreshNormal() => Refresh(false);

    /// <summary>One tick (or, with <paramref name="speedUp"/>, a row at once): the piece falls, lands, clears rows and the next enters.</summary>
    public void Refresh(bool speedUp)
    {
        if (Solved || m_IsGameOver || dataCenter_Main == null) return;
        if (_tetrisModel == null)
        {
            _tetrisModel = CreateModel();
            _tetrisModel.InitData(dataCenter_Main, mSpeed);
            _tetrisModelNext = CreateModel();
            ShowModelTips(_tetrisModelNext);
        }
        if (_tetrisModel.MoveDown(speedUp)) return;
        if (dataCenter_Main.CheckDie(_tetrisModel.list))
        {
            OnDie();
            return;
        }
        mDownModelNum++;
        int rows = dataCenter_Main.Eliminate(_tetrisModel);
        if (rows > 0)
        {
            mSpeed -= SpeedStep * rows;
            m_UnitsNumber += rows;
            ShowUnitsNumber();
            if (m_UnitsNumber >= LinesToWin) LockOpen();
        }
        _tetrisModel = _tetrisModelNext ?? CreateModel();
        if (_tetrisModel.InitData(dataCenter_Main, mSpeed))
        {
            _tetrisModelNext = CreateModel();
            ShowModelTips(_tetrisModelNext);
            m_IsDropOut = false;
        }
        else OnDie();
    }

    /// <summary>A new piece of the source's kind, turned its number of times without drawing.</summary>
    public TetrisModel CreateModel()
    {
        var (kind, turns) = PieceSource();
        TetrisModel model = kind switch
        {
            2 => new TetrisModel2(),
            3 => new TetrisModel3(),
            4 => new TetrisModel4(),
            5 => new TetrisModel5(),
            6 => new TetrisModel6(),
            _ => new TetrisModel1(),
        };
        for (int i = 0; i < turns; i++) model.Translate(false);
        return model;
    }

    public void ShowModelTips(TetrisModel model)
    {
        if (mTetrisModelTipsPage != null) mTetrisModelTipsPage.Refresh(model);
    }

    /// <summary>Lines landed; nothing calls it.</summary>
    public void OnModelDown() => mDownModelNum++;

    /// <summary>The ones digit, and the tens digit shown only from 10 on.</summary>
    public void ShowUnitsNumber()
    {
        SetDigit(m_EliminateUnitsNumber, m_UnitsNumber % 10);
        int tens = m_UnitsNumber / 10 % 10;
        if (m_EliminateDecadeNumber == null) return;
        if (tens == 0)
        {
            m_EliminateDecadeNumber.GameObject.SetActive(false);
            return;
        }
        SetDigit(m_EliminateDecadeNumber, tens);
        m_EliminateDecadeNumber.GameObject.SetActive(true);
    }

    private void SetDigit(Image? image, int digit)
    {
        if (image == null) return;
        image.Sprite = SwapChoice.At(m_NumberSprite, digit);
        image.SetNativeSize();
    }

    /// <summary>Lost: "Fail", the tick and keyboard off, the game-over picture and its dialogue (not saved).</summary>
    public void OnDie()
    {
        PlayEffect("Fail");
        CancelInvoke(RefreshNormal);
        EndPause();
        enable_KeyBoard = false;
        SetGameOver(true);
        StartChat(GameOverChat, null, false);
    }

    private void SetGameOver(bool over)
    {
        m_IsGameOver = over;
        if (m_GameOver != null) m_GameOver.GameObject.SetActive(over);
    }

    /// <summary>The control buttons: no touch count, no trigger sound; "Bo" and the move.</summary>
    public override void Btn_TriggerClick(int index)
    {
        if (!DataMgr.IsDo(BatteryKey))
        {
            ShowTop(NoBatteryTip);
            return;
        }
        if (!m_StarGame)
        {
            ShowTop(NotStartedTip);
            return;
        }
        if (m_IsGameOver) return;
        PlayEffect("Bo");
        switch (index)
        {
            case 0 or 4: _tetrisModel?.Translate(true); break;
            case 1: HardDrop(); break;
            case 2: Shift(-1); break;
            case 3: Shift(1); break;
        }
    }

    // Up to fourteen rows at once; it ends when the piece lands and the next enters.
    private void HardDrop()
    {
        m_IsDropOut = true;
        for (int i = 0; i < DropRows && m_IsDropOut && !m_IsGameOver; i++) Refresh(true);
    }

    private void Shift(int columns)
    {
        _tetrisModel?.Move(new TetrisPoint(columns, 0));
        keyDownTime = FixedNow;
    }

    /// <summary>The keyboard, once a frame while a piece falls: space pauses, down drops a row, up turns, left and right move and repeat.</summary>
    protected override void Update()
    {
        if (!enable_KeyBoard || !Input.AnyKey || _tetrisModel == null) return;
        if (Input.GetKeyDown(Key.Space))
        {
            pause = !pause;
            Time.TimeScale = pause ? 0f : 1f;
        }
        if (pause) return;
        if (Input.GetKey(Key.Down)) Refresh(true);
        if (_tetrisModel == null || m_IsGameOver) return;
        if (Input.GetKeyDown(Key.Up)) _tetrisModel.Translate(true);
        if (Input.GetKeyDown(Key.Left)) Shift(-1);
        else if (Input.GetKeyDown(Key.Right)) Shift(1);
        float now = FixedNow;
        if (now - keyDownTime > keyLongTouchTime && now - keyTime_down >= RepeatSeconds)
        {
            if (Input.GetKey(Key.Left)) Repeat(-1, now);
            else if (Input.GetKey(Key.Right)) Repeat(1, now);
        }
    }

    private void Repeat(int columns, float now)
    {
        _tetrisModel?.Move(new TetrisPoint(columns, 0));
        keyTime_down = now;
    }

    private void EndPause()
    {
        if (!pause) return;
        pause = false;
        Time.TimeScale = 1f;
    }

    /// <summary>Solved: "Success", the game-over picture hidden, the tick stopped, then the base's success path.</summary>
    public override void LockOpen()
    {
        if (!MayOpen()) return;
        PlayEffect("Success");
        if (m_GameOver != null) m_GameOver.GameObject.SetActive(false);
        CancelInvoke(RefreshNormal);
        EndPause();
        base.LockOpen();
    }

    /// <summary>The base's reset; a started game is cleared and begins again.</summary>
    public override void LockReset()
    {
        base.LockReset();
        if (!m_StarGame) return;
        CancelInvoke(RefreshNormal);
        EndPause();
        SetGameOver(false);
        dataCenter_Main?.Reset();
        Begin();
    }

    /// <summary>Closed: the tick stops, the board is cleared and given back (its cells go); nothing begins.</summary>
    public override void Close()
    {
        CancelInvoke(RefreshNormal);
        EndPause();
        ReleaseBoard();
        base.Close();
    }

    protected override void OnDestroy()
    {
        EndPause();
        ReleaseBoard();
        base.OnDestroy();
    }

    private void ReleaseBoard()
    {
        if (dataCenter_Main != null)
        {
            dataCenter_Main.Reset();
            dataCenter_Main.Close();
        }
        dataCenter_Main = null;
        (_tetrisModel, _tetrisModelNext, m_IsDropOut) = (null, null, false);
    }
}

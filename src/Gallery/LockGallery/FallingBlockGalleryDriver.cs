using Engine;

/// <summary>
/// Plays the falling-block engine in the gallery: the board and preview built once, Start a new
/// game (the board reset, the next piece shown), a row every <see cref="Speed"/> frames, Left,
/// Right, Turn and Drop for the piece, the cleared lines counted, and "Game over" when a piece
/// tops out or cannot enter. Pieces come in the fixed order <see cref="m_Order"/>, so a game can
/// be replayed. Its board closes with the room, so a restarted room builds one set of cells.
/// </summary>
public sealed class FallingBlockGalleryDriver : Behaviour
{
    public const int Speed = 10;
    public const string LinesPrefix = "Lines: ", GameOver = "Game over", PressStart = "Press Start", Playing = "Playing";

    public SceneObject? m_Cell;
    public Transform? m_Board;
    public TetrisModelTipsPage? m_Preview;
    public Text? m_Lines;
    public Text? m_State;

    /// <summary>The pieces in turn, 1 to 6 (3 the bar, 2 the square).</summary>
    public int[] m_Order = [3, 3, 2, 4, 5, 6, 1];

    [NonSerialized] public TetrisModel? m_Piece;
    [NonSerialized] public TetrisModel? m_Next;
    [NonSerialized] public int m_LinesCleared;
    [NonSerialized] public bool m_Playing;

    [NonSerialized] private DataCenter_Main? _board;
    [NonSerialized] private int _drawn;

    protected override void Start()
    {
        if (m_Cell != null) _board = DataCenter_Main.GetInstance(m_Cell, m_Board);
        if (m_Preview != null) m_Preview.Init();
    }

    protected override void Update()
    {
        if (m_Playing && m_Piece != null && !m_Piece.MoveDown(false)) Landed();
    }

    protected override void OnDestroy()
    {
        if (_board != null) _board.Close();
        _board = null;
    }

    /// <summary>A new game: the board empty, the lines at 0, the first piece in play.</summary>
    [Bindable]
    public void Btn_Start()
    {
        if (_board == null) return;
        _board.Reset();
        (m_LinesCleared, _drawn) = (0, 0);
        ShowLines();
        Show(Playing);
        m_Next = NextPiece();
        m_Playing = true;
        Enter();
    }

    [Bindable]
    public void Btn_Left() => Steer(p => p.Move(new TetrisPoint(-1, 0)));

    [Bindable]
    public void Btn_Right() => Steer(p => p.Move(new TetrisPoint(1, 0)));

    [Bindable]
    public void Btn_Turn() => Steer(p => p.Translate(true));

    /// <summary>A row down at once; a piece that cannot go lower lands.</summary>
    [Bindable]
    public void Btn_Drop() => Steer(p =>
    {
        if (!p.MoveDown(true)) Landed();
    });

    private void Steer(Action<TetrisModel> move)
    {
        if (m_Playing && m_Piece != null) move(m_Piece);
    }

    // The next piece enters play and the one after shows in the preview; a piece that cannot enter ends the game.
    private void Enter()
    {
        m_Piece = m_Next;
        m_Next = NextPiece();
        if (m_Piece == null || _board == null || !m_Piece.InitData(_board, Speed))
        {
            End();
            return;
        }
        if (m_Preview != null) m_Preview.Refresh(m_Next);
    }

    private void Landed()
    {
        if (_board == null || m_Piece == null) return;
        if (_board.CheckDie(m_Piece.list))
        {
            End();
            return;
        }
        m_LinesCleared += _board.Eliminate(m_Piece);
        ShowLines();
        Enter();
    }

    private void End()
    {
        m_Playing = false;
        Show(GameOver);
    }

    private TetrisModel NextPiece()
    {
        int kind = m_Order.Length == 0 ? 1 : m_Order[_drawn++ % m_Order.Length];
        return kind switch
        {
            2 => new TetrisModel2(),
            3 => new TetrisModel3(),
            4 => new TetrisModel4(),
            5 => new TetrisModel5(),
            6 => new TetrisModel6(),
            _ => new TetrisModel1(),
        };
    }

    private void ShowLines()
    {
        if (m_Lines != null) m_Lines.Content = LinesPrefix + m_LinesCleared.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    private void Show(string state)
    {
        if (m_State != null) m_State.Content = state;
    }
}

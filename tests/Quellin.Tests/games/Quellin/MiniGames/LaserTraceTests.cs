/*
 * Checks the beam's path on small boards written as text. Board turns the rows into pieces, Trace
 * sends the beam in at (6, 0), and Cells turns segment positions back into cells, the inverse of
 * Cell. Expected counts come from walking the path by hand: as a rule a cell entered adds one
 * segment, the start cell and mirrors included, and several tests pin down the cases that differ.
 */
using Engine;
using Scrpts.Game01;

namespace Game.Tests.Games.Quellin.MiniGames;

/// <summary>The laser trace on hand-made boards: a board is seven text rows, a piece a letter for its direction.</summary>
public sealed class LaserTraceTests
{
    /// <summary>Direction letters: d u r l, and 9 3 7 1 for the diagonals as on a keypad (9 up-right), R the receiver.</summary>
    private static LaserType Dir(char c) => c switch
    {
        'd' => LaserType.Down,
        'u' => LaserType.Up,
        'r' => LaserType.Right,
        'l' => LaserType.Left,
        '9' => LaserType.RightUp,
        '3' => LaserType.RightDown,
        '7' => LaserType.LeftUp,
        '1' => LaserType.LeftDown,
        _ => LaserType.Receive,
    };

    /// <summary>
    /// Text is read as rows[y][x] but stored as cells[x, y]. A dot, or a row left out at the end,
    /// leaves null for an empty cell; a row that is given needs seven characters, or the index
    /// throws.
    /// </summary>
    private static LaserPiece?[,] Board(string[] rows)
    {
        var cells = new LaserPiece?[7, 7];
        for (int y = 0; y < 7; y++)
            for (int x = 0; x < 7; x++)
                if (y < rows.Length && rows[y][x] != '.') cells[x, y] = new LaserPiece(Dir(rows[y][x]), Cell(x, y));
        return cells;
    }

    /// <summary>
    /// Cells are 60 units apart around (3, 3) at the origin, with y pointing up, so (6, 0) lies at
    /// (180, 180).
    /// </summary>
    private static Vector2 Cell(int x, int y) => new((x - 3) * 60, (3 - y) * 60);

    private static LaserResult Trace(params string[] rows) => LaserTrace.Trace(Board(rows), Cell(6, 0));

    /// <summary>The cells the drawn segments lie on, from their positions.</summary>
    private static (int, int)[] Cells(LaserResult r) => [.. r.Segments.Select(s => ((int)MathF.Round(s.Position.x / 60) + 3, 3 - (int)MathF.Round(s.Position.y / 60)))];

    [Fact]
    public void The_start_beam_runs_down_column_6_to_the_first_piece()
    {
        var r = Trace(".......", ".......", ".......", ".......", "......u");
        Assert.Equal([(6, 0), (6, 1), (6, 2), (6, 3), (6, 4)], Cells(r));
        Assert.All(r.Segments, s => Assert.Equal(LaserTemplate.Vertical, s.Template));
        // The up run turned at (6, 4) meets (6, 3), lit by the start beam, and ends.
        Assert.Equal(-180, r.Segments[^1].Rotation);
    }

    public static TheoryData<bool, string[]> Receivers => new()
    {
        // Left along row 5 to a rising mirror at (0, 5), up through (1, 4) and (2, 3) to the receiver.
        { true, [".......", ".......", "...R...", ".......", ".......", "9.....l", "......."] },
        // Rising from (1, 4) itself: (0, 5) and (1, 4) are not both lit.
        { false, [".......", ".......", "...R...", ".......", ".9....l", ".......", "......."] },
        // Reached by a left run.
        { false, [".......", ".......", "...R..l", ".......", ".......", ".......", "......."] },
    };

    [Theory]
    [MemberData(nameof(Receivers))]
    public void Only_a_rising_run_after_both_clue_cells_are_lit_opens_the_receiver(bool opens, string[] rows) => Assert.Equal(opens, Trace(rows).Opened);

    [Fact]
    public void A_down_run_ends_at_a_lit_cell()
    {
        var r = Trace(".......", "..r.d..", ".......", "..u...l");
        Assert.Equal(13, r.Segments.Count);
        Assert.Equal((4, 2), Cells(r)[^1]);
    }

    /// <summary>
    /// The path crosses itself at (3, 2), lit on the way down. 2 + 3 + 4 + 2 + 3 segments lead to
    /// (5, 2), and the second left run adds four more, (3, 2) being passed without one, which makes
    /// 18.
    /// </summary>
    [Fact]
    public void A_left_run_passes_a_lit_cell_without_a_segment_and_keeps_its_later_segments_on_their_cells()
    {
        var r = Trace(".......", "...d..l", ".....l.", ".......", ".......", "...r.u.");
        var cells = Cells(r);
        Assert.Equal(18, cells.Length);
        Assert.Equal([(4, 2), (2, 2), (1, 2), (0, 2)], cells[^4..]);
        Assert.Single(cells, c => c == (3, 2));
    }

    /// <summary>
    /// Four down, six left and six back right make 16, the right run drawing over lit cells. At (6,
    /// 3) the mirror turns the beam left again, where lit cells add nothing, so the count stays.
    /// </summary>
    [Fact]
    public void A_right_run_draws_over_lit_cells_and_turns_once_more_at_a_lit_mirror()
    {
        var r = Trace(".......", ".......", ".......", "r.....l");
        var cells = Cells(r);
        Assert.Equal(16, cells.Length);
        Assert.Equal((0, 3), cells[9]);
        Assert.Equal((6, 3), cells[^1]);
        Assert.Equal(LaserTemplate.Horizontal, r.Segments[^1].Template);
        Assert.False(r.Capped);
    }

    [Theory]
    [InlineData(true, LaserType.Down)]
    [InlineData(false, LaserType.Left)]
    public void A_switchable_piece_sends_the_beam_down_when_set_and_left_when_not(bool set, LaserType expected)
    {
        // RightUp is neither of the expected answers, so the last assertion shows that
        // GetDirection also writes its result into m_Dir.
        var piece = SceneObject.CreateDetached("piece").AddComponent<LaserDragItem>();
        (piece.m_Type, piece.IsGetType, piece.m_Dir) = (LaserDragItem.Switchable, set, LaserType.RightUp);
        Assert.Equal(expected, piece.GetDirection());
        Assert.Equal(expected, piece.m_Dir);
    }

    /// <summary>
    /// The count is 2 + 3 + 3 + 3 = 11, ending on the mirror at (6, 4). The cell above it is marked
    /// lit but gets no segment.
    /// </summary>
    [Fact]
    public void A_rising_mirror_in_column_6_sends_a_straight_run_one_cell_up_its_own_column()
    {
        var r = Trace(".......", "...d..l", ".......", ".......", "...r..9");
        Assert.Equal(11, r.Segments.Count);
        Assert.Equal(LaserTemplate.Slant, r.Segments[^1].Template);
        Assert.Equal((6, 4), Cells(r)[^1]);
        Assert.True(r.Lit[6, 3]);
    }

    /// <summary>
    /// 2 + 4 + 5 segments lead to (2, 6), then (3, 5), (4, 4) and (5, 3) make 14. The mirror at (6,
    /// 2) adds none.
    /// </summary>
    [Fact]
    public void A_rising_mirror_in_column_6_reached_by_a_rising_run_sends_nothing_on()
    {
        var r = Trace(".......", "..d...l", "......9", ".......", ".......", ".......", "..9....");
        Assert.Equal(14, r.Segments.Count);
        Assert.All(Cells(r).Skip(2), c => Assert.NotEqual(6, c.Item1));
    }

    /// <summary>
    /// From (6, 0) to (6, 6) there are seven cells, yet six segments are expected: the mirror's own
    /// cell adds none.
    /// </summary>
    [Fact]
    public void A_diagonal_mirror_on_the_bottom_row_pointing_off_the_board_ends_the_trace()
    {
        var r = Trace(".......", ".......", ".......", ".......", ".......", ".......", "......1");
        Assert.Equal(6, r.Segments.Count);
    }

    /// <summary>
    /// When lit cells do not stop the beam, two start cells and three laps of 16 make 50, the
    /// limit. With lit cells kept, the first lap ends it.
    /// </summary>
    [Fact]
    public void A_loop_ends_at_its_lit_mirror_and_without_lit_cells_stops_at_50_segments()
    {
        string[] loop = [".......", ".d....l", ".......", ".......", ".r....u"];
        var lit = Trace(loop);
        Assert.False(lit.Capped);
        var older = LaserTrace.Trace(Board(loop), Cell(6, 0), keepsLit: false, hasReceiver: false);
        Assert.True(older.Capped);
        Assert.Equal(LaserTrace.MaxSegments, older.Segments.Count);
    }
}

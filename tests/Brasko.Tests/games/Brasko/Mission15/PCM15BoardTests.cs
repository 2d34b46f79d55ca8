using Game02;
using static GameContent.BraskoRoute;

namespace Game.Tests.Brasko;

/// <summary>The colour battle's rules on the fixed board, without pictures.</summary>
public sealed class PCM15BoardTests
{
    [Fact]
    public void The_winning_sequence_brings_the_opponent_down_move_by_move()
    {
        var board = new PCM15Board();
        var outcomes = new List<PCM15Board.Outcome>();
        var opponent = new List<int>();
        foreach (int c in M15.WinningColours)
        {
            outcomes.Add(board.Move(c).Outcome);
            opponent.Add(board.m_rightHaemal);
        }
        Assert.Equal(M15.OpponentAfter, opponent);
        Assert.Equal([.. Enumerable.Repeat(PCM15Board.Outcome.Playing, M15.WinningColours.Length - 1), PCM15Board.Outcome.Won], outcomes);
        Assert.Equal(M15.PlayerEnds, board.m_leftHaemal);
    }

    /// <summary>After each pick: region size, opponent, player, counter.</summary>
    public static readonly TheoryData<int[], (int Region, int Opponent, int Player, int Round)[]> Openings = new()
    {
        // red first absorbs nothing; the top-left cell still counts, its healing capped at 100
        { [0], [(1, 160, 100, 2)] },
        // the four-move opening: the fourth move is the strike, the counter back at 3
        { [0, 2, 3, 1], [(1, 160, 100, 2), (3, 158, 100, 1), (6, 152, 100, 0), (6, 152, 80, 3)] },
        // pink first: the top-left cell counts as pink too; the same colour again absorbs nothing new and still spends a move
        { [2, 2], [(3, 157, 100, 2), (3, 157, 100, 1)] },
    };

    [Theory]
    [MemberData(nameof(Openings))]
    public void Opening_moves_give_their_numbers(int[] picks, (int Region, int Opponent, int Player, int Round)[] after)
    {
        var board = new PCM15Board();
        var seen = picks.Select(c =>
        {
            board.Move(c);
            return (board.Region.Count, board.m_rightHaemal, board.m_leftHaemal, board.m_round);
        }).ToArray();
        Assert.Equal(after, seen);
    }

    [Fact]
    public void After_the_second_pick_the_region_is_the_corner_the_cell_right_and_the_cell_below()
    {
        var board = new PCM15Board();
        board.Move(0);
        board.Move(2);
        Assert.Equal([0, 1, 14], board.Region);
        Assert.All(board.Region, id => Assert.Equal(PCMChunkObject.PCM_CHUNK_COLOR_TYPE.PCM_CHUNK_COLOR_PINK, board.ColourOf(id)));
        Assert.False(board.IsNew(14));
        Assert.True(board.IsNew(2));
    }

    [Fact]
    public void A_move_that_empties_both_healths_is_a_loss_and_neither_shows_below_zero()
    {
        var board = new PCM15Board { m_round = 0, m_leftHaemal = 15, m_rightHaemal = 1 };
        var result = board.Move(2);
        Assert.Equal(new PCM15Board.MoveResult(PCM15Board.Outcome.Lost, 0, 3, Struck: true), result);
        Assert.Equal((0, 0, 3), (board.m_leftHaemal, board.m_rightHaemal, board.m_round));
    }

    [Fact]
    public void A_restart_brings_the_board_back_and_keeps_the_last_colour()
    {
        var board = new PCM15Board();
        Assert.Equal(0, board.oneColor);
        foreach (int c in M15.WinningColours[..5]) board.Move(c);
        board.Start();
        Assert.Equal(M15.WinningColours[4], board.oneColor);
        Assert.Equal([0], board.Region);
        Assert.Equal((100, 160, 3), (board.m_leftHaemal, board.m_rightHaemal, board.m_round));
        Assert.All(Enumerable.Range(0, PCM15Board.Cells), id => Assert.Equal(PCM15Board.m_map[id], (int)board.ColourOf(id)));
    }
}

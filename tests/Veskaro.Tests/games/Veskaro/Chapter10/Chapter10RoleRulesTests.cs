using GameContent;
using Veskaro;
using R = GameContent.Chapter10RoleLocks;

namespace Game.Tests.Games.Veskaro;

/// <summary>The second part's pure rules: the chase's steps and the boss's flight, the typewriter's print, the teeth order, the hex gate's light.</summary>
public sealed class Chapter10RoleRulesTests
{
    /// <summary>Draws that answer from a script, whatever the range asked.</summary>
    private static Func<int, int, int> Scripted(params int[] draws)
    {
        var queue = new Queue<int>(draws);
        return (_, _) => queue.Dequeue();
    }

    private static readonly string[] Line = R.ChaseMoves;

    // A fork: the boss's node 1 leads to 0, 2 and 3; the player's 5 only to 4.
    private static readonly string[] Fork = ["1", "023", "1", "1", "5", "4"];

    private static int[] Board(int player, int boss, int nodes = 6)
    {
        var board = new int[nodes];
        (board[player], board[boss]) = (ChaseBoard.Player, ChaseBoard.Boss);
        return board;
    }

    [Theory]
    [InlineData(4, true)]
    [InlineData(5, false)] // the player's own node
    [InlineData(3, false)] // not a neighbour
    [InlineData(6, false)] // off the board
    public void The_player_steps_only_to_a_neighbour_of_its_node(int node, bool steps) =>
        Assert.Equal(steps, ChaseBoard.CanStep(Board(5, 2), Line, node));

    [Fact]
    public void The_nodes_are_the_first_holding_each_value_and_node_0_when_none_does()
    {
        Assert.Equal((5, 2), (ChaseBoard.NodeOf(R.ChaseStart, ChaseBoard.Player), ChaseBoard.NodeOf(R.ChaseStart, ChaseBoard.Boss)));
        Assert.Equal(0, ChaseBoard.NodeOf(new int[6], ChaseBoard.Boss));
    }

    [Theory]
    // the line: one safe node is taken whatever the chance, without a draw
    [InlineData(false, 4, 2, 40, new int[] { }, 1)]
    // the line: cornered on 0, none is safe and a random neighbour is taken
    [InlineData(false, 2, 0, 0, new[] { 0 }, 1)]
    // the fork: several safe, node 0 when the draw reaches the chance
    [InlineData(true, 5, 1, 0, new[] { 0 }, 0)]
    [InlineData(true, 5, 1, 30, new[] { 30 }, 0)]
    // a draw below the chance passes over node 0 to another safe node
    [InlineData(true, 5, 1, 30, new[] { 29, 1 }, 3)]
    public void The_boss_flees_to_a_node_the_player_cannot_reach(bool fork, int player, int boss, int chance, int[] draws, int target) =>
        Assert.Equal(target, ChaseBoard.Target(Board(player, boss), fork ? Fork : Line, chance, Scripted(draws)));

    [Fact]
    public void A_draw_is_logged_with_the_chance()
    {
        var lines = new List<string>();
        ChaseBoard.Target(Board(5, 1), Fork, 15, Scripted(50), lines.Add);
        Assert.Equal(["random 50 m_currRandom 15"], lines);
    }

    [Theory]
    [InlineData(3, 5, 0, 5)]
    [InlineData(2, 4, 35, 40)]
    [InlineData(2, 4, 40, 40)]
    [InlineData(4, 2, 10, 10)] // no trap
    public void The_chance_grows_by_5_on_a_trap_turn_up_to_40(int player, int boss, int chance, int grown) =>
        Assert.Equal(grown, ChaseBoard.Grown(Board(player, boss), chance, 5, 40));

    [Fact]
    public void The_chase_solution_corners_and_catches_the_boss_on_the_line()
    {
        var board = R.ChaseStart.ToArray();
        var never = Scripted();
        foreach (int node in R.ChaseSolution[..^1])
        {
            Assert.True(ChaseBoard.CanStep(board, Line, node), $"node {node}");
            ChaseBoard.Swap(board, node, ChaseBoard.NodeOf(board, ChaseBoard.Player));
            int boss = ChaseBoard.NodeOf(board, ChaseBoard.Boss);
            // The line never leaves the boss a choice, so nothing is drawn but a lone neighbour.
            ChaseBoard.Swap(board, ChaseBoard.Target(board, Line, 0, (min, max) => max == 1 ? 0 : never(min, max)), boss);
        }
        Assert.Equal(R.ChaseSolution[^1], ChaseBoard.NodeOf(board, ChaseBoard.Boss));
        Assert.True(ChaseBoard.CanStep(board, Line, R.ChaseSolution[^1]));
    }

    [Theory]
    [InlineData(3, 24, 'B')]
    [InlineData(0, 8, 'I')]
    [InlineData(2, 25, 'B')]
    public void A_column_prints_its_letter_moved_on_by_its_number(int number, int letter, char printed) =>
        Assert.Equal(printed, TyperColumns.Printed(number, letter));

    [Fact]
    public void The_typewriter_prints_the_answer_only_after_its_number_keys_swap()
    {
        var numbers = R.TyperNumbers.ToArray();
        Assert.Equal("IGYBCD", TyperColumns.Print(numbers, R.TyperLetters));
        Assert.False(TyperColumns.Opens("IGYBCD", R.TyperAnswer));
        TyperColumns.Swap(numbers, R.TyperSwap.A, R.TyperSwap.B);
        string printed = TyperColumns.Print(numbers, R.TyperLetters);
        Assert.Equal("KEYBCD", printed);
        Assert.True(TyperColumns.Opens(printed, R.TyperAnswer));
        Assert.Equal(26, TyperColumns.Alphabet().Count);
    }

    [Theory]
    [InlineData("", true)]
    [InlineData("31", true)]
    [InlineData("3150", true)]
    [InlineData("5", false)]
    [InlineData("315", true)]
    [InlineData("3151", false)]
    public void The_teeth_pressed_must_begin_the_order(string pressed, bool prefix) => Assert.Equal(prefix, ToothOrder.IsPrefix(R.ToothKey, pressed));

    [Fact]
    public void A_drawn_order_holds_every_tooth_once_each_drawn_from_those_left()
    {
        Assert.Equal("250134", ToothOrder.Drawn(6, Scripted(2, 4, 0, 0, 0, 0)));
        var drawn = ToothOrder.Drawn(6, new Random(7).Next);
        Assert.Equal("012345", string.Concat(drawn.Order()));
    }

    [Fact]
    public void Opposite_sides_pair_up_and_an_exit_needs_an_opening_where_the_light_enters()
    {
        foreach (var side in Enum.GetValues<BiologyMoreType>()) Assert.Equal(side, HexLight.Opposite(HexLight.Opposite(side)));
        Assert.Equal(BiologyMoreType.RightDown, HexLight.Opposite(BiologyMoreType.LeftUp));
        Assert.Equal(BiologyMoreType.LeftDown, HexLight.Opposite(BiologyMoreType.RightUp));
        int[] pattern = [1, 0, 2, 0, 1, 2];
        // Light travelling up enters by the bottom: closed there, it goes nowhere.
        Assert.Empty(HexLight.Exits(pattern, BiologyMoreType.Top));
        // Travelling down it enters by the top and leaves by every other opening, in side order.
        Assert.Equal([BiologyMoreType.LeftUp, BiologyMoreType.LeftDown, BiologyMoreType.RightDown], HexLight.Exits(pattern, BiologyMoreType.Bottom));
    }

    private static int[][] Neighbours => [.. Enumerable.Range(0, R.GateTiles).Select(R.GateNeighbours)];

    [Fact]
    public void The_gate_lights_its_whole_path_only_once_both_pairs_are_swapped_back()
    {
        var start = R.GateStart();
        Assert.Equal([13, 17], HexLight.Lit(start, Neighbours));
        foreach (var (a, b) in R.GateSwaps) (start[a], start[b]) = (start[b], start[a]);
        Assert.Equal(R.GatePath.Order(), HexLight.Lit(start, Neighbours));
        Assert.Equal(R.GateSolved, start);
    }

    [Fact]
    public void The_gate_positions_are_neighbours_both_ways()
    {
        for (int n = 0; n < R.GateTiles; n++)
            for (int side = 0; side < HexLight.Sides; side++)
            {
                int other = R.GateNeighbours(n)[side];
                if (other >= 0) Assert.Equal(n, R.GateNeighbours(other)[(int)HexLight.Opposite((BiologyMoreType)side)]);
            }
    }

    [Fact]
    public void The_marks_end_the_light_on_a_ring_of_tiles()
    {
        // Tiles 0 and 1 open to each other top and bottom; the source (19) sends light up into 0.
        var patterns = Enumerable.Range(0, 20).Select(_ => new int[6]).ToArray();
        var neighbours = Enumerable.Range(0, 20).Select(_ => new[] { -1, -1, -1, -1, -1, -1 }).ToArray();
        (patterns[0], patterns[1]) = ([1, 1, 0, 0, 1, 0], [1, 1, 0, 0, 0, 0]);
        neighbours[19][(int)BiologyMoreType.RightUp] = 0;
        (neighbours[0][(int)BiologyMoreType.Top], neighbours[0][(int)BiologyMoreType.Bottom]) = (1, 1);
        (neighbours[1][(int)BiologyMoreType.Top], neighbours[1][(int)BiologyMoreType.Bottom]) = (0, 0);
        Assert.Equal([0, 1], HexLight.Lit(patterns, neighbours));
    }
}

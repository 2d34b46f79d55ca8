/*
 * Tests the three gem rings first as a bare model and then through the lock on screen. The model
 * tests turn a fresh GemRings and compare Values, the gem kinds by position, and Gems, the
 * identity of the gem at each position. The lock test taps the turn buttons and compares the
 * lock's key with the one the model gives for the same turns. Turns are coded alike in both: the
 * number halved is the ring, and an even number is clockwise.
 */
using L = GameContent.Chapter7Locks;
using P = GameContent.Chapter7Scenes.Parts;
using K = Veskaro.VkKeys.Chapter7;
using M = Veskaro.MissionName;
using Vsk = global::Veskaro;

namespace Game.Tests.Games.Veskaro;

/// <summary>The gem rings of scene 60: the turns as a model, and the lock played by taps.</summary>
public sealed class Chapter7RingTests : Chapter7Leg
{
    private static Vsk.GemRings Start() => new(L.RingPositions, L.RingStart);

    /// <summary>
    /// Three rings of six make 18 places. Three pairs sharing two each take away 6, which leaves
    /// the 12 positions, so no position can belong to all three rings.
    /// </summary>
    [Fact]
    public void The_board_has_twelve_positions_each_pair_of_rings_sharing_two()
    {
        Assert.Equal(12, L.GemAt.Length);
        foreach (var (a, b) in new[] { (0, 1), (0, 2), (1, 2) })
            Assert.Equal(2, L.RingPositions[a].Intersect(L.RingPositions[b]).Count());
    }

    /// <summary>
    /// A turn moves gems one place along a ring of six, so the sixth brings them home. Gems is
    /// compared as well as Values because two gems of the same kind could change places without
    /// Values showing it.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void Six_turns_or_a_turn_and_its_reverse_restore_the_board(int ring)
    {
        var rings = Start();
        for (int i = 0; i < 6; i++) rings.Turn(ring, clockwise: true);
        Assert.Equal(L.RingStart, rings.Values);
        Assert.Equal(Enumerable.Range(0, 12), rings.Gems);
        rings.Turn(ring, clockwise: true);
        // Besides proving that a turn changes something, this fails if the model turns the
        // RingStart array itself, since both sides would then be the same changed array.
        Assert.NotEqual(L.RingStart, rings.Values);
        rings.Turn(ring, clockwise: false);
        Assert.Equal(L.RingStart, rings.Values);
        Assert.Equal(Enumerable.Range(0, 12), rings.Gems);
    }

    [Fact]
    public void A_gem_on_a_shared_position_moves_with_either_ring()
    {
        int shared = L.RingPositions[0].Intersect(L.RingPositions[1]).First();
        foreach (int ring in new[] { 0, 1 })
        {
            var rings = Start();
            var along = L.RingPositions[ring];
            rings.Turn(ring, clockwise: true);
            // A clockwise turn carries a gem to the next entry of the ring's position list, and
            // the remainder by 6 takes the last entry back to the first.
            int next = along[(Array.IndexOf(along, shared) + 1) % 6];
            Assert.Equal(shared, rings.Gems[next]);
        }
    }

    [Fact]
    public void Only_the_whole_answer_solves_and_it_does_so_from_the_start()
    {
        var rings = Start();
        Assert.False(rings.Matches(L.RingKey));
        foreach (int turn in L.RingSolution)
        {
            // Checked before each turn, so no shorter part of the answer may already match the
            // key.
            Assert.False(rings.Matches(L.RingKey));
            // Decodes the turn: 2 is ring 1 clockwise, 5 is ring 2 counterclockwise.
            rings.Turn(turn / 2, turn % 2 == 0);
        }
        Assert.True(rings.Matches(L.RingKey));
    }

    private static Vsk.VkWRRotateClockwiseLock Rings => LockOf<Vsk.VkWRRotateClockwiseLock>(K.RingsLock);

    private static string Turn(int n) => PopOf(K.RingsLock) + "/" + L.RingTurn(n);

    /// <summary>
    /// The lock changes its key when a turn starts and moves the picture afterwards. That is why
    /// the key can be compared straight after the tap, while the angle and the gem pictures are
    /// only checked once isMove is false. One clockwise step is 360 / 6 = 60 degrees, shown as -60.
    /// </summary>
    [Fact]
    public void Taps_during_a_turn_are_dropped_a_reset_restores_and_the_last_turn_solves_before_it_ends()
    {
        SeedChapter7([.. Started, K.BatteryUsed, K.BatteryChatOver], 0, 60, [], []);
        NoErrors(OpenLock(Continue(TitleReady(), M.VkWasherRoom), M.VkWasherRoom, P.GemRings, K.RingsLock)
            .Step("ring 0 clockwise, then at once ring 1", () =>
            {
                Tap(Turn(0));
                Tap(Turn(2));
            })
            .Check("only ring 0 turns", () => (Rings.isMove, Rings.m_MyKey.SequenceEqual(Turned((0, true)))), (true, true))
            .Wait("the turn", 0.3)
            .Check("ring 0 a sixth round on, its gems carried", () => (Rings.isMove, Math.Round(Rings.m_Circle[0]!.LocalRotationZ), Rings.m_Gem[L.RingPositions[0][1]]!.Name),
                (false, -60.0, L.Gem(L.RingPositions[0][0])))
            .Step("reset", () => Tap(Vsk.UIRoot.Instance!.m_ResetImage!.Transform.Path))
            .Check("the start, every ring square", () => (Rings.m_MyKey.SequenceEqual(L.RingStart), Rings.m_Circle.All(c => c!.LocalRotationZ == 0f), Rings.m_Gem[3]!.Name), (true, true, L.Gem(3)))
            .Step("the answer, the last turn tapped", () =>
            {
                Tap(Turn(L.RingSolution[0]));
                // Lets the turn finish, because a tap made while a ring is moving is dropped. The
                // last tap has no such wait, so that the check finds the lock solved with the ring
                // still in motion.
                Host.StepSeconds(0.3);
                Tap(Turn(L.RingSolution[1]));
                Host.StepSeconds(0.3);
                Tap(Turn(L.RingSolution[2]));
            })
            .Check("solved while the ring still turns", () => (Done(K.RingsLock), Rings.isMove), (true, true))
            .Until("the rings close", () => !PopShown(K.RingsLock), 10 * 60)
            .Check("the powder given", () => InBag(K.Powder), true))
            .Run();
    }

    /// <summary>
    /// Works out the expected key by making the given turns on a fresh model, so the script needs
    /// no hand-written board.
    /// </summary>
    private static int[] Turned(params (int Ring, bool Clockwise)[] turns)
    {
        var rings = Start();
        foreach (var (ring, clockwise) in turns) rings.Turn(ring, clockwise);
        return rings.Values;
    }
}

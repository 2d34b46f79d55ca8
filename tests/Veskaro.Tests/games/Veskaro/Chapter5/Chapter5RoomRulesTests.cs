/*
 * Checks the rules of part 2's puzzles as plain static calls, with no scene, save or script.
 * Targets, keys and lists come from the game's own content in Chapter5Locks where a case depends
 * on them, so changing that content can break these rows. The first string of most rows is a label
 * for the test report and is otherwise unused. Phonograph_presses and the test after it rely on
 * Apply changing the array it is given.
 */
using Engine;
using L = GameContent.Chapter5Locks;
using Vsk = global::Veskaro;

namespace Game.Tests.Games.Veskaro;

/// <summary>The rules of part 2's puzzles: the card's snap, the pipes' straight pieces, the phonograph's lights and the colour door's match and colour.</summary>
public sealed class Chapter5RoomRulesTests
{
    /// <summary>
    /// The bounds lie 15 to either side of the target (120, -60). On x they are inclusive, so 105
    /// and 135 snap; on y they are exclusive, so -75 and -45 do not.
    /// </summary>
    [Theory]
    [InlineData("on the target", 120, -60, true)]
    [InlineData("x at the upper bound is inside", 135, -60, true)]
    [InlineData("x at the lower bound is inside", 105, -60, true)]
    [InlineData("y at the upper bound is outside", 120, -45, false)]
    [InlineData("y at the lower bound is outside", 120, -75, false)]
    [InlineData("x past the bound", 135.5f, -60, false)]
    public void Card_snap(string _, float x, float y, bool snaps) =>
        Assert.Equal(snaps, Vsk.Vk5R1CardMove.Snaps(new Vector2(x, y), L.CardTarget, L.CardExcursion));

    /// <summary>
    /// A straight pipe looks the same after half a turn, so it is right at its key and at key + 2.
    /// The sum is not wrapped: key 2 allows 2 but not 0. A bent pipe has its key alone.
    /// </summary>
    [Theory]
    [InlineData("a straight pipe with key 1 at 1", 1, 1, true, true)]
    [InlineData("... and half a turn on, at 3", 3, 1, true, true)]
    [InlineData("a straight pipe with key 2 at 2", 2, 2, true, true)]
    [InlineData("... but not at 0: no wrap-around", 0, 2, true, false)]
    [InlineData("a bent pipe only at its key", 3, 1, false, false)]
    public void Pipe_positions(string _, int step, int key, bool straight, bool right) =>
        Assert.Equal(right, Vsk.Vk5R2WaterPipeLock.PipeRight(step, key, straight));

    /// <summary>
    /// Two presses solve the content's puzzle: button 0 turns 10011 into 01111 (0 goes dark, 1 and
    /// 2 toggle), then button 3 turns that into 00001, the pattern the test button accepts.
    /// </summary>
    [Theory]
    [InlineData("a dark button does nothing", "10011", 1, "Nothing", "10011")]
    [InlineData("the test button on a wrong pattern does nothing", "10011", 4, "Nothing", "10011")]
    [InlineData("the test button on the target solves", "00001", 4, "Solved", "00001")]
    [InlineData("a lit button goes dark and toggles its list, never the test button", "10011", 0, "Toggled", "01111")]
    [InlineData("the content's answer: 0 then 3", "01111", 3, "Toggled", "00001")]
    public void Phonograph_presses(string _, string lit, int index, string press, string after)
    {
        int[] lights = [.. lit.Select(c => c - '0')];
        // Apply writes the new lights into the array and returns the kind of press, so both are
        // compared afterwards.
        var result = Vsk.Vk5R3PhonographLock.Apply(lights, L.PhonographKey, L.PhonographLists, L.PhonographTest, index);
        Assert.Equal((press, after), (result.ToString(), string.Concat(lights)));
    }

    [Fact]
    public void A_phonograph_button_that_lists_itself_comes_back_on()
    {
        int[] lights = [1, 0, 0, 0, 1];
        // Button 0 goes dark first and its list is applied after, so listing 0 lights it again.
        // Light 1 toggles on, and light 4, listed twice, ends as it began: 10001 becomes 11001.
        var result = Vsk.Vk5R3PhonographLock.Apply(lights, L.PhonographKey, [[0, 1, 4, 4]], L.PhonographTest, 0);
        Assert.Equal(("Toggled", "11001"), (result.ToString(), string.Concat(lights)));
    }

    /// <summary>
    /// Order is free but a repeat cannot stand in for a missing position: 1, 1, 2 fails because 0
    /// is absent.
    /// </summary>
    [Theory]
    [InlineData(new[] { 2, 0, 1 }, true)]
    [InlineData(new[] { 0, 1, 2 }, true)]
    [InlineData(new[] { 0, 1, 3 }, false)]
    [InlineData(new[] { 1, 1, 2 }, false)]
    public void Colour_door_positions_match_in_any_order(int[] positions, bool match) =>
        Assert.Equal(match, Vsk.Vk5DoorColorLock.Matches(positions, [0, 1, 2]));

    [Fact]
    public void The_triangle_shows_the_same_colour_for_the_same_positions_in_any_order()
    {
        var colours = L.DoorColours;
        var sum = Vsk.Vk5DoorColorLock.Sum(colours, [2, 0, 1]);
        Assert.Equal(Vsk.Vk5DoorColorLock.Sum(colours, [0, 1, 2]), sum);
        // The expected sum is also built by hand, alpha included, because comparing two calls of
        // Sum would miss an error common to both.
        Assert.Equal(new Color(colours[0].r + colours[1].r + colours[2].r, colours[0].g + colours[1].g + colours[2].g,
            colours[0].b + colours[1].b + colours[2].b, colours[0].a + colours[1].a + colours[2].a), sum);
    }
}

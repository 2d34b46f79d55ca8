/*
 * Drives the snuffbox lock by simulated taps and drags, stepping the host's time after each so
 * that the animations can run. Routes are strings of digits, 0 up, 1 down, 2 left and 3 right,
 * whether read off the balls, stored in the save or entered on the sticks. WatchTheBalls turns
 * ball positions into such strings, and Push and Flick turn the digits back into input. One
 * scripted test uses the routes the game stored and the other seeds its own, so that the expected
 * entries are known; two small tests check the route rules directly.
 */
using Engine;
using GameContent;

namespace Game.Tests.Games.Mirelund.Chapter1;

using global::Mirelund;
using Dial = GameContent.MirelundDialEntries;

/// <summary>
/// The doll shop's snuffbox and the child's bouncing balls in the lock gallery: the routes read
/// off the balls' hops, then pushed on the sticks by flicks and by the direction buttons until
/// both lamps light; a route found inside a longer entry, a push's guard and a close that forgets
/// the entry but keeps the lamps.
/// </summary>
public sealed class SnuffboxGalleryTests : DialGalleryTest
{
    private M1DSnuffboxLock Box => Component<M1DSnuffboxLock>(PopPath);

    private static string Flag => Dial.Flags[Dial.Snuffbox];

    /// <summary>
    /// The lamp fades in, so half opacity is the dividing line; callers wait 1.1 seconds after the
    /// last push before they expect it lit.
    /// </summary>
    private bool Lit(int ball) => Component<Image>(Part("Lamp" + N(ball + 1) + "/Lit")).Color.a > 0.5f;

    // The balls watched from a tap on their panel: the way each hops at the top of every hop.
    private string[] WatchTheBalls()
    {
        var routes = new string[2];
        Tap(Part("Balls"));
        for (int k = 0; k < DialLocks.SnuffboxDirections.Length; k++)
        {
            // The first sample waits HopSeconds to reach the top of the first hop; each later one
            // waits a whole StepSeconds, from one top to the next.
            Host.StepSeconds(k == 0 ? M1BSChildPop.HopSeconds : M1BSChildPop.StepSeconds);
            for (int p = 0; p < routes.Length; p++)
            {
                var at = Host.World.Find(Part("Balls/Holder" + N(p + 1) + "/Ball" + N(p + 1)))!.Transform.LocalPosition;
                // The offset is tripled because Direction answers null for short distances, such
                // as 20 units. A sample with no clear direction becomes "?", which makes the later
                // comparison with the stored route fail visibly.
                routes[p] += RouteInput.Direction(at.x * 3, at.y * 3)?.ToString(System.Globalization.CultureInfo.InvariantCulture) ?? "?";
            }
        }
        return routes;
    }

    /// <summary>
    /// The default wait outlasts the guard that makes the lock ignore a push too soon after
    /// another. A shorter wait lets a test push into that guard on purpose.
    /// </summary>
    private void Push(int stick, int direction, double wait = 0.65)
    {
        Tap(Part("Stick" + N(stick + 1) + DialLocks.DirectionNames[direction]));
        Host.StepSeconds(wait);
    }

    // A flick on the stick's knob: pressed and dragged 40 units the direction's way.
    private void Flick(int stick, int direction)
    {
        // Forty units is well beyond the distance at which Direction starts to give an answer, so
        // the flick counts as a push.
        var by = RouteInput.Toward(direction, Vector2.Zero, 40);
        DragBy(Part("Stick" + N(stick + 1) + "/Knob"), by.x, by.y);
        Host.StepSeconds(0.65);
    }

    /// <summary>
    /// The rows fix both edges of the rule: 20.9 units still gives nothing while 21 gives a
    /// direction, and at (21, 21) or (-30, -30) the vertical axis wins the tie.
    /// </summary>
    [Theory]
    [InlineData(20f, 0f, null)]
    [InlineData(20.9f, 0f, null)]
    [InlineData(21f, 0f, RouteInput.Right)]
    [InlineData(-21f, 5f, RouteInput.Left)]
    [InlineData(0f, 21f, RouteInput.Up)]
    [InlineData(3f, -21f, RouteInput.Down)]
    [InlineData(21f, 21f, RouteInput.Up)]
    [InlineData(-30f, -30f, RouteInput.Down)]
    public void A_flick_gives_a_direction_past_twenty_units_and_equal_axes_count_as_vertical(float x, float y, int? direction) =>
        Assert.Equal(direction, RouteInput.Direction(x, y));

    [Fact]
    public void A_route_is_found_anywhere_in_the_entry_and_a_clue_with_no_routes_only_rests()
    {
        // "10231" holds "0231" from its second digit on, while "1023" stops one digit short. An
        // empty route counts as not found, although a plain substring search would find it in any
        // entry.
        Assert.Equal((true, false, false), (RouteInput.Found("10231", "0231"), RouteInput.Found("1023", "0231"), RouteInput.Found("0231", "")));
        var clue = new SceneObject("Clue").AddComponent<M1BSChildPop>();
        clue.m_OpreationName = "NoSuchSnuffbox";
        clue.m_Ball = [new SceneObject("Ball").Transform];
        clue.AutoMove();
        Assert.Equal(M1BSChildPop.RestSeconds, clue.tweener!.Duration);
    }

    [Fact]
    public void The_routes_read_off_the_bouncing_balls_pushed_on_the_sticks_solve_the_box_and_outlast_a_restart()
    {
        // Both variables are filled while the script runs, so the checks that use them take the
        // expected value as a lambda; a plain value would be read too early, when stored is still
        // null.
        string[] routes = [];
        string? stored = null;
        BootEntry(Dial.Snuffbox)
            .Step("read the stored routes", () => stored = Saved(M1DSnuffboxLock.RouteKey(Flag, 0)) + " " + Saved(M1DSnuffboxLock.RouteKey(Flag, 1)))
            .Step("tap the balls and watch them hop", () => routes = WatchTheBalls())
            .Check("the hops show the stored routes, each a shuffle of the four ways", () => (string.Join(" ", routes), routes.All(r => r.Order().SequenceEqual("0123"))), () => (stored, true))
            .Step("the first ball's route flicked on its stick", () =>
            {
                // Subtracting '0' turns the digit character into the direction's number, so '2'
                // becomes 2, left.
                foreach (char c in routes[0]) Flick(0, c - '0');
            })
            .Wait("its lamp fades in", 1.1)
            .Check("its lamp alone lit, not solved", () => (Lit(0), Lit(1), Box.m_LockOpend), (true, false, false))
            .Step("the second's on its buttons", () =>
            {
                foreach (char c in routes[1]) Push(1, c - '0');
            })
            .Until("the dialogue before", () => ChatShown() == MirelundLockEntries.BeforeChat, 300)
            .Step("read it", EndChat)
            .Until("the completion", () => Saved(Flag) == "1", 180)
            .Check("both lamps", () => (Lit(0), Lit(1)), (true, true))
            .Check("no error line", Errors, "")
            .Run();
        // The second boot seeds nothing, so the solved state and the routes can only come from
        // what the first run saved.
        RestartHost();
        BootEntry(Dial.Snuffbox)
            .Check("solved at once, the routes kept", () => (Box.m_LockOpend, Saved(M1DSnuffboxLock.RouteKey(Flag, 0)) + " " + Saved(M1DSnuffboxLock.RouteKey(Flag, 1))), () => (true, stored))
            .Run();
    }

    [Fact]
    public void A_route_inside_a_longer_entry_lights_a_push_waits_for_the_last_and_a_close_forgets_the_entry_but_keeps_the_lamp()
    {
        // Fixed routes replace shuffled ones, so the pushes below can be written out in advance.
        MirelundSeed.Write(DataFolder, mission: (0, [(M1DSnuffboxLock.RouteKey(Flag, 0), "0231"), (M1DSnuffboxLock.RouteKey(Flag, 1), "3210")]));
        BootEntry(Dial.Snuffbox)
            .Step("down, up, left, right, down on the first stick", () =>
            {
                // The entry grows to "10231". The route "0231" is complete only with the fifth
                // push, and the extra 1 in front does no harm.
                foreach (int d in new[] { 1, 0, 2, 3, 1 }) Push(0, d);
            })
            .Wait("the lamp fades in", 1.1)
            .Check("the first lamp lit", () => (Lit(0), Lit(1)), (true, false))
            .Step("a push on the second stick, another at once on the first, then a flick on the second's knob", () =>
            {
                // Only 0.2 seconds pass after this push, so the two inputs that follow are
                // dropped. The first of them goes to the other stick, which shows that the guard
                // spans both sticks and not just the one that moved.
                Push(1, 3, 0.2);
                Push(0, 0, 0);
                Flick(1, 1);
            })
            .Check("only the first push went in", () => (Box.m_BallMyKey[0], Box.m_BallMyKey[1]), ("10231", "3"))
            .Step("close and open the box", () =>
            {
                Tap(Part("Btn_Close"));
                Host.StepSeconds(0.8);
                TapBar("Btn_Open");
                Host.StepSeconds(0.8);
            })
            .Check("the entries forgotten, the lamp still lit", () => (Box.m_BallMyKey[0], Box.m_BallMyKey[1], Lit(0)), ("", "", true))
            .Check("no error line", Errors, "")
            .Run();
    }
}

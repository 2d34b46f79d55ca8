/*
 * Tests the two direction locks of scene 61 on two levels. The tables feed numbers straight into
 * the swipe and knob arithmetic, while the played tests seed a save, continue from the title, open
 * the lock and work it with taps and drags. Both played tests enter a wrong sequence first and
 * watch it clear, then solve the same lock. The helpers nest, so the innermost call comes first in
 * play and the outer ones add their steps after it.
 */
using Engine;
using L = GameContent.Chapter7Locks;
using P = GameContent.Chapter7Scenes.Parts;
using K = Veskaro.VkKeys.Chapter7;
using M = Veskaro.MissionName;
using D = Veskaro.VkA3C1RockerItem.RockerDirection;
using Vsk = global::Veskaro;

namespace Game.Tests.Games.Veskaro;

/// <summary>The stick and the knob of scene 61: swipes and stops as tables, and both played by taps, swipes and drags.</summary>
public sealed class Chapter7StickTests : Chapter7Leg
{
    /// <summary>
    /// Buttons are 0 up, 1 down, 2 left and 3 right, with positive dy upwards. Lengths are cut to
    /// whole pixels before the comparison, so -20.9 counts as 20 and fails, while (-21, 21) passes
    /// on both axes.
    /// </summary>
    [Theory]
    [InlineData(25, 0, 3)]
    [InlineData(-25, 3, 2)]
    [InlineData(0, 25, 0)]
    [InlineData(4, -25, 1)]
    [InlineData(20, 0, -1)] // 20 pixels are not enough
    [InlineData(0, -20.9f, -1)] // nor is what truncates to 20
    [InlineData(25, 24, 3)] // the longer axis decides
    [InlineData(-21, 21, 0)] // a tie goes to the vertical
    public void A_swipe_is_a_button_past_twenty_pixels_along_its_longer_axis(float dx, float dy, int button) =>
        Assert.Equal(button, Vsk.SwipeDirection.Of(dx, dy));

    /// <summary>
    /// The order of the tests decides, not the longer axis: (3, 9) gives right although y is
    /// larger, because x is already over 2. Exactly 2 is not over, so (2, -2) picks nothing.
    /// </summary>
    [Theory]
    [InlineData(3, 9, D.RockerDirectionRight)] // tested right, left, down, up
    [InlineData(-3, 9, D.RockerDirectionLeft)]
    [InlineData(1, -3, D.RockerDirectionDown)]
    [InlineData(0, 3, D.RockerDirectionUp)]
    [InlineData(2, -2, D.RockerDirectionNone)]
    public void The_first_movement_over_two_units_picks_the_axis(float x, float y, D axis) => Assert.Equal(axis, Vsk.KnobStops.Axis(new Vector2(x, y)));

    /// <summary>
    /// The rows fit a travel of 100 and a tolerance of 5, so changing KnobTravel or KnobPx moves
    /// the borders they sit on.
    /// </summary>
    [Theory]
    [InlineData(80, 0, D.RockerDirectionRight)]
    [InlineData(79, 0, D.RockerDirectionNone)] // short of 80 %
    [InlineData(80, -5, D.RockerDirectionRight)]
    [InlineData(100, 6, D.RockerDirectionNone)] // off the centre line
    [InlineData(-80, 5, D.RockerDirectionLeft)]
    [InlineData(5, -80, D.RockerDirectionDown)]
    [InlineData(0, 90, D.RockerDirectionUp)]
    [InlineData(-6, 100, D.RockerDirectionNone)]
    public void A_stop_counts_at_eighty_percent_within_px_of_the_centre_line(float x, float y, D stop) =>
        Assert.Equal(stop, Vsk.KnobStops.Stop(new Vector2(x, y), new Vector2(-L.KnobTravel, -L.KnobTravel), new Vector2(L.KnobTravel, L.KnobTravel), L.KnobPx));

    /// <summary>
    /// Along keeps the part of a movement that points the chosen way: to the right, (7, 4) leaves
    /// (7, 0), and (-7, 4) leaves nothing because it points back.
    /// </summary>
    [Fact]
    public void Only_the_axis_way_of_a_movement_moves_the_knob() =>
        Assert.Equal((new Vector2(7, 0), Vector2.Zero, new Vector2(0, -3)),
            (Vsk.KnobStops.Along(D.RockerDirectionRight, new Vector2(7, 4)), Vsk.KnobStops.Along(D.RockerDirectionRight, new Vector2(-7, 4)), Vsk.KnobStops.Along(D.RockerDirectionDown, new Vector2(2, -3))));

    private static Vsk.VkA3C1Rocker Rocker => LockOf<Vsk.VkA3C1Rocker>(K.RockerLock);

    /// <summary>
    /// Takes the button numbers of the swipe table. A press enters that number plus one, so up
    /// enters 1 and right enters 4.
    /// </summary>
    private static string Button(int n) => PopOf(K.RockerLock) + "/" + L.StickButton(n);

    private static bool AnyLamp(Vsk.VkRockerSequenceLock lamps) => lamps.m_arrowsImage.Any(a => a!.GameObject.ActiveSelf);

    [Fact]
    public void The_stick_drops_taps_while_it_moves_swipes_once_blinks_a_wrong_entry_away_and_gives_the_knife()
    {
        SeedChapter7([.. Started], 1, 61, [], []);
        var blink = new List<bool>();
        NoErrors(PlayRocker(OpenLock(Continue(TitleReady(), M.VkApartment3Corridor1), M.VkApartment3Corridor1, P.RockerBox, K.RockerLock)
                .Step("up, and right at once", () =>
                {
                    Tap(Button(0));
                    Tap(Button(3));
                })
                .Check("only up, its lamp turned up", () => (Rocker.m_MyKey, Rocker.canClick, Rocker.m_arrowsImage[0]!.GameObject.ActiveSelf, Rocker.m_arrowsImage[1]!.GameObject.ActiveSelf), ("1", false, true, false))
                .Wait("the stick is back", 0.7)
                .Step("a 20-pixel swipe, then a long one that crosses both axes", () =>
                {
                    Swipe(3, 20);
                    Host.StepSeconds(0.7);
                    var from = Play.Ui.CenterOf(PopOf(K.RockerLock) + "/" + L.StickArea + "/" + L.Stick);
                    // The drag ends 150 across and 120 down, so both axes pass 20 pixels within
                    // one press, yet the entry may grow by one digit only, from 1 to 14.
                    Play.Ui.DragAt(from, from + new Vector2(150, -120), 10);
                    Host.StepSeconds(0.7);
                })
                .Check("one direction only, right", () => (Rocker.m_MyKey, Rocker.m_arrowsImage[1]!.Transform.LocalRotationZ), ("14", -90f))
                .Step("down, down: a wrong entry of four, watched", () =>
                {
                    // Two downs fill the entry to 1422. The pause lets the stick come back, since
                    // a tap during its movement is dropped.
                    Tap(Button(1));
                    Host.StepSeconds(0.7);
                    Tap(Button(1));
                    for (int f = 0; f < 90; f++)
                    {
                        // A state is noted when it changes, so the list holds the order of on and
                        // off, not their length. The first sample is taken before a frame passes.
                        if (blink.Count == 0 || blink[^1] != AnyLamp(Rocker)) blink.Add(AnyLamp(Rocker));
                        Host.Step(1);
                    }
                })
                .Check("on, off, on, off; cleared; touches free", () => (string.Join(",", blink), Rocker.m_MyKey, Vsk.UIRoot.Instance!.m_LoadingBg!.RaycastTarget), ("True,False,True,False", "", false))
                .Step("close", () => Tap(PopOf(K.RockerLock) + "/Btn_Close"))
                .Wait("closed", 1)))
            .Run();
    }

    private static Vsk.VkA3C1RockerLock Knob => LockOf<Vsk.VkA3C1RockerLock>(K.KnobLock);

    [Fact]
    public void The_knob_counts_a_stop_again_after_the_centre_and_a_wrong_entry_clears()
    {
        SeedChapter7([.. Started], 1, 61, [], [K.Knob]);
        NoErrors(OpenLock(Continue(TitleReady(), M.VkApartment3Corridor1)
                .Step("wait for the covers", WaitForCovers)
                .Check("no knob lock before the knob", () => Opened(In(M.VkApartment3Corridor1, P.KnobBox)), false)
                .Step("the knob in its hole", () => Use(K.Knob, In(M.VkApartment3Corridor1, P.KnobSocket))), M.VkApartment3Corridor1, P.KnobBox, K.KnobLock)
            .Step("the knob short of its stop", () =>
            {
                string knob = PopOf(K.KnobLock) + "/Track/" + L.Knob;
                var from = Play.Ui.CenterOf(knob);
                // Six tenths of the travel stays below the 80 % a stop needs; m_screenMovescale
                // turns the lock's units into a screen distance.
                Play.Ui.DragAt(from, from + new Vector2(0, -0.6f * L.KnobTravel * Vsk.UIRoot.Instance!.m_screenMovescale), 20);
                Host.StepSeconds(0.3);
            })
            .Check("nothing entered, the knob back in the centre", () => (Knob.m_MyKey, Knob.m_item!.Transform.AnchoredPosition), ("", Vector2.Zero))
            .Step("down twice, left", () =>
            {
                // The second down counts because the knob has returned to the centre in between.
                // With the left, the entry has its full three stops and is judged.
                DragKnob(0, -1);
                DragKnob(0, -1);
                DragKnob(-1, 0);
            })
            .Wait("the blink", 1)
            .Check("a wrong entry: cleared, lamps off", () => (Knob.m_MyKey, AnyLamp(Knob), Done(K.KnobLock)), ("", false, false))
            .Step("down, up, left", () =>
            {
                // A digit of the key is an index into KnobWays, whose x and y give the direction
                // to drag.
                foreach (char d in L.KnobKey) DragKnob(KnobWays[d - '0'].x, KnobWays[d - '0'].y);
            })
            .Until("the knob closes solved", () => !PopShown(K.KnobLock), 10 * 60)
            .Check("saved", () => Done(K.KnobLock), true))
            .Run();
    }
}

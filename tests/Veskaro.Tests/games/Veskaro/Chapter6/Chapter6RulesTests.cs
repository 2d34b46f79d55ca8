/*
 * Checks the chat, photograph, stove and tap rules by calling them directly, with no scene or
 * taps. The chat, stove and tap tables write a state as a short string, which the test turns into
 * booleans before one call to the rule. The photograph tests work differently: they keep one
 * PhotoShake and feed it a reading and a time per Step, so the order of calls matters and each
 * reading is judged against the one before it. Stove and tap answers are compared as text, so
 * renaming an action breaks its rows when the tests run, not when they compile.
 */
using Vsk = global::Veskaro;

namespace Game.Tests.Games.Veskaro;

/// <summary>The rules of the apartment block: the chat's messages, the shaken photograph, the kitchen stove and the tap.</summary>
public sealed class Chapter6RulesTests
{
    /// <summary>
    /// The three digits of groups are the finished groups, the two of shown are messages 1 and 2
    /// already sent. An answer of -1 means no message is due. Message 3 has no digit of its own:
    /// "111" with "11" answers 3 and leaves "11" as it was.
    /// </summary>
    [Theory]
    [InlineData("group 1 unfinished", "000", "00", -1, "00")]
    [InlineData("group 1 done: message 1", "100", "00", 1, "10")]
    [InlineData("group 1 done again: message 1 not twice", "100", "10", -1, "10")]
    [InlineData("group 2 done: message 2", "110", "10", 2, "11")]
    [InlineData("group 2 done again: message 2 not twice", "110", "11", -1, "11")]
    [InlineData("group 3 without group 2 is not looked at", "101", "10", -1, "10")]
    [InlineData("all three: the joining", "111", "11", 3, "11")]
    public void Chat_messages_after_a_drop(string _, string groups, string shown, int expected, string shownAfter)
    {
        // After takes these two by reference and marks a message as sent in them, so they must be
        // locals that can be read back. From "100" and "00" the call answers 1 and leaves "10".
        bool one = shown[0] == '1', two = shown[1] == '1';
        int next = Vsk.ChatProgress.After(groups[0] == '1', groups[1] == '1', groups[2] == '1', ref one, ref two);
        Assert.Equal((expected, shownAfter), (next, (one ? "1" : "0") + (two ? "1" : "0")));
    }

    /// <summary>
    /// The tolerance holds for each axis alone, not for the distance: 20 across and 20 down lie
    /// about 28.3 apart and still snap, while 20.5 on one axis does not.
    /// </summary>
    [Theory]
    [InlineData("in place", 0f, 0f, true)]
    [InlineData("exactly the tolerance on both axes", 20f, -20f, true)]
    [InlineData("just past it on one axis", 20.01f, 0f, false)]
    [InlineData("past it on the other", 0f, -20.5f, false)]
    public void A_piece_snaps_within_the_tolerance_edges_included(string _, float dx, float dy, bool snaps) =>
        Assert.Equal(snaps, Vsk.VkChatPart.Near(new Engine.Vector2(100 + dx, 50 + dy), new Engine.Vector2(100, 50), 20f));

    /// <summary>
    /// Counting is switched on by hand, since the clearing switches it off and a shake that no
    /// longer counts answers with an empty frame.
    /// </summary>
    private static Vsk.PhotoShake Counting() => new() { Counting = true };

    [Fact]
    public void The_countdown_shows_29_at_once_and_clears_the_shade_29_seconds_later()
    {
        var shake = Counting();
        // The first step comes at 5 s instead of 0, which shows that the countdown runs from its
        // first step and not from time zero.
        var first = shake.Step(-1f, 5f);
        Assert.Equal(("29", false), (first.Text, first.Cleared));
        Vsk.PhotoShake.Frame last = default;
        int frames = 0;
        // The reading stays at -1, so there is no rise and the countdown alone can clear the
        // shade. The frame limit ends the loop if that never happens, and the next assertion then
        // reports it. The 29 ticks may each be a frame late, 29/60 or about 0.48 s in all, hence
        // the upper bound of 29.5.
        for (float t = 5f; !last.Cleared && frames < 100000; t += 1 / 60f, frames++) last = shake.Step(-1f, t);
        Assert.True(last.Cleared, "the countdown never cleared the shade");
        // Each tick waits for the first frame past its second, so 29 s plus up to a frame a tick.
        Assert.InRange(frames / 60f, 29f, 29.5f);
        // The countdown's clearing fades the shade past clear, as the twentieth shake would not.
        Assert.Equal((-0.05f, false), (last.ShadeAlpha, shake.Counting));
    }

    /// <summary>
    /// The rise is the new reading less the old one: -0.2 less -1 is 0.8 and does not count, -0.19
    /// less -1 is 0.81 and does.
    /// </summary>
    [Theory]
    [InlineData("exactly 0.8 g is no shake", -1f, -0.2f, 0)]
    [InlineData("just above 0.8 g is", -1f, -0.19f, 1)]
    [InlineData("a fall is no shake", 1f, -1f, 0)]
    public void A_shake_is_a_rise_beyond_0_8_g(string _, float before, float after, int shakes)
    {
        // The constructor takes the reading before the first step, so a single Step is enough to
        // compare two readings.
        var shake = new Vsk.PhotoShake(before) { Counting = true };
        Assert.Equal(shakes, shake.Step(after, 0f).Shakes);
    }

    [Fact]
    public void Twenty_shakes_fade_the_shade_in_steps_of_a_twentieth_and_clear_it_once()
    {
        var shake = Counting();
        var alphas = new List<float>();
        bool cleared = false;
        for (int i = 0; i < 20; i++)
        {
            // The fall to -1 counts nothing and readies the next rise; the step back to 1 is a
            // rise of 2 and counts as one shake. The times stay below 20 s, so the countdown of 29
            // cannot clear the shade first.
            shake.Step(-1f, i);
            var frame = shake.Step(1f, i);
            alphas.Add(frame.ShadeAlpha);
            cleared = frame.Cleared;
        }
        Assert.Equal("0.95 0.9 0.85 0.8 0.75 0.7 0.65 0.6 0.55 0.5 0.45 0.4 0.35 0.3 0.25 0.2 0.15 0.1 0.05 0",
            string.Join(' ', alphas.Select(a => MathF.Round(a, 2).ToString(System.Globalization.CultureInfo.InvariantCulture))));
        Assert.True(cleared);
        // A whole fall and rise after the clearing, at a time far past the countdown, must bring
        // neither a shake nor a second clearing.
        Assert.Equal(default, shake.Step(-1f, 100f));
        Assert.Equal(default, shake.Step(1f, 100f));
    }

    [Fact]
    public void The_frame_of_the_twentieth_shake_does_not_also_run_out_the_countdown()
    {
        var shake = Counting();
        // Nineteen shakes, then let the countdown reach 1 without shaking.
        for (int i = 0; i < 19; i++)
        {
            shake.Step(-1f, 0.5f);
            shake.Step(1f, 0.5f);
        }
        // The time grows by a second a step under an unchanged reading, which lowers the countdown
        // without adding a shake.
        for (float t = 2f; shake.SecondsLeft > 1; t += 1f) shake.Step(-1f, t);
        // Both ends are due in this one step: the rise from -1 to 1 is the twentieth shake, and
        // the time is long past the last second. SecondsLeft staying at 1 shows that the shake
        // wins and the countdown does not tick as well.
        var frame = shake.Step(1f, 1000f);
        Assert.Equal((1, true, 20, 1), (frame.Shakes, frame.Cleared, shake.Count, shake.SecondsLeft));
    }

    /// <summary>
    /// K stands for the knob fitted, W for the full kettle set, B for the boiling done and P for
    /// the pan set. The letters may come in any order, and a missing one means false.
    /// </summary>
    private static Vsk.StoveRules.State Stove(string flags) => new(flags.Contains('K'), flags.Contains('W'), flags.Contains('B'), flags.Contains('P'));

    /// <summary>
    /// Whichever of knob and kettle comes second starts the boiling, so the knob answers FitKnob on
    /// a bare stove but BoilByKnob once W is set.
    /// </summary>
    [Theory]
    [InlineData("knob first", "", "Vk_6TZL1_RotarySwitch", "FitKnob")]
    [InlineData("knob after the kettle boils", "W", "Vk_6TZL1_RotarySwitch", "BoilByKnob")]
    [InlineData("nothing, no knob", "", null, "NoKnobText")]
    [InlineData("another item, no knob", "", "Vk_6TZL1_MilkPan", "NoKnobText")]
    [InlineData("knob fitted, no kettle", "K", null, "NoKettleText")]
    [InlineData("knob and kettle", "KW", null, "None")]
    public void Stove_socket(string _, string flags, string? selected, string expected) =>
        Assert.Equal(expected, Vsk.StoveRules.Socket(Stove(flags), selected).ToString());

    /// <summary>
    /// The boiling changes what the burner accepts: the pan is wrong before B and set after it, the
    /// full kettle the other way round. The ice tray also needs P, so "KWB" refuses it and "KWBP"
    /// thaws it.
    /// </summary>
    [Theory]
    [InlineData("full kettle first", "", "Vk_6PTFJCF_KettleWater", "SetKettle")]
    [InlineData("full kettle after the knob boils", "K", "Vk_6PTFJCF_KettleWater", "BoilByKettle")]
    [InlineData("the empty kettle", "K", "Vk_6PTFJ_Kettle", "EmptyKettleChat")]
    [InlineData("nothing, no knob", "", null, "NoKnobText")]
    [InlineData("the pan before the boiling", "K", "Vk_6TZL1_MilkPan", "WrongText")]
    [InlineData("nothing, knob fitted", "K", null, "NothingText")]
    [InlineData("after the boiling: the pan", "KWB", "Vk_6TZL1_MilkPan", "SetPan")]
    [InlineData("after the boiling: the tray before the pan", "KWB", "Vk_6PTFJCF_IceCubeTray", "WrongText")]
    [InlineData("after the boiling: the tray on the pan", "KWBP", "Vk_6PTFJCF_IceCubeTray", "Thaw")]
    [InlineData("after the boiling: the full kettle", "KWB", "Vk_6PTFJCF_KettleWater", "WrongText")]
    [InlineData("after the boiling: nothing", "KWBP", null, "NothingText")]
    public void Stove_burner(string _, string flags, string? selected, string expected) =>
        Assert.Equal(expected, Vsk.StoveRules.Burner(Stove(flags), selected).ToString());

    private static Vsk.TapRules.State Tap(string flags) => new(flags.Contains('U'), flags.Contains('I'), flags.Contains('N'));

    [Theory]
    [InlineData("fresh: the water runs without the kettle", "", "WaterNoKettle")]
    [InlineData("kettle under the tap: the water runs into it", "NU", "WaterIntoKettle")]
    [InlineData("ran without, no kettle yet", "N", "None")]
    [InlineData("all done", "NUI", "None")]
    public void Tap_switch(string _, string flags, string expected) =>
        Assert.Equal(expected, Vsk.TapRules.Switch(Tap(flags)).ToString());

    /// <summary>
    /// The kettle is merely put in while N is missing; once the water has run without it, placing
    /// it brings the water at once. With U set, a second placing does nothing.
    /// </summary>
    [Theory]
    [InlineData("nothing held", "", null, "NothingText")]
    [InlineData("another item", "", "Vk_6TZL1_MilkPan", "WrongText")]
    [InlineData("the kettle before the water ran", "", "Vk_6PTFJ_Kettle", "PutInKettle")]
    [InlineData("the kettle after the water ran", "N", "Vk_6PTFJ_Kettle", "WaterIntoKettle")]
    [InlineData("the kettle with everything done", "NU", "Vk_6PTFJ_Kettle", "None")]
    public void Tap_place(string _, string flags, string? selected, string expected) =>
        Assert.Equal(expected, Vsk.TapRules.Under(Tap(flags), selected).ToString());
}

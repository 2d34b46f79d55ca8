/*
 * Checks when the idle hint finger shows and how it moves, on the canvases of both copies. Start
 * places a canvas, optionally saves the gate step the hint depends on, and returns the shared
 * FingerHintCore. The timeline test merges calls and samples into one list ordered by time and
 * steps the host from one to the next. The remaining tests read the countdown, the position and
 * the shared countdown length directly.
 */
using Engine;

namespace Game.Tests.Framework.Ui;

/// <summary>
/// The idle finger of the Ostrevik and Veskaro placeholder canvases, as a timeline: the framework's
/// calls at their seconds (On = <c>setShowFinger</c>, as a mission's start or a window's close
/// button calls it; Off = <c>stopShowFinger</c>; Begin = <c>BeginFingerTime</c>, as a solved puzzle
/// calls it) and whether the finger shows at the sampled seconds.
/// </summary>
public sealed class FingerHintTests : MiddleCanvasHostTest
{
    /// <summary>One timeline: the gate step done or not, the calls, and the samples (seconds, shows).</summary>
    private sealed record Timeline(bool Gate, (double At, string Call)[] Calls, (double At, bool Shows)[] Samples);

    /// <summary>
    /// With a 30 s countdown and 8 s of showing, the finger is due from 30 to 38 s and, counting
    /// anew from 38, from 68 to 76 s. A call at 20 s moves the start to 50 s, one at 32 s to 62 s.
    /// Samples keep clear of those edges, such as 29.9 and 31.2, to leave time for the fade.
    /// </summary>
    private static readonly Dictionary<string, Timeline> Timelines = new(StringComparer.Ordinal)
    {
        ["without the step it never shows"] = new(false, [(0, "On")], [(29.5, false), (31, false), (40, false), (61, false), (70, false), (95, false)]),
        ["first 30 s after the start, for 8 s, then again 38 s after the first"] = new(true, [(0, "On")],
            [(29.9, false), (31.2, true), (37.9, true), (39.2, false), (67.9, false), (69.2, true), (75.9, true), (77.2, false)]),
        ["off at 10 s keeps it hidden"] = new(true, [(0, "On"), (10, "Off")], [(31, false), (45, false), (80, false)]),
        ["on again at 20 s restarts the count"] = new(true, [(0, "On"), (20, "On")], [(31, false), (49.9, false), (51.2, true)]),
        ["a restart while shown fades it and counts 30 s from there"] = new(true, [(0, "On"), (32, "Begin")],
            [(31.5, true), (33.2, false), (61.9, false), (63.2, true), (69.9, true), (71.2, false)]),
        ["a solved puzzle while off only resets it"] = new(true, [(0, "Off"), (5, "Begin")], [(36, false), (80, false)]),
    };

    /// <summary>
    /// Only the timeline's name is passed on, and the test looks it up again; six timelines on two
    /// copies make twelve cases.
    /// </summary>
    public static TheoryData<string, string> Cases()
    {
        var cases = new TheoryData<string, string>();
        foreach (var copy in new[] { Ostrevik, Veskaro })
            foreach (var name in Timelines.Keys) cases.Add(copy, name);
        return cases;
    }

    private FingerHintCore Start(string copy, bool gate)
    {
        var canvas = Place(copy);
        FingerHintCore? finger;
        if (copy == Ostrevik)
        {
            finger = ((global::Ostrevik.UIRoot)canvas).m_fingerHint;
            // Each copy stores the gate step in its own way: Ostrevik as quid data, Veskaro as a
            // setting with the value "1".
            if (gate) global::Ostrevik.GameDataManager.SaveQuidData(FingerHintCore.GateStep);
        }
        else
        {
            finger = ((global::Veskaro.UIRoot)canvas).m_fingerHint;
            // Runs with or without the gate, and has to come before the setting is saved.
            global::Veskaro.GameDataManager.Init();
            if (gate) global::Veskaro.GameDataManager.SaveSetting(FingerHintCore.GateStep, "1");
        }
        return finger!;
    }

    /// <summary>
    /// Visibility is read from the alpha, because the finger fades; past the halfway point it
    /// counts as shown.
    /// </summary>
    private static bool Shows(FingerHintCore finger) => finger.fingerImage!.Color.a > 0.5f;

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_finger_follows_its_timeline(string copy, string timeline)
    {
        var (gate, calls, samples) = Timelines[timeline];
        var finger = Start(copy, gate);
        Assert.False(Shows(finger));
        // OrderBy is stable and the calls come first, so a call and a sample at the same second
        // would run in that order.
        var steps = calls.Select(c => (c.At, Action: (Action)(() => Call(finger, c.Call)), What: c.Call))
            .Concat(samples.Select(s => (s.At, Action: (Action)(() => Assert.True(s.Shows == Shows(finger), $"{copy}, {timeline}: at {s.At} s the finger should {(s.Shows ? "" : "not ")}show")), What: "sample")))
            .OrderBy(s => s.At);
        double now = 0;
        foreach (var (at, action, _) in steps)
        {
            // Times in the table are absolute, so only the difference is stepped: from 29.9 to
            // 31.2 that is 1.3 s.
            Host.StepSeconds(at - now);
            now = at;
            action();
        }
    }

    private static void Call(FingerHintCore finger, string call)
    {
        switch (call)
        {
            case "On": finger.setShowFinger(); break;
            case "Off": finger.stopShowFinger(); break;
            // Takes "Begin", and would take a misspelt call too.
            default: finger.BeginFingerTime(); break;
        }
    }

    [Theory]
    [InlineData(Ostrevik)]
    [InlineData(Veskaro)]
    public void Without_the_step_the_count_restarts_every_30_s_and_switched_off_it_waits_full(string copy)
    {
        var finger = Start(copy, gate: false);
        finger.setShowFinger();
        Host.StepSeconds(29.5);
        // 30 minus 29.5 leaves about 0.5 s. One second later the count has run out and begun
        // again, leaving about 29.5 s.
        Assert.InRange(finger.m_fingerTimer, 0.4f, 0.6f);
        Host.StepSeconds(1);
        Assert.InRange(finger.m_fingerTimer, 29.4f, 29.6f);
        Assert.False(finger.interstitialOK);

        finger.stopShowFinger();
        Host.StepSeconds(45);
        // Exactly 30 after 45 s switched off: the countdown was put back to full and did not run.
        Assert.Equal((30f, false), (finger.m_fingerTimer, finger.isShowFinger));
    }

    [Theory]
    [InlineData(Ostrevik)]
    [InlineData(Veskaro)]
    public void The_finger_rests_at_its_place_and_swings_towards_it_from_15_right_and_15_down(string copy)
    {
        var finger = Start(copy, gate: true);
        var place = finger.fingerImage!.Transform;
        Assert.Equal(FingerHintCore.RestPosition, finger.targetPos);
        Assert.True(finger.isFist);
        finger.setShowFinger();
        Assert.Equal(FingerHintCore.RestPosition, place.AnchoredPosition);

        // Shortly after the finger appears at 30 s, it should still be within 2 units of the far
        // end of its swing.
        Host.StepSeconds(30.55);
        Assert.True(Vector2.Distance(place.AnchoredPosition, finger.targetPos + FingerHintCore.SwingOffset) < 2f);
        var seen = new List<Vector2>();
        for (int i = 0; i < 60; i++)
        {
            Host.Step();
            seen.Add(place.AnchoredPosition);
        }
        // Over 60 frames it has to come within 1 of the target and go more than 14 of the 15 units
        // away, so nearly the full swing is seen.
        Assert.True(seen.Min(p => p.x) < finger.targetPos.x + 1 && seen.Max(p => p.x) > finger.targetPos.x + 14);
        // Both axes move together: 10 to the right of the target has to mean 10 below it, so the
        // path is a straight diagonal.
        Assert.All(seen, p => Assert.Equal(finger.targetPos.x - p.x, p.y - finger.targetPos.y, 0.01f));
    }

    [Fact]
    public void The_countdowns_length_is_one_value_for_every_hint()
    {
        Assert.Equal(30f, FingerHintCore.fingerMaxTime);
        var finger = Start(Veskaro, gate: true);
        // The field is static, so a value set after the canvas was placed applies to it as well:
        // the finger is due at 5 s instead of 30 and shows at 6.2 s.
        FingerHintCore.fingerMaxTime = 5f;
        finger.setShowFinger();
        Host.StepSeconds(6.2);
        Assert.True(Shows(finger));
    }
}

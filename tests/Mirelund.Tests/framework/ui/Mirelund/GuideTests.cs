/*
 * Calls the guide directly on a placed canvas: InitClick sets up a step with its position, name
 * and callback, and Complete ends the step without a tap. StartCanvas comes first in each test,
 * since it places the canvas and hands out its guide. A step is judged by its own saved flag, by
 * its callback, and by whether the guide and the break button still show. AnswerTheBreak carries
 * the message box part for the tests that answer yes or no.
 */
using Engine;

namespace Game.Tests.Framework.Ui.Mirelund;

using global::Mirelund;

/// <summary>
/// The Mirelund guide on its root canvas, called as the tutorials call it: the fixed hole, the
/// finger's side, the done tutorial that shows nothing, a step replaced before its tap, and the
/// skip that marks one novice guide only.
/// </summary>
public sealed class GuideTests : MirelundCanvasTest
{
    private Guide StartCanvas()
    {
        Place();
        return Canvas.m_Guide!;
    }

    private bool BreakShown => Canvas.m_breakButton!.ActiveSelf;

    [Fact]
    public void Every_hole_is_60_and_the_finger_swings_below_right_or_mirrored_below_left()
    {
        var guide = StartCanvas();

        // The call asks for 40 and must still get a hole of 60; the second call below asks for 200
        // and gets 60 too.
        guide.InitClick("", new Vector2(100, 50), 40, "StepA", null);
        Host.StepSeconds(0.6);
        Assert.Equal((60f, new Vector2(100, 50)), (guide.m_TargetRadius, guide.m_TargetPos));
        Assert.Equal(1f, guide.m_FingerTrans!.LocalScale.x);
        // The finger swings, so a range is checked: 40 to 50 to the right of the target's x of
        // 100. Mirrored, the same distance to the left gives 50 to 60.
        Assert.InRange(guide.m_FingerTrans.AnchoredPosition.x, 140f, 150f);

        guide.InitClick("", new Vector2(100, 50), 200, "StepB", null, "", IsReverse: true);
        Host.StepSeconds(0.6);
        Assert.Equal(60f, guide.m_TargetRadius);
        Assert.Equal(-1f, guide.m_FingerTrans.LocalScale.x);
        Assert.InRange(guide.m_FingerTrans.AnchoredPosition.x, 50f, 60f);
    }

    [Fact]
    public void A_step_of_a_done_tutorial_shows_nothing_and_never_calls_back()
    {
        var guide = StartCanvas();
        // The flag has the name that InitClick gets as its last argument, so it is the tutorial
        // that counts as done and not StepA.
        DataMgr.SaveDoGame("Tutorial_Bag");
        bool called = false;

        guide.InitClick("", Vector2.Zero, 60, "StepA", () => called = true, "Tutorial_Bag");

        Assert.False(guide.GameObject.ActiveSelf, "a done tutorial's step showed");
        Assert.False(BreakShown, "a done tutorial's step offered the skip");
        Assert.Contains(Guide.SavedLog, Lines(LogKind.Message));
        // Called although nothing shows, to prove that the refused step left no callback behind.
        guide.Complete();
        Assert.False(called);
    }

    [Fact]
    public void Of_two_steps_in_a_row_only_the_seconds_callback_runs_and_only_its_flag_is_saved()
    {
        var guide = StartCanvas();
        var calls = new List<string>();

        guide.InitClick("", Vector2.Zero, 60, "StepA", () => calls.Add("A"));
        // Replaces StepA before it was completed, so the single Complete that follows can only end
        // StepB, and A's callback and flag are both dropped.
        guide.InitClick("", new Vector2(200, 0), 60, "StepB", () => calls.Add("B"));
        guide.Complete();

        Assert.Equal(["B"], calls);
        Assert.Equal((false, true), (DataMgr.IsDoGame("StepA"), DataMgr.IsDoGame("StepB")));
    }

    private const string Box = "RegionResolution/WindowPanel2/Window_CW(Clone)/Panel";

    /// <summary>
    /// Taps the guide's break button (offered as the guide offers it when its step hid it, once the
    /// first two guides are done), checks the box asks "131" and answers it.
    /// </summary>
    private void AnswerTheBreak(bool yes)
    {
        if (!BreakShown) Canvas.ShowGuidBreak(Canvas.m_Guide!.BreakGuid);
        Host.StepSeconds(0.6);
        Tap(Overlay("BreakButton"));
        Host.StepSeconds(0.5);
        Assert.Equal("Skip the tutorial?", Host.Ui().Resolve(Part(Box + "/Content")).GetComponent<Text>()!.Content);
        Tap(Part(Box + "/YesNoRow/" + (yes ? "Btn_CWYes" : "Btn_CWCancel")));
        Host.StepSeconds(0.5);
    }

    [Fact]
    public void A_no_to_the_break_question_keeps_the_step_and_saves_nothing()
    {
        var guide = StartCanvas();
        guide.InitClick("", Vector2.Zero, 60, "StepA", null);
        AnswerTheBreak(yes: false);

        Assert.True(guide.GameObject.ActiveSelf && BreakShown, "a no ended the guide");
        // IsDoGame is passed as the condition, so one marked novice guide is enough to fail.
        Assert.DoesNotContain(Guide.NoviceGuides, DataMgr.IsDoGame);
        guide.Complete();
        Assert.True(DataMgr.IsDoGame("StepA"), "the kept step no longer completes");
    }

    public static TheoryData<string[], string> Skips => new()
    {
        // novice guides done before, the one the skip saves
        { [], GameDataManager.NoviceGuide },
        { [GameDataManager.NoviceGuide], GameDataManager.NoviceGuide2 },
        { [GameDataManager.NoviceGuide, GameDataManager.NoviceGuide2], GameDataManager.NoviceGuide3 },
    };

    /// <summary>
    /// The skip takes the first gap in the order of the novice guides: none done saves the first,
    /// one done the second, two done the third.
    /// </summary>
    [Theory]
    [MemberData(nameof(Skips))]
    public void A_skip_marks_the_first_novice_guide_not_done_and_nothing_else(string[] done, string saved)
    {
        var guide = StartCanvas();
        // Saved before InitClick, because the step looks at these flags when it starts to decide
        // whether it offers the break button.
        foreach (var flag in done) DataMgr.SaveDoGame(flag);
        bool called = false;

        guide.InitClick("", Vector2.Zero, 60, "StepA", () => called = true);
        // With none or one guide done the step shows the button itself. With two done it does not,
        // and AnswerTheBreak has to offer it.
        Assert.Equal(done.Length < 2, BreakShown);
        AnswerTheBreak(yes: true);

        // Filtering the whole list gives the earlier flags followed by the new one, so a novice
        // guide marked by mistake fails this as well as a missing one.
        Assert.Equal([.. done, saved], Guide.NoviceGuides.Where(DataMgr.IsDoGame));
        Assert.False(DataMgr.IsDoGame("StepA"), "the skipped step's own flag was saved");
        Assert.False(called, "the skipped step called back");
        Assert.False(guide.GameObject.ActiveSelf || BreakShown, "the guide or the break button stayed");
    }
}

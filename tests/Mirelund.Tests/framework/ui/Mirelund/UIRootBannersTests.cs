/*
 * Checks the timed overlays of a placed root canvas by comparing positions, words and recorded
 * sounds at chosen moments of a simulated clock. Three of the themes run through a StepScript,
 * whose steps, waits and checks are played in order by the closing Run, while the hint test steps
 * the host frame by frame itself. Waits add up, so lengthening one moves the checks behind it to a
 * later point of the animation. Played holds the sounds in order since the start of the test,
 * which is why its expected strings grow from check to check.
 */
using Engine;

namespace Game.Tests.Framework.Ui.Mirelund;

using global::Mirelund;

/// <summary>The Mirelund root canvas's achievement queue and scene-name banner at their times, the game-text panel and the blinking hint.</summary>
public sealed class UIRootBannersTests : MirelundCanvasTest
{
    /// <summary>The template's widths: the banners wait this far left of the edge.</summary>
    private const float AchievementWidth = 480, SceneNameWidth = 320;

    /// <summary>
    /// The second call comes one second into the first banner's run, so it has to queue. The first
    /// shows the template's title because this call leaves the title alone, whereas a queued record
    /// writes its own title, here an empty one.
    /// </summary>
    [Fact]
    public void A_second_achievement_waits_until_the_first_has_slid_out_and_shows_its_own_content_with_an_empty_title()
    {
        var canvas = Place();
        var banner = canvas.m_AchievementImage!;
        // Null means the second has not started. The expected frame is 60 * 3.3 = 198 after the
        // first, with one frame taken off for the script's start and 3 frames of tolerance.
        int? secondAt = null;
        new StepScript(Host)
            .Check("the banner waits beyond the left edge", () => X(banner), -AchievementWidth)
            .Step("a first achievement", () => canvas.ShowAchievement("First"))
            .Wait("one second more", 1)
            .Step("a second achievement, a second later", () => canvas.ShowAchievement("Second"))
            .Check("the first is in, with the template's title; it slid in with its sound", () =>
                (X(banner), canvas.m_AchievementText!.Content, canvas.m_AchievementTitleText!.Content, string.Join(' ', Played)), (0f, "First", "Achievement", "WindowOpen"))
            .Until("the second starts", () =>
            {
                // The text changing to the second's words marks its start, and ??= keeps the first
                // frame at which that was seen even if the condition is evaluated again.
                if (canvas.m_AchievementText!.Content == "Second") secondAt ??= Host.FrameCount;
                return secondAt is not null;
            }, 300)
            .Check("about 3.3 s after the first, once the first slid out with its sound", () =>
                (Math.Abs(secondAt!.Value - 1 - 60 * 3.3) <= 3, X(banner), string.Join(' ', Played)), (true, -AchievementWidth, "WindowOpen WindowClose"))
            .Wait("a frame", 1 / 60.0)
            .Check("the second slides in with its sound", () => string.Join(' ', Played), "WindowOpen WindowClose WindowOpen")
            .Check("its title is the waiting record's, empty", () => canvas.m_AchievementTitleText!.Content, "")
            .Wait("it slides in", 1.03)
            .Check("it is in", () => X(banner), 0f)
            .Wait("it holds and slides out", 2.4)
            .Check("the queue is empty and the banner idle beyond the edge", () => (canvas.m_AchievementList.Count, canvas.isShowAchievement, X(banner)), (0, false, -AchievementWidth))
            .Run();
    }

    /// <summary>
    /// The tap comes at 1.5 s, while the banner holds, and 0.22 s leaves a small margin over the
    /// fifth of a second it needs to leave. The remaining count of 1 is the second record itself,
    /// which stays in the list while it is showing.
    /// </summary>
    [Fact]
    public void A_tap_on_a_holding_achievement_sends_it_out_in_a_fifth_of_a_second_and_starts_the_next()
    {
        var canvas = Place();
        var banner = canvas.m_AchievementImage!;
        new StepScript(Host)
            .Step("two achievements", () =>
            {
                // Both calls fall in the same step, so the second is already waiting when the tap
                // ends the first.
                canvas.ShowAchievement("First");
                canvas.ShowAchievement("Second");
            })
            .Wait("the first slides in and holds", 1.5)
            .Step("tap it", () => Tap(Overlay("Achievement")))
            .Wait("a fifth of a second", 0.22)
            .Check("it has gone with its sound and the second has started", () =>
                (canvas.m_AchievementText!.Content, canvas.m_AchievementList.Count, string.Join(' ', Played)), ("Second", 1, "WindowOpen WindowClose WindowOpen"))
            .Run();
    }

    /// <summary>
    /// Two ways out are compared: when the hold runs out the banner's text is emptied, but after a
    /// tap the old words stay in the hidden banner. A check for an empty text is therefore no test
    /// of whether the banner is hidden; its x position is.
    /// </summary>
    [Fact]
    public void The_scene_name_slides_in_to_30_in_words_leaves_after_its_hold_and_an_empty_key_leaves_it_hidden()
    {
        var canvas = Place();
        var banner = canvas.m_SceneName!;
        var name = banner.Transform.Find("Text")!.GameObject.GetComponent<Text>()!;
        new StepScript(Host)
            .Step("an empty key", () => canvas.ShowSceneName(""))
            .Wait("a second", 1)
            .Check("the banner stayed hidden and silent", () => (X(banner), Played.Length), (-SceneNameWidth, 0))
            .Step("a scene's name", () => canvas.ShowSceneName("Gallery_SceneName"))
            .Wait("it slides in", 1.05)
            .Check("it stands at 30 with the name in words", () => (X(banner), name.Content), (30f, "The old street"))
            .Wait("it holds and slides out", 2.3)
            .Check("it is gone and emptied", () => (X(banner), name.Content), (-SceneNameWidth, ""))
            .Step("show it again, then tap it while it holds", () => canvas.ShowSceneName("Gallery_SceneName"))
            .Wait("in", 1.5)
            .Step("tap", () => Tap(Overlay("SceneName")))
            .Wait("a fifth of a second", 0.22)
            .Check("it left and kept its name", () => (X(banner), name.Content), (-SceneNameWidth, "The old street"))
            .Run();
    }

    /// <summary>
    /// The words are written when the one-second fade ends, so at 0.5 s the text is still empty and
    /// the tap is ignored. The second tap comes at 0.5 + 0.55 = 1.05 s and closes the panel within
    /// the same step.
    /// </summary>
    [Fact]
    public void The_game_text_fades_in_then_shows_its_words_and_closes_only_on_a_tap_after_a_second()
    {
        var canvas = Place();
        var panel = canvas.m_GameTextObj!;
        new StepScript(Host)
            .Step("a game text", () => canvas.ShowGameText("Meet me at midnight."))
            .Wait("half a second", 0.5)
            .Step("tap the panel", () => Tap(Overlay("GameText")))
            .Check("it stays open, its words not yet written", () => (panel.ActiveSelf, canvas.m_GameText!.Content), (true, ""))
            .Wait("the rest of its fade", 0.55)
            .Check("its words show", () => canvas.m_GameText!.Content, "Meet me at midnight.")
            .Step("tap it", () => Tap(Overlay("GameText")))
            .Check("it closed", () => panel.ActiveSelf, false)
            .Run();
    }

    [Fact]
    public void The_hint_line_blinks_its_own_words_until_hidden()
    {
        var canvas = Place();
        var hint = canvas.m_RightBottomText!;
        float brightest = 0f;
        // The argument must not appear: the line keeps the words it already has.
        canvas.ShowRightBottomText("not shown");
        for (int frame = 0; frame < 60; frame++)
        {
            Host.Step();
            // Keeping the peak alpha over 60 frames lets the test prove a blink without knowing
            // its exact period: the peak must pass 0.95 and the last alpha must lie below it.
            brightest = MathF.Max(brightest, hint.Color.a);
        }
        // Read before the hide call, so that hiding cannot influence the comparison.
        bool dimmingAgain = hint.Color.a < brightest;
        canvas.HideRightBottomText();
        Assert.Equal(("Tap anywhere to go on", true, false), (hint.Content, brightest > 0.95f && dimmingAgain, hint.GameObject.ActiveSelf));
        Assert.Contains("============HideRightBottomText===============", Lines(LogKind.Message));
    }
}

/*
 * Runs the more-games window and the rating prompt on a headless host by stepping simulated time
 * and tapping scene paths, so each wait decides which phase a test samples. Carousel tests go
 * through Open and compare the At pair of index and cursor height. The rating test instead opens a
 * chapter first, because its result is that the current mission becomes null. Links are judged by
 * the app's list of opened URLs.
 */
using Engine;
using Game.Tests.Framework.Core.Mirelund;

namespace Game.Tests.Framework.Ui.Mirelund;

using global::Mirelund;

/// <summary>
/// The Mirelund more-games carousel and rating prompt: three entries cycling every 3.5 s with the
/// cursor beside each, a tapped entry shown at once, the badge by language, the empty background
/// link; the prompt's both answers leaving play without a link.
/// </summary>
public sealed class WindowMoreGameTests : MirelundControllerTest
{
    private const string Path = "Mir_GameManager/UIRoot(Clone)/RegionResolution/WindowPanel1/Window_MoreGame(Clone)/Panel";

    private Window_MoreGame Open()
    {
        var window = Window_MoreGame.OpenWindow()!;
        Host.Step();
        return window;
    }

    /// <summary>
    /// Rounding to four decimals lets the tuple be compared exactly with literals such as 158.5263f
    /// in spite of float residue.
    /// </summary>
    private static (int, float) At(Window_MoreGame window) => (window.m_Index, (float)Math.Round(window.m_CursorTran!.AnchoredPosition.y, 4));

    [Fact]
    public void Three_entries_cycle_each_for_three_and_a_half_seconds_with_the_cursor_beside_each()
    {
        var window = Open();
        Assert.Same(window.items[0].m_BigSprite, window.m_BgImage2!.Sprite);
        Assert.Equal("#3", window.items[2].Transform.Find("Text")!.GetComponent<Text>()!.Content);

        var seen = new List<(int, float)>();
        // The samples fall at 4.1, 7.6 and 11.1 s, about 0.6 s after the advances due at 3.5, 7
        // and 10.5 s, so a fade is not caught halfway. The expected heights step down by 64 per
        // entry and return to 222.5263 at entry 0.
        Host.StepSeconds(3.6);
        for (int i = 0; i < 3; i++)
        {
            Host.StepSeconds(0.5);
            seen.Add(At(window));
            Assert.Same(window.items[window.m_Index].m_BigSprite, window.m_BgImage2.Sprite);
            Host.StepSeconds(3);
        }

        Assert.Equal([(1, 158.5263f), (2, 94.5263f), (0, 222.5263f)], seen);
    }

    [Fact]
    public void A_tap_on_entry_2_during_a_fade_jumps_to_it_and_the_advance_resumes_3_s_after_its_fade_in()
    {
        var window = Open();
        Host.StepSeconds(3.2);

        Host.Ui().Tap(Path + "/Items/Item2");
        Host.StepSeconds(0.55);
        Assert.Equal((2, 94.5263f), At(window));
        Assert.Same(window.items[2].m_BigSprite, window.m_BgImage2!.Sprite);
        // This reaches 3.35 s after the tap with entry 2 still shown; the next 0.8 s reaches 4.15
        // s, by when the carousel has wrapped to entry 0.
        Host.StepSeconds(2.8);
        Assert.Equal(2, window.m_Index);
        Host.StepSeconds(0.8);

        Assert.Equal((0, 222.5263f), At(window));
    }

    [Theory]
    [InlineData(1, "gm_free_cn")]
    [InlineData(3, "gm_free_jp")]
    [InlineData(2, "gm_free_en")]
    public void The_badge_follows_the_language(int language, string badge)
    {
        GameDataManager.Language = language;
        var window = Open();
        Assert.Equal(badge, window.m_DownImage!.Sprite!.Name);
    }

    [Fact]
    public void The_background_opens_no_link_and_logs_one_line()
    {
        Open();
        // Clearing after the window is open leaves just the tap's lines to be counted.
        Host.Log.Clear();
        Host.Ui().Tap(Path + "/BgImage2");
        Assert.Empty(Host.World.App.OpenedUrls);
        Assert.Single(Host.Log.Entries, e => e.Text.Contains("OpenURL", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("Btn_Aprise")]
    [InlineData("Btn_Cancel")]
    public void Both_answers_of_the_rating_prompt_leave_the_chapter_without_a_link(string answer)
    {
        OpenChapter(MissionName.Mission0);
        // Held before the tap so the same manager can be asked afterwards whether its mission is
        // gone.
        var missions = Missions;
        Windows.OpenWindow<Window_Aprise>(WindowName.Window_Aprise);
        Host.StepSeconds(0.6);

        Host.Ui().Tap("Mir_GameManager/UIRoot(Clone)/RegionResolution/WindowPanel1/Window_Aprise(Clone)/Panel/" + answer);

        Assert.Null(missions.m_MissionNow);
        Assert.Empty(Host.World.App.OpenedUrls);
    }
}

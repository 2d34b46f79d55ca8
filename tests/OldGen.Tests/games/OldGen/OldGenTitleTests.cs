/*
 * Plays the title pages of KWPT and ZFQ7 through taps and reads back what the page shows. AtPages
 * brings either copy to its page, Page hides that the two keep it at different paths, and PageText
 * and Picture read its number, room and lock. Unlock keys and the hub's stored room are seeded
 * before the title is entered, because the opening page depends on them. The steps and checks are
 * collected in a script and happen only when Run is called.
 */
using Engine;

namespace Game.Tests.Games.OldGen;

/// <summary>
/// The KWPT and ZFQ7 titles as a player meets them, by taps: the page they open on, ten pages
/// that wrap, a locked page that ignores its control, KWPT's start without the hub's callback,
/// the page after a door, the developer row and ZFQ7's sound switch.
/// </summary>
public sealed class OldGenTitleTests : OldGenRoute
{
    /// <summary>
    /// The title window is found by its path under the copy's windows, so a test can ask whether it
    /// is shown without holding the object.
    /// </summary>
    private static string Title(OldGenCopy copy) => copy.Windows + "/Window_Start(Clone)";

    /// <summary>Where the copy's page is: ZFQ7's on the title, KWPT's in its mission panel.</summary>
    private static string Page(OldGenCopy copy) => copy == OldGenCopy.Kwpt ? Title(copy) + "/MissionPanel" : Title(copy);

    /// <summary>
    /// A missing object or text reads as empty, so a check fails on the compared value and does not
    /// throw.
    /// </summary>
    private static string Shown(string path) => SceneObject.Find(path)?.GetComponent<Text>()?.ShownText ?? "";

    private static string PageText(OldGenCopy copy) => Shown(Page(copy) + "/Page");

    /// <summary>The picture's room name and whether the page shows as locked (ZFQ7: the padlock shown; KWPT: the padlock opaque over a grey picture).</summary>
    private static (string Room, bool Locked) Picture(OldGenCopy copy)
    {
        // The room name comes from the label of the sprite's placeholder, and is empty if the
        // picture, its sprite or its placeholder is missing.
        var picture = SceneObject.Find(Page(copy) + "/Mission")?.GetComponent<Image>();
        string room = picture?.Sprite?.Placeholder?.Label ?? "";
        if (copy == OldGenCopy.Zfq7) return (room, Shows(Page(copy) + "/Lock"));
        var lockMark = SceneObject.Find(Page(copy) + "/Lock")!.GetComponent<Image>()!;
        // Both signs must agree: a padlock more than half opaque and a picture darkened below half
        // red. With only one of them the page counts as open.
        return (room, lockMark.Color.a > 0.5f && picture!.Color.r < 0.5f);
    }

    /// <summary>The featured title; KWPT's without the hub's callback, so its start shows the mission panel.</summary>
    private StepScript AtPages(OldGenCopy copy, bool dev = false)
    {
        // ZFQ7's pages are on the title itself, so its script is ready after the overlay. KWPT
        // needs its start tapped to bring up the mission panel, and the callback must be cleared
        // before that tap.
        var script = Featured(copy, dev).Step("wait for the overlay", WaitForOverlay);
        if (copy != OldGenCopy.Kwpt) return script;
        return script.Step("forget the hub's callback", () => KWPT.GameManager.Instance!.m_WindowStart!.onStartCall = null)
            .Step("tap Start", () => Tap(Title(copy) + "/Btn_Start"))
            .Check("the mission panel shows at once", () => Shows(Page(copy)), true);
    }

    /// <summary>Lets a page change under way finish.</summary>
    private void Settle() => Host.Step(20);

    /// <summary>
    /// Only a copy's own keys count, and only from room 2 on: KWPTMission6 and ZFMission1 leave
    /// ZFQ7 on page 1. Gaps do not matter, so rooms 2, 3 and 7 open it on page 7.
    /// </summary>
    [Theory]
    [InlineData("ZFQ7", new string[0], "1/10", "Bedroom")]
    [InlineData("ZFQ7", new[] { "KWPTMission6", "ZFMission1" }, "1/10", "Bedroom")]
    [InlineData("ZFQ7", new[] { "ZFMission2", "ZFMission3", "ZFMission7" }, "7/10", "Billboard room")]
    [InlineData("KWPT", new string[0], "Lv.1", "Entrance hall")]
    [InlineData("KWPT", new[] { "ZFMission5" }, "Lv.1", "Entrance hall")]
    [InlineData("KWPT", new[] { "KWPTMission4" }, "Lv.4", "Study")]
    public void A_title_opens_on_the_highest_room_of_its_own_reached_from_the_second(string cell, string[] unlocks, string page, string room)
    {
        var copy = OldGenCopy.Of(cell);
        // The keys must be stored before the title is entered, since its first page is chosen from
        // them.
        Seed(copy, unlocks: unlocks);
        AtPages(copy).Step("settle", Settle)
            .Check("the page and its picture, open", () => (PageText(copy), Picture(copy)), (page, (room, false)))
            .Check("no error lines", () => Errors, Array.Empty<string>())
            .Run();
    }

    /// <summary>
    /// One step back from the first page must land on the last, and one step on from there must
    /// return to the first, the only page open without unlocks.
    /// </summary>
    [Theory]
    [InlineData("ZFQ7", "1/10", "10/10")]
    [InlineData("KWPT", "Lv.1", "Lv.10")]
    public void Pages_wrap_over_exactly_ten_and_a_locked_page_ignores_its_control(string cell, string first, string last)
    {
        var copy = OldGenCopy.Of(cell);
        AtPages(copy)
            .Step("tap back", () => Tap(Page(copy) + "/Btn_Pre"))
            .Step("settle", Settle)
            .Check("the last page, locked", () => (PageText(copy), Picture(copy).Locked), (last, true))
            .Step("tap its picture", () => Tap(Page(copy) + "/Mission"))
            .Check("the title stays and no room opened", () => (Shows(Title(copy)), Current(copy)), (true, (int?)null))
            .Step("tap on ten times", () =>
            {
                // Ten steps from the last page of ten come round to it again. With eleven pages
                // they would stop one short, so this pins the count as well as the wrap.
                for (int i = 0; i < 10; i++) Tap(Page(copy) + "/Btn_Next");
            })
            .Step("settle", Settle)
            .Check("the last page again", () => PageText(copy), last)
            .Step("tap on", () => Tap(Page(copy) + "/Btn_Next"))
            .Step("settle", Settle)
            .Check("the first page, open", () => (PageText(copy), Picture(copy).Locked), (first, false))
            .Step("tap its picture", () => Tap(Page(copy) + "/Mission"))
            .Step("wait for room 1", () => Play.WaitUntil(() => Current(copy) == 1, copy + " room 1", 10))
            .Check("the title is closed", () => Shows(Title(copy)), false)
            .Run();
    }

    /// <summary>
    /// The row is checked in both modes, but its two buttons are tapped only in developer mode,
    /// where it is shown.
    /// </summary>
    [Theory]
    [InlineData("ZFQ7", false)]
    [InlineData("ZFQ7", true)]
    [InlineData("KWPT", false)]
    [InlineData("KWPT", true)]
    public void The_developer_row_shows_only_in_developer_mode_and_opens_every_room(string cell, bool dev)
    {
        var copy = OldGenCopy.Of(cell);
        var script = AtPages(copy, dev).Check("the developer row", () => Shows(Title(copy) + "/Developer"), dev);
        if (dev)
        {
            // Opening all must write 1 for each of the ten rooms and leave the other copy's prefix
            // unused. After locking, a key that is absent reads as the fallback 0 and is not
            // counted.
            script.Step("tap open all", () => Tap(Title(copy) + "/Developer/Btn_UnLockMission"))
                .Check("every key of the copy is set, none of the other", () =>
                    (Enumerable.Range(1, 10).All(n => EngineSettings.GetInt(copy.UnlockPrefix + n, 0) == 1), EngineKeys.Any(k => k.StartsWith(Other(copy).UnlockPrefix, StringComparison.Ordinal))),
                    (true, false))
                .Step("tap lock all", () => Tap(Title(copy) + "/Developer/Btn_LockMission"))
                .Check("every key of the copy is gone", () => Enumerable.Range(1, 10).Count(n => EngineSettings.GetInt(copy.UnlockPrefix + n, 0) != 0), 0);
        }
        script.Run();
    }

    /// <summary>
    /// The other copy's key prefix is what the developer row must not touch.
    /// </summary>
    private static OldGenCopy Other(OldGenCopy copy) => copy == OldGenCopy.Kwpt ? OldGenCopy.Zfq7 : OldGenCopy.Kwpt;

    /// <summary>
    /// The page index counts from 0: ZFQ7 at index 0 moves to 1 and shows 2/10, while at index 9 it
    /// stays on 10/10. KWPT starts at index 4 because room 5 is unlocked, yet the door into room 2
    /// sets it to Lv.2.
    /// </summary>
    [Theory]
    [InlineData("ZFQ7", 0, new string[0], 1, 0, "2/10")]
    [InlineData("ZFQ7", 8, new[] { "ZFMission9", "ZFMission10" }, 9, 9, "10/10")]
    [InlineData("KWPT", 0, new[] { "KWPTMission5" }, 1, 4, "Lv.2")]
    public void A_door_moves_ZFQ7_s_page_one_on_never_past_the_last_and_sets_KWPT_s_to_the_new_room(string cell, int nowMission, string[] unlocks, int room, int pageBefore, string pageAfter)
    {
        var copy = OldGenCopy.Of(cell);
        // The seeded room and unlocks must be in place before either way in below, since the page
        // before the door follows from them.
        Seed(copy, hubInts: [(copy.NowMissionKey, nowMission)], unlocks: unlocks);
        int before = -1;
        // KWPT keeps its title only once the hub has shown it: the featured title's start, then the list's cell.
        var script = copy == OldGenCopy.Kwpt
            ? Featured(copy).Step("wait for the overlay", WaitForOverlay).Step("tap Start", () => Tap(Title(copy) + "/Btn_Start"))
                .Step("tap the cell", () => TapCell(copy)).Step("wait for room " + room, () => Play.WaitUntil(() => Current(copy) == room, copy + " room " + room, 15))
                .Step("wait for the overlay", WaitForOverlay)
            : Enter(copy, room);
        // The index is read while the script runs, after the room is entered and before the walk
        // through the door. The later check reads the captured variable, which still holds -1 if
        // this step did not run.
        script.Step("read the page", () => before = copy == OldGenCopy.Kwpt
            ? KWPT.GameManager.Instance!.m_WindowStart!.m_index : ZFQ7.GameManager.Instance!.m_WindowStart!.m_index);
        // The title is closed by now, so its text is read from the window's own field and not by
        // whether it is shown.
        Walk(script, copy, room, room + 1)
            .Check("the page before the door", () => before, pageBefore)
            .Check("the page after it, on the closed title", () => (copy == OldGenCopy.Kwpt
                ? KWPT.GameManager.Instance!.m_WindowStart!.m_MissionIndex : ZFQ7.GameManager.Instance!.m_WindowStart!.m_TitleText)!.ShownText, pageAfter)
            .Run();
    }

    [Fact]
    public void ZFQ7_s_sound_switch_flips_its_icon_its_switch_and_the_engine_stored_Sound()
    {
        var copy = OldGenCopy.Zfq7;
        // A missing button, image or sprite gives an empty name, which matches neither icon.
        string icon() => SceneObject.Find(Title(copy) + "/Btn_Sound")?.GetComponent<Image>()?.Sprite?.Name ?? "";
        // The stored value is read with the fallback -1, so a stored 0 for off differs from
        // nothing stored at all.
        AtPages(copy)
            .Check("on", () => (icon(), ZFQ7.AppConst.IsSoundOn), ("sound_on", true))
            .Step("tap the switch", () => Tap(Title(copy) + "/Btn_Sound"))
            .Check("off, stored as 0", () => (icon(), ZFQ7.AppConst.IsSoundOn, EngineSettings.GetInt("Sound", -1)), ("sound_off", false, 0))
            .Step("tap it again", () => Tap(Title(copy) + "/Btn_Sound"))
            .Check("on, stored as 1", () => (icon(), ZFQ7.AppConst.IsSoundOn, EngineSettings.GetInt("Sound", -1)), ("sound_on", true, 1))
            .Run();
    }
}

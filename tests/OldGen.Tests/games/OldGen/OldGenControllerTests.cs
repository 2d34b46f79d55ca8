/*
 * Checks which room a copy's controller opens from saved state, and what it does with the music,
 * the pause and the mission list around it. The stored room counts from 0 while Current and Walk
 * count from 1, so 0 to 9 stand for rooms 1 to 10. Seed writes saved values before Enter or
 * Featured starts the copy; later steps change them in place and call the controller again. Walk
 * and the chained calls add to one script, which Run plays at the end.
 */
using Engine;

namespace Game.Tests.Games.OldGen;

/// <summary>
/// The controllers of both copies as the hub enters them: a stored room outside the ten starts
/// room 1 with a warning, the featured titles' Start, KWPT's music by room, whether a room is
/// passed, and its pause and resume.
/// </summary>
public sealed class OldGenControllerTests : OldGenRoute
{
    /// <summary>
    /// Both numbers lie below 0, the stored value of room 1. The warning names the copy's own key,
    /// which for ZFQ7 begins with ZF and not with the cell's name.
    /// </summary>
    [Theory]
    [InlineData("KWPT", -1, "KWPTNowMission -1 names no room; room 1 opens.")]
    [InlineData("ZFQ7", -4, "ZFNowMission -4 names no room; room 1 opens.")]
    public void A_stored_room_outside_the_ten_starts_room_1_with_a_warning(string cell, int stored, string warning)
    {
        var copy = OldGenCopy.Of(cell);
        // Seeded before Enter, so the bad number is already there when the copy starts. The check
        // then wants the warning exactly once; a second one with the same text would fail it.
        Seed(copy, hubInts: [(copy.NowMissionKey, stored)]);
        Enter(copy, 1)
            .Check("the warning", () => Host.Log.OfKind(LogKind.Warning).Count(e => e.Text == warning), 1)
            .Check("no error lines", () => Errors, Array.Empty<string>())
            .Run();
    }

    [Fact]
    public void A_continue_past_the_last_room_without_the_hub_s_question_starts_room_1()
    {
        var copy = OldGenCopy.Kwpt;
        // The walk to room 2 makes the later checks tell something: room 1 has to come back and
        // room 2 has to go.
        Walk(Enter(copy), copy, 1, 2)
            .Step("store 10 and continue", () =>
            {
                // Room 10 is stored as 9, so 10 is one past the last. It is written after the walk
                // because passing a door stores the room too.
                Game.DataManager.SetInt(copy.NowMissionKey, 10);
                // Called directly, since a tap on the game list's cell would bring up the hub's
                // restart question for a stored 10.
                KWPT.GameManager.Instance!.StartGame();
            })
            .Check("room 1 shows, alone", () => (Current(copy), Shows(copy.Room(2))), ((int?)1, false))
            .Check("no error lines", () => Errors, Array.Empty<string>())
            .Run();
    }

    [Fact]
    public void KWPT_s_featured_title_asks_the_hub_whose_answer_opens_the_game_list()
    {
        // KWPT's title has a mission panel of its own, so the check also makes sure that Start
        // leaves it closed and opens the hub's list instead.
        var copy = OldGenCopy.Kwpt;
        Featured(copy)
            .Step("wait for the overlay", WaitForOverlay)
            .Step("tap Start", () => Tap(copy.Windows + "/Window_Start(Clone)/Btn_Start"))
            .Check("the game list opens and the title's mission panel stays closed", () =>
                (Shows(Select), Shows(copy.Windows + "/Window_Start(Clone)/MissionPanel")), (true, false))
            .Run();
    }

    [Fact]
    public void ZFQ7_s_featured_title_opens_on_the_highest_room_reached_and_its_Start_plays_it()
    {
        var copy = OldGenCopy.Zfq7;
        // The highest ZF key is for room 3, so Start has to open room 3. KWPTMission6 is a decoy:
        // if the copies' keys were mixed, the title would open on room 6.
        Seed(copy, unlocks: ["ZFMission2", "ZFMission3", "KWPTMission6"]);
        Featured(copy)
            .Step("wait for the overlay", WaitForOverlay)
            .Step("tap Start", () => Tap(copy.Windows + "/Window_Start(Clone)/Btn_Start"))
            .Step("wait for room 3", () => Play.WaitUntil(() => Current(copy) == 3, "ZFQ7 room 3 (page " + SceneObject.Find(copy.Windows + "/Window_Start(Clone)")?.GetComponent<ZFQ7.Window_Start>()?.m_index + ", room " + Current(copy) + ")", 5))
            .Check("the title is closed", () => Shows(copy.Windows + "/Window_Start(Clone)"), false)
            .Run();
    }

    /// <summary>
    /// Null unless a clip is playing, so paused music counts as none.
    /// </summary>
    private static string? Music => KWPT.SoundManager.Instance is { } sound && sound.m_ASBGM is { IsPlaying: true, Clip: { } clip } ? clip.Name : null;

    [Fact]
    public void KWPT_plays_the_first_track_in_rooms_1_and_2_and_the_second_from_room_3_and_knows_the_rooms_passed()
    {
        var copy = OldGenCopy.Kwpt;
        // The script is kept in a variable because both walks below extend it.
        var script = Enter(copy).Step("wait for the music", () => Play.WaitUntil(() => Music is not null, "music", 5))
            .Check("room 1: the first track", () => Music, "bgm");
        // The returned script is dropped here and the next walk starts from the same variable,
        // which works because the calls add their steps to that one object in order.
        Walk(script, copy, 1, 2).Check("room 2: the first track", () => Music, "bgm");
        // Standing in room 3 does not make it passed; only the rooms left behind count. The music
        // is paused by hand between the two SetPaused calls, so Music is null before the resume
        // and "bgm2" afterwards shows that the resume started it again.
        Walk(script, copy, 2, 3).Check("room 3: the second track", () => Music, "bgm2")
            .Check("rooms 1 and 2 are passed, 3 and 10 are not", () =>
                new[] { KWPT.MissionName.Mission1, KWPT.MissionName.Mission2, KWPT.MissionName.Mission3, KWPT.MissionName.Mission10 }
                    .Select(KWPT.GameManager.Instance!.IsMissionPass), new[] { true, true, false, false })
            .Step("pause the application", () => Host.World.SetPaused(true))
            .Step("pause the music as the device does", () => KWPT.SoundManager.Instance!.Pause())
            .Step("resume", () => Host.World.SetPaused(false))
            .Check("the pause and the resume are logged", () =>
                Host.Log.Texts.Where(t => t.StartsWith(KWPT.GameManager.PauseLog, StringComparison.Ordinal)).ToArray(),
                new[] { "===========OnApplicationPause==============>True", "===========OnApplicationPause==============>False" })
            .Check("the music plays again", () => Music, "bgm2")
            .Run();
    }

    [Fact]
    public void A_mission_list_entry_is_locked_until_its_room_is_reached_under_its_own_copy_s_key_and_starts_it()
    {
        var copy = OldGenCopy.Kwpt;
        // Filled in by the first step and read by the later ones, so both variables live outside
        // the lambdas.
        KWPT.MissionItem? entry = null;
        SceneObject? mark = null;
        // Room 4 is reached in the other copy only, so the entry would open wrongly if it looked
        // at ZFQ7's key.
        Seed(copy, unlocks: ["ZFMission4"]);
        Enter(copy)
            .Step("an entry for room 4", () =>
            {
                // The entry is built by hand with its picture and mark. Both are set before Init,
                // which already puts the locked state on them.
                entry = new SceneObject("Entry").AddComponent<KWPT.MissionItem>();
                entry.m_MissionImage = new SceneObject("Picture").AddComponent<Image>();
                mark = new SceneObject("Locked");
                entry.m_LockedGo = mark;
                entry.Init(new KWPT.MissionInfo(KWPT.MissionName.Mission4, null));
            })
            .Check("locked though ZFQ7's room 4 is reached: the mark shows, the picture takes no touches", () => (mark!.ActiveSelf, entry!.m_MissionImage!.RaycastTarget), (true, false))
            .Step("reach room 4", () =>
            {
                // The key is written straight to the settings, and Refresh then has to bring the
                // mark and the picture in line with it.
                Host.World.Settings.SetInt("KWPTMission4", 1);
                entry!.Refresh();
            })
            .Check("open: no mark, the picture takes touches", () => (mark!.ActiveSelf, entry!.m_MissionImage!.RaycastTarget), (false, true))
            .Step("the entry's click handler", () => entry!.Btn_ItemClick())
            .Step("wait for room 4", () => Play.WaitUntil(() => Current(copy) == 4, "KWPT room 4", 5))
            .Check("room 1 is gone", () => SceneObject.Find(copy.Room(1)) is null || !Shows(copy.Room(1)), true)
            .Check("no error lines", () => Errors, Array.Empty<string>())
            .Run();
    }
}

/*
 * Checks how DataMgr turns values into stored text and back, and which store and key each call
 * uses. The constructor opens chapter 1, because mission writes need an open mission store to be
 * kept. Tests then save through DataMgr and compare the values read, the JSON on disk, and the
 * calls recorded by Services. Two tests move away from that state: one switches between chapters
 * and one restarts the host with no chapter open.
 */
using System.Globalization;
using Engine;

namespace Game.Tests.Framework.Core.Mirelund;

using global::Mirelund;

/// <summary>The progress facade on chapter 1's mission store: the one whole-number rule, the value forms, the hook and the chapter keys.</summary>
public sealed class DataMgrTests : MirelundSaveTest
{
    public DataMgrTests()
    {
        GameDataManager.LastMission = 1;
        GameDataManager.GetMissionDatas(1);
    }

    /// <summary>
    /// Done needs a whole number above zero, so "-1" reads as the number -1 but not as done. Text
    /// that is no number gives the default 7. The flag is true for the rows with any text but "0",
    /// so even "false" reads as true, while empty text and a missing key give false.
    /// </summary>
    [Theory]
    [InlineData("2", true, 2, true)]
    [InlineData("1", true, 1, true)]
    [InlineData("0", false, 0, false)]
    [InlineData("-1", false, -1, true)]
    [InlineData(" 3 ", true, 3, true)]
    [InlineData("+4", true, 4, true)]
    [InlineData("abc", false, 7, true)]
    [InlineData("", false, 7, false)]
    [InlineData("false", false, 7, true)]
    [InlineData("True", false, 7, true)]
    [InlineData(null, false, 7, false)]
    public void A_stored_text_reads_as_done_number_and_bool(string? stored, bool done, int number, bool flag)
    {
        if (stored is not null) DataMgr.SaveString("K", stored);
        Assert.Equal((done, done, number, flag), (DataMgr.IsDo("K"), DataMgr.HaveKey("K"), DataMgr.GetInt("K", 7), DataMgr.GetBool("K", false)));
    }

    /// <summary>
    /// The empty array is saved as empty text, which GetArray does not take as a list, so the
    /// default [9] comes back instead of an empty array.
    /// </summary>
    [Theory]
    [InlineData(new int[0], "", new[] { 9 })]
    [InlineData(new[] { 5 }, "5", new[] { 5 })]
    [InlineData(new[] { 5, 1 }, "5,1", new[] { 5, 1 })]
    [InlineData(new[] { -3, 12 }, "-3,12", new[] { -3, 12 })]
    public void An_array_is_stored_as_its_numbers_joined_by_commas_and_any_non_empty_list_reads_back(int[] saved, string stored, int[] read)
    {
        DataMgr.SaveArray("A", saved);
        Assert.Equal(stored, DataMgr.GetString("A", "-"));
        Assert.Equal(read, DataMgr.GetArray("A", [9]));
    }

    [Theory]
    [InlineData("5,x")]
    [InlineData("5,")]
    [InlineData("1.5")]
    public void An_array_with_a_part_that_is_no_whole_number_reads_the_default(string stored)
    {
        DataMgr.SaveString("A", stored);
        // One bad part rejects the whole list: "5,x" does not give [5]. The null default tells
        // this apart from a list that was read.
        Assert.Null(DataMgr.GetArray("A", null));
        Assert.Equal([9], DataMgr.GetArray("Absent", [9])!);
    }

    [Fact]
    public void Floats_are_written_invariant_under_a_comma_culture_and_read_with_either_mark()
    {
        var culture = CultureInfo.CurrentCulture;
        try
        {
            // German culture writes 1.5 as "1,5", so the stored "1.5" shows that saving does not
            // follow the current culture. The finally block puts the old culture back so that it
            // cannot affect other tests.
            CultureInfo.CurrentCulture = new CultureInfo("de-DE");
            DataMgr.SaveFloat("F", 1.5f);
            DataMgr.SaveString("G", "1,5");
            Assert.Equal(("1.5", 1.5f, 1.5f, 2f), (DataMgr.GetString("F", ""), DataMgr.GetFloat("F", 0), DataMgr.GetFloat("G", 0), DataMgr.GetFloat("H", 2)));
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }
    }

    [Fact]
    public void Get_string_gives_empty_text_for_a_missing_key_and_the_default_only_for_a_key_with_no_text()
    {
        // Writes to the store directly to get a key that exists with null text. Only that key
        // yields the default "0"; the missing key yields empty text although the same default is
        // passed.
        GameDataManager.MissionData!.SaveData("N", null);
        Assert.Equal(("", "0"), (DataMgr.GetString("Missing", "0"), DataMgr.GetString("N", "0")));
    }

    [Fact]
    public void Every_mission_write_runs_the_hook_even_unchanged_or_without_a_store_and_no_other_store_does()
    {
        DataMgr.SaveDo("C1BedRoom");
        // With the file gone, an unchanged save that still wrote to disk would bring it back. It
        // stays away, yet the hook is recorded twice below, so the hook does not depend on a real
        // change.
        File.Delete(PathOf("Mirelund_Mission1"));
        DataMgr.SaveDo("C1BedRoom");
        Assert.False(File.Exists(PathOf("Mirelund_Mission1")));

        DataMgr.SaveDoSetting("S");
        DataMgr.SaveDoGame("G");
        DataMgr.SaveDoNegotiate("N");
        DataMgr.SaveDoAnalysis("Y");
        Assert.True(DataMgr.IsDoSetting("S") && DataMgr.IsDoGame("G") && DataMgr.IsDoNegotiate("N") && DataMgr.IsDoAnalysis("Y"));
        Assert.Equal(["C1BedRoom", "C1BedRoom"], Services.Saved);

        // The restart brings a fresh RecordingServices, so its list starts empty. The write of 3
        // has no mission store to go to and reads back as 0, but the hook still receives its key.
        RestartWithoutChapter();
        DataMgr.SaveInt("Lost", 3);
        Assert.Equal(["Lost"], Services.Saved);
        Assert.Equal(0, DataMgr.GetInt("Lost", 0));
    }

    [Fact]
    public void Exit_panel_and_red_dot_keys_of_one_chapter_are_not_seen_in_another()
    {
        GameDataManager.LastMission = 0;
        GameDataManager.GetMissionDatas(0);
        DataMgr.ExitPanelName = "C0_Street";
        DataMgr.SetClueRedDot(1);

        // Chapter 1 reads empty text and 0 because the values were saved under keys ending in 0,
        // in chapter 0's file. The one red dot refresh comes from the SetClueRedDot call.
        GameDataManager.LastMission = 1;
        GameDataManager.GetMissionDatas(1);
        Assert.Equal(("", 0, 1), (DataMgr.ExitPanelName, DataMgr.GetClueRedDot(), Services.RedDotRefreshes));
        Assert.Equal("{\"data\":{\"ExitPanelName0\":{\"Value\":\"C0_Street\"},\"DoClueRedDot0\":{\"Value\":\"1\"}}}", Json("Mirelund_Mission0"));
    }

    [Fact]
    public void Counters_and_game_flags_keep_their_defaults_and_keys()
    {
        Assert.Equal((0, 0, -1), (DataMgr.CompassCount, DataMgr.PassByCount, DataMgr.CompassDirection));
        DataMgr.CompassDirection = 2;
        DataMgr.DoNegotiate(1);
        DataMgr.DoDeleteChapter(0);
        DataMgr.SaveDoGame("NoviceGuide3");
        Assert.Equal((2, true, false, true, true), (DataMgr.CompassDirection, DataMgr.IsNegotiate(1), DataMgr.IsNegotiate(0), DataMgr.IsDeleteChapter(0), DataMgr.IsGuide3));
        // The negotiation, deletion and guide flags share the game store, each with its number in
        // the key. The compass direction set above does not appear in this file.
        Assert.Equal("{\"data\":{\"DUV_Negotiate1\":{\"Value\":\"1\"},\"IsDeleteChapter0\":{\"Value\":\"1\"},\"NoviceGuide3\":{\"Value\":\"1\"}}}", Json("Mirelund_Game"));

        DataMgr.DeleteGameData("IsDeleteChapter0");
        // Deleting a key that is not there throws nothing and leaves a warning with the file and
        // the key, read here as the last warning logged.
        DataMgr.DeleteData("Absent");
        Assert.Equal((false, "文件Mirelund_Mission1不存在删除的KEY:Absent"), (DataMgr.IsDeleteChapter(0), Lines(LogKind.Warning)[^1]));
    }

    /// <summary>A new host and manager, with no chapter opened.</summary>
    private void RestartWithoutChapter()
    {
        // The old host is disposed before the new one takes its place, and Start then builds the
        // manager on the new host. Since GetMissionDatas is not called afterwards, no mission
        // store is open.
        Host.Dispose();
        Host = new HeadlessHost();
        Start(new RecordingServices());
    }
}

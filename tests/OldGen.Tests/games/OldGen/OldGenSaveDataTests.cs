/*
 * Writes save files into the data folder, enters the copy through the hub so that its start reads
 * them, and compares what its data manager returns with what then lies on disk. Seeding therefore
 * has to come before the script runs. The hub's sound serves as a witness in some tests: it is
 * switched off at the list, just before the cell is tapped, so finding it on later shows that the
 * copy's start did it.
 */
using Engine;

namespace Game.Tests.Games.OldGen;

/// <summary>
/// The save data of both copies as the game reads and writes it: a first start, the "OpenSound"
/// mark of every settings save, the operation flags of one visit, and damaged files.
/// </summary>
public sealed class OldGenSaveDataTests : OldGenRoute
{
    /// <summary>The player switches the hub's sound off at the list (the Quellin title's first start switched it on).</summary>
    private static void SoundOff() => Game.DataManager.IsOpenSound = false;

    [Theory]
    [InlineData("KWPT")]
    [InlineData("ZFQ7")]
    public void A_first_start_switches_the_hub_s_sound_on_and_has_no_last_room(string cell)
    {
        var copy = OldGenCopy.Of(cell);
        Enter(copy, atList: SoundOff)
            .Check("the hub's sound is on", () => Game.DataManager.IsOpenSound, true)
            .Check("\"LastMission\" reads -1", () => cell == "KWPT" ? KWPT.GameDataManager.LastMission : ZFQ7.GameDataManager.LastMission, -1)
            .Check("no error lines", () => Errors, Array.Empty<string>())
            .Run();
    }

    /// <summary>
    /// The seeded 6 is overwritten with 1 by ZFQ7's start, in memory and in the file. Only a reread
    /// of a file lacking the key brings out the fallback of -1. KWPT accepts a 6 but goes on
    /// reading 1.
    /// </summary>
    [Fact]
    public void KWPT_s_language_is_always_1_and_ZFQ7_s_is_its_setting_which_its_start_makes_1()
    {
        Seed(OldGenCopy.Zfq7, settings: [("Language", "6")]);
        Enter(OldGenCopy.Zfq7)
            .Check("ZFQ7's start stored 1", () => (ZFQ7.GameDataManager.Language, SavedValue("ZF_Setting", "Language")), (1, "1"))
            .Step("read a settings file without a language", () =>
            {
                Write("ZF_Setting", "{\"keys\":[\"OpenSound\"],\"values\":[\"1\"]}");
                ZFQ7.GameDataManager.InitSettingData();
            })
            .Check("ZFQ7 reads -1", () => ZFQ7.GameDataManager.Language, -1)
            .Step("KWPT's language set to 6", () => KWPT.GameDataManager.Language = 6)
            .Check("KWPT reads 1", () => KWPT.GameDataManager.Language, 1)
            .Run();
    }

    [Theory]
    [InlineData("KWPT")]
    [InlineData("ZFQ7")]
    public void A_settings_save_without_OpenSound_writes_it_beside_the_keys_it_had(string cell)
    {
        var copy = OldGenCopy.Of(cell);
        // Only UserID is seeded, so an OpenSound of "1" found afterwards was added by a save
        // during the start, and the "7" shows that this save kept the existing key.
        Seed(copy, settings: [("UserID", "7")]);
        Enter(copy)
            .Check("the file holds its key and the mark", () => (SavedValue(copy.SettingFile, "UserID"), SavedValue(copy.SettingFile, "OpenSound")), ("7", "1"))
            .Run();
    }

    private static bool Done(OldGenCopy copy, string key) =>
        copy == OldGenCopy.Kwpt ? KWPT.GameDataManager.GetOpreationData(key) : ZFQ7.GameDataManager.GetOpreationData(key);

    [Theory]
    [InlineData("KWPT")]
    [InlineData("ZFQ7")]
    public void Flags_above_0_are_done_and_a_flag_set_in_a_visit_is_gone_at_the_next(string cell)
    {
        var copy = OldGenCopy.Of(cell);
        // One flag for each way of reading a value: "2" is above 0 and counts as done, "0" does
        // not, and text that is no number or is empty counts as not done without failing. "Absent"
        // is asked for later but is not in the file.
        const string Flags = "{\"keys\":[\"Two\",\"Zero\",\"Letters\",\"Empty\"],\"values\":[\"2\",\"0\",\"abc\",\"\"]}";
        Write(copy.MissionFile, Flags);
        var script = Enter(copy)
            .Check("2 is done; 0, abc and the empty text are not", () => new[] { "Two", "Zero", "Letters", "Empty", "Absent" }.Select(k => Done(copy, k)),
                new[] { true, false, false, false, false })
            .Step("set a flag", () =>
            {
                // The two copies name this call differently, yet both keep the new flag in memory
                // only, which is why the mission file must still equal the text written before the
                // start.
                if (copy == OldGenCopy.Kwpt) KWPT.GameDataManager.SaveOperationData("New");
                else ZFQ7.GameDataManager.SetOperData("New");
            })
            .Check("it is done", () => Done(copy, "New"), true)
            .Check("the mission file is untouched", () => File.ReadAllText(Path.Combine(DataFolder, copy.MissionFile)).TrimStart('\uFEFF'), Flags);
        // The return value can be dropped because Home appends its steps to this same script;
        // EnterAgain then continues after them. The second entry reads the mission file anew,
        // which loses "New" and brings back "Two".
        Home(script, copy, 1);
        EnterAgain(script, copy)
            .Check("at the next visit the flag is gone and the file's flags are back", () => (Done(copy, "New"), Done(copy, "Two")), (false, true))
            .Run();
    }

    /// <summary>
    /// The expected log lines say that the settings save or the level save is damaged; only the
    /// beginning is compared, so more text may follow.
    /// </summary>
    public static TheoryData<string, string, string> DamagedFiles => new()
    {
        { "KWPT", "KWPT_Setting", "设置存档损坏！" },
        { "KWPT", "KWPT_Mission", "关卡存档损坏！" },
        { "ZFQ7", "ZF_Setting", "设置存档损坏！" },
        { "ZFQ7", "ZF_Mission", "关卡存档损坏！" },
    };

    [Theory]
    [MemberData(nameof(DamagedFiles))]
    public void A_damaged_file_logs_its_line_is_kept_aside_and_reads_empty(string cell, string file, string line)
    {
        var copy = OldGenCopy.Of(cell);
        Seed(copy, settings: [("UserID", "7"), ("SaveInstallTime", "1")]);
        Write(copy.MissionFile, "{\"keys\":[\"Two\"],\"values\":[\"2\"]}");
        // Comes last on purpose: it replaces one of the two good files just written with cut-off
        // JSON, while the other stays readable and shows that the damage does not spread.
        Write(file, "{\"keys\":[\"broken\"");
        // Decides each expectation below. With the settings damaged, UserID falls back to "0",
        // "Two" is still done and the sound is switched on; with the mission file damaged, UserID
        // stays "7", "Two" is not done and the sound stays off.
        bool settings = file == copy.SettingFile;
        Enter(copy, atList: SoundOff)
            .Check("one error line, beginning with the file's line", () => Errors.Select(e => e.StartsWith(line, StringComparison.Ordinal)), new[] { true })
            .Check("the damaged file is kept aside", () => Exists(file + ".bad"), true)
            .Check("the settings: empty or seeded", () => cell == "KWPT" ? KWPT.GameDataManager.UserID : ZFQ7.GameDataManager.GetSetttingData("UserID", "0"), settings ? "0" : "7")
            .Check("the flags: seeded or empty", () => Done(copy, "Two"), settings)
            .Check("the hub's sound: switched on without settings", () => Game.DataManager.IsOpenSound, settings)
            .Run();
    }
}

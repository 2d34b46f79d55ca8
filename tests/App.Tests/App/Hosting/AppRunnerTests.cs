/*
 * Starts AppRunner inside the test process with --headless, then judges the run by its exit code,
 * its captured output and the files it leaves in a temporary data folder. Run supplies the writers
 * and the data folder, Script writes a script file whose path goes into the arguments, and
 * SeedSaves plants saves that have to exist before the run. A gallery run works in a sub-folder of
 * the data folder, so the tests look in one place or the other depending on the switches. Exit
 * codes separate a failed run from a usage error.
 */
using App.Hosting;
using App.Settings;
using Engine;

namespace Game.Tests.App.Hosting;

/// <summary>The program run headless in-process, as a user would start it with --headless.</summary>
public sealed class AppRunnerTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test, so every test gets an empty folder of its own,
    /// and Dispose removes it with whatever the run wrote.
    /// </summary>
    private readonly string _dir = Directory.CreateTempSubdirectory().FullName;

    public void Dispose() => Directory.Delete(_dir, true);

    /// <summary>
    /// Adds --data-dir after the caller's arguments and returns the exit code with both captured
    /// streams. Callers must not pass --data-dir themselves or end on a switch that still waits for
    /// its value, since it would meet "--data-dir" next.
    /// </summary>
    private (int Code, string Out, string Err) Run(params string[] args)
    {
        // An online run in a test must not reach the public time sources: the device reports no network.
        string world = args.Contains("--gallery") ? Path.Combine(_dir, "data", AppRunner.GalleryDataFolder) : Path.Combine(_dir, "data");
        // The setting must be on disk before the run starts, and in the folder that this run will
        // read: with --gallery that is the sub-folder, otherwise the data folder itself.
        if (args.Contains("--online")) new SettingsStore(Path.Combine(world, DataFolders.SettingsFileName)).SetString(AppInfo.ReachabilitySetting, "none");
        var stdout = new StringWriter();
        var stderr = new StringWriter();
        int code = AppRunner.Run([.. args, "--data-dir", Path.Combine(_dir, "data")], stdout, stderr);
        return (code, stdout.ToString(), stderr.ToString());
    }

    /// <summary>A save file of the player's, and one in the gallery's own data folder.</summary>
    private void SeedSaves()
    {
        // Creating the inner folder also creates "data", which the first write below depends on.
        Directory.CreateDirectory(Path.Combine(_dir, "data", AppRunner.GalleryDataFolder));
        // The two saves differ in Gold, 900 for the player and 120 for the gallery, so the value a
        // script sees tells which folder was read.
        File.WriteAllText(Path.Combine(_dir, "data", "Setting"), "\uFEFF{\"keys\":[\"Gold\"],\"values\":[\"900\"]}");
        File.WriteAllText(Path.Combine(_dir, "data", AppRunner.GalleryDataFolder, "Setting"), "\uFEFF{\"keys\":[\"Gold\"],\"values\":[\"120\"]}");
    }

    private string Script(string text)
    {
        // The name is fixed, so a second call in the same test overwrites the first script. That
        // works because each run has ended before the next script is written.
        string path = Path.Combine(_dir, "script.txt");
        File.WriteAllText(path, text);
        return path;
    }

    [Fact]
    public void A_right_expectation_passes_after_a_tap_changes_the_screen()
    {
        SeedSaves();
        // The counter can be followed through the script: two taps give 2, the tap at the button's
        // centre (568, 360) gives 3, the tap 90 and 30 pixels off that centre gives 4, and letting
        // go after the 0.3 s hold gives 5. The drags between must not add to it, and expect-file
        // finds 120 because a gallery reads its own save.
        var (code, _, err) = Run("--headless", "--gallery", "start", "--script", Script(
            """
            expect StartScene/PlayButton
            tap StartScene/PlayButton
            tap StartScene/PlayButton
            expect-text StartScene/Counter "Taps: 2"
            drag StartScene/Key StartScene/Door
            wait 0.25
            tap-at 568 360
            expect-text StartScene/Counter "Taps: 3"
            tap-at StartScene/PlayButton 90 30
            hold StartScene/PlayButton 0.3
            wait-until-text StartScene/Counter "Taps: 5" 1
            wait-until StartScene/Door 1
            wait-tappable StartScene/PlayButton 1
            drag StartScene/Key StartScene/Door 0.3
            drag-at 880 390 250 380
            drag-path 880 390 700 200 250 380 0.4
            expect-hidden StartScene/Nowhere
            expect-file Setting Gold 120
            """));
        Assert.True(code == AppRunner.ExitOk, err);
    }

    [Theory]
    [InlineData("expect StartScene/Nowhere", "line 2: expect: 'StartScene/Nowhere' is not active and visible")]
    [InlineData("tap StartScene/Nowhere", "line 2: tap: Cannot tap 'StartScene/Nowhere': there is no 'Nowhere' under 'StartScene'.")]
    [InlineData("tap StartScene/Title", "line 2: tap: Cannot tap 'StartScene/Title': nothing at its centre (568, 560) takes touches")]
    [InlineData("expect-text StartScene/Counter \"Taps: 9\"", "line 2: expect-text: 'StartScene/Counter' shows \"Taps: 0\", not \"Taps: 9\"")]
    [InlineData("tap-at StartScene/Nowhere 0 10", "line 2: tap-at: Cannot tap at 'StartScene/Nowhere': there is no 'Nowhere' under 'StartScene'.")]
    [InlineData("hold StartScene/Title 0.5", "line 2: hold: Cannot hold 'StartScene/Title': nothing at its centre (568, 560) takes touches")]
    [InlineData("drag StartScene/Key StartScene/Nowhere 0.5", "line 2: drag: Cannot drag onto 'StartScene/Nowhere': there is no 'Nowhere' under 'StartScene'.")]
    [InlineData("wait-until StartScene/Nowhere 0.5",
        "line 2: wait-until: 'StartScene/Nowhere' did not show in 0.5 s: Cannot find 'StartScene/Nowhere': there is no 'Nowhere' under 'StartScene'.")]
    [InlineData("wait-until-text StartScene/Counter \"Taps: 9\" 0.5", "line 2: wait-until-text: 'StartScene/Counter' still shows \"Taps: 0\", not \"Taps: 9\", after 0.5 s")]
    [InlineData("wait-tappable StartScene/Title 0.5",
        "line 2: wait-tappable: Still not tappable after 0.5 s: Cannot tap 'StartScene/Title': nothing at its centre (568, 560) takes touches")]
    [InlineData("expect-hidden StartScene/PlayButton", "line 2: expect-hidden: 'StartScene/PlayButton' is active, not hidden.")]
    [InlineData("expect-file Setting Gold 900", "line 2: expect-file: 'Setting' holds Gold = \"120\", not \"900\"")]
    [InlineData("expect-file Setting Silver 1", "line 2: expect-file: 'Setting' has no key 'Silver'")]
    [InlineData("expect-file Missions Gold 1", "line 2: expect-file: there is no save file 'Missions' in the data folder")]
    [InlineData("expect-file ../Setting Gold 900", "line 2: expect-file: '../Setting' is not the name of a file in the data folder")]
    public void A_wrong_expectation_exits_1_naming_the_line_and_the_path(string line, string message)
    {
        // The expect-file cases need these saves: Gold is reported as 120, never the player's 900,
        // and "../Setting" is refused although a file lies there.
        SeedSaves();
        var (code, _, err) = Run("--headless", "--online", "--gallery", "start", "--script", Script("frames 2\n" + line + "\nframes 1"));
        Assert.Equal(AppRunner.ExitFailed, code);
        Assert.Contains(message, err);
    }

    [Fact]
    public void A_text_id_names_a_line_of_the_running_sub_game_in_scripts_and_in_the_tree_dump()
    {
        // This path carries its own quotes because it is only pasted into scripts. The one below
        // has none, as it also appears bare in the expected messages.
        const string room = "\"GameManager/GameRoot/WD_GameManager/UIRoot(Clone)/RegionResolution/MissionPanel/Game02.Popups/Spot_Framed\"";
        const string top = "GameManager/GameRoot/WD_GameManager/UIRoot(Clone)/TopMaskBg/TopText";
        string Opened(string then) => Script($"wait-tappable {room} 10\ntap {room}\nwait-until-text \"{top}\" #4101 2\n" + then);

        var (code, output, err) = Run("--headless", "--gallery", "Game02.Popups", "--script", Opened("expect-text \"" + top + "\" #4101\ndump"));
        Assert.True(code == AppRunner.ExitOk, err);
        // The dump adds the id after the quoted text, so a reader can copy it into a script.
        Assert.Contains(top + "  \"A note is pinned inside the lid.\" #4101", output);

        (code, _, err) = Run("--headless", "--gallery", "Game02.Popups", "--script", Opened("expect-text \"" + top + "\" #4102"));
        Assert.Equal(AppRunner.ExitFailed, code);
        // When an id does not match, the message also quotes the text that the id stands for, so
        // both lines can be compared.
        Assert.Contains($"line 4: expect-text: '{top}' shows \"A note is pinned inside the lid.\", not #4102 (\"The crate is nailed shut.\")", err);

        (code, _, err) = Run("--headless", "--gallery", "Game02.Popups", "--script", Opened("wait-until-text \"" + top + "\" #NoSuchLine 0.2"));
        // An unknown id does not stop the script from being read. It fails when its command runs,
        // so the code is ExitFailed and not ExitUsage.
        Assert.Equal(AppRunner.ExitFailed, code);
        Assert.Contains($"line 4: wait-until-text: '{top}' still shows \"A note is pinned inside the lid.\", not #NoSuchLine (no language line has this id), after 0.2 s", err);
    }

    [Fact]
    public void A_script_that_cannot_be_read_is_a_usage_error()
    {
        // The causes differ (an unknown command, a missing script file, an unknown gallery, a
        // frame count that is no number) but share one exit code, apart from the ExitFailed of a
        // script that ran and failed.
        Assert.Equal(AppRunner.ExitUsage, Run("--headless", "--script", Script("frames 1\nhop")).Code);
        Assert.Equal(AppRunner.ExitUsage, Run("--headless", "--script", Path.Combine(_dir, "none.txt")).Code);
        Assert.Equal(AppRunner.ExitUsage, Run("--headless", "--gallery", "nothing").Code);
        Assert.Equal(AppRunner.ExitUsage, Run("--frames", "x").Code);
    }

    [Fact]
    public void A_gallery_keeps_its_data_in_its_own_sub_folder_and_leaves_the_players_data_untouched()
    {
        SeedSaves();
        string data = Path.Combine(_dir, "data");
        // Lists only the top level: files with their content, folders by name alone. The gallery
        // may therefore write inside its own folder without changing the result, and SeedSaves has
        // already created that folder, so its name is in the first snapshot too.
        string Snapshot() => string.Join("\n", Directory.GetFileSystemEntries(data).Order().Select(p => Path.GetFileName(p) + (File.Exists(p) ? ":" + File.ReadAllText(p) : "")));
        string before = Snapshot();
        Assert.Equal(AppRunner.ExitOk, Run("--headless", "--gallery", "start", "--dev", "--frames", "3").Code);
        Assert.Equal(before, Snapshot());
        // Finding the --dev switch stored here proves that the run did write settings, so the
        // unchanged snapshot is not just the result of a run that saved nothing.
        var gallery = new SettingsStore(Path.Combine(data, AppRunner.GalleryDataFolder, DataFolders.SettingsFileName));
        Assert.Equal(1, gallery.GetInt(AppInfo.DeveloperModeSetting));
        Assert.DoesNotContain("127.0.0.1", File.ReadAllText(gallery.FilePath));
    }

    [Fact]
    public void A_featured_game_must_be_on_the_game_list()
    {
        // An unknown name passes the command line parser and is caught by the runner, which
        // answers with the names it would accept.
        var (code, _, err) = Run("--headless", "--featured", "Zork", "--frames", "1");
        Assert.Equal(AppRunner.ExitUsage, code);
        Assert.Contains("No game 'Zork' in the game list. Games: Quellin, Brasko, Tolvann, KWPT, ZFQ7, Ostrevik, Veskaro, Mirelund.", err);
    }

    [Fact]
    public void The_tree_dump_prints_active_objects_as_indented_paths_with_their_texts()
    {
        var (code, output, _) = Run("--headless", "--online", "--gallery", "start", "--frames", "2", "--dump-tree");
        Assert.Equal(AppRunner.ExitOk, code);
        // A root stands unindented and a child is indented by two spaces with its full path. Text
        // follows in quotes after two more spaces, so Background, which has none, must match as a
        // bare path.
        var lines = output.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.Equal("StartScene", lines[0]);
        Assert.Contains("  StartScene/Counter  \"Taps: 0\"", lines);
        Assert.Contains("  StartScene/PlayButton  \"Play\"", lines);
        Assert.Contains("  StartScene/Background", lines);
    }

    [Fact]
    public void A_gallery_replaces_the_first_scene_and_help_exits_0()
    {
        // No --frames or --script is given, yet the run has to end by itself and still print the
        // tree.
        var (code, output, _) = Run("--headless", "--online", "--gallery", "placeholders", "--dump-tree");
        Assert.Equal(AppRunner.ExitOk, code);
        Assert.Contains("  Gallery/spot-Ellipse  \"spot Ellipse\"", output);
        Assert.DoesNotContain("LoadScene", output);

        var help = Run("--help");
        Assert.Equal(AppRunner.ExitOk, help.Code);
        Assert.Contains("--screenshot FILE", help.Out);
    }

    [Fact]
    public void Neither_an_offline_nor_an_online_run_stores_an_endpoint_and_old_loopback_values_are_dropped()
    {
        // Two loopback values are planted, one for the content server and one for time provider 8,
        // which is where the 2 in the expected message comes from.
        var settings = new SettingsStore(Path.Combine(_dir, "data", DataFolders.SettingsFileName));
        settings.SetString(SettingKeys.ContentServer, "http://127.0.0.1:40000");
        settings.SetString(SettingKeys.TimeProvider(8), "http://127.0.0.1:40000/time/8");

        var (code, _, err) = Run("--headless", "--dev");
        Assert.Equal(AppRunner.ExitOk, code);
        // Assert.Single demands one summary line for both values, not a line for each.
        Assert.Single(err.Split('\n'), line => line.Contains("Settings: dropped 2 endpoint values", StringComparison.Ordinal));
        Assert.DoesNotContain("127.0.0.1", File.ReadAllText(settings.FilePath));
        // The store is opened anew because the object above was made before the run. Only a fresh
        // one is sure to show what the run left in the file.
        settings = new SettingsStore(settings.FilePath);
        Assert.Equal(1, settings.GetInt(AppInfo.DeveloperModeSetting));

        (code, _, err) = Run("--headless", "--online");
        // The second run starts from the cleaned file, so it has nothing to report. It is given no
        // --dev, and the developer mode stored by the first run must survive that.
        Assert.Equal(AppRunner.ExitOk, code);
        Assert.DoesNotContain("Settings: dropped", err);
        settings = new SettingsStore(settings.FilePath);
        Assert.DoesNotContain(settings.Keys, k => k.StartsWith("endpoint.", StringComparison.Ordinal) || k.StartsWith("link.", StringComparison.Ordinal));
        Assert.Equal(1, settings.GetInt(AppInfo.DeveloperModeSetting));
    }

    [Fact]
    public void A_truncated_hub_setting_at_boot_is_kept_aside_with_one_line_naming_it_and_a_stale_temporary_file_is_gone()
    {
        string data = Path.Combine(_dir, "data");
        Directory.CreateDirectory(data);
        // The JSON breaks off inside the name "values". It is held as bytes, byte order mark
        // included, so that the copy set aside can be compared exactly.
        byte[] truncated = "\uFEFF{\"keys\":[\"Gold\",\"Brasko1.2\"],\"val"u8.ToArray();
        File.WriteAllBytes(Path.Combine(data, "Setting"), truncated);
        // Only the first of these two is a leftover to clear away: its name starts with a dot and
        // the save's name. The plain notes.tmp belongs to the user and must stay, although it ends
        // in .tmp as well.
        File.WriteAllText(Path.Combine(data, ".Setting.1a2b3c4d.tmp"), "{\"keys\"");
        File.WriteAllText(Path.Combine(data, "notes.tmp"), "mine");

        var (code, _, err) = Run("--headless", "--frames", "600");

        Assert.Equal(AppRunner.ExitOk, code);
        // Over 600 frames the damage may be reported only once, and that same line must name the
        // file and its new name.
        string line = Assert.Single(err.Split('\n'), l => l.Contains("设置存档损坏！", StringComparison.Ordinal));
        Assert.Contains(Path.Combine(data, "Setting") + "' is damaged: kept as 'Setting.bad'", line);
        Assert.Equal(truncated, File.ReadAllBytes(Path.Combine(data, "Setting.bad")));
        Assert.False(File.Exists(Path.Combine(data, ".Setting.1a2b3c4d.tmp")));
        Assert.Contains("Removed '" + Path.Combine(data, ".Setting.1a2b3c4d.tmp") + "'", err);
        Assert.Equal("mine", File.ReadAllText(Path.Combine(data, "notes.tmp")));
    }

    [Fact]
    public void The_sdk_test_switch_opens_the_test_scene_whose_buttons_and_debug_panel_work()
    {
        // The script opens the debug panel and later closes it with Btn_Close, so the tree printed
        // for this run must not contain CorvaneDebugPanel.
        var (code, output, err) = Run("--headless", "--online", "--sdk-test", "--dump-tree", "--script", Script(
            """
            frames 2
            tap SdkTest/SdkTestScene/Buttons/Btn_IsNotificationOpen
            expect-text SdkTest/SdkTestScene/m_Text "通知打开了"
            tap SdkTest/SdkTestScene/Buttons/Btn_DebugPanel
            frames 1
            tap CorvaneDebugPanel/DebugPanel/BtnGroup/Channel
            expect-text SdkTest/SdkTestScene/m_Text "C_GooglePlay (40)"
            tap CorvaneDebugPanel/DebugPanel/Btn_Close
            key Escape
            """));
        Assert.True(code == AppRunner.ExitOk, err);
        // Exactly one such line is allowed, so a second initialisation of the SDK would fail here.
        Assert.Single(err.Split('\n'), line => line.Trim() == "[I] ==CSDK init1");
        Assert.Contains("[W] ====版本:_", err);
        Assert.DoesNotContain("CorvaneDebugPanel", output);
        Assert.Contains("  C_SDK/NativeCallBack", output.Split('\n'));
        Assert.False(C_SDK.Platform.IsTsk);
    }
}

/*
 * Checks when each kind of log line is written and how it is formatted. Info lines depend on the
 * stored ForceOpenLog setting or a debug install, while warnings and errors are written
 * regardless. Tests put the setting or the switch file in place, call Boot when the start-up hook
 * matters, and then search the host's log through Wrote. One test replaces the Host to imitate
 * restarts on the same data folder.
 */
using System.Globalization;
using Engine;

namespace Game.Tests.Sdk.Runtime;

public class LogTests : HostTest
{

    /// <summary>Boots the world with the log's start-up hook, as the program does.</summary>
    private void Boot()
    {
        Log.Register(Host.World);
        Host.World.Scenes.Register("First", _ => { });
        Host.Boot("First");
    }

    /// <summary>A debug install: the data folder's "sbc" file holds 500.</summary>
    private void MarkDebugInstall() => File.WriteAllText(Path.Combine(Host.DataDirectory, "sbc"), "500");

    /// <summary>
    /// Compares the whole text, so a changed tag format or number format counts as not written.
    /// </summary>
    private bool Wrote(LogKind kind, string text) => Host.Log.OfKind(kind).Any(e => e.Text == text);

    /// <summary>
    /// The columns are the stored switch (null when nothing is stored), a dev build, and whether
    /// info lines are expected. A value of 2 works like 1 because anything above zero counts, -1
    /// does not, and a dev build wins over each stored value.
    /// </summary>
    public static TheoryData<int?, bool, bool> SwitchCases => new()
    {
        { null, false, false },
        { 0, false, false },
        { 2, false, true },
        { -1, false, false },
        { null, true, true },
        { 0, true, true },
        { -1, true, true },
    };

    [Theory]
    [MemberData(nameof(SwitchCases))]
    public void Info_writes_on_a_dev_build_or_while_the_stored_switch_is_above_zero(int? stored, bool dev, bool writes)
    {
        // The setting and the switch file are prepared before Boot, so they already exist when the
        // start-up hook runs.
        if (stored is int v) Host.World.Settings.SetInt("ForceOpenLog", v);
        if (dev) MarkDebugInstall();
        Boot();

        Log.i("hello");
        Log.i("Tag", "tagged");
        Log.w("warned");
        Log.e("failed");

        Assert.Equal(writes, Wrote(LogKind.Message, "hello"));
        Assert.Equal(writes, Wrote(LogKind.Message, "==[Tag]==:tagged"));
        Assert.True(Wrote(LogKind.Warning, "warned"));
        Assert.True(Wrote(LogKind.Error, "failed"));
    }

    [Fact]
    public void Turning_the_switch_on_at_run_time_takes_effect_on_the_next_info_line_and_is_stored()
    {
        Boot();
        Log.i("before");
        Log.ForceOpenLog = true;
        Log.i("after");
        Assert.False(Wrote(LogKind.Message, "before"));
        Assert.True(Wrote(LogKind.Message, "after"));
        // The switch is kept as a number, with 1 for on.
        Assert.Equal(1, Host.World.Settings.GetInt("ForceOpenLog"));
    }

    [Fact]
    public void The_switch_stored_in_the_data_folder_is_read_at_the_next_start()
    {
        string folder = Path.Combine(Path.GetTempPath(), "log-switch-" + Guid.NewGuid().ToString("N"));
        try
        {
            // Each pass uses two hosts on one folder: the first stores the switch and is disposed,
            // the second starts afresh and has to read it. Running on and then off also shows that
            // a stored "on" can be overwritten.
            foreach (bool on in new[] { true, false })
            {
                // Closes the host left by the fixture or by the previous pass before it is
                // replaced.
                Host.Dispose();
                Host = new HeadlessHost(new WorldOptions { DataDirectory = folder });
                Log.ForceOpenLog = on;
                Host.Dispose();

                Host = new HeadlessHost(new WorldOptions { DataDirectory = folder });
                Boot();
                Log.i("info");
                Log.w("warning");
                Assert.Equal(on, Wrote(LogKind.Message, "info"));
                Assert.True(Wrote(LogKind.Warning, "warning"));
            }
        }
        finally
        {
            // The host is closed before its data folder is deleted, so the world is no longer
            // using the files.
            Host.Dispose();
            Directory.Delete(folder, recursive: true);
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Tagged_errors_use_the_tag_format_and_reports_need_the_debug_flag(bool debug)
    {
        if (debug) MarkDebugInstall();
        Log.e("Net", "timeout");
        // A report is written as an error line, but only on a debug install, unlike Log.e.
        Log.report("report");

        Assert.True(Wrote(LogKind.Error, "==[Net]==:timeout"));
        Assert.Equal(debug, Wrote(LogKind.Error, "report"));
    }

    [Fact]
    public void Numbers_are_written_in_the_invariant_culture()
    {
        var culture = CultureInfo.CurrentCulture;
        try
        {
            // German formatting would write 1.5 as "1,5", so the expected texts fail if the log
            // ever follows the current culture. The old culture is restored in the finally block
            // so that it does not leak into other tests on this thread.
            CultureInfo.CurrentCulture = new CultureInfo("de-DE");
            Log.w("Tag", 1.5);
            Log.w(2.25f);
        }
        finally { CultureInfo.CurrentCulture = culture; }
        Assert.True(Wrote(LogKind.Warning, "==[Tag]==:1.5"));
        Assert.True(Wrote(LogKind.Warning, "2.25"));
    }
}

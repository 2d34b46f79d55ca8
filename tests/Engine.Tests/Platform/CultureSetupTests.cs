/*
 * Checks that the invariant setup changes number formatting on the calling thread and on a new
 * one, but not the UI culture.
 */
using System.Globalization;

namespace Engine.Tests.Platform;

public sealed class CultureSetupTests
{
    [Fact]
    public void Invariant_culture_for_numbers_on_every_thread_ui_culture_untouched()
    {
        // German writes 0.5 as "0,5", so the asserts fail if the setup does nothing.
        using var scope = new CultureScope("de-DE");
        CultureInfo.CurrentUICulture = CultureInfo.GetCultureInfo("zh-CN");

        CultureSetup.UseInvariant();

        Assert.Equal("0.5", 0.5f.ToString());
        Assert.Equal("zh-CN", CultureInfo.CurrentUICulture.Name);
        string onWorker = "";
        var worker = new Thread(() => onWorker = 0.5.ToString());
        worker.Start();
        worker.Join();
        Assert.Equal("0.5", onWorker);
    }
}

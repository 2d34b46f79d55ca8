/*
 * Checks the analytics service that appends each call to a file as one line of JSON, both through
 * the game's start-up path and by calling it directly. The file is the shared state: a failed
 * write or a torn last line must not spoil the lines before or after it. To force this, the tests
 * put a file where the folder should be, pass in a stream that runs full, or write an unfinished
 * line before the service starts. Such trouble must show as a single warning and must not throw.
 */
using System.Text.Json;
using App.CommandLine;
using App.Hosting;
using Engine;
using Game.Services.Analytics;
using Game.Services.Desktop;
using Game.Tests.Sdk.Runtime;

namespace Game.Tests.Services.Desktop;

public class JsonLinesAnalyticsServiceTests : HostTest
{
    private string FilePath => Path.Combine(Host.DataDirectory, JsonLinesAnalyticsService.FileName);

    private string[] Lines() => File.ReadAllLines(FilePath);

    [Fact]
    public void The_program_writes_the_start_up_and_the_download_events_as_lines_of_JSON()
    {
        Host.Clock.UtcNow = new DateTime(2026, 1, 20, 10, 0, 0, DateTimeKind.Utc);
        GameSetup.Prepare(Host.World, new DesktopSession(new AppOptions { Headless = true }), null);
        CSDK.Instance!.Init();

        // Start-up accounts for the first three lines expected; each DownEvent then adds one,
        // whose parameter has the event's own name and the value 1.
        GameAnalysis.Init();
        GameAnalysis.DownEvent("开始下载_Brasko1.2");
        GameAnalysis.DownEvent("下载成功_Brasko1.2");

        string[] lines = Lines();
        Assert.All(lines, line => JsonDocument.Parse(line).Dispose());
        string device = C_SDK.Tools.GetDeviceID();
        Assert.Equal(
            [
                """{"time":"2026-01-20T10:00:00Z","service":"TalkingData","call":"Start","id":"00000000000000000000000000000000","channel":"其他"}""",
                $$"""{"time":"2026-01-20T10:00:00Z","service":"TalkingData","call":"SetAccount","id":"{{device}}","type":"Anonymous"}""",
                """{"time":"2026-01-20T10:00:00Z","service":"TalkingData","call":"SetGameServer","server":""}""",
                """{"time":"2026-01-20T10:00:00Z","service":"TalkingData","call":"OnEvent","id":"开始下载_Brasko1.2","params":{"开始下载_Brasko1.2":1}}""",
                """{"time":"2026-01-20T10:00:00Z","service":"TalkingData","call":"OnEvent","id":"下载成功_Brasko1.2","params":{"下载成功_Brasko1.2":1}}""",
            ],
            lines);
        Assert.Equal(32, device.Length);
    }

    [Fact]
    public void Every_call_is_one_line_with_its_values_typed()
    {
        var service = new JsonLinesAnalyticsService(Host.DataDirectory, Host.Clock, () => "d1");
        service.SetLevel(7);
        // The quote and the line break in the text must be escaped in the file; a raw line break
        // would split the call over two lines and upset the eight calls matched by index.
        service.OnEvent("e", new Dictionary<string, object> { ["n"] = 2L, ["t"] = "a\"b\n", ["f"] = 0.5, ["ok"] = true });
        service.OnFailed("m", "cause");
        service.OnPurchase("WD_1", 1, 20);
        service.OnUse("PX_2", 3);
        service.OnReward(12.5, "lucky");
        service.OnBegin("m");
        service.OnCompleted("m");

        var calls = Lines().Select(l => JsonDocument.Parse(l).RootElement).ToArray();
        Assert.Equal(["SetLevel", "OnEvent", "OnFailed", "OnPurchase", "OnUse", "OnReward", "OnBegin", "OnCompleted"], calls.Select(c => c.GetProperty("call").GetString()));
        Assert.Equal(7, calls[0].GetProperty("level").GetInt32());
        var map = calls[1].GetProperty("params");
        Assert.Equal((2, "a\"b\n", 0.5, true), (map.GetProperty("n").GetInt32(), map.GetProperty("t").GetString(), map.GetProperty("f").GetDouble(), map.GetProperty("ok").GetBoolean()));
        Assert.Equal("cause", calls[2].GetProperty("cause").GetString());
        Assert.Equal((1, 20), (calls[3].GetProperty("count").GetInt32(), calls[3].GetProperty("price").GetInt32()));
        Assert.Equal(12.5, calls[5].GetProperty("amount").GetDouble());
        Assert.Equal("d1", service.DeviceId);
    }

    [Fact]
    public void A_data_folder_that_cannot_be_written_is_logged_once_and_play_goes_on()
    {
        // A file cannot be created under a path that is itself a file, whoever the user is, so the
        // failure does not depend on permissions.
        string blocked = Path.Combine(Host.DataDirectory, "blocked");
        File.WriteAllText(blocked, "a file where the folder should be");
        AnalyticsServices.Install(Host.World, new JsonLinesAnalyticsService(blocked, Host.Clock, () => ""));

        GameAnalysis.DownEvent("开始下载_Brasko1.2");
        GameAnalysis.LuckyEvent("1金币");
        AnalyticsGA.OnEvent("a");

        // Three events fail but one warning is allowed, and reaching this line shows that none of
        // them threw.
        var warning = Assert.Single(Host.Log.OfKind(LogKind.Warning), e => e.Text.StartsWith("Analytics cannot be written", StringComparison.Ordinal));
        Assert.Contains(JsonLinesAnalyticsService.FileName, warning.Text);
    }

    [Fact]
    public void A_write_that_fails_part_way_leaves_the_file_as_it_was_and_later_lines_stay_whole()
    {
        new JsonLinesAnalyticsService(Host.DataDirectory, Host.Clock, () => "").SetLevel(1);
        string before = File.ReadAllText(FilePath);
        int opens = 0; // the disk is full for the first write only: 40 bytes of its line fit
        // The counter goes up each time the service opens a stream, so the first write gets 40
        // bytes of room and later ones have no such limit. This relies on the service opening the
        // file anew for each write.
        var service = new JsonLinesAnalyticsService(Host.DataDirectory, Host.Clock, () => "",
            path => new FullDiskStream(new FileStream(path, FileMode.Append, FileAccess.Write), opens++ == 0 ? 40 : long.MaxValue));

        service.SetLevel(2);
        // The 40 bytes that did fit must be gone again, or level 3 would be joined to the
        // half-written level 2.
        Assert.Equal(before, File.ReadAllText(FilePath));
        service.SetLevel(3);
        service.SetLevel(4);

        Assert.Equal([1, 3, 4], Lines().Select(l => JsonDocument.Parse(l).RootElement.GetProperty("level").GetInt32()));
        var warning = Assert.Single(Host.Log.OfKind(LogKind.Warning)).Text;
        Assert.StartsWith("Analytics cannot be written", warning);
        Assert.Contains("No space left on device", warning);
    }

    /// <summary>
    /// What follows the last end of line has to go. The second case cuts 18 + 5000 = 5018 bytes,
    /// the third has no line break at all and so ends up empty, and the last has nothing torn and
    /// must give no warning.
    /// </summary>
    [Theory]
    [InlineData("{\"call\":\"A\"}\n{\"call\":\"B\"}\n", "{\"call\":\"C\",\"i", 0)]
    [InlineData("{\"call\":\"A\"}\n", "{\"call\":\"C\",\"id\":\"", 5000)] // a torn line longer than one read block
    [InlineData("", "{\"call\":\"C\",\"i", 0)]
    [InlineData("{\"call\":\"A\"}\n", "", 0)]
    public void A_last_line_without_its_end_of_line_is_cut_off_at_start_with_one_warning(string kept, string torn, int padding)
    {
        File.WriteAllText(FilePath, kept + torn + new string('x', padding));
        // Characters can be counted as bytes here because the text is all ASCII.
        int cut = torn.Length + padding;

        // Building the service is what trims the file; no call has been made yet.
        var service = new JsonLinesAnalyticsService(Host.DataDirectory, Host.Clock, () => "");

        Assert.Equal(kept, File.ReadAllText(FilePath));
        var warnings = Host.Log.OfKind(LogKind.Warning).Select(w => w.Text).ToArray();
        if (cut == 0) Assert.Empty(warnings);
        else Assert.Equal($"Analytics: the last line of '{FilePath}' had no end of line ({cut} bytes, left by a write that failed); it was cut off.", Assert.Single(warnings));
        service.SetLevel(5);
        Assert.Equal(5, JsonDocument.Parse(Lines()[^1]).RootElement.GetProperty("level").GetInt32());
    }
}

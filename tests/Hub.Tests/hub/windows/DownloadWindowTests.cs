using System.IO.Compression;
using App.StandIns;
using Engine;
using Engine.Tests.Web;
using Game.Tests.Framework.Ui;
using Game.Tests.Services.Analytics;

namespace Game.Tests.Hub.Windows;

/// <summary>The download window on the hub's built templates, downloading from the content stand-in or a raw loopback server.</summary>
public sealed class DownloadWindowTests : WindowHostTest
{
    private const string Key = "Brasko1.2";
    private static readonly string WindowPath = PathOf("Window_Down", 1) + "/Panel/";

    private readonly List<bool> _results = [];
    private RecordingAnalyticsService _analytics = null!;

    private Window_Down OpenWindow()
    {
        Start("hub");
        _analytics = RecordingAnalyticsService.Install(Host);
        var window = Window_Down.OpenWindow()!;
        Host.Step();
        return window;
    }

    /// <summary>Serves <paramref name="folder"/> through the content stand-in and points the base-address setting at it.</summary>
    private ContentStandIn Serve(string folder)
    {
        var stand = new ContentStandIn(folder);
        EngineSettings.SetString(ContentServer.BaseKey, stand.BaseUrl);
        return stand;
    }

    /// <summary>A folder with "corvane/brasko1.2.zip" of the given bytes.</summary>
    private string ServerFolder(byte[] zip)
    {
        var folder = Path.Combine(Host.DataDirectory, "..", "server-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Path.Combine(folder, "corvane"));
        File.WriteAllBytes(Path.Combine(folder, "corvane", "brasko1.2.zip"), zip);
        return folder;
    }

    private static byte[] Zip(params (string Name, string Text)[] entries)
    {
        using var memory = new MemoryStream();
        using (var zip = new ZipArchive(memory, ZipArchiveMode.Create, leaveOpen: true))
            foreach (var (name, text) in entries)
            {
                using var writer = new StreamWriter(zip.CreateEntry(name).Open());
                writer.Write(text);
            }
        return memory.ToArray();
    }

    private bool Shows(SceneObject? obj) => obj != null && obj.ActiveInHierarchy;

    private bool Eventually(Func<bool> condition) => Host.RunUntil(condition, TimeSpan.FromSeconds(10));

    private string DownRes(string name) => Path.Combine(DownloadFolder, name);

    /// <summary>Starts the unpacking of a one-entry Brasko zip, as a finished download does.</summary>
    private void StartUnpacking(Window_Down window)
    {
        string zip = Path.Combine(Host.DataDirectory, "brasko1.2.zip");
        File.WriteAllBytes(zip, Zip(("wd_gamedata", "data")));
        window.m_GameName = Key;
        window.StartRoutine(window.UnZipFile(zip, DownloadFolder, null, true));
    }

    [Fact]
    public void Brasko_downloads_from_the_content_stand_in_unpacks_and_goes_on_only_from_the_go_button()
    {
        Window_Down window = null!;
        ContentStandIn stand = null!;
        new StepScript(Host)
            .Step("open the window over the built content server", () =>
            {
                window = OpenWindow();
                stand = Serve(Path.Combine(Host.World.Folders.BuiltInContent, "Server"));
                window.StartDownRes(Key, _results.Add);
            })
            .Check("the address ends in /corvane/brasko1.2.zip", () => Host.Log.Contains(Window_Down.AddressLog + stand.BaseUrl + "/corvane/brasko1.2.zip"))
            .Check("the download panel and close show; go and retry do not", () =>
                Shows(window.DownObj) && Shows(window.m_CloseObj) && !Shows(window.UnpackObj) && !Shows(window.m_GoGameObj) && !Shows(window.m_TryObj))
            .Check("the go button appears", () => Eventually(() => Shows(window.m_GoGameObj)))
            .Check("the unpacking panel is gone and the key is saved as its own value", () =>
                !Shows(window.UnpackObj) && DataManager.GetSetttingData(Key, "") == Key)
            .Check("the packages are in DownRes and the zip is gone", () =>
                new[] { "wd_gamedata", "wd_prefabs", "wd_sounds" }.All(p => File.Exists(DownRes(p))) && !File.Exists(Path.Combine(Host.DataDirectory, "brasko1.2.zip")))
            .Check("both download events were sent", () =>
                _analytics.Calls.SequenceEqual(["OnEvent(开始下载_Brasko1.2, {开始下载_Brasko1.2=1})", "OnEvent(下载成功_Brasko1.2, {下载成功_Brasko1.2=1})"]))
            .Check("the launcher has heard nothing yet", () => _results.Count == 0)
            .Step("tap Go", () =>
            {
                Backend.Clear();
                Host.Ui().Tap(WindowPath + "Btn_GoGame");
            })
            .Check("the launcher hears true, the window closes with the button sound", () =>
                _results.SequenceEqual([true]) && !window.GameObject.ActiveSelf && Played.SequenceEqual(["button"]))
            .Run();
        stand.Dispose();
    }

    [Fact]
    public void The_percentage_has_one_decimal_and_a_trailing_space_and_close_stops_the_download_silently()
    {
        var window = OpenWindow();
        using var server = new LoopbackServer();
        EngineSettings.SetString(ContentServer.BaseKey, server.Url("/stall"));
        window.StartDownRes(Key, _results.Add);
        DownFile.Instance.m_fileLength = 10000;
        DownFile.Instance.m_currentLength = 4253;
        Host.Step();
        Assert.Equal("42.5% ", window.m_Text!.Content);

        Backend.Clear();
        Host.Ui().Tap(WindowPath + "Btn_Close");
        Assert.False(window.GameObject.ActiveSelf);
        Assert.Empty(Played);
        Assert.Null(DownFile.Instance.m_Url);
        Assert.Empty(_results);
    }

    [Fact]
    public void Go_shows_in_the_frame_after_the_worker_ends()
    {
        var window = OpenWindow();
        StartUnpacking(window);
        Assert.True(Shows(window.UnpackObj) && !Shows(window.DownObj));
        window.downloadThread!.Join();
        Assert.False(Shows(window.m_GoGameObj));

        Host.Step();
        Assert.True(Shows(window.m_GoGameObj) && !Shows(window.UnpackObj));
        Assert.Equal("data", File.ReadAllText(DownRes("wd_gamedata")));
    }

    [Fact]
    public void Unpacking_renames_android_writes_every_entry_in_order_and_nothing_outside_the_folder()
    {
        string zip = Path.Combine(Host.DataDirectory, "names.zip");
        File.WriteAllBytes(zip, Zip(
            ("Android", "root"), ("x/Android", "nested"), ("__MACOSX/kept", "kept"), ("old.txt", "new"), ("twice", "first"), ("twice", "second"),
            ("../a", "climb"), ("x/../../a", "climb"), ("/a", "rooted"), ("C:\\a", "drive")));
        Directory.CreateDirectory(DownloadFolder);
        File.WriteAllText(DownRes("old.txt"), "old");

        Assert.True(Window_Down.UnZip(zip, DownloadFolder, null, true));

        Assert.Equal("root", File.ReadAllText(DownRes("ZipAndroid")));
        Assert.Equal("nested", File.ReadAllText(DownRes("x/ZipAndroid")));
        Assert.Equal(("kept", "new", "second"), (File.ReadAllText(DownRes("__MACOSX/kept")), File.ReadAllText(DownRes("old.txt")), File.ReadAllText(DownRes("twice"))));
        var written = Directory.GetFiles(DownloadFolder, "*", SearchOption.AllDirectories).Select(f => Path.GetRelativePath(DownloadFolder, f).Replace('\\', '/'));
        Assert.Equal(["ZipAndroid", "__MACOSX/kept", "old.txt", "twice", "x/ZipAndroid"], written.Order(StringComparer.Ordinal));
        Assert.False(File.Exists(Path.Combine(Host.DataDirectory, "a")));
        Assert.False(File.Exists(zip));
    }

    [Fact]
    public void A_corrupt_zip_shows_the_error_with_retry_saves_no_key_and_retry_downloads_again()
    {
        var window = OpenWindow();
        string folder = ServerFolder([1, 2, 3, 4, 5, 6, 7, 8]);
        using var stand = Serve(folder);
        window.StartDownRes(Key, _results.Add);

        Assert.True(Eventually(() => Shows(window.m_TryObj)));
        Assert.Equal((Window_Down.ErrorText, false), (window.m_Text!.Content, Shows(window.m_GoGameObj)));
        Assert.Equal([false], _results);
        Assert.False(DataManager.m_SettingDic.ContainsKey(Key));

        File.WriteAllBytes(Path.Combine(folder, "corvane", "brasko1.2.zip"), Zip(("wd_prefabs", "fixed")));
        Host.Ui().Tap(WindowPath + "Btn_Try");
        Assert.False(Shows(window.m_TryObj));
        Assert.True(Eventually(() => Shows(window.m_GoGameObj)));
        Assert.Equal(("fixed", Key), (File.ReadAllText(DownRes("wd_prefabs")), DataManager.GetSetttingData(Key, "")));
        Assert.Equal([false], _results);
    }

    [Fact]
    public void A_failed_download_shows_the_error_and_retry_and_tells_the_launcher_false()
    {
        var window = OpenWindow();
        using var stand = Serve(ServerFolder([]));
        window.StartDownRes("Missing1.0", _results.Add);
        Assert.True(Eventually(() => _results.Count > 0));
        Assert.Equal([false], _results);
        Assert.Equal(Window_Down.ErrorText, window.m_Text!.Content);
        Assert.True(Shows(window.m_TryObj) && Shows(window.m_CloseObj) && !Shows(window.m_GoGameObj));
    }

    [Fact]
    public void Closing_while_unpacking_saves_no_key_even_when_the_window_opens_again()
    {
        var window = OpenWindow();
        StartUnpacking(window);
        // The close button's handler in the same frame: a tap runs two frames, in which a fast
        // worker could already have finished and been taken.
        window.Btn_Close();
        window.downloadThread!.Join();
        Window_Down.OpenWindow();
        Host.Step(5);
        Assert.False(Shows(window.m_GoGameObj));
        Assert.False(DataManager.m_SettingDic.ContainsKey(Key));
    }
}

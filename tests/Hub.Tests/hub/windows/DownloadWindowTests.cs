/*
 * Tests the download window through download, unpacking, Go, Retry and close. Download tests open
 * the window, point ContentServer.BaseKey at a server and call StartDownRes, whose callback adds
 * to _results. Others start later, at the unpacking, through StartUnpacking or a direct call of
 * Window_Down.UnZip. The zip helpers build packages in memory and damage them at known offsets.
 * Success shows as the Go button, files in DownloadFolder and a saved settings key; failure shows
 * as Retry, the error text and no such key.
 */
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
    /// <summary>
    /// Serves as the name given to StartDownRes, as the settings key and as the value saved under
    /// it. The served file name is its lower-case form, brasko1.2.zip.
    /// </summary>
    private const string Key = "Brasko1.2";
    private static readonly string WindowPath = PathOf("Window_Down", 1) + "/Panel/";

    /// <summary>
    /// Holds one entry for each callback to the launcher. Tests compare the whole list, so a second
    /// or early call fails them too.
    /// </summary>
    private readonly List<bool> _results = [];
    private RecordingAnalyticsService _analytics = null!;

    private Window_Down OpenWindow()
    {
        Start("hub");
        // Installed before the window opens, so that no event of the window can go unrecorded.
        _analytics = RecordingAnalyticsService.Install(Host);
        var window = Window_Down.OpenWindow()!;
        Host.Step();
        return window;
    }

    /// <summary>Serves <paramref name="folder"/> through the content stand-in and points the base-address setting at it.</summary>
    private ContentStandIn Serve(string folder)
    {
        // The caller owns the returned server and has to dispose it.
        var stand = new ContentStandIn(folder);
        Host.World.Endpoints.Set(ContentServer.BaseKey, stand.BaseUrl);
        return stand;
    }

    /// <summary>A folder with "corvane/brasko1.2.zip" of the given bytes.</summary>
    private string ServerFolder(byte[] zip)
    {
        // The folder lies beside the data directory, so its files never count as installed ones,
        // and the GUID keeps runs apart.
        var folder = Path.Combine(Host.DataDirectory, "..", "server-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Path.Combine(folder, "corvane"));
        File.WriteAllBytes(Path.Combine(folder, "corvane", "brasko1.2.zip"), zip);
        return folder;
    }

    private static byte[] Zip(params (string Name, string Text)[] entries) => Zip(CompressionLevel.Optimal, entries);

    private static byte[] Zip(CompressionLevel level, params (string Name, string Text)[] entries)
    {
        using var memory = new MemoryStream();
        // The archive writes its central directory when it is disposed, so this block must end
        // before ToArray, or the bytes would be no complete zip. leaveOpen keeps the memory stream
        // readable after that.
        using (var zip = new ZipArchive(memory, ZipArchiveMode.Create, leaveOpen: true))
            foreach (var (name, text) in entries)
            {
                // Disposed at the end of each round, because an archive in Create mode allows only
                // one open entry at a time.
                using var writer = new StreamWriter(zip.CreateEntry(name, level).Open());
                writer.Write(text);
            }
        return memory.ToArray();
    }

    /// <summary>A whole Brasko package as the content build makes it: its packages stored at the zip root.</summary>
    private static byte[] GoodPackage() => Zip(CompressionLevel.NoCompression, ("wd_gamedata", "gamedata"), ("wd_prefabs", "prefabs"));

    /// <summary>
    /// The zip format's signatures as little-endian numbers: the bytes 50 4B 03 04 read as
    /// 0x04034b50.
    /// </summary>
    private const uint LocalHeader = 0x04034b50, CentralHeader = 0x02014b50;

    /// <summary>The offsets of every header with <paramref name="signature"/>.</summary>
    private static IEnumerable<int> Headers(byte[] zip, uint signature) =>
        Enumerable.Range(0, zip.Length - 4).Where(i => BitConverter.ToUInt32(zip, i) == signature);

    /// <summary>The first entry's first data byte flipped: its stored CRC-32 no longer matches.</summary>
    private static byte[] BadCrc(byte[] zip)
    {
        // A local header has 30 fixed bytes, then the name and the extra field, whose lengths
        // stand at offsets 26 and 28. For "wd_gamedata" with no extra field the data starts at 30
        // + 11 + 0 = 41. The package is stored uncompressed, so the flip changes one byte of
        // content and leaves each length right.
        int data = 30 + BitConverter.ToUInt16(zip, 26) + BitConverter.ToUInt16(zip, 28);
        zip[data] ^= 0x5A;
        return zip;
    }

    /// <summary>The first entry declares 7 bytes more than it holds, in its local and its central header.</summary>
    private static byte[] WrongSize(byte[] zip)
    {
        // The uncompressed size stands at offset 22 of a local header and 24 of a central one.
        // Both get the same false value, so the headers agree with each other and only the
        // unpacked data contradicts them: 400 characters are declared as 407.
        int local = Headers(zip, LocalHeader).First(), central = Headers(zip, CentralHeader).First();
        uint size = BitConverter.ToUInt32(zip, local + 22) + 7;
        BitConverter.TryWriteBytes(zip.AsSpan(local + 22), size);
        BitConverter.TryWriteBytes(zip.AsSpan(central + 24), size);
        return zip;
    }

    /// <summary>
    /// Each name selects an arm of Damaged. "not a zip" has no arm of its own and takes the
    /// default, as would any name added here without one.
    /// </summary>
    public static TheoryData<string> DamagedPackages => ["bad CRC", "truncated", "wrong declared size", "entry climbing out", "not a zip"];

    /// <summary>
    /// Cutting to two thirds loses the end of the zip, where its directory is. The climbing entry
    /// stands between two good ones, so a refusal must also leave out the good entry before it.
    /// </summary>
    private static byte[] Damaged(string kind) => kind switch
    {
        "bad CRC" => BadCrc(GoodPackage()),
        "truncated" => GoodPackage()[..(GoodPackage().Length * 2 / 3)],
        "wrong declared size" => WrongSize(Zip(("wd_gamedata", new string('g', 400)), ("wd_prefabs", "prefabs"))),
        "entry climbing out" => Zip(("wd_gamedata", "gamedata"), ("../escape", "climb"), ("wd_prefabs", "prefabs")),
        _ => [1, 2, 3, 4, 5, 6, 7, 8],
    };

    /// <summary>
    /// Host and path without the scheme. It has to agree with the base address set below and with
    /// the file name made from Key.
    /// </summary>
    private const string ServedRoute = "content.test/corvane/brasko1.2.zip";

    /// <summary>Serves <paramref name="zip"/> (changeable through the returned holder) with 200 through the web layer's handler.</summary>
    private byte[][] ServeThroughWebLayer(byte[] zip)
    {
        // The handler reads the array's only element on each request, so a test that replaces
        // served[0] changes the next reply without mapping the route again.
        var served = new[] { zip };
        var web = Game.Tests.Framework.Core.Http.ScriptedWeb.Install(Host);
        web.Map(ServedRoute, () =>
        {
            // Built anew for each request, since a response's content is used up and disposed with
            // it. The stated length is that of the bytes sent, so even the truncated package
            // arrives as a complete download and the refusal has to come from the unpacking.
            var content = new System.Net.Http.ByteArrayContent(served[0]);
            content.Headers.ContentLength = served[0].Length;
            return new System.Net.Http.HttpResponseMessage(System.Net.HttpStatusCode.OK) { Content = content };
        });
        // This base ends in a slash, yet the address expected in the log has a single slash before
        // "corvane", so joining the two must not double it.
        Host.World.Endpoints.Set(ContentServer.BaseKey, "http://content.test/");
        return served;
    }

    /// <summary>Every file and folder left in DownRes, and any staging folder beside it.</summary>
    private string[] Installed() =>
        [.. Directory.GetFileSystemEntries(DownloadFolder, "*", SearchOption.AllDirectories).Select(p => Path.GetRelativePath(DownloadFolder, p)),
            .. Directory.GetDirectories(Host.DataDirectory, "*" + ZipArchiveTools.StagingSuffix)];

    /// <summary>
    /// Goes by the whole hierarchy, so an active button under a hidden panel counts as not shown,
    /// as does a missing object.
    /// </summary>
    private bool Shows(SceneObject? obj) => obj != null && obj.ActiveInHierarchy;

    /// <summary>
    /// Gives false when ten seconds pass without the condition, so the result must be asserted.
    /// </summary>
    private bool Eventually(Func<bool> condition) => Host.RunUntil(condition, TimeSpan.FromSeconds(10));

    private string DownRes(string name) => Path.Combine(DownloadFolder, name);

    /// <summary>Starts the unpacking of a one-entry Brasko zip, as a finished download does.</summary>
    private void StartUnpacking(Window_Down window)
    {
        string zip = Path.Combine(Host.DataDirectory, "brasko1.2.zip");
        File.WriteAllBytes(zip, Zip(("wd_gamedata", "data")));
        // StartDownRes is skipped here, so the name it would be given is set by hand before the
        // routine starts.
        window.m_GameName = Key;
        window.StartRoutine(window.UnZipFile(zip, DownloadFolder, null, true));
    }

    [Fact]
    public void Brasko_downloads_from_the_content_stand_in_unpacks_and_goes_on_only_from_the_go_button()
    {
        // Filled by the first step and used by the later ones, so that step has to stay first.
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
                // Cleared so that the sounds compared afterwards come from this tap alone. Until
                // the tap _results is empty: a finished installation is not reported before the
                // player goes on.
                Backend.Clear();
                Host.Ui().Tap(WindowPath + "Btn_GoGame");
            })
            .Check("the launcher hears true, the window closes with the button sound", () =>
                _results.SequenceEqual([true]) && !window.GameObject.ActiveSelf && Played.SequenceEqual(["button"]))
            .Run();
        // The server is created inside a step, so it cannot be a using declaration and is disposed
        // after the run.
        stand.Dispose();
    }

    [Fact]
    public void The_percentage_has_one_decimal_and_a_trailing_space_and_close_stops_the_download_silently()
    {
        var window = OpenWindow();
        using var server = new LoopbackServer();
        Host.World.Endpoints.Set(ContentServer.BaseKey, server.Url("/stall"));
        window.StartDownRes(Key, _results.Add);
        // Set by hand to fix the fraction: 4253 of 10000 is 42.53 percent, shown with one decimal
        // as "42.5% ".
        DownFile.Instance.m_fileLength = 10000;
        DownFile.Instance.m_currentLength = 4253;
        Host.Step();
        Assert.Equal("42.5% ", window.m_Text!.Content);

        // Clearing the sounds first makes the empty list below prove that closing is silent.
        Backend.Clear();
        Host.Ui().Tap(WindowPath + "Btn_Close");
        Assert.False(window.GameObject.ActiveSelf);
        Assert.Empty(Played);
        // The null address shows that the download was dropped, and the empty results show that
        // the launcher is told neither true nor false.
        Assert.Null(DownFile.Instance.m_Url);
        Assert.Empty(_results);
    }

    [Fact]
    public void Go_shows_in_the_frame_after_the_worker_ends()
    {
        var window = OpenWindow();
        StartUnpacking(window);
        Assert.True(Shows(window.UnpackObj) && !Shows(window.DownObj));
        // Waits for the worker without running a frame. The files are done by then, but Go appears
        // only when the next frame takes the result on the main thread.
        window.downloadThread!.Join();
        Assert.False(Shows(window.m_GoGameObj));

        Host.Step();
        Assert.True(Shows(window.m_GoGameObj) && !Shows(window.UnpackObj));
        Assert.Equal("data", File.ReadAllText(DownRes("wd_gamedata")));
    }

    /// <summary>
    /// The four ways out are a plain step up, a step down followed by two up, a rooted path and a
    /// drive letter. "x/../../a" ends one level above the folder, although it starts inside it.
    /// </summary>
    [Theory]
    [InlineData("../a")]
    [InlineData("x/../../a")]
    [InlineData("/a")]
    [InlineData("C:\\a")]
    public void A_package_with_an_entry_outside_the_folder_is_refused_whole(string climbing)
    {
        string zip = Path.Combine(Host.DataDirectory, "names.zip");
        File.WriteAllBytes(zip, Zip(("first", "1"), (climbing, "climb"), ("last", "2")));

        Assert.False(Window_Down.UnZip(zip, DownloadFolder, null, true));

        // The harmless entry "first" stands before the climbing one and must be absent as well,
        // along with any staging folder.
        Assert.Empty(Installed());
        // Here "../a" would have landed.
        Assert.False(File.Exists(Path.Combine(Host.DataDirectory, "a")));
        Assert.False(File.Exists(zip));
    }

    [Fact]
    public void Unpacking_renames_android_and_writes_every_entry_in_order()
    {
        string zip = Path.Combine(Host.DataDirectory, "names.zip");
        // Android becomes ZipAndroid at the root and in a subfolder. "x/../inside" stays within
        // the folder once resolved, so it is accepted and written as "inside". Of the two entries
        // named "twice" the later one wins, so order matters.
        File.WriteAllBytes(zip, Zip(
            ("Android", "root"), ("x/Android", "nested"), ("__MACOSX/kept", "kept"), ("old.txt", "new"), ("twice", "first"), ("twice", "second"), ("x/../inside", "in")));
        Directory.CreateDirectory(DownloadFolder);
        // An earlier file of the same name, which the unpacking has to replace.
        File.WriteAllText(DownRes("old.txt"), "old");

        Assert.True(Window_Down.UnZip(zip, DownloadFolder, null, true));

        Assert.Equal("root", File.ReadAllText(DownRes("ZipAndroid")));
        Assert.Equal("nested", File.ReadAllText(DownRes("x/ZipAndroid")));
        Assert.Equal(("kept", "new", "second"), (File.ReadAllText(DownRes("__MACOSX/kept")), File.ReadAllText(DownRes("old.txt")), File.ReadAllText(DownRes("twice"))));
        // Seven entries give six files, since "twice" is written to one path. Ordinal order puts
        // capitals before the underscore and that before small letters, hence ZipAndroid first.
        var written = Directory.GetFiles(DownloadFolder, "*", SearchOption.AllDirectories).Select(f => Path.GetRelativePath(DownloadFolder, f).Replace('\\', '/'));
        Assert.Equal(["ZipAndroid", "__MACOSX/kept", "inside", "old.txt", "twice", "x/ZipAndroid"], written.Order(StringComparer.Ordinal));
        Assert.False(File.Exists(zip));
        Assert.Empty(Directory.GetDirectories(Host.DataDirectory, "*" + ZipArchiveTools.StagingSuffix));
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

        // Replaces the file in the served folder, so Retry fetches a good package from the same
        // address.
        File.WriteAllBytes(Path.Combine(folder, "corvane", "brasko1.2.zip"), Zip(("wd_prefabs", "fixed")));
        Host.Ui().Tap(WindowPath + "Btn_Try");
        Assert.False(Shows(window.m_TryObj));
        Assert.True(Eventually(() => Shows(window.m_GoGameObj)));
        Assert.Equal(("fixed", Key), (File.ReadAllText(DownRes("wd_prefabs")), DataManager.GetSetttingData(Key, "")));
        // Still the single false from the first try: the retry has succeeded, but Go has not been
        // tapped.
        Assert.Equal([false], _results);
    }

    /// <summary>
    /// For each kind of damage the key has to be missing from the settings in memory and from the
    /// settings file too, since a saved key marks the package as installed. The same window then
    /// has to install the good package, so a refusal may leave nothing behind that blocks a retry.
    /// </summary>
    [Theory]
    [MemberData(nameof(DamagedPackages))]
    public void A_damaged_package_served_whole_is_refused_and_a_good_one_after_retry_installs(string kind)
    {
        Window_Down window = null!;
        byte[][] served = null!;
        new StepScript(Host)
            .Step("serve the damaged package with 200 and start the download", () =>
            {
                window = OpenWindow();
                served = ServeThroughWebLayer(Damaged(kind));
                window.StartDownRes(Key, _results.Add);
            })
            .Check("the error and Retry show, Go does not", () =>
                Eventually(() => Shows(window.m_TryObj)) && window.m_Text!.Content == Window_Down.ErrorText && !Shows(window.m_GoGameObj))
            .Check("one line says the package was refused", () =>
                Host.Log.OfKind(LogKind.Error).Count(e => e.Text == string.Format(Window_Down.UnpackFailedLog, Key)) == 1)
            .Check("no version key is saved", () =>
                !DataManager.m_SettingDic.ContainsKey(Key) && !File.ReadAllText(Path.Combine(Host.DataDirectory, DataManager.SettingFile)).Contains(Key))
            .Check("nothing of it is in DownRes or beside it", () => Installed().Length == 0 && !File.Exists(Path.Combine(Host.DataDirectory, "escape")))
            .Step("serve the good package and tap Retry", () =>
            {
                served[0] = GoodPackage();
                Host.Ui().Tap(WindowPath + "Btn_Try");
            })
            .Check("Go shows", () => Eventually(() => Shows(window.m_GoGameObj)))
            .Check("the key is saved and the packages are installed", () =>
                DataManager.GetSetttingData(Key, "") == Key && Installed().Order(StringComparer.Ordinal).SequenceEqual(["wd_gamedata", "wd_prefabs"]) && File.ReadAllText(DownRes("wd_prefabs")) == "prefabs")
            .Run();
    }

    [Fact]
    public void Brasko_served_through_the_web_layer_is_asked_for_whole_and_installs()
    {
        var window = OpenWindow();
        ServeThroughWebLayer(GoodPackage());
        window.StartDownRes(Key, _results.Add);

        // The log's texts are the failure message, so a timeout shows how far the download came.
        Assert.True(Eventually(() => Shows(window.m_GoGameObj)), string.Join("\n", Host.Log.Texts));
        Assert.True(Host.Log.Contains(Window_Down.AddressLog + "http://content.test/corvane/brasko1.2.zip"));
        Assert.Equal((Key, "gamedata"), (DataManager.GetSetttingData(Key, ""), File.ReadAllText(DownRes("wd_gamedata"))));
    }

    [Fact]
    public void Without_a_content_server_the_window_fails_at_once_with_retry_and_one_clear_line()
    {
        var window = OpenWindow();
        Host.World.Endpoints.Set(ContentServer.BaseKey, "");
        window.StartDownRes(Key, _results.Add);

        // No frame runs between StartDownRes and this line, so the failure has to show within the
        // call itself.
        Assert.True(Shows(window.m_TryObj) && Shows(window.m_CloseObj) && !Shows(window.m_GoGameObj));
        Assert.Equal(Window_Down.ErrorText, window.m_Text!.Content);
        Assert.Equal([false], _results);
        Assert.Equal(string.Format(Window_Down.NoServerLog, Key, ContentServer.BaseKey), Assert.Single(Host.Log.OfKind(LogKind.Error)).Text);
        Assert.Null(DownFile.Instance.m_Url);

        // Retry goes through the same check and fails again at once, which makes the second error
        // line.
        Host.Ui().Tap(WindowPath + "Btn_Try");
        Assert.True(Shows(window.m_TryObj));
        Assert.Equal(2, Host.Log.OfKind(LogKind.Error).Count());
    }

    [Fact]
    public void An_unreachable_content_server_shows_the_failure_with_retry_and_says_where_it_asked()
    {
        var window = OpenWindow();
        string server = ClosedPort.Url();
        Host.World.Endpoints.Set(ContentServer.BaseKey, server);
        window.StartDownRes(Key, _results.Add);

        Assert.True(Eventually(() => Shows(window.m_TryObj)));
        Assert.Equal([false], _results);
        // Looks for the line among all errors instead of demanding a single one, so other layers
        // may log the failed connection too. The line has to carry the full address, not just the
        // base.
        Assert.Contains(string.Format(Window_Down.DownloadFailedLog, Key, server + "/corvane/brasko1.2.zip"), Host.Log.OfKind(LogKind.Error).Select(e => e.Text));
        Assert.False(DataManager.m_SettingDic.ContainsKey(Key));
    }

    [Fact]
    public void A_failed_download_shows_the_error_and_retry_and_tells_the_launcher_false()
    {
        var window = OpenWindow();
        // The folder holds only an empty brasko1.2.zip, so the name requested next has no file on
        // the server.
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
        // The worker is sure to have ended before the window opens again, so its result is there
        // to be taken. The five frames then show that the reopened window neither offers Go nor
        // saves the key for it.
        window.downloadThread!.Join();
        Window_Down.OpenWindow();
        Host.Step(5);
        Assert.False(Shows(window.m_GoGameObj));
        Assert.False(DataManager.m_SettingDic.ContainsKey(Key));
    }
}

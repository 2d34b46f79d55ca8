/*
 * Puts one set of download scenarios to two window classes that share DownloadWindowCore but
 * differ in how they start, save their mark and name their buttons. Open starts the chosen copy
 * and returns a Subject, whose delegates hide those differences, so the test bodies rarely branch
 * on the copy. A test then points the base-address setting at a server of its choice, calls Start
 * with _results.Add as the callback, and steps the host until a button shows. Several tests bypass
 * the server and drive the core's unpacking directly with zips built in memory. The order matters:
 * the base address is read when a download starts, so it has to be set before Start or Retry.
 */
using System.Globalization;
using System.IO.Compression;
using App.StandIns;
using Engine;
using Engine.Tests.Web;
using Game.Tests.Framework.Ui;
using Game.Tests.Services.Analytics;

namespace Game.Tests.Framework.Ui.Download;

/// <summary>
/// The download windows of the hub and of Veskaro, one core on each copy's built templates, each
/// test run for both: the hub downloads Brasko's version key from "/corvane/", Veskaro chapter 9's
/// textures from "/update/veskaro/", from the content stand-in, a raw loopback server or the web layer.
/// </summary>
public sealed class DownloadWindowTests : WindowHostTest
{
    /// <summary>
    /// Open compares the string with "hub" and treats anything else as Veskaro, so a new name here
    /// would silently run the Veskaro window.
    /// </summary>
    public static TheoryData<string> Copies => ["hub", "Veskaro"];

    /// <summary>What a test needs of one copy's window.</summary>
    private sealed record Subject(
        string Copy, DownloadWindowCore Core, Behaviour Window, string Name, string ServerPath, string Failure, string[] Packages,
        Action<Action<bool>> Start, Action Close, Func<bool> Installed, Func<bool> NothingSaved, Action<long, long> SetLengths, Func<string?> DownloadingUrl, string Buttons)
    {
        /// <summary>
        /// Read through Core on each access, so the record keeps no second reference to the parts.
        /// </summary>
        public DownloadWindowParts Parts => Core.Parts;
        /// <summary>
        /// The last segment of the server path: "corvane/brasko1.2.zip" gives "brasko1.2.zip", the
        /// name under which the tests look for the zip in the data directory.
        /// </summary>
        public string ZipFile => Path.GetFileName(ServerPath);
    }

    /// <summary>
    /// The key of Veskaro's installed mark. The value "1" under it means installed; the hub instead
    /// saves the version key under itself.
    /// </summary>
    private const string VeskaroSave = "VkDownChapter9";

    /// <summary>
    /// What the window told its caller, in order. xUnit builds a new instance of the class for each
    /// test, so the list starts empty.
    /// </summary>
    private readonly List<bool> _results = [];
    /// <summary>
    /// Assigned by Open; a test that works on zips without opening a window leaves it null.
    /// </summary>
    private RecordingAnalyticsService _analytics = null!;

    private Subject Open(string copy)
    {
        // The copy has to be running before its window can be opened, and the analytics recorder
        // goes in before the window so that no event of a download is missed.
        Start(copy);
        _analytics = RecordingAnalyticsService.Install(Host);
        var subject = copy == "hub" ? Hub() : Veskaro();
        // One frame passes before the test gets the window.
        Host.Step();
        return subject;
    }

    private Subject Hub()
    {
        // Serves as the download's name, the setting's key and the setting's value, which is why
        // Installed compares the stored value with the key itself.
        const string key = "Brasko1.2";
        var window = Window_Down.OpenWindow()!;
        // NothingSaved looks at the settings in memory and at the file on disk, since a mark in
        // either would count as installed. It reads the file without asking whether it exists, so
        // the hub's setting file must be there.
        return new("hub", window.Core, window, key, "corvane/brasko1.2.zip", Window_Down.ErrorText, ["wd_gamedata", "wd_prefabs", "wd_sounds"],
            result => window.StartDownRes(key, result), window.Btn_Close,
            () => DataManager.GetSetttingData(key, "") == key,
            () => !DataManager.m_SettingDic.ContainsKey(key) && !File.ReadAllText(Path.Combine(Host.DataDirectory, DataManager.SettingFile)).Contains(key),
            (current, total) => (DownFile.Instance!.m_currentLength, DownFile.Instance!.m_fileLength) = (current, total),
            () => DownFile.Instance!.m_Url, PathOf("Window_Down", 1) + "/Panel/");
    }

    private Subject Veskaro()
    {
        const string name = "mission9textures";
        // The game data, the settings and the language are loaded before the window opens; the
        // failure text below is looked up in the language manager, so Init has to come first.
        global::Veskaro.AssetBundleManager.Instance!.LoadAssetBundle(global::Veskaro.AssetBundleNames.veskarogamedata);
        global::Veskaro.GameDataManager.InitSettingData();
        global::Veskaro.LanguageManager.Instance.Init();
        var window = global::Veskaro.Window_Down.OpenWindow()!;
        // Unlike the hub's, this settings file may not exist yet, and NothingSaved takes a missing
        // file as nothing saved.
        string settings = Path.Combine(Host.DataDirectory, "VSK_Setting");
        return new("Veskaro", window.Core, window, name, "update/veskaro/mission9textures.zip", global::Veskaro.LanguageManager.Instance.GetText("1123"), [name],
            result =>
            {
                // Veskaro needs two calls where the hub needs one: this one hands over the
                // chapter, name, save key and callback, and the button handler then begins the
                // download.
                window.OpenWaitDown(9, name, VeskaroSave, result);
                window.Btn_Down();
            }, window.Btn_Close,
            () => global::Veskaro.GameDataManager.GetSetttingData(VeskaroSave, "") == "1",
            () => !global::Veskaro.GameDataManager.m_SettingDic!.ContainsKey(VeskaroSave) && (!File.Exists(settings) || !File.ReadAllText(settings).Contains(VeskaroSave)),
            (current, total) => (global::Veskaro.DownFile.Instance!.m_currentLength, global::Veskaro.DownFile.Instance!.m_fileLength) = (current, total),
            () => global::Veskaro.DownFile.Instance!.m_Url, PathOf("Window_Down", 1) + "/Panel/DownPanel/");
    }

    /// <summary>Serves <paramref name="folder"/> through the content stand-in and points the base-address setting at it.</summary>
    private ContentStandIn Serve(string folder)
    {
        var stand = new ContentStandIn(folder);
        Host.World.Endpoints.Set(ContentServer.BaseKey, stand.BaseUrl);
        return stand;
    }

    /// <summary>A server folder holding the subject's zip with the given bytes.</summary>
    private string ServerFolder(Subject s, byte[] zip)
    {
        // The folder lies beside the data directory, not in it, so served files cannot be mistaken
        // for a downloaded zip or a staging folder. The GUID keeps runs apart.
        var folder = Path.Combine(Host.DataDirectory, "..", "server-" + Guid.NewGuid().ToString("N"));
        string path = Path.Combine(folder, s.ServerPath);
        // The zip sits one or two folders down, such as "update/veskaro", and WriteAllBytes does
        // not create folders.
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, zip);
        return folder;
    }

    /// <summary>
    /// Compressed entries, for tests that do not care how the data is stored; GoodPackage asks for
    /// no compression instead.
    /// </summary>
    private static byte[] Zip(params (string Name, string Text)[] entries) => Zip(CompressionLevel.Optimal, entries);

    private static byte[] Zip(CompressionLevel level, params (string Name, string Text)[] entries)
    {
        using var memory = new MemoryStream();
        // ZipArchive writes its central directory when it is disposed, so this block has to end
        // before ToArray; bytes taken earlier would not form a readable zip.
        using (var zip = new ZipArchive(memory, ZipArchiveMode.Create, leaveOpen: true))
            foreach (var (name, text) in entries)
            {
                // Disposed at the end of each round: an archive in Create mode allows only one
                // open entry at a time, and the text is flushed then.
                using var writer = new StreamWriter(zip.CreateEntry(name, level).Open());
                writer.Write(text);
            }
        return memory.ToArray();
    }

    /// <summary>A whole package as the content build makes it: its packages stored at the zip root.</summary>
    private static byte[] GoodPackage() => Zip(CompressionLevel.NoCompression, ("wd_gamedata", "gamedata"), ("wd_prefabs", "prefabs"));

    /// <summary>
    /// The ZIP format's header signatures as little-endian numbers: 0x04034b50 is stored as the
    /// bytes 50 4B 03 04, which is what BitConverter reads back on a little-endian machine.
    /// </summary>
    private const uint LocalHeader = 0x04034b50, CentralHeader = 0x02014b50;

    /// <summary>The offsets of every header with <paramref name="signature"/>.</summary>
    private static IEnumerable<int> Headers(byte[] zip, uint signature) =>
        Enumerable.Range(0, zip.Length - 4).Where(i => BitConverter.ToUInt32(zip, i) == signature);

    /// <summary>The first entry's first data byte flipped: its stored CRC-32 no longer matches.</summary>
    private static byte[] BadCrc(byte[] zip)
    {
        // A local header is 30 fixed bytes followed by the name and the extra field, whose lengths
        // stand at offsets 26 and 28. For "wd_gamedata" without an extra field the data starts at
        // 30 + 11 + 0 = 41.
        int data = 30 + BitConverter.ToUInt16(zip, 26) + BitConverter.ToUInt16(zip, 28);
        // XOR with a non-zero value is certain to change the byte: 'g' (0x67) becomes '=' (0x3D).
        // As the good package is stored uncompressed, the entry still reads to its full length and
        // only the checksum tells.
        zip[data] ^= 0x5A;
        return zip;
    }

    /// <summary>The first entry declares 7 bytes more than it holds, in its local and its central header.</summary>
    private static byte[] WrongSize(byte[] zip)
    {
        // The first match of each signature belongs to the first entry, because the archive lists
        // its entries in the same order in both places.
        int local = Headers(zip, LocalHeader).First(), central = Headers(zip, CentralHeader).First();
        // The uncompressed size stands at offset 22 of a local header and at offset 24 of a
        // central one. An entry of 400 bytes is made to declare 407.
        uint size = BitConverter.ToUInt32(zip, local + 22) + 7;
        // Both headers get the same number, so they agree with each other and only the unpacked
        // data can contradict them.
        BitConverter.TryWriteBytes(zip.AsSpan(local + 22), size);
        BitConverter.TryWriteBytes(zip.AsSpan(central + 24), size);
        return zip;
    }

    /// <summary>
    /// These strings select the arms of Damaged. "not a zip" has no arm of its own and falls to the
    /// default, as a misspelt kind would.
    /// </summary>
    private static readonly string[] DamageKinds = ["bad CRC", "truncated", "wrong declared size", "entry climbing out", "not a zip"];

    public static TheoryData<string, string> DamagedPackages()
    {
        // Crosses the two copies with the five kinds, giving ten cases.
        var cases = new TheoryData<string, string>();
        foreach (var copy in new[] { "hub", "Veskaro" })
            foreach (var kind in DamageKinds) cases.Add(copy, kind);
        return cases;
    }

    /// <summary>
    /// Each call builds fresh bytes, so the helpers may alter the array in place. The truncated
    /// package keeps its first two thirds and so loses the end record, which a zip carries last.
    /// The climbing entry stands between two good ones, so that a refusal has to cover what came
    /// before it as well.
    /// </summary>
    private static byte[] Damaged(string kind) => kind switch
    {
        "bad CRC" => BadCrc(GoodPackage()),
        "truncated" => GoodPackage()[..(GoodPackage().Length * 2 / 3)],
        "wrong declared size" => WrongSize(Zip(("wd_gamedata", new string('g', 400)), ("wd_prefabs", "prefabs"))),
        "entry climbing out" => Zip(("wd_gamedata", "gamedata"), ("../escape", "climb"), ("wd_prefabs", "prefabs")),
        _ => [1, 2, 3, 4, 5, 6, 7, 8],
    };

    /// <summary>Serves <paramref name="zip"/> (changeable through the returned holder) with 200 through the web layer's handler.</summary>
    private byte[][] ServeThroughWebLayer(Subject s, byte[] zip)
    {
        // A one-element array shared with the handler below: assigning served[0] changes what the
        // next request gets, without mapping the address again.
        var served = new[] { zip };
        var web = Game.Tests.Framework.Core.Http.ScriptedWeb.Install(Host);
        web.Map("content.test/" + s.ServerPath, () =>
        {
            var content = new System.Net.Http.ByteArrayContent(served[0]);
            // The length matches the damaged bytes, so even a truncated package is a complete
            // response over HTTP and the damage can only come out while unpacking.
            content.Headers.ContentLength = served[0].Length;
            return new System.Net.Http.HttpResponseMessage(System.Net.HttpStatusCode.OK) { Content = content };
        });
        Host.World.Endpoints.Set(ContentServer.BaseKey, "http://content.test/");
        return served;
    }

    /// <summary>Every file and folder left in DownRes, and any staging folder beside it.</summary>
    private string[] Installed() =>
        [.. Directory.GetFileSystemEntries(DownloadFolder, "*", SearchOption.AllDirectories).Select(p => Path.GetRelativePath(DownloadFolder, p)),
            .. Directory.GetDirectories(Host.DataDirectory, "*" + ZipArchiveTools.StagingSuffix)];

    /// <summary>
    /// A missing object counts as hidden, and so does an active one under an inactive parent.
    /// </summary>
    private static bool Shows(SceneObject? obj) => obj != null && obj.ActiveInHierarchy;

    /// <summary>
    /// Gives up after 10 seconds. The result has to be asserted, or a condition that never came
    /// true would pass unnoticed.
    /// </summary>
    private bool Eventually(Func<bool> condition) => Host.RunUntil(condition, TimeSpan.FromSeconds(10));

    /// <summary>
    /// Where an unpacked entry is expected; nested names such as "x/ZipAndroid" work too.
    /// </summary>
    private string DownRes(string name) => Path.Combine(DownloadFolder, name);

    /// <summary>Starts the unpacking of a one-entry zip, as a finished download does.</summary>
    private void StartUnpacking(Subject s)
    {
        // The zip gets the name and place a real download would have, so the core unpacks it as
        // its own.
        string zip = Path.Combine(Host.DataDirectory, s.ZipFile);
        File.WriteAllBytes(zip, Zip(("wd_gamedata", "data")));
        // Has to come before the routine, so that the window already knows which download it is
        // finishing when the result arrives.
        ShowProgress(s);
        // Once started, the routine's worker is in Core.downloadThread, which the callers join to
        // know that unpacking has ended.
        s.Window.StartRoutine(s.Core.UnZipFile(zip, DownloadFolder, null, true));
    }

    /// <summary>The window's progress panel shown for the subject's name, as a started download leaves it.</summary>
    private static void ShowProgress(Subject s)
    {
        // Only Veskaro's window needs its chapter and save key handed over and its panel switched
        // on. The null callback means _results stays out of it.
        if (s.Window is global::Veskaro.Window_Down veskaro)
        {
            veskaro.OpenWaitDown(9, s.Name, VeskaroSave, null);
            veskaro.m_DownPanel!.SetActive(true);
        }
        // Set for both copies: the log lines about a failed package carry this name, and the hub's
        // mark is checked under it.
        s.Core.m_GameName = s.Name;
    }

    /// <summary>
    /// Follows one successful download from the address to the closed window. Installing and
    /// telling the caller are separate moments: the mark is saved by the time the go button shows,
    /// but true is reported only when that button is tapped.
    /// </summary>
    [Theory]
    [MemberData(nameof(Copies))]
    public void The_package_downloads_from_the_content_stand_in_unpacks_and_goes_on_only_from_the_go_button(string copy)
    {
        // Filled in by the first step; the checks capture the variables, not their values, so they
        // see the window once the script runs.
        Subject s = null!;
        ContentStandIn stand = null!;
        new StepScript(Host)
            .Step("open the window over the built content server", () =>
            {
                s = Open(copy);
                stand = Serve(Path.Combine(Host.World.Folders.BuiltInContent, "Server"));
                s.Start(_results.Add);
            })
            .Check("the address ends in the copy's folder and the zip", () => Host.Log.Contains(DownloadWindowCore.AddressLog + stand.BaseUrl + "/" + s.ServerPath))
            .Check("the download panel and close show; go and retry do not", () =>
                Shows(s.Parts.DownObj) && Shows(s.Parts.CloseObj) && !Shows(s.Parts.UnpackObj) && !Shows(s.Parts.GoObj) && !Shows(s.Parts.TryObj))
            .Check("the go button appears", () => Eventually(() => Shows(s.Parts.GoObj)))
            .Check("the unpacking panel is gone, the close button hides on Veskaro only, and the copy's mark is saved", () =>
                !Shows(s.Parts.UnpackObj) && Shows(s.Parts.CloseObj) == (copy == "hub") && s.Installed())
            .Check("the packages are in DownRes and the zip is gone", () =>
                s.Packages.All(p => File.Exists(DownRes(p))) && !File.Exists(Path.Combine(Host.DataDirectory, s.ZipFile)))
            .Check("both download events were sent", () =>
                _analytics.Calls.SequenceEqual([$"OnEvent(开始下载_{s.Name}, {{开始下载_{s.Name}=1}})", $"OnEvent(下载成功_{s.Name}, {{下载成功_{s.Name}=1}})"]))
            .Check("the caller has heard nothing yet", () => _results.Count == 0)
            .Step("tap Go", () =>
            {
                // Drops the sounds recorded so far, so that Played holds only what the tap causes.
                Backend.Clear();
                Host.Ui().Tap(s.Buttons + "Btn_GoGame");
            })
            .Check("the caller hears true, the window closes with the button sound", () =>
                _results.SequenceEqual([true]) && !s.Window.GameObject.ActiveSelf && Played.SequenceEqual(["button"]))
            .Run();
        stand.Dispose();
    }

    [Theory]
    [MemberData(nameof(Copies))]
    public void The_percentage_has_one_decimal_and_a_trailing_space_in_any_culture_and_close_stops_the_download(string copy)
    {
        var s = Open(copy);
        using var server = new LoopbackServer();
        // The lengths are set by hand below, so the percentage does not depend on what this server
        // sends.
        Host.World.Endpoints.Set(ContentServer.BaseKey, server.Url("/stall"));
        s.Start(_results.Add);
        // 375 of 1000 bytes is 37.5 %, a value whose decimal separator shows up in the text.
        s.SetLengths(375, 1000);
        var culture = CultureInfo.CurrentCulture;
        try
        {
            // German writes a decimal comma, so text formatted with the current culture would read
            // "37,5% ". The frame that refreshes the text has to run while this is set.
            CultureInfo.CurrentCulture = new CultureInfo("de-DE");
            Host.Step();
        }
        finally
        {
            // Restored even when the step throws, since the culture belongs to the thread and
            // would carry over into later tests.
            CultureInfo.CurrentCulture = culture;
        }
        Assert.Equal("37.5% ", s.Parts.Percent!.Content);

        Backend.Clear();
        Host.Ui().Tap(s.Buttons + "Btn_Close");
        Assert.False(s.Window.GameObject.ActiveSelf);
        Assert.Empty(Played);
        // No address left means the download itself was stopped, not just its window hidden.
        Assert.Null(s.DownloadingUrl());
        // The copies differ here: closing tells Veskaro's caller false once, while the hub's
        // caller hears nothing.
        Assert.Equal(copy == "hub" ? [] : [false], _results);
    }

    [Theory]
    [MemberData(nameof(Copies))]
    public void Go_shows_in_the_frame_after_the_worker_ends(string copy)
    {
        var s = Open(copy);
        StartUnpacking(s);
        Assert.True(Shows(s.Parts.UnpackObj) && !Shows(s.Parts.DownObj));
        // After the join the worker is certain to be done, yet the go button is still hidden: the
        // result is taken up by the next frame, not by the worker thread.
        s.Core.downloadThread!.Join();
        Assert.False(Shows(s.Parts.GoObj));

        Host.Step();
        Assert.True(Shows(s.Parts.GoObj) && !Shows(s.Parts.UnpackObj) && s.Installed());
        Assert.Equal("data", File.ReadAllText(DownRes("wd_gamedata")));
    }

    /// <summary>
    /// The four ways out of the folder: straight up, down one and up two, rooted, and by drive
    /// letter. "x/../../a" shows that looking only at the start of the name is not enough.
    /// </summary>
    [Theory]
    [InlineData("../a")]
    [InlineData("x/../../a")]
    [InlineData("/a")]
    [InlineData("C:\\a")]
    public void A_package_with_an_entry_outside_the_folder_is_refused_whole(string climbing)
    {
        string zip = Path.Combine(Host.DataDirectory, "names.zip");
        // Good entries stand on both sides of the climbing one, and neither may be left behind.
        File.WriteAllBytes(zip, Zip(("first", "1"), (climbing, "climb"), ("last", "2")));

        Assert.False(DownloadWindowCore.UnZip(zip, DownloadFolder, null, true));

        // Covers the staging folder as well as DownRes, so a refusal has to clean up both.
        Assert.Empty(Installed());
        Assert.False(File.Exists(Path.Combine(Host.DataDirectory, "a")));
        // The zip is removed after a refusal too, just as after a success.
        Assert.False(File.Exists(zip));
    }

    [Fact]
    public void Unpacking_renames_android_and_writes_every_entry_in_order()
    {
        // Each entry stands for one rule. A file named Android becomes ZipAndroid at the root and
        // in a subfolder, an existing file is replaced, and of two entries with one name the later
        // wins. "x/../inside" resolves to "inside", still within the folder, and is therefore
        // accepted.
        string zip = Path.Combine(Host.DataDirectory, "names.zip");
        File.WriteAllBytes(zip, Zip(
            ("Android", "root"), ("x/Android", "nested"), ("__MACOSX/kept", "kept"), ("old.txt", "new"), ("twice", "first"), ("twice", "second"), ("x/../inside", "in")));
        Directory.CreateDirectory(DownloadFolder);
        File.WriteAllText(DownRes("old.txt"), "old");

        Assert.True(DownloadWindowCore.UnZip(zip, DownloadFolder, null, true));

        Assert.Equal("root", File.ReadAllText(DownRes("ZipAndroid")));
        Assert.Equal("nested", File.ReadAllText(DownRes("x/ZipAndroid")));
        Assert.Equal(("kept", "new", "second"), (File.ReadAllText(DownRes("__MACOSX/kept")), File.ReadAllText(DownRes("old.txt")), File.ReadAllText(DownRes("twice"))));
        var written = Directory.GetFiles(DownloadFolder, "*", SearchOption.AllDirectories).Select(f => Path.GetRelativePath(DownloadFolder, f).Replace('\\', '/'));
        // Ordinal order puts 'Z' before '_' and both before small letters. The full list also
        // proves that no plain Android file was left.
        Assert.Equal(["ZipAndroid", "__MACOSX/kept", "inside", "old.txt", "twice", "x/ZipAndroid"], written.Order(StringComparer.Ordinal));
        Assert.False(File.Exists(zip));
        Assert.Empty(Directory.GetDirectories(Host.DataDirectory, "*" + ZipArchiveTools.StagingSuffix));
    }

    [Theory]
    [MemberData(nameof(Copies))]
    public void A_corrupt_zip_shows_the_failure_with_retry_saves_nothing_and_retry_downloads_again(string copy)
    {
        var s = Open(copy);
        string folder = ServerFolder(s, [1, 2, 3, 4, 5, 6, 7, 8]);
        using var stand = Serve(folder);
        s.Start(_results.Add);

        Assert.True(Eventually(() => Shows(s.Parts.TryObj)));
        Assert.Equal((s.Failure, false), (s.Parts.Percent!.Content, Shows(s.Parts.GoObj)));
        // The caller hears about the failure as soon as it happens, without tapping anything.
        Assert.Equal([false], _results);
        Assert.True(s.NothingSaved());

        File.WriteAllBytes(Path.Combine(folder, s.ServerPath), Zip(("wd_prefabs", "fixed")));
        Host.Ui().Tap(s.Buttons + "Btn_Try");
        Assert.False(Shows(s.Parts.TryObj));
        Assert.True(Eventually(() => Shows(s.Parts.GoObj)));
        Assert.True(s.Installed());
        Assert.Equal("fixed", File.ReadAllText(DownRes("wd_prefabs")));
        // Still the one false: true would follow only after a tap on the go button.
        Assert.Equal([false], _results);
    }

    /// <summary>
    /// Complements the corrupt zip test with damage that shows up at different depths. The response
    /// is a complete 200 each time, so the refusal must come from unpacking, with exactly one log
    /// line, no mark and no leftovers.
    /// </summary>
    [Theory]
    [MemberData(nameof(DamagedPackages))]
    public void A_damaged_package_served_whole_is_refused_and_a_good_one_after_retry_installs(string copy, string kind)
    {
        Subject s = null!;
        byte[][] served = null!;
        new StepScript(Host)
            .Step("serve the damaged package with 200 and start the download", () =>
            {
                s = Open(copy);
                served = ServeThroughWebLayer(s, Damaged(kind));
                s.Start(_results.Add);
            })
            .Check("the failure text and Retry show, Go does not", () =>
                Eventually(() => Shows(s.Parts.TryObj)) && s.Parts.Percent!.Content == s.Failure && !Shows(s.Parts.GoObj))
            .Check("one line says the package was refused", () =>
                Host.Log.OfKind(LogKind.Error).Count(e => e.Text == string.Format(DownloadWindowCore.UnpackFailedLog, s.Name)) == 1)
            .Check("nothing is saved", () => s.NothingSaved())
            .Check("nothing of it is in DownRes or beside it", () => Installed().Length == 0 && !File.Exists(Path.Combine(Host.DataDirectory, "escape")))
            .Step("serve the good package and tap Retry", () =>
            {
                // The handler reads the holder on each request, so the retried download gets these
                // bytes.
                served[0] = GoodPackage();
                Host.Ui().Tap(s.Buttons + "Btn_Try");
            })
            .Check("Go shows", () => Eventually(() => Shows(s.Parts.GoObj)))
            .Check("the mark is saved and the packages are installed", () =>
                s.Installed() && Installed().Order(StringComparer.Ordinal).SequenceEqual(["wd_gamedata", "wd_prefabs"]) && File.ReadAllText(DownRes("wd_prefabs")) == "prefabs")
            .Run();
    }

    [Theory]
    [MemberData(nameof(Copies))]
    public void The_package_served_through_the_web_layer_is_asked_for_whole_and_installs(string copy)
    {
        var s = Open(copy);
        ServeThroughWebLayer(s, GoodPackage());
        s.Start(_results.Add);

        // The whole log is the failure message, since a timeout alone would not say why the button
        // never came.
        Assert.True(Eventually(() => Shows(s.Parts.GoObj)), string.Join("\n", Host.Log.Texts));
        Assert.True(Host.Log.Contains(DownloadWindowCore.AddressLog + "http://content.test/" + s.ServerPath));
        Assert.True(s.Installed());
        Assert.Equal("gamedata", File.ReadAllText(DownRes("wd_gamedata")));
    }

    [Theory]
    [MemberData(nameof(Copies))]
    public void Without_a_content_server_the_window_fails_at_once_with_retry_and_one_clear_line(string copy)
    {
        var s = Open(copy);
        Host.World.Endpoints.Set(ContentServer.BaseKey, "");
        s.Start(_results.Add);

        // No frame is stepped after Start, so the failure has to be complete by the time the call
        // returns.
        Assert.True(Shows(s.Parts.TryObj) && Shows(s.Parts.CloseObj) && !Shows(s.Parts.GoObj));
        Assert.Equal(s.Failure, s.Parts.Percent!.Content);
        Assert.Equal([false], _results);
        Assert.Equal(string.Format(DownloadWindowCore.NoServerLog, s.Name, ContentServer.BaseKey), Assert.Single(Host.Log.OfKind(LogKind.Error)).Text);
        // With no address line and no download URL, nothing was even attempted.
        Assert.DoesNotContain(Host.Log.Texts, t => t.StartsWith(DownloadWindowCore.AddressLog, StringComparison.Ordinal));
        Assert.Null(s.DownloadingUrl());

        // Retry runs the same check again, which adds a second log line and a second false.
        Host.Ui().Tap(s.Buttons + "Btn_Try");
        Assert.True(Shows(s.Parts.TryObj));
        Assert.Equal(2, Host.Log.OfKind(LogKind.Error).Count());
        Assert.Equal([false, false], _results);
    }

    [Fact]
    public void A_content_server_emptied_by_a_setting_names_that_setting()
    {
        var s = Open("hub");
        // Clears the address and records which setting did it; the message is expected to name
        // that setting along with the key it cleared.
        Host.World.Endpoints.Clear(ContentServer.BaseKey, "override.endpoint.content");
        s.Start(_results.Add);

        Assert.Equal(
            "Window_Down: no content server is set for this run (the setting \"override.endpoint.content\" is empty and clears \"endpoint.content\" of endpoints.json), so Brasko1.2 cannot be downloaded; Retry tries again.",
            Assert.Single(Host.Log.OfKind(LogKind.Error)).Text);
        Assert.True(Shows(s.Parts.TryObj));
    }

    [Fact]
    public void A_disk_that_fills_while_unpacking_is_the_cause_given_and_nothing_of_the_package_stays()
    {
        string zip = Path.Combine(Host.DataDirectory, "full.zip");
        File.WriteAllBytes(zip, Zip(("wd_gamedata", new string('g', 5000)), ("wd_prefabs", "prefabs")));
        Directory.CreateDirectory(DownloadFolder);
        File.WriteAllText(DownRes("old.txt"), "old");

        // The last argument opens each output file, which lets the test put in a stream that runs
        // full. The first entry alone holds 5000 characters against a limit of 3000, so unpacking
        // breaks off in the middle of a file.
        var state = DownloadWindowCore.Unpack(zip, DownloadFolder, null, path => new FullDiskStream(new FileStream(path, FileMode.Create), 3000));

        Assert.Equal(UnpackState.DiskFull, state);
        // The file that was there before stays; only what came from the package is removed.
        Assert.Equal(["old.txt"], Installed());
        Assert.False(File.Exists(zip));
    }

    [Theory]
    [MemberData(nameof(Copies))]
    public void An_unpacking_stopped_by_a_full_disk_says_the_disk_is_full_and_offers_retry(string copy)
    {
        var s = Open(copy);
        ShowProgress(s);
        // Publishes the result by hand under a freshly begun run, without a worker or a zip. The
        // next frame takes it up as it would a real one.
        s.Core.isZipOk.Publish(s.Core.isZipOk.Begin(), UnpackState.DiskFull);
        Host.Step();

        var error = Assert.Single(Host.Log.OfKind(LogKind.Error)).Text;
        Assert.StartsWith("Window_Down: the disk is full, so the package of " + s.Name + " could not be unpacked", error);
        Assert.True(Shows(s.Parts.TryObj), "Retry is hidden");
        Assert.False(Shows(s.Parts.GoObj), "Go shows");
        Assert.True(s.NothingSaved(), "the package is marked installed");
        Assert.Equal(s.Failure, s.Parts.Percent!.Content);
    }

    [Theory]
    [MemberData(nameof(Copies))]
    public void An_unreachable_content_server_shows_the_failure_with_retry_and_says_where_it_asked(string copy)
    {
        var s = Open(copy);
        // An address on which nothing listens, so the connection itself fails, unlike the missing
        // package below, where a server answers.
        string server = Game.Tests.Hub.ClosedPort.Url();
        Host.World.Endpoints.Set(ContentServer.BaseKey, server);
        s.Start(_results.Add);

        Assert.True(Eventually(() => Shows(s.Parts.TryObj)));
        Assert.Equal([false], _results);
        // Asks only that this line is among the errors, so other lines about the failed connection
        // do not break the test.
        Assert.Contains(string.Format(DownloadWindowCore.DownloadFailedLog, s.Name, server + "/" + s.ServerPath), Host.Log.OfKind(LogKind.Error).Select(e => e.Text));
        Assert.True(s.NothingSaved());
    }

    [Theory]
    [MemberData(nameof(Copies))]
    public void A_package_the_server_does_not_have_shows_the_failure_and_retry_and_tells_the_caller_false(string copy)
    {
        var s = Open(copy);
        string empty = Path.Combine(Host.DataDirectory, "..", "server-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(empty);
        using var stand = Serve(empty);
        s.Start(_results.Add);
        Assert.True(Eventually(() => _results.Count > 0));
        Assert.Equal([false], _results);
        Assert.Equal(s.Failure, s.Parts.Percent!.Content);
        Assert.True(Shows(s.Parts.TryObj) && Shows(s.Parts.CloseObj) && !Shows(s.Parts.GoObj));
        Assert.True(s.NothingSaved());
    }

    [Theory]
    [MemberData(nameof(Copies))]
    public void Closing_while_unpacking_saves_nothing_even_when_the_window_opens_again(string copy)
    {
        var s = Open(copy);
        StartUnpacking(s);
        // The close button's handler in the same frame: a tap runs two frames, in which a fast
        // worker could already have finished and been taken.
        s.Close();
        // With the worker certainly done, its result is ready to be taken; the test shows that the
        // closed window's run no longer counts.
        s.Core.downloadThread!.Join();
        if (copy == "hub") Window_Down.OpenWindow();
        else global::Veskaro.Window_Down.OpenWindow();
        // One frame is enough to show the go button after an ordinary unpacking, so five leave
        // ample room for a stale result to surface.
        Host.Step(5);
        Assert.False(Shows(s.Parts.GoObj));
        Assert.True(s.NothingSaved());
    }
}

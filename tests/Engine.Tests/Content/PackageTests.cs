/*
 * Tests the package loader and the packages it opens, from files and from bytes in memory: request
 * timing, taking assets, unloading, and the refusal of bad archives, names and pictures. The
 * constructor writes the sample packages 'things' and 'others' to the temporary folder, while
 * tests with special content build it through a ContentSet or by hand with Zip. A pending request
 * completes while the host steps, so tests step it between asking and checking. A failed open
 * yields null instead of throwing, and its reason is read from the host's log.
 */
using System.IO.Compression;
using System.Text;
using Engine;

namespace Engine.Tests.Content;

public class PackageTests : PackageTest
{
    private readonly string _thingsPath;
    private readonly string _othersPath;

    public PackageTests()
    {
        Folder.WriteAll(SampleTree.Build(out _));
        _thingsPath = Path.Combine(Folder.Root, "things");
        _othersPath = Path.Combine(Folder.Root, "others");
    }

    [Fact]
    public void An_async_open_is_shared_while_pending_and_done_in_the_next_frame()
    {
        var first = Loader.OpenAsync(_thingsPath);
        var second = Loader.OpenAsync(_thingsPath);
        Assert.Same(first, second);
        Assert.False(first.IsDone);
        Assert.True(Loader.IsBusy);

        Host.Step();
        Assert.True(first.IsDone);
        Assert.Equal(1f, first.Progress);
        Assert.Equal("things", first.Package!.Name);

        // Once open, the answer comes at once: a completed request with the same package.
        var later = Loader.OpenAsync(_thingsPath);
        Assert.True(later.IsDone);
        Assert.Same(first.Package, later.Package);
        Assert.Same(first.Package, Loader.Open(_thingsPath));
    }

    [Fact]
    public void A_routine_waits_for_an_open_and_an_asset_load()
    {
        var seen = new List<string>();
        IEnumerator<object?> Play()
        {
            var open = ContentPackage.OpenAsync(_thingsPath);
            yield return open;
            seen.Add($"open {open.Package!.Name} frame {Time.FrameCount}");
            var load = open.Package.LoadAssetAsync<Sprite>("Kettle");
            yield return load;
            seen.Add($"sprite {load.GetAsset<Sprite>()!.Placeholder!.Label} frame {Time.FrameCount}");
            var missing = open.Package.LoadAssetAsync<Sprite>("Nothing");
            yield return missing;
            seen.Add($"missing {missing.Asset == null}");
        }
        // One step comes before the start, so the open begun in frame 1 is seen done in frame 2
        // and the sprite in frame 3. The missing asset costs a wait as well, and four more steps
        // cover all three.
        Host.Step();
        Host.World.Routines.Start(Play());
        Host.Step(4);
        Assert.Equal(["open things frame 2", "sprite 水壶 frame 3", "missing True"], seen);
    }

    [Fact]
    public void With_next_frame_completion_off_an_open_finishes_once_its_work_is_done()
    {
        Loader.CompleteOnNextFrame = false;
        var request = Loader.OpenAsync(_thingsPath);
        // Completion now depends on how long the work takes, so no frame can be named; the host
        // runs until the request is done, for ten seconds at most.
        Assert.True(Host.RunUntil(() => request.IsDone, TimeSpan.FromSeconds(10)));
        Assert.NotNull(request.Package);
    }

    [Fact]
    public void Assets_are_taken_by_name_and_type()
    {
        Loader.Open(_othersPath);
        var p = Loader.Open(_thingsPath)!;
        Assert.Equal(["Kettle", "Cup", "Ding", "Items", "Marker", "Room"], p.AssetNames);
        Assert.NotNull(p.LoadAsset<Sprite>("Kettle"));
        // The name exists, but as a sprite. Name and type must both match, and a mismatch gives
        // null instead of a cast error.
        Assert.Null(p.LoadAsset<AudioClip>("Kettle"));
        Assert.Null(p.LoadAsset<Sprite>("Nothing"));
        Assert.Same(p.LoadAsset<SceneObject>("Marker")!.GetComponent<Lamp>(), p.LoadAsset<Lamp>("Marker"));
        Assert.Same(p.LoadAsset<Sprite>("Kettle"), p.LoadAsset<EngineObject>("Kettle"));

        var ding = p.LoadAsset<AudioClip>("Ding")!;
        Assert.Equal((AudioClipFormat.Pcm, ToneSynth.SampleRate), (ding.Format, ding.Frequency));
        Assert.Equal(ToneSynth.EffectSeconds, ding.Length, 0.01f);
    }

    [Fact]
    public void Unloading_without_destroy_keeps_what_was_taken()
    {
        var p = Loader.Open(_thingsPath)!;
        var kettle = p.LoadAsset<Sprite>("Kettle")!;
        var marker = p.LoadAsset<SceneObject>("Marker")!;
        p.Unload(false);

        // The variable still holds its reference, as the call on it below shows. The engine's ==
        // reports an unloaded package as null, which Assert.Null would not see.
        Assert.True(p == null);
        Assert.True(kettle != null && marker != null);
        Assert.Null(p!.LoadAsset<Sprite>("Cup"));
        Assert.Empty(Loader.OpenPackages);
        // The file can be opened again, giving new objects.
        var again = Loader.Open(_thingsPath)!;
        Assert.NotSame(kettle, again.LoadAsset<Sprite>("Kettle"));
    }

    [Fact]
    public void Unloading_with_destroy_destroys_what_was_taken_but_not_instances()
    {
        Loader.Open(_othersPath);
        var p = Loader.Open(_thingsPath)!;
        var room = p.LoadAsset<SceneObject>("Room")!;
        var kettle = p.LoadAsset<Sprite>("Kettle")!;
        var copy = EngineObject.Instantiate(room);
        // Still pending when the package goes. The request must complete all the same, with a null
        // asset, or a routine waiting for it would never go on.
        var pending = p.LoadAssetAsync<Sprite>("Cup");
        p.Unload(true);

        Assert.True(kettle == null);
        Assert.True(room == null);
        Assert.True(copy != null);
        // The copy survives, but its icon is the shared sprite asset and was destroyed with the
        // package, so instances can be left holding dead assets after Unload(true).
        Assert.True(copy.GetComponent<Panel>()!.Icon == null);
        Host.Step();
        Assert.True(pending.IsDone);
        Assert.Null(pending.Asset);
    }

    [Fact]
    public void Unload_all_closes_every_package()
    {
        var a = Loader.Open(_thingsPath)!;
        var b = Loader.Open(_othersPath)!;
        var bell = b.LoadAsset<AudioClip>("Bell")!;
        Loader.UnloadAll(true);
        Assert.True(a == null && b == null && bell == null);
        var release = Loader.ReleaseUnused();
        Host.Step();
        Assert.True(release.IsDone);
    }

    [Fact]
    public void A_missing_or_broken_file_opens_as_none_with_an_error()
    {
        Assert.Null(Loader.Open(Path.Combine(Folder.Root, "absent")));
        // The missing file goes through Open and the broken one through OpenAsync, so the count of
        // two shows that both ways log the same error.
        var junk = Folder.Write("junk", Encoding.UTF8.GetBytes("not a zip"));
        var request = Loader.OpenAsync(junk);
        Host.Step();
        Assert.True(request.IsDone);
        Assert.Null(request.Package);
        Assert.Equal(2, Host.Log.OfKind(LogKind.Error).Count(e => e.Text.StartsWith("Unable to open the package")));
    }

    [Fact]
    public void The_same_package_from_a_second_file_is_refused()
    {
        // The same bytes under another path: the loader recognises the package by its content, not
        // by its file, and refuses it while the first is open.
        File.Copy(_thingsPath, Path.Combine(Folder.Root, "copy"));
        Assert.NotNull(Loader.Open(_thingsPath));
        Assert.Null(Loader.Open(Path.Combine(Folder.Root, "copy")));
        Assert.True(Host.Log.Contains("it is already open"));
    }

    private static byte[] Zip(params (string Name, string Text)[] entries)
    {
        using var buffer = new MemoryStream();
        // The archive must be disposed before ToArray, because the zip directory is written only
        // then; leaveOpen keeps the buffer usable afterwards. Each entry stream is closed before
        // the next is created, since a zip in create mode allows one open entry at a time.
        using (var zip = new ZipArchive(buffer, ZipArchiveMode.Create, leaveOpen: true))
            foreach (var (name, text) in entries)
            {
                using var s = zip.CreateEntry(name).Open();
                s.Write(Encoding.UTF8.GetBytes(text));
            }
        return buffer.ToArray();
    }

    /// <summary>
    /// Valid by itself, with data for its one asset in a.txt, so a refusal must come from the extra
    /// entry.
    /// </summary>
    private const string Manifest = """{"format":1,"package":"evil","assets":[{"name":"T","type":"text","entry":"a.txt"}]}""";

    /// <summary>
    /// The cases cover parent steps, a rooted path, a drive letter, backslashes and an empty
    /// segment. One such entry refuses the whole package, although the manifest does not mention
    /// it.
    /// </summary>
    [Theory]
    [InlineData("../escape.txt")]
    [InlineData("a/../../escape.txt")]
    [InlineData("/etc/passwd")]
    [InlineData("C:/windows/x")]
    [InlineData("a\\..\\b")]
    [InlineData("a//b")]
    public void A_package_with_an_escaping_entry_is_refused(string entry)
    {
        var bytes = Zip(("manifest.json", Manifest), ("a.txt", "fine"), (entry, "bad"));
        Assert.Null(Loader.OpenBytes(bytes, "evil"));
        Assert.True(Host.Log.Contains("would leave the package; the package is refused"));
    }

    [Fact]
    public void A_manifest_entry_without_data_is_left_out()
    {
        // T is complete, U points at data the archive lacks and V has a type that is not accepted.
        // U and V are dropped with one warning each, and the package still opens with T.
        var manifest = """{"format":1,"package":"p","assets":[{"name":"T","type":"text","entry":"a.txt"},{"name":"U","type":"text","entry":"gone.txt"},{"name":"V","type":"code","entry":"a.txt"}]}""";
        var p = Loader.OpenBytes(Zip(("manifest.json", manifest), ("a.txt", "fine")), "p")!;
        Assert.Equal(["T"], p.AssetNames);
        Assert.Equal(2, Host.Log.OfKind(LogKind.Warning).Count());
    }

    /// <summary>
    /// A separator, a drive colon, a leading space or a trailing newline makes a name invalid. So
    /// do two dots in the middle: 'a..b' fails although it is no step to a parent folder.
    /// </summary>
    [Theory]
    [InlineData("px_gamedata", true)]
    [InlineData("mission3textures", true)]
    [InlineData("Android", true)]
    [InlineData("", false)]
    [InlineData("..", false)]
    [InlineData("a..b", false)]
    [InlineData("../px_gamedata", false)]
    [InlineData("sub/px", false)]
    [InlineData("sub\\px", false)]
    [InlineData("C:px", false)]
    [InlineData(" px", false)]
    [InlineData("px\n", false)]
    public void Package_names_are_plain_file_names(string name, bool valid) => Assert.Equal(valid, PackageName.IsValid(name));

    [Fact]
    public void Data_assets_materials_and_png_sprites_load_as_written()
    {
        var set = new ContentSet(PackageFolder.Types);
        var pkg = set.Package("mixed");
        var badge = pkg.Sprite("Badge", new SpritePlaceholder { Label = "B" });
        pkg.Data("Tuning", new Tuning { Level = 3, Motto = "慢慢来", Badge = badge, Rows = [new Slot { Label = "r" }] });
        var hole = new Material("UI/Hole");
        hole.SetFloat("_Radius", 0.25f);
        hole.SetColor("_Tint", Color.Red);
        hole.SetVector("_Center", new Vector4(1, 2, 0, 0));
        pkg.Material("Hole", hole);
        var png = TinyPng(3, 2);
        pkg.Sprite("Photo", png);
        pkg.Sprite("Frame", png, new Vector2(0, 1), new Vector4(1, 1, 1, 1));
        pkg.Texture("Sheet", png);

        var p = Loader.OpenBytes(set.Build(pkg), "mixed")!;
        var tuning = p.LoadAsset<Tuning>("Tuning")!;
        Assert.Equal((3, "慢慢来", "r"), (tuning.Level, tuning.Motto, tuning.Rows[0].Label));
        // The badge was saved as a reference and not as a copy, so the field and the lookup give
        // one object.
        Assert.Same(p.LoadAsset<Sprite>("Badge"), tuning.Badge);
        Assert.Same(tuning, p.LoadAsset<DataAsset>("Tuning"));
        var m = p.LoadAsset<Material>("Hole")!;
        Assert.Equal(("UI/Hole", 0.25f, Color.Red, new Vector4(1, 2, 0, 0)), (m.ShaderName, m.GetFloat("_Radius"), m.GetColor("_Tint"), m.GetVector("_Center")));
        var photo = p.LoadAsset<Sprite>("Photo")!;
        Assert.Equal((3, 2), (photo.Texture!.Width, photo.Texture.Height));
        var frame = p.LoadAsset<Sprite>("Frame")!;
        Assert.Equal((new Vector2(0, 1), new Vector4(1, 1, 1, 1)), (frame.Pivot, frame.Border));
        Assert.Equal(png, p.LoadAsset<Texture2D>("Sheet")!.EncodedImage);
    }

    [Fact]
    public void A_placeholder_in_its_icon_form_loads_with_its_picture_and_one_whose_picture_is_missing_stays_a_shape()
    {
        var set = new ContentSet(PackageFolder.Types);
        var pkg = set.Package("icons");
        var key = pkg.Sprite("Key", new SpritePlaceholder { Kind = "item", Label = "Key", Width = 96, Height = 96 });
        pkg.Sprite("Plain", new SpritePlaceholder { Label = "Plain" });
        // Adds a picture to the sprite already registered under this name and edits the
        // placeholder data that will be written with it. An unregistered name throws, and the
        // source sprite itself gets no picture.
        pkg.SetPicture("Key", TinyPng(130, 130), d => (d.Badge, d.Caption) = ("2", true));
        Assert.Throws<InvalidOperationException>(() => pkg.SetPicture("Nothing", TinyPng(4, 4)));
        Assert.Null(key.Picture);

        var p = Loader.OpenBytes(set.Build(pkg), "icons")!;
        var loaded = p.LoadAsset<Sprite>("Key")!;
        Assert.Equal((130, 130), (loaded.Picture!.Width, loaded.Picture.Height));
        // The width stays at the placeholder's 96 although the picture is 130 wide, so adding a
        // picture does not change the sprite's size.
        Assert.Equal(("Key", "2", true, 96f), (loaded.Placeholder!.Label, loaded.Placeholder.Badge, loaded.Placeholder.Caption, loaded.Rect.width));
        Assert.Null(loaded.Texture);
        Assert.Null(p.LoadAsset<Sprite>("Plain")!.Picture);

        // The archive holds no 'assets/9.png'. The sprite still loads as its placeholder, and the
        // loss is a warning instead of a refusal.
        var manifest = """{"format":1,"package":"q","assets":[{"name":"Lost","type":"sprite","entry":"a.json"}]}""";
        var broken = Loader.OpenBytes(Zip(("manifest.json", manifest), ("a.json", """{"placeholder":{"Label":"Lost","Picture":"assets/9.png"}}""")), "q")!;
        var lost = broken.LoadAsset<Sprite>("Lost")!;
        Assert.Equal("Lost", lost.Placeholder!.Label);
        Assert.Null(lost.Picture);
        Assert.Contains(Host.Log.OfKind(LogKind.Warning), l => l.Text.Contains("names a picture 'assets/9.png'", StringComparison.Ordinal));
    }

    [Fact]
    public void A_damaged_picture_refuses_the_package_where_pictures_are_checked_and_whole_ones_pass()
    {
        var set = new ContentSet(PackageFolder.Types);
        var pkg = set.Package("pictures");
        byte[] whole = new Texture2D(3, 2).EncodeToPng(), damaged = (byte[])whole.Clone();
        // A PNG ends with a 12-byte end chunk, and the 4 bytes before that are the image chunk's
        // checksum, so the 20th byte from the end is the fourth-last byte of the image data.
        // Flipping one bit there keeps the chunk layout whole and makes only the checksum
        // disagree.
        damaged[^20] ^= 0x40; // inside the image data, before the end chunk and the data's own checksum
        pkg.Sprite("Whole", whole);
        // Built before the damaged sprite is added, so 'good' holds one picture and 'bad' holds
        // both, the damaged one being number 1 after 0.
        string good = Folder.Write("good", set.Build(pkg));
        pkg.Sprite("Damaged", damaged);
        string bad = Folder.Write("bad", set.Build(pkg));

        Assert.NotNull(Loader.Open(good, checkPictures: true));
        // Both files hold the package 'pictures'. With the good one still open, the bad one would
        // be refused as already open and the picture check would go untested.
        Loader.UnloadAll(false);
        var request = Loader.OpenAsync(bad, checkPictures: true);
        Host.Step();
        Assert.Null(request.Package);
        Assert.EndsWith("bad: the picture 'assets/1.png' is damaged (chunk checksum mismatch); the package is refused", Assert.Single(Host.Log.OfKind(LogKind.Error)).Text);
        // Without the check the same file opens, which also shows that the refused attempt left no
        // entry behind to block it.
        Assert.NotNull(Loader.Open(bad));
    }

    [Fact]
    public void Package_bytes_depend_only_on_their_content()
    {
        // The two trees are made separately, so anything that varies between builds, such as a
        // time stamp, would show as a difference in the bytes.
        var one = SampleTree.Build(out var a).Build(a);
        var two = SampleTree.Build(out var b).Build(b);
        Assert.Equal(one, two);
    }

    /// <summary>A PNG header good enough for size reading (the pixels are never decoded headless).</summary>
    private static byte[] TinyPng(int w, int h)
    {
        // The 33 bytes are the 8-byte signature and the 25-byte header chunk. Width goes at offset
        // 16 and height at 20, big-endian as PNG requires, so a 3 by 2 picture has 3 in byte 19
        // and 2 in byte 23. The nine bytes after them stay zero.
        var bytes = new byte[33];
        new byte[] { 0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A, 0, 0, 0, 13, (byte)'I', (byte)'H', (byte)'D', (byte)'R' }.CopyTo(bytes, 0);
        System.Buffers.Binary.BinaryPrimitives.WriteInt32BigEndian(bytes.AsSpan(16), w);
        System.Buffers.Binary.BinaryPrimitives.WriteInt32BigEndian(bytes.AsSpan(20), h);
        return bytes;
    }
}

/*
 * Exercises the package library, from requesting packages and looking up assets to unloading,
 * against small packages written to test folders. The constructor prepares three built-in
 * packages, StartLibrary runs the library's Init to its end, and the cases then step the host,
 * because loads finish during frame updates. Results are judged by callbacks and by exact log
 * lines, so the wording of those lines is part of what is checked. Library is an alias because the
 * simple name Asset would mean the enclosing namespace here. The nested fakes stand for a pack
 * delivery service in the app bundle case.
 */
using System.Collections;
using Corvane.Asset;
using Engine;
using Game.Tests.Framework.Core;

namespace Game.Tests.Hub.Asset;

using Library = Corvane.Asset.Asset;

public class AssetTests : ContentHostTest
{
    public AssetTests()
    {
        // The flag is static and decides the folder that GetAbPath builds, so it is set again for
        // each test; the path test turns it off.
        AssetUtility.IsAssetBundles = true;
        File.WriteAllText(Path.Combine(Host.DataDirectory, "sbc"), "500"); // a debug install: Log.i writes
        AddBuiltIn("dv_textures");
        AddBuiltIn("dv_prefabs");
        // dv_others exists but holds no assets, which lets the fallback test load it and still
        // find nothing in it.
        var empty = new ContentSet(new ContentTypes());
        empty.Package("dv_others");
        Write(empty, BuiltInFolder);
    }

    private void StartLibrary()
    {
        // Init is a coroutine and may need several frames, so the host is stepped until the
        // routine has ended; queries made earlier meet the state before init.
        var routine = Host.World.Routines.Start(Library.Init());
        Assert.True(Host.RunUntil(() => !routine.IsRunning));
    }

    /// <summary>
    /// Returns the matching lines rather than a number, so that a failed Assert.Single can print
    /// them.
    /// </summary>
    private string[] Count(string fragment) => Host.Log.Texts.Where(t => t.Contains(fragment, StringComparison.Ordinal)).ToArray();

    [Fact]
    public void Before_init_every_query_answers_false_or_none_and_loads_are_ignored()
    {
        bool called = false;
        Library.LoadABAsync("dv_textures", () => called = true, () => called = true);
        // Two frames pass so that a late callback would still be caught; neither the success nor
        // the failure action may run.
        Host.Step(2);

        Assert.False(called);
        Assert.False(Library.IsAnyLoading());
        Assert.False(Library.HasAb("dv_textures"));
        Assert.Null(Library.GetLoadedABNames());
        Assert.Null(Library.LoadAsset<Sprite>("dv_textures", "Probe"));
        // Before init a failed lookup logs this single line. After init a package that is not
        // loaded adds a line of its own ahead of it, as the fallback test shows.
        Assert.Equal(["AssetBundle加载 Sprite [Probe]  in AB  [dv_textures]  失败"], Lines(LogKind.Error));
    }

    [Fact]
    public void A_loaded_package_completes_before_the_call_returns()
    {
        StartLibrary();
        Library.LoadABAsync("dv_textures");
        Host.Step();
        Assert.True(Library.HasAb("dv_textures"));

        bool done = false;
        Library.LoadABAsync("dv_textures", () => done = true);
        // No frame is stepped between the request and this check, so the callback must have run
        // inside the call. Callers cannot count on it arriving later.
        Assert.True(done);
    }

    [Fact]
    public void A_second_request_in_the_same_frame_is_dropped_with_one_line_and_load_ab_fails_it_at_once()
    {
        StartLibrary();
        var calls = new List<string>();
        Library.LoadABAsync("dv_textures", () => calls.Add("first done"), () => calls.Add("first failed"));
        Library.LoadABAsync("dv_textures", () => calls.Add("second done"), () => calls.Add("second failed"));
        Assert.Single(Count("==dv_textures 正在加载中..."));
        Host.Step(2);
        // The dropped request gets neither of its callbacks, so a caller that waits on them would
        // wait forever.
        Assert.Equal(["first done"], calls);

        // Library.LoadABAsync drops a repeated request before its callbacks matter, so the loader
        // is used directly to see how LoadAB itself answers one: by calling the failure action at
        // once.
        var loader = new AssetMobile();
        loader.LoadAB("dv_prefabs", () => calls.Add("third done"), () => calls.Add("third failed"));
        loader.LoadAB("dv_prefabs", () => calls.Add("fourth done"), () => calls.Add("fourth failed"));
        Assert.Equal(["first done", "fourth failed"], calls);
        Host.Step();
        // This loader was made by the test, not by Init, so the test calls Update itself to
        // complete the load.
        loader.Update();
        Assert.Equal(["first done", "fourth failed", "third done"], calls);
        // One line comes from the dropped library request and one from the refused LoadAB call.
        Assert.Equal(2, Count("正在加载中...").Length);
    }

    [Fact]
    public void A_missing_file_fails_at_the_first_update_while_its_name_is_still_loading()
    {
        StartLibrary();
        bool? loadingInside = null;
        int failures = 0;
        // The nullable flag tells three outcomes apart: null means the callback never ran, true or
        // false is what IsLoading answered from inside it. True means that a retry made in the
        // callback would meet a name still marked as loading.
        Library.LoadABAsync("dv_missing", null, () => { failures++; loadingInside = Library.IsLoading("dv_missing"); });
        Host.Step();

        Assert.Equal(1, failures);
        Assert.True(loadingInside);
        Assert.False(Library.IsLoading("dv_missing"));
        Assert.Single(Count("==AssetBundle [dv_missing] 未能加载成功!"));
    }

    [Fact]
    public void A_list_whose_second_package_fails_reports_the_failure_once_and_never_completes()
    {
        StartLibrary();
        int completed = 0, failed = 0;
        Library.LoadABAsync(["dv_textures", "dv_missing", "dv_prefabs"], () => completed++, () => failed++);
        Host.Step(3);

        Assert.Equal((0, 1), (completed, failed));
        // The failure does not stop the rest of the list: the package after the missing one is
        // loaded all the same.
        Assert.True(Library.HasAb("dv_prefabs"));
    }

    [Fact]
    public void A_list_completes_once_all_are_loaded_skipping_empty_names_and_waiting_for_other_requesters()
    {
        StartLibrary();
        // This request is still pending when the list asks for the same package, so the list has
        // to wait for it instead of counting it as failed.
        Library.LoadABAsync("dv_prefabs");
        int completed = 0;
        Library.LoadABAsync(["dv_textures", "", "dv_prefabs"], () => completed++);
        Host.Step(4);
        Assert.Equal(1, completed);

        // A null list has nothing to wait for and completes within the call, without a frame step.
        Library.LoadABAsync((List<string>?)null, () => completed++);
        Assert.Equal(2, completed);
    }

    [Fact]
    public void A_lookup_falls_back_to_any_loaded_package_and_lower_cases_the_package_name()
    {
        StartLibrary();
        Library.LoadABAsync(["dv_textures", "dv_others"]);
        Host.Step();

        // DV_Others finds the loaded but empty dv_others only after lower-casing; the sprite
        // itself then comes from dv_textures, the other loaded package.
        Assert.Equal("built-in", Where(Library.LoadAsset<Sprite>("DV_Others", "Probe")));
        Assert.Equal("built-in", Where(Library.LoadAsset<Sprite>("dv_sounds", "Probe")));
        Assert.Empty(Lines(LogKind.Error));

        Assert.Null(Library.LoadAsset<Sprite>("dv_sounds", "Nothing"));
        // When the fallback finds nothing either, two errors are logged in this order: the package
        // is not loaded, then the asset failed.
        Assert.Equal(["==AB 资源[dv_sounds]还未加载!", "AssetBundle加载 Sprite [Nothing]  in AB  [dv_sounds]  失败"], Lines(LogKind.Error));
        Assert.Null(Library.LoadAsset<Sprite>("dv_textures", ""));
        Assert.Contains("==加载的资源名称为[空]", Lines(LogKind.Error));
    }

    [Fact]
    public void An_asynchronous_sprite_that_is_missing_comes_as_the_transparent_image()
    {
        StartLibrary();
        var got = new List<EngineObject?>();
        Library.LoadAssetAsync<Sprite>("dv_textures", "Missing", s => got.Add(s));
        Library.LoadAssetAsync<TextAsset>("dv_textures", "Missing", t => got.Add(t));
        Library.LoadAssetAsync<Sprite>("dv_textures", "Probe", s => got.Add(s));
        var waited = AssetAsyncYieid<Sprite>.LoadRes("dv_textures", "Missing");
        EngineObject? resumed = null;
        Host.World.Routines.Start(Await(waited, o => resumed = o));
        Host.Step(3);

        Assert.Equal(3, got.Count);
        Assert.Equal("CorvaneMask_a", got[0]!.Name);
        Assert.Null(got[1]);
        Assert.Equal("built-in", Where((Sprite?)got[2]));
        Assert.Equal("CorvaneMask_a", resumed!.Name);
        var mask = (Sprite)resumed;
        Assert.Equal(0f, mask.Texture!.AlphaSum());
        Assert.Equal(2, Count("===未找到资源[Missing] int ABName[dv_textures] 默认使用透明图片代替").Length);
    }

    private static IEnumerator Await(AssetAsyncYieid<Sprite> load, Action<EngineObject?> done)
    {
        // Yielding the load object suspends this routine until the load reports that it is
        // finished; only then is assetObj read.
        yield return load;
        done(load.assetObj);
    }

    [Fact]
    public void A_wait_started_while_a_failing_load_is_pending_asks_once_more_and_ends_with_none()
    {
        StartLibrary();
        Library.LoadABAsync("dv_missing");
        var waited = AssetAsyncYieid<Sprite>.LoadRes("dv_missing", "Probe");
        Host.Step(4);

        Assert.True(waited.isLoadOk);
        Assert.True(waited.assetObj == null);
        // One line belongs to the request made first and one to the wait's own retry. There is no
        // third, so the wait gives up after one more attempt.
        Assert.Equal(2, Count("==AssetBundle [dv_missing] 未能加载成功!").Length);
    }

    [Fact]
    public void Package_paths_follow_the_folder_layout_flag()
    {
        string content = Host.World.Folders.BuiltInContent;
        Assert.Equal(Path.Combine(content, "AssetBundles", "Android"), AssetUtility.GetAbPath(""));
        // The package name is joined with a plain slash, not with the platform's separator, so the
        // expected text is built the same way.
        Assert.Equal(Path.Combine(content, "AssetBundles", "Android") + "/dv_textures", AssetUtility.GetAbPath("dv_textures"));
        AssetUtility.IsAssetBundles = false;
        Assert.Equal(Path.Combine(content, "Android"), AssetUtility.GetAbPath(""));
        Assert.Equal("Android", AssetUtility.GetPlatformName());
    }

    [Fact]
    public void Unload_all_empties_the_table_and_destroys_what_was_taken()
    {
        StartLibrary();
        Library.LoadABAsync(["dv_textures", "dv_prefabs"]);
        Host.Step();
        var sprite = Library.LoadAsset<Sprite>("dv_textures", "Probe");
        Library.Unload("dv_prefabs", false);
        Assert.Equal(["dv_textures"], Library.GetLoadedABNames());

        Library.UnloadAll();

        Assert.Empty(Library.GetLoadedABNames()!);
        // The local variable still holds its reference, so the check uses the engine's ==
        // operator, which treats a destroyed object as null.
        Assert.True(sprite == null);
    }

    [Fact]
    public void A_failing_callback_is_logged_as_an_error_and_the_library_carries_on()
    {
        StartLibrary();
        bool second = false;
        Library.LoadABAsync("dv_textures", () => throw new InvalidOperationException("launch broke"));
        // Queued behind the throwing callback in the same frame, this one shows that the exception
        // does not end the update for later loads.
        Library.LoadABAsync("dv_prefabs", () => second = true);
        Host.Step();

        Assert.True(second);
        Assert.Single(Lines(LogKind.Error), l => l.Contains("launch broke", StringComparison.Ordinal));
        Assert.True(Library.HasAb("dv_textures"));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(7)]
    public void An_app_bundle_build_loads_from_the_retrieved_pack_or_fails_every_load(int error)
    {
        Corvane.Core.BuildSetting.IsAppBundle = true;
        string pack = Path.Combine(Host.DataDirectory, "pack");
        Write(Probe("dv_sounds", "from the pack"), pack);
        var service = new FakePackService(error, pack);
        // The pack is written and the service registered before StartLibrary, because the pack is
        // requested during Init.
        Host.World.SetService<IAssetPackService>(service);
        StartLibrary();

        Assert.Equal("pack", service.Asked);
        bool loaded = false, failed = false;
        Library.LoadABAsync("dv_sounds", () => loaded = true, () => failed = true);
        Host.Step();

        // Error 0 expects (true, false) and error 7 expects (false, true), so exactly one of the
        // two callbacks runs.
        Assert.Equal((error == 0, error != 0), (loaded, failed));
        if (error == 0)
        {
            Assert.Equal(["====Pack 资源加载成功"], Lines(LogKind.Warning));
            Assert.Equal("from the pack", Where(Library.LoadAsset<Sprite>("dv_sounds", "Probe")));
        }
        else
        {
            Assert.Contains("==Couldn't load google bundle pack : 7", Lines(LogKind.Error));
            Assert.Null(Library.playAssetPackRequest);
        }
    }

    private sealed class FakePackService(int error, string folder) : IAssetPackService
    {
        public string? Asked { get; private set; }

        public IAssetPackRequest RetrieveAssetPackAsync(string assetPackName)
        {
            Asked = assetPackName;
            return new FakePackRequest(error, folder);
        }
    }

    /// <summary>Done on its third poll, so the library has to poll it frame by frame.</summary>
    private sealed class FakePackRequest(int error, string folder) : IAssetPackRequest
    {
        private int _polls;

        /// <summary>
        /// Reading this property changes it: the first two reads give false and the third gives
        /// true, so an extra read anywhere would shorten the wait.
        /// </summary>
        public bool IsDone => ++_polls >= 3;

        public int Error => error;

        public PackageOpenRequest? LoadAssetBundleAsync(string assetBundleName) =>
            PackageLoader.Of(World.Require()).OpenAsync(Path.Combine(folder, assetBundleName));
    }
}

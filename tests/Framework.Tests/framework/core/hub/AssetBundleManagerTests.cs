/*
 * Tests how the hub's AssetBundleManager opens packages, hands out their assets and lets them go.
 * A test puts package files in the built-in or download folder, calls Init with the owning game,
 * loads by request or at once, and then takes the "Probe" asset. An asynchronous load needs a host
 * frame to complete, so Host.Step or the script's frames stand between the request and the first
 * take. Manager is one shared instance, whose loaded packages and manifest outlive a further Init
 * and a scene change.
 */
using System.Collections;
using Engine;

namespace Game.Tests.Framework.Core.Hub;

public class AssetBundleManagerTests : ContentHostTest
{
    private static readonly AssetBundleNames[] StartPackages =
        [AssetBundleNames.starttextures, AssetBundleNames.startprefabs, AssetBundleNames.startsounds, AssetBundleNames.startgamedatas];

    private static AssetBundleManager Manager => AssetBundleManager.Instance;

    /// <summary>
    /// Counts open packages by name, so a result of 1 shows that a repeated load did not open the
    /// file a second time.
    /// </summary>
    private int OpenCount(string package) => PackageLoader.Of(Host.World).OpenPackages.Count(p => p.Name == package);

    [Fact]
    public void The_hub_start_loads_all_four_packages_and_the_probe_assets_come_out_at_once_and_through_a_waited_operation()
    {
        AddBuiltIn("startprefabs");
        // Starts at -1 so that the check inside the step can tell that the wait has not ended yet;
        // the routine overwrites it with the frame in which loading finished.
        int readyFrame = -1;
        EngineObject? waited = null;
        new StepScript(Host)
            .Step("start as the hub does, then run one frame", () =>
            {
                Manager.Init(GameName.None);
                foreach (var name in StartPackages) Assert.NotNull(Manager.LoadAssetBundleAsync(name));
                // Started after all four requests, so the loading flag is already up when the
                // routine first tests it.
                Host.World.Routines.Start(WaitForAll(() => readyFrame = Host.FrameCount));
                Assert.True(Manager.IsLoadAseetBundle);
                Assert.Equal(-1, readyFrame);
            })
            .Check("the wait ended in the pass in which the last open completed", () => readyFrame == 1 && !Manager.IsLoadAseetBundle)
            .Check("the manifest lists the start packages", () => Manager.IsInit && Manager.m_AssetBundleManifest!.Packages.Contains("startsounds"))
            .Check("every start package is loaded", () => StartPackages.All(n => Manager.GetLoadedAssetBundle(n, out var b) && b!.m_AssetBundle != null))
            .Check("a sprite, a text and a template come out at once", () =>
                Where(Manager.LoadAsset<Sprite>(AssetBundleNames.startprefabs, "Probe")) == "built-in" &&
                Manager.LoadAsset<TextAsset>(AssetBundleNames.startprefabs, "Probe")!.Text == "built-in" &&
                Manager.LoadAsset<SceneObject>(AssetBundleNames.startprefabs, "Probe")!.Name == "Probe")
            .Step("wait on an asynchronous take", () =>
                Host.World.Routines.Start(Wait(Manager.LoadAssetAsync<TextAsset>(AssetBundleNames.startprefabs, "Probe", a => waited = a)!)))
            .Until("the callback brings the text", () => waited != null)
            .Check("it is the package's text", () => ((TextAsset)waited!).Text == "built-in")
            .Step("change scene", () => { Host.World.Scenes.Register("Other", _ => { }); Host.World.Scenes.LoadNow("Other"); })
            .Check("the manager survives on its own object", () => Manager.Name == "AssetBundleManager" && Manager.GetLoadedAssetBundle(AssetBundleNames.startprefabs, out _))
            .Run();
        Assert.Empty(Lines(LogKind.Error));
    }

    /// <summary>
    /// Tests the flag again each frame and calls done in the same pass that finds it cleared, which
    /// is why the recorded frame is 1 and not 2.
    /// </summary>
    private static IEnumerator WaitForAll(Action done)
    {
        while (Manager.IsLoadAseetBundle) yield return null;
        done();
    }

    /// <summary>
    /// Yields the operation itself, leaving it to the routine scheduler to poll it until it is
    /// down.
    /// </summary>
    private static IEnumerator Wait(LoadOperationBase operation)
    {
        yield return operation;
    }

    /// <summary>
    /// There are two phases. While the open is pending, a second request gets the same operation
    /// back; once a frame has completed it, a request returns null, and neither it nor the direct
    /// load replaces the holder or opens the file again.
    /// </summary>
    [Fact]
    public void A_pending_package_answers_its_one_request_and_a_loaded_one_answers_nothing_and_changes_nothing()
    {
        AddBuiltIn("wd_prefabs");
        Manager.Init(GameName.Brasko);
        var first = Manager.LoadAssetBundleAsync(AssetBundleNames.wd_prefabs);
        Assert.Same(first, Manager.LoadAssetBundleAsync(AssetBundleNames.wd_prefabs));
        Host.Step();
        Assert.True(Manager.GetLoadedAssetBundle(AssetBundleNames.wd_prefabs, out var holder));

        Assert.Null(Manager.LoadAssetBundleAsync(AssetBundleNames.wd_prefabs));
        Manager.LoadAssetBundle(AssetBundleNames.wd_prefabs);

        Assert.False(Manager.IsLoadAseetBundle);
        Assert.True(Manager.GetLoadedAssetBundle(AssetBundleNames.wd_prefabs, out var again));
        Assert.Same(holder, again);
        Assert.Equal(1, OpenCount("wd_prefabs"));
    }

    /// <summary>
    /// Both copies exist in both cases, so only the owner passed to Init decides: None takes the
    /// built-in one, Brasko the downloaded one.
    /// </summary>
    [Theory]
    [InlineData(GameName.None, "built-in")]
    [InlineData(GameName.Brasko, "downloaded")]
    public void A_downloaded_copy_wins_only_once_a_sub_game_owns_the_loads(GameName owner, string expected)
    {
        AddBuiltIn("wd_prefabs");
        AddDownload("wd_prefabs");
        Manager.Init(owner);
        Manager.LoadAssetBundleAsync(AssetBundleNames.wd_prefabs);
        Host.Step();
        Assert.Equal(expected, Where(Manager.LoadAsset<Sprite>(AssetBundleNames.wd_prefabs, "Probe")));
    }

    /// <summary>
    /// An empty list counts as present. A built-in copy doesn't count, one absent name makes the
    /// whole list false, and so does a name that climbs out of the folder with "../".
    /// </summary>
    [Fact]
    public void Have_res_counts_only_the_download_folder()
    {
        AddBuiltIn("wd_prefabs");
        Manager.Init(GameName.None);
        Assert.True(Manager.HaveABRes([]));
        Assert.False(Manager.HaveABRes(["wd_prefabs"]));

        AddDownload("wd_prefabs");
        Assert.True(Manager.HaveABRes(["wd_prefabs"]));
        Assert.False(Manager.HaveABRes(["wd_prefabs", "wd_textures"]));
        Assert.False(Manager.HaveABRes(["../wd_prefabs"]));
    }

    /// <summary>
    /// Init runs three times with two owners. The manifest must stay the same object, its package
    /// must be open once, and the package loaded before the last Init must still count as loaded,
    /// so a new request returns null.
    /// </summary>
    [Fact]
    public void A_second_init_keeps_the_manifest_and_the_maps_and_a_relaunch_finds_its_packages_loaded()
    {
        AddBuiltIn("wd_prefabs");
        Manager.Init(GameName.None);
        var manifest = Manager.m_AssetBundleManifest;
        Assert.NotNull(manifest);
        Manager.Init(GameName.Brasko);
        Manager.LoadAssetBundleAsync(AssetBundleNames.wd_prefabs);
        Host.Step();

        Manager.Init(GameName.Brasko);

        Assert.Same(manifest, Manager.m_AssetBundleManifest);
        Assert.Equal(1, OpenCount(PackageLocator.PlatformName));
        Assert.Null(Manager.LoadAssetBundleAsync(AssetBundleNames.wd_prefabs));
        Assert.False(Manager.IsLoadAseetBundle);
        Assert.NotNull(Manager.LoadAsset<Sprite>(AssetBundleNames.wd_prefabs, "Probe"));
    }

    [Fact]
    public void A_missing_package_file_leaves_an_empty_holder_that_gives_nothing_without_the_not_loaded_line()
    {
        // Deleted before the load, so the open finds no file. The load still ends: the loading
        // flag clears and a holder is kept, with a null package inside.
        File.Delete(Path.Combine(BuiltInFolder, nameof(AssetBundleNames.wd_other)));
        Manager.Init(GameName.Brasko);
        Manager.LoadAssetBundleAsync(AssetBundleNames.wd_other);
        Host.Step();
        // Clears what the failed open may have logged, so the final check covers only the takes
        // and the forced unload.
        Host.Log.Clear();

        Assert.False(Manager.IsLoadAseetBundle);
        Assert.True(Manager.GetLoadedAssetBundle(AssetBundleNames.wd_other, out var holder));
        Assert.Null(holder!.m_AssetBundle);
        Assert.Null(Manager.LoadAsset<Sprite>(AssetBundleNames.wd_other, "Probe"));
        // Starts as a real object so that the null check proves the callback ran and delivered
        // null.
        EngineObject? got = new TextAsset("x", "x");
        Assert.True(Manager.LoadAssetAsync<Sprite>(AssetBundleNames.wd_other, "Probe", a => got = a)!.IsDown());
        Assert.Null(got);
        Manager.UnloadForce();
        Assert.Empty(Host.Log.Entries);
    }

    /// <summary>
    /// Two takes, one direct and one asynchronous, must produce a single log entry between them,
    /// and the asynchronous one returns null instead of an operation.
    /// </summary>
    [Fact]
    public void Taking_from_a_package_that_is_not_loaded_writes_one_error_line_and_gives_nothing()
    {
        Assert.Null(Manager.LoadAsset<SceneObject>(AssetBundleNames.wd_prefabs, "UIRoot"));
        Assert.Null(Manager.LoadAssetAsync<SceneObject>(AssetBundleNames.wd_prefabs, "UIRoot"));

        Assert.Equal(["There is no asset with name \"UIRoot\" in loadedAssetBundle wd_prefabs"], Lines(LogKind.Error));
        Assert.Single(Host.Log.Entries);
    }

    /// <summary>
    /// IsDown is not a plain query: on a finished operation each call runs the callback again. The
    /// routine accounts for one call over three frames, and the two direct calls bring the count to
    /// 1 + 2 = 3.
    /// </summary>
    [Fact]
    public void A_waiting_routine_sees_the_callback_once_and_each_later_is_down_runs_it_again()
    {
        AddBuiltIn("wd_prefabs");
        Manager.Init(GameName.Brasko);
        Manager.LoadAssetBundle(AssetBundleNames.wd_prefabs);
        int calls = 0;
        var operation = Manager.LoadAssetAsync<Sprite>(AssetBundleNames.wd_prefabs, "Probe", _ => calls++)!;
        var routine = Host.World.Routines.Start(Wait(operation));

        Host.Step(3);
        Assert.False(routine.IsRunning);
        Assert.Equal(1, calls);
        Assert.Equal(1f, operation.GetPrograss());
        Assert.Equal("built-in", Where(operation.GetAsset<Sprite>()));

        Assert.True(operation.IsDown());
        Assert.True(operation.IsDown());
        Assert.Equal(3, calls);
    }

    /// <summary>
    /// Both ways of unloading are tried on separate packages. Unload forgets the package but leaves
    /// the sprite usable; UnloadForce destroys it as well.
    /// </summary>
    [Fact]
    public void Unload_keeps_taken_objects_and_unload_force_destroys_them()
    {
        AddBuiltIn("wd_prefabs");
        AddBuiltIn("wd_textures");
        Manager.Init(GameName.Brasko);
        Manager.LoadAssetBundle(AssetBundleNames.wd_prefabs);
        var kept = Manager.LoadAsset<Sprite>(AssetBundleNames.wd_prefabs, "Probe");
        Manager.Unload();
        Assert.False(Manager.GetLoadedAssetBundle(AssetBundleNames.wd_prefabs, out _));
        Assert.True(kept != null);

        Manager.LoadAssetBundle(AssetBundleNames.wd_textures);
        var gone = Manager.LoadAsset<Sprite>(AssetBundleNames.wd_textures, "Probe");
        Manager.UnloadForce();
        // Compares with == because the local still holds its reference after the unload; a
        // destroyed object is expected to equal null through the operator, which Assert.Null would
        // not consult.
        Assert.True(gone == null);
    }
}

/*
 * Tests how sub-games are started from the hub: whether a download comes first, what the loading
 * overlay allows meanwhile, and which root ends up under the game root. Simple cases ask a
 * launcher or a list cell directly; the launch cases build the hub scene, then use a StepScript to
 * act, wait for a condition and check. Stored version keys and files in the download folder decide
 * the path a launch takes, so they are prepared before it. ProbeLauncher replaces a real sub-game
 * where only the launch sequence matters.
 */
using Engine;
using Game.Tests.Framework.Core;

namespace Game.Tests.Hub.Launchers;

/// <summary>
/// The launchers in the hub scene over a copy of the built content: the download decision, the
/// overlay's caps over a launch, roots and controllers under the game root, and the prompts.
/// </summary>
public sealed class LauncherTests : ContentHostTest
{
    private const string Panels = HubScene.Layers + "WindowPanel1/";

    /// <summary>A profile-only launcher that records what its entry saw.</summary>
    public sealed class ProbeLauncher : GameBase<ProbeLauncher>
    {
        /// <summary>
        /// Holds one pair for each entry, so its count also tells how many launches have reached
        /// the controller stage.
        /// </summary>
        public readonly List<(bool Continue, float Cap)> Entries = [];

        /// <summary>
        /// The 4 and the root name return in the launch test, as DataManager.GameType and as the
        /// only child of the game root.
        /// </summary>
        public ProbeLauncher() : base(GameName.KWPT, "1.0", "43", 4, "Probe_GameManager") { }

        /// <summary>
        /// The cap is read at the moment of entry because it is raised to its final value right
        /// afterwards; a check made after the launch would see only 1.1.
        /// </summary>
        protected override void EnterController(SceneObject root, bool continueGame) =>
            Entries.Add((continueGame, GameLoading.Instance!.maxValue));
    }

    private static GameItemData Entry(int id, string gameId, int needDown, params string[] packages) =>
        new() { ID = id, GameID = gameId, GameName = gameId, NeedDown = needDown, ABNames = [.. packages] };

    /// <summary>
    /// Writes one-byte files: enough for a check that a package is present, but not a package that
    /// can be opened. Cases that load the content use DownloadedWhole instead.
    /// </summary>
    private void Downloaded(params string[] packages)
    {
        Directory.CreateDirectory(DownloadFolder);
        foreach (var name in packages) File.WriteAllBytes(Path.Combine(DownloadFolder, name), [1]);
    }

    /// <summary>Whole copies of built packages in "DownRes", as a finished download leaves them.</summary>
    private void DownloadedWhole(params string[] packages)
    {
        Directory.CreateDirectory(DownloadFolder);
        foreach (var name in packages) File.Copy(Path.Combine(BuiltInFolder, name), Path.Combine(DownloadFolder, name), overwrite: true);
    }

    /// <summary>
    /// Needs the hub scene built first, since it goes through GameManager.Instance and its root.
    /// </summary>
    private static SceneObject GameRoot => GameManager.Instance!.m_GameRoot!.GameObject;

    /// <summary>
    /// Names in child order, so a comparison with a single name also proves that no other
    /// sub-game's root is left.
    /// </summary>
    private static string[] RootChildren => [.. GameRoot.Transform.Children.Select(c => c.Name)];

    /// <summary>
    /// Rows 1 and 2 show that entry 1 depends on the key alone: files without a key still download,
    /// a key without files does not. Entry 3 needs both, so a missing wd_prefabs or the older value
    /// Brasko1.1 asks for a download. With NeedDown 0 neither matters.
    /// </summary>
    public static TheoryData<int, int, string?, string[], bool> DownloadCases => new()
    {
        // ID, NeedDown, stored key, packages in "DownRes", download
        { 1, 1, null, ["wd_gamedata", "wd_prefabs"], true },
        { 1, 1, "Brasko1.2", [], false },
        { 3, 1, "Brasko1.2", ["wd_gamedata"], true },
        { 3, 1, "Brasko1.2", ["wd_gamedata", "wd_prefabs"], false },
        { 3, 1, "Brasko1.1", ["wd_gamedata", "wd_prefabs"], true },
        { 3, 0, null, [], false },
    };

    [Theory]
    [MemberData(nameof(DownloadCases))]
    public void A_download_is_needed_by_the_version_key_and_for_entries_other_than_1_by_the_files(int id, int needDown, string? key, string[] present, bool download)
    {
        // The setting's name stays Brasko1.2 and only its value varies, so the stored value
        // Brasko1.1 counts as out of date.
        if (key is not null) DataManager.SaveSetting("Brasko1.2", key);
        Downloaded(present);
        Assert.Equal(download, WD_Game.Instance.IsDownRes(Entry(id, "WD_Game", needDown, "wd_gamedata", "wd_prefabs")));
    }

    [Fact]
    public void Tolvann_downloads_a_missing_package_whatever_NeedDown_says_but_never_for_entry_1()
    {
        DataManager.SaveSetting("Tolvann1.0", "Tolvann1.0");
        DownloadedWhole("tv_gamedatas");
        // NeedDown is 0 here, yet the absent tv_prefabs alone makes the answer true. For WD_Game
        // the same flag would have ended the matter with false.
        Assert.True(Tolvann_Game.Instance.IsDownRes(Entry(3, "TV_Game", 0, "tv_gamedatas", "tv_prefabs")));
        Assert.False(Tolvann_Game.Instance.IsDownRes(Entry(1, "TV_Game", 0, "tv_gamedatas", "tv_prefabs")));
        // A one-byte file is enough to turn the answer to false, so the decision rests on presence
        // and not on whether the package opens.
        Downloaded("tv_prefabs");
        Assert.False(Tolvann_Game.Instance.IsDownRes(Entry(3, "TV_Game", 0, "tv_gamedatas", "tv_prefabs")));
        // All files are there now, so the emptied key is what brings the download back.
        DataManager.SaveSetting("Tolvann1.0", "");
        Assert.True(Tolvann_Game.Instance.IsDownRes(Entry(3, "TV_Game", 0, "tv_gamedatas", "tv_prefabs")));
    }

    /// <summary>
    /// The first two rows give the update label: WD_Game, an entry other than 1, NeedDown set, the
    /// files present and the key old or absent. The next four each change one of these conditions
    /// and fall back to the start label. The last two show that the other sub-games never get it
    /// here, even with the files present and no key.
    /// </summary>
    public static TheoryData<string, int, int, bool, string?, string> LabelCases => new()
    {
        // GameID, ID, NeedDown, packages present, stored key, label
        { "WD_Game", 2, 1, true, "Brasko1.1", GameItem.UpdateLabel },
        { "WD_Game", 2, 1, true, null, GameItem.UpdateLabel },
        { "WD_Game", 2, 1, false, "Brasko1.1", GameItem.StartLabel },
        { "WD_Game", 2, 1, true, "Brasko1.2", GameItem.StartLabel },
        { "WD_Game", 1, 1, true, null, GameItem.StartLabel },
        { "WD_Game", 2, 0, true, null, GameItem.StartLabel },
        { "VSK_Game", 7, 1, true, null, GameItem.StartLabel },
        { "Mir_Game", 8, 1, true, null, GameItem.StartLabel },
    };

    [Theory]
    [MemberData(nameof(LabelCases))]
    public void The_cell_says_update_only_for_downloaded_content_whose_files_are_all_there_under_an_older_key(
        string gameId, int id, int needDown, bool present, string? key, string label)
    {
        if (key is not null) DataManager.SaveSetting("Brasko1.2", key);
        // Both packages are written or neither, so a partly downloaded entry is not among these
        // rows.
        if (present) Downloaded("p1", "p2");
        Assert.Equal(label, GameItem.ButtonLabel(Entry(id, gameId, needDown, "p1", "p2")));
    }

    [Fact]
    public void A_launch_caps_the_overlay_at_0_85_then_enters_at_0_95_and_ends_at_1_1_and_a_start_window_launch_leaves_continue_off()
    {
        HubScene.Build(Host);
        // Instance is shared, so the same object receives both launches and its Entries list
        // carries over from the first to the second.
        var probe = ProbeLauncher.Instance;
        var item = Entry(4, "KWPT_Game", 0, "kwpt_gamedatas", "kwpt_prefabs");
        new StepScript(Host)
            .Step("show the start window: the overlay is capped for loading and continue is off", () =>
            {
                probe.ShowStartWindow(UIRoot.Instance!, item);
                // Loading has begun but no entry has run: the controller is entered in a later
                // frame, not inside the call. That is why the script then waits for the first item
                // in Entries.
                Assert.Equal((GameBase<ProbeLauncher>.LoadingCap, false, 0), (GameLoading.Instance!.maxValue, probe.isStartMission, probe.Entries.Count));
            })
            .Until("the entry ran", () => probe.Entries.Count == 1, 120)
            .Check("it showed the start window with the overlay at 0.95, then the cap went to 1.1", () =>
                probe.Entries[0] == (false, GameBase<ProbeLauncher>.LoadedCap) && GameLoading.Instance!.maxValue == GameBase<ProbeLauncher>.StartedCap)
            .Check("the probe's root replaced Quellin's and the hub runs its game type", () =>
                RootChildren.SequenceEqual(["Probe_GameManager"]) && DataManager.GameType == 4)
            .Until("the overlay has run out", HubScene.OverlayDone, 300)
            .Step("launch with continue", () => probe.StartGame(UIRoot.Instance!, item, true))
            .Until("the entry ran again", () => probe.Entries.Count == 2, 120)
            .Check("it continued", () => probe.Entries[1].Continue)
            .Run();
    }

    [Fact]
    public void The_hubs_start_delegate_opens_the_list_and_refuses_to_start()
    {
        HubScene.Build(Host);
        // The false result tells the caller that nothing was started; the visible effect is the
        // selection window.
        Assert.False(KWPT_Game.StartDelegate());
        Assert.True(HubScene.Shows(HubScene.Layers + "WindowPanel0/Window_Select(Clone)"));
    }

    /// <summary>
    /// Looks the controller up again on each call and gives null both when the root is missing and
    /// when the root has no controller, so it can be polled while a launch is under way.
    /// </summary>
    private Ostrevik.GameManager? Controller() => GameRoot.Transform.Find("OV_GameManager") is { } root ? root.GameObject.GetComponent<Ostrevik.GameManager>() : null;

    [Fact]
    public void Launching_Ostrevik_twice_keeps_one_root_and_controller_and_another_sub_game_replaces_them()
    {
        HubScene.Build(Host);
        var item = Entry(6, "OV_Game", 0);
        // Only one Ostrevik package is put in the download folder, which leaves the three missing
        // ones that the warning count of 3 refers to.
        Downloaded(nameof(Ostrevik.AssetBundleNames.ostrevikgamedata));
        // Cleared after the scene is built, so warnings from the hub's own start cannot disturb
        // the count.
        Host.Log.Clear();
        // Remembered between the two launches: the second must still find this same object. After
        // KWPT starts, the comparison with null shows that the engine has destroyed it.
        Ostrevik.GameManager? first = null;
        new StepScript(Host)
            .Step("launch Ostrevik", () => OV_Game.Instance.StartGame(UIRoot.Instance!, item, false))
            .Check("the packages missing from the download folder were skipped with a warning", () =>
                Host.Log.OfKind(LogKind.Warning).Count(e => e.Text == OV_Game.MissingLog) == 3)
            .Until("its controller is there and the launch has run out", () => Controller() != null && HubScene.OverlayDone(), 300)
            .Step("remember its controller", () => first = Controller())
            .Step("launch it again with continue", () => OV_Game.Instance.StartGame(UIRoot.Instance!, item, true))
            .Until("the second launch has run out", HubScene.OverlayDone, 300)
            .Check("one root, one controller, the same one", () =>
                RootChildren.SequenceEqual(["OV_GameManager"]) && GameRoot.GetComponentsInChildren<Ostrevik.GameManager>().Single() == first)
            .Step("launch KWPT", () => KWPT_Game.Instance.StartGame(UIRoot.Instance!, Entry(4, "KWPT_Game", 0, "kwpt_gamedatas", "kwpt_prefabs", "kwpt_sounds"), true))
            .Until("its first room shows", () => HubScene.Shows("GameRoot/KWPT_GameManager/UIRoot(Clone)/MissionPanel/Mission1(Clone)"), 300)
            .Check("the Ostrevik root is gone", () => RootChildren.SequenceEqual(["KWPT_GameManager"]) && first == null)
            .Run();
    }

    [Fact]
    public void On_mobile_data_Brasko_asks_first_with_its_size_and_a_cancel_loads_nothing_while_Tolvann_opens_the_download_without_the_overlay()
    {
        HubScene.Build(Host);
        // The reachability setting is what makes the hub see mobile data; it has to be in place
        // before the launch, which decides whether to ask.
        Host.World.Settings.SetString(AppInfo.ReachabilitySetting, "carrier");
        const string Tip = Panels + "Window_DownTip(Clone)";
        // No key is stored for either game, so both need a download. Brasko stops at the prompt,
        // and after the cancel a second passes so that a late download or load would show. Tolvann
        // goes straight to the download window even with NeedDown 0. Quellin's root PX_GameManager
        // must remain after both.
        new StepScript(Host)
            .Step("launch Brasko, not yet downloaded", () => WD_Game.Instance.StartGame(UIRoot.Instance!, Entry(2, "WD_Game", 1, "wd_gamedata"), true))
            .Check("the prompt names 74.8 MB", () =>
                HubScene.Shows(Tip) && HubScene.TextAt(Tip + "/Panel/Text") == "你现在正在使用非WIFI网络,下载新章节将会消耗74.8M流量")
            .Step("cancel", () => Host.Ui().Tap(Tip + "/Panel/Btn_Cancel"))
            .Wait("a second", 1)
            .Check("nothing downloads or loads and Quellin stays", () =>
                SceneObject.Find(Panels + "Window_Down(Clone)") == null && HubScene.OverlayDone() && RootChildren.SequenceEqual(["PX_GameManager"]))
            .Step("launch Tolvann, not yet downloaded", () => Tolvann_Game.Instance.StartGame(UIRoot.Instance!, Entry(3, "TV_Game", 0, "tv_gamedatas"), true))
            .Check("the download window opens at once, no prompt, and the overlay stays off", () =>
                HubScene.Shows(Panels + "Window_Down(Clone)") && !HubScene.Shows(Tip) && HubScene.OverlayDone())
            .Step("close the download", () => Host.Ui().Tap(Panels + "Window_Down(Clone)/Panel/Btn_Close"))
            .Wait("a second", 1)
            .Check("the list stays usable: no overlay takes the touches", () => HubScene.OverlayDone() && RootChildren.SequenceEqual(["PX_GameManager"]))
            .Run();
    }

    [Fact]
    public void Tolvann_enters_through_its_collection_interface_a_tenth_of_a_second_after_its_loads()
    {
        HubScene.Build(Host);
        DataManager.SaveSetting("Tolvann1.0", "Tolvann1.0");
        string[] packages = ["tv_gamedatas", "tv_textures", "tv_prefabs", "tv_sounds", "tv_others"];
        // The packages are copied whole because this launch really opens them; the saved key
        // together with the files keeps it from asking for a download.
        DownloadedWhole(packages);
        const string Title = "GameRoot/TolvannGameManager/UIRoot(Clone)/RegionResolution/WindowPanel0/Window_Start(Clone)";
        // The log line with the elapsed time marks the end of the loads. At that moment the cap
        // must still be the loading one and the Tolvann root absent, which separates the end of
        // loading from the entry. The short limit of 12 on the next wait then keeps the delay
        // before the title small.
        new StepScript(Host)
            .Step("show the Tolvann start window", () => Tolvann_Game.Instance.ShowStartWindow(UIRoot.Instance!, Entry(3, "TV_Game", 0, packages)))
            .Until("the loads have ended", () => Host.Log.Texts.Count(t => t.StartsWith("------耗时: ", StringComparison.Ordinal)) == 1, 120)
            .Check("the cap is still for loading and nothing entered yet", () =>
                GameLoading.Instance!.maxValue == Tolvann_Game.LoadingCap && SceneObject.Find("GameRoot/TolvannGameManager") == null)
            .Until("its title shows", () => HubScene.Shows(Title), 12)
            .Check("with the game type 3 and the cap 1.1", () => DataManager.GameType == 3 && GameLoading.Instance!.maxValue == Tolvann_Game.StartedCap)
            .Until("the overlay has run out", HubScene.OverlayDone, 300)
            .Step("tap its start", () => Host.Ui().Tap(Title + "/ButtonPanel/CnBtns/Btn_Start"))
            .Check("the start action opened the list", () => HubScene.Shows(HubScene.Layers + "WindowPanel0/Window_Select(Clone)"))
            .Run();
    }

    /// <summary>64 bytes flipped inside the first picture of the downloaded package: the zip stays whole (its entry's CRC-32 is written anew), only the picture's own checksums tell.</summary>
    private void FlipInsideAPicture(string package)
    {
        using var zip = System.IO.Compression.ZipFile.Open(Path.Combine(DownloadFolder, package), System.IO.Compression.ZipArchiveMode.Update);
        var entry = zip.Entries.First(e => e.FullName.EndsWith(".png", StringComparison.Ordinal));
        byte[] picture;
        // The entry's stream is closed before the entry is deleted below; in update mode an entry
        // that is still open cannot be deleted.
        using (var read = new MemoryStream())
        {
            using (var s = entry.Open()) s.CopyTo(read);
            picture = read.ToArray();
        }
        // Starts at the middle of the picture, past its header, and inverts all bits of 64 bytes;
        // the length does not change.
        for (int i = picture.Length / 2; i < picture.Length / 2 + 64; i++) picture[i] ^= 0xFF;
        string name = entry.FullName;
        entry.Delete();
        // Declared after the archive, so it is disposed first: the new entry is complete before
        // the archive writes itself back to disk.
        using var write = zip.CreateEntry(name).Open();
        write.Write(picture);
    }

    /// <summary>
    /// The two rows fail at different depths: a single byte is no archive at all, while the flipped
    /// picture sits in an archive that still opens.
    /// </summary>
    public static TheoryData<string, string> BrokenDownloads => new()
    {
        // the damage, the package it is in
        { "a package cut to one byte", "wd_prefabs" },
        { "64 bytes flipped inside a picture", "wd_textures" },
    };

    [Theory]
    [MemberData(nameof(BrokenDownloads))]
    public void A_downloaded_package_that_does_not_open_forgets_the_key_and_offers_the_download_again(string damage, string package)
    {
        HubScene.Build(Host);
        // With the key saved and all three files present no download is due, so the launch goes on
        // to open the packages and meets the damage there.
        DataManager.SaveSetting("Brasko1.2", "Brasko1.2");
        DownloadedWhole("wd_gamedata", "wd_prefabs", "wd_textures");
        // Overwrites the whole copy made just above with a single byte; the other row changes its
        // package in place.
        if (package == "wd_prefabs") Downloaded(package);
        else FlipInsideAPicture(package);
        // The check on the error line gives null when it passes and otherwise all logged errors
        // joined together, so a failure shows what was logged instead. The key is looked for in
        // memory and in the settings file, because a key left in either could make the next launch
        // skip the download.
        new StepScript(Host)
            .Step($"launch Brasko, its key saved, {damage}", () => WD_Game.Instance.StartGame(UIRoot.Instance!, Entry(2, "WD_Game", 1, "wd_gamedata", "wd_prefabs", "wd_textures"), true))
            .Until("the download window opens again", () => HubScene.Shows(Panels + "Window_Down(Clone)"), 300)
            .Check("one error line names the package", () =>
                Host.Log.OfKind(LogKind.Error).Count(e => e.Text.StartsWith($"Brasko1.2: the downloaded package(s) {package} cannot be opened", StringComparison.Ordinal)) == 1
                    ? null : string.Join(" | ", Host.Log.OfKind(LogKind.Error).Select(e => e.Text)))
            .Check("the key is forgotten, in memory and in the file", () =>
                !DataManager.m_SettingDic.ContainsKey("Brasko1.2") && !File.ReadAllText(Path.Combine(Host.DataDirectory, DataManager.SettingFile)).Contains("Brasko1.2"))
            .Until("the overlay has gone", HubScene.OverlayDone, 60)
            .Check("nothing entered Brasko", () => SceneObject.Find("GameRoot/WD_GameManager") == null)
            .Run();
    }

    [Fact]
    public void A_failed_Mirelund_load_logs_an_error_and_hides_the_overlay()
    {
        // Removed before the scene is built and the launch made, so the load of dv_prefabs finds
        // no file.
        File.Delete(Path.Combine(BuiltInFolder, nameof(Mirelund.AssetBundleNames.dv_prefabs)));
        HubScene.Build(Host);
        // The entry lists no packages, so the failure comes from the packages that the launcher
        // loads by itself. The overlay must go away even though no controller is entered, or it
        // would keep covering the hub.
        new StepScript(Host)
            .Step("launch Mirelund", () => Mir_Game.Instance.StartGame(UIRoot.Instance!, Entry(8, "Mir_Game", 0), true))
            .Until("the failure is logged", () => Host.Log.OfKind(LogKind.Error).Any(e => e.Text == Mir_Game.FailedLog), 300)
            .Until("the overlay has gone", HubScene.OverlayDone, 60)
            .Check("no controller was added", () => GameRoot.GetComponentsInChildren<Mirelund.GameManager>().Length == 0)
            .Run();
    }
}

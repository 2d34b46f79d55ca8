/*
 * Plays the title windows of the hub and of two sub-games through real taps and checks what is
 * drawn, heard, stored and opened. Tests go through OpenQuellin or OpenBrasko, or call Boot
 * themselves, which starts the hub, records the sub-game's root in _root and launches its manager;
 * the path properties are built from that field. State to be read at opening, such as the mission
 * to continue, is written after the boot but before the title opens. Longer flows run as a
 * StepScript whose steps and checks depend on their order, while the short ones tap, step a frame
 * and assert.
 */
using Engine;
using Game.Tests.Framework.Core;

namespace Game.Tests.Framework.Ui;

/// <summary>
/// The title windows of the hub, Quellin and Brasko on their built templates, played by taps over
/// the hub's canvas (drawn in front, as in the hub scene) and the booted sub-game's canvas.
/// </summary>
public sealed class TitleWindowsTests : HubCopyHostTest
{
    /// <summary>
    /// Ends in a slash because window names are appended to it directly.
    /// </summary>
    private const string HubLayer = "Platform/UIRoot/RegionResolution/WindowPanel0/";
    private const string HubSelect = HubLayer + "Window_Select(Clone)";

    /// <summary>
    /// Filled by Boot. Title and Panel are worked out from it at each read, so a path taken before
    /// booting would not point into the sub-game.
    /// </summary>
    private string _root = "";

    private string Title => Window(_root, "Window_Start");

    private string Panel => Title + "/MissionSelectPanel";

    private IEnumerable<string> ShownTexts => UiSystem.Of(Host.World).DrawList.Texts;

    /// <summary>
    /// The cast makes a test fail at once if the host runs with a backend that does not record
    /// events.
    /// </summary>
    private RecordingAudioBackend Backend => (RecordingAudioBackend)AudioSystem.Of(Host.World).Backend;

    /// <summary>Clips started since the last <see cref="RecordingAudioBackend.Clear"/>, as "source/clip".</summary>
    private string[] Played => [.. Backend.Events.Where(e => e.Kind == AudioEventKind.Play).Select(e => e.Source + "/" + e.Clip)];

    /// <summary>Starts the hub, its canvas in front of the sub-game's as the hub scene orders them, and boots the sub-game.</summary>
    private T Boot<T>(string root, int gameType) where T : Behaviour, new()
    {
        // The hub has to be started first, since the next line looks up its Platform object.
        StartHub();
        Host.World.Find("Platform")!.Transform.SetAsLastSibling();
        _root = root;
        return Launch<T>(root, gameType);
    }

    /// <summary>
    /// Boots Quellin as game type 1, opens its title and lets one frame pass. The window is then
    /// fetched from Quellin's own WindowManager, not the hub's class of the same name.
    /// </summary>
    private Scrpts.Game01.Window_Start OpenQuellin()
    {
        Boot<Scrpts.Game01.GameManager>(QuellinRoot, 1).ShowStartWindow();
        Host.Step();
        return Scrpts.Game01.WindowManager.Instance!.GetWindow<Scrpts.Game01.Window_Start>(Scrpts.Game01.WindowName.Window_Start)!;
    }

    /// <summary>Boots Brasko with the mission to continue and the open missions given, then opens its title.</summary>
    private Game02.Window_Start OpenBrasko(int? lastMission = null, params int[] open)
    {
        var brasko = Boot<Game02.GameManager>(BraskoRoot, 2);
        // Both settings are written between the boot and StartGame, so they are in place when the
        // title opens. A null lastMission leaves the stored value alone.
        if (lastMission is int last) Game02.GameDataManager.LastMission = last;
        foreach (int i in open) Game02.GameDataManager.SaveSetting(MissionPager.UnlockKey(i), "1");
        brasko.StartGame();
        Host.Step();
        return Game02.WindowManager.Instance!.GetWindow<Game02.Window_Start>(Game02.WindowName.Window_Start)!;
    }

    private string TextAt(string path) => Host.World.Find(path)!.GetComponent<Text>()!.Content;

    /// <summary>
    /// Turns a zero-based index into the one-based name on screen: 0 gives "Mission 1", 17 gives
    /// "Mission 18".
    /// </summary>
    private static string MissionName(int index) => $"Mission {index + 1}";

    /// <summary>
    /// Gives null for a missing image or sprite, so a comparison fails as an assertion with both
    /// values shown instead of stopping on a null reference.
    /// </summary>
    private static string? PictureOf(Image? image) => image == null || image.Sprite == null ? null : image.Sprite.Name;

    [Fact]
    public void Quellins_start_opens_the_hub_game_list_in_front_and_starts_no_mission()
    {
        // Filled by the first step and read by a later check through the closure, so the boot has
        // to stay the first step.
        Scrpts.Game01.Window_Start title = null!;
        new StepScript(Host)
            .Step("boot Quellin and show its title", () => title = OpenQuellin())
            .Check("it shows its logo and its four buttons", () =>
                new[] { "Quellin", "Start", "Restart", "Quit" }.All(ShownTexts.Contains) && Shows(Title + "/Btn_Sound"))
            .Check("the title music plays", () => Scrpts.Game01.SoundManager.Instance!.m_ASBGM is { IsPlaying: true, Clip.Name: "bgm" })
            .Step("tap Start", () => Host.Ui().Tap(Title + "/Btn_Start"))
            .Check("the hub's game list is open over the title", () =>
            {
                // A higher index in the draw list means drawn later, hence in front. Both windows
                // must also be showing, because Start leaves the title open under the list.
                var draws = UiSystem.Of(Host.World).DrawList;
                return Shows(HubSelect) && Shows(Title) && draws.IndexOf(Host.World.Find(HubSelect)!) > draws.IndexOf(title.GameObject);
            })
            .Check("no mission was started", () => Scrpts.Game01.GameDataManager.LastMission == -1 && Host.World.Find(Scene(QuellinRoot, "Mission1")) == null)
            .Step("tap the list's close button", () => Host.Ui().Tap(HubSelect + "/Btn_Close"))
            .Check("the list is closed and the title stays", () => !Shows(HubSelect) && Shows(Title))
            .Run();
        Assert.Empty(Errors);
    }

    /// <summary>
    /// Both titles are tried from both switch positions, as the two directions have different
    /// expected sounds.
    /// </summary>
    public static TheoryData<string, bool> SoundCases() => new() { { "hub", true }, { "hub", false }, { "Quellin", true }, { "Quellin", false } };

    [Theory]
    [MemberData(nameof(SoundCases))]
    public void One_tap_on_the_sound_button_flips_the_hub_switch_its_icon_the_music_and_the_stored_sound(string copy, bool on)
    {
        // Quellin is booted for the hub cases too, so both titles are tested with the same two
        // canvases present.
        Boot<Scrpts.Game01.GameManager>(QuellinRoot, 1);
        // Set before the window opens, so that the icon and the music begin in the state the first
        // two assertions expect.
        DataManager.IsOpenSound = on;
        // The tap is expected to store 0 or 1. Starting from 7 shows that the value was really
        // written and did not just happen to match.
        EngineSettings.SetInt(HubSoundSwitch.SoundKey, 7);
        Image icon;
        AudioSource music;
        string button;
        if (copy == "hub")
        {
            var hub = WindowManager.Instance!.OpenWindow<Window_Start>(WindowName.Window_Start)!;
            (icon, music, button) = (hub.m_SoundBtnImage!, SoundManager.Instance!.m_ASBGM!, HubLayer + "Window_Start(Clone)/Btn_Sound");
        }
        else
        {
            var title = Scrpts.Game01.WindowManager.Instance!.OpenWindow<Scrpts.Game01.Window_Start>(Scrpts.Game01.WindowName.Window_Start)!;
            (icon, music, button) = (title.m_SoundBtnImage!, Scrpts.Game01.SoundManager.Instance!.m_ASBGM!, Title + "/Btn_Sound");
        }
        Host.Step();
        Assert.Equal(on ? "sound_on" : "sound_off", PictureOf(icon));
        Assert.Equal(on, music.IsPlaying);
        // Drops the sounds made while opening, so that Played holds only what the tap starts.
        Backend.Clear();

        Host.Ui().Tap(button);
        Host.Step();
        Assert.Equal(!on, DataManager.IsOpenSound);
        Assert.Equal(!on ? "sound_on" : "sound_off", PictureOf(icon));
        Assert.Equal((200f, 72f), (icon.Transform.SizeDelta.x, icon.Transform.SizeDelta.y));
        // Switching off must pause the music and not merely leave it silent: with on = true the
        // pair is (false, true), with on = false it is (true, false).
        Assert.Equal((!on, on), (music.IsPlaying, music.IsPaused));
        Assert.Equal("bgm", music.Clip!.Name);
        // The stored number follows the new state, not the old one: a switch that was on is stored
        // as 0, one that was off as 1.
        Assert.Equal(on ? 0 : 1, EngineSettings.GetInt(HubSoundSwitch.SoundKey));
        // Switching off is heard as the button click alone. Switching on gives only the music
        // starting again, with no click, and both come from the music's own source object.
        string[] played = on ? [music.GameObject.Name + "/button"] : [music.GameObject.Name + "/bgm"];
        Assert.Equal(played, Played);
    }

    /// <summary>
    /// Quellin is running here as well, so the unqualified WindowManager, Window_Start and
    /// SoundManager show that the hub's own classes answer, not the sub-game's.
    /// </summary>
    [Fact]
    public void The_hub_title_opened_through_the_hub_window_manager_plays_the_hub_music_and_leads_to_the_game_list_or_quits()
    {
        Boot<Scrpts.Game01.GameManager>(QuellinRoot, 1);
        string title = HubLayer + "Window_Start(Clone)";
        new StepScript(Host)
            .Step("open the hub title through the hub's window manager", () => WindowManager.Instance!.OpenWindow<Window_Start>(WindowName.Window_Start))
            .Check("it shows its logo and buttons and plays the hub music", () =>
                new[] { "Hub", "Start", "Quit" }.All(ShownTexts.Contains) && SoundManager.Instance!.m_ASBGM is { IsPlaying: true, Clip.Name: "bgm" })
            .Step("tap Start", () => Host.Ui().Tap(title + "/Btn_Start"))
            .Check("the game list is open in front of the title", () =>
            {
                var draws = UiSystem.Of(Host.World).DrawList;
                return Shows(HubSelect) && draws.IndexOf(Host.World.Find(HubSelect)!) > draws.IndexOf(Host.World.Find(title)!);
            })
            .Step("close the list and tap Quit", () =>
            {
                // The list is drawn in front of the title, so it is closed before Quit is tapped.
                Host.Ui().Tap(HubSelect + "/Btn_Close");
                Host.Ui().Tap(title + "/Btn_Quit");
            })
            .Check("the program is asked to quit", () => Host.World.QuitRequested)
            .Run();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Braskos_start_begins_the_first_mission_at_once_until_mission_2_is_open_then_shows_the_panel(bool secondOpen)
    {
        // The first argument is the mission to continue and the rest are indices to open. So
        // (null, 0, 1) stores no mission and opens indices 0 and 1, while (null, 0) opens only the
        // first.
        var title = secondOpen ? OpenBrasko(null, 0, 1) : OpenBrasko(null, 0);
        Assert.Equal(("wd_mission1", MissionName(0)), (PictureOf(title.m_MissionImage), title.m_MissionName!.Content));
        Assert.Contains("Brasko", ShownTexts);

        Host.Ui().Tap(Title + "/Btn_Start");
        Host.Step();
        // With the second mission open the expected triple is (true, true, false): panel and title
        // show, no scene. With only the first it is (false, false, true), the scene having
        // replaced the title.
        Assert.Equal((secondOpen, secondOpen, !secondOpen), (Shows(Panel), Shows(Title), Shows(Scene(BraskoRoot, "G2_Mission1"))));
        // Showing the panel chooses nothing, so the mission to continue stays at -1. Starting
        // directly stores index 0.
        Assert.Equal(secondOpen ? -1 : 0, Game02.GameDataManager.LastMission);
    }

    [Theory]
    // shown first, arrow, shown after; the lock shows unless "Mission"+i is set (0, 1, 6 and 17 are set)
    [InlineData(0, "Btn_Prev", 17, false)]
    [InlineData(17, "Btn_Next", 0, false)]
    [InlineData(5, "Btn_Next", 6, false)]
    [InlineData(6, "Btn_Next", 7, true)]
    [InlineData(2, "Btn_Prev", 1, false)]
    public void Braskos_arrows_wrap_both_ways_and_show_the_lock_of_a_closed_mission(int from, string arrow, int to, bool locked)
    {
        // Opening index 1 as well makes Start show the panel that holds the arrows. The title
        // begins at the stored mission even if that one is closed, as in the rows starting at 5
        // and 2.
        var title = OpenBrasko(from, 0, 1, 6, 17);
        Host.Ui().Tap(Title + "/Btn_Start");
        Host.Ui().Tap(Panel + "/" + arrow);
        Host.Step();

        // Indices run from 0 to 17, so Prev from 0 lands on 17 and Next from 17 lands on 0. Going
        // from 6 to 7 shows the lock, because 7 is not among the opened ones.
        Assert.Equal(to, title.m_SelectIndex);
        Assert.Equal(Picture(to), PictureOf(title.m_MissionImage));
        Assert.Contains(MissionName(to), ShownTexts);
        Assert.Equal(locked, Shows(Title + "/MissionLock"));
    }

    /// <summary>
    /// Picture names count from one: index 17 is "wd_mission18".
    /// </summary>
    private static string Picture(int index) => "wd_mission" + (index + 1);

    [Fact]
    public void A_closed_brasko_mission_does_nothing_when_played_and_an_open_one_starts()
    {
        // The mission to continue is index 2, which is left closed; only 0 and 1 are open.
        var title = OpenBrasko(2, 0, 1);
        Host.Ui().Tap(Title + "/Btn_Start");
        Host.Ui().Tap(Panel + "/Btn_Play");
        // The title still showing is the sign that Play did not start the closed mission.
        Assert.Equal((2, true), (Game02.GameDataManager.LastMission, Shows(Title)));

        // Prev moves from index 2 to the open index 1, whose scene is named with the one-based
        // number, G2_Mission2.
        Host.Ui().Tap(Panel + "/Btn_Prev");
        Host.Ui().Tap(Panel + "/Btn_Play");
        Host.Step();
        Assert.Equal((1, false, true), (Game02.GameDataManager.LastMission, Shows(Title), Shows(Scene(BraskoRoot, "G2_Mission2"))));
    }

    [Fact]
    public void Braskos_name_is_written_again_only_when_the_language_changed_and_its_mission_is_taken_only_once()
    {
        var title = OpenBrasko(3);
        Assert.Equal(MissionName(3), title.m_MissionName!.Content);
        // A marker text: it survives as long as nobody writes the name again, and is replaced by
        // "Mission 4" when someone does.
        title.m_MissionName.Content = "kept";

        title.RefreshLanguage();
        // Changes the stored mission to 5 and reopens the title. The index must stay 3, since
        // Brasko reads the stored mission only at the first opening, unlike Quellin's title.
        Game02.GameDataManager.LastMission = 5;
        Game02.WindowManager.Instance!.CloseWindow(Game02.WindowName.Window_Start);
        Game02.WindowManager.Instance.OpenWindow<Game02.Window_Start>(Game02.WindowName.Window_Start);
        Assert.Equal(("kept", 3), (title.m_MissionName.Content, title.m_SelectIndex));

        // Picks a language that surely differs from the one the title last used: 1 becomes 2,
        // anything else becomes 1.
        Game02.GameDataManager.Language = title.m_NowLanguage == 1 ? 2 : 1;
        title.RefreshLanguage();
        Assert.Equal((MissionName(3), Game02.GameDataManager.Language), (title.m_MissionName.Content, title.m_NowLanguage));
    }

    [Fact]
    public void A_stored_mission_one_past_the_last_opens_the_title_on_the_last_mission()
    {
        // 18 is one above the highest index, 17, and must be brought down to it, giving picture
        // "wd_mission18" and name "Mission 18".
        var title = OpenBrasko(18, 0, 17);
        Assert.Equal((17, "wd_mission18", MissionName(17)), (title.m_SelectIndex, PictureOf(title.m_MissionImage), title.m_MissionName!.Content));
        Assert.Empty(Errors);
    }

    [Theory]
    [InlineData("YesNoRow/Btn_CWYes", true)]
    [InlineData("YesNoRow/Btn_CWCancel", false)]
    public void Braskos_delete_asks_first_and_yes_deletes_the_shown_missions_save_and_bag_and_the_mission_to_continue(string answer, bool deletes)
    {
        // The shown mission has index 2, so its files carry the number 3. The Mission4 file
        // belongs to a neighbour and must survive either answer.
        string[] files = ["Game2G2_Mission3", "Game2G2_Mission3Bag", "Game2G2_Mission4"];
        foreach (var file in files) File.WriteAllText(Path.Combine(Host.DataDirectory, file), "{}");
        var title = OpenBrasko(2, 0, 1, 2);
        string box = InCanvas(BraskoRoot, "WindowPanel2/Window_CW(Clone)");

        Host.Ui().Tap(Title + "/Btn_Start");
        Host.Ui().Tap(Panel + "/Btn_Delete");
        Host.Step();
        Assert.True(Shows(box));
        Assert.Equal(("", "Delete this mission's save?"), (TextAt(box + "/Panel/Title"), TextAt(box + "/Panel/Content")));
        // The same dialog has a row with one OK button, which must be hidden when it asks a
        // question.
        Assert.True(Shows(box + "/Panel/YesNoRow") && !Shows(box + "/Panel/OkRow"));

        Host.Ui().Tap(box + "/Panel/" + answer);
        Assert.False(Shows(box));
        // After Yes the files exist as [false, false, true], after Cancel as [true, true, true].
        Assert.Equal([!deletes, !deletes, true], files.Select(f => File.Exists(Path.Combine(Host.DataDirectory, f))));
        Assert.Equal(deletes ? -1 : 2, Game02.GameDataManager.LastMission);
        // Deleting resets the mission to continue to -1 but leaves the title on the mission it was
        // showing.
        Assert.Equal(2, title.m_SelectIndex);
    }

    [Fact]
    public void Braskos_back_leaves_the_sub_game_and_the_hub_opens_its_list_a_tenth_of_a_second_later()
    {
        // The check for no list comes before the wait on purpose: without it, a list that opened
        // at once would pass too. The packages staying loaded shows that leaving removes the
        // objects only.
        OpenBrasko();
        new StepScript(Host)
            .Step("tap Back", () => Host.Ui().Tap(Title + "/Btn_Back"))
            .Step("a frame", () => Host.Step())
            .Check("the sub-game root is gone, its packages stay loaded", () =>
                Host.World.Find("GameManager/GameRoot/WD_GameManager") == null
                && new[] { AssetBundleNames.wd_prefabs, AssetBundleNames.wd_textures, AssetBundleNames.wd_sounds, AssetBundleNames.wd_gamedata }
                    .All(p => AssetBundleManager.Instance.GetLoadedAssetBundle(p, out var held) && held is not null))
            .Check("no list yet", () => !Shows(HubSelect))
            .Wait("0.1 s", 0.1)
            .Check("the hub's game list is open", () => Shows(HubSelect))
            .Run();
    }

    [Fact]
    public void Quellins_restart_wipes_the_bag_the_flags_and_the_ending_keeps_the_sound_switch_and_begins_the_first_mission_afresh()
    {
        string[] files = [Scrpts.Game01.GameDataManager.BagFile, Scrpts.Game01.GameDataManager.MissionFile];
        new StepScript(Host)
            .Step("boot Quellin, play a little and reach the ending", () =>
            {
                // Everything that Restart has to wipe is given a value first, and the next check
                // confirms it, so that its later absence is due to the tap.
                OpenQuellin().TTTT();
                Scrpts.Game01.GameDataManager.GetMissionDatas(0);
                Scrpts.Game01.GameDataManager.SaveOperationData("PX_GetKey");
                Scrpts.Game01.GameDataManager.SaveGetBagData("PX_Key");
                Scrpts.Game01.GameDataManager.SaveSetting(Scrpts.Game01.Window_Start.FinishKey, "1");
                Scrpts.Game01.GameDataManager.LastMission = 4;
                // Switched off so that the last check can tell a kept setting from one that
                // Restart turned on again.
                DataManager.IsOpenSound = false;
            })
            .Check("the bag and flag files exist and the ending is reached", () =>
                files.All(f => File.Exists(Path.Combine(Host.DataDirectory, f))) && Scrpts.Game01.GameDataManager.HasEndGame)
            .Step("tap Restart", () => Host.Ui().Tap(Title + "/Btn_Restart"))
            .Wait("the cover fades", 2.1)
            .Check("Mission1 shows and the title is hidden", () => Shows(Scene(QuellinRoot, "Mission1")) && !Shows(Title))
            .Check("the bag and flag files are gone, the bag is empty and the flag reads not done", () =>
                !files.Any(f => File.Exists(Path.Combine(Host.DataDirectory, f))) && Scrpts.Game01.GameDataManager.m_BagData.Count == 0
                && !Scrpts.Game01.GameDataManager.GetOpreationData("PX_GetKey"))
            .Check("the finish mark is gone from the saved settings, the first mission is the one to continue", () =>
                Saved("Setting_PX", Scrpts.Game01.Window_Start.FinishKey) is null && Saved("Setting_PX", "LastMission") == "0")
            .Check("the ending is forgotten and the sound switch stays off", () => !Scrpts.Game01.GameDataManager.HasEndGame && !DataManager.IsOpenSound)
            .Run();
    }

    [Fact]
    public void Braskos_developer_control_opens_every_mission_and_continues_at_mission_17()
    {
        var title = OpenBrasko();
        Game02.GameDataManager.GetMissionDatas(0);
        title.Btn_OpenConsolo();
        // The keys checked are Mission1 to Mission18, numbered from one.
        Assert.All(Enumerable.Range(1, 18), i => Assert.True(Game02.GameDataManager.GetSetttingData("Mission" + i, false)));
        // LastMission counts from zero, so 16 is mission 17.
        Assert.Equal(("1", 16), (Game02.GameDataManager.m_MissionDic!["Mission5"], Game02.GameDataManager.LastMission));
    }

    [Fact]
    public void Quellins_title_takes_the_mission_to_continue_at_every_opening_unless_there_is_none()
    {
        var quellin = OpenQuellin();
        // Written while the title is open, so only a fresh opening can pick it up; the selection
        // must then read 3.
        Scrpts.Game01.GameDataManager.LastMission = 3;
        Scrpts.Game01.WindowManager.Instance!.CloseWindow(Scrpts.Game01.WindowName.Window_Start);
        Scrpts.Game01.WindowManager.Instance.OpenWindow<Scrpts.Game01.Window_Start>(Scrpts.Game01.WindowName.Window_Start);
        Assert.Equal(3, quellin.m_SelectIndex);
        // -1 means that there is no mission to continue, and the title keeps its earlier choice of
        // 3. This time it is opened again without being closed in between.
        Scrpts.Game01.GameDataManager.LastMission = -1;
        Scrpts.Game01.WindowManager.Instance.OpenWindow<Scrpts.Game01.Window_Start>(Scrpts.Game01.WindowName.Window_Start);
        Assert.Equal(3, quellin.m_SelectIndex);
    }
}

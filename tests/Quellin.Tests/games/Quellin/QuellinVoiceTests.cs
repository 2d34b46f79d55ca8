/*
 * Checks what the scene scripts make audible and visible at their edges: loops that stop and
 * restart, dialogues that come once, and rooms whose state depends on saved flags. A test writes a
 * save into the data folder, then builds a step script that boots through the title into the
 * seeded mission, and nothing is played until Run. Checks given as strings pass on null and
 * otherwise carry the failure text, which is why they are chained with ??. The sounds heard add up
 * in the recording backend until they are cleared, so a test expecting the same effect twice must
 * clear them in between. Tests with a second half restart the host first, and either seed again or
 * go on from the save the first half left.
 */
using Engine;
using Scrpts.Game01;

namespace Game.Tests.Games.Quellin;

using Sound = Scrpts.Game01.SoundName;

/// <summary>The scene scripts' edge cases, each in its mission seeded from a save, played by taps.</summary>
public sealed class QuellinVoiceTests : QuellinRoute
{
    /// <summary>
    /// The save is written as soon as this is called, while the title and entry steps only run
    /// later in Run, so the game boots with the flags already on disk. A second call in the same
    /// test therefore belongs after the first script's Run and a RestartHost. A null bag is seeded
    /// as an empty one.
    /// </summary>
    private StepScript InMission(MissionName mission, string[] flags, string[]? bag = null, StepScript? before = null)
    {
        QuellinSeed.InMission(DataFolder, (int)mission, flags, bag ?? []);
        return Enter(TitleLeg(before), mission);
    }

    /// <summary>
    /// Waits up to 10 s for the scene, then the 2.5 s of CoverFade, so checks appended after it see
    /// the room about 2.5 s into the visit. Anything a scene does sooner has to be checked without
    /// this helper.
    /// </summary>
    private StepScript Enter(StepScript script, MissionName mission) => script
        .Step($"{mission} opens", () => WaitUntil(Scene(mission), 10))
        .Wait("the cover fades", CoverFade);

    /// <summary>
    /// Joins a spot to its scene's path: Mission2 and "BtnCliff" give a path ending in
    /// "/MissionPanel/Mission2(Clone)/BtnCliff".
    /// </summary>
    private static string Room(MissionName mission, string spot) => Scene(mission) + "/" + spot;

    /// <summary>
    /// The text of the first error logged, or null when there is none, which makes it usable
    /// directly as a check result.
    /// </summary>
    private string? NoError() => Host.Log.OfKind(LogKind.Error).Select(e => e.Text).FirstOrDefault();

    /// <summary>
    /// True only when the object is found, has an Image and that Image is a raycast target. A
    /// missing object or Image counts as not tappable.
    /// </summary>
    private static bool Tappable(string path) => SceneObject.Find(path)?.GetComponent<Image>() is { RaycastTarget: true };

    /// <summary>
    /// The third value is the clip expected on the looping channel, null for silence. The crackle
    /// depends on two flags together: Wood alone gives "ignition", while Wood with Fire, or
    /// neither, gives no loop.
    /// </summary>
    public static TheoryData<string, string[], string?> FirePitEntries => new()
    {
        { "the wood laid, the fire burning: the crackle restarts", [QuellinRoad.M2.Wood], nameof(Sound.ignition) },
        { "the fire out: silent", [QuellinRoad.M2.Wood, QuellinRoad.M2.Fire], null },
        { "nothing done: silent", [], null },
    };

    /// <summary>
    /// The footsteps are a one-shot and are looked up among the recorded events, while the crackle
    /// is read from the effect source as it stands. Comparing Looping with a null expectation
    /// covers the silent rows, and LoopState tells what the source held on failure.
    /// </summary>
    [Theory]
    [MemberData(nameof(FirePitEntries))]
    public void Entering_mission_2_loops_the_crackle_only_while_the_fire_burns(string why, string[] flags, string? loop)
    {
        InMission(MissionName.Mission2, flags)
            .Check($"{why}: the footsteps", () => HeardEffect(Sound.footSteps))
            .Check($"{why}: looping {loop ?? "nothing"}", () => Looping == loop ? null : LoopState)
            .Run();
    }

    /// <summary>
    /// Looping is null as soon as the effect source stops looping, even if a one-shot click sounds
    /// on it, so a null result here means the crackle has given way.
    /// </summary>
    [Fact]
    public void The_cliff_stops_the_crackle_its_dialogue_comes_later_once_and_the_fire_crackles_again_after_it_until_the_exit()
    {
        string cliff = Room(MissionName.Mission2, "BtnCliff");
        var script = InMission(MissionName.Mission2, [QuellinRoad.M2.Wood])
            .Step("open the cliff", () => Tap(cliff))
            .Check("the click replaces the crackle", () => Looping)
            .Wait("0.3 s", 0.3)
            .Check("no dialogue yet", () => Playing);
        // With the 0.3 s already waited, the dialogue has to start between about 0.3 s and 0.6 s
        // after the tap.
        script = Heard(script, "21", 0.3);
        script = Close(script, QuellinRoad.CliffPop).Check("the crackle is back", () => Loops(Sound.ignition))
            .Step("open the cliff again", () => Tap(cliff))
            .Wait("a second", 1)
            .Check("no second \"21\"", () => Playing);
        // Closing the cliff brings the crackle back, as checked after the first closing, so the
        // exit has a running loop to end.
        script = Close(script, QuellinRoad.CliffPop)
            .Step("leave for Mission3", () => Tap(Room(MissionName.Mission2, "To_Mission3")))
            .Check("the exit ends the loop and the music is back", () => Looping ?? (MusicPlaying == nameof(Sound.bgm) ? null : "music " + MusicPlaying));
        // The silence is checked again after Mission3's cover has faded, so a loop that the new
        // scene started or carried over would show up here.
        Enter(script, MissionName.Mission3).Check("Mission3 is silent too", () => Looping ?? NoError()).Run();
    }

    /// <summary>
    /// Both close-ups own their loop: it starts with the opening and must be gone after the
    /// closing. Two missions need two saves, hence the two runs in one test.
    /// </summary>
    [Fact]
    public void The_river_loops_while_its_close_up_is_open_and_the_shoes_thump_while_theirs_is()
    {
        var script = OpenIn(InMission(MissionName.Mission3, []), MissionName.Mission3, QuellinRoad.M3.RiverPop)
            .Check("the river loops", () => NoError() ?? Loops(Sound.river));
        Close(script, QuellinRoad.M3.RiverPop).Check("and stops with the close-up", () => Looping).Run();

        // The first script has already run to its end, so the host can be restarted before the
        // save for mission 7 is written.
        RestartHost();
        script = OpenIn(InMission(MissionName.Mission7, ["13"]), MissionName.Mission7, QuellinRoad.M7.ShoesPop)
            .Check("the shoes thump on a loop", () => Loops(Sound.jump));
        Close(script, QuellinRoad.M7.ShoesPop).Check("and stop with the close-up", () => Looping).Run();
    }

    /// <summary>
    /// Follows the ghost through its whole life: absent until the board is laid on the bridge, then
    /// talking once, then absent when the room is entered again. The way out and back through
    /// Mission2 makes Mission3 load anew from the saved flags.
    /// </summary>
    [Fact]
    public void The_ghost_talks_once_the_door_opening_as_its_dialogue_starts_and_is_gone_on_later_visits()
    {
        string ghost = Room(MissionName.Mission3, QuellinRoad.Ghost);
        var script = InMission(MissionName.Mission3, ["GoMission2", "3", "GoMission2VideoAd"], [QuellinRoad.M3.Board])
            .Check("no ghost before the bridge", () => !Shows(ghost));
        // The board is seeded in the bag, so it can be used on the bridge without first being
        // collected.
        script = Use(script, QuellinRoad.M3.Board, Room(MissionName.Mission3, QuellinRoad.M3.Bridge));
        script = GhostLeg(script.Wait("the bridge", 0.5))
            .Step("leave for Mission2", () => Tap(Room(MissionName.Mission3, "To_Mission2")));
        script = Through(Enter(script, MissionName.Mission2), MissionName.Mission2, MissionName.Mission3)
            .Check("back in Mission3: no ghost, the door to Mission4 open", () => !Shows(ghost) && DoorOpen(MissionName.Mission3, MissionName.Mission4));
        // The music is checked right after the tap and before Mission4 is waited for, because the
        // door itself has to switch it, not the next scene's entry.
        script.Step("through to Mission4", () => Tap(Room(MissionName.Mission3, "To_Mission4")))
            .Check("the door brings the music back", () => MusicPlaying == nameof(Sound.bgm) ? null : "music " + MusicPlaying)
            .Step("Mission4 shows", () => WaitUntil(Scene(MissionName.Mission4)))
            .Run();
    }

    /// <summary>
    /// The rows follow the phone's progress, one more flag at a time: untouched, picked up, video
    /// played, taken. In the last row only the missing handset matters, since the test skips the
    /// other two expectations once it is gone.
    /// </summary>
    public static TheoryData<string[], bool, bool, bool> PhoneStates => new()
    {
        // flags, the play button and video show, the dark screen shows, the handset is there
        { [], true, false, true },
        { [GetPhone.PickFlag], true, true, true },
        { [GetPhone.PickFlag, GetPhone.VideoFlag], false, true, true },
        { [GetPhone.PickFlag, GetPhone.VideoFlag, QuellinRoad.M3.GetPhone], false, true, false },
    };

    /// <summary>
    /// The play button and the video are judged by their alpha, above 0.5 counting as shown,
    /// whereas the dark screen is judged by whether its object is active. While the handset is
    /// there, a missing Image fails the check whichever state is expected.
    /// </summary>
    [Theory]
    [MemberData(nameof(PhoneStates))]
    public void The_phone_opens_in_the_state_its_flags_say(string[] flags, bool video, bool dark, bool handset)
    {
        string phone = Pops + "/" + QuellinRoad.M3.PhonePop + "/Handset";
        OpenIn(InMission(MissionName.Mission3, flags), MissionName.Mission3, QuellinRoad.M3.PhonePop)
            .Check("the handset", () => Shows(phone) == handset)
            .Check("the play button and the video", () => !handset || SceneObject.Find(phone + "/Play")?.GetComponent<Image>() is { Color.a: var a } && a > 0.5f == video
                && SceneObject.Find(phone + "/Video")?.GetComponent<Image>() is { Color.a: var v } && v > 0.5f == video)
            .Check("the dark screen", () => !handset || Shows(phone + "/BlackMask") == dark)
            .Run();
    }

    /// <summary>
    /// A save with the crank already used must load straight into the end state, without the stone
    /// falling again. The position may differ from StoneDown by less than 0.5 on each axis.
    /// </summary>
    [Fact]
    public void Mission_4_loads_with_the_stone_dropped_and_the_engine_asleep_once_the_crank_has_run()
    {
        InMission(MissionName.Mission4, [QuellinRoad.M4.UseRocker])
            .Check("the stone lies at (-442, 13)", () => SceneObject.Find(Room(MissionName.Mission4, "Stone"))!.Transform.LocalPosition is var p
                && MathF.Abs(p.x - M4ShopTop.StoneDown.x) < 0.5f && MathF.Abs(p.y - M4ShopTop.StoneDown.y) < 0.5f)
            .Check("the engine takes no taps", () => !Tappable(Room(MissionName.Mission4, "Btn" + QuellinRoad.M4.EnginePop)))
            .Run();
    }

    /// <summary>
    /// The appearance counts as seen only when it has run to its end: leaving after 1 s of its 3 s
    /// saves the dialogue's flag but not GoneFlag. The next entry therefore replays the appearance
    /// without the dialogue.
    /// </summary>
    [Fact]
    public void Mission_6s_ghost_replays_its_appearance_when_left_midway_and_is_gone_afterwards()
    {
        string stage = Room(MissionName.Mission6, QuellinRoad.Ghost6);
        var script = InMission(MissionName.Mission6, ["GoMission5", "10", "GoMission5VideoAd", LockSetSameNameItem.Flag])
            .Check("the ghost's music", () => MusicPlaying == nameof(Sound.ghostAppearBgm) ? null : "music " + MusicPlaying);
        script = Heard(script, M6Chat.Chat11, 1)
            .Check("the appearance plays, \"Mission6Chat\" saved", () => Done(M6Chat.ChatFlag) ?? HeardEffect(Sound.ghostAppear)
                ?? (SceneObject.Find(stage)?.GetComponent<AnimationPlayer>() is { Enabled: true } ? null : "no appearance"))
            .Wait("1 s of it", 1)
            .Step("leave for Mission5", () => Tap(Room(MissionName.Mission6, "To_Mission5")));
        // The sounds are cleared in Mission5 because the first appearance already recorded
        // ghostAppear; without that, the replay's sound check would pass on the old event.
        script = ClearAudio(Enter(script, MissionName.Mission5))
            .Check("not gone yet", () => Saved(GameDataManager.MissionFile, M6Chat.GoneFlag) is null)
            .Step("back to Mission6", () => Tap(Room(MissionName.Mission5, "To_Mission6")))
            .Step("Mission6 shows", () => WaitUntil(Scene(MissionName.Mission6)))
            .Check("the appearance replays with its sound, no dialogue", () => HeardEffect(Sound.ghostAppear) ?? (Playing is null ? null : "dialogue " + Playing)
                ?? (SceneObject.Find(stage)?.GetComponent<AnimationPlayer>() is { Enabled: true } ? null : "no appearance"))
            .Step("it ends", () => Play.WaitUntil(() => Saved(GameDataManager.MissionFile, M6Chat.GoneFlag) == "1", "GhostHasPlay", QuellinRoad.AppearSeconds + 0.5))
            .Check("its player is off", () => SceneObject.Find(stage)?.GetComponent<AnimationPlayer>() is { Enabled: false });
        script.Run();

        RestartHost();
        // The ghost's Image must exist with an alpha below 0.01; a missing one is reported as a
        // ghost that shows.
        InMission(MissionName.Mission6, [])
            .Check("later: the normal music, no ghost, no dialogue", () => (MusicPlaying == nameof(Sound.bgm) ? null : "music " + MusicPlaying)
                ?? (SceneObject.Find(stage + "/Ghost")?.GetComponent<Image>() is { Color.a: < 0.01f } ? null : "the ghost shows") ?? (Playing is null ? null : "dialogue " + Playing))
            .Run();
    }

    /// <summary>
    /// Covers the first visit second by second, then a later one. The introduction's flag is saved
    /// when the dialogue starts, but the spots only wake when it has been played through.
    /// </summary>
    [Fact]
    public void The_last_room_stays_blocked_until_its_introduction_ends_and_opens_at_once_later()
    {
        string room = Scene(MissionName.Mission9);
        QuellinSeed.InMission(DataFolder, (int)MissionName.Mission9, [], []);
        // The seed's entry flag for mission 9 is the last room's own "first visit done".
        QuellinSeed.Set(DataFolder, GameDataManager.MissionFile, M9FirstSound.Flag, "0");
        // InMission is not used here, since its 2.5 s wait for the cover would run past the start
        // of the dialogue about 2 s in, and the quiet beginning could not be checked.
        var script = TitleLeg().Step("Mission9 shows", () => WaitUntil(room, 10))
            .Wait("its first frame", 0.2)
            .Check("the last room's sound", () => HeardEffect(Sound.lastroom) is null ? null : string.Join("; ", Audio.Events.Select(e => e.ToString())))
            .Check("no dialogue, nothing saved at first", () => (Playing is null ? null : "dialogue " + Playing) ?? (Saved(GameDataManager.MissionFile, M9FirstSound.Flag) != "1" ? null : "GoMission9 saved"))
            .Step("dialogue \"14\" 2 s later", () => Play.WaitUntil(() => Playing == M9FirstSound.Intro, "dialogue 14", M9FirstSound.IntroSeconds + 0.5))
            .Check("\"GoMission9\" saved as it starts; the board and the door asleep", () => Done(M9FirstSound.Flag)
                ?? (Tappable(room + "/" + QuellinRoad.EmptyBoard) || Tappable(room + "/" + QuellinRoad.LockedDoor) ? "a spot is awake" : null))
            .Wait("the cover fades", CoverFade)
            .Step("tap the room during it", () => TapAt(568 - 250, 320 + 200))
            .Check("nothing happens: the same dialogue", () => Playing == M9FirstSound.Intro);
        // The dialogue is already open, so a wait of 0 s is enough and this only plays it through.
        // The mask giving up its taps is what marks the room as open.
        script = Heard(script, M9FirstSound.Intro, 0)
            .Check("the room opens: the mask gone, the spots awake", () => !Tappable(room + "/" + QuellinRoad.BeginMask) && Tappable(room + "/" + QuellinRoad.EmptyBoard) && Tappable(room + "/" + QuellinRoad.LockedDoor));
        script = Notice(script, room + "/" + QuellinRoad.EmptyBoard, "2009");
        script = Heard(script.Step("tap the black mirror", () => Tap(room + "/BlackMirror")), "48");
        // Unlike the introduction, the mirror's dialogue has no first-time limit, so a second tap
        // must start "48" again.
        Heard(script.Step("and again", () => Tap(room + "/BlackMirror")), "48").Run();

        RestartHost();
        // No seeding this time: the room opens at once because of the flag the first half saved
        // itself. The 3 s wait outlasts the introduction's 2 s delay, so a repeated dialogue would
        // have begun by then.
        TitleLeg().Step("Mission9 shows", () => WaitUntil(room, 10))
            .Check("later visits: open at once", () => !Tappable(room + "/" + QuellinRoad.BeginMask) && Tappable(room + "/" + QuellinRoad.EmptyBoard))
            .Wait("3 s", 3)
            .Check("no introduction", () => Playing)
            .Run();
    }

    /// <summary>
    /// The mask being gone shows that the room is past its introduction, so it is the board's flag
    /// that keeps the two spots asleep.
    /// </summary>
    [Fact]
    public void The_set_board_puts_the_last_rooms_two_spots_to_sleep()
    {
        string room = Scene(MissionName.Mission9);
        InMission(MissionName.Mission9, [M9FirstSound.Flag, QuellinRoad.M9.Board])
            .Check("the board and the door take no taps, the mask is gone", () => !Tappable(room + "/" + QuellinRoad.EmptyBoard) && !Tappable(room + "/" + QuellinRoad.LockedDoor)
                && !Tappable(room + "/" + QuellinRoad.BeginMask))
            .Run();
    }

    /// <summary>
    /// The close-up is never opened, so the rubble is searched for by name among all Images under
    /// the region, inactive ones included. Its alpha must be above 0.99, which tells a loaded end
    /// state from a fade still under way.
    /// </summary>
    [Fact]
    public void Mission_7_shows_the_blasted_rock_on_entry_once_ignited()
    {
        InMission(MissionName.Mission7, ["13", M7MakeExplosive.Flag])
            .Check("the rubble shows in the rock's close-up, still closed", () => SceneObject.Find(Region)!.GetComponentsInChildren<Image>(true)
                .FirstOrDefault(image => image.GameObject.Name == M7ShowTop.Broken) is { } stone ? (stone.Color.a > 0.99f ? null : "the rubble is clear at " + stone.Transform.Path) : "no rubble")
            .Run();
    }

    /// <summary>
    /// The mission 6 row also seeds the ghost's three flags, so that its entry dialogue and
    /// appearance do not get in the way of the map's. The two mission 9 rows start from the same
    /// save but expect separate flags, as the past and the future are remembered apart.
    /// </summary>
    public static TheoryData<MissionName, string[], string, string, string> FirstLooks => new()
    {
        // mission, flags that wake the close-up, close-up, its dialogue, the flag it saves
        { MissionName.Mission4, [], QuellinRoad.M4.ShopPop, "29", "M4FirstOpenDoor" },
        { MissionName.Mission4, [QuellinRoad.M4.UseRocker], QuellinRoad.M4.WellPop, "31", "M4FirstOpenWell" },
        { MissionName.Mission5, [QuellinRoad.M5.Disks], QuellinRoad.M5.CoffinPop, "34", "M5FirstOpenCoffin" },
        { MissionName.Mission6, [M6Chat.FirstFlag, M6Chat.ChatFlag, M6Chat.GoneFlag, QuellinRoad.M6.FallenWood], QuellinRoad.M6.MapPop, "36", "M6FirstMap" },
        { MissionName.Mission9, [M9FirstSound.Flag], QuellinRoad.M9.PastPop, "40", "FirstToPast" },
        { MissionName.Mission9, [M9FirstSound.Flag], QuellinRoad.M9.FuturePop, "41", "FirstToFuture" },
    };

    /// <summary>
    /// Both openings happen in one session, so the second must respect the flag just saved, without
    /// a reload.
    /// </summary>
    [Theory]
    [MemberData(nameof(FirstLooks))]
    public void A_close_up_opens_with_its_dialogue_the_first_time_only(MissionName mission, string[] flags, string pop, string chat, string flag)
    {
        // Heard plays the dialogue to its end, which leaves the close-up free to be closed and
        // opened again.
        var script = Heard(OpenIn(InMission(mission, flags), mission, pop), chat).Check($"\"{flag}\" saved", () => Done(flag));
        script = OpenIn(Close(script, pop), mission, pop).Wait("a moment", 0.5).Check("no dialogue the second time", () => Playing);
        script.Run();
    }
}

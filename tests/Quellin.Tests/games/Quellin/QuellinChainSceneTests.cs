/*
 * Plays single missions from a seeded save to pin down what happens when the player leaves early,
 * closes a pop at once or mixes wrongly. InMission writes the save, passes the title and returns a
 * script, which the tests lengthen with OpenIn, Use and Close before Run plays it. Loops therefore
 * add steps, and a delegate sees its variables as they stand when the script runs. A check that
 * returns text fails with that text, while null passes.
 */
using Engine;
using Scrpts.Game01;
using M5 = Scrpts.Game01.QuellinRoad.M5;
using M6 = Scrpts.Game01.QuellinRoad.M6;
using M7 = Scrpts.Game01.QuellinRoad.M7;
using M9 = Scrpts.Game01.QuellinRoad.M9;

namespace Game.Tests.Games.Quellin;

/// <summary>Edge cases of the chain's pieces, each in its mission seeded from a save, played by taps.</summary>
public sealed class QuellinChainSceneTests : QuellinRoute
{
    private StepScript InMission(MissionName mission, string[] flags, string[] bag)
    {
        // The save has to be written before the title leg runs, because the mission, its flags and
        // the bag come from it.
        QuellinSeed.InMission(DataFolder, (int)mission, flags, bag);
        return TitleLeg()
            .Step($"{mission} opens", () => WaitUntil(Scene(mission), 10))
            .Wait("the cover fades", CoverFade);
    }

    private float Angle(string path) => SceneObject.Find(path)!.Transform.LocalEulerAngles.z;

    [Fact]
    public void The_organ_found_full_after_a_restart_opens_on_its_first_frame_and_the_dial_and_disks_turn_by_their_steps()
    {
        // The four slot flags are seeded without the organ's own flag, so the save holds a full
        // organ that has not opened yet; opening its pop must finish it with no further tap.
        string dial = Pops + "/" + M5.PhonographPop, disks = Pops + "/" + M5.DisksPop;
        var script = InMission(MissionName.Mission5, [.. Enumerable.Range(0, 4).Select(i => SetItemLock.SlotKey(M5.Organ, i))], [])
            .Check("the door to Mission6 takes no taps", () => !DoorOpen(MissionName.Mission5, MissionName.Mission6));
        script = OpenIn(script, MissionName.Mission5, M5.OrganPop)
            .Check("the organ opened on its first frame, its door wakes", () => Done(M5.Organ) ?? (DoorOpen(MissionName.Mission5, MissionName.Mission6) ? null : "the door is shut"));
        script = Close(script, M5.OrganPop);

        script = OpenIn(script, MissionName.Mission5, M5.PhonographPop);
        // The stops are listed rather than computed because they are not even steps of 90: the
        // second is -179.
        float[] right = [-90, -179, -270, -360];
        foreach (float angle in right)
            script = script.Step("press right", () => Tap(dial + "/Btn_Right")).Wait("the dial turns", 0.55)
                .Check($"the dial stands at {angle}", () => Near(Angle(dial + "/Dial"), angle));
        // The fourth press ends a sequence that is not the key, so PhonographGame stays unsaved.
        // The dial is not turned back, however: one left from -360 gives -270.
        script = script.Check("four rights are no key: nothing freed, the buttons flash", () => Saved(GameDataManager.MissionFile, "PhonographGame") is null)
            .Wait("the flash ends", 0.5)
            .Step("and the next press starts a new sequence: left", () => Tap(dial + "/Btn_Left")).Wait("the dial turns", 0.55)
            .Check("the dial is back at -270", () => Near(Angle(dial + "/Dial"), -270));
        script = Close(script, M5.PhonographPop);

        script = OpenIn(script, MissionName.Mission5, M5.DisksPop);
        for (int tap = 1; tap <= M5.DiskSteps; tap++)
        {
            // The delegates run after the loop has ended, when the shared tap would read DiskSteps
            // + 1, so each pass keeps its own copy. After 3 taps the disk must stand at -135.
            int taps = tap;
            script = script.Step("turn disk 3", () => Tap(disks + "/Disk3")).Wait("it turns", 0.15)
                .Check($"after {taps} taps it stands at {-45 * taps}", () => Near(Angle(disks + "/Disk3"), -45 * taps));
        }
        script.Check("no error line", () => Host.Log.OfKind(LogKind.Error).Select(e => e.Text).FirstOrDefault()).Run();
    }

    [Fact]
    public void The_pushed_wood_gives_its_board_after_1_5_s_even_when_the_player_leaves_at_once()
    {
        // The 1.6 s wait starts once Mission5 shows, so the full 1.5 s since the push has passed
        // by its end. The delivery of the board must outlive the scene that started it.
        InMission(MissionName.Mission6, [M6Chat.FirstFlag, M6Chat.ChatFlag, M6Chat.GoneFlag], [])
            .Step("push the fallen wood", () => Tap(Scene(MissionName.Mission6) + "/" + M6.FallenWood))
            .Step("and go back to Mission5 at once", () => Tap(Scene(MissionName.Mission6) + "/To_Mission5"))
            .Step("Mission5 shows", () => WaitUntil(Scene(MissionName.Mission5)))
            .Check("no board yet", () => !Has(M6.Board))
            .Wait("1.5 s after the push", 1.6)
            .Check("the board is in the bag and the push saved", () => Done(M6.FallenWood) ?? (Has(M6.Board) ? null : "no board"))
            .Run();
    }

    [Fact]
    public void The_rock_fails_on_a_tenth_powder_and_keeps_everything_then_blasts_on_the_recipe()
    {
        string[] powders = [.. M7MakeExplosive.Powders];
        string place = Pops + "/" + M7.RockPop + "/SetIcon";
        var script = InMission(MissionName.Mission7, ["13"], [.. powders, QuellinRoad.Match, M7.Recipe]);
        script = OpenIn(script, MissionName.Mission7, M7.RockPop)
            .Step("tap the mixing place with nothing selected", () => Tap(place))
            .Step("the notice asks for powder", () => WaitUntilText(TopText, "#" + M7.RockFailText, 2));
        // A digit is an index into the powders, so '2' picks powders[2]. Added after the nine of
        // Key, it spoils a mix that was right until then.
        foreach (char digit in M7MakeExplosive.Key + "2") script = Use(script, powders[digit - '0'], place);
        script = Use(script, QuellinRoad.Match, place)
            .Step("dialogue \"19\"", () => Play.WaitUntil(() => Playing == M7MakeExplosive.FailChat, "dialogue 19", 2))
            .Step("play it through", PlayDialogue)
            .Check("ten powders are no recipe: nothing blasted, all kept", () => Saved(GameDataManager.MissionFile, M7MakeExplosive.Flag) is null
                && powders.Append(QuellinRoad.Match).Append(M7.Recipe).All(Has))
            .Wait("the light comes back", 1.1);
        // Key alone succeeds here, so the failed mix must have been cleared from the place, and
        // the powders must still be in the bag to be used again.
        foreach (char digit in M7MakeExplosive.Key) script = Use(script, powders[digit - '0'], place);
        // The ?? chain reports the first thing that is wrong. A missing yin spot fails as well,
        // since null does not match the pattern.
        Use(script, QuellinRoad.Match, place)
            .Check("blasted: the powders and the recipe gone, the match kept, the yin half wakes", () => Done(M7MakeExplosive.Flag)
                ?? powders.Append(M7.Recipe).Where(Has).Select(i => i + " is still in the bag").FirstOrDefault()
                ?? (Has(QuellinRoad.Match) && SceneObject.Find(Pops + "/" + M7.RockPop + "/" + M7.GetYin)?.GetComponent<Image>() is { RaycastTarget: true } ? null : "no match or no yin spot"))
            .Run();
    }

    [Fact]
    public void The_last_board_closed_within_its_door_sound_still_opens_a_second_later_and_wakes_the_gap()
    {
        string board = Pops + "/" + M9.BoardPop;
        var script = OpenIn(InMission(MissionName.Mission9, [], [.. M9.Props]), MissionName.Mission9, M9.BoardPop);
        for (int i = 0; i < M9.Props.Length; i++) script = Use(script, M9.Props[i], board + "/Prop" + i);
        // The pop closes before the sound's second is over, so the flag is not saved yet. The
        // opening has to carry on without its pop, or the props would stay in the bag and the gap
        // asleep.
        script = script.Step("close it at once", ClosePop)
            .Check("not open yet", () => Saved(GameDataManager.MissionFile, M9.Board) is null)
            .Wait("the door sound's second", 1.1)
            .Check("open, the props used up, the gap takes taps", () => Done(M9.Board) ?? M9.Props.Where(Has).Select(p => p + " is still in the bag").FirstOrDefault()
                ?? (SceneObject.Find(Scene(MissionName.Mission9) + "/" + M9.Gap)?.GetComponent<Image>() is { RaycastTarget: true } ? null : "the gap is asleep"));
        script.Run();
    }
}

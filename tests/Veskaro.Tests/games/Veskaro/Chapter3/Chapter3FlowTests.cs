/*
 * Plays short stretches of chapter 3 in a running host, each from save files prepared for that
 * test. SeedRoad must come first, because Continue loads the scene, flags and bag from those
 * files. The chained steps do their work when Run is reached, so their lambdas read the game at
 * that moment, and a variable set in one step can be used in later ones. Taps, pop-ups, dialogues
 * and throws go through the helpers inherited from Chapter3Leg. Waits are placed just before and
 * just after a timed event, so changed timings can fail a test.
 */
using Engine;
using GameContent;
using K = Veskaro.VkKeys.Chapter3;
using K2 = Veskaro.VkKeys.Chapter2;
using M = Veskaro.MissionName;
using P = GameContent.Chapter3Scenes.Parts;
using Vsk = global::Veskaro;

namespace Game.Tests.Games.Veskaro;

/// <summary>Chapter 3's scenes and close-ups on saves of their own: the fountain's refusals and throws, the sewer end's rod, the exit's remark, the lights, the pendant, the nest, the welding, and a restart in the second role.</summary>
public sealed class Chapter3FlowTests : Chapter3Leg
{
    /// <summary>The chapter-3 seed, the second role at <paramref name="scene"/> with the flags and its bag.</summary>
    private void SeedRoad(M scene, string[] flags, params string[] bag)
    {
        // The seed has to be laid down before the edits, which patch its files as text. The scene
        // is changed by replacing the quoted 26 that closes a list in Setting; if the seed held
        // another number there, Replace would change nothing and the test would start in the wrong
        // scene.
        Seed("veskaro-chapter3");
        var setting = File.ReadAllText(Path.Combine(DataFolder, "Setting"));
        File.WriteAllText(Path.Combine(DataFolder, "Setting"), setting.Replace("\"26\"]", $"\"{(int)scene}\"]"));
        var mission = File.ReadAllText(Path.Combine(DataFolder, Vsk.GameDataManager.MissionFilePolice));
        // The offsets 8 and 10 are the lengths of the searched texts, so both positions lie just
        // inside the opening brackets. The values go in first: they stand later in the file, so
        // the position of the keys stays right. Flags A and B add two "1" entries to the values
        // and "A","B" to the keys, at the front of both, which keeps the pairs aligned. The added
        // comma needs a seed whose lists are not empty.
        int keys = mission.IndexOf("\"keys\":[", StringComparison.Ordinal) + 8, values = mission.IndexOf("\"values\":[", StringComparison.Ordinal) + 10;
        string Add(string text, int at, string row) => flags.Length == 0 ? text : text.Insert(at, row + ",");
        mission = Add(mission, values, string.Join(",", flags.Select(_ => "\"1\"")));
        mission = Add(mission, keys, string.Join(",", flags.Select(f => "\"" + f + "\"")));
        File.WriteAllText(Path.Combine(DataFolder, Vsk.GameDataManager.MissionFilePolice), mission, new System.Text.UTF8Encoding(true));
        File.WriteAllText(Path.Combine(DataFolder, BagFile(1)), "{\"target\":[" + string.Join(",", bag.Select(b => "\"" + b + "\"")) + "]}", new System.Text.UTF8Encoding(true));
    }

    /// <summary>
    /// Gives the texts rather than a count, so a failed comparison with the empty list shows what
    /// was logged.
    /// </summary>
    private string[] Errors() => [.. Host.Log.OfKind(LogKind.Error).Select(l => l.Text)];

    [Fact]
    public void The_fountain_refuses_nothing_and_the_unlit_telescope_and_sinks_the_insecticide_silently_before_the_hornets_remark()
    {
        // With no flags set, the telescope has not signalled with the lamp and the hornets' remark
        // has not been heard. The telescope is therefore refused, with the same remark each time,
        // while the insecticide is accepted without one. Apply taps the slot only if the item is
        // not in hand already, so the second try does not put the telescope back.
        SeedRoad(Plaza, [], K2.Telescope, K.Insecticide);
        Continue(TitleReady(), Plaza)
            .Step("tap the fountain with nothing picked", () => TapWhenFree(In(Plaza, P.Fountain)))
            .Check("its text", () => TopLine, "The fountain doesn't need that.")
            .Step("the telescope before its lamp", () => Apply(K2.Telescope, In(Plaza, P.Fountain)))
            .Step("its remark", () => Hear(K.TelescopeRefusedChat))
            .Step("again", () => Apply(K2.Telescope, In(Plaza, P.Fountain)))
            .Step("the remark again", () => Hear(K.TelescopeRefusedChat))
            .Check("the telescope stays, not thrown", () => (Shows(Slot(K2.Telescope)), Marked(K.ThrewTelescope)), (true, false))
            .Step("the insecticide", () => Apply(K.Insecticide, In(Plaza, P.Fountain)))
            .Check("it sinks: shown, then shrinking", () => Shows(In(Plaza, P.Goods)))
            .Wait("the sinking", 2)
            .Check("thrown, saved, out of the bag, and no remark", () => (Marked(K.ThrewInsecticide), Shows(Slot(K.Insecticide)), Talking), (true, false, (string?)null))
            .Check("no error line", () => Errors(), [])
            .Run();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_sewer_ends_balloon_rod_follows_the_well_lid_and_the_exits_remark_plays_once(bool moved)
    {
        // Both runs carry the iron gate's flag and differ only in the well lid's, so the rod's
        // showing can depend on nothing else seeded here.
        SeedRoad(SewerEnd, moved ? [K.WellLidMoved, K.IronGateLock] : [K.IronGateLock]);
        Continue(TitleReady(), SewerEnd)
            .Check("the rod lies there exactly when the lid is moved", () => Shows(In(SewerEnd, P.BalloonRod)), moved)
            .Step("to the sewer exit", () => TapWhenFree(In(SewerEnd, "Door_" + SewerExit)))
            .Until("it shows", () => ShowsScene(SewerExit), 10 * 60)
            .Step("its remark", () => Hear(K.ExitChat))
            .Step("back", () => TapWhenFree(In(SewerExit, "Door_" + SewerEnd)))
            .Until("the sewer end shows", () => ShowsScene(SewerEnd), 10 * 60)
            .Step("and to the exit again", () => TapWhenFree(In(SewerEnd, "Door_" + SewerExit)))
            .Until("it shows again", () => ShowsScene(SewerExit), 10 * 60)
            .Wait("a remark would start", 0.5)
            .Check("no remark the second time", () => Talking, null)
            .Run();
    }

    [Fact]
    public void The_near_light_restarts_its_code_on_opening_stops_on_closing_and_saves_only_after_a_whole_cycle()
    {
        // The two openings together last CycleSeconds - 3 + 4, one second more than a cycle. A
        // code that resumed where it stopped would have set the flag by then; one that starts over
        // needs the further CycleSeconds - 4, counted from the second opening.
        SeedRoad(Promenade, []);
        Vsk.VkPromenadeNearLight light = null!;
        Continue(TitleReady(), Promenade)
            .Step("open the near light", () => Open(Promenade, P.NearLightSpot, P.NearLightPop))
            .Step("find its close-up", () => light = SceneObject.Find(PopOf(P.NearLightPop))!.GetComponent<Vsk.VkPromenadeNearLight>()!)
            .Wait("most of a cycle", Vsk.VkPromenadeNearLight.CycleSeconds - 3)
            .Check("not saved yet, still blinking", () => (Marked(K.NearLightOver), light.lightSeq is { IsAlive: true }), (false, true))
            .Step("close it", () => ClosePop(P.NearLightPop))
            .Check("the code stops", () => light.lightSeq, null)
            .Step("open it again", () => Open(Promenade, P.NearLightSpot, P.NearLightPop))
            .Wait("the rest of the old cycle", 4)
            .Check("the code began again: no flag", () => Marked(K.NearLightOver), false)
            .Wait("the rest of a whole cycle", Vsk.VkPromenadeNearLight.CycleSeconds - 4)
            .Check("the whole code seen", () => Marked(K.NearLightOver))
            .Run();
    }

    [Fact]
    public void The_far_light_swings_from_the_set_up_and_the_pendant_changes_once()
    {
        SeedRoad(Promenade, []);
        var scene = () => SceneObject.Find(SceneOf(Promenade))!.GetComponent<Vsk.VkThePromenade1>()!;
        Sequence? first = null;
        var angles = new List<float>();
        void Watch()
        {
            // Cleared so that the second watch is judged on its own samples. The 31 samples, 0.1
            // seconds apart, cover about three seconds and can miss the exact peak, hence the
            // limit of 27 for a swing to 30.
            angles.Clear();
            for (int i = 0; i < 31; i++)
            {
                angles.Add(scene().m_farLightImage!.Transform.LocalRotationZ);
                Play.Wait(0.1);
            }
        }
        Continue(TitleReady(), Promenade)
            .Step("watch the far light for a swing", Watch)
            .Check("it turns to 30 degrees and back", () => (angles.Max() > 27f, angles.Min() < 1f), (true, true))
            .Step("a second swing is asked for", () =>
            {
                // The running swing is kept before FarLightAction replaces it, or there would be
                // no way to see that it was ended. Two swings turning the light at once could
                // carry it past 30 degrees.
                first = scene().seq;
                scene().FarLightAction();
            })
            .Check("the first is gone, one runs", () => (first!.IsAlive, scene().seq!.IsAlive), (false, true))
            .Step("watch it again", Watch)
            .Check("one swing: never past 30 degrees", () => angles.Max() <= 30.01f)
            .Step("open the pendant", () => TapWhenFree(In(Promenade, P.Pendant)))
            .Step("its dialogue", () => Hear(K.PendantChat))
            .Step("the second", () => Hear(K.PendantAfterChat))
            .Step("close it", () => ClosePop(P.PendantPop))
            .Step("open it again", () => TapWhenFree(In(Promenade, P.Pendant)))
            .Wait("a dialogue would start", 0.5)
            .Check("no dialogue; the changed look", () => (Talking, SceneObject.Find(PopOf(P.PendantPop) + "/" + P.Pendant2)!.GetComponent<Image>()!.Sprite!.Name), ((string?)null, "Vk3_PendantOpen"))
            .Run();
    }

    [Fact]
    public void The_hornets_remark_plays_only_between_the_two_insecticides_once()
    {
        // The nest is opened three times: before any can is taken, after the first, and once more
        // after the remark. The silent openings use Open, which waits until the pop-up has
        // settled, so a remark that comes with it is not missed.
        SeedRoad(FarEnd, []);
        Continue(TitleReady(), FarEnd)
            .Step("open the nest before any insecticide", () => Open(FarEnd, P.Nest, P.NestPop))
            .Check("no remark", () => Talking, null)
            .Step("close it", () => ClosePop(P.NestPop))
            .Step("take the first can", () => TapWhenFree(In(FarEnd, P.Insecticide)))
            .Step("open the nest", () => TapWhenFree(In(FarEnd, P.Nest)))
            .Step("the hornets' remark", () => Hear(K.HornetsChat))
            .Step("close it", () => ClosePop(P.NestPop))
            .Step("open it once more", () => Open(FarEnd, P.Nest, P.NestPop))
            .Check("not again", () => Talking, null)
            .Run();
    }

    [Fact]
    public void No_tap_reaches_the_game_while_the_windows_are_welded_and_the_weld_saves_its_flag()
    {
        // The checks stand 0.3 seconds to either side of the welding's end: 1 + (Seconds - 1.3) is
        // just before it, and 0.6 more is just after. The flag may appear only at the end,
        // together with the freed touches.
        SeedRoad(Plaza, []);
        Continue(TitleReady(), Plaza)
            .Step("open the windows", () => Open(Plaza, P.Windows, P.WindowsPop))
            .Step("weld", () => TapWhenFree(PopOf(P.WindowsPop) + "/" + P.Weld))
            .Wait("into the welding", 1)
            .Check("the close-up's close button is covered", () => Covered(PopOf(P.WindowsPop) + "/Btn_Close"))
            .Wait("nearly all of it", Vsk.VkFPWindows.Seconds - 1.3)
            .Check("still covered, not yet welded", () => (Covered(PopOf(P.WindowsPop) + "/Btn_Close"), Marked(K.WindowsWelded)), (true, false))
            .Wait("its end", 0.6)
            .Check("welded, touches free", () => (Marked(K.WindowsWelded), Covered(PopOf(P.WindowsPop) + "/Btn_Close")), (true, false))
            .Check("no error line", () => Errors(), [])
            .Run();
    }

    [Fact]
    public void A_close_by_code_mid_weld_frees_the_touches_and_leaves_the_windows_unwelded()
    {
        // The close button is covered during the welding, so the close has to come from code. The
        // wait then runs to two seconds past the normal end, where a welding that had gone on
        // unseen would have set its flag.
        SeedRoad(Plaza, []);
        Continue(TitleReady(), Plaza)
            .Step("open the windows", () => Open(Plaza, P.Windows, P.WindowsPop))
            .Step("weld", () => TapWhenFree(PopOf(P.WindowsPop) + "/" + P.Weld))
            .Wait("into the welding", 2)
            .Step("every pop-up closed by code", () => Vsk.MissionManager.Instance!.CloseAllPop())
            .Wait("past the welding's end", Vsk.VkFPWindows.Seconds)
            .Check("the scene takes taps, the windows are not welded", () => (Covered(In(Plaza, P.Fountain)), Marked(K.WindowsWelded)), (false, false))
            .Run();
    }

    [Fact]
    public void A_restart_in_the_second_role_continues_in_its_last_scene_with_its_bag()
    {
        SeedRoad(Promenade, []);
        Go(Continue(TitleReady(), Promenade), Promenade, FarEnd)
            .Step("take the insecticide", () => TapWhenFree(In(FarEnd, P.Insecticide)))
            .Step("wait for the covers", WaitForCovers)
            .Step("the program ends", RestartHost)
            .Run();
        // There is no new seed here: the restarted host reads what the first script saved, so it
        // must open at the far end and not at the seeded promenade. Each role has its own bag file
        // but the flags are common to both, which is why the police role sees that the first can
        // was taken without having it.
        Continue(TitleReady(), FarEnd)
            .Check("the second role's bag holds it, the police bag does not", () => (Shows(Slot(K.Insecticide)), Saved(BagFile(0)).Contains(K.Insecticide)), (true, false))
            .Step("switch to the police role", () => TapWhenFree(RoleButton))
            .Until("stage 6 shows", () => ShowsScene(Stage6), 10 * 60)
            .Step("wait for the covers", WaitForCovers)
            .Check("its own bag: no insecticide; the flag the other role saved is seen", () => (Shows(Slot(K.Insecticide)), Marked(K.FirstInsecticide)), (false, true))
            .Run();
    }
}

/*
 * Starts single rooms of the chapter from a save made for one test, so that no test has to play
 * the puzzles before it. SeedPart2 gets the scene number, the flags and the bag's items first;
 * Continue then goes from the title into the named room, and the chained steps follow in order. A
 * check takes its actual value as a function, read when its turn comes, while the expected value
 * is fixed as the script is built.
 */
using Engine;
using P = GameContent.Chapter6Scenes.Parts;
using K = Veskaro.VkKeys.Chapter6;
using M = Veskaro.MissionName;
using Vsk = global::Veskaro;

namespace Game.Tests.Games.Veskaro;

/// <summary>The apartment block's rooms on saves of their own: the second corridor before and after the chapter's end, the steam, the flies, the monitors and the stove's other order.</summary>
public sealed class Chapter6FlowTests : Chapter6Leg
{
    /// <summary>
    /// Needs the scene to be loaded: the lookup goes by the scene's path, and a missing object or
    /// script shows up as a null reference.
    /// </summary>
    private static T SceneScript<T>(M scene) where T : Component => SceneObject.Find(SceneOf(scene))!.GetComponent<T>()!;

    private static bool FilmOpen => SceneScript<Vsk.VkApartment2Corridor>(M.VkApartment2Corridor).m_startAnim!.GameObject.ActiveInHierarchy;

    private static bool FireShows => Shows(In(M.VkApartment2Corridor, P.Fire + "0"));

    /// <summary>
    /// In the middle row the film is open, and neither the opened flag nor the remark has come yet;
    /// the last row, with the film seen, has both, and the fire burns in either. During the chapter
    /// the corridor is marked opened without film, remark or fire.
    /// </summary>
    [Theory]
    [InlineData("during chapter 6", false, false, true, false, null, false)]
    [InlineData("chapter over, its film not seen", true, false, false, true, null, true)]
    [InlineData("chapter over, film seen", true, true, true, false, "S10700", true)]
    public void The_second_corridor_opens_by_the_chapters_state(string _, bool over, bool filmSeen, bool opened, bool film, string? chat, bool fire)
    {
        string[] flags = filmSeen ? [K.Part1OverFlag, K.Chapter7FilmSeen] : [K.Part1OverFlag];
        SeedPart2(54, flags, [], over ? [K.Part2Over] : []);
        Continue(TitleReady(), M.VkApartment2Corridor)
            .Wait("the remark, if any, starts", 0.5)
            .Check("what the corridor shows and saves", () => (Done(K.SecondCorridorOpened), FilmOpen, Talking, FireShows), (opened, film, chat, fire))
            .Check("no error line", () => Host.Log.OfKind(LogKind.Error).Select(l => l.Text).ToArray(), [])
            .Run();
    }

    [Fact]
    public void The_heavy_door_speaks_once_then_shows_its_text()
    {
        SeedPart2(54, [K.Part1OverFlag], []);
        Continue(TitleReady(), M.VkApartment2Corridor)
            .Step("tap the door", () => Tap(In(M.VkApartment2Corridor, P.RockDoor)))
            .Step("its remark", () => Hear(K.DoorChat))
            .Step("tap it again", () => Tap(In(M.VkApartment2Corridor, P.RockDoor)))
            .Check("its text, no remark", () => (TopLine, Talking), ("The door will not move.", (string?)null))
            .Step("down the stairs", () => Tap(In(M.VkApartment2Corridor, P.Down)))
            .Until("the first corridor opens", () => ShowsScene(M.VkApartment1Corridor), 10 * 60)
            .Run();
    }

    [Fact]
    public void After_the_chapter_the_corridor_refuses_down_and_every_exit()
    {
        // With the film marked as seen it does not cover the corridor, but chapter 7's remark
        // starts by itself and is heard out before the first tap.
        SeedPart2(54, [K.Part1OverFlag, K.Chapter7FilmSeen], [], K.Part2Over);
        // The two ways out give different lines. The first must be gone before the second is
        // checked, hence the three seconds; the one second after the door tap gives a scene that
        // did open time to show.
        Continue(TitleReady(), M.VkApartment2Corridor)
            .Step("chapter 7's remark", () => Hear(K.Chapter7Chat))
            .Step("down the stairs", () => Tap(In(M.VkApartment2Corridor, P.Down)))
            .Check("refused with the shut text", () => (TopLine, ShowsScene(M.VkApartment2Corridor)), ("The control room is shut.", true))
            .Wait("the text goes", 3)
            .Step("the door to the dirty room", () => Tap(In(M.VkApartment2Corridor, "Door_" + M.VkDirtyRoom)))
            .Wait("a scene would open", 1)
            .Check("refused: the fire", () => (TopLine, ShowsScene(M.VkApartment2Corridor)), ("The fire blocks the way.", true))
            .Run();
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_common_room_steams_at_once_only_once_the_boiling_kettle_was_used(bool used)
    {
        SeedPart2(51, used ? [K.Part1OverFlag, K.BoilingKettleUsed] : [K.Part1OverFlag], []);
        Continue(TitleReady(), M.VkCommonRoom)
            .Check("the loops run", () => Steaming(M.VkCommonRoom), used)
            .Run();
    }

    [Fact]
    public void The_steam_keeps_its_beat_and_a_second_start_replaces_both_loops()
    {
        SeedPart2(51, [K.Part1OverFlag], []);
        // Filled inside the first step, as the room's script can be found only after the scene is
        // open.
        Vsk.VkCommonRoom room = null!;
        // Kept from the first start, so that the last check can see this sequence stopped and
        // m_seq pointing to another one.
        Sequence? first = null;
        Image Puff(int i) => SceneObject.Find(In(M.VkCommonRoom, P.SteamPuff(i)))!.GetComponent<Image>()!;
        var alphas = new List<(float Puff0, float Puff2)>();
        Continue(TitleReady(), M.VkCommonRoom)
            .Step("start the steam and watch 1.35 s of it", () =>
            {
                room = SceneScript<Vsk.VkCommonRoom>(M.VkCommonRoom);
                room.HotGasAction();
                first = room.m_seq;
                // 81 frames at 60 a second are 1.35 s. The first 18 samples cover 0.3 s, in which
                // puff 0 comes in fully; the first 55 end at about 0.92 s, before the second
                // pair's one-second start, so puff 2 must still be at 0 in them.
                for (int f = 0; f < 81; f++)
                {
                    Host.Step(1);
                    alphas.Add((Puff(0).Color.a, Puff(2).Color.a));
                }
            })
            .Check("puff 0 shows within its first 0.3 s; the second pair waits its second", () =>
                (MathF.Round(alphas.Take(18).Max(a => a.Puff0), 2), alphas.Take(55).Max(a => a.Puff2)), (1f, 0f))
            .Check("puff 0 has risen and faded; puff 2 came in", () =>
                (MathF.Round(Puff(0).Color.a, 2), Puff(0).Transform.AnchoredPosition.y, MathF.Round(alphas.Max(a => a.Puff2), 2)), (0f, 140f, 1f))
            .Step("start it again", () => room.HotGasAction())
            .Check("the old loop is gone, one new loop each", () => (first!.IsPlaying, room.m_seq!.IsPlaying, room.m_seq2!.IsPlaying, ReferenceEquals(first, room.m_seq)), (false, true, true, false))
            .Run();
    }

    [Fact]
    public void The_flies_circle_facing_the_way_they_fly()
    {
        SeedPart2(53, [K.Part1OverFlag], []);
        Transform Fly(int i) => SceneObject.Find(In(M.VkDirtyRoom, P.FlyNumber(i)))!.Transform;
        (float, float) Legs() => (Fly(0).LocalScale.x, Fly(1).LocalScale.x);
        Continue(TitleReady(), M.VkDirtyRoom)
            .Step("the room's remark", () => Hear(K.DirtyRoomChat))
            .Step("the loop built again, and one second", () =>
            {
                // The remark takes time to hear, so the loop is built again to count from zero.
                // The steps of 60, 90 and 120 frames then land at 1, 2.5 and 4.5 s, and the flies
                // must have turned between each check and the next.
                SceneScript<Vsk.VkDirtyRoom>(M.VkDirtyRoom).FlyAction();
                Host.Step(60);
            })
            .Check("first leg: fly 0 faces one way, fly 1 mirrored", () => Legs(), (1f, -1f))
            .Step("to 2.5 s", () => Host.Step(90))
            .Check("second leg: both turned", () => Legs(), (-1f, 1f))
            .Step("to 4.5 s", () => Host.Step(120))
            .Check("the loop's first leg again", () => Legs(), (1f, -1f))
            .Run();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_monitors_show_and_save_only_after_the_controller(bool controller)
    {
        SeedPart2(56, controller ? [K.Part1OverFlag, K.ControllerUsed] : [K.Part1OverFlag], []);
        var monitor = In(M.VkCleanlinessDeviceRoom, P.Monitor);
        // Alpha and raycast target are checked together, because an invisible image could still
        // take taps. The computer's button stays at alpha 0 in both cases, as the controller alone
        // does not bring it out.
        var script = Continue(TitleReady(), M.VkCleanlinessDeviceRoom)
            .Check("the monitors show and take taps", () => (SceneObject.Find(monitor)!.GetComponent<Image>()!.Color.a, SceneObject.Find(monitor)!.GetComponent<Image>()!.RaycastTarget),
                controller ? (1f, true) : (0f, false))
            .Check("the computer's button stays hidden without the reticle", () => SceneObject.Find(In(M.VkCleanlinessDeviceRoom, P.ComputerSpot))!.GetComponent<Image>()!.Color.a, 0f);
        // Only the case with the controller opens the close-up. The longer script is kept in the
        // same variable, so the last check and Run below serve both cases.
        if (controller)
            script = OpenPop(script, M.VkCleanlinessDeviceRoom, P.Monitor, P.MonitorPop).Check("the monitor close-up is saved as seen", () => Done(K.MonitorOpened), true);
        script.Check("no error line", () => Host.Log.OfKind(LogKind.Error).Select(l => l.Text).ToArray(), []).Run();
    }

    [Fact]
    public void The_kettle_first_then_the_knob_also_boils_without_the_knobs_remark()
    {
        SeedPart2(52, [K.Part1OverFlag], [K.KettleWater, K.Knob]);
        // The knob comes second here and sets off the boil: after the kettle alone BoilingTaken is
        // still false, after the knob it turns true. KnobFitted is saved in this order too, while
        // the remark's watched flag stays unset.
        OpenPop(Continue(TitleReady(), M.VkCommonRooKitchen), M.VkCommonRooKitchen, P.StoveSpot, P.Stove)
            .Step("the full kettle on the burner, no knob yet", () => Use(K.KettleWater, InPop(P.Stove, P.Burner)))
            .Check("set on the stove", () => (Done(K.KettleOnStove), Done(K.BoilingTaken)), (true, false))
            .Step("the knob", () => Use(K.Knob, InPop(P.Stove, P.Socket)))
            .Until("the water boils", () => Done(K.BoilingTaken), 10 * 60)
            .Check("the knob is saved, its remark never played, the boiling kettle given", () =>
                (Done(K.KnobFitted), Done(Vsk.VkKeys.Watched(K.KnobChat)), BagFile().Contains(K.BoilingKettle)), (true, false, true))
            .Run();
    }
}

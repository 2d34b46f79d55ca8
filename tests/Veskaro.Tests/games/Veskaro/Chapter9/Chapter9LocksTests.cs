/*
 * Tries the refusals, wrong answers, resets and animation timing of chapter 9's locks, which the
 * straight play through the chapter passes by. At writes a save with just the flags and items a
 * case needs and continues in the right scene; then OpenLock or OpenUp brings up the close-up and
 * the checks read the live component's fields. The last test writes its save itself, because it
 * plays the second role. Saves must be written before Continue loads them, and a second start
 * within one test needs RestartHost first.
 */
using Engine;
using K = Veskaro.VkKeys.Chapter9;
using L = GameContent.Chapter9Locks;
using M = Veskaro.MissionName;
using P = GameContent.Chapter9Scenes.Parts;
using Vsk = global::Veskaro;

namespace Game.Tests.Games.Veskaro;

/// <summary>The night mansion's locks and close-ups as a player meets them, each on a save of its own inside chapter 9.</summary>
public sealed class Chapter9LocksTests : Chapter9Leg
{
    private string[] Errors() => [.. Host.Log.OfKind(LogKind.Error).Select(l => l.Text)];

    /// <summary>Chapter 9's seed continued at <paramref name="scene"/> with <paramref name="flags"/> done and <paramref name="bag"/> in the bag.</summary>
    private StepScript At(M scene, string[] flags, params string[] bag)
    {
        // The seed goes first, since the lines below edit its files.
        Seed("veskaro-chapter9");
        // The save keeps the scene as the enum's number in text, so VkP9Corridor2 is stored as
        // "77".
        SetSaved("Setting", "VSKNowMission", ((int)scene).ToString(System.Globalization.CultureInfo.InvariantCulture));
        foreach (var flag in flags) SetSaved(Vsk.GameDataManager.MissionFilePolice, flag, "1");
        // Replaces the whole bag file, so the bag holds just the given items; with none given the
        // text is {"target":[]}. The encoding writes a byte order mark, as SetSaved does.
        File.WriteAllText(Path.Combine(DataFolder, BagFile(0)), "{\"target\":[" + string.Join(",", bag.Select(i => "\"" + i + "\"")) + "]}", new System.Text.UTF8Encoding(true));
        return Continue(TitleReady(), scene).Step("wait for the covers", WaitForCovers);
    }

    /// <summary>
    /// These properties look the component up again at each read, so they work only once the
    /// close-up is in m_PopDic. Read them inside a step or check, not while the script is being
    /// built.
    /// </summary>
    private static Vsk.VkP9ClockRotateLock Clock => LockOf9<Vsk.VkP9ClockRotateLock>(K.Clock);
    private static Vsk.VkP9RRBoxLock Dial => LockOf9<Vsk.VkP9RRBoxLock>(K.Dial);
    private static Vsk.VkP9LR2_1CabinetLock Cabinet => LockOf9<Vsk.VkP9LR2_1CabinetLock>(K.Cabinet);
    private static Vsk.VkP9CorridorBoxLock Discs => LockOf9<Vsk.VkP9CorridorBoxLock>(K.BallDiscs);
    private static Vsk.VkP9LRRotateLock Rings => LockOf9<Vsk.VkP9LRRotateLock>(K.Rings);
    private static Vsk.VkP9CandiesLock Candies => LockOf9<Vsk.VkP9CandiesLock>(K.Candies);

    /// <summary>
    /// The limit counts turns of both hands together: after three hour turns the key is 3, 0 and
    /// the first tap on the minute hand is already refused. Saving the projector's flag directly
    /// stands for the light being lit elsewhere, and the open clock must take it up without being
    /// reopened, giving 3, 1.
    /// </summary>
    [Fact]
    public void The_clock_turns_three_times_in_the_dark_then_only_says_it_is_too_dark_until_the_light_is_on()
    {
        OpenLock(At(M.VkP9LeftRoom2_1, [K.HourHandIn, K.MinuteHandIn]), M.VkP9LeftRoom2_1, P.Clock, K.Clock)
            .Step("three turns of the hour hand", () =>
            {
                for (int i = 0; i < 3; i++)
                {
                    Tap(PopOf(K.Clock) + "/" + L.HandTurn(0));
                    Host.StepSeconds(0.15);
                }
            })
            .Check("it turned three steps", () => (Clock.m_Puzzle.m_MyKey[0], Talking), (3, (string?)null))
            .Step("a fourth", () => Tap(PopOf(K.Clock) + "/" + L.HandTurn(1)))
            .Check("too dark: nothing turns", () => (Talking, Clock.m_Puzzle.m_MyKey[1]), (K.TooDark, 0))
            .Step("hear it", () => Hear(K.TooDark))
            .Step("the light comes on elsewhere", () => Vsk.GameDataManager.SaveOperationData(K.ProjectorLight))
            .Step("the minute hand again", () => Tap(PopOf(K.Clock) + "/" + L.HandTurn(1)))
            .Check("it turns", () => (Clock.m_Puzzle.m_MyKey[1], Talking), (1, (string?)null))
            .Check("no error line", Errors, [])
            .Run();
    }

    /// <summary>
    /// m_touchCount has to stay 0 as well as the key, or a tap on the empty clock would use up one
    /// of the three turns allowed in the dark. Just the hour hand goes in, which is why the socket
    /// must still show afterwards.
    /// </summary>
    [Fact]
    public void The_clock_wants_its_hands_put_in_first()
    {
        OpenLock(At(M.VkP9LeftRoom2_1, [], K.HourHand), M.VkP9LeftRoom2_1, P.Clock, K.Clock)
            .Step("a tap on the socket with nothing selected", () => Tap(PopOf(K.Clock) + "/" + L.HandSocket))
            .Check("no hand", () => TopLine, "The clock has no hands.")
            .Step("a turn before the hands", () => Tap(PopOf(K.Clock) + "/" + L.HandTurn(0)))
            .Check("nothing turns, nothing counted", () => (Clock.m_Puzzle.m_MyKey[0], Clock.m_touchCount), (0, 0))
            .Step("the hour hand in", () => Use(K.HourHand, PopOf(K.Clock) + "/" + L.HandSocket))
            .Check("saved, out of the bag, the socket still there for the other", () => (Done(K.HourHandIn), InBag(K.HourHand), Shows(PopOf(K.Clock) + "/" + L.HandSocket)), (true, false, true))
            .Check("no error line", Errors, [])
            .Run();
    }

    /// <summary>
    /// The dial has ten places. One step clockwise from 0 lands on 1 (S); three back from there
    /// pass 0 and land on 8 (T); two single steps back give 7 (R) and 6 (M). That makes "STRM", and
    /// the fifth letter is refused with the pointer still on 6.
    /// </summary>
    [Fact]
    public void The_letter_dial_turns_either_way_stops_at_four_letters_until_wiped_and_resets_clockwise()
    {
        // Filled in by the first step, once the dial is open; the later lambdas share the variable
        // and read it when they run.
        string pop = "";
        OpenLock(At(M.VkP9RestRoom, []), M.VkP9RestRoom, P.LetterDial, K.Dial)
            .Step("find it", () => pop = PopOf(K.Dial))
            .Step("one step clockwise", () => Tap(pop + "/" + L.Step(1)))
            .Step("switch to anticlockwise", () =>
            {
                // Lets the step clockwise finish before the direction changes.
                Host.StepSeconds(0.2);
                // Turns[0] is the button shown while the dial runs clockwise; tapping it hides it
                // and shows Turns[1].
                Tap(pop + "/" + L.Turns[0]);
            })
            .Check("the pointer stays, the other button shows", () => (Dial.m_keyIndex, Dial.m_isAnticlockwise, Shows(pop + "/" + L.Turns[0]), Shows(pop + "/" + L.Turns[1])), (1, true, false, true))
            .Step("three steps back", () => Tap(pop + "/" + L.Step(3)))
            .Check("from 1 back 3 lands on 8: the letters so far", () => (Dial.m_keyIndex, Dial.m_MyKey, TextOf(pop + "/" + L.Letter(1) + "/Text")), (8, "ST", "T"))
            .Step("two more", () =>
            {
                // Two taps with no pause must both count, unlike on the ball discs.
                Tap(pop + "/" + L.Step(1));
                Tap(pop + "/" + L.Step(1));
            })
            .Step("a fifth before the dial is wiped", () => Tap(pop + "/" + L.Step(2)))
            .Check("too dirty: no letter, no turn", () => (Talking, Dial.m_MyKey, Dial.m_keyIndex), (K.TooDark, "STRM", 6))
            .Step("hear it", () => Hear(K.TooDark))
            .Step("the reset", () => Dial.LockReset())
            .Check("clockwise at 0, every letter cleared", () => (Dial.m_isAnticlockwise, Dial.m_keyIndex, Dial.m_MyKey, TextOf(pop + "/" + L.Letter(0) + "/Text"), Shows(pop + "/" + L.Turns[0])),
                (false, 0, "", "", true))
            .Check("no error line", Errors, [])
            .Run();
    }

    /// <summary>
    /// The rag's flag is set in advance, or the fifth letter would be refused as too dirty. Single
    /// steps from 0 stop on 1 to 5 and spell "SLCAE". The touch blocker must be up as soon as the
    /// fifth letter is in, and the 1.6 seconds cover the flash and the clearing.
    /// </summary>
    [Fact]
    public void A_wrong_full_word_flashes_behind_the_blocker_and_clears()
    {
        string pop = "";
        OpenLock(At(M.VkP9RestRoom, [K.CleanRagUsed]), M.VkP9RestRoom, P.LetterDial, K.Dial)
            .Step("five single steps", () =>
            {
                pop = PopOf(K.Dial);
                for (int i = 0; i < 5; i++) Tap(pop + "/" + L.Step(1));
            })
            .Check("a wrong word, touches held", () => (Dial.m_MyKey, Vsk.UIRoot.Instance!.m_LoadingBg!.RaycastTarget), ("SLCAE", true))
            .Wait("the flash", 1.6)
            .Check("cleared, touches back, not solved", () => (Dial.m_MyKey, Vsk.UIRoot.Instance!.m_LoadingBg!.RaycastTarget, Done(K.Dial)), ("", false, false))
            .Check("no error line", Errors, [])
            .Run();
    }

    /// <summary>
    /// The order is 2, 0, 3, 1, so CabinetKey[2] is button 3, pressed where 0 is due. After that
    /// tap the checks fall at about 0.55 seconds (both lights off), 0.85 (on again) and 1.5 (off
    /// and freed). The waits add up, so changing one moves the later checks too.
    /// </summary>
    [Fact]
    public void The_cabinet_lights_a_wrong_second_button_then_flashes_and_frees_every_button()
    {
        string pop = "";
        OpenLock(At(M.VkP9LeftRoom2_1, []), M.VkP9LeftRoom2_1, P.Cabinet, K.Cabinet)
            .Step("the first of the order", () =>
            {
                pop = PopOf(K.Cabinet);
                Tap(pop + "/" + L.CabinetButton(L.CabinetKey[0]));
                // Waits out the first button's own animation, so that the next tap is judged as
                // the second press.
                Host.StepSeconds(0.6);
            })
            .Check("it stays pressed and takes no more touches", () => (Cabinet.lightList.Count, Covered(pop + "/" + L.CabinetButton(L.CabinetKey[0])) || !Cabinet.m_Lock.m_Triggers[L.CabinetKey[0]]!.RaycastTarget), (1, true))
            .Step("a wrong one", () => Tap(pop + "/" + L.CabinetButton(L.CabinetKey[2])))
            .Wait("its light", 0.55)
            .Check("both lit looks off behind the blocker", () => (Cabinet.m_chooseImage[L.CabinetKey[0]]!.Color.a, Cabinet.m_chooseImage[L.CabinetKey[2]]!.Color.a, Vsk.UIRoot.Instance!.m_LoadingBg!.RaycastTarget), (0f, 0f, true))
            .Wait("on again", 0.3)
            .Check("flashed on", () => Cabinet.m_chooseImage[L.CabinetKey[0]]!.Color.a, 1f)
            .Wait("off, then freed", 0.65)
            .Check("every button free, none lit, touches back", () => (Cabinet.lightList.Count, Cabinet.m_Lock.m_Triggers.All(t => t!.RaycastTarget), Cabinet.m_chooseImage.Max(i => i!.Color.a), Vsk.UIRoot.Instance!.m_LoadingBg!.RaycastTarget),
                (0, true, 0f, false))
            .Check("no error line", Errors, [])
            .Run();
    }

    /// <summary>
    /// The key holds each ball's place and starts as 0,7. Disc 1 takes its ball to 6, and disc 0's
    /// tap, coming with no pause, leaves the other ball on 0. Two more turns of disc 1 bring its
    /// ball to 10. After the reset the parent is checked too, because the places alone would not
    /// show a ball left under another object.
    /// </summary>
    [Fact]
    public void A_disc_with_no_ball_does_not_turn_and_taps_during_a_turn_are_dropped()
    {
        OpenLock(At(M.VkP9Corridor, []), M.VkP9Corridor, P.BallDiscs, K.BallDiscs)
            .Step("disc 1 then at once disc 0", () =>
            {
                Tap(PopOf(K.BallDiscs) + "/" + L.Disc(1));
                Tap(PopOf(K.BallDiscs) + "/" + L.Disc(0));
            })
            .Check("only disc 1's ball moved", () => string.Join(",", Discs.m_MyKey), "0,6")
            .Step("disc 1 again and again: its ball onto the shared place, then on", () =>
            {
                // Each turn needs this pause, or the next tap would be dropped like disc 0's
                // above.
                Host.StepSeconds(0.2);
                Tap(PopOf(K.BallDiscs) + "/" + L.Disc(1));
                Host.StepSeconds(0.2);
                Tap(PopOf(K.BallDiscs) + "/" + L.Disc(1));
                Host.StepSeconds(0.2);
            })
            .Check("ball 1 on 10", () => string.Join(",", Discs.m_MyKey), "0,10")
            .Step("reset", () => Discs.LockReset())
            .Wait("the balls roll back", 0.2)
            .Check("the start places, each ball back under the balls' parent", () => (string.Join(",", Discs.m_MyKey), Discs.m_ballImage.All(b => b!.Transform.Parent == Discs.m_ballParent)), ("0,7", true))
            .Check("no error line", Errors, [])
            .Run();
    }

    /// <summary>
    /// The pause lets the first ring stop, and there is none after the second press on purpose: the
    /// check has to run while isMove is still true, to show that solving does not wait for the
    /// animation.
    /// </summary>
    [Fact]
    public void The_rings_open_at_the_last_press_while_the_ring_still_turns()
    {
        // All four flags are needed to start with the gems in place: one for each bead and BeadsIn
        // for the full set.
        OpenLock(At(M.VkP9LivingRoom, [K.RedBeadIn, K.YellowBeadIn, K.BlueBeadIn, K.BeadsIn]), M.VkP9LivingRoom, P.GemRings, K.Rings)
            .Check("every gem shows, the socket is gone", () => (Rings.m_Gem.All(g => g!.GameObject.ActiveSelf), Shows(PopOf(K.Rings) + "/" + L.BeadSocket)), (true, false))
            .Step("ring 2 clockwise, then ring 1 anticlockwise", () =>
            {
                Tap(PopOf(K.Rings) + "/" + GameContent.Chapter7Locks.RingTurn(L.RingSolution[0]));
                Host.StepSeconds(0.3);
                Tap(PopOf(K.Rings) + "/" + GameContent.Chapter7Locks.RingTurn(L.RingSolution[1]));
            })
            .Check("solved at the press, the ring still turning", () => (Done(K.Rings), Rings.isMove), (true, true))
            .Check("no error line", Errors, [])
            .Run();
    }

    /// <summary>
    /// With the cube's flag saved, the board opens already set up. The later slides are a fixed
    /// list that fits only the starting layout, so they also prove that the reset was complete.
    /// </summary>
    [Fact]
    public void A_red_candy_in_a_green_hole_says_so_and_the_board_starts_again()
    {
        OpenLock(At(M.VkP9LeftRoom2_1, [K.GreenCubeUsed]), M.VkP9LeftRoom2_1, P.CandyBoard, K.Candies)
            .Step("red 1 right, red 0 left, up, right, up into the green hole 6", () =>
            {
                SlideCandy(1, Vsk.CandyBoard.Right);
                SlideCandy(0, Vsk.CandyBoard.Left);
                SlideCandy(0, Vsk.CandyBoard.Up);
                SlideCandy(0, Vsk.CandyBoard.Right);
                // The last slide is tapped by hand instead of through SlideCandy, so that the wait
                // is for the message about the wrong hole and not just for the candy to stop.
                Tap(Candy(0));
                Tap(Arrow(Vsk.CandyBoard.Up));
            })
            .Until("the wrong hole", () => TopLine == "Wrong colour: the candies jump back.", 3 * 60)
            .Check("the board as at the start", () => (string.Join(",", Candies.CandyCells), Candies.m_myKey.SequenceEqual(Vsk.CandyBoard.Start), Candies.isMove), (string.Join(",", L.CandyStart), true, false))
            .Step("the first nine slides of the answer put green 2 in its hole", () =>
            {
                // Nine of the twelve slides are enough to bring candy 2 to cell 6, the hole red 0
                // was refused in; from then on it must not be selectable.
                foreach (var (candy, direction) in L.CandySolution.Take(9)) SlideCandy(candy, direction);
            })
            .Check("green 2 in hole 6", () => Candies.CandyCells[2], 6)
            .Step("tap it", () => Tap(Candy(2)))
            .Check("it cannot be chosen", () => (Candies.m_chooseIndex, Shows(PopOf(K.Candies) + "/Board/" + L.Arrows)), (-1, false))
            .Step("choose candy 1", () => Tap(Candy(1)))
            .Check("its arrows", () => Shows(PopOf(K.Candies) + "/Board/" + L.Arrows), true)
            .Step("tap it again", () => Tap(Candy(1)))
            .Check("the arrows hide", () => (Candies.m_chooseIndex, Shows(PopOf(K.Candies) + "/Board/" + L.Arrows)), (-1, false))
            .Check("no error line", Errors, [])
            .Run();
    }

    /// <summary>
    /// MainScreenPoint holds two heights of the wall screen, x for up and y for down, and is not a
    /// position. ScreenY is 0 when up and ScreenTravel when down. DragScreen splits a pull into a
    /// tenth and two parts of 0.45, so -80 moves by -8, -36 and -36. The waits give the screen time
    /// to roll back, or to show that it stays.
    /// </summary>
    [Fact]
    public void The_screen_rolls_back_from_a_short_pull_stays_down_at_the_bottom_and_rolls_back_when_pushed_up()
    {
        OpenUp(At(M.VkP9LeftRoom2_1, [K.WalkStickUsed]), M.VkP9LeftRoom2_1, P.Screen, nameof(Vsk.VkP9LR2_Screen))
            .Step("a short pull", () => DragScreen(-80))
            .Wait("it rolls back", 1)
            .Check("up again, the wall screen up", () => (ScreenY, WallScreenY), (0f, L.MainScreenPoint.x))
            .Step("all the way down", () => DragScreen(-400))
            .Wait("a while", 1)
            .Check("it stays down, the wall screen down", () => (ScreenY, WallScreenY), (L.ScreenTravel, L.MainScreenPoint.y))
            .Step("pushed up a little", () => DragScreen(60))
            .Wait("it rolls back", 1.5)
            .Check("up again", () => (ScreenY, WallScreenY), (0f, L.MainScreenPoint.x))
            .Check("no error line", Errors, [])
            .Run();
    }

    [Fact]
    public void The_screen_does_not_move_before_the_stick_and_the_projector_runs_fast_once_lit()
    {
        // The light is saved but the stick is not, so one save serves both halves of the test.
        var script = OpenUp(At(M.VkP9LeftRoom2_1, [K.ProjectorLight]), M.VkP9LeftRoom2_1, P.Screen, nameof(Vsk.VkP9LR2_Screen))
            .Step("a pull without the stick", () => DragScreen(-400))
            .Check("it does not move", () => ScreenY, 0f);
        // The result is dropped and the next statement goes on from the same variable, so the
        // closing steps take part only if the script's methods add to the object they are called
        // on.
        CloseUp(script, nameof(Vsk.VkP9LR2_Screen));
        // With the light saved beforehand the reels are at 200 on opening; switching it on during
        // play instead starts them below 4 and ramps them up to 201.
        OpenUp(script, M.VkP9LeftRoom2_1, P.Projector, nameof(Vsk.VkP9LR2_1VideoHall))
            .Check("the reels at 200, the switch done", () => (LockOf9<Vsk.VkP9LR2_1VideoHall>(nameof(Vsk.VkP9LR2_1VideoHall)).m_speed, Vsk.MissionManager.Instance!.m_PopDic[nameof(Vsk.VkP9LR2_1VideoHall)].GetComponent<Vsk.VkP9LR2_1VideoHall>()!.m_lightImage!.RaycastTarget), (200f, false))
            .Check("no error line", Errors, [])
            .Run();
    }

    /// <summary>
    /// Two rooms, each with its own save. The lamp counts as flickering when BlinkRoutine is a key
    /// in the room's m_Coroutines, so its absence is the check, while the turned pendulum shows
    /// that the room is running.
    /// </summary>
    [Fact]
    public void The_rooms_lamp_waits_for_the_rocker_and_the_wash_for_its_valve()
    {
        At(M.VkP9LeftRoom2_1, [])
            .Wait("the pendulum swings", 1.2)
            .Check("the pendulum moved, the lamp does not flicker", () =>
            {
                var room = Vsk.MissionManager.Instance!.m_MissionNow!.GetComponent<Vsk.VkP9LeftRoom2_1>()!;
                return (room.m_pendulumClockImage!.LocalRotationZ != 0f, room.m_Coroutines.ContainsKey(Vsk.VkP9LeftRoom2_1.BlinkRoutine));
            }, (true, false))
            .Run();
        // The first script has already run, so the host must start afresh before At writes a new
        // seed and continues from the title.
        RestartHost();
        // The rag is both flagged as taken and put in the bag, so the save agrees with itself. The
        // wash is then asked twice, by calling AutoWash and by using the rag, and must refuse both
        // while the valve is shut.
        At(M.VkP9RestRoom, [K.DirtyRagTaken], K.DirtyRag)
            .Step("the wash asked to run for the rag before the rag is in", () => Vsk.MissionManager.Instance!.m_MissionNow!.GetComponent<Vsk.VkP9RestRoom>()!.AutoWash(1))
            .Check("it does not run", () => Shows(In(M.VkP9RestRoom, P.WashRunning)), false)
            .Step("the rag on the wash before the valve", () => Use(K.DirtyRag, In(M.VkP9RestRoom, P.Wash)))
            .Check("refused: the rag stays dirty, no wash", () => (Done(K.DirtyRagUsed), InBag(K.DirtyRag), Shows(In(M.VkP9RestRoom, P.WashRunning))), (false, true, false))
            .Check("no error line", Errors, [])
            .Run();
    }

    /// <summary>
    /// Starts with the rest room's block, the reverse of the order in PlayBlockDoor, to show that
    /// either may go first and that one alone sets its own flag but not DoorTurn. The film is in
    /// the bag to be refused, and it must stay there.
    /// </summary>
    [Fact]
    public void The_door_turns_only_when_the_second_block_goes_in_and_refuses_other_things()
    {
        OpenUp(At(M.VkP9Corridor2, [], K.RestRoomBlock, K.Film), M.VkP9Corridor2, P.BlockDoor, K.Door)
            .Step("nothing selected", () => Tap(PopOf(K.Door) + "/" + L.Grooves))
            .Check("something square", () => TopLine, "Two grooves: something square goes in each.")
            .Step("the film", () => Use(K.Film, PopOf(K.Door) + "/" + L.Grooves))
            .Check("the wrong item, nothing changes", () => (TopLine, InBag(K.Film)), ("That is not the right item.", true))
            .Step("the second block first", () => Use(K.RestRoomBlock, PopOf(K.Door) + "/" + L.Grooves))
            .Wait("its operation", 1.5)
            .Check("in, but no turn and no last door", () => (Done(K.RestRoomBlockUsed), Done(K.DoorTurn), Shows(In(M.VkP9Corridor2, P.LastDoor))), (true, false, false))
            .Check("no error line", Errors, [])
            .Run();
    }

    [Fact]
    public void The_second_role_at_the_last_door_reaches_chapter_10_in_the_first_role()
    {
        // At is not used here because it fills the first role's bag and leaves the role as seeded.
        // This save needs scene 77 in both mission keys and RoleSwitching at "1".
        Seed("veskaro-chapter9");
        SetSaved("Setting", "VSKNowMission", "77");
        SetSaved("Setting", Vsk.GameDataManager.HubLastRDXMission, "77");
        SetSaved(Vsk.GameDataManager.settingStr, "RoleSwitching", "1");
        // With both blocks in and the door turned, the last door shows at once and PlayClosing can
        // begin there.
        foreach (var flag in new[] { K.BlockUsed, K.RestRoomBlockUsed, K.DoorTurn }) SetSaved(Vsk.GameDataManager.MissionFilePolice, flag, "1");
        // Puts an item in the second role's bag, so that PlayClosing's check for two empty bags
        // has something to see cleared.
        File.WriteAllText(Path.Combine(DataFolder, BagFile(1)), "{\"target\":[\"" + K.Film + "\"]}", new System.Text.UTF8Encoding(true));
        PlayClosing(Continue(TitleReady(), M.VkP9Corridor2)
            .Check("the second role plays", () => Vsk.GameDataManager.RoleSwitching, 1))
            .Check("no error line", Errors, [])
            .Run();
    }
}

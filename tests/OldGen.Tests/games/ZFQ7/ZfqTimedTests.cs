/*
 * Tests what depends on time and on sums: a stove timer that burns down, calendar pages that take
 * about two seconds to flip, and gym runs that add calories. Scripts tap a control, let game time
 * pass with Wait or WaitForLine, and check before and after the moment something changes, so the
 * waits are tied to the game's speeds and must change with them. Napkin and SetStove build the
 * stove's start, Run plays the gym's machines, and the two Shown helpers read a close-up object or
 * a text on screen. The last test follows the ending from the exit door back to the list.
 */
using Engine;

namespace Game.Tests.Games.OldGen;

/// <summary>
/// The ZFQ7 puzzles that run over time or count a total, by taps: the kitchen's stove drying the
/// napkin laid on it, the study's calendar flipping between its stacks, the gym's machines to
/// exactly 2000 calories and the bracelet that shows it; and the ending after the bank hall.
/// </summary>
public sealed class ZfqTimedTests : ZfqPlayTests
{
    private static string Up(string closeUp, string part) => ZfqCloseUp(closeUp) + "/" + part;

    private static T Shown<T>() where T : ZFQ7.MissionExtendsBase => Canvas.m_MissionExtends.OfType<T>().Single();

    private void TapTimes(string path, int times)
    {
        for (int i = 0; i < times; i++) Tap(path);
    }

    /// <summary>
    /// The message is put together when the wait starts, so the line it quotes is the one on screen
    /// then, not the one at the timeout.
    /// </summary>
    private void WaitForLine(string words, double seconds) =>
        Play.WaitUntil(() => Line(Copy).Contains(words, StringComparison.Ordinal), "the line \"" + words + "\" (showing \"" + Line(Copy) + "\")", seconds);

    /// <summary>
    /// A name other than Timer gives the temperature knob. The stove's close-up must have been
    /// opened before, though it may be closed by now.
    /// </summary>
    private static Image Knob(string name) => (name == "Timer" ? Shown<ZFQ7.ME3Gas>().m_TimeTrans : Shown<ZFQ7.ME3Gas>().m_TemperatureTrans)!.GameObject.GetComponent<Image>()!;

    // The lines are typed out: their first words tell chat 14 from chat 13.
    private const string Dried = "The flame is out.", StillWet = "The flame is out,";

    /// <summary>The wet napkin from the bucket, the opening's and the bucket's words talked through.</summary>
    private StepScript Napkin() => At(3).Step("the wet napkin from the bucket", () =>
    {
        Tap(Spot(3, "Bucket"));
        Tap(Up("ME3Bucket", "BucketNapkin"));
        TalkThrough(Copy);
        CloseTop();
    });

    private StepScript SetStove(StepScript script, int timer, int heat) => script.Step($"the stove: timer {timer}, heat {heat}", () =>
    {
        // Taps count from a fresh stove at 0, so timer 3 is three taps and heat 0 none. The timer
        // runs on after the close, at 3 seconds a mark, so later waits are counted from here.
        Tap(Spot(3, "Gas"));
        TapTimes(Up("ME3Gas", "Timer"), timer);
        TapTimes(Up("ME3Gas", "Heat"), heat);
        CloseTop();
    });

    private static void LayNapkin(ZFQ7.Window_Bag bag)
    {
        // Only selects the napkin; the tap on NapkinPlace that follows lays it down.
        bag.SelectItem(bag.GetBagItem("WetNapkin")!);
    }

    /// <summary>
    /// With timer 3 and heat 2 the napkin must be laid before the first mark is gone; the dials
    /// then lock. Three marks last 9 seconds: after 6.2 it is still wet, and the remaining 2.8 fit
    /// in the 4.5 allowed for chat 14.
    /// </summary>
    [Fact]
    public void The_stove_set_right_while_the_napkin_lies_there_dries_it_when_the_flame_goes_out()
    {
        SetStove(Napkin(), 3, 2)
            .Check("the flame is lit", () => Picture(Spot(3, "Flame")).Color.a > 0f, true)
            .Step("the napkin laid while the timer still reads 3", () =>
            {
                LayNapkin(Bag);
                Tap(Spot(3, "NapkinPlace"));
            })
            .Check("the stove locks: 3_1002 and 3_1005, the dials dead, step 0", () =>
                (Flag("3_1002"), Flag("3_1005"), Knob("Timer").RaycastTarget, Knob("Heat").RaycastTarget, Room<ZFQ7.Mission3>(3).m_Steps[0]), (true, true, false, false, true))
            .Wait("two marks burn down", 6.2)
            .Check("not dry yet", () => Room<ZFQ7.Mission3>(3).m_IsGetNewNapkin, false)
            .Step("the last mark: chat 14", () => WaitForLine(Dried, 4.5))
            .Step("talk through", () => TalkThrough(Copy))
            .Check("the napkin dry on the stove, its spot live, the flame out", () =>
                (Room<ZFQ7.Mission3>(3).m_IsGetNewNapkin, Picture(Spot(3, "Napkin")).Sprite!.Name, Picture(Spot(3, "NapkinPlace")).RaycastTarget), (true, "Zf3_NapkinDry", true))
            .Step("take it", () => Tap(Spot(3, "NapkinPlace")))
            .Check("the dry napkin in the bag with 3_1006 and step 2; the blackboard's spot dead", () =>
                (Items, Flag("3_1006"), Room<ZFQ7.Mission3>(3).m_Steps[2], Picture(Spot(3, "EaserTip")).RaycastTarget), ("Napkin", true, true, false))
            .Wait("the flame and the hand fade", 1.1)
            .Check("the flame gone, the bloody hand shows", () => (Picture(Spot(3, "Flame")).Color.a, Picture(Spot(3, "BloodHand")).Color.a), (0f, 1f))
            .Run();
    }

    /// <summary>
    /// Waiting 3.2 seconds lets one mark of 3 seconds go, so the timer reads 2 when the napkin is
    /// laid. It is accepted, with 3_1002, but the stove stays unlocked and the flame ends about 5.8
    /// seconds later, inside the 7 allowed.
    /// </summary>
    [Fact]
    public void The_napkin_laid_after_the_timer_fell_below_3_stays_wet_and_the_flame_goes_out_on_chat_13()
    {
        SetStove(Napkin(), 3, 2)
            .Wait("one mark burns down", 3.2)
            .Step("the napkin laid at 2", () =>
            {
                LayNapkin(Bag);
                Tap(Spot(3, "NapkinPlace"));
            })
            .Check("laid, but the stove does not lock", () => (Flag("3_1002"), Flag("3_1005"), Knob("Timer").RaycastTarget), (true, false, true))
            .Step("chat 13", () => WaitForLine(StillWet, 7))
            .Check("still wet; the napkin's spot dead", () => (Room<ZFQ7.Mission3>(3).m_IsGetNewNapkin, Picture(Spot(3, "NapkinPlace")).RaycastTarget), (false, false))
            .Run();
    }

    /// <summary>
    /// The timer has the marks 0 to 6, so the seventh tap comes back to 0. The flame still burns
    /// one mark's 3 seconds: at 2.8 nothing is said yet, and chat 13 follows. No napkin is laid and
    /// the heat stays at 0.
    /// </summary>
    [Fact]
    public void The_timer_turned_from_6_round_to_0_burns_3_seconds_and_goes_out_at_once()
    {
        SetStove(At(3), 7, 0)
            .Check("the timer reads 0", () => Shown<ZFQ7.ME3Gas>().m_timeIndex, 0)
            .Wait("almost 3 s", 2.8)
            .Check("no words yet, the flame still burns", () => (Shows(Chat(Copy)), Picture(Spot(3, "Flame")).Color.a > 0f), (false, true))
            .Step("chat 13 right after", () => WaitForLine(StillWet, 2))
            .Run();
    }

    /// <summary>
    /// Pages move between two stacks, ToFlip on the right at 0 and Flipped on the left at -100, and
    /// m_nowSelect is the top page on the right. While January flips only February takes taps;
    /// tapping March during February's flip puts February in place at once and starts March.
    /// Turning March over and back must not mark 5_1002, which belongs to later pages.
    /// </summary>
    [Fact]
    public void The_calendar_flips_forward_and_back_a_second_tap_completes_a_running_flip_and_the_late_pages_are_marked()
    {
        // Pages count from 0, January, to 11, December. The path holds only while the page lies on
        // the right; a flipped one sits under Flipped.
        string Page(int i) => Up("ME5Calender", "ToFlip/Page" + i + "/Trigger");
        At(5)
            .Step("the calendar from the bag", () =>
            {
                Bag.SelectItem(Bag.GetBagItem("Calender") ?? Bag.GetItem(new ZFQ7.ItemInfo("Calender", ZFQ7.ItemType.MissionExtension))!);
            })
            .Step("January", () => Tap(Page(0)))
            .Check("while it flips only February, now on top of the right, takes taps", () =>
                (Shown<ZFQ7.ME5Calender>().m_MonthTriggers.Count(t => t!.RaycastTarget), Shown<ZFQ7.ME5Calender>().m_MonthTriggers[1]!.RaycastTarget, Shown<ZFQ7.ME5Calender>().m_nowSelect), (1, true, 1))
            .Wait("the flip", 2.1)
            .Check("January on the left at -100, the pages live again", () =>
                (SceneObject.Find(Up("ME5Calender", "Flipped/Page0")) is { } p ? p.Transform.AnchoredPosition.x : 0f, Shown<ZFQ7.ME5Calender>().m_MonthTriggers.All(t => t!.RaycastTarget)), (-100f, true))
            .Step("February, then a tap on March at once", () =>
            {
                Tap(Page(1));
                Tap(Page(2));
            })
            .Check("February finished its flip first: on the left", () => SceneObject.Find(Up("ME5Calender", "Flipped/Page1"))!.Transform.AnchoredPosition.x, -100f)
            .Wait("March flips", 2.1)
            .Check("January hidden under the flipped pages", () => Shows(Up("ME5Calender", "Flipped/Page0")), false)
            .Step("the left's top page, March", () => Tap(Up("ME5Calender", "Flipped/Page2/Trigger")))
            .Wait("it flips back", 2.1)
            .Check("March back on the right at 0, on top; April hidden under it", () =>
                (SceneObject.Find(Up("ME5Calender", "ToFlip/Page2"))!.Transform.AnchoredPosition.x, Shown<ZFQ7.ME5Calender>().m_nowSelect, Shows(Up("ME5Calender", "ToFlip/Page3"))), (0f, 2, false))
            .Check("no late page seen yet", () => Flag("5_1002"), false)
            .Step("on to December", () =>
            {
                // March was turned back, so the loop starts at 2 and ends with November, 10: nine
                // flips that leave December on top.
                for (int i = 2; i < 11; i++)
                {
                    Tap(SceneObject.Find(Up("ME5Calender", "ToFlip/Page" + i + "/Trigger")) is not null ? Up("ME5Calender", "ToFlip/Page" + i + "/Trigger") : Up("ME5Calender", "Flipped/Page" + i + "/Trigger"));
                    // Lets the flip end by itself, so that the next tap does not cut it short.
                    Play.Wait(2.1);
                }
            })
            .Check("the late pages marked; December shows the suitcase's code", () => (Flag("5_1002"), Shows(Up("ME5Calender", "ToFlip/Page11"))), (true, true))
            .Run();
    }

    /// <summary>Runs machine <paramref name="machine"/> <paramref name="runs"/> times from its room spot, each run waited out, talking through what is said.</summary>
    private void Run(string machine, int runs)
    {
        // The bike and the rower open the same Panel8_Treadmill as the treadmill, so the spot
        // tapped here decides which machine the start button runs.
        Tap(Spot(8, machine));
        for (int r = 0; r < runs; r++)
        {
            Tap(Spot(8, "Panel8_Treadmill/Start"));
            Play.Wait(ZFQ7.Panel8_Treadmill.RunSeconds + 0.1);
            TalkThrough(Copy);
        }
        Tap(Copy.Canvas + "/CommonPanel/PanelClose");
    }

    private static string Shown(string path) => SceneObject.Find(path)!.GetComponent<Text>()!.Content;

    private static ZFQ7.Mission8 Gym => Room<ZFQ7.Mission8>(8);

    /// <summary>
    /// The treadmill gives 410 a run and the rower 380, so 3 x 410 = 1230 and 380 leave 390 for the
    /// bike to reach 2000. A run is added to the total when it starts, while the chat about the
    /// result comes when it ends. At 2000 a further start adds nothing.
    /// </summary>
    [Fact]
    public void Three_runs_on_the_treadmill_and_one_on_each_other_machine_make_exactly_2000_and_the_bracelet_shows_its_code()
    {
        At(8)
            .Step("the treadmill's first start", () =>
            {
                Tap(Spot(8, "Treadmill"));
                Tap(Spot(8, "Panel8_Treadmill/Start"));
            })
            .Step("chat 17 on the first start of the program's run", () => WaitForLine("A workout", 1))
            .Check("410 a run", () => (Shown(Spot(8, "Panel8_Treadmill/PerRun")), ZFQ7.Panel8_Treadmill.isSay), ("410", true))
            .Check("the start is dead while the machine runs", () => SceneObject.Find(Spot(8, "Panel8_Treadmill/Start"))!.GetComponent<Text>()!.RaycastTarget, false)
            .Step("talk through, the run ends; close", () =>
            {
                // Waits the length of a full run after the talk, though part of it may have passed
                // meanwhile, so the run is over when the panel closes.
                TalkThrough(Copy);
                Play.Wait(ZFQ7.Panel8_Treadmill.RunSeconds);
                Tap(Copy.Canvas + "/CommonPanel/PanelClose");
            })
            .Step("two more on the treadmill, one on the bike, one on the rower", () =>
            {
                Run("Treadmill", 2);
                Run("Bike", 1);
                // Not done with Run, because the total must be read before the run ends and chat
                // 18 caught after it.
                Tap(Spot(8, "Rower"));
                Tap(Spot(8, "Panel8_Treadmill/Start"));
            })
            .Check("380 a run on the rower; 2000 in all", () => (Shown(Spot(8, "Panel8_Treadmill/PerRun")), Gym.m_Caloriers), ("380", 2000))
            .Step("chat 18 at the end of the run", () => WaitForLine("Exactly", ZFQ7.Panel8_Treadmill.RunSeconds + 1))
            .Step("talk through", () => TalkThrough(Copy))
            .Check("2000 with 8_1005; the treadmill counted 1230", () => (Gym.m_Caloriers, Flag("8_1005"), Canvas.m_PanelStacks.Peek().GetComponent<ZFQ7.Panel8_Treadmill>()!.vCount[0]), (2000, true, 1230))
            .Step("a sixth run", () => Tap(Spot(8, "Panel8_Treadmill/Start")))
            .Step("chat 19 at once", () => WaitForLine("That is", 1))
            .Check("nothing added", () => (Gym.m_Caloriers, Shown(Spot(8, "Panel8_Treadmill/Count"))), (2000, "380"))
            .Step("talk through; the bracelet from the table", () =>
            {
                TalkThrough(Copy);
                Tap(Copy.Canvas + "/CommonPanel/PanelClose");
                Tap(Spot(8, "Table"));
                Tap(Up("ME8Table", "TableBracelet"));
                TalkThrough(Copy);
                CloseTop();
                Bag.SelectItem(Bag.GetBagItem("Bracelet")!);
            })
            .Check("2000 and the code in magenta; its reset dead", () =>
                (Shown(Up("ME8Bracelet", "Calories")), Shown(Up("ME8Bracelet", "Code")), SceneObject.Find(Up("ME8Bracelet", "Code"))!.GetComponent<Text>()!.Color, Picture(Up("ME8Bracelet", "Reset")).RaycastTarget),
                ("2000", GameContent.ZfqRoute.ContainerCode("ME8BoxLock"), ZFQ7.ME8Bracelet.CodeColour, false))
            .Run();
    }

    /// <summary>
    /// The bracelet shows a six-digit number for a total short of 2000 and keeps it while the total
    /// stays the same. Its reset clears the gym's total but not the machines' counts, whereas an
    /// overshoot clears both.
    /// </summary>
    [Fact]
    public void The_bracelet_keeps_its_number_for_a_total_its_reset_keeps_the_machines_counts_and_an_overshoot_clears_all()
    {
        string code = "";
        At(8)
            .Step("one run on the treadmill", () => Run("Treadmill", 1))
            .Step("the bracelet", () => Bag.SelectItem(Bag.GetItem(new ZFQ7.ItemInfo("Bracelet", ZFQ7.ItemType.MissionExtension))!))
            .Check("410 and a white six-digit number", () =>
            {
                // Stored by the check itself as it reads the screen. The later check takes its
                // expected value through a lambda, since a plain argument would be read while the
                // script is being built, before this has run.
                code = Shown(Up("ME8Bracelet", "Code"));
                return (Shown(Up("ME8Bracelet", "Calories")), int.Parse(code, System.Globalization.CultureInfo.InvariantCulture) is >= 100000 and < 999999, SceneObject.Find(Up("ME8Bracelet", "Code"))!.GetComponent<Text>()!.Color);
            }, ("410", true, Color.White))
            .Step("closed and opened again", () =>
            {
                CloseTop();
                Bag.SelectItem(Bag.GetBagItem("Bracelet")!);
            })
            .Check("the same number", () => Shown(Up("ME8Bracelet", "Code")), () => code)
            .Step("its reset", () => Tap(Up("ME8Bracelet", "Reset")))
            .Check("the total and both lines 0", () => (Gym.m_Caloriers, Shown(Up("ME8Bracelet", "Calories")), Shown(Up("ME8Bracelet", "Code"))), (0, "0", "0"))
            .Step("the treadmill again", () =>
            {
                CloseTop();
                Tap(Spot(8, "Treadmill"));
            })
            .Check("its count kept", () => Shown(Spot(8, "Panel8_Treadmill/Count")), "410")
            .Step("five more runs: 2050", () =>
            {
                Tap(Copy.Canvas + "/CommonPanel/PanelClose");
                // The reset set the total to 0, so five runs make 5 x 410 = 2050, over 2000. Four
                // go through Run; the fifth is started by hand so that chat 20 can be caught at
                // its end, before TalkThrough would clear it.
                Run("Treadmill", 4);
                Tap(Spot(8, "Treadmill"));
                Tap(Spot(8, "Panel8_Treadmill/Start"));
            })
            .Step("chat 20 at the end of the run", () => WaitForLine("Too much", ZFQ7.Panel8_Treadmill.RunSeconds + 1))
            .Check("everything back to 0", () => (Gym.m_Caloriers, Shown(Spot(8, "Panel8_Treadmill/Count")), Canvas.m_PanelStacks.Peek().GetComponent<ZFQ7.Panel8_Treadmill>()!.vCount.Sum(), Flag("8_1005")), (0, "0", 0, false))
            .Run();
    }

    /// <summary>
    /// The room to continue in is stored as 10, past the last, as soon as the exit is tapped, and
    /// not when the ending is over. A tap on the picture does nothing before the ending is
    /// finished, which comes after the clip and the blood.
    /// </summary>
    [Fact]
    public void The_ending_closes_the_bag_speaks_ends_on_the_hub_s_tip_and_its_two_exits_leave_once()
    {
        ZFQ7.ME10_End? end = null;
        At(10)
            .Step("the open door, as its key lock leaves it", () =>
            {
                var open = Picture(Spot(10, "Door/DoorOpen"));
                open.Color = open.Color.WithAlpha(1f);
                open.RaycastTarget = true;
            })
            .Step("the exit", () => Tap(Spot(10, "Door")))
            .Check("the room to continue in is 10 at once; the bag closed; no close button", () =>
                (SavedValue("Setting", Copy.NowMissionKey), Shows(Copy.Windows + "/Window_Bag(Clone)"), Shows(Copy.Canvas + "/CommonPanel/MEClose")), ("10", false, false))
            .Step("the ending on screen", () => end = SceneObject.Find(Copy.Canvas + "/MissionExtendsPanel/ME10_End(Clone)")!.GetComponent<ZFQ7.ME10_End>())
            .Wait("the picture fades in", 0.5)
            .Step("a tap on the picture before the blood", () => Tap(Copy.Canvas + "/MissionExtendsPanel/ME10_End(Clone)/EndImage"))
            .Check("nothing: still in room 10", () => (Current(Copy), end!.IsFinished), ((int?)10, false))
            .Step("chat 24", () => WaitForLine("Fresh air", 2.5))
            .Wait("the clip runs out and the blood comes in", ZfqPuzzlesClip + 4.5)
            .Check("finished: the figure gone, the picture black, the third blood lowered", () =>
                (end!.IsFinished, end.m_EndManImage!.Color.a, end.m_EndImage!.Color.r, MathF.Round(end.m_BloodImages[2]!.Transform.AnchoredPosition.y)), (true, 0f, 0f, ZFQ7.ME10_End.BloodY))
            .Step("talk through", () => TalkThrough(Copy))
            .Step("the hub's end tip", () => WaitUntil(EndTip + "/Panel/Btn_OK", 3))
            .Step("its OK and the picture's exit together", () =>
            {
                // Both exits fire in one step, with no wait between them. The second must change
                // nothing: the stored room stays 10 and no error line appears.
                Tap(EndTip + "/Panel/Btn_OK");
                end!.Btn_Click();
            })
            .Step("wait for the list", () => WaitUntil(Cell(Copy), 5))
            .Check("left once: the root gone, 10 stored, no error line", () => (SceneObject.Find("GameRoot/" + Copy.Root) is null, SavedValue("Setting", Copy.NowMissionKey), Errors), (true, "10", Array.Empty<string>()))
            .Run();
    }

    /// <summary>
    /// The ending plays the whole clip before it finishes, so the wait takes its length from the
    /// game's constant; the 4.5 seconds added where it is used leave time for the blood.
    /// </summary>
    private const double ZfqPuzzlesClip = GameContent.ZfqPuzzles.EndClipSeconds;
}

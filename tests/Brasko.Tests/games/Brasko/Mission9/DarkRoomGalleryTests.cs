/*
 * Drives mission 9's dark-room puzzles, mostly through taps, in gallery rooms booted by BootRoom,
 * and checks counters, saved flags, dialogues and what the screen shows. OpenLighting and OpenMaze
 * bring a room to the state their tests start from and hand back a StepScript; the test adds its
 * own steps and checks, and Run ends the chain. Components are looked up by scene path inside the
 * steps, since a pop-up has to be open before it is used. The waits follow the animations and the
 * rest after a tap, so changing a duration in a puzzle can break a check here.
 */
using Engine;
using Game.Tests.Framework.Puzzles;
using GameContent;
using Game02;
using static GameContent.BraskoRoute;

namespace Game.Tests.Brasko;

/// <summary>Mission 9's puzzles on their gallery rooms: the lighting panel's sliders, the knob cabinet and the magnet maze.</summary>
public sealed class DarkRoomGalleryTests : LockGalleryTest
{
    private string Pops => CanvasPath + "/RegionResolution/PopLayer/PopScale/PopPanel";

    /// <summary>
    /// A slot is named after its item, and its Trigger child takes the tap. The same path also
    /// tells whether the player holds the item: the tests expect it to show after a pickup and to
    /// be gone once the item is used up or taken back.
    /// </summary>
    private string BagSlot(string item) => CanvasPath + "/RegionResolution/WindowPanel0/Window_Bag(Clone)/Column/View/Content/" + item + "/Trigger";

    /// <summary>
    /// Dialogue 220 plays on entering the room and has to be tapped through before the switch box
    /// is tapped. The 0.6 s lets the panel finish scaling in before the first button tap.
    /// </summary>
    private StepScript OpenLighting() => BootRoom(BraskoDarkRoomEntries.Lighting)
        .Step("tap through dialogue 220", EndChat)
        .Step("open the switch box", () => Tap(RoomPath + "/DarkRoom/SwitchBox"))
        .Wait("the panel scales in", 0.6);

    /// <summary>
    /// Looked up on each use, so read it only in steps that run once the panel is open.
    /// </summary>
    private LightingPanel Lighting => Component<LightingPanel>(Pops + "/LightingPanel");

    private float LeftY => Lighting.m_LeftLine!.LocalPosition.y;

    private void TapTimes(string button, int times)
    {
        for (int n = 0; n < times; n++)
        {
            Tap(Pops + "/LightingPanel/Btn_" + button);
            // A button takes no taps for half a second after one. Waiting 0.55 s makes every tap
            // count, so TapTimes("Left", 3) ends with i = 3, and the slider has also come to rest
            // by then.
            Host.StepSeconds(0.55);
        }
    }

    /// <summary>
    /// Sliders on 3 and 2 are one step short of the repair. The switch clears both counters at
    /// once, but the sliders need time to fall, so the first check reads the counters and the
    /// second, 0.45 s later, reads the heights and the switch image. LeftY[2] is the height for i =
    /// 3, as the array starts with the first step.
    /// </summary>
    [Fact]
    public void The_switch_with_only_one_slider_on_3_sends_both_back_to_0_and_turns_off_again()
    {
        OpenLighting()
            .Step("left three steps, right two", () =>
            {
                TapTimes("Left", 3);
                TapTimes("Right", 2);
            })
            .Check("i = 3, j = 2, the left slider on its third height", () => Lighting.i == 3 && Lighting.j == 2 && Math.Abs(LeftY - LightingPanel.LeftY[2]) < 0.01f)
            .Step("press the switch", () => Tap(Pops + "/LightingPanel/Btn_Switch"))
            .Check("the switch is on, both counters 0, nothing saved", () => Shows(Pops + "/LightingPanel/SwitchOn") && Lighting.i == 0 && Lighting.j == 0 && Saved(LightingPanel.Fixed) == null)
            .Wait("the sliders drop back", 0.45)
            .Check("both sliders at 0 and the switch off again", () => Math.Abs(LeftY) < 0.01f && Math.Abs(Lighting.m_RightLine!.LocalPosition.y) < 0.01f
                && Shows(Pops + "/LightingPanel/SwitchOff") && !Shows(Pops + "/LightingPanel/SwitchOn"))
            .Run();
    }

    /// <summary>
    /// Times run from the fifth tap: at 0.3 s the slider is above the fourth height, LeftY[3], and
    /// i is 5; at 0.45 s it is back at 0 with i = 0; at 0.55 s the half-second rest is over and the
    /// image takes taps again. Each check sits between two of these events, so a slower or faster
    /// move needs new waits.
    /// </summary>
    [Fact]
    public void A_fifth_tap_reaches_the_top_then_drops_to_the_start_and_the_tap_image_rests_half_a_second()
    {
        OpenLighting()
            .Step("left four steps", () => TapTimes("Left", 4))
            .Step("the fifth", () => Tap(Pops + "/LightingPanel/Btn_Left"))
            .Check("the tap image rests", () => !Component<Image>(Pops + "/LightingPanel/Btn_Left").RaycastTarget)
            .Wait("most of the move", 0.3)
            .Check("near the top, counter 5", () => LeftY > LightingPanel.LeftY[3] && Lighting.i == 5)
            .Wait("0.4 s after the tap", 0.15)
            .Check("back at its start, counter 0", () => Math.Abs(LeftY) < 0.01f && Lighting.i == 0)
            .Wait("past the rest", 0.1)
            .Check("the tap image takes taps again", () => Component<Image>(Pops + "/LightingPanel/Btn_Left").RaycastTarget)
            .Run();
    }

    [Fact]
    public void Both_sliders_on_3_repair_the_light_end_the_flicker_and_hide_the_dark_room()
    {
        // Kept from before the repair, because the last check asks this same component for pending
        // calls after its DarkRoom object has been hidden.
        FixLighting? flicker = null;
        OpenLighting()
            .Step("note the flicker", () => flicker = Component<FixLighting>(RoomPath + "/DarkRoom"))
            .Step("both three steps, then the switch", () =>
            {
                TapTimes("Left", 3);
                TapTimes("Right", 3);
                Tap(Pops + "/LightingPanel/Btn_Switch");
            })
            .Check("repaired: the flag, 2902, the dark room and the panel gone, no flicker pending", () =>
                Saved(LightingPanel.Fixed) == "1" && TopMessage() == LanguageManager.Instance.GetText(LightingPanel.FixedText)
                && !Shows(RoomPath + "/DarkRoom") && !Shows(Pops + "/LightingPanel") && !flicker!.IsInvoking())
            .Run();
    }

    [Fact]
    public void A_knob_turns_every_other_knob_and_the_reset_returns_all_to_0()
    {
        Locked? knobs = null;
        BootRoom(BraskoDarkRoomEntries.Knobs)
            .Step("open the cabinet", () => Tap(RoomPath + "/Room/Cabinet"))
            .Check("dialogue 221 plays", () => ChatShown() == Locked.OpenChat)
            .Step("tap it through", EndChat)
            .Wait("the pop-up scales in", 0.6)
            .Step("tap knob 1", () =>
            {
                // The pop-up is open by now, so its component can be found. The later steps and
                // checks share this reference through the captured local.
                knobs = Component<Locked>(Pops + "/KnobCabinet");
                Tap(Pops + "/KnobCabinet/Knob1");
            })
            .Wait("the turns", 0.2)
            .Check("knobs 2 and 3 turned a step, knob 1 not", () => knobs!.m_Puzzle.m_MyKey.SequenceEqual([0, 1, 1])
                && Math.Abs(Component<Image>(Pops + "/KnobCabinet/Knob2").Transform.LocalRotationZ + 90) < 0.5f && Math.Abs(Component<Image>(Pops + "/KnobCabinet/Knob1").Transform.LocalRotationZ) < 0.01f)
            .Step("reset the knobs", () => knobs!.LockReset())
            .Wait("the turns back", 0.2)
            .Check("all at 0", () => knobs!.m_Puzzle.m_MyKey.All(v => v == 0) && Math.Abs(Component<Image>(Pops + "/KnobCabinet/Knob2").Transform.LocalRotationZ) < 0.01f)
            .Step("knob 2 three times, knob 3 twice", () =>
            {
                // A knob turns the two others and not itself, and its count returns to 0 after 3,
                // a full turn of four 90 degree steps. From 0 0 0, three taps on knob 2 give 3 0
                // 3. Two taps on knob 3 then take knob 1 from 3 through 0 to 1 and knob 2 to 2,
                // which makes 1 2 3.
                for (int n = 0; n < 3; n++) Tap(Pops + "/KnobCabinet/Knob2");
                for (int n = 0; n < 2; n++) Tap(Pops + "/KnobCabinet/Knob3");
            })
            .Check("open: the key 1 2 3 and the flag", () => knobs!.m_Puzzle.m_MyKey.SequenceEqual(M9.KnobKey) && Saved(M9.Knobs) == "1")
            .Run();
    }

    /// <summary>
    /// Both cases send the same input, so developer mode alone decides the result. With it on, the
    /// lock opens and the counts stay 0 0 0; with it off, the key does nothing and the tap on knob
    /// 1 counts as usual, giving 0 1 1.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void F9_going_down_with_a_knob_tap_opens_the_cabinet_only_in_developer_mode(bool developer)
    {
        Locked? knobs = null;
        BootRoom(BraskoDarkRoomEntries.Knobs)
            .Step(developer ? "developer mode on (as --dev sets it)" : "developer mode off", () => Host.World.App.IsDeveloperMode = developer)
            .Step("open the cabinet and tap its dialogue through", () =>
            {
                Tap(RoomPath + "/Room/Cabinet");
                EndChat();
                Host.StepSeconds(0.6);
                knobs = Component<Locked>(Pops + "/KnobCabinet");
            })
            .Step("press knob 1, then release it with F9 going down in that frame", () =>
            {
                // Press and release are split so that the key can go down between them. The knob
                // then handles its tap in the very frame in which the key went down; a plain Tap
                // followed by the key would miss that.
                Play.Ui.Press(Pops + "/KnobCabinet/Knob1");
                Host.Input.PressKey(Locked.Shortcut);
                Play.Ui.Release();
                Host.Input.ReleaseKey(Locked.Shortcut);
            })
            .Check(developer ? "opened at once, the knobs as they were" : "no shortcut: the other knobs turned, still shut", () => developer
                ? knobs!.m_LockOpend && knobs.m_Puzzle.m_MyKey.All(v => v == 0)
                : !knobs!.m_LockOpend && knobs.m_Puzzle.m_MyKey.SequenceEqual([0, 1, 1]))
            .Run();
    }

    private string Maze => RoomPath + "/MazeChest";

    /// <summary>
    /// Reads the magnet's live transform, in the same local space as M9.MagnetAt, M9.ExitAt and the
    /// walls, so positions can be compared with those constants directly.
    /// </summary>
    private Transform MagnetAt => Component<Magnet>(Maze + "/Maze/Magnet").Transform;

    /// <summary>Boots the maze's room with the gold, takes the magnet, opens the maze and puts it in.</summary>
    private StepScript OpenMaze(int gold = 2) => BootRoom(BraskoDarkRoomEntries.Maze)
        .Step($"the player has {gold} gold", () => Game02.GameDataManager.Gold = gold)
        .Step("tap the maze without the magnet", () =>
        {
            // Trying the maze without the magnet first covers the refusal, dialogue 222 with text
            // 2903, in every test that goes through OpenMaze.
            Tap(RoomPath + "/Room/MazeChest");
            Host.StepSeconds(1);
            Tap(Maze + "/Maze");
        })
        .Check("222 and 2903", () => ChatShown() == MazeChestPop.NoMagnetChat && TopMessage() == LanguageManager.Instance.GetText(MazeChestPop.NoMagnetText))
        .Step("tap it through and close the maze", () =>
        {
            // The dialogue has to be ended before the close button is tapped, and the second
            // afterwards lets the maze close before the room behind it is used.
            EndChat();
            Tap(Maze + "/Btn_ClosePanel");
            Host.StepSeconds(1);
        })
        .Step("take the magnet, open the maze, put it in", () =>
        {
            // The order matters: the magnet must be in the bag before its slot can be tapped, and
            // it must be selected there before the tap on the maze puts it in.
            Tap(RoomPath + "/Room/Take_" + M9.Magnet);
            Host.StepSeconds(1);
            Tap(RoomPath + "/Room/MazeChest");
            Host.StepSeconds(1);
            Tap(BagSlot(M9.Magnet));
            Tap(Maze + "/Maze");
        })
        .Check("the magnet is in: used up, the skip and reset show", () => !Shows(BagSlot(M9.Magnet)) && Shows(Maze + "/Btn_Skip") && Shows(Maze + "/Btn_Reset") && Saved(M9.MagnetIn) == "1");

    [Fact]
    public void Held_up_and_right_move_the_magnet_diagonally_at_the_sum_and_a_wall_stops_it()
    {
        Vector3 from = default;
        OpenMaze()
            .Step("press up and right together (two fingers)", () =>
            {
                from = MagnetAt.LocalPosition;
                // The handlers are called directly so that both buttons are held at the same time,
                // as two fingers would do. They stay held through the following steps until
                // OnPointerUp is called on each.
                Component<UpButton>(Maze + "/Move/Up").OnPointerDown(new PointerEventData(null));
                Component<RightButton>(Maze + "/Move/Right").OnPointerDown(new PointerEventData(null));
                // At about 200 units a second, 0.25 s should give about 50 on each axis. The check
                // takes d.x from 40 to 56 and lets x and y differ by less than 4, so a diagonal
                // scaled down to a total of 200, about 35 an axis, would fail.
                Host.StepSeconds(0.25);
            })
            .Check("it moved up and right alike, about 200 a second each", () =>
                MagnetAt.LocalPosition - from is var d && Math.Abs(d.x - d.y) < 4f && d.x is > 40 and < 56)
            .Step("hold up and right on, into the wall above", () => Host.StepSeconds(1))
            // Each frame's move may reach a frame's step (about 3.3) into the wall before the physics pushes it back out.
            .Check("the wall stopped it under itself and the contact is noted", () => MagnetAt.LocalPosition.y + M9.MagnetRadius <= M9.MazeWalls[0].Y - M9.WallThickness / 2 + 4f
                && Component<Magnet>(Maze + "/Maze/Magnet").IsCillisonHor)
            .Step("release both", () =>
            {
                // Both buttons are released before the reset; otherwise the held directions could
                // push the magnet off its start again before the position is checked.
                Component<UpButton>(Maze + "/Move/Up").OnPointerUp(new PointerEventData(null));
                Component<RightButton>(Maze + "/Move/Right").OnPointerUp(new PointerEventData(null));
            })
            .Step("reset", () => Tap(Maze + "/Btn_Reset"))
            .Check("the magnet is back at the start, the contact flag and the saves untouched", () =>
                Math.Abs(MagnetAt.LocalPosition.x - M9.MagnetAt.X) < 0.01f && Math.Abs(MagnetAt.LocalPosition.y - M9.MagnetAt.Y) < 0.01f && Saved(M9.KeyOut) == null)
            .Run();
    }

    /// <summary>
    /// The magnet is set on the exit directly, so no route through the walls has to be played. It
    /// stays there after 223 has ended, and half a second with no new dialogue shows that the exit
    /// does not fire again. The key then works as a toggle: its first tap puts the door key in the
    /// bag, the second takes it back and the third gives it again.
    /// </summary>
    [Fact]
    public void The_exit_fires_once_also_when_the_magnet_stays_inside_and_the_key_gives_takes_back_and_gives_again()
    {
        OpenMaze()
            .Step("the magnet at the exit", () => MagnetAt.LocalPosition = new Vector3(M9.ExitAt.X, M9.ExitAt.Y, 0))
            .Wait("a frame or two", 0.1)
            .Check("the key is out: 223, the flag, the buttons gone", () => ChatShown() == Magnet.KeyChat && Saved(M9.KeyOut) == "1" && !Shows(Maze + "/Btn_Skip"))
            .Step("tap 223 through, the magnet still inside", EndChat)
            .Wait("inside a while", 0.5)
            .Check("nothing ran again; the key takes taps and the buttons are gone", () => ChatShown() == null && Component<Image>(Maze + "/Key").RaycastTarget && !Shows(Maze + "/Move"))
            .Step("take the key", () => Tap(Maze + "/Key"))
            .Check("the door key is in the bag", () => Shows(BagSlot(M9.DoorKey)))
            .Step("tap the key again", () => Tap(Maze + "/Key"))
            .Check("taken back", () => !Shows(BagSlot(M9.DoorKey)))
            .Step("and again", () => Tap(Maze + "/Key"))
            .Check("given again", () => Shows(BagSlot(M9.DoorKey)))
            .Run();
    }

    /// <summary>
    /// The price is 2. With 2 gold the skip leaves 0, saves the paid flag and brings the key out
    /// with dialogue 223. With 1 gold nothing is taken or saved and the window for getting gold
    /// opens instead.
    /// </summary>
    [Theory]
    [InlineData(2, true)]
    [InlineData(1, false)]
    public void The_skip_takes_2_gold_or_opens_the_gold_box(int gold, bool paid)
    {
        OpenMaze(gold)
            .Step("tap the skip", () => Tap(Maze + "/Btn_Skip"))
            .Check(paid ? "paid: 0 gold, the key out and the flag" : "refused: the gold stays, nothing saved, the box shows", () => paid
                ? Game02.GameDataManager.Gold == 0 && Saved(MazeChestPop.Paid) == "1" && ChatShown() == Magnet.KeyChat
                : Game02.GameDataManager.Gold == 1 && Saved(MazeChestPop.Paid) == null && Shows(CanvasPath + "/RegionResolution/WindowPanel2/Window_CW(Clone)"))
            .Run();
    }
}

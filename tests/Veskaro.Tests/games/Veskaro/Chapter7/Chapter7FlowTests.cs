/*
 * Plays chapter 7's rooms by taps and drags, each test on a save seeded with just the flags, role,
 * scene and bags it needs. A test first builds a script from Continue, the lock and close-up
 * helpers and its own steps, and Run then plays it in order. State is therefore read inside
 * lambdas, after the steps before them have taken effect. Many checks look at refused moves,
 * comparing the lock's own data with what the screen shows.
 */
using Engine;
using L = GameContent.Chapter7Locks;
using P = GameContent.Chapter7Scenes.Parts;
using K = Veskaro.VkKeys.Chapter7;
using K6 = Veskaro.VkKeys.Chapter6;
using M = Veskaro.MissionName;
using Vsk = global::Veskaro;

namespace Game.Tests.Games.Veskaro;

/// <summary>Chapter 7's rooms and puzzles as a player meets them on saves of their own: the path box's refusals and wipes, the ball chain's refused and undone steps, the windmills, the role switch.</summary>
public sealed class Chapter7FlowTests : Chapter7Leg
{
    [Fact]
    public void Before_chapter_6_is_over_the_path_box_only_speaks()
    {
        // The save holds the end of chapter 6's first part but not of the whole chapter, which is
        // the state in which the box refuses to open.
        SeedPart2(54, [K6.Part1OverFlag], []);
        NoErrors(Continue(TitleReady(), M.VkApartment2Corridor)
            .Step("tap the path box", () => Tap(In(M.VkApartment2Corridor, P.PathBox)))
            .Step("its remark", () => Hear(K.PathTooEarlyChat))
            .Step("tap it again", () => Tap(In(M.VkApartment2Corridor, P.PathBox)))
            .Step("the remark again: it is not saved", () => Hear(K.PathTooEarlyChat))
            .Check("the box never opened", () => PopShown(K.PathLock), false))
            .Run();
    }

    [Fact]
    public void A_short_path_to_the_lamp_wipes_itself_with_its_remark_every_time()
    {
        // Role 1 stands at scene 54 with both bags empty, so the knife is missing and the box
        // shows its picture without power.
        SeedChapter7(Started, 1, 54, [], []);
        // Cells are numbered row by row, five to a row, with 20 at the bottom left and 4 at the
        // top right. Four steps right and four up make the shortest way there, which reaches the
        // lamp but does not solve the lock.
        int[] shortcut = [21, 22, 23, 24, 19, 14, 9, 4];
        var script = OpenLock(Continue(TitleReady(), M.VkApartment2Corridor), M.VkApartment2Corridor, P.PathBox, K.PathLock)
            .Check("without the knife: no power", () => (Shows(PopOf(K.PathLock) + "/PathPower"), Shows(PopOf(K.PathLock) + "/PathNoPower")), (false, true))
            .Step("a press off the path", () => Play.Ui.TapAt(Play.Ui.CenterOf(PathCell(12))))
            .Check("nothing is drawn", () => PathLock.m_Path!.Path.Count, 0)
            .Step("the start, then a diagonal", () => DrawPath(20, [16]))
            .Check("the path is the start alone", () => string.Join(",", PathLock.m_Path!.Path), "20");
        // The loop plays nothing, it adds the same steps twice. The second round shows that the
        // wipe leaves the lock ready for a new path and that the remark is not used up by the
        // first.
        for (int round = 1; round <= 2; round++)
        {
            script = script
                .Step($"round {round}: along the bottom and straight up to the lamp", () => DrawPath(20, shortcut))
                .Step($"round {round}: the remark", () => Hear(K.PathWrongChat))
                .Check($"round {round}: the path, its segments and lamps are gone, the box still open", () =>
                    (PathLock.m_Path!.Path.Count, PathLock.m_LineOrange.Count, PathLock.m_lightDotImage.Count(d => d!.Color.a > 0f), PopShown(K.PathLock), Done(K.PathLock)), (0, 0, 0, true, false));
        }
        // Stepping back onto a cell already in the path cuts off what came after it: 20, 21, 22,
        // 17 and then 22 leaves 20, 21, 22. Pressing on 21 cuts there too, and 16, the cell above
        // it, is added. There is always one segment fewer than there are cells.
        NoErrors(script
            .Step("a path drawn back over itself", () => DrawPath(20, [21, 22, 17, 22]))
            .Check("cut back to cell 22, one segment per step", () => (string.Join(",", PathLock.m_Path!.Path), PathLock.m_LineOrange.Count), ("20,21,22", 2))
            .Step("a press on cell 21 resumes from there", () => DrawPath(21, [16]))
            .Check("the path from 21 on", () => (string.Join(",", PathLock.m_Path!.Path), PathLock.m_LineOrange.Count), ("20,21,16", 2)))
            .Run();
    }

    /// <summary>
    /// The cells the lock has on record, head first. A move must change them together with the
    /// balls' places on the screen, so the tests compare both.
    /// </summary>
    private static int[] ChainCells => [.. ChainLock.bodyList.Select(b => b!.m_gridIndex)];

    /// <summary>
    /// Where the ball is drawn, to be held against ChainCellAt for the cell it should be in.
    /// </summary>
    private static Vector2 BallAt(int n) => SceneObject.Find(ChainBall(n))!.Transform.AnchoredPosition;

    [Fact]
    public void The_chain_refuses_a_ball_in_the_way_and_a_reset_undoes_a_partial_solution()
    {
        // The ball lock is unsolved and the button lock's flag is missing, so the marks stay
        // hidden and the tip shows in their place.
        SeedChapter7([.. Started, K.BatteryUsed, K.BatteryChatOver], 0, 58, [], []);
        NoErrors(OpenLock(Continue(TitleReady(), M.VkApartment2Corridor2), M.VkApartment2Corridor2, P.BallBox, K.BallLock)
            .Check("the marks are hidden until the button lock", () => (Shows(PopOf(K.BallLock) + "/Grid/Targets"), Shows(PopOf(K.BallLock) + "/ChainTip")), (false, true))
            .Step("ball 0 onto ball 1", () => DragHead(1))
            .Check("nothing moved", () => (string.Join(",", ChainCells), BallAt(0)), ("0,1,2", L.ChainCellAt(0)))
            .Step("ball 0 up, off the grid", () =>
            {
                // Ball 0 starts in the top row, so a drag upwards has no cell to go to. The frames
                // stepped afterwards give a wrongly accepted move time to show.
                var from = Play.Ui.CenterOf(ChainBall(0));
                Play.Ui.DragAt(from, from + new Vector2(0, 90), 20);
                Host.Step(12);
            })
            .Check("nothing moved", () => string.Join(",", ChainCells), "0,1,2")
            .Step("ball 0 down with a second finger on the screen", () =>
            {
                // The same drag to cell 4 succeeds in the next step, so the second touch alone is
                // what stops it here. It is lifted again at once, or the later drags would be
                // refused too.
                Play.Ui.SecondTouch(true);
                DragHead(4);
                Play.Ui.SecondTouch(false);
            })
            .Check("two touches move nothing", () => (string.Join(",", ChainCells), BallAt(0)), ("0,1,2", L.ChainCellAt(0)))
            .Step("ball 0 down twice: the other balls follow", () =>
            {
                // The grid has four cells to a row, so down adds 4. The first drag turns 0,1,2
                // into 4,0,1 and the second into 8,4,0: each ball takes the cell its predecessor
                // has just left.
                DragHead(4);
                DragHead(8);
            })
            .Check("each ball in its predecessor's cell", () => (string.Join(",", ChainCells), BallAt(2)), ("8,4,0", L.ChainCellAt(0)))
            .Step("the reset under the close-up", () => Tap(Vsk.UIRoot.Instance!.m_ResetImage!.Transform.Path))
            .Check("the start again, at once", () => (string.Join(",", ChainCells), BallAt(0), BallAt(1), BallAt(2), string.Join("", ChainLock.m_MyKey)),
                ("0,1,2", L.ChainCellAt(0), L.ChainCellAt(1), L.ChainCellAt(2), "122000000000")))
            .Run();
    }

    /// <summary>
    /// A drag may ask for the next cell before the balls have arrived. Such a request is lost and
    /// not queued, so a long quick pull moves the chain a single cell.
    /// </summary>
    [Fact]
    public void A_step_asked_for_while_the_chain_moves_is_dropped()
    {
        SeedChapter7([.. Started, K.BatteryUsed, K.BatteryChatOver], 0, 58, [], []);
        NoErrors(OpenLock(Continue(TitleReady(), M.VkApartment2Corridor2), M.VkApartment2Corridor2, P.BallBox, K.BallLock)
            .Step("ball 0 down two cells within a frame of each other", () =>
            {
                // The drag is made of single moves, with no frames stepped between them, so that
                // the second cell is reached while the first move is still running. Had both steps
                // counted, the cells would read 8,4,0 and not 4,0,1.
                var from = Play.Ui.CenterOf(ChainBall(0));
                float scale = Vsk.UIRoot.Instance!.m_screenMovescale;
                Play.Ui.Press(from);
                Play.Ui.MoveTo(from + new Vector2(0, -12 * scale));
                Play.Ui.MoveTo(from + new Vector2(0, -80 * scale));
                Play.Ui.MoveTo(from + new Vector2(0, -160 * scale));
                Play.Ui.Release();
                // The frames let the accepted step finish before the cells are read.
                Host.Step(12);
            })
            .Check("one step only", () => string.Join(",", ChainCells), "4,0,1"))
            .Run();
    }

    /// <summary>
    /// Found anew at each use, since the scene's script exists only once the save has been
    /// continued.
    /// </summary>
    private static Vsk.VkApartment4Corridor Corridor4 => SceneScript<Vsk.VkApartment4Corridor>(M.VkApartment4Corridor);

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_windmills_stand_still_until_the_fan_switch_then_flip_and_turn(bool fanSwitch)
    {
        // The two saves differ in the fan switch's flag alone, so a difference in the corridor
        // comes from that flag.
        string[] flags = fanSwitch ? [.. Started, K.BatteryUsed, K.FanSwitch] : [.. Started, K.BatteryUsed];
        SeedChapter7(flags, 0, 64, [], []);
        // Each windmill check compares with fanSwitch, so one expected tuple serves both cases:
        // without the flag the picture is opaque and unscaled, with it the picture is clear and
        // narrowed by the flip. The blades' endless repeat is expected in both. The last door
        // takes no taps either way, as its own lock is not in the save.
        NoErrors(Continue(TitleReady(), M.VkApartment4Corridor)
            .Wait("a second of the flip", 1.2)
            .Check("the windmills' pictures, their flips and turns", () => (
                    Corridor4.m_windmillImage.All(w => w!.Color.a == (fanSwitch ? 0f : 1f)),
                    Corridor4.m_seq.All(s => s!.IsPlaying == fanSwitch),
                    Corridor4.m_windmillImage.All(w => (w!.Transform.LocalScale.x < 0.99f) == fanSwitch),
                    Corridor4.m_turnsImage.All(t => t!.GetComponent<Vsk.PlayFrameBySprites>()!.m_RepeatTime < 0)),
                (true, true, true, true))
            .Check("the last door waits for its lock", () => SceneObject.Find(In(M.VkApartment4Corridor, P.LastDoor))!.GetComponent<Image>()!.RaycastTarget, false))
            .Run();
    }

    [Fact]
    public void The_role_switch_takes_each_role_to_its_own_scene_with_its_own_bag()
    {
        // The first list is the bag of role 0 and the second that of role 1. Each holds one item
        // the other lacks, so a mixed-up bag shows at once. Play starts as role 1.
        SeedChapter7(Started, 1, 54, [K.Tape], [K.Knife]);
        // SwitchRole covers the way to scene 58. The way back is written out step by step, and the
        // covers must be gone before the window can take a tap.
        NoErrors(SwitchRole(Continue(TitleReady(), M.VkApartment2Corridor)
                .Check("the second role's bag", () => (InBag(K.Knife), InBag(K.Tape)), (true, false)), M.VkApartment2Corridor2)
            .Check("the first role at 58 with its bag", () => (Setting("RoleSwitching"), InBag(K.Knife), InBag(K.Tape)), ("0", false, true))
            .Step("the heavy door's remark", () =>
            {
                // The window's remark at the end depends on this one having been heard, so the
                // door has to come first, while the first role is in play.
                Tap(In(M.VkApartment2Corridor2, P.RockDoor));
                Hear(K.DoorChat);
            })
            .Step("tap the role switch again", () => Tap(RoleSwitch))
            .Until("back at 54", () => ShowsScene(M.VkApartment2Corridor), 10 * 60)
            .Step("wait for the covers", WaitForCovers)
            .Check("the second role again", () => (Setting("RoleSwitching"), InBag(K.Knife)), ("1", true))
            .Step("the window, now the door was heard", () => Tap(In(M.VkApartment2Corridor, P.Window)))
            .Step("the window's remark", () => Hear(K.WindowChat)))
            .Run();
    }

    /// <summary>
    /// The corridor class is tried on a small object built by hand, inside a running game, so that
    /// the save's flags and the text line are real.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_chapter_7_corridor_keeps_scene_54s_rules_and_lights_its_fire_at_set_up_once_the_film_was_seen(bool filmSeen)
    {
        SeedChapter7(filmSeen ? Started : [], 1, 54, [], []);
        // Both are filled by the fixture step and read by later ones; until Run reaches that step
        // they are null.
        Vsk.Vk7Apartment2Corridor corridor = null!;
        Image fire = null!;
        NoErrors(Continue(TitleReady(), M.VkApartment2Corridor)
            .Step("a fixture scene with one fire picture, set up", () =>
            {
                var root = new SceneObject("Vk7Fixture");
                var picture = new SceneObject("Fire");
                picture.Transform.SetParent(root.Transform);
                fire = picture.AddComponent<Image>();
                // The picture starts switched off, so if it is active later, Init has switched it
                // on.
                picture.SetActive(false);
                corridor = root.AddComponent<Vsk.Vk7Apartment2Corridor>();
                // Init decides about the fire from this array, so it has to be filled before the
                // call.
                corridor.m_fireImage = [fire];
                corridor.Init(M.VkApartment2Corridor);
            })
            .Check("the fire burns only once the film was seen", () => fire.GameObject.ActiveInHierarchy, filmSeen)
            .Step("its way to the dirty room", () => corridor.Btn_OnClickOpenMission(nameof(M.VkDirtyRoom)))
            .Check("refused: the fire", () => (TopLine, ShowsScene(M.VkApartment2Corridor)), ("The fire blocks the way.", true)))
            .Run();
    }

    [Fact]
    public void The_paper_opens_on_its_packing_layout_and_its_remark_plays_once()
    {
        // The paper lies in the first role's bag and its touched flag is missing, so the first
        // opening is the one that speaks.
        SeedChapter7(Started, 0, 58, [K.Paper], []);
        // Gives null while there is no manager or no such close-up, and the property patterns
        // below then count as not open instead of throwing.
        static Vsk.BagPopBase? Paper() => Vsk.MissionManager.Instance?.GetBagPopForName(K.Paper);
        NoErrors(Continue(TitleReady(), M.VkApartment2Corridor2)
            .Step("select the paper", () => Tap(Slot(K.Paper)))
            .Until("its close-up opens", () => Paper() is { GameObject.ActiveInHierarchy: true }, 60)
            .Step("its remark", () => Hear(K.PaperChat))
            .Check("read: saved", () => Done(K.PaperTouched), true)
            .Step("tap the layout, close, open again", () =>
            {
                // The layout is tapped as well, to show that this leaves the paper able to close
                // and open again. The frames after each tap let the close-up change before the
                // next one. The flag saved at the first opening keeps the second silent.
                Tap(Paper()!.Transform.Path + "/Layout");
                Tap(Paper()!.Transform.Path + "/Btn_Close");
                Host.Step(30);
                Tap(Slot(K.Paper));
                Host.Step(30);
            })
            .Check("open again, no remark this time", () => (Paper() is { GameObject.ActiveInHierarchy: true }, Talking), (true, (string?)null)))
            .Run();
    }
}

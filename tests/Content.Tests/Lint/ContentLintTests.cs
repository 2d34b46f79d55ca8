/*
 * Checks the lint rules in two ways: one test runs the full chain over the content the build
 * wrote, and the others feed rules deliberately faulty input and compare the messages. Most of
 * those build a component in memory, set a few fields and call a rule's static Problems or Problem
 * method, which needs no content folder. Two tests instead write a small package into a temporary
 * folder through WritePackage and run ContentLint over it. Expected messages are compared in
 * order, so rewording or reordering a rule's output breaks these tests.
 */
using System.IO.Compression;
using System.Text;
using Engine;
using GameContent;
using GameContent.Sample;

namespace Content.Tests.Lint;

public class ContentLintTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so each gets its own random
    /// folder name and cases cannot meet each other's packages. The name alone creates nothing on
    /// disk.
    /// </summary>
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "lint-" + Guid.NewGuid().ToString("N"));

    /// <summary>
    /// xUnit calls this after each test case, also when an assertion failed.
    /// </summary>
    public void Dispose()
    {
        // Tests that work in memory never create the folder, and Directory.Delete throws on a
        // missing one, hence the check. The second argument deletes the packages inside too.
        if (Directory.Exists(_folder)) Directory.Delete(_folder, true);
    }

    /// <summary>
    /// The test that holds the real content to the rules. A new rule has no effect on built content
    /// until it is added to this chain, even if another test here covers its Problems method.
    /// </summary>
    [Fact]
    public void The_built_content_passes_the_lint()
    {
        // Standard puts the loading, required-name and font rules first; the rules added here run
        // after them, in the order written, and share one context.
        var problems = ContentLint.Standard(BuiltContent.Folder, BuiltContent.Types, BuiltContent.Required()).With(BagAndChatNames.Veskaro())
            .With(new BagItemPictures(IconTable.Standard)).With(new ScenePictures(IconTable.Standard)).With(new VendoredPictures(IconTable.Standard, VendoredPictures.RepositoryArtFolder()))
            .With(new PackageSizeBudget()).With(new CutSceneSubtitles()).With(new LockLengths()).With(new GridLockTemplates()).With(new MiniGameCapacities()).With(new VeskaroLockTemplates()).With(new VeskaroJigsawItems()).With(new JewelsMazeTemplates()).With(new VeskaroParkCloseUpTemplates()).With(new VeskaroBoardTemplates()).With(new VeskaroStoryNames()).With(new OstrevikClinicTemplates()).With(new MirelundSlotTemplates()).With(new MirelundRiceFieldTemplates()).With(new MirelundStrawHouseTemplates()).With(new MirelundDialTemplates()).With(new MirelundStationTemplates()).With(new OstrevikWorkshopTemplates()).With(new OstrevikDialTemplates()).With(new VeskaroSmokeEnds()).With(new ZfqDoorTemplates()).With(new VeskaroKeyChainColliders())
            .With(new FlagWriters(CodeWrittenFlags.All, CodeWrittenFlags.PlaceholderConditions)).With(new ItemSpotsStopTaking()).With(new OstrevikHallRules()).With(new RubSurfaceItems()).With(new BraskoItemsAndChats()).With(new BraskoLockTemplates()).With(new WordsOnScreen()).With(new MirelundAnswerTitles()).With(new EngineClipEndKeys()).With(new MirelundGivenItems()).With(new MirelundRoadRows()).With(new KwptRouteAnswers()).With(new MirelundEntryTemplates()).With(new MirelundNegotiationParagraphs()).With(new MirelundSwapTemplates()).With(new MirelundDragTemplates()).With(new MirelundCycleTemplates()).With(new TolvannBowlTemplates()).With(new MirelundBoardTemplates()).With(new MirelundDragDropTemplates()).With(new MirelundTimedTemplates()).Run();
        // Joining the problems puts each on its own line of the failure message, so one run shows
        // all there is to correct.
        Assert.True(problems.Count == 0, string.Join("\n", problems));
    }

    /// <summary>
    /// Problems receives just a mission and an answer, so the route rows come from the program and
    /// not from a fixture. If Mission1's rows change, the accepted answer "372" may have to change
    /// with them.
    /// </summary>
    [Fact]
    public void A_KWPT_lock_whose_answer_no_clue_row_shows_is_named()
    {
        Assert.Empty(KwptRouteAnswers.Problems(KWPT.MissionName.Mission1, "372"));
        Assert.Equal(["the answer \"999\" is in 0 of the room's route rows; a lock's row and its clue's"], KwptRouteAnswers.Problems(KWPT.MissionName.Mission1, "999"));
        Assert.Equal(["the answer \"0417\" is in 0 of the room's route rows; a lock's row and its clue's"], KwptRouteAnswers.Problems(KWPT.MissionName.Mission1, "0417"));
    }

    /// <summary>
    /// Three kinds of text or dial lock go through the same LockLengths.Problems, each with lists
    /// whose lengths disagree.
    /// </summary>
    [Fact]
    public void A_lock_with_fewer_texts_or_digits_than_triggers_is_named()
    {
        var root = new SceneObject("Pop");
        var text = root.AddComponent<Veskaro.LockTextBase>();
        var trigger = new SceneObject("Trigger").AddComponent<Image>();
        // One image fills two slots because the rule counts slots, not distinct objects. The null
        // still counts as the third trigger and is also reported as empty.
        text.m_Lock.m_Triggers = [trigger, trigger, null];
        // Two slots against three triggers give the length message. That both are null adds no
        // message, and the three key digits match the triggers.
        text.m_Puzzle.m_Texts = [null, null];
        text.m_Puzzle.m_Key = [1, 2, 3];
        Assert.Equal(["a trigger slot is empty", "3 triggers but 2 texts (m_Texts)"], LockLengths.Problems(text));

        // Only the trigger is set. The untouched limit is reported as 0, and the three missing
        // lists share a single message instead of giving one each.
        var dials = root.AddComponent<Veskaro.LockRotateTriggerBase>();
        dials.m_Lock.m_Triggers = [trigger];
        Assert.Equal(["m_MaxKey 0", "1 triggers but 0 dials (m_Trans), 0 starts (m_initKey), 0 keys (m_Key)"], LockLengths.Problems(dials));
        // Only the symbols are set, so the component's own m_MaxKey of 10 is measured against a
        // list of two.
        var equation = root.AddComponent<Veskaro.LockTextSymbolBase>();
        equation.m_Puzzle.m_textSprite = ["?", "+"];
        Assert.Equal(["m_MaxKey 10 for 2 symbols", "1 wheels but 0 positions (m_MyKey) and 0 labels (m_Texts)"], LockLengths.Problems(equation));
    }

    /// <summary>
    /// Each row gives the counts for three buttons and the expected message, where an empty text
    /// means no problem. With "2 3 1" the single 1 is last and passes; "1 3 2" has it first, and "2
    /// 1 1" has two. "2 0 1" gives one message only, because its 1 is in the allowed place.
    /// </summary>
    [Theory]
    [InlineData("2 3 1", "")]
    [InlineData("2 3 4", "")]
    [InlineData("1 3 2", "the counts 1, 3, 2 hold a 1 that is not the last one alone")]
    [InlineData("2 1 1", "the counts 2, 1, 1 hold a 1 that is not the last one alone")]
    [InlineData("2 0 1", "a count below 1 in 2, 0, 1")]
    [InlineData("2 3", "3 buttons but 2 counts (m_Key)")]
    public void A_tap_machine_whose_counts_cannot_all_be_tapped_is_named(string counts, string problem)
    {
        var root = new SceneObject("Pop");
        var machine = root.AddComponent<Game02.LockClickFixedOrder>();
        var button = new SceneObject("Button").AddComponent<Image>();
        // The same button stands in all three slots, since for this lock the rule reads just the
        // number of triggers.
        machine.m_Lock.m_Triggers = [button, button, button];
        // Turns "2 3 1" into the array 2, 3, 1. The row "2 3" gives two counts for three buttons,
        // which is the length fault.
        machine.m_Key = [.. counts.Split(' ').Select(int.Parse)];
        // The empty text must become an empty list; wrapped as it is, it would expect one problem
        // with an empty message.
        Assert.Equal(problem.Length == 0 ? [] : [problem], BraskoLockTemplates.Problems(machine));
    }

    /// <summary>
    /// Each board gets one piece more than its capacity: 12 bars for 11, 8 gears for 7 and 21 laser
    /// pieces for 20.
    /// </summary>
    [Fact]
    public void Mini_games_past_their_capacities_or_without_drag_items_are_named()
    {
        var root = new SceneObject("Pop");
        var bar = new SceneObject("Bar").AddComponent<Image>();
        // The bar starts at 5 and is 2 long, so it ends past a board 6 wide.
        var item = bar.GameObject.AddComponent<Scrpts.Game01.LockKlotskiDragItem>();
        (item.m_PosX, item.m_SizeX) = (5, 2);
        var blocks = root.AddComponent<Scrpts.Game01.LockKlotskiBase>();
        // All 12 slots hold the one misplaced bar, so each index is reported as leaving the board,
        // after the message about the count.
        blocks.m_Lock.m_Triggers = [.. Enumerable.Repeat(bar, 12)];
        blocks.m_TargetItem = item;
        // Expects 1 + 12 = 13 messages. If Capacity is no longer 11, the actual side becomes an
        // empty list and the assertion fails, so changing the capacity forces a look at this test.
        Assert.Equal(["12 bars; a board holds at most 11", .. Enumerable.Range(0, 12).Select(i => $"bar {i} leaves the 6 x 6 board")], Scrpts.Game01.LockKlotskiBase.Capacity == 11 ? MiniGameCapacities.Problems(blocks) : []);
        var gears = root.AddComponent<Scrpts.Game01.LockGearBase>();
        gears.m_Lock.m_Triggers = [.. Enumerable.Repeat(bar, 8)];
        // Compares the first message only; whatever else the rule says about these makeshift gears
        // is left open.
        Assert.Equal("8 gears; at most 7", MiniGameCapacities.Problems(gears).First());
        var laser = root.AddComponent<Scrpts.Game01.M8Game6>();
        laser.m_Lock.m_Triggers = [.. Enumerable.Repeat(bar, 21)];
        // The shared bar carries a LockKlotskiDragItem and no LaserDragItem, so trigger 0 is
        // already reported. Take(2) leaves out the messages that follow.
        Assert.Equal(["21 pieces; a grid holds at most 20", "trigger 0 has no LaserDragItem"], MiniGameCapacities.Problems(laser).Take(2));
    }

    /// <summary>
    /// Column 0 asks for disc 0, which exists. Column 1 asks for 1, a slot that is null, and 2,
    /// which is past the end; both get the same message, and its count of 2 includes the null slot.
    /// </summary>
    [Fact]
    public void A_hanoi_target_key_that_names_no_disc_is_named()
    {
        var tower = new SceneObject("Pop").AddComponent<Game02.LockHanoiTowerBase>();
        tower.m_Puzzle.m_Parts = [new SceneObject("Disc0").AddComponent<Game02.HanoiTowerPart>(), null];
        tower.m_Puzzle.m_Infos = [new() { m_Key = [0] }, new() { m_Key = [1, 2] }];
        Assert.Equal(["column 1's target key 1 names no disc of m_Parts (2)", "column 1's target key 2 names no disc of m_Parts (2)"], LockLengths.Problems(tower));
    }

    /// <summary>
    /// One object carries all these locks, which works because each component is passed to the rule
    /// by itself.
    /// </summary>
    [Fact]
    public void Veskaro_locks_without_choices_values_or_pictures_are_named()
    {
        var root = new SceneObject("Pop");
        var wheels = root.AddComponent<Veskaro.LockEnglishDifferentBase>();
        // Wheels are numbered from 0, so the second entry is reported as wheel 1. The single text
        // below also falls short of the 2 choices.
        wheels.m_numberMax = [2, 0];
        wheels.m_contentStr = ["A"];
        Assert.Equal(["wheel 1 has 0 choices (m_numberMax); at least 1", "2 choices but 1 texts (m_contentStr)"], VeskaroLockTemplates.Problems(wheels));
        var box = root.AddComponent<Veskaro.VkColorBox>();
        box.m_MaxKey = 0;
        Assert.Equal(["0 values per wheel (m_MaxKey); at least 1"], VeskaroLockTemplates.Problems(box));
        // A freshly added component has no pictures, so the next two checks need no set-up. The
        // chess lock asks for at least 2, the sprite lock for any at all.
        Assert.Equal(["0 stone pictures (m_Sprites); at least 2"], VeskaroLockTemplates.Problems(root.AddComponent<Veskaro.LockClickChess>()));
        Assert.Equal(["no pictures (m_Sprites)"], VeskaroLockTemplates.Problems(root.AddComponent<Veskaro.LockNewSpriteBase>()));
        var dials = root.AddComponent<Veskaro.VkP5EelevatorBallet>();
        (dials.m_MaxKey, dials.m_MyKey, dials.m_minAngle, dials.m_maxAngle) = (10, [3, 3], [2, 2], [6, 12]);
        // The range follows the 12 steps the swing needs, not the 10 in m_MaxKey: the message says
        // 0 .. 11, and the second dial's upper limit of 12 is one past it. The other steps, 2, 3
        // and 6, pass.
        Assert.Equal(["10 steps per turn (m_MaxKey); the swing needs 12", "turning step 12 outside 0 .. 11"], VeskaroLockTemplates.Problems(dials));
        // With nothing wired, both counts are 0 against a cube's 12 edges and 8 corners.
        Assert.Equal(["0 beams (TypeLine); the cube has 12 edges", "0 nodes (m_TriggerRect); the cube has 8"], VeskaroLockTemplates.Problems(root.AddComponent<Veskaro.VkClinicLockLaserIntersect>()));
        var code = root.AddComponent<Veskaro.VkBlockedStreetPasswordLock>();
        (code.m_Key, code.m_ContentText) = ("407", new Text?[4]);
        // The rule compares the length of the code, 3, with the number of display slots, 4; the
        // null displays add no message of their own.
        Assert.Equal(["a code of 3 characters (m_Key) for 4 displays"], VeskaroLockTemplates.Problems(code));
        var table = root.AddComponent<Veskaro.VkB1BedsideTable>();
        (table.m_MyKey, table.m_numberMax, table.m_contentStr) = ([0, 2], 4, ["Moon", "Star", "Leaf", "Bell"]);
        // The second wheel's start of 2 breaks the rule that wheels begin on symbol 0, and the
        // message lists all starts, not just the wrong one.
        Assert.Equal(["wheels start on 0, 2 (m_MyKey); the unsolved look shows symbol 0", "4 symbols (m_contentStr) for 2 wheels of 4"], VeskaroLockTemplates.Problems(table));
    }

    /// <summary>
    /// Walks one close-up through three states: no chain, a chain with no other collider, and a
    /// chain with two others.
    /// </summary>
    [Fact]
    public void A_key_chain_close_up_with_a_collider_beside_the_print_or_without_one_is_named()
    {
        var pop = new SceneObject("Pop").AddComponent<Veskaro.VkWoodAWP>();
        Assert.Equal(["no key chain (m_woodKeyChain)"], VeskaroKeyChainColliders.Problems(pop));
        var chain = new SceneObject("Chain");
        chain.Transform.SetParent(pop.Transform);
        // The chain's own collider is not counted, which is why the next assertion still reports
        // 0.
        chain.AddComponent<BoxCollider2D>();
        pop.m_woodKeyChain = chain.AddComponent<Veskaro.VkWoodKeyChain>();
        Assert.Equal(["0 colliders beside the chain's; only the fingerprint's may be there"], VeskaroKeyChainColliders.Problems(pop));
        // Each pass adds one collider under the close-up. One would be the fingerprint's, so the
        // second brings the count to 2 and is one too many.
        foreach (var name in new[] { "Print", "Stone" })
        {
            var other = new SceneObject(name);
            other.Transform.SetParent(pop.Transform);
            other.AddComponent<BoxCollider2D>();
        }
        Assert.Equal(["2 colliders beside the chain's; only the fingerprint's may be there"], VeskaroKeyChainColliders.Problems(pop));
    }

    /// <summary>
    /// With two pieces, the prefix must be followed by 1 or 2. So 3 is too high, 0 too low and A no
    /// number, while Vk_Key lacks the prefix and is ignored. Messages keep the order of the given
    /// items, and null pieces still count.
    /// </summary>
    [Fact]
    public void Veskaro_bag_items_with_a_jigsaw_prefix_that_name_no_piece_are_named()
    {
        var jigsaw = new SceneObject("Pop").AddComponent<Veskaro.VkClownJigsawLock>();
        jigsaw.m_Puzzle.m_PartName = "Vk_Clown_Piece";
        jigsaw.m_Puzzle.m_Parts = [null, null];
        Assert.Equal(["the item Vk_Clown_Piece3 names no piece of 2 (m_PartName Vk_Clown_Piece)", "the item Vk_Clown_PieceA names no piece of 2 (m_PartName Vk_Clown_Piece)",
            "the item Vk_Clown_Piece0 names no piece of 2 (m_PartName Vk_Clown_Piece)"],
            VeskaroJigsawItems.Problems(jigsaw, ["Vk_Clown_Piece1", "Vk_Clown_Piece3", "Vk_Clown_PieceA", "Vk_Clown_Piece2", "Vk_Clown_Piece0", "Vk_Key"]));
    }

    /// <summary>
    /// The path lives on a separate lock component that the board points to, so both are added and
    /// linked before the check.
    /// </summary>
    [Fact]
    public void Jewels_mazes_with_too_few_kinds_or_a_broken_path_are_named()
    {
        var root = new SceneObject("Pop");
        var board = root.AddComponent<Veskaro.JewelsMazeManager>();
        board.m_jewelsMazeLock = root.AddComponent<Veskaro.JewelsMazeLock>();
        // 30 to 24 is accepted as a step between neighbours, 24 to 26 is not, and 40 is no cell of
        // the board. The step from 26 to 40 gets no second message, since 40 is already named as
        // off the board.
        board.m_jewelsMazeLock.m_key = [30, 24, 26, 40];
        Assert.Equal(["0 jewel kinds (jewelSprites); at least 3", "path cells 24 and 26 are not neighbours", "path cell 40 is off the board"],
            JewelsMazeTemplates.Problems(board));
    }

    /// <summary>
    /// The knob and tube checks need a few fields; the cube needs a complete wired model, which is
    /// then damaged step by step.
    /// </summary>
    [Fact]
    public void Clinic_locks_whose_templates_break_their_rules_are_named()
    {
        var root = new SceneObject("Pop");
        var scope = root.AddComponent<Ostrevik.OsClinicMicroscopeLock>();
        scope.m_MaxKey = 0;
        Assert.Equal(["0 steps per knob (m_MaxKey); at least 1"], OstrevikClinicTemplates.Problems(scope));
        var tube = root.AddComponent<Ostrevik.OsCliniReagent>();
        // Four layers against the five slots set on the next line give the one message.
        tube.m_Key = [0, 1, 0, 2];
        tube.m_colorTrigger = new Image?[5];
        Assert.Equal(["a mix of 4 layers (m_Key); the tube holds 5"], OstrevikClinicTemplates.Problems(tube));

        var cube = new SceneObject("Cube").AddComponent<Ostrevik.OsClinicLockLaserIntersect>();
        var nodes = Enumerable.Range(0, 8).Select(i => new SceneObject("Node" + i)).ToArray();
        foreach (var node in nodes) node.Transform.SetParent(cube.Transform);
        cube.m_TriggerRect = [.. nodes.Select(n => n.Transform)];
        // Takes the node pairs from the lock itself, so the model follows the program's own order
        // of edges.
        var edges = Ostrevik.OsClinicLockLaserIntersect.Cube.Edges;
        cube.TypeLine = new Image?[edges.Length];
        for (int k = 0; k < edges.Length; k++)
        {
            // Each beam is a holder with the drawing component and a child with the image.
            // TypeLine refers to the child's image, while the end points sit on the holder.
            var holder = new SceneObject("Beam" + k);
            holder.Transform.SetParent(cube.Transform);
            var line = new SceneObject("Line");
            line.Transform.SetParent(holder.Transform);
            cube.TypeLine[k] = line.AddComponent<Image>();
            // Edge 3 joins nodes 0 and 3, but its second end is set to node 2 here, so it is the
            // single wrong beam of the first cube check.
            var draw = holder.AddComponent<Ostrevik.OsClinicDrawLineUseImage>();
            (draw.Point1, draw.Point2, draw.Line) = (nodes[edges[k].A].Transform, nodes[k == 3 ? 2 : edges[k].B].Transform, line);
        }
        Assert.Equal(["beam 3 does not join nodes 0 and 3"], OstrevikClinicTemplates.Problems(cube));
        // With seven nodes the count is the only message, although beam 3 is still wrong.
        cube.m_TriggerRect = [.. cube.m_TriggerRect.Take(7)];
        Assert.Equal(["7 nodes (m_TriggerRect); the cube has 8"], OstrevikClinicTemplates.Problems(cube));
        // Restores all eight nodes before the next case empties one slot, because the previous
        // step left a list of seven.
        cube.m_TriggerRect = [.. nodes.Select(n => n.Transform)];
        cube.m_TriggerRect[5] = null;
        cube.Type1Key = new int[11];
        // Node 5 belongs to edges 4, 5 and 9, so emptying its slot makes those three beams fail
        // too. Beam 3 is still wrong from the set-up, and the eleven keys add their own message.
        Assert.Equal(["node 5 is not wired (m_TriggerRect)", "11 beam keys (Type1Key); the cube has 12 edges", "beam 3 does not join nodes 0 and 3", "beam 4 does not join nodes 4 and 5", "beam 5 does not join nodes 5 and 6", "beam 9 does not join nodes 1 and 5"], OstrevikClinicTemplates.Problems(cube));
    }

    /// <summary>
    /// The other lists are given matching lengths, so only the intended faults appear.
    /// </summary>
    [Fact]
    public void Workshop_locks_whose_templates_break_their_rules_are_named()
    {
        var root = new SceneObject("Pop");
        var machine = root.AddComponent<Ostrevik.OsWorkshopSewingMachineLock>();
        machine.m_dotKey = ["A", "B"];
        machine.m_Lock.m_Triggers = new Image?[2];
        machine.m_lineSprite = new Sprite?[3];
        // AB joins the two known dots. BC uses a dot that m_dotKey lacks, and AA joins a dot to
        // itself; both get the same wording.
        machine.m_Key1 = ["AB", "BC", "AA"];
        Assert.Equal(["the stitch BC does not join two dots of m_dotKey", "the stitch AA does not join two dots of m_dotKey"], OstrevikWorkshopTemplates.Problems(machine));
        var locker = root.AddComponent<Ostrevik.MissionWorkshopLockerLock>();
        // Three pins match the three moving parts, which leaves the odd number as the one fault.
        locker.m_Key = [0, 1, 0];
        locker.m_MoveTrans = new Transform?[3];
        Assert.Equal(["3 pins (m_Key); two rows need an even number"], OstrevikWorkshopTemplates.Problems(locker));
    }

    /// <summary>
    /// With 0 positions the radio gets one message, and its answers 1 and 2 are not reported as
    /// well. With 4 positions the highest valid answer is 3, so the safe's 4 is outside while its 1
    /// passes.
    /// </summary>
    [Fact]
    public void Dial_and_gear_locks_without_positions_or_with_an_answer_past_them_are_named()
    {
        var root = new SceneObject("Pop");
        var radio = root.AddComponent<Ostrevik.OsPlaygroundFM>();
        (radio.m_MaxKey, radio.m_Key, radio.m_Lock.m_Triggers) = (0, [1, 2], new Image?[2]);
        Assert.Equal(["0 positions (m_MaxKey); at least 1"], OstrevikDialTemplates.Problems(radio));
        var safe = root.AddComponent<Ostrevik.SuperintendentRoomSafeBox>();
        (safe.m_MaxKey, safe.m_Key, safe.m_roatateTrans) = (4, [1, 4], new Transform?[3]);
        Assert.Equal(["3 gears but an answer of 2 (m_Key)", "an answer outside the 4 positions (m_Key)"], OstrevikDialTemplates.Problems(safe));
    }

    /// <summary>
    /// Covers the four grid rules on the other copies' locks first and then on Mirelund's, through
    /// overloads or cases of the same Problems name.
    /// </summary>
    [Fact]
    public void Grid_puzzles_whose_templates_break_their_rules_are_named()
    {
        var root = new SceneObject("Pop");
        var chess = root.AddComponent<Game02.LockChessMoveBase>();
        // Four cells in rows of 3 leave one over. The highest piece number, 3, is also more than
        // the two picture slots.
        chess.m_Puzzle.m_ColCount = 3;
        chess.m_Puzzle.m_MyKey = [0, 1, 2, 3];
        chess.m_Puzzle.m_Key = [0, 1, 2, 3];
        chess.m_Puzzle.m_MoveTrans = [null, null];
        Assert.Equal(["4 cells are not whole rows of 3", "piece 3 but 2 pictures (m_MoveTrans)"], GridLockTemplates.Problems(chess));

        var maze = root.AddComponent<Ostrevik.LockMazeBase>();
        maze.m_Puzzle.m_ColDount = 2;
        // Two cells in two columns make one row. From cell 0 the opening in direction 3 is
        // accepted and the one in direction 0 leaves the grid. Valid goals are 0 and 1, so the 2
        // set below is one too far.
        maze.m_Puzzle.m_MazeInfos = [new MazePointInfo { m_CanMove = [true, false, false, true] }, new MazePointInfo()];
        maze.m_Puzzle.m_FinishIndex = 2;
        Assert.Equal(["cell 0 opens off the grid (direction 0)", "the goal 2 is off the 2 cells"], GridLockTemplates.Problems(maze));

        var rotate = root.AddComponent<Veskaro.LockRotateBase>();
        rotate.m_Puzzle.m_MaxKey = 0;
        Assert.Equal(["0 positions (m_MaxKey); at least 1"], GridLockTemplates.Problems(rotate));

        var sprite = root.AddComponent<Scrpts.Game01.LockSpriteBase>();
        Assert.Equal(["no pictures (m_Sprites)"], GridLockTemplates.Problems(sprite));

        // Mirelund's locks hold the same rules on their own fields.
        var mirelundChess = root.AddComponent<Mirelund.LockChessMoveBase>();
        (mirelundChess.m_ColCount, mirelundChess.m_MyKey, mirelundChess.m_Key) = (1, [0, 1], [1, 0]);
        // Two cells divide evenly into rows of 1, so the whole-rows rule finds nothing, and the
        // minimum of two columns needs its own message.
        Assert.Equal(["1 columns (m_ColCount); a board needs at least 2", "piece 1 but 0 pictures (m_MoveTrans)"], GridLockTemplates.Problems(mirelundChess));
        var mirelundMaze = root.AddComponent<Mirelund.LockMazeBase>();
        (mirelundMaze.m_ColDount, mirelundMaze.m_MazeInfos, mirelundMaze.m_initIndex) = (1, [new MazePointInfo { m_CanMove = [false, true, false, false] }], 3);
        // A single cell has no neighbour to open to, and 0 is its only valid start.
        Assert.Equal(["cell 0 opens off the grid (direction 1)", "the start 3 is off the 1 cells"], GridLockTemplates.Problems(mirelundMaze));
        Assert.Equal(["0 positions (m_MaxKey); at least 1"], GridLockTemplates.Problems(root.AddComponent<Mirelund.LockRotateBase>()));
        Assert.Equal(["no pictures (m_Sprites)"], GridLockTemplates.Problems(root.AddComponent<Mirelund.LockSpriteBase>()));
    }

    /// <summary>
    /// The same surface fails without an item and passes once one is named. The last two checks
    /// show that the rule leaves alone Veskaro's eraser and the Brasko class that shares the name
    /// UIDETB.
    /// </summary>
    [Fact]
    public void A_Veskaro_rub_surface_without_a_needed_item_is_named()
    {
        var root = new SceneObject("Room");
        var surface = root.AddComponent<Veskaro.UIDETB>();
        Assert.NotNull(RubSurfaceItems.Problem(surface));
        surface.m_NeedSelectItemName = "Vk_Coin";
        Assert.Null(RubSurfaceItems.Problem(surface));
        Assert.Null(RubSurfaceItems.Problem(root.AddComponent<Veskaro.OperationDrawEraser>()));
        Assert.Null(RubSurfaceItems.Problem(root.AddComponent<Game02.UIDETB>()));
    }

    /// <summary>A package written by hand, so it can say what no builder would write.</summary>
    private void WritePackage(string name, params (string Asset, string Kind, string Body)[] assets)
    {
        // Writes to the AssetBundles/Android subfolder of the content folder, where the lint run
        // looks for packages.
        var folder = Path.Combine(_folder, "AssetBundles", "Android");
        Directory.CreateDirectory(folder);
        // Declared before the writers, so it is disposed last, after the manifest has been
        // flushed. In Create mode a zip allows one open entry at a time, so each entry must be
        // closed before the next is made.
        using var zip = new ZipArchive(File.Create(Path.Combine(folder, name)), ZipArchiveMode.Create);
        var manifest = new StringBuilder($"{{\"format\":1,\"package\":\"{name}\",\"assets\":[");
        for (int i = 0; i < assets.Length; i++)
        {
            // Joins the parts with commas, giving for the first asset
            // {"name":"Board","type":"template","entry":"a0"}. Names are inserted without JSON
            // escaping, so they must not hold quotes or backslashes.
            manifest.Append(i > 0 ? "," : "").Append($"{{\"name\":\"{assets[i].Asset}\",\"type\":\"{assets[i].Kind}\",\"entry\":\"a{i}\"}}");
            // This writer is disposed at the end of each pass, which closes the entry before the
            // next one is created.
            using var s = new StreamWriter(zip.CreateEntry($"a{i}").Open());
            s.Write(assets[i].Body);
        }
        // The manifest can be written last because its text was gathered in memory while the
        // assets were stored.
        using var m = new StreamWriter(zip.CreateEntry("manifest.json").Open());
        m.Write(manifest.Append("]}"));
    }

    /// <summary>
    /// Puts one fault of each sort into a small package: an unknown component type, a missing
    /// sound, a reference to an absent object, an unknown handler, a missing required template and
    /// a character without a glyph.
    /// </summary>
    [Fact]
    public void A_broken_fixture_fails_with_every_fault_named()
    {
        const string board = """
        { "format": 1, "root": { "name": "Board", "components": [
            { "type": "GameContent.Sample.SampleBoard", "fields": { "m_Ding": { "asset": "NoSuchTone" }, "m_Button": { "ref": "Gone" } } },
            { "type": "GameContent.Sample.NoSuchPart" } ],
          "children": [ { "name": "Button", "components": [ { "type": "Engine.Button", "fields": {
            "OnClick": [ { "target": { "ref": "", "component": "GameContent.Sample.SampleBoard" }, "handler": "Btn_Missing" } ] } } ] } ] } }
        """;
        WritePackage("broken", ("Board", "template", board), ("Texts", "text", "{\"En\":\"☃\"}"));
        // Must come after WritePackage, which creates the folder; File.WriteAllText does not. The
        // list holds just the basic characters, so the snowman in Texts has no glyph.
        File.WriteAllText(Path.Combine(_folder, CodepointList.FileName), CodepointList.Format(CodepointList.Basic));

        var names = new RequiredNames().Require("broken", "Door", AssetKind.Template, "the hall scene");
        var problems = ContentLint.Standard(_folder, ContentCatalog.Types(), names).Run().Select(p => p.ToString()).ToArray();

        // Assert.Collection needs exactly six problems in this order: four from loading, then
        // names, then font, which is the order in which Standard adds its rules.
        Assert.Collection(problems,
            p => Assert.Contains("[assets] broken/Board: Board: unknown component type 'GameContent.Sample.NoSuchPart'", p),
            p => Assert.Contains("Board/SampleBoard.m_Ding: no audio 'NoSuchTone' in package 'broken'", p),
            p => Assert.Contains("[assets] broken/Board: Board/SampleBoard.m_Button: no object at path 'Gone'", p),
            p => Assert.Contains("'Btn_Missing' (None) is not a bindable handler of SampleBoard; the binding is refused", p),
            p => Assert.Contains("[names] broken/Door (template): missing, needed by the hall scene", p),
            p => Assert.Contains("[font] broken/Texts: no glyph listed for ☃", p));
        // Shows that the real board type is in the catalogue, so the unknown type reported above
        // comes from the fixture's invented name.
        Assert.Contains(typeof(SampleBoard), ContentCatalog.Types().All);
    }

    /// <summary>
    /// Pairs each faulty text with a correct one: the cell of row 3009 begins with its own id while
    /// row 3010 is plain, and the Label shows a scene's code name while the Sign uses ordinary
    /// words.
    /// </summary>
    [Fact]
    public void A_text_id_in_a_cell_and_a_scene_code_name_on_a_door_are_named()
    {
        const string door = """
        { "format": 1, "root": { "name": "Door", "children": [
            { "name": "Label", "components": [ { "type": "Engine.Text", "fields": { "_content": "Back: MissionClinic" } } ] },
            { "name": "Sign", "components": [ { "type": "Engine.Text", "fields": { "_content": "Mission 1, the clinic" } } ] } ] } }
        """;
        WritePackage("rooms", ("Door", "template", door), ("LanguageText", "text", "{\"languageText\":[{\"ID\":\"3009\",\"En\":\"[3009] Mission\"},{\"ID\":\"3010\",\"En\":\"Mission 11\"}]}"));

        // Runs WordsOnScreen by itself instead of Standard, so loading, name and font problems
        // cannot enter the result.
        var problems = new ContentLint(_folder, ContentCatalog.Types()).With(new WordsOnScreen()).Run().Select(p => p.ToString()).ToArray();

        // Door appears twice in the second message because the template and its root object share
        // that name; Label is the child below.
        Assert.Equal(["[words] rooms/LanguageText: a language cell starts with its id: \"[3009] …",
            "[words] rooms/Door/Door/Label: shows the scene name MissionClinic in \"Back: MissionClinic\"; its names table has words for it"], problems);
    }
}

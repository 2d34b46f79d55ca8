/*
 * Tests the warren puzzle by tapping its buttons in a booted gallery entry, and checks its graph
 * of holes as plain data. The gallery tests chain steps, waits and checks onto a script, which Run
 * then plays; Press adds one button and the wait for its move, and Route adds a stretch of the
 * stored route. Checks read the live lock and the save, so they cover both the cat's place and
 * what is kept. The walk test also restarts the host to see the solved state rebuilt.
 */
using Engine;
using GameContent;

namespace Game.Tests.Games.Mirelund.Chapter1;

using Game.Tests.Framework.Puzzles.Mirelund;
using Game.Tests.Games.Mirelund.Locks;
using global::Mirelund;
using RiceField = GameContent.MirelundRiceFieldEntries;
using Warren = GameContent.RiceFieldLocks;

/// <summary>
/// The rabbit warren in the lock gallery, tapped as a player taps: the builder's route from hole 1 through four doors and
/// the jump, the switch tried with and without the lever, the goal reached by a walk, the box away from and on the goal,
/// the walls' tip and the reset.
/// </summary>
[Collection(SeededDrawsCollection.Name)]
public sealed class RabbitHoleGalleryTests : MirelundGalleryTest
{
    private const string Flag = "Gallery_M1RFRabbitHoleLock";

    /// <summary>
    /// Looked up at each read, so it finds the current lock after a reboot of the entry; it is
    /// meant for use inside steps, once the pop-up exists.
    /// </summary>
    private M1RFRabbitHoleLock Hole => Component<M1RFRabbitHoleLock>(PopPath);

    private bool EnterClickable => Component<Button>(Part(Warren.WarrenButtons[M1RFRabbitHoleLock.Enter])).Interactable;

    // One button and the move played out.
    private StepScript Press(StepScript script, int trigger) => script
        .Step("press " + Warren.WarrenButtons[trigger], () => Tap(Part(Warren.WarrenButtons[trigger])))
        .Until("the move ends", () => !Hole.m_IsActon, 600);

    /// <summary>
    /// The end is exclusive, so calls join up: 0 to 4 presses steps 0, 1, 2 and 3, and the next
    /// call starts at 4.
    /// </summary>
    private StepScript Route(StepScript script, int from, int to)
    {
        for (int i = from; i < to; i++) script = Press(script, Warren.WarrenRoute[i]);
        return script;
    }

    [Fact]
    public void The_route_walks_the_cat_through_the_doors_and_the_jump_to_the_box_which_gives_the_necklace_and_the_axle()
    {
        var script = BootEntry(RiceField.RabbitHole)
            .Check("the cat on hole 1, drawn there, enter not clickable", () => (Hole.m_PlayerIndex, At(Warren.Cat), EnterClickable), () => (1, At(Warren.Hole(1)), false))
            .Step("the box away from the goal", () => Tap(Part(Warren.Box)))
            .Check("says so", TopMessage, Warren.Texts[M1RFRabbitHoleLock.AwayFromBoxText]);
        script = Route(script, 0, 4).Check("on the first door, enter clickable", () => (Hole.m_PlayerIndex, EnterClickable), (5, true));
        script = Route(script, 4, 9).Check("two doors down", () => Hole.m_PlayerIndex, 18);
        // These two presses are made by hand in place of route steps 9 and 10, which is why the
        // next stretch starts at 11.
        script = Press(script, 1);
        script = Press(script, 1).Check("the jump over 20 lands on 22", () => (Hole.m_PlayerIndex, At(Warren.Cat)), () => (22, At(Warren.Hole(22))));
        script = Route(script, 11, Warren.RouteSwitchStep).Check("on the switch", () => Hole.m_PlayerIndex, M1RFRabbitHoleLock.SwitchHole);
        // The same button is pressed three times from the switch: without the lever it shows a tip
        // and the cat stays on 37, with the lever chosen it throws the switch, and then it walks
        // the cat to the goal.
        script = Press(script, 1)
            .Check("no way on without the lever: its tip, nothing saved", () => (Hole.m_PlayerIndex, TopMessage(), Saved(Warren.UseLever)), (37, MirelundChapter1Scenes.Texts[MirelundChapter1Scenes.NeedsText], null))
            .Step("choose the lever", () => Tap(BagSlot(Warren.Lever)));
        script = Press(script, 1)
            .Until("the switch thrown", () => Saved(Warren.UseLever) == "1", 120)
            .Check("the way to the box open", () => Hole.m_RabbitHole[M1RFRabbitHoleLock.SwitchHole]!.m_MoveIn[M1RFRabbitHoleLock.Right], M1RFRabbitHoleLock.Goal);
        // The order matters: the dialogue must be read before completion is saved, and the box
        // then gives one item per tap, the necklace first and the axle second. The bag is read
        // from disk, so the items are known to be saved.
        Press(script, 1)
            .Check("on the box", () => Hole.m_PlayerIndex, M1RFRabbitHoleLock.Goal)
            .Until("the dialogue before", () => ChatShown() == MirelundLockEntries.BeforeChat, 300)
            .Step("read it", EndChat)
            .Until("the completion", () => Saved(Flag) == "1", 300)
            .Step("the box", () => Tap(Part(Warren.Box)))
            .Until("the necklace", () => BagOnDisk().Contains(Warren.Necklace), 300)
            .Step("the box again", () => Tap(Part(Warren.Box)))
            .Until("the axle", () => BagOnDisk().Contains(Warren.Axle), 300)
            .Check("both box operations saved", () => (Saved(Warren.GetNecklace), Saved(Warren.GetAxle)), ("1", "1"))
            .Check("no error line", Errors, "")
            .Run();

        // A fresh host has nothing but the save to go by, so the cat on the goal and the opened
        // way must both be restored from it.
        RestartHost();
        BootEntry(RiceField.RabbitHole)
            .Check("set up again: the cat on the goal, the switch's way open", () => (Hole.m_PlayerIndex, Hole.m_RabbitHole[M1RFRabbitHoleLock.SwitchHole]!.m_MoveIn[M1RFRabbitHoleLock.Right]),
                (M1RFRabbitHoleLock.Goal, M1RFRabbitHoleLock.Goal))
            .Run();
    }

    [Fact]
    public void A_wall_says_so_a_reset_puts_the_cat_back_and_a_jump_does_not_solve()
    {
        var script = BootEntry(RiceField.RabbitHole);
        // The first press takes the cat from hole 1 to hole 0; the second finds no way on, so the
        // index stays 0 and the tip shows.
        script = Press(script, 0)
            .Check("onto the wall", () => Hole.m_PlayerIndex, 0);
        script = Press(script, 0)
            .Check("the wall's tip, the cat stays", () => (TopMessage(), Hole.m_PlayerIndex), (Warren.Texts[M1RFRabbitHoleLock.WallText], 0))
            .Step("tap the HUD's reset", () => Tap(HudPath + "/Btn_Reset"))
            .Check("the cat back on 1, enter not clickable", () => (Hole.m_PlayerIndex, At(Warren.Cat), EnterClickable), () => (1, At(Warren.Hole(1)), false));
        // The reset put the cat on hole 1, so the route is valid again from step 0; its first
        // eleven presses end with the jump.
        script = Route(script, 0, 11)
            .Check("the jump ends on 22 with the puzzle open", () => (Hole.m_PlayerIndex, Hole.m_Value), (22, false))
            .Check("no error line", Errors, "");
        script.Run();
    }

    /// <summary>
    /// Reaching the goal's index is not enough to solve the puzzle: arriving through a door or by a
    /// jump must leave it open, in contrast to the walk in the first test.
    /// </summary>
    [Theory]
    [InlineData(M1RFRabbitHoleLock.Enter)]
    [InlineData(M1RFRabbitHoleLock.Right)]
    public void The_goal_reached_through_a_door_or_over_a_jump_does_not_solve(int trigger)
    {
        var script = BootEntry(RiceField.RabbitHole);
        // Through the first door (hole 5, enter clickable there), or right from the start.
        if (trigger == M1RFRabbitHoleLock.Enter) script = Route(script, 0, 4);
        script
            .Step("a way to the goal: the door down to it, or a jump over hole 2 landing by it", () =>
            {
                // The graph is changed on the live lock, so this must run as a step after booting.
                // For the jump, the cat goes right from hole 1 over hole 2; hole 2 leads to 3, and
                // 3 leads to the goal, where it lands.
                var holes = Hole.m_RabbitHole;
                if (trigger == M1RFRabbitHoleLock.Enter) holes[5]!.m_MoveIn[M1RFRabbitHoleLock.Enter] = M1RFRabbitHoleLock.Goal;
                else
                {
                    holes[2]!.m_RabbitHoleType = RabbitHoleType.RabbitHoleType_Jump;
                    holes[2]!.m_MoveIn[M1RFRabbitHoleLock.Right] = 3;
                    holes[3]!.m_MoveIn[M1RFRabbitHoleLock.Right] = M1RFRabbitHoleLock.Goal;
                }
            })
            .Step("press it", () => Tap(Part(Warren.WarrenButtons[trigger])))
            .Until("the move ends", () => !Hole.m_IsActon, 600)
            .Wait("a solve would have begun", 1.5)
            .Check("on the goal, unsolved", () => (Hole.m_PlayerIndex, Hole.m_Value, Hole.IsSolving), (M1RFRabbitHoleLock.Goal, false, false))
            .Run();
    }

    [Fact]
    public void The_warren_graph_names_only_holes_that_exist_and_its_route_reaches_the_box_once_the_switch_opens()
    {
        var rows = Warren.Warren;
        Assert.Equal(40, rows.Length);
        // -1 marks a direction without a way; other values must index a row, here 0 to 39.
        Assert.All(rows.SelectMany(r => r.MoveIn), to => Assert.InRange(to, -1, rows.Length - 1));
        var moveIn = rows.Select(r => r.MoveIn).ToArray();
        int at = Warren.CatStart;
        for (int step = 0; step < Warren.WarrenRoute.Length; step++)
        {
            int t = Warren.WarrenRoute[step];
            // The switch step opens the way without moving the cat, hence the continue; the
            // following step walks through it.
            if (step == Warren.RouteSwitchStep)
            {
                Assert.Equal((M1RFRabbitHoleLock.SwitchHole, -1), (at, moveIn[at][t]));
                moveIn[M1RFRabbitHoleLock.SwitchHole][M1RFRabbitHoleLock.Right] = M1RFRabbitHoleLock.Goal;
                continue;
            }
            int to = moveIn[at][t];
            Assert.True(to >= 0, "step " + step + " from " + at);
            // A jump hole is never a resting place: the cat passes it and the hole after it in the
            // same direction and lands on the next. That is how a jump over 20 ends on 22.
            at = rows[to].Type == RabbitHoleType.RabbitHoleType_Jump ? moveIn[moveIn[to][t]][t] : to;
        }
        Assert.Equal(M1RFRabbitHoleLock.Goal, at);
    }
}

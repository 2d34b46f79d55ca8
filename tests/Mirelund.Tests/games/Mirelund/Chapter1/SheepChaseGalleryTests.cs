/*
 * Tests the sheep chase by swiping its field in a booted gallery entry and reading back the
 * herder's cell, the sheep, the step counter and the save. Swipe adds one fast drag and the wait
 * for its move to a script, which is played when Run is called; tests that look at a move under
 * way drag directly instead. The stored ten-swipe solution drives the full solve, and its first
 * swipes bring the other tests to known positions. The remaining cases cover uncounted swipes, the
 * reset, the poses and the paid skip.
 */
using Engine;
using GameContent;

namespace Game.Tests.Games.Mirelund.Chapter1;

using Game.Tests.Framework.Puzzles.Mirelund;
using Game.Tests.Games.Mirelund.Locks;
using global::Mirelund;
using RiceField = GameContent.MirelundRiceFieldEntries;

/// <summary>
/// The sheep chase in the lock gallery, swiped on its field as a player swipes: the ten-swipe solution catching both
/// sheep, short and fenced swipes not counted, the reset, and the layout number saved once.
/// </summary>
[Collection(SeededDrawsCollection.Name)]
public sealed class SheepChaseGalleryTests : MirelundGalleryTest
{
    /// <summary>
    /// Holds "1" once the chase is completed, and is also the prefix of the key under which the
    /// layout number is saved.
    /// </summary>
    private const string Flag = "Gallery_M1RFCatchSheepLock";

    private M1RFCatchSheepLock Chase => Component<M1RFCatchSheepLock>(PopPath);

    private string Field => Part(RiceField.Field);

    /// <summary>
    /// Up is positive y. Right is the default arm, so a value other than the three named also
    /// swipes right.
    /// </summary>
    private static (float X, float Y) Vector(int direction) => direction switch
    {
        SheepGrid.Up => (0, 20),
        SheepGrid.Down => (0, -20),
        SheepGrid.Left => (-20, 0),
        _ => (20, 0),
    };

    // One fast swipe (one frame past the drag threshold), then the move played out.
    private StepScript Swipe(StepScript script, int direction) => script
        .Step("swipe " + direction, () => DragBy(Field, Vector(direction).X, Vector(direction).Y))
        .Until("the move ends", () => !Chase.m_IsMove, 600);

    /// <summary>
    /// A caught sheep still has its entry and cell, so whether it is on the field is judged by its
    /// alpha, with a half-faded sheep counted as gone.
    /// </summary>
    private (int Cell, bool Shown)[] SheepShown => [.. Enumerable.Range(0, 2).Select(s =>
        (Chase.m_SheepInfo[s]!.m_Index, Alpha(RiceField.Sheep(s)) > 0.5f))];

    [Fact]
    public void The_ten_swipes_catch_both_sheep_and_solve_the_chase_and_the_layout_number_is_kept()
    {
        var script = BootEntry(RiceField.Chase)
            .Check("the layout number saved", () => Saved(Flag + M1RFCatchSheepLock.RandomIndexSuffix) is "0" or "1" or "2", true)
            .Check("the herder on 52, the fences of entry 1 shown", () => (Chase.m_PlayerIndex, Shows(Part(RiceField.Fences)), Shows(Part(RiceField.Fences + "None"))), (52, true, false))
            .Check("the herder drawn on his cell", () => At(RiceField.Herder), () => At(RiceField.Cell(52)));
        var caught = new List<int>();
        for (int i = 0; i < SheepGridTests.Solution.Length; i++)
        {
            // Declared inside the loop so that the steps of each swipe capture their own pair. The
            // steps run after the loop has ended, when the shared i would already hold its final
            // value; at i = 6 the noted swipe is 7.
            int at = i + 1, before = 0;
            script = Swipe(script.Step("count", () => before = Chase.m_SheepCount), SheepGridTests.Solution[i])
                .Step("note a catch", () =>
                {
                    if (Chase.m_SheepCount > before) caught.Add(at);
                });
            // Sheep 1 starts on 30, so 34 after the third swipe shows that it moved in answer to
            // the herder.
            if (i == 2) script = script.Check("sheep 1 fled to 34", () => SheepShown[1], (34, true));
        }
        // Filled while the script runs and compared after the restart, where the expected value is
        // given as a lambda so that it is read at that time.
        string stored = "";
        script
            .Check("caught at the seventh and the tenth swipe", () => string.Join(",", caught), "7,10")
            .Check("both sheep gone from the field, the counter at 10", () => (SheepShown.All(s => !s.Shown), TextAt(Part(RiceField.Steps))), (true, "10"))
            .Until("the dialogue before", () => ChatShown() == MirelundLockEntries.BeforeChat, 300)
            .Step("read it", EndChat)
            .Until("the completion", () => Saved(Flag) == "1", 300)
            .Step("the stored layout", () => stored = Saved(Flag + M1RFCatchSheepLock.RandomIndexSuffix)!)
            .Check("no error line", Errors, "")
            .Run();

        RestartHost();
        // The saved number may be 0, 1 or 2, yet the board played is layout 2 in any case. The
        // solved board opens with the herder on his start cell, and a swipe down, which would move
        // him on an open board, leaves him there.
        BootEntry(RiceField.Chase)
            .Check("the same layout number, the played board layout 2", () => (Saved(Flag + M1RFCatchSheepLock.RandomIndexSuffix), Chase.Grid.ResetKey.SequenceEqual(SheepGrid.ForLayout(2).ResetKey)), () => (stored, true))
            .Check("solved, a swipe does nothing", () => Chase.m_Value, true)
            .Step("swipe down", () => DragBy(Field, 0, -20))
            .Check("the herder stays", () => Chase.m_PlayerIndex, 52)
            .Run();
    }

    [Fact]
    public void Short_and_fenced_swipes_are_not_counted_and_a_reset_brings_the_sheep_back()
    {
        var script = BootEntry(RiceField.Chase);
        script = script
            .Step("a slow swipe down, 3 units a frame", () =>
            {
                // Thirty units in ten frames is longer in all than the 20 of a normal swipe, so it
                // is the speed per frame that makes it fail.
                var start = Play.Ui.ReachablePoint(Field);
                Play.Ui.DragAt(start, start + new Vector2(0, -30), frames: 10);
            })
            .Check("moves nothing", () => (Chase.m_PlayerIndex, TextAt(Part(RiceField.Steps))), (52, "0"));
        foreach (var d in SheepGridTests.Solution[..6]) script = Swipe(script, d);
        script = script.Check("the herder on 41 beside the fences", () => (Chase.m_PlayerIndex, TextAt(Part(RiceField.Steps))), (41, "6"));
        // From cell 41 both left and down are fenced, so the counter must stay at 6 through two
        // swipes.
        script = Swipe(script, SheepGrid.Left);
        script = Swipe(script, SheepGrid.Down)
            .Check("swipes into the fences are not counted", () => (Chase.m_PlayerIndex, TextAt(Part(RiceField.Steps))), (41, "6"));
        // This is the solution's seventh swipe, and it still catches sheep 0 because the fenced
        // swipes changed nothing.
        script = Swipe(script, SheepGrid.Up)
            .Check("sheep 0 caught", () => (Chase.m_SheepCount, SheepShown[0].Shown), (1, false))
            .Check("the puzzle still open", () => Chase.m_Value, false);
        script
            .Step("tap the HUD's reset", () => Tap(HudPath + "/Btn_Reset"))
            .Check("both sheep back and shown, the counter 0, the herder on 52", () => (SheepShown[0], SheepShown[1], Chase.m_SheepCount, TextAt(Part(RiceField.Steps)), Chase.m_PlayerIndex, At(RiceField.Herder)),
                () => ((14, true), (30, true), 0, "0", 52, At(RiceField.Cell(52))))
            .Check("no error line", Errors, "")
            .Run();
    }

    /// <summary>
    /// The position of the shown sprite in the herder's own array, or -1 if it is not in there.
    /// </summary>
    private int HerderFrame => Array.IndexOf(Chase.m_PlayerSprite, Component<Image>(Part(RiceField.Herder + "/Figure")).Sprite);

    private int SheepFrame(int s) => Array.IndexOf(Chase.m_SheepInfo[s]!.m_SheepSprite, Component<Image>(Part(RiceField.Sheep(s))).Sprite);

    /// <summary>
    /// 1 as drawn, -1 when mirrored; walking right reuses the left frames this way, so frame and
    /// facing must be checked together.
    /// </summary>
    private float HerderFacing => Host.World.Find(Part(RiceField.Herder + "/Figure"))!.Transform.LocalScale.x;

    [Fact]
    public void The_herder_walks_stands_and_catches_in_the_poses_of_his_direction_and_a_fleeing_sheep_walks()
    {
        // The drag is made directly because Swipe would wait the move out, and the walking frames
        // could then not be seen.
        var script = BootEntry(RiceField.Chase)
            .Step("swipe down", () => DragBy(Field, 0, -20))
            .Wait("a step under way", 0.1)
            .Check("walking down: frames 2 and 3", () => HerderFrame is 2 or 3, true)
            .Until("the move ends", () => !Chase.m_IsMove, 600)
            .Check("standing down: frame 7", () => (HerderFrame, HerderFacing), (7, 1f));
        // Down, left, up and right by hand take the place of the solution's first four swipes, so
        // the test can go on from its fifth.
        script = Swipe(script, SheepGrid.Left)
            .Step("swipe up", () => DragBy(Field, 0, 20))
            .Until("sheep 1 walks off", () => SheepFrame(1) is 3 or 4 or 5 or 6 or 7 or 8, 600)
            .Until("the move ends", () => !Chase.m_IsMove, 600)
            .Check("sheep 1 standing facing down on 34", () => (Chase.m_SheepInfo[1]!.m_Index, SheepFrame(1)), (34, 1))
            .Step("swipe right", () => DragBy(Field, 20, 0))
            .Wait("a step under way", 0.1)
            .Check("walking right: the left walk mirrored", () => (HerderFrame is 4 or 5 or 8, HerderFacing), (true, -1f))
            .Until("the move ends", () => !Chase.m_IsMove, 600)
            .Check("standing right", () => (HerderFrame, HerderFacing), (8, -1f));
        foreach (var d in SheepGridTests.Solution[4..6]) script = Swipe(script, d);
        // The seventh swipe again makes the catch: frame 9 shows during it, and frame 6 is the
        // standing pose afterwards.
        script
            .Step("swipe up: the catch", () => DragBy(Field, 0, 20))
            .Until("the catching pose, up", () => HerderFrame == 9, 600)
            .Until("the move ends", () => !Chase.m_IsMove, 600)
            .Check("standing up again", () => HerderFrame, 6)
            .Run();
    }

    [Fact]
    public void A_skip_for_gold_fades_both_sheep_and_solves_the_chase()
    {
        var script = BootEntry(RiceField.Chase);
        // One move is played first, so the skip is tried on a chase already begun. Gold is set to
        // 5 before the tap, which makes the expected rest exactly 5 less the price. The skip must
        // then pass through the same dialogue and saved flag as a played solve.
        Swipe(script, SheepGrid.Down)
            .Step("5 gold and the HUD's skip", () =>
            {
                Game.DataManager.Gold = 5;
                Tap(HudPath + "/Btn_Skip");
            })
            .Wait("the sheep fade", 1.1)
            .Check("both sheep faded, the gold taken", () => (SheepShown.All(s => !s.Shown), Game.DataManager.Gold), (true, 5 - MirelundLockEntries.SkipPrice))
            .Until("the dialogue before", () => ChatShown() == MirelundLockEntries.BeforeChat, 300)
            .Step("read it", EndChat)
            .Until("the completion", () => Saved(Flag) == "1", 300)
            .Check("no error line", Errors, "")
            .Run();
    }
}

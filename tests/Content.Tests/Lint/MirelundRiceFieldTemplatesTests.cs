/*
 * Checks the rice field solver and template rules on objects built in memory, so no package is
 * read. Solve gets a factory that makes the grid, while Problems gets the finished component and
 * its messages are compared in full.
 */
using Engine;
using Mirelund;

namespace Content.Tests.Lint;

public sealed class MirelundRiceFieldTemplatesTests
{
    [Fact]
    public void The_played_chase_layout_is_solved_in_ten_swipes_and_a_herder_walled_in_by_rocks_is_not()
    {
        Assert.Equal(10, MirelundRiceFieldTemplates.Solve(() => SheepGrid.ForLayout(SheepGrid.PlayedLayout))!.Length);
        SheepGrid WalledIn()
        {
            // Rocks on the four cells around PlayerIndex leave the herder no first move, so the
            // search has to end with null.
            var grid = SheepGrid.ForLayout(SheepGrid.PlayedLayout);
            foreach (int d in new[] { SheepGrid.Up, SheepGrid.Down, SheepGrid.Left, SheepGrid.Right })
                grid.Board[SheepGrid.Neighbour(grid.PlayerIndex, d)] = (int)CubeType.CubeTypeObstacle;
            return grid;
        }
        Assert.Null(MirelundRiceFieldTemplates.Solve(WalledIn));
    }

    [Fact]
    public void A_way_to_a_hole_past_the_warren_a_missing_switch_and_a_sheep_without_its_operation_are_named()
    {
        var warren = new SceneObject("Warren").AddComponent<M1RFRabbitHoleLock>();
        warren.m_RabbitHole = [.. Enumerable.Range(0, 40).Select(i =>
        {
            var hole = new SceneObject("Hole").AddComponent<M1RFRabbitHoleInfo>();
            // Only Box and Door are dealt out, so hole 37 lacks its switch.
            hole.m_RabbitHoleType = i == M1RFRabbitHoleLock.Goal ? RabbitHoleType.RabbitHoleType_Box : RabbitHoleType.RabbitHoleType_Door;
            // Each hole leads to the one before it and hole 0 gets -1, which is not reported. Hole
            // 3 also gets 40, one past the last index 39.
            hole.m_MoveIn = [i - 1, i == 3 ? 40 : -1, -1];
            return hole;
        })];
        Assert.Equal(["hole 3 leads to hole 40, which does not exist", "hole 37 is not the RabbitHoleType_Switch"], MirelundRiceFieldTemplates.Problems(warren));

        var shear = new SceneObject("Shear").AddComponent<M1RFSheepShearingLock>();
        (shear.m_Triggers, shear.m_SheepItem) = ([null, null, null], [null, null]);
        Assert.Equal(["3 sheep but 2 sheep operations"], MirelundRiceFieldTemplates.Problems(shear));
    }
}

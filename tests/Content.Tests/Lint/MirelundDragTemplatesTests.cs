/*
 * Runs MirelundDragTemplates.Problems on two jigsaws and one rocker built in memory; the rocker is
 * changed step by step, so the order of its assertions matters.
 */
using Engine;
using Mirelund;

namespace Content.Tests.Lint;

public sealed class MirelundDragTemplatesTests
{
    [Fact]
    public void A_jigsaw_with_a_completion_prerequisite_and_a_rocker_route_that_is_empty_or_off_its_grid_are_named()
    {
        var jigsaw = new SceneObject("Jigsaw").AddComponent<LockJigsawBase>();
        jigsaw.m_completeLastOpreationNameComplete = "Ready";
        var plainJigsaw = new SceneObject("PlainJigsaw").AddComponent<LockJigsawBase>();
        var rocker = new SceneObject("Rocker").AddComponent<LockRockerBase>();
        rocker.m_Rocker = new SceneObject("Knob").AddComponent<RockerPart>();
        (rocker.m_Rocker.m_Knob.m_RowCount, rocker.m_Rocker.m_Knob.m_ColCount) = (2, 2);

        Assert.Equal(["a jigsaw with the completion prerequisite \"Ready\": its last piece saves the flag before the completion would be refused"], MirelundDragTemplates.Problems(jigsaw));
        Assert.Empty(MirelundDragTemplates.Problems(plainJigsaw));
        // The route has not been set yet, and an empty one ends the check before the knob's grid
        // is looked at.
        Assert.Equal(["its route m_Key1 is empty: no push ever matches it"], MirelundDragTemplates.Problems(rocker));
        // The grid was set to 2 x 2 above, and its numbering must contain 1 and 3 but not 4, so a
        // single message is due. "132" below stays inside the grid and passes.
        rocker.m_Key1 = "134";
        Assert.Equal(["its route \"134\" names the cell 4, which the knob's 2 x 2 grid lacks"], MirelundDragTemplates.Problems(rocker));
        rocker.m_Key1 = "132";
        Assert.Empty(MirelundDragTemplates.Problems(rocker));
    }
}

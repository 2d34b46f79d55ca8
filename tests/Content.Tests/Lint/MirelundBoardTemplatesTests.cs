/*
 * Calls MirelundBoardTemplates.Problems directly on lock components built in memory, so no package
 * is written or loaded. Each test sets only the fields its case needs and compares the exact
 * texts. Problems is an iterator that reads the fields when enumerated, so a test can change a
 * field and call it again to show that the finding goes away.
 */
using Engine;
using Mirelund;

namespace Content.Tests.Lint;

public sealed class MirelundBoardTemplatesTests
{
    [Fact]
    public void An_endless_ring_tolerance_a_missing_played_layout_and_a_bar_trigger_without_its_bar_are_named()
    {
        var rings = new SceneObject("Rings").AddComponent<M3WindowCoffinRotateLock>();
        rings.m_Excursion = 120;
        var escape = new SceneObject("Escape").AddComponent<M3KlotskiLock>();
        var bars = new SceneObject("Bars").AddComponent<Mirelund.LockKlotskiBase>();
        // The trigger exists but carries only an Image, so the missing drag item is what gets
        // reported, not an empty slot.
        bars.m_Triggers = [new SceneObject("Plain").AddComponent<Image>()];

        Assert.Equal(["its tolerance m_Excursion is 120; below 60 the start angles can be drawn apart"], MirelundBoardTemplates.Problems(rings));
        // The rule reports from 60 up, so 59 is the largest whole tolerance that passes.
        rings.m_Excursion = 59;
        Assert.Empty(MirelundBoardTemplates.Problems(rings));
        Assert.Equal(["no layout 2 (the one played) or no parent for its blocks"], MirelundBoardTemplates.Problems(escape));
        Assert.Equal(["trigger 0 has no LockKlotskiDragItem"], MirelundBoardTemplates.Problems(bars));
    }

    [Fact]
    public void A_checkers_board_short_of_holes_a_dart_field_without_its_mark_and_a_plug_without_a_socket_are_named()
    {
        var checkers = new SceneObject("Checkers").AddComponent<M1DChineseCheckersLock>();
        var darts = new SceneObject("Darts").AddComponent<M1BSDartsLock>();
        // Only the second name lacks the mark, so the finding must name index 1 and leave field 0
        // out.
        darts.m_M1BSDartsTarget = [new SceneObject("目标0").AddComponent<M1BSDartsTarget>(), new SceneObject("Field1").AddComponent<M1BSDartsTarget>()];
        var cables = new SceneObject("Cables").AddComponent<M1BCableLineLock>();
        cables.m_Items = [new SceneObject("Plug0").AddComponent<M1BCableLineItem>()];
        cables.m_ConnectTrans = [new SceneObject("Socket0").Transform];
        // One key for one plug satisfies the length test, so only the range test can fail: with a
        // single socket, 0 is the only valid index.
        cables.m_Key = [1];

        Assert.Equal(["the checkers board needs 28 holes: neighbours, jumps and markers"], MirelundBoardTemplates.Problems(checkers));
        Assert.Equal(["dart field 1 is not named with \"目标\""], MirelundBoardTemplates.Problems(darts));
        Assert.Equal(["every plug needs its socket among the sockets"], MirelundBoardTemplates.Problems(cables));
        cables.m_Key = [0];
        Assert.Empty(MirelundBoardTemplates.Problems(cables));
    }
}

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
        bars.m_Triggers = [new SceneObject("Plain").AddComponent<Image>()];

        Assert.Equal(["its tolerance m_Excursion is 120; below 60 the start angles can be drawn apart"], MirelundBoardTemplates.Problems(rings));
        rings.m_Excursion = 59;
        Assert.Empty(MirelundBoardTemplates.Problems(rings));
        Assert.Equal(["no layout 2 (the one played) or no parent for its blocks"], MirelundBoardTemplates.Problems(escape));
        Assert.Equal(["trigger 0 has no LockKlotskiDragItem"], MirelundBoardTemplates.Problems(bars));
    }
}

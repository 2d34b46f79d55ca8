/*
 * Calls MirelundTimedTemplates.Problems directly on locks put together in memory, so no package is
 * built or loaded. Each lock is left mostly unset, and the messages must come in the order in
 * which the rule makes its checks.
 */
using Engine;
using Mirelund;

namespace Content.Tests.Lint;

public sealed class MirelundTimedTemplatesTests
{
    [Fact]
    public void An_empty_whack_a_mole_and_a_small_light_box_are_named()
    {
        var moles = new SceneObject("Moles").AddComponent<WhacAMoleLock>();
        moles.m_Triggers = [new SceneObject("Hole0").AddComponent<Image>()];
        var capped = new SceneObject("Cap").AddComponent<MoleItem>();
        capped.m_MoleImage = capped.GameObject.AddComponent<Image>();
        var elsewhere = new SceneObject("Elsewhere").AddComponent<MoleItem>();
        elsewhere.m_MoleImage = new SceneObject("Picture").AddComponent<Image>();
        // The index is the mole type's number: 0 MoleNone, 1 MoleCap, 2 MoleCheese. The capped
        // mole has its image on its own object because the rule looks at the helmet only after the
        // image passes.
        moles.m_MoleItem = [null, capped, elsewhere];
        var box = new SceneObject("Box").AddComponent<BoxLightLock>();
        box.m_Triggers = [new SceneObject("Light0").AddComponent<Image>()];
        box.m_LightImage = [new SceneObject("Glow").AddComponent<Image>()];

        Assert.Equal(
        [
            "0 holes for 1 triggers: each trigger needs its hole",
            "no mole template for MoleNone",
            "the capped mole has no helmet (m_Helmet): it could never be beaten",
            "the MoleCheese template's m_MoleImage is not on the mole's own object",
            "the hammer must play a set number of times and destroy itself",
            "the cheese animation must end and call AttackCheeseOver, or a hit cheese blocks the taps for good",
            "no game-over panel (m_GameOver)",
        ], MirelundTimedTemplates.Problems(moles));
        // The two fives differ: the first is the largest entry of m_MaxLightCount, the second its
        // length.
        Assert.Equal(["1 lights cannot show the 5 of the last levels", "0 stars for 5 levels", "no timer bar (m_BgImage)"], MirelundTimedTemplates.Problems(box));
    }
}

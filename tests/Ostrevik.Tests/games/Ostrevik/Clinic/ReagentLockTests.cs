/*
 * Plays the reagent tube by tapping bottles and the tube, and checks the layers, the dropper and
 * the result. A bottle tap loads the dropper with a colour and a tube tap drops one layer, stored
 * as a colour number in m_MyKey, with -1 for an empty layer. The mix is judged when the fifth
 * layer lands: the right one opens the lock, a wrong one empties the tube behind a smoke
 * animation.
 */
using Engine;
using Game.Tests.Framework.Puzzles;
using GameContent;
using Ov = global::Ostrevik;

namespace Game.Tests.Games.Ostrevik;

/// <summary>The reagent tube on its gallery entry: bottles red, blue, green, yellow; the mix red, blue, red, green, yellow.</summary>
public sealed class ReagentLockTests : LockGalleryTest
{
    private const string Reagent = "Ostrevik.OsCliniReagent";

    private Ov.OsCliniReagent Tube => (Ov.OsCliniReagent)Lock;

    /// <summary>Drops: a colour letter fills the dropper from its bottle (when it differs) and drops once.</summary>
    private void Drop(string colours)
    {
        // Letters must come from "RBGY", whose order gives the bottle numbers 0 to 3; any other
        // letter would give -1. "RBG" taps bottles 0, 1 and 2, with a tap on the tube after each.
        foreach (char c in colours)
        {
            int bottle = "RBGY".IndexOf(c);
            Tap(Part(ClinicLocks.BottleName(bottle)));
            Tap(Part(ClinicLocks.TubeName));
        }
    }

    private string Drops() => string.Join(" ", Tube.m_MyKey);

    /// <summary>
    /// The first four drops are right and the fifth is red where yellow belongs. The stored layers
    /// are cleared at once, while their pictures take the length of the animation to fade, so the
    /// test checks the data before the wait and the pictures after it. The tube's raycast target is
    /// off in between, which keeps new drops out.
    /// </summary>
    [Fact]
    public void Five_wrong_drops_smoke_empty_the_tube_and_say_10172_while_the_dropper_keeps_its_colour()
    {
        BootEntry(Reagent)
            .Step("drop red, blue, red, green, red", () => Drop("RBRGR"))
            .Check("the tube empty at once, the next layer the bottom one", () => Drops() == "-1 -1 -1 -1 -1" && Tube.m_colorIndex == 0 ? null : Drops())
            .Check("the tube takes no taps while it smokes", () => !Tube.m_touchTestTube!.RaycastTarget)
            .Check("the dropper still red", () => Tube.chooseIndex == 0 && Tube.m_dropperColor!.Sprite == Tube.m_dropperSprite[0])
            .Wait("smoke, pause and fade", 2.6)
            .Check("the layers faded out, the tube takes taps again", () => Tube.m_colorTrigger.All(l => l!.Color.a == 0f) && Tube.m_touchTestTube!.RaycastTarget)
            .Check("\"10172\" is said", () => ChatShown() == Ov.OsCliniReagent.SmokeChat ? null : ChatShown())
            .Check("shut", () => !Contract.m_LockOpend)
            .Run();
    }

    /// <summary>
    /// Layers 0 and 2 are both red, so comparing their sprites shows that the bottom layer takes
    /// its picture from its own set and not from the colour alone. Four right layers leave the lock
    /// shut, with -1 still in the last place.
    /// </summary>
    [Fact]
    public void The_right_mix_opens_on_the_fifth_drop_and_not_before()
    {
        BootEntry(Reagent)
            .Step("drop red, blue, red, green", () => Drop("RBRG"))
            .Check("four layers, shut", () => Drops() == "0 1 0 2 -1" && !Contract.m_LockOpend ? null : Drops())
            .Check("the bottom layer has its own picture", () => Tube.m_colorTrigger[0]!.Sprite == Tube.m_testTubeBottomSprite[0] && Tube.m_colorTrigger[2]!.Sprite == Tube.m_testTubeSprite[0])
            .Step("drop yellow", () => Drop("Y"))
            .Check("open", () => Contract.m_LockOpend && Saved(Contract.m_OpreationName) == "1")
            .Run();
    }

    /// <summary>
    /// The empty dropper has to be tried first, since no step here empties it again once a bottle
    /// was tapped.
    /// </summary>
    [Fact]
    public void The_bottle_the_dropper_holds_does_nothing_and_an_empty_dropper_drops_nothing()
    {
        BootEntry(Reagent)
            .Step("tap the tube with an empty dropper", () => Tap(Part(ClinicLocks.TubeName)))
            .Check("nothing dropped", () => Tube.m_colorIndex == 0)
            .Step("tap the blue bottle and let the dropper fade in", () =>
            {
                // Lets the fade-in finish, so the dropper is at full alpha before the second tap.
                // A fade started again by that tap would show as an alpha below 1 in the check.
                Tap(Part(ClinicLocks.BottleName(1)));
                Host.StepSeconds(1.1);
            })
            .Step("tap the blue bottle again", () => Tap(Part(ClinicLocks.BottleName(1))))
            .Check("the dropper did not fade in again", () => Tube.m_dropperColor!.Color.a == 1f && Tube.chooseIndex == 1)
            .Run();
    }
}

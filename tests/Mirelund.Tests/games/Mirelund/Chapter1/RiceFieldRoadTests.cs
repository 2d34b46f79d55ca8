/*
 * Plays the sheep chase on the road from stage 3, first refused while the sheepfold's gate is
 * locked, then solved once the fan has been read and the gate dialled.
 */
using Engine;
using GameContent;
using Mir = global::Mirelund;
using S = GameContent.MirelundStory;

namespace Game.Tests.Games.Mirelund;

/// <summary>The rice field's sheep as a player meets them on the road: behind the sheepfold's gate until the straw house's fan has given its numbers.</summary>
public sealed class RiceFieldRoadTests : MirelundRoute
{
    private const string Chase = nameof(Mir.M1RFCatchSheepLock);

    [Fact]
    public void The_sheep_chase_refuses_swipes_with_a_word_until_the_sheepfold_gate_is_dialled()
    {
        var script = FromStage(3)
            .Step("the chase opened, the herder swiped", () =>
            {
                // A drag of 20 units is a full swipe, so a step count still at 0 is due to the
                // gate and not to a swipe too short.
                OpenPop(S.RiceField, Chase);
                Play.Ui.DragBy(Pop(Chase) + "/" + RiceFieldLocks.Field, new Vector2(20, 0));
                Play.Wait(0.6);
            })
            .Check("no step taken, the player is told", () => (PopLock<Mir.M1RFCatchSheepLock>(Chase)!.m_StepNumber, TextOf(Root + "/UIRoot(Clone)/TopMaskBg/TopText")),
                (0, "The sheepfold gate is locked. Its numbers must be somewhere."))
            .Step("the chase closed, into the straw house", () =>
            {
                ClosePop(Chase);
                Into(S.RiceField, S.StrawHouse);
            });
        // OpenSheepfold must start in the straw house and ends in the rice field, which is where
        // RoadChase needs the player to be.
        ChatThrough(script, Mir.MrKeys.Chapter1.StrawHouseChat)
            .Step("the fan read and the gate dialled", OpenSheepfold)
            .Step("the chase played", () => RoadChase(S.RiceField))
            .Check("the chase solved", () => Store("Mirelund_Mission1").GetValueOrDefault(Chase), "1")
            .Run();
    }
}

using Engine;

namespace Game.Tests.Games.Mirelund;

/// <summary>
/// The bag as a player meets it in the samples room, on chapter 0's stores: the box's first-open movie, a combination
/// in the compound panel and a split in the big view, with the bag file in step; after a restart
/// the slots come back in their order, silently.
/// </summary>
public sealed class MirelundBagWalkTests : MirelundRoute
{
    private static int Flyers => SceneObject.Find(BagWindow)!.Transform.Children.Count(c => c.GameObject.Name == "Floating");

    [Fact]
    public void A_combination_and_a_split_are_saved_and_a_restart_restores_the_slots_in_order_silently()
    {
        Seed(settings: MirelundSeed.Settings(0), bag: (0, MirelundSeed.SampleBag));
        BagLeg(Samples())
            .Check("no error line", () => string.Join(" | ", Host.Log.OfKind(LogKind.Error).Select(e => e.Text)), "")
            .Run();

        RestartHost();
        Samples()
            .Step("wait until the slots take taps", () => Play.WaitUntilTappable(BagSlot("MRL_0DM_Ticket"), 5))
            .Check("the slots in the saved order, no icon flew in", () => (BagShown(), Flyers),
                ("MRL_0DM_Key,MRL_0DM_Box,MRL_0DM_Note,MRL_0DM_Grapple,MRL_0DM_Coin,MRL_0DM_Ticket", 0))
            .Check("no error line", () => string.Join(" | ", Host.Log.OfKind(LogKind.Error).Select(e => e.Text)), "")
            .Run();
    }
}

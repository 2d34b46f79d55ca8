using Engine;
using Mir = global::Mirelund;

namespace Game.Tests.Games.Mirelund;

/// <summary>Chapter 0's dialogues as a player meets them, by taps only, from a fresh save with 5 gold.</summary>
public sealed class MirelundChatWalkTests : MirelundRoute
{
    [Fact]
    public void The_alley_and_the_flower_seller_play_once_and_save_their_steps_in_order()
    {
        Seed(gold: 5);
        ChatLeg(Enter(Mir.MissionName.Mission0))
            .Check("no error line", () => string.Join(" | ", Host.Log.OfKind(LogKind.Error).Select(e => e.Text)), "")
            .Run();
    }
}

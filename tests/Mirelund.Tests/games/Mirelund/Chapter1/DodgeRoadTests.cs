using Engine;
using GameContent;
using K = Mirelund.MrKeys.Chapter1;
using Mir = global::Mirelund;
using S = GameContent.MirelundStory;

namespace Game.Tests.Games.Mirelund;

/// <summary>The doll shop's dodge game on the road: lost by standing still, it leaves for the game list with nothing of the chapter lost, and the list's Mirelund continues in the doll shop.</summary>
public sealed class DodgeRoadTests : MirelundRoute
{
    private const Mir.MissionName Chapter1 = Mir.MissionName.Mission1;

    [Fact]
    public void A_lost_game_leaves_for_the_list_and_the_chapter_continues_in_the_doll_shop_with_its_flags()
    {
        Dictionary<string, string> before = [];
        var script = LoseDodgeGame(ChatThrough(FromStage(4), K.DollShopChat)
            .Step("the pan; the stores before the game", () =>
            {
                Play.WaitUntil(() => Store("Mirelund_Mission1").GetValueOrDefault(K.BabyStore) == "1", "the doll shop complete", 10);
                Play.Wait(3);
                before = new Dictionary<string, string>(Store("Mirelund_Mission1"));
            }))
            .Check("nothing of the chapter lost or added", () => Store("Mirelund_Mission1").Where(kv => !before.ContainsKey(kv.Key) || before[kv.Key] != kv.Value).Select(kv => kv.Key)
                .Where(k => k != "Open" + nameof(Mir.M1DTSEludeLock)).ToArray(), Array.Empty<string>());
        EnterAgain(script, Chapter1, S.DollShop)
            .Check("back in the doll shop, the game unsolved", () => (Shows(Panel(Chapter1, S.DollShop)), Store("Mirelund_Mission1").ContainsKey(nameof(Mir.M1DTSEludeLock))), (true, false))
            .Check("no error line", () => string.Join(" | ", Host.Log.OfKind(LogKind.Error).Select(e => e.Text)), "")
            .Run();
    }
}

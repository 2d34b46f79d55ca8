/*
 * Plays the gambling machine from one seeded save: a dial and a wrong item are refused, the two
 * coins go in with a close and reopen between them, and two dial turns then solve it. The helpers
 * inherited from Chapter8Leg find the controls in the open close-up, while the checks read the
 * machine's own fields and the saved flags. The steps depend on each other, since the dials answer
 * only after both coins.
 */
using Engine;
using L = GameContent.Chapter8Locks;
using K = Veskaro.VkKeys.Chapter8;
using M = Veskaro.MissionName;
using Vsk = global::Veskaro;

namespace Game.Tests.Games.Veskaro;

/// <summary>The gambling machine in the gamble room, played by taps.</summary>
public sealed class Chapter8GambleTests : Chapter8Leg
{
    [Fact]
    public void The_dials_wait_for_both_coins_then_turn_the_others_and_give_clue_2()
    {
        Seed("veskaro-chapter8");
        // The saved mission number must lead to the room that Continue expects, here the gamble
        // room.
        SeedFile("Setting", ("VSKNowMission", "71"));
        // The glass is in the bag only as the wrong item. No clue slot is seeded, so clue 2 lands
        // in slot 0; in the full chapter, found second, it lands in slot 1.
        SeedInside([], K.Jetton, K.Chip, K.Glass);
        var script = OpenLock(Continue(TitleReady(), M.VkP8GambleRoom), M.VkP8GambleRoom, GameContent.Chapter8Scenes.Parts.GambleMachine, L.GambleFlag)
            .Step("a dial before the coins", () => Tap(GamblePart(L.Dial(1))))
            .Check("refused, nothing turns", () => (TopLine, string.Join(",", Gamble.m_MyKey)), ("The machine wants two coins first.", "0,0,0"))
            .Step("the glass into the slot", () => Use(K.Glass, GamblePart(L.CoinSlot)))
            .Check("refused, the glass kept", () => (TopLine, InBag(K.Glass)), ("Only a coin fits the slot.", true))
            .Step("the chip", () => Use(K.Chip, GamblePart(L.CoinSlot)))
            .Until("one coin in", () => Gamble.m_chipText!.Content == "x1", 5 * 60)
            .Check("only the chip's flag", () => (Done(Vsk.VkP8GRGambleLock.Chip), Done(Vsk.VkP8GRGambleLock.BothCoins), Shows(GamblePart("Cover1"))), (true, false, true))
            .Step("close and reopen", () =>
            {
                // The counter shows the coins still wanted, so x1 after reopening proves that the
                // chip was remembered and the machine did not start again.
                Tap(PopOf(L.GambleFlag) + "/Btn_Close");
                Host.StepSeconds(1);
                Tap(In(M.VkP8GambleRoom, GameContent.Chapter8Scenes.Parts.GambleMachine));
                Host.StepSeconds(1);
            })
            .Check("still x1", () => Gamble.m_chipText!.Content, "x1")
            .Step("the jetton", () => Use(K.Jetton, GamblePart(L.CoinSlot)))
            .Until("both in, the covers gone", () => Gamble.m_chipText!.Content == "x0" && !Shows(GamblePart("Cover1")), 5 * 60)
            .Step("dial 1", () => Tap(GamblePart(L.Dial(1))))
            .Check("dials 2 and 3 advanced, dial 1 stayed", () => string.Join(",", Gamble.m_MyKey), "0,1,1")
            .Step("dial 2", () => Tap(GamblePart(L.Dial(2))))
            .Until("solved, clue 2 in the note", () => Done(L.GambleFlag) && OpenNote != null, 5 * 60)
            .Check("clue 2 in the first slot", () => Clue(0), "2")
            .Check("no error line", () => Host.Log.OfKind(LogKind.Error).Select(l => l.Text).ToArray(), []);
        script.Run();
    }
}

/*
 * Plays the mahjong machine through the running game: a seeded save continues into the gamble
 * room, and the scripts tap tiles and read back the row, the swap count and the solved flag.
 * AtTheGambleRoom builds the script up to the room with the given items in the bag, and Row turns
 * the tile order into text for the checks. One test plays the whole solution through PlayMahjong;
 * the other spends all the swaps to reach the reset, then solves on the last one.
 */
using Engine;
using L = GameContent.Chapter8Locks;
using K = Veskaro.VkKeys.Chapter8;
using M = Veskaro.MissionName;
using Vsk = global::Veskaro;

namespace Game.Tests.Games.Veskaro;

/// <summary>The mahjong machine in the gamble room, played by taps.</summary>
public sealed class Chapter8MahjongTests : Chapter8Leg
{
    private StepScript AtTheGambleRoom(params string[] bag)
    {
        Seed("veskaro-chapter8");
        SeedFile("Setting", ("VSKNowMission", "71"));
        SeedInside([], bag);
        return Continue(TitleReady(), M.VkP8GambleRoom);
    }

    private static string Row() => string.Join(",", Mahjong.m_MyKey);

    [Fact]
    public void The_five_then_the_eight_and_two_swaps_give_the_knife()
    {
        PlayMahjong(AtTheGambleRoom(K.Eight, K.Five))
            .Check("no error line", () => Host.Log.OfKind(LogKind.Error).Select(l => l.Text).ToArray(), [])
            .Run();
    }

    [Fact]
    public void Out_of_swaps_plays_the_chat_then_982_and_resets_the_row_while_a_tile_tapped_twice_costs_nothing()
    {
        OpenLock(AtTheGambleRoom(K.Eight, K.Five), M.VkP8GambleRoom, GameContent.Chapter8Scenes.Parts.Mahjong, L.MahjongFlag)
            .Step("the slot without a tile", () => Tap(MahjongPart(L.TileSlot)))
            .Check("refused", () => TopLine, "A mahjong tile goes in there.")
            .Step("both tiles in, eight first", () =>
            {
                // The eight goes in first here, while PlayMahjong puts the five in first, so the
                // two tests cover both orders.
                Use(K.Eight, MahjongPart(L.TileSlot));
                Use(K.Five, MahjongPart(L.TileSlot));
            })
            .Check("uncovered", () => (Shows(MahjongPart(L.Marker)), Done(K.FiveEight)), (false, true))
            .Step("a tile twice", () => Swap(2, 2))
            .Check("no swap used", () => (Mahjong.m_touchCountText!.Content, Mahjong.chooseIndex, Row()), ("4", -1, "1,0,2,4,3"))
            .Step("four wrong swaps", () =>
            {
                // Swap takes row indices from 0, so each round exchanges the 0 and the 2 of
                // 1,0,2,4,3, which cannot solve the row; the fourth round uses up the last swap.
                for (int i = 0; i < 4; i++) Swap(1, 2);
            })
            .Step("the first time, the chat", () => Hear(Vsk.VkP8GRMahjongLock.OutOfSwapsChat))
            .Check("the row and the count back", () => (Row(), Mahjong.m_touchCountText!.Content, Done(L.MahjongFlag)), ("1,0,2,4,3", "4", false))
            .Step("four wrong swaps again", () =>
            {
                for (int i = 0; i < 4; i++) Swap(1, 2);
            })
            .Until("then the text", () => TopLine == "Out of swaps: the row is back as it was.", 3 * 60)
            .Check("reset again", () => (Row(), Mahjong.m_touchCountText!.Content), ("1,0,2,4,3", "4"))
            .Step("three wrong swaps and a right one on the last allowed", () =>
            {
                // The two equal swaps cancel out and leave 1,0,2,4,3 with two swaps remaining.
                // Swap(0, 1) gives 0,1,2,4,3 and Swap(3, 4) gives 0,1,2,3,4 on the fourth swap, so
                // solving has to win over running out.
                Swap(1, 2);
                Swap(1, 2);
                Swap(0, 1);
                Swap(3, 4);
            })
            .Until("it opens, out of swaps or not", () => Done(L.MahjongFlag), 3 * 60)
            .Run();
    }
}

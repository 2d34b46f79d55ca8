using Engine;
using K = Veskaro.VkKeys.Chapter10;
using M = Veskaro.MissionName;

namespace Game.Tests.Games.Veskaro;

/// <summary>The bomb rooms played from the seed at the end of chapter 9 by taps and drags, with what the saves keep of it.</summary>
public sealed class Chapter10LegTests : Chapter10Leg
{
    private string[] Errors() => [.. Host.Log.OfKind(LogKind.Error).Select(l => l.Text)];

    [Fact]
    public void Part_1_plays_from_room_1s_opening_into_the_second_part()
    {
        Seed("veskaro-chapter10");
        PlayBombPart(Continue(TitleReady(), M.VkP10Room1))
            .Check("the record keeps the part's writes", () => (Saved(global::Veskaro.GameDataManager.SaveVk10P1).Contains(K.Wires, StringComparison.Ordinal),
                Saved(global::Veskaro.GameDataManager.SaveVk10P1).Contains(K.Passage, StringComparison.Ordinal)), (true, false))
            .Check("no error line", Errors, [])
            .Run();
    }
}

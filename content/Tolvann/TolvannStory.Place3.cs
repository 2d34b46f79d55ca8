using tolvann;

namespace GameContent;

/// <summary>
/// Place 3's rows: the study's kneeling that slides the book out, the book, the hands washed and
/// then dried, the yellow flower behind the damp one, the water bowl (one at every tap) and the
/// candle; the rainy study's book and red bowl.
/// </summary>
public static partial class TolvannStory
{
    public const string ChatBook = "M5ChatBook", YellowFlower = "M5FlowerYellow", BowlWater = "M5BowlWater", Candle = "M5Candle", RainyBook = "M10Book", RedBowl = "M10RedBowl";

    public const string Kneel = "M5Kneel", TakeChatBook = Mission5.Book, WashHands = Mission5.Washed, DryHands = Mission5.Dried, TakeYellowFlower = "GetM5FlowerYellow",
        TakeBowlWater = "GetM5BowlWater", TakeCandle = "GetM5Candle", TakeRainyBook = Mission10.Book, TakeRedBowl = "GetM10RedBowl";

    public static class Place3
    {
        public static readonly (Row Row, int Slot)[] Spots =
        [
            (new(MissionName.Mission5, Kneel) { Flag = Kneel }, 2),
            (new(MissionName.Mission5, TakeChatBook) { Needs = [Kneel], Gives = [ChatBook], Flag = TakeChatBook }, 2),
            (new(MissionName.Mission5, WashHands) { Flag = WashHands }, 2),
            (new(MissionName.Mission5, DryHands) { Needs = [WashHands], Flag = DryHands }, 2),
            (new(MissionName.Mission5, TakeYellowFlower) { Gives = [YellowFlower], Flag = TakeYellowFlower }, 2),
            (new(MissionName.Mission5, TakeBowlWater) { Gives = [BowlWater], Flag = TakeBowlWater }, 2),
            (new(MissionName.Mission5, TakeCandle) { Gives = [Candle], Flag = TakeCandle }, 2),
            (new(MissionName.Mission10, TakeRainyBook) { Gives = [RainyBook], Flag = TakeRainyBook }, 3),
            (new(MissionName.Mission10, TakeRedBowl) { Gives = [RedBowl], Flag = TakeRedBowl }, 3),
        ];
    }
}

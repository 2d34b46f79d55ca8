using tolvann;

namespace GameContent;

/// <summary>
/// The place close-ups' rows: the flowers of the bedroom and the courtyard, the desk's inkstone
/// and paper, the chessboard's pieces and paper, the farmyard pond's lotus leaf, line and fish,
/// the colour chain (pestle, bowls, pens, the rainy pool's box and its butterflies), the study
/// table's spell papers and the rainy shrine's shadow play with its puppets and hats.
/// </summary>
public static partial class TolvannStory
{
    public const string PurpleFlower = "M1FlowerPurple", WhiteFlower = "M2FlowerWhite", BlackChess = "M3BlackChess", ChessPaper = Pop2_Table2.Paper,
        PondBox = Pop3_Pool.Box, Paint = "M3Paint", WaterBall = "M3WaterBall", FishFood = Pop3_Pool.Food, PoolBox = Pop8_Pool.Box,
        JigsawPart11 = "Jigsaw1Part11", JigsawPart12 = "Jigsaw1Part12";

    public const string TakePurpleFlower = "GetM1FlowerPurple", TakeWhiteFlower = "GetM2FlowerWhite", TakeWaterBall = "GetM3WaterBall", TakePaint = "GetM3Paint",
        TakeJigsawPart11 = "GetJigsaw1Part11", TakeJigsawPart12 = "GetJigsaw1Part12", SpellPaperSpot = "GetM5SpellPaper", ShadowSpot = "GetM9Shadow";

    public static class CloseUpPlaces
    {
        /// <summary>The bowls the pestle makes and the red one of the rainy study, with the pen each gives (its index of the bowl's pens).</summary>
        public static readonly (string Bowl, int ColorIndex)[] Bowls = [(RedBowl, 1), ("M8YellowBowl", 2), ("M8BlueBowl", 3), ("M8WhiteBowl", 4), ("M8PurpleBowl", 5)];

        /// <summary>The five spell papers of the study's table.</summary>
        public static readonly string[] SpellPapers = [.. Enumerable.Range(1, 5).Select(n => "M5SpellPaper" + n)];

        /// <summary>The three shadow puppets.</summary>
        public static readonly string[] Puppets = [.. Enumerable.Range(0, 3).Select(Pop9_Table.Item)];

        /// <summary>The items whose bag tap opens a close-up built by <see cref="TolvannPlaceCloseUps"/>.</summary>
        public static readonly string[] CloseUps = [Bird, PondBox, Pestle, .. Bowls.Select(b => b.Bowl), PoolBox];

        public static readonly string[] Items = [PurpleFlower, WhiteFlower, BlackChess, ChessPaper, PondBox, Paint, WaterBall, FishFood,
            .. M8Pestle.m_GetItemNames, .. M10Bowl.m_PenItemNames.Where(p => p != Pen && p != WindowPen), PoolBox, .. SpellPapers, .. Puppets, JigsawPart11, JigsawPart12];

        /// <summary>The pictured spots of the scenes (in their chapter slots), the pop-ups' included.</summary>
        public static readonly (Row Row, int Slot)[] Spots =
        [
            (new(MissionName.Mission1, TakePurpleFlower) { Gives = [PurpleFlower], Flag = TakePurpleFlower }, 2),
            (new(MissionName.Mission2, TakeWhiteFlower) { Gives = [WhiteFlower], Flag = TakeWhiteFlower }, 1),
            (new(MissionName.Mission3, TakeWaterBall) { Needs = [Pop3_Pool.Fed], Gives = [WaterBall], Flag = TakeWaterBall }, 0),
            .. SpellPapers.Select((paper, i) => (new Row(MissionName.Mission5, SpellPaperSpot + (i + 1)) { Gives = [paper], Flag = SpellPaperSpot + (i + 1) }, 3)),
            (new(MissionName.Mission9, ShadowSpot + 1) { Gives = [Puppets[0]], Flag = ShadowSpot + 1 }, 1),
            (new(MissionName.Mission4, ShadowSpot + 2) { Gives = [Puppets[1]], Flag = ShadowSpot + 2 }, 0),
            (new(MissionName.Mission10, ShadowSpot + 3) { Gives = [Puppets[2]], Flag = ShadowSpot + 3 }, 3),
            (new(MissionName.Mission9, TakeJigsawPart12) { Needs = [Pop9_ShadowPlay.Solved], Gives = [JigsawPart12], Flag = TakeJigsawPart12 }, 1),
        ];

        /// <summary>The spots inside item close-ups (no chapter slot): the pond box's clue of the colours, the jigsaw piece under the butterfly box's lid.</summary>
        public static readonly Row[] BagSpots =
        [
            new(MissionName.Mission3, TakePaint) { Gives = [Paint], Flag = TakePaint },
            new(MissionName.Mission8, TakeJigsawPart11) { Needs = [PoolBoxOpened], Gives = [JigsawPart11], Flag = TakeJigsawPart11 },
        ];

        /// <summary>The butterfly box's flag.</summary>
        public const string PoolBoxOpened = "OpenM8PoolBox";

        /// <summary>What the close-ups' own handlers need, give and save, in the order a player meets them.</summary>
        public static readonly Row[] Handlers =
        [
            new(MissionName.Mission2, Pop2_Table.SetInkStone) { Needs = [CleanInkStone], UsesUp = true, Flag = Pop2_Table.SetInkStone },
            new(MissionName.Mission2, Pop2_Table.SetPaper) { Needs = [RicePaper], UsesUp = true, Flag = Pop2_Table.SetPaper },
            new(MissionName.Mission3, Pop3_Pool.Pulled) { Needs = [BroomHook], UsesUp = true, Flag = Pop3_Pool.Pulled },
            new(MissionName.Mission3, Pop3_Pool.TakeBlack) { Needs = [Pop3_Pool.Pulled], Gives = [BlackChess], Flag = Pop3_Pool.TakeBlack, Step = Pop3_Pool.BlackStep },
            new(MissionName.Mission2, Pop2_Table2.Opened) { Needs = [WhiteChess, BlackChess], UsesUp = true, Flag = Pop2_Table2.Opened, Step = Pop2_Table2.BlackFirstStep },
            new(MissionName.Mission2, Pop2_Table2.TakePaper) { Needs = [Pop2_Table2.Opened], Gives = [ChessPaper], Flag = Pop2_Table2.TakePaper, Step = Pop2_Table2.PaperStep },
            new(MissionName.Mission3, Pop3_Pool.Fishing) { Needs = [Fish], Flag = Pop3_Pool.Fishing },
            new(MissionName.Mission3, Pop3_Pool.TakeBox) { Needs = [Pop3_Pool.Fishing], Gives = [PondBox, Fish], Flag = Pop3_Pool.TakeBox, Step = Pop3_Pool.BoxStep },
            new(MissionName.Mission3, Pop3_Pool.Fed) { Needs = [FishFood], UsesUp = true, Flag = Pop3_Pool.Fed },
            .. M8Pestle.m_SetItemNames.Select((flower, i) => new Row(MissionName.Mission8, M8Pestle.MadeKey(i))
                { Needs = [Pestle, flower, BowlWater], UsesUp = true, Gives = [M8Pestle.m_GetItemNames[i]], Flag = M8Pestle.MadeKey(i), Step = M8Pestle.BowlStep }),
            new(MissionName.Mission8, Pop8_Pool.TakeBox) { Needs = [Fish], Gives = [PoolBox], Flag = Pop8_Pool.TakeBox, Step = Pop8_Pool.BoxStep },
            new(MissionName.Mission8, PoolBoxOpened) { Needs = [PoolBox, M10Bowl.RedPen, "M8BluePen", "M8PurplePen", "M8YellowPen", "M8WhitePen"], Flag = PoolBoxOpened, Step = M8PoolBox.OpenStep },
            .. Puppets.Select((puppet, k) => new Row(MissionName.Mission9, Pop9_Table.HungKey(k)) { Needs = [puppet], UsesUp = true, Flag = Pop9_Table.HungKey(k) }),
            new(MissionName.Mission9, Pop9_ShadowPlay.Solved) { Flag = Pop9_ShadowPlay.Solved },
        ];
    }
}

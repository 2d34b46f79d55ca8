using tolvann;

namespace GameContent;

/// <summary>
/// The last puzzles' rows: the rainy shrine's ball ring with its fire, the candy box found there
/// with its two painting pieces, the qin and the table beneath it; the map room's bookshelf with
/// the music score, its painting pricked with the needle in the book's order over the fish food,
/// and its seismograph with the balls; the loom the hammer mends, whose cloth then grows; the
/// second fire starter and the firecrackers it lights; the dry book's pages and the den's pestle
/// that grinds the medicine into the ointment.
/// </summary>
public static partial class TolvannStory
{
    public const string CandyBox = "M9Box", Music = Pop11_BookShelf.Music, ShelfPainting = Pop11_BookShelf.Painting, Needle = Pop11_Paint.Needle, PrickBook = Pop11_Paint.Book;

    public const string TakeRingFire = "GetJigsaw1Part13", TakeCandyBox = "GetM9Box", TakeQinTable = "GetJigsaw1Part14",
        TakeCandyPiece1 = "GetJigsaw2Part1", TakeCandyPiece2 = "GetJigsaw2Part2",
        CandyBoxOpen = "OpenM9Box", ShelfOpen = "OpenM11BookShelf", QinOpen = "OpenM9PlayQin",
        TakeShelfPainting = "GetM11Paint", TakePrickBook = "GetM11Book", TakeNeedle = "GetM11Needle", TakeFishFood = "GetM11FishFood", TakeSeismographBalls = "GetJigsaw1Part15",
        StringTip = "M8StringTip", TakeStringTip = "GetM8StringTip", TakeFireStarter2 = "GetM6FireSuriko2", FirecrackersLit = "FireM9Firecrackers",
        TakeFirecrackerPiece1 = "GetJigsaw2Part3", TakeFirecrackerPiece2 = "GetJigsaw2Part4";

    public static class PuzzleCloseUps
    {
        public static readonly string[] Items = [CandyBox, Music, ShelfPainting, Needle, PrickBook, StringTip];

        /// <summary>The items whose bag tap opens a close-up built by <see cref="TolvannPuzzleCloseUps"/>.</summary>
        public static readonly string[] CloseUps = [CandyBox, Music, RainyBook, DenPestle];

        /// <summary>The pictured spots of the scenes and their pop-ups, in their chapter slots.</summary>
        public static readonly (Row Row, int Slot)[] Spots =
        [
            (new(MissionName.Mission9, TakeRingFire) { Needs = [Pop9_Balls.Solved], Gives = [SetPiecePrefix + "13"], Flag = TakeRingFire }, 1),
            (new(MissionName.Mission9, TakeCandyBox) { Gives = [CandyBox], Flag = TakeCandyBox }, 1),
            (new(MissionName.Mission9, TakeQinTable) { Needs = [QinOpen], Gives = [SetPiecePrefix + "14"], Flag = TakeQinTable }, 1),
            (new(MissionName.Mission11, TakeShelfPainting) { Gives = [ShelfPainting], Flag = TakeShelfPainting }, 2),
            (new(MissionName.Mission11, TakePrickBook) { Gives = [PrickBook], Flag = TakePrickBook }, 2),
            (new(MissionName.Mission11, TakeNeedle) { Gives = [Needle], Flag = TakeNeedle }, 2),
            (new(MissionName.Mission11, TakeFishFood) { Needs = [Pop11_Paint.Solved], Gives = [FishFood], Flag = TakeFishFood }, 2),
            (new(MissionName.Mission11, TakeSeismographBalls) { Needs = [Pop11_Seismograph.Solved], Gives = [SetPiecePrefix + "15"], Flag = TakeSeismographBalls }, 2),
            (new(MissionName.Mission8, TakeStringTip) { Needs = [Pop8_Textile.Started], Gives = [StringTip], Flag = TakeStringTip }, 1),
            (new(MissionName.Mission6, TakeFireStarter2) { Gives = [FireStarter], Flag = TakeFireStarter2 }, 4),
            (new(MissionName.Mission9, TakeFirecrackerPiece1) { Needs = [FirecrackersLit], Gives = [DragPiecePrefix + "3"], Flag = TakeFirecrackerPiece1 }, 1),
            (new(MissionName.Mission9, TakeFirecrackerPiece2) { Needs = [FirecrackersLit], Gives = [DragPiecePrefix + "4"], Flag = TakeFirecrackerPiece2 }, 1),
        ];

        /// <summary>The spots inside the candy box (no chapter slot): its two painting pieces.</summary>
        public static readonly Row[] BagSpots =
        [
            new(MissionName.Mission9, TakeCandyPiece1) { Needs = [CandyBoxOpen], Gives = [DragPiecePrefix + "1"], Flag = TakeCandyPiece1 },
            new(MissionName.Mission9, TakeCandyPiece2) { Needs = [CandyBoxOpen], Gives = [DragPiecePrefix + "2"], Flag = TakeCandyPiece2 },
        ];

        /// <summary>What the puzzles' own handlers need, give and save, in the order a player meets them.</summary>
        public static readonly Row[] Handlers =
        [
            new(MissionName.Mission9, Pop9_Balls.BallSet) { Needs = [WaterBall], UsesUp = true, Flag = Pop9_Balls.BallSet },
            new(MissionName.Mission9, Pop9_Balls.Solved) { Needs = [Pop9_Balls.BallSet], Flag = Pop9_Balls.Solved },
            new(MissionName.Mission9, M9Box.LidOpen) { Needs = [CandyBox, Bird], UsesUp = true, Flag = M9Box.LidOpen, Step = M9Box.LidStep },
            new(MissionName.Mission9, CandyBoxOpen) { Needs = [M9Box.LidOpen], Flag = CandyBoxOpen },
            new(MissionName.Mission11, ShelfOpen) { Flag = ShelfOpen },
            new(MissionName.Mission11, Pop11_BookShelf.TakeMusic) { Needs = [ShelfOpen], Gives = [Music], Flag = Pop11_BookShelf.TakeMusic, Step = Pop11_BookShelf.MusicStep },
            new(MissionName.Mission9, QinOpen) { Needs = [Music], UsesUp = true, Flag = QinOpen },
            new(MissionName.Mission11, Pop11_Paint.Solved) { Needs = [Needle, PrickBook], UsesUp = true, Flag = Pop11_Paint.Solved },
            new(MissionName.Mission11, Pop11_Seismograph.Solved) { Flag = Pop11_Seismograph.Solved, Step = Pop11_Seismograph.OpenStep },
            new(MissionName.Mission8, Pop8_Textile.Fixed) { Needs = [Hammer], UsesUp = true, Flag = Pop8_Textile.Fixed, Step = Pop8_Textile.FixStep },
            new(MissionName.Mission8, Pop8_Textile.Started) { Needs = [Pop8_Textile.Fixed], Flag = Pop8_Textile.Started },
            new(MissionName.Mission9, FirecrackersLit) { Needs = [FireStarter], UsesUp = true, Flag = FirecrackersLit },
            new(MissionName.Mission13, M13Pestle.Ground) { Needs = [DenPestle, Medicine], UsesUp = true, Flag = M13Pestle.Ground },
            new(MissionName.Mission13, M13Pestle.Taken) { Needs = [M13Pestle.Ground], Gives = [Ointment], Flag = M13Pestle.Taken },
        ];
    }
}

using tolvann;

namespace GameContent;

/// <summary>
/// The last puzzles' rows: the rainy shrine's ball ring with its fire, the candy box found there
/// with its two painting pieces, the qin and the table beneath it, and the map room's bookshelf
/// with the music score.
/// </summary>
public static partial class TolvannStory
{
    public const string CandyBox = "M9Box", Music = Pop11_BookShelf.Music, ShelfPainting = Pop11_BookShelf.Painting;

    public const string TakeRingFire = "GetJigsaw1Part13", TakeCandyBox = "GetM9Box", TakeQinTable = "GetJigsaw1Part14",
        TakeCandyPiece1 = "GetJigsaw2Part1", TakeCandyPiece2 = "GetJigsaw2Part2",
        CandyBoxOpen = "OpenM9Box", ShelfOpen = "OpenM11BookShelf", QinOpen = "OpenM9PlayQin";

    public static class PuzzleCloseUps
    {
        public static readonly string[] Items = [CandyBox, Music, ShelfPainting];

        /// <summary>The items whose bag tap opens a close-up built by <see cref="TolvannPuzzleCloseUps"/>.</summary>
        public static readonly string[] CloseUps = [CandyBox];

        /// <summary>The pictured spots of the scenes and their pop-ups, in their chapter slots.</summary>
        public static readonly (Row Row, int Slot)[] Spots =
        [
            (new(MissionName.Mission9, TakeRingFire) { Needs = [Pop9_Balls.Solved], Gives = [SetPiecePrefix + "13"], Flag = TakeRingFire }, 1),
            (new(MissionName.Mission9, TakeCandyBox) { Gives = [CandyBox], Flag = TakeCandyBox }, 1),
            (new(MissionName.Mission9, TakeQinTable) { Needs = [QinOpen], Gives = [SetPiecePrefix + "14"], Flag = TakeQinTable }, 1),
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
        ];
    }
}

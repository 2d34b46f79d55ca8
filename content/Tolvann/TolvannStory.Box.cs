using tolvann;

namespace GameContent;

/// <summary>
/// The shrine box's rows: its five strings cut with the sword, its right half opened by the tap
/// order once the window is painted (a jigsaw piece inside) and its left half by the sliding-block
/// board (another piece behind it).
/// </summary>
public static partial class TolvannStory
{
    public const string TakeRightBoxPiece = "GetJigsaw1Part9", TakeLeftBoxPiece = "GetJigsaw1Part10", RightBoxPiece = "Jigsaw1Part9", LeftBoxPiece = "Jigsaw1Part10";

    public static class Box
    {
        /// <summary>The key of the fifth string: all five cut.</summary>
        public static readonly string StringsCut = M4Box.CutPrefix + (M4Box.Strings - 1);

        public static readonly string[] Items = [RightBoxPiece, LeftBoxPiece];

        /// <summary>The spots and stages inside the box's close-up, in the order a player meets them.</summary>
        public static readonly Row[] BagSpots =
        [
            new(MissionName.Mission4, StringsCut) { Needs = [ShrineBox, Sword], Flag = StringsCut, Step = M4Box.CutStep },
            new(MissionName.Mission4, M4Box.RightOpen) { Needs = [StringsCut, M4Box.Painted], Flag = M4Box.RightOpen, Step = M4Box.RightStep },
            new(MissionName.Mission4, TakeRightBoxPiece) { Needs = [M4Box.RightOpen], Gives = [RightBoxPiece], Flag = TakeRightBoxPiece },
            new(MissionName.Mission4, M4Box.LeftOpen) { Needs = [StringsCut], Flag = M4Box.LeftOpen },
            new(MissionName.Mission4, TakeLeftBoxPiece) { Needs = [M4Box.LeftOpen], Gives = [LeftBoxPiece], Flag = TakeLeftBoxPiece },
        ];
    }
}

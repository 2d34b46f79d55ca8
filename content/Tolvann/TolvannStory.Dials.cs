using tolvann;

namespace GameContent;

/// <summary>
/// The dial locks' rows: the bedroom's slider box, the rainy bedroom's painted abacus (its four
/// paint blocks first), the rainy courtyard's lamp box and table box, each an item whose close-up
/// opens on its answer over a jigsaw piece, and the shrine's compass, a pop-up of the scene. The
/// clues stand in the scenes: the slider box's on a painting of the rainy bedroom, the abacus's on
/// a painting of the bedroom, the table box's on the paper from under the courtyard's chessboard.
/// </summary>
public static partial class TolvannStory
{
    public const string SliderBox = "M1Box", LampBox = "M7LampBox", SliderBoxOpen = "OpenM1Box", LampBoxOpen = "OpenM7LampBox",
        TakeSliderBoxPiece = "GetJigsaw1Part1", TakeLampBoxPiece = "GetJigsaw1Part3", SliderBoxPiece = "Jigsaw1Part1", LampBoxPiece = "Jigsaw1Part3";

    public const string TakeSliderBox = "GetM1Box", TakeLampBox = "GetM7LampBox", CourtyardTableBox = "M7TableBox", TakeCourtyardTableBox = "GetM7TableBox",
        AbacusOpen = "OpenM6TableBox", CourtyardTableBoxOpen = "OpenM7TableBox", CompassOpen = Pop4_Compass.Opened,
        TakeAbacusPiece = "GetJigsaw1Part2", TakeCompassPiece = "GetJigsaw1Part4", TakeCourtyardTableBoxPiece = "GetJigsaw1Part5",
        AbacusPiece = "Jigsaw1Part2", CompassPiece = "Jigsaw1Part4", CourtyardTableBoxPiece = "Jigsaw1Part5";

    /// <summary>The rainy bedroom's two paint blocks (the bedroom gives the other two) and their spots.</summary>
    public const string PaintBlock1 = "M6PaintBlock1", PaintBlock2 = "M6PaintBlock2", TakePaintBlock1 = "Get" + PaintBlock1, TakePaintBlock2 = "Get" + PaintBlock2;

    /// <summary>The answers, and what the clues in the scenes read.</summary>
    public const string SliderBoxAnswer = "2356", AbacusAnswer = "5137", CourtyardTableBoxAnswer = M7TableBox.Key, CompassAnswer = Pop4_Compass.Key;

    public static class Dials
    {
        /// <summary>The boxes, the rainy bedroom's blocks and the pieces.</summary>
        public static readonly string[] Items = [SliderBox, LampBox, CourtyardTableBox, PaintBlock1, PaintBlock2, SliderBoxPiece, AbacusPiece, LampBoxPiece, CompassPiece, CourtyardTableBoxPiece];

        /// <summary>The bag items whose tap opens their lock (the abacus is the rainy bedroom's table box), and the clues of the table box and the compass.</summary>
        public static readonly string[] CloseUps = [SliderBox, LampBox, TableBox, CourtyardTableBox, ChessPaper, StringTip];

        /// <summary>The boxes and blocks lying in the scenes, by chapter slot.</summary>
        public static readonly (Row Row, int Slot)[] Spots =
        [
            (new(MissionName.Mission1, TakeSliderBox) { Gives = [SliderBox], Flag = TakeSliderBox }, 0),
            (new(MissionName.Mission6, TakePaintBlock1) { Gives = [PaintBlock1], Flag = TakePaintBlock1 }, 1),
            (new(MissionName.Mission6, TakePaintBlock2) { Gives = [PaintBlock2], Flag = TakePaintBlock2 }, 1),
            (new(MissionName.Mission7, TakeLampBox) { Gives = [LampBox], Flag = TakeLampBox }, 1),
            (new(MissionName.Mission7, TakeCourtyardTableBox) { Gives = [CourtyardTableBox], Flag = TakeCourtyardTableBox }, 1),
            (new(MissionName.Mission4, TakeCompassPiece) { Needs = [CompassOpen], Gives = [CompassPiece], Flag = TakeCompassPiece }, 0),
        ];

        /// <summary>The locks and the pieces inside them.</summary>
        public static readonly Row[] BagSpots =
        [
            new(MissionName.Mission1, SliderBoxOpen) { Needs = [SliderBox], Flag = SliderBoxOpen },
            new(MissionName.Mission1, TakeSliderBoxPiece) { Needs = [SliderBoxOpen], Gives = [SliderBoxPiece], Flag = TakeSliderBoxPiece },
            new(MissionName.Mission6, M6TableBox.PaintOff) { Needs = [TableBox, PaintBlock1, PaintBlock2, PaintBlock3, PaintBlock4], UsesUp = true, Flag = M6TableBox.PaintOff },
            new(MissionName.Mission6, AbacusOpen) { Needs = [M6TableBox.PaintOff], Flag = AbacusOpen },
            new(MissionName.Mission6, TakeAbacusPiece) { Needs = [AbacusOpen], Gives = [AbacusPiece], Flag = TakeAbacusPiece },
            new(MissionName.Mission7, M7LampBox.GearSet) { Needs = [LampBox, Gear], UsesUp = true, Flag = M7LampBox.GearSet },
            new(MissionName.Mission7, LampBoxOpen) { Needs = [M7LampBox.GearSet], Flag = LampBoxOpen },
            new(MissionName.Mission7, TakeLampBoxPiece) { Needs = [LampBoxOpen], Gives = [LampBoxPiece], Flag = TakeLampBoxPiece },
            new(MissionName.Mission7, CourtyardTableBoxOpen) { Needs = [CourtyardTableBox, ChessPaper], Flag = CourtyardTableBoxOpen },
            new(MissionName.Mission7, TakeCourtyardTableBoxPiece) { Needs = [CourtyardTableBoxOpen], Gives = [CourtyardTableBoxPiece], Flag = TakeCourtyardTableBoxPiece },
            new(MissionName.Mission4, CompassOpen) { Needs = [StringTip], Flag = CompassOpen, Step = Pop4_Compass.SolvedStep },
        ];
    }
}

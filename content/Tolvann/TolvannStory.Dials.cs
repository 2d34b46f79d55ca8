using tolvann;

namespace GameContent;

/// <summary>
/// The dial locks' rows: the bedroom's slider box and the rainy courtyard's lamp box, each an item
/// whose close-up opens on its answer over a jigsaw piece.
/// </summary>
public static partial class TolvannStory
{
    public const string SliderBox = "M1Box", LampBox = "M7LampBox", SliderBoxOpen = "OpenM1Box", LampBoxOpen = "OpenM7LampBox",
        TakeSliderBoxPiece = "GetJigsaw1Part1", TakeLampBoxPiece = "GetJigsaw1Part3", SliderBoxPiece = "Jigsaw1Part1", LampBoxPiece = "Jigsaw1Part3";

    public static class Dials
    {
        /// <summary>The boxes and pieces, and the painted abacus's first two blocks and the rainy courtyard's table box, whose close-ups are not in a scene yet.</summary>
        public static readonly string[] Items = [SliderBox, LampBox, SliderBoxPiece, LampBoxPiece, .. M6TableBox.m_ItemNames[..2], "M7TableBox"];

        public static readonly string[] CloseUps = [SliderBox, LampBox];

        /// <summary>The locks and the pieces inside them.</summary>
        public static readonly Row[] BagSpots =
        [
            new(MissionName.Mission1, SliderBoxOpen) { Needs = [SliderBox], Flag = SliderBoxOpen },
            new(MissionName.Mission1, TakeSliderBoxPiece) { Needs = [SliderBoxOpen], Gives = [SliderBoxPiece], Flag = TakeSliderBoxPiece },
            new(MissionName.Mission7, M7LampBox.GearSet) { Needs = [LampBox, Gear], UsesUp = true, Flag = M7LampBox.GearSet },
            new(MissionName.Mission7, LampBoxOpen) { Needs = [M7LampBox.GearSet], Flag = LampBoxOpen },
            new(MissionName.Mission7, TakeLampBoxPiece) { Needs = [LampBoxOpen], Gives = [LampBoxPiece], Flag = TakeLampBoxPiece },
        ];
    }
}

using tolvann;

namespace GameContent;

/// <summary>
/// Place 0's rows: the bedroom's tutorial finds (the brush on the bed, the rice paper in the vase,
/// the ink stone in the bamboo case, the table drawer, the brush inked and wetted, the painting
/// drawn), its chapter-2 finds and chapter-5 key; the rainy bedroom's key, drawers, mask, gear and
/// table box.
/// </summary>
public static partial class TolvannStory
{
    public const string Brush = "M1Brush", RicePaper = "M1XuanPaper", InkStone = "M1YanTai", Abacus = "M1Abacus", PaintBlock3 = "M1PaintBlock3",
        PaintBlock4 = "M1PaintBlock4", RainyKey = "M6Key", RainyKey2 = "M6Key2", RightMask = "M6RightMask", Gear = "M6Gear", TableBox = "M6TableBox";

    /// <summary>The spots of Mission1 and Mission6, by the chapter slot (0-based) that brings them up.</summary>
    public static class Place0
    {
        public static readonly (Row Row, int Slot)[] Spots =
        [
            (new(MissionName.Mission1, "GetM1Brush") { Gives = [Brush], Flag = "GetM1Brush" }, 0),
            (new(MissionName.Mission1, "SetM1Vase") { Flag = "SetM1Vase" }, 0),
            (new(MissionName.Mission1, "GetM1XuanPaper") { Gives = [RicePaper], Flag = "GetM1XuanPaper" }, 0),
            (new(MissionName.Mission1, "GetM1YanTai") { Gives = [InkStone], Flag = "GetM1YanTai" }, 0),
            (new(MissionName.Mission1, "OpenM1Drawer") { Flag = "OpenM1Drawer" }, 0),
            (new(MissionName.Mission1, "InkM1Brush") { Needs = [Brush], Flag = "InkM1Brush" }, 0),
            (new(MissionName.Mission1, "WetM1Brush") { Needs = [Brush], Flag = "WetM1Brush" }, 0),
            (new(MissionName.Mission1, Mission1.Keys.DrawPaint) { Needs = [Brush], Flag = Mission1.Keys.DrawPaint }, 0),
            (new(MissionName.Mission1, "GetM1Abacus") { Gives = [Abacus], Flag = "GetM1Abacus" }, 1),
            (new(MissionName.Mission1, Mission1.Keys.PaintBlock3) { Gives = [PaintBlock3], Flag = Mission1.Keys.PaintBlock3 }, 1),
            (new(MissionName.Mission1, Mission1.Keys.PaintBlock4) { Gives = [PaintBlock4], Flag = Mission1.Keys.PaintBlock4 }, 1),
            (new(MissionName.Mission1, "GetM6Key2") { Gives = [RainyKey2], Flag = "GetM6Key2" }, 4),
            (new(MissionName.Mission6, "GetM6Key") { Gives = [RainyKey], Flag = "GetM6Key" }, 1),
            (new(MissionName.Mission6, Mission6.LeftTable) { Needs = [RainyKey], Flag = Mission6.LeftTable }, 1),
            (new(MissionName.Mission6, Mission6.RightTable) { Needs = [RainyKey], Flag = Mission6.RightTable }, 1),
            (new(MissionName.Mission6, Mission6.RightMask) { Needs = [Mission6.RightTable], Gives = [RightMask], Flag = Mission6.RightMask }, 1),
            (new(MissionName.Mission6, Mission6.Gear) { Needs = [Mission6.LeftTable], Gives = [Gear], Flag = Mission6.Gear }, 1),
            (new(MissionName.Mission6, Mission6.TableBox) { Gives = [TableBox], Flag = Mission6.TableBox }, 1),
            (new(MissionName.Mission6, Mission6.LeftTable2) { Needs = [RainyKey2], Flag = Mission6.LeftTable2 }, 4),
            (new(MissionName.Mission6, Mission6.RightTable2) { Needs = [RainyKey2], Flag = Mission6.RightTable2 }, 4),
        ];

    }

    /// <summary>The row and chapter slot of a spot of a built place.</summary>
    public static (Row Row, int Slot) PlaceSpot(string spot) => Place0.Spots.Concat(Place1.Spots).Concat(Place2.Spots).Concat(Place3.Spots).Concat(Place4.Spots).Concat(CloseUpPlaces.Spots).Concat(SpellsAndLocks.Spots).Concat(PuzzleCloseUps.Spots).Concat(Dials.Spots).Single(p => p.Row.Spot == spot);
}

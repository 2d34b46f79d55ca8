using tolvann;

namespace GameContent;

/// <summary>
/// Place 1's rows: the courtyard's sink, ink stone, ink stick and painting, its pens and window,
/// the bean mill, the key under the tree's leaves and the shot bird; the bow from the rainy
/// bedroom; the rainy courtyard's key opening the way to the rainy bedroom, the left mask; and
/// the five spell papers the boss fight needs.
/// </summary>
public static partial class TolvannStory
{
    public const string CourtyardKey = "M2Key", LeftMask = "M7LeftMask", Spell1 = "M5Spell1", Spell2 = "M5Spell2", Spell3 = "M5Spell3", Spell4 = "M5Spell4", Spell5 = "M5Spell5";

    public const string OpenRainyBedroom = "OpenM6Room";

    public const string CleanInkStone = "M2YanTai", InkStick = "M3InkStick", Pen = "M2Pen", WindowPen = "M2WindowPen", BeanPowder = "M2BeanPowder", Bird = "M2Bird", Bow = "M6Bow";

    public const string CleanSink = "CleanM1YanTai", TakeInkStone = "GetM2YanTai", LayInkStick = "SetM3InkStick", DrawCourtyardPaint = "DrawM2Paint", TakeKey = "GetM2Key",
        TakePen = "GetM2Pen", TakeWindowPen = "GetM2WindowPen", PaintWindow = "PaintM2Window", Mill = "MillM2BeanPowder", TakeBird = "GetM2Bird", TakeBow = "GetM6Bow";

    public static class Place1
    {
        public static readonly (Row Row, int Slot)[] Spots =
        [
            (new(MissionName.Mission2, CleanSink) { Needs = [InkStone], UsesUp = true, Flag = CleanSink }, 0),
            (new(MissionName.Mission2, TakeInkStone) { Needs = [CleanSink], Gives = [CleanInkStone], Flag = TakeInkStone }, 0),
            (new(MissionName.Mission2, LayInkStick) { Needs = [InkStick], UsesUp = true, Flag = LayInkStick }, 0),
            (new(MissionName.Mission2, DrawCourtyardPaint) { Needs = [LayInkStick, Brush], UsesUp = true, Flag = DrawCourtyardPaint }, 0),
            (new(MissionName.Mission2, TakeKey) { Needs = [GameManager.ChapterTwoItem], Gives = [CourtyardKey], Flag = TakeKey }, 0),
            (new(MissionName.Mission2, TakePen) { Gives = [Pen], Flag = TakePen }, 0),
            (new(MissionName.Mission2, TakeWindowPen) { Gives = [WindowPen], Flag = TakeWindowPen }, 0),
            (new(MissionName.Mission2, PaintWindow) { Needs = [WindowPen], Flag = PaintWindow }, 0),
            (new(MissionName.Mission2, Mill) { Gives = [BeanPowder], Flag = Mill }, 0),
            (new(MissionName.Mission2, TakeBird) { Needs = [Panel2_Tree.ShotBird], Gives = [Bird], Flag = TakeBird }, 0),
            (new(MissionName.Mission6, TakeBow) { Gives = [Bow], Flag = TakeBow }, 1),
            (new(MissionName.Mission7, OpenRainyBedroom) { Needs = [CourtyardKey], UsesUp = true, Flag = OpenRainyBedroom }, 1),
            (new(MissionName.Mission7, "GetM7LeftMask") { Gives = [LeftMask], Flag = "GetM7LeftMask" }, 1),
        ];
    }
}

using tolvann;

namespace GameContent;

/// <summary>
/// Place 1's rows (the rainy courtyard for now): the courtyard key opening the way to the rainy
/// bedroom, the left mask; and the five spell papers the boss fight needs.
/// </summary>
public static partial class TolvannStory
{
    public const string CourtyardKey = "M2Key", LeftMask = "M7LeftMask", Spell1 = "M5Spell1", Spell2 = "M5Spell2", Spell3 = "M5Spell3", Spell4 = "M5Spell4", Spell5 = "M5Spell5";

    public const string OpenRainyBedroom = "OpenM6Room";

    public static class Place1
    {
        public static readonly (Row Row, int Slot)[] Spots =
        [
            (new(MissionName.Mission7, OpenRainyBedroom) { Needs = [CourtyardKey], UsesUp = true, Flag = OpenRainyBedroom }, 1),
            (new(MissionName.Mission7, "GetM7LeftMask") { Gives = [LeftMask], Flag = "GetM7LeftMask" }, 1),
        ];
    }
}

using Ostrevik;

namespace GameContent;

/// <summary>The dining room's rows of the route: its items, its paragraphs and its texts.</summary>
public static partial class OstrevikStory
{
    /// <summary>The dining room's bag items; the bad meal code's picture draws the five rows of the meal order.</summary>
    public static readonly BagTables.Item[] DiningItems =
    [
        new(OsKeys.Dining.MealcodeBad, 2, Big: true, BigText: WorkshopLocks.MealCodeText),
        new(OsKeys.Dining.Paperstrip, 0),
    ];

    /// <summary>The guard speaks as the hall's guard does.</summary>
    public const string Guard = "OsLin", GuardName = "9102";

    /// <summary>The remark over the person on day 3, before the workshop key was used in the cell.</summary>
    public const string DiningGoHomeChat = "11601";

    /// <summary>The dining room's placeholder paragraphs ("10058" and "10092" are the hall's rows).</summary>
    public static readonly ChatLine[] DiningChats =
    [
        new("ov10085", "OsAda", 0, "9101", "The dining room. Someone slipped me a meal code: five rows of colours."),
        new("ov10039", Guard, 1, GuardName, "You have what you came for. Back to work, not to the hall."),
        new("ov10047", "OsAda", 0, "9101", "The serving hatch is broken. Something sticky would hold it."),
        new("ov10071", Guard, 1, GuardName, "Order your meal at the hatch, then off to the workshop."),
        new("ov10099", Guard, 1, GuardName, "Meals at the hatch. The workshop is through there."),
        new("ov" + DiningGoHomeChat, "OsAda", 0, "9101", "Not now. The cell door first."),
    ];
}

using Ostrevik;

namespace GameContent;

/// <summary>The brig room's rows of the route: its items and its paragraphs.</summary>
public static partial class OstrevikStory
{
    /// <summary>The start-up password of the superintendent's computer, which the exchange lock's note shows.</summary>
    public const string ComputerPassword = "2024117";

    /// <summary>The brig room's bag items (the warden's key strings are the copy's own row, the turntable the workshop's).</summary>
    public static readonly BagTables.Item[] BrigItems =
    [
        new(OsKeys.Brig.Bar, 0),
        new(OsKeys.Brig.PasswordNote, 2, Big: true, BigText: "Computer password: " + ComputerPassword),
    ];

    public static readonly ChatLine[] BrigChats =
    [
        new("ov10029", "OsAda", 0, "9101", "The brig. A chair with chains, a refrigerator, an operating table."),
        new("ov10117", "OsAda", 0, "9101", "Nothing happens. The chair wants something more... alive."),
        new("ov10118", "OsAda", 0, "9101", "The chains rattle. Something gave way."),
        new("ov10119", "OsAda", 0, "9101", "That does not go there."),
        new("ov10174", "OsAda", 0, "9101", "Wrong hand."),
        new("ov10200", "OsAda", 0, "9101", "The refrigerator door swings open."),
        new("ov10201", "OsAda", 0, "9101", "Cold inside. A bundle of key strings hangs from a hook."),
        new("ov10202", "OsAda", 0, "9101", "The warden's key strings. I take them."),
    ];
}

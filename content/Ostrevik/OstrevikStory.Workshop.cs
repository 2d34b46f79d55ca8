using Ostrevik;

namespace GameContent;

/// <summary>The workshop's rows of the route: its items (the button is the cell's row) and its paragraphs. The turntable is used later upstairs.</summary>
public static partial class OstrevikStory
{
    public static readonly BagTables.Item[] WorkshopItems =
    [
        .. OsKeys.Workshop.Papers.Select(paper => new BagTables.Item(paper, 0)),
        new(OsKeys.Workshop.Figuline, 0), new(OsKeys.Workshop.Turntable, 0), new(OsKeys.Workshop.Bone, 0), new(OsKeys.Workshop.Key, 0),
    ];

    /// <summary>The remark at the workshop's window about going home.</summary>
    public const string WorkshopGoHomeChat = "11611";

    public static readonly ChatLine[] WorkshopChats =
    [
        new("ov10021", "OsAda", 0, "9101", "The guard wants the sewing done before I leave."),
        new("ov10072", "OsAda", 0, "9101", "There is something in the scanner drawer. I should get it out."),
        new("ov10073", "OsAda", 0, "9101", "The stove. Something glints behind its door."),
        new("ov10087", "OsAda", 0, "9101", "A key hangs in the stove, behind a clay lock."),
        new("ov10120", "OsAda", 0, "9101", "The push button is missing from this locker."),
        new("ov10184", "OsAda", 0, "9101", "Wrong stitch. I have to unpick the whole pattern."),
        new("ov" + WorkshopGoHomeChat, "OsAda", 0, "9101", "Through the window: the yard, and the road home."),
    ];
}

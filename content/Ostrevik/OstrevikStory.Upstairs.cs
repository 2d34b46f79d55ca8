using Ostrevik;
using K = Ostrevik.OsKeys.Upstairs;

namespace GameContent;

/// <summary>The upper floor's rows of the route: its items, its paragraphs and its texts ("10055" and "10068" are the hall's rows).</summary>
public static partial class OstrevikStory
{
    /// <summary>The code paper's big picture: the picture keypad's seven symbols in order.</summary>
    public static string CodePaperText => string.Join(" ", K.GraphKey.Select(c => K.Symbols[c - '0']));

    /// <summary>The upper floor's own bag item (the chips and the fingerprint paper are the cell's rows).</summary>
    public static readonly BagTables.Item[] UpstairsItems = [new(K.CodePaper, 2, Big: true, BigText: "The code paper: " + CodePaperText)];

    /// <summary>The clock's clue on the monitor room's wall.</summary>
    public const string ClockClueChat = "11401";

    public static readonly ChatLine[] UpstairsChats =
    [
        new("ov" + K.ClinicRefusedChat, "OsAda", 0, "9101", "No more doctors. First the workshop key."),
        new("ov" + K.AlarmChat, "OsAda", 0, "9101", "The alarm! One camera went dark too long. Again, from the start."),
        new("ov" + K.WonChat, "OsAda", 0, "9101", "Every camera is looping now. Nobody is watching the corridors."),
        new("ov" + K.ChipsDownChat, "OsAda", 0, "9101", "All four chips are down in the cells. Now they know the signal."),
        new("ov" + K.MonitorEnterChat, "OsAda", 0, "9101", "The monitor room. Screens for every corridor, and a clock on the wall."),
        new("ov" + ClockClueChat, "OsAda", 0, "9101", "Scratched under the clock: \"3 and 9\"."),
    ];

    public static readonly IReadOnlyDictionary<string, string> UpstairsTexts = new Dictionary<string, string>(StringComparer.Ordinal)
    {
        [K.OverlookTooEarlyText] = "Not yet: someone below must be ready first.",
    };
}

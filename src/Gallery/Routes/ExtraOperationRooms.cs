using System.Collections.Immutable;

/// <summary>
/// The route of the lock gallery's room of extra scene spots ("--gallery Veskaro.ExtraOperations"):
/// its spots' flags ("Gallery_" + label), items, texts and paragraphs, read by its builder and by
/// its walkthroughs alike.
/// </summary>
public static class ExtraOperationRooms
{
    public const string Veskaro = "Veskaro.ExtraOperations", Ostrevik = "Ostrevik.ExtraOperations";

    public const string Prefix = "Gallery_";

    /// <summary>The spots, by label; each one's flag is <see cref="Prefix"/> + its label.</summary>
    public const string Shelf = "Shelf", DoorA = "DoorA", Lever = "Lever", Hatch = "Hatch", Sign = "Sign", Crate = "Crate",
        Bin = "Bin", Bell = "Bell", Guard = "Guard", Talk = "Talk";

    public static string Flag(string spot) => Prefix + spot;

    /// <summary>Items: the two keys and the claw the room starts with (given once), the coin of the shelf, the waste of the bin, the guard's note.</summary>
    public const string KeyA = "Gallery_KeyA", KeyB = "Gallery_KeyB", Claw = "Gallery_Claw", Waste = "Gallery_Waste", Note = "Gallery_Note", Coin = "Gallery_Coin";

    public static readonly ImmutableArray<string> Items = [KeyA, KeyB, Claw, Waste, Note];

    /// <summary>What the bag holds when the room is first entered.</summary>
    public static readonly ImmutableArray<string> StartItems = [KeyA, KeyB, Claw];

    /// <summary>Paragraphs: the guard's talk, the talk button's, and the note close-up's two openings (the second once the lever is done).</summary>
    public const string TalkChat = "Gallery_Talk", SayChat = "Gallery_Say", PlotA = "Gallery_PlotA", PlotB = "Gallery_PlotB";

    /// <summary>Their one line each.</summary>
    public const string TalkLine = "9311", SayLine = "9312", PlotALine = "9316", PlotBLine = "9317";

    /// <summary>Texts: the bell's end, the talk button's tip and the room's caption.</summary>
    public const string BellDone = "Gallery_BellDone", SayTip = "Gallery_SayTip", Caption = "Gallery_ExtraCaption";

    /// <summary>Seconds the crate waits before it fades.</summary>
    public const float CrateDelay = 2f;

    public static readonly IReadOnlyDictionary<string, string> Texts = new Dictionary<string, string>(StringComparer.Ordinal)
    {
        [BellDone] = "The bell has rung.",
        [SayTip] = "Someone is listening.",
        [Caption] = "Extra scene spots",
    };
}

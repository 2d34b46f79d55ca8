/// <summary>
/// What one copy's bag does differently from the others: how many rows show, how it scrolls and
/// presents a pickup, how it clears, how taps select and combine, and its big view, pop-up and
/// settings details. One value per copy.
/// </summary>
public sealed record BagProfile
{
    /// <summary>Slot rows the column shows at once; every scroll and hide threshold.</summary>
    public int Rows { get; init; } = 6;

    /// <summary>True: a pickup past the rows scrolls the newest row into the bottom one; false: it only makes the view clamped.</summary>
    public bool ScrollOnPickup { get; init; } = true;

    public BagPickup Pickup { get; init; } = BagPickup.SoundFlightName;

    /// <summary>The flying icon takes its sprite's size, scaled to fit 100 x 100.</summary>
    public bool FlightFitsBox { get; init; }

    /// <summary>A rebuilt bag ends with the column back at the top.</summary>
    public bool ResetEndsAtTop { get; init; }

    /// <summary>Items whose saved pickup also marks an operation flag: item name to flag.</summary>
    public IReadOnlyDictionary<string, string> PickupFlags { get; init; } = new Dictionary<string, string>();

    /// <summary>Clearing hides every slot after the first rows (and closes the compound and result panels).</summary>
    public bool ClearHidesExtraSlots { get; init; }

    public BagSelection Selection { get; init; } = BagSelection.RuleTable;

    /// <summary>The big picture is made fully opaque when it opens.</summary>
    public bool OpaqueBigPicture { get; init; }

    /// <summary>Opening a close-up first closes a top pop-up that is not that item's close-up.</summary>
    public bool ClosesOtherPopFirst { get; init; }

    /// <summary>A big-view combination marks "Combine_" + its first result.</summary>
    public bool MarksCombination { get; init; }

    /// <summary>Results whose lookup starts a dialogue (recorded as watched): result name to paragraph.</summary>
    public IReadOnlyDictionary<string, string> ResultChats { get; init; } = new Dictionary<string, string>();

    /// <summary>Results whose lookup marks a flag not yet set: result name to flag.</summary>
    public IReadOnlyDictionary<string, string> ResultFlags { get; init; } = new Dictionary<string, string>();

    public BagSettingsButton Settings { get; init; }

    /// <summary>The window makes its first rows of slots at start; false: a slot is made only when an item needs one.</summary>
    public bool MakesRowsAhead { get; init; } = true;

    /// <summary><c>UseItem</c> without taking the item out leaves it selected.</summary>
    public bool UseKeepsSelection { get; init; }

    /// <summary>Clearing the bag leaves the compound and result panels as they are.</summary>
    public bool ClearKeepsPanels { get; init; }

    /// <summary>Opening and closing the big view leave the compound panel as it is.</summary>
    public bool BigKeepsPanel { get; init; }

    /// <summary>A splittable item tapped with nothing selected shows its big picture, when it has one, as the first of a pair.</summary>
    public bool SplitAloneShowsBig { get; init; }

    /// <summary>A splittable item tapped with nothing selected opens the compound panel as its host.</summary>
    public bool SplitAloneIsHost { get; init; }

    /// <summary>An item without a large picture shows its icon in the big view.</summary>
    public bool BigFallsBackToIcon { get; init; }

    /// <summary>A combinable item opens the compound panel only when it is a host.</summary>
    public bool PanelForHostsOnly { get; init; }

    /// <summary>A big-view combination ends with its first result selected; false: nothing selected.</summary>
    public bool SelectsResult { get; init; } = true;

    /// <summary>The flag a big-view combination marks.</summary>
    public const string CombinePrefix = "Combine_";
}

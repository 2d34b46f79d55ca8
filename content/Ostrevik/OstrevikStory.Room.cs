using Ostrevik;

namespace GameContent;

/// <summary>The route's rows of the player's cell and the opposite cell.</summary>
public static partial class OstrevikStory
{
    // ---- the cell ----

    /// <summary>Where the notebook's stencil card snaps, and how far from it a drop still snaps.</summary>
    public static readonly Engine.Vector2 CardTarget = new(0, -20);

    public const float CardTolerance = 30;

    /// <summary>The notebook's pages; the card's outline is on the fourth.</summary>
    public const int NotebookPages = 4;

    /// <summary>The code on the prisoner's blood paper.</summary>
    public const string BloodPaperCode = "4 7 1 3";

    /// <summary>
    /// The items of the cell and the opposite cell (the blade and the drugs are the clinic's rows,
    /// the workshop key, the bone and the fingerprint papers the workshop's). The button's row
    /// stands here until the scene that gives it brings it.
    /// </summary>
    public static readonly BagTables.Item[] CellItems =
    [
        new(OsKeys.Woodstick1, 0), new(OsKeys.Woodstick2, 0), new(OsKeys.Notebook, 0), new(OsKeys.Paper, 0),
        .. OsKeys.Chips.Select(chip => new BagTables.Item(chip, 0)),
        new(OsKeys.WorkshopButton, 0),
        new(OsKeys.BloodPaper, 2, Big: true, BigText: BloodPaperCode),
    ];

    /// <summary>The cell's top texts ("535": a close-up with nothing left to do); its night captions are the hall's.</summary>
    public static readonly IReadOnlyDictionary<string, string> CellTexts = new Dictionary<string, string>(StringComparer.Ordinal)
    {
        ["533"] = "The door is locked. The workshop key would open it.",
        ["534"] = "Not now. It is time to sleep.",
        ["535"] = "Nothing more to do here.",
    };

    /// <summary>The paragraphs of the cell and the opposite cell, one line each ("ov" + the paragraph id).</summary>
    public static readonly ChatLine[] CellChats =
    [
        new("ov10009", "OsAda", 0, "9101", "Morning already. The door is open."),
        new("ov10017", "OsAda", 0, "9101", "A star under the stencil... I should sleep on it."),
        new("ov10018", "OsAda", 0, "9101", "Another day. Someone is whispering across the hall."),
        new("ov10028", "OsLin", 1, "9102", "The pills. Good. Take this button, you will need it."),
        new("ov10035", "OsLin", 1, "9102", "A bone for the dog. Here, a paper with a red print."),
        new("ov10062", "OsAda", 0, "9101", "Locked in. That ladder to the window looks broken."),
        new("ov10074", "OsAda", 0, "9101", "What was that? The door is shut again."),
        new("ov10078", "OsAda", 0, "9101", "Something belongs in this pocket."),
        new("ov10079", "OsAda", 0, "9101", "A thin sheet would fit here."),
        new("ov10080", "OsAda", 0, "9101", "The pocket is empty."),
        new("ov10082", "OsAda", 0, "9101", "Wood chips behind the poster."),
        new("ov10083", "OsAda", 0, "9101", "The chips the man across the hall wants."),
        new("ov10088", "OsAda", 0, "9101", "The workshop key fits. I am out."),
        new("ov10091", "OsAda", 0, "9101", "The blade could cut the bunk open."),
        new("ov10159", "OsLin", 1, "9102", "Not yet. The monitors still watch the yard."),
        new("ov10160", "OsLin", 1, "9102", "The monitors are blind. Now the radio."),
        new("ov10161", "OsLin", 1, "9102", "The warden's keys. Tonight we go."),
        new("ov10167", "OsLin", 1, "9102", "The guard's dog. Bring me something for it."),
        new("ov10168", "OsLin", 1, "9102", "The key to my cell is in the superintendent's room."),
        new("ov10176", "OsLin", 1, "9102", "I am sick. A clean cloth, then medicine."),
        new("ov10177", "OsLin", 1, "9102", "The clinic has what I need."),
        new("ov10195", "OsLin", 1, "9102", "You have the medicine. Pass it through."),
    ];
}

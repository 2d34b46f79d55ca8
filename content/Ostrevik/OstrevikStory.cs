using Ostrevik;

namespace GameContent;

/// <summary>
/// The Ostrevik route, in one place: the doors between its scenes and the fixed spots, flags and
/// items the story's pieces agree on. The scene builders and the walkthroughs read it; each later
/// piece of the story adds its rows here.
/// </summary>
public static partial class OstrevikStory
{
    /// <summary>A door from one scene to another; each also gets a back door from the target.</summary>
    public sealed record Passage(MissionName From, MissionName To);

    /// <summary>The doors along the story graph; the endings' skips lead back to the hall (<see cref="EndingScenes"/>).</summary>
    public static readonly Passage[] Passages =
    [
        new(MissionName.MissionInlet, MissionName.MissionRoom),
        new(MissionName.MissionInlet, MissionName.MissionDiningRoom),
        new(MissionName.MissionInlet, MissionName.SecondFloorPassage1),
        new(MissionName.MissionDiningRoom, MissionName.MissionWorkshop),
        new(MissionName.SecondFloorPassage1, MissionName.SecondFloorPassage2),
        new(MissionName.SecondFloorPassage1, MissionName.MissionPlayground),
        new(MissionName.SecondFloorPassage2, MissionName.MissionClinic),
        new(MissionName.SecondFloorPassage2, MissionName.MissionSuperintendentRoom),
        new(MissionName.SecondFloorPassage2, MissionName.MissionMonitoRoom),
        new(MissionName.SecondFloorPassage2, MissionName.MissionBrigRoom),
        new(MissionName.MissionPlayground, MissionName.MissionFail1),
        new(MissionName.MissionMonitoRoom, MissionName.MissionFail2),
    ];

    /// <summary>A door of a scene: its object name is <see cref="DoorPrefix"/> + the target; a back door plays the button sound.</summary>
    public sealed record Door(MissionName Target, bool Back)
    {
        public string Name => DoorPrefix + Target;
    }

    public const string DoorPrefix = "Door_";

    /// <summary>The doors of a scene: its passages out first, then the back doors of the passages into it.</summary>
    public static Door[] DoorsOf(MissionName scene) =>
    [
        .. Passages.Where(p => p.From == scene).Select(p => new Door(p.To, Back: false)),
        .. Passages.Where(p => p.To == scene).Select(p => new Door(p.From, Back: true)),
    ];

    /// <summary>The demo spot the framework's walkthrough places on the open hall: tapping it saves its flag and gives its item.</summary>
    public const string DemoSpot = "OsDemoSpot";

    /// <summary>The item the demo spot gives: the gallery's coin, which every copy's item table has.</summary>
    public const string DemoItem = "Gallery_Coin";

    /// <summary>The guide step after which a start keeps the saved progress (the hall's tutorial saves it).</summary>
    public const string KeepProgressStep = GameManager.PickupHint;

    // ---- arrival hall ----

    /// <summary>The bag items of the arrival hall and its close-ups, with the clinic's model parts the pool soaks.</summary>
    public static readonly string[] InletItems =
    [
        Ostrevik.OsKeys.Pen, Ostrevik.OsKeys.GateKey, Ostrevik.OsKeys.Towel, Ostrevik.OsKeys.Toothbrush, Ostrevik.OsKeys.Soap,
        Ostrevik.OsKeys.KeySoap, Ostrevik.OsKeys.Coin, Ostrevik.OsKeys.ClinicCloth, Ostrevik.OsKeys.CleanCloth,
        .. Ostrevik.OsInletPool.Soaks.SelectMany(s => new[] { s.Part, s.Soaked }),
    ];

    /// <summary>The hall's placeholder paragraphs, one line each ("ov" + the paragraph id), spoken by the player or the guard.</summary>
    public static readonly ChatLine[] InletChats =
    [
        new("ov10001", "OsAda", 0, "9101", "Sign in at the desk. The pen is on the counter."),
        new("ov10002", "OsAda", 0, "9101", "The gate key landed by the gate. Pick it up."),
        new("ov10005", "OsAda", 0, "9101", "The washroom. The toothbrush is behind those tiles."),
        new("ov10006", "OsLin", 1, "9102", "Towel, toothbrush and soap first. Then I let you in."),
        new("ov10007", "OsLin", 1, "9102", "All there. Give me the key; your cell is open."),
        new("ov10008", "OsLin", 1, "9102", "A key pressed into the soap? Keep it. In you go."),
        new("ov10019", "OsLin", 1, "9102", "Psst. Over here, across the hall."),
        new("ov10024", "OsLin", 1, "9102", "You again. Bring me the four wood chips."),
        new("ov10025", "OsLin", 1, "9102", "Four wood chips. Find them in your cell."),
        new("ov10026", "OsLin", 1, "9102", "You have the chips. Drop them from the upper floor."),
        new("ov10027", "OsLin", 1, "9102", "Good. Now we can talk about the way out."),
        new("ov10052", "OsAda", 0, "9101", "I should put these tiles in order before I go."),
        new("ov10054", "OsAda", 0, "9101", "Nothing more here."),
        new("ov10055", "OsAda", 0, "9101", "I need something sharp. The clinic upstairs, perhaps."),
        new("ov10056", "OsAda", 0, "9101", "Not now."),
        new("ov10057", "OsAda", 0, "9101", "I still need the towel and the toothbrush."),
        new("ov10058", "OsAda", 0, "9101", "The workshop first."),
        new("ov10068", "OsLin", 1, "9102", "Done with the clinic? The workshop key is the next thing."),
        new("ov10075", "OsAda", 0, "9101", "I have all three. The guard is waiting."),
        new("ov10081", "OsLin", 1, "9102", "Move along."),
        new("ov10089", "OsLin", 1, "9102", "The workshop is through the dining room."),
        new("ov10092", "OsAda", 0, "9101", "Not before the cell door is open from inside."),
        new("ov10095", "OsAda", 0, "9101", "Stuck? The magnifier gives a hint."),
        new("ov10100", "OsLin", 1, "9102", "Back to your cell, or see the doctor upstairs."),
    ];
}

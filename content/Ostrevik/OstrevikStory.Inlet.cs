using Ostrevik;

namespace GameContent;

/// <summary>The arrival hall's rows of the Ostrevik route: its items, its paragraphs and its texts.</summary>
public static partial class OstrevikStory
{
    /// <summary>The bag items of the arrival hall and its close-ups, with the clinic's model parts the pool soaks.</summary>
    public static readonly string[] InletItems =
    [
        OsKeys.Pen, OsKeys.GateKey, OsKeys.Towel, OsKeys.Toothbrush, OsKeys.Soap,
        OsKeys.KeySoap, OsKeys.Coin, OsKeys.ClinicCloth, OsKeys.CleanCloth,
        .. OsInletPool.Soaks.SelectMany(s => new[] { s.Part, s.Soaked }),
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

    /// <summary>The hall's texts: the guide's titles, the opposite cell's refusal, the day captions and the failure texts.</summary>
    public static readonly IReadOnlyDictionary<string, string> InletTexts = new Dictionary<string, string>(StringComparer.Ordinal)
    {
        ["514"] = "Take the pen from the counter.",
        ["515"] = "Look at the sign-in book.",
        ["516"] = "Choose the pen in your bag.",
        ["517"] = "Sign here.",
        ["531"] = "Nobody answers from across the hall.",
        ["536"] = "Day 1",
        ["537"] = "Day 2",
        ["538"] = "Day 3",
        [Inlet.NeedPenText] = "I need something to write with.",
        [Inlet.NeedKeyText] = "The gate is locked.",
    };

    /// <summary>The hall's fixed names the builder and the walkthrough agree on.</summary>
    public static class Inlet
    {
        public const string NeedPenText = "OsInletNeedPen", NeedKeyText = "OsInletNeedKey";

        /// <summary>The failure dialogue of the signature without the pen.</summary>
        public const string NeedPenChat = "10056";

        /// <summary>The panel holding the hall's own operations (the desk, the key, the gate's lock).</summary>
        public const string Room = "Room";

        // Spots of the hall (object names; a spot with an operation is named after its flag).
        public const string Pen = "OsInletGetPen", Book = "OsInletLookBook", Signature = "OsInletSignature";
        public const string Key = "MissionInletKey", KeyTouch = GetGateKey, Gate = "OsInletUseGateKey", Guard = "Guard";
        public const string GetGateKey = OsKeys.GetGateKey;
        public const string CellDoor = DoorPrefix + nameof(MissionName.MissionRoom);
        public const string Washroom = "Washroom", Towel = "Towel", CodeCase = "CodeCase", Pool = "Pool";
        public const string OppositeDoor = "OppositeDoor", OppositePeek = "Btn_OppositeCell", PoliceRoom = "PoliceRoom";
        public const string ComeUpBlocker = "ComeUpBlocker", DiningBlocker = "DiningBlocker";

        // Close-ups.
        public const string WashroomPop = nameof(InletToothbrushLock), TowelPop = nameof(TowelPanle), RackPop = nameof(TowelRackPanle);
        public const string CodeCasePop = nameof(OsMissionInletCodeCase), PrizePop = OsKeys.PrizeDoor, PoolPop = nameof(OsInletPool);
        public const string HandPanel = nameof(OsInletHandPanel), OppositePop = "OsMissionInletOpposite", PoliceRoomPop = "OsInletPoliceRoom";
        public const string PoolCloth = OsKeys.PoolCleanCloth;

        /// <summary>The washroom's open flag: while its puzzle is unsolved the close-up refuses to close.</summary>
        public const string WashroomOpenFlag = MissionManagerRules.ToothbrushPopName;

        /// <summary>The washroom tiles: where they start and the row that opens them.</summary>
        public static readonly int[] SwapStart = [3, 1, 4, 2], SwapKey = [1, 2, 3, 4];

        /// <summary>The soap case's code, written on the towel rack's tag, and the prize case's.</summary>
        public static readonly int[] SoapCode = [4, 1, 7], PrizeCode = [2, 5, 8];

        public const string RackText = "4 1 7";
    }
}

using System.Collections.Immutable;

/// <summary>
/// The route of the toolkit gallery's rooms ("--gallery NAME", package "toolkitgallery"): the
/// names of their spots, flags, items, texts and dialogues, read by the rooms' builders and by
/// their walkthroughs alike. Each room is a scene of its copy opened alone on that copy's managers.
/// </summary>
public static class ToolkitRooms
{
    public const string Package = "toolkitgallery";

    /// <summary>
    /// The workshop of Quellin, Brasko and Ostrevik: a drawer that gives two items and shows itself
    /// open; a chest that takes their combination and gives a third; a shelf that lends an item and
    /// takes it back; a crate whose lid slides off (the copy's step types) and gives a fourth; a
    /// scratch card that shows the code of a strongbox, whose pop-up offers the copy's skip and
    /// reset; a turning gear and a flickering lamp.
    /// </summary>
    public sealed record Workshop(string Entry, string Prefix, string[] DrawerItems, string Combined, string ChestItem, string ShelfItem, string CrateItem)
    {
        public string DrawerFlag => Prefix + "ToolkitDrawer";
        public string ChestFlag => Prefix + "ToolkitChest";
        public string ShelfFlag => Prefix + "ToolkitShelf";
        public string CrateFlag => Prefix + "ToolkitCrate";
        public string ScratchFlag => Prefix + "ToolkitScratch";

        /// <summary>The strongbox's flag, also its row in a skip table.</summary>
        public string BoxFlag => Prefix + "ToolkitBox";

        /// <summary>
        /// The strongbox's keys 1, 2, 3 pressed in the order the scratch card shows (3 1 2: the
        /// trigger indexes 2, 0, 1). Its skip costs <see cref="BoxPrice"/> gold; its reset shows once
        /// the drawer is open.
        /// </summary>
        public const string BoxKey = "201", BoxCode = "3 1 2";

        public const int BoxPrice = 2;

        /// <summary>The top message of the chest tapped without the combined item.</summary>
        public const string ChestLockedText = "4201";

        /// <summary>The top message of the shelf tapped with an item it does not want (Brasko's failure text of the chest too).</summary>
        public const string CrateStuckText = "4202";
    }

    /// <summary>Quellin's workshop; its spots are set up by the scene's first story step.</summary>
    public static readonly Workshop Quellin = new("Scrpts.Game01.Toolkit", "Px", ["PX_Rope", "PX_Hook"], "PX_Grapple", "PX_Note", "PX_Book", "PX_Bundle");

    /// <summary>Brasko's workshop, its spots on the newer operation base, set up by the panel that holds them.</summary>
    public static readonly Workshop Brasko = new("Game02.Toolkit", "Wd", ["M7PaperTorn", "M7Glue"], "M7Paper", "M9Toolbox", "WD_Map", "M5Decontaminate");

    /// <summary>Ostrevik's workshop.</summary>
    public static readonly Workshop Ostrevik = new("Ostrevik.Toolkit", "Os", ["Ostrevik_Wire", "Ostrevik_Pliers"], "Ostrevik_Hook", "Ostrevik_Kit", "Ostrevik_Note", "Ostrevik_Key");

    /// <summary>
    /// Veskaro's police office: a drawer with the key; a locker with a note, a ticket, a coin and a
    /// box (the box opens in its close-up); a cabinet that opens once the drawer is open, with the key,
    /// and gives the clip, refusing the note with a dialogue and the ticket with a text (it stands
    /// at the left edge, clear of the bag's big view and compound panel, so that a chosen item
    /// reaches it); a desk whose nine-step timeline gives the pistol body
    /// (the bag's compound panel makes the pistol); a button held for a second that starts a lamp;
    /// a round alarm button that answers only inside its circle.
    /// </summary>
    public static class Office
    {
        public const string Entry = "Veskaro.Toolkit";

        public const string DrawerFlag = "VkToolkitDrawer", LockerFlag = "VkToolkitLocker", CabinetFlag = "VkToolkitCabinet",
            DeskFlag = "VkToolkitDesk", AlarmFlag = "VkToolkitAlarm", TicketFlag = "VkToolkitTicket", MirrorFlag = "VkToolkitMirror";

        /// <summary>The ticket's scratch-off cover (a PNG, so its pixels are read), and the mirror painted in by finger.</summary>
        public const string TicketCover = "VkTicketCover", Mirror = "VkMirror";

        /// <summary>Top messages of the cover: pressed without the coin, rubbed off.</summary>
        public const string CoverNeedsCoinText = "4214", CoverOffText = "4215";

        /// <summary>The dialogue of the cover pressed with the note.</summary>
        public const string CoverNoteChat = "4304";

        /// <summary>The poster's hint, and its dialogue while the note is selected.</summary>
        public const string PosterText = "4216", PosterNoteChat = "4305";

        /// <summary>The notice board's paragraph (once), then its tip.</summary>
        public const string BoardChat = "4306", BoardTip = "4217";

        public const string Key = "Vk_PoliceKey", Note = "Vk_PoliceNote", Ticket = "Vk_Ticket", Coin = "Vk_Coin", Box = "Vk_Box", Clip = "Vk_PistolClip", Body = "Vk_PistolBody";

        /// <summary>Top messages: the cabinet tapped with nothing selected, the ticket refused, the cabinet opened.</summary>
        public const string CabinetLockedText = "4211", TicketRefusedText = "4212", CabinetOpenText = "4213";

        /// <summary>Dialogues: the note refused, and the cabinet's two closing ones (the second when the first was watched).</summary>
        public const string NoteRefusedChat = "4301", CabinetEndChat = "4302", CabinetEndChat2 = "4303";

        /// <summary>The hold time of the button, in seconds.</summary>
        public const float HoldSeconds = 1f;

        /// <summary>
        /// The safe's dials (its flag is its row in the skip table, price 3), set to the hours the
        /// ticket shows (3 1 4). Its skip shows on the root canvas at once, its reset once the drawer is
        /// open; solved with its pop-up open, it plays its paragraph once.
        /// </summary>
        public const string PoliceLock = "VkPoliceLock", PoliceLockChat = "4307";

        public static readonly ImmutableArray<int> PoliceLockKey = [3, 1, 4];
    }

    /// <summary>The English texts of the rooms' text ids.</summary>
    public static readonly IReadOnlyDictionary<string, string> Texts = new Dictionary<string, string>(StringComparer.Ordinal)
    {
        [Workshop.ChestLockedText] = "The chest is locked. Something to pull the lid?",
        [Workshop.CrateStuckText] = "That does not fit here.",
        [Office.CabinetLockedText] = "The cabinet is locked.",
        [Office.TicketRefusedText] = "The ticket is no use on the cabinet.",
        [Office.CabinetOpenText] = "The cabinet is open.",
        [Office.CoverNeedsCoinText] = "The cover is scratched off with a coin.",
        [Office.CoverOffText] = "Under the cover: 3 1 4.",
        [Office.PosterText] = "Wanted: whoever left a note in the locker.",
        [Office.BoardTip] = "Nothing new on the board.",
    };
}

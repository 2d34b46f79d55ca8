namespace GameContent;

public static partial class BraskoRoute
{
    /// <summary>
    /// Mission 13, the office: the picture story on the first entry; the sticky note on the desk
    /// (its close-up) gives the computer's password, the computer's screen the drawer's dial code,
    /// the drawer the hairdryer, the hairdryer clears the frosted window on the door pad's code,
    /// and the pad opens the door to mission 14.
    /// </summary>
    public static class M13
    {
        public const string Scene = "G2_Mission13";

        public const string Hairdryer = "PC_M13_Hairdryer02";

        public static readonly Item[] Items = [new(Hairdryer, "Hairdryer")];

        /// <summary>The flags: the story, the note, the three locks, the hairdryer taken and the window cleared.</summary>
        public const string Pictures = "PCM13Pictures", LookNote = "PCM13LookNote", Computer = "PCM13Computer", Drawer = "PCM13Drawer",
            TakeHairdryer = "PCM13TakeHairdryer", ClearWindow = "PCM13ClearWindow", DoorPad = "PCM13DoorPad";

        /// <summary>The codes: the note's password, the screen's drawer code, the window's door code.</summary>
        public const string Password = "3719", DoorCode = "459";
        public static readonly int[] DrawerCode = [2, 0, 1, 8, 0, 6];

        /// <summary>What the solved computer's screen and the cleared window read.</summary>
        public const string ScreenReads = "Drawer 201806", WindowReads = DoorCode;

        /// <summary>The texts: the window's refusal, the note, the wrong password.</summary>
        public const string WindowRefuse = "21300", NoteText = "21301", WrongPassword = Game02.PCM13ComputerEnter.WrongText;

        /// <summary>Where the desk, the computer, the drawer, the window and the door stand.</summary>
        public static readonly (float X, float Y) DeskAt = (-380, -170), ComputerAt = (-150, 40), DrawerAt = (-150, -190), WindowAt = (150, 170), DoorAt = (330, 20);

        public static readonly (string Label, string Subtitle)[] Story =
        [
            ("An office at night", "21303"), ("A computer left on", "21304"), ("A door with a keypad", "21305"),
        ];

        public static readonly Line[] Lines =
        [
            new(Game02.Mission13.SecondEntryChat, 0, "The office again. The door pad still waits."),
            new(Game02.LockClickSwitchNumber.FailChat, 0, "Not the code. The dial springs back to zero."),
        ];

        public static readonly IReadOnlyDictionary<string, string> Texts = new Dictionary<string, string>(StringComparer.Ordinal)
        {
            [WindowRefuse] = "The window is fogged up. Warm air would clear it.",
            [NoteText] = "PC: " + Password,
            [WrongPassword] = "Wrong password.",
            ["21303"] = "The office was dark but for one screen.",
            ["21304"] = "Someone had left the computer on.",
            ["21305"] = "The only door was locked by a keypad.",
        };

        public static readonly HintLine[] Hints =
        [
            new(13001, 2, LookNote, "The sticky note on the desk holds the password"),
            new(13002, 2, Computer, "Type 3719 on the computer and press Enter"),
            new(13003, 2, Drawer, "Dial the drawer to 2 0 1 8 0 6"),
            new(13004, 2, ClearWindow, "Clear the frosted window with the hairdryer"),
            new(13005, 2, DoorPad, "Type 459 on the door pad"),
        ];
    }
}

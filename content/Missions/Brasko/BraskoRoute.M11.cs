namespace GameContent;

public static partial class BraskoRoute
{
    /// <summary>
    /// Mission 11, the yard: the shooting game's dialogues and where its soldiers, crosshair and
    /// buttons stand (the room's spots come with the room).
    /// </summary>
    public static class M11
    {
        public const string Scene = "G2_Mission11";

        /// <summary>The word computer's password (on the girl's badge) and its letter keys.</summary>
        public const string Password = "ROSE";

        public static readonly string[] Letters = ["A", "D", "E", "N", "O", "R", "S", "T"];

        /// <summary>The digit computer's code, the staff code on the right computer's screen.</summary>
        public static readonly int[] StaffCode = [4, 0, 7, 1];

        public static string StaffCodeReads => "Staff code " + string.Concat(StaffCode);

        /// <summary>The piano's tune (key indices of its 18 keys) and the sheet that gives it.</summary>
        public static readonly int[] Tune = [0, 10, 1, 11, 2];

        public const int PianoKeys = 18;

        public static string SheetReads => string.Join(" ", Tune);

        /// <summary>The piano's spot, its compartment and where the silencer lies once out.</summary>
        public static readonly (float X, float Y) PianoAt = (-300, -60), SilencerAt = (-466.4f, -175.6f);

        /// <summary>The first attempt's places: soldier 1 high, soldier 2 low, the crosshair between, all on one line.</summary>
        public const float LineX = -421.2f;
        public static readonly (float X, float Y) ShootAt = (160, -170), SkipAt = (160, -255), BarAt = (120, 170), BulletsAt = (180, 80);

        public static readonly Line[] Lines =
        [
            new("245", 0, "They saw me. I have to try again."),
            new("246", 0, "Both down. The yard is clear; on to the next building."),
            new("241", 0, "The company's logo. Nothing useful."),
            new("247", 0, "A word password. Someone here must know it."),
            new("271", 0, "Something clicked inside the piano."),
        ];

        public static readonly IReadOnlyDictionary<string, string> Texts = new Dictionary<string, string>(StringComparer.Ordinal)
        {
            ["21100"] = "An old piano. A sheet of music lies on it.",
        };
    }
}

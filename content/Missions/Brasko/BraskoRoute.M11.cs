namespace GameContent;

public static partial class BraskoRoute
{
    /// <summary>
    /// Mission 11, the office by the yard: the girl's badge gives the word password, the word
    /// computer the staff code and the nozzle, the digit computer the cup; the nozzle on the
    /// dispenser fills the cup, the water dilutes the acid, the acid opens the rusted box under the
    /// man's body for the pistol; the piano's tune gives the silencer; the pistol with the silencer
    /// starts the shooting game at the yard door.
    /// </summary>
    public static class M11
    {
        public const string Scene = "G2_Mission11";

        public const string Nozzle = "M11Switchnozzle", Cup = "M11Watercup", FilledCup = "M11Cupfilledwithwater", Acid = "M11Tartaricacidsolvent10",
            Pistol = "M11Pistol", Silencer = "M11Silencer", PistolWithSilencer = "M11Pistolwithasilencer";

        public static readonly Item[] Items =
            [new(Nozzle, "Nozzle"), new(Cup, "Cup"), new(FilledCup, "Cup of water"), new(Acid, "Diluted acid"), new(PistolWithSilencer, "Pistol with a silencer")];

        /// <summary>The flags of the computers (their locks' own), the spots, and the silencer's.</summary>
        public const string WordComputer = "RightComputerPop", DigitComputer = "LeftComputerPop", GetNozzle = "M11GetNozzle", GetCup = "M11GetWatercup",
            FitNozzle = "PCM11FitNozzle", DiluteAcid = "M11DiluteAcid", OpenBox = "M11OpenRustedBox", GetSilencer = "M11GetSilencer";

        /// <summary>Where the girl, the man, the two computers, the dispenser, the acid shelf and the yard door stand.</summary>
        public static readonly (float X, float Y) GirlAt = (-430, 135), ManAt = (-40, -210), RightComputerAt = (60, 170), LeftComputerAt = (-170, 170),
            DispenserAt = (150, -60), ShelfAt = (280, 170), YardDoorAt = (360, -100);

        /// <summary>The badge's text, which reads the password.</summary>
        public const string BadgeText = "21102";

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
            new("240", 0, "Two bodies, two computers and a piano. The yard is guarded outside."),
            new("242", 0, "The screen asks for a word."),
            new("243", 0, "The screen asks for digits."),
            new("244", 0, "The silencer fits. Now nobody will hear the shots."),
            new("248", 0, "She wears a badge with a name on it."),
            new("249", 0, "He lies on something. His hand is stiff."),
            new("250", 0, "Out there, unarmed? They would hear me at once."),
            new("274", 0, "I pull his arm aside."),
            new("245", 0, "They saw me. I have to try again."),
            new("246", 0, "Both down. The yard is clear; on to the next building."),
            new("241", 0, "The company's logo. Nothing useful."),
            new("247", 0, "A word password. Someone here must know it."),
            new("271", 0, "Something clicked inside the piano."),
        ];

        public static readonly IReadOnlyDictionary<string, string> Texts = new Dictionary<string, string>(StringComparer.Ordinal)
        {
            ["21100"] = "An old piano. A sheet of music lies on it.",
            ["21101"] = "A water dispenser without its nozzle.",
            [BadgeText] = "Badge: " + Password,
        };

        public static readonly HintLine[] Hints =
        [
            new(11001, 2, WordComputer, "The girl's badge reads the word password"),
            new(11002, 2, DigitComputer, "The word computer shows the staff code 4071"),
            new(11003, 2, FitNozzle, "Fit the nozzle to the water dispenser"),
            new(11004, 2, "PCM11FullWater", "Fill the cup under the dispenser's tap"),
            new(11005, 2, DiluteAcid, "Dilute the acid on the shelf with the water"),
            new(11006, 2, OpenBox, "Move the man's arm; the acid opens the rusted box"),
            new(11007, 2, GetSilencer, "Play 0 10 1 11 2 on the piano"),
            new(11008, 2, "PCM11GetPistolwithasilencer", "Fit the silencer to the pistol in the bag"),
        ];
    }
}

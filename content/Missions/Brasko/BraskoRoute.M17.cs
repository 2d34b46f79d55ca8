namespace GameContent;

public static partial class BraskoRoute
{
    /// <summary>
    /// Mission 17, the music room: the poster's C E F G written on the staff frees a fishhook
    /// string, which fishes a dagger out of the hole; the dagger opens the teddy bear on a stick;
    /// the safe's R L L R gives the handle that powers the monitor, which boots from the stick and
    /// shows the wheels' ★ ● ▲; the wheels' glass hides the bass's tune 2031, which opens the exit.
    /// </summary>
    public static class M17
    {
        public const string Scene = "G2_Mission17";

        public const string FishhookString = "PC_M17FishhookString", Dagger = "PC_M17Dagger", UDisk = "PC_M17UDisk", Handle = "PC_M17Handle";

        public static readonly Item[] Items = [new(FishhookString, "Fishhook string"), new(Dagger, "Dagger"), new(UDisk, "Stick"), new(Handle, "Handle")];

        public const string Staff = "PCM17Staff", TakeString = "PCM17GetString", FishDagger = "PCM17FishDagger", OpenBear = "PCM17OpenBear",
            Safe = "PCM17Safe", TakeHandle = "PCM17GetHandle", SetHandle = "PCM17SetHandle", BootScreen = "PCM17BootScreen", Wheels = "PCM17Wheels",
            Bass = "PCM17Bass", Finish = "PCM17Finish";

        /// <summary>The staff's twelve keys by note index, its key and the poster that gives it.</summary>
        public static readonly string[] Notes = ["C", "D", "E", "_E", "F", "_F", "G", "_G", "A", "_A", "B", "_B"];
        public static readonly int[] StaffKey = [0, 2, 4, 6];
        public const string Poster = "C E F G";

        /// <summary>The safe: its key ("0" right, "1" left), degrees per turn, its note, and how far apart its turns are tapped.</summary>
        public const string SafeKey = "0110", SafeNote = "R L L R";
        public const int SafePower = 30;
        public const double SafeTapGap = 0.3;

        /// <summary>The wheels' symbols, their key, what the screen reads.</summary>
        public static readonly string[] Symbols = ["■", "★", "▲", "●"];
        public static readonly int[] WheelKey = [1, 3, 2];
        public const string Screen = "★ ● ▲", GlassNote = "Bass 2031";

        /// <summary>The bass: its strings and its tune.</summary>
        public const int BassStrings = 4;
        public const string BassTune = "2031";

        public static readonly (float X, float Y) PosterAt = (-470, 80), StaffAt = (-310, 170), WheelsAt = (-120, 170), HoleAt = (-390, -190),
            BearAt = (-220, -180), SafeAt = (-40, -180), HandleHoleAt = (110, -200), MonitorAt = (200, 70), BassAt = (300, -170), DoorAt = (370, 110);

        public static readonly IReadOnlyDictionary<string, string> Texts = new Dictionary<string, string>(StringComparer.Ordinal)
        {
            ["21700"] = "Something glints at the bottom of the hole.",
            ["21701"] = "The bear's seam is stitched tight.",
            ["21702"] = "The monitor has no power.",
            ["21703"] = "The monitor has a slot for a stick.",
        };

        public static readonly HintLine[] Hints =
        [
            new(17001, 2, Staff, "Write the poster's C E F G on the staff"),
            new(17002, 2, FishDagger, "Let the fishhook string down the hole"),
            new(17003, 2, OpenBear, "Cut the bear open with the dagger"),
            new(17004, 2, Safe, "Turn the safe R L L R"),
            new(17005, 2, SetHandle, "Put the handle in its hole"),
            new(17006, 2, BootScreen, "Boot the monitor with the stick"),
            new(17007, 2, Wheels, "Set the wheels ★ ● ▲"),
            new(17008, 2, Bass, "Play the bass 2 0 3 1"),
        ];
    }
}

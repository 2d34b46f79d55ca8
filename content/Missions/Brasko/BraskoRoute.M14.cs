namespace GameContent;

public static partial class BraskoRoute
{
    /// <summary>
    /// Mission 14, the workshop: the poster's 1 3 2 opens the safe on the fuse; the fuse in the fuse
    /// box powers the tap machine; the machine's label gives its counts and powers the lift; the
    /// lift's indicator gives its floors and opens on the picture dials; the card on the workbench
    /// (its close-up) gives the dials' pictures, and their shutter opens the exit to mission 15.
    /// </summary>
    public static class M14
    {
        public const string Scene = "G2_Mission14";

        public const string Fuse = "PCM14Fuse";

        public static readonly Item[] Items = [new(Fuse, "Fuse")];

        public const string Safe = "PCM14Safe", TakeFuse = "PCM14TakeFuse", UseFuse = "PCM14UseFuse", Machine = "PCM14Machine", Lift = "PCM14Lift",
            Dials = "PCM14Dials", LookPoster = "PCM14LookPoster", LookCard = "PCM14LookCard";

        /// <summary>The safe: positions per knob and its key.</summary>
        public const int SafePositions = 4;
        public static readonly int[] SafeKey = [1, 3, 2];

        /// <summary>The machine: taps per button (red, green, blue; the single blue last) and what its label says.</summary>
        public static readonly int[] MachineKey = [2, 3, 1];
        public static readonly string[] MachineButtons = ["Red", "Green", "Blue"];
        public const string MachineLabel = "Red ×2, Green ×3, Blue ×1", MachineFailChat = "PCM14_1";

        /// <summary>The lift: floors pressed in this order, shown on its indicator.</summary>
        public const string LiftKey = "312", LiftIndicator = "3-1-2";

        /// <summary>The picture dials: each group's pictures in order, and the right one of each.</summary>
        public static readonly string[][] DialPictures = [["Sun", "Moon", "Star"], ["Fish", "Bird", "Cat"], ["Key", "Bell", "Cup"]];
        public static readonly int[] DialKey = [1, 2, 0];

        /// <summary>The shutter's closing animation: it rises to this height over a second while the cover fades.</summary>
        public const float ShutterTop = 200, ShutterSeconds = 1;

        public const string PosterText = "21400", FuseRefuse = "21401", FuseFits = "21402", LiftText = "21403", CardText = "21404", ExitOpen = "21405";

        public static readonly (float X, float Y) PosterAt = (-450, 130), SafeAt = (-400, -170), FuseBoxAt = (-170, 180), MachineAt = (-150, -150),
            LiftAt = (120, 40), BenchAt = (120, -220), DialsAt = (330, 150), ExitAt = (330, -130);

        public static readonly Line[] Lines =
        [
            new(MachineFailChat, 0, "Wrong! The machine buzzes and resets."),
        ];

        public static readonly IReadOnlyDictionary<string, string> Texts = new Dictionary<string, string>(StringComparer.Ordinal)
        {
            [PosterText] = "Poster: 1 3 2",
            [FuseRefuse] = "The fuse box is empty. A fuse is missing.",
            [FuseFits] = "The fuse fits. The machine hums.",
            [LiftText] = "Lift indicator: " + LiftIndicator,
            [CardText] = "Card: Moon, Cat, Key",
            [ExitOpen] = "The shutter rolls up: a way out!",
        };

        public static readonly HintLine[] Hints =
        [
            new(14001, 2, Safe, "Turn the safe's knobs to the poster's 1 3 2"),
            new(14002, 2, UseFuse, "Put the fuse from the safe in the fuse box"),
            new(14003, 2, Machine, "Red twice, green three times, blue once"),
            new(14004, 2, Lift, "Press the lift's floors 3, 1, 2"),
            new(14005, 2, Dials, "Set the dials to the card's moon, cat and key"),
        ];
    }
}

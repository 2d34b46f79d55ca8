namespace GameContent;

public static partial class BraskoRoute
{
    /// <summary>
    /// Mission 12, the lighting room: the hammer from the floor breaks the glass chest on the
    /// dagger, the dagger cuts the wire for the cable, the cable and the red and green barrier lines
    /// repair the light; the lamp shows the painting, whose six lamps lit in order slide it off the
    /// number code; the selfie stick's mirror reads the colour order off the board's back; the
    /// colour and number locks open the window out.
    /// </summary>
    public static class M12
    {
        public const string Scene = "G2_Mission12";

        public const string Hammer = "M12Hammer", Dagger = "M12Dagger", Cable = "M12Cable", Stick = "M12Selfiestickwithamirror";

        public static readonly Item[] Items = [new(Hammer, "Hammer"), new(Dagger, "Dagger"), new(Cable, "Cable"), new(Stick, "Selfie stick with a mirror")];

        /// <summary>The spots' flags (the others are the classes' own).</summary>
        public const string GetHammer = "M12GetHammer", GetDagger = "M12GetDagger", GetStick = "M12GetSelfiestick", SeePainting = "M12SeePainting",
            Painting = "M12PaintingPop", PicturesFlag = "M12Pictures";

        /// <summary>The colour tiles' pictures (red, yellow, green, blue, grey), their key, and the mirror's reading of it.</summary>
        public static readonly string[] Colours = ["red", "yellow", "green", "blue", "grey"];

        public static readonly int[] ColourKey = [0, 1, 2, 3];

        public static string MirrorReads => string.Join(", ", ColourKey.Select(i => Colours[i]));

        /// <summary>The number lock's code, written behind the painting.</summary>
        public static readonly int[] NumberKey = [3, 0, 5];

        public static string BehindPaintingReads => string.Join(" ", NumberKey);

        /// <summary>Where the floor, the chest, the wire, the star, the board, the lighting box, the painting and the window stand.</summary>
        public static readonly (float X, float Y) FloorAt = (-200, -250), ChestAt = (-420, -120), WireAt = (-120, 195), StarAt = (120, -220),
            BoardAt = (-420, 135), LightingAt = (110, 170), PaintingAt = (-130, 20), WindowAt = (320, 40);

        /// <summary>The picture story at the way out.</summary>
        public static readonly (string Label, string Subtitle)[] Pictures = [("Out through the window", "21205"), ("Down the wall into the night", "21206")];

        public static readonly Line[] Lines =
        [
            new("260", 0, "A dark room. The window is the only way out."),
            new("261", 0, "The window is open. Out I go."),
            new("262", 0, "Something is written on the back. I cannot see it from here."),
            new("263", 0, "In the mirror: red, yellow, green, blue."),
            new("264", 0, "The lamp's cable is missing."),
            new("265", 0, "The line is through. The light works again."),
            new("266", 0, "The line must pass every gate."),
            new("267", 0, "Both locks are open. The window swings free."),
            new("279", 0, "Thick glass. I need something heavy."),
            new("280", 0, "The wire is too tough for bare hands."),
        ];

        public static readonly IReadOnlyDictionary<string, string> Texts = new Dictionary<string, string>(StringComparer.Ordinal)
        {
            ["21200"] = "Four colours, in an order someone wrote down.",
            ["21201"] = "Three digits. The painting hides something.",
            ["21202"] = "A star-shaped niche in the wall.",
            ["21203"] = "A painting with six little lamps.",
            ["21204"] = "It is too dark. The light must work first.",
            ["21205"] = "The window gave way into the cold night.",
            ["21206"] = "Down the wall, and on to the next building.",
        };

        public static readonly HintLine[] Hints =
        [
            new(12001, 2, "PCM12ChestBroken", "Break the glass chest with the hammer from the floor"),
            new(12002, 2, "PCM12GetWire", "Cut the wire with the dagger for a cable"),
            new(12003, 2, "PCM12RedMgr", "Fit the cable in the lighting box; lead the red line gate by gate"),
            new(12004, 2, "PCM12GreenMgr", "Open the next gate, then tap the barrier at the line's head"),
            new(12005, 2, "PCM12UseRightItem", "Hold the selfie stick's mirror to the board"),
            new(12006, 2, Painting, "Light the painting's lamps 1 to 6 in order"),
            new(12007, 2, "PCM12ColorLockMgr", "The colour lock: red, yellow, green, blue"),
            new(12008, 2, "PCM12NumberLockMgr", "The number lock: 3 0 5, from behind the painting"),
        ];
    }
}

namespace GameContent;

public static partial class BraskoRoute
{
    /// <summary>
    /// Mission 18, the last room: the piano played to its sheet (0 4 4 7) gives the hammer, the
    /// hammer breaks the hollow floor over the key, and the key opens the final door: dialogue
    /// "PCM18_2", the closing pictures, then the end screen.
    /// </summary>
    public static class M18
    {
        public const string Scene = "G2_Mission18";

        public const string Hammer = "PCM18Hammer", Key = "PCM18Key";

        public static readonly Item[] Items = [new(Hammer, "Hammer"), new(Key, "Old key")];

        /// <summary>The piano's keys and its tune (the sheet on the wall).</summary>
        public const int PianoKeys = 10;
        public const string PianoTune = "0447";

        /// <summary>The flags: the piano, the hammer taken, the floor broken, the key taken (the bag's, on pick-up), the door and the pictures.</summary>
        public const string Piano = "PCM18Piano", TakeHammer = "PCM18TakeHammer", BreakFloor = "PCM18BreakFloor", TakeKey = "PCM18TakeKey",
            GetKey = "PCM18GetKey", UseKey = "PCM18UseKey", Pictures = "PCM18Pictures";

        /// <summary>The dialogue at the final door.</summary>
        public const string DoorChat = "PCM18_2";

        /// <summary>The piano's close-up, the closing pictures and the end screen, by object name.</summary>
        public const string PianoPop = "PianoPanel", Story = "Pictures", EndPanel = "EndPanel";

        /// <summary>The end screen's text.</summary>
        public const string EndText = "1114";

        /// <summary>Where the piano, its sheet, the floor and the door stand.</summary>
        public static readonly (float X, float Y) PianoAt = (-330, -60), SheetAt = (-330, 160), FloorAt = (40, -220), DoorAt = (330, -70);

        /// <summary>The closing pictures' labels and subtitles.</summary>
        public static readonly (string Label, string Subtitle)[] StoryPictures =
        [
            ("The door swings open", "21800"), ("A long corridor to the light", "21801"), ("Outside at last", "21802"),
        ];

        public static readonly Line[] Lines = [new(DoorChat, 0, "The key turns. The door is open... I am out!")];

        public static readonly IReadOnlyDictionary<string, string> Texts = new Dictionary<string, string>(StringComparer.Ordinal)
        {
            [EndText] = "<color=#FFD24A>You escaped!</color> Thank you for playing.",
            ["21800"] = "The last door gave way with a groan.",
            ["21801"] = "Beyond it, a corridor ran towards daylight.",
            ["21802"] = "Fresh air. The whole building lay behind.",
        };

        public static readonly HintLine[] Hints =
        [
            new(18001, 2, Piano, "Play the sheet on the piano: 0 4 4 7"),
            new(18002, 2, BreakFloor, "Strike the hollow floor with the hammer"),
            new(18003, 2, UseKey, "Open the last door with the old key"),
        ];
    }
}

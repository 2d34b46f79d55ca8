namespace GameContent;

public static partial class BraskoRoute
{
    /// <summary>
    /// Mission 8, the studio, against a 241-second countdown: pencils from the desk, the floor and
    /// behind the door, the pencil case whose card reads its code, the painting coloured after the
    /// reference picture (which reveals the videocamera), and the camera's view of the red lines
    /// before the stairs down to mission 9.
    /// </summary>
    public static class M8
    {
        public const string Scene = "G2_Mission8";

        public const string Yellow = "M8Yellowpencil", Purple = "M8Purplepencil", Grey = "M8Greypencil", Blue = "M8Bluepencil",
            GreyGreen = "M8Greygreenpencil", Eraser = "M8Eraser", Camera = "M8Videocamera";

        /// <summary>The pencil case's code, read on its card.</summary>
        public static readonly int[] PencilCode = [2, 7, 4];

        public static string CardReads => string.Join("", PencilCode);

        /// <summary>What the reference painting behind the door says.</summary>
        public const string PictureReads = "sky yellow, moon blue, grass grey, land purple, mountain grey-green";

        public static readonly Item[] Items =
        [
            new(Yellow, "Yellow pencil"), new(Purple, "Purple pencil"), new(Grey, "Grey pencil"), new(Blue, "Blue pencil"),
            new(GreyGreen, "Grey-green pencil"), new(Eraser, "Eraser"), new(Camera, "Video camera"),
        ];

        /// <summary>The flags of the spots and locks; the camera view's restore flag is the one the mission reads.</summary>
        public const string GetYellow = "M8GetYellowpencil", GetEraser = "M8GetEraser", GetGrey = "M8GetGreypencil", GetPurple = "M8GetPurplepencil",
            PencilCase = "PCM8PencilCase", GetBlue = "M8GetBluepencil", GetGreyGreen = "M8GetGreygreenpencil", GetCamera = "M8GetVideocamera",
            UseCamera = "M8UseVideocamera";

        /// <summary>The desk's spots (pencil and eraser).</summary>
        public static readonly Spot[] Spots =
        [
            new("DeskPencil", "Pencil on the desk", -420, -160, SpotKind.Item, GetYellow, Gives: [Yellow], Width: 100, Height: 60),
            new("DeskEraser", "Eraser", -300, -170, SpotKind.Item, GetEraser, Gives: [Eraser], Width: 80, Height: 50),
        ];

        /// <summary>The painting's regions in the order of the close-up's taps, with where they sit in it and their labels.</summary>
        public static readonly (string Name, string Label, float X, float Y, float Width, float Height)[] Regions =
        [
            ("Sky", "Sky", -60, 90, 380, 70), ("Moon", "Moon", 200, 90, 80, 80), ("Grass", "Grass", -140, -80, 220, 60),
            ("Land", "Land", 120, -80, 220, 60), ("Mountain", "Mountain", 0, 10, 420, 70),
        ];

        /// <summary>The pencil each region takes on the route, in region order.</summary>
        public static readonly string[] RightPencils = [Yellow, Blue, Grey, Purple, GreyGreen];

        /// <summary>Where the desk, the floor, the door, the pencil case, the painting, the camera and the stairs stand.</summary>
        public static readonly (float X, float Y) FloorAt = (-120, -250), DoorAt = (-430, 80), OtherDoorAt = (376, 120), CaseAt = (-150, -120),
            DrawAt = (80, 105), CameraAt = (260, 60), StairAt = (360, -180), RedLine1At = (160, -150), RedLine2At = (300, -40);

        public static readonly Line[] Lines =
        [
            new("210", 0, "An alarm! I have four minutes before the guards come."),
            new("209", 0, "Quick: find a way down before the time runs out."),
            new("211", 0, "A painting hangs behind the door."),
            new("213", 0, "Nothing to see. Something that films would show more."),
            new("216", 0, "The painting slides aside: a videocamera was behind it."),
            new("218", 0, "Red lines cross the room! I must not touch them."),
            new("268", 0, "The tray is empty."),
            new("269", 0, "Look at the room through the camera."),
            new("270", 0, "The alarm! I touched a red line."),
        ];

        public static readonly IReadOnlyDictionary<string, string> Texts = new Dictionary<string, string>(StringComparer.Ordinal)
        {
            ["2800"] = "This door is locked for good.",
            ["2801"] = "A pencil rolled under the desk.",
            ["2802"] = "Colour the painting like the one behind the door.",
            ["2803"] = "The card shows the code.",
            ["2804"] = "A picture: " + PictureReads,
            ["2805"] = "The stairs are safe",
            ["2806"] = "The room looks empty.",
            ["2807"] = "That button does nothing.",
        };

        public static readonly HintLine[] Hints =
        [
            new(8001, 2, GetGrey, "Pencils lie on the desk and on the floor"),
            new(8002, 2, "PCM8DoorOpen", "Open the door: the painting behind it is the model"),
            new(8003, 2, PencilCase, "The card reads 2 7 4: open the pencil case"),
            new(8004, 2, "PaintingRightColor", "Colour the five regions like the model"),
            new(8005, 2, GetCamera, "Take the videocamera from behind the painting"),
            new(8006, 2, "PCM8UseVideocamera", "Look at the room through the camera, then take the stairs"),
        ];
    }
}

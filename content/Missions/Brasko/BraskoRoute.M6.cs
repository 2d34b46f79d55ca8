namespace GameContent;

public static partial class BraskoRoute
{
    /// <summary>
    /// Mission 6, the yard: three torn map pieces (one washed in the fountain) laid in the piece
    /// case give the map, whose code opens the wall case on the car key; the key starts the car,
    /// and the braking game drives on to mission 7. The road leads there too, once the car has driven.
    /// </summary>
    public static class M6
    {
        public const string Scene = "G2_Mission6";

        public const string PieceB = "M6StaveDebrisB", PieceC = "M6StaveDebrisC", PieceDirty = "M6StaveDebrisDirty", PieceD = "M6StaveDebrisD",
            Map = "M6StaveDebris", CarKey = "M6CarKey";

        /// <summary>The wall case's code, written on the assembled map.</summary>
        public static readonly int[] WallCode = [5, 9, 1, 4];

        public static string MapReads => string.Join(" ", WallCode);

        public static readonly Item[] Items =
        [
            new(PieceB, "Map piece"), new(PieceC, "Map piece"), new(PieceDirty, "Muddy map piece"), new(PieceD, "Washed map piece"),
            new(Map, "Map", MapReads), new(CarKey, "Car key"),
        ];

        /// <summary>The flags of the room's spots and locks; the road's flag is its operation name, the mission's method.</summary>
        public const string OpenDrawer = "PCM6OpenDrawer", LookBench = "PCM6LookBench", DigMud = "PCM6DigMud", Wash = "PCM6WashStave",
            PieceCase = "PCM6StaffMap", WallCase = "PCM6WallCase", GetCarKey = "M6GetCarKey", UseCarKey = "PCM6UseCarKey",
            CarPictures = "PCM6CarPictures", Road = "Btn_Next";

        /// <summary>The flag the bag saves when the assembled map comes in.</summary>
        public const string MapPicked = "PCM6GetM6StaveDebris";

        /// <summary>The piece case's places take pieces B, C and D, in that order; its pictures are "empty" and "placed".</summary>
        public static readonly string[] CasePieces = [PieceB, PieceC, PieceD];
        public static readonly int[] CaseKey = [1, 1, 1];

        /// <summary>The item spots of the room (the fountain's basin washes the muddy piece).</summary>
        public static readonly Spot[] Spots =
        [
            new("Drawer", "Drawer", -440, -170, SpotKind.Item, OpenDrawer, Gives: [PieceB]),
            new("Bench", "Bench", -250, -230, SpotKind.Item, LookBench, Gives: [PieceC], Width: 160, Height: 80),
            new("Mud", "Mud", -40, -250, SpotKind.Item, DigMud, Gives: [PieceDirty], Width: 130, Height: 70),
            new("Fountain", "Fountain basin", -300, 40, SpotKind.Item, Wash, NeedItem: PieceDirty, Destroy: true, Gives: [PieceD], RefuseText: "2602",
                Width: 160, Height: 90),
        ];

        public static Spot SpotOf(string name) => Spots.Single(s => s.Name == name);

        /// <summary>Where the piece case, the wall case, the car, its Drive button and the road stand.</summary>
        public static readonly (float X, float Y) CaseAt = (-40, 60), WallCaseAt = (150, 150), CarAt = (260, -130), DriveAt = (260, -250), RoadAt = (350, 60);

        /// <summary>The fountain's pictures: eight, 0.3 s apart.</summary>
        public const int FountainPictures = 8;

        /// <summary>The car game's picture story after the win: its labels and subtitles.</summary>
        public static readonly (string Label, string Subtitle)[] CarStory = [("The car skids to a stop", "2600"), ("Through the gate and away", "2601")];

        public static readonly Line[] Lines = [new("6", 0, "Tap to brake while the needle is in the green.")];

        public static readonly IReadOnlyDictionary<string, string> Texts = new Dictionary<string, string>(StringComparer.Ordinal)
        {
            // The lost screen of every Brasko mini-game.
            ["1115"] = "You failed. Tap to try again.",
            ["2600"] = "The brakes bit just in time.",
            ["2601"] = "The gate gave way, and the road lay open.",
            ["2602"] = "The fountain's water is clear. Something dirty could be washed here.",
            ["2603"] = "The road is too far to walk. The car must drive first.",
        };

        public static readonly HintLine[] Hints =
        [
            new(6001, 2, DigMud, "Map pieces lie in the drawer, on the bench and in the mud"),
            new(6002, 2, Wash, "Wash the muddy piece in the fountain"),
            new(6003, 2, PieceCase, "Lay the three pieces in the case"),
            new(6004, 2, WallCase, "The map reads 5 9 1 4: open the wall case"),
            new(6005, 2, CarPictures, "Start the car and brake in the green"),
        ];
    }
}

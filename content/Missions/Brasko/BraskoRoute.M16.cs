namespace GameContent;

public static partial class BraskoRoute
{
    /// <summary>
    /// Mission 16, the billiard room: the novel on the shelf says where the cue is; the card dragged
    /// onto its reader lights the table, where the cue hits the ball for the code case's 5 2 8; the
    /// compass in the case reads N E S W, the order of the drawing's tiles, whose drawer holds the
    /// door key.
    /// </summary>
    public static class M16
    {
        public const string Scene = "G2_Mission16";

        public const string Fiction = "PC_M16Fiction", Cue = "PC_M16Cue", Compass = "PC_M16Compass", ExitKey = "PC_M16ExitKey";

        public static readonly Item[] Items = [new(Fiction, "Novel", OpensCloseUp: true), new(Cue, "Cue"), new(Compass, "Compass", OpensCloseUp: true), new(ExitKey, "Door key")];

        /// <summary>The close-ups of the two items that open one: the novel's page and the compass's face.</summary>
        public const string FictionPage = "The cue hides behind the curtain", CompassFace = "N E S W";

        public const string GetFiction = "PCM16GetFiction", GetCue = "PCM16GetCue", PlaceCard = "PCM16PlaceCard", TableLight = "PCM16TableLight",
            HitBall = "PCM16HitBall", CodeCase = "PCM16CodeCase", TakeCompass = "PCM16TakeCompass", Drawing = "PCM16Drawing",
            TakeExitKey = "PCM16TakeExitKey", OpenDoor = "PCM16OpenDoor";

        /// <summary>The card's area (centred on its desk), its start and its target on the desk, and the tolerance.</summary>
        public const float CardAreaWidth = 600, CardAreaHeight = 400, CardExcursion = 20;
        public static readonly (float X, float Y) CardTarget = (200, -50), CardStart = (-220, 80), DeskAt = (-120, -80);

        /// <summary>The clip of the ball, its length and when the ball knocks.</summary>
        public const string BallClip = "M16BallAnim";
        public const float BallClipSeconds = 2.5f, BallKnock = 1f;

        /// <summary>What the ball's run reveals: the code case's key.</summary>
        public static readonly int[] Code = [5, 2, 8];
        public const string CodeShown = "5 2 8";

        /// <summary>The drawing's tiles (their solved order), the start, the key, and the swaps (tile from 1) that order it.</summary>
        public static readonly string[] Tiles = ["N", "E", "S", "W"];
        public static readonly int[] DrawingStart = [2, 0, 3, 1], DrawingKey = [0, 1, 2, 3];
        public static readonly (int A, int B)[] Swaps = [(1, 2), (2, 4), (3, 4)];
        public const int DrawingSkipGold = 2;

        /// <summary>Where the spots stand in the room.</summary>
        public static readonly (float X, float Y) ShelfAt = (-480, 50), CurtainAt = (340, 130), TableAt = (300, -200), CodeCaseAt = (40, 190),
            DrawingAt = (-230, 190), DoorAt = (370, -40);

        public static readonly IReadOnlyDictionary<string, string> Texts = new Dictionary<string, string>(StringComparer.Ordinal)
        {
            ["21600"] = FictionPage,
            ["21601"] = "The table lamp needs a card in its reader.",
            ["21602"] = "The ball needs a cue.",
            ["21603"] = "The lamp lights the billiard table.",
            ["21604"] = "A case with three wheels.",
            ["21605"] = "The door is locked.",
            ["21606"] = "Put the tiles in the compass's order.",
        };

        public static readonly HintLine[] Hints =
        [
            new(16001, 2, GetFiction, "Read the novel on the shelf"),
            new(16002, 2, GetCue, "The cue hides behind the curtain"),
            new(16003, 2, PlaceCard, "Drag the card onto its reader"),
            new(16004, 2, HitBall, "Hit the ball with the cue: 5 2 8"),
            new(16005, 2, CodeCase, "Open the code case with 5 2 8"),
            new(16006, 2, Drawing, "Order the tiles N E S W; the drawer has the key"),
        ];
    }
}

namespace GameContent;

public static partial class BraskoRoute
{
    /// <summary>
    /// Mission 15, the fight: the colour battle opens on entry until it is won (by the colour
    /// sequence below, or the 2-gold skip); then the corn from the floor feeds the chicken, which
    /// gives the door key, and the door leads to mission 16.
    /// </summary>
    public static class M15
    {
        public const string Scene = "G2_Mission15";

        public const string Corn = "PC_M15Corn", Key = "PC_M15Key";

        public static readonly Item[] Items = [new(Corn, "Corn"), new(Key, "Door key")];

        /// <summary>The battle's flag, and the spots' flags: the corn taken, the chicken fed, the door opened.</summary>
        public const string Won = "PCM15PlayGame", GetCorn = "PCM15GetCorn", FeedChicken = "PCM15FeedChicken", OpenDoor = "PCM15OpenDoor";

        /// <summary>The dialogues: before the battle, the victory, after it, and a loss.</summary>
        public const string StartChat = "PCM15_1", WinChat = "PCM15_2", AfterChat = "PCM15_3", LostChat = "PCM15_4";

        /// <summary>The counter's text, with "[num]" for the moves left.</summary>
        public const string RoundText = "127";

        /// <summary>The colours the winning player picks on a fresh first board (the previous move's colour red).</summary>
        public static readonly int[] WinningColours = [2, 3, 0, 2, 1, 3, 2, 1, 4, 3, 0, 2, 3, 5, 4, 3];

        /// <summary>The opponent's health after each of those moves, and the player's at the end.</summary>
        public static readonly int[] OpponentAfter = [157, 151, 151, 147, 147, 141, 132, 132, 102, 88, 88, 71, 51, 51, 9, 0];
        public const int PlayerEnds = 58;

        public const int SkipGold = 2;

        /// <summary>Where the corn, the chicken and the door stand.</summary>
        public static readonly (float X, float Y) CornAt = (-300, -220), ChickenAt = (-40, -150), DoorAt = (330, 60);

        public static readonly Line[] Lines =
        [
            new(StartChat, 0, "He blocks the way out. I have to fight him!"),
            new(WinChat, 0, "He is down! That was close."),
            new(AfterChat, 0, "The door is locked. That chicken has something round its neck."),
            new(LostChat, 0, "He knocked me down. Once more!"),
        ];

        public static readonly IReadOnlyDictionary<string, string> Texts = new Dictionary<string, string>(StringComparer.Ordinal)
        {
            [RoundText] = "Strike in [num]",
            ["21500"] = "The chicken is hungry.",
            ["21501"] = "The door is locked.",
            ["21502"] = "The chicken ate the corn and dropped a key.",
        };

        public static readonly HintLine[] Hints =
        [
            new(15001, 2, Won, "Pick the colours that grow your region; blue hurts him most"),
            new(15002, 2, FeedChicken, "Take the corn from the floor and feed the chicken"),
            new(15003, 2, OpenDoor, "Open the door with the chicken's key"),
        ];
    }
}

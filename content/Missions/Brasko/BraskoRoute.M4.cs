using Game02;

namespace GameContent;

public static partial class BraskoRoute
{
    /// <summary>
    /// Mission 4, the living room: the computer's page names the larder's drinks, the guide the
    /// television's channels; tuned, the television shows the door's code; the cups filled with
    /// vodka, rum and coffee free the keypad.
    /// </summary>
    public static class M4
    {
        public const string Scene = "G2_Mission4";

        public const string EmptyCup = "M4EmptyCup";

        public static readonly Item[] Items =
        [
            new(LarderPlanel.Vodka, "Vodka"), new(LarderPlanel.Rum, "Rum"), new(EmptyCup, "Empty cup"), new(LarderPlanel.Coffee, "Cup of coffee"),
        ];

        public const string GetVodka = "PCM4GetVodka", GetRum = "PCM4GetRum", GetCup = "PCM4GetEmptyCup", Coffee = "PCM4GetCoffee", LookGuide = "PCM4LookTvGuide",
            Larder = "PCM4FillLarder", DoorFlag = "PCM4OpenDoor", Computer = ComputersPanel.ReadFlag, TvCode = M4WatchTv.CodeFlag;

        public static readonly Spot[] Spots =
        [
            new("Guide", "TV guide: 3 → 5 → 2 → 1 → 4", -400, -50, SpotKind.LookOnly, LookGuide, FinishText: "2401", Width: 200, Height: 70),
            new("Vodka", "Vodka", -330, -200, SpotKind.Item, GetVodka, Gives: [LarderPlanel.Vodka], Width: 90, Height: 80),
            new("Rum", "Rum", -230, -200, SpotKind.Item, GetRum, Gives: [LarderPlanel.Rum], Width: 90, Height: 80),
            new("EmptyCup", "Empty cup", -130, -200, SpotKind.Item, GetCup, Gives: [EmptyCup], Width: 90, Height: 80),
            new("CoffeeMachine", "Coffee machine", 40, -180, SpotKind.Item, Coffee, NeedItem: EmptyCup, Destroy: true, Gives: [LarderPlanel.Coffee],
                RefuseText: "2014", Width: 120, Height: 100),
        ];

        public static Spot SpotOf(string name) => Spots.Single(s => s.Name == name);

        /// <summary>The computer, the television, the larder and the door (design units from the centre).</summary>
        public static readonly (float X, float Y) ComputerAt = (-420, 130), TvAt = (-170, 110), LarderAt = (90, 110), DoorAt = (300, 100);

        /// <summary>The drink each cup wants (vodka 1, rum 2, coffee 3).</summary>
        public static readonly int[] CupKey = [1, 2, 3];

        /// <summary>The television's pictures by index: the switch off and on, snow, the code's channel pictures, the code's three frames.</summary>
        public static readonly string[] TvPictures = ["Switch: off", "Switch: on", "Snow", "Channel", "Picture A", "Picture B", "Channel", "Picture C", "Picture D", "6", "2", "8"];

        /// <summary>The channels in the guide's order.</summary>
        public static readonly int[] Channels = [3, 5, 2, 1, 4];

        public static readonly int[] DoorKey = [6, 2, 8];
        public const string Keypad = "M4DoorKeypad", DoorOpen = "DoorOpen";

        public static readonly Line[] Lines = [new("5", 0, "A living room. A television, a computer, and a larder with three cups.")];

        public static readonly IReadOnlyDictionary<string, string> Texts = new Dictionary<string, string>(StringComparer.Ordinal)
        {
            ["2400"] = "Shopping list for the week: bread, eggs, butter, tea and a new kettle for the bathroom. Call the plumber about the pipes, "
                + "they were all turned the wrong way again. The laboratory's reader wants a card and a fingerprint; keep the spare card behind the channels. "
                + "The television only works on the channels in the guide's order. Do not forget the larder: its three cups must be filled before "
                + "the door will open, from left to right, each with its own drink. The neighbours asked what we keep in there; we did not say. "
                + "Cups: vodka, rum, coffee",
            ["2401"] = "TV guide: 3 → 5 → 2 → 1 → 4",
            ["2402"] = "The television is off.",
            ["2403"] = "The door needs a three-digit code.",
            ["2404"] = "The cup is empty. Pour a drink into it.",
        };

        public static readonly HintLine[] Hints =
        [
            new(4001, 2, Computer, "Read the computer's page to its end"),
            new(4002, 2, TvCode, "Tune the television in the guide's order"),
            new(4003, 2, Larder, "Fill the cups as the computer says"),
            new(4004, 2, DoorFlag, "The television shows the door's code"),
        ];
    }
}

using Game02;

namespace GameContent;

public static partial class BraskoRoute
{
    /// <summary>
    /// Mission 3, the laboratory: the tape lifts a print from the glass, the empty syringe takes the
    /// reagent (cyan), the pigments and the syringe mix into four beakers in the dish, the beakers
    /// fill the channels in the dots' order, which frees the card; print and card open the door.
    /// </summary>
    public static class M3
    {
        public const string Scene = "G2_Mission3";

        public static readonly Item[] Items =
        [
            new(Pigments.Tape, "Adhesive tape"), new(Pigments.FingerprintTape, "Tape with a fingerprint"), new(Pigments.NullSyringe, "Empty syringe"),
            new(Pigments.Syringe, "Cyan syringe"), new(Pigments.Orange, "Orange pigment"), new(Pigments.Yellow, "Yellow pigment"),
            new(Pigments.Magenta, "Magenta pigment"), new(Pigments.BeakerRed, "Red beaker"), new(Pigments.BeakerViolet, "Violet beaker"),
            new(Pigments.BeakerBlue, "Blue beaker"), new(Pigments.BeakerGreen, "Green beaker"), new(DoorCards.Magcard, "Magnetic card"),
        ];

        /// <summary>The flags of the room's spots, the channels' and the door's.</summary>
        public const string GetTape = "PCM3GetAdhesiveTape", GetNullSyringe = "PCM3GetNullSyringe", GetOrange = "PCM3GetPigmentOrange",
            GetYellow = "PCM3GetPigmentYellow", GetMagenta = "PCM3GetPigmentMagenta", LiftPrint = "PCM3GetFingerprint", FillSyringe = "PCM3GetSyringe",
            LookChart = "PCM3LookColorChart", GetCard = "PCM3GetMagcard", Channels = "PCM3FillChannels",
            Print = FingerprintCardOrItem.PrintFlag, Card = SwipingCardGetOrSetItem.DoorFlag;

        /// <summary>The room's spots in building order; the reagent is built as its own class.</summary>
        public static readonly Spot[] Spots =
        [
            new("Tape", "Tape", -430, 150, SpotKind.Item, GetTape, Gives: [Pigments.Tape], Width: 90, Height: 80),
            new("SyringeTray", "Empty syringe", -430, 30, SpotKind.Item, GetNullSyringe, Gives: [Pigments.NullSyringe], Width: 90, Height: 80),
            new("Orange", "Orange", -330, -200, SpotKind.Item, GetOrange, Gives: [Pigments.Orange], Width: 90, Height: 80),
            new("Yellow", "Yellow", -230, -200, SpotKind.Item, GetYellow, Gives: [Pigments.Yellow], Width: 90, Height: 80),
            new("Magenta", "Magenta", -130, -200, SpotKind.Item, GetMagenta, Gives: [Pigments.Magenta], Width: 90, Height: 80),
            new("Glass", "Glass with a print", -310, 150, SpotKind.Item, LiftPrint, NeedItem: Pigments.Tape, Destroy: true, Gives: [Pigments.FingerprintTape],
                RefuseText: "2304", Width: 110, Height: 80),
            new("Reagent", "Reagent (cyan)", -300, 30, SpotKind.Item, FillSyringe, NeedItem: Pigments.NullSyringe, Destroy: true, Gives: [Pigments.Syringe],
                RefuseText: "2305", Width: 110, Height: 90),
            new("Chart", "Y+C=G M+Y=R C+M=B B+R=V", -90, 190, SpotKind.LookOnly, LookChart, FinishText: "2302", Width: 280, Height: 60),
            new("Magcard", "Card", 200, -70, SpotKind.Item, GetCard, Gives: [DoorCards.Magcard], Width: 90, Height: 60),
        ];

        public static Spot SpotOf(string name) => Spots.Single(s => s.Name == name);

        /// <summary>The dish, the channels' panel and the door (design units from the centre).</summary>
        public static readonly (float X, float Y) DishAt = (30, -190), ChannelsAt = (60, 80), DoorAt = (300, 110);

        /// <summary>The right water per inlet (red 0, violet 1, blue 2, green 3) and the dots over the inlets.</summary>
        public static readonly int[] ChannelKey = [3, 0, 1, 2];
        public static readonly string[] Dots = ["G", "R", "V", "B"];

        /// <summary>The door's open picture in the room, bound to the exit.</summary>
        public const string DoorOpen = "DoorOpen";

        /// <summary>The mixes the walkthrough makes, in order: (item poured first, item mixed in); each gives a beaker.</summary>
        public static readonly (string First, string Second, string Beaker)[] Mixes =
        [
            (Pigments.Yellow, Pigments.Syringe, Pigments.BeakerGreen),
            (Pigments.Magenta, Pigments.Yellow, Pigments.BeakerRed),
            (Pigments.Syringe, Pigments.Magenta, Pigments.BeakerBlue),
            (Pigments.BeakerBlue, Pigments.BeakerRed, Pigments.BeakerViolet),
        ];

        public static readonly Line[] Lines = [new("3", 0, "A laboratory. The door has a card reader and a fingerprint pad.")];

        public static readonly IReadOnlyDictionary<string, string> Texts = new Dictionary<string, string>(StringComparer.Ordinal)
        {
            ["2301"] = "The dish is empty again.",
            ["2302"] = "Yellow+Cyan=Green, Magenta+Yellow=Red, Cyan+Magenta=Blue, Blue+Red=Violet",
            ["2303"] = "Choose a beaker to pour.",
            ["2304"] = "A clear print on the glass. Something sticky would lift it.",
            ["2305"] = "The reagent needs an empty syringe.",
            ["2306"] = "You already have that colour.",
            ["2307"] = "The four channels wait for their colours.",
            ["2308"] = "The channels are full. Something clicked behind them.",
            ["2309"] = "The colours are wrong. The channels drain.",
            ["2310"] = "The reader wants a fingerprint and a card.",
            ["2311"] = "The reader does not take that.",
        };

        public static readonly HintLine[] Hints =
        [
            new(3001, 2, LiftPrint, "Lift the print from the glass with the tape"),
            new(3002, 2, FillSyringe, "Fill the empty syringe at the reagent"),
            new(3003, 2, Pigments.AllOver, "Mix the chart's four colours in the dish"),
            new(3004, 2, Channels, "Pour the beakers into the channels as the dots show"),
            new(3005, 2, Print + "," + Card, "Press the print and swipe the card at the reader"),
        ];
    }
}

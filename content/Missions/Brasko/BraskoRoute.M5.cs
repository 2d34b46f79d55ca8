using Game02;

namespace GameContent;

public static partial class BraskoRoute
{
    /// <summary>
    /// Mission 5, the workshop: the poster's shapes open the picture case (the tongs); the tongs
    /// cut the red and blue wires (the rocker, whose card shows the gears' turns); lemon, juicer and
    /// cleaner clean the dirty panel, whose digits solve the number grid; the gears then turn as the
    /// rocker says, and the levers in the plate's order slide the beam and drop the exit key.
    /// </summary>
    public static class M5
    {
        public const string Scene = "G2_Mission5";

        public const string Tongs = DistributionBoxPanel.Tongs, Rocker = "M5Rocker", Lemon = "M5Lemon", Juice = "M5LemonJuice",
            Decontaminate = "M5Decontaminate", ExitKey = "M5ExitKey";

        /// <summary>The rocker's card, shown in its big view: the gears' turns.</summary>
        public const string RockerCard = "A: ◄◄ ►►►   B: ►";

        public static readonly Item[] Items =
        [
            new(Tongs, "Tongs"), new(Rocker, "Rocker", RockerCard), new(Lemon, "Lemon"), new(Juice, "Lemon juice"),
            new(Decontaminate, "Cleaner"), new(ExitKey, "Exit key"),
        ];

        public const string LookPoster = "PCM5LookPoster", Case = "PCM5OpenCodeCase", GetTongs = "PCM5GetTongs", Wires = "PCM5CutWires",
            GetRocker = Mission5.RockerFlag, GetLemon = "PCM5GetLemon", Squeeze = Mission5.JuiceFlag, Cleaner = "PCM5GetDecontaminate",
            UseCleaner = EaserTip.GateFlag, Clean = "PCM5CleanPanel", Grid = GearLock.GridFlag, Gears = "PCM5OpenGearLock", Levers = "PCM5MoveBeam",
            GetKey = "PCM5GetExitKey", DoorFlag = "PCM5OpenDoor";

        /// <summary>The room's spots in building order; the tongs, the rocker and the key show once their locks are solved.</summary>
        public static readonly Spot[] Spots =
        [
            new("Poster", "Poster: triangle, circle, star", -430, 140, SpotKind.LookOnly, LookPoster, FinishText: "2501", Width: 130, Height: 90),
            new("Tongs", "Tongs", -430, -90, SpotKind.Item, GetTongs, Gives: [Tongs], Width: 90, Height: 60),
            new("Rocker", "Rocker", -290, 30, SpotKind.Item, GetRocker, Gives: [Rocker], Width: 90, Height: 60),
            new("Lemon", "Lemon", -330, -200, SpotKind.Item, GetLemon, Gives: [Lemon], Width: 90, Height: 80),
            new("Juicer", "Juicer", -230, -200, SpotKind.Item, Squeeze, NeedItem: Lemon, Destroy: true, Gives: [Juice], RefuseText: "2502", Width: 90, Height: 80),
            new("Cleaner", "Cleaner", -130, -200, SpotKind.Item, Cleaner, NeedItem: Juice, Destroy: true, Gives: [Decontaminate], RefuseText: "2503", Width: 90, Height: 80),
            new("Spray", "Dirty panel", 20, 150, SpotKind.Item, UseCleaner, NeedItem: Decontaminate, Destroy: true, RefuseText: "2504", Width: 200, Height: 90),
            new("ExitKey", "Exit key", 0, 0, SpotKind.Item, GetKey, Gives: [ExitKey], Width: 60, Height: 40),
            new("Door", "Door", 330, -150, SpotKind.Item, DoorFlag, NeedItem: ExitKey, Destroy: true, RefuseText: "2507", Width: 100, Height: 130),
        ];

        public static Spot SpotOf(string name) => Spots.Single(s => s.Name == name);

        /// <summary>The case, the wire box, the note, the grid, the gears, the levers and the beam's holder (design units from the centre).</summary>
        public static readonly (float X, float Y) CaseAt = (-430, 30), WiresAt = (-290, 160), NoteAt = (-160, 170), GridAt = (20, 20), GearsAt = (20, -190),
            LeversAt = (170, 20), BeamAt = (200, 190);

        /// <summary>The case's shapes, its key (a shape per dial) and the poster that shows it.</summary>
        public static readonly string[] Shapes = ["Circle", "Square", "Triangle", "Star"];
        public static readonly int[] CaseKey = [2, 0, 3];

        /// <summary>The wires, which of them to cut, and their sign.</summary>
        public static readonly string[] WireColours = ["Red", "Green", "Blue", "Yellow"];
        public static readonly int[] WireKey = [1, 0, 1, 0];
        public const string WireSign = "cut red and blue";

        /// <summary>The panel's digits once clean, which solve the grid.</summary>
        public static readonly int[] GridKey = [4, 1, 3, 2];
        public const int GridMax = 5;

        /// <summary>The gears' steps per turn and the key: gear A's left and right turns, then gear B's.</summary>
        public const int GearSteps = 6;
        public static readonly int[] GearKey = [-2, 3, 0, 1];

        /// <summary>The levers' order, on the plate beside them.</summary>
        public const string LeverKey = "201";

        public const string DoorOpen = "DoorOpen";

        public static readonly IReadOnlyDictionary<string, string> Texts = new Dictionary<string, string>(StringComparer.Ordinal)
        {
            ["2500"] = "The wires are live. Something to cut them with?",
            ["2501"] = "A poster of shapes: triangle, circle, star.",
            ["2502"] = "A juicer. It wants fruit.",
            ["2503"] = "A spray bottle, empty. Something sour would clean well.",
            ["2504"] = "The panel is too dirty to read.",
            ["2505"] = "The gears are locked. The grid beside them comes first.",
            ["2506"] = "Turn gear A left twice and right three times, gear B right once.",
            ["2507"] = "The door is locked. The key hangs on the beam.",
        };

        public static readonly HintLine[] Hints =
        [
            new(5001, 2, Case, "Set the case's dials to the poster's shapes"),
            new(5002, 2, Wires, "Cut the red and the blue wires with the tongs"),
            new(5003, 2, Clean, "Squeeze the lemon, fill the cleaner and clean the panel"),
            new(5004, 2, Grid, "The clean panel's digits solve the grid"),
            new(5005, 2, Gears, "Turn the gears as the rocker's card shows"),
            new(5006, 2, DoorFlag, "Pull the levers in the plate's order; the key drops"),
        ];
    }
}

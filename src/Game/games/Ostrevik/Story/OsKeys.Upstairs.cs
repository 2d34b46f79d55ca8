using System.Collections.Immutable;

namespace Ostrevik;

public static partial class OsKeys
{
    /// <summary>The upper floor's flags, items, codes and paragraphs: the two passages, the overlooks, the door keypads and the monitor room.</summary>
    public static class Upstairs
    {
        /// <summary>The hall's day-3 remark: the overlooks open once it has been watched.</summary>
        public const string HallDay3Chat = "10024";

        public const string NotYetChat = "10055", ClinicRefusedChat = "10067", WorkshopKeyMissingChat = "10068";
        public const string AlarmChat = "10156", WonChat = "10157", ChipsDownChat = "10169", MonitorEnterChat = "10170";

        /// <summary>The overlooks' top text on day 3 before "10024" was watched.</summary>
        public const string OverlookTooEarlyText = "532";

        /// <summary>The overlook close-ups by index; each keeps its chip's landing point under its name + "x" and + "y".</summary>
        public static readonly ImmutableArray<string> Overlooks = ["OsOverlook1", "OsOverlook2", "OsOverlook3", "OsOverlook4"];

        /// <summary>The wood chips the cell gives, in the order of <see cref="ChipsUsed"/>.</summary>
        public static ImmutableArray<string> Chips => OsKeys.Chips;

        // The second passage's doors.
        public const string Fingerprint = "OsDoorFingerprint";
        public const string FingerprintPaper = FingerprintPaperRed;
        public const string NumberLock = NumberDoor, NumberKey = "4713";
        public const string GraphLock = "DoorGraphPasswordLock";

        /// <summary>The picture keypad's symbols by key index, and its code (the code paper's seven symbols in order).</summary>
        public static readonly ImmutableArray<string> Symbols = ["Sun", "Moon", "Star", "Cross", "Fish", "Key", "Eye", "Bell"];
        public const string GraphKey = "5203164";

        // The monitor room.
        public const string Monitor = ComputerMonitor;
        public const string Clock = "OsMonitoClockLock";
        public const string CodePaper = "Ostrevik_Monitor_CodePaper";

        /// <summary>Monitors lit in each wave.</summary>
        public static readonly ImmutableArray<int> Waves = [1, 2];
        public const int MonitorCount = 4, SkipPrice = 3;

        public const int ClockSteps = 12;
        public static readonly ImmutableArray<int> ClockStart = [0, 0], ClockKey = [3, 9];
    }
}

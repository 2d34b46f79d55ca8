using System.Collections.Immutable;

namespace Ostrevik;

public static partial class OsKeys
{
    /// <summary>The brig room's flags, items and paragraphs; the chair takes the clinic's model parts, plain or soaked in the hall's pool.</summary>
    public static class Brig
    {
        public const string EnterChat = "10029", PlainChat = "10117", OpenChat = "10118", WrongChat = "10119", OtherHandChat = "10174";

        /// <summary>The chains are open.</summary>
        public const string Chain = "BrigRoomChainPanel";
        public const string Switch = "OsBrigRoomSwitch";
        public const string Refrigerator = "BrigRoomRefrigeratorLock";
        public const string GetBar = "OsBrigGetBar";
        public const string UseTurntable = "OsBrigUseTurntable";
        public const string ExchangeLock = "OsBrigExchangeLock";

        public const string Keystrings = "Ostrevik_Warden_Keystrings";
        public const string Bar = "Ostrevik_Brig_Bar";
        public const string PasswordNote = "Ostrevik_Superintendent_PasswordNote";

        /// <summary>The workshop's locker gives it; the operating table takes it.</summary>
        public const string Turntable = Workshop.Turntable;

        /// <summary>The chair's slots: 0 the head, 1 and 2 the hands.</summary>
        public static readonly ImmutableArray<string> PlainFlags = ["OsBrigChainHead", "OsBrigChainLefthand", "OsBrigChainRighthand"];
        public static readonly ImmutableArray<string> BloodFlags = ["OsBrigChainBloodHead", "OsBrigChainBloodLefthand", "OsBrigChainBloodRighthand"];

        /// <summary>The soaked parts, slot by slot, as the hall's pool makes them.</summary>
        public static string[] BloodParts => [.. OsInletPool.Soaks.Select(s => s.Soaked)];
    }
}

using System.Collections.Immutable;

namespace Ostrevik;

public static partial class OsKeys
{
    /// <summary>The workshop's flags, items and paragraphs (the turntable is used again upstairs, the bone in the guardhouse).</summary>
    public static class Workshop
    {
        public const string SewingMachine = OsKeys.SewingMachine;
        public const string SetPaperstrip = "OsWorkshopSetPaperstrip";
        public const string ScrapsOfPaper = "OsWorkshopScrapsOfPaper";
        public const string GetFiguline = "OsWorkshopGetFiguline";
        public const string Locker1 = "MissionWorkshopLockerLock1";
        public const string Locker385 = "MissionWorkshopLockerLock385";
        public const string SetButton = "OsSetWorkshopButton";
        public const string StoveKey = OsKeys.StoveKey;

        /// <summary>The finished-pattern count of the sewing machine and the strip's matched colouring, saved under the lock's flag + these.</summary>
        public const string PatternCountSuffix = "m_keyIndex", ColouringSuffix = "keyIndex";

        /// <summary>The fingerprint papers by matched colouring: green, yellow, red.</summary>
        public static readonly ImmutableArray<string> Papers = ["Ostrevik_Workshop_FingerprintPaperGreen", "Ostrevik_Workshop_FingerprintPaperYellow", OsKeys.FingerprintPaperRed];
        public const string Figuline = "Ostrevik_Workshop_Figuline";
        public const string Turntable = "Ostrevik_Workshop_Turntable";
        public const string Bone = OsKeys.Bone;
        public const string Button = OsKeys.WorkshopButton;
        public const string Key = OsKeys.WorkshopKey;

        public const string SewFirstChat = "10021", FigulineFirstChat = "10072", StoveFirstChat = "10073", StoveChat = "10087", NoButtonChat = "10120", WrongStitchChat = "10184";

        /// <summary>The three tasks the way back to the dining room waits for, with the remark of the first one missing.</summary>
        public static readonly (string Flag, string Chat)[] ExitTasks = [(SewingMachine, SewFirstChat), (GetFiguline, FigulineFirstChat), (StoveKey, StoveFirstChat)];
    }
}

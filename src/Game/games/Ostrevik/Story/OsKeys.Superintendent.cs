using System.Collections.Immutable;

namespace Ostrevik;

public static partial class OsKeys
{
    /// <summary>The superintendent's room's and the playground's flags, items, settings and paragraphs.</summary>
    public static class Superintendent
    {
        public const string EnterChat = "10175", EscapeChat = "10196", PlaygroundChat = "10171";

        /// <summary>The bookrack's flag; it gives the key of the opposite cell.</summary>
        public const string Bookrack = OppositeRoomKey;
        public const string Radio = SuperintendentFM;
        public const string Secretaire = "OsSuperintendentSecretaireLock";
        public const string SafeBox = "SuperintendentRoomSafeBox";
        public const string Computer = "OsComputerStartingUp";
        public const string PlaygroundRadio = "OsPlaygroundFM";
        public const string Fence = "OsPlaygroundFence";

        public const string OppositeRoomKeyItem = "Ostrevik_Superintendent_OppositeRoomKey";
        public const string Diary = "Ostrevik_Superintendent_Diary";

        /// <summary>The settings the playground's radio reads its answer from: this name + the dial's index.</summary>
        public const string RadioAnswerKey = SuperintendentFM + "MyKey";

        /// <summary>The playground radio's answer and start when the settings hold none.</summary>
        public static readonly ImmutableArray<int> RadioAnswer = [5, 2, 1, 4], PlaygroundStart = [3, 1, 6, 2];
    }
}

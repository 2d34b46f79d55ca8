namespace GameContent;

public static partial class BraskoRoute
{
    /// <summary>
    /// Mission 10, the kitchen; so far its water cups and its stealth game: twelve points (0-5 along the bottom, 6-11
    /// along the top, 9 the door), each with its reach list (where the player walks on) and its
    /// hearing list (where a bottle can be thrown, and who hears it land), and the winning taps.
    /// </summary>
    public static class M10
    {
        public const string Scene = "G2_Mission10";

        /// <summary>The board's points in the panel's units.</summary>
        public static readonly (float X, float Y)[] Points =
            [.. Enumerable.Range(0, 6).Select(i => (-450f + 150 * i, -200f)), .. Enumerable.Range(0, 6).Select(i => (-375f + 150 * i, 150f))];

        public static readonly int[][] Reach = [[1], [0, 2], [1, 3], [2, 4], [3, 5], [4, 9], [7], [6, 8], [7], [5], [], []];

        public static readonly int[][] Hearing = [[1], [0, 2], [1, 3], [1, 6, 10], [3, 5], [0, 6], [5, 7], [6, 8], [7, 9], [8, 10], [9], [10]];

        /// <summary>A tap on the board: a point (a step, or a throw while a bottle lies under the player).</summary>
        public static readonly int[] WinningTaps = [3, 10, 4, 5, 0, 9];

        /// <summary>The taps that come back after a throw, and after a step.</summary>
        public const float ThrowPause = 2.5f, StepPause = 0.6f;

        public const string HintDialogue = "231", LostDialogue = "272", CupsDoneDialogue = "277";

        /// <summary>The measured water (its key is the code's spelling).</summary>
        public const string Water = "M1050mlwater";

        public static readonly Item[] Items = [new(Water, "5 units of water")];

        /// <summary>The eight pours that measure 5 units, as (from, to) cups: 0 big, 1 medium, 2 small.</summary>
        public static readonly (int From, int To)[] Pours = [(0, 1), (1, 2), (2, 0), (1, 2), (2, 0), (1, 2), (0, 1), (1, 2)];

        public static readonly Line[] Lines =
        [
            new(HintDialogue, 0, "Lure the door guard far to the right."),
            new(LostDialogue, 0, "A light fell on me. They saw me!"),
            new(CupsDoneDialogue, 0, "I have the water I need already."),
        ];

        public static readonly IReadOnlyDictionary<string, string> Texts = new Dictionary<string, string>(StringComparer.Ordinal);
    }
}

using Engine;

namespace Veskaro;

/// <summary>
/// The rules of the clown memory game (<see cref="VkRollerCoasterBoxGame"/>): a round is six poses
/// of four kinds drawn afresh; the player's six entries are judged position by position, and two
/// right rounds in a row solve it, while any wrong one starts the run over.
/// </summary>
public static class MemoryRound
{
    /// <summary>Poses per round, and the kinds of pose (values 0 to 3).</summary>
    public const int Length = 6, Poses = 4;

    /// <summary>Right rounds in a row that solve the game.</summary>
    public const int RoundsToWin = 2;

    public enum Verdict
    {
        /// <summary>An entry differs: the run starts over.</summary>
        Wrong,

        /// <summary>Right, but the run needs another round.</summary>
        Right,

        /// <summary>Right, and the last round the run needed.</summary>
        Solved,
    }

    /// <summary>Fills <paramref name="key"/> with poses drawn uniformly; repeats are allowed.</summary>
    public static void Draw(RandomSource random, int[] key)
    {
        for (int i = 0; i < key.Length; i++) key[i] = random.Range(0, Poses);
    }

    /// <summary>Whether a press is taken: only on the player's turn, while the child is not replaying, and before the round of <paramref name="length"/> is full.</summary>
    public static bool TakesPress(StateClownType state, bool childActing, int entered, int length) =>
        state == StateClownType.StateClownTypeChild && !childActing && entered < length;

    /// <summary>The verdict on the entries with <paramref name="rightSoFar"/> right rounds before this one.</summary>
    public static Verdict Judge(int[] key, int[] entered, int rightSoFar)
    {
        if (key.Length != entered.Length) return Verdict.Wrong;
        for (int i = 0; i < key.Length; i++)
            if (key[i] != entered[i]) return Verdict.Wrong;
        return rightSoFar + 1 >= RoundsToWin ? Verdict.Solved : Verdict.Right;
    }
}

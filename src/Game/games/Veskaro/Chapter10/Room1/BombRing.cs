namespace Veskaro;

/// <summary>
/// The bomb cover's board: slot 0 in the centre and slots 1 to n − 1 in a ring (slot 1 also touching
/// n − 1), every ring slot touching the centre; −1 is the empty value.
/// </summary>
public static class BombRing
{
    public const int Empty = -1;

    /// <summary>Where a tap on <paramref name="slot"/> moves its piece; −1 for no move.</summary>
    public static int Target(IReadOnlyList<int> board, int slot)
    {
        int n = board.Count;
        if (slot < 0 || slot >= n) return -1;
        if (slot == 0)
        {
            for (int i = 0; i < n; i++)
                if (board[i] == Empty) return i;
            return -1;
        }
        if (board[0] == Empty) return 0;
        if (slot == 1 && board[n - 1] == Empty) return n - 1;
        if (board[slot - 1] == Empty) return slot - 1;
        if (slot == n - 1 && board[1] == Empty) return 1;
        if (slot + 1 < n && board[slot + 1] == Empty) return slot + 1;
        return -1;
    }

    /// <summary>A slot's light: on when it holds a piece and that piece is its key's.</summary>
    public static bool Lit(IReadOnlyList<int> board, IReadOnlyList<int> key, int slot) =>
        board[slot] != Empty && slot < key.Count && board[slot] == key[slot];
}

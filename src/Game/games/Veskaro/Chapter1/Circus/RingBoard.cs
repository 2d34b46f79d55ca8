namespace Veskaro;

/// <summary>
/// The rule of the circus back door's rings: balls sit on position ids; a ring's step carries every
/// ball on it one place along the ring's ids (forward or back, wrapping), so balls on a crossing
/// change rings. Balls 2k and 2k+1 are a pair; the board is solved when every pair stands on its
/// pair of targets, in either order.
/// </summary>
public static class RingBoard
{
    /// <summary>One step of a ring in degrees: a full turn over <paramref name="maxKey"/> places, negative (clockwise) for a forward ring; 0 without places.</summary>
    public static int Power(int maxKey) => maxKey == 0 ? 0 : -360 / maxKey;

    /// <summary>The balls (in ball order) whose position is one of <paramref name="ring"/>'s ids.</summary>
    public static int[] On(int[] ring, int[] balls) => [.. Enumerable.Range(0, balls.Length).Where(b => Array.IndexOf(ring, balls[b]) >= 0)];

    /// <summary>Moves the balls on <paramref name="ring"/> one place (after their id when <paramref name="forward"/>, else before it) and answers which moved.</summary>
    public static int[] Step(int[] ring, bool forward, int[] balls)
    {
        var moved = On(ring, balls);
        foreach (int b in moved)
        {
            int at = Array.IndexOf(ring, balls[b]);
            balls[b] = ring[(at + (forward ? 1 : ring.Length - 1)) % ring.Length];
        }
        return moved;
    }

    /// <summary>Every pair of balls on its pair of targets, straight or crosswise; a ball left without a partner must stand on its own target.</summary>
    public static bool Solved(int[] balls, int[] targets)
    {
        for (int k = 0; k < targets.Length; k += 2)
        {
            if (k >= balls.Length) return false;
            if (k + 1 >= targets.Length || k + 1 >= balls.Length)
            {
                if (balls[k] != targets[k]) return false;
                continue;
            }
            bool straight = balls[k] == targets[k] && balls[k + 1] == targets[k + 1];
            bool crossed = balls[k] == targets[k + 1] && balls[k + 1] == targets[k];
            if (!straight && !crossed) return false;
        }
        return true;
    }
}

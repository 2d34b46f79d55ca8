using Engine;

namespace Veskaro;

/// <summary>The light sequence's rule: the seven-digit key drawn over five lamps, and what an entered digit does.</summary>
public static class LightSequence
{
    public const int Lamps = 5;

    /// <summary>The entry's length.</summary>
    public const int Length = 7;

    /// <summary>A lamp cycle: 1 s pause, seven flashes of 1 s, 4 s pause.</summary>
    public const float PauseBefore = 1f, FlashHalf = 0.5f, PauseAfter = 4f;

    public const float CycleSeconds = PauseBefore + Length * 2 * FlashHalf + PauseAfter;

    /// <summary>What the entry does after a digit.</summary>
    public enum Entry { Open, Cleared, Goes }

    /// <summary>A random digit, the five digits in a random order, and a random digit: every lamp flashes at least once.</summary>
    public static string RandomKey(RandomSource random)
    {
        var digits = new char[Length];
        digits[0] = Digit(random.Range(0, Lamps));
        var left = Enumerable.Range(0, Lamps).ToList();
        for (int i = 1; i <= Lamps; i++)
        {
            int pick = random.Range(0, left.Count);
            digits[i] = Digit(left[pick]);
            left.RemoveAt(pick);
        }
        digits[Length - 1] = Digit(random.Range(0, Lamps));
        return new string(digits);
    }

    /// <summary>After a digit: open when the entry holds the key, cleared when it is full without it, else it goes on.</summary>
    public static Entry After(string entered, string key, int maxKey) =>
        key.Length > 0 && entered.Contains(key, StringComparison.Ordinal) ? Entry.Open
        : entered.Length >= maxKey ? Entry.Cleared : Entry.Goes;

    private static char Digit(int d) => (char)('0' + d);
}

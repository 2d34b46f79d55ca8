namespace Veskaro;

/// <summary>The typewriter's columns: each prints its letter shifted forward by its number; keys of one row swap their values.</summary>
public static class TyperColumns
{
    public const int Letters = 26;

    /// <summary>"A" to "Z".</summary>
    public static List<string> Alphabet() => [.. Enumerable.Range(0, Letters).Select(i => ((char)('A' + i)).ToString())];

    /// <summary>The letter a column prints: its letter value moved on by its number, round the alphabet.</summary>
    public static char Printed(int number, int letter) => (char)('A' + (((number + letter) % Letters) + Letters) % Letters);

    /// <summary>What the carriage prints over every column.</summary>
    public static string Print(IReadOnlyList<int> numbers, IReadOnlyList<int> letters) =>
        new([.. Enumerable.Range(0, Math.Min(numbers.Count, letters.Count)).Select(c => Printed(numbers[c], letters[c]))]);

    /// <summary>Exchanges the values of keys <paramref name="a"/> and <paramref name="b"/>.</summary>
    public static void Swap(int[] keys, int a, int b) => (keys[a], keys[b]) = (keys[b], keys[a]);

    /// <summary>True when the printed letters hold the answer anywhere.</summary>
    public static bool Opens(string printed, string answer) => answer.Length > 0 && printed.Contains(answer, StringComparison.Ordinal);
}

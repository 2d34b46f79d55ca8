using System.Globalization;

namespace Veskaro;

/// <summary>
/// The note's clue slots in the mission save: slot k is the value under the prefix + k, the
/// 1-based clue number found k-th; a missing value or one not above 0 is an empty slot.
/// </summary>
public static class ClueSlots
{
    public static string Key(string prefix, int slot) => prefix + slot.ToString(CultureInfo.InvariantCulture);

    /// <summary>Stores the clue after the filled ones among the first <paramref name="slots"/>; a repeated clue is stored again.</summary>
    public static void Save(Func<string, int> read, Action<string, string> write, string prefix, int slots, int clue)
    {
        int count = 0;
        for (int k = 0; k < slots; k++)
            if (read(Key(prefix, k)) > 0) count++;
        write(Key(prefix, count), clue.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>The clues of the filled slots in slot order, those within 1..<paramref name="clues"/> only (a number with no text shows nothing).</summary>
    public static int[] Found(Func<string, int> read, string prefix, int slots, int clues)
    {
        var found = new List<int>();
        for (int k = 0; k < slots; k++)
        {
            int clue = read(Key(prefix, k));
            if (clue > 0 && clue <= clues) found.Add(clue);
        }
        return [.. found];
    }

    /// <summary>The progress, truncated: 0, 25, 50, 75 or 100 for four clues.</summary>
    public static int Percent(int complete, int max) => max <= 0 ? 0 : complete * 100 / max;

    /// <summary>The progress line: the label, the percentage and "%".</summary>
    public static string Progress(string label, int complete, int max) => label + Percent(complete, max).ToString(CultureInfo.InvariantCulture) + "%";

    /// <summary>A new clue's line is the last counted one: 0-based, or -1 when the count is outside 1..max.</summary>
    public static int NewLine(int complete, int max) => complete >= 1 && complete <= max ? complete - 1 : -1;
}

using System.Globalization;

namespace Veskaro;

/// <summary>
/// The television's presses (<see cref="VkTvColorLock"/>), one decimal button index each: an
/// entry as long as the key opens when it contains the key and is wiped otherwise.
/// </summary>
public static class ColourSequence
{
    public enum Verdict { Waiting, Open, Wipe }

    public static string Append(string entry, int index) => entry + index.ToString(CultureInfo.InvariantCulture);

    public static Verdict Test(string entry, string key)
    {
        if (entry.Length < key.Length) return Verdict.Waiting;
        return entry.Contains(key, StringComparison.Ordinal) ? Verdict.Open : Verdict.Wipe;
    }
}

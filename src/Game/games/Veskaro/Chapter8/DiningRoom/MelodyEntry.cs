using System.Globalization;

namespace Veskaro;

/// <summary>The melody box's rule: notes entered one after another, those beyond the gate only with the clockwork, compared once as long as the melody.</summary>
public static class MelodyEntry
{
    /// <summary>Notes taken before the clockwork is needed.</summary>
    public const int Gate = 5;

    public enum Result { Refused, Waiting, Right, Wrong }

    /// <summary>The entry after pressing <paramref name="key"/>: refused (unchanged) at the gate without the clockwork, else the key appended and compared when full.</summary>
    public static Result Press(ref string entered, int key, string melody, bool clockwork)
    {
        if (entered.Length >= Gate && !clockwork) return Result.Refused;
        entered += key.ToString(CultureInfo.InvariantCulture);
        if (entered.Length < melody.Length) return Result.Waiting;
        return string.Equals(entered, melody, StringComparison.Ordinal) ? Result.Right : Result.Wrong;
    }
}

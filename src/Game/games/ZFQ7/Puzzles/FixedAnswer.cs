using System.Globalization;
using Engine;

namespace ZFQ7;

/// <summary>What the puzzles that carry their own answer share: the values joined as decimal text, a dial's turn, and tap targets switched together.</summary>
public static class FixedAnswer
{
    /// <summary>Seconds of a dial's or a gear's turn.</summary>
    public const float TurnSeconds = 0.1f;

    /// <summary>The values written as decimal numbers and joined without separator.</summary>
    public static string Join(IEnumerable<int> values) => string.Concat(values.Select(v => v.ToString(CultureInfo.InvariantCulture)));

    /// <summary>The running turn of <paramref name="dial"/> completed, then a turn to <paramref name="degrees"/> about z.</summary>
    public static ValueTween<Vector3>? Turn(Transform? dial, float degrees)
    {
        if (dial == null) return null;
        dial.CompleteTweens(withCallbacks: true);
        return dial.LocalRotateTo(new Vector3(0, 0, degrees), TurnSeconds);
    }

    /// <summary>Every image takes taps, or none.</summary>
    public static void Tappable(IEnumerable<Image?> images, bool on)
    {
        foreach (var image in images)
            if (image != null) image.RaycastTarget = on;
    }

    /// <summary>The item at <paramref name="index"/>, or null outside the array.</summary>
    public static T? At<T>(T?[] items, int index) where T : class => index >= 0 && index < items.Length ? items[index] : null;
}

namespace Veskaro;

/// <summary>The crocodile's teeth order: the teeth pressed so far must begin it; without one from the template, one is drawn.</summary>
public static class ToothOrder
{
    /// <summary>True while <paramref name="pressed"/> begins <paramref name="order"/>.</summary>
    public static bool IsPrefix(string order, string pressed) => WireOrder.IsPrefix(order, pressed);

    /// <summary>Every tooth index once, each drawn uniformly from those left (<paramref name="next"/>: min inclusive, max exclusive), as digits.</summary>
    public static string Drawn(int teeth, Func<int, int, int> next)
    {
        var left = Enumerable.Range(0, Math.Clamp(teeth, 0, 10)).ToList();
        var order = new char[left.Count];
        for (int i = 0; i < order.Length; i++)
        {
            int pick = next(0, left.Count);
            order[i] = (char)('0' + left[pick]);
            left.RemoveAt(pick);
        }
        return new string(order);
    }
}

namespace Veskaro;

/// <summary>The meter box's switches: a tap advances the tapped switch and each one it is linked to.</summary>
public static class LinkedSwitches
{
    /// <summary>
    /// Advances switch <paramref name="index"/> and then every switch of its <see cref="MeterBoxInfo.m_moveIndex"/>
    /// (a switch listed there advances once more), each wrapping at <paramref name="pictures"/>; answers the switches changed, in order.
    /// </summary>
    public static List<int> Tap(int[] values, MeterBoxInfo[] links, int index, int pictures)
    {
        var changed = new List<int>();
        Advance(values, index, pictures, changed);
        if (index >= 0 && index < links.Length)
            foreach (int j in links[index].m_moveIndex) Advance(values, j, pictures, changed);
        return changed;
    }

    private static void Advance(int[] values, int i, int pictures, List<int> changed)
    {
        if (i < 0 || i >= values.Length || pictures <= 0) return;
        values[i] = (values[i] + 1) % pictures;
        changed.Add(i);
    }
}

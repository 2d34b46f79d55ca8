namespace Veskaro;

/// <summary>The last door's slots: <see cref="Right"/> pieces move toward higher slots, <see cref="Left"/> pieces toward lower ones, into the <see cref="Free"/> slot, stepping or jumping over one piece.</summary>
public static class PegSlots
{
    public const int Right = 0, Left = 1, Free = 2;

    /// <summary>Where the piece in <paramref name="slot"/> can go: the next slot its way when free, else the one after when free; -1 when it cannot move.</summary>
    public static int Target(IReadOnlyList<int> slots, int slot)
    {
        if (slot < 0 || slot >= slots.Count || slots[slot] == Free) return -1;
        int way = slots[slot] == Left ? -1 : 1;
        foreach (int to in new[] { slot + way, slot + 2 * way })
            if (to >= 0 && to < slots.Count && slots[to] == Free) return to;
        return -1;
    }

    /// <summary>Moves the piece in <paramref name="slot"/> when it can; returns its destination or -1.</summary>
    public static int Move(int[] slots, int slot)
    {
        int to = Target(slots, slot);
        if (to < 0) return -1;
        (slots[to], slots[slot]) = (slots[slot], Free);
        return to;
    }
}

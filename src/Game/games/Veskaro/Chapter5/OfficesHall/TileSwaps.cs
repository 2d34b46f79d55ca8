namespace Veskaro;

/// <summary>The offices box's rule: a first tap selects a place, a second tap on another place swaps the two, on the same place only deselects.</summary>
public static class TileSwaps
{
    public const int None = -1;

    /// <summary>What a tap did.</summary>
    public enum Result { Selected, Deselected, Swapped }

    /// <summary>Applies a tap at <paramref name="index"/> to <paramref name="values"/> with the selection <paramref name="chosen"/> (<see cref="None"/> for none).</summary>
    public static Result Tap(int[] values, ref int chosen, int index)
    {
        if (chosen == None)
        {
            chosen = index;
            return Result.Selected;
        }
        int first = chosen;
        chosen = None;
        if (first == index) return Result.Deselected;
        (values[first], values[index]) = (values[index], values[first]);
        return Result.Swapped;
    }
}

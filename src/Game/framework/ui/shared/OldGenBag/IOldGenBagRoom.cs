/// <summary>An oldest copy's room as its bag reads it: its number and its combination and split rules.</summary>
public interface IOldGenBagRoom<out TItem>
{
    /// <summary>The room's number, from 1; also the start of its items' text ids.</summary>
    int RoomNumber { get; }

    IReadOnlyList<IOldGenBagRule<TItem>?> CombiRules { get; }

    IReadOnlyList<IOldGenBagRule<TItem>?> SplitRules { get; }
}

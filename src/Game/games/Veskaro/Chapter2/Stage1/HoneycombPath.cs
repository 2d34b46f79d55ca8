namespace Veskaro;

/// <summary>A cell of the honeycomb as its path rule sees it: its number in the solution, the number it shows (0 empty) and its neighbours.</summary>
public interface IPathCell
{
    int ID { get; }

    int Shown { get; }

    IEnumerable<IPathCell> Neighbours { get; }
}

/// <summary>
/// The honeycomb's path rule: the path runs from 1 to <see cref="Last"/> through neighbouring cells,
/// and from a right cell it goes on through every neighbour that already shows the next number.
/// </summary>
public static class HoneycombPath
{
    /// <summary>The number that ends the path.</summary>
    public const int Last = 18;

    /// <summary>The first neighbour that shows exactly one more than the cell; null when none does.</summary>
    public static IPathCell? Next(IPathCell cell) => cell.Neighbours.FirstOrDefault(n => n.Shown == cell.Shown + 1);

    /// <summary>The cells the path runs on to from <paramref name="from"/>, in order (not the cell itself).</summary>
    public static List<IPathCell> Follow(IPathCell from)
    {
        var run = new List<IPathCell>();
        // A chain cannot be longer than the board; the bound stops a board numbered in a loop.
        for (var at = Next(from); at != null && run.Count <= Last; at = Next(at)) run.Add(at);
        return run;
    }

    public static bool Solved(int nowNum) => nowNum >= Last;

    /// <summary>Why a board cannot be solved (the numbers 1 to <see cref="Last"/> each once, each next to the one before); null when it can.</summary>
    public static string? Fault(IReadOnlyList<IPathCell> cells)
    {
        for (int n = 1; n <= Last; n++)
        {
            var these = cells.Where(c => c.ID == n).ToList();
            if (these.Count != 1) return $"number {n} is on {these.Count} cells, expected 1";
            if (n > 1 && !these[0].Neighbours.Any(c => c.ID == n - 1)) return $"number {n} is not next to {n - 1}";
        }
        return null;
    }
}

/// <summary>
/// Which rows of a hint table a step-by-step viewer pages through (in the place), which it may
/// sell from the next control (next) and which from the first-buy panel (first), by row ID.
/// </summary>
public sealed record HintPlace(Func<int, bool> InPlace, Func<int, bool> Next, Func<int, bool> First)
{
    /// <summary>The rows per place: one place's IDs run from its base to base + 999.</summary>
    public const int Span = 999;

    /// <summary>
    /// A place of IDs from <paramref name="baseId"/> to base + 999: the base row itself is listed
    /// but never the next hint; the first-buy panel takes any row from the base on, later places included.
    /// </summary>
    public static HintPlace Block(int baseId) => new(
        id => id - baseId is >= 0 and <= Span,
        id => id - baseId is >= 1 and <= Span,
        id => id >= baseId);

    /// <summary>The whole table is the place; the next hint is any row from 1, the first hint any row from <paramref name="firstFrom"/>.</summary>
    public static HintPlace Whole(int firstFrom) => new(_ => true, id => id >= 1, id => id >= firstFrom);

    /// <summary>One fixed range for everything, both ends included.</summary>
    public static HintPlace Range(int from, int to)
    {
        bool inside(int id) => id >= from && id <= to;
        return new(inside, inside, inside);
    }
}

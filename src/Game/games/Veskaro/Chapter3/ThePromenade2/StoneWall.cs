namespace Veskaro;

/// <summary>
/// The promenade's stone wall as a pure model: 29 stones in rows of seven (the last row holds only
/// stone 28), each lettered with an animal; a path starts on stone <see cref="Start"/>, each next
/// stone an orthogonal neighbour of the last and lettered with what the last one eats
/// (S → M → Y → C → N → S), and it ends when stone 6 is lit right after stone 5.
/// </summary>
public static class StoneWall
{
    public const int Stones = 29, Columns = 7, Start = 7, Before = 5, Finish = 6;

    /// <summary>The outcome of a tap.</summary>
    public enum Verdict { Refused, Accepted, Opened }

    public static string[] FoodCycle() => ["S", "M", "Y", "C", "N"];

    /// <summary>Each stone's letter, row by row.</summary>
    public static string[] Letters() =>
    [
        "S", "N", "C", "Y", "C", "S", "M",
        "N", "S", "N", "M", "Y", "N", "N",
        "C", "M", "N", "S", "C", "C", "Y",
        "M", "Y", "C", "M", "N", "S", "M",
        "N",
    ];

    private static readonly string[] Cycle = FoodCycle(), Shared = Letters();

    /// <summary>The letter after <paramref name="letter"/> in the food cycle; empty for a letter not in it.</summary>
    public static string GetNextAnimal(string letter)
    {
        int at = Array.IndexOf(Cycle, letter);
        return at < 0 ? "" : Cycle[(at + 1) % Cycle.Length];
    }

    public static int GetUpIndex(int stone) => stone >= Columns ? stone - Columns : -1;

    /// <summary>Only stones above the last full row have one below: 21's is 28, 22 to 28 have none.</summary>
    public static int GetDownIndex(int stone) => stone < Stones - Columns ? stone + Columns : -1;

    public static int GetLeftIndex(int stone) => stone % Columns != 0 ? stone - 1 : -1;

    public static int GetRightIndex(int stone) => (stone + 1) % Columns != 0 ? stone + 1 : -1;

    /// <summary>The neighbours up, down, left and right, -1 where there is none.</summary>
    public static int[] GetNextIndex(int stone) => [GetUpIndex(stone), GetDownIndex(stone), GetLeftIndex(stone), GetRightIndex(stone)];

    public static bool IsInclude(int stone, int[] neighbours) => Array.IndexOf(neighbours, stone) >= 0;

    /// <summary>
    /// The test of a tap on <paramref name="stone"/> whose letter the path <paramref name="keys"/>
    /// already ends with, the last accepted stone being <paramref name="last"/>.
    /// </summary>
    public static Verdict CheckUpLetters(string keys, int stone, int last)
    {
        if (stone == Start) return Verdict.Accepted;
        if (stone == Finish && last == Before) return Verdict.Opened;
        if (keys.Length < 2) return Verdict.Refused;
        bool eats = keys[^1..] == GetNextAnimal(keys[^2..^1]);
        return eats && IsInclude(stone, GetNextIndex(last)) ? Verdict.Accepted : Verdict.Refused;
    }

    /// <summary>The stones of a path that opens the wall, found by depth-first search; null when there is none.</summary>
    public static IReadOnlyList<int>? Solve()
    {
        var path = new List<int> { Start };
        return Walk(path, new HashSet<int> { Start }) ? path : null;
    }

    private static bool Walk(List<int> path, HashSet<int> lit)
    {
        int last = path[^1];
        foreach (int next in GetNextIndex(last))
        {
            if (next < 0 || lit.Contains(next)) continue;
            if (next == Finish && last == Before)
            {
                path.Add(next);
                return true;
            }
            if (Shared[next] != GetNextAnimal(Shared[last])) continue;
            path.Add(next);
            lit.Add(next);
            if (Walk(path, lit)) return true;
            path.RemoveAt(path.Count - 1);
            lit.Remove(next);
        }
        return false;
    }
}

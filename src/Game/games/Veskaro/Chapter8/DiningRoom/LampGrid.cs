namespace Veskaro;

/// <summary>
/// The wooden box lid's lamp rules on a grid of <see cref="Row"/> cells per row and <see cref="List"/>
/// rows: a lamp lights its own cell (4, once per run) and every white cell of its four runs (1 each) up to a black cell
/// or the edge; a numbered black cell counts the lamps still missing beside it; lamps that light each
/// other are in conflict. Solved when every white cell is lit, no lamp conflicts and no number is left.
/// </summary>
public sealed class LampGrid
{
    public const int NoNumber = -1, NoLamp = 0, Lamp = 1, Conflict = 2;

    public int Row { get; }
    public int List { get; }
    public bool[] Black { get; }
    public int[] Numbers { get; }
    public int[] InitNumbers { get; }
    public int[] Lamps { get; }
    public int[] Lit { get; }
    public bool AnyConflict { get; private set; }

    public LampGrid(int row, int list, bool[] black, int[] numbers)
    {
        (Row, List, Black) = (row, list, black);
        InitNumbers = [.. numbers];
        Numbers = [.. numbers];
        Lamps = new int[row * list];
        Lit = new int[row * list];
    }

    public int Count => Row * List;

    /// <summary>The orthogonal neighbours of cell <paramref name="i"/>.</summary>
    public IEnumerable<int> Neighbours(int i)
    {
        if (i >= Row) yield return i - Row;
        if (i < Count - Row) yield return i + Row;
        if (i % Row != 0) yield return i - 1;
        if (i % Row != Row - 1) yield return i + 1;
    }

    /// <summary>Cell <paramref name="i"/> and the white cells of its four runs, each stopping before a black cell.</summary>
    public IEnumerable<int> Runs(int i)
    {
        yield return i;
        foreach (var (step, stays) in new (int, Func<int, bool>)[]
                 {
                     (-Row, c => c >= 0), (Row, c => c < Count), (-1, c => c >= 0 && c / Row == i / Row), (1, c => c < Count && c / Row == i / Row),
                 })
            for (int c = i + step; stays(c) && !Black[c]; c += step) yield return c;
    }

    public enum TapResult { Placed, Removed, Refused, Ignored }

    /// <summary>Places or removes a lamp on cell <paramref name="i"/>; refused beside a number already met.</summary>
    public TapResult Tap(int i)
    {
        if (i < 0 || i >= Count || Black[i]) return TapResult.Ignored;
        int sign;
        if (Lamps[i] != NoLamp)
        {
            Lamps[i] = NoLamp;
            sign = -1;
        }
        else
        {
            if (Neighbours(i).Any(n => Black[n] && Numbers[n] == 0)) return TapResult.Refused;
            Lamps[i] = Lamp;
            sign = 1;
        }
        foreach (int c in Runs(i)) Lit[c] += c == i ? 4 * sign : sign;
        foreach (int n in Neighbours(i))
            if (Black[n] && Numbers[n] != NoNumber) Numbers[n] -= sign;
        Recompute();
        return sign > 0 ? TapResult.Placed : TapResult.Removed;
    }

    /// <summary>A lamp is in conflict exactly when another lamp stands in its runs.</summary>
    private void Recompute()
    {
        AnyConflict = false;
        for (int i = 0; i < Count; i++)
        {
            if (Lamps[i] == NoLamp) continue;
            bool conflict = Runs(i).Skip(1).Any(c => Lamps[c] != NoLamp);
            Lamps[i] = conflict ? Conflict : Lamp;
            AnyConflict |= conflict;
        }
    }

    public bool IsLit(int i) => Lit[i] > 0;

    public bool Solved => !AnyConflict && Enumerable.Range(0, Count).All(i => Black[i] ? Numbers[i] <= 0 : Lit[i] > 0);

    public void Reset()
    {
        Array.Clear(Lamps);
        Array.Clear(Lit);
        InitNumbers.CopyTo(Numbers, 0);
        AnyConflict = false;
    }
}

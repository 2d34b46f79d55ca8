using System.Collections.Immutable;

namespace Game02;

/// <summary>
/// The stealth board without its pictures: the player's point, the two bottles, the three guards
/// and their rules for a landing bottle and for each later player step, and the seen check.
/// Points are numbered along the guards' walkway (a guard always steps to p - 1 or p + 1).
/// </summary>
public sealed class StealthBoard
{
    public const int Start = 2, Door = 9, Bottle1Point = 3, Bottle2Point = 5, Guards = 3;
    public static readonly ImmutableArray<int> GuardStart = [7, 9, 11], WatchStart = [6, 8, 10], LightStart = [180, 180, 90];

    /// <summary>What a tap did.</summary>
    public enum Tap { Same, Step, Illegal, Throw, NoThrow }

    private readonly int[][] _reach, _hearing;

    public int Id { get; private set; } = Start;
    public bool Bottle1Break { get; private set; }
    public bool Bottle2Break { get; private set; }

    /// <summary>The throw targets while a throw is being chosen; null in walk mode.</summary>
    public int[]? ThrowList { get; private set; }
    public StealthGuard[] Enemies { get; } = new StealthGuard[Guards];

    public StealthBoard(int[][] reach, int[][] hearing)
    {
        (_reach, _hearing) = (reach, hearing);
        Reset();
    }

    public int Count => _reach.Length;
    public IReadOnlyList<int> Reach(int point) => _reach[point];
    public IReadOnlyList<int> Hearing(int point) => _hearing[point];

    /// <summary>The bottle lying whole under the player (1 or 2), else 0.</summary>
    public int BottleUnder => Id == Bottle1Point && !Bottle1Break ? 1 : Id == Bottle2Point && !Bottle2Break ? 2 : 0;

    /// <summary>The player stands on a guard's point or on a point a light covers.</summary>
    public bool Seen => Enemies.Any(e => e.Pos == Id || e.CanSee == Id);

    /// <summary>The points whose highlight spins: the reach list of the player's point, none while a bottle lies under it.</summary>
    public IEnumerable<int> Reachable => BottleUnder != 0 ? [] : _reach[Id];

    public bool GuardOn(int point) => Enemies.Any(e => e.Pos == point);

    public void Reset()
    {
        Id = Start;
        (Bottle1Break, Bottle2Break, ThrowList) = (false, false, null);
        for (int i = 0; i < Guards; i++) Enemies[i] = new StealthGuard(GuardStart[i], WatchStart[i], LightStart[i]);
    }

    /// <summary>
    /// A tap on a point: in throw mode a legal target (in the hearing list, no guard on it) is a throw
    /// that lands later (<see cref="Land"/>); in walk mode a point of the reach list is a step, which
    /// may enter throw mode and moves the guards that follow.
    /// </summary>
    public Tap TapPoint(int index)
    {
        if (index == Id) return Tap.Same;
        if (ThrowList != null) return _hearing[Id].Contains(index) && !GuardOn(index) ? Tap.Throw : Tap.NoThrow;
        if (!_reach[Id].Contains(index)) return Tap.Illegal;
        Id = index;
        if (BottleUnder != 0) ThrowList = _hearing[Id];
        SubsequentMove();
        return Tap.Step;
    }

    /// <summary>The bottle under the player lands on <paramref name="point"/>: back to walk mode, the arrived flags cleared, the guards react; the number of seen checks that found the player.</summary>
    public int Land(int point)
    {
        if (Id == Bottle1Point) Bottle1Break = true;
        else Bottle2Break = true;
        ThrowList = null;
        foreach (var e in Enemies) e.Arrived = false;
        return EnemyMove(point);
    }

    /// <summary>The guards' reaction to a bottle landing on <paramref name="l"/>, in the order 1, 2, 3; guard 1's step is followed by its own seen check.</summary>
    public int EnemyMove(int l)
    {
        int found = 0;
        var (e1, e2, e3) = (Enemies[0], Enemies[1], Enemies[2]);
        if (_reach[l].Contains(e1.Pos))
        {
            if (l < e1.Pos)
            {
                e1.CanSee = l - 1;
                e1.Light = l is 7 or 8 or 9 ? 180 : l == 4 ? 0 : l is 5 or 6 ? 270 : e1.Light;
            }
            else
            {
                e1.CanSee = l + 1;
                e1.Light = l == 6 ? 90 : l is 7 or 8 or 9 ? 0 : l == 10 ? 270 : e1.Light;
            }
            (e1.Pos, e1.Arrived) = (l, true);
        }
        else if (_hearing[l].Contains(e1.Pos))
        {
            Heard(e1, l);
            if (e1.Pos < l)
            {
                e1.Pos++;
                if (e1.Pos == 5) e1.Light = 180;
            }
            else e1.Pos--;
            if (e1.Pos == 7 && l <= 6) e1.Light = 180;
            if (l < e1.Pos)
            {
                e1.CanSee = e1.Pos - 1;
                e1.Light = e1.Pos switch { 2 => 180, 3 or 6 => 270, 5 => 0, _ => e1.Light };
            }
            else
            {
                e1.CanSee = e1.Pos + 1;
                e1.Light = e1.Pos switch { 2 or 5 => 90, 3 => 180, 6 => 0, _ => e1.Light };
            }
            if (Seen) found++;
        }
        if (_reach[l].Contains(e2.Pos))
        {
            e2.CanSee = l - 1;
            if (l == 10) e2.Light = 270;
            (e2.Pos, e2.Arrived) = (l, true);
        }
        else if (_hearing[l].Contains(e2.Pos))
        {
            // Why: the watched point is taken before the step, so after a step up it is the old point - 1.
            e2.CanSee = e2.Pos - 1;
            Heard(e2, l);
            e2.Pos += e2.Pos < l ? 1 : -1;
        }
        if (_reach[l].Contains(e3.Pos))
        {
            e3.CanSee = l - 1;
            (e3.Pos, e3.Arrived) = (l, true);
        }
        else if (_hearing[l].Contains(e3.Pos))
        {
            Heard(e3, l);
            int p = e3.Pos;
            if (p < l)
            {
                (e3.Pos, e3.CanSee) = (p + 1, p + 2);
                e3.Light = p switch { 2 => 90, 3 or 4 => 180, _ => e3.Light };
            }
            else (e3.Pos, e3.CanSee) = (p - 1, p - 2);
        }
        if (Seen) found++;
        return found;
    }

    private static void Heard(StealthGuard e, int l) => (e.Arrived, e.Hear, e.WantTo) = (false, true, l);

    /// <summary>The guards' follow-up after a player step: guards 1 and 2 go on down toward their landing point, guard 3 either way.</summary>
    public void SubsequentMove()
    {
        for (int i = 0; i < 2; i++)
        {
            var e = Enemies[i];
            if (!e.Hear || e.Arrived || e.WantTo >= e.Pos) continue;
            e.Pos--;
            e.CanSee = e.Pos - 1;
            e.Light = e.Pos switch { 2 => 180, 3 or 6 => 270, 5 => 0, _ => e.Light };
            e.Arrived = e.Pos == e.WantTo;
        }
        var g = Enemies[2];
        if (!g.Hear || g.Arrived) return;
        if (g.WantTo < g.Pos)
        {
            g.Pos--;
            g.CanSee = g.Pos - 1;
            g.Light = g.Pos switch { 2 or 9 => 180, 3 or 6 => 270, 5 => 0, _ => g.Light };
        }
        else if (g.WantTo > g.Pos)
        {
            g.Pos++;
            g.CanSee = g.Pos + 1;
            g.Light = g.Pos switch { 3 => 180, 5 => 90, 6 => 0, 9 => 270, _ => g.Light };
        }
        // Why: a guard already standing on its landing point has arrived and walks no further.
        g.Arrived = g.Pos == g.WantTo;
    }
}

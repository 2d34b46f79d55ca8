using System.Globalization;
using Mirelund;

namespace Content.Tests.Lint;

/// <summary>
/// The rice field's games need templates a player can finish: every layout of the sheep chase solvable by swipes, a
/// warren whose holes name only holes that exist (with its switch on 37 and its box on 39), and a shearing with one
/// sheep operation per sheep.
/// </summary>
public sealed class MirelundRiceFieldTemplates : ILintRule
{
    /// <summary>The longest swipe list the chase's search tries.</summary>
    public const int MaxSwipes = 16;

    public string Name => "MirelundRiceFieldTemplates";

    public void Check(LintContext context)
    {
        foreach (var (where, root) in context.Templates())
            foreach (var puzzle in root.GetComponentsInChildren<LockBase>(true))
                foreach (var problem in Problems(puzzle))
                    context.Problem(Name, $"{where}: {puzzle.GameObject.Transform.Path}", problem);
    }

    public static IEnumerable<string> Problems(LockBase puzzle)
    {
        switch (puzzle)
        {
            case M1RFCatchSheepLock:
                for (int layout = 0; layout < SheepGrid.Layouts.Length; layout++)
                    if (Solve(() => SheepGrid.ForLayout(layout)) == null) yield return $"layout {layout} cannot be solved in {MaxSwipes} swipes";
                break;
            case M1RFRabbitHoleLock warren:
                foreach (var problem in WarrenProblems(warren)) yield return problem;
                break;
            case M1RFSheepShearingLock shear:
                if (shear.m_SheepItem.Length != shear.m_Triggers.Length) yield return $"{shear.m_Triggers.Length} sheep but {shear.m_SheepItem.Length} sheep operations";
                break;
        }
    }

    private static IEnumerable<string> WarrenProblems(M1RFRabbitHoleLock warren)
    {
        var holes = warren.m_RabbitHole;
        for (int i = 0; i < holes.Length; i++)
        {
            if (holes[i] == null)
            {
                yield return $"hole {i} is missing";
                continue;
            }
            foreach (int to in holes[i]!.m_MoveIn)
                if (to < -1 || to >= holes.Length || to >= 0 && holes[to] == null) yield return $"hole {i} leads to hole {to}, which does not exist";
        }
        if (warren.m_PlayerIndex < 0 || warren.m_PlayerIndex >= holes.Length) yield return $"the cat starts on hole {warren.m_PlayerIndex}, which does not exist";
        foreach (var (hole, type) in new[] { (M1RFRabbitHoleLock.SwitchHole, RabbitHoleType.RabbitHoleType_Switch), (M1RFRabbitHoleLock.Goal, RabbitHoleType.RabbitHoleType_Box) })
            if (hole >= holes.Length || holes[hole] == null || holes[hole]!.m_RabbitHoleType != type) yield return $"hole {hole} is not the {type}";
    }

    /// <summary>A shortest swipe list that solves the chase made by <paramref name="fresh"/>, or null; each try is replayed from a fresh board.</summary>
    public static int[]? Solve(Func<SheepGrid> fresh)
    {
        string Key(SheepGrid g) => g.PlayerIndex.ToString(CultureInfo.InvariantCulture) + "|" + string.Join(",", g.SheepList.Select(s => s.Caught ? "x" : s.Index + ":" + s.Direction));
        var seen = new HashSet<string> { Key(fresh()) };
        var queue = new Queue<int[]>([[]]);
        while (queue.Count > 0)
        {
            var swipes = queue.Dequeue();
            if (swipes.Length >= MaxSwipes) continue;
            for (int d = 0; d < 4; d++)
            {
                var grid = fresh();
                int[] next = [.. swipes, d];
                if (next.Any(s => grid.Swipe(s) == null)) continue;
                if (grid.Solved) return next;
                if (seen.Add(Key(grid))) queue.Enqueue(next);
            }
        }
        return null;
    }
}

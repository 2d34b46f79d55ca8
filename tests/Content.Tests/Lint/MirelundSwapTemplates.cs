using Engine;
using Mirelund;

namespace Content.Tests.Lint;

/// <summary>
/// Mirelund's exchange puzzles need a start the player can bring to the answer: a dealt
/// <see cref="ChooseExchangeLock"/> needs an answer of two different values (no deal of one value
/// differs from it); a <see cref="FlagLock"/> swaps only within its rows and never moves a row's
/// first stripe, so its start must be the answer permuted within each row, first stripes in place;
/// the <see cref="M2MainHallMuralsLock"/> only exchanges opposite murals, so its start may differ
/// from the answer only by whole opposite pairs, on a ring of at least two murals whose number of
/// positions is its number of pictures.
/// </summary>
public sealed class MirelundSwapTemplates : ILintRule
{
    public string Name => "mirelund-swap-templates";

    public void Check(LintContext context)
    {
        foreach (var package in context.Packages)
            foreach (var entry in package.Index.Entries)
            {
                if (entry.Kind != AssetKind.Template || context.Load(package, entry, out _) is not SceneObject root) continue;
                string Where(Component c) => $"{package.Name}/{entry.Name}: {c.GameObject.Transform.Path}";
                foreach (var deal in root.GetComponentsInChildren<ChooseExchangeLock>(true).Where(d => d.isRandom && d.m_Key.Distinct().Count() < 2))
                    context.Problem(Name, Where(deal), $"its m_Key [{string.Join(", ", deal.m_Key)}] holds fewer than two different values: no deal can differ from it");
                foreach (var flag in root.GetComponentsInChildren<FlagLock>(true))
                    if (FlagProblem(flag) is { } problem) context.Problem(Name, Where(flag), problem);
                foreach (var murals in root.GetComponentsInChildren<M2MainHallMuralsLock>(true))
                    if (MuralProblem(murals) is { } problem) context.Problem(Name, Where(murals), problem);
            }
    }

    private static string? FlagProblem(FlagLock flag)
    {
        int row = Math.Max(1, flag.m_Row);
        int[] start = flag.m_MyKey, key = flag.m_Key;
        if (start.Length != key.Length) return $"its m_MyKey has {start.Length} stripes and m_Key {key.Length}";
        for (int first = 0; first < key.Length; first += row)
        {
            var within = start.Skip(first).Take(row).Order();
            if (!within.SequenceEqual(key.Skip(first).Take(row).Order()))
                return $"its row {first / row} starts with stripes that are not the answer's: stripes swap only within their row";
            if (start[first] != key[first]) return $"the first stripe of row {first / row} is not the answer's: it takes no taps";
        }
        return null;
    }

    private static string? MuralProblem(M2MainHallMuralsLock murals)
    {
        int n = murals.m_Sprites.Length;
        if (n < 2 || murals.m_MaxKey != n) return $"its ring has m_MaxKey {murals.m_MaxKey} positions and {n} pictures: it needs as many of each, at least two";
        int[] start = murals.m_MyKey, key = murals.m_Key;
        if (start.Length != n || key.Length != n) return $"its m_MyKey and m_Key need {n} murals";
        for (int p = 0; p < n; p++)
        {
            int o = M2MainHallMuralsLock.Opposite(p, n);
            if (start[p] != key[p] && (start[p] != key[o] || start[o] != key[p]))
                return $"mural {p} starts out of place other than by a swap with its opposite {o}: only opposite murals exchange";
        }
        return null;
    }
}

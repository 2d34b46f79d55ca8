namespace Content.Tests.Lint;

/// <summary>
/// Mirelund chapter 1's dial close-ups whose templates play cannot do without: the electric box's
/// tolerance leaves the third hidden angle room (below 30), the password box's answer is the
/// template's (a drawn one would never match the postcard), the cabinet has the five positions
/// its start is built from, the locker's rings are separate and its exchange names the slot at
/// position 3 of the first ring and at position 0 of the second (the tiles it re-pictures), and
/// the child's balls read the routes of a snuffbox that exists.
/// </summary>
public sealed class MirelundDialTemplates : ILintRule
{
    public string Name => "Mirelund dial locks";

    public void Check(LintContext context)
    {
        var snuffboxes = new HashSet<string>(StringComparer.Ordinal);
        var clues = new List<(string Where, Mirelund.M1BSChildPop Clue)>();
        foreach (var package in context.Packages)
            foreach (var entry in package.Index.Entries.Where(e => e.Kind == Engine.AssetKind.Template))
            {
                if (context.Load(package, entry, out _) is not Engine.SceneObject root) continue;
                foreach (var pop in root.GetComponentsInChildren<Mirelund.BagPopBase>(includeInactive: true))
                {
                    string where = $"{package.Name}/{entry.Name} {pop.GameObject.Name}";
                    if (pop is Mirelund.M1DSnuffboxLock snuffbox) snuffboxes.Add(snuffbox.m_OpreationName);
                    if (pop is Mirelund.M1BSChildPop clue) clues.Add((where, clue));
                    if (pop is Mirelund.LockBase puzzle)
                        foreach (var problem in Problems(puzzle)) context.Problem(Name, where, problem);
                }
            }
        foreach (var (where, clue) in clues)
            foreach (var problem in ClueProblems(clue, snuffboxes)) context.Problem(Name, where, problem);
    }

    public static IEnumerable<string> Problems(Mirelund.LockBase puzzle) => puzzle switch
    {
        Mirelund.M1BHElectricBoxLock box when box.m_Excursion >= 30 => [$"its tolerance m_Excursion is {box.m_Excursion}; below 30 the third hidden angle has room"],
        Mirelund.M1BBoxPasswordLock wheels when wheels.m_RandomKeyType != 0 => [$"its answer is drawn (m_RandomKeyType {wheels.m_RandomKeyType}); the postcard's answer must stand"],
        Mirelund.M1DRCabinetLock cabinet when cabinet.m_IndexArray.Length < 5 => [$"{cabinet.m_IndexArray.Length} positions (m_IndexArray); a start is built from at least 5"],
        Mirelund.M1BLockerRotateLock locker => LockerProblems(locker.m_RotateArrays),
        _ => [],
    };

    /// <summary>Two rings of their own slots and the exchange at ring 0's position 3 and ring 1's position 0.</summary>
    public static IEnumerable<string> LockerProblems(Mirelund.CustomArrays[] rows)
    {
        if (rows.Length < 3 || rows.Take(3).Any(r => r == null))
        {
            yield return $"{rows.Length} rows (m_RotateArrays); two rings and the exchanged pair are needed";
            yield break;
        }
        int[] first = rows[0].Array, second = rows[1].Array, pair = rows[2].Array;
        if (first.Intersect(second).Any()) yield return $"the rings share slots {string.Join(",", first.Intersect(second))}; they must be separate";
        if (first.Length < 4 || second.Length < 1 || pair.Length != 2 || pair[0] != first[3] || pair[1] != second[0])
            yield return $"the exchange names slots {string.Join(",", pair)}; it must name the first ring's position 3 and the second ring's position 0";
    }

    /// <summary>The clue reads a snuffbox's routes: its operation name must be one.</summary>
    public static IEnumerable<string> ClueProblems(Mirelund.M1BSChildPop clue, IReadOnlySet<string> snuffboxes)
    {
        if (!snuffboxes.Contains(clue.m_OpreationName)) yield return $"its operation \"{clue.m_OpreationName}\" is no snuffbox's; the balls would show no routes";
    }
}

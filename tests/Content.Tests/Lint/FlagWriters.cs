using System.Reflection;
using System.Text;
using Engine;

namespace Content.Tests.Lint;

/// <summary>
/// Every flag content reads has a writer: each prerequisite of an operation, pop-up or lock and
/// each condition of a hint row is written by the same sub-game's content (an operation's, lock's,
/// panel's or spot's name, or a completion list) or by its code (<see cref="CodeWrittenFlags"/>).
/// A flag nothing writes never comes true, and the player is stuck before it. A sub-game is the
/// namespace of its classes; a component of the shared (global) namespace writes for every one.
/// </summary>
public sealed class FlagWriters(IReadOnlyDictionary<string, CodeWrittenFlags.Flags> code, IReadOnlyDictionary<string, string[]>? placeholders = null) : ILintRule
{
    /// <summary>Fields that read a flag (one name or a list).</summary>
    public static readonly string[] ReaderFields = ["m_lastOperationName", "m_DeleteItemOperationName", "m_DeleteItemOperationNames", "m_notTipsCompleteName", "m_NeedPreOperation"];

    /// <summary>Fields that write a flag.</summary>
    public static readonly string[] WriterFields = ["m_OperationName", "m_SaveOtherOperationName", "m_completeSaveOperationName", "m_OpreationName", "m_OpenPopName", "m_StepName"];

    /// <summary>The hint tables and the sub-game whose conditions they hold, by package.</summary>
    public static readonly IReadOnlyDictionary<string, string> HintTables = new Dictionary<string, string>(StringComparer.Ordinal)
    {
        ["veskarogamedata"] = "Veskaro",
        ["wd_gamedata"] = "Game02",
        ["px_gamedata"] = "Scrpts.Game01",
    };

    public const string HintTable = "TipConsume";

    public string Name => "flags";

    private sealed record Read(string Game, string Where, string Flag);

    public void Check(LintContext context)
    {
        var written = new Dictionary<string, HashSet<string>>(StringComparer.Ordinal);
        var shared = new HashSet<string>(StringComparer.Ordinal);
        var reads = new List<Read>();
        foreach (var package in context.Packages)
            foreach (var entry in package.Index.Entries)
            {
                if (entry.Kind == AssetKind.Template && context.Load(package, entry, out _) is SceneObject root)
                    Walk(root, $"{package.Name}/{entry.Name}", written, shared, reads);
                else if (entry.Kind == AssetKind.Text && entry.Name == HintTable && HintTables.TryGetValue(package.Name, out var game))
                    foreach (var flag in Conditions(Encoding.UTF8.GetString(package.ReadEntry(entry))))
                        reads.Add(new Read(game, $"{package.Name}/{entry.Name}", flag));
            }
        foreach (var read in reads)
        {
            if (shared.Contains(read.Flag) || (written.TryGetValue(read.Game, out var names) && names.Contains(read.Flag))) continue;
            if (code.TryGetValue(read.Game, out var flags) && flags.Writes(read.Flag)) continue;
            if (placeholders is not null && placeholders.TryGetValue(read.Game, out var known) && known.Contains(read.Flag)) continue;
            context.Problem(Name, read.Where, $"reads the flag '{read.Flag}', which nothing of {read.Game} writes");
        }
    }

    private static void Walk(SceneObject root, string where, Dictionary<string, HashSet<string>> written, HashSet<string> shared, List<Read> reads)
    {
        foreach (var component in root.GetComponentsInChildren<Component>(true))
        {
            if (component == null) continue;
            var type = component.GetType();
            string? game = type.Namespace;
            foreach (var (field, owner) in Fields(component))
            {
                bool reader = ReaderFields.Contains(field.Name), writer = WriterFields.Contains(field.Name) || (owner is not Component && field.Name == nameof(MiddleLock.m_OpreationCompleteName));
                if (!reader && !writer) continue;
                foreach (var flag in Names(field.GetValue(owner)))
                {
                    if (writer)
                    {
                        if (game is null) shared.Add(flag);
                        else
                        {
                            if (!written.TryGetValue(game, out var set)) written[game] = set = new HashSet<string>(StringComparer.Ordinal);
                            set.Add(flag);
                        }
                    }
                    if (reader && game is not null) reads.Add(new Read(game, $"{where}: {component.GameObject.Transform.Path}/{type.Name}.{field.Name}", flag));
                }
            }
        }
    }

    /// <summary>The component's public fields, and those of the lock contract a lock pop-up holds (its flag lives there).</summary>
    private static IEnumerable<(FieldInfo Field, object Owner)> Fields(Component component)
    {
        foreach (var field in component.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public)) yield return (field, component);
        if (component is not ILockPop pop) yield break;
        foreach (var field in pop.Lock.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public)) yield return (field, pop.Lock);
    }

    private static IEnumerable<string> Names(object? value) => value switch
    {
        string one => one.Length > 0 ? [one] : [],
        IEnumerable<string> many => many.Where(n => !string.IsNullOrEmpty(n)),
        _ => [],
    };

    /// <summary>The flags of every "condition" of a hint table (comma lists, empty entries ignored).</summary>
    public static IEnumerable<string> Conditions(string json)
    {
        var stack = new Stack<object?>([PlainJson.Parse(json)]);
        while (stack.Count > 0)
            switch (stack.Pop())
            {
                case Dictionary<string, object?> row:
                    foreach (var (key, value) in row)
                        if (key == "condition" && value is string condition)
                            foreach (var flag in condition.Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)) yield return flag;
                        else stack.Push(value);
                    break;
                case List<object?> list:
                    foreach (var item in list) stack.Push(item);
                    break;
            }
    }
}

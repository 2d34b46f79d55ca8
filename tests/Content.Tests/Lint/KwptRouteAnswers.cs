using Engine;
using GameContent;

namespace Content.Tests.Lint;

/// <summary>
/// Every KWPT room's lock (its dials, keypads, joystick, cycling cells and sequences) takes an answer that the route table
/// gives twice in that room: once for the lock and once for the spot that shows it as a clue. A
/// code the room does not show could only be guessed.
/// </summary>
public sealed class KwptRouteAnswers : ILintRule
{
    public string Name => "KWPT answers";

    public void Check(LintContext context)
    {
        foreach (var package in context.Packages.Where(p => p.Name == KwptRooms.Package))
            foreach (var entry in package.Index.Entries.Where(e => e.Kind == AssetKind.Template))
            {
                if (!Enum.TryParse<KWPT.MissionName>(entry.Name, out var room) || context.Load(package, entry, out _) is not SceneObject root) continue;
                foreach (var (where, answer) in Answers(root).Concat(LockAnswers(root)))
                    foreach (var problem in Problems(room, answer))
                        context.Problem(Name, $"{package.Name}/{entry.Name} {where}", problem);
            }
    }

    /// <summary>The answers of the room's locks, by object name.</summary>
    public static IEnumerable<(string Where, string Answer)> Answers(SceneObject root)
    {
        foreach (var c in root.GetComponentsInChildren<Component>(includeInactive: true))
        {
            string? answer = c switch
            {
                KWPT.SPMBase dial => dial.m_Dial.m_CorrectKey,
                KWPT.Pop6_Slate => null,
                KWPT.PMBase pad => pad.m_Keypad.m_CorrectKeys,
                OldGenRocker rocker => rocker.m_CorrectKey,
                _ => null,
            };
            if (answer is not null) yield return (c.GameObject.Name, answer);
        }
    }

    /// <summary>The answers of the room's cycling and sequence locks, each slate stage's code on its own.</summary>
    public static IEnumerable<(string Where, string Answer)> LockAnswers(SceneObject root)
    {
        foreach (var c in root.GetComponentsInChildren<Component>(includeInactive: true))
        {
            string[] answers = c switch
            {
                KWPT.Pop6_Slate slate => slate.m_myKey,
                KWPT.CyclePop cells => [cells.m_key],
                KWPT.AppendPop presses => [presses.Code],
                KWPT.Pop5_Door => [KWPT.Pop5_Door.Answer],
                KWPT.Pop2_Cab => [KWPT.Pop2_Cab.Answer],
                _ => [],
            };
            foreach (var answer in answers) yield return (c.GameObject.Name, answer);
        }
    }

    public static IEnumerable<string> Problems(KWPT.MissionName room, string answer)
    {
        int rows = KwptRoute.Rows.Count(r => r.Room == room && string.Equals(r.Answer, answer, StringComparison.OrdinalIgnoreCase));
        if (answer.Length == 0) yield return "the lock has no answer";
        else if (rows < 2) yield return $"the answer \"{answer}\" is in {rows} of the room's route rows; a lock's row and its clue's";
    }
}

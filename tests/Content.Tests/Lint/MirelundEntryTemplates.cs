using Engine;
using Mirelund;

namespace Content.Tests.Lint;

/// <summary>
/// Mirelund's entry puzzles need an answer they can be told from: a keypad whose
/// <see cref="LockInputBase.needString"/> is empty opens at the first Del or Clear (the empty entry
/// equals it), and a letter entry whose <see cref="PasswordTextLock.m_maxKey"/> is shorter than
/// its answer <see cref="PasswordTextLock.m_Key1"/> (or whose answer is empty) can never be solved
/// or opens at once.
/// </summary>
public sealed class MirelundEntryTemplates : ILintRule
{
    public string Name => "mirelund-entry-templates";

    public void Check(LintContext context)
    {
        foreach (var package in context.Packages)
            foreach (var entry in package.Index.Entries)
            {
                if (entry.Kind != AssetKind.Template || context.Load(package, entry, out _) is not SceneObject root) continue;
                string Where(Component c) => $"{package.Name}/{entry.Name}: {c.GameObject.Transform.Path}";
                foreach (var keypad in root.GetComponentsInChildren<LockInputBase>(true).Where(k => k.needString.Length == 0))
                    context.Problem(Name, Where(keypad), "its needString is empty: the first Del or Clear would open it");
                foreach (var letters in root.GetComponentsInChildren<PasswordTextLock>(true))
                {
                    if (letters.m_Key1.Length == 0) context.Problem(Name, Where(letters), "its m_Key1 is empty: there is no answer to type");
                    else if (letters.m_maxKey < letters.m_Key1.Length)
                        context.Problem(Name, Where(letters), $"its m_maxKey {letters.m_maxKey} is shorter than m_Key1 \"{letters.m_Key1}\": the answer cannot be typed");
                }
            }
    }
}

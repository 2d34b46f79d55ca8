using Engine;
using Veskaro;

namespace Content.Tests.Lint;

/// <summary>
/// The locks whose buttons are every image under <c>m_buttonObject</c>, in hierarchy order: the
/// holder's images must be exactly the buttons the lock's lists count, so nothing but buttons may
/// sit below it (the iron box's colours, the phonograph's lights, lists and test button).
/// </summary>
public sealed class VeskaroButtonObjects : ILintRule
{
    public string Name => "Veskaro button holders";

    public void Check(LintContext context) => LockLengths.EachLock(context, Name, Problems);

    public static IEnumerable<string> Problems(ILockPop pop) => pop switch
    {
        Vk5R1IronBoxLock box => Count(box.m_buttonObject, ("colours (m_initKey)", box.m_initKey.Length)),
        Vk5R3PhonographLock phonograph => Phonograph(phonograph),
        _ => [],
    };

    private static IEnumerable<string> Phonograph(Vk5R3PhonographLock phonograph)
    {
        foreach (var problem in Count(phonograph.m_buttonObject, ("lights (m_myKey)", phonograph.m_myKey.Length), ("targets (m_Key)", phonograph.m_Key.Length),
            ("lists (m_info)", phonograph.m_info.Length)))
            yield return problem;
        if (phonograph.m_specialIndex < 0 || phonograph.m_specialIndex >= phonograph.m_myKey.Length)
            yield return $"the test button {phonograph.m_specialIndex} is not one of the {phonograph.m_myKey.Length} buttons";
    }

    private static IEnumerable<string> Count(SceneObject? holder, params (string List, int Length)[] lists)
    {
        if (holder == null)
        {
            yield return "no m_buttonObject";
            yield break;
        }
        int images = holder.GetComponentsInChildren<Image>(true).Length;
        foreach (var (list, length) in lists.Where(l => l.Length != images))
            yield return $"{images} images under m_buttonObject, {length} {list}";
    }
}

namespace Content.Tests.Lint;

/// <summary>
/// The Veskaro-only locks whose lists play cannot do without: every letter wheel has a choice, the
/// digit box has values, the stone board and the picture rows have pictures. While playing, a tap
/// on such a lock is only logged and ignored, so the puzzle could not be solved.
/// </summary>
public sealed class VeskaroLockTemplates : ILintRule
{
    public string Name => "Veskaro locks";

    public void Check(LintContext context) => LockLengths.EachLock(context, Name, Problems);

    /// <summary>What the lock's template breaks.</summary>
    public static IEnumerable<string> Problems(ILockPop pop) => pop switch
    {
        Veskaro.LockEnglishDifferentBase wheels => Wheels(wheels),
        Veskaro.VkColorBox box when box.m_MaxKey < 1 => [$"{box.m_MaxKey} values per wheel (m_MaxKey); at least 1"],
        Veskaro.LockClickChess stones when stones.m_Sprites.Length < 2 => [$"{stones.m_Sprites.Length} stone pictures (m_Sprites); at least 2"],
        Veskaro.LockNewSpriteBase pictures when pictures.m_Sprites.Length == 0 => ["no pictures (m_Sprites)"],
        _ => [],
    };

    private static IEnumerable<string> Wheels(Veskaro.LockEnglishDifferentBase wheels)
    {
        for (int i = 0; i < wheels.m_numberMax.Length; i++)
            if (wheels.m_numberMax[i] < 1) yield return $"wheel {i} has {wheels.m_numberMax[i]} choices (m_numberMax); at least 1";
        if (wheels.m_numberMax.Sum() > wheels.m_contentStr.Length) yield return $"{wheels.m_numberMax.Sum()} choices but {wheels.m_contentStr.Length} texts (m_contentStr)";
    }
}

namespace Content.Tests.Lint;

/// <summary>
/// The Veskaro-only locks whose lists play cannot do without: every letter wheel has a choice, the
/// digit box has values, the stone board and the picture rows have pictures, the street's code
/// fills its displays and the bedside wheels start on the symbol they show. While playing, a tap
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
        Veskaro.VkClinicLockLaserIntersect cube => UntangleCube.Problems(cube, cube.GetComponentsInChildren<Veskaro.VkClinicDrawLineUseImage>(true)),
        Veskaro.VkP5EelevatorBallet dials => Swing(dials),
        Veskaro.VkBlockedStreetPasswordLock code when code.m_Key.Length < code.m_ContentText.Length =>
            [$"a code of {code.m_Key.Length} characters (m_Key) for {code.m_ContentText.Length} displays"],
        Veskaro.VkB1BedsideTable table => Bedside(table),
        _ => [],
    };

    /// <summary>A step below 0 becomes 11 whatever the steps per turn, so the dials turn in 12 steps and swing within them.</summary>
    private static IEnumerable<string> Swing(Veskaro.VkP5EelevatorBallet dials)
    {
        if (dials.m_MaxKey != 12) yield return $"{dials.m_MaxKey} steps per turn (m_MaxKey); the swing needs 12";
        if (dials.m_minAngle.Length != dials.m_MyKey.Length || dials.m_maxAngle.Length != dials.m_MyKey.Length)
            yield return $"{dials.m_minAngle.Length} and {dials.m_maxAngle.Length} turning steps (m_minAngle, m_maxAngle) for {dials.m_MyKey.Length} dials";
        foreach (int step in dials.m_minAngle.Concat(dials.m_maxAngle))
            if (step is < 0 or > 11) yield return $"turning step {step} outside 0 .. 11";
    }

    /// <summary>The unsolved look shows symbol 0 of every wheel, so the wheels must start there, and every wheel needs its symbols.</summary>
    private static IEnumerable<string> Bedside(Veskaro.VkB1BedsideTable table)
    {
        if (table.m_MyKey.Any(symbol => symbol != 0)) yield return $"wheels start on {string.Join(", ", table.m_MyKey)} (m_MyKey); the unsolved look shows symbol 0";
        if (table.m_contentStr.Length < table.m_numberMax * table.m_MyKey.Length)
            yield return $"{table.m_contentStr.Length} symbols (m_contentStr) for {table.m_MyKey.Length} wheels of {table.m_numberMax}";
    }

    private static IEnumerable<string> Wheels(Veskaro.LockEnglishDifferentBase wheels)
    {
        for (int i = 0; i < wheels.m_numberMax.Length; i++)
            if (wheels.m_numberMax[i] < 1) yield return $"wheel {i} has {wheels.m_numberMax[i]} choices (m_numberMax); at least 1";
        if (wheels.m_numberMax.Sum() > wheels.m_contentStr.Length) yield return $"{wheels.m_numberMax.Sum()} choices but {wheels.m_contentStr.Length} texts (m_contentStr)";
    }
}

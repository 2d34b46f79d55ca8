using Mirelund;

namespace Content.Tests.Lint;

/// <summary>
/// The template conditions of Mirelund's cycling and stepping puzzles: every element list at least
/// as long as the answer (a shorter one leaves an answer position nobody can set), floor tiles of
/// which one has two positions (else the start cannot differ from the answer), two colours for the
/// patches' solved look, arrows with at least three pairs and their letters and hints, the
/// painting's and the wall's colours for every code, and a bedside table whose start of four single
/// presses can never be its answer: three pictures or more, each position in at most two rows.
/// </summary>
public sealed class MirelundCycleTemplates : ILintRule
{
    public string Name => "mirelund cycle templates";

    public void Check(LintContext context) => LockLengths.EachComponent<LockBase>(context, Name, Problems);

    /// <summary>What the lock's template breaks.</summary>
    public static IEnumerable<string> Problems(LockBase lockBase)
    {
        int answer = lockBase.m_Key.Length;
        return lockBase switch
        {
            FloorTileLock tiles => Tiles(tiles, answer),
            LockMoveBackBase sliders => Short(answer, (sliders.m_MoveTrans.Length, "sliders (m_MoveTrans)"), (sliders.m_Triggers.Length, "triggers")),
            LockImageShowBase pictures => Short(answer, (pictures.m_SpriteImage.Length, "pictures (m_SpriteImage)"), (pictures.m_Triggers.Length, "triggers")),
            LockColorBase patches => Short(answer, (patches.m_ColorImage.Length, "patches (m_ColorImage)"), (patches.m_Triggers.Length, "triggers"))
                .Concat(patches.m_ColorVaule.Length < 2 ? [$"{patches.m_ColorVaule.Length} colours (m_ColorVaule); the solved look needs a second"] : []),
            LockEnglishDifferentBase wheels => Short(answer, (wheels.m_text.Length, "wheels (m_text)"), (wheels.m_contentStr.Length, "letter texts (m_contentStr)"))
                .Concat(wheels.m_contentStr.Select((letters, i) => (letters, i)).Where(w => string.IsNullOrEmpty(w.letters)).Select(w => $"wheel {w.i} has no letters (m_contentStr)")),
            ToggleLightLockBase lights => Short(answer, (lights.m_LightImage.Length, "lights (m_LightImage)"), (lights.m_Triggers.Length, "triggers")),
            M2SHDArrowLock arrows => Arrows(arrows),
            M2ThangkaColorLock painting => Short(painting.m_MyKey.Length, (painting.m_ColorImage.Length, "painted images (m_ColorImage)"), (painting.m_Triggers.Length, "regions (m_Triggers)"))
                .Concat(painting.m_ColourPrimaries.Length < painting.m_ColorType.Length ? [$"{painting.m_ColourPrimaries.Length} colours (m_ColourPrimaries) for {painting.m_ColorType.Length} codes"] : []),
            M3BedsideTableLock table => Bedside(table, answer),
            M3WallLock wall => Short(answer, (wall.m_ColorIndexs.Length, "beams (m_ColorIndexs)"), (wall.m_ColorImage.Length, "result images (m_ColorImage)"))
                .Concat(wall.m_Color.Length < wall.m_ColorValue.Length ? [$"{wall.m_Color.Length} colours (m_Color) for {wall.m_ColorValue.Length} codes"] : []),
            _ => [],
        };
    }

    private static IEnumerable<string> Short(int answer, params (int Length, string What)[] lists) =>
        lists.Where(l => l.Length < answer).Select(l => $"{l.Length} {l.What} for an answer of {answer}");

    private static IEnumerable<string> Tiles(FloorTileLock tiles, int answer)
    {
        foreach (var problem in Short(answer, (tiles.m_MoveTrans.Length, "tiles (m_MoveTrans)"), (tiles.m_DifferentMaxKey.Length, "position counts (m_DifferentMaxKey)")))
            yield return problem;
        if (answer > 0 && !tiles.m_DifferentMaxKey.Take(answer).Any(count => count >= 2))
            yield return "no tile has two positions (m_DifferentMaxKey): the start cannot differ from the answer";
    }

    private static IEnumerable<string> Arrows(M2SHDArrowLock arrows)
    {
        int pairs = arrows.m_LetterIndex.Length;
        if (pairs < 3) yield return $"{pairs} pairs (m_LetterIndex); the five targets need at least 3";
        if (arrows.m_LetterText.Length < 2 * pairs) yield return $"{arrows.m_LetterText.Length} letters (m_LetterText) for {pairs} pairs; {2 * pairs} needed";
        if (arrows.m_TipsText.Length < ArrowLetters.FirstKind + ArrowLetters.MirroredKind) yield return $"{arrows.m_TipsText.Length} hints (m_TipsText) for five targets";
        if (arrows.m_moveTrans.Length < arrows.m_MyKey.Length) yield return $"{arrows.m_moveTrans.Length} arrows (m_moveTrans) for {arrows.m_MyKey.Length} positions (m_MyKey)";
    }

    private static IEnumerable<string> Bedside(M3BedsideTableLock table, int answer)
    {
        foreach (var problem in Short(answer, (table.m_SpriteImage.Length, "images (m_SpriteImage)"), (table.m_IndexArray.Length, "buttons (m_IndexArray)")))
            yield return problem;
        if (table.m_Sprites.Length < 3) yield return $"{table.m_Sprites.Length} pictures (m_Sprites); four single presses could bring the start back to the answer below 3";
        var rows = table.m_IndexArray.Select(row => row?.Array ?? []).ToArray();
        for (int p = 0; p < answer; p++)
        {
            int used = rows.Count(row => row.Contains(p));
            if (used > 2) yield return $"position {p} lies in {used} rows (m_IndexArray); four single presses could bring it back";
        }
    }
}

using System.Globalization;
using Engine;

/// <summary>
/// The swap lock's puzzle (<c>LockSwapBase</c>): numbered tiles, one per trigger, start as 1, 2,
/// 3 ...; a first tap selects a tile (grey), the second swaps it with the tapped one (itself too).
/// After every swap the numbers, read in trigger order and joined without separator, are tested
/// against the accepted answers. The texts go clear in the solved look and fade out on the solve.
/// </summary>
[Serializable]
public class SwapLock : LockPuzzle
{
    /// <summary>One text per tile position.</summary>
    public Text?[] m_Texts = [];

    /// <summary>The selected position; -1: none.</summary>
    public int m_NowSelect = -1;

    /// <summary>The accepted answers.</summary>
    public string[] m_Keys = [];

    /// <summary>The tile number at each position.</summary>
    public int[] m_MyKey = [];

    /// <summary>The wiring's part: tile i + 1 at position i, shown by text i.</summary>
    public override void AfterWiring(MiddleLock puzzle)
    {
        m_MyKey = new int[puzzle.m_Triggers.Length];
        for (int i = 0; i < m_MyKey.Length; i++)
        {
            m_MyKey[i] = i + 1;
            Show(i);
        }
    }

    /// <summary>The solved look's part: every text clear at once.</summary>
    public override void AfterSolvedLook(MiddleLock puzzle) => HideTexts(fade: false);

    /// <summary>After the solve: every text fades out over a second.</summary>
    public override void Solved(MiddleLock puzzle) => HideTexts(fade: true);

    private void HideTexts(bool fade)
    {
        foreach (var text in m_Texts)
        {
            if (fade) UiFade.To(text, 0f);
            else UiFade.Set(text, 0f);
        }
    }

    /// <summary>A tap: the sound; a first tap selects, a second swaps and tests. A tap past the tiles is ignored.</summary>
    public override void Tap(MiddleLock puzzle, int index)
    {
        puzzle.Play(LockTap.Swap);
        if (!puzzle.Within(index, m_MyKey.Length, "m_MyKey")) return;
        if (m_NowSelect < 0 || m_NowSelect >= m_MyKey.Length)
        {
            m_NowSelect = index;
            SelectLock.Tint(puzzle, index, SelectLock.Marked);
            return;
        }
        int first = m_NowSelect;
        (m_MyKey[first], m_MyKey[index]) = (m_MyKey[index], m_MyKey[first]);
        Show(first);
        Show(index);
        SelectLock.Tint(puzzle, first, Color.White);
        m_NowSelect = -1;
        var order = string.Concat(m_MyKey.Select(tile => tile.ToString(CultureInfo.InvariantCulture)));
        if (m_Keys.Contains(order, StringComparer.Ordinal)) puzzle.Host.LockOpen();
    }

    private void Show(int position)
    {
        var text = position < m_Texts.Length ? m_Texts[position] : null;
        if (text != null) text.Content = m_MyKey[position].ToString(CultureInfo.InvariantCulture);
    }
}

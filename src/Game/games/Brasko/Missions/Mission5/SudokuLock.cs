using Engine;

namespace Game02;

/// <summary>
/// The number grid: each cell tapped counts 1 to <c>m_MaxKey</c> − 1 (a tap never shows 0), its
/// repeat label in the room showing it too; the right digits open it. Its paid solve costs the
/// third skip price; its reset empties the cells. Both buttons go once it is solved.
/// </summary>
public class SudokuLock : LockTextBase
{
    /// <summary>The labels that repeat each cell.</summary>
    public Text?[] m_LockTexts = [];

    public Button? m_breakButton, m_resetButton;

    /// <summary>A cell's next digit: one up, wrapped, 0 skipped.</summary>
    public static int Next(int digit, int max)
    {
        int next = (digit + 1) % max;
        return next == 0 ? 1 : next;
    }

    public override void OpenInit()
    {
        HideButtons();
        base.OpenInit();
    }

    [Bindable]
    public override void Btn_TriggerClick(int index)
    {
        if (m_LockOpend) return;
        PlayButton();
        var cells = m_Puzzle;
        if (index < 0 || index >= cells.m_MyKey.Length) return;
        int digit = cells.m_MyKey[index] = Next(cells.m_MyKey[index], cells.m_MaxKey);
        Show(cells.m_Texts, index, digit);
        Show(m_LockTexts, index, digit);
        if (!cells.m_MyKey.SequenceEqual(cells.m_Key)) return;
        HideButtons();
        LockOpen();
    }

    /// <summary>The paid solve: below the price the not-enough box; otherwise every cell shows its digit and the lock opens.</summary>
    [Bindable]
    public void BreakButton()
    {
        PlayButton();
        if (m_LockOpend || !PaidSkip.TryPay(GameDataManager.breakGold[2])) return;
        var cells = m_Puzzle;
        for (int i = 0; i < cells.m_Key.Length; i++)
        {
            if (i < cells.m_MyKey.Length) cells.m_MyKey[i] = cells.m_Key[i];
            Show(cells.m_Texts, i, cells.m_Key[i]);
        }
        LockOpen();
        HideButtons();
    }

    /// <summary>Every cell emptied; the repeat labels stay as they are.</summary>
    [Bindable]
    public void ResetButton()
    {
        PlayButton();
        foreach (var text in m_Puzzle.m_Texts)
            if (text != null) text.Content = "";
        m_Puzzle.m_MyKey = new int[m_Puzzle.m_MyKey.Length];
    }

    private void HideButtons()
    {
        if (m_breakButton != null) m_breakButton.GameObject.SetActive(false);
        if (m_resetButton != null) m_resetButton.GameObject.SetActive(false);
    }

    private static void Show(Text?[] texts, int index, int digit)
    {
        var text = index < texts.Length ? texts[index] : null;
        if (text != null) text.Content = digit.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    private static void PlayButton()
    {
        CopyServices.Shared.PlayEffect(SoundName.button);
    }
}

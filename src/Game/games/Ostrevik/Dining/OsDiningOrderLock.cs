using Engine;

namespace Ostrevik;

/// <summary>
/// The serving window's meal-order lock: five rows of five slots. The player picks a colour, then
/// taps rows to fill their slots from the left; Confirm opens the lock when every row holds only
/// colours of its key row (membership, repeats allowed) and as many as the key row has. A colour,
/// once picked, stays picked: a row is emptied only by the reset.
/// </summary>
public class OsDiningOrderLock : LockBase
{
    public const int Rows = 5, RowLength = 5;

    /// <summary>The child of a colour button that marks it picked.</summary>
    public const string ChooseImage = "chooseImage";

    /// <summary>Seconds the pick mark fades.</summary>
    public const float MarkSeconds = 1f;

    /// <summary>The solution, row r at entries 5r .. 5r + 4: a colour index, or -1 for an empty slot.</summary>
    public int[] m_Key = [];

    /// <summary>The player's entries, -1 = empty.</summary>
    public int[] m_MyKey = [];

    /// <summary>The slot images, in the order of <see cref="m_Key"/>.</summary>
    public Image?[] m_colorImage = [];

    /// <summary>The picked colour; -1 = none.</summary>
    public int chooseIndex = -1;

    /// <summary>The colour buttons, each with its <see cref="ChooseImage"/> child.</summary>
    public Image?[] m_colorTrigger = [];

    /// <summary>Colour index to colour.</summary>
    public Color[] m_color = [];

    public override void Close() => base.Close();

    public override void OpenInit()
    {
        PaintKey();
        base.OpenInit();
    }

    public override void CloseInit()
    {
        chooseIndex = -1;
        m_MyKey = [.. Enumerable.Repeat(-1, m_Key.Length)];
        base.CloseInit();
    }

    /// <summary>A colour button: the picked one does nothing; another moves the mark to it.</summary>
    [Bindable]
    public void OnClickColorTrigger(int color)
    {
        if (color == chooseIndex || color < 0) return;
        Mark(chooseIndex, 0f);
        chooseIndex = color;
        Mark(color, 1f);
    }

    /// <summary>A row: without a colour it is emptied, with one the colour goes into its first empty slot (a full row ignores the tap).</summary>
    public override void Btn_TriggerClick(int index)
    {
        if (m_LockOpend || index < 0 || index >= Rows) return;
        if (chooseIndex < 0) InitKey(index);
        else SetKey(index);
    }

    [Bindable]
    public void OnClickConfirm()
    {
        if (!m_LockOpend && isCheckUp()) LockOpen();
    }

    /// <summary>Empties a row: its entries -1, its slots white.</summary>
    public void InitKey(int row)
    {
        for (int i = row * RowLength; i < row * RowLength + RowLength && i < m_MyKey.Length; i++) Fill(i, -1);
    }

    /// <summary>The picked colour into the row's first empty slot.</summary>
    public void SetKey(int row)
    {
        for (int i = row * RowLength; i < row * RowLength + RowLength && i < m_MyKey.Length; i++)
        {
            if (m_MyKey[i] >= 0) continue;
            Fill(i, chooseIndex);
            return;
        }
    }

    /// <summary>Every row holds only colours of its key row, and as many as the key row has.</summary>
    public bool isCheckUp()
    {
        for (int row = 0; row < Rows; row++)
        {
            for (int i = row * RowLength; i < row * RowLength + RowLength && i < m_MyKey.Length; i++)
                if (m_MyKey[i] >= 0 && !isHaveKey(row, m_MyKey[i])) return false;
        }
        return isCheckUpLenght();
    }

    /// <summary>Whether the colour is among the five key entries of the row, order free.</summary>
    public bool isHaveKey(int row, int color)
    {
        for (int i = row * RowLength; i < row * RowLength + RowLength && i < m_Key.Length; i++)
            if (m_Key[i] == color) return true;
        return false;
    }

    public bool isCheckUpLenght()
    {
        for (int row = 0; row < Rows; row++)
            if (GetKeyLenght(row) != GetMyKeyLenght(row)) return false;
        return true;
    }

    public int GetKeyLenght(int row) => Filled(m_Key, row);

    public int GetMyKeyLenght(int row) => Filled(m_MyKey, row);

    /// <summary>Every filled entry emptied; the picked colour stays.</summary>
    public override void LockReset()
    {
        for (int i = 0; i < m_MyKey.Length; i++)
            if (m_MyKey[i] >= 0) Fill(i, -1);
    }

    public override void LockOpen()
    {
        PaintKey();
        base.LockOpen();
    }

    private static int Filled(int[] entries, int row)
    {
        int count = 0;
        for (int i = row * RowLength; i < row * RowLength + RowLength && i < entries.Length; i++)
            if (entries[i] >= 0) count++;
        return count;
    }

    private void Fill(int slot, int color)
    {
        m_MyKey[slot] = color;
        Tint(slot, color);
    }

    private void PaintKey()
    {
        for (int i = 0; i < m_Key.Length; i++)
            if (m_Key[i] >= 0) Tint(i, m_Key[i]);
    }

    private void Tint(int slot, int color)
    {
        var image = slot < m_colorImage.Length ? m_colorImage[slot] : null;
        if (image != null) image.Color = color >= 0 && color < m_color.Length ? m_color[color] : Color.White;
    }

    private void Mark(int color, float alpha)
    {
        var button = color >= 0 && color < m_colorTrigger.Length ? m_colorTrigger[color] : null;
        var mark = button == null ? null : button.Transform.Find(ChooseImage);
        var image = mark == null ? null : mark.GetComponent<Image>();
        if (image != null) image.FadeTo(alpha, MarkSeconds);
    }
}

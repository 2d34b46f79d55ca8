using Engine;

namespace Veskaro;

/// <summary>
/// The wooden box's lid: lamps placed and removed on white cells by taps (<see cref="LampGrid"/>);
/// a lamp beside a number already met is refused with "981". Every white cell lit, no red lamp and
/// no number left open the box.
/// </summary>
public class VkP8WoodenBoxLock : LockBase
{
    public const string Refused = "981";

    /// <summary>[0] white unlit, [1] black, [2] white lit.</summary>
    public Sprite?[] gridSprite = [];
    public int Row = 7, List = 7;
    /// <summary>[0] lamp, [1] lamp in conflict.</summary>
    public Sprite?[] lightSprite = [];
    [NonSerialized] public bool m_isRedLight;
    public BagPopBase? m_tipsPop;
    public VkP8WoodenGridInfo?[] m_cells = [];
    [NonSerialized] public LampGrid? m_Grid;

    public override void CloseInit()
    {
        base.CloseInit();
        for (int i = 0; i < m_cells.Length; i++)
        {
            var cell = m_cells[i];
            if (cell == null) continue;
            cell.index = i;
            cell.GridInfoInit();
        }
        m_Grid = new LampGrid(Row, List, [.. m_cells.Select(c => c != null && c.IsBlack)], [.. m_cells.Select(c => c == null ? LampGrid.NoNumber : c.m_blackCount)]);
        Refresh();
    }

    [Bindable]
    public override void Btn_TriggerClick(int index)
    {
        if (m_Grid == null || m_LockOpend) return;
        PlayButtonSound();
        var result = m_Grid.Tap(index);
        if (result == LampGrid.TapResult.Refused)
        {
            ShowTop(Refused);
            return;
        }
        if (result == LampGrid.TapResult.Ignored) return;
        Refresh();
        if (m_Grid.Solved) LockOpen();
    }

    [Bindable]
    public override void LockReset()
    {
        m_Grid?.Reset();
        foreach (var cell in m_cells)
            if (cell != null) cell.GridInfoRest();
        Refresh();
    }

    [Bindable]
    public override void LockOpen() => base.LockOpen();

    public override void Close()
    {
        base.Close();
        if (m_tipsPop != null) m_tipsPop.Close();
    }

    /// <summary>Copies the grid into the cells and shows each one's picture, lamp and number.</summary>
    private void Refresh()
    {
        if (m_Grid == null) return;
        m_isRedLight = m_Grid.AnyConflict;
        for (int i = 0; i < m_cells.Length && i < m_Grid.Count; i++)
        {
            var cell = m_cells[i];
            if (cell == null) continue;
            (cell.m_yellowRedLight, cell.m_isYellowGrid, cell.m_blackCount) = (m_Grid.Lamps[i], m_Grid.Lit[i], m_Grid.Numbers[i]);
            bool black = cell.IsBlack;
            if (cell.m_gridImage != null) cell.m_gridImage.Sprite = Pick(gridSprite, black ? 1 : m_Grid.IsLit(i) ? 2 : 0);
            if (cell.m_lightImage != null)
            {
                bool on = !black && cell.m_yellowRedLight != LampGrid.NoLamp;
                cell.m_lightImage.GameObject.SetActive(on);
                if (on) cell.m_lightImage.Sprite = Pick(lightSprite, cell.m_yellowRedLight == LampGrid.Conflict ? 1 : 0);
            }
            if (cell.m_blackCountText != null)
            {
                cell.m_blackCountText.GameObject.SetActive(black && cell.m_blackCount != LampGrid.NoNumber);
                cell.m_blackCountText.Content = cell.m_blackCount.ToString(System.Globalization.CultureInfo.InvariantCulture);
            }
        }
    }

    private static Sprite? Pick(Sprite?[] sprites, int i) => i < sprites.Length ? sprites[i] : null;
}

using System.Globalization;
using Engine;

namespace Mirelund;

/// <summary>
/// Dominoes dragged onto a board; after every drop the chain lights from the domino covering the
/// origin cell through touching halves of equal value. Solved when the origin and the destination
/// are covered and every domino is lit. Nothing of the board is saved.
/// </summary>
public class M2PDominoLock : LockBase
{
    public const string AddedLog = "添加=";

    public int m_SizeX = 8, m_SizeY = 5;
    public float m_GridSize = 60;
    public Vector2 m_RPos;
    public Image?[] m_MapItems = [];
    public M2PDominoItem?[] m_AllItems = [];
    public float minX, maxX, minY, maxY;
    public int m_OriginIndex = 1;
    public int m_Destination = 38;
    [NonSerialized] public Transform? m_trans;
    [NonSerialized] public Vector2 m_regionPos;

    public override void Init(string[] itemName)
    {
        Input.MultiTouchEnabled = false;
        base.Init(itemName);
    }

    /// <summary>A free board and every domino in its tray place; the base's key set-up is not run.</summary>
    public override void RandomInit()
    {
        m_MyKey = new int[m_SizeX * m_SizeY];
        foreach (var domino in Dominoes) domino.Init(this);
    }

    /// <summary>The dominoes that are set.</summary>
    public IEnumerable<M2PDominoItem> Dominoes => m_AllItems.Where(d => d != null).Select(d => d!);

    public void DragBegin(M2PDominoItem item)
    {
        if (IsBusy || m_LockOpend) return;
        m_trans = item.Transform;
        item.SetCancelChoose(true);
        m_regionPos = item.Transform.AnchoredPosition;
        if (item.m_PosXY >= 0)
            foreach (int cell in item.Cells(m_SizeX))
                if (cell >= 0 && cell < m_MyKey.Length) m_MyKey[cell] = 0;
    }

    public void DragMove(M2PDominoItem item, Vector2 delta)
    {
        if (m_trans != item.Transform) return;
        var at = item.Transform.AnchoredPosition + BoardDrop.Moved(delta);
        item.Transform.AnchoredPosition = new Vector2(Math.Clamp(at.x, minX, Math.Max(minX, maxX)), Math.Clamp(at.y, minY, Math.Max(minY, maxY)));
    }

    /// <summary>The drop: off the board to the tray, where it fits on its cells, else back to where it was; then the chain and the win test.</summary>
    public void DragEnd(M2PDominoItem item)
    {
        if (m_trans != item.Transform) return;
        m_trans = null;
        PlayEffect(nameof(SoundName.TouchButton));
        int cell = BoardDrop.Cell(item.GetMovePoint(), m_RPos, m_GridSize, m_SizeX, m_SizeY);
        if (cell < 0)
        {
            item.ResetPoint();
            UpdateMyKey();
        }
        else if (IsPutIn(cell, item)) SetMyKey(cell, item);
        else
        {
            item.InitPoint();
            UpdateMyKey();
        }
        HideLight();
        ShowLight(m_OriginIndex, -1, -1, 0);
        IsLockOpen();
    }

    /// <summary>Both cells of the domino at <paramref name="index"/> lie on the board and are free.</summary>
    public bool IsPutIn(int index, M2PDominoItem item)
    {
        if (index < 0 || index >= m_MyKey.Length) return false;
        int row = index / m_SizeX, column = index % m_SizeX;
        if (item.m_MoveType != 0)
            return row + 1 < m_SizeY && m_MyKey[index] == 0 && m_MyKey[index + m_SizeX] == 0;
        return column + 1 < m_SizeX && m_MyKey[index] == 0 && m_MyKey[index + 1] == 0;
    }

    public void SetMyKey(int index, M2PDominoItem item)
    {
        item.SetPoint(index, CellPoint(index));
        UpdateMyKey();
    }

    public void UpdateMyKey()
    {
        Array.Fill(m_MyKey, 0);
        foreach (var domino in Dominoes)
            if (domino.m_PosXY >= 0)
                foreach (int cell in domino.Cells(m_SizeX))
                    if (cell >= 0 && cell < m_MyKey.Length) m_MyKey[cell] = 1;
    }

    public void HideLight()
    {
        foreach (var domino in Dominoes) domino.SetConnect(false);
    }

    /// <summary>
    /// Continues the chain into the domino covering <paramref name="Index"/> whose touching half shows
    /// <paramref name="colorIndex"/> (-1: any value); <paramref name="lastIndex"/> is the domino it comes
    /// from and <paramref name="lastConnect"/> that domino's half.
    /// </summary>
    public void ShowLight(int Index, int colorIndex, int lastIndex, int lastConnect)
    {
        for (int d = 0; d < m_AllItems.Length; d++)
        {
            var domino = m_AllItems[d];
            if (domino == null || domino.m_PosXY < 0) continue;
            for (int i = 0; i < domino.m_SizeX; i++)
            {
                if (Index != domino.m_PosXY + i || domino.m_IsChoose || !(colorIndex == -1 || colorIndex == domino.Value(i))) continue;
                EngineLog.Info(AddedLog + d.ToString(CultureInfo.InvariantCulture));
                if (domino.IsConnected(i)) continue;
                var last = At(lastIndex);
                if (last != null) last.Connect(lastConnect);
                Light(domino, i, d);
            }
            for (int i = 0; i < domino.m_SizeY; i++)
            {
                if (Index != domino.m_PosXY + i * m_SizeX || domino.m_IsChoose || !(colorIndex == -1 || colorIndex == domino.Value(i))) continue;
                EngineLog.Info(AddedLog + d.ToString(CultureInfo.InvariantCulture));
                if (domino.IsConnected(i)) continue;
                Light(domino, i, d);
            }
        }
    }

    private void Light(M2PDominoItem domino, int half, int index)
    {
        domino.Connect(half);
        domino.SetConnect(true);
        ShowLightItem(index);
    }

    /// <summary>Tries the neighbours of every half of the domino that is not connected yet: up, down, left, right.</summary>
    public void ShowLightItem(int index)
    {
        var domino = At(index);
        if (domino == null) return;
        var cells = domino.Cells(m_SizeX);
        for (int h = 0; h < 2; h++)
        {
            int c = cells[h], other = cells[1 - h], v = domino.Value(h);
            int[] neighbours = [c - m_SizeX, c + m_SizeX, c % m_SizeX == 0 ? -1 : c - 1, c % m_SizeX == m_SizeX - 1 ? -1 : c + 1];
            foreach (int n in neighbours)
            {
                if (n < 0 || n >= m_MyKey.Length || n == other) continue;
                if (domino.IsConnected(h)) break;
                ShowLight(n, v, index, h);
            }
        }
    }

    /// <summary>The index of the first domino on the board covering the cell; -1 none.</summary>
    public int GetItemIndex(int Index)
    {
        for (int d = 0; d < m_AllItems.Length; d++)
        {
            var domino = At(d);
            if (domino != null && domino.m_PosXY >= 0 && domino.Cells(m_SizeX).Contains(Index)) return d;
        }
        return -1;
    }

    /// <summary>The domino at <paramref name="index"/> of <see cref="m_AllItems"/>, or none.</summary>
    public M2PDominoItem? At(int index) => index >= 0 && index < m_AllItems.Length ? m_AllItems[index] : null;

    public void IsLockOpen()
    {
        if (GetItemIndex(m_OriginIndex) >= 0 && GetItemIndex(m_Destination) >= 0 && Dominoes.All(d => d.m_IsChoose)) LockOpen();
    }

    /// <summary>A skip moves every domino onto its solution cell; cells and lights stay as they are.</summary>
    public override void LockOpen()
    {
        if (m_IsSkip && MayOpen())
            foreach (var domino in Dominoes)
            {
                domino.Transform.CompleteTweens(withCallbacks: false);
                domino.Transform.AnchoredPosition = CellPoint(domino.m_Key);
            }
        base.LockOpen();
    }

    public override void LockReset()
    {
        base.LockReset();
        foreach (var domino in Dominoes) domino.ResetPoint();
        Array.Fill(m_MyKey, 0);
    }

    public Vector2 CellPoint(int index)
    {
        var cell = index >= 0 && index < m_MapItems.Length ? m_MapItems[index] : null;
        return cell == null ? m_RPos : cell.Transform.AnchoredPosition;
    }
}

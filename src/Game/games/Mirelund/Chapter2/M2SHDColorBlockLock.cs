using System.Globalization;
using Engine;

namespace Mirelund;

/// <summary>
/// Numbered tiles dragged from a tray onto coloured regions of a board until every region's label
/// shows its target sum; three levels, each in one of three variants drawn once and saved under
/// the flag + "m_RandomIndex" + level. The level is saved under the flag + "m_Level" when it
/// advances to 1 or 2; the third level solves the puzzle. Tile places are not saved.
/// </summary>
public class M2SHDColorBlockLock : LockBase
{
    public const string LevelSuffix = "m_Level", VariantSuffix = "m_RandomIndex";
    public const int Levels = 3, Variants = 3;

    /// <summary>The made tiles and labels are named these + their place, so a player's view (and a script) can tell them apart.</summary>
    public const string TileName = "Tile", LabelName = "Label";
    public const float TrayY = -260, OverlayAlpha = 0.6f, SlideSeconds = 0.2f;

    /// <summary>The tile numbers of the nine variants in tray order.</summary>
    public static readonly int[][] Numbers =
    [
        [7, 2, 4, 5, 6], [4, 3, 6, 5, 7], [4, 8, 6, 9],
        [1, 9, 3, 2, 5, 8, 4], [3, 4, 7, 1, 5, 6, 8], [3, 4, 1, 6, 7, 2, 5],
        [4, 6, 8, 3, 2, 1, 5, 7], [5, 2, 7, 9, 6, 8, 3], [5, 3, 2, 8, 6, 7, 1],
    ];

    /// <summary>The solution cell of each tile (-1: it stays in the tray).</summary>
    public static readonly int[][] Solutions =
    [
        [16, 24, 10, 22, 11], [25, -1, 32, 24, 17], [23, 24, 30, 31],
        [-1, 11, 9, 32, 18, 33, 16], [30, 31, 19, 33, 26, 22, 16], [21, 26, 16, 30, 31, 25, 23],
        [16, 26, 25, 15, 10, 24, 31, 18], [32, 17, 31, 24, 25, 15, 18], [11, 25, 8, 32, 18, 16, 26],
    ];

    public int m_SizeX = 6, m_SizeY = 6;
    public float m_GridSize = 70;
    public float m_GridInterval = 80;
    public Image?[] m_AllItems = [];
    public Vector2 m_RPos;
    public M2SHDColorBlockItem? m_M2SHDColorBlockItem;
    public Transform? m_MoveBlockParent;
    public Color[] m_Color = [];
    public Image? m_BlockImage;
    public Transform? m_BlockParent;
    public M2SHDAnswerBlockItem? m_M2SHDAnswerBlockItem;
    public Transform? m_AnswerBlockParent;
    public M2SHDAnswerBlockData[] m_BlockData1_1 = [], m_BlockData1_2 = [], m_BlockData1_3 = [];
    public M2SHDAnswerBlockData[] m_BlockData2_1 = [], m_BlockData2_2 = [], m_BlockData2_3 = [];
    public M2SHDAnswerBlockData[] m_BlockData3_1 = [], m_BlockData3_2 = [], m_BlockData3_3 = [];
    [NonSerialized] public int m_Level;
    [NonSerialized] public int m_RandomIndex;
    [NonSerialized] public int m_RandomLevel;
    [NonSerialized] public M2SHDAnswerBlockData[] m_BlockData = [];
    [NonSerialized] public CustomArrays[] m_Number = [];
    [NonSerialized] public CustomArrays[] m_CompleteNumber = [];
    [NonSerialized] public List<M2SHDColorBlockItem> m_CreateBlockList = [];
    [NonSerialized] public List<M2SHDAnswerBlockItem> m_AnswerBlockList = [];
    [NonSerialized] public List<Image>[] m_ColorImageList = [];
    [NonSerialized] public Transform? m_trans;
    [NonSerialized] public bool m_IsMove;

    /// <summary>The regions of each variant in the order of the variant number.</summary>
    public M2SHDAnswerBlockData[][] AllBlockData =>
        [m_BlockData1_1, m_BlockData1_2, m_BlockData1_3, m_BlockData2_1, m_BlockData2_2, m_BlockData2_3, m_BlockData3_1, m_BlockData3_2, m_BlockData3_3];

    /// <summary>The level from the save, the base's set-up, then the level's board (also when solved).</summary>
    public override void Init(string[] itemName)
    {
        m_Level = DataMgr.GetInt(m_OpreationName + LevelSuffix, 0);
        base.Init(itemName);
        InitDate();
    }

    public override void Open() => base.Open();

    /// <summary>The board, tiles, overlays and labels of the current level, in its saved (or newly drawn) variant.</summary>
    public void InitDate()
    {
        m_MyKey = [.. Enumerable.Repeat(-1, m_SizeX * m_SizeY)];
        int level = Math.Clamp(m_Level, 0, Levels - 1);
        string variantKey = m_OpreationName + VariantSuffix + level.ToString(CultureInfo.InvariantCulture);
        m_RandomIndex = DataMgr.GetInt(variantKey, -1);
        if (m_RandomIndex < 0 || m_RandomIndex >= Variants)
        {
            m_RandomIndex = RandomSource.Shared.Range(0, Variants);
            DataMgr.SaveInt(variantKey, m_RandomIndex);
        }
        m_RandomLevel = m_RandomIndex + Variants * level;
        m_Number = [.. Numbers.Select(row => new CustomArrays { Array = [.. row] })];
        m_CompleteNumber = [.. Solutions.Select(row => new CustomArrays { Array = [.. row] })];

        foreach (var tile in m_CreateBlockList) if (tile != null) Destroy(tile.GameObject);
        m_CreateBlockList.Clear();
        var numbers = m_Number[m_RandomLevel].Array;
        int n = numbers.Length;
        for (int i = 0; i < n && m_M2SHDColorBlockItem != null; i++)
        {
            var tile = Instantiate(m_M2SHDColorBlockItem, m_MoveBlockParent);
            tile.GameObject.Name = TileName + i.ToString(CultureInfo.InvariantCulture);
            tile.Transform.LocalScale = Vector3.One;
            tile.Init(this, numbers[i], m_CompleteNumber[m_RandomLevel][i]);
            tile.SetInitPoint(new Vector2(m_GridInterval * (1 - n) * 0.5f + m_GridInterval * i, TrayY));
            tile.Transform.AnchoredPosition = tile.m_point;
            tile.GameObject.SetActive(true);
            m_CreateBlockList.Add(tile);
        }

        m_BlockData = AllBlockData[m_RandomLevel];
        foreach (var label in m_AnswerBlockList) if (label != null) Destroy(label.GameObject);
        m_AnswerBlockList.Clear();
        foreach (var list in m_ColorImageList)
            foreach (var overlay in list) if (overlay != null) Destroy(overlay.GameObject);
        m_ColorImageList = [.. m_BlockData.Select(_ => new List<Image>())];
        foreach (var region in m_BlockData)
        {
            region.m_AnswerNumber = 0;
            foreach (int cell in region.m_ColorBlocks)
            {
                if (cell < 0 || cell >= m_MyKey.Length) continue;
                m_MyKey[cell] = 0;
                CrateBlock(cell, region.m_Type);
            }
            if (m_M2SHDAnswerBlockItem == null) continue;
            var label = Instantiate(m_M2SHDAnswerBlockItem, m_AnswerBlockParent);
            label.GameObject.Name = LabelName + m_AnswerBlockList.Count.ToString(CultureInfo.InvariantCulture);
            label.Transform.LocalScale = Vector3.One;
            label.m_Lock = this;
            label.InitItem(region, region.m_Type >= 0 && region.m_Type < m_Color.Length ? m_Color[region.m_Type] : Color.White);
            label.GameObject.SetActive(true);
            m_AnswerBlockList.Add(label);
        }
    }

    /// <summary>The colour overlay of one region cell, named cell + "color" + type, at alpha 0.6.</summary>
    public void CrateBlock(int index, int listIndex)
    {
        if (m_BlockImage == null || listIndex < 0 || listIndex >= m_ColorImageList.Length) return;
        var overlay = Instantiate(m_BlockImage, m_BlockParent);
        overlay.Transform.LocalScale = Vector3.One;
        var cell = index < m_AllItems.Length ? m_AllItems[index] : null;
        if (cell != null) overlay.Transform.AnchoredPosition = cell.Transform.AnchoredPosition;
        overlay.GameObject.Name = index.ToString(CultureInfo.InvariantCulture) + "color" + listIndex.ToString(CultureInfo.InvariantCulture);
        if (listIndex < m_Color.Length) overlay.Color = m_Color[listIndex].WithAlpha(OverlayAlpha);
        overlay.GameObject.SetActive(true);
        m_ColorImageList[listIndex].Add(overlay);
    }

    /// <summary>The cell is on the board and a free region cell.</summary>
    public bool IsPutIn(int index, M2SHDColorBlockItem item) => index >= 0 && index < m_MyKey.Length && m_MyKey[index] == 0;

    /// <summary>The tile lies on the cell from now on.</summary>
    public void SetMyKey(int index, M2SHDColorBlockItem item)
    {
        item.SetPoint(index, CellPoint(index));
        UpdateMyKey();
    }

    /// <summary>Occupancy from the tiles, then the sums.</summary>
    public void UpdateMyKey()
    {
        for (int i = 0; i < m_MyKey.Length; i++) if (m_MyKey[i] != -1) m_MyKey[i] = 0;
        foreach (var tile in m_CreateBlockList)
            if (tile.m_PosXY >= 0 && tile.m_PosXY < m_MyKey.Length) m_MyKey[tile.m_PosXY] = 1;
        SetNumberCount();
    }

    /// <summary>Every region's current sum from the tiles on its cells; the labels refreshed.</summary>
    public void SetNumberCount()
    {
        var sum = new int[m_CreateBlockList.Count];
        foreach (var tile in m_CreateBlockList)
        {
            if (tile.m_PosXY < 0) continue;
            foreach (var label in m_AnswerBlockList)
            {
                var data = label.GetM2SHDAnswerBlockData();
                if (data != null && data.m_ColorBlocks.Contains(tile.m_PosXY) && data.m_Type >= 0 && data.m_Type < sum.Length) sum[data.m_Type] += tile.GetNumber();
            }
        }
        foreach (var label in m_AnswerBlockList)
        {
            var data = label.GetM2SHDAnswerBlockData();
            if (data != null && data.m_Type >= 0 && data.m_Type < sum.Length) data.m_AnswerNumber = sum[data.m_Type];
            label.UpdateText();
        }
    }

    /// <summary>Every label at its target: the next level, or the solve after the third.</summary>
    public void IsLockOpen()
    {
        if (m_AnswerBlockList.Any(label => !label.IsComplete())) return;
        m_Level++;
        if (m_Level >= Levels)
        {
            LockOpen();
            return;
        }
        DataMgr.SaveInt(m_OpreationName + LevelSuffix, m_Level);
        InitDate();
    }

    public void OnPointerDown(M2SHDColorBlockItem item)
    {
        if (m_trans != null || IsBusy || m_LockOpend) return;
        m_trans = item.Transform;
        m_trans.SetAsLastSibling();
    }

    public void OnPointerUp(M2SHDColorBlockItem item)
    {
        if (m_trans == null) return;
        var held = m_trans.GameObject.GetComponent<M2SHDColorBlockItem>();
        if (held != null)
        {
            held.SetCancelChoose(false);
            if (!m_IsMove) held.TouchChoose();
        }
        m_IsMove = false;
        m_trans = null;
    }

    public void DragBegin(M2SHDColorBlockItem item)
    {
        if (m_trans != item.Transform) return;
        m_IsMove = true;
        item.SetCancelChoose(true);
    }

    public void DragMove(M2SHDColorBlockItem item, Vector2 delta)
    {
        if (m_trans == null) return;
        m_trans.AnchoredPosition += BoardDrop.Moved(delta);
    }

    /// <summary>The drop: on a free region cell the tile stays; elsewhere on the board it slides back; off the board it returns to the tray.</summary>
    public void DragEnd(M2SHDColorBlockItem item)
    {
        if (IsBusy || m_LockOpend) return;
        PlayEffect(nameof(SoundName.TouchButton));
        int cell = BoardDrop.Cell(item.GetMovePoint(), m_RPos, m_GridSize, m_SizeX, m_SizeY);
        if (cell >= 0)
        {
            if (IsPutIn(cell, item)) SetMyKey(cell, item);
            else item.InitPoint();
        }
        else
        {
            item.ResetPoint();
            UpdateMyKey();
        }
        IsLockOpen();
    }

    /// <summary>A label pressed: only its region shows.</summary>
    public void OnClickDown(M2SHDAnswerBlockItem item)
    {
        EngineLog.Info("OnClickDown");
        var data = item.GetM2SHDAnswerBlockData();
        if (data != null) SetShowColor(data.m_Type);
    }

    /// <summary>A label released: every region shows again.</summary>
    public void OnClickUp(M2SHDAnswerBlockItem item)
    {
        EngineLog.Info("OnClickUp");
        InitColorButton(true);
    }

    public void SetShowColor(int index)
    {
        InitColorButton(false);
        if (index < 0 || index >= m_ColorImageList.Length) return;
        foreach (var overlay in m_ColorImageList[index]) overlay.Color = overlay.Color.WithAlpha(1f);
    }

    public void InitColorButton(bool isShow)
    {
        foreach (var list in m_ColorImageList)
            foreach (var overlay in list) overlay.Color = overlay.Color.WithAlpha(isShow ? OverlayAlpha : 0f);
    }

    /// <summary>Kept for the template's bindings; it does nothing.</summary>
    public void CreateNumberBlock(int index) { }

    /// <summary>A skip lays the current level's answer out: tray tiles back, the others on their cells.</summary>
    public override void LockOpen()
    {
        if (m_IsSkip && MayOpen())
        {
            foreach (var tile in m_CreateBlockList)
                if (tile.GetCompleteNumber() < 1) tile.ResetPoint();
                else tile.SetPoint(tile.GetCompleteNumber(), CellPoint(tile.GetCompleteNumber()));
            SetNumberCount();
        }
        base.LockOpen();
    }

    /// <summary>Every sum 0, every region cell free and every tile in the tray; level and variants stay.</summary>
    public override void LockReset()
    {
        base.LockReset();
        foreach (var label in m_AnswerBlockList)
        {
            var data = label.GetM2SHDAnswerBlockData();
            if (data != null) data.m_AnswerNumber = 0;
            label.UpdateText();
        }
        for (int i = 0; i < m_MyKey.Length; i++) if (m_MyKey[i] != -1) m_MyKey[i] = 0;
        foreach (var tile in m_CreateBlockList) tile.ResetPoint();
    }

    /// <summary>The anchored position of board cell <paramref name="index"/>.</summary>
    public Vector2 CellPoint(int index)
    {
        var cell = index >= 0 && index < m_AllItems.Length ? m_AllItems[index] : null;
        return cell == null ? m_RPos : cell.Transform.AnchoredPosition;
    }
}

/// <summary>A region of the colour board: its cells, its type (colour and sum slot), its target and current sum.</summary>
[Serializable]
public class M2SHDAnswerBlockData
{
    public int m_TargetNumber;
    public int m_AnswerNumber;
    public int m_Type;
    public int[] m_ColorBlocks = [];
}

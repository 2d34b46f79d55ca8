using Engine;

namespace Mirelund;

/// <summary>
/// The ward's bedside table: a 6 × 6 number grid (<see cref="SudokuGrid"/>) with two given cells
/// printed like newspaper digits. A cell is chosen by a tap and filled from the pad, or counts on
/// 1 … 6 and empty when tapped again; conflicts flash at once and stay in the conflict colour,
/// never refused; a full grid without conflicts solves, whichever grid it is. The solution number
/// and the given cells are drawn once and stored; the unsolved grid is stored on every close.
/// </summary>
public class M1LCBedsideTableLock : LockBase
{
    public const string GivenTip = "1_315", NoCellTip = "需要选择一个空格";
    public const string KeyIndexSuffix = "m_KeyIndex", NoTouchSuffix = "m_NoTouchIndex";
    public const float ChooseSeconds = 0.3f, ResetSeconds = 0.5f, FlashSeconds = 0.3f, FlashScale = 1.2f, DigitSeconds = 0.3f;

    public int m_Row = SudokuGrid.Row;

    /// <summary>Not used.</summary>
    public int m_List = SudokuGrid.Row;

    [NonSerialized] public int[][] m_RectangleIndexArray = [];
    [NonSerialized] public (int A, int B)[] m_LineArray = [];
    public Image?[] m_LineImages = [];
    [NonSerialized] public int[][] m_AllKey = [];
    [NonSerialized] public int[][] m_ShowLineIndexArray = [];
    [NonSerialized] public int m_KeyIndex;
    [NonSerialized] public int[] m_NoTouchIndex = [];
    [NonSerialized] public int m_ChooseIndex = -1;
    public Image? m_ChooseImage;
    public SceneObject? m_KeyboardObject;
    public Button?[] m_NumberButton = [];
    public Sprite?[] m_NumberSprite = [];
    public Sprite?[] m_NewspaperNumberSprite = [];
    public Color[] m_TextColor = [Color.Black, Color.Blue, Color.Red];

    [NonSerialized] private readonly List<(Button Button, Action Listener)> _pad = [];

    /// <summary>The stored solution's grid.</summary>
    public int[] Solution => m_AllKey.Length > m_KeyIndex ? m_AllKey[m_KeyIndex] : new int[SudokuGrid.Cells];

    /// <summary>The marked borders of the stored solution.</summary>
    public int[] Marked => m_ShowLineIndexArray.Length > m_KeyIndex ? m_ShowLineIndexArray[m_KeyIndex] : [];

    /// <summary>The solution, the given cells and the grid from the store, or drawn and stored; then the digits and the borders drawn.</summary>
    public override void RandomInit()
    {
        m_AllKey = [.. SudokuGrid.AllKey.Select(k => (int[])k.Clone())];
        m_ShowLineIndexArray = [.. SudokuGrid.ShowLineIndexArray.Select(k => (int[])k.Clone())];
        m_KeyIndex = DataMgr.GetInt(m_OpreationName + KeyIndexSuffix, -1);
        if (m_KeyIndex < 0 || m_KeyIndex >= SudokuGrid.Solutions)
        {
            m_KeyIndex = RandomSource.Shared.Range(0, SudokuGrid.Solutions);
            DataMgr.SaveInt(m_OpreationName + KeyIndexSuffix, m_KeyIndex);
        }
        var given = DataMgr.GetArray(m_OpreationName + NoTouchSuffix, null);
        if (given == null || given.Length != 2 || given.Any(c => c < 0 || c >= SudokuGrid.Cells)) RandommNoTouchIndex();
        else m_NoTouchIndex = given;
        var grid = DataMgr.GetArray(m_OpreationName + MyKeySuffix, null);
        m_MyKey = grid != null && grid.Length == SudokuGrid.Cells ? grid : new int[SudokuGrid.Cells];
        m_InitKey = new int[SudokuGrid.Cells];
        InitText(true, false);
        InitLine();
    }

    /// <summary>Two given cells: the first two of a shuffle of every cell, stored.</summary>
    public void RandommNoTouchIndex()
    {
        m_NoTouchIndex = C_SDK.Tools.RandomSort(Enumerable.Range(0, SudokuGrid.Cells).ToArray(), RandomSource.Shared)[..2];
        DataMgr.SaveArray(m_OpreationName + NoTouchSuffix, m_NoTouchIndex);
    }

    public override void CloseInit()
    {
        base.CloseInit();
        foreach (var (button, listener) in _pad) button.OnClick.RemoveListener(listener);
        _pad.Clear();
        for (int k = 0; k < m_NumberButton.Length; k++)
        {
            var button = m_NumberButton[k];
            if (button == null) continue;
            int digit = k;
            if (digit >= 1 && Digit(button.Transform) is var text && text != null && digit - 1 < m_NumberSprite.Length) text.Sprite = m_NumberSprite[digit - 1];
            Action listener = () => Btn_NumberClick(digit);
            button.OnClick.AddListener(listener);
            _pad.Add((button, listener));
        }
    }

    public override void Btn_TriggerClick(int index)
    {
        if (index < 0 || index >= SudokuGrid.Cells || m_LockOpend) return;
        base.Btn_TriggerClick(index);
        if (m_NoTouchIndex.Contains(index))
        {
            ShowTop(GivenTip);
            return;
        }
        if (m_ChooseIndex == index)
        {
            m_MyKey[index] = SudokuGrid.Next(m_MyKey[index]);
            ShowFlicker();
            return;
        }
        bool first = m_ChooseIndex < 0;
        m_ChooseIndex = index;
        if (m_ChooseImage != null && LockParts.At(m_Triggers, index) is var cell && cell != null)
        {
            m_ChooseImage.Transform.AnchoredPosition = cell.Transform.AnchoredPosition;
            if (first) m_ChooseImage.FadeTo(1f, ChooseSeconds);
        }
        if (m_KeyboardObject != null) m_KeyboardObject.SetActive(true);
    }

    /// <summary>A pad press: the chosen cell takes <paramref name="digit"/> (0 empties it), then the check.</summary>
    public void Btn_NumberClick(int digit)
    {
        if (m_LockOpend || IsBusy) return;
        base.Btn_TriggerClick(-1);
        if (m_ChooseIndex < 0 || m_ChooseIndex >= m_MyKey.Length)
        {
            // The tip is a literal, not a text id.
            var canvas = UIRoot.Instance;
            if (canvas != null) canvas.ShowTopText(NoCellTip);
            return;
        }
        m_MyKey[m_ChooseIndex] = Math.Clamp(digit, 0, SudokuGrid.Digits);
        ShowFlicker();
    }

    /// <summary>Conflicts flash and take the conflict colour; without them a full grid solves.</summary>
    public void ShowFlicker()
    {
        var errors = GetErrorNumber();
        if (errors.Count == 0)
        {
            InitText(false, true);
            if (IsOver()) LockOpen();
            return;
        }
        if (m_FailFlickerSoundName.Length > 0) PlayEffect(m_FailFlickerSoundName);
        CanTouch = false;
        InitText(false, true);
        foreach (int cell in errors)
        {
            var trigger = LockParts.At(m_Triggers, cell);
            if (trigger == null) continue;
            trigger.Transform.ScaleTo(FlashScale, FlashSeconds);
            if (m_MyKey[cell] > 0 && Digit(trigger.Transform) is var text && text != null && m_TextColor.Length > 2)
            {
                text.KillTweens(false);
                text.ColorTo(m_TextColor[2], FlashSeconds);
            }
        }
        DelayStart(FlashSeconds, () =>
        {
            foreach (int cell in errors)
                if (LockParts.At(m_Triggers, cell) is var trigger && trigger != null) trigger.Transform.ScaleTo(1f, FlashSeconds);
            CanTouch = true;
        });
    }

    /// <summary>The cells in conflict, never a given one.</summary>
    public List<int> GetErrorNumber() => SudokuGrid.Conflicts(m_MyKey, Marked, m_NoTouchIndex);

    /// <summary>Adds <paramref name="cell"/> to <paramref name="list"/> unless it is there or given.</summary>
    public void AddEqualIndex(List<int> list, int cell)
    {
        if (!list.Contains(cell) && !m_NoTouchIndex.Contains(cell)) list.Add(cell);
    }

    /// <summary>Every cell holds a digit and nothing conflicts.</summary>
    public bool IsOver() => SudokuGrid.IsFull(m_MyKey) && GetErrorNumber().Count == 0;

    /// <summary>
    /// Every cell's digit: a given cell in the newspaper colour (with <paramref name="value"/> its
    /// newspaper digit and the solution's value); another cell invisible when empty, else its digit in
    /// the player's colour, over <see cref="DigitSeconds"/> when <paramref name="animated"/>.
    /// </summary>
    public void InitText(bool value, bool animated)
    {
        var solution = Solution;
        for (int cell = 0; cell < SudokuGrid.Cells && cell < m_MyKey.Length; cell++)
        {
            var trigger = LockParts.At(m_Triggers, cell);
            var text = trigger == null ? null : Digit(trigger.Transform);
            if (m_NoTouchIndex.Contains(cell))
            {
                if (value) m_MyKey[cell] = solution[cell];
                if (text == null) continue;
                text.KillTweens(false);
                text.Color = Colour(0);
                if (value) text.Sprite = LockParts.At(m_NewspaperNumberSprite, solution[cell] - 1);
                text.RaycastTarget = false;
                text.GameObject.SetActive(true);
                continue;
            }
            if (text == null) continue;
            int digit = m_MyKey[cell];
            text.GameObject.SetActive(digit > 0);
            if (digit == 0) continue;
            text.Sprite = LockParts.At(m_NumberSprite, digit - 1);
            text.RaycastTarget = false;
            text.KillTweens(false);
            if (animated) text.ColorTo(Colour(1), DigitSeconds);
            else text.Color = Colour(1);
        }
    }

    /// <summary>The borders and blocks, and the pictures of the solution's marked borders.</summary>
    public void InitLine()
    {
        m_LineArray = [.. SudokuGrid.Borders];
        m_RectangleIndexArray = [.. SudokuGrid.Blocks.Select(b => (int[])b.Clone())];
        var marked = Marked;
        for (int b = 0; b < m_LineImages.Length; b++)
            if (m_LineImages[b] is var line && line != null) line.GameObject.SetActive(marked.Contains(b));
    }

    /// <summary>The start grid, redrawn with the given digits.</summary>
    public void InitData()
    {
        m_MyKey = [.. m_InitKey];
        InitText(true, false);
    }

    public override void LockReset()
    {
        base.LockReset();
        if (m_ChooseImage != null) m_ChooseImage.FadeTo(0f, ResetSeconds);
        m_ChooseIndex = -1;
        if (m_KeyboardObject != null) m_KeyboardObject.SetActive(false);
        InitData();
    }

    public override void LockOpen()
    {
        if (m_IsSkip && MayOpen())
        {
            m_MyKey = [.. Solution];
            InitText(true, false);
        }
        base.LockOpen();
    }

    /// <summary>An unsolved grid is stored, then the close-up closes.</summary>
    public override void Close()
    {
        if (!m_Value) DataMgr.SaveArray(m_OpreationName + MyKeySuffix, m_MyKey);
        base.Close();
    }

    private Color Colour(int i) => i < m_TextColor.Length ? m_TextColor[i] : Color.White;

    private static Image? Digit(Transform cell) => cell.Find("Text") is var child && child != null ? child.GameObject.GetComponent<Image>() : null;
}

using System.Globalization;
using Engine;

namespace Veskaro;

/// <summary>
/// The typewriter of hostess room 3 (<see cref="TyperColumns"/>): its two missing key caps are fitted
/// from the bag, then number keys swap among themselves and letter keys among themselves; Enter runs
/// the carriage over the six columns, each printing its letter shifted by its number, and opens the
/// lock when the print holds <see cref="m_key"/>. The arrangement lives in memory only.
/// </summary>
public class VkPHR3TyperLock : LockBase
{
    /// <summary>The carriage's run to a column and home, seconds.</summary>
    public const float CarriageSeconds = 0.3f;

    public string m_key = "";
    public string m_MyKey = "";
    public int[] m_numberKey = [];
    public int[] m_letterKey = [];
    public int[] m_initNumberKey = [];
    public int[] m_initLetterKey = [];
    public List<string> m_letter = [];
    public int m_letterChooseIndex = -1;
    public int m_numberChooseIndex = -1;
    public VkPHR3TyperLetter?[] m_numberKeyButton = [];
    public VkPHR3TyperLetter?[] m_letterKeyButton = [];

    [KeptForTemplates("The template sets it; the code reads it nowhere.")]
    public int m_showTextIndex;
    public Text?[] m_showText = [];
    public Image? m_broomImage;
    public float m_broomPointY;
    public int m_broomInterval = 80;
    public OperationAnimaion?[] m_keyAnimation = [];
    public string[] m_installKeyItemName = [];
    public string[] m_saveInstallKeyItemName = [];
    public Image? m_installKeyImage;

    public override void Init(List<string> itemName)
    {
        m_letter = TyperColumns.Alphabet();
        base.Init(itemName);
        if (m_broomImage != null) m_broomPointY = m_broomImage.Transform.AnchoredPosition.x;
        m_initNumberKey = [.. m_numberKey];
        m_initLetterKey = [.. m_letterKey];
        foreach (var key in m_numberKeyButton.Concat(m_letterKeyButton))
            if (key != null) key.InitBg();
        Label();
        if (GameDataManager.GetOpreationData(VkKeys.Chapter10.TyperAllCaps) && m_installKeyImage != null) m_installKeyImage.GameObject.SetActive(false);
    }

    public override void OpenInit()
    {
        base.OpenInit();
        ShowAnswer();
    }

    public override void CloseInit() => base.CloseInit();

    /// <summary>A letter key: a selected number key gives way to it; a second letter key swaps with the first; the same key again deselects.</summary>
    [Bindable]
    public override void Btn_TriggerClick(int index)
    {
        if (index < 0 || index >= m_letterKey.Length) return;
        PlayTouchSound();
        if (m_numberChooseIndex >= 0)
        {
            EngineLog.Info("不能交唤数字");
            Deselect();
            Select(m_letterKeyButton, m_letterChooseIndex = index);
        }
        else if (m_letterChooseIndex >= 0)
        {
            SwapWith(m_letterKey, ref m_letterChooseIndex, index, m_letterKeyButton);
        }
        else Select(m_letterKeyButton, m_letterChooseIndex = index);
    }

    /// <summary>A number key: a selected letter key gives way to it with "1187"; a second number key swaps with the first; the same key again deselects.</summary>
    [Bindable]
    public void TouchNumber(int index)
    {
        if (index < 0 || index >= m_numberKey.Length) return;
        PlayTouchSound();
        if (m_letterChooseIndex >= 0)
        {
            CopyServices.Shared.ShowTop(VkKeys.Chapter10.NumberWhileLetterText);
            Deselect();
            Select(m_numberKeyButton, m_numberChooseIndex = index);
        }
        else if (m_numberChooseIndex >= 0)
        {
            SwapWith(m_numberKey, ref m_numberChooseIndex, index, m_numberKeyButton);
        }
        else Select(m_numberKeyButton, m_numberChooseIndex = index);
    }

    private void SwapWith(int[] keys, ref int chosen, int index, VkPHR3TyperLetter?[] buttons)
    {
        int first = chosen;
        Unselect(buttons, first);
        chosen = -1;
        if (first == index) return;
        TyperColumns.Swap(keys, first, index);
        Label();
    }

    /// <summary>Enter: the carriage prints column by column behind the touch blocker, then rides home; the print holding the answer opens the lock as it starts home.</summary>
    [Bindable]
    public void OnClickEnter()
    {
        PlayButtonSound();
        Deselect();
        CopyServices.Shared.BlockTouches(true);
        m_MyKey = "";
        var run = new Sequence();
        int columns = Math.Min(m_numberKey.Length, m_letterKey.Length);
        for (int c = 0; c < columns; c++)
        {
            int column = c;
            run.ThenCall(() => MoveCarriage(column * (float)m_broomInterval));
            run.Wait(CarriageSeconds);
            run.ThenCall(() => Print(column));
        }
        run.ThenCall(() =>
        {
            MoveCarriage(m_broomPointY).WhenDone(() => CopyServices.Shared.BlockTouches(false));
            if (TyperColumns.Opens(m_MyKey, m_key)) LockOpen();
        });
    }

    private Tween MoveCarriage(float x) =>
        m_broomImage == null ? new Sequence().Wait(CarriageSeconds) : m_broomImage.Transform.AnchorMoveXTo(x, CarriageSeconds).Eased(Ease.Linear);

    private void Print(int column)
    {
        char letter = TyperColumns.Printed(m_numberKey[column], m_letterKey[column]);
        var text = column < m_showText.Length ? m_showText[column] : null;
        if (text != null) text.Content = letter.ToString();
        m_MyKey += letter;
    }

    [Bindable]
    public override void LockOpen()
    {
        if (!m_Lock.MayOpen()) return;
        ShowAnswer();
        base.LockOpen();
    }

    /// <summary>The starting numbers and letters back, the selection cleared; the print stays.</summary>
    [Bindable]
    public override void LockReset()
    {
        m_numberKey = [.. m_initNumberKey];
        m_letterKey = [.. m_initLetterKey];
        Deselect();
        Label();
    }

    /// <summary>The key-cap slot: the selected cap is fitted (the last one hides the cover); no cap selected, "1138".</summary>
    [Bindable]
    public void OnClickInstallKey()
    {
        string? selected = NightBag.Selected;
        for (int i = 0; i < m_installKeyItemName.Length; i++)
        {
            if (selected != m_installKeyItemName[i]) continue;
            var fit = i < m_keyAnimation.Length ? m_keyAnimation[i] : null;
            if (fit != null) fit.OnPointerClick();
            bool others = m_saveInstallKeyItemName.Where((_, j) => j != i).All(GameDataManager.GetOpreationData);
            if (others)
            {
                GameDataManager.SaveOperationData(VkKeys.Chapter10.TyperAllCaps);
                if (m_installKeyImage != null) m_installKeyImage.GameObject.SetActive(false);
            }
            return;
        }
        CopyServices.Shared.ShowTop(VkKeys.Chapter10.NoKeyCapText);
    }

    private void ShowAnswer()
    {
        for (int c = 0; c < m_showText.Length && c < m_key.Length; c++)
        {
            var text = m_showText[c];
            if (text != null) text.Content = m_key[c].ToString();
        }
    }

    private void Label()
    {
        for (int c = 0; c < m_numberKeyButton.Length && c < m_numberKey.Length; c++)
            SetText(m_numberKeyButton[c], m_numberKey[c].ToString(CultureInfo.InvariantCulture));
        for (int c = 0; c < m_letterKeyButton.Length && c < m_letterKey.Length; c++)
            SetText(m_letterKeyButton[c], m_letterKey[c] >= 0 && m_letterKey[c] < m_letter.Count ? m_letter[m_letterKey[c]] : "");
    }

    private static void SetText(VkPHR3TyperLetter? key, string text)
    {
        if (key != null) key.SetText(text);
    }

    private void Deselect()
    {
        Unselect(m_numberKeyButton, m_numberChooseIndex);
        Unselect(m_letterKeyButton, m_letterChooseIndex);
        (m_numberChooseIndex, m_letterChooseIndex) = (-1, -1);
    }

    private static void Select(VkPHR3TyperLetter?[] keys, int index)
    {
        var key = index >= 0 && index < keys.Length ? keys[index] : null;
        if (key != null) key.Selected();
    }

    private static void Unselect(VkPHR3TyperLetter?[] keys, int index)
    {
        var key = index >= 0 && index < keys.Length ? keys[index] : null;
        if (key != null) key.CancelSelected();
    }
}

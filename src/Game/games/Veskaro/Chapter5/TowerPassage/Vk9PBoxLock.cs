using System.Globalization;
using Engine;

namespace Veskaro;

/// <summary>
/// The ninth-floor number box: a marker starting in the centre moves with four arrow buttons,
/// each usable a set number of times (<see cref="NumberGridWalk"/>); every cell entered adds its
/// number. With every move used the sum must be the target, else a remark and a reset.
/// </summary>
public class Vk9PBoxLock : LockBase
{
    /// <summary>The cells' numbers, row by row.</summary>
    public int[] m_MyKey = [];

    public int chooseIndex = NumberGridWalk.Centre;

    /// <summary>The running sum; the starting cell is never counted.</summary>
    public int keyCount;

    /// <summary>The target sum.</summary>
    public int m_Key;

    public int m_Row = 3;

    /// <summary>Entry 0: the sum written out; entry 1: its value.</summary>
    public Text?[] m_text = new Text?[2];

    /// <summary>Moves left for up, down, left, right; the content's values are the start.</summary>
    public int[] m_useCount = new int[4];

    public int[] m_initUseCount = [];

    public Image?[] m_chooseImage = [];

    public Text?[] m_chooseText = new Text?[4];

    public override void CloseInit()
    {
        base.CloseInit();
        UpdateChooseImage();
        m_initUseCount = [.. m_useCount];
    }

    [Bindable]
    public override void Btn_TriggerClick(int index)
    {
        if (Input.TouchCount > 1 || index < 0 || index >= m_useCount.Length || m_useCount[index] <= 0 || m_Row <= 0) return;
        PlayButtonSound();
        int target = NumberGridWalk.Target(chooseIndex, index, m_Row, m_MyKey.Length);
        if (target < 0) return;
        chooseIndex = target;
        m_useCount[index]--;
        keyCount += m_MyKey[target];
        if (m_text.Length > 1)
        {
            var (sum, value) = (m_text[0], m_text[1]);
            if (sum != null) sum.Content = (sum.Content.Length > 0 ? sum.Content + "+" : "") + Number(m_MyKey[target]);
            if (value != null) value.Content = Number(keyCount);
        }
        UpdateChooseImage();
        if (m_useCount.Any(count => count != 0)) return;
        if (keyCount == m_Key) LockOpen();
        else PlayWindowChat();
    }

    /// <summary>The failed sum's remark; its close resets the box (a remark that cannot start leaves the box as it is).</summary>
    public void PlayWindowChat() => Window_Chat.ChargeStartChatNoSave(VkKeys.Chapter5.TowerBoxFailChat, LockReset);

    public void UpdateChooseImage()
    {
        for (int i = 0; i < m_chooseImage.Length; i++) m_chooseImage[i].InVisiable();
        if (chooseIndex >= 0 && chooseIndex < m_chooseImage.Length) m_chooseImage[chooseIndex].Visiable();
        for (int i = 0; i < m_chooseText.Length && i < m_useCount.Length; i++)
        {
            var text = m_chooseText[i];
            if (text != null) text.Content = Number(m_useCount[i]);
        }
    }

    [Bindable]
    public override void LockReset()
    {
        chooseIndex = NumberGridWalk.Centre;
        if (m_initUseCount.Length == m_useCount.Length) m_useCount = [.. m_initUseCount];
        foreach (var text in m_text)
            if (text != null) text.Content = "";
        keyCount = 0;
        UpdateChooseImage();
    }

    private static string Number(int n) => n.ToString(CultureInfo.InvariantCulture);
}

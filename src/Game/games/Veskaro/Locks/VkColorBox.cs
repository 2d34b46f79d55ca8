using System.Globalization;
using Engine;

namespace Veskaro;

/// <summary>A box of digit wheels: each tap raises one digit (wrapping at <see cref="m_MaxKey"/>); it opens on the key digits.</summary>
public class VkColorBox : LockBase
{
    /// <summary>The digit wheels.</summary>
    public Text?[] m_Texts = [];

    public int[] m_Key = [];

    /// <summary>Values per wheel.</summary>
    public int m_MaxKey = 10;

    /// <summary>The current digits: zeros whenever the unsolved look is built.</summary>
    public int[] m_MyKey = [];

    /// <summary>When false, a wheel tapped round to 0 shows an empty text.</summary>
    public bool m_isShowZero = true;

    public override void OpenInit()
    {
        for (int i = 0; i < m_Texts.Length && i < m_Key.Length; i++)
        {
            var label = m_Texts[i];
            if (label != null) label.Content = Digit(m_Key[i]);
        }
        base.OpenInit();
    }

    /// <summary>A fresh row of zeros; the labels keep the scene's text until tapped.</summary>
    public override void CloseInit()
    {
        m_MyKey = new int[m_Key.Length];
        base.CloseInit();
    }

    [Bindable]
    public override void Btn_TriggerClick(int index)
    {
        PlayTouchSound();
        if (!m_Lock.Within(index, m_MyKey.Length, "m_MyKey")) return;
        if (m_MaxKey < 1)
        {
            EngineLog.Warning("The digit box " + GameObject.Name + " has no values; the tap is ignored");
            return;
        }
        int value = m_MyKey[index] = (m_MyKey[index] + 1) % m_MaxKey;
        var label = index < m_Texts.Length ? m_Texts[index] : null;
        if (label != null) label.Content = value == 0 && !m_isShowZero ? "" : Digit(value);
        if (GridMath.Matches(m_MyKey, m_Key)) LockOpen();
    }

    private static string Digit(int value) => value.ToString(CultureInfo.InvariantCulture);
}

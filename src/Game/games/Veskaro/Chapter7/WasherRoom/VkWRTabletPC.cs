using Engine;

namespace Veskaro;

/// <summary>The tablet of scene 60: seven digit wheels (its triggers), each stepping 0 to 9 and round; the code opens it after a 1 s pause behind the touch blocker.</summary>
public class VkWRTabletPC : LockBase
{
    public const float OpenSeconds = 1f;

    /// <summary>The target digit of each wheel.</summary>
    public int[] m_Key = [];

    /// <summary>Digits per wheel.</summary>
    public int m_MaxKey = 10;

    /// <summary>The texts each wheel shows in.</summary>
    public Text?[] m_Texts0 = [], m_Texts1 = [], m_Texts2 = [], m_Texts3 = [], m_Texts4 = [], m_Texts5 = [], m_Texts6 = [];

    [KeptForTemplates("Declared by the templates; not read.")]
    public bool m_isShowZero = true;

    public int[] m_MyKey = [];

    public override void CloseInit()
    {
        m_MyKey = new int[m_Key.Length];
        base.CloseInit();
    }

    public override void OpenInit()
    {
        ShowAll(m_Key);
        base.OpenInit();
    }

    [Bindable]
    public override void Btn_TriggerClick(int index)
    {
        if (m_LockOpend || !m_Lock.Within(index, m_MyKey.Length, "wheels") || m_MaxKey <= 0) return;
        PlayTouchSound();
        m_MyKey[index] = (m_MyKey[index] + 1) % m_MaxKey;
        SetTextForStr(index, Digit(m_MyKey[index]));
        if (m_MyKey.SequenceEqual(m_Key)) LockOpen();
    }

    /// <summary>The target on every wheel, then after <see cref="OpenSeconds"/> the base's solve; touches held meanwhile, freed also when cut short.</summary>
    [Bindable]
    public override void LockOpen()
    {
        if (!m_Lock.MayOpen()) return;
        var copy = m_Lock.Copy;
        copy.BlockTouches(true);
        ShowAll(m_Key);
        m_Lock.Run(new Sequence().Wait(OpenSeconds), () =>
        {
            copy.BlockTouches(false);
            if (IsAlive) base.LockOpen();
        });
    }

    [Bindable]
    public override void LockReset()
    {
        m_MyKey = new int[m_Key.Length];
        ShowAll(m_MyKey);
    }

    /// <summary>Writes <paramref name="text"/> into wheel <paramref name="wheel"/>'s texts; other wheels do nothing.</summary>
    public void SetTextForStr(int wheel, string text) => SetText(wheel switch
    {
        0 => m_Texts0,
        1 => m_Texts1,
        2 => m_Texts2,
        3 => m_Texts3,
        4 => m_Texts4,
        5 => m_Texts5,
        6 => m_Texts6,
        _ => [],
    }, text);

    public static void SetText(Text?[] texts, string text)
    {
        foreach (var t in texts)
            if (t != null) t.Content = text;
    }

    private static string Digit(int d) => d.ToString(System.Globalization.CultureInfo.InvariantCulture);

    private void ShowAll(int[] digits)
    {
        for (int w = 0; w < digits.Length; w++) SetTextForStr(w, Digit(digits[w]));
    }
}

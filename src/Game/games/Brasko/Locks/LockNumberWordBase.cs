using Engine;

namespace Game02;

/// <summary>
/// A code of digit places filled left to right: a digit fills the next place, and filling the
/// last compares the entry with the key (a wrong one stays until deleted or cleared). Delete steps
/// back a place, Clear empties them all. Solved, the labels show the key.
/// </summary>
public class LockNumberWordBase : LockBase
{
    public const string Empty = "-";

    public Text?[] m_Texts = [];
    public int[] m_Key = [];
    [NonSerialized] public string[] m_MyKey = [];
    [NonSerialized] public int Number;

    /// <summary>Whether filling the last place compares at once (a lock with an enter key compares only there).</summary>
    protected virtual bool ComparesOnLastPlace => true;

    /// <summary>Whether the entered places, read as numbers, are the key.</summary>
    public static bool Matches(string[] entered, int[] key) =>
        entered.Length == key.Length && entered.Zip(key).All(p => int.TryParse(p.First, System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out int d) && d == p.Second);

    public override void OpenInit()
    {
        for (int i = 0; i < m_Texts.Length && i < m_Key.Length; i++)
        {
            var label = m_Texts[i];
            if (label != null) label.Content = m_Key[i].ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
        base.OpenInit();
    }

    public override void CloseInit()
    {
        m_MyKey = [.. m_Key.Select(_ => Empty)];
        Number = 0;
        base.CloseInit();
    }

    [Bindable]
    public override void Btn_TriggerClick(int index)
    {
        if (Number >= m_Key.Length || m_MyKey.Length != m_Key.Length) return;
        BraskoSounds.Effect(SoundName.button);
        Place(Number, index.ToString(System.Globalization.CultureInfo.InvariantCulture));
        Number++;
        if (ComparesOnLastPlace && Number == m_Key.Length && Matches(m_MyKey, m_Key)) LockOpen();
    }

    [Bindable]
    public void Btn_Delete()
    {
        if (Number <= 0) return;
        Number--;
        BraskoSounds.Effect(SoundName.missionButton);
        Place(Number, Empty);
    }

    [Bindable]
    public void Btn_Clear()
    {
        Number = 0;
        BraskoSounds.Effect(SoundName.missionButton);
        for (int i = 0; i < m_MyKey.Length; i++) Place(i, Empty);
    }

    private void Place(int place, string digit)
    {
        if (place < 0 || place >= m_MyKey.Length) return;
        m_MyKey[place] = digit;
        var label = place < m_Texts.Length ? m_Texts[place] : null;
        if (label != null) label.Content = digit;
    }
}

using Engine;

namespace Game02;

/// <summary>
/// Minimal stand-in for mission 17's bass panel (the tune panels' issue completes it): each
/// string plays <see cref="SoundName.button"/> and is added to the notes, then the check plays it
/// again and opens the panel once the notes contain the tune.
/// </summary>
public class M17BassPanel : LockBase
{
    /// <summary>The tune, a digit per string.</summary>
    public string m_Key = "";

    /// <summary>The strings played since the panel opened.</summary>
    [NonSerialized] public string m_MyKey = "";

    public override void Open()
    {
        m_MyKey = "";
        base.Open();
    }

    [Bindable]
    public override void Btn_TriggerClick(int index)
    {
        BraskoSounds.Effect(SoundName.button);
        m_MyKey += index.ToString(System.Globalization.CultureInfo.InvariantCulture);
        Btn_StartClick();
    }

    [Bindable]
    public void Btn_StartClick()
    {
        BraskoSounds.Effect(SoundName.button);
        if (m_LockOpend || m_Key.Length == 0 || !m_MyKey.Contains(m_Key, StringComparison.Ordinal)) return;
        LockOpen();
    }
}

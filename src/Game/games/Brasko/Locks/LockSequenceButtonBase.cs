using System.Globalization;
using Engine;

namespace Game02;

/// <summary>
/// Buttons whose presses are all recorded from the pop-up's opening on: the lock opens as soon as
/// the record holds the key anywhere, so a wrong start never blocks a later right run. Each tap
/// plays the button sound twice (the tap and its check).
/// </summary>
public class LockSequenceButtonBase : LockBase
{
    public string m_Key = "";
    [NonSerialized] public string m_MyKey = "";

    /// <summary>Each opening starts a new record.</summary>
    public override void Open()
    {
        m_MyKey = "";
        base.Open();
    }

    [Bindable]
    public override void Btn_TriggerClick(int index)
    {
        BraskoSounds.Effect(SoundName.button);
        m_MyKey += index.ToString(CultureInfo.InvariantCulture);
        Btn_StartClick();
    }

    /// <summary>The check: the sound; a record holding the key opens the lock and, with <c>m_CompleteClose</c>, closes the pop-up at once.</summary>
    [Bindable]
    public void Btn_StartClick()
    {
        BraskoSounds.Effect(SoundName.button);
        if (m_Key.Length == 0 || !m_MyKey.Contains(m_Key, StringComparison.Ordinal) || !m_Lock.MayOpen()) return;
        LockOpen();
        if (m_Lock.m_CompleteClose) Close();
    }
}

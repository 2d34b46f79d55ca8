using Engine;

namespace Game02;

/// <summary>
/// A played-tune panel: each trigger is a note; a tap plays the note's sound, appends its index
/// (in decimal) to the notes played since the panel opened and checks them. The panel opens when
/// the played notes contain the tune <see cref="m_Key"/> anywhere, so wrong notes before it do not
/// matter. Reopening starts the notes afresh. A panel is a profile: its note sounds and its check sound.
/// </summary>
public abstract class TunePanel : LockBase
{
    /// <summary>The tune, note indices written one after another ("2031").</summary>
    public string m_Key = "";

    /// <summary>The notes played since the panel opened.</summary>
    [NonSerialized] public string m_MyKey = "";

    /// <summary>The sound of note <paramref name="index"/>; null for none.</summary>
    private protected abstract SoundName? NoteSound(int index);

    /// <summary>The sound of every check; null for none.</summary>
    private protected abstract SoundName? CheckSound { get; }

    /// <summary>The played notes cleared, then the pop-up's opening.</summary>
    public override void Open()
    {
        m_MyKey = "";
        base.Open();
    }

    [Bindable]
    public override void Btn_TriggerClick(int index)
    {
        Sound(NoteSound(index));
        m_MyKey += index.ToString(System.Globalization.CultureInfo.InvariantCulture);
        Btn_StartClick();
    }

    /// <summary>
    /// The check: the tune found in the played notes opens the lock, and a panel that closes on
    /// completion closes at once (the lock's delayed close then finds nothing to close). A solved
    /// panel checks nothing.
    /// </summary>
    [Bindable]
    public void Btn_StartClick()
    {
        Sound(CheckSound);
        if (m_LockOpend || m_Key.Length == 0 || !m_MyKey.Contains(m_Key, StringComparison.Ordinal)) return;
        LockOpen();
        if (m_Lock.m_CompleteClose) CloseAtOnce();
    }

    private void CloseAtOnce()
    {
        var missions = CopyServices.Shared.SceneManager;
        if (missions != null && missions.IsTopPop(this)) missions.ClosePop();
        else if (GameObject.ActiveSelf) Close();
    }

    private static void Sound(SoundName? name)
    {
        if (name is SoundName sound) BraskoSounds.Effect(sound);
    }
}

using System.Globalization;
using Engine;

namespace Ostrevik;

/// <summary>What tells the second passage's two keypads apart.</summary>
/// <param name="Limit">Entry length: further keys are ignored.</param>
/// <param name="SymbolOffset">Added to a key's index to give the symbol it types.</param>
/// <param name="Room">The room the door leads into.</param>
/// <param name="Deletes">The delete key removes the last symbol (else it does nothing).</param>
/// <param name="ClearEmptiesLabel">The clear key empties the label too (else it keeps its text until the next key).</param>
public sealed record KeypadProfile(int Limit, int SymbolOffset, MissionName Room, bool Deletes, bool ClearEmptiesLabel);

/// <summary>
/// A door keypad of the second passage: keys append their symbol to the entry, shown on
/// <see cref="Label"/>, which is compared with <see cref="m_Key"/> ignoring letter case; a match
/// opens the lock, closes the close-up and moves the player into the room behind the door.
/// </summary>
public abstract class DoorPasswordLock : LockBase
{
    /// <summary>The solution.</summary>
    public string m_Key = "";

    /// <summary>The entry typed so far.</summary>
    public string m_CorrectKeys = "";

    public abstract KeypadProfile Profile { get; }

    protected abstract Text? Label { get; }

    public override void OpenInit()
    {
        m_CorrectKeys = m_Key;
        Show(m_CorrectKeys);
        base.OpenInit();
    }

    [Bindable]
    public override void Btn_TriggerClick(int index)
    {
        if (m_LockOpend || m_CorrectKeys.Length >= Profile.Limit) return;
        BeforeKey(index);
        m_CorrectKeys += (index + Profile.SymbolOffset).ToString(CultureInfo.InvariantCulture);
        Show(m_CorrectKeys);
        Touch();
        if (string.Equals(m_CorrectKeys, m_Key, StringComparison.OrdinalIgnoreCase)) LockOpen();
        else if (m_CorrectKeys.Length >= Profile.Limit) Wrong();
    }

    /// <summary>Before a key's symbol goes in: nothing here.</summary>
    protected virtual void BeforeKey(int index) { }

    /// <summary>A full entry that does not match: nothing here (the entry waits for delete or clear).</summary>
    protected virtual void Wrong() { }

    [Bindable]
    public override void LockOpen()
    {
        if (!m_Lock.MayOpen()) return;
        base.LockOpen();
        Close();
        var missions = CopyServices.Shared.SceneManager;
        if (missions != null) missions.OpenMission(Profile.Room);
    }

    [Bindable]
    public void Btn_Delete()
    {
        if (!Profile.Deletes || m_LockOpend || m_CorrectKeys.Length == 0) return;
        Touch();
        m_CorrectKeys = m_CorrectKeys[..^1];
        Show(m_CorrectKeys);
    }

    [Bindable]
    public void Btn_Clear()
    {
        if (m_LockOpend) return;
        Touch();
        m_CorrectKeys = "";
        if (Profile.ClearEmptiesLabel) Show("");
    }

    protected void Show(string text)
    {
        var label = Label;
        if (label != null) label.Content = text;
    }

    private void Touch()
    {
        if (m_touchSoundName != SoundName.nullbgm) CopyServices.Shared.PlayEffect(m_touchSoundName);
    }
}

using System.Globalization;
using Engine;

namespace ZFQ7;

/// <summary>
/// The kitchen door's keypad, whose digits are each usable once: a pressed key's button goes dead
/// until back removes that digit or clear frees them all. Key i enters "i". The code closes the
/// keypad, wakes the door's handle, puts its lock to sleep and opens the door.
/// </summary>
public class ME3DoorLock : DoorLockBase<ME3Door>
{
    /// <summary>The buttons of the keys, in key order; taken when the keypad is made.</summary>
    [NonSerialized] public Button?[] m_Buttons = [];

    protected override void Awake()
    {
        base.Awake();
        m_Buttons = [.. m_Keypad.m_ClickTriggers.Select(k => k == null ? null : k.GetComponent<Button>())];
    }

    public override void Success()
    {
        CloseIfShown();
        HandleOn();
        LockOff();
        OpenDoor();
    }

    public override void Btn_SetNum(string index)
    {
        base.Btn_SetNum(index);
        SetKey(index, false);
    }

    /// <summary>Removes the last digit and frees its key; nothing on an empty entry.</summary>
    public override void Btn_Back()
    {
        var entry = m_Keypad.m_myKye;
        if (entry.Length == 0) return;
        string last = entry[^1..];
        m_Keypad.m_myKye = entry[..^1];
        CodeEntry.Show(m_Keypad.m_ContentText, m_Keypad.m_myKye);
        SetKey(last, true);
    }

    public override void Btn_Clear()
    {
        base.Btn_Clear();
        foreach (var button in m_Buttons)
            if (button != null) button.Interactable = true;
    }

    private void SetKey(string index, bool usable)
    {
        if (int.TryParse(index, NumberStyles.Integer, CultureInfo.InvariantCulture, out int key) && key >= 0 && key < m_Buttons.Length && m_Buttons[key] != null)
            m_Buttons[key]!.Interactable = usable;
    }
}

using Engine;

namespace Veskaro;

/// <summary>
/// The storehouse drawer: a row of n dials of n faces each; a tap on a dial (its trigger) turns it
/// one face on, and the drawer opens when every dial shows its face of <see cref="m_Key"/>. Face v
/// of dial i is <see cref="m_Sprites"/>[v + i × n]. Only the solved flag is saved.
/// </summary>
public class VkStorehouseDrawerLock : LockBase
{
    /// <summary>The face each dial must show.</summary>
    public int[] m_Key = [];

    /// <summary>Each dial's face now; the template's value is the start.</summary>
    public int[] m_MyKey = [];

    /// <summary>The start faces, taken at set-up.</summary>
    [NonSerialized] public int[] m_initKey = [];

    /// <summary>One image per dial.</summary>
    public Image?[] m_spriteTrigger = [];

    /// <summary>n × n faces, dial by dial.</summary>
    public Sprite?[] m_Sprites = [];

    private int Dials => m_MyKey.Length;

    public override void CloseInit()
    {
        m_initKey = [.. m_MyKey];
        LockReset();
        base.CloseInit();
    }

    /// <summary>The HUD's reset: every dial back on its start face.</summary>
    [Bindable]
    public override void LockReset()
    {
        if (m_initKey.Length == Dials) m_MyKey = [.. m_initKey];
        for (int i = 0; i < Dials; i++) Show(i, m_MyKey[i]);
    }

    /// <summary>A tap on dial <paramref name="index"/>: one face on, round to the first after the last.</summary>
    [Bindable]
    public override void Btn_TriggerClick(int index)
    {
        if (!m_Lock.Within(index, Dials, "dials (m_MyKey)")) return;
        PlayTouchSound();
        m_MyKey[index] = (m_MyKey[index] + 1) % Dials;
        Show(index, m_MyKey[index]);
        if (m_MyKey.AsSpan().SequenceEqual(m_Key)) LockOpen();
    }

    public override void OpenInit()
    {
        for (int i = 0; i < m_Key.Length && i < Dials; i++) Show(i, m_Key[i]);
        base.OpenInit();
    }

    private void Show(int dial, int face)
    {
        var image = dial < m_spriteTrigger.Length ? m_spriteTrigger[dial] : null;
        int at = face + dial * Dials;
        if (image != null && at >= 0 && at < m_Sprites.Length) image.Sprite = m_Sprites[at];
    }
}

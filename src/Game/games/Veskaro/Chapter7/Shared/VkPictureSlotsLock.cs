using Engine;

namespace Veskaro;

/// <summary>
/// A lock of picture slots with a value each: set-up keeps the start and draws it, the solve
/// draws the target after the base's, a reset brings back the start. Subclasses change the values on taps.
/// </summary>
public abstract class VkPictureSlotsLock : LockBase
{
    /// <summary>Each slot's value: the template's are the start.</summary>
    public int[] m_MyKey = [];

    /// <summary>The target.</summary>
    public int[] m_Key = [];

    /// <summary>The picture of each value.</summary>
    public Sprite?[] m_Sprites = [];

    /// <summary>The slots' pictures.</summary>
    public Image?[] m_spriteTrigger = [];

    public int[] m_initKey = [];

    public override void CloseInit()
    {
        m_initKey = [.. m_MyKey];
        base.CloseInit();
        Redraw();
    }

    [Bindable]
    public override void LockOpen()
    {
        if (!m_Lock.MayOpen()) return;
        base.LockOpen();
        Draw(m_Key);
    }

    [Bindable]
    public override void LockReset()
    {
        if (m_initKey.Length == m_MyKey.Length) m_MyKey = [.. m_initKey];
        Redraw();
    }

    /// <summary>Whether the tap on <paramref name="index"/> may change anything: unsolved, a slot; then the touch sound.</summary>
    protected bool Tapped(int index, string list)
    {
        if (m_LockOpend || !m_Lock.Within(index, m_MyKey.Length, list)) return false;
        PlayTouchSound();
        return true;
    }

    /// <summary>Opens when every value is its target.</summary>
    protected void CheckSolved()
    {
        if (m_MyKey.SequenceEqual(m_Key)) LockOpen();
    }

    protected void Redraw() => Draw(m_MyKey);

    /// <summary>The slots show <paramref name="values"/>: each slot the picture of its value.</summary>
    protected virtual void Draw(int[] values) => SpriteLock.DrawAll(m_Sprites, m_spriteTrigger, values);
}

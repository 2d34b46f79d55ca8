/*
 * Keeps the picture order in m_MyKey and opens the lock once it equals m_Key. CloseInit copies and
 * draws the start order, while OpenInit draws the solved one. Each tap passes through TileSwaps,
 * then the order is compared with the key; LockReset returns to the copy.
 */
using Engine;

namespace Veskaro;

/// <summary>The device room's reticle pictures: tapped two at a time they swap (<see cref="TileSwaps"/>; the chosen one tinted grey) until each trigger shows its picture of <see cref="m_Key"/>.</summary>
public class VkCDReticleLock : LockBase
{
    public static readonly Color Chosen = new(0.5f, 0.5f, 0.5f, 1f);

    public Sprite?[] m_Sprites = [];

    public int[] m_Key = [];

    /// <summary>The start order, then the current one.</summary>
    public int[] m_MyKey = [];

    [NonSerialized] public int[] m_initKey = [];

    [NonSerialized] public int chooseIndex = TileSwaps.None;

    public override void CloseInit()
    {
        base.CloseInit();
        // Copied rather than shared, so swaps made inside m_MyKey leave the start order intact for
        // LockReset.
        m_initKey = [.. m_MyKey];
        chooseIndex = TileSwaps.None;
        Draw(m_MyKey);
    }

    public override void OpenInit()
    {
        base.OpenInit();
        Draw(m_Key);
    }

    [Bindable]
    public override void Btn_TriggerClick(int index)
    {
        if (!m_Lock.Within(index, m_MyKey.Length, "pictures (m_MyKey)")) return;
        PlayButtonSound();
        // Tap changes chooseIndex by reference, so the earlier choice is kept here to clear its
        // tint.
        int before = chooseIndex;
        if (TileSwaps.Tap(m_MyKey, ref chooseIndex, index) == TileSwaps.Result.Selected) Tint(index, Chosen);
        else
        {
            Tint(before, Color.White);
            Draw(m_MyKey);
        }
        if (m_MyKey.AsSpan().SequenceEqual(m_Key)) LockOpen();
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
        // Until CloseInit has run m_initKey is empty; the length test then keeps a filled m_MyKey.
        if (m_initKey.Length == m_MyKey.Length) m_MyKey = [.. m_initKey];
        Tint(chooseIndex, Color.White);
        chooseIndex = TileSwaps.None;
        Draw(m_MyKey);
    }

    private void Tint(int index, Color colour)
    {
        if (index >= 0 && index < m_Lock.m_Triggers.Length && m_Lock.m_Triggers[index] is Image trigger) trigger.Color = colour;
    }

    /// <summary>
    /// Values are sprite indexes by trigger: [2, 0, 1] puts m_Sprites[2] on trigger 0. An
    /// out-of-range value leaves its trigger unchanged.
    /// </summary>
    private void Draw(int[] values)
    {
        var triggers = m_Lock.m_Triggers;
        for (int i = 0; i < triggers.Length && i < values.Length; i++)
            if (triggers[i] is Image trigger && values[i] >= 0 && values[i] < m_Sprites.Length) trigger.Sprite = m_Sprites[values[i]];
    }
}

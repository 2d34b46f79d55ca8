using Engine;

namespace Veskaro;

/// <summary>The offices hall's tile box: tiles swapped two at a time (<see cref="TileSwaps"/>) until every place shows its target.</summary>
public class VkOfficesBoxLock : LockBase
{
    /// <summary>The picture of each tile value.</summary>
    public Sprite?[] m_Sprites = [];

    public int[] m_Key = [];

    /// <summary>The current value per place; the content's value is the start.</summary>
    public int[] m_MyKey = [];

    public int[] m_initKey = [];

    public int chooseIndex = TileSwaps.None;

    /// <summary>The selection highlight of each place.</summary>
    public Image?[] m_shadow = [];

    public override void OpenInit()
    {
        base.OpenInit();
        Draw(m_Key);
    }

    public override void CloseInit()
    {
        base.CloseInit();
        m_initKey = [.. m_MyKey];
        chooseIndex = TileSwaps.None;
        Draw(m_MyKey);
    }

    [Bindable]
    public override void Btn_TriggerClick(int index)
    {
        if (!m_Lock.Within(index, m_MyKey.Length, "places (m_MyKey)")) return;
        PlayButtonSound();
        int before = chooseIndex;
        var result = TileSwaps.Tap(m_MyKey, ref chooseIndex, index);
        if (result == TileSwaps.Result.Selected) Shadow(index).Visiable();
        else Shadow(before).InVisiable();
        if (result == TileSwaps.Result.Swapped) Draw(m_MyKey);
        if (m_MyKey.AsSpan().SequenceEqual(m_Key)) LockOpen();
    }

    [Bindable]
    public override void LockReset()
    {
        if (m_initKey.Length == m_MyKey.Length) m_MyKey = [.. m_initKey];
        if (chooseIndex != TileSwaps.None) Shadow(chooseIndex).InVisiable();
        chooseIndex = TileSwaps.None;
        Draw(m_MyKey);
    }

    private Image? Shadow(int index) => index >= 0 && index < m_shadow.Length ? m_shadow[index] : null;

    private void Draw(int[] values)
    {
        var places = m_Lock.m_Triggers;
        for (int i = 0; i < places.Length && i < values.Length; i++)
        {
            var place = places[i];
            if (place != null && values[i] >= 0 && values[i] < m_Sprites.Length) place.Sprite = m_Sprites[values[i]];
        }
    }
}

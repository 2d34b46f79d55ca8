using Engine;

namespace Veskaro;

/// <summary>
/// The lift's resistor slots: a slot takes the selected resistor from the bag or gives its own
/// back, saved on every tap (<see cref="ItemSlots"/>) and shown in the close-up and the scene;
/// the switch opens the lock when the filled slots are the key's.
/// </summary>
public class VkP5ElevatorSwitch : LockBase
{
    /// <summary>Seconds a slot's pictures fade.</summary>
    public const float FadeSeconds = 1f;

    /// <summary>1 per filled slot, 0 per empty one.</summary>
    public int[] m_myKey = [];

    public int[] m_Key = [];

    /// <summary>The slots' pictures in the close-up and in the scene.</summary>
    public Image?[] m_resistancew = [], m_sceneResistancew = [];

    /// <summary>The resistors' bag items, in their number order.</summary>
    public string[] m_resistancewName = [];

    /// <summary>Per slot: the suffix of its saved value after the lock's flag.</summary>
    public string[] m_saveButtonName = [];

    private ItemSlots Slots => new(m_OpreationName, m_saveButtonName);

    public override void CloseInit()
    {
        base.CloseInit();
        m_myKey = new int[m_Key.Length];
        initResistancew();
    }

    /// <summary>Each slot as saved: filled shows both its pictures at once, empty hides them.</summary>
    public void initResistancew()
    {
        var slots = Slots;
        for (int i = 0; i < m_myKey.Length && i < slots.Count; i++)
        {
            bool filled = slots.Saved(i) >= 1;
            m_myKey[i] = filled ? 1 : 0;
            foreach (var picture in Pictures(i))
                if (filled) picture.Visiable(); else picture.InVisiable();
        }
    }

    [Bindable]
    public override void Btn_TriggerClick(int index)
    {
        var slots = Slots;
        if (!m_Lock.Within(index, Math.Min(m_myKey.Length, slots.Count), "slots (m_saveButtonName)")) return;
        if (m_myKey[index] == 0)
        {
            PlayButtonSound();
            string? selected = Bag() is IBagSelection bag ? bag.SelectedItemName : null;
            int item = Array.IndexOf(m_resistancewName, selected);
            if (selected == null || item < 0) return;
            slots.Put(index, item);
            Bag()!.DeleteItem(m_resistancewName[item]);
            foreach (var picture in Pictures(index)) picture.Show(FadeSeconds);
            m_myKey[index] = 1;
            return;
        }
        int number = slots.Saved(index);
        slots.Clear(index);
        var window = Bag();
        if (window != null && number >= 1 && number <= m_resistancewName.Length) window.GetItemId(m_resistancewName[number - 1], true, true);
        foreach (var picture in Pictures(index)) picture.Hide(FadeSeconds);
        m_myKey[index] = 0;
    }

    /// <summary>The switch: the key's slots filled and the others empty opens; anything else shows "727".</summary>
    [Bindable]
    public void OnClickSwitch()
    {
        if (m_myKey.AsSpan().SequenceEqual(m_Key)) LockOpen();
        else CopyServices.Shared.ShowTop(VkKeys.Chapter5.WrongSlotsText);
    }

    private IEnumerable<Image?> Pictures(int slot)
    {
        if (slot < m_resistancew.Length) yield return m_resistancew[slot];
        if (slot < m_sceneResistancew.Length) yield return m_sceneResistancew[slot];
    }
}

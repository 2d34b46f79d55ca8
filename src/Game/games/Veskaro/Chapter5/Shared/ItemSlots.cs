using System.Globalization;

namespace Veskaro;

/// <summary>
/// Slots that hold bag items, one saved mission value per slot (the lock's flag + the slot's
/// suffix): the 1-based number of the item put in, or "0" when empty.
/// </summary>
public sealed class ItemSlots(string flag, string[] suffixes)
{
    public const string Empty = "0";

    public int Count => suffixes.Length;

    public string Key(int slot) => flag + suffixes[slot];

    /// <summary>The item number saved for the slot; 0 when empty or never saved.</summary>
    public int Saved(int slot) => GameDataManager.GetMissionData(Key(slot), 0);

    public void Put(int slot, int item) => GameDataManager.SaveMissionData(Key(slot), (item + 1).ToString(CultureInfo.InvariantCulture));

    public void Clear(int slot) => GameDataManager.SaveMissionData(Key(slot), Empty);

    /// <summary>1 per filled slot, 0 per empty one.</summary>
    public int[] Filled() => [.. Enumerable.Range(0, Count).Select(slot => Saved(slot) >= 1 ? 1 : 0)];
}

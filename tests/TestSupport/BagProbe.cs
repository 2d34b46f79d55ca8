using Engine;

namespace Game.Tests.Framework.Ui.Bag;

/// <summary>A copy's bag as a test reads and drives it, whatever the copy.</summary>
public interface IBagProbe
{
    string Copy { get; }

    /// <summary>The window's path.</summary>
    string Path { get; }

    int Rows { get; }

    /// <summary>Gives the item by name, as a scene does; false when nothing came in.</summary>
    bool Give(string name, bool floating = false, bool save = true);

    bool Delete(string name);

    void RemoveForName(string name);

    void UseItem(bool destroy);

    void Reset();

    IReadOnlyList<string> Saved { get; }

    int Count { get; }

    int Spacing { get; }

    /// <summary>The items of the filled, shown slots, in the column's order.</summary>
    string[] Shown { get; }

    /// <summary>Shown slots without an item.</summary>
    int EmptyRows { get; }

    /// <summary>Slots made so far.</summary>
    int Slots { get; }

    /// <summary>The column's anchored y: how far it is scrolled up.</summary>
    float ColumnY { get; }

    MovementType Movement { get; }

    string? Selected { get; }

    string? Last { get; }

    bool BigShown { get; }

    /// <summary>Flying icons in the pool.</summary>
    int Pooled { get; }

    /// <summary>Flying icons made so far.</summary>
    int Flyers { get; }

    /// <summary>The icon of the first slot holding the item shows.</summary>
    bool IconShown(string name);

    /// <summary>The item of the slot at that position in creation order, or null.</summary>
    string? InSlot(int index);

    /// <summary>The path of the tap target of the first slot holding the item.</summary>
    string SlotPath(string name);
}

/// <summary>The probe over one copy's bag core; the window lies on the canvas's window layer <paramref name="layer"/>.</summary>
public sealed class BagProbe<TItem, TSlot>(string copy, MiddleBag<TItem, TSlot> core, Behaviour window, string canvasPath, int layer = 0) : IBagProbe
    where TItem : class, IBagItemInfo where TSlot : BagSlot<TItem>
{
    public string Copy => copy;
    public string Path => canvasPath + "/RegionResolution/WindowPanel" + layer.ToString(System.Globalization.CultureInfo.InvariantCulture) + "/Window_Bag(Clone)";
    public int Rows => core.Profile.Rows;

    public bool Give(string name, bool floating = false, bool save = true) => core.GetItemId(name, floating, save) != null;
    public bool Delete(string name) => core.DeleteItem(name);
    public void RemoveForName(string name) => core.RemoveItemForName(name);
    public void UseItem(bool destroy) => core.UseItem(destroy);
    public void Reset() => core.ResetBagInfo();

    public IReadOnlyList<string> Saved => core.Services.SavedItems.ToArray();
    public int Count => core.Count;
    public int Spacing => core.Spacing;

    private Transform Column => core.Slots[0].Transform.Parent!;
    private IEnumerable<TSlot> InColumn => Column.Children.Select(c => c.GetComponent<TSlot>()).OfType<TSlot>().Where(s => s.GameObject.ActiveSelf);

    public string[] Shown => [.. InColumn.Where(s => s.m_Info != null).Select(s => s.m_Info!.ItemName)];
    public int EmptyRows => InColumn.Count(s => s.m_Info == null);
    public int Slots => core.Slots.Count;
    public float ColumnY => Column.AnchoredPosition.y;
    public MovementType Movement => Column.GetComponentInParent<ScrollView>()!.MovementType;

    public string? Selected => core.Selected == null || core.Selected.m_Info == null ? null : core.Selected.m_Info.ItemName;
    public string? Last => core.LastSelected == null || core.LastSelected.m_Info == null ? null : core.LastSelected.m_Info.ItemName;
    public bool BigShown => core.BigShown;
    public int Pooled => core.FloatingImages.Count;
    public int Flyers => window.Transform.Children.Count(c => c.GameObject.Name == "Floating");

    public bool IconShown(string name) => core.Find(name) is { } slot && slot.m_Icon != null && slot.m_Icon.Enabled;

    public string? InSlot(int index) => index < core.Slots.Count && core.Slots[index].m_Info is { } info ? info.ItemName : null;

    public string SlotPath(string name) => Path + "/Column/View/Content/" + name + "/Trigger";
}

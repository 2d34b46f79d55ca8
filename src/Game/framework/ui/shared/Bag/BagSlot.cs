using Engine;

/// <summary>
/// One row of a middle copy's bag column, the component on the slot template: it holds at most
/// one item, shows its icon, turns a tap into the bag's selection and shows the copy's look
/// (<see cref="SlotLook"/>) when selected. The bag decides everything else. Each copy's
/// <c>BagItem</c> derives (through <see cref="BagSlot{TItem, TWindow}"/>) with its own parts and look.
/// </summary>
public abstract class BagSlot<TItem> : Behaviour where TItem : class, IBagItemInfo
{
    /// <summary>The slot's background and tap target; its button calls <see cref="Btn_ItemClick"/>.</summary>
    public Image? m_Trigger;

    /// <summary>The item's icon; it starts hidden and the bag shows it.</summary>
    public Image? m_Icon;

    private IBagSlotHost<TItem>? _host;
    private SlotLook? _look;

    /// <summary>The icon's rectangle, where a pickup's flight lands; set by <see cref="Attach"/>.</summary>
    public Transform? m_IconTrans { get; private set; }

    /// <summary>The outline on the icon's object, on while selected; set by <see cref="Attach"/>.</summary>
    public Outline? m_OutLine { get; private set; }

    /// <summary>The item held; null while the slot is empty.</summary>
    public TItem? m_Info { get; private set; }

    /// <summary>The copy's look, made once with the copy's parts.</summary>
    private protected abstract SlotLook MakeLook();

    private SlotLook Look => _look ??= MakeLook();

    /// <summary>Once, right after the bag made the slot.</summary>
    private protected void Attach(IBagSlotHost<TItem> host)
    {
        _host = host;
        m_IconTrans = m_Icon != null ? m_Icon.Transform : null;
        m_OutLine = m_Icon != null ? m_Icon.GetComponent<Outline>() : null;
        Look.Init();
    }

    /// <summary>The object name of an empty slot; a filled one is named after its item, so a script finds a slot by what it holds.</summary>
    public const string EmptyName = "Empty";

    /// <summary>Puts the item in: its icon sprite (the bag shows the icon), a tap target, the slot's object switched on.</summary>
    public void Refresh(TItem info)
    {
        m_Info = info;
        GameObject.Name = info.ItemName;
        if (m_Icon != null) m_Icon.Sprite = info.Icon;
        if (m_Trigger != null) m_Trigger.RaycastTarget = true;
        if (!GameObject.ActiveInHierarchy) GameObject.SetActive(true);
        Look.Refreshed(info);
    }

    /// <summary>Empties the slot: no item, icon hidden, no tap target. The selected look is undone only by <see cref="UnSelect"/>.</summary>
    public void Clear()
    {
        m_Info = null;
        GameObject.Name = EmptyName;
        if (m_Icon != null) m_Icon.Enabled = false;
        if (m_Trigger != null) m_Trigger.RaycastTarget = false;
        Look.Cleared();
    }

    /// <summary>The selected look, and the item's name on the top message line.</summary>
    public void Select()
    {
        Look.Selected();
        SetOutline(true);
        if (m_Info != null && _host is not null) _host.ShowName(m_Info.ItemName);
    }

    public void UnSelect()
    {
        Look.Unselected();
        SetOutline(false);
    }

    /// <summary>Marks the slot as a part chosen into the compound panel.</summary>
    public void ChooseChooseCompound() => Look.Choose(true);

    public void CancelChooseCompound() => Look.Choose(false);

    /// <summary>The tap: the copy's tap sound; a filled slot also goes to the bag's selection.</summary>
    [Bindable]
    public void Btn_ItemClick()
    {
        if (_host is null) return;
        _host.PlayTap();
        if (m_Info != null) _host.Tapped(this);
    }

    private void SetOutline(bool on)
    {
        if (m_OutLine != null) m_OutLine.Enabled = on;
    }
}

/// <summary>A copy's bag slot that knows its window, <see cref="m_Bag"/>, set by <see cref="Init"/>.</summary>
public abstract class BagSlot<TItem, TWindow> : BagSlot<TItem> where TItem : class, IBagItemInfo where TWindow : Behaviour, IBagWindow<TItem>
{
    /// <summary>The owning window, set by <see cref="Init"/>.</summary>
    public TWindow? m_Bag { get; private set; }

    /// <summary>Once, by the window right after it made the slot.</summary>
    public void Init(TWindow bag)
    {
        m_Bag = bag;
        Attach(bag.SlotHost);
    }
}

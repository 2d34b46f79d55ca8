using Engine;

namespace Veskaro;

/// <summary>
/// One side of the conveyor between the two rooms 3 (<see cref="RoleConveyor"/>): bag items go on
/// the tray, the lever sends them, and the other side's close-up shows them on its next opening,
/// to be taken into that role's bag. Nothing is sent live: each opening rebuilds the view from the
/// flags. Both buttons say "856" until both rooms 3 were visited.
/// </summary>
public class Vk5ConveyorPop : BagPopBase
{
    /// <summary>The lever's frames and the tray's ride.</summary>
    public const float LeverOut = 0.1f, LeverIn = 0.2f, LeverPause = 0.3f, RideSeconds = 2f, RideScale = 0.8f;

    /// <summary>Where the tray rides to.</summary>
    public static readonly Vector3 RideTo = new(-40, 204, 0);

    /// <summary>An item picture's side, and the spacing of pictures in a row.</summary>
    public const float PictureSide = 80f, PictureStep = 90f;

    public string m_OperationName = "";

    public string m_OppositeOperationName = "";

    /// <summary>The tray of this side.</summary>
    public SceneObject? m_itemObject;

    /// <summary>The items the conveyor takes, the same on both sides.</summary>
    public string[] m_putInItemName = [];

    /// <summary>This side's items on the tray, in the order put in.</summary>
    public List<string> m_putInItem = [];

    /// <summary>The lever: at rest, pulled.</summary>
    public Image?[] m_handleImage = [];

    /// <summary>The holder of the arrived items' pictures.</summary>
    public SceneObject? m_pickupObject;

    /// <summary>Items that arrived from the other side, as shown at this opening.</summary>
    public List<string> m_pickupItem = [];

    private RoleConveyor Belt => new(m_OperationName, m_OppositeOperationName, m_putInItemName);

    private static bool Working =>
        GameDataManager.GetOpreationData(VkKeys.Chapter5.LeftRoom3Visited) && GameDataManager.GetOpreationData(VkKeys.Chapter5.RightRoom3Visited);

    public override void Open()
    {
        base.Open();
        m_putInItem.Clear();
        m_pickupItem.Clear();
        if (m_itemObject != null) m_itemObject.Transform.DestroyChildren();
        if (m_pickupObject != null) m_pickupObject.Transform.DestroyChildren();
        var belt = Belt;
        foreach (var item in belt.Waiting())
        {
            m_pickupItem.Add(item);
            PickupItem(item);
        }
        foreach (var item in belt.OnTray())
        {
            m_putInItem.Add(item);
            PutInItem(item);
        }
        ResetTray();
        if (Working) Window_Chat.ChargeStartChat(VkKeys.Chapter5.ConveyorChat);
    }

    /// <summary>The tray: the selected accepted item goes on it; with nothing selected, everything on it goes back to the bag.</summary>
    [Bindable]
    public void OnClickPutInItem()
    {
        if (!Working)
        {
            ShowTop(VkKeys.Chapter5.ConveyorShutText);
            return;
        }
        var bag = Window_Bag.GetWindow();
        string? item = bag == null ? null : m_putInItemName.FirstOrDefault(bag.IsSelect);
        if (item == null)
        {
            if (bag != null && ((IBagSelection)bag).SelectedItemName != null)
            {
                ShowTop(VkKeys.Chapter5.ForeignItemText);
                return;
            }
            var belt = Belt;
            var pictures = TrayPictures();
            for (int i = 0; i < m_putInItem.Count; i++)
            {
                belt.TakeBack(m_putInItem[i]);
                if (bag != null) bag.GetItemId(m_putInItem[i], true, true);
                if (i < pictures.Length) SceneObject.Destroy(pictures[i]);
            }
            m_putInItem.Clear();
            return;
        }
        m_putInItem.Add(item);
        PutInItem(item);
        bag!.DeleteItem(item);
        Belt.Put(item);
    }

    /// <summary>The lever: the tray's items are sent; touch stays blocked while the tray rides away and back.</summary>
    [Bindable]
    public void OnClickSwtich()
    {
        if (!Working)
        {
            ShowTop(VkKeys.Chapter5.ConveyorShutText);
            return;
        }
        if (m_putInItem.Count == 0)
        {
            ShowTop(VkKeys.Chapter5.EmptyTrayText);
            return;
        }
        BlockTouch(true);
        var belt = Belt;
        foreach (var item in m_putInItem) belt.Dispatch(item);
        var rest = Handle(0);
        var pulled = Handle(1);
        var lever = Tweens.Sequence();
        if (rest.Hide(LeverOut) is { } a) lever.Then(a);
        if (pulled.Show(LeverIn) is { } b) lever.Then(b);
        lever.Wait(LeverPause);
        if (pulled.Hide(LeverOut) is { } c) lever.Then(c);
        if (rest.Show(LeverIn) is { } d) lever.Then(d);
        lever.ThenCall(Ride);
    }

    private void Ride()
    {
        var tray = m_itemObject == null ? null : m_itemObject.Transform;
        if (tray == null)
        {
            Arrived();
            return;
        }
        tray.ScaleTo(RideScale, RideSeconds);
        CopyServices.Shared.PlayEffect(SoundName.elevator);
        tray.LocalMoveTo(RideTo, RideSeconds).WhenDone(Arrived);
    }

    private void Arrived()
    {
        if (m_itemObject != null) m_itemObject.Transform.DestroyChildren();
        ResetTray();
        m_putInItem.Clear();
        BlockTouch(false);
    }

    /// <summary>The arrived items: into this role's bag, each noted as taken; the other side's sendings cleared.</summary>
    [Bindable]
    public void OnClickPickup()
    {
        if (m_pickupItem.Count == 0) return;
        var belt = Belt;
        var bag = Window_Bag.GetWindow();
        foreach (var item in m_pickupItem)
        {
            if (bag != null) bag.GetItemId(item, true, true);
            belt.Received(item);
        }
        if (m_pickupObject != null) m_pickupObject.Transform.DestroyChildren();
        belt.ClearArrivals();
        m_pickupItem.Clear();
    }

    public void PickupItem(string itemName) => Picture("PickupItem", m_pickupObject, itemName, m_pickupItem.Count - 1);

    public void PutInItem(string itemName) => Picture("PutInItem", m_itemObject, itemName, m_putInItem.Count - 1);

    /// <summary>An untouchable picture of the item in the holder's row.</summary>
    private static void Picture(string name, SceneObject? holder, string itemName, int place) =>
        RoleConveyor.Picture(name, holder, itemName, PictureSide, new Vector2(Math.Max(0, place) * PictureStep, 0));

    private SceneObject[] TrayPictures() =>
        m_itemObject == null ? [] : [.. m_itemObject.Transform.Children.Select(c => c.GameObject).Where(o => o.Name == "PutInItem")];

    private void ResetTray()
    {
        if (m_itemObject == null) return;
        m_itemObject.Transform.LocalScale = Vector3.One;
        m_itemObject.Transform.LocalPosition = Vector3.Zero;
    }

    private Image? Handle(int i) => i < m_handleImage.Length ? m_handleImage[i] : null;

    private static void BlockTouch(bool on)
    {
        var canvas = UIRoot.Instance;
        if (canvas != null) canvas.SetTouchRaycastTarget(on);
    }
}

using Engine;

namespace GameContent;

/// <summary>
/// The workshop room of <see cref="ToolkitRooms.Workshop"/> laid out once for the copies that have
/// it: the drawer, the chest, the shelf with the item lying on it, the crate with its lid, the
/// gear and the lamp; each copy's builder puts its own operations on the spots and fills them
/// with <see cref="Set(MiddleOperationBase, SpotLook)"/> or its Brasko form.
/// </summary>
public sealed class WorkshopLayout
{
    /// <summary>What one spot does: its flag, the item it needs and the text without it, the items it gives and takes, and its look.</summary>
    public sealed record SpotLook(string Flag, string Need, string FailedTop, string[] Give, string[] Take, Image[] Hide, Image[] Show, Image[] TapOff);

    public WorkshopLayout(ToolkitKit kit, ToolkitRooms.Workshop route)
    {
        Drawer = kit.Spot("Spot_Drawer", "Drawer", -420, 70);
        var drawerOpen = kit.DonePicture("DrawerOpen", "Drawer: open");
        Drawer.Add(drawerOpen);
        Chest = kit.Spot("Spot_Chest", "Chest", -240, 70);
        var chestOpen = kit.DonePicture("ChestOpen", "Chest: open");
        Chest.Add(chestOpen);
        Shelf = kit.Spot("Spot_Shelf", "Shelf", -60, 70);
        var lying = kit.Part("ItemOnShelf", route.ShelfItem, 0, 10, 80, 60, "Shelf_" + route.ShelfItem);
        Shelf.Add(lying);
        Crate = kit.Spot("Spot_Crate", "Crate", 140, 70);
        Lid = kit.Part("Lid", "Lid", 0, 62, 170, 50);
        Crate.Add(Lid);

        var drawer = Drawer.Get<Image>();
        var chest = Chest.Get<Image>();
        DrawerLook = new(route.DrawerFlag, "", "", route.DrawerItems, [], [drawer], [drawerOpen.Get<Image>()], [drawer]);
        ChestLook = new(route.ChestFlag, route.Combined, ToolkitRooms.Workshop.ChestLockedText, [route.ChestItem], [route.Combined], [chest], [chestOpen.Get<Image>()], [chest]);
        ShelfLook = new(route.ShelfFlag, "", "", [route.ShelfItem], [], [lying.Get<Image>()], [], []);
        CrateLook = new(route.CrateFlag, "", ToolkitRooms.Workshop.CrateStuckText, [route.CrateItem], [], [], [], []);
    }

    public Node Drawer { get; }
    public Node Chest { get; }
    public Node Shelf { get; }
    public Node Crate { get; }

    /// <summary>The crate's lid, which the crate's steps move, turn and fade.</summary>
    public Node Lid { get; }

    /// <summary>One step of the crate's timeline: its type number, the part it moves, its value, start and length.</summary>
    public readonly record struct Step(int Type, Node Target, Vector3 Value, float Delay, float Time);

    /// <summary>
    /// The crate's steps: the lid slides up while the crate shakes, the lid turns, then it jumps off
    /// and fades; Quellin, whose fourth type is the fade, fades it there instead (its alpha in z).
    /// </summary>
    public Step[] CrateSteps(bool quellin)
    {
        Step[] start = [new(0, Lid, new Vector3(0, 110, 0), 0f, 0.8f), new(1, Crate, new Vector3(0, 0, 12), 0f, 0.4f), new(2, Lid, new Vector3(0, 0, 25), 0.4f, 0.6f)];
        return quellin
            ? [.. start, new(3, Lid, new Vector3(0, 0, 0.4f), 0.6f, 0.6f)]
            : [.. start, new(3, Lid, new Vector3(60, 120, 0), 0.8f, 0.5f), new(4, Lid, new Vector3(0, 0, 0.4f), 0.8f, 0.5f)];
    }

    public SpotLook DrawerLook { get; }
    public SpotLook ChestLook { get; }
    public SpotLook ShelfLook { get; }
    public SpotLook CrateLook { get; }

    /// <summary>The spots, for the room.</summary>
    public Node[] Spots => [Drawer, Chest, Shelf, Crate];

    /// <summary>Puts the copy's item operation on the drawer and the chest, its toggle on the shelf and its animation on the crate, each filled with its look by <paramref name="set"/>.</summary>
    public (TItem Drawer, TItem Chest, TToggle Shelf, TAnimation Crate) Operations<TItem, TToggle, TAnimation, TBase>(Action<TBase, SpotLook> set)
        where TItem : TBase, new() where TToggle : TBase, new() where TAnimation : TBase, new() where TBase : Component
    {
        Drawer.With<TItem>(out var drawer);
        Chest.With<TItem>(out var chest);
        Shelf.With<TToggle>(out var shelf);
        Crate.With<TAnimation>(out var crate);
        set(drawer, DrawerLook);
        set(chest, ChestLook);
        set(shelf, ShelfLook);
        set(crate, CrateLook);
        return (drawer, chest, shelf, crate);
    }

    public const int CardWidth = 128, CardHeight = 64;

    /// <summary>
    /// A scratch card on the bottom row: the strongbox's code under a silver cover that
    /// <paramref name="set"/> makes a rub surface (its flag is the route's scratch flag).
    /// </summary>
    public static Node ScratchCard<TSurface>(ToolkitKit kit, Action<TSurface> set, out TSurface surface) where TSurface : Component, new()
    {
        var card = kit.Part("Card", "Box: " + ToolkitRooms.Workshop.BoxCode, 60, -170, CardWidth, CardHeight)
            .Add(Node.Spot("Label", 0, -CardHeight / 2f - 14, 220, 24).Label("Scratch card", 18));
        var cover = Node.Spot("ScratchCover", 0, 0, CardWidth, CardHeight)
            .Sprite(kit.PngPicture("Toolkit_ScratchCover", () => SurfacePictures.Cover(CardWidth, CardHeight))).With(out surface);
        set(surface);
        card.Add(cover);
        return card;
    }

    /// <summary>
    /// The strongbox: its spot on the bottom row, which opens its pop-up, and the pop-up (hidden)
    /// with <typeparamref name="TLock"/>, keys 1, 2, 3 to press in the card's order, a lid that opens
    /// and a close button. Each copy's builder adds its skip and reset offers to the pop-up.
    /// </summary>
    public static (Node Spot, Node Pop) Strongbox<TLock>(ToolkitKit kit, ToolkitRooms.Workshop route, Func<TLock, ClickLock> puzzle, out TLock box)
        where TLock : Behaviour, ILockPop, new()
    {
        var pop = Node.Spot(route.BoxFlag, 0, 0, 600, 340).Sprite(kit.Picture("Toolkit_BoxPop", Art.Plain(new Color(0.36f, 0.32f, 0.28f), 600, 340)))
            .With(out box).Hidden();
        pop.Add(Node.Spot("Title", -120, 135, 320, 50).Label("Strongbox", 30));
        var keys = new List<Image>();
        for (int i = 0; i < 3; i++)
        {
            string digit = (i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);
            var key = Node.Spot("Key" + digit, (i - 1) * 140, 20, 110, 90).Sprite(kit.Picture("Toolkit_BoxKey" + digit, Art.Spot(digit, 110, 90))).With<Button>();
            keys.Add(key.Get<Image>());
            pop.Add(key);
        }
        pop.Add(Node.Spot("Btn_Close", 230, 135, 100, 50).Sprite(kit.Picture("Toolkit_BoxClose", Art.Spot("Close", 100, 50))).OnClick(Calls.To(box, "Btn_Close")));
        puzzle(box).m_Key = ToolkitRooms.Workshop.BoxKey;
        kit.WireLock(pop, box.Lock, route.BoxFlag, keys, "Box");
        var spot = kit.Spot("Spot_Box", "Strongbox", 250, -170, 130, 90).OnClick(Calls.To(box, "Btn_Open"));
        return (spot, pop);
    }

    public static void Set(MiddleOperationBase op, SpotLook look)
    {
        op.m_OperationName = look.Flag;
        op.m_NeedSelectItemName = look.Need;
        op.m_FailedTopTextId = look.FailedTop;
        op.m_GetItemNames = look.Give;
        op.m_DeleteItemNames = look.Take;
        op.m_HideImages = look.Hide;
        op.m_ShowImages = look.Show;
        op.m_RayCastFalseImages = look.TapOff;
    }

    public static void Set(Game02.OperationBaseNew op, SpotLook look)
    {
        op.m_OperationName = look.Flag;
        op.m_NeedSelectItemName = look.Need;
        op.m_FailedTopTextId = look.FailedTop;
        op.m_GetItemNames = look.Give;
        op.m_DeleteItemNames = look.Take;
        op.m_HideImages = look.Hide;
        op.m_ShowImages = look.Show;
        op.m_RayCastFalseImages = look.TapOff;
    }
}

using System.Collections.Immutable;
using Engine;
using Mirelund;

namespace GameContent;

/// <summary>
/// Chapter 0's shop operations: the key under the counter, the shelf that takes the rope (and
/// refuses the hook), the plug dragged into its socket, the crate with a lock for the key and one
/// for the hook, the back door that opens once the shelf and the plug are done, the crate's lid
/// the player may push aside, the dusty window rubbed clean and the button that flips the view.
/// </summary>
public static class MirelundOperations
{
    public const string Key = "MRL_0DM_Key", Rope = "MRL_0DM_Rope", Hook = "MRL_0DM_Hook";

    public const string KeySpot = "Spot_Key", ShelfSpot = "Spot_Shelf", Hatch = "Shelf_Hatch", Plug = "Plug", PlugIn = "Plug_In", Socket = "Plug_Socket",
        CrateSpot = "Spot_Crate", CrateOpen = "Crate_Open", Lid = "Crate_Lid", Door = "Door_Back", DoorOpen = "Door_Open",
        ShopWindow = "Shop_Window", Dust = "M0_DM_Dust", FlipButton = "Btn_Flip";

    /// <summary>The operations' flags; the key's is the hint table's.</summary>
    public const string KeyFlag = MirelundHints.KeyFlag, ShelfFlag = "M0_DM_Shelf", HatchFlag = "M0_DM_Hatch", PlugFlag = "M0_DM_Plug",
        CrateFlag = "M0_DM_Crate", CrateKeyFlag = "M0_DM_CrateKey", CrateHookFlag = "M0_DM_CrateHook", DoorFlag = "M0_DM_Door",
        DustFlag = "M0_DM_Dust", LidName = "M0_DM_Lid";

    public const string ShelfEmptyTip = "M0_DM_ShelfEmpty", ShelfHookTip = "M0_DM_ShelfHook", ShelfChat = "D0_DM_030";

    /// <summary>The sound of a dragged plug or lid, and the rubbing of the window.</summary>
    public const string DragSound = "Drag";

    /// <summary>Where the plug stands, its socket, and the box it moves in.</summary>
    public const float PlugX = 100, PlugY = -40, SocketX = 100, SocketY = 130, Tolerance = 20;

    /// <summary>The crate lid's place on the crate.</summary>
    public const float LidX = -400, LidY = -230;

    public static IReadOnlyDictionary<string, string> Texts { get; } = new Dictionary<string, string>(StringComparer.Ordinal)
    {
        // An operation tapped with the wrong item selected, and with a similar one.
        ["603"] = "That does not work here.",
        ["604"] = "Close, but not quite the right one.",
        [ShelfEmptyTip] = "Something could hang from the hook under this shelf.",
        [ShelfHookTip] = "The hook alone is too short to reach the hatch.",
    };

    public static readonly ChatParagraphs.Paragraph ShelfParagraph = new(ShelfChat, [
        new(ShelfChat + "_1", "The rope holds. Pull... and the hatch above the shelf swings open."),
    ]);

    /// <summary>The flags the route reads once everything in the shop is done.</summary>
    public static readonly ImmutableArray<string> Flags = [KeyFlag, ShelfFlag, HatchFlag, PlugFlag, CrateKeyFlag, CrateHookFlag, CrateFlag, DoorFlag, DustFlag];

    /// <summary>Adds the operations to the shop panel.</summary>
    public static void AddTo(PackageSource textures, Node shop)
    {
        Sprite Picture(string name, string words, int width, int height) => textures.Sprite("MirScene_" + name, Art.Spot(words, width, height));

        // The key and the shelf stand right of the gallery's bar at the left edge.
        var key = Node.Spot(KeySpot, -370, 130, 150, 90).Sprite(Picture(KeySpot, "A key under the counter", 150, 90)).With<OperationItem>(out var keyOp);
        keyOp.m_OperationName = KeyFlag;
        keyOp.m_GetItemNames = [Key];
        // The faded key still takes taps: a done operation ignores them.
        keyOp.m_HideImages = [key.Get<Image>()];
        Pulse(key, 1);

        var hatch = Node.Spot(Hatch, -60, 130, 120, 60).Sprite(Picture(Hatch, "An open hatch", 120, 60), raycastTarget: false);
        hatch.Get<Image>().Color = new Color(1, 1, 1, 0);
        var shelf = Node.Spot(ShelfSpot, -215, 130, 150, 90).Sprite(Picture(ShelfSpot, "A high shelf with a hook", 150, 90)).With<OperationItem>(out var shelfOp);
        shelfOp.m_OperationName = ShelfFlag;
        shelfOp.m_SelectItem = new OperSelectItem { m_ItemName = Rope, m_NoSelectItemTextID = ShelfEmptyTip };
        shelfOp.m_ErrorTips = [new SelectErrorTips { m_ItemName = Hook, m_FailedTopTextId = ShelfHookTip }];
        shelfOp.m_EndChat = ShelfChat;
        shelfOp.m_ShowImages = [hatch.Get<Image>()];
        shelfOp.m_SaveOperationName = [HatchFlag];
        shelfOp.isTweenFirstRun = true;
        Pulse(shelf, 2);

        var socket = Node.Spot(Socket, SocketX, SocketY, 110, 70).Sprite(Picture(Socket, "A socket", 110, 70), raycastTarget: false);
        var plugPicture = Picture(Plug, "A plug", 90, 60);
        var plugged = Node.Spot(PlugIn, SocketX, SocketY, 90, 60).Sprite(plugPicture, raycastTarget: false);
        plugged.Get<Image>().Color = new Color(1, 1, 1, 0);
        var plug = Node.Spot(Plug, PlugX, PlugY, 90, 60).Sprite(plugPicture).With<OperationMoveItem>(out var plugOp);
        plugOp.m_OperationName = PlugFlag;
        plugOp.m_Trans = plug.Transform;
        plugOp.m_MoveTrans = socket.Transform;
        plugOp.m_Excursion = Tolerance;
        (plugOp.minX, plugOp.maxX, plugOp.minY, plugOp.maxY) = (20, 180, -120, 180);
        plugOp.m_SoundName = DragSound;
        // Dropped anywhere the plug jumps back; once in, the plug in the socket takes its place.
        plugOp.m_IsInitialize = true;
        plugOp.m_InVisiableImages = [plug.Get<Image>(), socket.Get<Image>()];
        plugOp.m_RayCastFalseImages = [plug.Get<Image>()];
        plugOp.m_VisiableImages = [plugged.Get<Image>()];
        Pulse(plug, 1);

        var open = Node.Spot(CrateOpen, -400, -130, 160, 110).Sprite(Picture(CrateOpen, "The open crate", 160, 110), raycastTarget: false);
        open.Get<Image>().Color = new Color(1, 1, 1, 0);
        var crate = Node.Spot(CrateSpot, -400, -130, 160, 110).Sprite(Picture(CrateSpot, "A crate with two locks", 160, 110)).With<OperationMoreSame>(out var crateOp);
        var keyLock = Node.Make("KeyLock").With<OperationItem>(out var keyLockOp);
        var hookLock = Node.Make("HookLock").With<OperationItem>(out var hookLockOp);
        (keyLockOp.m_OperationName, keyLockOp.m_SelectItem) = (CrateKeyFlag, new OperSelectItem { m_ItemName = Key });
        (hookLockOp.m_OperationName, hookLockOp.m_SelectItem) = (CrateHookFlag, new OperSelectItem { m_ItemName = Hook });
        crate.Add(keyLock, hookLock);
        crateOp.m_OperationName = CrateFlag;
        crateOp.m_UseItemAnim = [keyLockOp, hookLockOp];
        crateOp.m_HideImages = [crate.Get<Image>()];
        crateOp.m_ShowImages = [open.Get<Image>()];
        crateOp.m_RayCastFalseImages = [crate.Get<Image>()];
        Pulse(crate, 2);

        var lid = Node.Spot(Lid, LidX, LidY, 120, 40).Sprite(Picture(Lid, "The crate's lid", 120, 40)).With<ItemMoveBase>(out var lidMove);
        lidMove.m_ItemMoveName = LidName;
        (lidMove.minX, lidMove.maxX, lidMove.minY, lidMove.maxY) = (-500, -200, -280, -60);
        lidMove.m_SoundName = DragSound;

        var doorOpen = Node.Spot(DoorOpen, -150, -170, 130, 150).Sprite(Picture(DoorOpen, "The back door, open", 130, 150), raycastTarget: false);
        doorOpen.Get<Image>().Color = new Color(1, 1, 1, 0);
        var door = Node.Spot(Door, -150, -170, 130, 150).Sprite(Picture(Door, "The back door, shut", 130, 150), raycastTarget: false).With<OperationMeltConditions>(out var doorOp);
        doorOp.m_OperationName = DoorFlag;
        doorOp.m_NeedCompleteOperation = [ShelfFlag, PlugFlag];
        doorOp.m_HideImages = [door.Get<Image>()];
        doorOp.m_ShowImages = [doorOpen.Get<Image>()];
        Pulse(door, 1);

        var window = Node.Spot(ShopWindow, 80, -170, 180, 150).Sprite(Picture(ShopWindow, "The shop window", 180, 150), raycastTarget: false);
        var dust = Node.Spot(Dust, 80, -170, 180, 150).Sprite(textures.Sprite("MirScene_" + Dust, Art.Plain(new Color(0.55f, 0.5f, 0.42f), 48, 40))).With<UIDETB>(out var dustOp);
        dustOp.m_OperationName = DustFlag;
        dustOp.m_MoveSoundName = DragSound;
        dustOp.m_HideImages = [dust.Get<Image>()];
        dustOp.m_RayCastFalseImages = [dust.Get<Image>()];
        Pulse(dust, 1);

        var flip = Node.Spot(FlipButton, 300, -230, 150, 70).Sprite(Picture(FlipButton, "Flip the view", 150, 70)).With<OverturnBase>(out var overturn);
        overturn.m_BgImage = shop.Transform.Find("Background")!.GameObject.GetComponent<Image>();
        flip.OnClick(overturn, nameof(OverturnBase.OnClickHandstand));

        shop.Add(window, dust, socket, plugged, hatch, key, shelf, open, crate, lid, doorOpen, door, plug, flip);
    }

    /// <summary>The completion's little pulse: the picture grows and settles, in one or two steps.</summary>
    private static void Pulse(Node node, int steps)
    {
        var image = node.Get<Image>();
        var anim = node.Object.AddComponent<AnimationComponent>();
        anim.m_SequenceType = 0;
        var grow = new AnimComInfo { m_AnimType = AnimType.Scale, m_Image = image, m_Value = new Vector3(1.1f, 1.1f, 1f), m_Time = 0.2f };
        var settle = new AnimComInfo { m_AnimType = AnimType.Scale, m_Image = image, m_Value = Vector3.One, m_Time = 0.2f };
        anim.m_AnimInfos = steps == 1 ? [settle] : [grow, settle];
    }
}

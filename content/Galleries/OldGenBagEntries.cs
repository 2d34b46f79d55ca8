using Engine;

namespace GameContent;

/// <summary>
/// The lock gallery's entries on the two oldest bags; no room of play holds them. "KWPT.Bag": a
/// room whose spots hand over six plain items, two parts that one of the room's rules joins into
/// "Matches", a note with its big picture, a locket whose close-up the room lists, and 10 gold.
/// "ZFQ7.Bag": the same six items and note, a glass and a handle that a rule joins into a magnifier
/// through the big view with an animation and the room's first hint step, a desk opened from the
/// room and a drawer key whose extension, the drawer, opens over the desk.
/// </summary>
public static class OldGenBagEntries
{
    public const string Kwpt = "KWPT.Bag", Zfq = "ZFQ7.Bag";

    /// <summary>The plain items, in the order the spots stand.</summary>
    public static readonly string[] Plain = ["Key", "Coin", "Torch", "Scissors", "Book", "Map"];

    public const string Box = "Matchbox", Sticks = "Sticks", Matches = KWPT.Window_Bag.Matches, Note = "Note", Locket = "Locket", LocketPop = "LocketPop";
    public const string Glass = "Glass", Handle = "Handle", Magnifier = "Magnifier", Desk = "Desk", Drawer = "Drawer", DrawerKey = "DrawerKey", Anim = "MagnifierAnim";
    public const string DeskSpot = "Btn_Desk", GoldSpot = "Btn_Gold", StepLine = "StepLine", Templates = "Templates";

    /// <summary>What the top line says of each item (its text is "1" followed by its name); its icon is its row in the picture table.</summary>
    private static readonly (string Name, string Text)[] Items =
    [
        ("Key", "A small brass key."), ("Coin", "An old coin."), ("Torch", "A small torch."),
        ("Scissors", "A pair of scissors."), ("Book", "A worn book."), ("Map", "A folded map."),
        (Box, "An empty matchbox."), (Sticks, "A few match sticks."), (Matches, "A box of matches."),
        (Note, "A note with a code on it."), (Locket, "A silver locket."),
        (Glass, "A round glass disc."), (Handle, "A wooden handle."), (Magnifier, "A magnifying glass."),
        (DrawerKey, "The key of the desk's drawer."),
    ];

    /// <summary>The item texts of both copies' tables.</summary>
    public static IEnumerable<(string, string)> Texts => Items.Select(i => ("1" + i.Name, i.Text));

    public static void Build(GalleryRoomKit kit)
    {
        kit.Package.Template(Kwpt, KwptRoom(kit));
        kit.Package.Template(Zfq, ZfqRoom(kit));
    }

    /// <summary>Where the spots stand: two rows of five left of the bag, clear of the top row and the gallery's bar.</summary>
    private static (float X, float Y) Place(int index) => (-300 + 145 * (index % 5), 110 - 130 * (index / 5));

    /// <summary>The item's icon, made once per name and prefix.</summary>
    private static Sprite Icon(GalleryRoomKit kit, string prefix, string name)
    {
        var key = prefix + name;
        var made = kit.Package.Contents.FirstOrDefault(c => c.Name == key && c.Kind == AssetKind.Sprite).Asset;
        return made as Sprite ?? kit.Package.Sprite(key, Art.Item(Items.First(i => i.Name == name).Text.TrimEnd('.')));
    }

    private static Sprite Big(GalleryRoomKit kit, string prefix, string name, string words) => kit.Package.Sprite(prefix + name + "_Picture", Art.Panel(words, 300, 200));

    /// <summary>The item's spot at its place: its icon, which a tap hands to the bag.</summary>
    private static Node Spot<TSpot, TType>(GalleryRoomKit kit, string prefix, int index, string name, TType type, Sprite? big)
        where TSpot : OldGenItemSpot<TType>, new() where TType : struct, Enum
    {
        var (x, y) = Place(index);
        var icon = Icon(kit, prefix, name);
        var spot = Node.Spot(name, x, y, 96, 96).Sprite(icon).With(out TSpot logic);
        (logic.m_ItemName, logic.m_ItemType, logic.m_Sprite, logic.m_BigSprite) = (name, type, icon, big);
        return spot.OnClick(logic, nameof(OldGenItemSpot<TType>.Btn_Take));
    }

    private static Node KwptRoom(GalleryRoomKit kit)
    {
        const string prefix = "KwptBag_";
        var root = kit.Room<KWPT.MissionBase>(Kwpt, LockGalleryCopy.KWPT, out var room);
        var spots = new List<Node>();
        void Item(string name, KWPT.ItemType type, Sprite? big) => spots.Add(Spot<KwptItemSpot, KWPT.ItemType>(kit, prefix, spots.Count, name, type, big));
        foreach (var name in Plain) Item(name, KWPT.ItemType.Normal, null);
        Item(Box, KWPT.ItemType.Combi, Big(kit, prefix, Box, "An empty matchbox"));
        Item(Sticks, KWPT.ItemType.Combi, Big(kit, prefix, Sticks, "Match sticks"));
        Item(Note, KWPT.ItemType.Tip, Big(kit, prefix, Note, "The note reads 4 2 7"));
        Item(Locket, KWPT.ItemType.BagPop, null);
        room.m_CombiInfos = [new KWPT.CSInfo
        {
            m_OldName = Box, m_PartName = Sticks, m_NewName = Matches, m_NewItemType = KWPT.ItemType.Normal,
            m_Sprite = Icon(kit, prefix, Matches), m_BigSprite = Big(kit, prefix, Matches, "A box of matches"),
        }];
        var pop = Node.Spot(LocketPop, OldGenBagContent.BigX, OldGenBagContent.BigY, 500, 320).Sprite(kit.PopPicture).Hidden()
            .Add(Node.Spot("Title", 0, 110, 460, 50).Label("The locket, up close", 30),
                Node.Spot("Picture", 0, -20, 120, 120).Sprite(Icon(kit, prefix, Locket), raycastTarget: false))
            .With(out KWPT.BagPopBase popLogic);
        room.m_BagPopInfos = [new KWPT.BagPopInfo { m_ItemName = Locket, m_BagPop = popLogic }];
        var gold = Node.Spot(GoldSpot, -340, -170, 130, 80).Sprite(kit.Package.Sprite("Room_KwptBag" + GoldSpot, Art.Spot("10 gold", 130, 80))).With(out GalleryGoldSpot goldLogic);
        gold.OnClick(goldLogic, nameof(GalleryGoldSpot.Btn_Give));
        return root.Add([.. spots, gold, pop]);
    }

    private static Node ZfqRoom(GalleryRoomKit kit)
    {
        const string prefix = "ZfqBag_";
        var root = kit.Room<ZfqBagRoom>(Zfq, LockGalleryCopy.ZFQ7, out var room);
        var spots = new List<Node>();
        void Item(string name, ZFQ7.ItemType type, Sprite? big) => spots.Add(Spot<ZfqItemSpot, ZFQ7.ItemType>(kit, prefix, spots.Count, name, type, big));
        foreach (var name in Plain) Item(name, ZFQ7.ItemType.Normal, null);
        Item(Glass, ZFQ7.ItemType.Combi, Big(kit, prefix, Glass, "A round glass disc"));
        Item(Handle, ZFQ7.ItemType.Combi, Big(kit, prefix, Handle, "A wooden handle"));
        Item(Note, ZFQ7.ItemType.Tip, Big(kit, prefix, Note, "The note reads 4 2 7"));
        Item(DrawerKey, ZFQ7.ItemType.MissionExtension, null);

        var templates = Node.Make(Templates).Stretch().Hidden();
        var desk = Extension(kit, Desk, "The desk", 640, 420);
        var drawer = Extension(kit, Drawer, "The drawer", 460, 280);
        var anim = Node.Spot(Anim, OldGenBagContent.BigX, OldGenBagContent.BigY, 300, 200)
            .Sprite(kit.Package.Sprite(prefix + Anim, Art.Panel("The glass clicks into the handle", 300, 200)), raycastTarget: false);
        templates.Add(desk, drawer, anim);
        room.m_CombiInfos = [new ZFQ7.CSInfo
        {
            m_OldName = Glass, m_PartName = Handle, m_NewName = Magnifier, m_ItemType = ZFQ7.ItemType.Normal,
            m_Sprite = Icon(kit, prefix, Magnifier), m_BigSprite = Big(kit, prefix, Magnifier, "A magnifying glass"), m_AnimGo = anim.Object, m_Step = 0,
        }];
        room.m_TipLength = 1;
        room.m_MEinfos = [new ZFQ7.MEInfo { m_Name = DrawerKey, m_Parent = Desk, m_MEGo = drawer.Object }];
        var deskSpot = Node.Spot(DeskSpot, -340, -170, 130, 80).Sprite(kit.Package.Sprite("Room_ZfqBag" + DeskSpot, Art.Spot("Desk", 130, 80))).With(out ZfqExtensionSpot deskLogic);
        deskLogic.m_Extension = desk.Object;
        deskSpot.OnClick(deskLogic, nameof(ZfqExtensionSpot.Btn_Open));
        var step = Node.Spot(StepLine, 0, -150, 360, 40).Label("", 22);
        room.m_StepText = step.Get<Text>();
        return root.Add([.. spots, deskSpot, step, templates]);
    }

    /// <summary>A fixture extension's template: a panel with its title, what it was opened over and how often it was set up.</summary>
    private static Node Extension(GalleryRoomKit kit, string name, string title, float width, float height)
    {
        var owner = Node.Spot("Owner", 0, 0, width - 40, 40).Label("", 24);
        var setUps = Node.Spot("SetUps", 0, -50, width - 40, 40).Label("", 24);
        var node = Node.Spot(name, OldGenBagContent.BigX, OldGenBagContent.BigY, width, height).Sprite(kit.PopPicture)
            .Add(Node.Spot("Title", 0, height / 2 - 40, width - 40, 50).Label(title, 30), owner, setUps)
            .With(out GalleryExtension logic);
        (logic.m_OwnerText, logic.m_SetUpText) = (owner.Get<Text>(), setUps.Get<Text>());
        return node;
    }
}

using System.Collections.Immutable;
using Engine;
using Mirelund;
using K = Mirelund.MrKeys.Chapter1;
using S = GameContent.MirelundStory;

namespace GameContent;

/// <summary>
/// The dial close-ups on chapter 1's road, each opened by a spot under its operation name where its
/// stand-in stood: the duty room's spring cabinet, the hut's bedside table (with the electric box
/// whose lamps it takes) and phone, the beach's painting locker and password box, the doll shop's
/// ballet figure and snuffbox; beside them the hut's note, the beach's postcard, the wall where the
/// cabinet's hook is hung and the child who takes the straw house's toy.
/// </summary>
public static partial class DialLocks
{
    public const string Cabinet = nameof(M1DRCabinetLock), Table = nameof(M1BHBedsideTableLock), Box = nameof(M1BHElectricBoxLock), PhoneLock = nameof(M1BHPhoneLock),
        Password = nameof(M1BBoxPasswordLock), Ballet = nameof(M1DBalletBabyLock), SnuffboxLock = nameof(M1DSnuffboxLock);

    /// <summary>The road rows whose close-up is built here.</summary>
    public static readonly ImmutableHashSet<string> OnRoad = [Cabinet, Table, PhoneLock, K.PaintingsLock, Ballet, SnuffboxLock];

    /// <summary>The password box's gift, for the falling-block machine.</summary>
    public const string Battery = "MRL_1YC_Battery";

    /// <summary>The hook's use the cabinet waits for: the roster's hook hung on the wall.</summary>
    public const string HookUsed = "UseMRL_1DR_CabinetHook";

    public const string PhoneNoteSpot = "Spot_PhoneNote", PostcardSpot = "Spot_Postcard";

    /// <summary>The road's close-ups are laid at this share of the gallery's size.</summary>
    public const float RoadScale = 0.9f;

    public static readonly ImmutableArray<MirelundTables.Item> Items = [new(Battery, ItemType.Normal, "Battery", Chapter: 1)];

    /// <summary>What the road's spots say.</summary>
    public static readonly IReadOnlyDictionary<string, string> RoadNames = new Dictionary<string, string>(StringComparer.Ordinal)
    {
        [Password] = "A box with number wheels",
        [HookUsed] = "A nail by the cabinet",
        [ToyUsed] = "A child's toy",
    };

    /// <summary>The road's dial close-ups with their spots, the notes and the stand-ins, each with its panel.</summary>
    internal static IEnumerable<(string Panel, Node Node)> Road(PackageSource textures, PicturedButtons buttons, Func<string, Vector2> place)
    {
        var kit = LockGalleryKit.Of(textures);
        (string, Node)[] Opened<TLock>(string panel, string operation, string caption, Action<Parts, TLock> lay) where TLock : LockBase, new()
        {
            var triggers = new List<Image>();
            var pop = MirelundCloseUps.Pop(textures, buttons, "MirScene_" + operation + "_Pop", operation + StationLocks.PopSuffix, "", out TLock logic);
            var board = Node.Spot("Board", 0, -10, MirelundLockEntry<TLock>.Width, MirelundLockEntry<TLock>.Height).Scaled(RoadScale);
            pop.Add(board);
            Node Add(Node parent, Node trigger)
            {
                parent.Add(trigger);
                triggers.Add(trigger.Get<Image>());
                return trigger;
            }
            (logic.m_OpreationName, logic.m_OpenType, logic.m_CompleteClose, logic.m_PopType) = (operation, OpenType.OpenTypeNone, true, PopType.PopNormal);
            lay(new Parts(kit, board, (name, label, x, y, w, h) => Add(board, kit.Plate(name, label, x, y, w, h, Color.White)), (parent, trigger) => Add(parent, trigger)), logic);
            logic.m_Triggers = [.. triggers];
            var gives = S.RoadRows.FirstOrDefault(r => r.Operation == operation)?.Gives ?? "";
            if (gives.Length > 0) logic.m_GetItemNames = [gives];
            var at = place(panel);
            return [(panel, pop.Hidden()), (panel, MirelundCloseUps.Spot(buttons, operation, at.x, at.y, caption, logic))];
        }
        (string, Node) Note(string panel, string name, string words)
        {
            var at = place(panel);
            return (panel, Node.Spot(name, at.x, at.y, MirelundCloseUps.SpotWidth, MirelundCloseUps.SpotHeight)
                .Sprite(buttons.For(name, (int)MirelundCloseUps.SpotWidth, (int)MirelundCloseUps.SpotHeight), raycastTarget: false)
                .Add(buttons.Label(name, words, 18, MirelundCloseUps.SpotWidth, MirelundCloseUps.SpotHeight)));
        }
        (string, Node) StandIn(string panel, string operation, out OperationItem item, string needs = "")
        {
            var at = place(panel);
            const float width = MirelundCloseUps.SpotWidth, height = MirelundCloseUps.SpotHeight;
            var node = Node.Spot(operation, at.x, at.y, width, height).Sprite(buttons.For(operation, (int)width, (int)height)).With(out item)
                .Add(buttons.Label(operation, RoadNames[operation], 18, width, height));
            item.m_OperationName = operation;
            item.m_RayCastFalseImages = [node.Get<Image>()];
            if (needs.Length > 0) item.m_SelectItem = new OperSelectItem { m_ItemName = needs, m_NoSelectItemTextID = MirelundChapter1Scenes.NeedsText };
            return (panel, node);
        }
        var hook = StandIn(S.DutyRoom, HookUsed, out _, SlotLocks.CabinetHook);
        var toy = StandIn(S.DollShop, ToyUsed, out var toyItem, StrawHouseLocks.Toy);
        return
        [
            hook,
            .. Opened<M1DRCabinetLock>(S.DutyRoom, Cabinet, S.Chapter1Names[Cabinet], (p, cabinet) =>
            {
                DialLayouts.Cabinet(p, cabinet);
                cabinet.m_completeLastOpreationNameComplete = HookUsed;
            }),
            .. Opened<M1BHBedsideTableLock>(S.BeachHut, Table, S.Chapter1Names[Table], (p, table) => DialLayouts.Box(p, table, Box)),
            .. Opened<M1BHPhoneLock>(S.BeachHut, PhoneLock, S.Chapter1Names[PhoneLock], DialLayouts.Phone),
            Note(S.BeachHut, PhoneNoteSpot, PhoneNote),
            .. Opened<M1BLockerRotateLock>(S.Beach, K.PaintingsLock, S.Chapter1Names[K.PaintingsLock], DialLayouts.Locker),
            .. Opened<M1BBoxPasswordLock>(S.Beach, Password, RoadNames[Password], (p, box) =>
            {
                DialLayouts.Password(p, box);
                box.m_GetItemNames = [Battery];
            }),
            Note(S.Beach, PostcardSpot, PostcardNote),
            .. Opened<M1DBalletBabyLock>(S.DollShop, Ballet, S.Chapter1Names[Ballet], DialLayouts.Ballet),
            toy,
            .. Opened<M1DSnuffboxLock>(S.DollShop, SnuffboxLock, S.Chapter1Names[SnuffboxLock], (p, box) =>
            {
                DialLayouts.Snuffbox(p, box);
                var clue = p.Pop.Find("BallsClue").Get<M1BSChildPop>();
                clue.m_yearGame = toyItem;
            }),
        ];
    }
}

using System.Collections.Immutable;
using Engine;
using Mirelund;
using K = Mirelund.MrKeys.Chapter1;
using S = GameContent.MirelundStory;

namespace GameContent;

public static partial class BoardLocks
{
    /// <summary>The battery the machine runs on: the password box on the beach gives it.</summary>
    public const string Battery = DialLocks.Battery;

    /// <summary>The road's operations whose close-up is built here: the checkers, the cables, the darts, the one-stroke figure and the machine.</summary>
    public static readonly ImmutableArray<string> OnTheRoad =
        [nameof(M1DChineseCheckersLock), nameof(M1BCableLineLock), nameof(M1BSDartsLock), K.PaintingsLineLock, nameof(M1BTetrisLock)];

    /// <summary>Chapter 1's spots of these puzzles that are no clue: the figure on the beach, the machine in the hut and its battery slot beside it.</summary>
    public static readonly ImmutableArray<S.Spot> Spots =
    [
        new(K.PaintingsLineLock, S.Beach),
        new(nameof(M1BTetrisLock), S.BeachHut, Gives: MrKeys.BottleLens),
        new(MrKeys.MachineBattery, S.BeachHut, Needs: Battery),
    ];

    public static readonly ImmutableArray<MirelundTables.Item> Items = [new(MrKeys.BottleLens, ItemType.Normal, "Bottle lens", Chapter: 1)];

    /// <summary>The road's close-ups fill the play area between the HUD and the bag; the machine's well stands 432 tall.</summary>
    public const float RoadWidth = 860, RoadHeight = 480;

    /// <summary>
    /// The boards and lines on chapter 1's road, each a spot that opens its close-up: the figure and
    /// the cables on the beach, the machine in the hut (solved, it gives the bottle's lens), the
    /// checkers and the dart board with its balloon in the doll shop. The darts wait for the
    /// glasses puzzle once that stands on the road.
    /// </summary>
    internal static IEnumerable<(string Panel, Node Node)> Road(PackageSource textures, PicturedButtons buttons, Func<string, Vector2> place)
    {
        (string, Node)[] Opened<TLock>(string panel, string operation, Action<Node, TLock, TriggerMaker> build) where TLock : LockBase, new()
        {
            var kit = LockGalleryKit.Of(textures);
            var triggers = new List<Image>();
            var pop = MirelundCloseUps.Pop(textures, buttons, "MirScene_" + operation + StationLocks.PopSuffix, operation + StationLocks.PopSuffix, "", out TLock logic);
            pop.Transform.SizeDelta = new Vector2(RoadWidth, RoadHeight);
            // The pop layer's own close stands over the top right corner: this one goes top left.
            pop.Find(MirelundCloseUps.CloseButton).Transform.AnchoredPosition = new Vector2(40 - RoadWidth / 2, RoadHeight / 2 - 40);
            build(pop, logic, (name, label, x, y, width, height) =>
            {
                var trigger = kit.Plate(name, label, x, y, width, height, Color.White);
                triggers.Add(trigger.Get<Image>());
                pop.Add(trigger);
                return trigger;
            });
            (logic.m_PopType, logic.m_OpreationName, logic.m_OpenType, logic.m_CompleteClose, logic.m_Triggers) = (PopType.PopNormal, operation, OpenType.OpenTypeNone, true, [.. triggers]);
            var at = place(panel);
            return [(panel, pop.Hidden()), (panel, MirelundCloseUps.Spot(buttons, operation, at.x, at.y, S.Chapter1Names[operation], logic))];
        }
        bool glassesOnRoad = MirelundChapter1Scenes.BuiltHere.Contains(MrKeys.GlassesLock);
        return
        [
            .. Opened<M1BChicksLineLock>(S.Beach, K.PaintingsLineLock, (pop, figure, _) => Figure(textures, pop, figure, new Vector2(0, -10))),
            .. Opened<M1BCableLineLock>(S.Beach, nameof(M1BCableLineLock), (pop, cables, _) => Cables(textures, pop, cables)),
            .. Opened<M1BTetrisLock>(S.BeachHut, nameof(M1BTetrisLock), (pop, machine, trigger) =>
            {
                Machine(textures, pop, machine, trigger, new Vector2(-150, -20), new Vector2(130, 0));
                MachineOnRoad(machine);
            }),
            .. Opened<M1DChineseCheckersLock>(S.DollShop, nameof(M1DChineseCheckersLock), (pop, checkers, trigger) => Checkers(textures, pop, checkers, trigger, new Vector2(-60, 0))),
            .. Opened<M1BSDartsLock>(S.DollShop, nameof(M1BSDartsLock), (pop, darts, _) =>
            {
                DartBoard(textures, pop, darts, new Vector2(20, 0), new Vector2(-300, 0));
                Balloon(textures, pop, new Vector2(320, -190));
                if (glassesOnRoad) DartsOnRoad(darts);
            }),
        ];
    }
}

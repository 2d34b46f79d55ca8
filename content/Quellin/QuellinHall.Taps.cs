using Engine;
using Scrpts.Game01;

namespace GameContent;

internal static partial class QuellinHall
{
    /// <summary>The tap mini-games' hint rows, each done by its puzzle's flag; the lamps' row names the four lamps.</summary>
    public static readonly HintLine[] TapHints =
    [
        new(8005, 2, QuellinRoad.JoinedTiles.Flag, QuellinRoad.Texts["2206"]),
        new(8006, 2, QuellinRoad.Lamps.Flag, QuellinRoad.Texts["2207"]),
        new(8007, 3, QuellinRoad.ShiftGrid.Flag, QuellinRoad.Texts["2208"]),
        new(8008, 2, QuellinRoad.SwapTiles.Flag, QuellinRoad.Texts["2209"]),
    ];

    /// <summary>The hall's close-ups of mini-games 2, 4, 5 and 8, each with the HUD's reset and skip.</summary>
    private static void TapGames(PackageSource package, Dictionary<int, LockBase> locks, List<Node> pops)
    {
        foreach (var (game, name) in QuellinRoad.TapPops)
        {
            var parts = new QuellinTapGames((n, art) => Sprite(package, n, art), Triggers(package, out var triggers));
            Node pop;
            LockBase logic;
            switch (game)
            {
                case 2:
                    (pop, var tiles) = Pop<M8Game2Move>(package, name, "Joined tiles", QuellinRoad.JoinedTiles.Flag);
                    parts.JoinedTiles(pop, tiles);
                    logic = tiles;
                    break;
                case 4:
                    (pop, var lamps) = Pop<LockLightOn>(package, name, "Lamps", QuellinRoad.Lamps.Flag);
                    parts.Lamps(pop, lamps);
                    logic = lamps;
                    break;
                case 5:
                    (pop, var grid) = Pop<M8Game5>(package, name, "Shifted grid", QuellinRoad.ShiftGrid.Flag);
                    parts.ShiftGrid(pop, grid);
                    logic = grid;
                    break;
                default:
                    (pop, var swaps) = Pop<M8Game8>(package, name, "Swapped pieces", QuellinRoad.SwapTiles.Flag);
                    parts.SwapTiles(pop, swaps);
                    logic = swaps;
                    break;
            }
            logic.m_Lock.m_Triggers = [.. triggers];
            Offers(pop, logic);
            locks[game] = logic;
            pops.Add(pop);
        }
    }

    /// <summary>Where the emblem stands in the hall: below the two rows of spots, in the place of the door forward it replaces, clear of the door back.</summary>
    public static readonly Vector2 EmblemAt = new(150, -150);

    /// <summary>The emblem over the exit to mission 9, which replaces the hall's plain door forward.</summary>
    private static void Emblem(PackageSource package, Node root, MissionBase scene)
    {
        string forward = HubCopyScenes.DoorName(nameof(MissionName.Mission9));
        if (root.Object.Transform.Find(forward) is { } door) door.GameObject.SetActive(false);
        int target = (int)MissionName.Mission9;
        // As the plain door did: the chapter and the hint stage of mission 9.
        var hall = QuellinEmblem.Build(package, root, EmblemAt.x, EmblemAt.y, Calls.To(scene, nameof(MissionBase.Btn_GoToMission), target), exit => exit
            .With<ComponentSetChapter>(c => c.m_ChapterIndex = QuellinRoad.DoorChapter(target))
            .With<ComponentSetTipIndex>(c => c.m_TipIndex = QuellinRoad.DoorTipIndex(target)));
        // Just over the backdrop: the slid halves then lie under the spots and the doors, never over them.
        hall.Transform.SetSiblingIndex(1);
    }
}

using System.Globalization;
using Engine;
using Scrpts.Game01;

namespace GameContent;

/// <summary>
/// Quellin's play ("px_*"): its nine scenes on the shared <see cref="HubCopyScenes.Kit"/>, each a
/// room whose doors, captioned from <see cref="QuellinRooms"/>, lead to its neighbours and record
/// the target's chapter and first hint; the crash scene "Mission1" (<see cref="QuellinOpening"/>); the close-up
/// "PX_Key"; the bag-item, dialogue and hint tables, the item sprites and the mission pictures.
/// The route's items, dialogues and first-visit rules are <see cref="QuellinRoad"/>'s.
/// </summary>
public static class QuellinScenes
{
    public const string PxKey = "PX_Key";

    /// <summary>
    /// Quellin's hints: the viewer shows 1001 to 1999, so 1000 and 2000 never appear; the
    /// conditions are plain flag names. 1001 is the tutorial's, 1002 on the story chain's.
    /// </summary>
    public static readonly HintLine[] QuellinHints =
    [
        new(1000, 1, "PX_Start", "Before the first step"),
        new(QuellinRoad.FirstHint, QuellinRoad.FirstHintPicture, QuellinRoad.FirstHintPrice, QuellinRoad.GetShovel, QuellinRoad.FirstHintText),
        .. QuellinRoad.ChainHints.Select(h => new HintLine(h.Id, h.Price, h.Flag, h.Answer)),
        new(2000, 1, "PX_End", "After the last step"),
        .. QuellinHall.Hints,
        .. QuellinHall.TapHints,
    ];

    /// <summary>Quellin's mission hint list: the hints of each mission by mission index, their prices and names.</summary>
    public static readonly ListHint[][] QuellinListHints =
    [
        [new(2, "301", "The crate"), new(3, "302", "The chest")],
        [new(2, "303", "The bookcase")],
        [new(2, "304", "The stove"), new(2, "305", "The well"), new(3, "306", "The tower")],
        [new(3, "307", "The gate")],
        [new(3, "308", "The cellar")],
        [new(3, "309", "The loom")],
        [new(4, "310", "The organ")],
        [new(4, "311", "The mirror")],
        [new(5, "312", "The throne")],
    ];

    /// <summary>Quellin's "TipConsume" in both forms: the hint rows, and the hint list's rows of prices and text ids.</summary>
    public sealed class QuellinTipTable
    {
        public List<Scrpts.Game01.TipsInfo> TipConsume = [];
        public List<GameData> Infos = [];
    }

    /// <summary>The dialogue lines of the route, for the language tables.</summary>
    public static IEnumerable<ChatLine> ChatLines =>
        QuellinRoad.Dialogues.SelectMany(d => d.Lines).Select(l => new ChatLine(l.Id, Number(l.Speaker), 0, "", l.Text));

    public static void Build(ContentSet set)
    {
        var prefabs = set.Package("px_prefabs");
        var kit = new HubCopyScenes.Kit(prefabs, "Px", ScenePalette.Quellin);
        var names = Enum.GetNames<MissionName>();
        for (int i = 0; i < names.Length; i++)
        {
            var root = Node.Make(names[i]).Stretch();
            var scene = Root(root, (MissionName)i);
            kit.Scene(root, names, QuellinRooms.Names.InOrder(), i, index => Calls.To(scene, nameof(MissionBase.Btn_GoToMission), index), (door, target) => door
                .With<ComponentSetChapter>(c => c.m_ChapterIndex = QuellinRoad.DoorChapter(target))
                .With<ComponentSetTipIndex>(c => c.m_TipIndex = QuellinRoad.DoorTipIndex(target)));
            if (i == 0)
            {
                QuellinOpening.Build(kit, prefabs, root, scene);
                QuellinStory.Mission1(prefabs, root, scene);
            }
            if (i == 1) QuellinStory.Mission2(kit, prefabs, root, scene);
            QuellinChain.Build(kit, prefabs, root, scene, (MissionName)i);
            QuellinVoices.Build(kit, prefabs, root, scene, (MissionName)i);
            if (i == 6) QuellinHall.Mission7(kit, prefabs, root, scene);
            if (i == 7) QuellinHall.Mission8(prefabs, root, scene);
            prefabs.Template(names[i], root);
        }
        var key = Node.Spot(PxKey, 0, 0, 600, 340).Sprite(kit.Pop).With<BagPopBase>(out var close).Hidden();
        close.m_BagItemName = PxKey;
        close.m_ShowFg = true;
        key.Add(kit.Frame(pop: true), Node.Spot("Title", 0, 0, 560, 60).Label(ItemNames.Shown(PxKey), 30));
        prefabs.Template(PxKey, key);

        var data = set.Package("px_gamedata");
        data.Text("BagItems", BagTables.HubRows(BagTables.Quellin));
        data.Text("Chats", LanguageRows.Cells(QuellinRoad.Dialogues.Select(d => new[] { d.Id, string.Join(";", d.Lines.Select(l => l.Id)) })));
        data.Json("TipConsume", new QuellinTipTable
        {
            TipConsume = [.. QuellinHints.Select(h => new Scrpts.Game01.TipsInfo { ID = h.ID, picName = h.Picture, useGold = h.Gold, unlock = false, condition = h.Condition })],
            Infos = [.. QuellinListHints.Select((hints, mission) => new GameData
            {
                Texts = [Number(mission), string.Join(";", hints.Select(h => Number(h.Gold))), string.Join(";", hints.Select(h => h.NameId))],
            })],
        });
        var textures = set.Package("px_textures");
        BagTables.Sprites(textures, BagTables.Quellin, BagTables.HubBigSuffix);
        for (int i = 0; i < names.Length; i++) textures.Sprite(HubCopyScenes.MissionPicture("px", i), Art.Scene(QuellinRooms.Names[(MissionName)i].Name, ScenePalette.Quellin, i + 1, 360, 200));
    }

    /// <summary>The mission's own root class on the scene's top object.</summary>
    private static MissionBase Root(Node root, MissionName mission) => mission switch
    {
        MissionName.Mission1 => Add<Mission1>(root),
        MissionName.Mission2 => Add<Mission2>(root),
        MissionName.Mission3 => Add<Mission3>(root),
        MissionName.Mission4 => Add<Mission4>(root),
        MissionName.Mission5 => Add<Mission5>(root),
        MissionName.Mission6 => Add<Mission6>(root),
        MissionName.Mission7 => Add<Mission7>(root),
        MissionName.Mission8 => Add<Mission8>(root),
        _ => Add<Mission9>(root),
    };

    private static T Add<T>(Node root) where T : MissionBase, new()
    {
        root.With<T>(out var scene);
        return scene;
    }

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);
}

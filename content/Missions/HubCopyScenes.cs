using System.Globalization;
using Engine;

namespace GameContent;

/// <summary>
/// The placeholder play of Brasko ("wd_*"): every scene as a full-screen background and door buttons
/// to its neighbours (bound to <c>Btn_GoToMission</c>, labelled with the target's name from
/// <see cref="BraskoRooms"/>), for each mission without a room of its own. The stand-in HUD and settings are
/// <see cref="HudWindows"/>' and <see cref="PlayWindows"/>', the bag <see cref="BagWindows"/>'.
/// Also the bag-item (<see cref="BagTables"/>), dialogue and hint tables and the item sprites.
/// Quellin's scenes (<see cref="QuellinScenes"/>) share its <see cref="Kit"/>.
/// </summary>
public static class HubCopyScenes
{
    /// <summary>A door's object name: "To_" + the target scene.</summary>
    public static string DoorName(string target) => "To_" + target;

    public const float HudHeight = 80;

    /// <summary>Brasko's hints: placeholder rows of its first mission (its mission issue owns them), with one row before the mission's block, then the route's.</summary>
    public static readonly HintLine[] BraskoHints =
    [
        new(1001, "tip1", 2, "PCM0Step", "Search the crates by the door"),
        new(999, "tip999", 2, "PCM0Before", "Before mission 1"),
        new(1999, "tip1999", 2, "PCM0Last", "Climb out through the skylight"),
        .. BraskoRoute.Hints,
    ];

    public static void Build(ContentSet set)
    {
        Brasko(set);
    }

    private static void Brasko(ContentSet set)
    {
        var prefabs = set.Package("wd_prefabs");
        var kit = new Kit(prefabs, "Wd", ScenePalette.Brasko);
        var names = Enum.GetNames<Game02.MissionName>();
        for (int i = 0; i < names.Length; i++)
        {
            var root = Node.Make(names[i]).Stretch();
            if (BraskoScenes.For(i) is { } build)
            {
                kit.Background(root, names, i);
                build(kit, root);
                prefabs.Template(names[i], root);
                continue;
            }
            root.With<Game02.MissionBase>(out var scene);
            kit.Scene(root, names, BraskoRooms.Names.InOrder(), i, index => Calls.To(scene, nameof(Game02.MissionBase.Btn_GoToMission), index));
            prefabs.Template(names[i], root);
        }

        var data = set.Package("wd_gamedata");
        data.Text("BagItems", BagTables.HubRows(BagTables.Brasko));
        data.Text("Chats", LanguageRows.Cells([[LanguagePackages.BraskoParagraph, string.Join(";", LanguagePackages.BraskoChats.Select(c => c.Id))],
            [LockGallery.Chat, LanguagePackages.GalleryChatLine],
            .. BraskoRoute.Lines.Select(l => new[] { l.Paragraph, l.LineId })]));
        data.Json("TipConsume", new Game02.TipData
        {
            tipConsume = [.. BraskoHints.Select(h => new Game02.TipsInfo { ID = h.ID, picName = h.Picture, useGold = h.Gold, condition = h.Condition, unlock = 0 })],
        });
        BagTables.Sprites(set.Package("wd_textures"), BagTables.Brasko, BagTables.HubBigSuffix);
    }

    /// <summary>A mission picture's sprite name: the copy's prefix, "_mission" and the mission's number from 1.</summary>
    public static string MissionPicture(string prefix, int index) => prefix + "_mission" + (index + 1).ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// The pictures and parts every scene and window of a copy's package shares: its rooms in the
    /// copy's palette, door, crate and chest spots (drawn with the silhouettes the picture table
    /// gives prefix + "Scene_Door" and so on) and buttons, pictured where the table names them.
    /// </summary>
    internal sealed class Kit(PackageSource package, string prefix, ScenePalette palette)
    {
        public const int DoorWidth = 170, DoorHeight = 170;

        public readonly Sprite ButtonPicture = package.Sprite(prefix + "Scene_Button", Art.Button("", 200, 72));
        public readonly Sprite Panel = package.Sprite(prefix + "Scene_Panel", Art.Background("", 1136, 640));
        public readonly Sprite Pop = package.Sprite(prefix + "Scene_Pop", Art.Background("", 600, 340));
        private readonly Sprite _door = package.Sprite(prefix + "Scene_Door", Art.Spot("Door", DoorWidth, DoorHeight));
        private readonly Sprite _doorBack = package.Sprite(prefix + "Scene_DoorBack", Art.Spot("Way back", DoorWidth, DoorHeight));
        private readonly Sprite _panelFrame = package.Sprite(prefix + "Scene_PanelFrame", Art.Panel("", 1136, 640));
        private readonly Sprite _popFrame = package.Sprite(prefix + "Scene_PopFrame", Art.Panel("", 600, 340));
        private PicturedButtons? _buttons;

        private PicturedButtons Buttons => _buttons ??= new PicturedButtons(package, prefix + "Scene_", ButtonPicture);

        /// <summary>The frame drawn over a filled panel or pop-up, under its content.</summary>
        public Node Frame(bool pop) => Node.Make("Frame").Stretch().Sprite(pop ? _popFrame : _panelFrame, raycastTarget: false);
        private readonly Sprite _strip = package.Sprite(prefix + "Hud_Strip", Art.Plain(new Color(0.1f, 0.12f, 0.16f, 0.85f), 64, 64));

        /// <summary>
        /// The room of the copy's palette, and the doors to the scenes before and after it, captioned
        /// with their names in <paramref name="rooms"/> ("Back to the crash site", "Old camp");
        /// <paramref name="doorParts"/> adds a door's own components (given the target's index)
        /// before its tap handler, so they see the tap before the scene changes.
        /// </summary>
        public void Scene(Node root, string[] names, IReadOnlyList<RoomName> rooms, int index, Func<int, BoundCall> door, Action<Node, int>? doorParts = null)
        {
            Background(root, names, index);
            if (index > 0) root.Add(Door(DoorName(names[index - 1]), _doorBack, rooms[index - 1].Back, -150, -120, door(index - 1), node => doorParts?.Invoke(node, index - 1)));
            if (index < names.Length - 1) root.Add(Door(DoorName(names[index + 1]), _door, rooms[index + 1].Name, 150, -120, door(index + 1), node => doorParts?.Invoke(node, index + 1)));
        }

        /// <summary>The room of the copy's palette; it has no caption, as these scenes have no title of their own.</summary>
        public void Background(Node root, string[] names, int index) =>
            root.Add(Node.Make("Background").Stretch().Sprite(package.Sprite(names[index] + "_Bg", Art.Scene("", palette, index + 1)), raycastTarget: false));

        public PackageSource Package => package;

        /// <summary>A labelled picture of its own sprite <paramref name="sprite"/> (made once), taking taps unless <paramref name="raycast"/> is off.</summary>
        public Node Picture(string name, string sprite, string label, float x, float y, float width, float height, bool raycast = true) =>
            Node.Spot(name, x, y, width, height).Sprite(package.Sprite(sprite, Art.Spot(label, (int)width, (int)height)), raycast);

        /// <summary>A door in the room: its picture, its own parts, tapped to go, with its label under it.</summary>
        private static Node Door(string name, Sprite picture, string label, float x, float y, BoundCall call, Action<Node> parts)
        {
            var door = Node.Spot(name, x, y, DoorWidth, DoorHeight).Sprite(picture);
            parts(door);
            return door.OnClick(call).Add(Node.Spot("Label", 0, -DoorHeight / 2f - 16, 240, 30).Label(label, 20));
        }

        /// <summary>A button; one the picture table names shows its icon beside its label.</summary>
        public Node Button(string name, string label, float x, float y, BoundCall call, int width = 200) =>
            Node.Spot(name, x, y, width, 72).Sprite(Buttons.For(name, width, 72)).OnClick(call).Add(Buttons.Label(name, label, 22, width, 72));
    }
}

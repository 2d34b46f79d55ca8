using Engine;

namespace GameContent;

/// <summary>
/// The placeholder content both oldest copies build the same way, over their own classes: the root
/// canvas "UIRoot" (a screen canvas scaled against 1136 x 640 with the room panel under the window
/// panel), the dialogue window "Window_Chat" (nothing drawn until its own content), the
/// painted rooms with a door to the next and a Home button, and the hint tables (see
/// <see cref="OldGenHintTables"/>).
/// </summary>
public static class OldGenPlaceholders
{
    public const string CanvasName = "UIRoot", BagName = "Window_Bag", ChatName = "Window_Chat", TitleName = "Window_Start";
    public const string HomeSpot = "Btn_Home";

    /// <summary>The bag column's width, and the top corner above it that the canvas keeps for itself.</summary>
    public const float ColumnWidth = 130, CornerHeight = 80;

    /// <summary>The door stands left of the bag column, below the room's title.</summary>
    private const float DoorX = 290, DoorY = 150, DoorWidth = 240, DoorHeight = 80;

    /// <summary>Home sits in the top-left corner, clear of the title.</summary>
    private const float HomeX = -480, HomeY = 270, HomeWidth = 150, HomeHeight = 56;

    /// <summary>The root canvas with its script <typeparamref name="TCanvas"/>; the copy sets its fields on the panels and adds its own parts.</summary>
    public static Node Canvas<TCanvas>(out TCanvas canvas, out Node missions, out Node windows) where TCanvas : Component, new()
    {
        var root = Node.Make(CanvasName).Stretch()
            .With<Canvas>()
            .With<CanvasScaler>(s => s.ReferenceResolution = new Vector2(ScreenFit.DesignWidth, ScreenFit.DesignHeight))
            .With<UiRaycaster>()
            .With(out canvas);
        missions = Node.Make("MissionPanel").Stretch();
        windows = Node.Make("WindowPanel").Stretch();
        return root.Add(missions, windows);
    }

    /// <summary>The box of the canvas's top corner over the bag column.</summary>
    public static Node Corner(string name) =>
        Node.Spot(name, ScreenFit.DesignWidth / 2 - ColumnWidth / 2, ScreenFit.DesignHeight / 2 - CornerHeight / 2, ColumnWidth, CornerHeight);

    /// <summary>The parts of the message box "Window_CW" the copy wires into its window's fields.</summary>
    public sealed record BoxParts(Text Content, Text YesLabel, Text Price, SceneObject PlainYes, SceneObject GoldYes, Transform Mask);

    /// <summary>
    /// The message box "Window_CW": a mask over the screen, a panel with the content, the plain Yes
    /// and the gold-price Yes (a coin and the price) in one place, and No beside them.
    /// </summary>
    public static void MessageBox<TBox>(PackageSource package, string prefix, string yesHandler, string noHandler, Action<TBox, BoxParts> wire)
        where TBox : Component, new()
    {
        var root = Node.Make("Window_CW").Stretch().With(out TBox box);
        var mask = Node.Make("Mask").Stretch().Sprite(package.Sprite(prefix + "CW_Mask", Art.Plain(new Color(0f, 0f, 0f, 0.5f), 16, 16)));
        var panel = Node.Spot("Panel", 0, 0, 600, 300).Sprite(package.Sprite(prefix + "CW_Panel", Art.Plain(new Color(0.14f, 0.16f, 0.22f), 600, 300, PlaceholderShape.RoundedRectangle)));
        var content = Node.Spot("Content", 0, 40, 540, 140).Label("", 26);
        var yes = Node.Spot("Btn_Yes", -120, -90, 180, 60).Sprite(package.Sprite(prefix + "CW_Yes", Art.Button("", 180, 60))).OnClick(box, yesHandler)
            .Add(Node.Make("Text").Stretch().Label("", 24));
        var gold = Node.Spot("Btn_YesGold", -120, -90, 180, 60).Sprite(package.Sprite(prefix + "CW_YesGold", Art.Button("", 180, 60))).OnClick(box, yesHandler).Hidden()
            .Add(Node.Spot("Coin", -50, 0, 40, 40).Sprite(package.Sprite(prefix + "CW_Coin", Art.Item("Gold", "coin")), raycastTarget: false),
                Node.Spot("Price", 20, 0, 100, 50).Label("", 26));
        var no = Node.Spot("Btn_No", 120, -90, 180, 60).Sprite(package.Sprite(prefix + "CW_No", Art.Button("No", 180, 60))).OnClick(box, noHandler);
        wire(box, new BoxParts(content.Get<Text>(), yes.Find("Text").Get<Text>(), gold.Find("Price").Get<Text>(), yes.Object, gold.Object, mask.Transform));
        package.Template("Window_CW", root.Add(mask, panel.Add(content, yes, gold, no)));
    }

    /// <summary>
    /// Every room of the route but those of <paramref name="built"/>, with its script
    /// <typeparamref name="TScene"/>: its painted background, its name as its title, its door
    /// (captioned with the next room's name, or <paramref name="lastDoor"/>) on a
    /// <see cref="RoomDoorStandIn"/>, and Home back to the game list; <paramref name="setUp"/> fills the
    /// copy's own fields of each room's script (with the room's index).
    /// </summary>
    public static void Rooms<TName, TScene>(PackageSource package, ScenePalette palette, RoomNames<TName> names, IReadOnlyList<RoomRouteRow<TName>> route,
        string lastDoor, IReadOnlyCollection<TName> built, Action<TScene, int>? setUp = null, Func<TName, Type?>? scripts = null) where TName : struct, Enum where TScene : Component, new()
    {
        var buttons = new PicturedButtons(package, "Scene", package.Sprite("SceneButton", Art.Button("", (int)DoorWidth, (int)DoorHeight)));
        foreach (var row in route.Where(r => r.Spot.Length == 0 && !built.Contains(r.Room)))
        {
            var name = row.Room;
            int number = Convert.ToInt32(name, System.Globalization.CultureInfo.InvariantCulture) + 1;
            var script = scripts?.Invoke(name);
            var root = PaintedRoom.Of(package, name.ToString(), palette, number, names[name].Name, script ?? typeof(TScene), out var scene);
            setUp?.Invoke((TScene)scene, number - 1);
            // A room's own script plays its opening itself.
            if (row.Opening.Length > 0 && script == null) root.With<RoomOpeningStandIn>(o => o.m_ChatID = row.Opening);
            var door = RoomRoute.DoorOf(route, name);
            var picture = door.LeadsTo is null ? "DoorBack" : "Door";
            string caption = door.LeadsTo is { } next ? names.Door(next) : lastDoor;
            var doorNode = Node.Spot(door.Spot, DoorX, DoorY, DoorWidth, DoorHeight).Sprite(buttons.For(picture, (int)DoorWidth, (int)DoorHeight))
                .With<RoomDoorStandIn>(out var stand);
            doorNode.OnClick(stand, nameof(RoomDoorStandIn.Btn_Next)).Add(buttons.Label(picture, caption, 20, DoorWidth, DoorHeight));
            var home = Node.Spot(HomeSpot, HomeX, HomeY, HomeWidth, HomeHeight).Sprite(buttons.For("Home", (int)HomeWidth, (int)HomeHeight))
                .With<RoomDoorStandIn>(out var homeStand);
            home.OnClick(homeStand, nameof(RoomDoorStandIn.Btn_Home)).Add(buttons.Label("Home", "Home", 20, HomeWidth, HomeHeight));
            package.Template(name.ToString(), root.Add(doorNode, home));
        }
    }

    /// <summary>
    /// A copy's placeholder rooms in its template package (<paramref name="setUp"/> fills the copy's
    /// own fields of each room's script), its hint tables in its data package and their pictures in
    /// its textures. Answers the template package for the copy's own parts (its canvas, title, bag and windows).
    /// </summary>
    public static PackageSource Build<TName, TScene>(ContentSet set, OldGenContentCopy<TName> copy, Action<TScene, int>? setUp = null)
        where TName : struct, Enum where TScene : Component, new()
    {
        var package = set.Package(copy.Package);
        Rooms(package, copy.Palette, copy.Names, copy.Route, copy.LastDoor, copy.Built, setUp, copy.Scripts);
        OldGenHintTables.Build(set.Package(copy.DataPackage), set.Package(copy.Package.Replace("_prefabs", "_textures", StringComparison.Ordinal)), copy);
        return package;
    }
}

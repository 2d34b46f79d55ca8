/*
 * Picks the builder of a mission, builds mission 1's room and holds pieces other rooms can use.
 * For maps a zero-based index to a builder, so index 0 is mission 1. For an item spot, ItemSpot
 * chooses the class by the row's kind, Wire copies the row's needs, gifts and texts onto it, and
 * the caller sets the flag afterwards. Mission1Room does this over its rows, adds the fan's
 * close-up and the opening story, and hands the panels and images to the mission component it
 * returns. The order in which nodes are added is the order in which they are stacked.
 */
using Engine;
using Game02;
using static GameContent.BraskoRoute;

namespace GameContent;

/// <summary>
/// Brasko's built rooms, one builder per mission over <see cref="BraskoRoute"/> (a mission
/// without one keeps the labelled scene and its doors). Mission 1: the opening pictures, the
/// room's spots held by the "Room" panel that sets them up, the fan and its close-up panel, the
/// black cover and the open door bound to the exit.
/// </summary>
public static partial class BraskoScenes
{
    /// <summary>The builder of a mission index; null keeps the labelled scene.</summary>
    internal static Func<HubCopyScenes.Kit, Node, Game02.MissionBase>? For(int index) => index switch
    {
        0 => Mission1Room,
        1 => Mission2Room,
        2 => Mission3Room,
        3 => Mission4Room,
        4 => Mission5Room,
        5 => BraskoMission6Room.Build,
        6 => BraskoMission7Room.Build,
        7 => BraskoMission8Room.Build,
        8 => BraskoMission9Room.Build,
        9 => BraskoMission10Room.Build,
        10 => BraskoMission11Room.Build,
        11 => BraskoMission12Room.Build,
        12 => BraskoMission13Room.Build,
        13 => BraskoMission14Room.Build,
        14 => BraskoMission15Room.Build,
        15 => BraskoMission16Room.Build,
        16 => BraskoMission17Room.Build,
        17 => BraskoMission18Room.Build,
        _ => null,
    };

    /// <summary>The script type of a mission index.</summary>
    internal static bool Built(int index) => For(index) != null;

    /// <summary>
    /// Walks the rows itself instead of calling RoomSpots, whose list holds GetOrSetItem, because
    /// MoveBack and PutTake get other classes kept here as OperationBase. Those two kinds also
    /// bypass Wire, so needs, gifts and texts in their rows have no effect.
    /// </summary>
    private static Game02.MissionBase Mission1Room(HubCopyScenes.Kit kit, Node root)
    {
        root.With<Mission1>(out var mission);
        var room = Node.Make("Room").Stretch().With<PanelBase>(out var roomPanel);
        var spots = new List<OperationBase>();
        // Nodes that get more parts after the loop, found by row name, so the rows Tin, InkPad and
        // Door must exist. Here pass is the ink pad's node, and doorOpen is the closed door's
        // node, not the open picture.
        Node? tin = null, pass = null, doorOpen = null;
        foreach (var spot in M1.Spots)
        {
            var node = kit.Picture(spot.Name, "WdM1_" + spot.Name, spot.Label, spot.X, spot.Y, spot.Width, spot.Height);
            var image = node.Get<Image>();
            OperationBase operation;
            switch (spot.Kind)
            {
                case SpotKind.MoveBack:
                {
                    // The tap area stays over its hole while the rug's picture slides away and back.
                    image.Color = Color.White.WithAlpha(0.01f);
                    // The picture starts at 0, 0 of its node, so m_TargetPos takes it 200 units to
                    // the left of the hole. It takes no taps itself, which leaves them to the
                    // node.
                    var rug = kit.Picture("RugPicture", "WdM1_RugPicture", spot.Label, 0, 0, spot.Width, spot.Height, raycast: false);
                    node.Add(rug);
                    node.With<MoveItem>(out var move);
                    (move.m_CanRewind, move.m_MoveInfos) = (true, [new MoveInfo { m_Trans = rug.Transform, m_TargetPos = new Vector2(-200, 0), m_Time = 1f }]);
                    rug.Transform.SetAsFirstSibling();
                    operation = move;
                    break;
                }
                case SpotKind.PutTake:
                {
                    var hat = kit.Picture("HatPicture", "WdM1_HatPicture", "Hat", 0, 10, 60, 40, raycast: false);
                    node.Add(hat);
                    // The same item is both given and asked for, so the hat can be taken from the
                    // hook and put back. m_FirsetGet is true because the hat's picture starts on
                    // the hook.
                    node.With<GetSetItem>(out var hook);
                    (hook.m_ItemName, hook.m_FirsetGet, hook.m_NeedItemName, hook.m_FloatingTextId, hook.m_HideImages) = (M1.Hat, true, M1.Hat, "2014", [hat.Get<Image>()]);
                    operation = hook;
                    break;
                }
                default:
                    operation = ItemSpot(kit, node, spot);
                    break;
            }
            // The flag is set once here for whichever branch built the operation, as ItemSpot
            // leaves it to its caller.
            operation.m_OperationName = spot.Flag;
            spots.Add(operation);
            room.Add(node);
            if (spot.Name == "Tin") tin = node;
            if (spot.Name == "InkPad") pass = node;
            if (spot.Name == "Door") doorOpen = node;
        }
        // Single throws unless exactly one spot has the name. The cast holds for spots made by
        // ItemSpot, so ask for those and not for the rug or the hook.
        var item = (string name) => (GetOrSetItem)spots.Single(s => s.GameObject.Name == name);
        // The tin stands in the dresser, shown when it opens.
        tin!.Hidden();
        item("Dresser").m_ShowImages = [tin.Get<Image>()];
        // The pass lies clear on the ink pad until that spot shows its m_ShowImages, and it takes
        // no taps, so the pad beneath stays within reach.
        var passPicture = kit.Picture("Pass", "WdM1_Pass", "Stamped pass", 0, 60, 90, 50, raycast: false);
        passPicture.Get<Image>().Color = Color.White.WithAlpha(0f);
        pass!.Add(passPicture);
        item("InkPad").m_ShowImages = [passPicture.Get<Image>()];
        // Sits on the closed door as its child and stays hidden until the Door spot shows it, so
        // the exit cannot be tapped before then.
        var open = kit.Picture(M1.DoorOpen, "WdM1_DoorOpen", "Open door: out", 0, 0, 120, 150).OnClick(mission, nameof(Mission1.Btn_Next)).Hidden();
        doorOpen!.Add(open);
        item("Door").m_ShowImages = [open.Get<Image>()];

        // The panel comes before the fan's picture, because the picture's tap is bound to the
        // panel's logic.
        var fanPanel = FanPanel(kit, mission, out var card);
        spots.Add(card);
        var fan = kit.Picture(M1.Fan, "WdM1_Fan", "Fan", M1.FanAt.X, M1.FanAt.Y, 90, 90).OnClick(fanPanel.Get<MissionPanelBase>(), nameof(PanelBase.Btn_Open));
        room.Add(fan);
        // The card is left out because FanPanel already lists it in its own panel's m_Operations;
        // otherwise two panels would hold one operation.
        roomPanel.m_BaseOperations = [.. spots.Where(s => s.GameObject != card.GameObject)];
        mission.m_fanImage = fan.Get<Image>();

        // The cover takes no taps, so it does not block the room while clear. Added after the room
        // and the fan's panel but before the story, it can darken both and still lie under the
        // story.
        var black = Node.Make("Black").Stretch().Sprite(kit.Package.Sprite("WdM1_Black", Art.Plain(Color.Black, 64, 64)), raycastTarget: false);
        var story = Story(kit, "Opening", "WdM1_", M1.Pictures, "M1Opening", out var illustration);
        root.Add(room, fanPanel, black, story);
        mission.m_blackImage = black.Get<Image>();
        mission.m_IllustrationObject = illustration;
        mission.m_fanPanel = fanPanel.Get<MissionPanelBase>();
        mission.m_Panels = [roomPanel, mission.m_fanPanel, illustration];
        return mission;
    }

    /// <summary>An item spot of the room: its kind's class, its needs, gifts and texts; one that acts once stops taking taps.</summary>
    internal static GetOrSetItem ItemSpot(HubCopyScenes.Kit kit, Node node, Spot spot)
    {
        // Each case adds the pictures its class works on, then the cases meet at Wire, so a new
        // kind needs just its class and pictures here. The flag stays unset: RoomSpots and
        // Mission1Room assign it after the call.
        var image = node.Get<Image>();
        GetOrSetItem operation;
        switch (spot.Kind)
        {
            case SpotKind.Dresser:
            {
                // The sprite names in these cases begin with WdM1_ whichever room asks, so a
                // dresser, pot, larder or key press in another mission shares mission 1's
                // pictures.
                var door = kit.Picture("DresserDoor", "WdM1_DresserDoor", "Dresser door", 0, 0, spot.Width, spot.Height, raycast: false);
                node.Add(door);
                node.With<OpenDresserDoor>(out var dresser);
                dresser.m_doorImage = door.Get<Image>();
                operation = dresser;
                break;
            }
            case SpotKind.BrokenFlower:
            {
                // The node's own picture is made almost clear and stays as the tap area, while the
                // flower that is seen is a child the pot's class can change freely.
                image.Color = Color.White.WithAlpha(0.01f);
                var flower = kit.Picture("FlowerPicture", "WdM1_Flower", spot.Label, 0, 0, 70, 80, raycast: false);
                var broken = Faded(kit.Picture("BrokenPot", "WdM1_BrokenPot", "Broken pot", 0, -140, 90, 40, raycast: false));
                // Key and pot lie below the flower and overlap by 5 units: the key reaches down to
                // -125, the pot up to -120. The key is added last, so it is drawn over the pot.
                var key = Faded(kit.Picture("KeyPicture", "WdM1_KeyPicture", "Key", 0, -110, 40, 30, raycast: false));
                node.Add(flower, broken, key);
                node.With<BrokenFlowerGetOrSetItem>(out var pot);
                (pot.m_flowerImage, pot.m_brokenFlowerImage, pot.m_keyImage) = (flower.Get<Image>(), broken.Get<Image>(), key.Get<Image>());
                operation = pot;
                break;
            }
            case SpotKind.Larder:
            {
                var shut = kit.Picture("Lock", "WdM1_TinLock", "Locked", 0, 0, 40, 30, raycast: false);
                // Both lock pictures share one place; at the start they differ by alpha alone, the
                // shut one visible and the open one clear.
                var opened = Faded(kit.Picture("OpenLock", "WdM1_TinOpen", "Open", 0, 0, 40, 30, raycast: false));
                node.Add(shut, opened);
                node.With<OpenLarderGetOrSetItem>(out var larder);
                (larder.m_lockImage, larder.m_openLockImage) = (shut.Get<Image>(), opened.Get<Image>());
                operation = larder;
                break;
            }
            case SpotKind.CopyKey:
            {
                var key = Faded(kit.Picture("CopiedKey", "WdM1_CopiedKey", "Key", 0, 0, 60, 40, raycast: false));
                // The key is kept out of sight twice, by alpha 0 and by a horizontal fill of 0.
                // Both must rise before it is seen; at full alpha a fill of 0.5 would show half of
                // it.
                var keyImage = key.Get<Image>();
                (keyImage.Type, keyImage.FillMethod, keyImage.FillAmount) = (ImageType.Filled, FillMethod.Horizontal, 0f);
                node.Add(key);
                node.With<CopyKeyGetOrItem>(out var press);
                (press.m_keyImage, press.m_touchImage) = (keyImage, image);
                operation = press;
                break;
            }
            default:
                node.With<GetOrSetItem>(out operation);
                break;
        }
        // Wire does not touch m_HideImages, so that is decided below. An Item row with a gift
        // hides its picture, one without keeps it unless it is named Curtain, and other kinds
        // leave their pictures to their own class.
        Wire(operation, spot, image);
        // A spot that gives its own thing lets its picture go.
        if (spot.Kind == SpotKind.Item && (spot.Items.Length > 0 || spot.Name == "Curtain")) operation.m_HideImages = [image];
        return operation;
    }

    /// <summary>A spot's needs, gifts and texts from its row; one that acts once stops taking taps.</summary>
    private static void Wire(GetOrSetItem operation, Spot spot, Image image)
    {
        (operation.m_NeedItemName, operation.m_ItemDestroy, operation.m_FloatingTextId) = (spot.NeedItem, spot.Destroy, spot.RefuseText);
        (operation.m_NeedOperationName, operation.m_NeedOperatioTextId, operation.m_GetItemName, operation.m_finishTextId) = (spot.NeedFlag, spot.NeedFlagText, spot.Items, spot.FinishText);
        // A LookOnly spot keeps taking taps, so its text can be read again and again; for other
        // kinds the image is switched off for taps once the spot is done.
        if (spot.Kind != SpotKind.LookOnly) operation.m_RayCastFalseImages = [image];
    }

    /// <summary>A framed close-up of a room, hidden, with its title.</summary>
    internal static Node Pop(HubCopyScenes.Kit kit, string name, string title) =>
        Node.Spot(name, 0, 0, 690, 380).Sprite(kit.Pop).Hidden().Add(kit.Frame(pop: true), Node.Spot("Title", 0, 150, 600, 50).Label(title, 30));

    /// <summary>
    /// Makes the image clear but leaves the node in place, so a later change of alpha is enough to
    /// show it. It resets the tint to white, so set any other tint afterwards. The same node comes
    /// back for chaining.
    /// </summary>
    internal static Node Faded(Node node)
    {
        node.Get<Image>().Color = Color.White.WithAlpha(0f);
        return node;
    }

    /// <summary>The fan's close-up: the spinning fan behind its grille (tapped with the broom), the broom's sweep, a shovel, the card behind, the close button.</summary>
    private static Node FanPanel(HubCopyScenes.Kit kit, Mission1 mission, out GetOrSetItem card)
    {
        var panel = Node.Make(M1.FanPanel).Stretch().Sprite(kit.Panel).With<MissionPanelBase>(out var logic).Hidden();
        var fan = kit.Picture("FanBlades", "WdM1_FanBlades", "Fan", M1.GrilleAt.X, M1.GrilleAt.Y, 220, 220, raycast: false);
        // The grille shares the blades' centre and is drawn at 0.35 alpha so that they show
        // through. The blades take no taps, so a tap there reaches the grille and calls
        // broomStopFan.
        var grille = kit.Picture(M1.Grille, "WdM1_Grille", "Grille", M1.GrilleAt.X, M1.GrilleAt.Y, 200, 200).OnClick(mission, nameof(Mission1.broomStopFan));
        grille.Get<Image>().Color = Color.White.WithAlpha(0.35f);
        var shove = kit.Picture("Shovel", "WdM1_Shovel", "Shovel", -330, -150, 110, 100);
        // The card has no row in M1.Spots, so its flag, gift, need and refusal text are written
        // here by hand instead of by Wire. It can be taken once M1.FanStopped is set.
        var cardNode = kit.Picture(M1.Card, "WdM1_Card", "Card", M1.CardAt.X, M1.CardAt.Y, 100, 60).With<GetOrSetItem>(out card);
        (card.m_OperationName, card.m_GetItemName, card.m_NeedOperationName, card.m_NeedOperatioTextId) = (M1.GetCard, [M1.DoorCard], M1.FanStopped, "2001");
        (card.m_RayCastFalseImages, card.m_HideImages) = ([cardNode.Get<Image>()], [cardNode.Get<Image>()]);
        // Waits hidden, low and to the right of the panel's centre, and takes no taps, so the
        // sweep cannot get in the way of the grille.
        var broom = kit.Picture("BroomSweep", "WdM1_BroomSweep", "Broom", 392, -598, 90, 160, raycast: false).Hidden();
        // The card goes in before the fan and the grille, so it lies behind them, and where they
        // overlap the grille gets the tap first.
        panel.Add(kit.Frame(pop: false), cardNode, fan, grille, shove, broom,
            kit.Button("Btn_ClosePanel", "Close", 0, -250, Calls.To(mission, nameof(Game02.MissionBase.Btn_ClosePanel))));
        logic.m_Operations = [card];
        (mission.m_fan_fanImage, mission.m_fanGridsImage, mission.m_fan_broomImage, mission.m_fan_shoveImage) =
            (fan.Get<Image>(), grille.Get<Image>(), broom.Get<Image>(), shove.Get<Image>());
        return panel;
    }

    /// <summary>A picture story (its sprites named <paramref name="prefix"/> + part): labelled pictures with their subtitles, advanced by taps on "Btn_Content"; it plays until <paramref name="flag"/> is saved.</summary>
    internal static Node Story(HubCopyScenes.Kit kit, string name, string prefix, (string Label, string Subtitle)[] shown, string flag, out Window_Illustration logic)
    {
        var story = Node.Make(name).Stretch().Sprite(kit.Panel).With(out logic).Hidden();
        // Both arrays run in step with shown: index i is one part, its picture node and the
        // component that holds its subtitle.
        var pictures = new Node[shown.Length];
        var images = new IllustrationImage[pictures.Length];
        for (int i = 0; i < pictures.Length; i++)
        {
            // The pictures share one place and start clear, so showing a part is a matter of its
            // alpha. Sprite names count from 1: prefix "WdM1_" and name "Opening" give
            // "WdM1_Opening1" for the first.
            pictures[i] = Faded(Node.Spot("Picture" + (i + 1), 0, 50, 900, 400)
                .Sprite(kit.Package.Sprite(prefix + name + (i + 1), Art.Scene(shown[i].Label, ScenePalette.Brasko, i + 1, 900, 400)), raycastTarget: false));
            images[i] = pictures[i].Object.AddComponent<IllustrationImage>();
            (images[i].m_subtitleId, images[i].m_image) = ([shown[i].Subtitle], pictures[i].Get<Image>());
        }
        var band = Node.Spot("SubtitleBg", 0, -230, 1000, 84).Sprite(kit.Package.Sprite(prefix + "Band", Art.Plain(new Color(0.08f, 0.09f, 0.12f, 0.9f), 64, 32)), raycastTarget: false);
        var subtitle = Node.Spot("Subtitle", 0, -230, 940, 70).Label("", 28);
        var move = Faded(Node.Spot("Move", -470, -230, 40, 40).Sprite(kit.Package.Sprite(prefix + "Move", Art.Plain(new Color(0.95f, 0.8f, 0.35f), 40, 40, PlaceholderShape.Ellipse)), raycastTarget: false));
        // A clear image over the whole story, so a tap anywhere advances it, not just one on the
        // picture or the subtitle.
        var content = Node.Make("Btn_Content").Stretch().Sprite(kit.Package.Sprite(prefix + "Tap", Art.Plain(Color.Clear, 16, 16))).OnClick(logic, nameof(Window_Illustration.Btn_ContentClick));
        // The shade is stacked above the tap area, so it must take no raycasts or the story could
        // not be advanced. It starts clear and can darken the pictures and the subtitle alike.
        var shade = Node.Make("Shade").Stretch().Sprite(kit.Package.Sprite(prefix + "Shade", Art.Plain(Color.Black, 64, 64)), raycastTarget: false);
        shade.Get<Image>().Color = Color.Black.WithAlpha(0f);
        story.Add([.. pictures, band, subtitle, move, content, shade]);
        (logic.m_IllustrationImage, logic.m_subtitleText, logic.m_subtitleBgImage, logic.m_moveImage, logic.m_shadeImage) =
            (images, subtitle.Get<Text>(), band.Get<Image>(), move.Get<Image>(), shade.Get<Image>());
        (logic.m_topImage, logic.isShade, logic.m_OpreationName, logic.m_soundName) = ([shade.Transform], true, flag, SoundName.bgm);
        return story;
    }
}

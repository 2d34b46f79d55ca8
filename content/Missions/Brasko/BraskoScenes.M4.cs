/*
 * Builds the fourth room as a tree of nodes and wires its way out. Mission4Room makes the room's
 * own nodes and calls a builder for each close-up, which returns a hidden node with its logic
 * component. Room and close-ups stay in step by sharing images: TvPanel receives the room's
 * television screen, and LarderPop receives the larder spot and the door's image. Those room nodes
 * must therefore be made before the builders that use them. The exit is a chain: the larder's lock
 * frees the door, the door opens the keypad, and the keypad's lock reveals the open door that
 * leads to Btn_Next.
 */
using Engine;
using Game02;
using static GameContent.BraskoRoute;

namespace GameContent;

public static partial class BraskoScenes
{
    /// <summary>
    /// Mission 4, the living room: the computer and its page, the TV guide, the television and its
    /// close-up, the drinks and the coffee machine, the larder's cups and the door's keypad, which
    /// takes taps once the cups are full.
    /// </summary>
    private static Game02.MissionBase Mission4Room(HubCopyScenes.Kit kit, Node root)
    {
        root.With<Mission4>(out var mission);
        var room = Node.Make("Room").Stretch().With<PanelBase>(out var roomPanel);
        // Only the spot named CoffeeMachine gets a component of its own; for any other name the
        // callback returns null.
        var spots = RoomSpots(kit, room, "WdM4_", M4.Spots, (spot, node) => spot.Name == "CoffeeMachine" ? CoffeeMachine(kit, node) : null);
        roomPanel.m_BaseOperations = [.. spots.Select(s => s.Spot)];

        var computer = ComputerPanel(kit, mission);
        var computerSpot = kit.Picture("Computer", "WdM4_Computer", "Computer", M4.ComputerAt.X, M4.ComputerAt.Y, 150, 110)
            .OnClick(computer.Get<ComputersPanel>(), nameof(PanelBase.Btn_Open));
        // The first two pictures are 90 by 50, the size of the switch in the close-up, and the
        // later ones 180 by 110, the size of the screens. The order of TvPictures therefore
        // matters: index 0 is the switch's starting look, and SnowPicture must point at a screen.
        var tvPictures = M4.TvPictures.Select((label, i) => kit.Package.Sprite("WdM4_Tv" + i, Art.Spot(label, i < 2 ? 90 : 180, i < 2 ? 50 : 110))).ToArray();
        var tvSpot = kit.Picture("Television", "WdM4_Television", "", M4.TvAt.X, M4.TvAt.Y, 200, 130);
        // This small screen in the room is passed to TvPanel, so the television's logic holds both
        // it and the close-up's screen. Alpha 0 keeps it unseen at first, and raycasts stay off so
        // that taps reach the television.
        var mainScreen = Node.Spot("Screen", 0, 0, 180, 110).Sprite(tvPictures[M4WatchTv.SnowPicture], raycastTarget: false);
        mainScreen.Get<Image>().Color = Color.White.WithAlpha(0f);
        tvSpot.Add(Node.Spot("Label", 0, -80, 200, 30).Label("Television", 20), mainScreen);
        var tv = TvPanel(kit, mission, tvPictures, mainScreen.Get<Image>());
        tvSpot.OnClick(tv.Get<M4WatchTv>(), nameof(PanelBase.Btn_Open));

        var door = kit.Picture("Door", "WdM4_Door", "Door: keypad", M4.DoorAt.X, M4.DoorAt.Y, 120, 150);
        // The door starts deaf to taps, which keeps the keypad shut. LarderPop lists this same
        // image among those its lock makes tappable.
        door.Get<Image>().RaycastTarget = false;
        var keypad = Keypad(kit, M4.Keypad, M4.DoorKey, M4.DoorFlag, "2403");
        door.OnClick(keypad.Get<LockTextBase>(), nameof(PopBase.Btn_Open));
        var open = Faded(kit.Picture(M4.DoorOpen, "WdM4_DoorOpen", "Open door: out", 0, 0, 120, 150)).OnClick(mission, nameof(Mission4.Btn_Next));
        open.Get<Image>().RaycastTarget = false;
        door.Add(open);
        // Solving the keypad swaps the taps: the open look is shown and becomes tappable, while
        // the closed door beneath it stops taking them.
        var keypadLock = keypad.Get<LockTextBase>().m_Lock;
        (keypadLock.m_ShowImages, keypadLock.m_RayCastTrueImages, keypadLock.m_RayCastFalseImages) = ([open.Get<Image>()], [open.Get<Image>()], [door.Get<Image>()]);

        var larderSpot = kit.Picture("Larder", "WdM4_Larder", "Larder", M4.LarderAt.X, M4.LarderAt.Y, 200, 110);
        // The larder's spot is needed here because the builder adds the small cups to it. The
        // image passed is the closed door's, which the larder's lock frees.
        var larder = LarderPop(kit, larderSpot, door.Get<Image>());
        larderSpot.OnClick(larder.Get<LarderPlanel>(), nameof(PopBase.Btn_Open));
        room.Add(computerSpot, tvSpot, larderSpot, door);
        root.Add(room, computer, tv, larder, keypad);
        // The computer and the television are panels, so they are listed with the room's panel and
        // close through the mission's Btn_ClosePanel. The larder and the keypad are pops and close
        // through their own Btn_Close.
        mission.m_Panels = [roomPanel, computer.Get<ComputersPanel>(), tv.Get<M4WatchTv>()];
        mission.m_Pops = [larder.Get<LarderPlanel>(), keypad.Get<LockTextBase>()];
        return mission;
    }

    /// <summary>The coffee machine: the coffee pours into the cup, stays and stops.</summary>
    private static HotCupSetItem CoffeeMachine(HubCopyScenes.Kit kit, Node node)
    {
        // The stream is a child of the machine and ignores raycasts, so the machine still gets the
        // tap while coffee is shown.
        var pour = Faded(kit.Picture("Pour", "WdM4_Pour", "Coffee", 0, -20, 40, 50, raycast: false));
        node.Add(pour);
        node.With<HotCupSetItem>(out var machine);
        machine.m_pourImage = pour.Get<Image>();
        return machine;
    }

    /// <summary>The computer's screen: its page in a scroll view, read to the end by dragging it up, and the close button.</summary>
    private static Node ComputerPanel(HubCopyScenes.Kit kit, Mission4 mission)
    {
        var panel = Node.Make("ComputerPanel").Stretch().Sprite(kit.Panel).With<ComputersPanel>(out var logic).Hidden();
        // The mask cuts the page to this 760 by 380 window; without it the page, three times as
        // high, would spill over the panel.
        var view = Node.Spot("View", 0, 10, 760, 380).Sprite(kit.Package.Sprite("WdM4_Screen", Art.Plain(new Color(0.1f, 0.16f, 0.2f), 64, 64))).With<RectMask>();
        var page = Node.Make("Content");
        // The anchors stretch the page across the view's top edge and the pivot sits at its top
        // centre, so it starts at its first line and extends downwards. A SizeDelta x of 0 means
        // exactly the view's width. At 1140 high in a 380 window, there are 760 units to scroll.
        page.Transform.AnchorMin = new Vector2(0, 1);
        page.Transform.AnchorMax = Vector2.One;
        page.Transform.Pivot = new Vector2(0.5f, 1);
        // The page is three screens long, so it takes two drags to read.
        page.Transform.SizeDelta = new Vector2(0, 3 * 380);
        // The text is left empty here and handed to ComputersPanel as m_computersContet.
        var text = Node.Make("Text").Inset(24, 24, 24, 24).Label("", 30, TextAnchor.UpperLeft);
        page.Add(text);
        // Clamped movement stops the page at its first and last line, and sideways dragging is
        // off. The view must have this component before the next statement can fetch it and bind
        // Scrolled.
        view.With<ScrollView>(s => { s.Content = page.Transform; s.Horizontal = false; s.MovementType = MovementType.Clamped; });
        view.Get<ScrollView>().OnValueChanged.BoundCalls.Add(Calls.To(logic, nameof(ComputersPanel.Scrolled)));
        view.Add(page);
        panel.Add(kit.Frame(pop: false), view, kit.Button("Btn_ClosePanel", "Close", 0, -250, Calls.To(mission, nameof(Game02.MissionBase.Btn_ClosePanel))));
        (logic.m_computersContet, logic.m_scrollView) = (text.Get<Text>(), view.Get<ScrollView>());
        return panel;
    }

    /// <summary>The television's close-up: its screen, the switch and channels 1 to 5 (each showing up or down), and the close button.</summary>
    private static Node TvPanel(HubCopyScenes.Kit kit, Mission4 mission, Sprite[] pictures, Image mainScreen)
    {
        var panel = Node.Make("TvPanel").Stretch().Sprite(kit.Panel).With<M4WatchTv>(out var logic).Hidden();
        var body = kit.Picture("Body", "WdM4_TvBody", "", -60, 60, 420, 280, raycast: false);
        var screen = Node.Spot("Screen", 0, 0, 180, 110).Sprite(pictures[M4WatchTv.SnowPicture], raycastTarget: false);
        screen.Get<Image>().Color = Color.White.WithAlpha(0f);
        // Scaling by 2 makes the 180 by 110 screen 360 by 220, which leaves a border of 30 on each
        // side inside the 420 by 280 body.
        body.Add(screen.Scaled(2f));
        var power = Node.Spot("Switch", 260, 140, 90, 50).Sprite(pictures[0]).OnClick(logic, nameof(M4WatchTv.OpenTv));
        // The two looks are passed as [up, down], so index 0 of m_chanelSprite is the raised
        // button, which is also how each channel starts.
        var up = kit.Package.Sprite("WdM4_ChannelUp", Art.Spot("", 80, 56));
        var down = kit.Package.Sprite("WdM4_ChannelDown", Art.Plain(new Color(0.55f, 0.45f, 0.3f), 80, 56, PlaceholderShape.RoundedRectangle));
        // Six places for five channels: the channel number is the index, and place 0 stays null.
        // Code walking this array has to allow for that.
        var buttons = new Image?[6];
        panel.Add(kit.Frame(pop: false), body, power);
        for (int c = 1; c <= 5; c++)
        {
            // One method serves all the buttons, with the channel number bound as its argument.
            // The buttons stand at x -200, -100, 0, 100 and 200.
            var button = Node.Spot("Channel" + c, -300 + 100 * c, -160, 80, 56).Sprite(up).OnClick(Calls.To(logic, nameof(M4WatchTv.OnClickChannel), c));
            button.Add(Node.Make("Label").Stretch().Label(c.ToString(System.Globalization.CultureInfo.InvariantCulture), 30));
            panel.Add(button);
            buttons[c] = button.Get<Image>();
        }
        panel.Add(kit.Button("Btn_ClosePanel", "Close", 330, -250, Calls.To(mission, nameof(Game02.MissionBase.Btn_ClosePanel))));
        (logic.m_tvSprite, logic.m_chanelImage, logic.m_chanelSprite) = ([.. pictures], buttons, [up, down]);
        (logic.m_switchImage, logic.m_tvImage, logic.m_mainTvImage) = (power.Get<Image>(), screen.Get<Image>(), mainScreen);
        return panel;
    }

    /// <summary>The larder's close-up: three cups tapped with a drink, each showing what it holds, as its cup in the room does; full, they free the door.</summary>
    private static Node LarderPop(HubCopyScenes.Kit kit, Node larderSpot, Image door)
    {
        var pop = Node.Spot("LarderPop", 0, 0, 600, 340).Sprite(kit.Pop).With<LarderPlanel>(out var logic).Hidden();
        pop.Add(kit.Frame(pop: true), Node.Spot("Title", -150, 140, 260, 44).Label("Larder", 28));
        // The order is the sprite index for what a cup holds: 0 empty, 1 vodka, 2 rum, 3 coffee.
        // Index 0 is also the starting picture, so "empty" must stay first.
        string[] drinks = ["empty", "vodka", "rum", "coffee"];
        // One row of sprites per cup. The rows are handed over as three separate fields, so the
        // key needs at least three entries, and a fourth cup would have no field for its pictures.
        var sprites = new Sprite[M4.CupKey.Length][];
        var triggers = new List<Image>();
        var cups = new List<Image>();
        var roomCups = new List<Image>();
        for (int i = 0; i < M4.CupKey.Length; i++)
        {
            int cup = i;
            // Cup number and drink together name the sprite: the first cup with coffee is
            // WdM4_Cup1_coffee.
            sprites[i] = [.. drinks.Select(d => kit.Package.Sprite("WdM4_Cup" + (cup + 1) + "_" + d, Art.Spot("Cup " + (cup + 1) + ": " + d, 130, 110)))];
            // The offsets centre three cups: x is -160, 0 and 160 here, and -62, 0 and 62 for the
            // small ones. The small row is 184 wide and fits the 200 wide larder spot.
            var node = Node.Spot("Cup" + (i + 1), (i - 1) * 160, 10, 130, 110).Sprite(sprites[i][0]).With<Button>();
            var small = Node.Spot("Cup" + (i + 1), (i - 1) * 62, -10, 60, 50).Sprite(sprites[i][0], raycastTarget: false);
            pop.Add(node);
            // The small cup goes into the room's larder, not the pop-up. It ignores raycasts, so
            // tapping it still opens the larder.
            larderSpot.Add(small);
            // The same image is both the lock's trigger and the picture that shows the drink. All
            // three lists are filled in cup order, so one index means the same cup in each.
            triggers.Add(node.Get<Image>());
            cups.Add(node.Get<Image>());
            roomCups.Add(small.Get<Image>());
        }
        pop.Add(kit.Button("Btn_Close", "Close", 150, -120, Calls.To(logic, nameof(PopBase.Btn_Close))));
        (logic.m_Key, logic.m_water, logic.m_main_water) = ([.. M4.CupKey], [.. cups], [.. roomCups]);
        (logic.m_cupSprites1, logic.m_cupSprites2, logic.m_cupSprites3) = (sprites[0], sprites[1], sprites[2]);
        Contract(logic.m_Lock, M4.Larder, triggers);
        // This is what opens the way to the keypad: the closed door's image takes taps once this
        // lock is solved.
        logic.m_Lock.m_RayCastTrueImages = [door];
        return pop;
    }
}

using Engine;
using Ostrevik;
using static GameContent.OstrevikStory;

namespace GameContent;

/// <summary>
/// The arrival hall "MissionInlet" in "ostrevikprefabs": the hall's backdrop holding the gate and
/// the guard behind it (the gate's opening zooms it in on the guard); the sign-in desk (pen, book,
/// signature, the flying key and its touch area); the gate's lock; the cell door (hidden until the
/// guard opens it), the opposite cell, the guard room, the exits upstairs and to the dining room
/// under their blockers; the washroom, towel, code-case and pool spots; and the close-ups: the
/// washroom tiles, the towel and its rack, the soap's code case, the prize case, the pool, the hand
/// at the bars, the opposite cell and the guard room. Every field of <see cref="MissionInlet"/> is wired.
/// </summary>
public static class InletScene
{
    /// <summary>The size of the hall's close-ups, inside the pop layer's frame.</summary>
    private const float PopWidth = 600, PopHeight = 340;

    public static void Build(PackageSource package) => package.Template(nameof(MissionName.MissionInlet), new Builder(package).Hall());

    private sealed class Builder(PackageSource package)
    {
        private readonly PicturedButtons _buttons = new(package, "OsInlet_", package.Sprite("OsInlet_Button", Art.Button("", 200, 64)));
        private readonly List<PopBase> _pops = [];
        private readonly List<PanelBase> _panels = [];

        /// <summary>The close-ups, added to the hall last (the pop layer takes each when it first opens).</summary>
        private readonly List<Node> _popNodes = [];
        private MissionInlet _hall = null!;

        public SceneObject Hall()
        {
            var root = Node.Make(nameof(MissionName.MissionInlet)).Stretch().With(out _hall);
            var backdrop = Node.Make("Background").Stretch()
                .Sprite(package.Sprite("MissionInlet_Bg", Art.Scene(OstrevikRooms.Names[MissionName.MissionInlet].Name, ScenePalette.Ostrevik, 1)), raycastTarget: false);
            root.Add(backdrop);
            var gate = GateView(backdrop);
            root.Add(Exits());
            // The hall's operations sit in a panel that sets them up (their done looks) when the hall is built.
            var room = Node.Make(Inlet.Room).Stretch().With<MissionPanelBase>(out var spots);
            room.Add(Desk());
            room.Add(GateLock(backdrop, gate));
            spots.m_Operations = [.. room.Object.GetComponentsInChildren<OperationBase>(true)];
            _panels.Add(spots);
            root.Add(room);
            root.Add(CellDoor(), Opposite(), PoliceRoom());
            root.Add(Washroom(), Towel(), CodeCase(), Pool());
            root.Add(HandPanel());
            root.Add([.. _popNodes]);
            _hall.m_Pops = [.. _pops];
            _hall.m_Panels = [.. _panels];
            return root;
        }

        // ---- the hall ----

        /// <summary>The gate and the guard's post, painted on the backdrop so the view closes in on them together.</summary>
        private (Image Door, Image Open, Image Post, Image Guard) GateView(Node backdrop)
        {
            var door = Picture("GateDoor", "Gate (locked)", -17, 90, 170, 190, raycast: false);
            var open = Faded(Picture("GateOpen", "Gate (open)", -17, 90, 170, 190, raycast: false));
            var post = Faded(Picture("GuardPost", "Guard post", -17, 125, 210, 110, raycast: false));
            var guard = Faded(Picture(Inlet.Guard, "Guard", -17, 125, 70, 90, raycast: false)).OnClick(_hall, nameof(MissionInlet.OnClickInletPolice));
            backdrop.Add(door, open, post, guard);
            return (door.Get<Image>(), open.Get<Image>(), post.Get<Image>(), guard.Get<Image>());
        }

        /// <summary>The exits upstairs and to the dining room, each under its blocker, which answers while it takes taps.</summary>
        private Node[] Exits()
        {
            var dining = Exit(MissionName.MissionDiningRoom, "Dining room", -470, 130);
            var upstairs = Exit(MissionName.SecondFloorPassage1, "Upstairs", 330, 150);
            var diningBlocker = Blocker(Inlet.DiningBlocker, -470, 130, nameof(MissionInlet.DiningRoomHint));
            var upstairsBlocker = Blocker(Inlet.ComeUpBlocker, 330, 150, nameof(MissionInlet.ComeUpHint));
            (_hall.m_diningEnterChat, _hall.m_comeUpEnterChat) = (diningBlocker.Get<Image>(), upstairsBlocker.Get<Image>());
            return [dining, upstairs, diningBlocker, upstairsBlocker];
        }

        private Node Exit(MissionName target, string label, float x, float y) =>
            Picture(DoorPrefix + target, label, x, y, 130, 120).OnClick(Calls.To(_hall, nameof(MissionBase.Btn_OnClickOpenMission), target.ToString()));

        private Node Blocker(string name, float x, float y, string handler)
        {
            var blocker = Node.Spot(name, x, y, 130, 120).Sprite(Shared("OsInlet_Blocker", Art.Plain(Color.Clear, 16, 16))).OnClick(_hall, handler);
            blocker.Get<Image>().Color = Color.White.WithAlpha(0.01f);
            return blocker;
        }

        /// <summary>The sign-in desk: the pen, the book, the signature line with its writing pen, and the key that flies from it.</summary>
        private Node[] Desk()
        {
            var pen = Picture(Inlet.Pen, "Pen", -470, -30, 80, 60).With<GuideStep>(s => s.StepID = [InletGuide.Pen]).With<OperationItem>(out var penOp);
            (penOp.m_OperationName, penOp.m_GetItemNames) = (Inlet.Pen, [OsKeys.Pen]);
            (penOp.m_HideImages, penOp.m_RayCastFalseImages) = ([pen.Get<Image>()], [pen.Get<Image>()]);

            var book = Picture(Inlet.Book, "Sign-in book", -340, -30, 140, 80).With<GuideStep>(s => s.StepID = [InletGuide.Notebook]).With<OperationItem>(out var bookOp);
            (bookOp.m_OperationName, bookOp.m_RayCastFalseImages) = (Inlet.Book, [book.Get<Image>()]);

            var signature = Picture(Inlet.Signature, "Sign here", -380, -135, 220, 64)
                .With<GuideStep>(s => s.StepID = [InletGuide.Signature]).With<MissionInletSignature>(out var sign);
            var writingPen = Faded(Picture("WritingPen", "Pen", -80, 10, 40, 40, raycast: false));
            var ink = Picture("Ink", "Signature", 0, -8, 180, 30, raycast: false);
            var inkImage = ink.Get<Image>();
            (inkImage.Type, inkImage.FillMethod, inkImage.FillAmount) = (ImageType.Filled, FillMethod.Horizontal, 0f);
            var penDown = Faded(Picture("PenDown", "Pen", 95, 20, 40, 40, raycast: false));
            signature.Add(ink, writingPen, penDown);
            (sign.m_OperationName, sign.m_NeedSelectItemName, sign.m_DeleteItemNames) = (Inlet.Signature, OsKeys.Pen, [OsKeys.Pen]);
            (sign.m_FailedTopTextId, sign.m_FailedChatId) = (Inlet.NeedPenText, Inlet.NeedPenChat);
            (sign.m_penImage, sign.m_signatureImage, sign.m_penPutImage) = (writingPen.Get<Image>(), inkImage, penDown.Get<Image>());
            sign.m_RayCastFalseImages = [signature.Get<Image>()];
            sign.m_CompleteCall = Call(nameof(MissionInlet.KeyAnimation));

            var key = Faded(Node.Spot(Inlet.Key, -380, -135, 50, 50).Sprite(package.Sprite("OsInlet_KeyFly", Art.Item("Gate key")), raycastTarget: false));
            var touch = Node.Spot(Inlet.KeyTouch, MissionInlet.KeyRest.x, MissionInlet.KeyRest.y, 80, 80)
                .Sprite(Shared("OsInlet_Blocker", Art.Plain(Color.Clear, 16, 16)), raycastTarget: false)
                .With<GuideStep>(s => s.StepID = [InletGuide.MainPanelKey]).With<OperationItem>(out var take);
            touch.Get<Image>().Color = Color.White.WithAlpha(0.01f);
            (take.m_OperationName, take.m_GetItemNames) = (OsKeys.GetGateKey, [OsKeys.GateKey]);
            (take.m_InVisiableImages, take.m_RayCastFalseImages) = ([key.Get<Image>()], [touch.Get<Image>()]);

            (_hall.m_penTrans, _hall.m_notebookTrans, _hall.m_signatureTrans) = (pen.Transform, book.Transform, signature.Transform);
            (_hall.m_missionInletKey, _hall.m_missionInletTouchKey) = (key.Get<Image>(), touch.Get<Image>());
            return [pen, book, signature, key, touch];
        }

        /// <summary>The gate's lock: no item needed; opening it zooms the backdrop in on the guard, who then takes taps.</summary>
        private Node GateLock(Node backdrop, (Image Door, Image Open, Image Post, Image Guard) gate)
        {
            var lockSpot = Picture(Inlet.Gate, "Gate lock", -17, 15, 80, 64)
                .With<GuideStep>(s => s.StepID = [InletGuide.PanelKey]).With<MissionInletUseKey>(out var use);
            use.m_OperationName = Inlet.Gate;
            (use.m_door, use.m_doorOpen, use.m_bgImage, use.m_openDoorBg, use.m_policeImage) = (gate.Door, gate.Open, backdrop.Get<Image>(), gate.Post, gate.Guard);
            (use.m_HideImages, use.m_RayCastFalseImages) = ([lockSpot.Get<Image>()], [lockSpot.Get<Image>()]);
            (use.m_VisiableImages, use.m_InVisiableImages, use.m_RayCastTrueImages) = ([gate.Open, gate.Post, gate.Guard], [gate.Door], [gate.Guard]);
            _hall.m_missionPanelTouchKey = lockSpot.Get<Image>();
            return lockSpot;
        }

        /// <summary>The cell door: hidden and deaf until the guard takes the gate key (or the hand-over's look shows it).</summary>
        private Node CellDoor()
        {
            var door = Faded(Picture(Inlet.CellDoor, "Cell door", 190, 100, 110, 150, raycast: false)).OnClick(_hall, nameof(MissionInlet.OnClickInRoom));
            _hall.m_roomDoorImage = door.Get<Image>();
            return door;
        }

        /// <summary>The opposite cell's door, which answers by the wood chips, and its window, which opens its close-up.</summary>
        private Node Opposite()
        {
            var door = Picture(Inlet.OppositeDoor, "Opposite cell", 330, -10, 110, 110).OnClick(_hall, nameof(MissionInlet.OnClickOppositeRoom));
            var peek = _buttons.For(Inlet.OppositePeek, 110, 44);
            door.Add(Node.Spot(Inlet.OppositePeek, 0, -80, 110, 44).Sprite(peek).OnClick(_hall, nameof(MissionInlet.OnClickOpenOppositeRoom))
                .Add(_buttons.Label(Inlet.OppositePeek, "Peek in", 20, 110, 44)));
            _popNodes.Add(OppositeCell.CloseUp(package, out var opposite));
            _pops.Add(opposite);
            _hall.m_opposite = opposite;
            return door;
        }

        /// <summary>The guard room's entrance, opening its labelled close-up; it takes taps once the way is allowed.</summary>
        private Node PoliceRoom()
        {
            var pop = LabelledPop(Inlet.PoliceRoomPop, "Guard room");
            var entrance = Picture(Inlet.PoliceRoom, "Guard room", -300, 150, 130, 110, raycast: false).OnClick(pop, nameof(PopBase.Btn_Open));
            _hall.m_policeRoom = entrance.Get<Image>();
            return entrance;
        }

        // ---- the washroom ----

        /// <summary>The washroom and its tiles, which keep their close-up open until they are in order.</summary>
        private Node Washroom()
        {
            var pop = Pop<InletToothbrushLock>(Inlet.WashroomPop, "Washroom tiles", out var tiles);
            tiles.m_OpenPopName = Inlet.WashroomOpenFlag;
            var contract = tiles.m_Lock;
            (contract.m_OpreationName, contract.m_OpreationCompleteName, contract.m_GetItemName) = (OsKeys.ToothbrushLock, [OsKeys.GetToothbrush], [OsKeys.Toothbrush]);
            var triggers = new List<Image?>();
            for (int i = 0; i < Inlet.SwapStart.Length; i++)
            {
                var tile = Node.Spot("Tile" + (i + 1), (i - (Inlet.SwapStart.Length - 1) / 2f) * 110, 0, 90, 90)
                    .Sprite(Shared("OsInlet_Tile", Art.Spot("", 90, 90))).With<Button>();
                var digit = Node.Make(InletSwapPuzzle.NumberText).Stretch().Label("", 44);
                digit.Get<Text>().Color = new Color(0.1f, 0.1f, 0.12f);
                pop.Add(tile.Add(digit));
                triggers.Add(tile.Get<Image>());
            }
            contract.m_Triggers = [.. triggers];
            (tiles.m_Puzzle.m_MyKey, tiles.m_Puzzle.m_Key) = ([.. Inlet.SwapStart], [.. Inlet.SwapKey]);
            var rack = Picture("TowelRack", "Towel rack", -200, -110, 150, 60).OnClick(tiles, nameof(InletToothbrushLock.OnClickTowelRack));
            pop.Add(rack, Node.Make("Reset").With<ComponentReset>(r => r.m_Lock = tiles));
            return Picture(Inlet.Washroom, "Washroom", 170, -230, 120, 90).OnClick(tiles, nameof(PopBase.Btn_Open));
        }

        /// <summary>The towel on its hook, and the rack whose tag carries the soap case's code.</summary>
        private Node Towel()
        {
            var rackPop = Pop<TowelRackPanle>(Inlet.RackPop, "Towel rack", out var rack);
            var tagText = Node.Spot("TagText", 0, 20, 300, 60).Label("", 40);
            rack.m_text = tagText.Get<Text>();
            rackPop.Add(tagText, Picture("Tag", "Tag", 0, -80, 140, 60).OnClick(Calls.To(rack, nameof(TowelRackPanle.SetRackText), Inlet.RackText)));

            var pop = Pop<TowelPanle>(Inlet.TowelPop, "Towel", out var towel);
            var towelSpot = Picture(OsKeys.GetTowel, "Towel", -120, 0, 120, 140).With<OperationItem>(out var take);
            (take.m_OperationName, take.m_GetItemNames) = (OsKeys.GetTowel, [OsKeys.Towel]);
            (take.m_HideImages, take.m_RayCastFalseImages) = ([towelSpot.Get<Image>()], [towelSpot.Get<Image>()]);
            var rackSpot = Picture("RackSpot", "Towel rack", 140, 0, 160, 80).OnClick(rack, nameof(PopBase.Btn_Open));
            pop.Add(towelSpot, rackSpot);
            (towel.m_Operations, towel.m_towelImage) = ([take], towelSpot.Get<Image>());
            return Picture(Inlet.Towel, "Towel", 300, -230, 120, 90).OnClick(towel, nameof(PopBase.Btn_Open));
        }

        /// <summary>The code case on the wall: the soap case (three wheels), or the prize case from day 3, its open door painted beside it.</summary>
        private Node CodeCase()
        {
            var soapPop = Pop<OsMissionInletCodeCase>(Inlet.CodeCasePop, "Soap case", out var soap);
            Wheels(soapPop, soap.m_Puzzle, Inlet.SoapCode);
            (soap.m_Lock.m_OpreationName, soap.m_Lock.m_OpreationCompleteName, soap.m_Lock.m_GetItemName) = (Inlet.CodeCasePop, [OsKeys.GetSoap], [OsKeys.Soap]);
            soapPop.Add(Picture("Soap", "Soap behind glass", 0, 100, 160, 50).OnClick(soap, nameof(OsMissionInletCodeCase.OnClickSoap)));

            var prizePop = Pop<LockTextBase>(Inlet.PrizePop, "Prize case", out var prize);
            Wheels(prizePop, prize.m_Puzzle, Inlet.PrizeCode);
            (prize.m_Lock.m_OpreationName, prize.m_Lock.m_GetItemName) = (OsKeys.PrizeDoor, [OsKeys.Coin]);
            prize.m_notTipsCompleteName = [OsKeys.PrizeDoor];

            var spot = Picture(Inlet.CodeCase, "Code case", 40, -230, 110, 90).OnClick(_hall, nameof(MissionInlet.OnClickCodeCase));
            var open = Faded(Picture("CodeCaseOpen", "Open case", 0, 0, 110, 90, raycast: false));
            spot.Add(open);
            (_hall.m_codeCase, _hall.m_prizeCodeCase, _hall.m_codesCaseOpenDoorImage) = (soap, prize, open.Get<Image>());
            prize.m_Lock.m_VisiableImages = [open.Get<Image>()];
            return spot;
        }

        private void Wheels(Node pop, TextWheelLock wheels, int[] key)
        {
            var lockPop = pop.Get<LockBase>();
            var triggers = new List<Image?>();
            var labels = new List<Text?>();
            for (int i = 0; i < key.Length; i++)
            {
                var wheel = Node.Spot("Wheel" + (i + 1), (i - (key.Length - 1) / 2f) * 120, -10, 96, 96)
                    .Sprite(Shared("OsInlet_Wheel", Art.Spot("", 96, 96))).With<Button>();
                var digit = Node.Make("Label").Stretch().Label("0", 44);
                digit.Get<Text>().Color = new Color(0.1f, 0.1f, 0.12f);
                pop.Add(wheel.Add(digit));
                triggers.Add(wheel.Get<Image>());
                labels.Add(digit.Get<Text>());
            }
            lockPop.m_Lock.m_Triggers = [.. triggers];
            (wheels.m_Texts, wheels.m_Key) = ([.. labels], [.. key]);
        }

        /// <summary>The pool, which soaks the clinic's model parts, and the cloth washed clean in it.</summary>
        private Node Pool()
        {
            var pop = Pop<OsInletPool>(Inlet.PoolPop, "Pool", out var pool);
            var water = Picture("Water", "Water", -60, -10, 260, 140).OnClick(pool, nameof(OsInletPool.OnClickPool));
            var cloth = Picture(Inlet.PoolCloth, "Wash the cloth", 180, -10, 140, 70).With<OperationItem>(out var wash);
            (wash.m_OperationName, wash.m_NeedSelectItemName, wash.m_DeleteItemNames, wash.m_GetItemNames) = (Inlet.PoolCloth, OsKeys.ClinicCloth, [OsKeys.ClinicCloth], [OsKeys.CleanCloth]);
            wash.m_RayCastFalseImages = [cloth.Get<Image>()];
            pop.Add(water, cloth);
            pool.m_Operations = [wash];
            return Picture(Inlet.Pool, "Pool", -230, -250, 140, 80).OnClick(pool, nameof(PopBase.Btn_Open));
        }

        /// <summary>The hand at the cell door's bars; its saved look shows the cell door for good.</summary>
        private Node HandPanel()
        {
            var panel = Node.Make(Inlet.HandPanel).Stretch().Sprite(package.Sprite("OsInlet_HandPanel", Art.Background("Cell door bars"))).With<OsInletHandPanel>(out var hand).Hidden();
            var handImage = Faded(Picture("Hand", "Hand", -60, 20, 160, 160, raycast: false));
            var soap = Faded(Node.Spot("SoapWithKey", 100, 0, 120, 120).Sprite(package.Sprite("OsInlet_KeySoap", Art.Item("Soap with a key")), raycastTarget: false));
            panel.Add(handImage, soap);
            (hand.m_handImage, hand.m_soapImage, hand.m_OpreationName) = (handImage.Get<Image>(), soap.Get<Image>(), OsKeys.HandPanel);
            var door = _hall.m_roomDoorImage;
            (hand.m_VisiableImages, hand.m_RayCastTrueImages) = ([door], [door]);
            _hall.m_handPanel = hand;
            _panels.Add(hand);
            return panel;
        }

        // ---- parts ----

        /// <summary>A hidden close-up of <typeparamref name="T"/> with its title and close button, listed with the hall's pop-ups.</summary>
        private Node Pop<T>(string name, string title, out T logic) where T : PopBase, new()
        {
            var pop = Node.Spot(name, 0, 0, PopWidth, PopHeight).Sprite(Shared("OsInlet_Pop", Art.Background("", (int)PopWidth, (int)PopHeight))).With(out logic).Hidden();
            var close = Node.Spot("Btn_Close", PopWidth / 2 - 60, PopHeight / 2 - 30, 100, 44).Sprite(_buttons.For("Btn_Close", 100, 44))
                .OnClick(logic, nameof(PopBase.Btn_Close)).Add(_buttons.Label("Btn_Close", "Close", 20, 100, 44));
            pop.Add(Node.Spot("Title", -60, PopHeight / 2 - 30, 400, 44).Label(title, 28), close);
            _pops.Add(logic);
            _popNodes.Add(pop);
            return pop;
        }

        /// <summary>A close-up holding only its label.</summary>
        private BagPopBase LabelledPop(string name, string label)
        {
            var pop = Pop<BagPopBase>(name, label, out var logic);
            pop.Add(Node.Spot("Label", 0, 0, 520, 80).Label(label, 30));
            return logic;
        }

        private Node Picture(string name, string label, float x, float y, float width, float height, bool raycast = true) =>
            Node.Spot(name, x, y, width, height).Sprite(package.Sprite("OsInlet_" + name, Art.Spot(label, (int)width, (int)height)), raycast);

        private readonly Dictionary<string, Sprite> _shared = [];

        /// <summary>A picture several parts share, made once.</summary>
        private Sprite Shared(string name, SpritePlaceholder placeholder)
        {
            if (!_shared.TryGetValue(name, out var sprite)) _shared[name] = sprite = package.Sprite(name, placeholder);
            return sprite;
        }

        private static Node Faded(Node node)
        {
            node.Get<Image>().Color = Color.White.WithAlpha(0f);
            return node;
        }

        private EventTrigger Call(string handler)
        {
            var trigger = new EventTrigger();
            trigger.m_CallBackEvent!.BoundCalls.Add(Calls.To(_hall, handler));
            return trigger;
        }
    }
}

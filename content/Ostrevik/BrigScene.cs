/*
 * Builds the brig room as a node tree and hands it to the package as a template. Build makes the
 * room's spots first, then the four close-ups that act on them, and last wires the spots' taps,
 * since the components those taps call exist only once their close-ups are made. Operation items
 * carry the progress from one place to another by holding images that lie elsewhere: the switch in
 * the chair's close-up holds the refrigerator's, the turntable socket in the table's close-up
 * holds the tray's. BrigLocks supplies the puzzles' inner parts and fills in the lock fields.
 */
using Engine;
using Ostrevik;
using static GameContent.OstrevikCloseUps;

namespace GameContent;

/// <summary>
/// "MissionBrigRoom" in "ostrevikprefabs": the chain chair (its close-up frees the switch), the
/// refrigerator the switch lights, the operating table whose slot takes the turntable or gives the
/// bar, the exchange lock the turntable brings out, and the chalk grid; its door back to the second
/// passage as <see cref="OstrevikScenes"/> places doors.
/// </summary>
public static class BrigScene
{
    public const string Name = nameof(MissionName.MissionBrigRoom);

    public const string ChairPop = "BrigRoomChainPanel", TablePop = "OsBrigOperatingTable";

    public const string Chair = "Spot_Chair", Fridge = "Spot_Refrigerator", Table = "Spot_OperatingTable", Exchange = "Spot_ExchangeLock", InputBar = "Btn_InputBar";

    /// <summary>
    /// RoomPart(1, true) gives "MainModelBlood1", so the room's small copies are named apart from
    /// the "Model1" and "ModelBlood1" of the close-up.
    /// </summary>
    public static string RoomPart(int slot, bool blood) => (blood ? "MainModelBlood" : "MainModel") + slot;

    public static void Build(PackageSource package, PicturedButtons buttons)
    {
        var root = Node.Make(Name).Stretch().With(out MissionBrigRoom scene);
        root.Add(Node.Make("Background").Stretch().Sprite(package.Sprite(Name + "_Bg", Art.Scene("", ScenePalette.Ostrevik, (int)MissionName.MissionBrigRoom + 1)), raycastTarget: false),
            RoomTitle.Of(OstrevikRooms.Names[MissionName.MissionBrigRoom].Name));

        var chair = Spot(Chair, "Chain chair", -380, -40, 170, 220);
        var fridge = Spot(Fridge, "Refrigerator", -150, 0, 130, 240);
        // Starts hidden; its image is in the switch's show and raycast lists below, which is how
        // the refrigerator comes into play.
        Hide(fridge);
        var table = Spot(Table, "Operating table", 60, -170, 240, 80);
        var exchange = Spot(Exchange, "Tray", 60, -90, 110, 60);
        Hide(exchange);
        var chalk = BrigLocks.Chalk(package, new Vector2(80, 40), 0.55f);
        root.Add(chair, fridge, table, exchange, chalk);

        var chairPop = Pop(package, ChairPop, "Chain chair", out BrigRoomChainPanel chainPanel);
        var switchSpot = Spot(OsKeys.Brig.Switch, "Switch", 0, -170, 120, 44).With<OperationItem>(out var switchOp);
        // The switch takes no taps at first. BrigLocks.Chair hands its image to the panel as
        // m_switchImage and lays the chair's chain over it.
        switchSpot.Get<Image>().RaycastTarget = false;
        switchOp.m_OperationName = OsKeys.Brig.Switch;
        switchOp.m_RayCastFalseImages = [switchSpot.Get<Image>()];
        switchOp.m_ShowImages = [fridge.Get<Image>()];
        switchOp.m_RayCastTrueImages = [fridge.Get<Image>()];
        BrigLocks.Chair(package, chairPop, chainPanel, switchSpot);
        chainPanel.m_Operations = [switchOp];
        for (int i = 0; i < 3; i++)
        {
            var plain = BrigLocks.Part(package, RoomPart(i, false), OsKeys.Clinic.ModelParts[i], BrigLocks.SlotLabels[i], new Color(0.9f, 0.85f, 0.78f)).Scaled(0.4f);
            var blood = BrigLocks.Part(package, RoomPart(i, true), OsKeys.Brig.BloodParts[i], BrigLocks.SlotLabels[i], new Color(0.8f, 0.25f, 0.25f)).Scaled(0.4f);
            // Brings a close-up slot down to the room's size: the left hand's (-170, 0) becomes
            // (-68, 0), then (-68, 10). Plain and bloodied parts share the place, both transparent
            // at the start.
            plain.Transform.AnchoredPosition = blood.Transform.AnchoredPosition = BrigLocks.SlotAt[i] * 0.4f + new Vector2(0, 10);
            chair.Add(plain, blood);
            chainPanel.m_mainModelImage[i] = plain.Get<Image>();
            chainPanel.m_mainModelBloodImage[i] = blood.Get<Image>();
        }

        // The third argument, the trigger callback, goes unused because this lock is read as a
        // stroke over the grid and has no tappable parts to register.
        var fridgePop = LockPop<BrigRoomRefrigeratorLock>(package, OsKeys.Brig.Refrigerator, "Refrigerator", out var fridgeLock,
            (pop, logic, _) => BrigLocks.Refrigerator(package, pop, logic, new Vector2(0, -25)));
        fridgeLock.m_Lock.m_GetItemName = [OsKeys.Brig.Keystrings];

        var tablePop = Pop(package, TablePop, "Operating table", out OsBrigOperatingTable tableUp);
        // The bar and the socket inside have raycasts off, so a tap anywhere on the slot reaches
        // OnClickInputBar instead of one of them.
        var slot = Spot(InputBar, "Slot", 0, -40, 260, 120).OnClick(Calls.To(tableUp, nameof(OsBrigOperatingTable.OnClickInputBar)));
        var bar = Spot(OsKeys.Brig.GetBar, "Bar", -60, 0, 100, 40).With<OperationItem>(out var barOp);
        bar.Get<Image>().RaycastTarget = false;
        ItemSpot(barOp, bar, OsKeys.Brig.GetBar, [OsKeys.Brig.Bar]);
        var turntable = Spot(OsKeys.Brig.UseTurntable, "Turntable socket", 60, 0, 100, 40).With<OperationItem>(out var turntableOp);
        turntable.Get<Image>().RaycastTarget = false;
        turntableOp.m_OperationName = OsKeys.Brig.UseTurntable;
        turntableOp.m_NeedSelectItemName = OsKeys.Brig.Turntable;
        turntableOp.m_DeleteItemNames = [OsKeys.Brig.Turntable];
        turntableOp.m_RayCastFalseImages = [turntable.Get<Image>()];
        // The tray was hidden above; fitting the turntable is the operation that lists it to be
        // shown and made tappable.
        turntableOp.m_ShowImages = [exchange.Get<Image>()];
        turntableOp.m_RayCastTrueImages = [exchange.Get<Image>()];
        slot.Add(bar, turntable);
        tablePop.Add(slot);
        tableUp.m_getBarImage = barOp;
        tableUp.m_turntableImage = turntableOp;
        tableUp.m_Operations = [barOp, turntableOp];

        var exchangePop = LockPop<EXChanageLock>(package, OsKeys.Brig.ExchangeLock, "Exchange lock", out var exchangeLock,
            (pop, logic, trigger) => BrigLocks.Exchange(package, pop, logic, trigger));
        exchangeLock.m_Lock.m_GetItemName = [OsKeys.Brig.PasswordNote];
        exchangePop.With<ComponentReset>(reset => reset.m_Lock = exchangeLock);
        root.Add(chairPop, fridgePop, tablePop, exchangePop);

        chair.OnClick(Calls.To(chainPanel, nameof(PopBase.Btn_Open)));
        fridge.OnClick(Calls.To(fridgeLock, nameof(PopBase.Btn_Open)));
        table.OnClick(Calls.To(tableUp, nameof(PopBase.Btn_Open)));
        exchange.OnClick(Calls.To(exchangeLock, nameof(PopBase.Btn_Open)));
        scene.m_Pops = [chainPanel, fridgeLock, tableUp, exchangeLock];

        OstrevikScenes.AddDoors(root, buttons, MissionName.MissionBrigRoom, scene);
        package.Template(Name, root);

        // Fixes the package and the name prefix. The class name is needed in the call, as this
        // local function hides the imported Spot.
        Node Spot(string name, string label, float x, float y, int width, int height) => OstrevikCloseUps.Spot(package, "OsBrig_", name, label, x, y, width, height);
    }
}

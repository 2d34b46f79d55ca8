/*
 * Builds the clinic as a tree of nodes and registers it as a template. Build makes the tappable
 * spots, then the six pop-ups, and then joins them: a tap that opens a pop-up can be bound once
 * the pop-up's logic object exists, and the helpers hand that object back through out parameters.
 * The scene component is attached to the root at the start because click handlers and completion
 * calls are bound to it; it receives its images and locks near the end. The tree must be complete,
 * doors included, before it is registered.
 */
using Engine;
using Ostrevik;
using static GameContent.OstrevikCloseUps;

namespace GameContent;

/// <summary>
/// "MissionClinic" in "ostrevikprefabs": the desk with the thermometer, the vacuum flask, the
/// seated (or standing) doctor, the cabinet behind its glass door, the microscope, the reagent
/// shelf, the anatomical model and the laser box, each close-up a pop-up of the scene; its door
/// back to the second passage as <see cref="OstrevikScenes"/> places doors.
/// </summary>
public static class ClinicScene
{
    public const string Name = nameof(MissionName.MissionClinic);

    /// <summary>The pop-ups' size: inside the copy's frame, clear of the bag.</summary>
    public const float PopWidth = OstrevikCloseUps.PopWidth, PopHeight = OstrevikCloseUps.PopHeight;

    /// <summary>
    /// The other three pop-ups, all locks, are built with keys from OsKeys.Clinic instead of names
    /// listed here.
    /// </summary>
    public const string FlaskPop = "OsClinicVacuumCup", CabinetPop = "OsClinicCabinet", ModelPop = "OsClinicHumanmodel";

    public const string Desk = "Spot_Desk", Flask = "Spot_Flask", SitDoctor = "Doctor_Sit", StandDoctor = "Doctor_Stand", Cabinet = "Spot_Cabinet",
        GlassDoorChat = "Spot_GlassDoor", DoctorChat = "Spot_DoctorChart", Reagent = "Spot_Reagent", ReagentChat = "Spot_ReagentChat",
        Microscope = "Spot_Microscope", Model = "Spot_Model", Laser = "Spot_Laser";

    /// <summary>The flask close-up's parts.</summary>
    public const string Cup = "Cup", Thermometer = "Thermometer", ReadingPanel = "ReadingPanel", ReadingText = "Reading";

    /// <summary>The cabinet's and the model's spots, each named after the flag it saves.</summary>
    public const string BladeSpot = OsKeys.Blade, GlueSpot = OsKeys.Clinic.GetGlue;

    public static void Build(PackageSource package, PicturedButtons buttons)
    {
        // The scene object is needed before any spot is made, since the spots' clicks are bound to
        // its methods.
        var root = Node.Make(Name).Stretch().With(out MissionClinic scene);
        root.Add(Node.Make("Background").Stretch().Sprite(package.Sprite(Name + "_Bg", Art.Scene("", ScenePalette.Ostrevik, (int)MissionName.MissionClinic + 1)), raycastTarget: false),
            RoomTitle.Of(OstrevikRooms.Names[MissionName.MissionClinic].Name));

        var desk = Spot(package, Desk, "Desk", -420, -200, 150, 80).With<OperationItem>(out var deskOp);
        // Taking the thermometer saves the first key as a flag and gives the item in the list.
        ItemSpot(deskOp, desk, OsKeys.Clinic.GetThermometer, [OsKeys.Clinic.Thermometer]);

        var flask = Spot(package, Flask, "Vacuum flask", -420, 20, 100, 140);
        var sit = Spot(package, SitDoctor, "Doctor (seated)", -220, 0, 140, 220).OnClick(Calls.To(scene, nameof(MissionClinic.OnClickDoctor)));
        var stand = Spot(package, StandDoctor, "Doctor (standing)", -220, 30, 140, 240).OnClick(Calls.To(scene, nameof(MissionClinic.OnClickDoctor)));
        // Both doctors answer through the same handler and overlap on screen, so one starts
        // hidden; the scene is given both images below.
        Hide(stand);
        var chart = Spot(package, DoctorChat, "Doctor's chart", -220, -170, 130, 56).With<ComponentChargeChat>(chat => (chat.m_ParagraphId, chat.m_IsSave) = (OstrevikStory.DoctorChat, false));

        var openDoor = Spot(package, "GlassDoor_Open", "Open", 100, 40, 50, 210);
        Hide(openDoor);
        var cabinet = Spot(package, Cabinet, "Cabinet", 0, 40, 140, 200);
        // The cabinet starts deaf to taps although its click is bound further down. The scene
        // holds this image as m_openCabinet, and the pop-up can't be reached by tapping until its
        // RaycastTarget is turned on.
        cabinet.Get<Image>().RaycastTarget = false;
        var closedDoor = Spot(package, "GlassDoor_Closed", "Glass door: locked", 0, 40, 150, 210);
        // This picture shares the cabinet's centre and is 10 units larger each way, so if it took
        // taps it could swallow those meant for the cabinet.
        closedDoor.Get<Image>().RaycastTarget = false;
        var doorChat = Spot(package, GlassDoorChat, "Glass door", 0, -100, 150, 44).With<ComponentChargeChat>(chat => (chat.m_ParagraphId, chat.m_IsSave) = (OstrevikStory.GlassDoorChat, false));

        var reagentSpot = Spot(package, Reagent, "Reagent shelf", 170, -200, 160, 64);
        // The two shelf spots share one rectangle. At the start the chat spot takes the taps and
        // this one is deaf; the scene is given both images.
        reagentSpot.Get<Image>().RaycastTarget = false;
        var reagentChat = Spot(package, ReagentChat, "Reagent shelf", 170, -200, 160, 64).With<ComponentChargeChat>(chat => (chat.m_ParagraphId, chat.m_IsSave) = (OstrevikStory.ReagentChat, false));
        // The microscope's tap goes through a scene method, which is why the scene is also given
        // its lock as m_microscopeLock; the pop-ups bound further down open directly.
        var microscopeSpot = Spot(package, Microscope, "Microscope", 200, -50, 100, 100).OnClick(Calls.To(scene, nameof(MissionClinic.OnClickOpenMicroscopeLock)));
        var model = Spot(package, Model, "Anatomical model", 330, -60, 100, 150);
        var laser = Spot(package, Laser, "Laser box", -420, 150, 120, 80);
        root.Add(desk, flask, sit, stand, chart, openDoor, cabinet, closedDoor, doorChat, reagentSpot, reagentChat, microscopeSpot, model, laser);

        var flaskPop = FlaskCloseUp(package, out var cup);
        var cabinetPop = ItemsCloseUp(package, CabinetPop, "Cabinet", out var cabinetUp, scene, null,
            (BladeSpot, "Blade", [OsKeys.Clinic.Blade]), (GlueSpot, "Glue", [OsKeys.Clinic.Glue]));
        // Flag, label and part are matched by index: flag 1 goes with "Left hand" and
        // ModelParts[1]. A fourth entry in ModelFlags would run past the three labels and throw
        // while the scene is being built, so the three lists have to grow together.
        var modelPop = ItemsCloseUp(package, ModelPop, "Anatomical model", out var modelUp, scene, nameof(MissionClinic.OnClickPickUpHand),
            [.. OsKeys.Clinic.ModelFlags.Select((flag, i) => (flag, new[] { "Head", "Left hand", "Right hand" }[i], new[] { OsKeys.Clinic.ModelParts[i] }))]);
        var microscopePop = LockPop<OsClinicMicroscopeLock>(package, OsKeys.Clinic.Microscope, "Microscope", out var microscope, (pop, logic, trigger) => ClinicLocks.Microscope(package, pop, logic, trigger));
        // Skip and reset act on the lock they are given here. The laser box gets a reset further
        // down but no skip, and the reagent tube gets neither in this method.
        microscopePop.With<ComponentSkip>(skip => skip.m_Lock = microscope);
        microscopePop.With<ComponentReset>(reset => reset.m_Lock = microscope);
        var reagentPop = LockPop<OsCliniReagent>(package, OsKeys.Clinic.Reagent, "Reagent tube", out var reagent, (pop, logic, trigger) => ClinicLocks.Reagent(package, pop, logic, trigger));
        // The reward, the completion flag and the item used up are set on the lock's inner
        // contract. The clean cloth comes from the washing spot in the hall's pool, so both places
        // must use the same key.
        reagent.m_Lock.m_GetItemName = [OsKeys.Clinic.Drugs];
        reagent.m_Lock.m_OpreationCompleteName = [OsKeys.Clinic.GetDrugs];
        reagent.m_Lock.m_DeleteItemNames = [OsKeys.CleanCloth];
        var laserPop = LockPop<OsClinicLockLaserIntersect>(package, OsKeys.Clinic.Laser, "Laser box", out var cube, (pop, logic, trigger) => ClinicLocks.Laser(package, pop, logic, trigger, new Vector2(0, -20), 0.75f));
        cube.m_Lock.m_GetItemName = [OsKeys.Clinic.Cloth];
        laserPop.With<ComponentReset>(reset => reset.m_Lock = cube);
        root.Add(flaskPop, cabinetPop, modelPop, microscopePop, reagentPop, laserPop);

        // These clicks wait until now because their targets are the pop-ups' logic objects, which
        // did not exist when the spots were made.
        flask.OnClick(Calls.To(cup, nameof(PopBase.Btn_Open)));
        cabinet.OnClick(Calls.To(cabinetUp, nameof(PopBase.Btn_Open)));
        model.OnClick(Calls.To(modelUp, nameof(PopBase.Btn_Open)));
        reagentSpot.OnClick(Calls.To(reagent, nameof(PopBase.Btn_Open)));
        laser.OnClick(Calls.To(cube, nameof(PopBase.Btn_Open)));

        // A new pop-up has to be added both to the root above and to this list, which holds the
        // logic objects and not the nodes.
        scene.m_Pops = [cup, cabinetUp, modelUp, microscope, reagent, cube];
        scene.m_openGlassDoor = openDoor.Get<Image>();
        scene.m_closeGlassDoor = closedDoor.Get<Image>();
        scene.m_sitDoctorImage = sit.Get<Image>();
        scene.m_standDoctorImage = stand.Get<Image>();
        scene.m_openCabinet = cabinet.Get<Image>();
        scene.m_openReagent = reagentSpot.Get<Image>();
        scene.m_upGlassDoorChat = doorChat.Get<Image>();
        scene.m_doctorChat = chart.Get<Image>();
        scene.m_reagentChat = reagentChat.Get<Image>();
        scene.m_microscopeLock = microscope;

        // Doors are added to the root before it is registered, so they belong to the template.
        OstrevikScenes.AddDoors(root, buttons, MissionName.MissionClinic, scene);
        package.Template(Name, root);
    }

    /// <summary>The flask close-up: the flask (tap: put in or lower), the thermometer in it (tap: lift or take out), the reading panel.</summary>
    private static Node FlaskCloseUp(PackageSource package, out OsClinicVacuumCup cup)
    {
        var pop = Pop(package, FlaskPop, "Vacuum flask", out cup);
        var flask = Spot(package, Cup, "Flask", -120, -40, 140, 220);
        // The thermometer becomes a child of the flask, so this position counts from the flask's
        // centre. It starts at UpY, the lifted height taken from the logic class, so layout and
        // logic share one value.
        var thermometer = Spot(package, Thermometer, "Thermometer", 0, OsClinicVacuumCup.UpY, 28, 170).OnClick(Calls.To(cup, nameof(OsClinicVacuumCup.OnClickUpThermometer)));
        Hide(thermometer);
        flask.OnClick(Calls.To(cup, nameof(OsClinicVacuumCup.OnClickVacuumCup))).Add(thermometer);
        var panel = Spot(package, ReadingPanel, "", 150, 20, 200, 90);
        Hide(panel);
        // The first text is made by the logic class's own Format and StartReading, so it has the
        // same form as text that class formats itself.
        var reading = Node.Make(ReadingText).Stretch().Label(OsClinicVacuumCup.Format(OsClinicVacuumCup.StartReading), 44);
        // The last component is alpha: the text starts fully transparent, separately from its
        // hidden panel. Showing the panel alone would reveal no reading.
        reading.Get<Text>().Color = new Color(0.1f, 0.1f, 0.12f, 0f);
        panel.Add(reading);
        pop.Add(flask, panel);
        cup.m_thermometerImage = thermometer.Get<Image>();
        // Despite its name, this field gets the reading panel's image and not a second
        // thermometer.
        cup.m_thermometerImage2 = panel.Get<Image>();
        cup.m_thermometerText = reading.Get<Text>();
        return pop;
    }

    /// <summary>A close-up of item spots, each saving its flag and giving its items; <paramref name="done"/> is called on the scene as each completes.</summary>
    private static Node ItemsCloseUp(PackageSource package, string name, string title, out BagPopBase closeUp, MissionClinic scene, string? done,
        params (string Flag, string Label, string[] Items)[] spots)
    {
        var pop = Pop(package, name, title, out closeUp);
        var operations = new List<OperationBase?>();
        for (int i = 0; i < spots.Length; i++)
        {
            var (flag, label, items) = spots[i];
            // Spots are centred as a row with 170 between centres: two stand at -85 and 85, three
            // at -170, 0 and 170. Being 130 wide, they leave gaps of 40.
            var spot = Spot(package, flag, label, (i - (spots.Length - 1) / 2f) * 170, -30, 130, 130).With<OperationItem>(out var op);
            ItemSpot(op, spot, flag, items);
            if (done != null)
            {
                // The call is made just for close-ups that pass a handler name; the cabinet passes
                // null and its operations keep whatever m_CompleteCall they had. The code relies
                // on a new EventTrigger already holding its event, as the ! does no check at run
                // time.
                op.m_CompleteCall = new EventTrigger();
                op.m_CompleteCall.m_CallBackEvent!.BoundCalls.Add(Calls.To(scene, done));
            }
            operations.Add(op);
            pop.Add(spot);
        }
        // Operations and flags are both listed in the order of the spots, so entry i of one
        // belongs to entry i of the other.
        closeUp.m_Operations = [.. operations];
        closeUp.m_notTipsCompleteName = [.. spots.Select(s => s.Flag)];
        return pop;
    }

    /// <summary>
    /// This method hides the statically imported Spot of the same name, so plain calls in this
    /// class get the "OsClinic_" prefix.
    /// </summary>
    private static Node Spot(PackageSource package, string name, string label, float x, float y, int width, int height) =>
        OstrevikCloseUps.Spot(package, "OsClinic_", name, label, x, y, width, height);

}

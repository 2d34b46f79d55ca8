/*
 * Plays the clinic's two legs on the running game as chains of steps, waits and checks. The order
 * is: SeedClinic prepares the save, EnterClinic builds a script that enters the scene, PlayClinic
 * or PlayReagent appends its steps, and the caller runs the result. Steps lean on earlier ones:
 * the doctor needs the reading saved at the flask, and the cabinet takes taps after he has stood
 * up, so moving a step can break later ones. A check is written either as a bool or as a text,
 * where null means passed and other text shows the state found. Small helpers turn spot names into
 * scene paths.
 */
using Engine;
using Game.Tests.Framework.Ui;
using GameContent;
using Ov = global::Ostrevik;

namespace Game.Tests.Games.Ostrevik;

/// <summary>
/// The clinic legs of the Ostrevik road, each from its own seed so it runs without the earlier
/// legs: "Clinic" (day 1 after the first night: the thermometer, the flask, the doctor, the
/// cabinet, the model, the microscope, the laser cube, the way out) and "Reagent" (day 3: the
/// doctor gone, the tube). The seed (the clinic script's) enters the clinic directly as the last
/// scene.
/// </summary>
public abstract class ClinicLeg : CellRoute
{
    /// <summary>
    /// The scene path that Spot builds on and that ClinicCloseUp searches by, so both follow the
    /// clinic if its mission name changes.
    /// </summary>
    public static readonly string Clinic = Scene(Ov.MissionName.MissionClinic);
    /// <summary>
    /// Gives the path of something lying in the room itself. Parts of a close-up are reached
    /// through Pop instead, as Flask, Reading and Laser do.
    /// </summary>
    public static string Spot(string name) => Clinic + "/" + name;

    /// <summary>The seed of the script "ostrevik-clinic", copied beside the tests.</summary>
    public const string SeedFolder = "ostrevik-clinic";

    /// <summary>Day 3 on top of the seed: the clinic's day-1 work done (the doctor accepted the thermometer, the blade taken), the microscope read, the stove key taken.</summary>
    public static readonly string[] Day3Flags =
    [
        Ov.OsKeys.Watched(Ov.OsKeys.Clinic.EnterChat), Ov.OsKeys.Clinic.GetThermometer, Ov.OsKeys.Clinic.UsedThermometer,
        Ov.OsKeys.Blade, Ov.OsKeys.Clinic.GetGlue, Ov.OsKeys.Clinic.Microscope, Ov.OsKeys.StoveKey,
    ];

    /// <summary>
    /// The seed of the clinic script (day 1 after the first night, the tutorial's guide step and the
    /// title animation seen, the clinic as the hub's last scene), with <paramref name="moreFlags"/>
    /// added to its flags and <paramref name="bag"/> as its bag.
    /// </summary>
    protected void SeedClinic(string[] moreFlags, string[]? bag = null) => SeedFrom(SeedFolder, moreFlags, bag ?? (moreFlags.Length == 0 ? null : []));

    /// <summary>Download, Go, into the clinic with every cover gone.</summary>
    protected StepScript EnterClinic() => Enter(Download())
        .Step("Clinic: play out what it says on entry", PlayWhilePlaying)
        .Check("the clinic shows", () => Current == Ov.MissionName.MissionClinic);

    /// <summary>
    /// Reads the alpha the picture has at this moment. The checks compare it exactly with 0 and 1,
    /// so a fade that is still running fails them. That is why the leg waits 1.1 s after the
    /// doctor's talk before it looks at him and the glass door.
    /// </summary>
    protected static float Alpha(string spot) => Picture(Spot(spot)).Color.a;

    /// <summary>
    /// Looks only at the picture's own raycast flag. True means the picture is set to take taps,
    /// not that nothing lies over it, so a cover has to be waited out separately.
    /// </summary>
    protected static bool Touchable(string spot) => Picture(Spot(spot)).RaycastTarget;

    /// <summary>Opens a close-up by its spot and waits until it has scaled in and takes taps.</summary>
    protected void OpenCloseUp(string spot, string pop) => OpenCloseUpAt(Spot(spot), pop);

    /// <summary>
    /// An empty part gives the cup itself without a trailing slash, which is where the selected
    /// thermometer is put in. A name gives a child of the cup: Flask(ClinicScene.Thermometer) is
    /// tapped once to lift the thermometer and again to take it out.
    /// </summary>
    protected static string Flask(string part) => Pop(ClinicScene.FlaskPop) + "/" + ClinicScene.Cup + (part.Length == 0 ? "" : "/" + part);

    /// <summary>
    /// The label sits in the reading panel, beside the cup and not under it, so Flask cannot build
    /// this path.
    /// </summary>
    protected static string Reading => Pop(ClinicScene.FlaskPop) + "/" + ClinicScene.ReadingPanel + "/" + ClinicScene.ReadingText;

    /// <summary>
    /// Finds the label anew on each read, so it gives the text of the current frame, such as
    /// "30.0". It throws if the label or its Text is not in the scene, so the flask's close-up must
    /// exist before this is used.
    /// </summary>
    protected static string ReadingShown => SceneObject.Find(Reading)!.GetComponent<Text>()!.Content;

    /// <summary>
    /// Nodes hang under the close-up's "Cube" object, and the number goes through
    /// ClinicLocks.NodeName, so the leg can speak of node 4 or node 6 without knowing object names.
    /// </summary>
    protected static string Laser(int node) => Pop(Ov.OsKeys.Clinic.Laser) + "/Cube/" + ClinicLocks.NodeName(node);

    /// <summary>
    /// Drags a node by an offset, not to a position: x and y count from where the node is now, in
    /// the lock's own units. The leg's two drags therefore depend on their order, since node 6 goes
    /// to the place node 4 has left. At least one of x and y must be non-zero, because the offset's
    /// length is used as a divisor below.
    /// </summary>
    protected void DragNode(int node, float x, float y)
    {
        var ui = Play.Ui;
        // Both moves below are measured from this point, so the node travels the same way wherever
        // on it the press lands.
        var start = ui.ReachablePoint(Laser(node));
        // Turns lock units into pointer pixels by multiplying with the lock's own divisor. Taking
        // the constant from the lock keeps the drags right if its scale is changed.
        var pixels = new Vector2(x, y) * Ov.OsClinicLockLaserIntersect.DragDivisor;
        ui.Press(start);
        // A short first move of 11 pixels in the drag's own direction gets the drag started before
        // the long move. For the offset (-80, 60) the length is 100 units and the direction (-0.8,
        // 0.6), so this move is (-8.8, 6.6) pixels whatever positive number the divisor is.
        ui.MoveTo(start + pixels / MathF.Sqrt(pixels.SqrMagnitude) * 11);
        // The target again counts from the press point, so the 11 pixels are part of the whole way
        // and not added to it. The way is spread over 10 pointer events, so the lock sees the node
        // pass through places in between.
        ui.MoveTo(start + pixels, 10);
        ui.Release();
    }

    /// <summary>The top bar's message while it shows; null otherwise.</summary>
    protected static string? TopBar()
    {
        // The bar may be missing from the scene, so a failed search is carried on as null instead
        // of throwing.
        var line = SceneObject.Find(Root + "/UIRoot(Clone)/TopMaskBg/TopText");
        var text = line == null ? null : line.GetComponent<Text>();
        // The Enabled flag decides, not the content: a text that has been switched off may still
        // hold its last message, and that counts as no message.
        return text != null && text.Enabled ? text.Content : null;
    }

    /// <summary>"Clinic": in the clinic on day 1 after the first night: the thermometer, the flask, the doctor, the cabinet, the model, the microscope, the laser cube, out to the second passage.</summary>
    protected StepScript PlayClinic(StepScript script) => script
            .Check("Clinic: entering played \"10011\"", () => Played.Contains(Ov.OsKeys.Clinic.EnterChat) && Done(Ov.OsKeys.Watched(Ov.OsKeys.Clinic.EnterChat)) ? null : string.Join(" ", Played))
            .Check("Clinic: the doctor sits, the glass door is shut, the cabinet takes no taps", () =>
                Alpha(ClinicScene.SitDoctor) == 1f && Alpha(ClinicScene.StandDoctor) == 0f && !Touchable(ClinicScene.Cabinet) && !Touchable(ClinicScene.ReagentChat))
            .Check("Clinic: no thermometer yet", () => !Bagged(Ov.OsKeys.Clinic.Thermometer))
            .Step("Clinic: tap the desk", () => Tap(Spot(ClinicScene.Desk)))
            .Check("Clinic: the thermometer is in the bag", () => Bagged(Ov.OsKeys.Clinic.Thermometer) && Done(Ov.OsKeys.Clinic.GetThermometer))
            .Step("Clinic: open the flask", () => OpenCloseUp(ClinicScene.Flask, ClinicScene.FlaskPop))
            .Step("Clinic: select the thermometer", () => SelectBagItem(Ov.OsKeys.Clinic.Thermometer))
            .Step("Clinic: tap the flask", () => Tap(Flask("")))
            .Check("Clinic: it went in at 30.0", () => ReadingShown == "30.0" && Done(Ov.OsKeys.Clinic.PutIn) && !Bagged(Ov.OsKeys.Clinic.Thermometer))
            .Step("Clinic: wait until it reads 38.0", () => WaitUntilText(Reading, "38.0", 10))
            .Step("Clinic: tap the thermometer (lift)", () => Tap(Flask(ClinicScene.Thermometer)))
            .Wait("Clinic: it rises", 1.1)
            .Check("Clinic: the reading stopped at about 38.0", () => ReadingShown is "38.0" or "38.1" ? null : ReadingShown)
            .Step("Clinic: tap the thermometer (take out)", () => Tap(Flask(ClinicScene.Thermometer)))
            .Check("Clinic: back in the bag, the reading saved inside the band", () =>
                Bagged(Ov.OsKeys.Clinic.Thermometer) && Done(Ov.OsKeys.Clinic.RightReading) && SavedValue(Ov.OsKeys.Clinic.Reading) is "38.0" or "38.1" ? null : SavedValue(Ov.OsKeys.Clinic.Reading))
            .Step("Clinic: close the flask", () => CloseCloseUp(ClinicScene.FlaskPop))
            .Step("Clinic: select the thermometer", () => SelectBagItem(Ov.OsKeys.Clinic.Thermometer))
            .Step("Clinic: tap the doctor", () => Tap(Spot(ClinicScene.SitDoctor)))
            .Step("Clinic: play out \"10014\"", () => PlayOut("10014"))
            .Wait("Clinic: he stands up", 1.1)
            .Check("Clinic: the doctor stands, the glass door is open, the cabinet takes taps", () =>
                Done(Ov.OsKeys.Clinic.UsedThermometer) && !Bagged(Ov.OsKeys.Clinic.Thermometer) && Alpha(ClinicScene.SitDoctor) == 0f && Alpha(ClinicScene.StandDoctor) == 1f
                && Alpha("GlassDoor_Open") == 1f && Alpha("GlassDoor_Closed") == 0f && Touchable(ClinicScene.Cabinet) && !Touchable(ClinicScene.GlassDoorChat))
            .Step("Clinic: open the cabinet", () => OpenCloseUp(ClinicScene.Cabinet, ClinicScene.CabinetPop))
            .Step("Clinic: tap the blade and the glue", () =>
            {
                // Both taps go to the same open close-up. An item and its flag have separate keys
                // here: the bag is checked for OsKeys.Clinic.Blade, the save for OsKeys.Blade,
                // which Day3Flags also lists.
                Tap(Pop(ClinicScene.CabinetPop) + "/" + ClinicScene.BladeSpot);
                Tap(Pop(ClinicScene.CabinetPop) + "/" + ClinicScene.GlueSpot);
            })
            .Check("Clinic: blade and glue in the bag", () => Bagged(Ov.OsKeys.Clinic.Blade) && Bagged(Ov.OsKeys.Clinic.Glue) && Done(Ov.OsKeys.Blade) && Done(Ov.OsKeys.Clinic.GetGlue))
            .Step("Clinic: close the cabinet", () => CloseCloseUp(ClinicScene.CabinetPop))
            .Step("Clinic: open the model", () => OpenCloseUp(ClinicScene.Model, ClinicScene.ModelPop))
            .Step("Clinic: tap the head and both hands", () =>
            {
                // Each flag's name is also the name of the tapped object in the model's close-up,
                // so renaming a flag without its object breaks this path.
                foreach (var flag in Ov.OsKeys.Clinic.ModelFlags) Tap(Pop(ClinicScene.ModelPop) + "/" + flag);
            })
            .Step("Clinic: play out \"10173\"", () => PlayOut(Ov.OsKeys.Clinic.ModelChat))
            .Check("Clinic: the three parts are in the bag", () => Ov.OsKeys.Clinic.ModelParts.All(Bagged) && Ov.OsKeys.Clinic.ModelFlags.All(Done))
            .Step("Clinic: close the model", () => CloseCloseUp(ClinicScene.ModelPop))
            .Step("Clinic: open the microscope", () => OpenCloseUp(ClinicScene.Microscope, Ov.OsKeys.Clinic.Microscope))
            .Step("Clinic: turn knob 0 on three steps", () =>
            {
                // Only knob 0 is turned, one tap for each step, yet the leg later expects saved
                // keys for both knob 0 and knob 1.
                for (int i = 0; i < 3; i++)
                {
                    Tap(Pop(Ov.OsKeys.Clinic.Microscope) + "/" + ClinicLocks.KnobButtons[0]);
                    // The hold follows each tap, the last one included, so the taps do not come
                    // back to back and the last turn also gets its time.
                    Play.Ui.Hold(9);
                }
            })
            .Wait("Clinic: the blur clears and comes back", 2.9)
            .Check("Clinic: the finish text names the mix", () => TopBar() is { } top && top.Contains(ClinicLocks.MixText) ? null : TopBar())
            .Step("Clinic: wait for the microscope to close", () => Play.WaitUntil(() => !Shows(Pop(Ov.OsKeys.Clinic.Microscope)), "the microscope closes", 3))
            .Step("Clinic: open the laser box", () => OpenCloseUp(ClinicScene.Laser, Ov.OsKeys.Clinic.Laser))
            .Step("Clinic: drag node 4 into the middle", () => DragNode(4, -80, 60))
            .Step("Clinic: drag node 6 to where node 4 was", () => DragNode(6, 160, -120))
            .Check("Clinic: the cloth is in the bag", () => Bagged(Ov.OsKeys.Clinic.Cloth) && Done(Ov.OsKeys.Clinic.Laser))
            .Step("Clinic: wait for the laser box to close", () => Play.WaitUntil(() => !Shows(Pop(Ov.OsKeys.Clinic.Laser)), "the laser box closes", 3))
            .Step("Clinic: tap the way to the second passage", () => Tap(Door(Ov.MissionName.MissionClinic, Ov.MissionName.SecondFloorPassage2)))
            .Step("Clinic: play out \"10094\"", () => PlayOut(Ov.OsKeys.Clinic.ExitChat))
            .Step("Clinic: wait for the passage", () => Play.WaitUntil(() => Current == Ov.MissionName.SecondFloorPassage2, "the second passage", 5))
            .Check("Clinic: \"MissionInlet\" holds the clinic's flags", () => Missing(MissionFile, [
                Ov.OsKeys.Clinic.PutIn, Ov.OsKeys.Clinic.RightReading, Ov.OsKeys.Clinic.Reading, Ov.OsKeys.Clinic.UsedThermometer, Ov.OsKeys.Blade, Ov.OsKeys.Clinic.GetGlue,
                .. Ov.OsKeys.Clinic.ModelFlags, Ov.OsKeys.Watched(Ov.OsKeys.Clinic.ModelChat), Ov.OsKeys.Clinic.Microscope, Ov.OsKeys.Clinic.Laser,
                "OsClinicMicroscopeLockMyKey0", "OsClinicMicroscopeLockMyKey1"]))
            .Check("Clinic: \"MissionInletBag\" holds blade, glue and cloth", () => Missing(BagFile, Ov.OsKeys.Clinic.Blade, Ov.OsKeys.Clinic.Glue, Ov.OsKeys.Clinic.Cloth))
            .Check("Clinic: the doctor's remarks saved no watched flag", () => !MissionFile.Contains("WatchChat10014") ? null : MissionFile)
            .Check("Clinic: no error lines", () => string.Join("; ", Host.Log.OfKind(LogKind.Error).Select(l => l.Text)) is var e && e.Length == 0 ? null : e);

    /// <summary>"Reagent": in the clinic on day 3 with the clean cloth: the doctor gone, a wrong mix, the microscope's mix: the drugs.</summary>
    protected StepScript PlayReagent(StepScript script) => script
            .Check("Reagent: the doctor is gone, the reagent shelf takes taps and the cabinet none", () =>
                Alpha(ClinicScene.SitDoctor) == 0f && Alpha(ClinicScene.StandDoctor) == 0f && Touchable(ClinicScene.Reagent) && !Touchable(ClinicScene.Cabinet)
                && !Touchable(ClinicScene.ReagentChat) && Alpha("GlassDoor_Open") == 1f)
            .Step("Reagent: open the tube", () => OpenCloseUp(ClinicScene.Reagent, Ov.OsKeys.Clinic.Reagent))
            .Step("Reagent: drop a wrong mix", () => Drops("RRRRR"))
            .Step("Reagent: play out \"10172\"", () => PlayOut(Ov.OsCliniReagent.SmokeChat))
            .Check("Reagent: the tube is empty", () => Tube.m_colorIndex == 0 && Tube.m_MyKey.All(k => k == -1))
            .Step("Reagent: drop the microscope's mix", () => Drops("RBRGY"))
            .Check("Reagent: the drugs are in the bag and the clean cloth is taken", () => Bagged(Ov.OsKeys.Clinic.Drugs) && !Bagged(Ov.OsKeys.CleanCloth))
            .Step("Reagent: wait for the tube to close", () => Play.WaitUntil(() => !Shows(Pop(Ov.OsKeys.Clinic.Reagent)), "the tube closes", 3))
            .Check("Reagent: \"MissionInlet\" holds the drugs' flag, the bag the drugs", () =>
                Missing(MissionFile, Ov.OsKeys.Clinic.GetDrugs, Ov.OsKeys.Clinic.Reagent) ?? Missing(BagFile, Ov.OsKeys.Clinic.Drugs));

    /// <summary>
    /// Takes the component from the clinic's own list of close-ups, so its state can be read
    /// without opening it on screen. The clinic must be the loaded scene, and the list must hold
    /// exactly one close-up of the type, or Single throws.
    /// </summary>
    protected static T ClinicCloseUp<T>() where T : Ov.PopBase => SceneObject.Find(Clinic)!.GetComponent<Ov.MissionClinic>()!.m_Pops.OfType<T>().Single();

    /// <summary>
    /// Looked up on each use and not kept, so a check reads the tube that belongs to the clinic as
    /// it is then. An empty tube has m_colorIndex 0 and -1 in each place of m_MyKey.
    /// </summary>
    protected static Ov.OsCliniReagent Tube => ClinicCloseUp<Ov.OsCliniReagent>();

    /// <summary>
    /// Drops the colours in the order of the string, two taps for each letter, so a mix of five
    /// takes ten taps. The tube's close-up must already be open.
    /// </summary>
    protected void Drops(string colours)
    {
        var tube = Pop(Ov.OsKeys.Clinic.Reagent);
        foreach (char c in colours)
        {
            // The letter's place in "RBGY" is the bottle's number, so "RBRGY" taps bottles 0, 1,
            // 0, 2, 3. Only these four capitals may be used: any other character gives -1, which
            // is no bottle.
            Tap(tube + "/" + ClinicLocks.BottleName("RBGY".IndexOf(c)));
            // The bottle comes first and the tube second within each pair, and the bottle is
            // tapped anew even when a colour repeats, as in "RRRRR".
            Tap(tube + "/" + ClinicLocks.TubeName);
        }
    }
}

using Engine;
using Ostrevik;
using static GameContent.OstrevikCloseUps;

namespace GameContent;

/// <summary>
/// The parts of the clinic's three puzzles, put into a pop-up the scene or the lock gallery gives:
/// the laser cube, the microscope and the reagent tube. Each hands its tappable parts to
/// <c>trigger</c> in index order, which the caller makes the lock's triggers.
/// </summary>
public static class ClinicLocks
{
    // ---- laser cube ----

    /// <summary>The planar layout: the outer square around the inner one.</summary>
    public static readonly Vector2[] SolvedCube =
    [
        new(-180, 150), new(180, 150), new(180, -150), new(-180, -150),
        new(-80, 60), new(80, 60), new(80, -60), new(-80, -60),
    ];

    /// <summary>The start: the solved layout with nodes 4 and 6 exchanged, so beams 8 and 10 cross.</summary>
    public static readonly Vector2[] TangledCube = [.. SolvedCube.Select((_, i) => SolvedCube[i == 4 ? 6 : i == 6 ? 4 : i])];

    public const int NodeSide = LaserCubeBoard.NodeSide;

    public static string NodeName(int i) => LaserCubeBoard.NodeName(i);

    public static string BeamName(int k) => LaserCubeBoard.BeamName(k);

    /// <summary>The cube (<see cref="LaserCubeBoard"/>) at <paramref name="centre"/>, drawn at <paramref name="scale"/>, its nodes triggers 0 .. 7.</summary>
    public static void Laser(PackageSource package, Node pop, OsClinicLockLaserIntersect laser, Action<Image> trigger, Vector2 centre, float scale = 1f)
    {
        var parts = LaserCubeBoard.Build<OsClinicLockIntersectItem, OsClinicDrawLineUseImage>(package, "OsClinic", trigger, TangledCube, centre, scale,
            Round("", NodeSide, new Color(0.95f, 0.85f, 0.35f)));
        pop.Add(parts.Cube);
        laser.m_TriggerRect = parts.Nodes;
        laser.TypeLine = parts.Lines;
        laser.m_Sprite = parts.Sprites;
        laser.Type = OsClinicLockLaserIntersect.CubeType;
    }

    // ---- microscope ----

    public const int MicroscopeSteps = 8;
    public static readonly int[] MicroscopeStart = [2, 5];

    /// <summary>The mix the focused slide shows, bottom layer first.</summary>
    public const string MixText = "Red, Blue, Red, Green, Yellow";

    /// <summary>The microscope's finish text: the slide names the mix.</summary>
    public const string MixTextId = "OsClinicMicroscopeMix";

    public static readonly string[] KnobButtons = ["Btn_Knob0On", "Btn_Knob0Back", "Btn_Knob1On", "Btn_Knob1Back"];

    /// <summary>The slide (a focused view under the blurred one), two knobs and their four buttons (triggers 0 .. 3).</summary>
    public static void Microscope(PackageSource package, Node pop, OsClinicMicroscopeLock microscope, Action<Image> trigger, float y = -20)
    {
        var focused = Node.Spot("FocusedView", -150, y, 220, 180).Sprite(package.Sprite("OsClinicSlideFocused", Art.Spot("Slide: " + MixText, 220, 180)), raycastTarget: false);
        var blurred = Node.Spot("FuzzyView", -150, y, 220, 180).Sprite(package.Sprite("OsClinicSlideBlurred", Round("Blurred slide", 220, new Color(0.55f, 0.55f, 0.60f))), raycastTarget: false);
        pop.Add(focused, blurred);
        var knobPicture = package.Sprite("OsClinicKnob", Round("", 80, new Color(0.75f, 0.75f, 0.80f)));
        var markPicture = package.Sprite("OsClinicKnobMark", Art.Plain(new Color(0.15f, 0.15f, 0.20f), 8, 30));
        var knobs = new Transform[2];
        for (int k = 0; k < 2; k++)
        {
            float x = 60 + 170 * k;
            var knob = Node.Spot("Knob" + k, x, y + 20, 80, 80).Sprite(knobPicture, raycastTarget: false)
                .Add(Node.Spot("Mark", 0, 24, 8, 30).Sprite(markPicture, raycastTarget: false));
            knobs[k] = knob.Transform;
            var on = Button(package, KnobButtons[2 * k], "+", x + 35, y - 60);
            var back = Button(package, KnobButtons[2 * k + 1], "-", x - 35, y - 60);
            pop.Add(knob, on, back);
        }
        foreach (var name in KnobButtons) trigger(pop.Find(name).Get<Image>());
        microscope.m_fuzzyGraphImage = blurred.Get<Image>();
        microscope.m_Trans = knobs;
        microscope.m_MaxKey = MicroscopeSteps;
        microscope.m_initKey = [.. MicroscopeStart];
        microscope.m_Lock.m_HideImages = [.. microscope.m_Lock.m_HideImages, blurred.Get<Image>()];
        microscope.m_Lock.m_finishTextId = MixTextId;
    }

    // ---- reagent tube ----

    /// <summary>The bottles' colours by index, and the right mix (red, blue, red, green, yellow).</summary>
    public static readonly (string Name, Color Color)[] Bottles =
    [
        ("Red", new Color(0.90f, 0.20f, 0.20f)), ("Blue", new Color(0.25f, 0.45f, 0.95f)),
        ("Green", new Color(0.25f, 0.80f, 0.35f)), ("Yellow", new Color(0.95f, 0.85f, 0.25f)),
    ];

    public static readonly int[] ReagentKey = [0, 1, 0, 2, 3];

    public static string BottleName(int i) => "Bottle" + Bottles[i].Name;

    public const string TubeName = "Btn_TestTube";

    /// <summary>Four bottles (triggers 0 .. 3), the dropper, the tube with its five layers and the smoke over it.</summary>
    public static void Reagent(PackageSource package, Node pop, OsCliniReagent reagent, Action<Image> trigger, float y = -20)
    {
        for (int i = 0; i < Bottles.Length; i++)
        {
            var (name, color) = Bottles[i];
            var bottle = Node.Spot(BottleName(i), -250 + 90 * i, y - 60, 70, 100).Sprite(package.Sprite("OsClinicBottle" + name, Tinted("Bottle: " + name, 70, 100, color))).With<Button>();
            pop.Add(bottle);
            trigger(bottle.Get<Image>());
        }
        var dropperTips = Bottles.Select(b => package.Sprite("OsClinicDropper" + b.Name, Tinted("Dropper: " + b.Name, 50, 50, b.Color))).ToArray();
        var layerSprites = Bottles.Select(b => package.Sprite("OsClinicLayer" + b.Name, Art.Plain(b.Color, 60, 30))).ToArray();
        var bottomSprites = Bottles.Select(b => package.Sprite("OsClinicBottom" + b.Name, Art.Plain(b.Color, 60, 30, PlaceholderShape.RoundedRectangle))).ToArray();
        var dropper = Node.Spot("Dropper", -100, y + 90, 50, 50).Sprite(dropperTips[0], raycastTarget: false);
        dropper.Get<Image>().Color = Color.White.WithAlpha(0f);
        var tube = Node.Spot(TubeName, 150, y, 80, 200).Sprite(package.Sprite("OsClinicTube", Art.Spot("Tube", 80, 200))).OnClick(Calls.To(reagent, nameof(OsCliniReagent.OnClickTestTube)));
        var layers = new Image[OsCliniReagent.Layers];
        for (int l = 0; l < layers.Length; l++)
        {
            var layer = Node.Spot("Layer" + l, 0, -70 + 32 * l, 60, 30).Sprite(layerSprites[0], raycastTarget: false);
            layer.Get<Image>().Color = Color.White.WithAlpha(0f);
            layers[l] = layer.Get<Image>();
            tube.Add(layer);
        }
        var smoke = Node.Spot("Smoke", 150, y + 60, 160, 160).Sprite(package.Sprite("OsClinicSmoke", Round("Smoke", 160, new Color(0.85f, 0.85f, 0.85f))), raycastTarget: false);
        smoke.Get<Image>().Color = Color.White.WithAlpha(0f);
        pop.Add(dropper, tube, smoke);
        reagent.m_Key = [.. ReagentKey];
        reagent.m_dropperColor = dropper.Get<Image>();
        reagent.m_dropperSprite = dropperTips;
        reagent.m_touchTestTube = tube.Get<Image>();
        reagent.m_colorTrigger = layers;
        reagent.m_testTubeSprite = layerSprites;
        reagent.m_testTubeBottomSprite = bottomSprites;
        reagent.m_smokingImage = smoke.Get<Image>();
    }

    private static Node Button(PackageSource package, string name, string label, float x, float y) =>
        Node.Spot(name, x, y, 60, 50).Sprite(package.Sprite("OsClinic" + name, Art.Button(label, 60, 50))).With<Button>();
}

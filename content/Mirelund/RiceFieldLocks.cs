using System.Collections.Immutable;
using System.Globalization;
using Engine;
using Mirelund;

namespace GameContent;

/// <summary>
/// The rice field's close-ups as the road and the lock gallery build them alike: the sheep shearing (three sheep, the
/// timing window with its pointer, target mark, stop button, scissors and wool) and the rabbit hole (forty holes in five
/// floors of eight, the cat, the left, right and enter buttons and the box by the goal).
/// </summary>
public static class RiceFieldLocks
{
    public const string Scissors = M1RFSheepShearingLock.ScissorsItem, ColorWool = "MRL_1RF_ColorWoolen";

    public const int SheepToShear = 3;

    /// <summary>The scene operation of sheep <paramref name="i"/>.</summary>
    public static string ShearSheep(int i) => "M1RFShearSheep" + Digit(i);

    public const string Window = "ScissorWindow", Pointer = "Pointer", Target = "Target", Stop = "Btn_Stop", WindowSheep = "Stage/Sheep",
        JumpSheep = "Stage/JumpSheep", ScissorsPart = "Stage/Scissors";

    public static string Sheep(int i) => "Sheep" + Digit(i);

    public static string SheepPicture(int i) => "SheepPicture" + Digit(i);

    public static string Wool(int i) => "Wool" + Digit(i);

    /// <summary>Where the timing window stands in the close-up; the sheep row above it.</summary>
    public static readonly Vector2 WindowAt = new(-60, -70), WindowSize = new(380, 170);

    public const float SheepY = 75, SheepPitch = 110, SheepX = -180;

    private static string Digit(int value) => value.ToString(CultureInfo.InvariantCulture);

    private static readonly Color Fleece = new(0.96f, 0.95f, 0.9f), Shorn = new(0.85f, 0.72f, 0.62f), Ink = new(0.12f, 0.12f, 0.14f),
        Mark = new(0.9f, 0.2f, 0.15f), Steel = new(0.7f, 0.72f, 0.78f), Dye = new(0.85f, 0.35f, 0.55f), Panel = new(0.93f, 0.89f, 0.78f);

    private static Node Plain(StationLocks.Parts parts, string name, float x, float y, float width, float height, Color tint, PlaceholderShape shape = PlaceholderShape.RoundedRectangle) =>
        StationLocks.Plain(parts, name, x, y, width, height, tint, shape);

    private static Image Clear(Node node) => StationLocks.Faded(node);

    // A part turned about its own centre: a small hub picture with the arm that shows the angle above it.
    private static Node Arm(StationLocks.Parts parts, string name, Vector2 at, Node arm, Color hub) =>
        Plain(parts, name, at.x, at.y, 14, 14, hub, PlaceholderShape.Ellipse).Add(arm);

    // ---- the shearing ----

    /// <summary>
    /// The shearing's parts: three sheep (each a picture under a clear trigger, with its operation tried with the scissors
    /// chosen, the last one's completion saying "D1_095" and solving the close-up) and the timing window.
    /// </summary>
    internal static void Shearing(StationLocks.Parts parts, M1RFSheepShearingLock shear)
    {
        var pictures = new Image[SheepToShear];
        var operations = new OperationItem[SheepToShear];
        var names = Enumerable.Range(0, SheepToShear).Select(ShearSheep).ToArray();
        for (int i = 0; i < SheepToShear; i++)
        {
            float x = SheepX + i * SheepPitch;
            var picture = Plain(parts, SheepPicture(i), x, SheepY, 90, 64, Fleece, PlaceholderShape.Ellipse);
            parts.Pop.Add(picture);
            pictures[i] = picture.Get<Image>();
            Clear(parts.Trigger(Sheep(i), x, SheepY, 90, 64));
            var done = Node.Make(names[i]).Rect(0, 0, 1, 1).With(out OperationItem sheep);
            parts.Pop.Add(done);
            sheep.m_OperationName = names[i];
            sheep.m_SelectItem = new OperSelectItem { m_ItemName = Scissors, m_IsUseDelete = false, m_IsCancelChoosItem = false };
            sheep.m_HideImages = [pictures[i]];
            sheep.m_CompleteConditionItem = new CompleteConditionItem { m_NeedCompletesName = names, m_CompleteCall = new EventTrigger() };
            sheep.m_CompleteConditionItem.m_CompleteCall.m_CallBackEvent!.BoundCalls.Add(Calls.To(shear, nameof(M1RFSheepShearingLock.BarberingOver)));
            sheep.m_CompleteConditionItem.m_CompleteCall.m_CallBackEvent!.BoundCalls.Add(Calls.To(shear, nameof(M1RFSheepShearingLock.LockOpen)));
            operations[i] = sheep;
        }
        (shear.m_MainSheepImage, shear.m_SheepItem) = (pictures, operations);
        parts.Pop.Add(TimingWindow(parts, shear));
    }

    // The window: the dial with the target mark and the pointer, the stage with the sheep, its shorn patches and the
    // scissors, the wool with its landing places on the ground, and the stop button.
    private static Node TimingWindow(StationLocks.Parts parts, M1RFSheepShearingLock shear)
    {
        var window = Plain(parts, Window, WindowAt.x, WindowAt.y, WindowSize.x, WindowSize.y, Panel).With(out CanvasGroup group).Hidden();
        var hub = new Vector2(-100, -70);
        var target = Arm(parts, Target, hub, Plain(parts, "Mark", 0, 105, 10, 24, Mark), Ink);
        var pointer = Arm(parts, Pointer, hub, Plain(parts, "Needle", 0, 50, 6, 100, Ink), Ink);
        window.Add(Plain(parts, "Dial", hub.x, hub.y + 45, 200, 110, new Color(0.82f, 0.78f, 0.66f), PlaceholderShape.Ellipse), target, pointer);
        var stageAt = new Vector2(95, 25);
        var stage = Node.Spot("Stage", stageAt.x, stageAt.y, 0, 0);
        var sheep = Plain(parts, "Sheep", 0, 0, 90, 64, Fleece, PlaceholderShape.Ellipse);
        var jumper = Plain(parts, "JumpSheep", 0, 0, 90, 64, Fleece, PlaceholderShape.Ellipse);
        Vector2[] patchAt = [new(-25, 10), new(0, 16), new(25, 10), new(0, -12)];
        var patchNodes = patchAt.Select((p, k) => Plain(parts, "Shorn" + Digit(k), p.x, p.y, 26, 22, Shorn, PlaceholderShape.Ellipse)).ToArray();
        var patches = patchNodes.Select(Clear).ToArray();
        var scissors = Node.Spot("Scissors", M1RFSheepShearingLock.ScissorsFrom.x, M1RFSheepShearingLock.ScissorsFrom.y, 30, 44).With(out CanvasGroup blades);
        blades.Alpha = 0f;
        var left = Plain(parts, "BladeLeft", -5, 0, 8, 44, Steel);
        var right = Plain(parts, "BladeRight", 5, 0, 8, 44, Steel);
        scissors.Add(left, right);
        stage.Add(sheep, jumper).Add(patchNodes).Add(scissors);
        window.Add(stage);
        var wools = new Image[M1RFSheepShearingLock.WoolPieces];
        var lands = new Transform[M1RFSheepShearingLock.WoolPieces];
        for (int w = 0; w < wools.Length; w++)
        {
            var land = Node.Spot("Land" + Digit(w), 18 + w * 22, -25, 18, 14);
            var wool = Plain(parts, Wool(w), stageAt.x, stageAt.y, 18, 14, Dye, PlaceholderShape.Ellipse);
            wools[w] = Clear(wool);
            lands[w] = land.Transform;
            window.Add(land, wool);
        }
        window.Add(parts.Kit.Button(Stop, "Stop", stageAt.x, -62, 130, 36, Calls.To(shear, nameof(M1RFSheepShearingLock.OnClickPointer))));
        (shear.m_ScissorWindow, shear.m_PointerImage, shear.m_CircleAngleTrans) = (group, pointer.Get<Image>(), target.Transform);
        (shear.m_Scissor, shear.m_ScissorLeftRight, shear.m_ScissorWool) = (blades, [left.Get<Image>(), right.Get<Image>()], patches);
        (shear.m_Wools, shear.m_InitWools, shear.m_SheepImage, shear.m_JumpSheepImage) = (wools, lands, sheep.Get<Image>(), Clear(jumper));
        return window;
    }

    /// <summary>The shearing's texts: the how-to and the tap without the scissors.</summary>
    public static ImmutableDictionary<string, string> Texts { get; } = new Dictionary<string, string>(StringComparer.Ordinal)
    {
        [M1RFSheepShearingLock.HowToText] = "Tap a sheep with the scissors chosen, then stop the swinging pointer on the red mark.",
        [M1RFSheepShearingLock.NoScissorsText] = "I need something sharp to shear the sheep.",
    }.ToImmutableDictionary(StringComparer.Ordinal);

    public static readonly ImmutableArray<MirelundTables.Talk> Talks =
    [
        new(M1RFSheepShearingLock.BarberChat, [new(M1RFSheepShearingLock.BarberChat + "_1", "Role01", "Three sheep shorn. Their wool is dyed in bright colours: good yarn for a loom.")], Section: 1),
    ];

    public static readonly ImmutableArray<MirelundTables.Item> Items =
    [
        new(ColorWool, ItemType.Normal, "Coloured wool", Chapter: 1),
    ];
}

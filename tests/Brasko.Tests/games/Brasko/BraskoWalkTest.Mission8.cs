/*
 * Extends a walkthrough script with mission 8, from its two opening dialogues to the appearance of
 * mission 9's room. Four pencils are gathered from the floor, the picture and the coded pencil
 * case, then used on the painting, whose completion brings the videocamera that reveals the
 * stairs. The close-up helpers here open, take from and close a panel with the waits its
 * animations need, and the legs of other missions build on them too.
 */
using Engine;
using Game.Tests.Walkthrough;
using GameContent;
using Game02;
using static GameContent.BraskoRoute;

namespace Game.Tests.Brasko;

/// <summary>
/// The leg of mission 8: the two opening dialogues start the countdown; the pencils, the pencil
/// case, the painting coloured region by region, the videocamera, the camera's view and the stairs.
/// </summary>
public abstract partial class BraskoWalkTest
{
    public const string Room8 = Region + "/MissionPanel/" + M8.Scene + "(Clone)", Room9 = Region + "/MissionPanel/G2_Mission9(Clone)";
    public const string HudTimer = Hud + "/Timer/TimerText";

    /// <summary>The countdown's shown seconds, or −1 while it shows none.</summary>
    protected static int TimerSeconds()
    {
        // The label's prefix is cut off and the remaining digits are joined, so "Time：241" gives
        // 241.
        var text = TextAt(HudTimer);
        var digits = new string([.. text.Replace("Time：", "").Where(char.IsDigit)]);
        // Shows is tested first, so the lookup after it runs only for a timer that is on show. A
        // disabled Text, or a label without digits, which fails to parse, gives −1.
        return Shows(HudTimer) && SceneObject.Find(HudTimer)!.GetComponent<Text>() is { Enabled: true } && int.TryParse(digits, out int seconds) ? seconds : -1;
    }

    /// <summary>Opens a close-up from its room spot and waits until it has scaled in.</summary>
    protected StepScript OpenPop(StepScript script, string room, string spot, string pop, string part) => script
        .Step($"{pop}: open it", () => Tap(room + "/Room/" + spot))
        .Step($"{pop}: wait for {part}", () => WaitUntil(Pops + "/" + pop + "/" + part, 3))
        .Wait($"{pop}: it scales in", PopScalesIn);

    /// <summary>
    /// Only taps the close button and waits; nothing checks that the panel went. The 0.8 s keeps
    /// the next tap on the room from coming while the panel is still closing.
    /// </summary>
    protected StepScript ClosePop(StepScript script, string pop) => script
        .Step($"{pop}: close it", () => Tap(Pops + "/" + pop + "/Btn_Close"))
        .Wait($"{pop}: it closes", 0.8);

    /// <summary>Taps a gift in an open close-up and checks the item came.</summary>
    protected StepScript TakeIn(StepScript script, string pop, string part, string item) => script
        .Step($"{pop}: take {part}", () => Tap(Pops + "/" + pop + "/" + part))
        .Wait($"{pop}: {item} flies to the bag", 1)
        .Check($"{item} is in the bag", () => Shows(Bag + "/" + item));

    /// <summary>Mission 8 from its room: the dialogues and the countdown, the pencils, the painting, the camera, the stairs to mission 9.</summary>
    protected StepScript PlayMission8(StepScript script)
    {
        script = CloseDialogue(script, Mission8.FirstChat).Wait("the pause between the dialogues", 0.3);
        // Polls instead of checking once, as the timer may take a moment to appear after the
        // dialogue. The lower bound of 200 rejects both the −1 of a hidden timer and a countdown
        // that did not start near its full time.
        script = CloseDialogue(script, Mission8.SecondChat)
            .Step("the countdown shows", () => Play.WaitUntil(() => TimerSeconds() is > 200 and <= Mission8.FullTime, "the countdown near 241", 3));
        foreach (var spot in M8.Spots) script = UseSpot(script, Room8, spot);
        script = TakeIn(OpenPop(script, Room8, "Floor", "FloorPop", "GreyPencil"), "FloorPop", "GreyPencil", M8.Grey);
        script = ClosePop(script, "FloorPop").Step("the door: open it", () => Tap(Room8 + "/Room/Door"));
        script = CloseDialogue(script, Mission8.DoorChat)
            .Check("the door is open", () => !Shows(Room8 + "/Room/Door") && Flag(Mission8.DoorOpen));
        script = TakeIn(OpenPop(script, Room8, "Picture", "PicturePop", "PurplePencil"), "PicturePop", "PurplePencil", M8.Purple);
        script = OpenPop(ClosePop(script, "PicturePop"), Room8, "PencilCase", "PencilCase", "Digit1");
        script = TypeCode(script, "PencilCase", M8.PencilCode).Wait("the pencils show", 1.2);
        // The inner call runs first: the blue pencil is taken, then the grey-green one, while the
        // case stays open.
        script = TakeIn(TakeIn(script, "PencilCase", "BluePencil", M8.Blue), "PencilCase", "GreyGreenPencil", M8.GreyGreen);
        script = OpenPop(ClosePop(script, "PencilCase"), Room8, "Painting", "Draw", "Sky");
        // Zip pairs regions and pencils by position and stops at the shorter list, so both must
        // keep the same order and length. The loop variables are new on each pass, so the lambda
        // can capture them without a copy.
        foreach (var (region, pencil) in M8.Regions.Zip(M8.RightPencils))
            script = script.Step($"the painting: {region.Name} with {pencil}", () =>
            {
                // The pencil has to be selected before the region is tapped, as the tap applies
                // the selected item.
                SelectItem(pencil);
                Tap(Pops + "/Draw/" + region.Name);
            });
        // Completion is checked two ways: the saved flag, and none of the pencils in Draw.Pencils
        // still showing in the bag. The videocamera is tapped only after its fade-in.
        script = CloseDialogue(script.Wait("the painting closes", 0.8), Draw.DoneChat)
            .Check("the painting is done and the pencils are gone", () => Flag(Draw.Done) && !Draw.Pencils.Keys.Any(p => Shows(Bag + "/" + p)))
            .Wait("the videocamera fades in", 1.1)
            .Step("the videocamera: take it", () => Tap(Room8 + "/Room/Videocamera"))
            .Wait("it flies to the bag", 1)
            .Step("the room: look through the camera", () =>
            {
                SelectItem(M8.Camera);
                Tap(Room8 + "/Room/Touch");
            });
        // The dialogue over the view is closed before the viewfinder is tapped, and the view
        // itself is closed before the stairs, which lie in the room behind it.
        script = CloseDialogue(script.Wait("the view scales in", PopScalesIn), ShowRedLine.LinesChat)
            .Check("the camera is used up and the stairs take taps", () => !Shows(Bag + "/" + M8.Camera) && Flag(ShowRedLine.Used))
            .Step("the viewfinder: mark the stairs safe", () => Tap(Pops + "/CameraView/Viewfinder"));
        return ClosePop(script, "CameraView")
            .Step("the stairs: go down", () => Tap(Room8 + "/Room/Stairs"))
            .Step("wait for mission 9", () => WaitUntil(Room9, 5));
    }
}

using Engine;
using GameContent;
using Game02;
using static GameContent.BraskoRoute;

namespace Game.Tests.Brasko;

/// <summary>
/// The leg of mission 18 and the ending: the piano played to its sheet, the hammer it reveals,
/// the hollow floor struck over the key, the key on the last door, dialogue "PCM18_2", the closing
/// pictures skipped with Yes, the end screen, and its Back and the title's Back to the hub.
/// </summary>
public abstract partial class BraskoWalkTest
{
    public const string Room18 = Region + "/MissionPanel/" + M18.Scene + "(Clone)";
    public const string Piano18 = Pops + "/" + M18.PianoPop, Pictures18 = Room18 + "/" + M18.Story;
    public const string End18 = Room18 + "/" + M18.EndPanel;
    public const string SkipYes = Region + "/WindowPanel2/Window_CW(Clone)/Panel/YesNoRow/Btn_CWYes";

    /// <summary>The hammer fades in, strikes twice and fades out: 1 + 2 × (0.2 + 0.3) + 1 seconds.</summary>
    public const double FloorStrikes = 3.2;

    /// <summary>Mission 18 from its room's opening to the end screen just opened (its text still typing).</summary>
    protected StepScript PlayMission18(StepScript script)
    {
        script = script
            .Step("the piano: open it", () => Tap(Room18 + "/Room/Piano"))
            .Step("the piano: wait for its keys", () => WaitUntil(Piano18 + "/Key0", 3))
            .Wait("it scales in", PopScalesIn);
        foreach (char note in M18.PianoTune)
            script = script.Step($"the piano: key {note}", () => Tap(Piano18 + "/Key" + note));
        script = TakeIn(script.Check("the piano is solved", () => Flag(M18.Piano)).Wait("the hammer shows", 1.1), M18.PianoPop, "Hammer", M18.Hammer);
        script = ClosePop(script, M18.PianoPop)
            .Step("the floor: select the hammer", () => SelectItem(M18.Hammer))
            .Step("the floor: strike it", () => Tap(Room18 + "/Room/Floor"))
            .Check("the hammer is used up and the floor's flag saved", () => Flag(M18.BreakFloor) && !Shows(Bag + "/" + M18.Hammer))
            .Wait("the hammer strikes twice", FloorStrikes)
            .Step("the key: wait for it in the hole", () => WaitUntil(Room18 + "/Room/Key", 2))
            .Step("the key: take it", () => Tap(Room18 + "/Room/Key"))
            .Wait("the key flies to the bag", 1)
            .Check("the key is in the bag and the bag saved \"PCM18GetKey\"", () => Shows(Bag + "/" + M18.Key) && Flag(M18.GetKey))
            .Step("the door: select the key", () => SelectItem(M18.Key))
            .Step("the door: tap it", () => Tap(Room18 + "/Room/Door"))
            .Check("the dialogue comes first: the door still shut, no pictures", () => Alpha(Room18 + "/Room/Door/DoorOpen") == 0 && !Shows(Pictures18));
        script = CloseDialogue(script, M18.DoorChat)
            .Check("then the door's open look and the pictures", () => Alpha(Room18 + "/Room/Door/DoorOpen") > 0 && Shows(Pictures18));
        return SkipPictures(script)
            .Step("the end screen: wait for it", () => WaitUntil(End18, 3));
    }

    protected static float Alpha(string path) => SceneObject.Find(path)?.GetComponent<Image>() is { } image ? image.Color.a : -1;

    /// <summary>The closing pictures skipped: their Skip, then Yes in the message box.</summary>
    protected StepScript SkipPictures(StepScript script) => script
        .Step("the pictures: wait for them", () => WaitUntil(Pictures18 + "/Btn_Skip", 3))
        .Step("the pictures: Skip", () => Tap(Pictures18 + "/Btn_Skip"))
        .Step("the pictures: wait for the question", () => WaitUntil(SkipYes, 2))
        .Step("the pictures: Yes", () => Tap(SkipYes));

    /// <summary>The end screen's Back once its buttons are on, then the Brasko title's Back to the hub's list.</summary>
    protected StepScript BackToHub(StepScript script) => script
        .Step("the end screen: wait for Back", () => WaitUntil(End18 + "/Buttons/Btn_BackGame", 3))
        .Step("the end screen: Back", () => Tap(End18 + "/Buttons/Btn_BackGame"))
        .Step("wait for the Brasko title", () => WaitUntil(Title + "/Btn_Back", 5))
        .Check("the bag and HUD stay closed at the title", () => !Shows(Region + "/WindowPanel0/Window_Bag(Clone)") && !Shows(Hud))
        .Wait("the title's cover", SceneCover)
        .Step("the title: Back", () => Tap(Title + "/Btn_Back"))
        .Step("wait for the hub's list", () => WaitUntil(Select, 5));
}

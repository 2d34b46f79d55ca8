using Engine;
using Game.Tests.Framework.Ui;
using GameContent;
using P = GameContent.Chapter1Scenes.PoliceParts;
using Vsk = global::Veskaro;

namespace Game.Tests.Games.Veskaro;

/// <summary>
/// The police station's part of the Veskaro road: the legs "Tutorial" (<see cref="PlayTutorial"/>:
/// every guided step by a tap at its target, the pick-ups, the bag's combining, the finger's
/// permit and necktie, the three swipes of the dressing panel, out to the park entrance) and
/// "TutorialSkip" (<see cref="SkipTutorial"/>: the skip button, its question, Yes), and the
/// steps they are made of.
/// </summary>
public abstract class PoliceLeg : VeskaroRoute
{
    protected static string Police => SceneOf(Vsk.MissionName.VkPolice);
    protected const string Viewer = Region + "/WindowPanel0/Window_AlreadyBuyTip(Clone)";
    protected const string Bag = Region + "/WindowPanel0/Window_Bag(Clone)";
    protected static string Apparel => Police + "/" + P.Apparel;

    protected static string Slot(string item) => Bag + "/Column/View/Content/" + item + "/Trigger";

    protected static string InPolice(string part) => Police + "/" + part;

    /// <summary>The cabinet's close-up wherever it is parented while open.</summary>
    protected static string CabinetCloseUp => Vsk.MissionManager.Instance!.m_PopDic[Vsk.VkKeys.Chapter1.CabinetCloseUp].Transform.Path;

    protected static string? Talking => Dialogues.Playing(MiddleCanvasHostTest.Veskaro);

    /// <summary>The step the guide shows now; null while it is hidden.</summary>
    protected static string? Guided => Vsk.UIRoot.Instance is { m_Guide: { } guide } && guide.GameObject.ActiveInHierarchy ? guide.m_GuideName : null;

    protected bool Done(string flag) => App.Scripting.SaveFileQuery.Read(Host.World, Vsk.GameDataManager.MissionFilePolice, flag, out _) == "1";

    protected string Setting(string key) => App.Scripting.SaveFileQuery.Read(Host.World, Vsk.GameDataManager.settingStr, key, out _) ?? "";

    protected string Hub(string key) => App.Scripting.SaveFileQuery.Read(Host.World, "Setting", key, out _) ?? "";

    /// <summary>Waits for <paramref name="paragraph"/> and taps it to its end.</summary>
    protected void Hear(string paragraph, double seconds = 10)
    {
        Play.WaitUntil(() => Talking == paragraph, "the dialogue " + paragraph, seconds);
        Dialogues.TapThrough(MiddleCanvasHostTest.Veskaro, Tap);
    }

    /// <summary>Waits for the guide's step <paramref name="step"/> and taps the centre of its target, which the guide's cover lies over.</summary>
    protected void Guided_Tap(string step, string target, double seconds = 5)
    {
        Play.WaitUntil(() => Guided == step, "the guide step " + step, seconds);
        TapAt(target, 0, 0);
    }

    /// <summary>A swipe down the middle of the screen, over the dressing panel.</summary>
    protected void SwipeDown() => DragAt(0.3, new Vector2(568, 260), new Vector2(568, 460));

    /// <summary>"Tutorial": from the police station's greeting to the park entrance, every step as the guide shows it.</summary>
    protected StepScript PlayTutorial(StepScript script) => PlayPickUps(PlayToCabinet(script));

    /// <summary>The tutorial's first part: the greeting, the hint window, the cabinet's close-up and its key, up to the open cabinet's dialogue.</summary>
    protected StepScript PlayToCabinet(StepScript script) => script
        .Step("Tutorial: hear the greeting", () => Hear("S10075"))
        .Step("Tutorial: tap the hint button", () => Guided_Tap("PickupHint", Hud + "/Btn_Help"))
        .Step("Tutorial: the hint window explains itself", () => Hear("S10076"))
        .Step("Tutorial: close the hint window", () => Guided_Tap("PickupCloseHint", Viewer + "/TipsPanel/Btn_Close"))
        .Step("Tutorial: hear about the cabinet", () => Hear("S10077"))
        .Step("Tutorial: tap the cabinet's lock", () => Guided_Tap("PickupCabinetLock", InPolice(P.CabinetLock)))
        .Step("Tutorial: hear about the key", () => Hear("S10078"))
        .Step("Tutorial: tap the key in the bag", () => Guided_Tap("PickupChooseGoods", Slot("Vk_Police_Key")))
        .Step("Tutorial: tap the keyhole", () => Guided_Tap("PickupUseKey", CabinetCloseUp + "/" + P.Keyhole))
        .Step("Tutorial: the cabinet opens", () => Hear("S10079"));

    /// <summary>The tutorial from the open cabinet: the pick-ups, the next hint, the combining, the permit and the necktie, the dressing panel.</summary>
    private StepScript PlayPickUps(StepScript script) => script
        .Step("Tutorial: tap the pistol", () => Guided_Tap("PickupGetGun", InPolice(P.Pistol)))
        .Step("Tutorial: tap the clip", () => Guided_Tap("PickupGetClip", InPolice(P.Clip)))
        .Step("Tutorial: hear about the bag", () => Hear("S10080"))
        .Step("Tutorial: tap the hint button again", () => Guided_Tap("PickupHint", Hud + "/Btn_Help"))
        .Step("Tutorial: tap the next hint", () => Guided_Tap("PickupNextHint", Viewer + "/TipsPanel/Btn_Next"))
        .Step("Tutorial: hear about the gold", () => Hear("S10081"))
        .Step("Tutorial: close the hint window again", () => Guided_Tap("PickupCloseHint", Viewer + "/TipsPanel/Btn_Close"))
        .Step("Tutorial: tap the pistol's slot", () => Guided_Tap("PickupChooseGoods", Slot("Vk_Police_PistolLack")))
        .Step("Tutorial: hear about combining", () => Hear("S10082"))
        .Step("Tutorial: tap the clip's slot", () => Guided_Tap("PickupClipItem", Slot("Vk_Police_Ammunition")))
        .Step("Tutorial: the pair combines", () => Hear("S10084"))
        .Step("Tutorial: tap Combine", () => Guided_Tap("PickupCompoundButton", Bag + "/CompoundPanel/Btn_Compound"))
        .Step("Tutorial: close the result", () => Guided_Tap("PickupCompoundCompleteCloseButton", Bag + "/ResultPanel/Btn_CloseResult", 5))
        .Step("Tutorial: hear about the loaded pistol", () => Hear("S10181"))
        .Check("Tutorial: the finger points at the work permit", () => Shows(InPolice(P.Finger)))
        .Step("Tutorial: take the work permit", () => Tap(InPolice(P.WorkPermit)))
        .Step("Tutorial: take the necktie", () => Tap(InPolice(P.Necktie)))
        .Step("Tutorial: everything is gathered", () => Hear("S10057"))
        .Step("Tutorial: wait for the belt's column", () => Play.WaitUntil(() => Apparel_Ready, "the belt's column", 3))
        .Step("Tutorial: swipe the pistol into its holster", SwipeDown)
        .Step("Tutorial: wait for the shirt's column", () => Play.WaitUntil(() => Apparel_Ready, "the shirt's column", 5))
        .Step("Tutorial: swipe the necktie on", SwipeDown)
        .Step("Tutorial: wait for the jacket's column", () => Play.WaitUntil(() => Apparel_Ready, "the jacket's column", 5))
        .Step("Tutorial: swipe the permit on", SwipeDown)
        .Until("Tutorial: the park entrance shows", () => ShowsScene(Vsk.MissionName.VkInlet), 10 * 60)
        .Step("Tutorial: wait for the covers", WaitForCovers);

    /// <summary>The dressing panel waits for a swipe: no column sliding, no piece going on.</summary>
    private static bool Apparel_Ready => SceneObject.Find(Apparel)?.GetComponent<Vsk.VkApparelPanel>() is { isAutoAn: false, isAnimation: false } panel
        && panel.GameObject.ActiveInHierarchy && panel.fingerSeq != null;

    /// <summary>"TutorialSkip": the skip button, its question (705), Yes; the park entrance opens with the HUD and the bag.</summary>
    protected StepScript SkipTutorial(StepScript script) => script
        .Step("TutorialSkip: wait for the covers", WaitForCovers)
        .Step("TutorialSkip: wait for the skip button", () => Play.WaitUntil(() => Vsk.UIRoot.Instance is { m_breakButton: { ActiveInHierarchy: true } }, "the skip button", 10))
        .Step("TutorialSkip: tap it", () => TapAt(Vsk.UIRoot.Instance!.m_breakButton!.Transform.Path, 0, 0))
        .Step("TutorialSkip: wait for the question", () => WaitUntil(Box + "/YesNoRow/Btn_CWYes", 3))
        .Step("TutorialSkip: tap Yes", () => Tap(Box + "/YesNoRow/Btn_CWYes"))
        .Until("TutorialSkip: the park entrance shows", () => ShowsScene(Vsk.MissionName.VkInlet), 5 * 60)
        .Step("TutorialSkip: wait for the covers", WaitForCovers);
}

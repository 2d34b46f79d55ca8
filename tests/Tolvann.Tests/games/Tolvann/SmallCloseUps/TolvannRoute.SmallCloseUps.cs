using Engine;
using Game.Sdk.Helpers;
using GameContent;
using Tv = global::tolvann;

namespace Game.Tests.Games.Tolvann;

/// <summary>
/// The legs of the small close-ups: "Loom" (the hammer on the frame, the wheel, the string tip from
/// the grown cloth), "Firecrackers" (lit with the second fire starter, the two pieces) and
/// "Ointment" (in the den, the medicine ground, the close-up closed and reopened, the ointment taken
/// and the pestle gone at the close).
/// </summary>
public abstract partial class TolvannRoute
{
    public static string LoomPop => ClosedUp + "/" + TolvannPuzzleCloseUps.LoomPop;

    public static string FirecrackersPop => ClosedUp + "/" + TolvannPuzzleCloseUps.FirecrackersPop;

    public static string DenPestlePop => ItemCloseUp(TolvannStory.DenPestle);

    public static string BookPop => ItemCloseUp(TolvannStory.RainyBook);

    protected static Tv.Pop8_Textile Loom => SceneObject.Find(LoomPop)!.GetComponent<Tv.Pop8_Textile>()!;

    protected static Tv.M10Book PageBook => SceneObject.Find(BookPop)!.GetComponent<Tv.M10Book>()!;

    /// <summary>The loom opened, mended with the hammer, started by its wheel; the string tip taken from the grown cloth.</summary>
    protected StepScript LoomLeg(StepScript script) => script
        .Step("Loom: open the loom", () => OpenCloseUp(Tv.MissionName.Mission8, TolvannPuzzleCloseUps.LoomButton, LoomPop))
        .Step("Loom: the hammer on the frame", () => UseOn(TolvannStory.Hammer, LoomPop + "/" + TolvannPuzzleCloseUps.LoomFix))
        .Step("Loom: start the wheel", () => { Play.WaitUntil(() => Loom.m_WoodCircleImage!.RaycastTarget, "the wheel ready", 3); Tap(LoomPop + "/" + TolvannPuzzleCloseUps.LoomWheel); })
        .Step("Loom: take the string tip", () =>
        {
            var tip = LoomPop + "/" + TolvannPuzzleCloseUps.LoomCloth + "/" + TolvannStory.TakeStringTip;
            Play.WaitUntil(() => !Covered(tip), "the cloth grown", 4);
            Tap(tip);
            Play.WaitUntil(() => Data.m_BagData.Contains(TolvannStory.StringTip), "the string tip in the bag", 3);
        });

    /// <summary>The rainy shrine's firecrackers opened and lit with the fire starter, both pieces taken.</summary>
    protected StepScript FirecrackersLeg(StepScript script) => script
        .Step("Firecrackers: open them", () => OpenCloseUp(Tv.MissionName.Mission9, TolvannPuzzleCloseUps.FirecrackersButton, FirecrackersPop))
        .Step("Firecrackers: light them", () => UseOn(TolvannStory.FireStarter, FirecrackersPop + "/" + TolvannPuzzleCloseUps.Firecracker))
        .Step("Firecrackers: take the pieces", () =>
        {
            Tap(FirecrackersPop + "/" + TolvannStory.TakeFirecrackerPiece1);
            Tap(FirecrackersPop + "/" + TolvannStory.TakeFirecrackerPiece2);
            Play.WaitUntil(() => Data.m_BagData.Contains(TolvannStory.DragPiecePrefix + "4"), "the pieces in the bag", 3);
        });

    /// <summary>In the den at chapter 5, "30" seen, with the den's bag holding <paramref name="denBag"/>.</summary>
    protected void SeedDen(IEnumerable<string> denBag, params (string Key, int Value)[] more)
    {
        Seed(missions: [("LastScene", (int)Tv.MissionName.Mission13), ("ChapterIndex", 5), .. CourtyardSeen, ("WatchChat30", 1), .. more], bag: []);
        Write(Tv.AppConst.BagFile2, SaveText.Write(new Serialization<string>([.. denBag])));
    }

    protected void OpenDenPestle()
    {
        SelectBagItem(TolvannStory.DenPestle + "/Trigger");
        Play.WaitUntil(() => Shows(DenPestlePop), "the pestle's close-up", 3);
        Play.Wait(0.5);
    }

    /// <summary>The card run out; the pestle opened, the medicine ground; closed and reopened; the ointment taken; closed.</summary>
    protected StepScript OintmentLeg(StepScript script) => script
        .Step("Ointment: the card", () => Play.WaitUntil(() => Data.GetOpreationData(Tv.Mission13.Card) && !HudNow.IsBlack, "the card", 6))
        .Step("Ointment: open the pestle", OpenDenPestle)
        .Step("Ointment: grind the medicine", () => UseOn(TolvannStory.Medicine, DenPestlePop + "/" + TolvannPlaceCloseUps.Mortar))
        .Wait("the two runs of grinding", 3.1)
        .Step("Ointment: close before taking", () => { Tap(LayerClose); Play.WaitUntil(() => !Shows(DenPestlePop), "closed", 3); })
        .Step("Ointment: reopen", OpenDenPestle)
        .Step("Ointment: take the ointment", () => { Tap(DenPestlePop + "/Ointment"); Play.WaitUntil(() => Data.m_BagData.Contains(TolvannStory.Ointment), "the ointment in the bag", 3); })
        .Step("Ointment: close", () => { Tap(LayerClose); Play.WaitUntil(() => !Shows(DenPestlePop), "closed", 3); });
}

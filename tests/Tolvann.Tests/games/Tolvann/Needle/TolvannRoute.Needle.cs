using Engine;
using GameContent;
using Tv = global::tolvann;

namespace Game.Tests.Games.Tolvann;

/// <summary>
/// The legs "Needle" and "Seismograph" of the map room: the needle and the book taken, the
/// painting pricked 0 5 7 6 (which fails) and then 0 5 6 7, which breaks it open on the fish food;
/// the seismograph's switches 1, 4, 7 and 3 put on, which drops its balls out.
/// </summary>
public abstract partial class TolvannRoute
{
    public static string PaintPop => ClosedUp + "/" + TolvannPuzzleCloseUps.PaintPop;

    public static string PaintPoint(int p) => PaintPop + "/" + TolvannPuzzleCloseUps.Point + p;

    public static string SeismographPop => ClosedUp + "/" + TolvannPuzzleCloseUps.SeismographPop;

    public static string SeismographSwitch(int b) => SeismographPop + "/" + TolvannPuzzleCloseUps.Toggle + "Plate" + b + "/" + TolvannPuzzleCloseUps.Toggle + b;

    protected static Tv.Pop11_Paint NeedlePainting => SceneObject.Find(PaintPop)!.GetComponent<Tv.Pop11_Paint>()!;

    protected static Tv.Pop11_Seismograph Seismograph => SceneObject.Find(SeismographPop)!.GetComponent<Tv.Pop11_Seismograph>()!;

    /// <summary>The needle chosen unless it is in hand, then the points pricked in turn.</summary>
    protected void Prick(string points)
    {
        if (!Tv.CloseUpKit.Selected(TolvannStory.Needle)) SelectBagItem(TolvannStory.Needle + "/Trigger");
        foreach (var p in points) Tap(PaintPoint(p - '0'));
    }

    /// <summary>The object's picture takes taps (whether drawn or clear).</summary>
    protected static bool TakesTaps(string path) => SceneObject.Find(path)?.GetComponent<Image>() is { RaycastTarget: true };

    protected void Toggle(string buttons)
    {
        foreach (var b in buttons) Tap(SeismographSwitch(b - '0'));
    }

    /// <summary>The needle and the book taken, the painting opened, a wrong order pricked, then the right one; the fish food taken.</summary>
    protected StepScript NeedleLeg(StepScript script) => script
        .Step("Needle: take the needle and the book", () =>
        {
            Tap(InScene(Tv.MissionName.Mission11, TolvannStory.TakeNeedle));
            Tap(InScene(Tv.MissionName.Mission11, TolvannStory.TakePrickBook));
            Play.WaitUntil(() => Data.m_BagData.Contains(TolvannStory.Needle) && Data.m_BagData.Contains(TolvannStory.PrickBook), "the needle and the book", 3);
        })
        .Step("Needle: open the painting", () => OpenCloseUp(Tv.MissionName.Mission11, TolvannPuzzleCloseUps.PaintButton, PaintPop))
        .Step("Needle: prick 0 5 7 6", () => Prick("0576"))
        .Wait("the marks fade", 1.1)
        .Step("Needle: prick 0 5 6 7", () => Prick("0567"))
        .Step("Needle: take the fish food", () => { Play.WaitUntil(() => Touchable(PaintPop + "/" + TolvannStory.TakeFishFood), "the fish food", 3); Tap(PaintPop + "/" + TolvannStory.TakeFishFood); })
        .Step("Needle: the food in the bag", () => Play.WaitUntil(() => Data.m_BagData.Contains(TolvannStory.FishFood), "the fish food in the bag", 3));

    /// <summary>The seismograph opened, switches 1, 4, 7, 3 on, the balls taken.</summary>
    protected StepScript SeismographLeg(StepScript script) => script
        .Step("Seismograph: open it", () => OpenCloseUp(Tv.MissionName.Mission11, TolvannPuzzleCloseUps.SeismographButton, SeismographPop))
        .Step("Seismograph: switches 1 4 7 3", () => Toggle("1473"))
        .Step("Seismograph: take the balls", () => { Play.WaitUntil(() => Touchable(SeismographPop + "/" + TolvannStory.TakeSeismographBalls), "the balls", 3); Tap(SeismographPop + "/" + TolvannStory.TakeSeismographBalls); })
        .Step("Seismograph: the piece in the bag", () => Play.WaitUntil(() => Data.m_BagData.Contains(TolvannStory.SetPiecePrefix + "15"), "the piece in the bag", 3));
}

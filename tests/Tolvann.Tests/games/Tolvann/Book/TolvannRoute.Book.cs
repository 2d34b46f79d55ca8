using Engine;
using GameContent;
using Tv = global::tolvann;

namespace Game.Tests.Games.Tolvann;

/// <summary>The leg "Book": in the study of chapter 3 the kneeling slides the book out, its words and memory ("21" to "23"), then the hands washed and dried.</summary>
public abstract partial class TolvannRoute
{
    public static string InStudy(string path) => InScene(Tv.MissionName.Mission5, path);

    /// <summary>The HUD, whose black cover carries the chapter and memory cards.</summary>
    protected static Tv.Window_Common HudNow => Tv.CopyServices.Shared.Existing<Tv.Window_Common>(Tv.WindowName.Window_Common)!;

    protected static Tv.Mission5 Study => SceneObject.Find(Scene(Tv.MissionName.Mission5))!.GetComponent<Tv.Mission5>()!;

    /// <summary>The kneel, the book taken once it slid out, and its words and memory played out.</summary>
    protected StepScript Book(StepScript script) => script
        .Step("Book: kneel on the cushion", () => Tap(InStudy(TolvannStory.Kneel)))
        .Step("Book: the book slides out", () => Play.WaitUntil(() => Study.m_Kneel is { IsComplete: true }, "the kneel", 7))
        .Step("Book: take the book", () => Tap(InStudy(TolvannPlaces2and3.UnderFloor + "/" + TolvannStory.TakeChatBook)))
        .Step("Book: its words and its memory", () => TalkUntil(() => Data.GetOpreationData("WatchChat23")));

    /// <summary>The hands washed in the basin, then dried with the rag.</summary>
    protected StepScript WashAndDry(StepScript script) => script
        .Step("Book: wash the hands", () => Tap(InStudy(TolvannStory.WashHands)))
        .Step("Book: the washing", () => Play.WaitUntil(() => Study.m_Wash is { IsComplete: true }, "the washing", 7))
        .Step("Book: dry them", () => { Play.WaitUntil(() => Touchable(InStudy(TolvannStory.DryHands)), "the rag", 2); Tap(InStudy(TolvannStory.DryHands)); })
        .Step("Book: the drying", () => Play.WaitUntil(() => Study.m_Wipe is { IsComplete: true }, "the drying", 5));
}

using Engine;
using GameContent;
using Tv = global::tolvann;

namespace Game.Tests.Games.Tolvann;

/// <summary>
/// The leg "Map": the map room at chapter 3; the map taken, "24", the map window, "46" over it and
/// the cross-fade from the map into the rainy bedchamber, where "25" follows.
/// </summary>
public abstract partial class TolvannRoute
{
    public static string InMapRoom(string path) => InScene(Tv.MissionName.Mission11, path);

    protected static Tv.TransitionManager Fade => Tv.TransitionManager.Instance ?? throw new InvalidOperationException("no cross-fade");

    /// <summary>Chapter 3 in the map room, the rainy bedchamber's first words behind the player.</summary>
    protected void SeedMap(params (string Key, int Value)[] more) =>
        Seed(missions: [("LastScene", (int)Tv.MissionName.Mission11), ("ChapterIndex", 3), .. CourtyardSeen, ("WatchCh3", 1), ("WatchChat11", 1), .. more], bag: []);

    /// <summary>The map taken and "24" played out: the map window opens.</summary>
    protected StepScript FindMap(StepScript script) => script
        .Step("Map: take the map", () => Tap(InMapRoom(TolvannStory.TakeMap)))
        .Step("Map: its words", () => TalkUntil(() => Data.GetOpreationData("WatchChat24")))
        .Step("Map: the map opens", () => Play.WaitUntil(() => Shows(Map), "the map window", 3));

    /// <summary>"46" played to its last line, which starts the cross-fade into the rainy bedchamber.</summary>
    protected StepScript MapToBedchamber(StepScript script) => script
        .Step("Map: the words over the map", () => TalkUntil(() => Data.GetOpreationData("WatchChat46")))
        .Step("Map: the blend starts", () => Play.WaitUntil(() => Fade.m_Transation, "the blend", 3));
}

using Engine;
using GameContent;
using Tv = global::tolvann;

namespace Game.Tests.Games.Tolvann;

/// <summary>The leg "Bucket": in the rainy farmyard the broom's hook lowers the rope to the bucket, the bucket is tied and pulled up with the fish.</summary>
public abstract partial class TolvannRoute
{
    public static string InRainyFarmyard(string path) => InScene(Tv.MissionName.Mission8, path);

    protected static Tv.Mission8 RainyFarmyard => SceneObject.Find(Scene(Tv.MissionName.Mission8))!.GetComponent<Tv.Mission8>()!;

    /// <summary>Chapter 2 in the rainy farmyard with the broom's hook in the bag and the rainy courtyard behind the player.</summary>
    protected void SeedBucket(params (string Key, int Value)[] more) =>
        Seed(missions: [("LastScene", (int)Tv.MissionName.Mission8), ("ChapterIndex", 2), .. CourtyardSeen, .. more], bag: [TolvannStory.BroomHook]);

    /// <summary>"61" played out, the hook lowered, the bucket tied and pulled.</summary>
    protected StepScript Bucket(StepScript script) => script
        .Step("Bucket: the rain's words", () => TalkUntil(() => Data.GetOpreationData("WatchChat61")))
        .Step("Bucket: lower the hook", () => UseOn(TolvannStory.BroomHook, InRainyFarmyard(TolvannStory.LowerHook)))
        .Step("Bucket: tie the bucket", () => { Play.WaitUntil(() => Touchable(InRainyFarmyard(TolvannStory.TieBucket)), "the rope post", 4); Tap(InRainyFarmyard(TolvannStory.TieBucket)); })
        .Step("Bucket: pull it up", () => { Play.WaitUntil(() => Touchable(InRainyFarmyard(TolvannStory.PullBucket)), "the winch", 3); Tap(InRainyFarmyard(TolvannStory.PullBucket)); })
        .Step("Bucket: the fish", () => Play.WaitUntil(() => Data.m_BagData.Contains(TolvannStory.Fish), "the fish in the bag", 3));

    /// <summary>The picture at <paramref name="path"/> shows and takes taps.</summary>
    protected static bool Touchable(string path) => SceneObject.Find(path)?.GetComponent<Image>() is { RaycastTarget: true } image && image.Color.a > 0.5f && image.GameObject.ActiveInHierarchy;
}

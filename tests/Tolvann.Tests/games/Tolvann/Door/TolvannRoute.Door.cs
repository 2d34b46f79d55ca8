using Engine;
using GameContent;
using Tv = global::tolvann;

namespace Game.Tests.Games.Tolvann;

/// <summary>
/// The leg "Door": the rainy shrine at chapter 2 with both masks in the bag and "14" seen; the
/// door's close-up takes the right mask and the left one, closes, the door fades, "15" comes 2 s
/// later and the painting plays "16" and leads back to the courtyard.
/// </summary>
public abstract partial class TolvannRoute
{
    public static string InRainyShrine(string path) => InScene(Tv.MissionName.Mission9, path);

    public const string DoorLock = ClosedUp + "/" + TolvannStory.DoorLock;

    protected static Tv.Mission9 RainyShrine => SceneObject.Find(Scene(Tv.MissionName.Mission9))!.GetComponent<Tv.Mission9>()!;

    /// <summary>Chapter 2 in the rainy shrine, "14" seen, with <paramref name="bag"/> (both masks by default).</summary>
    protected void SeedDoor(IEnumerable<(string Key, int Value)>? more = null, IEnumerable<string>? bag = null) =>
        Seed(missions: [("LastScene", (int)Tv.MissionName.Mission9), ("ChapterIndex", 2), .. CourtyardSeen, ("WatchChat14", 1), .. more ?? []],
            bag: bag ?? [TolvannStory.LeftMask, TolvannStory.RightMask]);

    /// <summary>The door's close-up opened from the closed door.</summary>
    protected StepScript OpenDoorLock(StepScript script) => script
        .Step("Door: tap the closed door", () => { Tap(InRainyShrine(TolvannPlace4AndSingles.DoorTrigger)); Play.WaitUntil(() => Shows(DoorLock), "the door's close-up", 3); });

    /// <summary>The mask set in its socket.</summary>
    protected StepScript SetMask(StepScript script, string mask, string socket) => script
        .Step("Door: set " + mask, () => UseOn(mask, DoorLock + "/" + socket));

    /// <summary>The close-up closed by its button.</summary>
    protected StepScript CloseDoorLock(StepScript script) => script
        .Step("Door: close the close-up", () => { Tap(DoorLock + "/Btn_ClosePop"); Play.WaitUntil(() => !Shows(DoorLock), "the close-up closed", 3); });

    /// <summary>Both masks set (the right first), the close-up closing by itself, "15", then the painting's "16" and the courtyard.</summary>
    protected StepScript Door(StepScript script) =>
        SetMask(SetMask(OpenDoorLock(script), TolvannStory.RightMask, TolvannPlace4AndSingles.SocketRight), TolvannStory.LeftMask, TolvannPlace4AndSingles.SocketLeft)
        .Step("Door: the close-up closes once the mask shows", () => Play.WaitUntil(() => !Shows(DoorLock), "the close-up closed", 3))
        .Step("Door: the door's words", () => TalkUntil(() => Data.GetOpreationData("WatchChat15")))
        .Step("Door: the painting", () => { Play.WaitUntil(() => Touchable(InRainyShrine(TolvannPlace4AndSingles.PaintTouch)) || RainyShrine.m_Paint2Image!.RaycastTarget, "the painting", 3); Tap(InRainyShrine(TolvannPlace4AndSingles.PaintTouch)); })
        .Step("Door: its words and the courtyard", () => { TalkUntil(() => Current == Tv.MissionName.Mission2); WaitForCovers(); });
}

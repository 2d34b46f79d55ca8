using Engine;
using GameContent;

namespace Game.Tests.Games.OldGen;

/// <summary>What the ZFQ7 tests by taps read and do alike: the bag's items, flags, spots and close-ups, the top line, and a boot into a room.</summary>
public abstract class ZfqPlayTests : OldGenRoute
{
    protected static readonly OldGenCopy Copy = OldGenCopy.Zfq7;

    protected static ZFQ7.Window_Bag Bag => ZFQ7.CopyServices.Shared.Existing<ZFQ7.Window_Bag>(ZFQ7.WindowName.Window_Bag)!;

    protected static ZFQ7.UIRoot Canvas => ZFQ7.UIRoot.Instance!;

    protected static string Items => string.Join(",", Bag.m_items.Where(i => i.m_Info != null).Select(i => i.m_Info!.m_ItemName).Order());

    protected static bool Flag(string flag) => ZFQ7.GameDataManager.GetOpreationData(flag);

    protected static string Spot(int room, string spot) => Copy.Room(room) + "/" + spot;

    protected static T Room<T>(int room) where T : ZFQ7.MissionBase => SceneObject.Find(Copy.Room(room))!.GetComponent<T>()!;

    protected static Image Picture(string path) => SceneObject.Find(path)!.GetComponent<Image>()!;

    protected static string TopText => SceneObject.Find(Copy.Canvas + "/TopPanel/TopMaskBg/TopText")?.GetComponent<Text>()?.Content ?? "";

    protected static bool Reads(string id) => TextIds.Shows(TopText, id);

    protected void CloseTop() => Tap(Copy.Canvas + "/CommonPanel/MEClose");

    /// <summary>Boot into room <paramref name="room"/> as the room to continue in, its opening talked through.</summary>
    protected StepScript At(int room)
    {
        if (room > 1) Seed(Copy, hubInts: [(Copy.NowMissionKey, room - 1)], unlocks: ["ZFMission" + room]);
        return Enter(Copy, room).Step("talk through the opening", () => TalkThrough(Copy));
    }
}

using GameContent;
using Ov = global::Ostrevik;

namespace Game.Tests.Games.Ostrevik;

public abstract partial class OstrevikRoute
{
    /// <summary>Day 3 past the cell's third night (its door unlocked from inside) with the upper floor's three doors open: added to a seed that walks every door of the route.</summary>
    public static readonly string[] UpperFloorOpen =
    [
        Ov.OsKeys.Watched("10074"), Ov.OsKeys.RoomUseWorkshopKey, Ov.OsKeys.UseWorkshopKey, Ov.OsKeys.StoveKey, Ov.OsKeys.Watched(Ov.OsKeys.Upstairs.HallDay3Chat),
        Ov.OsKeys.Upstairs.Fingerprint, Ov.OsKeys.Upstairs.NumberLock, Ov.OsKeys.Upstairs.GraphLock,
    ];

    /// <summary>Takes the way from one scene to the next: its door; for the rooms behind the second passage's doors, the door's spot and its Enter control; out of the playground, its fence with the key strings.</summary>
    protected void TapWay(Ov.MissionName from, Ov.MissionName to)
    {
        if (from == Ov.MissionName.MissionPlayground && to == Ov.MissionName.MissionFail1)
        {
            // The playground's way out is its fence, climbed with the warden's key strings.
            SelectBagItem(Ov.OsKeys.Keystrings);
            Tap(Scene(from) + "/" + Ov.OsKeys.Superintendent.Fence);
            return;
        }
        int door = Array.IndexOf(PassageScenes.BehindDoors, to);
        if (from != Ov.MissionName.SecondFloorPassage2 || door < 0)
        {
            Tap(Door(from, to));
            return;
        }
        string[] spots = [PassageScenes.FingerprintSpot, PassageScenes.NumberSpot, PassageScenes.GraphSpot];
        string[] closeUps = [Ov.OsKeys.Upstairs.Fingerprint, Ov.OsKeys.Upstairs.NumberLock, Ov.OsKeys.Upstairs.GraphLock];
        Tap(Scene(from) + "/" + spots[door]);
        Tap(Scene(from) + "/" + closeUps[door] + "/" + PassageScenes.Enter);
    }
}

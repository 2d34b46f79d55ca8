/// <summary>
/// One entry of an oldest copy's mission list (see <see cref="MissionListItem{TName, TInfo}"/>):
/// locked until the room is reached (<see cref="RoomUnlocks"/>); a tap plays the button effect and
/// starts the room. Each copy's <c>MissionItem</c> is this over its own rooms.
/// </summary>
public abstract class OldGenMissionItem<TCopy, TName, TInfo> : MissionListItem<TName, TInfo>
    where TCopy : IOldGenCopy
    where TName : struct, Enum
    where TInfo : MissionListInfo<TName>
{
    protected override bool IsLocked(TName scene) => !TCopy.Profile.Unlocks.IsOpen(scene);

    protected override void Clicked(TName scene)
    {
        TCopy.Services.PlayButton();
        TCopy.Services.StartMission(Convert.ToInt32(scene, System.Globalization.CultureInfo.InvariantCulture));
    }
}

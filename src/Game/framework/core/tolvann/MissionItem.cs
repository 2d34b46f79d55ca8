namespace tolvann;

/// <summary>
/// One entry of a mission list (see <see cref="MissionListItem{TName, TInfo}"/>): locked while the
/// operation flag named after the scene is set. A tap plays <c>effect_button</c> and starts the scene.
/// </summary>
public sealed class MissionItem : MissionListItem<MissionName, MissionInfo>
{
    protected override bool IsLocked(MissionName scene)
    {
        var data = CopyServices.Shared.SaveData;
        return data != null && data.GetOpreationData(scene.ToString());
    }

    protected override void Clicked(MissionName scene)
    {
        CopyServices.Shared.PlayEffect(SoundName.effect_button);
        var game = CopyServices.Shared.Controller;
        if (game != null) game.StartMission(scene);
    }
}

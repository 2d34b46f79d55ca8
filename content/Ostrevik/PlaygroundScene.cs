using Engine;
using Ostrevik;
using static GameContent.OstrevikCloseUps;
using S = Ostrevik.OsKeys.Superintendent;

namespace GameContent;

/// <summary>
/// "MissionPlayground" in "ostrevikprefabs": the radio on the bench (<see cref="OsPlaygroundFM"/>,
/// its dials kept in the settings), the notice board with the superintendent's frequency, and the
/// fence, which takes the warden's key strings and leads to the first failure scene; its door back
/// to the first passage.
/// </summary>
public static class PlaygroundScene
{
    public const MissionName Mission = MissionName.MissionPlayground;

    public const string Radio = "Spot_Radio", Notice = "Spot_NoticeBoard";

    /// <summary>The fence's remark while the key strings are not in hand.</summary>
    public const string FenceShutText = "OsPlaygroundFenceShut";

    public static void Build(PackageSource package, PicturedButtons buttons)
    {
        string name = Mission.ToString();
        var root = OstrevikScenes.Room(package, Mission, out MissionPlayground scene);
        var radio = Spot(Radio, "Radio", -330, -130, 160, 90);
        var notice = Spot(Notice, "Notice: tune " + OstrevikStory.RadioClue, -330, 60, 220, 120);
        notice.Get<Image>().RaycastTarget = false;
        var fence = Spot(S.Fence, "Fence", 20, -20, 260, 200).With<OperationItem>(out var climb);
        climb.m_OperationName = S.Fence;
        climb.m_NeedSelectItemName = OsKeys.Keystrings;
        climb.m_DeleteItemNames = [OsKeys.Keystrings];
        climb.m_FailedTopTextId = FenceShutText;
        // Climbed once: the failure scene's skip gives the key strings back for the opposite cell.
        climb.m_RayCastFalseImages = [fence.Get<Image>()];
        climb.m_CompleteCall = new EventTrigger();
        climb.m_CompleteCall.m_CallBackEvent!.BoundCalls.Add(Calls.To(scene, nameof(MissionBase.Btn_OnClickOpenMission), nameof(MissionName.MissionFail1)));
        root.Add(radio, notice, fence);

        var radioPop = LockPop<OsPlaygroundFM>(package, S.PlaygroundRadio, "Radio", out var fm, (pop, logic, trigger) =>
        {
            (logic.m_MaxKey, logic.m_Key) = (OstrevikStory.RadioSteps, [.. S.RadioAnswer]);
            SuperintendentLocks.Radio(package, pop, logic, trigger, new Vector2(0, -20));
        });
        root.Add(radioPop);
        radio.OnClick(Calls.To(fm, nameof(PopBase.Btn_Open)));
        scene.m_Pops = [fm];

        // The fence, not a door, leads to the failure scene.
        OstrevikScenes.AddDoors(root, buttons, Mission, scene, elsewhere: MissionName.MissionFail1);
        package.Template(name, root);

        Node Spot(string spot, string label, float x, float y, int width, int height) => OstrevikCloseUps.Spot(package, "OsPlay_", spot, label, x, y, width, height);
    }
}

using Engine;
using K = Veskaro.VkKeys.Chapter1;

namespace Veskaro;

/// <summary>
/// The square before the plaza (scene 6). The plaza gate stays shut until the iron rod string is
/// used on it; going through it ends the chapter's first part: the flag and the chapter-over
/// setting saved, the second part's music, the bag emptied.
/// </summary>
public class VkBeforePlaza : MissionBase
{
    public override void Open()
    {
        base.Open();
        Window_Chat.ChargeStartChat(K.BeforePlazaChat);
    }

    [Bindable]
    public override void Btn_OnClickOpenMission(string missionName)
    {
        if (missionName == nameof(MissionName.VkPlaza))
        {
            if (!GameDataManager.GetOperationData(K.GateOpened))
            {
                Window_Chat.ChargeStartChatNoSave(K.GateShutChat);
                return;
            }
            EndPart();
        }
        base.Btn_OnClickOpenMission(missionName);
    }

    /// <summary>A developer shortcut to the plaza past the gate; no template binds it.</summary>
    [Bindable]
    public void ButtonTest()
    {
        EndPart();
        base.Btn_OnClickOpenMission(nameof(MissionName.VkPlaza));
    }

    /// <summary>The part's end: both flags, the music, the bag emptied in memory, on screen and on disk.</summary>
    private static void EndPart()
    {
        GameDataManager.SaveOperationData(K.PartOver);
        GameDataManager.SaveOverForChapter(K.PartOver);
        CopyServices.Shared.PlayMusic(SoundName.p2Bg);
        var game = CopyServices.Shared.Controller;
        if (game != null) game.ClearBag();
        else GameDataManager.EmptyBag();
    }
}

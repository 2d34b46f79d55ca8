using Engine;

namespace Veskaro;

/// <summary>
/// The base of the six stage scenes of chapter 2's second part. Combining the new walkie-talkie
/// in any of them ends the part: the hint file, the flag and setting "P2_2Over" and the chapter-3
/// save are written, its dialogue plays, and behind a black fade the bag is emptied and stage 6
/// opens as chapter 3's first scene to the chapter-3 music.
/// </summary>
public class MMissionBase : MissionBase
{
    /// <summary>Seconds of each half of the black fade at the part's end.</summary>
    public const float PartOverFade = 1.5f;

    /// <summary>Only the new walkie-talkie does something: the part ends.</summary>
    public override void BagItemCompound(string itemName)
    {
        if (itemName != VkKeys.Chapter2.NewWalkieTalkie) return;
        GameDataManager.SaveTipData(GameDataManager.tipData);
        GameDataManager.SaveOperationData(VkKeys.Chapter2.PartOver);
        GameDataManager.SaveOverForChapter(VkKeys.Chapter2.PartOver);
        // A replay's end at the walkie-talkie leaves the story's save alone and writes no chapter-3 replay file.
        if (GameDataManager.ReviewChapterIndex == 0) GameDataManager.SaveChapter3AllOperationData();
        // Starts even when watched before: the part's end always shows it.
        Window_Chat.StartChatByID(VkKeys.Chapter2.PartOverChat, PartOverChatEnd, true);
    }

    /// <summary>The hint-step unlocking of the stage kit (<see cref="StageTips.RunCompleteTip"/>): the hint file is not written.</summary>
    [Bindable]
    public void RunCompleteTip(int tipID) => StageTips.RunCompleteTip(tipID);

    private void PartOverChatEnd()
    {
        var canvas = CopyServices.Shared.Root;
        if (canvas == null) return;
        canvas.ShowBlackEx(PartOverFade, () =>
        {
            var game = CopyServices.Shared.Controller;
            if (game != null) game.ClearBag();
            // In a replay that opening of a chapter-3 scene ends the replay and leaves the sub-game, its sounds unloaded.
            bool replay = GameDataManager.ReviewChapterIndex != 0;
            Btn_OnClickOpenMission(nameof(MissionName.P2_2Level6));
            if (!replay)
            {
                CopyServices.Shared.PlayMusic(SoundName.p3_Bg);
                GameDataManager.GetMissionDatas(GameDataManager.LastMission);
            }
            canvas.HideBlackEx(PartOverFade, null);
        });
    }
}

/*
 * Calls chapter 1's mission script directly and reads the outcome from the open dialogue, the
 * guide overlay and the saved flags. PickupClue is the entry point: depending on what is recorded
 * it starts a first dialogue, a second one or nothing, and a guide step may follow when the
 * dialogue ends. Flags must therefore be saved before it is called.
 */
using Engine;
using Game.Tests.Framework.Core.Mirelund;

namespace Game.Tests.Games.Mirelund;

using global::Mirelund;

/// <summary>The mission scripts on the controller: chapter 1's music and the clue book's tutorial with its two dialogues.</summary>
public sealed class MissionScriptsTests : MirelundControllerTest
{
    private static Guide TheGuide => Canvas.m_Guide!;

    /// <summary>
    /// Null when no chat window exists or it is closed, so a test can compare the id without
    /// checking first.
    /// </summary>
    private static string? ChatOn => Window_Chat.GetWindow() is { IsOpen: true } chat ? chat.m_ChatId : null;

    [Fact]
    public void Chapter_1_opens_on_its_first_panel_with_its_music()
    {
        var mission = OpenChapter(MissionName.Mission1);
        Assert.IsType<Mission1>(mission);
        Assert.Equal(("P1", GameContent.MirelundStory.Ward), (SoundManager.Instance!.m_ASBGM!.Clip?.Name, PanelMgr.Instance.GetCurrentPanel()!.GameObject.Name));
    }

    [Theory]
    [InlineData(false, MrKeys.ClueChat, MrKeys.ClueText)]
    [InlineData(true, MrKeys.ClueAgainChat, MrKeys.ClueAgainText)]
    public void The_clue_books_tutorial_plays_its_dialogue_then_guides_the_clue_button_and_blocks_taps_for_the_panel_move(bool seen, string chat, string line)
    {
        var mission = (Mission1)OpenChapter(MissionName.Mission1);
        DataMgr.SaveDo(MrKeys.Chapter1.BedRoomCG);
        // The second part waits for the stage's last clue.
        if (seen) foreach (var row in GameContent.MirelundStory.StageRows(0).Where(r => !r.IsFixed)) DataMgr.SaveDo(row.Operation);
        if (seen) DataMgr.SaveDo(MrKeys.ClueChat);
        Host.StepSeconds(1);
        mission.PickupClue();
        Host.StepSeconds(0.3);
        Assert.Equal(chat, ChatOn);
        EndChat();

        Assert.Equal((true, LanguageManager.GetText(line), MrKeys.ClueStep), (TheGuide.GameObject.ActiveSelf, TheGuide.m_text!.Content, TheGuide.m_GuideName));
        Host.StepSeconds(0.6);
        TheGuide.Complete();
        // Completing the guide records its step at once but keeps UI touches off; 0.8 s later they
        // are back.
        Assert.Equal((false, true), (mission.CanUITouch, DataMgr.IsDoGame(MrKeys.ClueStep)));
        Host.StepSeconds(0.8);
        Assert.True(mission.CanUITouch);
    }

    [Fact]
    public void Before_the_stage_is_complete_a_later_clue_starts_no_tutorial()
    {
        var mission = (Mission1)OpenChapter(MissionName.Mission1);
        Host.StepSeconds(1);
        // The first dialogue counts as seen but no stage row is recorded, so neither dialogue is
        // due.
        DataMgr.SaveDo(MrKeys.ClueChat);
        mission.PickupClue();
        Host.StepSeconds(0.3);
        Assert.Equal((null, false), (ChatOn, TheGuide.GameObject.ActiveSelf));
    }

    [Fact]
    public void With_the_clue_books_tutorial_done_its_dialogue_plays_and_no_guide_follows()
    {
        var mission = (Mission1)OpenChapter(MissionName.Mission1);
        // This flag goes to the game store, unlike the mission flags written by SaveDo.
        DataMgr.SaveDoGame(GameDataManager.NoviceGuide3);
        mission.PickupClue();
        Host.StepSeconds(0.3);
        EndChat();

        Assert.False(TheGuide.GameObject.ActiveSelf);
    }
}

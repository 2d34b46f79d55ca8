/*
 * Checks the clue manager by saving progress flags and reading back what it lists, counts,
 * announces and names. Saving a stage's flag lists its clues, and saving a clue's Operation marks
 * it found. Tests of lists and counts just load the mission's data, while those that need the HUD
 * or a close-up go through OpenStore. The story rows Photo, Ticket and Letter supply expected IDs,
 * flags and picture names.
 */
using Engine;
using GameContent;

namespace Game.Tests.Framework.Core.Mirelund;

using global::Mirelund;

/// <summary>
/// The clues of chapter 1's ward (the road's first stage) over the built tables, with the controller booted: the
/// stage that lists them, what counts as found, the announcement that flies a clue into the HUD
/// once (and waits for the HUD), the close-up a scene object asks for, and the clue texts.
/// </summary>
public sealed class ClueManagerTests : MirelundControllerTest
{
    private static ClueManager Clues => ClueManager.Instance;

    private static readonly MirelundStory.Road Photo = MirelundStory.RoadRows[0], Ticket = MirelundStory.RoadRows[1], Letter = MirelundStory.RoadRows[2];

    private const string Ward = MrKeys.Chapter1.BedRoom;

    private static string[] Listed() => [.. Clues.GetClueForMission(1).Select(c => c.ID)];

    private void OpenStore()
    {
        GameDataManager.LastMission = 1;
        // Past the ward's cut-scene, so the HUD shows.
        GameDataManager.GetMissionDatas(1);
        DataMgr.SaveDo(MrKeys.Chapter1.BedRoomCG);
        OpenChapter(MissionName.Mission1);
        Host.StepSeconds(2.5);
        DataMgr.SaveDo(Ward);
        Host.Log.Clear();
    }

    [Fact]
    public void The_ward_clues_are_listed_only_between_its_two_flags_with_their_unlock_names()
    {
        GameDataManager.GetMissionDatas(1);
        Assert.Empty(Listed());
        DataMgr.SaveDo(Ward);
        // The order is the tables' own, not that of the IDs. Saving the beach flag below ends the
        // ward's stage and replaces its five clues with the next four.
        Assert.Equal(["1_2", "1_3", "1_1", "1_4", "1_5"], Listed());
        Assert.Equal(("1_1Unlock", 1), (Clues.GetClueInfoForId("1_1")!.UnlockName, Clues.GetClueInfoForId("1_1")!.MissionIndex));
        Assert.Empty(Clues.GetClueForMission(0));
        DataMgr.SaveDo(MrKeys.Chapter1.BeachName);
        Assert.Equal(["1_6", "1_7", "1_8", "1_9"], Listed());
    }

    [Fact]
    public void A_fixed_clue_counts_found_another_fixation_neither_and_the_set_completes_once_the_others_are_found()
    {
        GameDataManager.LastMission = 0;
        GameDataManager.GetMissionDatas(0);
        // IsCompleteLenght takes no mission, so LastMission is set before the check. With nothing
        // to find, zero of zero counts as complete.
        Assert.True(Clues.IsCompleteLenght(), "a mission without clues is not complete");
        GameDataManager.LastMission = 1;
        GameDataManager.GetMissionDatas(1);
        DataMgr.SaveDo(Ward);

        Assert.Equal((5, 1, false), (Clues.GetClueCountForMission(1), Clues.GetClueCompleteCountForMission(1), Clues.IsCompleteLenght()));
        // Letter is the fixed clue behind the count of 1: with isFixation at 2 the count drops to
        // 0, and back at 1 it counts without its flag being saved. The other four are then found
        // by their flags, giving 5.
        Clues.GetClueInfoForId(Letter.Id)!.isFixation = 2;
        Assert.Equal(0, Clues.GetClueCompleteCountForMission(1));
        Clues.GetClueInfoForId(Letter.Id)!.isFixation = 1;
        foreach (var row in MirelundStory.StageRows(0).Where(r => !r.IsFixed)) DataMgr.SaveDo(row.Operation);
        Assert.Equal((5, true), (Clues.GetClueCompleteCountForMission(1), Clues.IsCompleteLenght()));
        Assert.True(Clues.IsGuide(1), "the ward's stage is the clue book's tutorial");
    }

    [Fact]
    public void A_clue_found_before_the_hud_exists_is_announced_at_its_next_save_and_only_once()
    {
        GameDataManager.GetMissionDatas(1);
        DataMgr.SaveDo(Ward);
        DataMgr.SaveDo(Photo.Operation);
        // Without a HUD the save leaves no announcement mark, so the clue stays due. The same flag
        // saved again after OpenStore flies the photo.
        Assert.Equal(("", ""), (GameDataManager.GetData(ClueManager.ClueComplete, ""), GameDataManager.GetData(Photo.Picture, "")));

        OpenStore();
        var hud = Window_Common.GetWindow()!;
        DataMgr.SaveDo(Photo.Operation);
        Assert.True(hud.m_ClueImage!.GameObject.ActiveSelf, "the photo did not fly");
        // The marks are read after 4 s, when the flight is over; with them set, the third save
        // must leave the clue image inactive.
        Host.StepSeconds(4);
        Assert.Equal(("1", "1", 1), (GameDataManager.GetData(ClueManager.ClueComplete, ""), GameDataManager.GetData(Photo.Picture, ""), DataMgr.GetClueRedDot()));
        Assert.True(hud.m_ClueTrans!.GameObject.ActiveSelf, "the clue book did not show");

        DataMgr.SaveDo(Photo.Operation);
        Assert.False(hud.m_ClueImage.GameObject.ActiveSelf, "the photo flew again");
        Assert.Empty(Errors);
    }

    [Fact]
    public void A_scene_object_announcing_a_clue_opens_its_close_up_and_a_flag_of_no_clue_does_nothing()
    {
        OpenStore();
        Clues.ShowClue("M1_DM_Nothing", true);
        Assert.Equal("", GameDataManager.GetData(ClueManager.ClueComplete, ""));

        Clues.ShowClue(Ticket.Operation, true);
        Host.StepSeconds(0.5);
        // The close-up is an instance of the object named by Picture, hence the (Clone) suffix.
        Assert.True(SceneObject.Find(Ticket.Picture + "(Clone)") is { ActiveInHierarchy: true }, "the ticket's close-up did not open");
        Assert.Equal("1", GameDataManager.GetData(Ticket.Picture, ""));
        Assert.Empty(Errors);
    }

    [Fact]
    public void Clue_texts_follow_the_language_and_the_first_of_two_equal_ids_is_the_clue()
    {
        var row = Clues.m_ClueWordData!.clueWord.Find(w => w.ID == Photo.Picture)!;
        // The row is changed inside the loaded table, so the lookup has to read it at the call.
        // Language 2 picks En, 1 gives the story's title.
        row.En = "english";
        GameDataManager.Language = 2;
        Assert.Equal("english", Clues.GetClueWord(Photo.Picture));
        GameDataManager.Language = 1;
        Assert.Equal((Photo.Title, ""), (Clues.GetClueWord(Photo.Picture), Clues.GetClueWord("NoSuchText")));

        var first = Clues.GetClueInfoForId(Photo.Id);
        // The duplicate goes to the end of the list, so the original must still answer.
        Clues.m_ClueData.clueData.Add(new ClueInfo { ID = Photo.Id, Name = "Other" });
        Assert.Same(first, Clues.GetClueInfoForId(Photo.Id));
        Assert.Same(first, Clues.GetClueInfoForCompleteName(Photo.Operation));
    }
}

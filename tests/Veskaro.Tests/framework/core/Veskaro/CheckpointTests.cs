/*
 * Drives the save data through two kinds of roll-back and checks both the dictionaries in memory
 * and the text on disk. While m_isSave4P2 is on, writes also go into a record of changes;
 * Save4P2Dot turns that record and the bag into the checkpoint, and Load4P2Dot removes the
 * recorded changes and puts the checkpoint back. Delete4P2Data clears up when the scene is
 * finished. Chapter 10 has a record of its own, which starts with the end of chapter 9 and is
 * undone by LoadVk10P1Dot. The base class supplies Boot, Errors and the readers of the saved
 * files.
 */
using Engine;

namespace Game.Tests.Framework.Core.Veskaro;

using global::Veskaro;

/// <summary>The side-scroller's checkpoint and the chapter-10 roll-back, over the save files on disk.</summary>
public class CheckpointTests : VeskaroSaveTest
{
    private static OrderedDictionary<string, string> Mission => GameDataManager.m_MissionDic!;

    /// <summary>The save data loaded at the side-scroller with one flag done before it opened, and its recording on.</summary>
    private void AtTheSideScroller()
    {
        Boot();
        GameDataManager.GetMissionDatas((int)MissionName.VkScene1);
        GameDataManager.SaveOperationData("Before");
        // Has to come after the write of "Before": a flag written while recording is on would
        // enter the record and be removed by the roll-back.
        GameDataManager.m_isSave4P2 = true;
    }

    [Fact]
    public void Returning_to_the_checkpoint_undoes_what_came_after_it_and_brings_its_bag_back()
    {
        AtTheSideScroller();
        GameDataManager.SaveOperationData("Lever");
        GameDataManager.SaveGetBagData("Vk_4CJ1_Key");
        GameDataManager.Save4P2Dot();
        Assert.Equal("{\"keys\":[\"Lever\"],\"values\":[\"1\"]}", SaveText(GameDataManager.SaveVkScene1));
        // Taking the checkpoint moves "Lever" out of the record of changes, so a later return no
        // longer counts it among the things to undo.
        Assert.Equal("{\"keys\":[],\"values\":[]}", SaveText(GameDataManager.DeleteVkScene1));

        GameDataManager.SaveOperationData("Gate");
        // Overwrites a flag that the checkpoint holds as 1, so the return has to restore a value
        // as well as remove the new key "Gate".
        GameDataManager.SaveMissionData("Lever", "0");
        GameDataManager.SaveGetBagData("Vk_4CJ3_Pump");
        GameDataManager.SaveUseBagData("Vk_4CJ1_Key");
        Assert.True(GameDataManager.GetDelete4P2Data("Gate"));
        // "Lever" was last written as 0 and so does not read as done here, while "Gate" with 1
        // does.
        Assert.False(GameDataManager.GetDelete4P2Data("Lever"));

        GameDataManager.Load4P2Dot();

        Assert.Equal(["Before", "Lever"], Mission.Keys);
        Assert.True(GameDataManager.GetOpreationData("Lever"));
        Assert.Equal("{\"keys\":[\"Before\",\"Lever\"],\"values\":[\"1\",\"1\"]}", SaveText("MissionPolice"));
        Assert.Equal(["Vk_4CJ1_Key"], GameDataManager.m_BagData);
        Assert.Equal("{\"target\":[\"Vk_4CJ1_Key\"]}", SaveText("MissionPoliceBag"));
        // The record is emptied both in memory and on disk, so a second return would not undo the
        // same changes again.
        Assert.Empty(GameDataManager.m_deleteVkScene1Dic!);
        Assert.Equal("{\"keys\":[],\"values\":[]}", SaveText(GameDataManager.DeleteVkScene1));
        Assert.Empty(Errors);
    }

    [Fact]
    public void Without_a_checkpoint_the_changes_since_recording_began_go_and_the_bag_is_empty()
    {
        AtTheSideScroller();
        GameDataManager.SaveOperationData("Lever");
        GameDataManager.SaveGetBagData("Vk_4CJ3_Pump");

        GameDataManager.Load4P2Dot();

        // "Lever" was recorded but no checkpoint holds it, so it is removed and nothing brings it
        // back; "Before" was never recorded and stays.
        Assert.Equal(["Before"], Mission.Keys);
        Assert.Empty(GameDataManager.m_BagData);
        Assert.Equal("{\"target\":[]}", SaveText("MissionPoliceBag"));
        // The empty bag goes to the bag file of the role in play; the other role's file is not
        // created along the way.
        Assert.False(Saved("MissionPoliceBagRDZ"));
        Assert.Empty(Errors);
    }

    [Fact]
    public void A_damaged_checkpoint_bag_logs_once_shows_its_message_and_leaves_an_empty_bag()
    {
        AtTheSideScroller();
        GameDataManager.SaveGetBagData("Vk_4CJ3_Pump");
        // Puts broken JSON straight into the checkpoint's bag file, without Save4P2Dot, so the bag
        // is the only part of the checkpoint there is to read.
        FileManager.WriteFile(GameDataManager.SaveVkScene1Bag, "{\"target\":[");

        GameDataManager.Load4P2Dot();

        Assert.StartsWith(GameDataManager.SaveVkScene1BagDamaged, Assert.Single(Errors));
        Assert.Equal(GameDataManager.SaveVkScene1BagDamaged, Canvas.m_FloatingText!.Content);
        Assert.Empty(GameDataManager.m_BagData);
        Assert.Equal(["Before"], Mission.Keys);
    }

    [Fact]
    public void Finishing_the_side_scroller_deletes_its_checkpoint_files_and_the_current_bag_file()
    {
        AtTheSideScroller();
        GameDataManager.SaveGetBagData("Vk_4CJ3_Pump");
        GameDataManager.Save4P2Dot();
        Assert.True(Saved(GameDataManager.SaveVkScene1Bag) && Saved(GameDataManager.SaveVkScene1) && Saved("MissionPoliceBag"));

        GameDataManager.Delete4P2Data();

        Assert.False(Saved(GameDataManager.SaveVkScene1Bag) || Saved(GameDataManager.SaveVkScene1) || Saved("MissionPoliceBag"));
        // The mission flags and the emptied or filled record of changes are left on disk; only the
        // checkpoint pair and the current bag go.
        Assert.True(Saved("MissionPolice") && Saved(GameDataManager.DeleteVkScene1));
    }

    [Fact]
    public void The_chapter_10_restart_removes_every_key_written_since_chapter_9_ended_even_one_that_stood_before()
    {
        Boot();
        GameDataManager.GetMissionDatas((int)MissionName.VkP10Room1);
        GameDataManager.SaveOperationData("Chapter9Done");
        // "Lamp" exists with 0 before the chapter 10 record starts at SaveOverForChapter, and is
        // written again with 1 after it.
        GameDataManager.SaveMissionData("Lamp", "0");
        GameDataManager.SaveOverForChapter("P9over");
        GameDataManager.SaveMissionData("Lamp", "1");
        GameDataManager.SaveOperationData("VkP10Room1Key");
        Assert.Equal(["Lamp", "VkP10Room1Key"], GameDataManager.m_saveVk10P1DotDic!.Keys);
        Assert.True(Saved(GameDataManager.SaveVk10P1));

        GameDataManager.LoadVk10P1Dot();

        // The record lists keys, not their former values, so "Lamp" is removed altogether instead
        // of going back to 0. The chapter-over mark itself is not among the mission flags.
        Assert.Equal(["Chapter9Done"], Mission.Keys);
        Assert.Equal("{\"keys\":[\"Chapter9Done\"],\"values\":[\"1\"]}", SaveText("MissionPolice"));
        Assert.Empty(GameDataManager.m_saveVk10P1DotDic!);
        Assert.False(Saved(GameDataManager.SaveVk10P1));
    }
}

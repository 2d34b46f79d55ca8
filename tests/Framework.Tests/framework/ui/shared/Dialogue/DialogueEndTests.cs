/*
 * Tests what a dialogue leaves behind when it ends, first on the bag effect parser alone, then on
 * whole Veskaro dialogues. The host tests call Start to load the save data, open the bag window,
 * start a paragraph through Window_Chat's static entries and end it by taps or by the skip button.
 * The results are then read from the static game data, the log and the bag window.
 */
using Engine;

namespace Game.Tests.Framework.Ui.Dialogue;

/// <summary>What an ending does to the bag, and Veskaro's skip button, which ends a dialogue at once with the same effects.</summary>
public sealed class DialogueEndTests : DialogueHostTest
{
    /// <summary>
    /// The first two characters choose the action and the whole rest is one key, so "G_A;G_B" gives
    /// the single key "A;G_B" and is not split. A bare mark, an unknown mark or an empty string
    /// calls neither delegate, and both locals stay null.
    /// </summary>
    [Theory]
    // the paragraph's bag effect, the item taken, the item given
    [InlineData("G_Key", null, "Key")]
    [InlineData("S_Key", "Key", null)]
    [InlineData("G_A;G_B", null, "A;G_B")]
    [InlineData("G_", null, null)]
    [InlineData("S_", null, null)]
    [InlineData("X_Key", null, null)]
    [InlineData("", null, null)]
    public void A_bag_effect_is_one_entry_taken_or_given_by_its_start(string effect, string? taken, string? given)
    {
        string? took = null, gave = null;
        BagEffect.Apply(effect, key => took = key, key => gave = key);
        Assert.Equal((taken, given), (took, gave));
    }

    private static List<string> BagFile() => global::Veskaro.GameDataManager.m_BagData;

    [Fact]
    public void Veskaros_ending_gives_its_item_once_per_ending_and_takes_nothing_that_is_not_there()
    {
        Start(Veskaro);
        global::Veskaro.WindowManager.Instance!.OpenWindow<global::Veskaro.Window_Bag>(global::Veskaro.WindowName.Window_Bag);
        var paragraphs = global::Veskaro.GameDataManager.m_ChatParagraphDic;
        // "take" asks for an item the bag does not hold and "ghost" gives one without item data.
        // Neither may change the bag, and only "ghost" logs an error.
        paragraphs["take"] = new global::Veskaro.ChatDataItem { ID = "take", ChatID = ["2007"], EndGetSetBagItem = "S_Vk_PistolClip" };
        paragraphs["ghost"] = new global::Veskaro.ChatDataItem { ID = "ghost", ChatID = ["2007"], EndGetSetBagItem = "G_Vk_Ghost" };
        // The entry without saving leaves no watched mark, so 26 plays twice and the bag ends with
        // two equal entries.
        foreach (var id in new[] { "26", "26", "take", "ghost" })
        {
            global::Veskaro.Window_Chat.ChargeStartChatNoSave(id);
            Host.Step();
            TapThrough();
        }

        Assert.Equal(["Vk_PoliceKey", "Vk_PoliceKey"], BagFile());
        Assert.Equal(["没有道具:Vk_Ghost的信息"], Lines(LogKind.Error));
    }

    [Fact]
    public void Once_the_work_permit_is_used_a_dialogue_of_two_lines_offers_the_skip_button_which_ends_it_with_every_end_step()
    {
        Start(Veskaro);
        var canvas = global::Veskaro.UIRoot.Instance!;
        var windows = global::Veskaro.WindowManager.Instance!;
        var bag = windows.OpenWindow<global::Veskaro.Window_Bag>(global::Veskaro.WindowName.Window_Bag)!;
        int calls = 0;
        string skip = CanvasPath + "/RegionResolution/Overlays/BreakButton";
        new StepScript(Host)
            .Step("a one-line dialogue before the permit", () => global::Veskaro.Window_Chat.ChargeStartChat("27", null, false))
            .Check("no skip button", () => !canvas.m_breakButton!.ActiveSelf)
            .Step("end it and use the permit", () =>
            {
                TapThrough();
                // The setting alone is not enough: the next one-line dialogue still hides the
                // button, so a second line is needed too.
                global::Veskaro.GameDataManager.SaveSetting(global::Veskaro.Window_Chat.SkipSetting, "1");
            })
            .Step("a one-line dialogue", () => global::Veskaro.Window_Chat.ChargeStartChat("27", null, false))
            .Check("still no skip button", () => !canvas.m_breakButton!.ActiveSelf)
            .Step("end it, then start the two-line paragraph 26", () =>
            {
                TapThrough();
                // Saving is on and the callback counts, so one tap on the button can be checked
                // for the mark, the key and exactly one callback.
                global::Veskaro.Window_Chat.ChargeStartChat("26", () => calls++, true);
            })
            .Check("the skip button shows the text 703", () => canvas.m_breakButton!.ActiveSelf && canvas.m_breakText!.Content == global::Veskaro.LanguageManager.Instance.GetText("703"))
            .Step("tap the skip button", () => Host.Ui().Tap(skip))
            .Check("the dialogue ended at once: closed, saved, the key given, the callback run, the button hidden", () =>
                !ChatOpen && global::Veskaro.GameDataManager.GetOpreationData("WatchChat26") && bag.HasItem("Vk_PoliceKey") &&
                calls == 1 && !canvas.m_breakButton!.ActiveSelf)
            .Check("the bag file holds the key", () => BagFile().SequenceEqual(["Vk_PoliceKey"]))
            .Run();
        Assert.Empty(Lines(LogKind.Error));
    }
}

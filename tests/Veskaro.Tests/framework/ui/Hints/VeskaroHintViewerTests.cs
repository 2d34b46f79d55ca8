/*
 * Opens the hint viewer over the police station and checks what it sells, shows and teaches. Saved
 * chapter flags decide the first hint's number, and the rows of tipData decide price and
 * ownership: a locked first hint brings up FirstBuyPanel, an unlocked one TipsPanel. The tutorial
 * tests prepare watched flags and dialogue paragraphs before opening the viewer, then step frames
 * to see the touch block lift, the dialogue play and the guide finger move. State must be set
 * before Open, since the viewer reads it while opening.
 */
using Engine;
using Game.Tests.Framework.Core.Veskaro;
using Game.Tests.Framework.Ui;
using Game.Tests.Services.Analytics;

namespace Game.Tests.Framework.Ui.Hints;

using global::Veskaro;

/// <summary>The Veskaro step-by-step hint viewer in the police station: the place's base, its purchases and the tutorial it carries.</summary>
public sealed class VeskaroHintViewerTests : VeskaroSceneHostTest
{
    private const string ViewerPath = "/RegionResolution/WindowPanel0/Window_AlreadyBuyTip(Clone)";

    private string Viewer => CanvasPath + ViewerPath;

    /// <summary>
    /// Gives "(missing)" when the object or its Text is absent, so a comparison fails with a
    /// readable value instead of a null reference.
    /// </summary>
    private string Text(string path) => Host.World.Find(path)?.GetComponent<Text>()?.Content ?? "(missing)";

    private bool Shows(string path) => Host.World.Find(path) is { ActiveInHierarchy: true };

    /// <summary>
    /// Takes no argument and opens the viewer; the inherited Open with a mission name opens a
    /// scene.
    /// </summary>
    private static Window_AlreadyBuyTip Open() => WindowManager.Instance!.OpenWindow<Window_AlreadyBuyTip>(WindowName.Window_AlreadyBuyTip)!;

    /// <summary>
    /// The furthest flag wins whatever the order of saving: P4_2over is saved first in its row and
    /// still gives 60000. In the review row P10_P1Over is saved among the normal settings, yet the
    /// result stays 10000, which shows that those are not read during a review.
    /// </summary>
    [Theory]
    [InlineData(new string[0], false, 10000)]
    [InlineData(new[] { "P1Over" }, false, 20000)]
    [InlineData(new[] { "P1Over", "P2_1Over" }, false, 32000)]
    [InlineData(new[] { "P4_2over", "P4_over", "P2Over" }, false, 60000)]
    [InlineData(new[] { "P10_P1Over" }, true, 10000)]
    public void The_place_base_is_that_of_the_furthest_chapter_over_setting_read_from_the_review_settings_in_a_review(string[] over, bool review, int expected)
    {
        foreach (var setting in over) GameDataManager.SaveSetting(setting, "1");
        if (review)
        {
            GameDataManager.ReviewChapterIndex = 2;
            GameDataManager.SaveReviewSetting("P1Over", "");
        }
        Assert.Equal(expected, Open().m_MissionId);
    }

    /// <summary>
    /// Follows the gold through two purchases: 8 less 5 leaves 3, and 3 less 3 leaves 0, so the
    /// second one also shows that a balance equal to the price is enough.
    /// </summary>
    [Fact]
    public void The_first_buy_panel_sells_the_first_hint_and_the_tips_panel_shows_it_with_its_caption_then_the_next_is_sold_from_the_next_control()
    {
        GameDataManager.SaveSetting(Window_Chat.SkipSetting, "1");
        // Installed before the viewer opens so that the purchase is recorded.
        var analytics = RecordingAnalyticsService.Install(Host);
        global::Veskaro.AssetBundleManager.Instance!.LoadAssetBundleName("mission1textures");
        DataManager.Gold = 8;
        // Both hints for sale (a new game holds the first and gives the second).
        GameDataManager.tipData!.GetTipInfoByID(10001)!.unlock = false;
        // The price is set to exactly what remains after the first purchase.
        GameDataManager.tipData.GetTipInfoByID(10002)!.useGold = 3;
        string first = Viewer + "/FirstBuyPanel", tips = Viewer + "/TipsPanel";

        Open(MissionName.VkPolice);
        Open();
        Host.Step();
        Assert.Equal(("Buy this hint for 5 gold?", "5", "8"), (Text(first + "/Content"), Text(first + "/Btn_Buy/Price"), Text(first + "/FirstTotalGold/Amount")));

        Host.Ui().Tap(first + "/Btn_Buy");
        Assert.True(Shows(tips) && !Shows(first));
        Assert.Equal(("10001", "Open the cabinet with the police key", "3"), (Text(tips + "/PicName"), Text(tips + "/Caption"), Text(tips + "/TotalGold/Amount")));
        Assert.Equal("tip10001", Host.World.Find(tips + "/TipImageContent/TipImage")!.GetComponent<Image>()!.Sprite!.Name);
        Assert.Contains("OnPurchase(提示ID10001, 1, 5)", analytics.Calls);

        Host.Ui().Tap(tips + "/Btn_Next");
        Assert.Equal(("10002", 0), (Text(tips + "/PicName"), DataManager.Gold));
        Assert.True(GameDataManager.tipData!.GetTipInfoByID(10002)!.unlock);
        // Reads the saved file and not just the row in memory, to prove that the purchase is
        // written to disk.
        Assert.Contains("\"ID\":10002,\"picName\":\"tip10002\",\"useGold\":3,\"unlock\":true",
            File.ReadAllText(Path.Combine(Host.DataDirectory, GameDataManager.strTipName)), StringComparison.Ordinal);

        Host.Ui().Tap(tips + "/Btn_Close");
        // This line belongs to VkPolice, so it shows that the scene under the viewer is told of
        // the close.
        Assert.Contains(VkPolice.CloseBuyTipLog, Host.Log.Texts);
        Assert.Empty(Errors);
    }

    [Fact]
    public void A_free_first_hint_reads_free_and_a_free_next_hint_shows_the_free_label_without_the_coin()
    {
        GameDataManager.SaveSetting(Window_Chat.SkipSetting, "1");
        // Both columns matter: price 0 makes a hint free, and locked keeps it on offer, so that
        // the buy panel opens.
        foreach (var row in GameDataManager.tipData!.tipConsume) (row.useGold, row.unlock) = (0, false);
        DataManager.Gold = 1;
        Open();
        string first = Viewer + "/FirstBuyPanel", tips = Viewer + "/TipsPanel";
        // The Free and Price labels both exist at once and alpha picks the visible one, so
        // checking the text alone would not show which the player sees.
        Assert.Equal(("Free", 1f, 0f), (Text(first + "/Btn_Buy/Free"), Host.World.Find(first + "/Btn_Buy/Free")!.GetComponent<Text>()!.Color.a,
            Host.World.Find(first + "/Btn_Buy/Price")!.GetComponent<Text>()!.Color.a));
        Host.Ui().Tap(first + "/Btn_Buy");
        Assert.Equal("Free", Text(tips + "/NextBuy/NextTipGold"));
        Assert.False(Shows(tips + "/NextBuy/NextTipGoldImage"));
    }

    /// <summary>
    /// Registers a paragraph with a single chat under the given id, replacing any entry there, so
    /// that the tutorial has a short dialogue to play.
    /// </summary>
    private static void Paragraph(string id) => GameDataManager.m_ChatParagraphDic[id] = new ChatDataItem { ID = id, ChatID = ["2005"] };

    /// <summary>
    /// Checks the order of the first opening: touches are blocked as soon as Open returns while no
    /// dialogue plays yet, two steps later the block is gone and the dialogue runs, and only when
    /// it has been tapped through does the finger point at Close.
    /// </summary>
    [Fact]
    public void In_the_police_station_the_first_opening_blocks_touches_for_a_frame_plays_s10076_and_points_at_the_close_control()
    {
        Paragraph(PoliceTutorial.FirstChat);
        var canvas = Canvas;
        var viewer = Open();
        Assert.True(canvas.m_LoadingBg!.RaycastTarget);
        Assert.Null(Dialogues.Playing(Veskaro));

        Host.Step();
        Host.Step();
        Assert.False(canvas.m_LoadingBg!.RaycastTarget);
        Assert.Equal(PoliceTutorial.FirstChat, Dialogues.Playing(Veskaro));

        Dialogues.TapThrough(Veskaro, path => Host.Ui().Tap(path));
        Assert.True(GameDataManager.GetWatchChat(PoliceTutorial.FirstChat));
        Assert.True(canvas.m_Guide!.GameObject.ActiveSelf);
        Assert.Equal(PoliceTutorial.CloseStep, canvas.m_Guide.m_GuideName);
        // The target is compared after the guide's own conversion, because m_TargetPos is held in
        // the guide's coordinates.
        Assert.Equal(canvas.m_Guide.UIPointConvert(viewer.m_TipsPanelCloseButton!.Transform), canvas.m_Guide.m_TargetPos);
    }

    [Fact]
    public void Once_s10080_was_watched_the_finger_points_at_next_and_a_next_press_plays_s10081_and_points_at_close_again()
    {
        Paragraph(PoliceTutorial.NextChat);
        // Watched dialogues are stored as operation flags named "WatchChat" plus the id, the
        // record GetWatchChat answers from. With these two set, the tutorial skips its first
        // dialogue and starts at the Next step.
        GameDataManager.SaveOperationData("WatchChat" + PoliceTutorial.FirstChat);
        GameDataManager.SaveOperationData("WatchChat" + PoliceTutorial.NextWatched);
        // Owning the first hint makes the viewer open on TipsPanel, where the Next button is.
        GameDataManager.tipData!.GetTipInfoByID(10001)!.unlock = true;
        var canvas = Canvas;
        // Enough gold for the Next press to buy hint 10002; the dialogue follows from that press.
        DataManager.Gold = 10;

        Open();
        Assert.Equal(PoliceTutorial.NextStep, canvas.m_Guide!.m_GuideName);
        Assert.False(canvas.m_LoadingBg!.RaycastTarget);

        Host.Step();
        Host.Ui().TapAt(Host.Ui().CenterOf(Viewer + "/TipsPanel/Btn_Next"));
        Assert.Equal("10002", Text(Viewer + "/TipsPanel/PicName"));
        Assert.True(canvas.m_LoadingBg.RaycastTarget);
        Host.Step();
        Host.Step();
        Assert.Equal(PoliceTutorial.NextChat, Dialogues.Playing(Veskaro));
        Dialogues.TapThrough(Veskaro, path => Host.Ui().Tap(path));
        Assert.Equal(PoliceTutorial.CloseStep, canvas.m_Guide.m_GuideName);
    }

    [Fact]
    public void With_the_work_permit_used_the_viewer_carries_no_tutorial()
    {
        Paragraph(PoliceTutorial.FirstChat);
        // The paragraph is registered and unwatched, so this setting alone keeps the tutorial
        // away.
        GameDataManager.SaveSetting(PoliceTutorial.Setting, "1");
        Open();
        // Two steps, as long as the first dialogue needs to start in the test of the first
        // opening.
        Host.Step();
        Host.Step();
        Assert.False(Canvas.m_LoadingBg!.RaycastTarget);
        Assert.Null(Dialogues.Playing(Veskaro));
    }
}

/*
 * Plays paragraphs through the chat windows of Veskaro and Quellin and checks the text shown, the
 * end callback and the watched record. Mission data is loaded before any paragraph starts, and a
 * counter tells which callbacks ran.
 */
using Engine;

namespace Game.Tests.Framework.Ui;

/// <summary>The stand-in dialogue windows that the bag's tutorial and the scenes' stories run on.</summary>
public sealed class StandInDialogueTests : MiddleCanvasHostTest
{
    private string ChatWindow => CanvasPath + "/RegionResolution/WindowPanel0/Window_Chat(Clone)";

    /// <summary>
    /// Null stands for a window that is missing or not visible, so one value covers both the closed
    /// state and the text.
    /// </summary>
    private string? Shown => Host.World.Find(ChatWindow) is { ActiveInHierarchy: true } chat ? chat.Transform.Find("Paragraph")!.GetComponent<Text>()!.Content : null;

    [Fact]
    public void A_paragraph_shows_until_its_window_closes_which_records_it_when_asked_and_runs_the_callback_once()
    {
        Place(Veskaro);
        global::Veskaro.GameDataManager.Init();
        global::Veskaro.GameDataManager.GetMissionDatas((int)global::Veskaro.MissionName.VkPolice);
        int ended = 0;

        // An unknown id is refused without running the callback, which is why the count is still 1
        // after the next paragraph closes.
        Assert.False(global::Veskaro.Window_Chat.ChargeStartChat("Nope", () => ended++));
        Assert.True(global::Veskaro.Window_Chat.ChargeStartChatNoSave("27", () => ended++));
        Assert.Equal("Dialogue 27", Shown);
        Host.Ui().Tap(ChatWindow + "/Btn_Close");
        Assert.Equal((null, 1, false), (Shown, ended, global::Veskaro.GameDataManager.GetWatchChat("27")));

        // The different step sizes show which callback ran: 1 + 10 = 11. This time the closing
        // also records the paragraph as watched.
        Assert.True(global::Veskaro.Window_Chat.ChargeStartChat("27", () => ended += 10, true));
        Host.Ui().Tap(ChatWindow + "/Btn_Close");
        Assert.Equal((11, true), (ended, global::Veskaro.GameDataManager.GetWatchChat("27")));
        // A paragraph already watched is refused, so the 100 is never added.
        Assert.False(global::Veskaro.Window_Chat.ChargeStartChat("27", () => ended += 100));
        Assert.Equal((11, (string?)null), (ended, Shown));
    }

    [Fact]
    public void Quellin_plays_any_paragraph_of_its_table_saves_the_id_itself_and_ends_a_missing_one_at_once()
    {
        Place(Quellin);
        Scrpts.Game01.GameDataManager.Init();
        Scrpts.Game01.GameDataManager.GetMissionDatas(0);
        int ended = 0;

        // Unlike Veskaro, a missing id here runs the callback at once, opens no window and logs an
        // error.
        Scrpts.Game01.Window_Chat.GetWindow()!.StartChat("Nope", () => ended++, true);
        Assert.Equal((1, (string?)null), (ended, Shown));
        Assert.Contains("=====没有对话ID=====:Nope", Lines(LogKind.Error));

        Scrpts.Game01.Window_Chat.GetWindow()!.StartChat("1", () => ended++, true);
        Assert.Equal("Dialogue 1", Shown);
        Host.Ui().Tap(ChatWindow + "/Btn_Close");
        // The id itself is the key under which the watched paragraph is saved.
        Assert.Equal((2, true), (ended, Scrpts.Game01.GameDataManager.GetOpreationData("1")));
    }
}

/*
 * Drives dialogues from start to close in the four copies and checks refusals, typing, callbacks,
 * saved marks and restarts. The theories share one body across copies: ParagraphOf picks a
 * paragraph, SaveWatched presets its mark, and Enter hides the different start signatures behind
 * one call. A test calls Start first, then starts a dialogue, lets a frame pass so that the first
 * line begins, and taps. A normal line costs two taps, one to complete the typing and one to leave
 * it, and the tap counts below rest on this.
 */
using Engine;

namespace Game.Tests.Framework.Ui.Dialogue;

/// <summary>Starting, tapping through and ending a dialogue in each copy, the way scenes call it and a player taps it.</summary>
public sealed class DialogueFlowTests : DialogueHostTest
{
    /// <summary>Quellin's fixture paragraph "7" of two lines by the main role and speaker 3002.</summary>
    private static void QuellinFixture()
    {
        // Quellin keeps a paragraph as an array of line ids, with the text and the speaker code of
        // each line in two other tables, so a playable line needs an entry in all three. The tests
        // call this after Start has loaded the copy's data.
        Scrpts.Game01.GameDataManager.m_ChatParagraphDic["7"] = ["q1", "q2"];
        foreach (var (id, code) in new[] { ("q1", 3001), ("q2", 3002) })
        {
            Scrpts.Game01.LanguageManager.Instance.m_TextDic[id] = "Line " + id;
            Scrpts.Game01.GameDataManager.m_ChatManDic[id] = code;
        }
    }

    /// <summary>A copy's paragraph in the placeholder tables.</summary>
    private static string ParagraphOf(string copy) => copy switch
    {
        Ostrevik => "10096",
        Veskaro => "26",
        Brasko => "901",
        _ => "7",
    };

    /// <summary>
    /// Presets the mark a finished play would leave, such as "WatchChat26" for Veskaro, so that a
    /// start can meet a watched paragraph without playing it first.
    /// </summary>
    private static void SaveWatched(string copy, string id)
    {
        string mark = "WatchChat" + id;
        switch (copy)
        {
            case Ostrevik: global::Ostrevik.GameDataManager.SaveOperationData(mark); break;
            case Veskaro: global::Veskaro.GameDataManager.SaveOperationData(mark); break;
            case Brasko: global::Game02.GameDataManager.SaveOperationData(mark); break;
            default: Scrpts.Game01.GameDataManager.SaveOperationData(mark); break;
        }
    }

    /// <summary>Starts through the entry with a counting callback; Brasko's callback is chained before, as its callers do.</summary>
    private static object? Enter(string copy, string entry, string id, List<string> calls)
    {
        // Records the id instead of only counting, so the tests see both how often the callback
        // ran and for which paragraph. Quellin's window takes calls.Add itself and so has to hand
        // over the id on its own.
        void Called() => calls.Add(id);
        // An entry that returns nothing goes through Run and answers null. Brasko's arm uses the
        // same null: Run registers the callback first, and its null makes ?? go on to the start,
        // whose bool becomes the answer.
        return (copy, entry) switch
        {
            (Ostrevik, "ChargeStartChat") => global::Ostrevik.Window_Chat.ChargeStartChat(id, Called, true),
            (Ostrevik, "StartChatByID") => Run(() => global::Ostrevik.Window_Chat.StartChatByID(id, Called, true)),
            (Veskaro, "ChargeStartChat") => global::Veskaro.Window_Chat.ChargeStartChat(id, Called, true),
            (Veskaro, "ChargeStartChatNoSave") => global::Veskaro.Window_Chat.ChargeStartChatNoSave(id, Called),
            (Veskaro, "StartChatByID") => global::Veskaro.Window_Chat.StartChatByID(id, Called, true),
            (Brasko, "ChargeStartChat") => Run(() => global::Game02.Window_Chat.SetFinishCallBack(Called)) ?? global::Game02.Window_Chat.ChargeStartChat(id, true),
            _ => Scrpts.Game01.Window_Chat.GetWindow()!.StartChat(id, calls.Add, true),
        };
    }

    /// <summary>
    /// Turns a call without a result into an expression of value null, which a switch arm and ??
    /// need.
    /// </summary>
    private static object? Run(Action action)
    {
        action();
        return null;
    }

    /// <summary>
    /// In the last column a bool is the returned value itself, "window" stands for any returned
    /// IChatWindow, and null means no window or an entry that returns nothing. ChargeStartChat
    /// refuses a watched paragraph, while StartChatByID and Quellin's StartChat play it again.
    /// </summary>
    [Theory]
    // copy, entry, watched, in the table, started, what the entry answered
    [InlineData(Ostrevik, "ChargeStartChat", false, true, true, true)]
    [InlineData(Ostrevik, "ChargeStartChat", true, true, false, false)]
    [InlineData(Ostrevik, "ChargeStartChat", false, false, false, false)]
    [InlineData(Ostrevik, "StartChatByID", true, true, true, null)]
    [InlineData(Ostrevik, "StartChatByID", false, false, false, null)]
    [InlineData(Veskaro, "ChargeStartChat", true, true, false, false)]
    [InlineData(Veskaro, "ChargeStartChatNoSave", false, true, true, true)]
    [InlineData(Veskaro, "StartChatByID", true, true, true, "window")]
    [InlineData(Veskaro, "StartChatByID", false, false, false, null)]
    [InlineData(Brasko, "ChargeStartChat", false, true, true, true)]
    [InlineData(Brasko, "ChargeStartChat", true, true, false, false)]
    [InlineData(Quellin, "StartChat", true, true, true, "window")]
    [InlineData(Quellin, "StartChat", false, false, false, null)]
    public void A_start_plays_the_paragraph_unless_the_copy_refuses_it_and_the_callback_runs_only_for_a_played_one(
        string copy, string entry, bool watched, bool inTable, bool started, object? answer)
    {
        Start(copy);
        QuellinFixture();
        string id = inTable ? ParagraphOf(copy) : "404";
        if (watched) SaveWatched(copy, id);
        var calls = new List<string>();

        var answered = Enter(copy, entry, id, calls);
        // The first line begins one frame after the start, and in three copies a tap before that
        // would be lost.
        Host.Step();

        // For "window" the expected value becomes true and the actual one a type test; otherwise
        // the two are compared directly, so null must meet null.
        Assert.Equal(answer is "window" ? true : answer, answer is "window" ? answered is IChatWindow : answered);
        Assert.Equal(started, ChatOpen);
        if (started)
        {
            // The callback must wait for the close: the list is empty while the window is open and
            // holds the id exactly once after the last tap.
            Assert.Empty(calls);
            TapThrough();
            Assert.Equal([id], calls);
        }
        else if (copy == Quellin)
        {
            // Quellin is the exception among refused starts: it still runs the callback, logs the
            // missing id as an error and leaves OtherOpen false, so the guide's finger is not kept
            // hidden.
            Assert.Equal([id], calls);
            Assert.Equal(["=====没有对话ID=====:404"], Lines(LogKind.Error));
            Assert.False(Scrpts.Game01.GameDataManager.OtherOpen);
        }
        else Assert.Empty(calls);
        // A start by id logs a warning for an id that is not in the table, in both copies that
        // have this entry.
        if (entry == "StartChatByID" && !inTable) Assert.Equal(["=======没有对应的ID========"], Lines(LogKind.Warning));
    }

    /// <summary>
    /// Quellin saves the bare paragraph id as its mark, while the other three put "WatchChat"
    /// before it.
    /// </summary>
    [Theory]
    // copy, the mark the end saves
    [InlineData(Ostrevik, "WatchChat10096")]
    [InlineData(Veskaro, "WatchChat26")]
    [InlineData(Brasko, "WatchChat901")]
    [InlineData(Quellin, "7")]
    public void The_end_saves_the_copys_mark_and_a_start_without_saving_plays_again_every_time(string copy, string mark)
    {
        Start(copy);
        QuellinFixture();
        Func<string, bool> isDone = copy switch
        {
            Ostrevik => global::Ostrevik.GameDataManager.GetOpreationData,
            Veskaro => global::Veskaro.GameDataManager.GetOpreationData,
            Brasko => global::Game02.GameDataManager.GetOpreationData,
            _ => Scrpts.Game01.GameDataManager.GetOpreationData,
        };
        string id = ParagraphOf(copy);
        // The second round is the real proof: had the first round saved a mark, an entry that
        // refuses watched paragraphs would answer false here. Brasko and Quellin turn saving off
        // by an argument, the other two by an entry of their own.
        for (int round = 0; round < 2; round++)
        {
            switch (copy)
            {
                case Ostrevik: Assert.True(global::Ostrevik.Window_Chat.ChargeStartChatNoSave(id)); break;
                case Veskaro: Assert.True(global::Veskaro.Window_Chat.ChargeStartChatNoSave(id)); break;
                case Brasko: Assert.True(global::Game02.Window_Chat.ChargeStartChat(id, false)); break;
                default: Assert.NotNull(Scrpts.Game01.Window_Chat.GetWindow()!.StartChat(id, null, false)); break;
            }
            Host.Step();
            TapThrough();
            Assert.False(isDone(mark));
        }
        // Enter passes true for saving in these entries, so this one play must leave the mark that
        // the two rounds did not.
        Enter(copy, copy == Quellin ? "StartChat" : "ChargeStartChat", id, []);
        Host.Step();
        TapThrough();
        Assert.True(isDone(mark));
    }

    [Fact]
    public void A_tap_before_the_first_line_does_nothing_one_while_typing_shows_the_whole_line_and_forty_characters_type_in_two_seconds()
    {
        Start(Ostrevik);
        // Forty characters in two seconds make twenty characters a second, which is the typing
        // speed this test pins down.
        string forty = new('x', 40);
        global::Ostrevik.LanguageManager.Instance.m_chatRolelDataDic["t40"] =
            new global::Ostrevik.ChatRolelData { text = forty, RoleImageID = "OsAda", RolePlace = 0, RoleNameID = "9101" };
        global::Ostrevik.GameDataManager.m_ChatParagraphDic["t"] = new global::Ostrevik.ChatDataItem { ID = "t", ChatIDS = ["t40", "ov2"] };
        DialogueCore chat = null!;
        bool quiet = false;
        // The script advances the host by itself after a step, which the empty step "one more
        // frame" relies on. That is why the wait asks for 118 frames and still ends just short of
        // the two seconds. At the sound check two taps have gone through the button, one to reach
        // the second line and one to complete it.
        new StepScript(Host)
            .Step("start the paragraph, and the tap handler runs in the same frame", () =>
            {
                global::Ostrevik.Window_Chat.ChargeStartChat("t", null, false);
                // Chat finds the window by its path, so it can be read only after the start has
                // made the window.
                chat = Chat;
                // The handler is called directly, because the tap must land in the same frame as
                // the start, before the first line begins.
                chat.Tap();
                // The state is captured here, since by the time a check runs a frame has passed
                // and the first line is already typing.
                quiet = Shown == "" && chat.m_NowIndex == 0 && !chat.m_IsBegin;
            })
            .Check("that tap did nothing", () => quiet)
            .Check("one frame later the first line types", () => chat.m_IsBegin && chat.m_IsTypeWord && chat.m_NowIndex == 1)
            .Step("wait until a frame short of two seconds of typing", () => Host.Step(118))
            .Check("it is still typing, not yet whole", () => chat.m_IsTypeWord && Shown.Length < 40)
            .Step("one more frame", () => { })
            .Check("the forty characters are typed", () => !chat.m_IsTypeWord && Shown == forty)
            .Step("tap", Tap)
            .Check("the second line types", () => chat.m_IsTypeWord && chat.m_NowIndex == 2 && Shown.Length < "Then we go at the second bell.".Length)
            .Step("tap while it types", Tap)
            .Check("the whole line shows at once and the window stays", () => Shown == "Then we go at the second bell." && !chat.m_IsTypeWord && ChatOpen)
            .Check("each counted tap sounded, the ignored one did not", () => Played.Count(p => p.EndsWith("/button", StringComparison.Ordinal)) == 2)
            .Step("tap", Tap)
            .Check("the dialogue ended", () => !ChatOpen && !chat.m_IsBegin && Shown == "")
            .Run();
    }

    [Theory]
    [InlineData(Ostrevik)]
    [InlineData(Veskaro)]
    public void The_callback_runs_after_the_window_closed_so_it_may_start_the_next_dialogue_which_stays_open(string copy)
    {
        Start(copy);
        // Starts as true so that the test also fails when the callback never runs.
        bool openInCallback = true;
        void Next()
        {
            openInCallback = ChatOpen;
            if (copy == Ostrevik) global::Ostrevik.Window_Chat.ChargeStartChatNoSave("10096");
            else global::Veskaro.Window_Chat.ChargeStartChatNoSave("27");
        }
        if (copy == Ostrevik) global::Ostrevik.Window_Chat.ChargeStartChat("10096", Next, false);
        else global::Veskaro.Window_Chat.ChargeStartChat("26", Next, false);
        Host.Step();
        // Four taps finish a paragraph of two lines. TapThrough would not do here: it loops while
        // a window is open, so it would also tap away the dialogue that the callback starts.
        Tap();
        Tap();
        Tap();
        Tap();

        Assert.False(openInCallback);
        // Gives the dialogue started by the callback the frame it needs to begin its first line.
        Host.Step();
        Assert.True(ChatOpen);
        Assert.Equal(copy == Ostrevik ? "10096" : "27", Chat.m_ParagraphId);
        Assert.True(Chat.m_IsBegin);
    }

    [Fact]
    public void A_start_over_a_running_dialogue_replaces_it_and_the_first_callback_never_runs()
    {
        Start(Veskaro);
        var calls = new List<string>();
        global::Veskaro.Window_Chat.ChargeStartChat("26", () => calls.Add("26"), false);
        Host.Step();
        Tap();
        global::Veskaro.Window_Chat.ChargeStartChat("27", () => calls.Add("27"), false);
        Host.Step();
        // The index counts the lines begun, so 1 means the new paragraph stands on its first line
        // and took nothing over from the old one.
        Assert.Equal(("27", 1), (Chat.m_ParagraphId, Chat.m_NowIndex));
        TapThrough();

        Assert.Equal(["27"], calls);
        // The end of 26 would give this key, so its absence shows that the replaced dialogue ran
        // no end effects, just as its callback did not run.
        Assert.DoesNotContain("Vk_PoliceKey", global::Veskaro.GameDataManager.m_BagData);
    }

    [Fact]
    public void Braskos_finish_callbacks_run_once_at_the_close_then_clear_and_its_chat_finish_callback_keeps_the_window_for_one_more_tap()
    {
        Start(Brasko);
        var calls = new List<string>();
        new StepScript(Host)
            .Check("a paragraph not in the table is refused", () => !global::Game02.Window_Chat.ChargeStartChat("404", true))
            .Step("chain a callback after the refused start, then start another paragraph", () =>
            {
                // Despite its name, SetFinishCallBack adds to a chain: "first" and "second" both
                // run later, in the order they were added. The one added from inside "first" falls
                // to the clearing after the run and is never called.
                global::Game02.Window_Chat.SetFinishCallBack(() =>
                {
                    calls.Add("first");
                    global::Game02.Window_Chat.SetFinishCallBack(() => calls.Add("added while running"));
                });
                global::Game02.Window_Chat.SetFinishCallBack(() => calls.Add("second"));
                global::Game02.Window_Chat.ChargeStartChat("901", false);
                global::Game02.Window_Chat.SetChatFinishCallBack(() => calls.Add("chat finished"));
                Host.Step();
            })
            .Step("tap through the four lines", () =>
            {
                // Four lines at two taps each make eight. TapThrough would send a ninth tap and
                // close the window, and the state in between could not be checked.
                for (int i = 0; i < 8; i++) Tap();
            })
            .Check("the chat finish callback ran and the window stays", () => calls.SequenceEqual(["chat finished"]) && ChatOpen)
            .Step("tap", Tap)
            .Check("the window closed and both chained callbacks ran once, in order", () => !ChatOpen && calls.SequenceEqual(["chat finished", "first", "second"]))
            .Step("play the paragraph again", () =>
            {
                // A full replay must leave the count at three, which shows that the chat finish
                // callback was cleared as well.
                global::Game02.Window_Chat.ChargeStartChat("901", false);
                Host.Step();
                TapThrough();
            })
            .Check("nothing runs again: the callbacks, the one added while they ran included, were cleared", () => calls.Count == 3)
            .Run();
    }

    [Fact]
    public void Quellins_start_hides_the_guides_finger_marks_a_window_open_and_every_tap_sounds_even_before_the_first_line()
    {
        Start(Quellin);
        QuellinFixture();
        var window = Scrpts.Game01.Window_Chat.GetWindow()!;
        // This overload takes a prefix first and the paragraph id second; the prefix is shown
        // before the text of the line, as in "[1] Line q1".
        window.StartChat("[1] ", "7");
        Assert.True(Scrpts.Game01.GameDataManager.OtherOpen);
        // Called before a frame has passed, so no line has begun; Quellin plays the tap sound even
        // then, unlike Ostrevik.
        window.Btn_ContentClick();
        Assert.Single(Played);

        Host.Step();
        Tap();
        Assert.Equal("[1] Line q1", Shown);
        TapThrough();
        // One early tap, one that completes the first line and three from TapThrough (to the
        // second line, complete it, close) make five sounds.
        Assert.Equal(5, Played.Length);
        Assert.False(Scrpts.Game01.GameDataManager.OtherOpen);
        Assert.True(Scrpts.Game01.GameDataManager.GetOpreationData("7"));

        // A plain start must not show the prefix of the earlier one, and the mark just saved does
        // not stop it.
        Scrpts.Game01.Window_Chat.GetWindow()!.StartChat("7", null, false);
        Host.Step();
        Tap();
        Assert.Equal("Line q1", Shown);
    }
}

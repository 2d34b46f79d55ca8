/*
 * Drives the dialogue window by calling its button handlers and compares the figures, answers,
 * gold and saved paragraph flags. The constructor opens chapter 0, whose tables supply the
 * paragraphs. Start records endings in _ended, TapToAnswers moves on to a choice, and Done reads
 * several saved flags as one string. Flags are written when a dialogue ends, so tests look both
 * before and after that point.
 */
using Game.Tests.Framework.Core.Mirelund;

namespace Game.Tests.Framework.Ui.Mirelund;

using global::Mirelund;

/// <summary>
/// The Mirelund dialogue window on chapter 0's tables: the first speaker on the left, answers that
/// lead on or end, a locked answer bought with gold, continuations saved with their paragraph, a
/// running paragraph asked again, and the several-entry bag effects.
/// </summary>
public sealed class ChatWindowTests : MirelundControllerTest
{
    private readonly List<ChatEndItem> _ended = [];

    private static Window_Chat Chat => Window_Chat.GetWindow()!;

    /// <summary>
    /// The test framework creates a new instance per test, so each one starts with a freshly opened
    /// chapter.
    /// </summary>
    public ChatWindowTests()
    {
        OpenChapter(MissionName.Mission0);
        Host.StepSeconds(2.5);
    }

    /// <summary>
    /// Copies the three fields into a new item, so the record stays as it was at the callback even
    /// if the window changes its own object later.
    /// </summary>
    private void Start(string id, bool save = true) =>
        Window_Chat.StartChat(id, end => _ended.Add(new ChatEndItem { ChatId = end.ChatId, AnswerID = end.AnswerID, IsLast = end.IsLast }), save, false, false);

    /// <summary>Taps until the answers show or the window closes.</summary>
    private void TapToAnswers()
    {
        // Stops after 20 taps, so a dialogue that never reaches answers fails the test instead of
        // hanging it.
        for (int i = 0; i < 20 && Chat.IsOpen && !Chat.m_AnswerObj!.ActiveSelf; i++)
        {
            Host.Step(2);
            Chat.Btn_ContentClick();
        }
    }

    private string Done(params string[] ids) => string.Join(",", ids.Select(id => DataMgr.IsDo(id) ? "1" : "0"));

    [Fact]
    public void Asking_leads_on_through_the_continuation_and_saves_every_step_once_at_the_end()
    {
        Start("D0_DM_002");
        TapToAnswers();
        Assert.Equal(("Role01", "Role07", "Ask about the man."), (Chat.nowLeftChID, Chat.nowRightChID, Chat.m_AnswerTexts[1]!.Content));
        Assert.Equal("0,0", Done("D0_DM_002", "A0_DM_2"));

        // The answer leads to D0_DM_003 and on to D0_DM_004. No callback comes in between; at the
        // end there is one, with the last paragraph's id, and the whole path is saved. The answer
        // not taken stays at 0.
        Chat.Btn_Answer(1);
        Assert.Empty(_ended);
        EndChat();

        Assert.Equal("1,1,1,1,0", Done("D0_DM_002", "A0_DM_2", "D0_DM_003", "D0_DM_004", "A0_DM_1"));
        Assert.Equal([("D0_DM_004", "", true)], _ended.Select(e => (e.ChatId, e.AnswerID, e.IsLast)));
        Assert.False(Chat.IsOpen);
    }

    [Fact]
    public void The_first_speaker_keeps_the_left_and_the_detective_talks_on_the_left_figure()
    {
        Start("D0_DM_001");
        Host.Step(2);
        Assert.Equal(("Role05", ""), (Chat.nowLeftChID, Chat.nowRightChID));
        Chat.Btn_ContentClick();
        Chat.Btn_ContentClick();
        // Role01 stands on the right, but the main role's lines talk on the left figure.
        Assert.Equal(("Role05", "Role01", true, false),
            (Chat.nowLeftChID, Chat.nowRightChID, Chat.nowLeftRoleGo!.GetComponent<RoleInfo>()!.m_IsTalking, Chat.nowRightRoleGo!.GetComponent<RoleInfo>()!.m_IsTalking));
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void The_locked_answer_opens_for_its_price_or_closes_the_window_without_ending(int gold, bool bought)
    {
        GameDataManager.Gold = gold;
        Start("D0_DM_002");
        TapToAnswers();
        // The unlock button is shown while m_IsUnlockBtns is still false; buying turns both round.
        Assert.Equal((true, false), (Chat.m_AnswerUnlockBtns[2]!.ActiveSelf, Chat.m_IsUnlockBtns[2]));

        // The price is 2. With 1 gold the window closes, the gold is kept, and neither a flag nor
        // a callback follows; with 2 the gold drops to 0 and the answer can be chosen.
        Chat.BuyUnlockBtn(2);
        Host.StepSeconds(1.6);
        if (!bought)
        {
            Assert.Equal((false, 1, "0"), (Chat.IsOpen, GameDataManager.Gold, Done("D0_DM_002")));
            Assert.Empty(_ended);
            return;
        }
        Assert.Equal((0, true, false), (GameDataManager.Gold, Chat.m_IsUnlockBtns[2], Chat.m_AnswerUnlockBtns[2]!.ActiveSelf));
        Chat.Btn_Answer(2);
        Assert.Equal([("D0_DM_002", "A0_DM_3", true)], _ended.Select(e => (e.ChatId, e.AnswerID, e.IsLast)));
        Assert.Equal("1,1", Done("D0_DM_002", "A0_DM_3"));
    }

    [Fact]
    public void A_running_paragraph_asked_again_goes_on_with_its_first_callback_and_unsaved_choices_still_lead()
    {
        Start("D0_DM_002", save: false);
        Host.Step(2);
        // The second callback throws, so the test fails if the repeated request replaces the first
        // one.
        Window_Chat.StartChat("D0_DM_002", _ => throw new InvalidOperationException("the second callback ran"), false, false, false);
        TapToAnswers();
        Chat.Btn_Answer(1);
        EndChat();
        Assert.Equal(("0,0,0", "D0_DM_004"), (Done("D0_DM_002", "A0_DM_2", "D0_DM_004"), _ended.Single().ChatId));
    }

    [Fact]
    public void A_paragraph_without_lines_over_an_open_dialogue_calls_back_with_the_previous_paragraph_and_closes()
    {
        Start("D0_DM_001");
        Host.Step(2);
        var heard = new List<string>();

        // The new callback is the one called, but it receives the id of the paragraph that was
        // open, not the id asked for.
        Window_Chat.StartChat("D0_DM_NONE", end => heard.Add(end.ChatId), true, false, false);

        Assert.Equal(["D0_DM_001"], heard);
        Assert.False(Chat.IsOpen, "the window stayed open");
    }

    [Fact]
    public void A_tap_on_the_text_while_the_answers_show_leaves_them_up_and_ends_nothing()
    {
        Start("D0_DM_002");
        TapToAnswers();

        Host.Step(2);
        Chat.Btn_ContentClick();
        Host.Step(2);

        Assert.True(Chat.IsOpen && Chat.m_AnswerObj!.ActiveSelf, "the answers went");
        Assert.Equal(("0", 0), (Done("D0_DM_002"), _ended.Count));
    }

    [Fact]
    public void A_done_continuation_leaves_the_last_line_up_and_the_next_tap_ends_saving_no_empty_id()
    {
        // The continuation is already done, so D0_DM_003 has nowhere to lead and must end by
        // itself.
        DataMgr.SaveDo("D0_DM_004");
        Start("D0_DM_003");
        for (int i = 0; i < 6 && Chat.IsOpen; i++)
        {
            Host.Step(2);
            Chat.Btn_ContentClick();
        }
        Assert.False(Chat.IsOpen, "the dialogue did not end");
        Assert.Equal("1", Done("D0_DM_003"));
        // The save file is Base64 text, so it is decoded before searching for an entry whose key
        // is empty.
        Assert.DoesNotContain("\"\":", Engine.TextCodec.FromBase64(File.ReadAllText(Path.Combine(Host.DataDirectory, "corvane", "data", "mirelund", "Mirelund_Mission0"))));
        Assert.Single(_ended);
    }

    [Theory]
    [InlineData(Window_Chat.AlwaysReplayed, true)]
    [InlineData("D0_DM_001", false)]
    public void Through_the_plain_start_only_the_first_paragraph_of_chapter_1_is_never_counted_as_watched(string id, bool starts)
    {
        // Both ids are marked as watched first, so only the exempt one may still start.
        DataMgr.SaveDo(id);
        bool called = false;

        var window = Window_Chat.StartChat1(id, () => called = true, true, false, false);

        // A paragraph that starts opens the window (or, without lines, ends at once); a watched one does neither.
        Assert.Equal(starts, called || window != null);
    }

    /// <summary>
    /// G_ gives and S_ takes, in the order written. A prefix without a name, as in "G_", calls
    /// nothing.
    /// </summary>
    [Theory]
    [InlineData("G_A;S_B", "give A,take B")]
    [InlineData("G_", "")]
    [InlineData("S_B", "take B")]
    public void Bag_effects_apply_each_entry(string effects, string expected)
    {
        var done = new List<string>();
        BagEffect.ApplyEach(effects, name => done.Add("take " + name), name => done.Add("give " + name));
        Assert.Equal(expected, string.Join(",", done));
    }
}

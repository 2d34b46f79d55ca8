/*
 * Taps the button that opens PopA and checks what follows: whether the pop-up opens, whether its
 * blocker catches taps inside it, and whether its opening dialogue plays. The base constructor has
 * already booted the room, so each test sets PopA's fields and the saved flags first and taps
 * afterwards, because the tap is what makes the pop-up act on them. Two tables supply the cases
 * for the blocker and the dialogue, and a last test covers the saved flag and the sounds.
 */
using Engine;

namespace Game.Tests.Framework.Ui.Pops;

using global::Veskaro;

/// <summary>When a Veskaro close-up opens, what its blocker answers, and when its opening dialogue starts, tapped as a player meets them in the gallery's scene pop-up room.</summary>
public sealed class VeskaroPopUpTests : ScenePopsGalleryTest
{
    private const string Chat = "27";

    private string NothingLeft => LanguageManager.Instance.GetText("535");

    /// <summary>
    /// Needs the label enabled as well as the exact text, so text left in a hidden label does not
    /// count as shown.
    /// </summary>
    private bool TopShows(string text) => Canvas.m_TopText!.Enabled && Canvas.m_TopText.Content == text;


    /// <summary>
    /// The last two rows hold the same flags and differ only in m_isClosePop: with true the pop-up
    /// stays shut, with false it opens but is blocked. In the third row VkB is still undone, so it
    /// opens unblocked even with m_isClosePop true.
    /// </summary>
    public static TheoryData<string[]?, string[], bool, bool, bool> NothingLeftCases => new()
    {
        // the pop-up's flags (null: absent), the flags done, m_isClosePop -> it opens, its blocker catches taps
        { null, [], true, true, false },
        { [], [], true, true, false },
        { ["VkA", "VkB"], ["VkA"], true, true, false },
        { ["VkA", ""], ["VkA"], true, false, false },
        { ["VkA", ""], ["VkA"], false, true, true },
    };

    [Theory]
    [MemberData(nameof(NothingLeftCases))]
    public void A_pop_up_with_nothing_left_does_not_open_or_opens_behind_a_blocker_that_answers_every_tap(
        string[]? flags, string[] done, bool closes, bool opens, bool blocked)
    {
        PopA.m_notTipsCompleteName = flags!;
        PopA.m_isClosePop = closes;
        foreach (var flag in done) GameDataManager.SaveOperationData(flag);

        new StepScript(Host)
            .Step("tap Open PopA", () => TapInRoom("Btn_OpenPopA"))
            .Check(opens ? "PopA is open" : "PopA stays shut", () => PopA.GameObject.ActiveInHierarchy == opens && Missions.m_OpenedPops.Contains(PopA) == opens)
            .Check(opens ? "no text yet" : "the no-more text shows", () => TopShows(NothingLeft) != opens)
            .Run();
        if (!opens) return;

        string inside = PopA.Transform.Path + "/Btn_OpenPopB";
        // TapBlocked makes the tap as well as judging it: in the unblocked rows PopB is open
        // afterwards with no other tap on its button.
        Assert.Equal(blocked, Host.Ui().TapBlocked(inside));
        if (blocked)
        {
            Host.Ui().Tap(PopA.Transform.Path);
            Assert.True(TopShows(NothingLeft));
            Assert.Single(Missions.m_OpenedPops);
        }
        else Assert.Equal(["PopA", "PopB"], Missions.m_OpenedPops.Select(p => p.GameObject.Name));
        Assert.Empty(Errors);
    }

    /// <summary>
    /// In the first two rows the bag decides: holding the key starts the dialogue with VkDone
    /// undone, and lacking it prevents the start with VkDone done. The last two rows differ only in
    /// VkDone.
    /// </summary>
    public static TheoryData<string, bool, string, bool, bool> OpeningChatCases => new()
    {
        // bag item asked for, the bag holds it, completion flag, it is done -> the dialogue starts
        { "Vk_PoliceKey", true, "VkDone", false, true },
        { "Vk_PoliceKey", false, "VkDone", true, false },
        { "", false, "", false, true },
        { "", false, "VkDone", false, false },
        { "", false, "VkDone", true, true },
    };

    [Theory]
    [MemberData(nameof(OpeningChatCases))]
    public void The_opening_dialogue_starts_once_only_while_its_condition_holds(string item, bool holds, string flag, bool flagDone, bool starts)
    {
        if (holds) GameDataManager.SaveGetBagData(item);
        WindowManager.Instance!.OpenWindow<Window_Bag>(WindowName.Window_Bag)!.ResetBagInfo(); // the bag reads its save list again
        if (flagDone) GameDataManager.SaveOperationData(flag);
        PopA.m_OpenChatId = Chat;
        PopA.m_bagIncludeItemName = item;
        PopA.m_completeOperationName = flag;

        TapInRoom("Btn_OpenPopA");
        Assert.Equal(starts ? Chat : null, Dialogues.Playing(MiddleCanvasHostTest.Veskaro));
        Dialogues.TapThrough(MiddleCanvasHostTest.Veskaro, Host.Ui().Tap);
        Missions.ClosePop();
        TapInRoom("Btn_OpenPopA");

        // The second opening must be silent in every row, including those whose condition still
        // holds, because a dialogue already watched is not repeated.
        Assert.Null(Dialogues.Playing(MiddleCanvasHostTest.Veskaro));
        // An opening that was refused its dialogue must not mark it as watched.
        Assert.Equal(starts, GameDataManager.GetWatchChat(Chat));
    }

    [Fact]
    public void Opening_saves_the_pop_ups_flag_and_the_spot_and_the_opening_both_sound()
    {
        PopA.m_OpenPopName = "VkOpenPopA";
        // Drops the sounds of the boot, so that Played holds just the two made by the tap below.
        Audio.Clear();

        TapInRoom("Btn_OpenPopA");

        Assert.True(GameDataManager.GetOpreationData("VkOpenPopA"));
        Assert.Equal(["button", "button"], Played);
    }
}

/*
 * Tests a component that plays a dialogue when its lock is solved. Fitted boots a click lock,
 * moves the lock's own dialogue id to a newly added component and closes the pop-up. Each test
 * then solves the lock by the gallery bar, with the pop-up open or closed, and checks which
 * dialogue shows and whether the component is still enabled.
 */
using Engine;

namespace Game.Tests.Framework.Puzzles;

/// <summary>
/// The lock-chat component fitted to the click-lock entry (whose own solving dialogue is taken
/// away): a solve with the pop-up open plays its paragraph in the next frame, once; a solve while it
/// is closed plays nothing and the next opening switches the component off.
/// </summary>
public sealed class LockChatComponentTests : LockGalleryTest
{
    /// <summary>
    /// Set by a step of Fitted, so it is null until that step has run; the checks read its Enabled
    /// flag.
    /// </summary>
    private Behaviour? _chat;

    /// <summary>The entry's own solving paragraph, moved to the component.</summary>
    private string _paragraph = "";

    /// <summary>
    /// The lock's own id is read before it is blanked, both in one assignment. With that id empty,
    /// a dialogue seen after the solve can only come from the component.
    /// </summary>
    private StepScript Fitted(string entry) =>
        BootEntry(entry)
            .Step("take the lock's own solving dialogue away, close the pop-up", () =>
            {
                (_paragraph, Contract.m_DramaTextId) = (Contract.m_DramaTextId, "");
                var pop = Host.World.Find(PopPath)!;
                Tap(Part("Btn_Close"));
                _chat = entry.StartsWith("Veskaro", StringComparison.Ordinal) ? Fit<Veskaro.ComponentLockChat>(pop, _paragraph) : Fit<Game02.ComponentLockChat>(pop, _paragraph);
            })
            .Wait("it closes", 0.6);

    private static TChat Fit<TChat>(SceneObject pop, string paragraph) where TChat : Behaviour, new()
    {
        // The two copies have separate lock types, so the fields are filled per type. The lock is
        // taken from the pop-up object itself.
        var chat = pop.AddComponent<TChat>();
        switch (chat)
        {
            case Veskaro.ComponentLockChat v: (v.m_Lock, v.m_ParagraphId) = (pop.GetComponent<Veskaro.LockBase>(), paragraph); break;
            case Game02.ComponentLockChat b: (b.m_Lock, b.m_ParagraphId) = (pop.GetComponent<Game02.LockBase>(), paragraph); break;
        }
        return chat;
    }

    [Theory]
    [InlineData("Veskaro.LockClickBase")]
    [InlineData("Game02.LockClickBase")]
    public void A_solve_with_the_pop_up_open_plays_the_paragraph_the_next_frame_once(string entry)
    {
        // Opening the pop-up first puts the component on watch. After it has played once it stays
        // off, which the second opening confirms.
        Fitted(entry)
            .Step("tap Open", () => TapBar("Btn_Open"))
            .Wait("it opens", 0.6)
            .Check("no dialogue yet, watching", () => ChatShown() is null && _chat!.Enabled)
            .Step("solve it by the bar, a frame passes", () =>
            {
                // The component reacts in the frame after the solve, so one frame is stepped
                // before the check. The length test there stops an empty paragraph id from
                // passing.
                TapBar("Btn_Skip");
                Host.Step();
            })
            .Check("its paragraph plays, the component is off", () => ChatShown() == _paragraph && _paragraph.Length > 0 && !_chat!.Enabled)
            .Step("end the dialogue", EndChat)
            .Wait("the pop-up closes", 1.5)
            .Step("tap Open", () => TapBar("Btn_Open"))
            .Wait("it opens", 0.6)
            .Check("nothing plays again", () => ChatShown() is null && !_chat!.Enabled)
            .Run();
    }

    [Theory]
    [InlineData("Veskaro.LockClickBase")]
    [InlineData("Game02.LockClickBase")]
    public void A_solve_while_the_pop_up_is_closed_plays_nothing_and_the_next_opening_switches_it_off(string entry)
    {
        // No opening comes before the solve, so the component must stay silent, then find the lock
        // solved at the next opening and switch itself off.
        Fitted(entry)
            .Step("solve it by the bar while closed", () => TapBar("Btn_Skip"))
            .Wait("a while", 0.5)
            .Check("no dialogue", () => ChatShown() is null)
            .Step("tap Open", () => TapBar("Btn_Open"))
            .Wait("it opens", 0.6)
            .Check("no dialogue, the component off", () => ChatShown() is null && !_chat!.Enabled)
            .Run();
    }
}

/*
 * Exercises GameBase on a real scene, with time moved on by Host.Step and Host.StepSeconds. Each
 * test opens the ticket lobby and then hangs one or more components under it. Delays and routines
 * are judged by counters and by the lines that Says adds to _said. The touch tests look at the
 * raycast target of the canvas's loading background, which blocks touches while it is on, and some
 * confirm the result by tapping the door and seeing the scene change.
 */
using System.Collections;
using Engine;

namespace Game.Tests.Framework.Core.Veskaro;

using global::Veskaro;

/// <summary>
/// The Veskaro component base on the placed canvas with the police station open: its named
/// routines and delays, which belong to the component, the touch switch with its owned form, and
/// the dialogue shortcut.
/// </summary>
public sealed class GameBaseTests : VeskaroSceneHostTest
{
    /// <summary>
    /// The lines spoken by the routines, in order. The test runner builds a new instance for each
    /// case, so it starts empty.
    /// </summary>
    private readonly List<string> _said = [];

    /// <summary>A component of the base on an object of its own under the open scene.</summary>
    private GameBase Component(string name = "Part")
    {
        var part = new SceneObject(name);
        part.Transform.SetParent(Missions.m_MissionNow!.Transform, false);
        return part.AddComponent<GameBase>();
    }

    /// <summary>
    /// Speaks once when started and once after the wait, so a missing second line shows that the
    /// routine was stopped in between.
    /// </summary>
    private IEnumerator Says(string first, float seconds, string then)
    {
        _said.Add(first);
        yield return new WaitSeconds(seconds);
        _said.Add(then);
    }

    /// <summary>The ticket lobby, its arrival remark heard before, so nothing opens on its showing; its door leads to the sewer.</summary>
    private void OpenLobby()
    {
        // Must precede Open, because the remark would otherwise open on arrival and stand in the
        // way of the taps.
        ArrivalRemarksHeard();
        Open(MissionName.VkTicketLobby);
        Host.StepSeconds(2.5); // the scene's loading cover
    }

    [Fact]
    public void A_frame_delay_runs_on_the_next_frame_whatever_its_count()
    {
        OpenLobby();
        var part = Component();
        int ran = 0;
        // The whole number 5 selects the overload that counts frames, while 0.5f in the tests
        // below selects seconds. The count is not honoured: the action runs after a single step.
        part.DelayStart(5, () => ran++);
        Assert.Equal(0, ran);
        Host.Step();
        Assert.Equal(1, ran);
        Host.StepSeconds(1);
        Assert.Equal(1, ran);
    }

    [Fact]
    public void A_routine_added_under_a_running_name_stops_the_older_at_once_and_its_entry_stays_after_both_ended()
    {
        OpenLobby();
        var part = Component();
        part.AddCoroutine("Walk", Says("first begins", 1f, "first ends"));
        Host.StepSeconds(0.5);
        // Starts half a second in, when the first routine still has half a second to wait. The 1.5
        // seconds stepped next would be enough for both to finish, so the absence of "first ends"
        // proves the older one was stopped.
        part.AddCoroutine("Walk", Says("second begins", 0.5f, "second ends"));
        Host.StepSeconds(1.5);
        Assert.Equal(["first begins", "second begins", "second ends"], _said);
        // An entry therefore says that a routine was started under the name, not that it is still
        // running; RemoveCoroutine is what clears it.
        Assert.True(part.m_Coroutines.ContainsKey("Walk"), "the entry of the routine that ended by itself stays");

        part.RemoveCoroutine("Walk");
        // Removing a name that was never added does nothing and does not throw.
        part.RemoveCoroutine("Never added");
        Assert.False(part.m_Coroutines.ContainsKey("Walk"));
        Assert.Equal(3, _said.Count);
    }

    public static TheoryData<string> Ends => ["disabled", "deactivated", "destroyed"];

    [Theory]
    [MemberData(nameof(Ends))]
    public void Delays_and_named_routines_die_with_their_owner(string end)
    {
        OpenLobby();
        var part = Component();
        int ran = 0;
        part.DelayStart(0.5f, () => ran++);
        part.DelayAction(0.5f, () => ran++);
        part.AddCoroutine("Walk", Says("begins", 0.5f, "ends"));
        End(part, end);
        Host.StepSeconds(1);
        Assert.Equal(0, ran);
        // The first line is spoken because a routine runs up to its first wait when it is added;
        // the half second after it never completes.
        Assert.Equal(["begins"], _said);
    }

    /// <summary>
    /// Ends a component in one of three ways: switching off the component alone, switching off its
    /// object, or destroying the object. Any other text also destroys.
    /// </summary>
    private static void End(GameBase part, string end)
    {
        switch (end)
        {
            case "disabled": part.Enabled = false; break;
            case "deactivated": part.GameObject.SetActive(false); break;
            default: EngineObject.Destroy(part.GameObject); break;
        }
    }

    [Fact]
    public void The_canvas_switch_that_ran_last_wins_over_the_touch_switch()
    {
        OpenLobby();
        var part = Component();
        part.CanTouch = false;
        // CanTouch is the inverse of the background's raycast target: touches are off when the
        // background catches them.
        Assert.Equal((false, true), (part.CanTouch, Canvas.m_LoadingBg!.RaycastTarget));
        Canvas.SetTouchRaycastTarget(false);
        // Both switches act on the same background and CanTouch keeps no value of its own, so the
        // later call decides.
        Assert.True(part.CanTouch);
        TapInScene("Door_VkSewer");
        Host.StepSeconds(0.5);
        Assert.Equal(MissionName.VkSewer, Current);
    }

    [Theory]
    [MemberData(nameof(Ends))]
    public void An_owned_block_is_released_when_its_owner_ends_mid_wait_and_not_by_another_components_end(string end)
    {
        OpenLobby();
        var owner = Component("Owner");
        var other = Component("Other");
        owner.HoldsTouches = true;
        // This release belongs to the owner and dies with it, so it cannot explain the block going
        // away below; nor have its two seconds passed by then.
        owner.DelayStart(2f, () => owner.HoldsTouches = false);
        End(other, end);
        Host.Step();
        // The block outlives the end of a component that does not hold it.
        Assert.Equal((true, false), (owner.HoldsTouches, owner.CanTouch));

        End(owner, end);
        Host.Step();
        Assert.True(Canvas.m_LoadingBg!.RaycastTarget == false, "the owner's end released its block");
        TapInScene("Door_VkSewer");
        Host.StepSeconds(0.5);
        Assert.Equal(MissionName.VkSewer, Current);
    }

    [Fact]
    public void A_released_block_leaves_a_later_block_of_someone_else_alone_when_its_owner_ends()
    {
        OpenLobby();
        var owner = Component();
        owner.HoldsTouches = true;
        owner.HoldsTouches = false;
        // Someone else blocks touches after the owner has let go. Having nothing left to release,
        // the owner must not clear this block when it ends.
        Canvas.SetTouchRaycastTarget(true);
        owner.GameObject.SetActive(false);
        Assert.True(Canvas.m_LoadingBg!.RaycastTarget);
    }

    [Fact]
    public void Without_a_root_canvas_the_switch_reads_true_and_a_write_is_logged_once()
    {
        OpenLobby();
        var part = Component();
        EngineObject.Destroy(Canvas.GameObject);
        Host.Step();
        // Drops whatever the teardown of the canvas logged, so that the warnings counted below
        // come from the writes alone.
        Host.Log.Clear();
        part.CanTouch = false;
        part.CanTouch = false;
        part.HoldsTouches = true;
        Assert.True(part.CanTouch);
        // Three writes through two different properties give one warning between them.
        Assert.Equal([GameBase.NoCanvasLog], Host.Log.Entries.Where(e => e.Kind == LogKind.Warning).Select(e => e.Text));
    }

    [Theory]
    [InlineData("watched")]
    [InlineData("missing")]
    public void A_dialogue_started_on_a_watched_or_missing_paragraph_opens_nothing_and_never_calls_back(string paragraph)
    {
        OpenLobby();
        var part = Component();
        string id = paragraph == "watched" ? "26" : "no-such-paragraph";
        // Paragraph 26 exists in the chat table, so only this mark keeps it from opening; the
        // other case uses an id with no paragraph at all.
        if (paragraph == "watched") GameDataManager.SaveOperationData(VkKeys.Watched(id));
        int calls = 0;
        part.StartChat(id, () => calls++, true);
        Host.StepSeconds(1);
        var chat = MissionBase.WindowOf<Window_Chat>(WindowName.Window_Chat);
        // The window may never have been created, so both a null window and an inactive one count
        // as not open.
        Assert.Equal((0, false), (calls, chat != null && chat.GameObject.ActiveInHierarchy));
    }
}

/*
 * Exercises GameBase as a component on a scene object named Holder, against the placed root
 * canvas. Place has to run first, because Holder hangs its object under the canvas's mission
 * panel. The tests call the holder directly, step the host where a fade or a wait needs time, and
 * read colours, active states, log lines and the chat window. The object's name is part of the
 * expected error lines, so renaming it breaks them.
 */
using Engine;

namespace Game.Tests.Framework.Ui.Mirelund;

using global::Mirelund;

/// <summary>
/// The Mirelund common base on an object of the scene under the root canvas: the two touch blockers,
/// the batch operations with an empty entry, the point conversion and the delayed dialogues.
/// </summary>
public sealed class GameBaseTests : MirelundCanvasTest
{
    private GameBase Holder()
    {
        var holder = new SceneObject("Holder").AddComponent<GameBase>();
        holder.Transform.SetParent(Canvas.m_MissionPanel, false);
        return holder;
    }

    private Image Picture(string name, GameBase holder)
    {
        var image = new SceneObject(name).AddComponent<Image>();
        image.Transform.SetParent(holder.Transform, false);
        return image;
    }

    [Fact]
    public void The_scene_and_ui_blockers_are_independent_so_each_needs_its_own_release()
    {
        Place();
        var holder = Holder();
        // These objects have the opposite sense of the properties: an active blocker means that
        // its CanTouch or CanUITouch is false.
        var (scene, ui) = (Canvas.m_GameTouchGo!, Canvas.m_UITouchGo!);
        new StepScript(Host)
            .Check("both allow taps at first", () => (holder.CanTouch, holder.CanUITouch, scene.ActiveSelf, ui.ActiveSelf), (true, true, false, false))
            .Step("block the scene, then the UI", () =>
            {
                holder.CanTouch = false;
                holder.CanUITouch = false;
            })
            .Check("both blockers are up", () => (scene.ActiveSelf, ui.ActiveSelf), (true, true))
            .Step("release the scene only", () => holder.CanTouch = true)
            .Check("the UI stays blocked", () => (holder.CanTouch, holder.CanUITouch), (true, false))
            .Step("release the UI", () => holder.CanUITouch = true)
            .Check("both allow taps again", () => (scene.ActiveSelf, ui.ActiveSelf), (false, false))
            .Run();
    }

    [Fact]
    public void A_batch_with_an_empty_entry_logs_it_once_with_the_holders_name_and_handles_the_rest_by_the_group_rule()
    {
        Place();
        var holder = Holder();
        var first = Picture("First", holder);
        var grouped = Picture("Grouped", holder);
        // The CanvasGroup is the only difference between the two pictures, and it decides which
        // alpha a batch changes.
        var group = grouped.GameObject.AddComponent<CanvasGroup>();
        Host.Log.Clear();

        holder.HideImages([first, null, grouped], true);
        // No host step lies between the call and this check, so a hide with true is complete at
        // once. The plain picture loses its own alpha, while the grouped one keeps colour alpha 1
        // and its group drops to 0.
        Assert.Equal((0f, 1f, 0f), (first.Color.a, grouped.Color.a, group.Alpha));
        Assert.Equal(["HideImages Image is NULL--->Holder"], Lines(LogKind.Error));

        holder.ShowImages([first, grouped], false);
        // With false the show gets time to fade, here 1.05 seconds, and the grouped picture comes
        // back through its group's alpha.
        Host.StepSeconds(1.05);
        Assert.Equal((1f, 1f), (first.Color.a, group.Alpha));

        Host.Log.Clear();
        holder.ActiveObject([null, first.GameObject], false);
        holder.RayCastImages([null], true);
        // The lines are joined in call order and compared exactly, including the uneven spaces
        // around the arrows and the flag that each call was given.
        Assert.Equal((false, "ActiveObject is NULL --->Holder  --->Type :False | RayCastImages Image is NULL--->Holder --->Type :True"),
            (first.GameObject.ActiveSelf, string.Join(" | ", Lines(LogKind.Error))));
    }

    /// <summary>
    /// The target is 100 by 40 and anchored at (100, 50). With a centred pivot that point is the
    /// centre itself; with pivot (0, 0) it is a corner, so the centre lies half a size further, at
    /// (100 + 50, 50 + 20) = (150, 70).
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.5f, 100f, 50f)]
    [InlineData(0f, 0f, 150f, 70f)]
    public void A_point_conversion_gives_the_centre_of_the_target_in_the_canvas(float pivotX, float pivotY, float x, float y)
    {
        Place();
        var target = new SceneObject("Target").Transform;
        target.SetParent(Canvas.m_RegionResolutionTran, false);
        target.SizeDelta = new Vector2(100, 40);
        target.Pivot = new Vector2(pivotX, pivotY);
        target.AnchoredPosition = new Vector2(100, 50);
        var point = GameBase.UIPointConvert(target);
        Assert.Equal((x, y), (MathF.Round(point.x, 2), MathF.Round(point.y, 2)));
    }

    [Fact]
    public void A_seen_paragraph_is_not_shown_again_but_plays_again_unsaved_after_the_holders_wait()
    {
        Place();
        var holder = Holder();
        // The waits below are chosen around this 0.5: 0.6 is past it, 0.4 is short of it, and 0.4
        // + 0.15 = 0.55 is just past it.
        holder.m_DelayedChatTimes = 0.5f;
        // A function and not a stored value, so each check looks for the window at its own moment.
        Window_Chat? Chat() => Window_Chat.GetWindow();
        new StepScript(Host)
            .Step("the paragraph was seen", () => DataMgr.SaveDo("D0_DM_000"))
            .Step("show it", () => holder.ShowChat("D0_DM_000"))
            .Wait("past the wait", 0.6)
            .Check("no dialogue opened", () => Chat() == null)
            .Step("show it unsaved", () => holder.ShowChatNoSave("D0_DM_000", null))
            .Wait("less than the wait", 0.4)
            .Check("nothing yet", () => Chat() == null)
            .Wait("the rest of the wait", 0.15)
            .Check("the dialogue opened on it", () => (Chat()!.GameObject.ActiveSelf, Chat()!.m_ChatId), (true, "D0_DM_000"))
            .Run();
    }
}

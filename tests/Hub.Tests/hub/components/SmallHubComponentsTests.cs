/*
 * Runs the hub's small scene components one at a time: each case builds the objects a component
 * needs, steps the host so that it starts and updates, then reads the resulting transforms, texts
 * or materials. Spot places children on a shared canvas made in the constructor, and Line builds a
 * complete line drawer on top of it. Timed cases count in frames or seconds of host time, so the
 * number of steps before a check matters.
 */
using Engine;
using Game.Tests.Sdk.Runtime;

namespace Game.Tests.Hub.Components;

public class SmallHubComponentsTests : HostTest
{
    private readonly Transform _canvas;

    public SmallHubComponentsTests() => _canvas = Canvas.CreateScreenCanvas("Canvas").Transform;

    /// <summary>
    /// The parent is set before the size and position, since the anchored position is relative to
    /// the parent; without one given, that is the canvas.
    /// </summary>
    private Transform Spot(string name, float x, float y, float width = 10, float height = 10, Transform? parent = null)
    {
        var t = new SceneObject(name).Transform;
        t.SetParent(parent ?? _canvas, false);
        t.SizeDelta = new Vector2(width, height);
        t.AnchoredPosition = new Vector2(x, y);
        return t;
    }

    /// <summary>
    /// The line object starts outside the drawer and the points are assigned before the step, so
    /// the drawer finds everything in place when it first runs.
    /// </summary>
    private DrawLineUseImage Line(Vector2 from, Vector2 to)
    {
        var line = new SceneObject("Line");
        line.AddComponent<Image>();
        var drawer = Spot("Drawer", 0, 0).GameObject.AddComponent<DrawLineUseImage>();
        drawer.Point1 = Spot("P1", from.x, from.y);
        drawer.Point2 = Spot("P2", to.x, to.y);
        drawer.Line = line;
        Host.Step();
        return drawer;
    }

    [Fact]
    public void A_line_to_a_point_straight_above_turns_90_degrees_and_spans_the_distance()
    {
        var drawer = Line(new Vector2(40, -20), new Vector2(40, 100));

        // From (40, -20) to (40, 100) the distance is 120 and the direction is straight up, hence
        // 90 degrees and a width of 120 at the fixed height of 15. The pivot at the middle of the
        // left edge keeps the line's start on Point1 while it turns and stretches.
        var line = drawer.lineObjRT!;
        Assert.Equal(drawer.Transform, line.Parent);
        Assert.Equal(90f, line.EulerAngles.z, 3);
        Assert.Equal(new Vector2(120, 15), line.SizeDelta);
        Assert.Equal(new Vector2(0, 0.5f), line.Pivot);
        Assert.Equal(drawer.Point1!.Position, line.Position);
        Assert.False(drawer.lineObjImg!.RaycastTarget);

        drawer.Point2!.AnchoredPosition = new Vector2(-80, -20);
        Host.Step();
        // Point2 is now 120 to the left at the same height. Half a turn may be reported as 180 or
        // -180, so only the size of the angle is compared.
        Assert.Equal(180f, MathF.Abs(line.EulerAngles.z), 3);
        Assert.Equal(120f, line.SizeDelta.x);
    }

    [Fact]
    public void A_line_between_two_points_at_the_same_place_has_length_0()
    {
        var drawer = Line(new Vector2(5, 5), new Vector2(5, 5));
        Assert.Equal(new Vector2(0, 15), drawer.lineObjRT!.SizeDelta);
        // With no direction to follow, the angle has to stay 0.
        Assert.Equal(0f, drawer.lineObjRT.EulerAngles.z);
    }

    [Fact]
    public void Rain_makes_its_number_of_drops_every_frame_larger_near_the_bottom_and_each_drop_leaves_after_0_5_s()
    {
        var area = Spot("Rain", 0, 0, 400, 200);
        var rains = area.GameObject.AddComponent<MakeRains>();
        rains.generativeNum = 3;
        // Generation is off for the first step so that starting the component adds no drops and
        // the count begins at zero.
        rains.isGenerating = false;
        rains.rainType1 = Drop("Drop1");
        rains.rainType2 = Drop("Drop2");
        Host.Step();

        rains.isGenerating = true;
        Host.Step();
        Assert.Equal(3, area.ChildCount);
        Host.Step(4);
        // One frame made 3 drops and four more made 12, and none is old enough to have left.
        Assert.Equal(15, area.ChildCount);
        var drops = area.Children;
        // The area is 400 by 200 around its centre, which gives the limits of 200 and 100 either
        // way.
        Assert.All(drops, d => Assert.True(d.AnchoredPosition.x is >= -200 and <= 200 && d.AnchoredPosition.y is >= -100 and <= 100));
        Assert.All(drops, d => Assert.InRange(d.LocalScale.x, 0.5f, 0.75f));
        var byHeight = drops.OrderBy(d => d.AnchoredPosition.y).Select(d => d.LocalScale.x).ToArray();
        // Drops are ordered from the lowest up, so their scales must already be in descending
        // order; equal scales are allowed.
        Assert.Equal(byHeight.OrderDescending(), byHeight);
        Assert.Contains(drops, d => d.Name.StartsWith("Drop1", StringComparison.Ordinal));
        Assert.Contains(drops, d => d.Name.StartsWith("Drop2", StringComparison.Ordinal));

        rains.isGenerating = false;
        Host.Step(10);
        // Ten frames without generation add nothing, and the drops are still younger than half a
        // second.
        Assert.Equal(15, area.ChildCount);
        Host.StepSeconds(0.5);
        Assert.Equal(0, area.ChildCount);
    }

    /// <summary>A drop template as content holds it: outside the scene, removing itself.</summary>
    private static Transform Drop(string name)
    {
        var drop = SceneObject.CreateDetached(name);
        drop.Transform.SizeDelta = new Vector2(10, 10);
        drop.AddComponent<DestroyThis>();
        return drop.Transform;
    }

    [Fact]
    public void A_self_destroying_object_leaves_0_5_s_after_it_becomes_active_not_at_once()
    {
        var obj = new SceneObject("Spark");
        obj.SetActive(false);
        obj.AddComponent<DestroyThis>();
        Host.StepSeconds(1);
        Assert.True(obj != null);

        obj.SetActive(true);
        // Two frames short of half a second at 60 a second, the object must still exist; the three
        // steps after that cross the limit. The second spent inactive does not count.
        Host.StepSeconds(0.5 - 2.0 / 60);
        Assert.True(obj != null);
        Host.Step(3);
        Assert.True(obj == null);
    }

    [Fact]
    public void Two_moves_of_5_show_score_10_and_18_steps()
    {
        var score = Spot("Score", 0, 0).GameObject.AddComponent<Text>();
        var steps = Spot("Steps", 0, 0).GameObject.AddComponent<Text>();
        var play = new SceneObject("Play").AddComponent<PlayManager>();
        play.ScoreText = score;
        play._stepsText = steps;
        Host.Step();
        Assert.Equal(("0", "20"), (score.Content, steps.Content));

        play.StepAndScore(5);
        play.StepAndScore(5);
        // Each call adds its argument to the score and takes one step: 0 + 5 + 5 is 10, and 20 - 2
        // is 18.
        Assert.Equal(("10", "18"), (score.Content, steps.Content));
    }

    [Fact]
    public void A_clear_plays_the_clip_then_removes_the_jewel_picture_and_stays_clearing()
    {
        var clip = new AnimationClip("Clear", 0.5f);
        var manager = new SceneObject(AnimationManager.ObjectName).AddComponent<AnimationManager>();
        manager.clearAnimation = clip;
        var block = new SceneObject("Block");
        var animator = block.AddComponent<Animator>();
        // Idle comes first and has no clip; the Clear state uses the same clip as the manager,
        // whose length sets when the picture goes.
        animator.Controller = new AnimatorController("Block").AddState("Idle", null).AddState("Clear", clip);
        new SceneObject(AnimationManager.JewelPicture).Transform.SetParent(block.Transform, false);
        Host.Step();

        Assert.Same(manager, AnimationManager.Instance);
        Assert.False(AnimationManager.Instance!.IsClearing);
        manager.CallPlayCrashAnim(block);
        Host.Step();
        Assert.Equal("Clear", animator.GetCurrentStateInfo().Name);
        // The picture stays while the clip is playing and is gone once its 0.5 seconds have
        // passed.
        Assert.NotNull(block.Transform.Find(AnimationManager.JewelPicture));

        Host.StepSeconds(0.5);
        Assert.Null(block.Transform.Find(AnimationManager.JewelPicture));
        // The flag is not reset when the clip ends, so it cannot be used to tell that a clear has
        // finished.
        Assert.True(manager.IsClearing);
        Assert.True(manager.anim == null);
    }

    [Fact]
    public void The_debug_item_button_hands_its_item_key_to_the_action()
    {
        var button = Spot("Grant", 0, 0, 100, 40).GameObject;
        button.AddComponent<Image>();
        var grant = button.AddComponent<DebugGetBagItem>();
        button.AddComponent<Button>().OnClick.AddListener(grant.Btn_OnClick);
        grant.m_ItemName = "Key";
        var granted = new List<string>();
        Host.Step();
        // No action is assigned yet, so this tap must pass without an exception and leave no
        // entry; the list holds only the second tap.
        Host.Ui().Tap("Canvas/Grant");

        grant.OnClickAction = granted.Add;
        Host.Ui().Tap("Canvas/Grant");
        Assert.Equal(["Key"], granted);
    }

    [Fact]
    public void The_blur_driver_sets_the_distance_each_frame()
    {
        var blur = new SceneObject("Blur").AddComponent<AlterBlur>();
        blur.blurMat = EffectProperties.Create(EffectProperties.BlurShader);
        blur.blurNum = 3;
        Host.Step();
        // The value changes after the first frame, so the check would fail if the distance were
        // copied only at the start.
        blur.blurNum = 7.5f;
        Host.Step();
        Assert.Equal(7.5f, blur.blurMat.GetFloat(EffectProperties.Distance));
    }
}

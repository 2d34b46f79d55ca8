/*
 * Checks the component that carries a tween as plain settings and plays it for its object. The
 * tests fill in a kind, a value and timing, let the host start the component, and then watch the
 * transform, the log or the calls made on a script. End handlers are bound by method name, so the
 * script records each call with its frame. The component can also be driven from code with play,
 * pause, rewind and restart.
 */
using Engine;

namespace Engine.Tests.Tweening;

/// <summary>A scene script whose handlers content binds to tween end events by name.</summary>
public sealed class EmblemScript : Behaviour
{
    /// <summary>
    /// Holds "method@frame" entries in call order, so a test can check both which handler ran and
    /// when.
    /// </summary>
    public readonly List<string> Calls = [];

    [Bindable] public void CompleteRotate() => Calls.Add($"CompleteRotate@{Time.FrameCount}");
    [Bindable] public void CompleteMoveYin() => Calls.Add($"CompleteMoveYin@{Time.FrameCount}");
}

public class TweenAnimationTests : TweenFixture
{
    private readonly EmblemScript _script = new SceneObject("Script").AddComponent<EmblemScript>();

    /// <summary>
    /// Sets up the component on a detached template and binds the handler before instantiating, so
    /// the copy that enters the world has its settings when it starts. The handler must be the name
    /// of a bindable method on the script.
    /// </summary>
    private TweenAnimation Animation(string name, Action<TweenAnimation> setUp, string handler)
    {
        var template = SceneObject.CreateDetached(name);
        var anim = template.AddComponent<TweenAnimation>();
        setUp(anim);
        anim.Ended.BoundCalls.Add(new BoundCall { Target = _script, Method = handler });
        return EngineObject.Instantiate(template).GetComponent<TweenAnimation>()!;
    }

    [Fact]
    public void A_template_tween_plays_on_start_and_raises_its_bound_end_handler()
    {
        var rotate = Animation("rotate", a =>
        {
            a.Kind = TweenAnimationKind.LocalRotate;
            a.Value = new Vector3(0, 0, 90);
            a.RotateMode = RotateMode.AddLocal;
            a.Duration = 0.5f;
            a.Ease = Ease.Linear;
        }, nameof(EmblemScript.CompleteRotate));
        Host.Step(31);
        // The tween is made during frame 1 and counts from the next, so its 30 frames end on frame
        // 31.
        Assert.Equal(["CompleteRotate@31"], _script.Calls);
        Assert.Equal(90f, rotate.Transform.LocalEulerAngles.z);
    }

    [Fact]
    public void Code_plays_it_forward_pauses_and_rewinds_it()
    {
        var yin = Animation("yin", a =>
        {
            a.Kind = TweenAnimationKind.LocalMove;
            a.Value = new Vector3(-200, 0);
            a.Ease = Ease.Linear;
            a.PlayOnStart = false;
        }, nameof(EmblemScript.CompleteMoveYin));
        var rewound = new List<int>();
        yin.Rewound.AddListener(() => rewound.Add(Frame));
        Host.Step(10);
        // With PlayOnStart off, ten frames pass without any movement.
        Assert.Equal(Vector3.Zero, yin.Transform.LocalPosition);
        yin.PlayForward();
        Host.Step(30);
        yin.Pause();
        Host.Step(30);
        // 30 frames of play cover half of the 1 s move. The 30 paused frames add nothing, so the
        // position is still -100 at frame 70.
        Near(new Vector3(-100, 0), yin.Transform.LocalPosition);
        yin.PlayForward();
        Host.Step(30);
        Assert.Equal(["CompleteMoveYin@100"], _script.Calls);
        yin.Rewind();
        Assert.Equal(Vector3.Zero, yin.Transform.LocalPosition);
        // Rewinding raises its event at once, on frame 100, and the end handler is not called
        // again.
        Assert.Equal([100], rewound);
        yin.Restart();
        Host.Step(60);
        Assert.Equal(["CompleteMoveYin@100", "CompleteMoveYin@160"], _script.Calls);
    }

    [Fact]
    public void A_material_kind_without_a_material_is_reported_and_does_nothing()
    {
        var go = new SceneObject("Glow");
        var anim = go.AddComponent<TweenAnimation>();
        anim.Kind = TweenAnimationKind.MaterialFade;
        Host.Step(2);
        // No tween is created at all, and the problem shows up in the log instead of as an
        // exception.
        Assert.Null(anim.Tween);
        Assert.True(Host.Log.Contains("has no material"));
    }

    [Fact]
    public void Destroying_the_object_kills_its_tween()
    {
        var go = new SceneObject("Spin");
        var anim = go.AddComponent<TweenAnimation>();
        anim.Kind = TweenAnimationKind.LocalRotate;
        anim.Value = new Vector3(0, 0, 360);
        anim.Loops = Tween.Endless;
        Host.Step(5);
        var tween = anim.Tween!;
        EngineObject.Destroy(go);
        Host.Step(2);
        // The tween has no end, so only the destruction of its object can have stopped it. The
        // empty log shows that it did not go on writing to a destroyed transform with an error.
        Assert.False(tween.IsAlive);
        Assert.Empty(Host.Log.Entries);
    }
}

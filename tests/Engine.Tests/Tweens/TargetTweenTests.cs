/*
 * Checks the calls that act on a group of tweens, chosen by the object they animate or by an id.
 * Each test starts several tweens, applies one group call and compares the count it returns with
 * the tweens that really changed. Tweens on other targets or with other ids serve as controls that
 * must stay untouched.
 */
using Engine;

namespace Engine.Tests.Tweening;

public class TargetTweenTests : TweenFixture
{
    private readonly Material _image = new("Image");

    /// <summary>How the UI helpers fade: complete what still runs on the graphic, then a 1 s fade.</summary>
    private ValueTween<float> Fade(float alpha)
    {
        _image.CompleteTweens(withCallbacks: false);
        return _image.FadeTo(alpha, 1f);
    }

    private float Alpha => _image.GetColor("_Color").a;

    [Fact]
    public void A_helper_fade_completes_the_running_fade_first_and_takes_one_second()
    {
        _image.SetColor("_Color", Color.White.WithAlpha(0f));
        Fade(1f).WhenDone(Note("shown"));
        Host.Step(30);
        Assert.InRange(Alpha, 0.1f, 0.9f);
        Fade(0f).WhenDone(Note("hidden"));
        // The first fade jumps to its end of 1 as soon as the second is requested. Its "shown"
        // callback is skipped, so the journal below holds "hidden" alone, on frame 30 + 60 = 90.
        Assert.Equal(1f, Alpha);
        Host.Step(59);
        Assert.True(Alpha > 0f);
        Host.Step();
        Assert.Equal(0f, Alpha);
        Assert.Equal(["hidden@90"], Journal);
    }

    [Fact]
    public void Completing_a_target_with_callbacks_runs_them_and_leaves_paused_tweens_alone()
    {
        var item = NewTransform();
        var move = item.LocalMoveXTo(10, 1f).WhenDone(Note("move"));
        var scale = item.ScaleTo(3f, 1f).KeepAfterEnd().Paused().WhenDone(Note("scale"));
        var other = NewTransform("Other").LocalMoveXTo(5, 1f).WhenDone(Note("other"));
        Host.Step(10);
        // The count is 1 because the paused scale tween is passed over and the other transform's
        // tween belongs to a different target.
        Assert.Equal(1, item.CompleteTweens(withCallbacks: true));
        Assert.Equal(["move@10"], Journal);
        Assert.Equal(10f, item.LocalPosition.x);
        Assert.Equal(Vector3.One, item.LocalScale);
        Assert.False(scale.IsComplete);
        Assert.True(other.IsPlaying);
        Assert.False(move.IsAlive);
    }

    [Fact]
    public void Pause_play_restart_and_kill_reach_every_tween_of_the_target()
    {
        var cursor = NewTransform("Cursor");
        var bob = cursor.LocalMoveYTo(20, 0.5f).Looped(Tween.Endless, LoopKind.Yoyo).KeepAfterEnd();
        var tilt = cursor.LocalRotateTo(new Vector3(0, 0, 10), 1f).KeepAfterEnd();
        Host.Step(10);
        Assert.Equal(2, cursor.PauseTweens());
        var held = cursor.LocalPosition;
        Host.Step(10);
        // Both tweens are paused, so ten more frames must not move the cursor away from the
        // position saved above.
        Assert.Equal(held, cursor.LocalPosition);
        Assert.Equal(2, cursor.PlayTweens());
        Assert.Equal(2, cursor.PlayingTweenCount());
        Host.Step(5);
        Assert.Equal(2, cursor.RestartTweens());
        // The start position is back at once, with no frame stepped after the restart.
        Assert.Equal(Vector3.Zero, cursor.LocalPosition);
        // KeepAfterEnd does not protect against a kill: both tweens are dead afterwards.
        Assert.Equal(2, cursor.KillTweens(complete: false));
        Assert.False(bob.IsAlive || tilt.IsAlive);
    }

    [Fact]
    public void Ids_select_tweens_across_targets()
    {
        var a = new Box();
        var b = new Box();
        a.To(1f, 1f).WithId("fans");
        b.To(1f, 1f).WithId("fans");
        var c = new Box();
        c.To(1f, 1f).WithId("lamp");
        Host.Step(10);
        // The two boxes have nothing in common but the id, and both jump to their ends. The "lamp"
        // tween keeps playing from where it was.
        Assert.Equal(2, Tweens.Complete("fans", withCallbacks: false));
        Assert.Equal(1f, a.Value);
        Assert.Equal(1f, b.Value);
        Assert.True(c.Value < 1f);
        Assert.Equal(1, Tweens.PlayingCount("lamp"));
    }
}

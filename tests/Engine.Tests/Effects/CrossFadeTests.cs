/*
 * Follows a screen capture from its request to its use in a cross-fade. A capture requested during
 * a frame is filled by the end of that frame, after which the fade can play from the texture. The
 * first test runs this chain in a routine and watches the fade until it removes itself; the second
 * replaces the fill with a host callback.
 */
using System.Collections;
using Engine;
using Engine.Tests.Core;

namespace Engine.Tests.Effects;

public class CrossFadeTests : HostedTest
{
    [Fact]
    public void The_old_view_captured_at_the_end_of_a_frame_blends_into_the_new_one_over_about_a_second()
    {
        var camera = new SceneObject("Camera");
        var fade = camera.AddComponent<CrossFade>();
        var captures = ScreenCapture.Of(Host.World);
        captures.HeadlessFill = Color.Blue;
        var previous = captures.CreateScreenTexture();
        int finished = 0, startFrame = 0, endFrame = 0;
        fade.Finished += () => { finished++; endFrame = Time.FrameCount; };

        IEnumerator Transition()
        {
            var request = captures.CaptureFrame(previous);
            // The texture has its pixels only after this wait, so Play must not come earlier.
            yield return new WaitEndOfFrame();
            Assert.True(request.IsDone);
            startFrame = Time.FrameCount;
            fade.Play(previous);
        }
        camera.AddComponent<Plain>().StartRoutine(Transition());

        Host.Step();
        Assert.Equal((1136, 640), (previous.Width, previous.Height));
        Assert.Equal(Color.Blue, previous.GetPixel(500, 300));
        Assert.Same(previous, fade.Material.GetTexture("_PrevTex"));
        Assert.Contains(fade, ScreenEffectStack.Of(Host.World).Active);
        Host.Step(30);
        // Thirty of about sixty frames have passed, hence half the progress.
        Assert.Equal(0.5f, fade.Progress, 2);
        Host.StepSeconds(1.0);

        Assert.Equal(1, finished);
        // Allows a frame or two beyond the 60 that make up one second.
        Assert.InRange(endFrame - startFrame, 60, 62);
        Assert.False(fade.Enabled);
        Assert.Null(fade.PreviousView);
        Assert.DoesNotContain(fade, ScreenEffectStack.Of(Host.World).Active);
    }

    [Fact]
    public void A_drawing_host_fills_the_capture_itself()
    {
        var captures = ScreenCapture.Of(Host.World);
        captures.Capturer = t => t.SetPixel(0, 0, Color.Green);
        var target = new Texture2D(2, 2);

        var request = captures.CaptureFrame(target);
        Assert.True(request.KeepWaiting);
        Host.Step();

        Assert.False(request.KeepWaiting);
        Assert.Equal(Color.Green, target.GetPixel(0, 0));
        // The untouched pixel stays clear, so the callback's drawing is the only content.
        Assert.Equal(Color.Clear, target.GetPixel(1, 1));
    }
}

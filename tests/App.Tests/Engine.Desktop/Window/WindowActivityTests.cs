/*
 * Checks how WindowActivity.Update turns the window's focus and minimised state into the world's
 * pause state. A probe component records the messages it hears, in order, while one WindowActivity
 * carries its state across five calls. Update returns true on the two calls that pause or resume
 * the world.
 */
using Engine;
using Engine.Desktop;

namespace Game.Tests.EngineDesktop.Window;

public class WindowActivityTests
{
    private sealed class PauseProbe : Behaviour
    {
        public readonly List<string> Heard = [];
        protected override void OnApplicationPause(bool paused) => Heard.Add(paused ? "pause" : "resume");
        protected override void OnApplicationFocus(bool focused) => Heard.Add(focused ? "focus" : "blur");
    }

    [Fact]
    public void Focus_loss_and_minimising_pause_and_getting_both_back_resumes()
    {
        using var host = new HeadlessHost();
        var probe = new SceneObject("Probe").AddComponent<PauseProbe>();
        host.Step();
        var activity = new WindowActivity();

        Assert.False(activity.Update(focused: true, minimized: false, host.World));
        Assert.True(activity.Update(focused: false, minimized: false, host.World));
        Assert.True(host.World.IsPaused);
        Assert.False(activity.Update(focused: false, minimized: true, host.World));
        // Focus alone is not enough: the world stays paused until the window is also no longer
        // minimised.
        Assert.False(activity.Update(focused: true, minimized: true, host.World));
        Assert.True(host.World.IsPaused);
        Assert.True(activity.Update(focused: true, minimized: false, host.World));
        Assert.False(host.World.IsPaused);

        // Three calls with the window away give a single blur and a single pause.
        Assert.Equal(["blur", "pause", "focus", "resume"], probe.Heard);
    }
}

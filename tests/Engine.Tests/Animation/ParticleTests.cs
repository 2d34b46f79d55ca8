/*
 * Drives particle effects by stepping the host and checks their flags over time. Effect gives each
 * one a 1 s duration and a 0.5 s particle lifetime, so the expected moments follow from those two
 * numbers plus the start delay. A test issues a command, steps the host, then reads the flags.
 */
using Engine;

namespace Engine.Tests.Animation;

public class ParticleTests : HostedTest
{
    private static ParticleEffect Effect(string name, bool loop, float delay = 0f, bool playOnAwake = false, Transform? parent = null)
    {
        var o = new SceneObject(name);
        if (parent is not null) o.Transform.SetParent(parent, false);
        var p = o.AddComponent<ParticleEffect>();
        p.PlayOnAwake = playOnAwake;
        p.Loop = loop;
        p.StartDelay = delay;
        p.Duration = 1f;
        p.StartLifetime = 0.5f;
        return p;
    }

    [Fact]
    public void A_single_cycle_waits_its_start_delay_emits_for_its_duration_and_ends_when_its_particles_die()
    {
        var fire = Effect("FireEffect", loop: false, delay: 0.5f);
        fire.Play();
        var journal = new List<string>();
        void Note() => journal.Add($"{fire.IsPlaying} {fire.IsEmitting} {fire.HasParticles}");

        // The samples fall at 0.25, 1.0, 1.6 and 2.1 s, one inside each phase: emission runs from
        // 0.5 to 1.5 s, and the last particle is dead by 2.0 s.
        Host.StepSeconds(0.25); Note();
        Host.StepSeconds(0.75); Note();
        Host.StepSeconds(0.6); Note();
        Host.StepSeconds(0.5); Note();

        Assert.Equal(["True False False", "True True True", "True False True", "False False False"], journal);
    }

    [Fact]
    public void Stop_pause_and_play_act_on_the_children_and_a_looping_effect_emits_until_stopped()
    {
        var rain = Effect("Rain", loop: true);
        var splash = Effect("Splash", loop: true, parent: rain.Transform);
        rain.Play();
        Host.StepSeconds(3.0);
        Assert.True(rain.IsEmitting && splash.IsEmitting);

        rain.Pause();
        // Taken after Pause, so the exact comparison below fails if even one frame still advances
        // the clock.
        float frozen = rain.Time;
        Host.StepSeconds(1.0);
        Assert.Equal(frozen, rain.Time);
        Assert.False(splash.IsEmitting);
        rain.Play();
        Host.Step();
        Assert.True(rain.Time > frozen && splash.IsEmitting);

        rain.Stop();
        Assert.False(rain.IsPlaying || splash.IsPlaying);
        Assert.True(rain.HasParticles);
        // Stop ends emission but leaves live particles; 0.6 s outlasts their 0.5 s lifetime.
        Host.StepSeconds(0.6);
        Assert.False(rain.HasParticles);

        // Only the child was told to play, so its parent must stay stopped.
        splash.Play(withChildren: false);
        Assert.True(splash.IsPlaying && !rain.IsPlaying);
        splash.Stop(clear: true);
        Assert.False(splash.HasParticles);
    }

    [Fact]
    public void An_effect_that_plays_on_awake_restarts_when_its_object_is_shown_and_reads_its_clip_bounds_from_its_material()
    {
        var sparks = Effect("SparkEffect", loop: false, playOnAwake: true);
        Assert.Null(sparks.ClipRect);
        sparks.Material = new Material("Particles/Clipped");
        foreach (var (name, value) in new[] { ("_MinX", -568f), ("_MinY", -320f), ("_MaxX", 568f), ("_MaxY", 320f) })
            sparks.Material.SetFloat(name, value);
        // Two seconds exceed the 1.5 s cycle, so emission seen later can only come from showing
        // the object again.
        Host.StepSeconds(2.0);
        Assert.False(sparks.IsPlaying);

        sparks.GameObject.SetActive(false);
        sparks.GameObject.SetActive(true);
        Host.Step();

        Assert.True(sparks.IsEmitting);
        Assert.Equal(Rect.MinMax(-568, -320, 568, 320), sparks.ClipRect);
    }
}

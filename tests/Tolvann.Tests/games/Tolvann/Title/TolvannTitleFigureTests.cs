using Engine;
using Tv = global::tolvann;

namespace Game.Tests.Games.Tolvann;

/// <summary>The title's blinking figures, the tiger's tails and the rain pictures on a bare host, each frame watched.</summary>
public sealed class TolvannTitleFigureTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    private static Sprite Eye(string name) => Sprite.FromPlaceholder(name, new SpritePlaceholder { Label = name });

    /// <summary>A girl with three eye sprites, 0.1 s each, and the runs of sprites her eyes showed with their lengths in tenths of a second.</summary>
    private (Tv.ChXXYNormal Girl, List<(string Sprite, int Tenths)> Shown) Girl()
    {
        var girl = new SceneObject("Girl").AddComponent<Tv.ChXXYNormal>();
        var eyes = new SceneObject("Eyes").AddComponent<Image>();
        eyes.Transform.SetParent(girl.Transform, false);
        girl.m_EyeImage = eyes;
        girl.m_EyeSprites = [Eye("e0"), Eye("e1"), Eye("e2")];
        girl.m_WinkInterval = 0.1f;
        eyes.Sprite = girl.m_EyeSprites[0];
        return (girl, []);
    }

    private void Watch(Image eyes, List<(string Sprite, int Tenths)> shown, double seconds)
    {
        var frames = new List<string>();
        for (double t = 0; t < seconds; t += _host.FrameSeconds)
        {
            _host.Step();
            frames.Add(eyes.Sprite?.Name ?? "none");
        }
        foreach (var run in frames.Aggregate(new List<(string, int)>(), (runs, f) =>
        {
            if (runs.Count > 0 && runs[^1].Item1 == f) runs[^1] = (f, runs[^1].Item2 + 1);
            else runs.Add((f, 1));
            return runs;
        }))
            shown.Add((run.Item1, (int)Math.Round(run.Item2 * _host.FrameSeconds * 10)));
    }

    [Fact]
    public void The_first_blink_comes_after_3_s_and_runs_0_1_2_2_1_0()
    {
        var (girl, shown) = Girl();
        Watch(girl.m_EyeImage!, shown, 3.8);
        // (the run left open at the end is the last 0.3 s)
        // 3 s, then the blink's own first 0.1 s of open eyes; the last sprite holds two intervals
        Assert.Equal([("e0", 31), ("e1", 1), ("e2", 2), ("e1", 1), ("e0", 3)], shown);
        Assert.InRange(girl.m_winkCD, Tv.BlinkingCharacter.MinPause, Tv.BlinkingCharacter.MaxPause);
    }

    [Fact]
    public void Disabled_during_a_blink_the_eyes_are_open()
    {
        var (girl, shown) = Girl();
        Watch(girl.m_EyeImage!, shown, 3.15);
        Assert.Equal("e1", girl.m_EyeImage!.Sprite?.Name);
        girl.GameObject.SetActive(false);
        _host.StepSeconds(1);
        Assert.Equal("e0", girl.m_EyeImage.Sprite?.Name);
    }

    [Fact]
    public void A_tail_punch_pauses_while_the_tiger_is_disabled()
    {
        var tiger = new SceneObject("Tiger").AddComponent<Tv.ChBaiHu>();
        var tail = new SceneObject("Tail").AddComponent<Image>().Transform;
        tail.SetParent(tiger.Transform, false);
        tiger.m_TailTrans = [tail];
        _host.StepSeconds(0.5);
        var moving = tail.LocalEulerAngles;
        Assert.NotEqual(Vector3.Zero, moving);
        tiger.GameObject.SetActive(false);
        var paused = tail.LocalEulerAngles;
        _host.StepSeconds(0.5);
        Assert.Equal(paused, tail.LocalEulerAngles);
        tiger.GameObject.SetActive(true);
        _host.StepSeconds(0.3);
        Assert.NotEqual(paused, tail.LocalEulerAngles);
    }

    [Fact]
    public void A_rain_picture_pauses_then_drops_two_ticks_and_a_pause_of_0_drops_on_the_next_tick()
    {
        var holder = new SceneObject("Rain");
        holder.SetActive(false);
        var rain = holder.AddComponent<Tv.RainAnim>();
        var drop = new SceneObject("Drop").AddComponent<Image>();
        drop.Transform.SetParent(rain.Transform, false);
        rain.m_MyImage = [drop];
        rain.m_Rains = [new Tv.RainInfo { m_RainSprites = [Eye("a0"), Eye("a1")] }, new Tv.RainInfo { m_RainSprites = [Eye("b0"), Eye("b1")] }];
        holder.SetActive(true);
        // Ticked by hand from here on, no frame run: a picture that has just begun a pause of 0 ticks.
        rain.m_RainType[0] = 3;
        rain.m_MaxIndex[0] = 0;
        rain.m_RainIndex[0] = 1;
        rain.Tick();
        Assert.True(drop.Enabled, "a pause of 0 ticks drops on the next tick");
        var first = drop.Sprite?.Name;
        Assert.Contains(first, new[] { "a0", "b0" });
        rain.Tick();
        Assert.Equal(first![0] + "1", drop.Sprite?.Name);
        rain.Tick();
        Assert.False(drop.Enabled, "two ticks of drop, then a pause");
        Assert.InRange(rain.m_MaxIndex[0], 0, Tv.RainAnim.PauseTicks - 1);
    }
}

using Engine;

namespace Engine.Tests.Tweening;

/// <summary>A headless host at 1/60 s per frame, a seeded random source and a journal of what happened on which frame.</summary>
public abstract class TweenFixture : IDisposable
{
    protected readonly HeadlessHost Host = new();
    protected readonly List<string> Journal = [];

    protected TweenFixture() { Tweens.Runner.Random = new RandomSource(7); }

    public void Dispose() => Host.Dispose();

    protected static int Frame => Time.FrameCount;

    /// <summary>A callback that writes "<paramref name="what"/>@frame" into the journal.</summary>
    protected Action Note(string what) => () => Journal.Add($"{what}@{Frame}");

    protected static Transform NewTransform(string name = "Item") => new SceneObject(name).Transform;

    /// <summary>Steps frames until the condition holds and answers the frame it held on.</summary>
    protected int FrameWhen(Func<bool> condition, int maxFrames = 2000)
    {
        Assert.True(Host.RunUntil(condition, maxFrames), "condition never held");
        return Frame;
    }

    protected static void Near(float expected, float actual, float tolerance = 1e-4f) =>
        Assert.True(MathF.Abs(expected - actual) <= tolerance, $"expected {expected}, got {actual}");

    protected static void Near(Color expected, Color actual) => Assert.True(expected == actual, $"expected {expected}, got {actual}");

    protected static void Near(Vector3 expected, Vector3 actual, float tolerance = 1e-4f) =>
        Assert.True((expected - actual).Magnitude <= tolerance, $"expected {expected}, got {actual}");
}

/// <summary>A float the tests tween through a getter and a setter.</summary>
public sealed class Box
{
    public float Value;
    public ValueTween<float> To(float end, float seconds) => Tweens.To(() => Value, v => Value = v, end, seconds);
}

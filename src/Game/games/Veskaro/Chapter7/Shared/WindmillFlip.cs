using Engine;

namespace Veskaro;

/// <summary>
/// One windmill's flip: its picture narrows to a tenth of its width and widens again twice a
/// round, showing its back after the first narrowing and its front after the second. The
/// sequence is kept, paused until <see cref="Play"/>, and loops for ever; it lives as long as the
/// scene that builds it.
/// </summary>
public sealed class WindmillFlip
{
    /// <summary>Seconds of each narrowing or widening, and the narrowest width.</summary>
    public const float HalfSeconds = 1f, Narrow = 0.1f;

    private WindmillFlip(Sequence sequence) => Sequence = sequence;

    public Sequence Sequence { get; }

    public bool IsPlaying => Sequence.IsPlaying;

    /// <summary>The flip of <paramref name="windmill"/> between its <paramref name="front"/> and <paramref name="back"/> pictures; null without a windmill.</summary>
    public static WindmillFlip? Build(Image? windmill, Image? front, Image? back)
    {
        if (windmill == null) return null;
        return new WindmillFlip(Round(windmill, front, back).KeepAfterEnd().Paused().Looped(-1));
    }

    /// <summary>One round of the flip, playing at once.</summary>
    public static Sequence Round(Image windmill, Image? front, Image? back)
    {
        var t = windmill.Transform;
        return new Sequence()
            .Then(t.ScaleXTo(Narrow, HalfSeconds))
            .ThenCall(() => Show(front, back, false))
            .Then(t.ScaleXTo(1f, HalfSeconds))
            .Then(t.ScaleXTo(Narrow, HalfSeconds))
            .ThenCall(() => Show(front, back, true))
            .Then(t.ScaleXTo(1f, HalfSeconds));
    }

    public void Play() => Sequence.Play();

    private static void Show(Image? front, Image? back, bool frontShows)
    {
        if (front != null) front.GameObject.SetActive(frontShows);
        if (back != null) back.GameObject.SetActive(!frontShows);
    }
}

namespace Engine;

/// <summary>
/// A highlight that sweeps once over the image on the same object each time it is played. The
/// draw list carries its progress; the backend paints the band.
/// </summary>
public sealed class Shine : Behaviour
{
    public float Duration = 1f;
    /// <summary>Width of the band as a fraction of the image.</summary>
    public float Width = 0.25f;
    public Color Color = new(1, 1, 1, 0.6f);
    /// <summary>Angle of the band in degrees (0 sweeps left to right).</summary>
    public float Angle = 20f;
    public bool IgnoreTimeScale;

    private long _startTicks = -1;

    /// <summary>Starts the sweep from the beginning.</summary>
    public void Play()
    {
        if (!CheckAlive()) return;
        _startTicks = Now();
    }

    public bool IsPlaying => _startTicks >= 0 && Progress < 1f;

    /// <summary>0 at the start of the sweep, 1 once it is over.</summary>
    public float Progress
    {
        get
        {
            if (_startTicks < 0) return 1f;
            float seconds = GameClock.Seconds(Now() - _startTicks);
            return Duration <= 0f ? 1f : Maths.Clamp01(seconds / Duration);
        }
    }

    private long Now() { var clock = World.Of(this).Clock; return IgnoreTimeScale ? clock.UnscaledTicks : clock.Ticks; }

    internal ShineStyle? CurrentStyle() => IsPlaying ? new ShineStyle(Progress, Width, Color, Angle) : null;
}

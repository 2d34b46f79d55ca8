using Engine;

/// <summary>A copy's rocker knob (<c>RockerPart</c>) as the rocker lock sees it: its role and its report of a push.</summary>
public interface IRockerPart
{
    RockerKnob Knob { get; }

    /// <summary>A push ended on cell <paramref name="key"/>; <paramref name="settle"/> is the knob's settling tween.</summary>
    void Pushed(int key, Tween settle);
}

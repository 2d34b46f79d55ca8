namespace Engine;

/// <summary>How a looping tween runs its next pass.</summary>
public enum LoopKind
{
    /// <summary>Each pass starts again from the start value.</summary>
    Restart,
    /// <summary>Every other pass runs backwards; each pass counts as one loop (a half-cycle).</summary>
    Yoyo,
    /// <summary>Each pass goes on from where the last one ended, by the same change.</summary>
    Incremental,
}

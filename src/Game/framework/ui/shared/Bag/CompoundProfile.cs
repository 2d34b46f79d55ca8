using Engine;

/// <summary>
/// What one copy's compound panel does differently: where the pictures gather and when each step
/// of the combine animation runs, whether taps are blocked meanwhile, the tutorial, what the close
/// reports, where the result picture comes from and how the hint line hides. One value per copy.
/// </summary>
public sealed record CompoundProfile
{
    /// <summary>Where the host's and the two parts' icons gather (local positions).</summary>
    public Vector3 HostGather { get; init; } = new(135, -20, 0);
    public Vector3 UpGather { get; init; } = new(-190, -105, 0);
    public Vector3 DownGather { get; init; } = new(-120, 48, 0);

    /// <summary>Length of the gathering move.</summary>
    public float GatherSeconds { get; init; } = 1f;

    /// <summary>When the light grows and starts turning, the panel shrinks, the result shows, the sequence ends.</summary>
    public float LightAt { get; init; } = 0.5f;
    public float ShrinkAt { get; init; } = 1f;
    public float ResultAt { get; init; } = 1.3f;
    public float EndAt { get; init; } = 1.6f;

    /// <summary>Taps are blocked while the animation runs.</summary>
    public bool BlocksTouches { get; init; } = true;

    /// <summary>The copy's first-scene tutorial guides the combination while it is not done.</summary>
    public bool Tutorial { get; init; } = true;

    /// <summary>The result panel plays the success sound.</summary>
    public bool SucceedSound { get; init; } = true;

    /// <summary>Closing the result marks "Combine_" + the result, tells the mission and may start the result's dialogue.</summary>
    public bool Reports { get; init; } = true;

    /// <summary>The first result picture itself shows the texture of the host's combination name; false: each picture's "icon" shows a chapter picture.</summary>
    public bool ResultFromTextures { get; init; }

    /// <summary>Each hint starts its own delayed hide, so an earlier one can hide a newer hint; false: the latest hint restarts the one hide.</summary>
    public bool HintPerMessage { get; init; }

    /// <summary>Where the second part's icon rests when the result shows.</summary>
    public Vector2 DownRest { get; init; } = new(72, 8);

    /// <summary>The chosen parts keep one place per part of the host (an empty entry a free place): a part tapped again frees its place.</summary>
    public bool FixedPlaces { get; init; }

    /// <summary>The sound of a press that starts the combination; none: the button sound.</summary>
    public BagSound? GatherSound { get; init; }

    /// <summary>The result picture takes its sprite's own size.</summary>
    public bool ResultNativeSize { get; init; }

    public static readonly CompoundProfile Veskaro = new();
}

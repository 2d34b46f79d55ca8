namespace Engine;

/// <summary>How a host sets up a world: folders, wall clock and the seed of the shared random source.</summary>
public sealed class WorldOptions
{
    /// <summary>The persistent data folder ("--data-dir"); null picks the platform's usual folder.</summary>
    public string? DataDirectory { get; init; }
    /// <summary>Folder that holds the built-in "Content" folder; null is the program's folder.</summary>
    public string? BaseDirectory { get; init; }
    public IWallClock? WallClock { get; init; }
    /// <summary>Seed of <see cref="RandomSource.Shared"/>; null seeds from the crypto source.</summary>
    public int? RandomSeed { get; init; }
}

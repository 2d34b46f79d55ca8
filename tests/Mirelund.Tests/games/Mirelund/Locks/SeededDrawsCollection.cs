namespace Game.Tests.Games.Mirelund.Locks;

/// <summary>
/// Plays that reseed the shared random source and depend on its draws: they run alone, so no test
/// running beside them draws from it in between.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class SeededDrawsCollection
{
    public const string Name = "Seeded draws";
}

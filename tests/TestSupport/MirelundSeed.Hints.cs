namespace Game.Tests;

public static partial class MirelundSeed
{
    /// <summary>Chapter 0 with no hint bought and 2 gold in the hub: the first hint is free, the second costs 1, the third 2.</summary>
    public static void Hints(string dataDirectory) => PastStreet(dataDirectory, gold: 2);
}

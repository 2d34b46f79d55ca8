namespace Game.Tests;

public static partial class MirelundSeed
{
    /// <summary>Chapter 0 from its start: the lamp and the key still to find.</summary>
    public static void Clues(string dataDirectory) => PastStreet(dataDirectory);
}

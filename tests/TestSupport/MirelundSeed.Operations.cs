namespace Game.Tests;

public static partial class MirelundSeed
{
    /// <summary>The rope and the hook that chapter 0's shop operations take.</summary>
    public static readonly string[] OperationsBag = ["MRL_0DM_Rope", "MRL_0DM_Hook"];

    /// <summary>Chapter 0 with the rope and the hook in the bag.</summary>
    public static void Operations(string dataDirectory) => PastStreet(dataDirectory, bag: OperationsBag);
}

using Engine;

namespace C_SDK;

/// <summary>
/// Resets of the SDK runtime's static state (singleton fields, quitting flags, buses, host
/// objects). Each class registers its reset the first time it is used; the whole set runs with
/// the engine's static resets, so every new headless host starts from a clean SDK.
/// </summary>
internal static class SdkStatics
{
    private static readonly List<Action> Resets = [];

    static SdkStatics() => StaticState.OnReset(ResetForTests);

    /// <summary>Adds a reset; called once per class (per type argument for generic bases).</summary>
    public static void Register(Action reset)
    {
        lock (Resets) Resets.Add(reset);
    }

    /// <summary>Runs every registered reset.</summary>
    public static void ResetForTests()
    {
        Action[] all;
        lock (Resets) all = [.. Resets];
        foreach (var reset in all) reset();
    }
}

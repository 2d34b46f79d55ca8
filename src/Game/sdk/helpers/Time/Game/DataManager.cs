using Engine;

namespace Game;

/// <summary>The hub's shared state; for now only the hub's server time.</summary>
public static partial class DataManager
{
    /// <summary>Server time in Unix seconds, set when the hub receives it.</summary>
    public static long ServerTime;

    static DataManager() => StaticState.OnReset(Reset);

    private static void Reset()
    {
        ServerTime = 0;
        ResetHub();
    }

    /// <summary>Resets the rest of the hub's state; implemented by the hub's part of this class.</summary>
    static partial void ResetHub();
}

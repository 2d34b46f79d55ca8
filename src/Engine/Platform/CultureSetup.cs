using System.Globalization;

namespace Engine;

/// <summary>Process culture setup the hosts run at start.</summary>
public static class CultureSetup
{
    /// <summary>
    /// Makes the current thread and every new thread format and parse with the invariant culture,
    /// so numbers are written "0.5" on every machine. The UI culture is left as the system set it,
    /// so the system language can still be read from it.
    /// </summary>
    public static void UseInvariant()
    {
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
    }
}

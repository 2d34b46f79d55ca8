/*
 * Reflects over a behaviour type to see which per-frame hooks are declared below Behaviour, and
 * caches the answer by type so later lookups skip the reflection.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Engine;

/// <summary>Which per-frame hooks a behaviour type overrides, so frame lists hold only those.</summary>
internal sealed class HookSet
{
    private static readonly ConcurrentDictionary<Type, HookSet> Cache = new();

    public bool Update { get; private init; }
    public bool LateUpdate { get; private init; }
    public bool FixedUpdate { get; private init; }
    public bool OnGUI { get; private init; }

    /// <summary>
    /// Threads racing on a new type may each run the factory, but one equal result is kept.
    /// </summary>
    public static HookSet For(Type type) => Cache.GetOrAdd(type, t => new HookSet
    {
        Update = Overrides(t, "Update"),
        LateUpdate = Overrides(t, "LateUpdate"),
        FixedUpdate = Overrides(t, "FixedUpdate"),
        OnGUI = Overrides(t, "OnGUI"),
    });

    private static bool Overrides(Type t, string name)
    {
        // Lookup yields the most derived parameterless match, so an override inherited from an
        // intermediate base counts; a misspelt name silently gives false.
        var m = t.GetMethod(name, BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public, Type.EmptyTypes);
        return m is not null && m.DeclaringType != typeof(Behaviour);
    }
}

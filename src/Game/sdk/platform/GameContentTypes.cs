using System.Reflection;
using Engine;

namespace Game;

/// <summary>
/// The registry of types the program's content may name: the engine's and the game's components
/// and data assets, and those of the assemblies the program adds (its gallery), except the
/// native-message receivers (<see cref="NativeReceiverAttribute"/>).
/// </summary>
public static class GameContentTypes
{
    public static ContentTypes Create(params Assembly[] more)
    {
        var types = new ContentTypes();
        foreach (var assembly in (Assembly[])[typeof(GameContentTypes).Assembly, .. more])
            foreach (var type in assembly.GetTypes())
                if (IsContent(type) && NativeReceiverAttribute.AllowsContent(type)) types.Add(type);
        return types;
    }

    private static bool IsContent(Type t) =>
        !t.IsAbstract && !t.ContainsGenericParameters && (typeof(Component).IsAssignableFrom(t) || typeof(DataAsset).IsAssignableFrom(t));

    private sealed record Prefetched(Assembly[] More, Task<ContentTypes> Types);

    private static Prefetched? _prefetched;

    static GameContentTypes() => StaticState.OnReset(() => _prefetched = null);

    /// <summary>Starts collecting the types on a worker now, for the next world that installs them (the window's start).</summary>
    public static void Prefetch(params Assembly[] more) =>
        Interlocked.CompareExchange(ref _prefetched, new Prefetched(more, Task.Run(() => Create(more))), null);

    /// <summary>
    /// Makes the world's content loader resolve types through <see cref="Create"/>: collected on a
    /// worker, ready by the first load; a world takes the prefetched registry when it was collected
    /// for the same assemblies.
    /// </summary>
    public static void Install(World world, params Assembly[] more)
    {
        var prefetched = Interlocked.Exchange(ref _prefetched, null);
        PackageLoader.Of(world).CollectTypes(prefetched is not null && prefetched.More.SequenceEqual(more)
            ? () => prefetched.Types.GetAwaiter().GetResult()
            : () => Create(more));
    }
}

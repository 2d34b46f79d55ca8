using Engine;

namespace Game;

/// <summary>
/// The registry of types the program's content may name: the engine's and the game's components
/// and data assets, except the native-message receivers (<see cref="NativeReceiverAttribute"/>).
/// </summary>
public static class GameContentTypes
{
    public static ContentTypes Create()
    {
        var types = new ContentTypes();
        foreach (var type in typeof(GameContentTypes).Assembly.GetTypes())
            if (IsContent(type) && NativeReceiverAttribute.AllowsContent(type)) types.Add(type);
        return types;
    }

    private static bool IsContent(Type t) =>
        !t.IsAbstract && !t.ContainsGenericParameters && (typeof(Component).IsAssignableFrom(t) || typeof(DataAsset).IsAssignableFrom(t));

    private static Task<ContentTypes>? _prefetched;

    static GameContentTypes() => StaticState.OnReset(() => _prefetched = null);

    /// <summary>Starts collecting the types on a worker now, for the next world that installs them (the window's start).</summary>
    public static void Prefetch() => Interlocked.CompareExchange(ref _prefetched, Task.Run(Create), null);

    /// <summary>
    /// Makes the world's content loader resolve types through <see cref="Create"/>: collected on a
    /// worker, ready by the first load; a world takes the prefetched registry when there is one.
    /// </summary>
    public static void Install(World world)
    {
        var prefetched = Interlocked.Exchange(ref _prefetched, null);
        PackageLoader.Of(world).CollectTypes(prefetched is null ? Create : () => prefetched.GetAwaiter().GetResult());
    }
}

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

    /// <summary>Makes the world's content loader resolve types through <see cref="Create"/>.</summary>
    public static void Install(World world) => PackageLoader.Of(world).Types = Create();
}

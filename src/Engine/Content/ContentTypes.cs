using System.Reflection;

namespace Engine;

/// <summary>
/// The component and data-asset types content may name, collected once at start-up from the
/// engine and the game's own assemblies. Content resolves type names only through this
/// registry: nothing loads an arbitrary type (or any code) named by a package.
/// </summary>
public sealed class ContentTypes
{
    private readonly Dictionary<string, Type> _byName = new(StringComparer.Ordinal);
    private readonly HashSet<Assembly> _assemblies = [];

    /// <summary>A registry of the engine's own types.</summary>
    public ContentTypes() => AddAssembly(typeof(ContentTypes).Assembly);

    /// <summary>A registry of the engine's types and those of the given assemblies.</summary>
    public static ContentTypes For(params Assembly[] assemblies)
    {
        var types = new ContentTypes();
        foreach (var a in assemblies) types.AddAssembly(a);
        return types;
    }

    /// <summary>Adds every concrete component and data-asset type of an assembly (nested and non-public ones included).</summary>
    public ContentTypes AddAssembly(Assembly assembly)
    {
        if (!_assemblies.Add(assembly)) return this;
        foreach (var t in assembly.GetTypes())
            if (IsContentType(t)) Add(t);
        return this;
    }

    /// <summary>Adds one type; a second type with the same name is refused.</summary>
    public ContentTypes Add(Type type)
    {
        if (!IsContentType(type)) throw new ArgumentException($"'{type.FullName}' is not a concrete component or data-asset type.");
        var name = NameOf(type);
        if (_byName.TryGetValue(name, out var known) && known != type)
            throw new InvalidOperationException($"Two content types are named '{name}'.");
        _byName[name] = type;
        return this;
    }

    public Type? Find(string? name) => name is not null && _byName.TryGetValue(name, out var t) ? t : null;

    public bool Contains(Type type) => _byName.TryGetValue(NameOf(type), out var t) && t == type;

    public IEnumerable<Type> All => _byName.Values;

    /// <summary>The name a template writes for a type: its full name ("Engine.Transform", "Game.Veskaro.Door").</summary>
    public static string NameOf(Type type) => (type.FullName ?? type.Name).Replace('+', '.');

    private static bool IsContentType(Type t) =>
        !t.IsAbstract && !t.IsGenericTypeDefinition && !t.ContainsGenericParameters &&
        (typeof(Component).IsAssignableFrom(t) || typeof(DataAsset).IsAssignableFrom(t));
}

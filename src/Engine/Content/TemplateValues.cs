using System.Reflection;

namespace Engine;

/// <summary>What the template format knows about field types: packed vectors, event hooks, collections.</summary>
internal static class TemplateValues
{
    /// <summary>Structs written as arrays of their float fields: vectors, colours, rectangles.</summary>
    public static bool IsPacked(Type t) =>
        t == typeof(Vector2) || t == typeof(Vector3) || t == typeof(Vector4) || t == typeof(Color) || t == typeof(Rect);

    public static FieldInfo[] PackedFields(Type t) => FieldCopier.SavedFields(t);

    public static bool IsHook(Type t) => typeof(EventHook).IsAssignableFrom(t) || HookArgument(t) is not null;

    /// <summary>T of an EventHook&lt;T&gt; (or of a subclass of one); null for other types.</summary>
    public static Type? HookArgument(Type t)
    {
        for (var b = t; b is not null && b != typeof(object); b = b.BaseType)
            if (b.IsGenericType && b.GetGenericTypeDefinition() == typeof(EventHook<>)) return b.GetGenericArguments()[0];
        return null;
    }

    public static List<BoundCall> BoundCallsOf(object hook) =>
        hook is EventHook h ? h.BoundCalls : (List<BoundCall>)hook.GetType().GetProperty(nameof(EventHook.BoundCalls))!.GetValue(hook)!;

    /// <summary>Element type of a T[] or List&lt;T&gt;; null for other types.</summary>
    public static Type? ElementType(Type t)
    {
        if (t.IsArray) return t.GetElementType();
        if (t.IsGenericType && t.GetGenericTypeDefinition() == typeof(List<>)) return t.GetGenericArguments()[0];
        return null;
    }

    public static bool IsRecord(Type t) =>
        !t.IsPrimitive && !t.IsEnum && !t.IsAbstract && !t.IsInterface && t != typeof(string) && t != typeof(decimal) &&
        !typeof(EngineObject).IsAssignableFrom(t) && !typeof(Delegate).IsAssignableFrom(t) &&
        !typeof(System.Collections.IEnumerable).IsAssignableFrom(t) &&
        (t.IsValueType || t.GetConstructor(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes) is not null);

    public static object? NewInstance(Type t) =>
        t.IsValueType ? Activator.CreateInstance(t) : Activator.CreateInstance(t, nonPublic: true);

    /// <summary>The name written for a bound handler's argument.</summary>
    public static string ArgName(BoundArg arg) => arg switch
    {
        BoundArg.Int => "int",
        BoundArg.Float => "float",
        BoundArg.String => "string",
        BoundArg.Bool => "bool",
        _ => "none",
    };

    public static BoundArg? ParseArg(string? name) => name switch
    {
        "int" => BoundArg.Int,
        "float" => BoundArg.Float,
        "string" => BoundArg.String,
        "bool" => BoundArg.Bool,
        "none" => BoundArg.None,
        _ => null,
    };
}

using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Engine;

/// <summary>
/// Copies the saved fields of an object (public instance fields not marked NonSerialized, plus
/// non-public fields marked <see cref="SerializedAttribute"/>): engine references are remapped
/// through the clone map, lists, arrays and plain record classes are deep-copied, values and
/// strings are copied as they are. Dictionaries and delegates are not saved state and keep the
/// copy's constructor defaults.
/// </summary>
public static class FieldCopier
{
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> Cache = new();

    /// <summary>The saved fields of a type, base class first, each in declaration order.</summary>
    public static FieldInfo[] SavedFields(Type type) => Cache.GetOrAdd(type, Collect);

    private static FieldInfo[] Collect(Type type)
    {
        var chain = new List<Type>();
        for (var t = type; t is not null && t != typeof(EngineObject) && t != typeof(object); t = t.BaseType) chain.Add(t);
        chain.Reverse();
        var fields = new List<FieldInfo>();
        foreach (var t in chain)
        {
            var declared = t.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
                .Where(IsSavedField)
                .OrderBy(f => f.MetadataToken);
            fields.AddRange(declared);
        }
        return [.. fields];
    }

    /// <summary>The one saved-field rule that cloning, templates and the field mapper share.</summary>
    public static bool IsSavedField(FieldInfo f)
    {
        if (f.IsInitOnly || f.IsLiteral || f.IsDefined(typeof(NonSerializedAttribute), false)) return false;
        if (typeof(Delegate).IsAssignableFrom(f.FieldType)) return false;
        return f.IsPublic || f.IsDefined(typeof(SerializedAttribute), false);
    }

    public static void Copy(object source, object target, CloneMap map)
    {
        foreach (var f in SavedFields(source.GetType()))
        {
            if (!IsCopyable(f.FieldType)) continue;
            f.SetValue(target, CopyValue(f.GetValue(source), f.FieldType, map));
        }
    }

    private static bool IsCopyable(Type t) =>
        !(t.IsGenericType && t.GetGenericTypeDefinition() == typeof(Dictionary<,>));

    private static object? CopyValue(object? value, Type declared, CloneMap map)
    {
        switch (value)
        {
            case null: return null;
            case EngineObject eo: return map.Map(eo);
            case string: return value;
        }
        var type = value.GetType();
        if (type.IsValueType) return value;
        if (type.IsArray)
        {
            var src = (Array)value;
            var elem = type.GetElementType()!;
            var dst = Array.CreateInstance(elem, src.Length);
            for (int i = 0; i < src.Length; i++) dst.SetValue(CopyValue(src.GetValue(i), elem, map), i);
            return dst;
        }
        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>))
        {
            var elem = type.GetGenericArguments()[0];
            var dst = (IList)Activator.CreateInstance(type)!;
            foreach (var item in (IList)value) dst.Add(CopyValue(item, elem, map));
            return dst;
        }
        if (typeof(Delegate).IsAssignableFrom(type) || typeof(IDictionary).IsAssignableFrom(type)) return value;
        var ctor = type.GetConstructor(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes);
        if (ctor is null) return value;
        var copy = ctor.Invoke(null);
        Copy(value, copy, map);
        return copy;
    }
}

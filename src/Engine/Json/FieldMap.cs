using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Engine;

/// <summary>
/// The saved fields of one type, cached: public instance fields without [NonSerialized] and
/// non-public ones with [Serialized], base-class fields first, each class's fields in declaration
/// (metadata token) order. Readonly fields and fields of unsupported types are left out.
/// </summary>
internal sealed class FieldMap
{
    private const BindingFlags Declared = BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    private static readonly ConcurrentDictionary<Type, FieldMap> Maps = new();
    private static readonly ConcurrentDictionary<Type, FieldKind> Kinds = new();

    private readonly Dictionary<string, FieldInfo> _byName;

    private FieldMap(Type type)
    {
        Type = type;
        var chain = new Stack<Type>();
        for (Type? t = type; t is not null && t != typeof(object) && t != typeof(ValueType); t = t.BaseType) chain.Push(t);
        var fields = new List<FieldInfo>();
        foreach (Type level in chain)
        {
            foreach (FieldInfo field in level.GetFields(Declared).Where(IsSaved).OrderBy(f => f.MetadataToken))
            {
                fields.RemoveAll(f => f.Name == field.Name);
                fields.Add(field);
            }
        }
        Fields = fields;
        _byName = fields.ToDictionary(f => f.Name, StringComparer.Ordinal);
    }

    public Type Type { get; }

    /// <summary>Saved fields in output order.</summary>
    public IReadOnlyList<FieldInfo> Fields { get; }

    /// <summary>The saved field with exactly this name (case-sensitive).</summary>
    public FieldInfo? Find(string name) => _byName.GetValueOrDefault(name);

    public static FieldMap For(Type type) => Maps.GetOrAdd(type, t => new FieldMap(t));

    public static FieldKind KindOf(Type type) => Kinds.GetOrAdd(type, Classify);

    /// <summary>Element type of a list or array kind.</summary>
    public static Type ElementOf(Type type) => type.IsArray ? type.GetElementType()! : type.GetGenericArguments()[0];

    /// <summary>A new value as its parameterless constructor makes it.</summary>
    public static object Create(Type type) => Activator.CreateInstance(type, nonPublic: true)!;

    /// <summary>True for types that may be the top-level value: classes and structs, not collections or single values.</summary>
    public static bool IsRecordType(Type type) =>
        (type.IsClass || (type.IsValueType && !type.IsPrimitive && !type.IsEnum))
        && type != typeof(string) && type != typeof(object)
        && !typeof(IEnumerable).IsAssignableFrom(type)
        && !typeof(Delegate).IsAssignableFrom(type)
        && !type.IsAbstract && !type.IsGenericTypeDefinition;

    private static bool IsSaved(FieldInfo field) =>
        FieldCopier.IsSavedField(field) && KindOf(field.FieldType) != FieldKind.Unsupported;

    private static FieldKind Classify(Type type)
    {
        if (type == typeof(bool)) return FieldKind.Bool;
        if (type == typeof(float)) return FieldKind.Float;
        if (type == typeof(double)) return FieldKind.Double;
        if (type == typeof(string)) return FieldKind.String;
        if (type.IsEnum) return FieldKind.Enum;
        if (Type.GetTypeCode(type) is >= TypeCode.SByte and <= TypeCode.UInt64) return FieldKind.Integer;
        if (type.IsArray) return type.GetArrayRank() == 1 && KindOf(ElementOf(type)) != FieldKind.Unsupported ? FieldKind.Array : FieldKind.Unsupported;
        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>))
            return KindOf(ElementOf(type)) != FieldKind.Unsupported ? FieldKind.List : FieldKind.Unsupported;
        bool constructible = type.IsValueType || type.GetConstructor(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes) is not null;
        bool runtimeType = type.Assembly == typeof(object).Assembly;
        bool engineObject = typeof(EngineObject).IsAssignableFrom(type);
        return IsRecordType(type) && constructible && !runtimeType && !engineObject && !type.IsPointer && !type.IsByRef
            ? FieldKind.Object
            : FieldKind.Unsupported;
    }
}

using System.Collections.Concurrent;
using System.Reflection;

namespace Engine;

/// <summary>
/// The saved fields of a type (<see cref="FieldCopier.SavedFields"/>) under the keys the template
/// format writes: the field's name, or "DeclaringType.name" for a name that a base class already
/// uses. A behaviour's own enabled flag is written as "enabled" on the component, not as a field.
/// </summary>
public static class TemplateFields
{
    private static readonly ConcurrentDictionary<Type, KeyValuePair<string, FieldInfo>[]> Cache = new();
    private static readonly FieldInfo? BehaviourEnabled =
        typeof(Behaviour).GetField("_enabled", BindingFlags.Instance | BindingFlags.NonPublic);

    public static IReadOnlyList<KeyValuePair<string, FieldInfo>> For(Type type) => Cache.GetOrAdd(type, Collect);

    public static FieldInfo? Find(Type type, string key)
    {
        foreach (var kv in For(type)) if (kv.Key == key) return kv.Value;
        return null;
    }

    private static KeyValuePair<string, FieldInfo>[] Collect(Type type)
    {
        var seen = new HashSet<string>(StringComparer.Ordinal);
        var list = new List<KeyValuePair<string, FieldInfo>>();
        foreach (var f in FieldCopier.SavedFields(type))
        {
            if (f == BehaviourEnabled) continue;
            var key = seen.Add(f.Name) ? f.Name : $"{f.DeclaringType!.Name}.{f.Name}";
            seen.Add(key);
            list.Add(new(key, f));
        }
        return [.. list];
    }
}

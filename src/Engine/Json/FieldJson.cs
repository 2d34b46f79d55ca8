using System.Collections;
using System.Globalization;
using System.Reflection;
using System.Text.Json;

namespace Engine;

/// <summary>
/// The engine's field mapper: writes an object's saved fields (see <see cref="FieldMap"/>) as a
/// compact JSON object in declaration order and reads them back by exact, case-sensitive name.
/// Unknown names are ignored and missing ones keep the value the constructor gave. A value of the
/// wrong JSON type fails the whole read before anything is applied. Null strings are written as
/// "", null lists and arrays as [], null nested objects as a default instance. The top-level value
/// is always an object: lists and dictionaries must be wrapped in a class.
/// </summary>
public static class FieldJson
{
    /// <summary>Nested objects deeper than this below the top object are not written (self-referencing types end here).</summary>
    public const int MaxDepth = 10;

    /// <summary>The saved fields of <paramref name="obj"/> as JSON; indented when <paramref name="pretty"/> is set.</summary>
    public static string ToJson(object obj, bool pretty = false)
    {
        RequireLive(obj, nameof(obj));
        Type type = obj.GetType();
        RequireRecordType(type);
        return JsonCore.Write(pretty, writer => WriteObject(writer, obj, type, 0));
    }

    /// <summary>A new <typeparamref name="T"/> from its parameterless constructor, overwritten with the fields in <paramref name="json"/>.</summary>
    public static T FromJson<T>(string json) => Read<T>(json, saved: false);

    /// <summary>
    /// As <see cref="FromJson{T}"/>, for a record read back from a save file: a top-level null, or an
    /// object whose members are all unknown to <typeparamref name="T"/> (another file's content),
    /// raises instead of reading as a default record. The empty object still reads as one.
    /// </summary>
    public static T FromSavedJson<T>(string json) => Read<T>(json, saved: true);

    private static T Read<T>(string json, bool saved)
    {
        Type type = typeof(T);
        RequireRecordType(type);
        if (typeof(EngineObject).IsAssignableFrom(type))
            throw new JsonFormatException($"'{type.Name}' is an engine object: create it through its owner and use FromJsonOverwrite.");
        using JsonDocument document = Parse(json);
        if (saved) RequireSavedRecord(document.RootElement, FieldMap.For(type));
        ReadObject(document.RootElement, type, null, apply: false, type.Name);
        return (T)ReadObject(document.RootElement, type, FieldMap.Create(type), apply: true, type.Name)!;
    }

    private static void RequireSavedRecord(JsonElement root, FieldMap map)
    {
        if (root.ValueKind == JsonValueKind.Null) throw new JsonFormatException("the text holds null, not a record");
        if (root.ValueKind != JsonValueKind.Object || map.Fields.Count == 0) return;
        bool named = false;
        foreach (JsonProperty property in root.EnumerateObject())
        {
            if (map.Find(property.Name) is not null) return;
            named = true;
        }
        if (named) throw new JsonFormatException("the text names none of the record's fields");
    }

    /// <summary>Overwrites the fields of <paramref name="target"/> named in <paramref name="json"/>; on a mismatch nothing is changed.</summary>
    public static void FromJsonOverwrite(string json, object target)
    {
        RequireLive(target, nameof(target));
        Type type = target.GetType();
        RequireRecordType(type);
        using JsonDocument document = Parse(json);
        ReadObject(document.RootElement, type, null, apply: false, type.Name);
        ReadObject(document.RootElement, type, target, apply: true, type.Name);
    }

    /// <summary>Refuses null and destroyed engine objects (which equal null).</summary>
    private static void RequireLive(object obj, string name)
    {
        ArgumentNullException.ThrowIfNull(obj, name);
        if (obj is EngineObject engineObject && engineObject == null) throw new ArgumentNullException(name, "The engine object has been destroyed.");
    }

    private static void RequireRecordType(Type type)
    {
        if (!FieldMap.IsRecordType(type))
            throw new JsonFormatException($"'{type.Name}' cannot be the top-level value: it must be a class or struct (wrap lists and dictionaries in one).");
    }

    private static JsonDocument Parse(string json)
    {
        ArgumentNullException.ThrowIfNull(json);
        try
        {
            return JsonDocument.Parse(json, JsonCore.DocumentOptions);
        }
        catch (JsonException ex)
        {
            throw new JsonFormatException($"Invalid JSON: {ex.Message}", ex);
        }
    }

    // ---- writing ----

    private static void WriteObject(Utf8JsonWriter writer, object obj, Type type, int depth)
    {
        if (obj is ISerializationCallbacks callbacks) callbacks.OnBeforeSerialize();
        writer.WriteStartObject();
        foreach (FieldInfo field in FieldMap.For(type).Fields)
        {
            if (depth >= MaxDepth && HoldsObjects(field.FieldType)) continue;
            writer.WritePropertyName(field.Name);
            WriteValue(writer, field.GetValue(obj), field.FieldType, depth);
        }
        writer.WriteEndObject();
    }

    private static void WriteValue(Utf8JsonWriter writer, object? value, Type type, int depth)
    {
        switch (FieldMap.KindOf(type))
        {
            case FieldKind.Bool: writer.WriteBooleanValue((bool)value!); break;
            case FieldKind.Integer:
            case FieldKind.Enum: WriteInteger(writer, value!); break;
            case FieldKind.Float: JsonCore.WriteFloat(writer, (float)value!); break;
            case FieldKind.Double: JsonCore.WriteDouble(writer, (double)value!); break;
            case FieldKind.String: writer.WriteStringValue((string?)value ?? ""); break;
            case FieldKind.Object: WriteObject(writer, value ?? FieldMap.Create(type), type, depth + 1); break;
            default:
                Type element = FieldMap.ElementOf(type);
                writer.WriteStartArray();
                if (value is IEnumerable items)
                {
                    foreach (object? item in items) WriteValue(writer, item, element, depth);
                }
                writer.WriteEndArray();
                break;
        }
    }

    private static void WriteInteger(Utf8JsonWriter writer, object value)
    {
        if (Type.GetTypeCode(value.GetType()) == TypeCode.UInt64) writer.WriteNumberValue(Convert.ToUInt64(value, CultureInfo.InvariantCulture));
        else writer.WriteNumberValue(Convert.ToInt64(value, CultureInfo.InvariantCulture));
    }

    private static bool HoldsObjects(Type type) => FieldMap.KindOf(type) switch
    {
        FieldKind.Object => true,
        FieldKind.List or FieldKind.Array => HoldsObjects(FieldMap.ElementOf(type)),
        _ => false,
    };

    // ---- reading ----
    // Every read runs twice over the same document: first with apply off, which only checks the
    // JSON types against the fields, then with apply on, which can no longer meet a mismatch.

    private static object? ReadObject(JsonElement element, Type type, object? target, bool apply, string path)
    {
        if (element.ValueKind == JsonValueKind.Null) return apply ? target ?? FieldMap.Create(type) : null;
        if (element.ValueKind != JsonValueKind.Object) throw Mismatch(path, "an object", element);
        FieldMap map = FieldMap.For(type);
        if (apply) target ??= FieldMap.Create(type);
        foreach (JsonProperty property in element.EnumerateObject())
        {
            FieldInfo? field = map.Find(property.Name);
            if (field is null) continue;
            object? current = apply && FieldMap.KindOf(field.FieldType) == FieldKind.Object ? field.GetValue(target) : null;
            object? value = ReadValue(property.Value, field.FieldType, current, apply, path + "." + field.Name);
            if (apply) field.SetValue(target, value);
        }
        if (apply && target is ISerializationCallbacks callbacks) callbacks.OnAfterDeserialize();
        return target;
    }

    private static object? ReadValue(JsonElement element, Type type, object? current, bool apply, string path)
    {
        switch (FieldMap.KindOf(type))
        {
            case FieldKind.Bool:
                return element.ValueKind switch
                {
                    JsonValueKind.True => true,
                    JsonValueKind.False => false,
                    _ => throw Mismatch(path, "true or false", element),
                };
            case FieldKind.Integer: return ReadInteger(element, type, path);
            case FieldKind.Enum: return Enum.ToObject(type, ReadInteger(element, Enum.GetUnderlyingType(type), path));
            case FieldKind.Float: return JsonCore.TryReadFloat(element, out float f) ? f : throw Mismatch(path, "a float", element);
            case FieldKind.Double: return JsonCore.TryReadDouble(element, out double d) ? d : throw Mismatch(path, "a number", element);
            case FieldKind.String:
                return element.ValueKind switch
                {
                    JsonValueKind.String => element.GetString(),
                    JsonValueKind.Null => "",
                    _ => throw Mismatch(path, "a string", element),
                };
            case FieldKind.Object: return ReadObject(element, type, current, apply, path);
            default: return ReadSequence(element, type, apply, path);
        }
    }

    private static object? ReadSequence(JsonElement element, Type type, bool apply, string path)
    {
        Type elementType = FieldMap.ElementOf(type);
        bool isNull = element.ValueKind == JsonValueKind.Null;
        if (!isNull && element.ValueKind != JsonValueKind.Array) throw Mismatch(path, "an array", element);
        int count = isNull ? 0 : element.GetArrayLength();
        IList? result = !apply ? null
            : type.IsArray ? Array.CreateInstance(elementType, count)
            : (IList)Activator.CreateInstance(type, count)!;
        for (int i = 0; i < count; i++)
        {
            object? item = ReadValue(element[i], elementType, null, apply, $"{path}[{i}]");
            if (result is Array array) array.SetValue(item, i);
            else result?.Add(item);
        }
        return result;
    }

    private static object ReadInteger(JsonElement element, Type type, string path)
    {
        if (element.ValueKind == JsonValueKind.Number)
        {
            TypeCode code = Type.GetTypeCode(type);
            if (code == TypeCode.UInt64 && element.TryGetUInt64(out ulong big)) return big;
            if (code != TypeCode.UInt64 && element.TryGetInt64(out long value))
            {
                try { return Convert.ChangeType(value, type, CultureInfo.InvariantCulture); }
                catch (OverflowException) { /* reported below */ }
            }
        }
        throw Mismatch(path, "an integer that fits " + type.Name, element);
    }

    private static JsonFormatException Mismatch(string path, string expected, JsonElement found) =>
        new($"'{path}': expected {expected}, found {Describe(found)}.");

    private static string Describe(JsonElement element) => element.ValueKind switch
    {
        JsonValueKind.Object => "an object",
        JsonValueKind.Array => "an array",
        JsonValueKind.String => "the string \"" + element.GetString() + "\"",
        JsonValueKind.Null => "null",
        _ => element.GetRawText(),
    };
}

using System.Collections;
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Text.Json;

namespace Engine;

/// <summary>
/// Untyped JSON for replies whose shape is read by hand (time services and the like): objects
/// become <see cref="Dictionary{TKey,TValue}"/> of string to value, arrays <see cref="List{T}"/>,
/// integers that fit a long become long, other numbers double, plus string, bool and null.
/// </summary>
public static class PlainJson
{
    /// <summary>The value held by <paramref name="json"/>, or null when the text is not valid JSON or holds a number out of double range (never throws).</summary>
    public static object? Parse(string? json) => TryParse(json, out object? value) ? value : null;

    /// <summary>False for text that is not valid JSON; tells a parsed null from a failure.</summary>
    public static bool TryParse([NotNullWhen(true)] string? json, out object? value)
    {
        value = null;
        if (json is null) return false;
        try
        {
            using JsonDocument document = JsonDocument.Parse(json, JsonCore.DocumentOptions);
            value = ToValue(document.RootElement);
            return true;
        }
        catch (Exception ex) when (ex is JsonException or FormatException)
        {
            return false;
        }
    }

    /// <summary>
    /// Writes dictionaries as objects (keys as invariant text), other sequences as arrays, numbers
    /// in invariant form, and anything else as the string of its invariant text.
    /// </summary>
    public static string Serialize(object? value, bool pretty = false) => JsonCore.Write(pretty, writer => Write(writer, value));

    private static object? ToValue(JsonElement element) => element.ValueKind switch
    {
        JsonValueKind.Object => element.EnumerateObject().Aggregate(
            new Dictionary<string, object?>(StringComparer.Ordinal),
            (map, property) => { map[property.Name] = ToValue(property.Value); return map; }),
        JsonValueKind.Array => element.EnumerateArray().Select(ToValue).ToList(),
        JsonValueKind.String => element.GetString(),
        JsonValueKind.Number => ToNumber(element),
        JsonValueKind.True => true,
        JsonValueKind.False => false,
        _ => null,
    };

    private static object ToNumber(JsonElement element)
    {
        if (element.TryGetInt64(out long whole)) return whole;
        double value = element.GetDouble();
        return double.IsFinite(value) ? value : throw new FormatException($"{element.GetRawText()} is out of double range.");
    }

    private static void Write(Utf8JsonWriter writer, object? value)
    {
        switch (value)
        {
            case null: writer.WriteNullValue(); break;
            case string s: writer.WriteStringValue(s); break;
            case bool b: writer.WriteBooleanValue(b); break;
            case float f: JsonCore.WriteFloat(writer, f); break;
            case double d: JsonCore.WriteDouble(writer, d); break;
            case decimal m: writer.WriteNumberValue(m); break;
            case ulong u: writer.WriteNumberValue(u); break;
            case Enum e: writer.WriteNumberValue(Convert.ToInt64(e, CultureInfo.InvariantCulture)); break;
            case sbyte or byte or short or ushort or int or uint or long:
                writer.WriteNumberValue(Convert.ToInt64(value, CultureInfo.InvariantCulture));
                break;
            case IDictionary map:
                writer.WriteStartObject();
                foreach (DictionaryEntry entry in map)
                {
                    writer.WritePropertyName(Text(entry.Key));
                    Write(writer, entry.Value);
                }
                writer.WriteEndObject();
                break;
            case IEnumerable items:
                writer.WriteStartArray();
                foreach (object? item in items) Write(writer, item);
                writer.WriteEndArray();
                break;
            default: writer.WriteStringValue(Text(value)); break;
        }
    }

    private static string Text(object value) =>
        value is IFormattable formattable ? formattable.ToString(null, CultureInfo.InvariantCulture) : value.ToString() ?? "";
}

/*
 * Turns a JSON node tree into text in two cooperating passes. Append walks the tree, adding to one
 * shared StringBuilder, and asks Inline for a one-line form of each node it reaches. If that form
 * exists and fits, it is used whole; otherwise the container is broken over lines and each child
 * is tried afresh, one level deeper.
 */
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Engine;

/// <summary>
/// Indented JSON that keeps small things on one line: vectors, colours, references and other
/// short objects or lists of plain values. Content stays readable in a diff.
/// </summary>
internal static class CompactJson
{
    private const int LineLimit = 100;

    private static readonly JsonSerializerOptions Scalar = new()
    {
        Encoder = System.Text.Encodings.Web.JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public static string Write(JsonNode? node)
    {
        var sb = new StringBuilder();
        Append(sb, node, 0);
        sb.Append('\n');
        return sb.ToString();
    }

    private static void Append(StringBuilder sb, JsonNode? node, int depth)
    {
        // The limit counts the indent and the value, not the key before it or the comma after: at
        // depth 2, up to 96 characters fit.
        if (Inline(node) is { } line && line.Length + depth * 2 <= LineLimit) { sb.Append(line); return; }
        string pad = new(' ', (depth + 1) * 2), close = new(' ', depth * 2);
        switch (node)
        {
            case JsonObject obj:
                sb.Append("{\n");
                int i = 0;
                foreach (var (key, value) in obj)
                {
                    sb.Append(pad).Append(JsonSerializer.Serialize(key, Scalar)).Append(": ");
                    Append(sb, value, depth + 1);
                    sb.Append(++i < obj.Count ? ",\n" : "\n");
                }
                sb.Append(close).Append('}');
                break;
            case JsonArray arr:
                sb.Append("[\n");
                for (int k = 0; k < arr.Count; k++)
                {
                    sb.Append(pad);
                    Append(sb, arr[k], depth + 1);
                    sb.Append(k + 1 < arr.Count ? ",\n" : "\n");
                }
                sb.Append(close).Append(']');
                break;
            default:
                // Reached by a scalar too long for the limit, which cannot be split and so goes
                // out whole.
                sb.Append(node is null ? "null" : node.ToJsonString(Scalar));
                break;
        }
    }

    /// <summary>The node on one line when it holds only plain values (or one level of small objects); null otherwise.</summary>
    private static string? Inline(JsonNode? node, int level = 0)
    {
        switch (node)
        {
            case JsonObject obj:
                if (obj.Count == 0) return "{}";
                // Levels 0 and 1 may hold items, so {"a":{"b":1}} can be inlined but
                // {"a":{"b":{"c":1}}} cannot; empty containers pass at any level.
                if (level > 1) return null;
                var parts = new List<string>();
                foreach (var (key, value) in obj)
                {
                    // One child without a one-line form rules out the whole object, and Append
                    // then breaks it.
                    if (Inline(value, level + 1) is not { } v) return null;
                    parts.Add(JsonSerializer.Serialize(key, Scalar) + ": " + v);
                }
                return "{ " + string.Join(", ", parts) + " }";
            case JsonArray arr:
                if (arr.Count == 0) return "[]";
                if (level > 1) return null;
                var items = new List<string>();
                foreach (var item in arr)
                {
                    if (Inline(item, level + 1) is not { } v) return null;
                    items.Add(v);
                }
                return "[" + string.Join(", ", items) + "]";
            default:
                return node is null ? "null" : node.ToJsonString(Scalar);
        }
    }
}

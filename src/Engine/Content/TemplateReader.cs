/*
 * Turns JSON text in the form TemplateWriter produces into a detached object tree or a data asset.
 * Both entry points go through Parse, which checks the syntax and the format number. For a
 * template, Build then walks the nodes recursively: it applies names, flags and placement at once,
 * but only queues the field blocks of transforms and components in two shared lists. ReadTemplate
 * drains those lists with a decoder that is given the finished root, and runs the deserialization
 * callbacks last. ReadData has no tree, so it fills its single asset directly.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Engine;

/// <summary>
/// Reads the template format into detached prototype trees and data assets. Objects and
/// components are built first, then every field, so references may point anywhere in the tree.
/// Problems are reported through the context and skipped; only an unreadable document yields null.
/// </summary>
public static class TemplateReader
{
    public static SceneObject? ReadTemplate(string json, string templateName, TemplateReadContext context)
    {
        var doc = Parse(json, templateName, context);
        // Covers a failed Parse as well as a missing or non-object "root"; Parse has already
        // reported its own failure, so only the second case is reported here.
        if (doc?["root"] is not JsonObject rootNode)
        {
            if (doc is not null) context.Report($"{templateName}: the template has no root object");
            return null;
        }
        var pending = new List<(Component Component, JsonObject Fields, string Where)>();
        var transforms = new List<(Transform Transform, JsonObject Fields, string Where)>();
        var root = Build(rootNode, null, context, pending, transforms, templateName);
        context.OnStructure?.Invoke(root);

        var decoder = new TemplateDecoder(root, context.Assets, context.Package, context.Types, context.Report);
        foreach (var (t, fields, where) in transforms) { decoder.Where = where; decoder.Fill(t, fields); }
        foreach (var (c, fields, where) in pending) { decoder.Where = where; decoder.Fill(c, fields); }
        // A separate loop, so that a callback reading another component of the tree finds that
        // one's fields filled in too.
        foreach (var (c, _, where) in pending)
            if (c is ISerializationCallbacks cb) Safe.Run(cb.OnAfterDeserialize, c, "OnAfterDeserialize");
        return root;
    }

    /// <summary>A data asset named <paramref name="assetName"/>, or null when the text or its type cannot be read.</summary>
    public static DataAsset? ReadData(string json, string assetName, TemplateReadContext context)
    {
        var doc = Parse(json, assetName, context);
        if (doc is null) return null;
        var typeName = Text(doc["type"]);
        var type = context.Types.Find(typeName);
        if (type is null || !typeof(DataAsset).IsAssignableFrom(type))
        {
            context.Report($"{assetName}: unknown data asset type '{typeName}'");
            return null;
        }
        // The constructor runs here, so a field the document leaves out keeps the value it gave.
        // The type needs a parameterless constructor, which may be private.
        var asset = (DataAsset)TemplateValues.NewInstance(type)!;
        asset.Name = assetName;
        if (doc["fields"] is JsonObject fields)
            new TemplateDecoder(null, context.Assets, context.Package, context.Types, context.Report) { Where = assetName }.Fill(asset, fields);
        if (asset is ISerializationCallbacks cb) Safe.Run(cb.OnAfterDeserialize, asset, "OnAfterDeserialize");
        return asset;
    }

    /// <summary>
    /// The kind is checked first because GetValue would throw on a number or a boolean; a missing
    /// or non-string value gives null, and callers choose their own default.
    /// </summary>
    private static string? Text(JsonNode? node) => node is JsonValue v && v.GetValueKind() == JsonValueKind.String ? v.GetValue<string>() : null;

    /// <summary>The document as an object of a supported "format"; null (and a report) otherwise.</summary>
    internal static JsonObject? Parse(string json, string name, TemplateReadContext context)
    {
        JsonNode? doc;
        try { doc = JsonNode.Parse(json, documentOptions: new JsonDocumentOptions { AllowTrailingCommas = true }); }
        catch (JsonException ex) { context.Report($"{name}: not valid JSON ({ex.Message})"); return null; }
        if (doc is not JsonObject obj) { context.Report($"{name}: expected a JSON object"); return null; }
        // A missing format, a string such as "1" or a fraction such as 1.5 becomes 0, which the
        // range check below refuses.
        int format = obj["format"] is JsonValue f && f.TryGetValue<int>(out var n) ? n : 0;
        if (format < 1 || format > TemplateWriter.FormatVersion)
        {
            context.Report($"{name}: format {format} is not supported (this build reads 1 to {TemplateWriter.FormatVersion})");
            return null;
        }
        return obj;
    }

    /// <summary>
    /// Creates one object with its components, then recurses into its children. Entries join both
    /// lists parent first, and each carries a path for messages: a component Light on child Lamp of
    /// template Room gets "Room/Lamp/Light".
    /// </summary>
    private static SceneObject Build(JsonObject node, SceneObject? parent, TemplateReadContext context,
        List<(Component, JsonObject, string)> pending, List<(Transform, JsonObject, string)> transforms, string where)
    {
        string name = Text(node["name"]) ?? "";
        var obj = SceneObject.CreateDetached(name);
        var decoder = new TemplateDecoder(null, context.Assets, context.Package, context.Types, context.Report) { Where = where };
        if (parent is not null) obj.Transform.SetParent(parent.Transform, false);
        foreach (var (key, value) in node)
        {
            switch (key)
            {
                // These keys are read after the loop; they are listed so that they are not
                // reported as unknown.
                case "name" or "components" or "children" or "position" or "rect": break;
                case "active": obj.SetActiveSelfRaw(value is JsonValue a && a.GetValueKind() != JsonValueKind.False); break;
                case "tag": obj.Tag = Text(value) ?? "Untagged"; break;
                case "layer": obj.Layer = Text(value) ?? "Default"; break;
                case "rotation": obj.Transform.LocalEulerAngles = ReadVector(value, decoder, key); break;
                // A malformed scale falls back to one, since zero would collapse the object;
                // rotation can use the zero default.
                case "scale": obj.Transform.LocalScale = ReadVector(value, decoder, key, Vector3.One); break;
                // A "transform" that is not an object fails the guard and is reported as an
                // unknown key.
                case "transform" when value is JsonObject fields: transforms.Add((obj.Transform, fields, $"{where}/Transform")); break;
                default: decoder.Report($"unknown key '{key}'"); break;
            }
        }
        Place(obj.Transform, node, decoder);
        if (node["components"] is JsonArray components)
            foreach (var entry in components.OfType<JsonObject>())
            {
                var typeName = Text(entry["type"]);
                var type = context.Types.Find(typeName);
                // Transform is refused because the object already has one; its saved fields come
                // through the "transform" key instead.
                if (type is null || !typeof(Component).IsAssignableFrom(type) || type == typeof(Transform))
                {
                    decoder.Report($"unknown component type '{typeName}'; the component is left out");
                    continue;
                }
                var component = (Component)TemplateValues.NewInstance(type)!;
                obj.AddComponentInstance(component);
                // Only a literal false has an effect, matching the writer, which leaves the key
                // out for an enabled behaviour.
                if (component is Behaviour b && entry["enabled"] is JsonValue en && en.GetValueKind() == JsonValueKind.False) b.Enabled = false;
                if (entry["fields"] is JsonObject fields) pending.Add((component, fields, $"{where}/{type.Name}"));
            }
        if (node["children"] is JsonArray children)
            foreach (var child in children.OfType<JsonObject>())
            {
                // The result can be dropped because the child attaches itself to the parent it is
                // given.
                Build(child, obj, context, pending, transforms, $"{where}/{Text(child["name"])}");
            }
        return obj;
    }

    /// <summary>
    /// Places the object: with a "rect", its anchors, pivot and size first and then its anchored
    /// position ("position" only adds depth); without, its local position.
    /// </summary>
    private static void Place(Transform t, JsonObject node, TemplateDecoder decoder)
    {
        // A missing or null position is silently zero; a malformed one is also zero, but reported.
        var position = node["position"] is { } p ? ReadVector(p, decoder, "position") : Vector3.Zero;
        if (node["rect"] is not JsonObject rectNode)
        {
            if (node["rect"] is not null) decoder.Report("'rect' needs an object");
            t.LocalPosition = position;
            return;
        }
        // The keys are the rectangle's property names with a lower-case first letter.
        var fields = new JsonObject();
        // Turns "anchorMin" into "AnchorMin" to match the fields of RectValues; an empty key is
        // passed on as it is, since key[0] would throw. The value is cloned because a JsonNode can
        // have only one parent.
        foreach (var (key, value) in rectNode)
            fields[key.Length > 0 ? char.ToUpperInvariant(key[0]) + key[1..] : key] = value?.DeepClone();
        var rect = new RectValues();
        decoder.Fill(rect, fields);
        t.AnchorMin = rect.AnchorMin;
        t.AnchorMax = rect.AnchorMax;
        t.Pivot = rect.Pivot;
        t.SizeDelta = rect.SizeDelta;
        // With position [3, 4, 5] and anchoredPosition [10, 20] the result is (10, 20, 5): x and y
        // of the position are ignored.
        t.AnchoredPosition3D = new Vector3(rect.AnchoredPosition.x, rect.AnchoredPosition.y, position.z);
    }

    /// <summary>The "rect" block, read through the template decoder.</summary>
    private sealed class RectValues
    {
        /// <summary>
        /// These defaults must equal the values TemplateWriter.Rect leaves out, or an omitted key
        /// would read back as something else.
        /// </summary>
        public Vector2 AnchorMin = new(0.5f, 0.5f);
        public Vector2 AnchorMax = new(0.5f, 0.5f);
        public Vector2 Pivot = new(0.5f, 0.5f);
        public Vector2 SizeDelta = Vector2.Zero;
        public Vector2 AnchoredPosition = Vector2.Zero;
    }

    private static Vector3 ReadVector(JsonNode? node, TemplateDecoder decoder, string key, Vector3 fallback = default)
    {
        // Null elements fail the type test, so the conversions below only meet numbers; [1, 2] or
        // [1, "x", 3] is reported and gives the fallback.
        if (node is JsonArray arr && arr.Count == 3 && arr.All(n => n is JsonValue v && v.GetValueKind() == JsonValueKind.Number))
            return new Vector3(arr[0]!.GetValue<float>(), arr[1]!.GetValue<float>(), arr[2]!.GetValue<float>());
        decoder.Report($"'{key}' needs three numbers");
        return fallback;
    }
}

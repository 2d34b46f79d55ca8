using System.Text.Json.Nodes;

namespace Engine;

/// <summary>
/// Writes object trees and data assets in the template format (see docs/templates.md). Values
/// equal to a new instance's are left out; the reader keeps defaults for what is missing.
/// </summary>
public static class TemplateWriter
{
    /// <summary>Version written in "format"; readers refuse newer ones.</summary>
    public const int FormatVersion = 1;

    /// <summary>
    /// The template text of the tree under <paramref name="root"/>. <paramref name="namer"/> names
    /// assets that fields refer to; <paramref name="package"/> is the package the template goes into.
    /// </summary>
    public static string WriteTemplate(SceneObject root, string package, ContentTypes types, Func<EngineObject, AssetAddress?> namer)
    {
        var encoder = new TemplateEncoder(TemplatePath.All(root), namer, package, types) { Where = root.Name };
        var doc = new JsonObject { ["format"] = FormatVersion, ["root"] = Node(root, encoder, root.Name) };
        return CompactJson.Write(doc);
    }

    /// <summary>The text of a data asset: its registered type name and its fields.</summary>
    public static string WriteData(DataAsset asset, string package, ContentTypes types, Func<EngineObject, AssetAddress?> namer)
    {
        if (asset is ISerializationCallbacks cb) cb.OnBeforeSerialize();
        var encoder = new TemplateEncoder(null, namer, package, types) { Where = asset.Name };
        var doc = new JsonObject { ["format"] = FormatVersion, ["type"] = encoder.RegisteredName(asset.GetType()) };
        var fields = encoder.Fields(asset);
        if (fields.Count > 0) doc["fields"] = fields;
        return CompactJson.Write(doc);
    }

    private static readonly Vector2 Half = new(0.5f, 0.5f);

    /// <summary>The UI rectangle of a transform, or null when it is the default one (a plain object).</summary>
    private static JsonObject? Rect(Transform t, TemplateEncoder encoder)
    {
        if (t.AnchorMin == Half && t.AnchorMax == Half && t.Pivot == Half && t.SizeDelta == Vector2.Zero) return null;
        var rect = new JsonObject();
        void Put(string key, Vector2 value, Vector2 fallback) { if (value != fallback) rect[key] = encoder.Value(value, typeof(Vector2)); }
        Put("anchorMin", t.AnchorMin, Half);
        Put("anchorMax", t.AnchorMax, Half);
        Put("pivot", t.Pivot, Half);
        Put("sizeDelta", t.SizeDelta, Vector2.Zero);
        Put("anchoredPosition", t.AnchoredPosition, Vector2.Zero);
        return rect;
    }

    private static JsonObject Node(SceneObject obj, TemplateEncoder encoder, string where)
    {
        var t = obj.Transform;
        var node = new JsonObject { ["name"] = obj.Name };
        if (!obj.ActiveSelf) node["active"] = false;
        if (obj.Tag != "Untagged") node["tag"] = obj.Tag;
        if (obj.Layer != "Default") node["layer"] = obj.Layer;
        var rect = Rect(t, encoder);
        // A rectangle places the object by its anchored position; the position then only adds depth.
        if (rect is null ? t.LocalPosition != Vector3.Zero : t.LocalPosition.z != 0) node["position"] = encoder.Value(t.LocalPosition, typeof(Vector3));
        if (rect is not null) node["rect"] = rect;
        if (t.LocalEulerAngles != Vector3.Zero) node["rotation"] = encoder.Value(t.LocalEulerAngles, typeof(Vector3));
        if (t.LocalScale != Vector3.One) node["scale"] = encoder.Value(t.LocalScale, typeof(Vector3));
        encoder.Where = $"{where}/Transform";
        var placement = encoder.Fields(t);
        if (placement.Count > 0) node["transform"] = placement;

        var components = new JsonArray();
        foreach (var c in obj.Components)
        {
            if (c is Transform || !c.IsAlive) continue;
            if (c is ISerializationCallbacks cb) cb.OnBeforeSerialize();
            encoder.Where = $"{where}/{c.GetType().Name}";
            var entry = new JsonObject { ["type"] = encoder.RegisteredName(c.GetType()) };
            if (c is Behaviour { Enabled: false }) entry["enabled"] = false;
            var fields = encoder.Fields(c);
            if (fields.Count > 0) entry["fields"] = fields;
            components.Add(entry);
        }
        if (components.Count > 0) node["components"] = components;

        var children = new JsonArray();
        foreach (var child in t.ChildList) children.Add(Node(child.GameObject, encoder, $"{where}/{child.GameObject.Name}"));
        if (children.Count > 0) node["children"] = children;
        return node;
    }
}

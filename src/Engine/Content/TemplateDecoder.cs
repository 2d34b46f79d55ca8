/*
 * Turns saved JSON field values into live object fields by reflection. Fill takes the named fields
 * of one object and hands each node to Value, which picks a reader by the field's declared type;
 * records lead back to Fill, and list elements back to Value. References are looked up by path
 * under the root object or through the asset resolver, so the objects and components a template
 * points at must exist before the fields naming them are filled. A value that fails throws, and
 * the nearest enclosing field, list element or bound call catches it and reports. Where is shared
 * by all these steps, so one instance must not decode on two threads at once.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Engine;

/// <summary>Resolves an asset reference of a template: package, name, kind, and the type the field wants.</summary>
public delegate EngineObject? AssetResolver(string package, string name, AssetKind kind, Type wanted);

/// <summary>
/// Reads saved field values of the template format into objects. A value that cannot be read
/// (wrong shape, unknown type or path, an asset that is missing, a handler that is not declared
/// bindable) is reported and skipped: the field keeps its default and reading goes on.
/// </summary>
internal sealed class TemplateDecoder(
    SceneObject? root,
    AssetResolver assets,
    string ownPackage,
    ContentTypes types,
    Action<string> report)
{
    /// <summary>
    /// Carries the report text for one unreadable value up to the nearest catch; it never leaves
    /// this class, because Fill catches it for every field.
    /// </summary>
    private sealed class SkipValue(string message) : Exception(message);

    /// <summary>Failures of one value: a shape the field cannot take (JSON nodes throw InvalidOperation on a wrong kind).</summary>
    private static bool IsValueError(Exception ex) => ex is SkipValue or InvalidOperationException or FormatException;

    /// <summary>Where the value being read sits, for reports.</summary>
    public string Where { get; set; } = "";

    public void Report(string problem) => report($"{Where}: {problem}");

    /// <summary>Sets every field named in <paramref name="fields"/>; names the type lacks are reported.</summary>
    public void Fill(object target, JsonObject fields)
    {
        var type = target.GetType();
        string outer = Where;
        foreach (var (key, node) in fields)
        {
            // The path grows with nesting and is rebuilt from the saved outer part for each key:
            // with "Hud" outside, the third element of its list "items" reports as "Hud.items[2]".
            Where = $"{outer}.{key}";
            var field = TemplateFields.Find(type, key);
            if (field is null) { Report($"{type.Name} has no saved field '{key}'"); continue; }
            // Value runs before SetValue, so a failed read leaves the field untouched. The present
            // value is passed along because a hook is refilled in place instead of being replaced.
            try { field.SetValue(target, Value(node, field.FieldType, field.GetValue(target))); }
            catch (Exception ex) when (IsValueError(ex)) { Report(ex.Message); }
        }
        Where = outer;
    }

    /// <summary>
    /// The order of the tests matters: bool, char, float and double are primitives too, so they
    /// must be handled before the IsPrimitive test sends the rest to Integer.
    /// </summary>
    private object? Value(JsonNode? node, Type type, object? existing)
    {
        // An explicit null overwrites the field with null or the type's zero value, whereas a key
        // that is absent leaves the default alone.
        if (node is null) return type.IsValueType ? Activator.CreateInstance(type) : null;
        if (type == typeof(string)) return Scalar(node).GetValue<string>();
        if (type == typeof(bool)) return Scalar(node).GetValue<bool>();
        if (type == typeof(char)) { var s = Scalar(node).GetValue<string>(); return s.Length == 1 ? s[0] : throw new SkipValue("expected one character"); }
        if (type == typeof(float)) return (float)Real(node);
        if (type == typeof(double)) return Real(node);
        // Enums are stored as numbers, so a name in a string is refused. The number must fit the
        // underlying type, but it need not match a declared member.
        if (type.IsEnum) return Enum.ToObject(type, Integer(node, Enum.GetUnderlyingType(type)));
        if (type.IsPrimitive || type == typeof(decimal)) return Integer(node, type);
        if (typeof(EngineObject).IsAssignableFrom(type)) return Reference(node, type);
        if (type == typeof(BoundCall)) return Call(node);
        if (TemplateValues.IsPacked(type)) return Packed(node, type);
        if (TemplateValues.IsHook(type)) return Hook(node, type, existing);
        var element = TemplateValues.ElementType(type);
        if (element is not null) return Collection(node, type, element);
        if (TemplateValues.IsRecord(type))
        {
            if (node is not JsonObject obj) throw new SkipValue($"expected an object for {type.Name}");
            // A record starts from a new instance, not from the field's present value. Bad fields
            // inside it are reported by the nested Fill, so the rest of the record is still kept.
            var record = TemplateValues.NewInstance(type)!;
            Fill(record, obj);
            return record;
        }
        throw new SkipValue($"a field of type {type.Name} cannot be read from a template");
    }

    private static JsonValue Scalar(JsonNode node) =>
        node as JsonValue ?? throw new SkipValue($"expected a plain value, found {node.GetValueKind()}");

    /// <summary>
    /// JSON has no literal for non-finite numbers, so exactly three strings stand for them; any
    /// other string, even "1.5", is refused.
    /// </summary>
    private static double Real(JsonNode node)
    {
        var v = Scalar(node);
        if (v.GetValueKind() == JsonValueKind.String)
            return v.GetValue<string>() switch
            {
                "NaN" => double.NaN,
                "Infinity" => double.PositiveInfinity,
                "-Infinity" => double.NegativeInfinity,
                var s => throw new SkipValue($"'{s}' is not a number"),
            };
        if (v.GetValueKind() != JsonValueKind.Number) throw new SkipValue("expected a number");
        return v.GetValue<double>();
    }

    private static object Integer(JsonNode node, Type type)
    {
        var v = Scalar(node);
        if (v.GetValueKind() != JsonValueKind.Number) throw new SkipValue("expected a whole number");
        // Decimal holds every 64-bit integer exactly, which double does not. 3.0 passes as 3,
        // while 2.5 is refused.
        decimal d = v.GetValue<decimal>();
        if (decimal.Truncate(d) != d) throw new SkipValue($"{d.ToString(CultureInfo.InvariantCulture)} is not a whole number");
        // Overflow, such as 300 for a byte, is rethrown as SkipValue because IsValueError does not
        // cover OverflowException.
        try { return Convert.ChangeType(d, type, CultureInfo.InvariantCulture); }
        catch (OverflowException) { throw new SkipValue($"{d.ToString(CultureInfo.InvariantCulture)} does not fit {type.Name}"); }
    }

    private static object Packed(JsonNode node, Type type)
    {
        var fields = TemplateValues.PackedFields(type);
        if (node is not JsonArray arr || arr.Count != fields.Length) throw new SkipValue($"expected {fields.Length} numbers for {type.Name}");
        // Kept boxed so that SetValue changes this one instance; with a struct-typed variable each
        // call would write to a temporary copy.
        object boxed = Activator.CreateInstance(type)!;
        for (int i = 0; i < fields.Length; i++) fields[i].SetValue(boxed, (float)Real(arr[i] ?? throw new SkipValue("a number is null")));
        return boxed;
    }

    private object Collection(JsonNode node, Type type, Type element)
    {
        if (node is not JsonArray arr) throw new SkipValue($"expected a list for {type.Name}");
        var items = new List<object?>();
        string outer = Where;
        for (int i = 0; i < arr.Count; i++)
        {
            Where = $"{outer}[{i}]";
            // A bad element is replaced by its type's default so that later ones keep their index:
            // [1, "x", 3] read as int gives 1, 0, 3.
            try { items.Add(Value(arr[i], element, null)); }
            catch (Exception ex) when (IsValueError(ex)) { Report(ex.Message); items.Add(element.IsValueType ? Activator.CreateInstance(element) : null); }
        }
        Where = outer;
        if (type.IsArray)
        {
            var array = Array.CreateInstance(element, items.Count);
            for (int i = 0; i < items.Count; i++) array.SetValue(items[i], i);
            return array;
        }
        var list = (System.Collections.IList)Activator.CreateInstance(type)!;
        foreach (var item in items) list.Add(item);
        return list;
    }

    private object Hook(JsonNode node, Type type, object? existing)
    {
        if (node is not JsonArray arr) throw new SkipValue("expected a list of bound calls");
        var hook = existing ?? TemplateValues.NewInstance(type)!;
        var calls = TemplateValues.BoundCallsOf(hook);
        // Saved calls replace those already on the hook. The shape check comes first, so a node
        // that is not a list leaves the existing calls in place.
        calls.Clear();
        string outer = Where;
        for (int i = 0; i < arr.Count; i++)
        {
            Where = $"{outer}[{i}]";
            // Unlike a list element, a refused call is dropped without a placeholder.
            try { calls.Add(Call(arr[i])); }
            catch (Exception ex) when (IsValueError(ex)) { Report(ex.Message); }
        }
        Where = outer;
        return hook;
    }

    private BoundCall Call(JsonNode? node)
    {
        if (node is not JsonObject obj) throw new SkipValue("expected a bound call object");
        var handler = obj["handler"] is JsonValue h && h.GetValueKind() == JsonValueKind.String ? h.GetValue<string>() : throw new SkipValue("a bound call needs a handler name");
        var target = Reference(obj["target"], typeof(EngineObject)) ?? throw new SkipValue($"the bound call '{handler}' has no target");
        var call = new BoundCall { Target = target, Method = handler };
        // The first key present decides the argument kind, in the order dynamic, int, float,
        // string, bool. A key holding null counts as absent, and with none of them Arg keeps its
        // initial value.
        if (obj["dynamic"] is JsonNode dyn)
        {
            call.Dynamic = true;
            call.Arg = TemplateValues.ParseArg(Scalar(dyn).GetValue<string>()) ?? throw new SkipValue("unknown dynamic argument kind");
        }
        else if (obj["int"] is JsonNode i) { call.Arg = BoundArg.Int; call.IntValue = (int)Integer(i, typeof(int)); }
        else if (obj["float"] is JsonNode f) { call.Arg = BoundArg.Float; call.FloatValue = (float)Real(f); }
        else if (obj["string"] is JsonNode s) { call.Arg = BoundArg.String; call.StringValue = Scalar(s).GetValue<string>(); }
        else if (obj["bool"] is JsonNode b) { call.Arg = BoundArg.Bool; call.BoolValue = Scalar(b).GetValue<bool>(); }
        // The lookup needs the target's runtime type and the final argument kind, so it must
        // follow the branches above. It limits templates to handlers the table knows.
        if (HandlerTable.Find(target.GetType(), handler, call.Arg) is null)
            throw new SkipValue($"'{handler}' ({call.Arg}) is not a bindable handler of {target.GetType().Name}; the binding is refused");
        return call;
    }

    /// <summary>
    /// Finds the object by "ref" or, failing that, by "asset"; "ref" wins when both are present.
    /// Null comes back only for a null node, which Call turns into a missing-target error.
    /// </summary>
    private EngineObject? Reference(JsonNode? node, Type wanted)
    {
        if (node is null) return null;
        if (node is not JsonObject obj) throw new SkipValue("expected a reference object");
        EngineObject? found;
        if (obj["ref"] is JsonNode refNode)
        {
            if (root == null) throw new SkipValue("object references need a template");
            var path = Scalar(refNode).GetValue<string>();
            var target = TemplatePath.Resolve(root, path) ?? throw new SkipValue($"no object at path '{path}'");
            found = PickComponent(target, obj, wanted, $"path '{path}'");
        }
        else if (obj["asset"] is JsonNode assetNode)
        {
            var name = Scalar(assetNode).GetValue<string>();
            var package = obj["package"] is JsonNode p ? Scalar(p).GetValue<string>() : ownPackage;
            AssetKind kind = obj["kind"] is JsonNode k
                ? AssetKinds.Parse(Scalar(k).GetValue<string>()) ?? throw new SkipValue("unknown asset kind")
                : AssetKinds.ForType(wanted) ?? throw new SkipValue($"the asset '{name}' needs a kind");
            // A template is requested as a SceneObject even when the field wants a component; the
            // component is then picked from the loaded tree below.
            var loadAs = kind == AssetKind.Template ? typeof(SceneObject) : wanted;
            var asset = assets(package, name, kind, loadAs) ?? throw new SkipValue($"no {AssetKinds.ToName(kind)} '{name}' in package '{package}'");
            found = asset is SceneObject template && (obj["component"] is not null || typeof(Component).IsAssignableFrom(wanted))
                ? PickComponent(template, obj, wanted, $"template '{name}'")
                : asset;
        }
        else throw new SkipValue("a reference needs 'ref' or 'asset'");
        // A named component may be of any known type, so the fit is checked here; SetValue would
        // otherwise throw an ArgumentException, which IsValueError does not cover.
        if (!wanted.IsInstanceOfType(found)) throw new SkipValue($"{found.GetType().Name} does not fit a field of type {wanted.Name}");
        return found;
    }

    private EngineObject PickComponent(SceneObject target, JsonObject node, Type wanted, string what)
    {
        if (node["component"] is JsonNode compNode)
        {
            var typeName = Scalar(compNode).GetValue<string>();
            var type = types.Find(typeName) ?? throw new SkipValue($"unknown component type '{typeName}'");
            int index = node["index"] is JsonNode ix ? (int)Integer(ix, typeof(int)) : 0;
            // Only the exact type counts, not subclasses, and the index runs over those matches:
            // among components A, B, A, index 1 of A is the third component.
            var matches = target.Components.Where(c => c.GetType() == type).ToArray();
            return index < matches.Length ? matches[index] : throw new SkipValue($"no {type.Name} #{index} at {what}");
        }
        if (typeof(Component).IsAssignableFrom(wanted))
            return target.GetComponent(wanted) ?? throw new SkipValue($"no {wanted.Name} at {what}");
        return target;
    }
}

using System.Globalization;
using System.Text.Json.Nodes;

namespace Engine;

/// <summary>
/// Writes saved field values in the template format. References to objects of the tree being
/// written become paths; references to assets become package and name through the namer. Anything
/// the format cannot say (a reference to a loose object, a handler that is not bindable, an
/// unsupported collection) throws, so a content build fails instead of writing a broken template.
/// </summary>
internal sealed class TemplateEncoder(
    Dictionary<SceneObject, string>? paths,
    Func<EngineObject, AssetAddress?> namer,
    string ownPackage,
    ContentTypes types)
{
    private readonly Dictionary<Type, object?> _defaults = [];

    /// <summary>Where the value being written sits, for error messages.</summary>
    public string Where { get; set; } = "";

    /// <summary>The saved fields of <paramref name="obj"/> that differ from a new instance's.</summary>
    public JsonObject Fields(object obj)
    {
        if (++_depth > MaxDepth) throw Fail($"records nest deeper than {MaxDepth} levels (a cycle?)");
        var type = obj.GetType();
        var fresh = DefaultOf(type);
        var result = new JsonObject();
        string outer = Where;
        foreach (var (key, field) in TemplateFields.For(type))
        {
            Where = $"{outer}.{key}";
            var value = Value(field.GetValue(obj), field.FieldType);
            if (fresh is not null && DefaultValue(fresh, field) is var (known, node) && known && JsonNode.DeepEquals(value, node)) continue;
            result[key] = value;
        }
        Where = outer;
        _depth--;
        return result;
    }

    /// <summary>Records deeper than this are refused: saved data is a tree, so only a cycle gets there.</summary>
    public const int MaxDepth = 32;

    private int _depth;

    /// <summary>A new instance's value of the field, when the format can say it (a constructor may make loose objects).</summary>
    private (bool Known, JsonNode? Node) DefaultValue(object fresh, System.Reflection.FieldInfo field)
    {
        string where = Where;
        int depth = _depth;
        try { return (true, Value(field.GetValue(fresh), field.FieldType)); }
        catch (InvalidOperationException) { return (false, null); }
        finally { Where = where; _depth = depth; }
    }

    private object? DefaultOf(Type type)
    {
        if (_defaults.TryGetValue(type, out var d)) return d;
        object? made = null;
        try { made = TemplateValues.NewInstance(type); } catch (MissingMethodException) { }
        _defaults[type] = made;
        return made;
    }

    public JsonNode? Value(object? value, Type declared)
    {
        if (value is null) return null;
        var type = value.GetType();
        switch (value)
        {
            case string s: return JsonValue.Create(s);
            case bool b: return JsonValue.Create(b);
            case char c: return JsonValue.Create(c.ToString());
            case float f: return Number(f);
            case double d: return Number(d);
            case EngineObject eo: return Reference(eo, declared);
            case BoundCall call: return Call(call);
        }
        if (type.IsEnum) return JsonValue.Create(Convert.ToInt64(value, CultureInfo.InvariantCulture));
        if (type.IsPrimitive || type == typeof(decimal)) return JsonValue.Create(Convert.ToDecimal(value, CultureInfo.InvariantCulture));
        if (TemplateValues.IsPacked(type))
        {
            var arr = new JsonArray();
            foreach (var f in TemplateValues.PackedFields(type)) arr.Add(Number((float)f.GetValue(value)!));
            return arr;
        }
        if (TemplateValues.IsHook(type))
        {
            var arr = new JsonArray();
            foreach (var call in TemplateValues.BoundCallsOf(value)) arr.Add(Call(call));
            return arr;
        }
        var element = TemplateValues.ElementType(type);
        if (element is not null)
        {
            var arr = new JsonArray();
            foreach (var item in (System.Collections.IEnumerable)value) arr.Add(Value(item, element));
            return arr;
        }
        if (TemplateValues.IsRecord(type)) return Fields(value);
        throw Fail($"a value of type {type.Name} cannot be written in a template");
    }

    private static JsonNode Number(double v) =>
        double.IsFinite(v) ? JsonValue.Create(v) : JsonValue.Create(double.IsNaN(v) ? "NaN" : v > 0 ? "Infinity" : "-Infinity");

    private static JsonNode Number(float v) =>
        float.IsFinite(v) ? JsonValue.Create(v) : JsonValue.Create(float.IsNaN(v) ? "NaN" : v > 0 ? "Infinity" : "-Infinity");

    private JsonObject Reference(EngineObject target, Type declared)
    {
        if (target == null) throw Fail("a destroyed object cannot be written");
        var owner = target switch { SceneObject o => o, Component c => c.GameObject, _ => null };
        if (owner is not null && paths is not null && paths.TryGetValue(owner, out var path))
        {
            var node = new JsonObject { ["ref"] = path };
            if (target is Component component) AddComponent(node, component, declared);
            return node;
        }
        // A component on the root of another template is that template, taken as the component.
        EngineObject asset = target is Component rootComponent && rootComponent.Transform.Parent is null ? rootComponent.GameObject : target;
        var address = namer(asset) ?? throw Fail($"'{target}' is neither inside this template nor an asset of a package");
        var json = new JsonObject { ["asset"] = address.Name };
        if (address.Package != ownPackage) json["package"] = address.Package;
        if (AssetKinds.ForType(declared) != address.Kind) json["kind"] = AssetKinds.ToName(address.Kind);
        if (target is Component taken) AddComponent(json, taken, declared);
        return json;
    }

    /// <summary>Names the component unless the declared type already picks it (the first one of that type).</summary>
    private void AddComponent(JsonObject node, Component component, Type declared)
    {
        var type = component.GetType();
        if (declared.IsAssignableFrom(type) && typeof(Component).IsAssignableFrom(declared) &&
            ReferenceEquals(component.GameObject.GetComponent(declared), component)) return;
        node["component"] = RegisteredName(type);
        int index = Array.IndexOf(component.GameObject.Components.Where(c => c.GetType() == type).ToArray(), component);
        if (index > 0) node["index"] = index;
    }

    public string RegisteredName(Type type)
    {
        if (!types.Contains(type)) throw Fail($"the type {type.FullName} is not a registered content type");
        return ContentTypes.NameOf(type);
    }

    private JsonObject Call(BoundCall call)
    {
        if (call.Target == null) throw Fail($"the bound call '{call.Method}' has no target");
        var arg = call.Arg;
        if (HandlerTable.Find(call.Target.GetType(), call.Method, arg) is null)
            throw Fail($"'{call.Method}' ({arg}) is not a bindable handler of {call.Target.GetType().Name}");
        var node = new JsonObject { ["target"] = Reference(call.Target, typeof(EngineObject)), ["handler"] = call.Method };
        if (call.Dynamic) node["dynamic"] = TemplateValues.ArgName(arg);
        else if (arg != BoundArg.None)
            node[TemplateValues.ArgName(arg)] = arg switch
            {
                BoundArg.Int => JsonValue.Create(call.IntValue),
                BoundArg.Float => Number(call.FloatValue),
                BoundArg.String => JsonValue.Create(call.StringValue),
                _ => JsonValue.Create(call.BoolValue),
            };
        return node;
    }

    public InvalidOperationException Fail(string what) => new($"{Where}: {what}.");
}

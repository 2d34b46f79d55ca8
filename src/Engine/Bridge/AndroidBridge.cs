using System.Globalization;

namespace Engine;

/// <summary>
/// The boundary to the device's Java layer, replaced in this build by registered C# stand-ins:
/// game code calls static methods by class and method name and gets typed answers, and the
/// stand-ins answer back with native messages to named scene objects. An unregistered class or
/// method is a no-op whose answer is the default ("" for text, false, 0). Messages are posted
/// in-process only and delivered on the main thread to the handlers a receiver declares with
/// <see cref="BindableAttribute"/> taking one string.
/// </summary>
public sealed class AndroidBridge
{
    /// <summary>A stand-in for one static Java method.</summary>
    public delegate object? StaticMethod(object?[] args);

    /// <summary>The call log keeps the latest calls only.</summary>
    public const int MaxRecordedCalls = 1000;

    private readonly World _world;
    private readonly Dictionary<(string Class, string Method), StaticMethod> _methods = [];
    private readonly List<BridgeCall> _calls = [];

    public AndroidBridge(World world) { _world = world; }

    /// <summary>The world's bridge; created with the desktop stand-in registered.</summary>
    public static AndroidBridge Of(World world) => world.GetService(w =>
    {
        var bridge = new AndroidBridge(w);
        DesktopStandIn.Register(bridge);
        return bridge;
    });

    /// <summary>The current world's bridge.</summary>
    public static AndroidBridge Current => Of(World.Require());

    /// <summary>
    /// A device's Java layer stands behind the bridge: false on the desktop, where the registered
    /// stand-ins answer as off a device; a host that stands for a device switches it on.
    /// </summary>
    public bool OnDevice { get; set; }

    /// <summary>Registers (or replaces) the stand-in of a static method.</summary>
    public void Register(string className, string method, StaticMethod body)
    {
        ArgumentException.ThrowIfNullOrEmpty(className);
        ArgumentException.ThrowIfNullOrEmpty(method);
        _methods[(className, method)] = body;
    }

    /// <summary>Registers a method that always gives <paramref name="answer"/>.</summary>
    public void Register(string className, string method, object answer) => Register(className, method, _ => answer);

    /// <summary>Registers a method that does nothing and has no answer.</summary>
    public void RegisterNoOp(string className, string method) => Register(className, method, _ => null);

    public bool Has(string className, string method) => _methods.ContainsKey((className, method));

    /// <summary>Calls made so far, oldest first.</summary>
    public IReadOnlyList<BridgeCall> Calls => _calls;

    /// <summary>Calls a static method for its answer as <typeparamref name="T"/>.</summary>
    public T CallStatic<T>(string className, string method, params object?[] args) =>
        ToAnswer<T>(Invoke(className, method, args), className, method);

    /// <summary>Calls a static method that has no answer.</summary>
    public void CallStatic(string className, string method, params object?[] args) => Invoke(className, method, args);

    /// <summary>
    /// Calls a static method that has no answer and lets an exception of its stand-in reach the
    /// caller, as a Java exception reaches the caller on a device.
    /// </summary>
    public void CallStaticUnguarded(string className, string method, params object?[] args) => Invoke(className, method, args, guarded: false);

    /// <summary>
    /// Sends <paramref name="message"/> to the handler <paramref name="method"/> of the active object
    /// <paramref name="objectName"/>. Any thread may send; delivery is on the main thread in the next
    /// frame's completions.
    /// </summary>
    public void SendMessage(string objectName, string method, string? message)
    {
        string text = message ?? "";
        _world.MainThread.Post(() => Deliver(objectName, method, text));
    }

    private object? Invoke(string className, string method, object?[]? args, bool guarded = true)
    {
        args ??= [];
        if (_calls.Count == MaxRecordedCalls) _calls.RemoveRange(0, MaxRecordedCalls / 2);
        _calls.Add(new BridgeCall(className, method, [.. args]));
        if (!_methods.TryGetValue((className, method), out var body)) return null;
        if (!guarded) return body(args);
        try { return body(args); }
        catch (Exception ex)
        {
            EngineLog.Exception(ex, $"Bridge call {className}.{method}");
            return null;
        }
    }

    private static T ToAnswer<T>(object? value, string className, string method)
    {
        if (value is T typed) return typed;
        var type = Nullable.GetUnderlyingType(typeof(T)) ?? typeof(T);
        bool emptyText = value is string { Length: 0 };
        if (value is null || (emptyText && type != typeof(string))) return DefaultAnswer<T>();
        try { return (T)Convert.ChangeType(value, type, CultureInfo.InvariantCulture); }
        catch (Exception ex) when (ex is InvalidCastException or FormatException or OverflowException)
        {
            EngineLog.Warning($"Bridge call {className}.{method} answered '{value}', which is not a {type.Name}; using the default.");
            return DefaultAnswer<T>();
        }
    }

    private static T DefaultAnswer<T>() => typeof(T) == typeof(string) ? (T)(object)"" : default!;

    private void Deliver(string objectName, string method, string message)
    {
        var target = _world.Find(objectName);
        if (target == null)
        {
            EngineLog.Warning($"Native message '{method}' for '{objectName}' is lost: no active object of that name.");
            return;
        }
        bool delivered = false;
        foreach (var receiver in target.GetComponents<Behaviour>())
        {
            if (HandlerTable.Find(receiver.GetType(), method, BoundArg.String) is null) continue;
            delivered = true;
            HandlerTable.TryInvoke(receiver, method, BoundArg.String, message);
        }
        if (!delivered) EngineLog.Warning($"Native message '{method}' for '{objectName}' is lost: no receiver declares it.");
    }
}

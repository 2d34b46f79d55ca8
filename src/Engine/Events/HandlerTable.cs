using System.Collections.Concurrent;
using System.Reflection;

namespace Engine;

/// <summary>The argument a bound handler takes.</summary>
public enum BoundArg { None, Int, Float, String, Bool }

/// <summary>
/// Per-type tables of bindable handlers (methods marked <see cref="BindableAttribute"/>, base
/// types included), built once per type. Content names a handler; the table says whether the type
/// declares it and calls it.
/// </summary>
public static class HandlerTable
{
    public sealed record Handler(string Name, BoundArg Arg, MethodInfo Method);

    private static readonly ConcurrentDictionary<Type, Dictionary<(string, BoundArg), Handler>> Tables = new();

    public static IReadOnlyCollection<Handler> For(Type type) => Table(type).Values;

    public static Handler? Find(Type type, string name, BoundArg arg) =>
        Table(type).TryGetValue((name, arg), out var h) ? h : null;

    /// <summary>Any handler of that name, whatever its argument.</summary>
    public static bool Declares(Type type, string name) => Table(type).Keys.Any(k => k.Item1 == name);

    /// <summary>Calls a declared handler; false (and a log line) when the type declares none of that name and argument.</summary>
    public static bool TryInvoke(object target, string name, BoundArg arg = BoundArg.None, object? value = null)
    {
        var h = Find(target.GetType(), name, arg);
        if (h is null)
        {
            EngineLog.Warning($"No bindable handler '{name}' ({arg}) on {target.GetType().Name}.");
            return false;
        }
        object?[]? args = arg == BoundArg.None ? null : [value];
        Safe.Run(() =>
        {
            try { h.Method.Invoke(target, args); }
            catch (TargetInvocationException ex) when (ex.InnerException is not null) { throw ex.InnerException; }
        }, target as EngineObject, name);
        return true;
    }

    private static Dictionary<(string, BoundArg), Handler> Table(Type type) => Tables.GetOrAdd(type, Build);

    private static Dictionary<(string, BoundArg), Handler> Build(Type type)
    {
        var table = new Dictionary<(string, BoundArg), Handler>();
        for (var t = type; t is not null && t != typeof(object); t = t.BaseType)
        {
            foreach (var m in t.GetMethods(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                if (!m.IsDefined(typeof(BindableAttribute), true)) continue;
                var ps = m.GetParameters();
                BoundArg? arg = ps.Length switch
                {
                    0 => BoundArg.None,
                    1 when ps[0].ParameterType == typeof(int) => BoundArg.Int,
                    1 when ps[0].ParameterType == typeof(float) => BoundArg.Float,
                    1 when ps[0].ParameterType == typeof(string) => BoundArg.String,
                    1 when ps[0].ParameterType == typeof(bool) => BoundArg.Bool,
                    _ => null,
                };
                if (arg is null) throw new InvalidOperationException($"Bindable handler {t.Name}.{m.Name} must take no argument or one int, float, string or bool.");
                // The most derived declaration wins.
                table.TryAdd((m.Name, arg.Value), new Handler(m.Name, arg.Value, m));
            }
        }
        return table;
    }
}

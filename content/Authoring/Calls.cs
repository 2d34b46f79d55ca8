using Engine;

namespace GameContent;

/// <summary>Bound calls for event hooks, by handler name: <c>button.OnClick.BoundCalls.Add(Calls.To(board, nameof(Board.Btn_Open)))</c>.</summary>
public static class Calls
{
    public static BoundCall To(EngineObject target, string handler) => new() { Target = target, Method = handler };

    public static BoundCall To(EngineObject target, string handler, int value) =>
        new() { Target = target, Method = handler, Arg = BoundArg.Int, IntValue = value };

    public static BoundCall To(EngineObject target, string handler, float value) =>
        new() { Target = target, Method = handler, Arg = BoundArg.Float, FloatValue = value };

    public static BoundCall To(EngineObject target, string handler, string value) =>
        new() { Target = target, Method = handler, Arg = BoundArg.String, StringValue = value };

    public static BoundCall To(EngineObject target, string handler, bool value) =>
        new() { Target = target, Method = handler, Arg = BoundArg.Bool, BoolValue = value };

    /// <summary>A call that passes on the event's own argument (an int, float, string or bool).</summary>
    public static BoundCall Passing(EngineObject target, string handler, BoundArg arg) =>
        new() { Target = target, Method = handler, Arg = arg, Dynamic = true };
}

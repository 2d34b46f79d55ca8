namespace Engine;

/// <summary>
/// A call that content wires to an event: a target component, a handler name declared bindable on
/// it, and a fixed argument (or, with <see cref="Dynamic"/>, the event's own argument).
/// </summary>
public sealed class BoundCall
{
    public EngineObject? Target;
    public string Method = "";
    public BoundArg Arg;
    public bool Dynamic;
    public int IntValue;
    public float FloatValue;
    public string StringValue = "";
    public bool BoolValue;

    public void Invoke(object? eventArg = null)
    {
        if (Target == null)
        {
            EngineLog.Warning($"Bound call '{Method}' has no live target.");
            return;
        }
        object? value = Dynamic ? eventArg : Arg switch
        {
            BoundArg.Int => IntValue,
            BoundArg.Float => FloatValue,
            BoundArg.String => StringValue,
            BoundArg.Bool => BoolValue,
            _ => null,
        };
        HandlerTable.TryInvoke(Target, Method, Arg, value);
    }
}

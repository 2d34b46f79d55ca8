namespace Engine;

/// <summary>
/// An event key of a clip: at <see cref="Time"/> the player calls the handler named
/// <see cref="Function"/>, declared <see cref="BindableAttribute">[Bindable]</see> on a component
/// of the animated object, with no argument, an int, a float or a string. A key that names its
/// <see cref="Receiver"/> (as every key of a package does) calls only components of that type.
/// </summary>
public sealed class AnimationEvent
{
    public float Time;
    public string Function = "";
    /// <summary>Registered type name of the component that declares the handler; empty: any component of the object.</summary>
    public string Receiver = "";
    public BoundArg Arg;
    public int IntParameter;
    public float FloatParameter;
    public string StringParameter = "";

    public AnimationEvent() { }

    public AnimationEvent(float time, string function) { Time = time; Function = function; }

    public AnimationEvent(float time, string function, int value) : this(time, function) { Arg = BoundArg.Int; IntParameter = value; }

    public AnimationEvent(float time, string function, string value) : this(time, function) { Arg = BoundArg.String; StringParameter = value; }

    public AnimationEvent(float time, string function, float value) : this(time, function) { Arg = BoundArg.Float; FloatParameter = value; }

    /// <summary>
    /// The argument the [Bindable] handler of <paramref name="receiver"/> takes for this key: the
    /// key's own, or none (a handler without argument also takes a key that carries one); null
    /// when the type declares no such handler.
    /// </summary>
    public BoundArg? ArgumentFor(Type receiver) =>
        HandlerTable.Find(receiver, Function, Arg) is not null ? Arg
        : HandlerTable.Find(receiver, Function, BoundArg.None) is not null ? BoundArg.None : null;

    internal object? Value => Arg switch
    {
        BoundArg.Int => IntParameter,
        BoundArg.Float => FloatParameter,
        BoundArg.String => StringParameter,
        _ => null,
    };
}

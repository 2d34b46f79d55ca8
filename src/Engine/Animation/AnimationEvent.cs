namespace Engine;

/// <summary>
/// An event key of a clip: at <see cref="Time"/> the player calls the handler named
/// <see cref="Function"/>, declared <see cref="BindableAttribute">[Bindable]</see> on a component
/// of the animated object, with no argument, an int, a float or a string.
/// </summary>
public sealed class AnimationEvent
{
    public float Time;
    public string Function = "";
    public BoundArg Arg;
    public int IntParameter;
    public float FloatParameter;
    public string StringParameter = "";

    public AnimationEvent() { }

    public AnimationEvent(float time, string function) { Time = time; Function = function; }

    public AnimationEvent(float time, string function, int value) : this(time, function) { Arg = BoundArg.Int; IntParameter = value; }

    public AnimationEvent(float time, string function, string value) : this(time, function) { Arg = BoundArg.String; StringParameter = value; }

    public AnimationEvent(float time, string function, float value) : this(time, function) { Arg = BoundArg.Float; FloatParameter = value; }

    internal object? Value => Arg switch
    {
        BoundArg.Int => IntParameter,
        BoundArg.Float => FloatParameter,
        BoundArg.String => StringParameter,
        _ => null,
    };
}

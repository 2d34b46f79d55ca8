namespace Engine;

/// <summary>A parameter an animator's transitions test, with the value it starts with.</summary>
public sealed class AnimatorParameter
{
    public string Name = "";
    public AnimatorParameterType Type;
    /// <summary>Start value: 0/1 for bools and triggers, the number for ints and floats.</summary>
    public float Default;
}

namespace Engine;

/// <summary>One call that game code made through the Android bridge, as the bridge recorded it.</summary>
public sealed record BridgeCall(string ClassName, string Method, IReadOnlyList<object?> Args)
{
    public override string ToString() => $"{ClassName}.{Method}({string.Join(", ", Args)})";
}

namespace C_SDK;

/// <summary>One registration of the SDK bus: its owner and its listener.</summary>
public readonly record struct EventStruct(object? regTaget, Action<object?>? action);

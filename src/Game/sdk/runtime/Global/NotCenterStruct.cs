/// <summary>One registration of the game's notification bus: its owner and its listener.</summary>
public readonly record struct NotCenterStruct(object? regTaget, Action<object?>? action);

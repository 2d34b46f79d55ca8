namespace C_SDK;

/// <summary>A callback posted to the main-thread queue for the next frame.</summary>
public readonly record struct NoDelayedQueueItem(Action<object?>? action, object? param);

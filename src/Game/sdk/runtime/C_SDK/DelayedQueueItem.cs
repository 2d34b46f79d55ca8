namespace C_SDK;

/// <summary>A callback posted to the main-thread queue, due at <paramref name="time"/> on the scaled game clock (seconds).</summary>
public readonly record struct DelayedQueueItem(float time, Action<object?>? action, object? param);

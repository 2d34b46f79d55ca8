using Engine;

/// <summary>One line the on-screen console captured: its text, where it was written and its level.</summary>
public readonly record struct ConsoleLog(string message, string stackTrace, LogKind type);

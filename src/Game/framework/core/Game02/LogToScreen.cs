namespace Game02;

/// <summary>The Brasko sub-game's on-screen log console.</summary>
public sealed class LogToScreen : MiddleLogToScreen<LogToScreen>;

namespace Veskaro;

/// <summary>The Veskaro sub-game's on-screen log console.</summary>
public sealed class LogToScreen : MiddleLogToScreen<LogToScreen>;

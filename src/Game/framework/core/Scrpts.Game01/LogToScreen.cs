namespace Scrpts.Game01;

/// <summary>The Quellin sub-game's on-screen log console.</summary>
public sealed class LogToScreen : MiddleLogToScreen<LogToScreen>;

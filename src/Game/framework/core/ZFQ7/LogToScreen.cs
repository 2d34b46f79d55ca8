namespace ZFQ7;

/// <summary>The ZFQ7 sub-game's on-screen log console, the older form.</summary>
public sealed class LogToScreen : OldLogToScreen;

namespace ZFQ7;

/// <summary>The ZFQ7 dialogue window (minimal: the window the rooms keep; the dialogue issue brings its play).</summary>
public sealed class Window_Chat : WindowBase;

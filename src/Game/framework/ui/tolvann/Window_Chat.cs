namespace tolvann;

/// <summary>The Tolvann dialogue window (minimal: the window the scenes hold; the dialogue issue brings its play).</summary>
public sealed class Window_Chat : WindowBase;

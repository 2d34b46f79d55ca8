namespace Game;

/// <summary>Asked by a sub-game title's start control before play starts: true lets it start.</summary>
public delegate bool StartDelegate();

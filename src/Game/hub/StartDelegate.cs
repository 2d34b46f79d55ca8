/// <summary>Asked by a sub-game's start button before play starts; true lets it start. The hub's opens its game select window and answers false.</summary>
public delegate bool StartDelegate();

namespace Mirelund;

/// <summary>The sub-game's parameterless callback.</summary>
public delegate void CallBack();

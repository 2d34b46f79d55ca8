/// <summary>How a scene load treats the scene that is open: replace it, or add beside it.</summary>
public enum LoadSceneMode { Single, Additive }

using Engine;

/// <summary>Receives the asset of a finished load; null when it was not found.</summary>
public delegate void LoadFinishCallBack(EngineObject? Asset);

using Engine;

namespace Game02;

/// <summary>A named type the scene templates attach; its creation and per-frame hooks do nothing.</summary>
public class Corridor : Behaviour { }

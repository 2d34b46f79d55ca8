using Engine;

namespace Veskaro;

/// <summary>The Veskaro component base (minimal stand-in: empty until its touch lock, routines and dialogue start are built).</summary>
public class GameBase : Behaviour;

using Engine;

namespace Game02;

/// <summary>A named type the scene templates attach; it adds nothing of its own.</summary>
public class Key : Behaviour { }

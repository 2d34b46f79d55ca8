using Engine;

namespace Ostrevik;

/// <summary>The blink overlay that one scene opens (minimal stand-in: it does nothing yet).</summary>
public class OsMissionBlink : Behaviour;

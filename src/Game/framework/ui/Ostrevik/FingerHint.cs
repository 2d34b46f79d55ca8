namespace Ostrevik;

/// <summary>The root canvas's idle finger hint (minimal stand-in: shows and hides the finger).</summary>
public class FingerHint : FingerHintStandIn;

namespace Veskaro;

/// <summary>The step-by-step guide overlay (minimal stand-in: it is prepared and shows nothing).</summary>
public class Guide : GuideStandIn;

namespace Game;

/// <summary>The hub's step-by-step guide overlay, which the Brasko and Quellin root canvases use (minimal stand-in: it is prepared and shows nothing).</summary>
public class Guide : GuideStandIn;

namespace Mirelund;

/// <summary>The Mirelund step-by-step guide overlay (minimal: the root canvas initialises it; its steps not built yet).</summary>
public class Guide : GameBase;

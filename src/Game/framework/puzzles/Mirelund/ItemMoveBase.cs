namespace Mirelund;

/// <summary>A draggable item of a Mirelund mission (minimal: the mission's start-up initialises it).</summary>
public class ItemMoveBase : GameBase;

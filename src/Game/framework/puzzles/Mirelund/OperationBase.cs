namespace Mirelund;

/// <summary>A scene operation of a Mirelund mission (minimal: the mission's start-up initialises it).</summary>
public class OperationBase : GameBase;

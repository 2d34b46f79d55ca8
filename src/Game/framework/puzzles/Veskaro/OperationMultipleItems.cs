namespace Veskaro;

/// <summary>A multi-item operation of the six-stage level kit (minimal stand-in: <see cref="L2OperationBase.Init"/> does nothing).</summary>
public class OperationMultipleItems : L2OperationBase;

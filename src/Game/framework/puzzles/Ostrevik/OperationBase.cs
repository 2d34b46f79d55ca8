namespace Ostrevik;

/// <summary>A scene operation (minimal stand-in, see <see cref="MiddleOperationBase"/>).</summary>
public class OperationBase : MiddleOperationBase;

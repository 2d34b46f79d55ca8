namespace Mirelund;

/// <summary>An image that catches touches only where it is visibly drawn (see <see cref="global::IrregularButton"/>).</summary>
public class IrregularButton : global::IrregularButton;

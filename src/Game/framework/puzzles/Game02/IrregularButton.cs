namespace Game02;

/// <summary>A button that reacts only where it is drawn (see <see cref="global::IrregularButton"/>).</summary>
public class IrregularButton : global::IrregularButton;

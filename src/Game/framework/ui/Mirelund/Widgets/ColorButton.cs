namespace Mirelund;

/// <summary>A button that tints everything under it to 0.6 grey while pressed, keeping each alpha, and gives the colours back on release (see <see cref="TintButtonCore"/>).</summary>
public class ColorButton : TintButtonCore;

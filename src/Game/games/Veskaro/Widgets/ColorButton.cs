namespace Veskaro;

/// <summary>A button that greys everything under it while pressed, keeping each alpha (see <see cref="TintButtonCore"/>).</summary>
public class ColorButton : TintButtonCore;

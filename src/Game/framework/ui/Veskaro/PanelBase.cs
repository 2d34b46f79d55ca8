namespace Veskaro;

/// <summary>A full-screen panel of a scene (minimal stand-in, see <see cref="MiddlePanelBase"/>).</summary>
public class PanelBase : MiddlePanelBase;

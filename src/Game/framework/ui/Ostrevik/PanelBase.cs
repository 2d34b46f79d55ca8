namespace Ostrevik;

/// <summary>A full-screen panel of a scene (minimal, see <see cref="MiddlePanelBase"/>).</summary>
public class PanelBase : MiddlePanelBase;

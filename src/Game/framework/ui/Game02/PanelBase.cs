namespace Game02;

/// <summary>A full-screen close-up panel of a scene (minimal stand-in, see <see cref="MiddlePanelBase"/>).</summary>
public class PanelBase : MiddlePanelBase;

namespace Game02;

/// <summary>A close-up pop-up of a scene (minimal stand-in, see <see cref="MiddlePopBase"/>).</summary>
public class PopBase : MiddlePopBase;

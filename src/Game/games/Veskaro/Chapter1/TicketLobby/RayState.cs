namespace Veskaro;

/// <summary>The balloon stall's aiming: no line, the sideways line sweeping, or the sideways line frozen and the vertical one sweeping.</summary>
public enum RayState
{
    RayStateNone,
    RayStateX,
    RayStateY,
}

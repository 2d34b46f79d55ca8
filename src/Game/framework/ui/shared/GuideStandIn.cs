using Engine;

/// <summary>
/// The least step-by-step guide overlay of a root canvas (minimal, until the guide itself is
/// built): the canvas prepares it once in its <c>Init</c>, and it shows nothing yet.
/// </summary>
public abstract class GuideStandIn : Behaviour
{
    /// <summary>True once the root canvas has prepared the guide.</summary>
    public bool IsInit { get; private set; }

    public void Init() => IsInit = true;

    /// <summary>Hides the guide's hint finger; there is none to hide yet.</summary>
    public void HideFinger() { }
}

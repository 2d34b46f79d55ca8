/// <summary>
/// A window's shared core, which the window's base runs after its own steps: once at the set-up,
/// then at each opening and each close. A copy's window names its part; the part holds the body.
/// </summary>
public interface IWindowPart
{
    /// <summary>Once, after the window was created, placed and named.</summary>
    void Init() { }

    /// <summary>After each opening.</summary>
    void Opened() { }

    /// <summary>After each close.</summary>
    void Closed() { }
}

using Engine;

/// <summary>
/// What a laser-cube lock keeps in its own fields for <see cref="UntangleCube"/> to run: the
/// dragged nodes, the beams with their two pictures, the per-edge crossing keys and the nodes'
/// captured starts. Each copy's lock implements it over its template fields.
/// </summary>
public interface IUntangleLock
{
    /// <summary>The lock's object name, for its template error.</summary>
    string LockName { get; }

    /// <summary>The layout kind; only <see cref="UntangleCube.CubeType"/> has a rule.</summary>
    int Kind { get; }

    Transform?[] Nodes { get; }

    Image?[] Beams { get; }

    /// <summary>Entry 0: the clear beam; entry 1: the crossing beam.</summary>
    Sprite?[] BeamSprites { get; }

    /// <summary>Per edge: 1 while it crosses another beam.</summary>
    int[] Crossed { get; }

    Vector2[] Starts { get; set; }

    /// <summary>Set once the template error has been logged.</summary>
    bool UnwiredLogged { get; set; }
}

using Engine;

namespace Game02;

/// <summary>Which way a tutorial hole's x is measured: from the centre, or inwards from the right or left edge of the canvas.</summary>
public enum HoleEdge { Centre, Right, Left }

/// <summary>
/// One step of the first mission's tutorial: the dialogue before its hole (none when empty),
/// whether the overlay is switched off before it, the hole's centre and radius (design units from
/// the screen centre; x from an edge by <see cref="Edge"/>), the name the guide saves when the hole
/// is tapped, and the step that follows (chosen by the mission; none ends the chain).
/// </summary>
public sealed record GuideRow(string Name, string Dialogue, bool HideFirst, Vector2 Hole, float Radius, string Saved, HoleEdge Edge, Func<Mission1, string?> Next)
{
    /// <summary>The hole's centre on a canvas <paramref name="width"/> wide.</summary>
    public Vector2 HoleOn(float width) => Edge switch
    {
        HoleEdge.Right => new Vector2(width / 2f + Hole.x, Hole.y),
        HoleEdge.Left => new Vector2(-width / 2f + Hole.x, Hole.y),
        _ => Hole,
    };
}

using Engine;

namespace Mirelund;

/// <summary>
/// The turn a drag step gives a ring round its centre: a mostly horizontal step turns by −mx
/// above the centre and +mx below it, a mostly vertical one by +my right of it and −my left of
/// it. Each part is null when the step does not count for it; a step may count for both.
/// </summary>
public static class RingTurn
{
    /// <summary>
    /// The parts of the step (<paramref name="mx"/>, <paramref name="my"/>) at <paramref name="p"/>
    /// (from the centre): horizontal when mx leads my by more than <paramref name="horizontalSplit"/>
    /// (rightward) or lies below <paramref name="horizontalSplit"/> − my (leftward), vertical likewise
    /// with <paramref name="verticalSplit"/>. The halves part at <paramref name="centre"/> on both axes
    /// (0 for a ring about its rectangle's origin).
    /// </summary>
    public static (float? Horizontal, float? Vertical) Parts(float mx, float my, Vector2 p, float horizontalSplit = 2, float verticalSplit = 1, float centre = 0)
    {
        float? horizontal = (mx > my + horizontalSplit && mx > 0) || (mx < 0 && mx < horizontalSplit - my) ? (p.y >= centre ? -mx : mx) : null;
        float? vertical = (my > mx + verticalSplit && my > 0) || (my < 0 && my < verticalSplit - mx) ? (p.x >= centre ? my : -my) : null;
        return (horizontal, vertical);
    }
}

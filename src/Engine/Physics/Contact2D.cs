/*
 * Decides whether two shapes touch, and gives the direction and depth needed to part them. Test
 * drops shapes without area and pairs with distant bounds, then picks a routine by shape kind;
 * each routine fills the manifold, and Test compares its depth with the skin. Polygons are read as
 * four corners in order, and nothing is kept between calls.
 */
namespace Engine;

/// <summary>
/// How two shapes meet: <see cref="Normal"/> points from the first shape to the second,
/// <see cref="Depth"/> is the overlap along it (negative: the gap between them).
/// </summary>
internal struct Manifold2D
{
    public Vector2 Normal;
    public float Depth;
    public Vector2 Point;
}

/// <summary>Overlap tests between boxes (convex quadrilaterals) and circles.</summary>
internal static class Collide2D
{
    /// <summary>Tests two shapes; true when they overlap by more than -<paramref name="skin"/>.</summary>
    public static bool Test(in Shape2D a, in Shape2D b, float skin, out Manifold2D m)
    {
        // An early rejection leaves this zeroed manifold, while a near miss further down leaves a
        // filled one, so use it only when the result is true.
        m = default;
        if (!a.HasArea || !b.HasArea) return false;
        if (a.Bounds.XMax + skin < b.Bounds.XMin || b.Bounds.XMax + skin < a.Bounds.XMin
            || a.Bounds.YMax + skin < b.Bounds.YMin || b.Bounds.YMax + skin < a.Bounds.YMin) return false;
        // PolygonCircle takes the polygon first, so a circle in first place is swapped and the
        // normal turned back to run from a to b.
        if (a.IsCircle && b.IsCircle) CircleCircle(a, b, out m);
        else if (a.IsCircle) { PolygonCircle(b, a, out m); m.Normal = -m.Normal; }
        else if (b.IsCircle) PolygonCircle(a, b, out m);
        else PolygonPolygon(a, b, out m);
        // With skin 0.01 a gap of 0.005 (depth -0.005) passes; with skin 0 shapes that just meet
        // at depth 0 do not.
        return m.Depth > -skin;
    }

    private static void CircleCircle(in Shape2D a, in Shape2D b, out Manifold2D m)
    {
        var d = b.Center - a.Center;
        float dist = d.Magnitude;
        // Coinciding centres give no direction, so a fixed unit normal avoids a division by zero.
        m.Normal = dist > 1e-6f ? d / dist : Vector2.Up;
        m.Depth = a.Radius + b.Radius - dist;
        // Middle of the overlap: radii 5 and 5 with centres 8 apart give depth 2 and a point 4
        // from a's centre.
        m.Point = a.Center + m.Normal * (a.Radius - m.Depth * 0.5f);
    }

    /// <summary>Polygon <paramref name="p"/> against circle <paramref name="c"/>; the normal points from the polygon to the circle.</summary>
    private static void PolygonCircle(in Shape2D p, in Shape2D c, out Manifold2D m)
    {
        m = default;
        bool inside = true;
        float bestSq = float.MaxValue;
        Vector2 closest = c.Center;
        float leastPenetration = float.MaxValue;
        Vector2 leastNormal = Vector2.Up;
        for (int i = 0; i < 4; i++)
        {
            Vector2 a = p[i], b = p[(i + 1) & 3];
            var edge = b - a;
            // Points outward only when the corners run counter-clockwise with y up: edge (1, 0)
            // gives (0, -1).
            var outward = new Vector2(edge.y, -edge.x).Normalized;
            float distOut = Vector2.Dot(c.Center - a, outward);
            if (distOut > 0f) inside = false;
            if (-distOut < leastPenetration) { leastPenetration = -distOut; leastNormal = outward; }
            var q = ClosestOnSegment(a, b, c.Center);
            float sq = (c.Center - q).SqrMagnitude;
            if (sq < bestSq) { bestSq = sq; closest = q; }
        }
        if (inside)
        {
            m.Normal = leastNormal;
            // The centre must first reach the nearest edge, then clear it by the radius: 2 inside
            // with radius 5 gives depth 7.
            m.Depth = c.Radius + leastPenetration;
            m.Point = c.Center + leastNormal * leastPenetration;
            return;
        }
        float dist = MathF.Sqrt(bestSq);
        m.Normal = dist > 1e-6f ? (c.Center - closest) / dist : leastNormal;
        m.Depth = c.Radius - dist;
        m.Point = closest;
    }

    private static void PolygonPolygon(in Shape2D a, in Shape2D b, out Manifold2D m)
    {
        m = default;
        float best = float.MaxValue;
        Vector2 bestAxis = Vector2.Up;
        for (int pass = 0; pass < 2; pass++)
        {
            var s = pass == 0 ? a : b;
            for (int i = 0; i < 4; i++)
            {
                var edge = s[(i + 1) & 3] - s[i];
                var axis = new Vector2(edge.y, -edge.x).Normalized;
                // A collapsed edge has no usable direction; its zero overlap could otherwise win
                // as the smallest.
                if (axis.SqrMagnitude < 0.5f) continue;
                Project(a, axis, out float aMin, out float aMax);
                Project(b, axis, out float bMin, out float bMax);
                // Spans 0..10 and 8..20 overlap by 2; 0..10 and 13..20 give -3. Keeping the
                // smallest lets one separating axis make the depth negative.
                float overlap = MathF.Min(aMax, bMax) - MathF.Max(aMin, bMin);
                if (overlap < best) { best = overlap; bestAxis = axis; }
            }
        }
        // An edge axis may point either way, so the centres settle its sign.
        if (Vector2.Dot(b.Center - a.Center, bestAxis) < 0f) bestAxis = -bestAxis;
        m.Normal = bestAxis;
        m.Depth = best;
        // Contact point: the vertex of b deepest into a along the normal.
        Vector2 deepest = b.P0;
        float lowest = float.MaxValue;
        for (int i = 0; i < 4; i++)
        {
            float d = Vector2.Dot(b[i], bestAxis);
            if (d < lowest) { lowest = d; deepest = b[i]; }
        }
        m.Point = deepest;
    }

    private static void Project(in Shape2D s, Vector2 axis, out float min, out float max)
    {
        min = max = Vector2.Dot(s.P0, axis);
        for (int i = 1; i < 4; i++)
        {
            float d = Vector2.Dot(s[i], axis);
            if (d < min) min = d;
            if (d > max) max = d;
        }
    }

    private static Vector2 ClosestOnSegment(Vector2 a, Vector2 b, Vector2 p)
    {
        var ab = b - a;
        float len = ab.SqrMagnitude;
        if (len < 1e-12f) return a;
        // Clamping keeps the point between the ends, so a corner can be the closest.
        float t = Maths.Clamp01(Vector2.Dot(p - a, ab) / len);
        return a + ab * t;
    }
}

namespace Engine.Desktop;

/// <summary>A corner of a triangle to draw: where on the screen and which point of the texture.</summary>
public readonly record struct MeshVertex(Vector2 Position, Vector2 Uv);

/// <summary>How a filled picture grows as its amount goes from 0 to 1.</summary>
public enum FillKind { Horizontal, Vertical, Radial90, Radial180, Radial360 }

/// <summary>
/// Triangles for a picture quad given by its four corners (lower-left, upper-left, upper-right,
/// lower-right; any rotation or mirroring is in the corners): whole, nine-sliced, or partly filled.
/// Points are found inside the quad by (s, t) in 0..1 from its lower-left corner; texture
/// coordinates follow the same (s, t) across <c>uv</c>.
/// </summary>
public static class QuadMesh
{
    public static List<MeshVertex> Simple(IReadOnlyList<Vector2> corners, Rect uv)
    {
        var mesh = new List<MeshVertex>(6);
        AddCell(mesh, corners, uv, 0, 0, 1, 1);
        return mesh;
    }

    /// <summary>
    /// Nine cells: corners keep their size, edges stretch one way, the centre both ways.
    /// <paramref name="border"/> is left, bottom, right, top in the quad's own units (the width and
    /// height of <paramref name="size"/>); <paramref name="uvBorder"/> the same border as fractions of
    /// the texture. Borders wider than the quad shrink in proportion.
    /// </summary>
    public static List<MeshVertex> Sliced(IReadOnlyList<Vector2> corners, Vector2 size, Vector4 border, Rect uv, Vector4 uvBorder, bool fillCenter = true)
    {
        var mesh = new List<MeshVertex>(54);
        if (size.x <= 0 || size.y <= 0) return mesh;
        float kx = Math.Min(1f, size.x / Math.Max(1e-6f, border.x + border.z));
        float ky = Math.Min(1f, size.y / Math.Max(1e-6f, border.y + border.w));
        float[] s = [0, border.x * kx / size.x, 1 - border.z * kx / size.x, 1];
        float[] t = [0, border.y * ky / size.y, 1 - border.w * ky / size.y, 1];
        float[] us = [uv.x, uv.x + uvBorder.x, uv.XMax - uvBorder.z, uv.XMax];
        float[] vs = [uv.y, uv.y + uvBorder.y, uv.YMax - uvBorder.w, uv.YMax];
        for (int j = 0; j < 3; j++)
            for (int i = 0; i < 3; i++)
            {
                if (i == 1 && j == 1 && !fillCenter) continue;
                if (s[i + 1] <= s[i] || t[j + 1] <= t[j]) continue;
                AddQuad(mesh,
                    Vertex(corners, s[i], t[j], us[i], vs[j]), Vertex(corners, s[i], t[j + 1], us[i], vs[j + 1]),
                    Vertex(corners, s[i + 1], t[j + 1], us[i + 1], vs[j + 1]), Vertex(corners, s[i + 1], t[j], us[i + 1], vs[j]));
            }
        return mesh;
    }

    /// <summary>
    /// The part of the quad a fill of <paramref name="amount"/> shows. Horizontal and vertical fills
    /// grow from origin 0 (left / bottom) or 1 (right / top). Radial fills sweep about a corner
    /// (90: origin 0..3 = lower-left, upper-left, upper-right, lower-right), an edge's midpoint
    /// (180: 0..3 = bottom, left, top, right) or the centre (360: starting at the same edges),
    /// clockwise unless told otherwise.
    /// </summary>
    public static List<MeshVertex> Filled(IReadOnlyList<Vector2> corners, Rect uv, FillKind kind, float amount, int origin, bool clockwise)
    {
        var mesh = new List<MeshVertex>();
        amount = Math.Clamp(amount, 0f, 1f);
        if (amount <= 0f) return mesh;
        switch (kind)
        {
            case FillKind.Horizontal:
                if (origin == 1) AddCell(mesh, corners, uv, 1 - amount, 0, 1, 1);
                else AddCell(mesh, corners, uv, 0, 0, amount, 1);
                return mesh;
            case FillKind.Vertical:
                if (origin == 1) AddCell(mesh, corners, uv, 0, 1 - amount, 1, 1);
                else AddCell(mesh, corners, uv, 0, 0, 1, amount);
                return mesh;
        }
        var (center, startAngle, sweep) = RadialFrame(kind, origin);
        float direction = clockwise ? -1f : 1f;
        // Corner and edge fills sweep the same quarter or half either way: counter-clockwise starts at its other end.
        if (!clockwise && kind != FillKind.Radial360) startAngle -= sweep;
        float total = sweep * amount;
        // The fan's rim: the sweep's two ends, every square corner inside it (so the rim turns
        // exactly there) and enough steps between that no edge is skipped.
        var sweeps = new List<float> { 0f, total };
        foreach (var corner in new Vector2[] { new(0, 0), new(0, 1), new(1, 1), new(1, 0) })
        {
            if (corner == center) continue;
            float a = MathF.Atan2(corner.y - center.y, corner.x - center.x) * 180f / MathF.PI;
            float along = (((a - startAngle) * direction) % 360f + 360f) % 360f;
            if (along > 0f && along < total) sweeps.Add(along);
        }
        for (float step = 45f; step < total; step += 45f) sweeps.Add(step);
        sweeps.Sort();
        var c = Vertex(corners, center.x, center.y, uv);
        var previous = RimPoint(corners, uv, center, startAngle);
        for (int k = 1; k < sweeps.Count; k++)
        {
            if (sweeps[k] - sweeps[k - 1] < 1e-4f) continue;
            var next = RimPoint(corners, uv, center, startAngle + direction * sweeps[k]);
            mesh.Add(c); mesh.Add(previous); mesh.Add(next);
            previous = next;
        }
        return mesh;
    }

    private static (Vector2 Center, float StartAngle, float Sweep) RadialFrame(FillKind kind, int origin)
    {
        origin = ((origin % 4) + 4) % 4;
        switch (kind)
        {
            case FillKind.Radial90:
            {
                Vector2[] centers = [new(0, 0), new(0, 1), new(1, 1), new(1, 0)];
                float[] starts = [90, 0, 270, 180]; // clockwise from the edge that points away from the corner
                return (centers[origin], starts[origin], 90);
            }
            case FillKind.Radial180:
            {
                Vector2[] centers = [new(0.5f, 0), new(0, 0.5f), new(0.5f, 1), new(1, 0.5f)];
                float[] starts = [180, 90, 0, 270];
                return (centers[origin], starts[origin], 180);
            }
            default:
            {
                float[] starts = [270, 180, 90, 0];
                return (new Vector2(0.5f, 0.5f), starts[origin], 360);
            }
        }
    }

    /// <summary>Where a ray from <paramref name="center"/> at <paramref name="degrees"/> leaves the unit square.</summary>
    private static MeshVertex RimPoint(IReadOnlyList<Vector2> corners, Rect uv, Vector2 center, float degrees)
    {
        float rad = degrees * MathF.PI / 180f;
        float dx = MathF.Cos(rad), dy = MathF.Sin(rad);
        float reach = float.MaxValue;
        if (dx > 1e-6f) reach = Math.Min(reach, (1 - center.x) / dx);
        if (dx < -1e-6f) reach = Math.Min(reach, -center.x / dx);
        if (dy > 1e-6f) reach = Math.Min(reach, (1 - center.y) / dy);
        if (dy < -1e-6f) reach = Math.Min(reach, -center.y / dy);
        if (reach == float.MaxValue) reach = 0;
        float s = Math.Clamp(center.x + dx * reach, 0, 1), t = Math.Clamp(center.y + dy * reach, 0, 1);
        return Vertex(corners, s, t, uv);
    }

    private static void AddCell(List<MeshVertex> mesh, IReadOnlyList<Vector2> corners, Rect uv, float s0, float t0, float s1, float t1) =>
        AddQuad(mesh, Vertex(corners, s0, t0, uv), Vertex(corners, s0, t1, uv), Vertex(corners, s1, t1, uv), Vertex(corners, s1, t0, uv));

    private static void AddQuad(List<MeshVertex> mesh, MeshVertex ll, MeshVertex ul, MeshVertex ur, MeshVertex lr)
    {
        mesh.Add(ll); mesh.Add(ul); mesh.Add(ur);
        mesh.Add(ll); mesh.Add(ur); mesh.Add(lr);
    }

    private static MeshVertex Vertex(IReadOnlyList<Vector2> corners, float s, float t, Rect uv) =>
        Vertex(corners, s, t, uv.x + uv.width * s, uv.y + uv.height * t);

    /// <summary>The point (s, t) of the quad, bilinear between its corners.</summary>
    private static MeshVertex Vertex(IReadOnlyList<Vector2> c, float s, float t, float u, float v)
    {
        var bottom = Vector2.LerpUnclamped(c[0], c[3], s);
        var top = Vector2.LerpUnclamped(c[1], c[2], s);
        return new MeshVertex(Vector2.LerpUnclamped(bottom, top, t), new Vector2(u, v));
    }
}

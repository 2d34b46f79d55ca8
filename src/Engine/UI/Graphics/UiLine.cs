namespace Engine;

/// <summary>A polyline through points in its rectangle's local units, drawn on the canvas (drawn paths, connections).</summary>
public sealed class UiLine : Graphic
{
    public List<Vector2> Points = [];
    /// <summary>Line width in canvas units.</summary>
    public float Thickness = 4f;
    public bool Loop;

    public int PointCount => Points.Count;

    /// <summary>Adds a vertex at the end.</summary>
    public void AddPoint(Vector2 localPoint) => Points.Add(localPoint);

    public void SetPoints(IEnumerable<Vector2> localPoints) { Points.Clear(); Points.AddRange(localPoints); }

    /// <summary>Removes every vertex.</summary>
    public void ClearPoints() => Points.Clear();

    internal override void Emit(DrawListBuilder builder, in WalkState state)
    {
        if (Points.Count < 2) return;
        var m = Transform.LocalToWorld;
        var scale = Transform.LossyScale;
        float width = Thickness * MathF.Sqrt(MathF.Abs(scale.x * scale.y));
        var color = DrawColor(state.Alpha);
        builder.Add(new LineCommand
        {
            Owner = GameObject,
            Points = [.. Points.Select(m.Apply)],
            StartWidth = width, EndWidth = width,
            StartColor = color, EndColor = color,
            Loop = Loop,
            Material = Material,
        });
    }
}
